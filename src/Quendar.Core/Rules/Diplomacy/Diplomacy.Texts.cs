/*
 * Turns diplomatic actions and relation values into the texts and sprite names that a player sees.
 * An action is looked up in one table, with a common fallback, but gifts bypass it because their
 * share is worked out from the action's code by GiftPercent. A relation value is sorted by the
 * first test that it passes: a level indexes the table that runs from war to alliance, a code of
 * ownership comes next, and the rest share closing texts. The tables are filled once and only read
 * after that.
 */
using System.Globalization;

namespace Quendar.Core;

// The names and icons of actions and relations.
public static partial class Diplomacy
{
    /// <summary>
    /// The last code, itself included, that both relation texts read as a country held by another:
    /// 181 codes, from Conquered up to Conquered + 180. Destroyed has to stay outside this range,
    /// or its own text could not be reached.
    /// </summary>
    private const Relation LastOwnershipCode = Relation.Conquered + 180;

    /// <summary>
    /// The look of an action that has no entry in Looks. It is handed to GetValueOrDefault, which
    /// would otherwise return a pair without an icon.
    /// </summary>
    private static readonly (TextKey Name, string Icon) GeneralLook = (Texts._relations, "icon_diplomacy");

    /// <summary>
    /// Gifts of a share have no entry here: their text is built from the percentage, and they share
    /// one icon. An action that is added without an entry does not fail but shows the general look,
    /// so a forgotten one is easy to miss.
    /// </summary>
    private static readonly Dictionary<DiplomacyAction, (TextKey Name, string Icon)> Looks = new()
    {
        [DiplomacyAction.CeaseFire] = (Texts._GAMEDETX154, "relations_warf"),
        [DiplomacyAction.DeclareWar] = (Texts._GAMEDETX163, "relations_war"),
        [DiplomacyAction.Threaten] = (Texts._GAMEDETX164, "relations_wart"),
        [DiplomacyAction.ImproveRelations] = (Texts._GAMEDETX169, "relations_up"),
        [DiplomacyAction.SignPeace] = (Texts._GAMEDETX167, "relations_peace"),
        [DiplomacyAction.SignAlliance] = (Texts._GAMEDETX170, "relations_alliance"),
        [DiplomacyAction.BreakAlliance] = (Texts._relations_option7, "relations_break_alliance"),
        [DiplomacyAction.BreakPeace] = (Texts._GAMEDETX173, "relations_break_peace"),
        [DiplomacyAction.SourRelations] = (Texts._GAMEUPDATE2062, "relations_down"),
        [DiplomacyAction.SendMilitaryAid] = (Texts._GAMEDETX532, "relations_send_military_aid"),
        [DiplomacyAction.AskForHelp] = (Texts._GAMEDETX741, "relations_help"),
        [DiplomacyAction.GiveIndependence] = (Texts._GAMEDETX745, "relations_independent"),
        [DiplomacyAction.Rebuild] = (Texts._GAMEDETX903, "relations_rebuild"),
        [DiplomacyAction.ShowAlliances] = (Texts._GAMEDETX898, "relations_show_alliances"),
        [DiplomacyAction.ShowWars] = (Texts._GAMEDETX899, "relations_show_wars"),
        [DiplomacyAction.ShowStatus] = (Texts._GAMEDETX900, "relations_show_status"),
        [DiplomacyAction.TradeEmbargo] = (Texts._new_option_1, "relations_trade_embargo"),
        [DiplomacyAction.DemandDeclareWar] = (Texts._new_option_3, "relations_demand_declare_war"),
        [DiplomacyAction.DemandStopAttacking] = (Texts._new_option_8, "relations_demand_stop_attacking_a_country"),
        [DiplomacyAction.MilitaryAssistance] = (Texts._GAMEUPDATE1260, "icon_military_bases"),
        [DiplomacyAction.WarOnNeighbours] = (Texts._GAMEUPDATE1221, "war_target"),
        [DiplomacyAction.WarOnAll] = (Texts._GAMEUPDATE1222, "war_target"),
        [DiplomacyAction.Prisoners] = (Texts._relations, "icon_military_bases"),
    };

    /// <summary>From war to alliance: the name in the lists, and the short one of the scenario editor.</summary>
    private static readonly (TextKey Name, TextKey Short)[] LevelNames =
    [
        (Texts._GAMEUPDATE2317, Texts._GAMEUPDATE1539),
        (Texts._GAMEUPDATE2318, Texts._GAMEUPDATE1540),
        (Texts._GAMEUPDATE2319, Texts._GAMEUPDATE1541),
        (Texts._GAMEUPDATE2320, Texts._GAMEUPDATE1542),
        (Texts._GAMEUPDATE2321, Texts._GAMEUPDATE1543),
        (Texts._GAMEUPDATE2322, Texts._GAMEUPDATE1544),
        (Texts._GAMEUPDATE2323, Texts._GAMEUPDATE1545),
        (Texts._GAMEUPDATE2324, Texts._GAMEUPDATE1546),
        (Texts._GAMEUPDATE2325, Texts._GAMEUPDATE1547),
        (Texts._GAMEUPDATE2326, Texts._GAMEUPDATE1548),
    ];

    /// <summary>What a gift of money sends: its share, or everything.</summary>
    public static TextKey GiftName(DiplomacyAction gift) => gift switch
    {
        DiplomacyAction.Send5Percent => Texts._GAMEDETX706,
        DiplomacyAction.Send10Percent => Texts._GAMEDETX707,
        DiplomacyAction.Send20Percent => Texts._GAMEDETX708,
        DiplomacyAction.Send35Percent => Texts._GAMEDETX709,
        DiplomacyAction.Send50Percent => Texts._GAMEDETX710,
        DiplomacyAction.Send75Percent => Texts._GAMEDETX711,
        DiplomacyAction.SendAllMoney => Texts._GAMEDETX489,
        _ => throw new ArgumentOutOfRangeException(nameof(gift), gift, "not a gift of money"),
    };

    /// <summary>
    /// A gift's percentage is put into a text with a placeholder, so code 120 gives "20"; the
    /// invariant culture keeps the number's form independent of the device's language. The
    /// placeholder's name must be spelled as it is here, to match the text. Unlike GiftName, this
    /// accepts an action that is no gift and falls back to the general name.
    /// </summary>
    public static string selectedDiplomacyText(DiplomacyAction selected) => GiftPercent(selected) is > 0 and var percent
        ? Texts._GAMEUPDATE2053.With(("precentMoney", percent.ToString(CultureInfo.InvariantCulture)))
        : Looks.GetValueOrDefault(selected, GeneralLook).Name;

    /// <summary>The sprite name of an action's icon.</summary>
    public static string selectedDiplomacyImage(DiplomacyAction selected) =>
        IsGift(selected) ? "relations_give" : Looks.GetValueOrDefault(selected, GeneralLook).Icon;

    /// <summary>
    /// The test for a level comes first because it guards the index: War gives 0 and so the first
    /// name, and each level above it the next. For a conquered country the whole code, not a
    /// country's id, goes to the map to find the owner's name. Whatever fits no case gets the last
    /// text instead of an error.
    /// </summary>
    public static string DiplomacyLevelText(Relation levelID) => levelID switch
    {
        _ when levelID.IsLevel => LevelNames[levelID - Relation.War].Name,
        >= Relation.Conquered and <= LastOwnershipCode =>
            Texts._GAMEUPDATE2327.With(("countryName", Map.OwnerCountryText((int)levelID))),
        Relation.Destroyed => Texts._GAMEUPDATE2328,
        _ => Texts._GAMEUPDATE2329,
    };

    /// <summary>The short name of a relation; for what is none, the prompt to choose one.</summary>
    public static string DiplomacyTypeText(Relation levelID) => levelID switch
    {
        _ when levelID.IsLevel => LevelNames[levelID - Relation.War].Short,
        >= Relation.Conquered and <= LastOwnershipCode => Texts._GAMEUPDATE1575,
        _ => Texts._GAMEUPDATE1549,
    };
}
