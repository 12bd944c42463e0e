/*
 * Checks the monthly military housekeeping that PassTurnBordersCheck.run does for one country:
 * building units, drafting, balancing troops against reserves, manning fronts, landing overseas
 * and recalling forces. Each test sets relations and borders first, then Run edits the country,
 * plays the step and reads the country back. Since one call goes through all these stages, a test
 * picks its numbers so that the other stages leave its result alone.
 */
namespace Quendar.Core.Tests;

// In risk mode every country's starting army is 100,000, so only the upkeep level decides the active duty.
public class DeploymentTests() : FrontTest(GameMode.Risk)
{
    private const int Egypt = CountryId.Egypt;
    private const int Libya = CountryId.Libya;
    private const int Sudan = CountryId.Sudan;
    private const int Kenya = CountryId.Kenya;

    /// <summary>
    /// Fractions of a unit are dropped: level 75 gives 7 helicopters, level 14 gives 1 and level 2
    /// none.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0, 0, 0, 0, 0, 0, 0, 0, 0 })]
    [InlineData(2, new[] { 1, 0, 0, 0, 0, 0, 0, 0, 0 })]
    [InlineData(14, new[] { 4, 4, 2, 2, 1, 0, 0, 0, 0 })]
    [InlineData(75, new[] { 25, 25, 15, 15, 7, 5, 2, 1, 1 })]
    public void Military_industry_builds_by_its_level(int level, int[] built)
    {
        var egypt = Run(egypt => (egypt.TechMilitaryIndustry, egypt.TechBallistic, egypt.TechAntiBallistic) = (level, 4, 6));

        int[] counts =
        [
            egypt.APCs, egypt.Artillery, egypt.Tanks, egypt.AntiAir, egypt.Helicopters, egypt.Jets, egypt.Ships, egypt.Submarines,
            egypt.AircraftCarriers,
        ];
        Assert.Equal(built, counts);
        // Missiles follow their own technologies, so these counts are the same at all four
        // industry levels.
        Assert.Equal((4, 6), (egypt.BallisticMissiles, egypt.AntiBallisticMissiles));
    }

    [Theory]
    [InlineData(0, 3000)]
    [InlineData(-1, 0)]
    public void Only_a_population_at_its_starting_size_gives_conscripts(int growth, int conscripts)
    {
        var civilians = Map.CountryBaseCivilians(Egypt) + growth;

        var egypt = Run(egypt => (egypt.TechMilitaryIndustry, egypt.Civilians) = (3, civilians));

        // Conscripts are taken out of the civilians, so the sum of both stays the same. One person
        // below the starting size is enough to stop the draft.
        Assert.Equal((conscripts, civilians - conscripts), (egypt.Troops, egypt.Civilians));
    }

    [Fact]
    public void Surplus_troops_become_reserves_and_surplus_reserves_civilians()
    {
        var egypt = Run(egypt => (egypt.TechArmyUpkeep, egypt.Troops, egypt.Reserves) = (8, 3_000_000_000, 50_000));

        // 3,000,050,000 soldiers and reservists less the 800,000 kept leave 2,999,250,000, who
        // join the 1,000,000 civilians. The troops are beyond the range of an int on purpose.
        Assert.Equal((200_000, 600_000, 3_000_250_000), (egypt.Troops, egypt.Reserves, egypt.Civilians));
    }

    [Theory]
    [InlineData(8, 50_000, 0, 0)]
    [InlineData(8, 60_000, 660_000, 0)]
    [InlineData(8, 60_000, 659_999, 460_000)]
    [InlineData(8, 200_000, 0, 550_000)]
    [InlineData(12, 300_000, 0, 350_000)]
    public void Reserves_are_called_up_by_the_danger(int upkeep, int troops, int enemyTroops, int reservesLeft)
    {
        // With 60,000 troops and 600,000 reserves, an enemy of 660,000 equals the whole force and
        // everybody is called up. One enemy soldier fewer, and only 140,000 are called, which
        // brings the army to 200,000. An army of 50,000 calls everybody even without enemy troops.
        Relate(Egypt, Kenya, Relation.War);
        Arm(Kenya, enemyTroops, 1, Unit.Troops);

        var egypt = Run(egypt => (egypt.TechArmyUpkeep, egypt.Troops, egypt.Reserves) = (upkeep, troops, 600_000));

        Assert.Equal((troops + 600_000 - reservesLeft, reservesLeft), (egypt.Troops, egypt.Reserves));
    }

    [Theory]
    [InlineData(12, 300_000, 1, 180_000, 600, 301)]
    [InlineData(12, 300_000, 2, 75_000, 250, 150)]
    [InlineData(12, 100_000, 1, 50_000, 750, 301)]
    [InlineData(8, 20_000, 1, 0, 900, 301)]
    [InlineData(4, 20_000, 1, 12_000, 600, 301)]
    [InlineData(40, 20_000, 1, 12_000, 600, 301)]
    public void Each_front_gets_its_share_of_what_home_can_spare(
        int upkeep, int troops, int fronts, int sent, int tanks, int robots)
    {
        int[] enemies = fronts == 1 ? [Libya] : [Libya, Sudan];
        foreach (var enemy in enemies)
            Relate(Egypt, enemy, Relation.War);

        // The odd number of robots shows the rounding: two fronts get 150 each and one robot stays
        // at home.
        var egypt = Run(egypt => (egypt.TechArmyUpkeep, egypt.Troops, egypt.Tanks, egypt.Robots) = (upkeep, troops, 1000, 301));

        // Whole cells are compared, so a unit type that should not have been sent fails the test
        // as well.
        BorderCell front = new() { Neighbour = 1, Troops = sent, Tanks = tanks, Robots = robots };
        Assert.All(enemies, enemy => Assert.Equal(front, BorderOf(Egypt, enemy)));
        Assert.Equal((troops - (fronts * sent), 301 - (fronts * robots)), (egypt.Troops, egypt.Robots));
        // The flag checked is that of the enemy, not of the country that moved its forces.
        Assert.True(game.checkBordersForActions[Libya]);
    }

    [Theory]
    [InlineData(Egypt, Kenya, 3, 52_500, true)]
    [InlineData(Egypt, Kenya, 3, 52_501, false)]
    [InlineData(Egypt, Kenya, 2, 0, false)]
    [InlineData(Egypt, CountryId.Uganda, 3, 0, false)]
    [InlineData(CountryId.Algeria, Kenya, 3, 0, false)]
    public void The_computer_invades_a_much_weaker_coast(int id, int enemy, int level, int enemyTroops, bool invades)
    {
        Relate(id, enemy, Relation.War);
        // 52,500 defenders still allow the landing and one more prevents it. The last three cases
        // have no defenders at all, so there it is the level or the pair of countries that rules
        // it out.
        Arm(enemy, enemyTroops, 1, Unit.Troops);

        Run(invader => (invader.TechSeaInvasionOption, invader.Troops, invader.Tanks) = (level, 100_000, 500), id);

        Assert.Equal(invades ? 1 : 0, InvasionOf(id, enemy));
        // A landing takes 30 percent of the home troops and tanks. Without one, the border cell
        // must stay wholly empty.
        Assert.Equal(invades ? new BorderCell { Troops = 30_000, Tanks = 150 } : default, BorderOf(id, enemy));
    }

    [Fact]
    public void A_small_home_army_sends_nobody_over_the_sea_and_a_neighbour_is_not_invaded()
    {
        Relate(Egypt, Kenya, Relation.War);
        (InvasionOf(Egypt, Kenya), InvasionOf(Egypt, Libya)) = (1, 1);

        Run(egypt => (egypt.TechSeaInvasionOption, egypt.TechArmyUpkeep, egypt.Troops) = (1, 8, 49_999));

        Assert.False(BorderOf(Egypt, Kenya).HasForces);
        // The mark against Kenya outlives a month in which nobody could be sent, while the one
        // against the neighbour Libya is cleared.
        Assert.Equal((1, 0), (InvasionOf(Egypt, Kenya), InvasionOf(Egypt, Libya)));
    }

    [Fact]
    public void Forces_come_home_from_every_quiet_border_even_one_that_is_no_longer_flagged()
    {
        // Sudan is the only enemy, so its 20 troops must stay where they are.
        Relate(Egypt, Sudan, Relation.War);
        (BorderOf(Egypt, Libya).Troops, BorderOf(Egypt, Sudan).Troops) = (10, 20);
        // The new cell leaves Neighbour at 0, so these forces stand on a border that no longer
        // counts as one and must still be found.
        BorderOf(Egypt, Kenya) = new() { Troops = 30, Artillery = 4 };
        InvasionOf(Egypt, CountryId.Ghana) = 1;
        game.checkBordersForActions[Egypt] = true;

        var egypt = Run(_ => { });

        Assert.Equal((40, 4, 20), (egypt.Troops, egypt.Artillery, BorderOf(Egypt, Sudan).Troops));
        // One recall is reported for each border that held forces. Ghana had only an invasion
        // mark, which is cleared without news.
        Assert.Equal([Kenya, Libya], WarNews.Select(news => news._TargetWPlayerID));
        Assert.All(WarNews, news => Assert.Equal(WarOperation.RecallAll, news._WarType));
        Assert.All(WarNews, news => Assert.Equal(new long[Database.RowLength], news._WarBattleData));
        Assert.Equal(0, InvasionOf(Egypt, CountryId.Ghana));
    }

    [Fact]
    public void An_invader_remembers_its_beachhead_until_peace_brings_it_home()
    {
        Relate(Egypt, Kenya, Relation.War);
        Run(egypt => (egypt.TechSeaInvasionOption, egypt.Troops) = (3, 100_000));
        Relate(Egypt, Kenya, Relation.CeaseFire);

        // Nothing is edited here, so this month starts from what the first one left and only the
        // cease-fire is new.
        var egypt = Run(_ => { });

        // The full 100,000 are home again, so nobody is lost on the way over and back.
        Assert.Equal((100_000, 0, false), (egypt.Troops, InvasionOf(Egypt, Kenya), game.checkBordersForActions[Egypt]));
    }

    private static Country Run(Action<Country> prepare, int id = Egypt)
    {
        Edit(id, prepare);
        PassTurnBordersCheck.run(id);
        return Country.Of(id);
    }
}
