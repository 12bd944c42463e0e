/*
 * Offers the counts from 1 to CustomScenario.MostAlliances and stores the pick in the scenario,
 * where showGameAllianceMain reads it as its number of groups.
 */
namespace Quendar;

/// <summary>Chooses how many alliances the custom scenario has.</summary>
public sealed class menuSelectAlliancesNumber : EditorMenu<showGameAllianceMain, int>
{
    protected override string Title => Texts._GAMEUPDATE1519;

    protected override Widget Picture => Icon(ScenarioParts.AlliancesIcon, Theme.TileIcon);

    /// <summary>
    /// Equals the number of choices, so they fit in one row.
    /// </summary>
    protected override int? AmountsInARow => CustomScenario.MostAlliances;

    protected override int Value { get => game.Scenario.alliancesNumber; set => game.Scenario.alliancesNumber = value; }

    protected override IEnumerable<Choice?> Choices => Enumerable.Range(1, CustomScenario.MostAlliances).Select(count =>
        Option(count, Texts._relations_alliance.Counting(count)));
}
