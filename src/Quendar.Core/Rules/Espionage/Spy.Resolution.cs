/*
 * Turns one mission into a result and its effects, working only on the country objects it is
 * given. SpyOP fixes the odds, rolls, takes the price and hands over to Resolve, which calls
 * Strike when the roll succeeds; Strike picks the one effect that belongs to the mission. An
 * effect that returns figures, even empty ones, is a success, while null sends the mission down
 * the failure path in spite of the good roll. CarryOut calls SpyOP, then stores the countries and
 * adds what follows for framing, elections and assassination.
 */
namespace Quendar.Core;

// The roll of a mission and what it does to the two countries. An effect returns null when it finds nothing to hit.
public static partial class Spy
{
    /// <summary>
    /// Rolls under 50 make a technology success civil; 50 itself is already military.
    /// </summary>
    private const int CivilTechnologyBelowRoll = 50;
    private const int SmallestTreasuryToSkim = 100;
    private const int SmallestForceToSplit = 1000;
    private const int MinSpyRebelsJoin = 1000;
    private const int MinSpyInfiltrateRebelsLeft = 5;
    private const int RebelsOfAMassRising = 100_000;
    private const int RebelsOfASmallMovement = 10_000;
    private const int MostRebelsLeaving = 2_500_001;

    /// <summary>
    /// Means that a mission worked but has nothing to count; null from an effect means failure
    /// instead.
    /// </summary>
    private static readonly SpyFigures NoFigures = new();

    // In the order of the kinds that the news stores, from 1.
    private static readonly Tech[] Warheads = [Tech.NuclearWarHead, Tech.BiologicalWarHead, Tech.ChemicalWarHead];

    /// <summary>
    /// The place in this list, from 1, is reported as the kind hit, so reordering changes what a
    /// kind means.
    /// </summary>
    private static readonly Tech[] CyberTargets =
        [Tech.Education, Tech.Science, Tech.Industry, Tech.MilitaryIndustry, Tech.Espionage, Tech.CounterEspionage];

    /// <summary>
    /// Resolves one mission and changes the two working copies, storing neither. The price is taken whether or not the
    /// attacker has it. Satellites and UAVs have rules of their own, so here they only cost their price.
    /// </summary>
    public static SpyOutcome SpyOP(Country attacker, Country target, SpyMission missionType, int totalPrice)
    {
        // Taken before any effect, because a cyber attack may lower the very counter-espionage
        // level that is compared here.
        var odds = SpyOdds.Of(missionType, attacker.TechEspionage, target.TechCounterEspionage);
        var succeeds = Dice.Chance(odds.Chance);
        // A negative price counts as 0. Nothing stops the money from going below zero, so callers
        // check CanAfford first where that matters.
        attacker.Money -= Math.Max(0, totalPrice);
        var (result, figures) = Resolve(attacker, target, missionType, succeeds);
        return new(attacker.PlayerID, target.PlayerID, result, figures, odds);
    }

    private static (SpyResult, SpyFigures) Resolve(Country attacker, Country target, SpyMission mission, bool succeeds)
    {
        if (mission is SpyMission.Satellite or SpyMission.Uav || !Missions.TryGetValue(mission, out var entry))
            return (SpyResult.None, NoFigures);

        // A failed roll never reaches Strike, so it leaves the target's stocks untouched.
        if (succeeds && Strike(attacker, target, mission) is { } figures)
        {
            attacker.AddScore(Constants.SpyMissions[mission].Score);
            var isCivil = mission == SpyMission.TechnologyIntelligence
                && Dice.Roll(100) < CivilTechnologyBelowRoll;
            return (isCivil ? SpyResult.CivilTechnologyIntelligence : entry.Success, figures);
        }

        // A revolution always finds something to do, so only a failed roll gets here. Rebels go
        // home instead of the attacker losing score.
        if (mission == SpyMission.EncourageRevolution)
            return (entry.Failure, new() { RebelsLeaving = Pacify(target, Dice.Roll(MostRebelsLeaving)) });

        // Reached by a failed roll and by a good one that found nothing to hit; both cost the same
        // score.
        attacker.AddScore(-Constants.SpyScoreFail);
        return (entry.Failure, NoFigures);
    }

    /// <summary>
    /// Missions without an arm, such as the intelligence ones and rigged elections, succeed and
    /// change neither country here. For framing, the amount is the number of levels to lose, which
    /// Frame later replaces with the framed country's id.
    /// </summary>
    private static SpyFigures? Strike(Country attacker, Country target, SpyMission mission) => mission switch
    {
        SpyMission.BombAirBase => Destroy(ref target.Jets, Constants.MaxSpyJetsHit),
        SpyMission.SabotageWarheads => SabotageWarheads(target),
        SpyMission.DamageEconomy => EmptyTreasury(target),
        SpyMission.StealMoney => StealMoney(attacker, target),
        SpyMission.CauseDissension => CauseDissension(target),
        SpyMission.FrameCountry => Amount(Dice.Roll(Constants.MaxSpyFrameCountryLevels)),
        SpyMission.SabotageMissiles => Destroy(ref target.BallisticMissiles, target.BallisticMissiles),
        SpyMission.AssassinateLeader => Assassinate(target),
        SpyMission.EncourageRevolution => StartRevolution(target),
        SpyMission.SupportRebels => Amount(RecruitRebels(target)),
        SpyMission.InfiltrateRebels => InfiltrateRebels(attacker),
        SpyMission.CyberAttack => HackTechnology(target),
        _ => NoFigures,
    };

    /// <summary>
    /// Larger amounts are cut to the int limit in the report only; the countries have already
    /// changed by the full number.
    /// </summary>
    private static SpyFigures Amount(long amount, int kindHit = 0) =>
        new() { SpyData2 = int.CreateSaturating(amount), SpyHitTechType = kindHit };

    private static SpyFigures? Destroy(ref int stock, int most) => stock < 1 ? null : Amount(TakeUpTo(ref stock, most));

    /// <summary>Draws a loss and takes it, or all there is; returns what was taken.</summary>
    private static int TakeUpTo(ref int stock, long most)
    {
        // A draw of 30 from a stock of 12 takes 12, and an empty stock gives 0. The stock is an
        // int, so the smaller of the two fits the cast.
        var taken = (int)Math.Min(Functions.generateNumLong(most, 1), stock);
        stock -= taken;
        return taken;
    }

    private static SpyFigures? SabotageWarheads(Country target)
    {
        var firstPresent = Array.FindIndex(Warheads, warhead => target[warhead] >= 1);
        if (firstPresent < 0)
        {
            // Leaves no level below zero behind, though the mission still fails.
            foreach (var warhead in Warheads)
                target[warhead] = 0;
            return null;
        }

        // Rolls 1 to 4 pick nuclear, 5 to 7 biological and 8 to 10 chemical.
        var picked = Dice.Roll(10) switch { <= 4 => 0, <= 7 => 1, _ => 2 };
        // A pick the target lacks moves to its first warhead: chemical drawn against a
        // biological-only target hits index 1, reported as kind 2.
        var hit = target[Warheads[picked]] >= 1 ? picked : firstPresent;
        return Amount(TakeUpTo(ref target[Warheads[hit]], Constants.MaxSpyTechHit), hit + 1);
    }

    /// <summary>
    /// Never null, so emptying a treasury that holds 0 still counts as a success.
    /// </summary>
    private static SpyFigures EmptyTreasury(Country target)
    {
        var lost = Amount(target.Money);
        target.Money = 0;
        return lost;
    }

    /// <summary>A treasury between small change and a hundred million yields nothing.</summary>
    private static SpyFigures? StealMoney(Country attacker, Country target)
    {
        // The constant is both the percentage and the largest treasury taken whole. Whole hundreds
        // count: 1,250 yields 12 times the constant, and the last 50 is ignored.
        var stolen = target.Money switch
        {
            >= SmallestTreasuryToSkim => target.Money / 100 * Constants.MaxSpyStealMoney,
            >= 1 and <= Constants.MaxSpyStealMoney => target.Money,
            _ => 0,
        };
        if (stolen == 0)
            return null;

        target.Money -= stolen;
        attacker.AddMoney(stolen);
        return Amount(stolen);
    }

    private static SpyFigures? CauseDissension(Country target)
    {
        var percent = Dice.Roll(Constants.MaxSpyCauseDissension);
        if (target.Troops > SmallestForceToSplit)
        {
            // Dividing first drops the remainder: 8 per cent of 2,550 troops is 8 × 25 = 200.
            // Reserves are touched only when the troops number 1,000 or fewer.
            var deserters = percent * (target.Troops / 100);
            target.Troops -= deserters;
            return Amount(deserters);
        }

        if (target.Reserves <= SmallestForceToSplit)
            return null;

        var absentees = percent * (target.Reserves / 100);
        target.Reserves -= absentees;
        return Amount(absentees);
    }

    private static SpyFigures Assassinate(Country target)
    {
        // Only empties the country; CarryOut declares it lost after the news is written.
        target.Civilians = 0;
        return NoFigures;
    }

    private static SpyFigures StartRevolution(Country target)
    {
        // These are upper limits for the draws, read before RecruitRebels adds to the rebels. With
        // 500,000 rebels they are 5,000 troops, 50 APCs and 50 tanks.
        var (troops, apcs, tanks) = target.Rebels > RebelsOfAMassRising
            ? (target.Rebels / 100, target.Rebels / 10_000, target.Rebels / 10_000)
            : (Constants.MaxRevolutionTroopsHit, Constants.MaxRevolutionAPCsHit, Constants.MaxRevolutionTanksHit);
        // Troops are a long, so TakeUpTo with its ref int cannot be used.
        var dead = Math.Min(Functions.generateNumLong(troops, 1), target.Troops);
        target.Troops -= dead;
        return new()
        {
            TroopsLostY = dead,
            APCsLostY = TakeUpTo(ref target.APCs, apcs),
            TanksLostY = TakeUpTo(ref target.Tanks, tanks),
            RebelsJoin = RecruitRebels(target),
        };
    }

    /// <summary>Where the rebels already match the civilians, everybody joins. Returns how many did.</summary>
    private static int RecruitRebels(Country target)
    {
        var drawn = Functions.generateNum(Constants.MaxSpyRebelsJoin, MinSpyRebelsJoin);
        // With 50,000 rebels and 30,000 civilians all 30,000 join; otherwise the draw does, up to
        // the civilians there are.
        var joined = target.Rebels >= target.Civilians ? target.Civilians : Math.Min(drawn, target.Civilians);
        target.Civilians -= joined;
        target.Rebels += joined;
        return int.CreateSaturating(joined);
    }

    private static SpyFigures InfiltrateRebels(Country home)
    {
        var percent = Functions.generateNum(Constants.MaxSpyInfiltrateRebelsLeft, MinSpyInfiltrateRebelsLeft);
        // Up to 10,000 rebels all leave; 25,000 at 8 per cent lose 8 × 250 = 2,000.
        return Amount(Pacify(home, home.Rebels <= RebelsOfASmallMovement ? home.Rebels : percent * (home.Rebels / 100)));
    }

    /// <summary>Returns so many rebels to civilian life, or all there are; says how many.</summary>
    private static int Pacify(Country country, long rebels)
    {
        // The cap keeps rebels from going negative, and the same number moves across, so the
        // population stays equal.
        var leaving = Math.Min(rebels, country.Rebels);
        country.Rebels -= leaving;
        country.Civilians += leaving;
        return int.CreateSaturating(leaving);
    }

    /// <summary>The first level of a technology is never lost.</summary>
    private static SpyFigures? HackTechnology(Country target)
    {
        var kind = Dice.Roll(CyberTargets.Length);
        ref var level = ref target[CyberTargets[kind - 1]];
        // Level 3 with a draw of 5 loses 2 and ends at 1. At level 1 or below nothing is lost and
        // the mission fails, without trying another technology.
        var lost = Math.Min(Dice.Roll(Constants.CyberAttacksMaxDamege), level - 1);
        if (lost < 1)
            return null;

        level -= lost;
        return Amount(lost, kind);
    }
}
