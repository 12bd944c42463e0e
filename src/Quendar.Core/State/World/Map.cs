namespace Quendar.Core;

/// <summary>The country catalogue, and the questions that rules ask of the loaded relation rows.</summary>
public static partial class Map
{
    private const int FirstPowerAlias = 10001;

    private static readonly Dictionary<int, TextKey> OtherPartyNames = new()
    {
        [CountryId.USA] = Texts._GAMEDETX88,
        [CountryId.France] = Texts._GAMEDETX99,
        [CountryId.Russia] = Texts._GAMEDETX100,
        [CountryId.UnitedKingdom] = Texts._GAMEDETX101,
        [CountryId.China] = Texts._GAMEDETX102B,
        [CountryId.BlackMarket] = Texts._GAMEDETX594,
    };

    private static readonly HashSet<int> NamedWithArticle =
    [
        CountryId.CentralAfricanRepublic, CountryId.Comoros, CountryId.RepublicOfTheCongo, CountryId.Gambia,
        CountryId.Seychelles, CountryId.USA, CountryId.UnitedKingdom,
    ];

    private static readonly TextKey[] AggressivenessNames =
        [Texts._sandbox_8, Texts._sandbox_9, Texts._sandbox_10, Texts._sandbox_11, Texts._sandbox_12, Texts._sandbox_13];

    /// <summary>The numbers of the phrases players can send each other. From 1000 up a country's name follows.</summary>
    public static IReadOnlyList<int> Phrases => Quendar.Wire.Phrases.All;

    /// <summary>The ownership code that stands in relation rows for a country conquered by this one.</summary>
    public static int ConquerCountry(int CountryID) => (int)Relation.ConqueredBy(CountryID);

    /// <summary>The owner named by an ownership code.</summary>
    public static int ReverseOwnership(int OwnerShip) => OwnerShip - (int)Relation.Conquered;

    /// <summary>The name of a country, an outside power or the black market. Any other id is the rebels.</summary>
    public static string CountryText(int CountryID) => CountryId.IsCountry(CountryID)
        ? TextKey.Isolated(TextKey.Numbered("_COUNTYID", CountryID))
        : OtherPartyNames.GetValueOrDefault(ResolvePowerAlias(CountryID), Texts._GAMEDETX3);

    /// <summary>The name as it stands inside a sentence, where some take an article: "from the USA".</summary>
    public static string CountryInSentence(int countryId) => NamedWithArticle.Contains(ResolvePowerAlias(countryId))
        ? Texts._country_with_article.With(("countryName", CountryText(countryId)))
        : CountryText(countryId);

    /// <summary>The name of the owner in an ownership code. Any other value reads as a lost country.</summary>
    public static string OwnerCountryText(int ownerID) =>
        CountryId.IsCountry(ReverseOwnership(ownerID)) ? CountryText(ReverseOwnership(ownerID)) : Texts._country_lost;

    public static string CapitalText(int CountryID) =>
        CountryId.IsCountry(CountryID) ? TextKey.Numbered("_CAPITAL", CountryID) : Texts._unknown;

    /// <summary>The text of one of the <see cref="Phrases"/>; any other number gives the prompt to choose one.</summary>
    public static string messageText(int messageID) =>
        Phrases.Contains(messageID) ? TextKey.Numbered("_DIPLOMACYMESSAGE", messageID) : Texts._DIPLOMACYMESSAGE0;

    /// <summary>The name of a computer profile, 1 to 6; any other number gives the name of the setting itself.</summary>
    public static string selectedAIAggressiveness(int aggressiveness) =>
        aggressiveness >= 1 && aggressiveness <= AggressivenessNames.Length
            ? AggressivenessNames[aggressiveness - 1]
            : Texts._sandbox_7;

    public static string selectedAllianceType(AllianceType type) => type switch
    {
        AllianceType.Alliance => Texts._GAMEUPDATE1526,
        AllianceType.Peace => Texts._GAMEUPDATE1527,
        _ => "",
    };

    /// <summary>Names and portraits also know the five outside powers as 10001 to 10005.</summary>
    private static int ResolvePowerAlias(int id)
    {
        var power = id - FirstPowerAlias + CountryId.USA;
        return CountryId.IsOutsidePower(power) ? power : id;
    }
}
