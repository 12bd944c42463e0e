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

    /// <param name="settings">More settings, as the command line gives them.</param>
    public static async Task<BenchServer> Start(string dataDir, string? postgres, params string[] settings)
    {
        int port;
        using (var listener = new TcpListener(IPAddress.Loopback, 0))
        {
            listener.Start();
            port = ((IPEndPoint)listener.LocalEndpoint).Port;
        }
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in (string[])[Path.Combine(AppContext.BaseDirectory, "Quendar.Server.dll"), "--data-dir", dataDir,
                     "--urls", $"http://127.0.0.1:{port}", "--Logging:LogLevel:Default=Warning", .. settings])
            start.ArgumentList.Add(argument);
        if (postgres is not null)
            start.Environment["Server__Postgres"] = postgres;
        var process = Process.Start(start)!;
        process.OutputDataReceived += (_, _) => { };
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
                    return new BenchServer(process, address, keys);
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
    }
}
