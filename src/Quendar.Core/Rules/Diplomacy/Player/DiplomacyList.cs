namespace Quendar.Core;

/// <summary>One country's relations with the others, as the player in X sees them.</summary>
public static class DiplomacyList
{
    private static readonly Dictionary<int, int[]> LeftOutOfScenario = new()
    {
        [11] = [CountryId.Seychelles],
        [14] = [CountryId.Burundi, CountryId.CentralAfricanRepublic, CountryId.IvoryCoast, CountryId.Zambia],
        [19] = [CountryId.Somalia],
        [20] = [CountryId.Benin, CountryId.Comoros, CountryId.SouthAfrica, CountryId.Tanzania],
        [23] = [CountryId.CaboVerde, CountryId.Chad, CountryId.RepublicOfTheCongo, CountryId.Egypt, CountryId.Madagascar],
    };

    /// <summary>
    /// The countries of a region that pass the filter, by id. A country with no alliance at all, or no war, has nothing to
    /// show under that filter, not even the empty countries that it would otherwise pass. Loads the shown country's row as Y's.
    /// </summary>
    public static List<GameDiplomacyData> Of(int shownId, DiplomacyFilter filter, int region)
    {
        game.RelationsY.Load(shownId);
        game.BordersX.Load(game.X.PlayerID);
        game.getZombiesData();
        var row = game.RelationsY.Cells;
        if (LacksWhatIsAskedFor(filter, row))
            return [];

        return
        [
            .. Regions.MembersOf(region)
                .Where(id => id != shownId && !IsLeftOut(id) && Passes(filter, id, row[id]))
                .Select(id => new GameDiplomacyData(id, row[id], shownId == game.X.PlayerID && CanActOn(id, row[id]))),
        ];
    }

    private static bool LacksWhatIsAskedFor(DiplomacyFilter filter, Relation[] row) => filter switch
    {
        DiplomacyFilter.Alliances => !CountryId.All.Any(id => row[id] == Relation.Alliance),
        DiplomacyFilter.Wars => !CountryId.All.Any(id => row[id] == Relation.War),
        _ => false,
    };

    /// <summary>Whether the scenario that is played has no place for a country.</summary>
    internal static bool IsLeftOut(int id) => LeftOutOfScenario.GetValueOrDefault(game.gameScenario, []).Contains(id);

    private static bool Passes(DiplomacyFilter filter, int id, Relation level) => filter switch
    {
        DiplomacyFilter.All => true,
        DiplomacyFilter.Alliances => level is Relation.Alliance or Relation.None,
        DiplomacyFilter.Wars => level is Relation.War or Relation.None,
        DiplomacyFilter.AtWar => level == Relation.War,
        DiplomacyFilter.Allied => level == Relation.Alliance,
        DiplomacyFilter.Bordering => game.BordersX[id].IsNeighbour && id != game.X.PlayerID,
        _ => false,
    };

    private static bool CanActOn(int id, Relation level) => !GameModes.IsOverrun(id)
        && (level.IsLevel || level.Owner == game.X.PlayerID || PlayerDiplomacy.IsRebuildable(level));
}
