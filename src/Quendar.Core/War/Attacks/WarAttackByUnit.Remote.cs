/*
 * Resolves the attacks made from a distance: missile salvos, cyber attacks and hurricanes. No odds
 * table is involved; dice and fixed limits decide, and the results go straight into the target
 * country and the report. A salvo passes through Intercept first, which leaves the number of hits
 * in the report, and only those hits kill.
 */
namespace Quendar.Core;

public static partial class WarAttackByUnit
{
    /// <summary>
    /// Limits the civilian toll only; strikes on troops pass their toll on uncapped.
    /// </summary>
    private const long MostKilledByOneSalvo = 2_000_000_000;
    private const int MostLevelsHacked = 6;

    /// <summary>
    /// Also defines which operations are missile strikes. The number is the most that one missile
    /// can kill, and a launch with an operation that has no entry throws, so IsMissileStrike has to
    /// be asked first.
    /// </summary>
    private static readonly Dictionary<WarOperation, (Warhead Warhead, int MostKilled)> Missiles = new()
    {
        [WarOperation.ConventionalMissiles] = (Warhead.Conventional, Constants.ExplosiveWarHeadHitCivilians),
        [WarOperation.ChemicalMissiles] = (Warhead.Chemical, Constants.ChemicalWarHeadHitCivilians),
        [WarOperation.BiologicalMissiles] = (Warhead.Biological, Constants.BiologicalWarHeadHitCivilians),
        [WarOperation.NuclearMissiles] = (Warhead.Nuclear, Constants.NuclearWarHeadHitCivilians),
        [WarOperation.MissilesOnTroops] = (Warhead.Conventional, Constants.ExplosiveWarHeadHitTroops),
    };

    /// <summary>The technologies that a cyber attack can hit, in the order of its target draw.</summary>
    public static IReadOnlyList<Tech> CyberTargets { get; } =
    [
        Tech.Troops, Tech.APCs, Tech.Tanks, Tech.Robots, Tech.AntiAir, Tech.Artillery, Tech.Jets, Tech.Helicopters,
        Tech.Ships, Tech.Submarines, Tech.AircraftCarriers, Tech.Ballistic, Tech.AntiBallistic,
    ];

    public static bool IsMissileStrike(WarOperation operation) => Missiles.ContainsKey(operation);

    internal static bool BallisticMissilesLaunch(
        WarOperation operation, int missiles, Army attacker, Army defender, BattleReport report)
    {
        var (warhead, mostKilled) = Missiles[operation];
        report.BallisticWarHead = warhead;
        missiles = Math.Max(missiles, 0);
        // The whole salvo leaves the stock, whether it gets through or not, and is not entered
        // among the losses.
        attacker[Unit.BallisticMissiles] = Math.Max(attacker[Unit.BallisticMissiles] - missiles, 0);

        Intercept(missiles, defender, report);
        if (report.HowManyBallisticMissilesHit == 0)
            return false;

        // One draw serves the whole salvo: 3 hits and a draw of 400 kill 1200. The cast comes
        // before the multiplication so that a large salvo does not overflow an int.
        var toll = (long)report.HowManyBallisticMissilesHit * Dice.Roll(mostKilled);
        if (operation == WarOperation.MissilesOnTroops)
            return defender.Lose(Unit.Troops, toll) > 0;
        report.CiviliansLostY = KillCivilians(defender.Country, Math.Min(toll, MostKilledByOneSalvo));
        return report.CiviliansLostY > 0;
    }

    internal static bool CyberAttackTechnologies(Army attacker, Army defender, BattleReport report)
    {
        var target = defender.Country;
        var education = GeneralBonus.Cyber.Raise(attacker.Country[Tech.Education], attacker.Country.Generals);
        // Every level of education that the attacker, helped by its generals, has over the target
        // adds one percentage point to the starting chance, and every level it lacks takes one
        // away.
        if (Dice.Roll(100) > Constants.CyberAttacksChancePrecentStart + education - target[Tech.Education])
            return false;

        // The draw has one outcome more than there are targets: the hackers get in and find nothing.
        report.RandomIndustrialTarget = Dice.Roll(CyberTargets.Count + 1);
        if (report.RandomIndustrialTarget > CyberTargets.Count)
            return false;

        var tech = CyberTargets[report.RandomIndustrialTarget - 1];
        if (target[tech] <= 1)
            return false;
        // A technology at level 9 loses 1 to 6 levels and one at level 3 loses 1 to 3, so the
        // level cannot go below zero.
        report.IndustryLostY = Dice.Roll(Math.Min(target[tech], MostLevelsHacked));
        target[tech] -= report.IndustryLostY;
        return true;
    }

    /// <summary>Always succeeds, and is paid for even on credit.</summary>
    internal static bool Hurricane(Army attacker, Army defender, BattleReport report)
    {
        var target = defender.Country;
        var dead = Functions.generateNum(Constants.MaxCiviliansLostWeatherControl, Constants.MinimumCiviliansLostWeatherControl);
        var damage = Dice.Roll(Math.Max(target.Money, 1));

        report.CiviliansLostY = KillCivilians(target, dead);
        // A target without money, or in debt, loses none; the minimum of 1 above only gives the
        // draw a valid range.
        report.MoneyLostY = target.Money > 0 ? damage : 0;
        target.Money -= report.MoneyLostY;
        attacker.Country.AddMoney(-Constants.WeatherControlCost);
        return true;
    }

    /// <summary>Lasers burn a share of the salvo; then each anti-ballistic missile stops one missile.</summary>
    private static void Intercept(int missiles, Army defender, BattleReport report)
    {
        if (defender.Country[Tech.Energy] >= Constants.EnergyLevelOfLasers)
        {
            var percent = Functions.generateNum(Constants.ChanceToLasersToInterceptMax, Constants.ChanceToLasersToInterceptMin);
            report.InterceptedByLasers = (int)((long)missiles * percent / 100);
        }

        // For example, of 10 missiles lasers at 25 percent burn 2, rounded down, and 8 fly on.
        // Against 5 anti-ballistic missiles 3 of them hit, and the defender's 5 are used up.
        var flying = missiles - report.InterceptedByLasers;
        var stopped = (int)Math.Min(flying, defender[Unit.AntiBallisticMissiles]);
        defender[Unit.AntiBallisticMissiles] -= stopped;
        report.HowManyBallisticMissilesLaunched = flying;
        report.HowManyAntiBallisticMissilesUsed = stopped;
        report.HowManyBallisticMissilesHit = flying - stopped;
    }
}
