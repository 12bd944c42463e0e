namespace Quendar;

/// <summary>Tells the player that the game server knows of a newer version, and offers its page.</summary>
public sealed class popUpdateGame : CardScreen
{
    protected override string Title => Texts._update_title;

    protected override Widget Picture => Icon("ui_refresh", Theme.TileIcon);

    protected override IEnumerable<Widget?> Buttons =>
    [
        PlainButton(Texts._close, Back),
        Links.To(Deployment.Current.StoreAddress) is { } store ? DefaultButton(Texts._update_get, store) : null,
    ];

    protected override Widget Body() => Message(Texts._update_text);

    protected override void Back() => Open<showGameStartScreen>();
}
