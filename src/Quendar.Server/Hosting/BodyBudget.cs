using System.Runtime;
using System.Threading.RateLimiting;

namespace Quendar.Server;

/// <summary>
/// The ceiling on the bytes that request bodies hold across the whole server. A request takes room for its body before
/// reading it, as much as it says it sends or else its script's limit, and gives it back once answered or cut off; past
/// the ceiling it waits briefly, then is refused. The light requests (every script but the upload) have room of their
/// own, so that they never wait behind the uploads, and one client address may hold only a small share of the whole:
/// past its share, a request is refused at once. Once a burst of large bodies has passed and the server is quiet, the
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
    private readonly ConcurrencyLimiter lightLimiter;
    private readonly int ceiling;
    private readonly int lightCeiling;
    private readonly long perAddress;
    private readonly Dictionary<string, long> heldBy = [];
    private readonly TimeSpan patience;
    private readonly long burst;
    private readonly Timer collection;
    private readonly Lock gate = new();
    private long held;
    private long peak;

    public BodyBudget(LimitSettings limits)
    {
        ceiling = (int)Math.Clamp(limits.BodiesInFlightBytes / Unit, 1, int.MaxValue);
        lightCeiling = (int)Math.Clamp(limits.LightBodiesInFlightBytes / Unit, 1, int.MaxValue);
        limiter = Limiter(ceiling);
        lightLimiter = Limiter(lightCeiling);
        perAddress = Math.Max(1, limits.BodiesInFlightBytesPerAddress / Unit) * Unit;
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

    /// <summary>The bytes held by the bodies of one client address's requests now in flight.</summary>
    public long HeldBy(string client)
    {
        lock (gate)
            return heldBy.GetValueOrDefault(client);
    }

    /// <summary>
    /// Room for a body of up to this many bytes from this client (<see cref="RequestLimits.ClientOf"/>), among the light
    /// requests' or the uploads'; null when its address holds its share already or there was none in time.
    /// </summary>
    public async Task<IDisposable?> Take(string client, long bytes, bool light, CancellationToken aborted)
    {
        // A body larger than the whole ceiling, or than an address's share, waits for all of it.
        var units = (int)Math.Clamp((bytes + Unit - 1) / Unit, 1, Math.Min(light ? lightCeiling : ceiling, perAddress / Unit));
        var taken = (long)units * Unit;
        lock (gate)
        {
            var ofClient = heldBy.GetValueOrDefault(client);
            if (ofClient + taken > perAddress)
                return null;
            heldBy[client] = ofClient + taken;
        }
        using var wait = CancellationTokenSource.CreateLinkedTokenSource(aborted);
        wait.CancelAfter(patience);
        RateLimitLease? lease = null;
        try
        {
            lease = await (light ? lightLimiter : limiter).AcquireAsync(units, wait.Token);
        }
        catch (OperationCanceledException)
        {
        }
        if (lease is not { IsAcquired: true })
        {
            lease?.Dispose();
            lock (gate)
                Forget(client, taken);
            aborted.ThrowIfCancellationRequested();
            return null;
        }
        lock (gate)
        {
            held += taken;
            peak = Math.Max(peak, held);
        }
        return new Room(this, lease, client, taken);
    }

    private static ConcurrencyLimiter Limiter(int units) => new(new ConcurrencyLimiterOptions
    {
        PermitLimit = units,
        QueueLimit = units,
        QueueProcessingOrder = QueueProcessingOrder.OldestFirst,
    });

    private void Forget(string client, long taken)
    {
        if ((heldBy[client] -= taken) == 0)
            heldBy.Remove(client);
    }

    private void Give(RateLimitLease lease, string client, long taken)
    {
        lease.Dispose();
        lock (gate)
        {
            held -= taken;
            Forget(client, taken);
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
        lightLimiter.Dispose();
    }

    private sealed class Room(BodyBudget budget, RateLimitLease lease, string client, long taken) : IDisposable
    {
        private int given;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref given, 1) == 0)
                budget.Give(lease, client, taken);
        }
    }
}
