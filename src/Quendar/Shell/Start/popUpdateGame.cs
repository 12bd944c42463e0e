namespace Quendar;

/// <summary>Tells the player that the game server knows of a newer version, and offers its page.</summary>
public sealed class popUpdateGame : CardScreen
{
    private Action back = Open<showGameStartScreen>;

    protected override string Title => Texts._update_title;

    protected override Widget Picture => Icon("ui_refresh", Theme.TileIcon);

    protected override IEnumerable<Widget?> Buttons =>
    [
        PlainButton(Texts._close, Back),
        Links.To(Deployment.Current.StoreAddress) is { } store ? DefaultButton(Texts._update_get, store) : null,
    ];

    protected override Widget Body() => Message(Texts._update_text);

    /// <summary>Where closing the popup leads: the screen that opened it, when that is not the start screen.</summary>
    public void ReturnTo(Action opener) => back = opener;

    protected override void Back() => back();
}
