/*
 * Turns relations and economy news into the names and icons shown for them. Trade names are looked
 * up by distance from War, so the table must keep the order of the relation levels.
 */
namespace Quendar.Core;

public static partial class Economy
{
    /// <summary>From war to alliance.</summary>
    private static readonly TextKey[] TradeLevelNames =
    [
        Texts._GAMEDETX565, Texts._GAMEDETX564, Texts._GAMEDETX563, Texts._GAMEDETX556, Texts._GAMEDETX557,
        Texts._GAMEDETX558, Texts._GAMEDETX559, Texts._GAMEDETX560, Texts._GAMEDETX561, Texts._GAMEDETX562,
    ];

    /// <summary>The name of the trade that a relation allows.</summary>
    public static string EconomyTradeLevelText(Relation Relations) => Relations switch
    {
        { IsLevel: true } => TradeLevelNames[Relations - Relation.War],
        Relation.Self => Texts._GAMEDETX65,
        { IsConquered: true } => Texts._conquered_by_country.With(("country", Map.CountryInSentence(Relations.Owner))),
        _ => Texts._GAMEDETX373,
    };

    /// <summary>The icon of a line of the economy news.</summary>
    public static string economyNewsTypeImageSprite(EconomyNewsType newsType, int newsExtraType)
    {
        // Units outside this range, like all other news, go on to the technology lookup, and what
        // has no technology gets the general economy icon.
        if (newsType == EconomyNewsType.Units && (Unit)newsExtraType is >= Unit.APCs and <= Unit.AircraftCarriers)
            return Weapons.UnitImage((Unit)newsExtraType);
        return TechNewsCodes.TechOf(newsType, newsExtraType) is { } tech ? Technology.ImageOf(tech) : "icon_economy";
    }
}
