using System.Diagnostics;

namespace Quendar.Tools;

/// <summary>One figure, and the most it may be, if there is a limit.</summary>
internal sealed record Measurement(string Name, double Value, string Unit, double? Budget)
{
    public bool IsOverBudget => Value > Budget;

    /// <summary>The median time of an action, after as many runs again to warm up.</summary>
    /// <param name="interval">If given, each run starts this long after the one before, as the frames of a window do.</param>
    /// <param name="warmUp">If given, the action runs over and over for this long first, for code that runs hot for
    /// hours and is compiled optimised once it has been called often enough, which takes a moment after the calls.</param>
    public static Measurement OfTime(string name, double budgetInMs, int runs, Action action, TimeSpan? interval = null, TimeSpan? warmUp = null)
    {
        for (var warming = Stopwatch.StartNew(); warming.Elapsed < warmUp;)
            action();
        var times = Enumerable.Range(0, 2 * runs).Select(_ =>
        {
            var start = Stopwatch.GetTimestamp();
            action();
            var taken = Stopwatch.GetElapsedTime(start);
            if (interval > taken)
                Thread.Sleep(interval.Value - taken);
            return taken.TotalMilliseconds;
        }).ToList();
        return new Measurement(name, times.Skip(runs).Order().ElementAt(runs / 2), "ms", budgetInMs);
    }
}
