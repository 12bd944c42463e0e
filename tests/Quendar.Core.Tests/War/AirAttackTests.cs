/*
 * Checks the attacks flown by jets, helicopters and drones, with country X attacking and Y
 * defending. Arm sets the number and the technology level of a unit, and Send carries out one
 * operation against a script in which "90/101" is a draw of 90 with an upper limit of 101. The
 * order and the limits of the draws are thus part of what is tested: a change to either in the war
 * code means changing the scripts. The later theories share AssertChance, which takes the expected
 * chance, the set-up and a function that writes the script for a roll.
 */
namespace Quendar.Core.Tests;

public class AirAttackTests : Battlefield
{
    public AirAttackTests() => Arm(X, Unit.Jets, 100, 5);

    [Fact]
    public void A_raid_on_the_army_hits_troops_and_armour_then_trades_losses_with_the_anti_air()
    {
        Arm(Y, Unit.AntiAir, 50, 3);
        Arm(Y, Unit.Troops, 10_000);
        Arm(Y, Unit.APCs, 150);
        Arm(Y, Unit.Tanks, 300);

        // In order: the roll to hit, the troops, APCs and tanks destroyed, the jets lost, the
        // anti-air destroyed and the roll for war. The 201 APCs drawn are cut to the 150 that
        // exist. The anti-air limit of 96 is the 95 surviving jets plus one, and the war roll of
        // 41 is just above the chance of 40.
        var report = Send(WarOperation.BombArmy, "90/101 4001/4001 201/201 30/101 5/5 20/96 41/100");

        Assert.Equal((5999, 0, 270, 30), (Y[Unit.Troops], Y[Unit.APCs], Y[Unit.Tanks], Y[Unit.AntiAir]));
        Assert.Equal((95, 5, 150), (X[Unit.Jets], report.LostX[Unit.Jets], report.LostY[Unit.APCs]));
        AssertOutcome(report, success: true, score: 200, chanceForWar: 40);
    }

    /// <summary>
    /// A single soldier gives the raid nothing to draw for, so the scripts go from the roll to hit
    /// straight to the losses. The chance is 90: at 91 the anti-air is still hit, but the raid
    /// fails.
    /// </summary>
    [Theory]
    [InlineData(WarOperation.BombArmy, 0, "1/101 100/100", false, -100, 7)]
    [InlineData(WarOperation.BombArmy, 50, "90/101 1/5 1/100 100/100", true, 200, 40)]
    [InlineData(WarOperation.BombArmy, 50, "91/101 1/5 1/100 100/100", false, -100, 7)]
    [InlineData(WarOperation.BombWarheads, 50, "90/101 1/5 1/100 100/100", false, -250, 3)]
    public void Anti_air_alone_counts_as_a_hit_only_for_a_raid_on_the_army_that_got_through(
        WarOperation operation, int antiAir, string draws, bool success, int score, int chanceForWar)
    {
        Arm(Y, Unit.AntiAir, antiAir, 3);
        Arm(Y, Unit.Troops, 1);
        AssertOutcome(Send(operation, draws), success, score, chanceForWar);
    }

    /// <summary>
    /// The draw is 1 throughout, so the limit is what counts: jets times level times 8, plus 1.
    /// General 3 adds 10 percent (8801) and general 23 adds 5 (8401). For 199 jets, 2 percent more
    /// is 202.98, cut to 202, and 8 times 202 plus 1 is 1617. The last row would reach
    /// 8,000,000,000 and is held at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(100, 10, 1, 8001)]
    [InlineData(100, 10, 3, 8801)]
    [InlineData(100, 10, 23, 8401)]
    [InlineData(199, 1, 17, 1617)]
    [InlineData(5_592_407, 3, 0, 134_217_761)] // 16,777,221 is 16,777,220 in single precision
    [InlineData(10_000_000, 100, 0, int.MaxValue)]
    public void Firepower_follows_count_technology_and_general(int jets, int level, int general, int mostKilled)
    {
        Arm(X, Unit.Jets, jets, level);
        Arm(Y, Unit.Troops, 5000);
        X.Generals = general;
        Assert.True(Send(WarOperation.BombArmy, $"100/101 1/{mostKilled} 100/100").WarWin);
    }

    /// <summary>
    /// After the roll to hit, a second roll picks the target: 33 is still industry, 34 is military
    /// industry and 61 is the banks. The limit of the damage is the level plus 1, but 11 at most,
    /// as the level of 30 shows. A level of 1 is not worth a raid, so with no banks a 70 moves on
    /// to military industry, or to nothing.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 4, "33/101 6/6", 0, 5, 4)]
    [InlineData(5, 30, 4, "34/101 11/11", 5, 19, 4)]
    [InlineData(5, 5, 4, "61/101", 5, 5, 0)]
    [InlineData(1, 5, 0, "70/101 2/6", 1, 3, 0)]
    [InlineData(1, 1, 0, "70/101", 1, 1, 0)]
    public void An_industry_raid_hits_the_drawn_target_or_the_first_that_stands(
        int industry, int military, int banks, string draws, int industryAfter, int militaryAfter, int banksAfter)
    {
        (Y[Tech.Industry], Y[Tech.MilitaryIndustry], Y[Tech.Banks]) = (industry, military, banks);

        var report = Send(WarOperation.BombIndustry, $"1/101 {draws} 100/100");

        Assert.Equal((industryAfter, militaryAfter, banksAfter), (Y[Tech.Industry], Y[Tech.MilitaryIndustry], Y[Tech.Banks]));
        // Banks fall all at once and are reported as 1, however many levels are lost.
        Assert.Equal(
            (industry - industryAfter, military - militaryAfter, banksAfter < banks ? 1 : 0),
            (report.IndustryLostY, report.MilitaryIndustryLostY, report.BanksLostY));
        Assert.Equal(industryAfter + militaryAfter + banksAfter < industry + military + banks, report.WarWin);
    }

    [Fact]
    public void A_raid_on_warheads_destroys_one_programme()
    {
        (Y[Tech.BiologicalWarHead], Y[Tech.ChemicalWarHead]) = (4, 3);

        // No draw picks the programme: the biological one comes first and loses all 4 levels,
        // while the chemical one is untouched.
        var report = Send(WarOperation.BombWarheads, "1/101 100/100");

        Assert.Equal((0, 3, 1), (Y[Tech.BiologicalWarHead], Y[Tech.ChemicalWarHead], report.BiologicalLostY));
        AssertOutcome(report, success: true, score: 500, chanceForWar: 25);
    }

    /// <summary>
    /// The roll of 101 misses, which leaves the losses to tell the strengths apart. Anti-air at 100
    /// times 10 has twice the strength of aircraft at 100 times 5, so up to 33 are at risk. Over
    /// Algeria it is thinned so far that the limit falls to 4, but drones still face 33.
    /// </summary>
    [Theory]
    [InlineData(Target, WarOperation.BombCities, Unit.Jets, "101/101 1/34 1/100")]
    [InlineData(CountryId.Algeria, WarOperation.BombCities, Unit.Jets, "101/101 1/5 1/100")]
    [InlineData(CountryId.Algeria, WarOperation.SeekAndDestroy, Unit.Helicopters, "101/101 1/5")]
    [InlineData(CountryId.Algeria, WarOperation.DroneSwarm, Unit.UAVs, "101/101 1/34")]
    public void A_large_country_thins_its_anti_air_except_against_drones(
        int target, WarOperation operation, Unit aircraft, string draws)
    {
        Face(target);
        Arm(X, aircraft, 100, 5);
        Arm(Y, Unit.AntiAir, 100, 10);
        Assert.Equal(1, Send(operation, draws + " 100/100").LostX[aircraft]);
    }

    /// <summary>
    /// Two carriers of level 3 hold 2 x 3 x 10 = 60 aircraft, so the limits are 60 x 5 x 20 + 1 =
    /// 6001 for jets over cities and 60 x 5 x 2 + 1 = 601 for drones. Without carriers nothing
    /// flies, and no damage is drawn.
    /// </summary>
    [Theory]
    [InlineData(WarOperation.BombCities, Unit.Jets, 2, "100/101 1/6001 100/100", 100)]
    [InlineData(WarOperation.BombCities, Unit.Jets, 0, "1/101 100/100", 100)]
    [InlineData(WarOperation.DroneSwarm, Unit.UAVs, 2, "100/101 1/601 100/100", 100)]
    [InlineData(WarOperation.Blackjack, Unit.Jets, 2, "7/7 1/101 100/100", 94)]
    public void Carriers_limit_the_aircraft_sent_and_the_rest_stay_safe(
        WarOperation operation, Unit aircraft, int carriers, string draws, int left)
    {
        Arm(X, aircraft, 100, 5);
        Arm(X, Unit.AircraftCarriers, carriers, 3);
        Arm(Y, Unit.Troops, 1000);
        Arm(Y, Unit.Jets, 1, 25);

        Send(operation, draws, fromCarriers: true);

        Assert.Equal(left, X[aircraft]);
    }

    [Fact]
    public void The_decks_of_a_huge_fleet_hold_more_than_32_bits_can_count()
    {
        Arm(X, Unit.AircraftCarriers, 10_000_000, 30);

        // 10,000,000 carriers of level 30 with 10 aircraft per level, which is above the
        // 2,147,483,647 that an int can hold.
        Assert.Equal(3_000_000_000, new Army(X, landMass: 1).CarrierCapacity(WarAttackByUnit.AircraftPerCarrierLevel));
    }

    /// <summary>
    /// The drones lost are drawn last and on a failure too, so 6 of the 50 are gone in both rows.
    /// </summary>
    [Theory]
    [InlineData("75/101 201/201 51/51 6/6", true, 799, 9)]
    [InlineData("76/101 6/6", false, 1000, 60)]
    public void A_drone_swarm_scores_whatever_the_outcome(string draws, bool success, int troops, int apcs)
    {
        Arm(X, Unit.UAVs, 50, 2);
        Arm(Y, Unit.AntiAir, 40);
        Arm(Y, Unit.Troops, 1000);
        Arm(Y, Unit.APCs, 60);

        var report = Send(WarOperation.DroneSwarm, draws + " 100/100");

        Assert.Equal((44, troops, apcs), (X[Unit.UAVs], Y[Unit.Troops], Y[Unit.APCs]));
        AssertOutcome(report, success, score: 75, chanceForWar: 7);
    }

    [Fact]
    public void Helicopter_losses_are_capped_by_the_anti_air_and_the_survivors_hunt()
    {
        Arm(X, Unit.Helicopters, 48);
        Arm(Y, Unit.AntiAir, 5, 10);
        foreach (var unit in Army.LandUnits)
            Arm(Y, unit, 100);

        // Up to 12 of the 48 would be at risk at this strength, but 5 anti-air guns limit the draw
        // to 5 + 1. The 42 survivors set the later limits: 2 x 42 + 1 = 85 for APCs and tanks, and
        // 42 + 1 = 43 for artillery and robots.
        var report = Send(WarOperation.SeekAndDestroy, "40/101 6/6 1/85 2/85 3/43 4/43 100/100");

        Assert.Equal((99, 98, 97, 96), (Y[Unit.APCs], Y[Unit.Tanks], Y[Unit.Artillery], Y[Unit.Robots]));
        AssertOutcome(report, success: true, score: 150, chanceForWar: 30);
    }

    /// <summary>
    /// The missiles destroyed are not drawn and are no fixed share: 100 of 250, 10 of 100, but all
    /// 7 of 7. Winning the sky over an empty stock does not count as a win.
    /// </summary>
    [Theory]
    [InlineData(250, 100)]
    [InlineData(100, 10)]
    [InlineData(7, 7)]
    [InlineData(0, 0)]
    public void Blackjack_wins_the_sky_and_destroys_missiles(int missiles, int destroyed)
    {
        Arm(Y, Unit.Jets, 50, 4);
        Arm(Y, Unit.BallisticMissiles, missiles);

        var report = Send(WarOperation.Blackjack, "9/9 11/11 75/101 100/100");

        Assert.Equal((91, 39, missiles - destroyed), (X[Unit.Jets], Y[Unit.Jets], Y[Unit.BallisticMissiles]));
        Assert.Equal(destroyed > 0, report.WarWin);
    }


    /// <summary>
    /// The cap is a number of jets that follows from a share of those sent: 30 of 150 is 20
    /// percent, 12 of 300 is 4 percent. One jet is lost to the draw of 1, so the anti-air limit,
    /// survivors plus one, equals the jets sent.
    /// </summary>
    [Theory]
    [InlineData(150, 100, 50, 30)]
    [InlineData(200, 100, 75, 16)]
    [InlineData(300, 100, 90, 12)]
    [InlineData(100, 100, 40, 25)]
    [InlineData(100, 200, 30, 33)]
    [InlineData(100, 300, 20, 50)]
    public void A_raid_risks_and_wins_by_how_many_times_it_outweighs_the_anti_air(int jets, int antiAir, int chance, int cap) =>
        AssertChance(
            chance,
            () =>
            {
                Arm(X, Unit.Jets, jets);
                Arm(Y, Unit.AntiAir, antiAir);
            },
            WarOperation.BombArmy,
            (roll, _) => $"{roll}/101 1/{cap + 1} 1/{jets} 100/100");

    /// <summary>
    /// Losses come before the hunt, so the APC limit is 2 x (helicopters - 1) + 1. That draw is
    /// made on a success only, hence the second parameter of the script.
    /// </summary>
    [Theory]
    [InlineData(150, 100, 50, 37)]
    [InlineData(200, 100, 75, 16)]
    [InlineData(300, 100, 90, 12)]
    [InlineData(100, 100, 40, 25)]
    [InlineData(100, 200, 20, 33)]
    [InlineData(100, 300, 10, 50)]
    [InlineData(100, 400, 0, 100)]
    public void Helicopters_risk_and_win_by_how_many_times_they_outweigh_the_anti_air(
        int helicopters, int antiAir, int chance, int cap) =>
        AssertChance(
            chance,
            () =>
            {
                Arm(X, Unit.Helicopters, helicopters);
                Arm(Y, Unit.AntiAir, antiAir);
                Arm(Y, Unit.APCs, 1000);
            },
            WarOperation.SeekAndDestroy,
            (roll, succeeds) => $"{roll}/101 1/{cap + 1}" + (succeeds ? $" 1/{2 * helicopters - 1}" : "") + " 100/100");

    /// <summary>
    /// Unlike helicopters, drones strike before their losses are drawn, so the full number counts
    /// in the limit of 2 x drones + 1.
    /// </summary>
    [Theory]
    [InlineData(150, 100, 50, 30)]
    [InlineData(200, 100, 75, 22)]
    [InlineData(300, 100, 90, 25)]
    [InlineData(100, 100, 40, 25)]
    [InlineData(100, 200, 30, 33)]
    [InlineData(100, 300, 20, 50)]
    public void Drones_risk_and_win_by_how_many_times_they_outweigh_the_anti_air(int drones, int antiAir, int chance, int cap) =>
        AssertChance(
            chance,
            () =>
            {
                Arm(X, Unit.UAVs, drones);
                Arm(Y, Unit.AntiAir, antiAir);
                Arm(Y, Unit.Troops, 1000);
            },
            WarOperation.DroneSwarm,
            (roll, succeeds) => $"{roll}/101" + (succeeds ? $" 1/{2 * drones + 1}" : "") + $" 1/{cap + 1} 100/100");

    /// <summary>
    /// Both sides' losses are drawn before the roll that decides the sky. The missiles take no
    /// draw, so the script is the same for success and failure.
    /// </summary>
    [Theory]
    [InlineData(150, 100, 21, 14, 40)]
    [InlineData(200, 100, 16, 20, 75)]
    [InlineData(300, 100, 16, 25, 100)]
    [InlineData(100, 100, 16, 12, 30)]
    [InlineData(100, 200, 20, 13, 10)]
    [InlineData(100, 300, 33, 12, 0)]
    public void A_dogfight_risks_and_wins_by_how_many_times_one_side_outweighs_the_other(
        int jetsX, int jetsY, int capX, int capY, int chance) =>
        AssertChance(
            chance,
            () =>
            {
                Arm(X, Unit.Jets, jetsX);
                Arm(Y, Unit.Jets, jetsY);
                Arm(Y, Unit.BallisticMissiles, 50);
            },
            WarOperation.Blackjack,
            (roll, _) => $"1/{capX + 1} 1/{capY + 1} {roll}/101 100/100");
}
