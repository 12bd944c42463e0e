namespace Quendar.Core;

/// <summary>
/// The kinds of attack. Each takes its losses off the two armies, notes its other figures in the report and answers whether
/// it succeeded. Most take their losses whether they succeed or not.
/// </summary>
public static partial class WarAttackByUnit
{
    internal const int AircraftPerCarrierLevel = 10;

    /// <summary>A loss against a cap can exceed the cap by one.</summary>
    private static int DrawAgainst(long cap) => Dice.Roll(cap + 1);

    /// <summary>A loss against the cap of a table, unless that cap is below <paramref name="leastCap"/>.</summary>
    private static void TakeLosses(Army army, Unit unit, LossCap risk, int leastCap)
    {
        var cap = risk(army[unit]);
        if (cap >= leastCap)
            army.Lose(unit, DrawAgainst(cap));
    }

    /// <summary>At sea a cap of one sinks exactly one vessel, without a draw.</summary>
    private static void LoseVessels(Army army, Unit unit, LossCap risk)
    {
        var cap = risk(army[unit]);
        army.Lose(unit, cap > 1 ? DrawAgainst(cap) : cap);
    }

    /// <summary>Hits a group from the air and returns its loss. A lone unit is never found.</summary>
    private static long Strafe(Army target, Unit unit, long cap) => target[unit] > 1 ? target.Lose(unit, DrawAgainst(cap)) : 0;

    private static long KillCivilians(Country country, long amount)
    {
        var killed = Math.Min(amount, Math.Max(country.Civilians, 0));
        country.Civilians -= killed;
        return killed;
    }

    private static long StrengthOf(Army army, Arm[] arms) => arms.Sum(arm => army.Strength(arm.Unit, arm.Bonus) * arm.Weight);

    /// <summary>A pitched battle: arm by arm both sides take their losses, then the winner is drawn.</summary>
    private static bool Clash(Army attacker, Army defender, Arm[] arms, Odds odds, int leastCap)
    {
        foreach (var arm in arms)
        {
            TakeLosses(attacker, arm.Unit, odds.Attacker, leastCap);
            TakeLosses(defender, arm.Unit, odds.Defender, leastCap);
        }
        return odds.Roll();
    }

    /// <summary>One type of unit in a pitched battle, and what each point of its strength weighs there.</summary>
    private sealed record Arm(Unit Unit, GeneralBonus Bonus, int Weight);
}
