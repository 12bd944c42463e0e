/*
 * Offers the counts from 1 up and stores the pick in the scenario, where
 * showGameCustomScenarioRelationsMain reads it as its number of rows.
 */
namespace Quendar;

/// <summary>Chooses how many relation rows the custom scenario has.</summary>
public sealed class menuSelectCustomScenarioRelationsNumber : EditorMenu<showGameCustomScenarioRelationsMain, int>
{
    protected override string Title => Texts._GAMEUPDATE1551;

    protected override Widget Picture => Icon(ScenarioParts.RelationsIcon, Theme.TileIcon);

    protected override int? AmountsInARow => 5;

    protected override int Value { get => game.Scenario.relationsNumber; set => game.Scenario.relationsNumber = value; }

    /// <summary>
    /// The second argument is a count, so the last choice is MostRelationRows itself.
    /// </summary>
    protected override IEnumerable<Choice?> Choices => Enumerable.Range(1, CustomScenario.MostRelationRows)
        .Select(count => Option(count, Texts._count_relations.Counting(count)));
}
