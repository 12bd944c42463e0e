/*
 * Reads single start values from CountryData, where an id without a row gets the risk mode values
 * instead of failing. These are the figures a game begins with, not a country's current state.
 */
namespace Quendar.Core;

public static partial class Map
{
    public static int CountryBaseLand(int CountryID) => CountryData.Of(CountryID).Land;

    public static int CountryBaseMoney(int CountryID) => CountryData.Of(CountryID).Money;

    public static long CountryBaseCivilians(int CountryID) => CountryData.Of(CountryID).Civilians;

    public static double CountryBaseBirthRate(int CountryID) => CountryData.Of(CountryID).BirthRate;

    public static int CountryBaseReserves(int CountryID) => CountryData.Of(CountryID).Reserves;

    /// <summary>
    /// Troops are stored as one more kind of unit.
    /// </summary>
    public static int CountryBaseTroops(int CountryID) => CountryBaseUnits(CountryID, Unit.Troops);

    /// <summary>How many units of a kind the country starts with.</summary>
    public static int CountryBaseUnits(int CountryID, Unit unit) => CountryData.Of(CountryID).Units[unit];
}
