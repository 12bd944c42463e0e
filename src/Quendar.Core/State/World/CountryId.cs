/*
 * Numbers the parties of the game in one id space: the countries on the map from 1 to 54, the
 * outside powers from 55 to 59, and three special parties at values well above both. The two range
 * checks sort an id into the first two groups, and the two lists give those groups in ascending
 * order. The start table and the numbered texts are looked up by the number itself, so renumbering
 * a country would give it another's land and name.
 */
namespace Quendar.Core;

/// <summary>The ids of the countries and of the other parties that share their id space.</summary>
public static class CountryId
{
    /// <summary>
    /// Country ids leave 0 free: target picks return it for none, and the start table keeps the
    /// risk mode row under it.
    /// </summary>
    public const int Algeria = 1;
    public const int Angola = 2;
    public const int Benin = 3;
    public const int Botswana = 4;
    public const int BurkinaFaso = 5;
    public const int Burundi = 6;
    public const int CaboVerde = 7;
    public const int Cameroon = 8;
    public const int CentralAfricanRepublic = 9;
    public const int Chad = 10;
    public const int Comoros = 11;
    public const int DemocraticRepublicOfTheCongo = 12;
    public const int RepublicOfTheCongo = 13;
    public const int IvoryCoast = 14;
    public const int Djibouti = 15;
    public const int Egypt = 16;
    public const int EquatorialGuinea = 17;
    public const int Eritrea = 18;
    public const int Eswatini = 19;
    public const int Ethiopia = 20;
    public const int Gabon = 21;
    public const int Gambia = 22;
    public const int Ghana = 23;
    public const int Guinea = 24;
    public const int GuineaBissau = 25;
    public const int Kenya = 26;
    public const int Lesotho = 27;
    public const int Liberia = 28;
    public const int Libya = 29;
    public const int Madagascar = 30;
    public const int Malawi = 31;
    public const int Mali = 32;
    public const int Mauritania = 33;
    public const int Mauritius = 34;
    public const int Morocco = 35;
    public const int Mozambique = 36;
    public const int Namibia = 37;
    public const int Niger = 38;
    public const int Nigeria = 39;
    public const int Rwanda = 40;
    public const int SaoTomeAndPrincipe = 41;
    public const int Senegal = 42;
    public const int Seychelles = 43;
    public const int SierraLeone = 44;
    public const int Somalia = 45;
    public const int SouthAfrica = 46;
    public const int SouthSudan = 47;
    public const int Sudan = 48;
    public const int Tanzania = 49;
    public const int Togo = 50;
    public const int Tunisia = 51;
    public const int Uganda = 52;
    public const int Zambia = 53;
    /// <summary>
    /// Must equal Constants.gameTotalCountries, which bounds both All and IsCountry.
    /// </summary>
    public const int Zimbabwe = 54;

    // The outside powers sell weapons and hold relations, but are not on the map.
    public const int USA = 55;
    /// <summary>
    /// The powers follow USA without a gap and in this order, since the aliases 10001 to 10005 map
    /// onto them by offset: 10002 - 10001 + 55 = 56.
    /// </summary>
    public const int France = 56;
    public const int Russia = 57;
    public const int UnitedKingdom = 58;
    public const int China = 59;

    /// <summary>
    /// Outside both ranges, so IsCountry and IsOutsidePower are false for it.
    /// </summary>
    public const int BlackMarket = 100;
    public const int WhiteFlag = 777;
    public const int Rebels = 1000;

    /// <summary>The ids of the countries on the map, ascending.</summary>
    public static IReadOnlyList<int> All { get; } = [.. Enumerable.Range(1, Constants.gameTotalCountries)];

    public static IReadOnlyList<int> OutsidePowers { get; } = [USA, France, Russia, UnitedKingdom, China];

    public static bool IsCountry(int id) => id is >= 1 and <= Constants.gameTotalCountries;

    /// <summary>
    /// Holds only while USA is the lowest and China the highest id of the powers.
    /// </summary>
    public static bool IsOutsidePower(int id) => id is >= USA and <= China;
}
