namespace Quendar.Server;

/// <summary>
/// The log of failures that repeat, such as every request while the database is down: the first of a kind is logged
/// as it comes, and the rest of that kind only as a count, once an interval, for as long as they keep coming.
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
    public void Report(string script, string error)
    {
        var now = clock.GetUtcNow();
        lock (runs)
        {
            if (runs.TryGetValue(error, out var run))
            {
                run.More++;
                run.LastScript = script;
                if (now - run.Since < interval)
                    return;
                if (run.More > 1)
                {
                    LogMore(error, run, now);
                    runs[error] = new Run(now, script);
                    return;
                }
            }
            runs[error] = new Run(now, script);
        }
        log.LogError("{Script} failed with {Error}", script, error);
    }

    /// <summary>Logs the counts of the kinds whose interval has passed, and forgets the kinds that stopped.</summary>
    public void Flush()
    {
        var now = clock.GetUtcNow();
        lock (runs)
        {
            foreach (var (error, run) in runs.ToList())
            {
                if (now - run.Since < interval)
                    continue;
                if (run.More == 0)
                    runs.Remove(error);
                else
                {
                    LogMore(error, run, now);
                    runs[error] = new Run(now, run.LastScript);
                }
            }
        }
    }

    private void LogMore(string error, Run run, DateTimeOffset now) =>
        log.LogError("{Count} more requests failed with {Error} in the last {Seconds:0} s, the last of them to {Script}",
            run.More, error, (now - run.Since).TotalSeconds, run.LastScript);

    public void Dispose() => flush.Dispose();

    private sealed class Run(DateTimeOffset since, string script)
    {
        public DateTimeOffset Since => since;

        public long More { get; set; }

        public string LastScript { get; set; } = script;
    }
}
