using System.Diagnostics;

namespace Quendar.Tools;

/// <summary>One figure, and the most it may be, if there is a limit.</summary>
internal sealed record Measurement(string Name, double Value, string Unit, double? Budget)
{
    public bool IsOverBudget => Value > Budget;

    /// <summary>The median time of an action, after as many runs again to warm up.</summary>
    /// <param name="interval">If given, each run starts this long after the one before, as the frames of a window do.</param>
    public static Measurement OfTime(string name, double budgetInMs, int runs, Action action, TimeSpan? interval = null)
    {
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
