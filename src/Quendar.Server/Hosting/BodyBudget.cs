using System.Runtime;
using System.Threading.RateLimiting;

namespace Quendar.Server;

/// <summary>
/// The ceiling on the bytes that request bodies hold across the whole server. A request takes room for its body before
/// reading it, as much as it says it sends or else its script's limit, and gives it back once answered; past the
/// ceiling it waits briefly, then is refused. Once a burst of large bodies has passed and the server is quiet, the
/// collector gives their memory back to the system, which it would otherwise keep until the next time it ran.
/// </summary>
public sealed class BodyBudget : IDisposable
{
    /// <summary>Room is counted in kilobytes, so that a ceiling of many gigabytes still fits the limiter's count.</summary>
    private const int Unit = 1024;

    /// <summary>A burst of bodies that held more than this share of the ceiling is worth a collection once it has passed.</summary>
    private const int BurstShare = 8;

    private static readonly TimeSpan Quiet = TimeSpan.FromSeconds(5);

    private readonly ConcurrencyLimiter limiter;
    private readonly int ceiling;
    private readonly TimeSpan patience;
    private readonly long burst;
    private readonly Timer collection;
    private readonly Lock gate = new();
    private long held;
    private long peak;

    public BodyBudget(LimitSettings limits)
    {
        ceiling = (int)Math.Clamp(limits.BodiesInFlightBytes / Unit, 1, int.MaxValue);
        limiter = new ConcurrencyLimiter(new ConcurrencyLimiterOptions
        {
            PermitLimit = ceiling,
            QueueLimit = ceiling,
            QueueProcessingOrder = QueueProcessingOrder.OldestFirst,
        });
        patience = TimeSpan.FromMilliseconds(limits.BodyWaitMilliseconds);
        burst = limits.BodiesInFlightBytes / BurstShare;
        collection = new Timer(_ => GiveBack());
    }

    /// <summary>The bytes held by the bodies of the requests now in flight.</summary>
    public long Held
    {
        get
        {
            lock (gate)
                return held;
        }
    }

    /// <summary>Room for a body of up to this many bytes; null when there was none in time.</summary>
    public async Task<IDisposable?> Take(long bytes, CancellationToken aborted)
    {
        // A body larger than the whole ceiling waits for all of it.
        var units = (int)Math.Clamp((bytes + Unit - 1) / Unit, 1, ceiling);
        using var wait = CancellationTokenSource.CreateLinkedTokenSource(aborted);
        wait.CancelAfter(patience);
        RateLimitLease lease;
        try
        {
            lease = await limiter.AcquireAsync(units, wait.Token);
        }
        catch (OperationCanceledException) when (!aborted.IsCancellationRequested)
        {
            return null;
        }
        if (!lease.IsAcquired)
        {
            lease.Dispose();
            return null;
        }
        var taken = (long)units * Unit;
        lock (gate)
        {
            held += taken;
            peak = Math.Max(peak, held);
        }
        return new Room(this, lease, taken);
    }

    private void Give(RateLimitLease lease, long taken)
    {
        lease.Dispose();
        lock (gate)
        {
            held -= taken;
            if (held == 0 && peak > burst)
                collection.Change(Quiet, Timeout.InfiniteTimeSpan);
        }
    }

    private void GiveBack()
    {
        lock (gate)
        {
            if (held > 0)
                return;
            peak = 0;
        }
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    public void Dispose()
    {
        collection.Dispose();
        limiter.Dispose();
    }

    private sealed class Room(BodyBudget budget, RateLimitLease lease, long taken) : IDisposable
    {
        private int given;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref given, 1) == 0)
                budget.Give(lease, taken);
        }
    }
}
