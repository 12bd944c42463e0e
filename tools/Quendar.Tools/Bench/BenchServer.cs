using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using Quendar.Server;
using Quendar.Wire;

namespace Quendar.Tools;

/// <summary>
/// The built server as a process of its own, as it runs in production, so that the simulated players share neither its
/// threads nor its memory.
/// </summary>
internal sealed class BenchServer : IAsyncDisposable
{
    private readonly Process process;
    private readonly SemaphoreSlim asking = new(1);
    private TaskCompletionSource<long>? allocated;
    private int logLines;
    private readonly SqlDialect database;

    private BenchServer(Process process, string address, WireKeys keys, SqlDialect database)
    {
        this.process = process;
        Address = address;
        Keys = keys;
        this.database = database;
    }

    public string Address { get; }

    public WireKeys Keys { get; }

    /// <summary>The lines that the server has logged, at warning or worse, since it started.</summary>
    public int LogLines => Volatile.Read(ref logLines);

    /// <summary>The memory that the server's process holds, in bytes.</summary>
    public long ResidentBytes
    {
        get
        {
            process.Refresh();
            return process.WorkingSet64;
        }
    }

    /// <summary>
    /// The processor time that the server's process has taken so far, all its threads together, and the bytes it has
    /// allocated, which the bench's startup hook reads inside it.
    /// </summary>
    public async Task<(TimeSpan Processor, long Allocated)> Counters()
    {
        await asking.WaitAsync();
        try
        {
            var answer = allocated = new(TaskCreationOptions.RunContinuationsAsynchronously);
            await process.StandardInput.WriteLineAsync("counters");
            await process.StandardInput.FlushAsync();
            var bytes = await answer.Task.WaitAsync(TimeSpan.FromSeconds(30));
            process.Refresh();
            return (process.TotalProcessorTime, bytes);
        }
        finally
        {
            asking.Release();
        }
    }

    /// <param name="settings">More settings, as the command line gives them.</param>
    public static async Task<BenchServer> Start(string dataDir, string? postgres, params string[] settings)
    {
        int port;
        using (var listener = new TcpListener(IPAddress.Loopback, 0))
        {
            listener.Start();
            port = ((IPEndPoint)listener.LocalEndpoint).Port;
        }
        var start = new ProcessStartInfo("dotnet")
        {
            UseShellExecute = false,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location;
        start.Environment[StartupHook.Switch] = "1";
        foreach (var argument in (string[])[Path.Combine(AppContext.BaseDirectory, "Quendar.Server.dll"), "--data-dir", dataDir,
                     "--urls", $"http://127.0.0.1:{port}", "--Logging:LogLevel:Default=Warning", .. settings])
            start.ArgumentList.Add(argument);
        if (postgres is not null)
            start.Environment["Server__Postgres"] = postgres;
        var process = Process.Start(start)!;
        BenchServer? server = null;
        // A message's first line starts with its level ("warn: "), and the lines after it with spaces.
        void Count(string? line)
        {
            if (line is { Length: > 0 } && line[0] != ' ' && server is { } started)
                Interlocked.Increment(ref started.logLines);
        }
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } data && data.StartsWith(StartupHook.Answer, StringComparison.Ordinal))
                server?.allocated?.TrySetResult(long.Parse(data.AsSpan(StartupHook.Answer.Length), System.Globalization.CultureInfo.InvariantCulture));
            else
                Count(line.Data);
        };
        process.ErrorDataReceived += (_, line) => Count(line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();

        var address = $"http://127.0.0.1:{port}/";
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(5) };
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(60) && !process.HasExited)
        {
            try
            {
                using var answer = await http.GetAsync(address + Script.VersionCheck.FileName());
                if (answer.IsSuccessStatusCode)
                {
                    var keys = JsonSerializer.Deserialize<WireKeys>(await File.ReadAllTextAsync(Path.Combine(dataDir, ServerKeys.KeysFile)))!;
                    SqlDialect database = postgres is not null
                        ? new PostgresDialect(postgres)
                        : new SqliteDialect(Path.Combine(dataDir, ServerHost.DatabaseFile));
                    return server = new BenchServer(process, address, keys, database);
                }
            }
            catch (HttpRequestException)
            {
            }
            await Task.Delay(50);
        }
        process.Kill();
        throw new InvalidOperationException("The server did not start.");
    }

    /// <summary>
    /// An HTTP client whose connections come from an address of this machine's loopback of its own (127.x.y.z), so that
    /// the server counts it as a client apart.
    /// </summary>
    public static HttpClient ClientFrom(IPAddress local, int connections = 8) => new(new SocketsHttpHandler
    {
        MaxConnectionsPerServer = connections,
        AutomaticDecompression = DecompressionMethods.None,
        ConnectCallback = async (context, cancel) =>
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            try
            {
                socket.Bind(new IPEndPoint(local, 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancel);
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        },
    })
    { Timeout = TimeSpan.FromMinutes(2) };

    /// <summary>The address 127.<paramref name="block"/>.x.y of the <paramref name="n"/>th client of a kind.</summary>
    public static IPAddress Loopback(int block, int n) => new([127, (byte)block, (byte)(n / 250), (byte)(1 + (n % 250))]);

    /// <summary>
    /// Sets the worlds' games on a turn, straight in the database, as though their seats had played up to it: the bench's
    /// worlds start from a new game and play on from a long one.
    /// </summary>
    public async Task SetTurn(IEnumerable<long> worlds, int turn)
    {
        using var store = new SqlStore(database, Microsoft.Extensions.Logging.Abstractions.NullLogger<SqlStore>.Instance);
        foreach (var world in worlds)
            await store.InTransaction(db => db.Execute("UPDATE worlds SET game_turn_number = @turn WHERE id = @world", new { turn, world }));
    }

    public async ValueTask DisposeAsync()
    {
        if (!process.HasExited)
            process.Kill();
        await process.WaitForExitAsync();
        process.Dispose();
        asking.Dispose();
    }
}
