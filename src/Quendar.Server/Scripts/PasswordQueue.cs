using System.Threading.RateLimiting;

namespace Quendar.Server;

/// <summary>
/// The server's password workers: a salted hash takes a core for tens of milliseconds, so a few hash at once and the
/// requests that want more wait their turn in a queue of bounded length. Past that a request is refused, and the other
/// players' requests keep the rest of the cores.
/// </summary>
public sealed class PasswordQueue(LimitSettings limits) : IDisposable
{
    private readonly ConcurrencyLimiter workers = new(new ConcurrencyLimiterOptions
    {
        PermitLimit = Math.Max(1, limits.PasswordWorkers),
        QueueLimit = Math.Max(0, limits.PasswordQueue),
        QueueProcessingOrder = QueueProcessingOrder.OldestFirst,
    });

    private long done;

    /// <summary>The pieces of work done since the server started.</summary>
    public long Done => Interlocked.Read(ref done);

    /// <summary>Does the work in its turn; false when the queue is full.</summary>
    public async Task<bool> Run(Action work, CancellationToken cancel)
    {
        using var lease = await workers.AcquireAsync(1, cancel);
        if (!lease.IsAcquired)
            return false;
        work();
        Interlocked.Increment(ref done);
        return true;
    }

    public void Dispose() => workers.Dispose();
}
