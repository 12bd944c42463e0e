/*
 * Plays full-scale attacks on scripted draws and checks losses, victory, grade and prisoners. Ten
 * engagements between arms come first and the land battle last, each working on what the earlier
 * ones left. Tests that care about the ranges use Play, which compares the bounds asked for;
 * FightOnFoot only prescribes results. Units are split over two places: ground losses come off the
 * Army objects, while ships, jets and anti-air guns come off the countries themselves.
 */
namespace Quendar.Core.Tests;

public class FullScaleBattleTests : Battlefield
{
    /// <summary>The success draws of the ten engagements before the land battle, when nobody has the arms for them.</summary>
    private static readonly int[] QuietOpening = [.. Enumerable.Repeat(1, 10)];

    /// <summary>
    /// The bounds prove the carry-over. In the land battle the defender draws 20000 out of 40001,
    /// which is the 40,000 troops still standing plus one, because 10,000 of the 50,000 fell in
    /// earlier engagements. Together that makes the 30,000 reported lost.
    /// </summary>
    [Fact]
    public void Each_engagement_fights_with_what_the_earlier_ones_left()
    {
        ArmBothSides();
        // The attacking army gets 100,000 troops of its own, while the country keeps the 7 from
        // ArmBothSides, so a loss charged to the wrong one would show.
        var (attacker, defender) = (new Army(X, 0) { [Unit.Troops] = 100_000 }, new Army(Y, 0));

        var report = Play(
            "1/101 4000/4001 100/201 5/5 40/96   75/101 100/161 10/21 2/2 4/19 " // jets
            + "50/101 2/6 30/37 10/19   51/101 3/3 " // helicopters
            + "800/801 10/11 4/5 1/101   100/121 1/4 5/8 1/101 " // artillery
            + "3/3 1/101 1/3   2/3 1/101 " // submarines
            + "5200/9040 8/8 1/6 1/101   800/3300 2/4 6/6 1/101 " // ships
            + "1000/1321 20000/40001 70/71 80/101",
            () => WarAttackByUnit.FullScaleAttack(attacker, defender, seaInvasion: false));

        Assert.True(report.WarWin);
        Assert.Equal(
            [2000, 30_000, 10, 0, 5, 2, 4, 40, 0, 5, 3, 14, 5, 25, 2, 3, 0, 0, 5, 0, 200, 0, 0, 0, 1, 0, 0],
            report.ToFullScaleWarData());
        // Ground losses are taken from the armies: 100,000 - 2000 = 98,000 troops and 100 - 10 =
        // 90 tanks for the attacker.
        Assert.Equal((98_000, 90, 20_000), (attacker[Unit.Troops], attacker[Unit.Tanks], defender[Unit.Troops]));
        // Jets, ships, anti-air and carriers are reduced in the countries: 100 - 5 = 95 jets, 40 -
        // 3 = 37 ships.
        Assert.Equal((95, 37, 10, 1), (X[Unit.Jets], X[Unit.Ships], Y[Unit.AntiAir], Y[Unit.AircraftCarriers]));
        // The countries' own troops and tanks still hold their starting counts after the battle.
        Assert.Equal((7, 100, 50_000), (X[Unit.Troops], X[Unit.Tanks], Y[Unit.Troops]));
    }

    /// <summary>
    /// Without carriers the 100 jets stay out of the raid, which then asks only for its success
    /// draw. With two carriers the raid also draws losses, and 13 jets fall. Home anti-air guns and
    /// helicopters take no part in either case.
    /// </summary>
    [Theory]
    [InlineData(0, "1/101", 100)]
    [InlineData(2, "101/101 13/13 1/48", 87)]
    public void An_invasion_brings_only_the_jets_on_its_carriers(int carriers, string raid, int jetsLeft)
    {
        Arm(X, Unit.Jets, 100);
        Arm(X, Unit.AircraftCarriers, carriers, 3);
        Arm(X, Unit.AntiAir, 30);
        Arm(X, Unit.Helicopters, 40);
        Arm(Y, Unit.AntiAir, 50);
        Arm(Y, Unit.Jets, 20);
        Arm(Y, Unit.Helicopters, 20);
        Arm(Y, Unit.Ships, 1);

        // Ten quiet draws follow the raid: nine for the other engagements and one for the land
        // battle, which has no troops to lose and so asks only for its success.
        var report = Play(
            raid + string.Concat(Enumerable.Repeat(" 1/101", 10)),
            () => WarAttackByUnit.FullScaleAttack(new(X, 0), new(Y, 0), seaInvasion: true));

        Assert.Equal((jetsLeft, 30, 40), (X[Unit.Jets], X[Unit.AntiAir], X[Unit.Helicopters]));
        Assert.Equal((true, false), (report.BlockadeX, report.BlockadeY));
    }

    /// <summary>
    /// With large armies the grade follows the difference in losses: 5000 gives 2, 5001 gives 3 and
    /// 20,001 gives 5, whichever side wins. A loser left with 10,000 troops and no more than
    /// 100,000 reserves collapses, for grade 10; one more reservist gives 0. In a sea invasion only
    /// a victorious attacker gets that 10, since a beaten invader's collapse counts for nothing.
    /// </summary>
    [Theory]
    [InlineData(100_000, 0, false, 1000, 1000, true, 1)]
    [InlineData(100_000, 0, false, 1000, 6000, true, 2)]
    [InlineData(100_000, 0, false, 1000, 6001, true, 3)]
    [InlineData(100_000, 0, false, 21_001, 1000, false, 5)]
    [InlineData(1_000_000, 0, false, 1, 100_002, true, 9)]
    [InlineData(12_000, 100_000, false, 1, 2000, true, 10)]
    [InlineData(12_000, 100_001, false, 1, 2000, true, 0)]
    [InlineData(12_000, 100_000, true, 1, 2000, true, 10)]
    [InlineData(12_000, 100_000, false, 2000, 1, false, 10)]
    [InlineData(12_000, 100_000, true, 2000, 1, false, 0)]
    public void A_victory_is_graded_by_its_margin_or_by_the_losers_collapse(
        int troops, int reserves, bool seaInvasion, int lostX, int lostY, bool won, int grade)
    {
        X.Reserves = Y.Reserves = reserves;

        // Equal armies give the attacker a 35 percent chance, so a draw of 35 wins and 36 loses.
        var report = FightOnFoot(troops, troops, seaInvasion, lostX, lostY, won ? 35 : 36);

        Assert.Equal((won, grade), (report.WarWin, report.LevelWinning));
    }

    [Fact]
    public void A_winner_with_no_troops_left_conquers_nothing()
    {
        var report = FightOnFoot(1000, 50, seaInvasion: false, 1000, 1, 100);
        Assert.Equal((true, 0), (report.WarWin, report.LevelWinning));
    }

    /// <summary>
    /// The share at risk depends on the ratio. At 1500 to 1000 the attacker risks a fifth, 300, and
    /// the defender a quarter, 250. From four to one the weaker side risks everything, while the
    /// stronger risks 4000 / 75 = 53, and beyond ten to one only a thousandth, 11. Equal strength
    /// belongs to the defender's side of the table.
    /// </summary>
    [Theory]
    [InlineData(1500, 1000, 300, 250, 40)]
    [InlineData(2000, 1000, 166, 333, 60)]
    [InlineData(3000, 1000, 85, 500, 70)]
    [InlineData(4000, 1000, 53, 1000, 80)]
    [InlineData(10_000, 1000, 80, 1000, 100)]
    [InlineData(11_000, 1000, 11, 1000, 100)]
    [InlineData(1000, 1000, 250, 200, 35)]
    [InlineData(1000, 2000, 333, 181, 15)]
    [InlineData(1000, 3000, 500, 85, 0)]
    [InlineData(1000, 4000, 500, 53, 0)]
    [InlineData(1000, 10_000, 1000, 80, 0)]
    [InlineData(1000, 11_000, 1000, 11, 0)]
    public void The_ground_forces_risk_and_win_by_how_many_times_one_side_outweighs_the_other(
        int troopsX, int troopsY, int capX, int capY, int chance)
    {
        var opening = string.Concat(QuietOpening.Select(draw => $"{draw}/101 "));
        AssertChance(
            chance,
            () =>
            {
                // Both sides are armed inside the callback because AssertChance fights twice, and
                // the first fight has already cost troops.
                Arm(X, Unit.Troops, troopsX);
                Arm(Y, Unit.Troops, troopsY);
            },
            (roll, _) => Play(
                $"{opening}1/{capX + 1} 1/{capY + 1} {roll}/101",
                () => WarAttackByUnit.FullScaleAttack(new(X, 0), new(Y, 0), seaInvasion: false)));
    }

    /// <summary>
    /// Level 0 gives an army no strength: its 5000 troops are all at risk, hence the bound 5001,
    /// while the side with technology risks a thousandth. If neither side has any, even the best
    /// draw of 1 does not win for the attacker.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "6/6 5000/5001 100/101", true)]
    [InlineData(0, 1, "5000/5001 6/6 1/101", false)]
    [InlineData(0, 0, "5000/5001 5000/5001 1/101", false)]
    public void An_army_without_technology_cannot_win_and_is_wholly_at_risk(int levelX, int levelY, string draws, bool won)
    {
        Arm(X, Unit.Troops, 5000, levelX);
        Arm(Y, Unit.Troops, 5000, levelY);

        var report = Play(
            string.Concat(QuietOpening.Select(draw => $"{draw}/101 ")) + draws,
            () => WarAttackByUnit.FullScaleAttack(new(X, 0), new(Y, 0), seaInvasion: false));

        Assert.Equal(won, report.WarWin);
    }

    [Fact]
    public void A_huge_army_stays_strong()
    {
        Arm(X, Unit.Robots, 10_000_000, 10);
        Arm(Y, Unit.Robots, 10_000_000, 2);
        // Only the last three draws matter here, so the script is used directly and the opening's
        // bounds go unchecked.
        var script = ScriptedDraws.Use([.. QuietOpening, 1, 1, 100]);

        Assert.True(WarAttackByUnit.FullScaleAttack(new(X, 0), new(Y, 0), seaInvasion: false).WarWin);
        // At five times the defender's level the attacker risks 10,000,000 / 125 = 80,000 robots
        // and the defender all of them. An overflow in the strength would change these bounds.
        Assert.Equal([(1, 80_001), (1, 10_000_001), (1, 101)], script.Asked.TakeLast(3));
    }

    /// <summary>
    /// A draw of 30 turns a twentieth of the losses into prisoners, 100 of 2000 or 50 of 1000, and
    /// 31 turns none. The defender's loss of only 100 has no draw scripted for it.
    /// </summary>
    [Theory]
    [InlineData(2000, 100, new[] { 30 }, 100, 0)]
    [InlineData(2000, 1000, new[] { 31, 30 }, 0, 50)]
    public void Some_of_the_losses_turn_out_to_be_prisoners(int lostX, int lostY, int[] draws, int capturedX, int capturedY)
    {
        SwitchOn(GameOption.Prisoners);

        var report = FightOnFoot(100_000, 100_000, seaInvasion: false, [lostX, lostY, 1, .. draws]);

        Assert.Equal((capturedX, capturedY), (report.TroopsCapturedX, report.TroopsCapturedY));
        // Captives are taken out of the reported losses, so the two figures together give what the
        // side lost.
        Assert.Equal((lostX - capturedX, lostY - capturedY), (report.LostX[Unit.Troops], report.LostY[Unit.Troops]));
        // The first country is the holder and the second the prisoners' home, so the attacker's
        // captured men are held by the target.
        Assert.Equal((capturedX, capturedY), (game.db.GetPoWCount(Target, Attacker), game.db.GetPoWCount(Attacker, Target)));
    }

    /// <summary>
    /// The draws after the quiet opening are the attacker's loss, the defender's loss, the success
    /// draw and then those for prisoners. Their bounds are not compared, so a caller can prescribe
    /// the losses it needs.
    /// </summary>
    private static BattleReport FightOnFoot(int troopsX, int troopsY, bool seaInvasion, params int[] draws)
    {
        Arm(X, Unit.Troops, troopsX);
        Arm(Y, Unit.Troops, troopsY);
        ScriptedDraws.Use([.. QuietOpening, .. draws]);
        return WarAttackByUnit.FullScaleAttack(new(X, 0), new(Y, 0), seaInvasion);
    }

    private static void ArmBothSides()
    {
        (Unit Unit, int CountX, int LevelX, int CountY, int LevelY)[] forces =
        [
            (Unit.Troops, 7, 2, 50_000, 1),
            (Unit.APCs, 0, 1, 200, 1),
            (Unit.Tanks, 100, 2, 0, 1),
            (Unit.Artillery, 100, 2, 50, 1),
            (Unit.AntiAir, 10, 1, 50, 3),
            (Unit.Helicopters, 20, 2, 10, 1),
            (Unit.Jets, 100, 5, 20, 1),
            (Unit.Ships, 40, 5, 30, 3),
            (Unit.Submarines, 10, 3, 8, 1),
            (Unit.AircraftCarriers, 0, 1, 2, 1),
        ];
        foreach (var (unit, countX, levelX, countY, levelY) in forces)
        {
            Arm(X, unit, countX, levelX);
            Arm(Y, unit, countY, levelY);
        }
    }
}
