using Quendar.Wire;

namespace Quendar;

/// <summary>Chooses how many people play a new game, or the number of players of the worlds to search for.</summary>
public sealed class menuSelectHumanSelection : SetUpMenu
{
    protected override string Title => Texts._MULTIPL8;

    protected override Widget Picture => Icon("ui_players", Theme.TileIcon);

    protected override int? AmountsInARow => 4;

    protected override IEnumerable<Choice> Choices => HotSeatSetup.SeatCounts.Select(humans =>
        new Choice(Counted(humans), () => selectHowManyHumans(humans)) { IsCurrent = humans == game.playersPlaying });

    /// <summary>The line of a set-up screen that shows the choice and opens this menu.</summary>
    public static Widget OpeningRow() => PickerRow(
        "ui_players", Texts._seats, game.playersPlaying > 0 ? Counted(game.playersPlaying) : Texts._MULTIPL8,
        Open<menuSelectHumanSelection>);

    private static string Counted(int humans) => Texts._count_players.Counting(humans);

    protected override void Back()
    {
        if (WorldLists.Serves(WorldSearchOption.HumanPlayers))
            Open<showGameMultiplayerOnlineWorldsLobby>(stopSound: false);
        else
            base.Back();
    }

    private void selectHowManyHumans(int playersPlaying)
    {
        if (WorldLists.Serves(WorldSearchOption.HumanPlayers))
        {
            WorldLists.Send(this, WorldSearchOption.HumanPlayers, playersPlaying);
            return;
        }
        game.playersPlaying = playersPlaying;
        Back();
    }
}
