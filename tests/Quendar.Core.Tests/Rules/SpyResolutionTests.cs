/*
 * Checks the odds of spy missions and what Spy.SpyOP does to the attacker and the target. The two
 * countries are fields that each test prepares, and xUnit creates them anew for every case. The
 * first number drawn decides between success and failure, and later ones set the kind and size of
 * the damage. Most tests go through Run, which also insists that the whole script was used.
 */
using static Quendar.Core.SpyMission;

namespace Quendar.Core.Tests;

public sealed class SpyResolutionTests : GameTest
{
    /// <summary>
    /// The first draw runs from 1 to 100 and succeeds when it is low, so these are its two
    /// extremes.
    /// </summary>
    private const int Success = 1;
    private const int Failure = 100;

    private readonly Country attacker = new() { PlayerID = 2, Money = 1000, Score = 100 };
    private readonly Country target = new() { PlayerID = 3, Civilians = 1_000_000 };

    /// <summary>
    /// Gap and change are given without a sign; the direction shows only in the chance. A lead of
    /// 10 levels adds 50 for EconomicIntelligence and gives 110, while 5 levels behind takes 5 off
    /// for AssassinateLeader and gives -4. The chance is thus not held between 0 and 100.
    /// </summary>
    [Theory]
    [InlineData(MilitaryIntelligence, 4, 4, 40, 0, 1)]
    [InlineData(EconomicIntelligence, 11, 1, 110, 50, 10)]
    [InlineData(BombAirBase, 1, 3, 9, 6, 2)]
    [InlineData(AssassinateLeader, 1, 6, -4, 5, 5)]
    [InlineData(EncourageRevolution, 1, 6, 4, 15, 5)]
    [InlineData(InfiltrateRebels, 3, 1, 16, 6, 2)]
    [InlineData(Uav, 9, 1, 0, 24, 8)]
    public void TheChanceFollowsTheGap(SpyMission mission, int espionage, int counter, int chance, int change, int gap) =>
        Assert.Equal(new SpyOdds(chance, change, gap), SpyOdds.Of(mission, espionage, counter));

    /// <summary>
    /// The price of 10 is paid whatever happens. A good first draw is not enough: with no jets,
    /// warheads or troops to hit, the mission counts as failed and costs 5 points. For
    /// TechnologyIntelligence 35 still succeeds and 36 fails, and a second draw of 49 or 50 chooses
    /// between two result codes.
    /// </summary>
    [Theory]
    [InlineData(TechnologyIntelligence, new[] { 35, 49 }, 50, 105)]
    [InlineData(TechnologyIntelligence, new[] { 35, 50 }, 5, 105)]
    [InlineData(TechnologyIntelligence, new[] { 36 }, 6, 95)]
    [InlineData(RigElections, new[] { 3 }, 32, 500)]
    [InlineData(Satellite, new[] { Success }, 0, 100)]
    [InlineData(BombAirBase, new[] { Success }, 8, 95)]
    [InlineData(SabotageWarheads, new[] { Success }, 10, 95)]
    [InlineData(SabotageMissiles, new[] { Success }, 20, 95)]
    [InlineData(CauseDissension, new[] { Success, 15 }, 16, 95)]
    [InlineData(CyberAttack, new[] { Success, 2, 5 }, 37, 95)]
    public void AgainstABareCountryOnlyMissionsThatNeedNothingToHitScore(SpyMission mission, int[] draws, int code, int score)
    {
        var result = Run(mission, draws).SpyIndex;

        Assert.Equal((code, score, 990), ((int)result, attacker.Score, attacker.Money));
    }

    /// <summary>
    /// The penalty of 5 stops a score of 3 at 0, and a price of -25 does not add to the money.
    /// </summary>
    [Fact]
    public void NeitherThePenaltyNorANegativePriceCrossesZero()
    {
        attacker.Score = 3;
        ScriptedDraws.Use(Failure);

        Spy.SpyOP(attacker, target, MilitaryIntelligence, -25);

        Assert.Equal((0, 1000), (attacker.Score, attacker.Money));
    }

    /// <summary>
    /// A larger treasury loses 10 per cent of its whole hundreds: 1234 gives 12 x 10 = 120, and 50
    /// gives 0. A treasury of 10 is taken whole. DamageEconomy empties the treasury, but the
    /// attacker gains nothing from it.
    /// </summary>
    [Theory]
    [InlineData(StealMoney, 10, 10, 10)]
    [InlineData(StealMoney, 50, 0, 0)]
    [InlineData(StealMoney, 1234, 120, 120)]
    [InlineData(DamageEconomy, 1234, 1234, 0)]
    public void TreasuriesAreSkimmedOrEmptied(SpyMission mission, int money, int lost, int gained)
    {
        target.Money = money;

        Assert.Equal(lost, Run(mission, Success).Figures.SpyData2);
        Assert.Equal((money - lost, 990 + gained), (target.Money, attacker.Money));
    }

    [Fact]
    public void SabotageTakesNoMoreThanThereIs()
    {
        (target.Jets, target.BallisticMissiles) = (7, 40);

        Assert.Equal(7, Run(BombAirBase, Success, 12).Figures.SpyData2);
        Assert.Equal(33, Run(SabotageMissiles, Success, 33).Figures.SpyData2);
        Assert.Equal((0, 7), (target.Jets, target.BallisticMissiles));
    }

    /// <summary>
    /// Nuclear warheads are absent, so picks 4 and 7 end at kind 2, which has only 3 of the 5 drawn
    /// levels to lose. Pick 8 reaches kind 3 and takes all 5.
    /// </summary>
    [Theory]
    [InlineData(4, 2, 3)]
    [InlineData(7, 2, 3)]
    [InlineData(8, 3, 5)]
    public void WarheadSabotageFallsBackOnTheFirstKindPresent(int pick, int kind, int levels)
    {
        (target.TechBiologicalWarHead, target.TechChemicalWarHead) = (3, 20);

        var figures = Run(SabotageWarheads, Success, pick, 5).Figures;

        Assert.Equal((kind, levels), (figures.SpyHitTechType, figures.SpyData2));
        Assert.Equal(23 - levels, target.TechBiologicalWarHead + target.TechChemicalWarHead);
    }

    /// <summary>
    /// Up to 1000 troops, the reserves lose the 15 per cent: 5000 becomes 4250. From 1001 on the
    /// troops lose it instead, 150 after rounding down.
    /// </summary>
    [Theory]
    [InlineData(1000, 1000, 4250)]
    [InlineData(1001, 851, 5000)]
    public void DissensionHitsTheReservesOnlyOfASmallArmy(long troops, long troopsLeft, int reservesLeft)
    {
        (target.Troops, target.Reserves) = (troops, 5000);

        Run(CauseDissension, Success, 15);

        Assert.Equal((troopsLeft, reservesLeft), (target.Troops, target.Reserves));
    }

    /// <summary>
    /// The civilians are the limit: 3000 people cannot yield the 400,000 drawn. The draw alone does
    /// not set the number, though, since with 900,000 rebels already there all 900,000 civilians go
    /// over.
    /// </summary>
    [Theory]
    [InlineData(3000, 100, 3000)]
    [InlineData(900_000, 100, 400_000)]
    [InlineData(900_000, 900_000, 900_000)]
    public void NoMorePeopleJoinTheRebelsThanThereAre(long civilians, long rebels, int moved)
    {
        (target.Civilians, target.Rebels) = (civilians, rebels);

        Assert.Equal(moved, Run(SupportRebels, Success, 400_000).Figures.SpyData2);
        Assert.Equal((civilians - moved, rebels + moved), (target.Civilians, target.Rebels));
    }

    /// <summary>
    /// The bound of 2000 for the troops is 1 per cent of the 200,000 rebels. Every loss stops at
    /// the stock, so 2000 drawn takes 1500 troops and 20 takes 4 tanks, and of the 500,000 drawn
    /// only the 300,000 civilians there are can join.
    /// </summary>
    [Fact]
    public void ARevolutionGrowsWithTheRebels()
    {
        (target.Rebels, target.Civilians, target.Troops, target.APCs, target.Tanks) = (200_000, 300_000, 1500, 50, 4);
        var dice = ScriptedDraws.Use(Success, 2000, 20, 20, 500_000);

        var figures = Spy.SpyOP(attacker, target, EncourageRevolution, 0).Figures;

        Assert.Equal([(1, 100), (1, 2000), (1, 20), (1, 20), (1000, 500_000)], dice.Asked);
        Assert.Equal(new SpyFigures { TroopsLostY = 1500, APCsLostY = 20, TanksLostY = 4, RebelsJoin = 300_000 }, figures);
        Assert.Equal((0L, 30, 0, 500_000L), (target.Troops, target.APCs, target.Tanks, target.Rebels));
    }

    /// <summary>
    /// The failure is an exception to the usual penalty: the score stays at 100. The draw is far
    /// above the 700 rebels, so all of them become civilians.
    /// </summary>
    [Fact]
    public void AFailedRevolutionSendsRebelsHomeAndCostsNoScore()
    {
        target.Rebels = 700;

        Assert.Equal(700, Run(EncourageRevolution, Failure, 2_500_001).Figures.RebelsLeaving);
        Assert.Equal((0L, 1_000_700L, 100), (target.Rebels, target.Civilians, attacker.Score));
    }

    /// <summary>
    /// Up to 10,000 rebels all go home. Above that the drawn 20 is a percentage of the whole
    /// hundreds: 10,099 holds 100 of them, so 2000 leave.
    /// </summary>
    [Theory]
    [InlineData(10_000, 10_000)]
    [InlineData(10_099, 2000)]
    public void InfiltrationThinsTheOwnRebels(long rebels, int leaving)
    {
        attacker.Rebels = rebels;

        Run(InfiltrateRebels, Success, 20);

        Assert.Equal((rebels - leaving, (long)leaving), (attacker.Rebels, attacker.Civilians));
    }

    /// <summary>
    /// Five levels are drawn, but science stops at 1, so the report has to say 2 and not 5.
    /// </summary>
    [Fact]
    public void ACyberAttackReportsTheLevelsItReallyRemoved()
    {
        target.TechScience = 3;

        Assert.Equal(new SpyFigures { SpyData2 = 2, SpyHitTechType = 2 }, Run(CyberAttack, Success, 2, 5).Figures);
        Assert.Equal(1, target.TechScience);
    }

    [Theory]
    [InlineData(6, "spy3")]
    [InlineData(23, "spy_satellite")]
    [InlineData(31, "spy_uav")]
    [InlineData(0, null)]
    [InlineData(24, null)]
    [InlineData(50, null)]
    public void ResultsShowThePictureOfTheirMission(int code, string? picture) =>
        Assert.Equal(picture, Spy.CheckSpyImage((SpyResult)code));

    /// <summary>
    /// Plays one mission at a price of 10. The check for leftover numbers makes a test fail if the
    /// mission draws less often than its script expects.
    /// </summary>
    private SpyOutcome Run(SpyMission mission, params int[] draws)
    {
        var dice = ScriptedDraws.Use(draws);
        var outcome = Spy.SpyOP(attacker, target, mission, totalPrice: 10);
        Assert.Equal(0, dice.Remaining);
        return outcome;
    }
}
