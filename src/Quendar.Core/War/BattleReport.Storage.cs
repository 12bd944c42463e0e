/*
 * Turns a report into a flat row of numbers for the war news and back. A layout is a list of
 * slots, each able to read and write one figure, and a number's position alone says what it means.
 * The same layout serves both directions, so writing and reading cannot drift apart. When reading,
 * LayoutOf picks the layout from the operation and the length of the row.
 */
namespace Quendar.Core;

public sealed partial class BattleReport
{
    /// <summary>
    /// New records stop after the UAV losses, so the two captive figures at the end of the layout
    /// are not written for an operation.
    /// </summary>
    private const int OperationLength = 49;

    /// <summary>The lengths that stored operations come in; the shorter ones end early.</summary>
    private static readonly int[] OperationLengths = [46, 47, OperationLength, 51];

    /// <summary>
    /// Has to stand above the layouts, as do the captives: static fields are initialized in the
    /// order of the text, and a layout would otherwise spread a null array.
    /// </summary>
    private static readonly Slot[] BlockadeFlags =
    [
        new(r => r.BlockadeX ? 1 : 0, (r, v) => r.BlockadeX = v > 0),
        new(r => r.BlockadeY ? 1 : 0, (r, v) => r.BlockadeY = v > 0),
    ];

    private static readonly Slot[] Captives =
    [
        new(r => r.TroopsCapturedX, (r, v) => r.TroopsCapturedX = (int)v),
        new(r => r.TroopsCapturedY, (r, v) => r.TroopsCapturedY = (int)v),
    ];

    /// <summary>
    /// The order is the storage format. A slot inserted in the middle would shift every later
    /// figure of the records already stored. The full layout has 51 slots; a record of 46 ends with
    /// InterceptedByLasers and one of 47 with RandomIndustrialTarget.
    /// </summary>
    private static readonly Slot[] OperationLayout =
    [
        new(r => r.ChanceForWar, (r, v) => r.ChanceForWar = (int)v),
        new(r => (int)r.BallisticWarHead, (r, v) => r.BallisticWarHead = (Warhead)v),
        new(r => r.HowManyBallisticMissilesHit, (r, v) => r.HowManyBallisticMissilesHit = (int)v),
        new(r => r.HowManyAntiBallisticMissilesUsed, (r, v) => r.HowManyAntiBallisticMissilesUsed = (int)v),
        .. BothSides(Unit.Troops, Unit.Tanks, Unit.Artillery, Unit.Helicopters, Unit.Jets, Unit.Ships, Unit.AntiAir),
        Loss(r => r.LostY, Unit.BallisticMissiles),
        new(r => r.CiviliansLostY, (r, v) => r.CiviliansLostY = v),
        new(r => r.IndustryLostY, (r, v) => r.IndustryLostY = (int)v),
        new(r => r.MilitaryIndustryLostY, (r, v) => r.MilitaryIndustryLostY = (int)v),
        new(r => r.BanksLostY, (r, v) => r.BanksLostY = (int)v),
        new(r => r.NuclearLostY, (r, v) => r.NuclearLostY = (int)v),
        new(r => r.BiologicalLostY, (r, v) => r.BiologicalLostY = (int)v),
        new(r => r.ChemicalLostY, (r, v) => r.ChemicalLostY = (int)v),
        new(r => r.TechnologyType, (r, v) => r.TechnologyType = (int)v),
        new(r => r.HowManyBallisticMissilesLaunched, (r, v) => r.HowManyBallisticMissilesLaunched = (int)v),
        Loss(r => r.LostY, Unit.AntiBallisticMissiles),
        .. BlockadeFlags,
        new(r => r.RandomChanceForDecreaseRelations, (r, v) => r.RandomChanceForDecreaseRelations = (int)v),
        new(r => r.SuperPowerSelect, (r, v) => r.SuperPowerSelect = (int)v),
        new(r => r.targetCountryFrame, (r, v) => r.targetCountryFrame = (int)v),
        .. BothSides(Unit.Submarines),
        new(r => r.RebelsLeaving, (r, v) => r.RebelsLeaving = (int)v),
        new(r => r.RebelsJoin, (r, v) => r.RebelsJoin = (int)v),
        .. BothSides(Unit.APCs, Unit.Robots, Unit.AircraftCarriers),
        new(r => r.MoneyLostY, (r, v) => r.MoneyLostY = (int)v),
        new(r => r.InterceptedByLasers, (r, v) => r.InterceptedByLasers = (int)v),
        new(r => r.RandomIndustrialTarget, (r, v) => r.RandomIndustrialTarget = (int)v),
        .. BothSides(Unit.UAVs),
        .. Captives,
    ];

    /// <summary>
    /// Its length is also how a record is recognized: with a slot more or less, stored battles of
    /// 27 figures would no longer match and would read as empty.
    /// </summary>
    private static readonly Slot[] FullScaleLayout =
    [
        .. BothSides(Unit.Troops, Unit.Tanks, Unit.Jets, Unit.AntiAir, Unit.Submarines, Unit.Ships),
        .. BothSides(Unit.Artillery, Unit.Helicopters),
        .. BlockadeFlags,
        new(r => r.LevelWinning, (r, v) => r.LevelWinning = (int)v),
        .. BothSides(Unit.APCs, Unit.Robots, Unit.AircraftCarriers),
        .. Captives,
    ];

    /// <summary>The 49 figures that the war news keeps of an operation.</summary>
    public long[] ToWarData() => [.. OperationLayout.Take(OperationLength).Select(slot => slot.Get(this))];

    /// <summary>The 27 figures that the war news keeps of a full-scale battle.</summary>
    public long[] ToFullScaleWarData() => [.. FullScaleLayout.Select(slot => slot.Get(this))];

    /// <summary>The report held by a war news record. Battle data of an unknown length gives no figures.</summary>
    public static BattleReport Read(WarOperation operation, bool warWin, bool warStatus, IReadOnlyList<long> warData)
    {
        var report = new BattleReport { WarWin = warWin, WarStatus = warStatus };
        // Zip stops at the shorter of the two, so figures missing from a short record keep their
        // 0.
        foreach (var (slot, value) in LayoutOf(operation, warData.Count).Zip(warData))
            slot.Set(report, value);
        // Runs after the loop because it needs the losses; a facility that was stored is kept.
        if (report.TechnologyType == 0)
            report.TechnologyType = report.FacilityHit();
        return report;
    }

    internal static bool IsOperationLength(int length) => OperationLengths.Contains(length);

    private int FacilityHit()
    {
        int[] losses = [NuclearLostY, BiologicalLostY, ChemicalLostY, IndustryLostY, MilitaryIndustryLostY, BanksLostY];
        // The order of the list gives the facility's number: banks, at index 5, become 6. If
        // nothing was hit, the index of -1 becomes 0.
        return Array.FindIndex(losses, loss => loss > 0) + 1;
    }

    private static Slot[] LayoutOf(WarOperation operation, int length)
    {
        if (operation is WarOperation.FullScaleAttack or WarOperation.SeaInvasion && length == FullScaleLayout.Length)
            return FullScaleLayout;
        return IsOperationLength(length) ? OperationLayout : [];
    }

    /// <summary>
    /// Puts the attacker's loss before the target's, unit by unit: troops X, troops Y, tanks X,
    /// tanks Y.
    /// </summary>
    private static IEnumerable<Slot> BothSides(params Unit[] units) =>
        units.SelectMany(unit => new[] { Loss(r => r.LostX, unit), Loss(r => r.LostY, unit) });

    /// <summary>
    /// The side is passed as a function because slots are shared by all reports and must find the
    /// tally of the one at hand. Negative stored losses are read as 0.
    /// </summary>
    private static Slot Loss(Func<BattleReport, UnitTally> side, Unit unit) =>
        new(r => side(r)[unit], (r, v) => side(r)[unit] = Math.Max(v, 0));

    private sealed record Slot(Func<BattleReport, long> Get, Action<BattleReport, long> Set);
}
