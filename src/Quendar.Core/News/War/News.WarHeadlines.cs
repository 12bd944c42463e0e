/*
 * Words a war event for the public news, starting from TitleTextWarShow. Full-scale battles go to
 * BattleHeadline, which picks a text by the level of the result and by who won; other operations
 * go to WarHeadline, which picks by type. Sides then supplies the country names for either path,
 * and the phrases on facilities and outcome are shared with the staff reports.
 */
using static Quendar.Core.WarOperation;

namespace Quendar.Core;

// An operation as the world hears of it.
public static partial class News
{
    /// <summary>
    /// The seed picks an index below the array's length, so adding, removing or moving an entry
    /// changes the words in which past conquests are told.
    /// </summary>
    private static readonly TextKey[] Conquests =
    [
        Texts._GAMEUPDATE2270, Texts._GAMEUPDATE2271, Texts._GAMEUPDATE2272, Texts._GAMEUPDATE2273, Texts._GAMEUPDATE2274,
        Texts._GAMEUPDATE2275, Texts._GAMEUPDATE2276, Texts._GAMEUPDATE2277, Texts._GAMEUPDATE2278, Texts._GAMEUPDATE2279,
    ];

    /// <param name="withBlockade">Adds a line on a blockade that the battle led to, for which the list has no room.</param>
    public static string TitleTextWarShow(WarEvent war, bool withBlockade)
    {
        // Worked out before the paths part, since a battle gets it appended while other operations
        // receive it as the value "blockadeInfo".
        var blockade = withBlockade ? BlockadeNews(war) : "";
        if (war.IsFullScale)
            return BattleHeadline(war) + blockade;

        var figures = war.Figures;
        // One set of values serves all these headlines, so any of the texts may use any of these
        // names.
        return WarHeadline(war).With(
        [
            .. Sides(war.attackerID, war.defenderID),
            ("techType", FacilityText(figures.TechnologyType)),
            ("techInfo", Language.Labelled(Texts._spy_multi_actiontext2_11, technologyDestroyedText(figures))),
            ("outcome", AttackTextStatus(figures.WarWin)),
            ("blockadeInfo", blockade),
            ("extraInfo", LineOn(Texts._GAMEUPDATE2197, war.Framed)),
        ]);
    }

    /// <summary>Draws with dice of its own, so that one conquest is always told in the same words.</summary>
    public static TextKey GetRandomConquerString(int uniqueSeed) => Conquests[new Random(uniqueSeed).Next(Conquests.Length)];

    private static TextKey WarHeadline(WarEvent war)
    {
        var won = war.Figures.WarWin;
        // The first arms test groups of operations, and the recall range relies on the enum
        // keeping its partial recalls consecutive. A cyber attack is judged by whether technology
        // was destroyed, not by WarWin.
        return war.WarType switch
        {
            var strike when WarAttackByUnit.IsMissileStrike(strike) => Texts._GAMEUPDATE2222,
            var movement when Borders.IsDeployment(movement) => Texts._GAMEUPDATE2223,
            RecallAll or (>= Recall10Percent and <= Recall75Percent) => Texts._GAMEUPDATE2224,
            RecallFromAllBorders => Texts._news_recalled_from_all_borders,
            EndSeaInvasion => Texts._GAMEUPDATE2225,
            BombArmy => won ? Texts._GAMEUPDATE2212 : Texts._GAMEUPDATE2213,
            BombIndustry => won ? Texts._GAMEUPDATE2214 : Texts._GAMEUPDATE2215,
            BombCities => won ? Texts._GAMEUPDATE2216 : Texts._GAMEUPDATE2217,
            BombWarheads => won ? Texts._GAMEUPDATE2218 : Texts._GAMEUPDATE2219,
            DroneSwarm => won ? Texts._GAMEUPDATE2220 : Texts._GAMEUPDATE2221,
            CommandoAttack => Texts._GAMEUPDATE2227,
            AttackRebels => Texts._GAMEUPDATE2228,
            StealthAttack => won ? Texts._GAMEUPDATE2229 : Texts._GAMEUPDATE2230,
            StormAtSea => Texts._GAMEUPDATE2231,
            Hurricane => Texts._GAMEUPDATE2232,
            CyberAttack => war.DestroyedTechnology ? Texts._GAMEUPDATE2233 : Texts._GAMEUPDATE2269,
            ArtilleryBarrage => Texts._GAMEUPDATE2234,
            SeekAndDestroy => Texts._GAMEUPDATE2235,
            NavalAttack => Texts._GAMEUPDATE2236,
            DeepSea => Texts._GAMEUPDATE2237,
            Blackjack => Texts._GAMEUPDATE2238,
            _ => Texts._GAMEUPDATE2226,
        };
    }

    /// <summary>A land battle is told from the winner's side, a landing always from the invader's.</summary>
    private static string BattleHeadline(WarEvent war)
    {
        var (level, won) = (war.Figures.LevelWinning, war.Figures.WarWin);
        if (war.WarType == SeaInvasion)
            return (won ? Landing(level, war.WarID) : FailedLanding(level)).With(Sides(war.attackerID, war.defenderID));
        // On a defeat the sides swap places: if 3 attacks 7 and loses, 7 fills "attacker" and the
        // capital named is that of 3.
        return won
            ? Victory(level, war.WarID).With(Sides(war.attackerID, war.defenderID))
            : Defence(level, war.WarID).With(Sides(war.defenderID, war.attackerID));
    }

    /// <summary>
    /// The seed, which is the war's id, matters only at the decisive level; the other levels have
    /// one fixed text each.
    /// </summary>
    private static TextKey Victory(int level, int seed) => level switch
    {
        <= 2 => Texts._GAMEUPDATE2198,
        3 or 4 => Texts._GAMEUPDATE2199,
        5 or 6 => Texts._GAMEUPDATE2200,
        7 => Texts._GAMEUPDATE2201,
        8 => Texts._GAMEUPDATE2202,
        9 => Texts._GAMEUPDATE2203,
        BattleReport.DecisiveLevel => GetRandomConquerString(seed),
        _ => Texts._GAMEUPDATE2205,
    };

    /// <summary>
    /// Differs from Victory at two levels only: 2 gives _GAMEUPDATE2199 instead of 2198, and 4
    /// gives 2205 instead of 2199.
    /// </summary>
    private static TextKey Defence(int level, int seed) => level switch
    {
        2 => Texts._GAMEUPDATE2199,
        4 => Texts._GAMEUPDATE2205,
        _ => Victory(level, seed),
    };

    /// <summary>
    /// Levels beyond the decisive one share the text of the lowest; from 5 up to the decisive one
    /// Victory decides, so 5 gives _GAMEUPDATE2200.
    /// </summary>
    private static TextKey Landing(int level, int seed) => level switch
    {
        <= 2 or > BattleReport.DecisiveLevel => Texts._GAMEUPDATE2206,
        3 or 4 => Texts._GAMEUPDATE2207,
        _ => Victory(level, seed),
    };

    /// <summary>
    /// The arm for levels beyond the decisive one must precede the last, which would otherwise take
    /// them. Levels 5 to 7 give _GAMEUPDATE2210, and 8 up to the decisive one 2211.
    /// </summary>
    private static TextKey FailedLanding(int level) => level switch
    {
        <= 1 => Texts._GAMEUPDATE2198,
        2 or 3 or > BattleReport.DecisiveLevel => Texts._GAMEUPDATE2208,
        4 => Texts._GAMEUPDATE2209,
        <= 7 => Texts._GAMEUPDATE2210,
        _ => Texts._GAMEUPDATE2211,
    };

    /// <summary>
    /// Blockaded is the id of the blockaded country, 0 for none. BlockadeX set means that the
    /// defender imposes the blockade, otherwise the attacker does.
    /// </summary>
    private static string BlockadeNews(WarEvent war) => war.Blockaded == 0
        ? ""
        : "\n" + Texts._GAMEUPDATE2196.With(Sides(war.Figures.BlockadeX ? war.defenderID : war.attackerID, war.Blockaded));

    /// <summary>
    /// The parameters are roles in the sentence, not in the war, so callers may swap them.
    /// </summary>
    private static (string, string)[] Sides(int attacker, int target) =>
    [
        Named("attacker", attacker),
        Named("targetCountry", target),
        ("targetCapital", Map.CapitalText(target)),
    ];

    /// <summary>A further line about a country, or nothing for 0.</summary>
    private static string LineOn(TextKey line, int countryId) =>
        countryId < 1 ? "" : "\n" + line.With(Named("targetCountry", countryId));
}
