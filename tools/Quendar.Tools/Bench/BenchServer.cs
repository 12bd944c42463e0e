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

    private BenchServer(Process process, string address, WireKeys keys)
    {
        this.process = process;
        Address = address;
        Keys = keys;
    }

    public string Address { get; }

    public WireKeys Keys { get; }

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
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } data && data.StartsWith(StartupHook.Answer, StringComparison.Ordinal))
                server?.allocated?.TrySetResult(long.Parse(data.AsSpan(StartupHook.Answer.Length), System.Globalization.CultureInfo.InvariantCulture));
        };
        process.ErrorDataReceived += (_, _) => { };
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
                    return server = new BenchServer(process, address, keys);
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

    public async ValueTask DisposeAsync()
    {
        if (!process.HasExited)
            process.Kill();
        await process.WaitForExitAsync();
        process.Dispose();
        asking.Dispose();
    }
}
