namespace Quendar.Core;

// Every pick gives a country id, or 0 for none. The bounds greaterFrom and lowerFrom are both exclusive.
public static partial class Map
{
    private const int PickRollMax = 900;
    private const int RollsPerCountry = 5;
    private const int NewsBeforeLastCountryIsPicked = 5;

    /// <summary>A target by X's working copy. A pick of <paramref name="playingPlayerID"/> counts as none.</summary>
    public static int selectRandomTargetCountryX(int playerID, Relation greaterFrom, Relation lowerFrom, int playingPlayerID) =>
        PickTarget(game.RelationsX.Cells, playerID, greaterFrom, lowerFrom, playingPlayerID);

    /// <summary>
    /// A target by a stored row. The last country is where most missed rolls end up, so it is spared until enough
    /// diplomatic news names it.
    /// </summary>
    public static int selectRandomTargetCountry(
        int playerID, Relation greaterFrom, Relation lowerFrom, int playingPlayerID, Relation[] row)
    {
        var target = PickTarget(row, playerID, greaterFrom, lowerFrom, playingPlayerID);
        var spared = target == CountryId.Zimbabwe && game.db.checkPlayerRelationsNews(target) < NewsBeforeLastCountryIsPicked;
        return spared ? 0 : target;
    }

    /// <summary>An enemy of X that can be reached only by sea.</summary>
    public static int CountriesAtWarWithNoBorderSeaInvade(int playerID)
    {
        var enemies = OthersThan(playerID, id => IsAtWarWithX(id) && !game.BordersX[id].IsNeighbour);
        var target = RollFor(enemies) ?? enemies.FirstOrDefault();
        return checkIfNoSeaX(target) ? 0 : target;
    }

    /// <summary>One of the country's conquests to set free. Most rolls miss.</summary>
    public static int selectRandomTargetCountryGiveIndependence(int playerID) =>
        RollFor(OthersThan(playerID, id => game.RelationsX[id].IsConquered && game.RelationsX[id].Owner == playerID)) ?? 0;

    /// <summary>The last of X's enemies that Y is on bad terms with too.</summary>
    public static int selectTargetCountryJoinWarXY(int playerIDX, int playerIDY) =>
        OthersThan(playerIDX, id => id != playerIDY && IsAtWarWithX(id) && game.RelationsY[id] < Relation.Cool).LastOrDefault();

    /// <summary>The first country whose relation with X lies between the bounds.</summary>
    public static int selectTargetCountryByRelationsX(Relation greaterFrom, Relation lowerFrom) =>
        CountryId.All.FirstOrDefault(id => game.RelationsX[id].IsBetween(greaterFrom, lowerFrom));

    private static int PickTarget(Relation[] row, int playerID, Relation greaterFrom, Relation lowerFrom, int playingPlayerID)
    {
        var candidates = OthersThan(playerID, id => CellOf(row, id).IsBetween(greaterFrom, lowerFrom));
        var target = RollFor(candidates) ?? candidates.LastOrDefault();
        return target == playingPlayerID ? 0 : target;
    }

    private static List<int> OthersThan(int playerID, Func<int, bool> qualifies) =>
        [.. CountryId.All.Where(id => id != playerID && qualifies(id))];

    /// <summary>Each country owns five of the rolls, in id order. A roll that no candidate owns misses.</summary>
    private static int? RollFor(List<int> candidates)
    {
        var owner = (Dice.Roll(PickRollMax) - 1) / RollsPerCountry + 1;
        return candidates.Contains(owner) ? owner : null;
    }
}
