namespace Quendar.Server;

/// <summary>
/// The log of failures that repeat, such as every request while the database is down or a client that cuts off its
/// body: the first of a kind is logged as it comes, and the rest of that kind only as a count, once an interval, for as
/// long as they keep coming.
/// </summary>
public sealed class RepeatedFailures : IDisposable
{
    private readonly ILogger log;
    private readonly TimeProvider clock;
    private readonly TimeSpan interval;
    private readonly Dictionary<string, Run> runs = [];
    private readonly ITimer flush;

    public RepeatedFailures(ILogger<RepeatedFailures> log, TimeProvider clock, ServerSettings settings)
    {
        this.log = log;
        this.clock = clock;
        interval = TimeSpan.FromSeconds(Math.Max(1, settings.Limits.RepeatedFailureSeconds));
        flush = clock.CreateTimer(_ => Flush(), null, interval, interval);
    }

    /// <summary>A failure of a script, told by what went wrong; the text must not quote what the caller sent.</summary>
    public void Report(string script, string error) => Note(error, script,
        () => log.LogError("{Script} failed with {Error}", script, error),
        (run, seconds) => log.LogError("{Count} more requests failed with {Error} in the last {Seconds:0} s, the last of them to {Script}",
            run.More, error, seconds, run.LastScript));

    /// <summary>A fault that a client or the network causes and that the server only counts, named as one of <see cref="Faults"/>.</summary>
    public void Tally(string fault) => Note("\0" + fault, "",
        () => log.LogWarning("{Fault}: 1, and more are counted every {Interval:0} s", fault, interval.TotalSeconds),
        (run, seconds) => log.LogWarning("{Fault}: {Count} more in the last {Seconds:0} s", fault, run.More, seconds));

    private void Note(string key, string script, Action first, Action<Run, double> more)
    {
        var now = clock.GetUtcNow();
        lock (runs)
        {
            if (runs.TryGetValue(key, out var run))
            {
                run.More++;
                run.LastScript = script;
                if (now - run.Since < interval)
                    return;
                if (run.More > 1)
                {
                    run.LogMore(run, (now - run.Since).TotalSeconds);
                    runs[key] = new Run(now, script, more);
                    return;
                }
            }
            runs[key] = new Run(now, script, more);
        }
        first();
    }

    /// <summary>Logs the counts of the kinds whose interval has passed, and forgets the kinds that stopped.</summary>
    public void Flush()
    {
        var now = clock.GetUtcNow();
        lock (runs)
        {
            foreach (var (key, run) in runs.ToList())
            {
                if (now - run.Since < interval)
                    continue;
                if (run.More == 0)
                    runs.Remove(key);
                else
                {
                    run.LogMore(run, (now - run.Since).TotalSeconds);
                    runs[key] = new Run(now, run.LastScript, run.LogMore);
                }
            }
        }
    }

    public void Dispose() => flush.Dispose();

    private sealed class Run(DateTimeOffset since, string script, Action<Run, double> logMore)
    {
        public DateTimeOffset Since => since;

        public Action<Run, double> LogMore => logMore;

        public long More { get; set; }

        public string LastScript { get; set; } = script;
    }
}

/// <summary>The faults that are counted rather than logged one by one.</summary>
public static class Faults
{
    public const string CutOff = "Request bodies that their clients cut off or broke";
    public const string TooSlow = "Request bodies cut off for arriving too slowly";
    public const string DatabaseUnreachable = "Health checks that found the database unreachable";
    public const string RefusedInAll = "Connections refused at the ceiling on connections in all";
    public const string RefusedFromAddress = "Connections refused at the ceiling on connections from one address";
}
