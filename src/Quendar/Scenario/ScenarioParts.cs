/*
 * Maps alliance types and relations to the sprite names and wording that the custom scenario
 * screens share. The methods hold no state, so an editor, a menu and the summary show the same
 * value alike.
 */
namespace Quendar;

/// <summary>How the scenario screens picture and name alliances and relation rows.</summary>
internal static class ScenarioParts
{
    public const string AlliancesIcon = "relations_alliance";
    public const string RelationsIcon = "menu_diplomacy";

    public static string IconOf(AllianceType type) => type switch
    {
        AllianceType.Alliance => AlliancesIcon,
        AllianceType.Peace => "relations_peace",
        _ => "icon_question",
    };

    /// <summary>
    /// Arms are tried from top to bottom, so a range only takes what no arm above it took. A value
    /// above Peace that is not Alliance falls through to stat_conquered.
    /// </summary>
    public static string IconOf(Relation type) => type switch
    {
        Relation.None => "icon_question",
        Relation.War => "relations_war",
        Relation.CeaseFire => "relations_warf",
        < Relation.Neutral => "relations_down",
        Relation.Neutral => RelationsIcon,
        < Relation.Peace => "relations_up",
        Relation.Peace => "relations_peace",
        Relation.Alliance => AlliancesIcon,
        _ => "stat_conquered",
    };

    /// <summary>"At war with Egypt".</summary>
    public static string Towards(Relation type, int target) =>
        Texts._relation_towards.With(("relation", Diplomacy.DiplomacyTypeText(type)), ("country", Map.CountryInSentence(target)));

    /// <summary>
    /// A name of nothing but spaces also counts as not set.
    /// </summary>
    public static string OrNotSet(string text) => string.IsNullOrWhiteSpace(text) ? Texts._scenario_not_set : text;
}
