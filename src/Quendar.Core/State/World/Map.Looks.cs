/*
 * Maps ids to sprite names and map colours through one table, Looks, with fallbacks for ids that
 * have no entry. Flags and portraits share a base name and differ only in the prefix. Portraits
 * resolve the power aliases first and flags do not, so 10001 gives leader_usa but flag_unknown.
 * Colours also accept an ownership code, which lets a conquered country be drawn in its owner's
 * colour.
 */
namespace Quendar.Core;

public static partial class Map
{
    /// <summary>Stands in for the leader and the flag of an infected country.</summary>
    public const string ZombieSprite = "leader_zombies";

    /// <summary>
    /// The base name for an id without an entry in Looks; the two constants below add the same
    /// prefixes as the lookups do, so they equal what those return for such an id.
    /// </summary>
    private const string UnknownSprite = "unknown";

    public const string UnknownFlagSprite = "flag_" + UnknownSprite;

    public const string UnknownLeaderSprite = "leader_" + UnknownSprite;

    /// <summary>
    /// Has an entry for each id from 1 to 59. The sprite is the base name of the image and cannot
    /// be derived from the constant: CaboVerde uses cape_verde. Colours are not unique, as Eswatini
    /// and Ghana share one, so a colour cannot be turned back into a country. The outside powers
    /// are not on the map and carry the lost country colour.
    /// </summary>
    private static readonly Dictionary<int, (string Sprite, string Color)> Looks = new()
    {
        [CountryId.Algeria] = ("algeria", "#8cf79e"),
        [CountryId.Angola] = ("angola", "#fb2b88"),
        [CountryId.Benin] = ("benin", "#2bb908"),
        [CountryId.Botswana] = ("botswana", "#DA1010"),
        [CountryId.BurkinaFaso] = ("burkina_faso", "#f98768"),
        [CountryId.Burundi] = ("burundi", "#01efa7"),
        [CountryId.CaboVerde] = ("cape_verde", "#706ede"),
        [CountryId.Cameroon] = ("cameroon", "#a118e1"),
        [CountryId.CentralAfricanRepublic] = ("central_african_republic", "#d286d7"),
        [CountryId.Chad] = ("chad", "#f17802"),
        [CountryId.Comoros] = ("comoros", "#f9f900"),
        [CountryId.DemocraticRepublicOfTheCongo] = ("democratic_republic_of_the_congo", "#e7e95d"),
        [CountryId.RepublicOfTheCongo] = ("the_republic_of_the_congo", "#4444f8"),
        [CountryId.IvoryCoast] = ("ivory_coast", "#e1e118"),
        [CountryId.Djibouti] = ("djibouti", "#C5BB7E"),
        [CountryId.Egypt] = ("egypt", "#f2dd68"),
        [CountryId.EquatorialGuinea] = ("equatorial_guinea", "#8de86d"),
        [CountryId.Eritrea] = ("eritrea", "#599752"),
        [CountryId.Eswatini] = ("eswatini", "#6f9e4c"),
        [CountryId.Ethiopia] = ("ethiopia", "#8349CC"),
        [CountryId.Gabon] = ("gabon", "#B98465"),
        [CountryId.Gambia] = ("gambia", "#cb17c6"),
        [CountryId.Ghana] = ("ghana", "#6f9e4c"),
        [CountryId.Guinea] = ("guinea", "#c99ad6"),
        [CountryId.GuineaBissau] = ("guinea_bissau", "#f3880a"),
        [CountryId.Kenya] = ("kenya", "#be9b4f"),
        [CountryId.Lesotho] = ("lesotho", "#DA5B9A"),
        [CountryId.Liberia] = ("liberia", "#f6f2a5"),
        [CountryId.Libya] = ("libya", "#12bc1a"),
        [CountryId.Madagascar] = ("madagascar", "#c7680e"),
        [CountryId.Malawi] = ("malawi", "#f2c57d"),
        [CountryId.Mali] = ("mali", "#8cd608"),
        [CountryId.Mauritania] = ("mauritania", "#e6ae51"),
        [CountryId.Mauritius] = ("mauritius", "#cee812"),
        [CountryId.Morocco] = ("morocco", "#cc0000"),
        [CountryId.Mozambique] = ("mozambique", "#C2DDB4"),
        [CountryId.Namibia] = ("namibia", "#d6d306"),
        [CountryId.Niger] = ("niger", "#e2c62d"),
        [CountryId.Nigeria] = ("nigeria", "#004c05"),
        [CountryId.Rwanda] = ("rwanda", "#2D8512"),
        [CountryId.SaoTomeAndPrincipe] = ("sao_tome_and_principe", "#553a7e"),
        [CountryId.Senegal] = ("senegal", "#5177e6"),
        [CountryId.Seychelles] = ("seychelles", "#4db96a"),
        [CountryId.SierraLeone] = ("sierra_leone", "#40C29F"),
        [CountryId.Somalia] = ("somalia", "#0e54b6"),
        [CountryId.SouthAfrica] = ("south_africa", "#070095"),
        [CountryId.SouthSudan] = ("south_sudan", "#78ef01"),
        [CountryId.Sudan] = ("sudan", "#ff0000"),
        [CountryId.Tanzania] = ("tanzania", "#eb6bd2"),
        [CountryId.Togo] = ("togo", "#ff00cd"),
        [CountryId.Tunisia] = ("tunisia", "#820000"),
        [CountryId.Uganda] = ("uganda", "#ac3c3c"),
        [CountryId.Zambia] = ("zambia", "#80ff53"),
        [CountryId.Zimbabwe] = ("zimbabwe", "#c299e8"),
        [CountryId.USA] = ("usa", Constants.colorLostCountry),
        [CountryId.France] = ("france", Constants.colorLostCountry),
        [CountryId.Russia] = ("russia", Constants.colorLostCountry),
        [CountryId.UnitedKingdom] = ("united_kingdom", Constants.colorLostCountry),
        [CountryId.China] = ("china", Constants.colorLostCountry),
    };

    /// <summary>The sprite name of the flag of a country or an outside power.</summary>
    public static string CountryImageSprite(int CountryID) =>
        "flag_" + (CountryID == CountryId.WhiteFlag ? "white" : SpriteName(CountryID));

    /// <summary>The sprite name of the leader's portrait.</summary>
    public static string CountryLeaderImageSprite(int CountryID) => "leader_" + SpriteName(ResolvePowerAlias(CountryID));

    /// <summary>The map colour, as "#rrggbb", of a country or of the owner in an ownership code.</summary>
    public static string CountryBaseColor(int CountryID)
    {
        // The argument may be a plain id or an ownership code, so the code's offset is taken off
        // first and the result is used only if it is a country. The code for a conquest by Kenya
        // gives 26, and so #be9b4f.
        var owner = ReverseOwnership(CountryID);
        // When the subtraction does not land in 1 to 54, the argument itself is looked up. This
        // relies on plain ids falling outside that range once the offset is gone. A value with no
        // entry gets the lost country colour instead of an exception.
        return Looks.TryGetValue(CountryId.IsCountry(owner) ? owner : CountryID, out var look)
            ? look.Color
            : Constants.colorLostCountry;
    }

    /// <summary>
    /// Gives the name without a prefix; the callers add flag_ or leader_.
    /// </summary>
    private static string SpriteName(int id) => Looks.TryGetValue(id, out var look) ? look.Sprite : UnknownSprite;
}
