/*
 * Pins the number layout through which a battle report is read from and written back to the save
 * file. Warfare arrays are filled with 100 plus the index, so an expected figure reveals the slot
 * it came from. One test walks the ordinary layout of 49 slots in both directions, another shows
 * how operation and length choose the layout, and a third checks a field that reading derives.
 */
namespace Quendar.Core.Tests;

public class BattleReportTests
{
    [Fact]
    public void An_operation_is_stored_in_the_order_of_the_save_file()
    {
        // Slots 29 and 30 are the two blockade flags, which the report keeps as booleans; 129 and
        // 130 could not survive the round trip, so they become 0 and 1.
        var warData = Numbered(49);
        warData[29] = 0;
        warData[30] = 1;

        var r = BattleReport.Read(WarOperation.BombArmy, warWin: true, warStatus: false, warData);

        long[] Both(params Unit[] units) => [.. units.SelectMany(unit => new[] { r.LostX[unit], r.LostY[unit] })];
        long[] figures =
        [
            r.ChanceForWar, (long)r.BallisticWarHead, r.HowManyBallisticMissilesHit, r.HowManyAntiBallisticMissilesUsed,
            .. Both(Unit.Troops, Unit.Tanks, Unit.Artillery, Unit.Helicopters, Unit.Jets, Unit.Ships, Unit.AntiAir),
            r.LostY[Unit.BallisticMissiles], r.CiviliansLostY, r.IndustryLostY, r.MilitaryIndustryLostY, r.BanksLostY,
            r.NuclearLostY, r.BiologicalLostY, r.ChemicalLostY, r.TechnologyType, r.HowManyBallisticMissilesLaunched,
            r.LostY[Unit.AntiBallisticMissiles], r.BlockadeX ? 1 : 0, r.BlockadeY ? 1 : 0, r.RandomChanceForDecreaseRelations,
            r.SuperPowerSelect, r.targetCountryFrame, .. Both(Unit.Submarines), r.RebelsLeaving, r.RebelsJoin,
            .. Both(Unit.APCs, Unit.Robots, Unit.AircraftCarriers),
            r.MoneyLostY, r.InterceptedByLasers, r.RandomIndustrialTarget, .. Both(Unit.UAVs),
        ];
        Assert.Equal(warData, figures);
        Assert.Equal(warData, r.ToWarData());
    }

    /// <summary>
    /// A sea invasion of 27 numbers uses the short layout: troops lost in slot 0, grade in 18,
    /// captives in 26. The same length under BombArmy is read as nothing. Longer arrays take troops
    /// lost from slot 4, and 51 numbers also carry captives in slot 50, hence 150.
    /// </summary>
    [Theory]
    [InlineData(WarOperation.SeaInvasion, 27, 100, 118, 126)]
    [InlineData(WarOperation.BombArmy, 27, 0, 0, 0)]
    [InlineData(WarOperation.FullScaleAttack, 46, 104, 0, 0)]
    [InlineData(WarOperation.BombArmy, 51, 104, 0, 150)]
    [InlineData(WarOperation.RecallAll, 2, 0, 0, 0)]
    public void The_layout_follows_from_operation_and_length(
        WarOperation operation, int length, int troopsLost, int grade, int captured)
    {
        var report = BattleReport.Read(operation, warWin: true, warStatus: false, Numbered(length));
        Assert.Equal((troopsLost, grade, captured), (report.LostX[Unit.Troops], report.LevelWinning, report.TroopsCapturedY));
    }

    [Fact]
    public void Reading_names_the_facility_that_was_hit()
    {
        // TechnologyType is left unset here, so the 5 can only come from reading a BombIndustry
        // report with military industry losses.
        var warData = new BattleReport { MilitaryIndustryLostY = 3 }.ToWarData();
        Assert.Equal(5, BattleReport.Read(WarOperation.BombIndustry, warWin: true, warStatus: false, warData).TechnologyType);
    }

    private static long[] Numbered(int length) => [.. Enumerable.Range(100, length).Select(number => (long)number)];
}
