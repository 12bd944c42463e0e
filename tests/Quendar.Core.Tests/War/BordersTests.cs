/*
 * Checks how troops and vehicles move between a country's home stock and its row of border cells,
 * and how the neighbour flags in those rows are set up and repaired. The movement tests call
 * updateBordersForces on a detached country and row, then compare both sides, so a unit that
 * vanished or doubled would show. The last two tests cover the flags: the starting map must be
 * symmetric, and a repair must follow a conquest.
 */
namespace Quendar.Core.Tests;

public class BordersTests : GameTest
{
    private const int Target = CountryId.Libya;

    /// <summary>
    /// Shares are taken in whole hundreds: 90 percent of 1099 is 1099 / 100 = 10, times 90, or 900.
    /// A stock of 100 goes entirely, while 101 sends only 10. DeployTroops leaves the APCs behind,
    /// DeployAll stops at 999,999,999 troops, and an operation that is no deployment moves nothing.
    /// </summary>
    [Theory]
    [InlineData(WarOperation.Deploy10Percent, 101, 150, 10, 10)]
    [InlineData(WarOperation.Deploy10Percent, 100, 100, 100, 100)]
    [InlineData(WarOperation.Deploy90Percent, 1099, 299, 900, 180)]
    [InlineData(WarOperation.DeployTroops, 20_000, 150, 20_000, 0)]
    [InlineData(WarOperation.DeployAll, 1_500_000_123, 157, 999_999_999, 157)]
    [InlineData(WarOperation.Deploy90Percent, 2_000_000_000, 157, 1_800_000_000, 90)]
    [InlineData(WarOperation.BombArmy, 500, 500, 0, 0)]
    public void A_deployment_moves_its_share_to_the_border(
        WarOperation movement, long troops, int apcs, int troopsSent, int apcsSent)
    {
        var (home, row) = (new Country { Troops = troops, APCs = apcs }, BorderRow.Empty());

        Borders.updateBordersForces(home, row, movement, Target);

        // Comparing the whole cell also catches units of another kind that slipped in, or a
        // changed neighbour flag.
        Assert.Equal(new BorderCell { Troops = troopsSent, APCs = apcsSent }, row[Target]);
        Assert.Equal((troops - troopsSent, apcs - apcsSent), (home.Troops, home.APCs));
    }

    [Fact]
    public void Troops_that_do_not_fit_a_border_stay_at_home()
    {
        var (home, row) = (new Country { Troops = 900_000_000 }, BorderRow.Empty());
        // The cell has room for only 7 more before its int overflows, so 7 leave and 899,999,993
        // stay home.
        row[Target].Troops = int.MaxValue - 7;

        Borders.updateBordersForces(home, row, WarOperation.DeployAll, Target);

        Assert.Equal((int.MaxValue, 899_999_993), (row[Target].Troops, home.Troops));
    }

    /// <summary>
    /// Recalls use the same whole hundreds: 75 percent of 2050 is 20 times 75, or 1500. Troops and
    /// tanks have different thresholds at 10 percent: 1000 troops stay where 1001 send back 100,
    /// but 100 tanks all return where 101 send back 10.
    /// </summary>
    [Theory]
    [InlineData(WarOperation.Recall10Percent, 1000, 100, 0, 100)]
    [InlineData(WarOperation.Recall10Percent, 1001, 101, 100, 10)]
    [InlineData(WarOperation.Recall75Percent, 2050, 250, 1500, 150)]
    [InlineData(WarOperation.RecallAll, 999, 157, 999, 157)]
    [InlineData(WarOperation.EndSeaInvasion, 1234, 157, 1234, 157)]
    public void A_recall_brings_its_share_home(WarOperation movement, int troops, int tanks, int troopsBack, int tanksBack)
    {
        var (home, row) = (new Country(), BorderRow.Empty());
        row[Target] = new() { Neighbour = 1, Troops = troops, Tanks = tanks };

        Borders.updateBordersForces(home, row, movement, Target);

        Assert.Equal((troopsBack, tanksBack), (home.Troops, home.Tanks));
        Assert.Equal(new BorderCell { Neighbour = 1, Troops = troops - troopsBack, Tanks = tanks - tanksBack }, row[Target]);
    }

    [Fact]
    public void A_general_recall_empties_every_border_and_keeps_the_flags()
    {
        var (home, row) = (new Country(), Borders.StartingRow(CountryId.Egypt));
        (row[Target].Robots, row[CountryId.Zimbabwe].Robots, row[0].Artillery) = (3, 4, 5);

        // The target 0 does not limit an automatic recall: robots come back from two countries, 3
        // + 4 = 7, and the artillery in cell 0 returns as well.
        Borders.updateBordersForces(home, row, WarOperation.AutomaticRecall, 0);

        Assert.Equal((7, 5), (home.Robots, home.Artillery));
        Assert.Equal(Borders.StartingRow(CountryId.Egypt).Numbers, row.Numbers);
    }

    [Fact]
    public void Land_borders_are_mutual_and_only_islands_border_themselves()
    {
        var pairs = CountryId.All.SelectMany(id => Flags(Borders.StartingRow(id)).Select(other => (id, other))).ToHashSet();

        Assert.All(pairs, pair => Assert.Contains((pair.other, pair.id), pairs));
        // Requiring id < other counts a mutual border once and leaves out the islands' borders
        // with themselves.
        Assert.Equal(106, pairs.Count(pair => pair.id < pair.other));
        Assert.All(CountryId.All, id => Assert.Equal(Map.checkIfIsland(id), pairs.Contains((id, id))));
    }

    [Fact]
    public void The_repair_adds_the_borders_of_conquests_and_drops_empty_stale_ones()
    {
        BuildPlainWorld();
        BorderOf(CountryId.Algeria, CountryId.Zambia).Neighbour = 1;
        BorderOf(CountryId.Algeria, CountryId.Zimbabwe) = new() { Neighbour = 1, Tanks = 1 };
        BorderOf(CountryId.Algeria, CountryId.Uganda).Troops = 1;
        // Nothing has been conquered yet, so this call must leave the stale, empty Zambia border
        // alone. Only after Mali falls does the second call rework the row, and activateBordersFix
        // is down again afterwards.
        Borders.RepairIfNeeded();
        Assert.True(BorderOf(CountryId.Algeria, CountryId.Zambia).IsNeighbour);

        Losing.updateLosing(CountryId.Mali, Relation.ConqueredBy(CountryId.Algeria));
        Borders.RepairIfNeeded();

        game.BordersX.Load(CountryId.Algeria);
        Assert.Equal([5, 14, 24, 29, 32, 33, 35, 38, 42, 51, 54], Flags(game.BordersX.Cells));
        Assert.False(game.activateBordersFix);
    }

    private static IEnumerable<int> Flags(BorderRow row) => CountryId.All.Where(id => row[id].IsNeighbour);
}
