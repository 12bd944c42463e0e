/*
 * Checks what missiles, cyber attacks and hurricanes do to both countries and to the battle
 * report. Each test sets up X and Y, hands Send an order with scripted draws, and compares the
 * report with what is left in X and Y. A token such as 61/100 is a draw of 61 out of 100, and the
 * tokens stand in the order in which the battle takes them.
 */
namespace Quendar.Core.Tests;

public class RemoteAttackTests : Battlefield
{
    [Theory]
    [InlineData(12, 2)]
    [InlineData(10, 0)]
    public void A_salvo_that_is_stopped_costs_score_down_to_zero(int interceptors, int left)
    {
        Arm(X, Unit.BallisticMissiles, 15);
        Arm(Y, Unit.AntiBallisticMissiles, interceptors);
        X.Score = 40;

        var report = Send(WarOperation.ConventionalMissiles, "61/100", missiles: 10);

        Assert.Equal((5, left), (X[Unit.BallisticMissiles], Y[Unit.AntiBallisticMissiles]));
        // Interceptors that were fired count as used but not as losses of Y.
        Assert.Equal((10, 0), (report.HowManyAntiBallisticMissilesUsed, report.LostY[Unit.AntiBallisticMissiles]));
        // The draw of 61 just misses the war chance of 60.
        Assert.Equal((false, 0, 60, false), (report.WarWin, X.Score, report.ChanceForWar, report.WarStatus));
    }

    [Fact]
    public void Missiles_pass_lasers_then_interceptors_and_each_hit_kills()
    {
        // Lasers stop 10 of the 40, which fits the draw of 25 read as a percentage. The 5
        // interceptors take 5 of the other 30, and 25 hits at 6,000 dead each make 150,000.
        Arm(X, Unit.BallisticMissiles, 40);
        Arm(Y, Unit.AntiBallisticMissiles, 5);
        Y[Tech.Energy] = 2;
        Y.Civilians = 1_000_000;

        var report = Send(WarOperation.BiologicalMissiles, "25/10-25 6000/50000 99/100", missiles: 40);

        Assert.Equal((Warhead.Biological, 10), (report.BallisticWarHead, report.InterceptedByLasers));
        Assert.Equal((30, 25), (report.HowManyBallisticMissilesLaunched, report.HowManyBallisticMissilesHit));
        Assert.Equal((150_000, 850_000), (report.CiviliansLostY, Y.Civilians));
        AssertOutcome(report, success: true, score: 1500, chanceForWar: 99);
    }

    [Theory]
    [InlineData(3_000_000_000, 2_000_000_000)]
    [InlineData(5_000_000, 5_000_000)]
    public void A_salvo_kills_at_most_two_billion_and_no_more_than_there_are(long civilians, long killed)
    {
        // 3,000 missiles at 900,000 dead each would make 2.7 billion, so the first row meets the
        // cap and the second the population.
        Y.Civilians = civilians;
        Assert.Equal(killed, Send(WarOperation.NuclearMissiles, "900000/1000000 1/100", missiles: 3000).CiviliansLostY);
    }

    [Fact]
    public void Missiles_on_troops_spare_the_civilians()
    {
        Arm(Y, Unit.Troops, 600);
        Y.Civilians = 1000;

        var report = Send(WarOperation.MissilesOnTroops, "200/200 1/100", missiles: 5);

        Assert.Equal((600, 0, 1000), (report.LostY[Unit.Troops], Y[Unit.Troops], Y.Civilians));
        AssertOutcome(report, success: true, score: 6, chanceForWar: 99);
    }

    /// <summary>
    /// With education at 20 against 10, a draw of 15 gets through and 16 does not. The second draw
    /// picks what is hit: 5 is anti-air, while 14 leaves it alone and costs nothing. The third sets
    /// the levels lost and is not taken when only one is left.
    /// </summary>
    [Theory]
    [InlineData(9, "16/100", 9)]
    [InlineData(9, "15/100 14/14", 9)]
    [InlineData(1, "15/100 5/14", 1)]
    [InlineData(2, "15/100 5/14 2/2", 0)]
    [InlineData(9, "15/100 5/14 6/6", 3)]
    public void A_cyber_attack_rests_on_the_gap_in_education(int level, string draws, int levelAfter)
    {
        (X[Tech.Education], Y[Tech.Education], Y[Tech.AntiAir]) = (20, 10, level);

        var report = Send(WarOperation.CyberAttack, draws);

        Assert.Equal((levelAfter, level - levelAfter), (Y[Tech.AntiAir], report.IndustryLostY));
        AssertOutcome(report, success: levelAfter < level, score: levelAfter < level ? 50 : 0, chanceForWar: 0);
    }

    /// <summary>
    /// A target without money, or in debt, loses none, so -70 stays -70. The attacker pays 500 and
    /// can end up in debt here, from 200 to -300.
    /// </summary>
    [Theory]
    [InlineData(300, "5000/100-250000 120/300", 120)]
    [InlineData(0, "5000/100-250000 1/1", 0)]
    [InlineData(-70, "5000/100-250000 1/1", 0)]
    public void A_hurricane_takes_only_what_there_is_and_is_blamed_on_nobody(int money, string draws, int taken)
    {
        (X.Money, X.RelationsWithFrance, Y.Money, Y.Civilians) = (200, 8, money, 1000);

        var report = Send(WarOperation.Hurricane, draws);

        Assert.Equal((taken, money - taken), (report.MoneyLostY, Y.Money));
        Assert.Equal((1000, 0), (report.CiviliansLostY, Y.Civilians));
        Assert.Equal((-300, 8), (X.Money, X.RelationsWithFrance));
        AssertOutcome(report, success: true, score: 250, chanceForWar: 0);
    }
}
