/*
 * Checks the spy missions a human player launches, the investigation of missions against the
 * player, and the income estimate made for another country. Each test starts from a plain world
 * with Algeria as the human player. Missions go through Send, which scripts the random draws and
 * then calls PlayerEspionage.sendSpyMission; the result carries either an Outcome or a Refusal.
 * Tests that read the playing country through game.X set it directly or reload it with
 * getPlayingCountryData after editing relations.
 */
using static Quendar.Core.SpyMission;

namespace Quendar.Core.Tests;

public sealed class PlayerEspionageTests : GameTest
{
    private const int Human = CountryId.Algeria;
    private const int Target = CountryId.Benin;
    private const int Third = CountryId.Botswana;
    /// <summary>
    /// As the first draw, 1 lies at the low end, where missions succeed.
    /// </summary>
    private const int Success = 1;

    public PlayerEspionageTests() => BuildPlainWorld(Human);

    /// <summary>
    /// Several rows break more than one rule, which fixes the order of the checks. Theft with 99 is
    /// refused for money although the target also has a safe bank, and 100 gets as far as the bank.
    /// The UAV against the third country is refused for want of a UAV before the earlier hit on
    /// that country counts.
    /// </summary>
    [Theory]
    [InlineData(None, 0, 1000, MessageCode.NoSpyMission)]
    [InlineData(CyberAttack, 0, 0, MessageCode.NoTargetChosen)]
    [InlineData(CyberAttack, Human, 1000, MessageCode.NoTargetChosen)]
    [InlineData(StealMoney, Target, 99, MessageCode.CannotAfford)]
    [InlineData((SpyMission)19, Target, 1000, MessageCode.CannotAfford)]
    [InlineData(StealMoney, Target, 100, MessageCode.TargetHasSafeBank)]
    [InlineData(AssassinateLeader, Target, 1000, MessageCode.TargetHasGuards)]
    [InlineData(Satellite, Target, 1000, MessageCode.TargetHasBlackout)]
    [InlineData(Uav, Target, 1000, MessageCode.TargetHasBlackout)]
    [InlineData(Uav, Third, 1000, MessageCode.NeedUav)]
    [InlineData(Satellite, Third, 1000, MessageCode.TargetAlreadyHit)]
    public void RefusalsComeInOrderAndCostNothing(SpyMission mission, int target, int money, MessageCode refusal)
    {
        Edit(Human, player => player.Money = money);
        Edit(Target, country => (country.TechBlackout, country.TechUzbekGuards, country.TechSafeBank) = (1, 1, 1));
        // Marks the third country as already hit by this player, which only the last row gets far
        // enough to run into.
        game.db.getSpyOPID(Human)!._SpyCIDData[Third] = 1;

        Assert.Equal(new SpyLaunch(null, refusal), Send(mission, target));
        Assert.Equal(money, Country.Of(Human).Money);
    }

    /// <summary>
    /// The theft brings in 1000 and the three missions cost 300 together, so 10,000 becomes 10,700.
    /// The one news row belongs to the theft; the satellites leave none there. Once the theft has
    /// marked the target, a further satellite is refused.
    /// </summary>
    [Fact]
    public void SatellitesRepeatFreelyUntilAgentsHaveStruck()
    {
        Edit(Human, player => player.TurnPass = 7);

        Send(Satellite, Target);
        Send(Satellite, Target);
        Send(StealMoney, Target, Success);

        Assert.Equal(MessageCode.TargetAlreadyHit, Send(Satellite, Target).Refusal);
        Assert.Equal((10_700, 25), (Country.Of(Human).Money, Country.Of(Human).Score));
        Assert.Equal(("1000", 7), game.db.getSpyNews(Target).Select(news => (news._SpyArray, news._SpyTurnNumber)).Single());
    }

    /// <summary>
    /// Infiltration is directed at the player's own rebels, so the defender is the player whatever
    /// target is passed, and a mark on that target does not block it. Two attempts cost 400, and
    /// the second, drawn as a success, clears all 9000 rebels.
    /// </summary>
    [Fact]
    public void InfiltrationIgnoresALeftoverTargetAndMayBeRepeated()
    {
        Edit(Human, player => player.Rebels = 9000);
        game.db.getSpyOPID(Human)!._SpyCIDData[Target] = 1;

        Send(InfiltrateRebels, Target, 100);
        var outcome = Send(InfiltrateRebels, 0, Success, 5).Outcome!;

        Assert.Equal((Human, 0L, 9600), (outcome.defenderID, Country.Of(Human).Rebels, Country.Of(Human).Money));
    }

    /// <summary>
    /// Success takes the alliance down to Friendly in both directions, and the news names both
    /// countries.
    /// </summary>
    [Fact]
    public void ThePlayerCanFrameEvenTheTargetsAlly()
    {
        Relate(Target, Third, Relation.Alliance);

        var outcome = Send(FrameCountry, Target, Success, 2, 16).Outcome!;

        Assert.Equal((Relation.Friendly, Relation.Friendly), (RelationOf(Target, Third), RelationOf(Third, Target)));
        Assert.Contains("between Benin and Botswana", News.GetSpyText1ByOP(outcome));
    }

    /// <summary>
    /// A draw equal to the chance gets through and one above it fails. Two UAVs are needed because
    /// the second launch loses one; each launch costs 1, which leaves 9998.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 0, 40)]
    [InlineData(3, 10, 0, 50)]
    [InlineData(3, 5, 21, 3)]
    [InlineData(3, 3, 22, 5)]
    public void AUavGetsThroughUpToItsChanceAndIsLostAboveIt(int uavLevel, int antiAirLevel, int general, int chance)
    {
        Edit(Human, player => (player.UAVs, player.TechUAVs, player.Generals) = (2, uavLevel, general));
        Edit(Target, target => (target.AntiAir, target.TechAntiAir) = (1, antiAirLevel));

        Assert.Equal(SpyResult.UavView, Send(Uav, Target, chance).Outcome!.SpyIndex);
        Assert.Equal(SpyResult.UavFailed, Send(Uav, Target, chance + 1).Outcome!.SpyIndex);
        Assert.Equal((1, 9998, 2), (Country.Of(Human).UAVs, Country.Of(Human).Money, Country.Of(Human).Score));
    }

    [Theory]
    [InlineData(0, SpyResult.UavView)]
    [InlineData(5, SpyResult.UavFailed)]
    public void NoUavIsLostToAntiAirThatIsMissingOrUnskilled(int antiAir, SpyResult result)
    {
        Edit(Human, player => player.UAVs = 1);
        Edit(Target, target => target.AntiAir = antiAir);

        // The tuple is evaluated from left to right, so the UAVs are counted after the mission has
        // run. Even the failed mission at a draw of 100 brings the UAV back.
        Assert.Equal((result, 1), (Send(Uav, Target, 100).Outcome!.SpyIndex, Country.Of(Human).UAVs));
    }

    /// <summary>
    /// Mission 14 needs TechSpace 15 and 100 in money, so it drops out at level 14 or with 99.
    /// Mission 15 needs a UAV and some money, and 99 is enough. The other five stay even at zero
    /// money.
    /// </summary>
    [Theory]
    [InlineData(14, 0, 1000, new[] { 1, 2, 3, 10, 18 })]
    [InlineData(15, 1, 99, new[] { 1, 2, 3, 10, 15, 18 })]
    [InlineData(15, 0, 100, new[] { 1, 2, 3, 10, 14, 18 })]
    [InlineData(15, 1, 0, new[] { 1, 2, 3, 10, 18 })]
    public void TheMenuFollowsTheSwitchesAndTheMeans(int space, int uavs, int money, int[] offered)
    {
        SwitchOn(GameOption.SpySabotageMissiles);
        (game.X.TechSpace, game.X.UAVs, game.X.Money) = (space, uavs, money);

        Assert.Equal(offered, PlayerEspionage.OfferedMissions.Select(mission => (int)mission));
    }

    /// <summary>
    /// Level 3 finds the culprit up to a roll of 20 and level 4 up to 24. The record is gone after
    /// a failure too, so it cannot be investigated again.
    /// </summary>
    [Theory]
    [InlineData(3, 20, true)]
    [InlineData(3, 21, false)]
    [InlineData(4, 24, true)]
    [InlineData(4, 25, false)]
    public void AnInvestigationUsesUpTheRecordWhateverItFinds(int counterEspionage, int roll, bool found)
    {
        game.addSpyNews(Target, Human, StealMoney, SpyResult.TheftFailed, "0");
        game.X.TechCounterEspionage = counterEspionage;
        ScriptedDraws.Use(roll, 76);

        var investigation = SpyInvestigation.Of(game.db.getSpyNewsID(1)!);

        Assert.Equal((found, found ? Texts._GAMEUPDATE2152 : Texts._GAMEUPDATE2156),
            (investigation.investigateSpySuccess, investigation.Finding));
        Assert.Equal(0, game.db.checkSpyNews(Human));
    }

    /// <summary>
    /// The 50 million people above the starting population are counted at the conquered rate, while
    /// the starting population keeps its country's own rate. Both parts are summed before the cast
    /// to int, so the fraction is dropped only once.
    /// </summary>
    [Fact]
    public void AnEmpiresConqueredPeopleAreEstimatedAtTheirOwnRate()
    {
        var start = CountryData.Of(Target);
        Edit(Target, target => (target.Civilians, target.TurnPass) = (start.Civilians + 50_000_000, 0));
        (RelationOf(Target, 4), RelationOf(Target, 5)) = (Relation.ConqueredBy(Target), Relation.ConqueredBy(Target));
        game.getPlayingCountryData();

        var expected = Constants.ConqueredMoneyPerCiv.Normal * 500_000 * 247 + start.MoneyPerCiv * start.Civilians;

        Assert.Equal((int)expected, Economy.EstimateIncome(Country.Of(Target)).Taxes);
    }

    /// <summary>
    /// With 50 trillion people and 600 turns the sum exceeds an int; the estimate must stop at the
    /// largest value instead of wrapping to a negative one.
    /// </summary>
    [Fact]
    public void TheEstimateOfAnAgedGiantSaturates()
    {
        Edit(Target, target => (target.Civilians, target.TurnPass) = (50_000_000_000_000, 600));
        RelationOf(Target, Third) = Relation.ConqueredBy(Target);
        game.getPlayingCountryData();

        Assert.Equal(int.MaxValue, Economy.EstimateIncome(Country.Of(Target)).TotalMoneyNextTurn);
    }

    /// <summary>
    /// Draws must be scripted before the mission consumes them. With none given the script is
    /// empty, which suits refusals and satellites.
    /// </summary>
    private static SpyLaunch Send(SpyMission mission, int target, params int[] draws)
    {
        ScriptedDraws.Use(draws);
        return PlayerEspionage.sendSpyMission(mission, target);
    }
}
