/*
 * Fights thousands of battles between randomly armed countries and checks that the accounts add up
 * rather than any particular result. Each round Muster rearms both sides and returns what they
 * had, a fight is run, and AssertBalanced compares that tally with the reported losses and what is
 * left. Reserves are counted among the troops in the tally, so they must be added back when the
 * remainder is compared.
 */
namespace Quendar.Core.Tests;

/// <summary>Whatever the armies, the books of a fight balance: what is reported lost is what is gone.</summary>
public class RandomArmyTests : Battlefield
{
    private const int Rounds = 1500;
    private const int UnitCeiling = 10_000_000;

    /// <summary>
    /// The fixed seed gives the same armies on each run, so a failing round can be found again.
    /// Adding or reordering calls to random changes the armies of all later rounds.
    /// </summary>
    private readonly Random random = new(1);

    [Fact]
    public void No_operation_takes_less_than_nothing_or_more_than_there_was()
    {
        foreach (var operation in Enum.GetValues<WarOperation>())
        {
            for (var round = 0; round < Rounds; round++)
            {
                // The snapshots must be taken before the fight, and arming afresh keeps one
                // round's losses out of the next.
                var (beforeX, beforeY) = (Muster(X), Muster(Y));
                var (rebels, civilians) = (X.Rebels, Y.Civilians);
                var missiles = WarAttackByUnit.IsMissileStrike(operation) ? (int)X[Unit.BallisticMissiles] : 0;

                var report = War.WarOP(operation, missiles, fromCarriers: round % 3 == 0);

                // Missiles fired and interceptors used up leave the stock without being reported
                // as losses, so they are taken off the starting tally first.
                beforeX[Unit.BallisticMissiles] -= missiles;
                beforeY[Unit.AntiBallisticMissiles] -= report.HowManyAntiBallisticMissilesUsed;
                AssertBalanced(beforeX, report.LostX, X, unit => X[unit]);
                // An attack on rebels reports the killed rebels under LostY, though the other
                // country lost nothing. Killed and surrendered together may not exceed the rebels
                // there were.
                if (operation == WarOperation.AttackRebels)
                    Assert.InRange(report.LostY[Unit.Troops] + report.RebelsLeaving, 0, rebels);
                else
                    AssertBalanced(beforeY, report.LostY, Y, unit => Y[unit]);
                Assert.Equal(civilians - report.CiviliansLostY, Y.Civilians);
                Assert.DoesNotContain(report.ToWarData(), figure => figure < 0);
            }
        }
    }

    [Fact]
    public void No_full_scale_battle_takes_less_than_nothing_or_more_than_there_was()
    {
        for (var round = 0; round < 10 * Rounds; round++)
        {
            var (beforeX, beforeY) = (Muster(X), Muster(Y));
            var (attacker, defender) = (new Army(X, (int)Amount(30_000_000)), new Army(Y, (int)Amount(30_000_000)));

            var report = WarAttackByUnit.FullScaleAttack(attacker, defender, seaInvasion: round % 3 == 0);

            // What is left is read from the armies, because a full-scale battle takes its ground
            // losses there and not from the country.
            AssertBalanced(beforeX, report.LostX, X, unit => attacker[unit]);
            AssertBalanced(beforeY, report.LostY, Y, unit => defender[unit]);
        }
    }

    private static void AssertBalanced(UnitTally before, UnitTally lost, Country country, Func<Unit, long> left)
    {
        foreach (var unit in Unit.All)
        {
            Assert.InRange(lost[unit], 0, before[unit]);
            // The tally holds troops and reserves as one figure, so a loss may fall on either and
            // the sum must still fit.
            Assert.Equal(before[unit] - lost[unit], left(unit) + (unit == Unit.Troops ? country.Reserves : 0));
        }
        Assert.True(left(Unit.Troops) >= 0 && country is { Reserves: >= 0, Civilians: >= 0, Rebels: >= 0, Score: >= 0 });
        Assert.DoesNotContain(Enum.GetValues<Tech>(), tech => country[tech] < 0);
    }

    /// <summary>Gives the country a random army and returns its counts, the reserves among the troops.</summary>
    private UnitTally Muster(Country country)
    {
        // Amount returns 0 or the ceiling one time in eight each, so missing technology and full
        // stocks turn up often.
        foreach (var tech in Enum.GetValues<Tech>())
            country[tech] = (int)Amount(1000);
        // The upper limit is exclusive, giving generals 0 to 24, the range that GeneralBonusTests
        // covers.
        country.Generals = random.Next(25);
        // Subtracting 100 lets the treasury start as low as -100, so fights in debt are covered
        // too.
        country.Money = (int)Amount(999_999_999) - 100;
        country.Reserves = (int)Amount(int.MaxValue);
        (country.Civilians, country.Rebels) = (Amount(5_000_000_000), Amount(5_000_000_000));

        var counts = new UnitTally();
        foreach (var unit in Unit.All)
            counts[unit] = country[unit] = Amount(unit == Unit.Troops ? 5_000_000_000 : UnitCeiling);
        // Added only to the tally, after the country has its own troops, which can number 5
        // billion and so exceed an int.
        counts[Unit.Troops] += country.Reserves;
        return counts;
    }

    /// <summary>Spread evenly over the orders of magnitude, with both ends more often than chance would give them.</summary>
    private long Amount(long ceiling) => random.Next(8) switch
    {
        0 => 0,
        1 => ceiling,
        _ => (long)Math.Pow(ceiling, random.NextDouble()),
    };
}
