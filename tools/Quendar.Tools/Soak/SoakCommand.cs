/*
 * Runs one of two soaks and turns the result into an exit code, 0 when it passed and 1 when it did
 * not. Without --online it plays one SoakGame per seed, reports each broken one on the error
 * stream and averages the rest; with --online it hands everything to OnlineSoak. Numbers out of
 * range end in a UsageException before any game starts.
 */
namespace Quendar.Tools;

/// <summary>Plays many long games without a window, looking for a broken rule.</summary>
internal sealed class SoakCommand : ICommand
{
    public string Name => "soak";

    public string Usage => "[--games N] [--turns T] [--seed S]  play games of every mode and check the world after each pass\n"
        + "  --online [--worlds N] [--seed S] [--parallel P] [--postgres CONNECTION] [--restart-database COMMAND]\n"
        + "      play online worlds to their end against real servers that are killed, through a proxy that drops and\n"
        + "      holds requests; with PostgreSQL (or Server__Postgres) every other world is on two servers of one database";

    public int Run(Arguments arguments)
    {
        if (arguments.Has("online"))
            return RunOnline(arguments);

        var games = arguments.Number("games", 18);
        var turns = arguments.Number("turns", 120);
        var firstSeed = arguments.Number("seed", 1);
        // Seeds run from firstSeed up to firstSeed + games - 1, which must fit in an int: with 18
        // games the highest first seed allowed is 2147483629. Games is tested first, so the
        // subtraction cannot overflow. SoakGame picks its mode by seed % length, which a negative
        // seed would turn into a negative index.
        if (games < 1 || turns < 1 || firstSeed < 0 || firstSeed > int.MaxValue - games)
            throw new UsageException("--games and --turns must be 1 or more, and --seed 0 or more");

        List<SoakGame> sound = [];
        foreach (var seed in Enumerable.Range(firstSeed, games))
        {
            // Play sets the static Dice.Source, so the games must run one after another.
            var played = new SoakGame(seed);
            if (played.Play(turns) is { } broken)
                Console.Error.WriteLine($"Seed {seed} ({played.Setup.Mode}), turn {played.Turn}: {broken}");
            else
                sound.Add(played);
        }

        PrintAverages(sound);
        Console.WriteLine($"{sound.Count} of {games} games kept every rule for {turns} turns.");
        return sound.Count == games ? 0 : 1;
    }

    private static int RunOnline(Arguments arguments)
    {
        var worlds = arguments.Number("worlds", 50);
        var seed = arguments.Number("seed", 1);
        var parallel = arguments.Number("parallel", 8);
        if (worlds < 1 || seed < 0 || parallel < 1)
            throw new UsageException("--worlds and --parallel must be 1 or more, and --seed 0 or more");

        // A connection given on the command line wins over the environment variable.
        var soak = new OnlineSoak(worlds, seed, parallel, new OnlineSoakFaults())
        {
            Postgres = arguments.Text("postgres") ?? Environment.GetEnvironmentVariable("Server__Postgres"),
            RestartDatabase = arguments.Text("restart-database"),
        };
        return soak.Run().GetAwaiter().GetResult() ? 0 : 1;
    }

    /// <summary>
    /// Takes only the games that broke no rule, as one cut short would lower the means. If there
    /// are none, just the heading is printed.
    /// </summary>
    private static void PrintAverages(List<SoakGame> games)
    {
        Console.WriteLine($"{"mean per game",-18}{"games",6}{"wars",8}{"conquests",11}{"collapses",11}  countries left (range)");
        foreach (var mode in games.GroupBy(played => played.Setup.Mode).OrderBy(mode => mode.Key))
        {
            var left = mode.Select(played => played.CountriesLeft).ToList();
            Console.WriteLine(
                $"{mode.Key,-18}{left.Count,6}{mode.Average(played => played.Wars),8:F0}" +
                $"{mode.Average(played => played.Conquests),11:F1}{mode.Average(played => played.Collapses),11:F1}" +
                $"{left.Average(),16:F1} ({left.Min()}-{left.Max()})");
        }
    }
}
