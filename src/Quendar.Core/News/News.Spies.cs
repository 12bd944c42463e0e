/*
 * Words the outcome of a spy mission three ways from one table: a story for the sender, a story
 * for the target and a line for the list. WordingOf reduces a result to its first form and looks
 * up its texts; SpyStory then fills the chosen story with the figures of the outcome. CheckSpyType
 * names the mission behind a result, and CheckSpyNewsStatus relies on it, staying empty wherever
 * the mission has no name.
 */
namespace Quendar.Core;

// The wording of spy missions. A result that has no wording gives the empty text.
public static partial class News
{
    /// <summary>
    /// The arguments are positional and share one type, so swapped texts would still compile: first
    /// the sender's story, then the target's, then the list line. A key must be a value that
    /// Spy.FirstForm returns, because the lookup goes through it; an entry under another form would
    /// not be reached.
    /// </summary>
    private static readonly Dictionary<SpyResult, SpyWording> SpyWordings = new()
    {
        [SpyResult.MilitaryIntelligence] = new(Texts._GAMEUPDATE2080, Texts._GAMEUPDATE2081, Texts._GAMEUPDATE2157),
        [SpyResult.MilitaryIntelligenceFailed] = new(Texts._GAMEUPDATE2082, Texts._GAMEUPDATE2083, Texts._GAMEUPDATE2158),
        [SpyResult.EconomicIntelligence] = new(Texts._GAMEUPDATE2084, Texts._GAMEUPDATE2086, Texts._GAMEUPDATE2159),
        [SpyResult.EconomicIntelligenceFailed] = new(Texts._GAMEUPDATE2085, Texts._GAMEUPDATE2087, Texts._GAMEUPDATE2160),
        [SpyResult.MilitaryTechnologyIntelligence] = new(Texts._GAMEUPDATE2088, Texts._GAMEUPDATE2090, Texts._GAMEUPDATE2161),
        [SpyResult.TechnologyIntelligenceFailed] = new(Texts._GAMEUPDATE2089, Texts._GAMEUPDATE2091, Texts._GAMEUPDATE2162),
        [SpyResult.AirBaseBombed] = new(Texts._GAMEUPDATE2092, Texts._GAMEUPDATE2094, Texts._GAMEUPDATE2163),
        [SpyResult.AirBaseFailed] = new(Texts._GAMEUPDATE2093, Texts._GAMEUPDATE2095, Texts._GAMEUPDATE2164),
        [SpyResult.WarheadsSabotaged] = new(Texts._GAMEUPDATE2096, Texts._GAMEUPDATE2098, Texts._GAMEUPDATE2165),
        [SpyResult.WarheadsFailed] = new(Texts._GAMEUPDATE2097, Texts._GAMEUPDATE2099, Texts._GAMEUPDATE2166),
        [SpyResult.EconomyDamaged] = new(Texts._GAMEUPDATE2100, Texts._GAMEUPDATE2102, Texts._GAMEUPDATE2167),
        [SpyResult.EconomyFailed] = new(Texts._GAMEUPDATE2101, Texts._GAMEUPDATE2103, Texts._GAMEUPDATE2168),
        [SpyResult.MoneyStolen] = new(Texts._GAMEUPDATE2104, Texts._GAMEUPDATE2106, Texts._GAMEUPDATE2169),
        [SpyResult.TheftFailed] = new(Texts._GAMEUPDATE2105, Texts._GAMEUPDATE2107, Texts._GAMEUPDATE2170),
        [SpyResult.DissensionCaused] = new(Texts._GAMEUPDATE2108, Texts._GAMEUPDATE2110, Texts._GAMEUPDATE2171),
        [SpyResult.DissensionFailed] = new(Texts._GAMEUPDATE2109, Texts._GAMEUPDATE2111, Texts._GAMEUPDATE2172),
        [SpyResult.CountryFramed] = new(Texts._GAMEUPDATE2112, Texts._GAMEUPDATE2114, Texts._GAMEUPDATE2173),
        [SpyResult.FramingFailed] = new(Texts._GAMEUPDATE2113, Texts._GAMEUPDATE2115, Texts._GAMEUPDATE2174),
        [SpyResult.MissilesSabotaged] = new(Texts._GAMEUPDATE2116, Texts._GAMEUPDATE2118, Texts._GAMEUPDATE2175),
        [SpyResult.MissilesFailed] = new(Texts._GAMEUPDATE2117, Texts._GAMEUPDATE2119, Texts._GAMEUPDATE2176),
        [SpyResult.LeaderAssassinated] = new(Texts._GAMEUPDATE2120, Texts._GAMEUPDATE2122, Texts._GAMEUPDATE2177),
        [SpyResult.AssassinationFailed] = new(Texts._GAMEUPDATE2121, Texts._GAMEUPDATE2123, Texts._GAMEUPDATE2178),
        [SpyResult.SatelliteView] = new(Texts._GAMEUPDATE2124, Texts._GAMEUPDATE2126, Texts._GAMEUPDATE2179),
        [SpyResult.SatelliteFailed] = new(Texts._GAMEUPDATE2125, Texts._GAMEUPDATE2127, Texts._GAMEUPDATE2180),
        [SpyResult.RebelsSupported] = new(Texts._GAMEUPDATE2128, Texts._GAMEUPDATE2130, Texts._GAMEUPDATE2181),
        [SpyResult.RebelSupportFailed] = new(Texts._GAMEUPDATE2129, Texts._GAMEUPDATE2131, Texts._GAMEUPDATE2182),
        [SpyResult.UavView] = new(Texts._GAMEUPDATE2132, Texts._GAMEUPDATE2134, Texts._GAMEUPDATE2183),
        [SpyResult.UavFailed] = new(Texts._GAMEUPDATE2133, Texts._GAMEUPDATE2135, Texts._GAMEUPDATE2184),
        [SpyResult.ElectionsRigged] = new(Texts._GAMEUPDATE2136, Texts._GAMEUPDATE2138, Texts._GAMEUPDATE2185),
        [SpyResult.RiggingFailed] = new(Texts._GAMEUPDATE2137, Texts._GAMEUPDATE2139, Texts._GAMEUPDATE2186),
        [SpyResult.RebelsInfiltrated] = new(Texts._GAMEUPDATE2140, Texts._GAMEUPDATE2142, Texts._GAMEUPDATE2187),
        [SpyResult.InfiltrationFailed] = new(Texts._GAMEUPDATE2141, Texts._GAMEUPDATE2143, Texts._GAMEUPDATE2188),
        [SpyResult.CyberAttack] = new(Texts._GAMEUPDATE2144, Texts._GAMEUPDATE2146, Texts._GAMEUPDATE2189),
        [SpyResult.CyberAttackFailed] = new(Texts._GAMEUPDATE2145, Texts._GAMEUPDATE2147, Texts._GAMEUPDATE2190),
        [SpyResult.Revolution] = new(Texts._GAMEUPDATE2148, Texts._GAMEUPDATE2150, Texts._GAMEUPDATE2191),
        [SpyResult.RevolutionFailed] = new(Texts._GAMEUPDATE2149, Texts._GAMEUPDATE2151, Texts._GAMEUPDATE2192),
    };

    // The names of what a mission hit, in the order of the stored kinds, from 1.
    private static readonly TextKey[] SabotagedWarheads = [Texts._GAMEDETX226, Texts._biological, Texts._chemical];

    /// <summary>
    /// Read with the same stored number as the warheads above, but with six kinds instead of three:
    /// 4 gives _GAMEDETX16 here and nothing there. Reordering the entries changes what a stored
    /// number means.
    /// </summary>
    private static readonly TextKey[] HackedTechnologies =
        [Texts._GAMEDETX4, Texts._GAMEDETX6, Texts._GAMEDETX8, Texts._GAMEDETX16, Texts._GAMEDETX44, Texts._GAMEDETX46];

    /// <summary>The story as the country that sent the mission hears it.</summary>
    public static string GetSpyText1ByOP(SpyOutcome outcome) => SpyStory(WordingOf(outcome.SpyIndex)?.Acting, outcome);

    /// <summary>The line of the spy news list.</summary>
    public static string GetSpyText2ByOP(SpyResult nsNews) => WordingOf(nsNews)?.Line.Text ?? "";

    /// <summary>The story as the target hears it.</summary>
    public static string GetSpyText3ByOP(SpyOutcome outcome) => SpyStory(WordingOf(outcome.SpyIndex)?.Spied, outcome);

    /// <summary>"Succeeded" or "failed", for the results that <see cref="CheckSpyType"/> names.</summary>
    public static string CheckSpyNewsStatus(SpyResult SpyStatus) =>
        CheckSpyType(SpyStatus).Length == 0 ? "" : Spy.IsSuccess(SpyStatus) ? Texts._new_window2 : Texts._new_window3;

    /// <summary>The name of the mission behind a result. UAV flights and second successes have none.</summary>
    public static string CheckSpyType(SpyResult SpyType) => (SpyType, Spy.MissionOf(SpyType)) switch
    {
        (SpyResult.Investigation or SpyResult.InvestigationFailed, _) => Texts._new_update5,
        (SpyResult.SatelliteFailed, _) => Spy.CheckSpyMissionText(SpyMission.Satellite),
        (_, SpyMission.None or SpyMission.Uav) => "",
        var (_, mission) => Spy.CheckSpyMissionText(mission),
    };

    /// <summary>
    /// Forms of one result share the wording of the first. A result without an entry gives null,
    /// which the callers pass on with ?. until it becomes the empty text.
    /// </summary>
    private static SpyWording? WordingOf(SpyResult result) => SpyWordings.GetValueOrDefault(Spy.FirstForm(result));

    /// <summary>
    /// Both sides' stories pass through here with the same outcome, so they differ only in the
    /// wording handed in. Every value named below is offered to the sender's text and to the
    /// target's alike.
    /// </summary>
    private static string SpyStory(TextKey? wording, SpyOutcome outcome)
    {
        // Besides stopping results without wording, the pattern unwraps the nullable key into
        // story, which every later arm but one uses.
        if (wording is not { } story)
            return "";

        // SpyData2 has no fixed meaning. Depending on the result it holds jets, technology levels,
        // money, troops, missiles or rebels, and for a framed country it is the id of a second
        // country. The two revolution results ignore it and read fields of their own.
        var (figures, amount) = (outcome.Figures, outcome.Figures.SpyData2);
        // The switch goes by the result as stored, not by its first form, so whatever is not
        // listed takes the last arm, which names only the defender. The guarded CountryFramed arm
        // has to stand before the plain one: ids start at 1, and if either is missing a fixed text
        // replaces the whole story. With defender 5 and amount 12 the story names countries 5 and
        // 12; with amount 0 it is _GAMEDETX544. The quoted names must match those used in the
        // texts.
        return outcome.SpyIndex switch
        {
            SpyResult.AirBaseBombed => story.With(Counted("jetsLost", amount)),
            SpyResult.WarheadsSabotaged => story.With(Counted("techLevelLost", amount), ("techType", KindHit(SabotagedWarheads))),
            SpyResult.EconomyDamaged => story.With(("moneyLost", Functions.MillionsInText(amount))),
            SpyResult.MoneyStolen => story.With(("moneyStole", Functions.MillionsInText(amount))),
            SpyResult.DissensionCaused => story.With(Counted("troopsLeft", amount)),
            SpyResult.CountryFramed when outcome.defenderID < 1 || amount < 1 => Texts._GAMEDETX544,
            SpyResult.CountryFramed => story.With(Named("countryNameA", outcome.defenderID), Named("countryNameB", amount)),
            SpyResult.MissilesSabotaged => story.With(Counted("missilesDestroyed", amount)),
            SpyResult.RebelsSupported or SpyResult.RebelsInfiltrated => story.With(Counted("numberOfRebels", amount)),
            SpyResult.CyberAttack =>
                story.With(Counted("technologyLevels", amount), ("technologyType", KindHit(HackedTechnologies))),
            SpyResult.Revolution => story.With(
                ("deadTroops", Functions.getFormatedAmountLong(figures.TroopsLostY)),
                Counted("lostAPCs", figures.APCsLostY),
                Counted("lostTanks", figures.TanksLostY),
                Counted("rebelsJoined", figures.RebelsJoin)),
            SpyResult.RevolutionFailed => story.With(Counted("leftRebels", figures.RebelsLeaving)),
            _ => story.Naming(outcome.defenderID),
        };

        // Stored kinds count from 1, and 0 or a number past the table gives an empty name instead
        // of an exception. For the warheads, 3 reads names[2], the chemical one, and 4 gives "".
        string KindHit(TextKey[] names) =>
            figures.SpyHitTechType is var kind and >= 1 && kind <= names.Length ? names[kind - 1] : "";
    }

    /// <summary>
    /// The numbers in the public method names do not follow this order: GetSpyText1ByOP reads
    /// Acting, GetSpyText3ByOP reads Spied and GetSpyText2ByOP reads Line. Line is shown through
    /// Text with no values filled in, so it can't carry figures or country names.
    /// </summary>
    private sealed record SpyWording(TextKey Acting, TextKey Spied, TextKey Line);
}
