/*
 * Times turn passes in seeded games and reports each set's median and 95th percentile. Measure
 * plays the long games without a file and cuts the early and late months from the same runs, then
 * plays one short game that writes to a temporary folder. Each game replaces the shared store and
 * dice, so games must run one after another.
 */
using System.Diagnostics;

namespace Quendar.Tools;

/// <summary>What a month costs with every option on: alone, late in a long game, and with its writes to the disk.</summary>
internal sealed class TurnBench : IBenchGroup
{
    private const double MonthBudget = 5;
    private const double Allowance = 1.5;
    private const int Games = 5;
    private const int LongGame = 600;
    private const int Stretch = 100;

    public string Name => "turn";

    public IEnumerable<Measurement> Measure()
    {
        // The first round only warms up.
        PlayLongGames();
        var games = PlayLongGames();
        var early = new Timings(games.SelectMany(months => months[..Stretch]));
        // Late months are held to 1.5 times the early median, not to a fixed time: an early median
        // of 4 ms allows 6 ms.
        var late = new Timings(games.SelectMany(months => months[^Stretch..]));
        return
        [
            .. early.Report($"a month without writing, months 1-{Stretch}", MonthBudget),
            .. late.Report($"a month without writing, months {LongGame - Stretch + 1}-{LongGame}", Allowance * early.Median),
            .. WithSaves(),
        ];
    }

    private static List<double[]> PlayLongGames() =>
        [.. Enumerable.Range(1, Games).Select(seed => Play(new TimedStore(file: null), seed, LongGame))];

    private static IEnumerable<Measurement> WithSaves()
    {
        var folder = Directory.CreateTempSubdirectory("quendar-bench");
        try
        {
            var store = new TimedStore(new SaveFile(folder.FullName));
            var months = new Timings(Play(store, seed: 1, Stretch));
            var saves = new Timings(store.Writes);
            var savesInAMonth = (double)store.Writes.Count / Stretch;
            // The budget grows with the disk's own speed: 2 saves a month at a median of 3 ms give
            // 1.5 * 2 * 3 + 5 = 14 ms.
            var budget = Allowance * savesInAMonth * saves.Median + MonthBudget;
            return [.. saves.Report("one save", null), .. months.Report($"a month with its {savesInAMonth:0.#} saves", budget)];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <returns>The milliseconds that each month took.</returns>
    private static double[] Play(TimedStore store, int seed, int months)
    {
        Kelvra_Handler.Start(store);
        Dice.Source = new SeededRandom(seed);
        new GameSetup { AllOptions = true }.Start();
        // Drops writes made during setup, so that the saves per month count only the timed passes.
        store.Writes.Clear();
        return [.. Enumerable.Range(0, months).Select(_ => Time(() => PassTurnProcess.Pass()))];
    }

    private static double Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private sealed class Timings(IEnumerable<double> milliseconds)
    {
        /// <summary>
        /// Sorted once, because both figures are read by index: 500 samples give entries 250 and
        /// 475. An empty set would throw.
        /// </summary>
        private readonly double[] sorted = [.. milliseconds.Order()];

        public double Median => sorted[sorted.Length / 2];

        public Measurement[] Report(string name, double? budget) =>
        [
            new($"{name}, median", Median, "ms", budget),
            new("  95th percentile", sorted[sorted.Length * 95 / 100], "ms", Budget: null),
        ];
    }

    /// <summary>Times each write to a file; with no file, a write costs nothing.</summary>
    private sealed class TimedStore(SaveFile? file) : ISaveStore
    {
        public List<double> Writes { get; } = [];

        public SaveData? Read() => null;

        /// <summary>
        /// Without a file the write still adds an entry, of next to no time.
        /// </summary>
        public void Write(SaveData save) => Writes.Add(Time(() => file?.Write(save)));
    }
}
