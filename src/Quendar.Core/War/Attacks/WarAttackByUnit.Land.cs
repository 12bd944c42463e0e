/*
 * Resolves the fights on land: artillery, special forces, rebels and the pitched battle. Each kind
 * of fight turns the strength of both sides into odds from a table, takes the losses off the
 * armies and lets a roll on those odds name the winner. The odds are fixed before anyone falls, so
 * losses do not weaken a side within the same exchange. They do carry over to the next: in a
 * full-scale battle both barrages come before LandPowerBattle, which counts only what they left.
 */
namespace Quendar.Core;

public static partial class WarAttackByUnit
{
    /// <summary>Artillery turns on the reserves when they are more than so many times the troops.</summary>
    private const int ReservesThatDrawFire = 3;

    private const int SpecialForcesSquad = 50;

    private static readonly Arm[] GroundForces =
    [
        new(Unit.Troops, GeneralBonus.Troops, 1),
        new(Unit.APCs, GeneralBonus.APCs, Constants.APCsPowerWorthInBattle),
        new(Unit.Tanks, GeneralBonus.Tanks, Constants.TanksPowerWorthInBattle),
        new(Unit.Robots, GeneralBonus.Robots, Constants.RobotsPowerWorthInBattle),
    ];

    internal static bool ArtilleryBarrage(Army attacker, Army defender, BattleReport _)
    {
        var strength = attacker.RoundedStrength(Unit.Artillery, GeneralBonus.Artillery);
        var odds = OddsTables.Artillery.For(strength, defender.RoundedStrength(Unit.Artillery, GeneralBonus.Artillery));

        // The firepower comes from the attacker's guns as they stood before this exchange. Success
        // needs both a won roll and a hit here, but guns are lost on both sides either way.
        var hit = Shell(defender, odds.Casualties, strength * Constants.ArtilleryDamageTroops);
        TakeLosses(defender, Unit.Artillery, odds.Defender, leastCap: 2);
        TakeLosses(attacker, Unit.Artillery, odds.Attacker, leastCap: 2);
        return odds.Roll() && hit;
    }

    /// <summary>
    /// The extra one means that an army needs more than the minimum, whereas DeepSea is content
    /// with exactly its minimum.
    /// </summary>
    internal static bool CommandoAttack(Army attacker, Army defender, BattleReport _) =>
        SpecialForcesDuel(attacker, defender, GeneralBonus.Commando, leastTroops: Constants.MinimumCommandoAttack + 1);

    /// <summary>Special forces against the defender's ships in port.</summary>
    internal static bool DeepSea(Army attacker, Army defender, BattleReport _) =>
        SpecialForcesDuel(attacker, defender, GeneralBonus.DeepSea, leastTroops: Constants.MinimumDeepSea)
        && defender.Lose(Unit.Ships, DrawAgainst(Constants.DeepSeaShipsMaxLost)) > 0;

    /// <summary>The army against its own country's rebels, whose dead are reported as the defender's troops.</summary>
    internal static bool RebelsAttack(Army attacker, Army _, BattleReport report)
    {
        var country = attacker.Country;
        var troops = Math.Min(attacker[Unit.Troops], Constants.RebelsAttackForce);
        var rebels = Math.Clamp(country.Rebels, 0, Constants.RebelsAttackForce);
        var strength = attacker.Strength(Unit.Troops, GeneralBonus.AgainstRebels, troops);
        // The rebels' strength is their number times a drawn level, so 200 rebels at level 3 count
        // as 600.
        var odds = OddsTables.Rebels.For(strength, rebels * DrawRebelLevel(attacker.Level(Unit.Troops)));

        if (strength > 0 && rebels > 0)
        {
            // Here the draw is a percentage of the force sent, rounded down: 1000 troops and a
            // draw of 5 lose 50, but 30 troops and a draw of 3 lose none.
            attacker.Lose(Unit.Troops, troops * DrawAgainst(odds.Attacker(troops)) / 100);
            report.LostY[Unit.Troops] = rebels * DrawAgainst(odds.Defender(rebels)) / 100;
            country.Rebels -= report.LostY[Unit.Troops];
        }

        var success = odds.Roll();
        if (success)
            report.RebelsLeaving = (int)Math.Clamp(country.Rebels, 0, DrawAgainst(Constants.MaxRebelsLeaveCaseWin));
        else
            report.RebelsJoin = (int)Math.Clamp(country.Civilians, 0, DrawAgainst(Constants.MaxRebelsJoinCaseLost));
        // People only change sides, so rebels and civilians together keep their sum: if 30 join,
        // the rebels gain 30 and the civilians lose 30.
        country.Rebels += report.RebelsJoin - report.RebelsLeaving;
        country.Civilians += report.RebelsLeaving - report.RebelsJoin;
        return success;
    }

    private static bool LandPowerBattle(Army attacker, Army defender)
    {
        var odds = OddsTables.Land.For(StrengthOf(attacker, GroundForces), StrengthOf(defender, GroundForces));
        return Clash(attacker, defender, GroundForces, odds, leastCap: 2);
    }

    /// <summary>Fires on the troops or on the reserves, whose dead count as troops; answers whether anyone was killed.</summary>
    private static bool Shell(Army target, LossCap risk, long firepower)
    {
        var (troops, reserves) = (target[Unit.Troops], target.Country.Reserves);
        // With 1000 troops the guns stay on them up to 3000 reserves and switch at 3001. Without
        // troops they always fire on the reserves.
        var onTroops = troops > 0 && troops * ReservesThatDrawFire >= reserves;
        var cap = risk(onTroops ? troops : reserves);
        if (cap <= 1)
            return false;

        var toll = DrawAgainst(Math.Min(cap, firepower));
        if (onTroops)
        {
            target.Lose(Unit.Troops, toll);
        }
        else
        {
            // The draw can be one above the cap, so it is limited again to keep the reserves from
            // going below zero.
            var killed = Math.Min(toll, reserves);
            target.Country.Reserves -= killed;
            target.Lost[Unit.Troops] += killed;
        }
        return true;
    }

    /// <summary>One squad against another: only technology and generals count, not the size of the armies.</summary>
    private static bool SpecialForcesDuel(Army attacker, Army defender, GeneralBonus bonus, int leastTroops)
    {
        // An army with too few troops fields no squad and enters the odds with a strength of 0.
        long Squad(Army army) => army[Unit.Troops] >= leastTroops ? army.Strength(Unit.Troops, bonus, SpecialForcesSquad) : 0;

        var odds = OddsTables.SpecialForces.For(Squad(attacker), Squad(defender));
        TakeLosses(attacker, Unit.Troops, odds.Attacker, leastCap: 1);
        TakeLosses(defender, Unit.Troops, odds.Defender, leastCap: 1);
        return odds.Roll();
    }

    /// <summary>Rebels trail the army by a few levels, but only once the army is well advanced.</summary>
    private static int DrawRebelLevel(int armyLevel)
    {
        var lag = DrawAgainst(Constants.RebelsMaxTechnology);
        // The lag can be one more than the maximum, so an army just one level above it could come
        // out at 0; the floor keeps the rebels at level 1.
        return armyLevel > Constants.RebelsMaxTechnology ? Math.Max(armyLevel - lag, 1) : 1;
    }
}
