namespace Quendar.Core;

/// <summary>The player's own starting situation: alliances, and groups of countries set towards one target each.</summary>
public sealed partial class CustomScenario
{
    public const int MostAlliances = 5;
    public const int MostRelationRows = 10;

    /// <summary>All five, in use or not; the first is at index 0.</summary>
    public readonly ScenarioAlliance[] Alliances = [.. Enumerable.Range(0, MostAlliances).Select(_ => new ScenarioAlliance())];

    /// <summary>All ten, in use or not; the first is at index 0.</summary>
    public readonly ScenarioRelationRow[] RelationRows =
        [.. Enumerable.Range(0, MostRelationRows).Select(_ => new ScenarioRelationRow())];

    /// <summary>How many alliances are in use. The others keep their contents, but are hidden and have no effect.</summary>
    public int alliancesNumber;

    /// <summary>How many relation rows are in use.</summary>
    public int relationsNumber;

    public IEnumerable<ScenarioAlliance> AlliancesInUse => Alliances.Take(alliancesNumber);

    public IEnumerable<ScenarioRelationRow> RelationRowsInUse => RelationRows.Take(relationsNumber);
}
