/*
 * Resolves the fights at sea: ships, submarines and whole fleets, each from odds that are set
 * before the losses are taken. Vessels are lost on both sides even when the attack fails, while
 * the prize, such as a carrier, missiles or a blockade, depends on winning the roll.
 */
namespace Quendar.Core;

public static partial class WarAttackByUnit
{
    private static readonly Arm[] Fleet =
    [
        new(Unit.Ships, GeneralBonus.StormShips, Constants.ShipsPowerWorthInBattle),
        new(Unit.Submarines, GeneralBonus.StormSubmarines, Constants.SubmarinesPowerWorthInBattle),
        new(Unit.AircraftCarriers, GeneralBonus.StormCarriers, Constants.AircraftCarriersPowerWorthInBattle),
    ];

    /// <summary>Ships against ships, shelling the troops on the coast.</summary>
    internal static bool NavalAttack(Army attacker, Army defender, BattleReport _)
    {
        var strength = attacker.RoundedStrength(Unit.Ships, GeneralBonus.NavalAttack);
        var odds = OddsTables.Ships.For(strength, defender.RoundedStrength(Unit.Ships, GeneralBonus.NavalAttack));

        var cap = odds.Casualties(defender[Unit.Troops]);
        // The table's cap and the ships' firepower both limit the dead, and the smaller one
        // counts. The draw has no extra one here, so it stays within that limit.
        var killed = cap > 1 ? defender.Lose(Unit.Troops, Dice.Roll(Math.Min(cap, strength * Constants.ShipDamageTroops))) : 0;
        LoseVessels(defender, Unit.Ships, odds.Defender);
        LoseVessels(attacker, Unit.Ships, odds.Attacker);
        return odds.Roll() && killed > 0;
    }

    /// <summary>Fleet against fleet, for a blockade. The attacker's counts for only a quarter.</summary>
    internal static bool SeaPowerBattle(Army attacker, Army defender, BattleReport report)
    {
        var strength = (long)MathF.Round(StrengthOf(attacker, Fleet) * (float)Constants.StormAtSeaAttackerPlus);
        var odds = OddsTables.Fleets.For(strength, StrengthOf(defender, Fleet));
        // With a least cap of 1, even a cap of one costs a vessel or two, where the land battle
        // would spare the unit.
        var success = Clash(attacker, defender, Fleet, odds, leastCap: 1);
        // Has to follow the clash, because it asks which navies are left after the losses. A
        // beaten attacker is not blockaded here.
        report.BlockadeY = success && attacker.HasNavy && !defender.HasNavy;
        return success;
    }

    /// <summary>Submarines against submarines, for a strike at the defender's anti-ballistic missiles.</summary>
    internal static bool StealthAttack(Army attacker, Army defender, BattleReport _) =>
        SubmarineDuel(attacker, defender)
        && attacker[Unit.Submarines] > 0
        && defender.Lose(Unit.AntiBallisticMissiles, Dice.Roll(attacker[Unit.Submarines] * Constants.SubmarinesAttackPower)) > 0;

    /// <summary>Submarines against submarines, for a shot at the defender's carriers.</summary>
    private static void SubmarinesAttack(Army attacker, Army defender)
    {
        if (SubmarineDuel(attacker, defender) && defender[Unit.AircraftCarriers] > 0)
            defender.Lose(Unit.AircraftCarriers, Dice.Roll(Constants.AircraftCarriersCanBeLost));
    }

    /// <summary>
    /// Both sides lose submarines before the roll, so a caller that goes on to strike does so with
    /// the survivors.
    /// </summary>
    private static bool SubmarineDuel(Army attacker, Army defender)
    {
        var odds = OddsTables.Submarines.For(
            attacker.Strength(Unit.Submarines, GeneralBonus.Submarines),
            defender.Strength(Unit.Submarines, GeneralBonus.Submarines));
        LoseVessels(attacker, Unit.Submarines, odds.Attacker);
        LoseVessels(defender, Unit.Submarines, odds.Defender);
        return odds.Roll();
    }
}
