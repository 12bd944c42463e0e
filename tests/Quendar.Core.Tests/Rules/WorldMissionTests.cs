/*
 * Exercises world missions from payment to reward, with country 1 as the player. The constructor
 * gives that country enough troops and a science level of 40, which the chance of success builds
 * on. A test starts a mission with selectMission, scripts the random draws, and then lets
 * News.getMissionResults settle the outcome, so the script must be in place before the results are
 * asked for. Rewards are read from game.X, the country in play, while costs are checked on the
 * stored row.
 */
namespace Quendar.Core.Tests;

public sealed class WorldMissionTests : GameTest
{
    public WorldMissionTests()
    {
        BuildPlainWorld();
        Edit(1, country => (country.Troops, country.TechScience) = (5000, 40));
    }

    [Fact]
    public void A_start_is_paid_for_and_a_failure_keeps_its_points()
    {
        Assert.Null(WorldMissions.selectMission(WorldMission.MoonBase));
        var country = Country.Of(1);
        Assert.Equal((9950, 999_000, 4000), (country.Money, country.Civilians, country.Troops));
        Assert.Equal(MissionState.Running, WorldMissions.StateOf(WorldMission.MoonBase));
        Assert.Equal(MessageCode.MissionAlreadyRunning, WorldMissions.selectMission(WorldMission.Ark));

        // One start at science 40 gives 41 points, as the last test reads back. A draw of 42 is
        // just above them and fails. Asked shows that a failure takes a single draw, between 1 and
        // 200,000.
        var dice = ScriptedDraws.Use(42);
        Assert.Equal(new GeneralEvent((GeneralNewsType)100_002), News.getMissionResults(1));
        Assert.Equal([(1, 200_000)], dice.Asked);

        // The failed mission can be started again. The next draw of 81 is also above 41, so it
        // succeeds only if the second start adds its points to those kept from the first.
        Assert.Null(WorldMissions.selectMission(WorldMission.MoonBase));
        ScriptedDraws.Use(81);
        Assert.Equal(new GeneralEvent((GeneralNewsType)200_002), News.getMissionResults(1));
        Assert.Equal(
            (15, 25, 90, 100_000),
            (game.X.TechSpace, game.X.TechRobotics, game.X.TechRobots, game.X.AntiBallisticMissiles));

        // Loading again proves that the achievement was stored, and an achieved mission refuses
        // another start.
        WorldMissions.Load();
        Assert.Equal(MissionState.Achieved, WorldMissions.StateOf(WorldMission.MoonBase));
        Assert.NotNull(WorldMissions.selectMission(WorldMission.MoonBase));
    }

    /// <summary>
    /// The first row has exactly the price, so meeting a cost is enough. Each other row is one
    /// short in a single resource, and the refusal must then leave the money untouched.
    /// </summary>
    [Theory]
    [InlineData(50, 1000, 1000, null)]
    [InlineData(49, 1000, 1000, MessageCode.CannotAffordMission)]
    [InlineData(50, 999, 1000, MessageCode.CannotAffordMission)]
    [InlineData(50, 1000, 999, MessageCode.CannotAffordMission)]
    public void Every_cost_must_be_met(int money, int civilians, int troops, MessageCode? refusal)
    {
        Edit(1, country => (country.Money, country.Civilians, country.Troops) = (money, civilians, troops));

        Assert.Equal(refusal, WorldMissions.selectMission(WorldMission.MoonBase));
        Assert.Equal(refusal is null ? 0 : money, Country.Of(1).Money);
    }

    // The levels that each mission's news promises.
    [Theory]
    [InlineData(WorldMission.QuantumComputer, new[] { Tech.Science, Tech.CounterEspionage }, new[] { 90, 90 })]
    [InlineData(WorldMission.DetectLife, new[] { Tech.Space, Tech.BiologicalWarHead, Tech.ChemicalWarHead },
        new[] { 15, 35, 25 })]
    [InlineData(WorldMission.Ark, new[] { Tech.Troops }, new[] { 90 })]
    [InlineData(WorldMission.AlienTechnology, new[] { Tech.Energy, Tech.Education, Tech.MilitaryIndustry },
        new[] { 3, 999, 999 })]
    [InlineData(WorldMission.SpaceStation, new[] { Tech.Industry, Tech.Jets }, new[] { 90, 90 })]
    [InlineData(WorldMission.HumanGenome, new[] { Tech.Agriculture }, new[] { 999 })]
    [InlineData(WorldMission.Teleportation, new[] { Tech.Espionage, Tech.SeaInvasion }, new[] { 90, 90 })]
    [InlineData(WorldMission.Machines, new[] { Tech.Robots, Tech.Robotics }, new[] { 90, 25 })]
    public void A_success_raises_the_technologies_it_names_to_their_top(WorldMission mission, Tech[] techs, int[] levels)
    {
        Achieve(mission);
        Assert.Equal(levels, techs.Select(tech => game.X[tech]));
    }

    [Fact]
    public void Artificial_intelligence_is_capped_except_in_education_and_agriculture()
    {
        // The gain is 10 levels. Science would go from 85 to 95 but stops at 90, while education
        // passes 999 and reaches 1005.
        Edit(1, country => (country.TechScience, country.TechEducation) = (85, 995));
        Achieve(WorldMission.ArtificialIntelligence);
        Assert.Equal((90, 1005, 10), (game.X.TechScience, game.X.TechEducation, game.X.TechEspionage));
    }

    [Fact]
    public void Treasure_is_banked_and_reported()
    {
        // The second scripted draw is the size of the treasure. Money ends at 10,000 - 10 for the
        // start + 50,000 = 59,990.
        Assert.Equal(new GeneralEvent((GeneralNewsType)200_009, 50_000), Achieve(WorldMission.OceanTreasures, 50_000));
        Assert.Equal(59_990, game.X.Money);
    }

    [Fact]
    public void Holy_artefacts_win_the_world_over()
    {
        Achieve(WorldMission.HolyArtefacts);
        Assert.Equal((Relation.Peace, Relation.Peace), (RelationOf(1, 30), RelationOf(30, 1)));
    }

    [Fact]
    public void A_game_without_mission_rows_gets_them_once()
    {
        SaveManager.game.tblWorldMissions.Clear();
        WorldMissions.selectMission(WorldMission.Machines);
        WorldMissions.Load();

        // There are 54 countries, so a count of 54 means that the Load after the start added no
        // second set of rows. The 41 points show that it did not reset the existing ones either.
        Assert.Equal(54, game.db.verifyIfAddedWorldMissions());
        Assert.Equal(41, game.Missions.PointsOf(WorldMission.Machines));
    }

    /// <summary>
    /// Starts the mission and makes it succeed, since 1 is the lowest draw possible. Further draws
    /// are used in order by the reward itself. The script is set after the start so that 1 goes to
    /// the result.
    /// </summary>
    private static GeneralEvent Achieve(WorldMission mission, params int[] furtherDraws)
    {
        WorldMissions.selectMission(mission);
        ScriptedDraws.Use([1, .. furtherDraws]);
        return News.getMissionResults(1);
    }
}
