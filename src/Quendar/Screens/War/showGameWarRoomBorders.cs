/*
 * Lists the borders of the player's own country, with unit totals above them unless the list is
 * empty. Back opens the war room on movements, while the back key keeps the window the order
 * already has.
 */
namespace Quendar;

/// <summary>The forces that the player keeps at each border.</summary>
public sealed class showGameWarRoomBorders : BorderListScreen
{
    protected override float FigureWidth => 140;

    protected override Widget? Above => DataList.Count > 0 ? Totals() : null;

    protected override IEnumerable<GameBordersData> Records() => WarRoom.BordersOf(PlayerCountry.PlayerID);

    protected override void OnShown() => showGameWarRoom.PlayAmbience();

    protected override void Back() => showGameWarRoom.OpenOn(WarWindow.Movements);

    protected override void OnBackKey() => Open<showGameWarRoom>();
}
