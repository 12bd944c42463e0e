namespace Quendar.Core.Tests;

/// <summary>Two small, unarmed countries at peace, loaded as attacker and target.</summary>
public abstract class Battlefield : GameTest
{
    protected const int Attacker = CountryId.Comoros;
    protected const int Target = CountryId.Seychelles;
    protected const int StartingScore = 1000;

    protected Battlefield()
    {
        BuildPlainWorld();
        X.Load(Attacker);
        X.Score = StartingScore;
        game.RelationsX.Load(Attacker);
        Face(Target);
    }

    protected static Country X => game.X;
    protected static Country Y => game.Y;

    protected static void Face(int target)
    {
        Y.Load(target);
        game.RelationsY.Load(target);
    }

    protected static void Arm(Country country, Unit unit, long count, int level = 1)
    {
        country[unit] = count;
        country.TechOf(unit) = level;
    }

    protected static BattleReport Send(WarOperation operation, string draws, int missiles = 0, bool fromCarriers = false) =>
        Play(draws, () => War.WarOP(operation, missiles, fromCarriers));

    /// <summary>
    /// Runs a fight on exactly these draws, each written with the bounds it must be asked for:
    /// "7/101" is a 7 drawn from 1 to 101, "25/10-25" a 25 drawn from 10 to 25.
    /// </summary>
    protected static BattleReport Play(string draws, Func<BattleReport> fight)
    {
        var steps = draws.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(draw => Array.ConvertAll(draw.Split('/', '-'), int.Parse))
            .ToList();
        var script = ScriptedDraws.Use(steps.Select(step => step[0]));
        var report = fight();
        Assert.Equal(steps.Select(step => (step.Length == 3 ? step[1] : 1, step[^1])), script.Asked);
        return report;
    }

    /// <summary>
    /// Asserts that an attack succeeds on a success draw of exactly <paramref name="chance"/> and fails on the next, arming
    /// both sides afresh before each try.
    /// </summary>
    /// <param name="draws">The draws of the attack, given its success draw and whether it succeeds.</param>
    protected static void AssertChance(int chance, Action arm, WarOperation operation, Func<int, bool, string> draws) =>
        AssertChance(chance, arm, (roll, succeeds) => Send(operation, draws(roll, succeeds)));

    /// <param name="fight">Plays the attack, given its success draw and whether it succeeds.</param>
    /// <param name="check">What else must hold after each try.</param>
    protected static void AssertChance(
        int chance, Action arm, Func<int, bool, BattleReport> fight, Action<BattleReport>? check = null)
    {
        foreach (var roll in (int[])[chance, chance + 1])
        {
            arm();
            var succeeds = roll == chance && chance > 0;
            var report = fight(Math.Max(roll, 1), succeeds);
            Assert.Equal(succeeds, report.WarWin);
            check?.Invoke(report);
        }
    }

    protected static void AssertOutcome(BattleReport report, bool success, int score, int chanceForWar) =>
        Assert.Equal((success, score, chanceForWar), (report.WarWin, X.Score - StartingScore, report.ChanceForWar));
}
