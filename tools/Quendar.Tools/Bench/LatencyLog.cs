using System.Collections.Concurrent;
using System.Diagnostics;

namespace Quendar.Tools;

/// <summary>The time of every request of a stretch, by kind, and what they add up to.</summary>
internal sealed class LatencyLog
{
    private readonly ConcurrentDictionary<string, ConcurrentBag<double>> times = new();
    private readonly Stopwatch clock = new();

    public TimeSpan Elapsed => clock.Elapsed;

    public void Begin() => clock.Restart();

    public void End() => clock.Stop();

    public async Task<T> Time<T>(string kind, Func<Task<T>> request)
    {
        var start = Stopwatch.GetTimestamp();
        var result = await request();
        times.GetOrAdd(kind, _ => []).Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        return result;
    }

    public int Count(string kind) => times.TryGetValue(kind, out var bag) ? bag.Count : 0;

    public double Rate(string kind) => times.TryGetValue(kind, out var bag) ? bag.Count / clock.Elapsed.TotalSeconds : 0;

    /// <summary>The rate, the median and the 99th percentile of each kind, the slowest limited to a budget.</summary>
    public IEnumerable<Measurement> Report(string heading, double? p99Budget)
    {
        foreach (var (kind, bag) in times.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            var sorted = bag.Order().ToArray();
            yield return new($"{heading}: {kind}", sorted.Length / clock.Elapsed.TotalSeconds, "/s", Budget: null);
            yield return new("  median", sorted[sorted.Length / 2], "ms", Budget: null);
            yield return new("  99th percentile", sorted[Math.Min(sorted.Length - 1, sorted.Length * 99 / 100)], "ms", p99Budget);
        }
    }
}
