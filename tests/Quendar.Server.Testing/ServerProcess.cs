using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;

namespace Quendar.Server.Testing;

/// <summary>
/// The built server as a process of its own, as it runs in production, on a free loopback port with its own data folder
/// (or a PostgreSQL database). A test may kill it outright and start it again on the same data.
/// </summary>
public sealed class ServerProcess : IAsyncDisposable
{
    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(60);

    private readonly ConcurrentQueue<string> output = new();
    private Process? process;
    private int port;

    public ServerProcess(string dataDir, string? postgres = null)
    {
        DataDir = dataDir;
        Postgres = postgres;
    }

    public string DataDir { get; }

    public string? Postgres { get; }

    /// <summary>Settings given on the command line at every start.</summary>
    public IReadOnlyList<string> Settings { get; init; } = [];

    /// <summary>The base address of the scripts, while the process runs.</summary>
    public string Address { get; private set; } = "";

    /// <summary>The keys that the server made in its data folder at its first start.</summary>
    public WireKeys Keys => JsonSerializer.Deserialize<WireKeys>(File.ReadAllText(Path.Combine(DataDir, ServerKeys.KeysFile)))!;

    public Deployment Deployment => Deployment.For(Address, Keys);

    /// <summary>Everything that the process wrote, over all its starts.</summary>
    public IReadOnlyCollection<string> Output => output;

    /// <summary>The lines in which the server logged an error or worse, each with the message on the line after it.</summary>
    public IEnumerable<string> Errors => output.Zip(output.Skip(1).Append(""))
        .Where(pair => pair.First.StartsWith("fail:", StringComparison.Ordinal) || pair.First.StartsWith("crit:", StringComparison.Ordinal)
            || pair.First.Contains("Unhandled exception", StringComparison.Ordinal))
        .Select(pair => $"{pair.First} {pair.Second.Trim()}");

    /// <param name="settings">More settings, as the command line gives them ("--Server:Limits:GameRequestsPerMinute", "100000").</param>
    public static async Task<ServerProcess> Start(string dataDir, string? postgres = null, params string[] settings)
    {
        var server = new ServerProcess(dataDir, postgres) { Settings = settings };
        await server.Start();
        return server;
    }

    /// <summary>Starts the server and waits until it answers: on a free port at first, and on the same one again after.</summary>
    public async Task Start()
    {
        if (port == 0)
            port = FreePort();
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in (string[])[Path.Combine(AppContext.BaseDirectory, "Quendar.Server.dll"),
                     "--data-dir", DataDir, "--urls", $"http://127.0.0.1:{port}", .. Settings])
            start.ArgumentList.Add(argument);
        if (Postgres is not null)
        {
            // The environment, not the command line, so that the string does not show in the list of processes.
            start.Environment["Server__Postgres"] = Postgres;
        }
        start.Environment["Logging__Console__FormatterName"] = "simple";
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(line.Data);
        process.ErrorDataReceived += (_, line) => Keep(line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        Address = $"http://127.0.0.1:{port}/";

        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(5) };
        var until = Stopwatch.StartNew();
        while (until.Elapsed < StartLimit)
        {
            if (process.HasExited)
                throw new InvalidOperationException("The server stopped as it started:\n" + string.Join('\n', output));
            try
            {
                using var answer = await http.GetAsync(Address + Script.VersionCheck.FileName());
                if (answer.StatusCode == HttpStatusCode.OK)
                    return;
            }
            catch (HttpRequestException)
            {
            }
            await Task.Delay(50);
        }
        throw new TimeoutException("The server did not start in time:\n" + string.Join('\n', output));
    }

    /// <summary>Kills the process with SIGKILL: no shutdown, no flush, as a crash or a power cut of the process.</summary>
    public async Task Kill()
    {
        if (process is null)
            return;
        if (!process.HasExited)
            process.Kill(entireProcessTree: false);
        await process.WaitForExitAsync();
        process.Dispose();
        process = null;
    }

    public async ValueTask DisposeAsync() => await Kill();

    private void Keep(string? line)
    {
        if (line is not null)
            output.Enqueue(line);
    }

    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
