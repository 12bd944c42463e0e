namespace Quendar;

/// <summary>Chooses how many people play a new game.</summary>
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

    private void selectHowManyHumans(int playersPlaying)
    {
        game.playersPlaying = playersPlaying;
        Back();
    }
}
