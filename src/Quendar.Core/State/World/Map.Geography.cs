/*
 * Answers from fixed id lists whether a country is an island or has no coast; conquests do not
 * change these answers.
 */
namespace Quendar.Core;

public static partial class Map
{
    public static bool checkIfIsland(int TargetCountry) => TargetCountry
        is CountryId.CaboVerde or CountryId.Comoros or CountryId.Madagascar or CountryId.Mauritius
        or CountryId.SaoTomeAndPrincipe or CountryId.Seychelles;

    /// <summary>
    /// False for 0 too, so checkIfNoSeaX does not read a relation when a pick found no target.
    /// </summary>
    public static bool IsLandlocked(int countryId) => countryId
        is CountryId.Botswana or CountryId.BurkinaFaso or CountryId.Burundi or CountryId.CentralAfricanRepublic
        or CountryId.Chad or CountryId.Eswatini or CountryId.Ethiopia or CountryId.Lesotho or CountryId.Malawi
        or CountryId.Mali or CountryId.Niger or CountryId.Rwanda or CountryId.SouthSudan or CountryId.Uganda
        or CountryId.Zambia or CountryId.Zimbabwe;
}
