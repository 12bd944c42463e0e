/*
 * Checks the three kinds of land attack: artillery barrages, special forces and the fight against
 * rebels at home. The first tests follow single fights to their losses, score and chance of war;
 * the later ones walk the ratio bands, using AssertChance to find the exact draw at which success
 * turns to failure. A draw is written with its bound, which is the largest share at risk plus one,
 * so the scripts pin the loss formulas as well as the results.
 */
namespace Quendar.Core.Tests;

public class LandAttackTests : Battlefield
{
    /// <summary>
    /// Reserves of three times the troops, 900 to 300, still leave the troops as the target; at
    /// 1000 the reserves are hit instead. With twice the guns an eleventh is at risk, 300 / 11 =
    /// 27, but no more than four men per gun, hence 401 for 100 guns against 90,000 troops.
    /// Outgunned by more than three to one, the 16 guns hit nobody.
    /// </summary>
    [Theory]
    [InlineData(100, 300, 900, "28/28 11/11 9/9 75/101", 272, 900, true)]
    [InlineData(100, 300, 1000, "91/91 11/11 9/9 76/101", 300, 909, false)]
    [InlineData(100, 90_000, 0, "401/401 11/11 9/9 75/101", 89_599, 0, true)]
    [InlineData(16, 300, 0, "5/5 1/101", 300, 0, false)]
    public void Artillery_shells_the_troops_unless_the_reserves_far_outnumber_them(
        int guns, int troops, int reserves, string draws, int troopsAfter, int reservesAfter, bool success)
    {
        Arm(X, Unit.Artillery, guns);
        Arm(Y, Unit.Artillery, 50);
        Arm(Y, Unit.Troops, troops);
        Y.Reserves = reserves;

        var report = Send(WarOperation.ArtilleryBarrage, draws + " 100/100");

        Assert.Equal((troopsAfter, reservesAfter), (Y[Unit.Troops], Y.Reserves));
        // Fallen reservists are reported as lost troops, so the report must match the drop in both
        // stocks together.
        Assert.Equal(troops + reserves - troopsAfter - reservesAfter, report.LostY[Unit.Troops]);
        AssertOutcome(report, success, score: success ? 50 : -25, chanceForWar: success ? 27 : 5);
    }

    /// <summary>
    /// A commando attack needs more than 50 troops: with 50 it fails without drawing losses, while
    /// a DeepSea squad of 50 does fight. The defender's million troops make no difference, as level
    /// 5 against 3 sets the bounds. DeepSea must also sink something: with no ships to hit it fails
    /// although its draw of 40 succeeds, and a hit of 3 on two ships leaves 0.
    /// </summary>
    [Theory]
    [InlineData(WarOperation.CommandoAttack, 51, 2, "31/31 26/26 40/101", 20, true, 90, 1)]
    [InlineData(WarOperation.CommandoAttack, 50, 2, "1/101 100/100", 50, false, -30, 25)]
    [InlineData(WarOperation.DeepSea, 50, 2, "31/31 26/26 40/101 3/4", 19, true, 80, 1)]
    [InlineData(WarOperation.DeepSea, 50, 0, "31/31 26/26 40/101 3/4", 19, false, -25, 1)]
    public void Special_forces_fight_squad_against_squad(
        WarOperation operation, int troops, int ships, string draws, int troopsAfter, bool success, int score, int chanceForWar)
    {
        Arm(X, Unit.Troops, troops, 5);
        Arm(Y, Unit.Troops, 1_000_000, 3);
        Arm(Y, Unit.Ships, ships);

        var report = Send(operation, draws);

        Assert.Equal((troopsAfter, operation == WarOperation.DeepSea ? 0 : ships), (X[Unit.Troops], Y[Unit.Ships]));
        AssertOutcome(report, success, score, chanceForWar);
    }

    /// <summary>
    /// Level 21 against 20 alone would put the attacker ahead, with bounds 31 and 26 and success up
    /// to 40. The defender's general 21 lifts the 20 past the 21, so the bounds become 36 and 16
    /// and a draw of 31 fails.
    /// </summary>
    [Fact]
    public void The_defenders_general_counts_too()
    {
        Arm(X, Unit.Troops, 1000, 21);
        Arm(Y, Unit.Troops, 1000, 20);
        Y.Generals = 21;
        Assert.False(Send(WarOperation.CommandoAttack, "1/36 1/16 31/101 100/100").WarWin);
    }

    /// <summary>
    /// After a victory, surviving rebels give up: 50,000 - 4000 killed - 6000 leaves 40,000, and a
    /// larger draw cannot take more than are left. After a defeat civilians join them, limited to
    /// the 80,000 there are: 46,000 + 80,000 = 126,000 despite a draw of 90,000. With no rebels at
    /// all, no losses are drawn and the attack succeeds even on 100.
    /// </summary>
    [Theory]
    [InlineData(20, 50_000, "5/16 10/31 20/26 55/101 6000/2500001", 2000, 4000, 40_000, true)]
    [InlineData(20, 50_000, "5/16 10/31 20/26 56/101 90000/100001", 2000, 4000, 126_000, false)]
    [InlineData(15, 50_000, "1/16 3/3 51/51 100/101 2500001/2500001", 600, 10_200, 0, true)]
    [InlineData(20, 0, "5/16 100/101 6000/2500001", 0, 0, 0, true)]
    public void Rebels_who_survive_an_attack_give_up_or_gain_followers(
        int level, int rebels, string draws, int troopsLost, int rebelsKilled, int rebelsAfter, bool success)
    {
        Arm(X, Unit.Troops, 100_000, level);
        (X.Rebels, X.Civilians) = (rebels, 80_000);

        var report = Send(WarOperation.AttackRebels, draws + " 6/100");

        Assert.Equal((100_000 - troopsLost, rebelsKilled, rebelsAfter), (X[Unit.Troops], report.LostY[Unit.Troops], X.Rebels));
        // Rebels and civilians are one population: changing sides moves people between the two,
        // and only the killed leave the total.
        Assert.Equal(80_000 + rebels - rebelsKilled, X.Civilians + X.Rebels);
        Assert.Equal(X.Civilians - 80_000, report.RebelsLeaving - report.RebelsJoin);
        AssertOutcome(report, success, score: success ? 20 : -10, chanceForWar: 0);
    }


    /// <summary>
    /// At 150 guns to 100, four men per gun give the bound 601, and each side risks a seventh of
    /// its guns, giving 15 and 22. Against no guns at all, a single loss is drawn and success is
    /// certain.
    /// </summary>
    [Theory]
    [InlineData(150, 100, "1/601 1/15 1/22", 40)]
    [InlineData(200, 100, "1/801 1/21 1/17", 75)]
    [InlineData(300, 100, "1/1112 1/26 1/13", 100)]
    [InlineData(100, 100, "1/401 1/13 1/17", 55)]
    [InlineData(100, 200, "1/334 1/14 1/21", 20)]
    [InlineData(100, 300, "1/34 1/11 1/26", 0)]
    [InlineData(100, 0, "1/11", 100)]
    public void A_barrage_risks_and_wins_by_how_many_times_one_side_outweighs_the_other(
        int gunsX, int gunsY, string losses, int chance) =>
        AssertChance(
            chance,
            () =>
            {
                Arm(X, Unit.Artillery, gunsX);
                Arm(Y, Unit.Artillery, gunsY);
                Arm(Y, Unit.Troops, 10_000);
            },
            WarOperation.ArtilleryBarrage,
            (roll, _) => $"{losses} {roll}/101 100/100");

    /// <summary>
    /// Both sides have 1000 troops, so only the levels move the odds. At five to one either way
    /// just one side's loss is drawn, with 50 at risk. A failed attack asks for one more draw,
    /// 100/100, than a successful one.
    /// </summary>
    [Theory]
    [InlineData(3, 2, "1/31 1/26", 40)]
    [InlineData(4, 2, "1/21 1/41", 75)]
    [InlineData(6, 2, "1/6 1/51", 100)]
    [InlineData(10, 2, "1/51", 100)]
    [InlineData(2, 2, "1/36 1/16", 30)]
    [InlineData(2, 4, "1/46 1/8", 10)]
    [InlineData(2, 6, "1/51 1/4", 0)]
    [InlineData(2, 10, "1/51", 0)]
    public void Special_forces_risk_and_win_by_how_many_times_one_squad_outweighs_the_other(
        int levelX, int levelY, string losses, int chance) =>
        AssertChance(
            chance,
            () =>
            {
                Arm(X, Unit.Troops, 1000, levelX);
                Arm(Y, Unit.Troops, 1000, levelY);
            },
            WarOperation.CommandoAttack,
            (roll, succeeds) => $"{losses} {roll}/101" + (succeeds ? "" : " 100/100"));

    /// <summary>
    /// Rebels outnumbering the army three to one leave it no chance, so even a draw of 1 must fail.
    /// The draw after the success roll has a different range for each outcome, up to 2,500,001 when
    /// rebels may give up and 100,001 when civilians may join.
    /// </summary>
    [Theory]
    [InlineData(15_000, 10_000, 31, 26, 55)]
    [InlineData(20_000, 10_000, 21, 41, 85)]
    [InlineData(20_000, 6000, 6, 51, 100)]
    [InlineData(20_000, 4000, 3, 51, 100)]
    [InlineData(10_000, 10_000, 36, 16, 45)]
    [InlineData(10_000, 20_000, 46, 8, 15)]
    [InlineData(5000, 15_000, 51, 6, 0)]
    [InlineData(2000, 10_000, 51, 3, 0)]
    public void The_army_risks_and_wins_by_how_many_times_it_outweighs_the_rebels(
        int troops, int rebels, int mostLost, int mostKilled, int chance) =>
        AssertChance(
            chance,
            () =>
            {
                Arm(X, Unit.Troops, troops);
                (X.Rebels, X.Civilians) = (rebels, 80_000);
            },
            WarOperation.AttackRebels,
            (roll, succeeds) => $"1/16 1/{mostLost} 1/{mostKilled} {roll}/101 1/{(succeeds ? 2_500_001 : 100_001)} 6/100");
}
