/*
 * Resolves jet raids on an army, industry, cities or warheads. BombingRaid is the shared path: it
 * finds the raid's bonus and bombing method in Raids, rolls against the anti-air, and lets the
 * bombs fall only if the jets get through. Jet and anti-air losses follow in either case. Unit
 * losses stay in the Army, while levels and civilians come off its Country and are noted in the
 * report.
 */
namespace Quendar.Core;

public static partial class WarAttackByUnit
{
    // The target draw of an industry raid; what lies above the military industry is the banks.
    private const int LastDrawForIndustry = 33;
    private const int LastDrawForMilitaryIndustry = 60;

    /// <summary>
    /// The order matters: it is the fallback when the drawn target cannot be hit.
    /// </summary>
    private static readonly Tech[] IndustrialTargets = [Tech.Industry, Tech.MilitaryIndustry, Tech.Banks];

    /// <summary>
    /// An operation without an entry here makes the lookup in BombingRaid throw.
    /// </summary>
    private static readonly Dictionary<WarOperation, (GeneralBonus Bonus, Bombing Bomb)> Raids = new()
    {
        [WarOperation.BombArmy] = (GeneralBonus.BombArmy, BombArmy),
        [WarOperation.BombIndustry] = (GeneralBonus.BombIndustry, (_, _, target, report) => BombIndustry(target.Country, report)),
        [WarOperation.BombCities] = (GeneralBonus.BombCities, (jets, _, target, report) => BombCities(jets, target, report)),
        [WarOperation.BombWarheads] = (GeneralBonus.BombWarheads, (_, _, target, report) => BombWarheads(target.Country, report)),
    };

    /// <summary>What the jets do once they are through; answers whether they hit anything.</summary>
    private delegate bool Bombing(long jets, long strength, Army target, BattleReport report);

    internal static bool BombingRaid(WarOperation operation, Army attacker, Army defender, BattleReport report)
    {
        var (bonus, bomb) = Raids[operation];
        var strength = attacker.RoundedStrength(Unit.Jets, bonus);
        var odds = OddsTables.Bombing.For(strength, RoundedAntiAirRange(defender, LandMassThatThinsAntiAir));

        var gotThrough = odds.Roll();
        // Bombs are counted from the jets that set out, so this must precede their losses.
        var hit = gotThrough && bomb(attacker[Unit.Jets], strength, defender, report);

        TakeLosses(attacker, Unit.Jets, odds.Attacker, leastCap: 1);
        var hitsAntiAir = strength > 0 && defender[Unit.AntiAir] > 0;
        // The surviving jets wear down the anti-air even when the raid did not get through.
        if (hitsAntiAir)
            defender.Lose(Unit.AntiAir, DrawAgainst(attacker[Unit.Jets] * Constants.JetDamageAntiAir));
        // Hitting only anti-air counts as success for a raid on the army, and for no other.
        return hit || (gotThrough && hitsAntiAir && operation == WarOperation.BombArmy);
    }

    /// <summary>
    /// The losses are added rather than joined with ||, which would spare the later units once the
    /// first was hit.
    /// </summary>
    private static bool BombArmy(long jets, long strength, Army target, BattleReport _) =>
        Strafe(target, Unit.Troops, strength * Constants.JetDamageTroops)
        + Strafe(target, Unit.APCs, jets * Constants.JetDamageAPCs)
        + Strafe(target, Unit.Tanks, jets * Constants.JetDamageTanks) > 0;

    private static bool BombCities(long jets, Army target, BattleReport report)
    {
        // WarOperationSent reads this toll when it decides whether the target is lost.
        report.CiviliansLostY = KillCivilians(target.Country, DrawAgainst(jets * Constants.JetDamageCivilians));
        return report.CiviliansLostY > 0;
    }

    private static bool BombIndustry(Country target, BattleReport report)
    {
        report.RandomIndustrialTarget = DrawAgainst(100);
        var drawn = report.RandomIndustrialTarget switch
        {
            <= LastDrawForIndustry => Tech.Industry,
            <= LastDrawForMilitaryIndustry => Tech.MilitaryIndustry,
            _ => Tech.Banks,
        };

        // The last level of an industry is not worth a raid.
        bool CanBeHit(Tech facility) => target[facility] > (facility == Tech.Banks ? 0 : 1);

        // The drawn target is tried first, then the fixed order. With a draw of 70, no banks,
        // industry at 1 and military industry at 4, the military industry is hit. If nothing
        // qualifies, FirstOrDefault gives the zero value of Tech, which reaches the default branch
        // only while it is none of these three.
        switch (IndustrialTargets.Prepend(drawn).FirstOrDefault(CanBeHit))
        {
            case Tech.Industry:
                report.IndustryLostY = BombPlants(target, Tech.Industry);
                return true;
            case Tech.MilitaryIndustry:
                report.MilitaryIndustryLostY = BombPlants(target, Tech.MilitaryIndustry);
                return true;
            case Tech.Banks:
                report.BanksLostY = Raze(target, Tech.Banks);
                return true;
            default:
                return false;
        }
    }

    private static bool BombWarheads(Country target, BattleReport report)
    {
        // One raid destroys one kind of warhead: with nuclear at 3 and biological at 5, nuclear
        // falls to 0 and biological is untouched.
        if (target[Tech.NuclearWarHead] > 0)
            report.NuclearLostY = Raze(target, Tech.NuclearWarHead);
        else if (target[Tech.BiologicalWarHead] > 0)
            report.BiologicalLostY = Raze(target, Tech.BiologicalWarHead);
        else if (target[Tech.ChemicalWarHead] > 0)
            report.ChemicalLostY = Raze(target, Tech.ChemicalWarHead);
        else
            return false;
        return true;
    }

    /// <summary>Returns the levels destroyed.</summary>
    private static int BombPlants(Country target, Tech industry)
    {
        var level = target[industry];
        // The outer Min keeps the level from going below zero.
        var lost = Math.Min(DrawAgainst(Math.Min(level, Constants.JetDamageIndustirial)), level);
        target[industry] -= lost;
        return lost;
    }

    /// <summary>Destroys every level of a facility, which counts as one loss.</summary>
    private static int Raze(Country target, Tech facility)
    {
        // The report therefore shows 1 whether one level or five were destroyed.
        target[facility] = 0;
        return 1;
    }
}
