namespace Quendar;

/// <summary>Asks whether the game in progress should go on, or give way to a new one.</summary>
public abstract class ContinueQuestion : CardScreen
{
    protected override Widget Picture => Icon("menu_continue", Theme.TileIcon);

    protected override float CardWidth => Theme.WideCard;

    protected override IEnumerable<Widget?> Buttons =>
    [
        PlainButton(Texts._BACK, Back),
        BadButton(Texts._hot_seat_game2, clickNo),
        DefaultButton(Texts._CHOOSECOUNTY5, clickYes),
    ];

    /// <summary>Continues the game.</summary>
    protected abstract void clickYes();

    /// <summary>Gives the game up and sets up another.</summary>
    protected abstract void clickNo();

    protected override Widget Body() => Message(Texts._hot_seat_game1);

    protected override void Back() => Open<showGameStartScreen>();
}
