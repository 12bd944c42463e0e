/*
 * Resolves the drone, helicopter and jet-against-jet attacks on the counts held by two Army
 * objects. Each attack weighs the attacker's strength against the defence to get its odds, rolls
 * for success, and takes losses from the armies. The methods differ in whether damage or losses
 * come first, and that order decides how many aircraft do the damage. A won roll is not enough:
 * the result is true only if something was actually hit.
 */
namespace Quendar.Core;

public static partial class WarAttackByUnit
{
    /// <summary>From this land mass on, anti-air is spread thin.</summary>
    private const int LandMassThatThinsAntiAir = 101_000;

    /// <summary>Against drones it takes a far larger country.</summary>
    private const int LandMassThatThinsAntiAirAgainstDrones = 10_001_000;

    private const int MissilesLostFromSmallStock = 10;

    internal static bool SwarmOfAttackDrones(Army attacker, Army defender, BattleReport _)
    {
        var strength = attacker.RoundedStrength(Unit.UAVs, GeneralBonus.Drones);
        // Single precision is exact only up to 16,777,216, so a strength of 16,777,217 is met as
        // 16,777,216.
        var odds = OddsTables.Drones.For(strength, RoundedAntiAirRange(defender, LandMassThatThinsAntiAirAgainstDrones));

        // The whole swarm strikes before its losses are taken. Troops suffer by strength, which
        // includes technology, but APCs by the bare number of drones.
        var success = odds.Roll()
            && Strafe(defender, Unit.Troops, strength * Constants.UAVDamageTroops)
            + Strafe(defender, Unit.APCs, attacker[Unit.UAVs] * Constants.UAVDamageAPCs) > 0;
        TakeLosses(attacker, Unit.UAVs, odds.Attacker, leastCap: 1);
        return success;
    }

    internal static bool SeekAndDestroy(Army attacker, Army defender, BattleReport _)
    {
        var strength = attacker.RoundedStrength(Unit.Helicopters, GeneralBonus.Helicopters);
        var odds = OddsTables.Helicopters.For(strength, AntiAirRange(defender, LandMassThatThinsAntiAir));
        var success = odds.Roll();

        // Losses come before the strafing, so only surviving helicopters do damage. The draw is
        // bounded by the number of anti-air units as well: a cap of 40 against 12 units draws
        // against 12.
        var cap = odds.Attacker(attacker[Unit.Helicopters]);
        if (cap > 1)
            attacker.Lose(Unit.Helicopters, DrawAgainst(Math.Min(cap, defender[Unit.AntiAir])));

        var helicopters = attacker[Unit.Helicopters];
        return success && helicopters > 0
            && Strafe(defender, Unit.APCs, helicopters * Constants.HelicopterDamageAPCs)
            + Strafe(defender, Unit.Tanks, helicopters * Constants.HelicopterDamageTanks)
            + Strafe(defender, Unit.Artillery, helicopters * Constants.HelicopterDamageArtillery)
            + Strafe(defender, Unit.Robots, helicopters * Constants.HelicopterDamageRobots) > 0;
    }

    /// <summary>Jets against jets, for a strike at the defender's ballistic missiles.</summary>
    internal static bool Blackjack(Army attacker, Army defender, BattleReport _)
    {
        var odds = OddsTables.Dogfight.For(
            attacker.RoundedStrength(Unit.Jets, GeneralBonus.Blackjack),
            defender.RoundedStrength(Unit.Jets, GeneralBonus.Blackjack));
        // Both sides lose jets whether or not the strike succeeds. The odds were built from the
        // strengths before these losses.
        TakeLosses(attacker, Unit.Jets, odds.Attacker, leastCap: 2);
        TakeLosses(defender, Unit.Jets, odds.Defender, leastCap: 2);

        var stock = defender[Unit.BallisticMissiles];
        // A stock of 250 loses 2 times the constant, and one of 100 loses 10. Lose stops at what
        // there is, so a stock of 7 loses 7 and an empty one makes the strike fail.
        var destroyed = stock > 100 ? stock / 100 * Constants.BlackjackBallisticMaxPrecentLost : MissilesLostFromSmallStock;
        return odds.Roll() && defender.Lose(Unit.BallisticMissiles, destroyed) > 0;
    }

    /// <summary>Jets and drones meet the anti-air's strength as single precision holds it.</summary>
    private static long RoundedAntiAirRange(Army defender, int thinnedFrom) => (long)(float)AntiAirRange(defender, thinnedFrom);

    /// <summary>The strength of the anti-air that an attack meets: less, the more land it has to cover.</summary>
    private static long AntiAirRange(Army defender, int thinnedFrom)
    {
        var strength = defender.Strength(Unit.AntiAir, GeneralBonus.AntiAir);
        if (defender.LandMass < thinnedFrom)
            return strength;
        // The general's bonus is already in the strength that is divided here.
        var batteries = defender.LandMass / Constants.AirDefenseProtectionBattery;
        var spread = (float)Math.Pow(batteries, Constants.AirDefenseProtectionRadius);
        return (long)(strength / (double)spread);
    }
}
