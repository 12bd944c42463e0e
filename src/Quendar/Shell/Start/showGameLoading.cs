/*
 * Shows a fixed wait card with an hourglass; it starts no work itself, and going back opens the
 * title screen.
 */
namespace Quendar;

/// <summary>Asks the player to wait.</summary>
public sealed class showGameLoading : CardScreen
{
    protected override string Title => Texts._MULTIPL173;

    protected override Widget Picture => Icon("ui_hourglass", Theme.TileIcon);

    protected override Widget Body() => Message(Texts._pass_turn12);

    protected override void Back() => Open<showGameStartScreen>();
}
