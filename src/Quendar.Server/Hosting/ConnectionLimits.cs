using System.Diagnostics.Metrics;
using System.Net;
using System.Runtime.InteropServices;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Core;

namespace Quendar.Server;

/// <summary>
/// The connections that the server keeps open: in all below the files that the process may open, from one client
/// address, and in time, by the keep-alive and header timeouts. Past a ceiling a new connection is closed as it comes,
/// so that the open ones go on being served, and new ones are taken again as soon as some close. The refusals are
/// counted in the log (<see cref="RepeatedFailures"/>), not logged one by one.
/// </summary>
public sealed class ConnectionLimits : IDisposable
{
    /// <summary>The files kept for everything but connections: the database's, the log's, the pool's sockets and the runtime's own.</summary>
    private const int Reserve = 512;

    private readonly Dictionary<IPAddress, int> open = [];
    private readonly TrustedProxies proxies;
    private readonly MeterListener refusals = new();
    private RepeatedFailures? failures;

    public ConnectionLimits(ServerSettings settings, TrustedProxies proxies)
    {
        this.proxies = proxies;
        Files = Descriptors.RaiseToHardLimit();
        InAll = settings.Limits.Connections;
        if (Files is { } files)
        {
            // With few files, half of them are for connections.
            var room = files.Soft > 2 * Reserve ? files.Soft - Reserve : files.Soft / 2;
            InAll = (int)Math.Max(1, Math.Min(room, (ulong)InAll));
        }
        PerAddress = Math.Min(settings.Limits.ConnectionsPerAddress, InAll);
        BehindProxy = settings.BehindProxy;
    }

    /// <summary>The files that the process may open, as it found them and after it raised them; null where it can't tell.</summary>
    public Descriptors.Limit? Files { get; }

    /// <summary>The connections open at once across the server.</summary>
    public int InAll { get; }

    /// <summary>The connections open at once from one client address.</summary>
    public int PerAddress { get; }

    private bool BehindProxy { get; }

    /// <summary>The connections open now from this address.</summary>
    public int OpenFrom(IPAddress address)
    {
        lock (open)
            return open.GetValueOrDefault(Key(address));
    }

    /// <summary>Sets Kestrel's limits and puts the ceiling per address before every endpoint.</summary>
    public void Configure(KestrelServerOptions kestrel, LimitSettings limits)
    {
        kestrel.Limits.MaxConcurrentConnections = InAll;
        kestrel.Limits.MaxConcurrentUpgradedConnections = InAll;
        kestrel.Limits.KeepAliveTimeout = TimeSpan.FromSeconds(limits.KeepAliveSeconds);
        kestrel.Limits.RequestHeadersTimeout = TimeSpan.FromSeconds(limits.RequestHeadersSeconds);
        kestrel.Limits.MinRequestBodyDataRate = new MinDataRate(limits.MinBodyBytesPerSecond, TimeSpan.FromSeconds(limits.BodyGraceSeconds));
        kestrel.ConfigureEndpointDefaults(listen => listen.Use(next => connection => Serve(connection, next)));
    }

    /// <summary>Starts counting, in the log, the connections that Kestrel refuses at its ceiling.</summary>
    public void Start(IServiceProvider services, ILogger log)
    {
        failures = services.GetRequiredService<RepeatedFailures>();
        var meters = services.GetRequiredService<IMeterFactory>();
        refusals.InstrumentPublished = (instrument, listener) =>
        {
            // The meters of this server's own factory: a test process may run several servers.
            if (instrument is { Name: "kestrel.rejected_connections", Meter.Scope: var scope } && ReferenceEquals(scope, meters))
                listener.EnableMeasurementEvents(instrument);
        };
        refusals.SetMeasurementEventCallback<long>((_, count, _, _) =>
        {
            for (var i = 0; i < count; i++)
                failures.Tally(Faults.RefusedInAll);
        });
        refusals.Start();
        if (Files is { } files)
            log.LogInformation("The process may open {Soft} files (at most {Hard}; {Before} at its start): at most {InAll} connections at once, {PerAddress} from one address",
                files.Soft, files.Hard, files.Before, InAll, PerAddress);
        else
            log.LogInformation("At most {InAll} connections at once, {PerAddress} from one address", InAll, PerAddress);
    }

    private async Task Serve(ConnectionContext connection, ConnectionDelegate next)
    {
        var address = (connection.RemoteEndPoint as IPEndPoint)?.Address;
        // A proxy that the server believes brings many clients on its connections; their addresses count in the rates.
        if (address is null || (BehindProxy && proxies.Trusts(address)))
        {
            await next(connection);
            return;
        }
        var key = Key(address);
        lock (open)
        {
            var count = open.GetValueOrDefault(key);
            // Kestrel closes a connection that its middleware returns from.
            if (count >= PerAddress)
            {
                failures?.Tally(Faults.RefusedFromAddress);
                return;
            }
            open[key] = count + 1;
        }
        try
        {
            await next(connection);
        }
        finally
        {
            lock (open)
            {
                if (--open[key] == 0)
                    open.Remove(key);
            }
        }
    }

    private static IPAddress Key(IPAddress address) => RequestLimits.BlockOf(address);

    public void Dispose() => refusals.Dispose();
}

/// <summary>The files that a process may open (its descriptors), which every connection takes one of.</summary>
public static class Descriptors
{
    /// <param name="Before">The soft limit as the process found it.</param>
    /// <param name="Soft">The limit in force.</param>
    /// <param name="Hard">The most that the process may raise it to.</param>
    public readonly record struct Limit(ulong Before, ulong Soft, ulong Hard);

    /// <summary>Raises the process's limit to its hard limit where the system allows it; null where it has no such limit.</summary>
    public static Limit? RaiseToHardLimit()
    {
        var resource = OperatingSystem.IsLinux() ? 7 : OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD() ? 8 : -1;
        if (resource < 0)
            return null;
        try
        {
            if (GetLimit(resource, out var found) != 0)
                return null;
            if (found.Current < found.Max)
            {
                // Refused where the hard limit is "unlimited" and the kernel's own ceiling lower, which leaves it as it was.
                var raised = new RLimit { Current = found.Max, Max = found.Max };
                SetLimit(resource, ref raised);
            }
            GetLimit(resource, out var now);
            return new Limit(found.Current, now.Current, now.Max);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct RLimit
    {
        public ulong Current;
        public ulong Max;
    }

    [DllImport("libc", EntryPoint = "getrlimit", SetLastError = true)]
    private static extern int GetLimit(int resource, out RLimit limit);

    [DllImport("libc", EntryPoint = "setrlimit", SetLastError = true)]
    private static extern int SetLimit(int resource, ref RLimit limit);
}
