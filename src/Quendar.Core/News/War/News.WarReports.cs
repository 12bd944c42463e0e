/*
 * Words a war event for the side that ordered it and holds the phrases that other war texts draw
 * on. TitleTextAttacker picks a title by operation and result, then fills in the two sides, what
 * was destroyed and any framed country. The phrases on destruction read the figures of the
 * BattleReport and come out empty when nothing fits. Several of them depend on the order of
 * Facilities: its first three entries are warhead programmes, the last three parts of the economy.
 */
using static Quendar.Core.WarOperation;

namespace Quendar.Core;

// An operation as the staff reports it to whoever ordered it, and the phrases that all war reports share.
public static partial class News
{
    /// <summary>In the order of <see cref="BattleReport.TechnologyType"/>.</summary>
    private static readonly TextKey[] Facilities =
        [Texts._GAMEDETX18, Texts._GAMEDETX20, Texts._GAMEDETX22, Texts._GAMEDETX8, Texts._GAMEDETX16, Texts._GAMEDETX14];

    public static string TitleTextAttacker(WarEvent war)
    {
        var title = AttackerTitle(war).With(
        [
            .. Sides(war.attackerID, war.defenderID),
            ("techReport", DestroyedText(war)),
            ("extraInfo", LineOn(Texts._GAMEUPDATE2240, war.Framed)),
        ]);
        // Only battles and storms at sea report a blockade here, and LineOn adds nothing when
        // Blockaded is 0.
        return war.IsFullScale || war.WarType == StormAtSea ? title + LineOn(Texts._GAMEUPDATE2239, war.Blockaded) : title;
    }

    public static string AttackTextStatus(bool WarWin) => WarWin ? Texts._war_text2 : Texts._war_text1;

    public static string SuperPowersNewsText(long CiviliansLost) => CiviliansLost > 0 ? Texts._GAMEDETX246 : Texts._GAMEDETX306;

    /// <summary>
    /// The chemical and biological names also serve the spy stories, so rewording them shows there
    /// too.
    /// </summary>
    public static string WarHeadText(Warhead WarHeadType) => WarHeadType switch
    {
        Warhead.Conventional => Texts._warhead_type1,
        Warhead.Chemical => Texts._chemical,
        Warhead.Biological => Texts._biological,
        Warhead.Electromagnetic => Texts._emp,
        Warhead.Nuclear => Texts._warhead_type2,
        _ => "",
    };

    public static string MoneyDestroyedText(int MoneyLostY) => Texts._money_destroyed.With(("amount", Functions.Millions(MoneyLostY)));

    /// <summary>The technology that a cyber attack hit, and the levels that it lost.</summary>
    public static string technologyDestroyedText(BattleReport figures)
    {
        // The target counts from 1. The cast to Tech? makes a number off the list come out as null
        // instead of as the enum's zero value.
        var tech = WarAttackByUnit.CyberTargets.Cast<Tech?>().ElementAtOrDefault(figures.RandomIndustrialTarget - 1);
        // The technology is shown under the name of the unit that belongs to it; finding none must
        // equal Unit.None for the empty text below.
        var unit = Unit.All.FirstOrDefault(unit => unit.Tech == tech);
        return unit == Unit.None ? "" : Language.List([unit.Plural, Texts._count_levels.Counting(figures.IndustryLostY)]);
    }

    /// <summary>The warhead programme that was destroyed; of several, the last.</summary>
    public static string facilityTypeDestroyedText(BattleReport figures) =>
        LastDestroyed(Facilities[..3], figures.NuclearLostY, figures.BiologicalLostY, figures.ChemicalLostY);

    /// <summary>The part of the economy that was hit; of several, the last.</summary>
    public static string industryTypeDestroyedText(BattleReport figures) =>
        LastDestroyed(Facilities[3..], figures.IndustryLostY, figures.MilitaryIndustryLostY, figures.BanksLostY);

    /// <summary>
    /// Names and losses must come in the same order. Industry losses of 0, 4 and 2 give index 2,
    /// hence _GAMEDETX14; with no loss the index is -1 and the text empty.
    /// </summary>
    private static string LastDestroyed(TextKey[] names, params int[] losses) =>
        Array.FindLastIndex(losses, loss => loss > 0) is >= 0 and var last ? names[last] : "";

    /// <summary>
    /// Type 1 is the first facility and 6 the last; 0 and 7 give "".
    /// </summary>
    private static string FacilityText(int TechnologyType) =>
        TechnologyType >= 1 && TechnologyType <= Facilities.Length ? Facilities[TechnologyType - 1] : "";

    /// <summary>
    /// The operation decides how a figure is read: IndustryLostY is damage to industry after
    /// BombIndustry, but technology levels after CyberAttack. Operations not listed report a
    /// destroyed warhead programme, or nothing if none was lost.
    /// </summary>
    private static string DestroyedText(WarEvent war) => war.WarType switch
    {
        BombIndustry => industryTypeDestroyedText(war.Figures),
        Hurricane => MoneyDestroyedText(war.Figures.MoneyLostY),
        CyberAttack => technologyDestroyedText(war.Figures),
        _ => facilityTypeDestroyedText(war.Figures),
    };

    /// <summary>
    /// The first matching arm wins, so the two tests with when see only what the arms above left.
    /// CommandoAttack and DeepSea share a title here, though their public headlines differ. The
    /// texts for a cyber attack that destroyed nothing and for an unlisted operation are the same
    /// as in WarHeadline, so a change to either shows in both places.
    /// </summary>
    private static TextKey AttackerTitle(WarEvent war) => (war.WarType, war.Figures.WarWin) switch
    {
        (FullScaleAttack, _) => Texts._GAMEUPDATE2241,
        (SeaInvasion, _) => Texts._GAMEUPDATE2242,
        (BombArmy, var won) => won ? Texts._GAMEUPDATE2243 : Texts._GAMEUPDATE2244,
        (BombIndustry, var won) => won ? Texts._GAMEUPDATE2245 : Texts._GAMEUPDATE2246,
        (BombCities, var won) => won ? Texts._GAMEUPDATE2247 : Texts._GAMEUPDATE2248,
        (BombWarheads, var won) => won ? Texts._GAMEUPDATE2249 : Texts._GAMEUPDATE2250,
        (DroneSwarm, var won) => won ? Texts._GAMEUPDATE2251 : Texts._GAMEUPDATE2252,
        var (strike, _) when WarAttackByUnit.IsMissileStrike(strike) => Texts._GAMEUPDATE2253,
        var (movement, _) when Borders.IsDeployment(movement) => Texts._GAMEUPDATE2254,
        (RecallAll or (>= Recall10Percent and <= Recall75Percent), _) => Texts._GAMEUPDATE2255,
        (EndSeaInvasion, _) => Texts._GAMEUPDATE2256,
        (RecallFromAllBorders, _) => Texts._GAMEUPDATE2257,
        (ArtilleryBarrage, _) => Texts._GAMEUPDATE2258,
        (SeekAndDestroy, _) => Texts._GAMEUPDATE2259,
        (NavalAttack, _) => Texts._GAMEUPDATE2260,
        (DeepSea or CommandoAttack, _) => Texts._GAMEUPDATE2261,
        (Blackjack, _) => Texts._GAMEUPDATE2262,
        (AttackRebels, _) => Texts._GAMEUPDATE2263,
        (StealthAttack, var won) => won ? Texts._GAMEUPDATE2264 : Texts._GAMEUPDATE2265,
        (StormAtSea, _) => Texts._GAMEUPDATE2266,
        (Hurricane, _) => Texts._GAMEUPDATE2267,
        (CyberAttack, _) => war.DestroyedTechnology ? Texts._GAMEUPDATE2268 : Texts._GAMEUPDATE2269,
        _ => Texts._GAMEUPDATE2226,
    };
}
