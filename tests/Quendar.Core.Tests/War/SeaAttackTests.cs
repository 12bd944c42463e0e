/*
 * Checks naval attacks, storms at sea and stealth attacks: what each side loses, how likely the
 * attacker is to win, and what follows. The scripted draws come in a fixed order, with losses
 * first, then the roll for success out of 101, then any draw for damage or war. The first tests
 * follow single battles through to the report. The last three go through tables of relative
 * strength with AssertChance, which is given the expected chance, a delegate that arms both sides
 * and another that builds the draws for a roll.
 */
namespace Quendar.Core.Tests;

public class SeaAttackTests : Battlefield
{
    /// <summary>
    /// The draws are Y's troops, Y's ships, X's ships and then the roll. Ships count times their
    /// level: 40 at level 5 make 200, and the troop draw goes up to 50 times that, 10,000. In the
    /// third row X loses its one ship without a draw. In the last, Y is three times as strong and
    /// loses nothing, while a draw of 11 sinks no more than the 10 ships X has.
    /// </summary>
    [Theory]
    [InlineData(40, 5, "10000/10000 8/8 6/6 75/101", 34, 22, 90_000, true)]
    [InlineData(40, 5, "10000/10000 8/8 6/6 76/101", 34, 22, 90_000, false)]
    [InlineData(5, 18, "9/4500 7/7 55/101", 4, 23, 99_991, true)]
    [InlineData(10, 3, "11/11 1/101", 0, 30, 100_000, false)]
    public void A_naval_attack_takes_its_toll_before_it_is_judged(
        int ships, int level, string draws, int shipsX, int shipsY, int troops, bool success)
    {
        Arm(X, Unit.Ships, ships, level);
        Arm(Y, Unit.Ships, 30, 3);
        Arm(Y, Unit.Troops, 100_000);

        var report = Send(WarOperation.NavalAttack, draws + " 100/100");

        Assert.Equal((shipsX, shipsY, troops), (X[Unit.Ships], Y[Unit.Ships], Y[Unit.Troops]));
        AssertOutcome(report, success, score: success ? 300 : -150, chanceForWar: success ? 20 : 3);
    }

    /// <summary>
    /// Losses are drawn for X's ships, Y's ships, X's submarines and Y's submarines, and the
    /// carriers have no draw in the script. The roll of 36 fails, yet war breaks out even on
    /// 100/100 because the chance is 100.
    /// </summary>
    [Fact]
    public void A_storm_at_sea_quarters_the_attacker_and_always_starts_a_war()
    {
        Arm(X, Unit.Ships, 40, 5);
        Arm(X, Unit.Submarines, 10, 4);
        Arm(X, Unit.AircraftCarriers, 2, 3);
        Arm(Y, Unit.Ships, 30, 3);
        Arm(Y, Unit.Submarines, 10, 2);
        Arm(Y, Unit.AircraftCarriers, 1, 2);

        var report = Send(WarOperation.StormAtSea, "11/11 7/7 1/3 2/3 36/101 100/100");

        Assert.Equal((29, 23, 9, 8), (X[Unit.Ships], Y[Unit.Ships], X[Unit.Submarines], Y[Unit.Submarines]));
        Assert.True(report.WarStatus);
        AssertOutcome(report, success: false, score: -275, chanceForWar: 100);
    }

    /// <summary>
    /// Y has five ships, so a draw of 4 leaves one afloat and prevents the blockade, and a roll of
    /// 101 fails even against an empty sea. The last row gives a strength of 1.5 billion and must
    /// still take the same draws.
    /// </summary>
    [Theory]
    [InlineData(40, 5, "5/6 100/101", true)]
    [InlineData(40, 5, "4/6 100/101", false)]
    [InlineData(40, 5, "5/6 101/101", false)]
    [InlineData(10_000_000, 150, "5/6 100/101", true)]
    public void A_blockade_needs_a_success_and_an_empty_sea(int ships, int level, string draws, bool blockade)
    {
        Arm(X, Unit.Ships, ships, level);
        Arm(Y, Unit.Ships, 5);
        Assert.Equal(blockade, Send(WarOperation.StormAtSea, draws + " 1/100").BlockadeY);
    }

    /// <summary>
    /// When neither side has technology there are no loss draws, both fleets stay whole and even
    /// the lowest roll fails.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "8/9 100/101", 8, 0, true)]
    [InlineData(0, 1, "8/9 1/101", 0, 8, false)]
    [InlineData(0, 0, "1/101", 8, 8, false)]
    public void A_fleet_without_technology_is_sunk_only_by_one_that_has_some(
        int levelX, int levelY, string draws, int shipsX, int shipsY, bool success)
    {
        Arm(X, Unit.Ships, 8, levelX);
        Arm(Y, Unit.Ships, 8, levelY);

        var report = Send(WarOperation.StormAtSea, draws + " 1/100");

        Assert.Equal((shipsX, shipsY, success), (X[Unit.Ships], Y[Unit.Ships], report.WarWin));
    }

    /// <summary>
    /// In the first row two of twelve submarines are lost, and the ten left can destroy up to ten
    /// interceptors each, hence 70/100. In the second the only submarine sinks without a draw, so a
    /// roll of 40 fails despite its level of 12.
    /// </summary>
    [Theory]
    [InlineData(12, 1, "2/3 40/101 70/100", 10, 30)]
    [InlineData(1, 12, "40/101 100/100", 0, 100)]
    public void A_stealth_attack_needs_a_surviving_submarine(int submarines, int level, string draws, int left, int interceptors)
    {
        Arm(X, Unit.Submarines, submarines, level);
        Arm(Y, Unit.Submarines, 10);
        Arm(Y, Unit.AntiBallisticMissiles, 100);

        var report = Send(WarOperation.StealthAttack, draws);

        Assert.Equal((left, 9, interceptors), (X[Unit.Submarines], Y[Unit.Submarines], Y[Unit.AntiBallisticMissiles]));
        AssertOutcome(report, success: left > 0, score: left > 0 ? 400 : -200, chanceForWar: left > 0 ? 1 : 40);
    }

    /// <summary>
    /// The caps are the most submarines each side can lose. Every scripted loss is the lowest
    /// possible, so a side loses one, or none where its cap is zero.
    /// </summary>
    [Theory]
    [InlineData(12, 10, 2, 1, 40)]
    [InlineData(20, 10, 2, 2, 75)]
    [InlineData(30, 10, 2, 3, 100)]
    [InlineData(40, 10, 2, 3, 100)]
    [InlineData(50, 10, 0, 5, 100)]
    [InlineData(10, 10, 2, 1, 30)]
    [InlineData(10, 20, 2, 1, 10)]
    [InlineData(10, 30, 3, 1, 0)]
    [InlineData(10, 40, 3, 1, 0)]
    [InlineData(10, 50, 5, 0, 0)]
    public void Submarines_risk_and_win_by_how_many_times_one_side_outweighs_the_other(
        int submarinesX, int submarinesY, int capX, int capY, int chance)
    {
        var leftX = submarinesX - Math.Min(capX, 1);
        AssertChance(
            chance,
            () =>
            {
                Arm(X, Unit.Submarines, submarinesX);
                Arm(Y, Unit.Submarines, submarinesY);
                Arm(Y, Unit.AntiBallisticMissiles, 100);
            },
            (roll, won) => Send(
                WarOperation.StealthAttack,
                $"{LossDraw(capX)}{LossDraw(capY)}{roll}/101" + (won ? $" 1/{10 * leftX}" : " 100/100")),
            _ => Assert.Equal((leftX, submarinesY - Math.Min(capY, 1)), (X[Unit.Submarines], Y[Unit.Submarines])));

        // A cap of one sinks a submarine without a draw.
        static string LossDraw(int cap) => cap > 1 ? $"1/{cap + 1} " : "";
    }


    /// <summary>
    /// The losses are the draws for troops, Y's ships and X's ships. At 300 against 100 the
    /// attacker wins on any roll up to 100; at 100 against 300 only the roll is left. An enemy
    /// without ships leaves just the troop draw.
    /// </summary>
    [Theory]
    [InlineData(150, 100, "1/7500 1/26 1/38", 40)]
    [InlineData(200, 100, "1/10000 1/26 1/29", 75)]
    [InlineData(300, 100, "1/15000 1/34 1/21", 100)]
    [InlineData(100, 100, "1/5000 1/21 1/34", 55)]
    [InlineData(100, 200, "1/5000 1/21 1/26", 20)]
    [InlineData(100, 300, "1/101", 0)]
    [InlineData(100, 0, "1/5000", 100)]
    public void A_naval_attack_risks_and_wins_by_how_many_times_one_fleet_outweighs_the_other(
        int shipsX, int shipsY, string losses, int chance) =>
        AssertChance(
            chance,
            () =>
            {
                Arm(X, Unit.Ships, shipsX);
                Arm(Y, Unit.Ships, shipsY);
                Arm(Y, Unit.Troops, 100_000);
            },
            WarOperation.NavalAttack,
            (roll, _) => $"{losses} {roll}/101 100/100");

    /// <summary>
    /// X counts for a quarter: 400 ships against 50 are 100 against 50, twice as strong, which
    /// gives 60. X's loss is drawn before Y's, and a side that is eleven times stronger, as 2,200
    /// ships are here, has no loss draw.
    /// </summary>
    [Theory]
    [InlineData(300, 50, "1/61 1/13", 40)]
    [InlineData(400, 50, "1/27 1/17", 60)]
    [InlineData(600, 50, "1/13 1/26", 70)]
    [InlineData(800, 50, "1/9 1/51", 80)]
    [InlineData(1000, 50, "1/5 1/51", 100)]
    [InlineData(2200, 50, "1/51", 100)]
    [InlineData(200, 50, "1/51 1/11", 35)]
    [InlineData(200, 100, "1/67 1/5", 15)]
    [InlineData(200, 150, "1/101 1/3", 0)]
    [InlineData(200, 250, "1/201 1/2", 0)]
    [InlineData(200, 550, "1/201", 0)]
    public void A_storm_at_sea_risks_and_wins_by_how_many_times_the_quartered_fleet_outweighs_the_other(
        int shipsX, int shipsY, string losses, int chance) =>
        AssertChance(
            chance,
            () =>
            {
                Arm(X, Unit.Ships, shipsX);
                Arm(Y, Unit.Ships, shipsY);
            },
            WarOperation.StormAtSea,
            (roll, _) => $"{losses} {roll}/101 100/100");
}
