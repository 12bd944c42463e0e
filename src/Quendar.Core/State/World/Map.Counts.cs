namespace Quendar.Core;

// A query named after a slot reads its working copy; one that takes a row is given the working copy or the stored row.
public static partial class Map
{
    /// <summary>The country itself and those it has conquered, as a relations row tells it.</summary>
    public static int CountryOwned(int TargetCountryID, Relation[] row) => 1 + Count(row, Relation.ConqueredBy(TargetCountryID));

    public static int CountryOwnedX(int TargetCountryID) => CountryOwned(TargetCountryID, game.RelationsX.Cells);

    public static int CountryOwnedY(int TargetCountryID) => CountryOwned(TargetCountryID, game.RelationsY.Cells);

    public static int CountriesAtWar(Relation[] row) => Count(row, Relation.War);

    public static int CountriesAtWarX() => CountriesAtWar(game.RelationsX.Cells);

    public static int CountriesAtWarY() => CountriesAtWar(game.RelationsY.Cells);

    public static int CountriesAlliesX() => Count(game.RelationsX.Cells, Relation.Alliance);

    /// <summary>The countries that X is no better than neutral with, by its stored row.</summary>
    public static int CountriesCanSpy() => Count(id => CellOf(game.RelationsX.Data, id).IsBetween(Relation.None, Relation.Warm));

    public static int CountriesCanBombX() => Count(id => game.RelationsX[id] is Relation.CeaseFire or Relation.Hostile);

    public static int CountriesWithBorderX() => Count(id => game.BordersX[id].IsNeighbour);

    public static int CountriesAtWarWithBorderX() => Count(id => IsAtWarWithX(id) && game.BordersX[id].IsNeighbour);

    /// <summary>The enemies that X is invading from the sea.</summary>
    public static int CountriesAtWarWithSeaInvasionX() => Count(id => IsAtWarWithX(id) && game.InvadeX[id] > 0);

    /// <summary>The countries that X and Y are both invading from the sea.</summary>
    public static int PreventCounterSeaInvasion() => Count(id => game.InvadeX[id] == 1 && game.InvadeY[id] == 1);

    /// <summary>The borders on which X keeps troops.</summary>
    public static int ForcesBackFromBorderCheck() => Count(id => game.BordersX[id].Troops > 0);

    /// <summary>The borders on which X keeps troops although there is no war across them.</summary>
    public static int ForcesBackFromBorder() => Count(id => game.BordersX[id].Troops > 0 && !IsAtWarWithX(id));

    /// <summary>The land of the country and of its conquests, by X's row.</summary>
    public static int CountryLandMassX(int TargetCountryID) => CountryLandMass(TargetCountryID, game.RelationsX.Cells);

    /// <summary>The land of the country and of its conquests, by Y's row.</summary>
    public static int CountryLandMassY(int TargetCountryID) => CountryLandMass(TargetCountryID, game.RelationsY.Cells);

    /// <summary>Whether a country is landlocked. A conquered one no longer counts as such.</summary>
    public static bool checkIfNoSeaX(int TargetCountry) =>
        IsLandlocked(TargetCountry) && !game.RelationsX[TargetCountry].IsFallen;

    /// <summary>The target, or 0 if it is a country that X has no land border with.</summary>
    public static int filterAttacks(int targetCountry) =>
        CountryId.IsCountry(targetCountry) && !game.BordersX[targetCountry].IsNeighbour ? 0 : targetCountry;

    /// <summary>Y's stored relation with a country; none for any other id.</summary>
    public static Relation markRelationsByTargetID(int playerID) => CellOf(game.RelationsY.Data, playerID);

    /// <summary>How many levels a relation may fall. Alliances hold, and so does what is hostile already.</summary>
    public static int checkIfCanDecreaseRelations(Relation RelationsStatus, int decreaseBy) => RelationsStatus switch
    {
        Relation.Tense => 1,
        Relation.Cool => decreaseBy > 1 ? 2 : 1,
        >= Relation.Neutral and <= Relation.Peace => decreaseBy,
        _ => 0,
    };

    private static int CountryLandMass(int countryId, Relation[] row)
    {
        var owned = CountryId.IsCountry(countryId) ? Relation.ConqueredBy(countryId) : Relation.None;
        return CountryBaseLand(countryId) + CountryId.All.Where(id => row[id] == owned).Sum(CountryBaseLand);
    }

    private static int Count(Func<int, bool> qualifies) => CountryId.All.Count(qualifies);

    private static int Count(Relation[] row, Relation value) => Count(id => CellOf(row, id) == value);

    // A slot's stored row is empty when the country it was asked for has no record.
    private static Relation CellOf(Relation[] row, int id) =>
        CountryId.IsCountry(id) && id < row.Length ? row[id] : Relation.None;

    private static bool IsAtWarWithX(int id) => game.RelationsX[id] == Relation.War;

    private static bool IsBetween(this Relation relation, Relation above, Relation below) => relation > above && relation < below;
}
