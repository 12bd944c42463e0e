using System.Diagnostics;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using Quendar.Wire;

namespace Quendar.Tools;

/// <summary>
/// The server, with the limits it ships with, against clients that want to exhaust it: its memory under uploads just
/// under the body limit from devices it has never seen, all in flight at once, and the time of the other players'
/// light requests while connections guess a world's password as fast as the server answers them.
/// </summary>
internal static class HostileClients
{
    private const int Connections = 256;
    private const double PeakBudgetMb = 1024;
    private const double SettledBudgetMb = 400;
    private const double LightP99Budget = 50;
    private const int Honest = 16;
    // The block of 127.x.y.z that the honest players come from, each from an address of its own.
    private const int HonestBlock = 4;
    private const int Guessers = 64;
    private const string WorldPassword = "the right one";
    private static readonly TimeSpan Settle = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan Stretch = TimeSpan.FromSeconds(8);

    public static List<Measurement> Measure()
    {
        var folder = Directory.CreateTempSubdirectory("quendar-bench-hostile");
        try
        {
            return Run(folder.FullName).GetAwaiter().GetResult();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static async Task<List<Measurement>> Run(string folder)
    {
        var figures = new List<Measurement>();
        // Each upload comes from an address of its own, as a proxy in front says, so that the ceiling on bodies in flight
        // meets all of them, not just the few that one address may have in flight; the proxy's connections have no cap.
        await using (var server = await BenchServer.Start(Path.Combine(folder, "memory"), postgres: null, "--behind-proxy", "true"))
        {
            using var proxy = BenchServer.ClientFrom(IPAddress.Loopback, connections: Connections);
            figures.AddRange(await Memory(proxy, server));
        }
        // The guessers come from one address, whose connections the server caps; the players beside them from addresses
        // of their own, each of which stands for many players, as fast as the server answers.
        await using (var server = await BenchServer.Start(Path.Combine(folder, "guesses"), postgres: null,
                         "--Server:Limits:AccountRequestsPerMinute", "10000000"))
        {
            using var guessers = BenchServer.ClientFrom(IPAddress.Loopback, connections: 64);
            figures.AddRange(await Guesses(guessers, server));
        }
        return figures;
    }

    private static async Task<List<Measurement>> Memory(HttpClient http, BenchServer server)
    {
        var idle = server.ResidentBytes;
        var clientKey = Uri.EscapeDataString(WireCipher.ClientKeyText(server.Keys));
        var bodies = Enumerable.Range(0, Connections).Select(_ =>
        {
            var start = $"{Fields.DeviceUniqueID}={Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(32))}"
                + $"&{Fields.CSecretKey}={clientKey}&worldID=1&gameData=";
            return Encoding.ASCII.GetBytes(start + new string('A', Limits.UploadBody - start.Length - 1));
        }).ToList();

        var peak = idle;
        using var sampling = new CancellationTokenSource();
        var sampler = Task.Run(async () =>
        {
            while (!sampling.IsCancellationRequested)
            {
                peak = Math.Max(peak, server.ResidentBytes);
                await Task.Delay(10);
            }
        });
        var answers = await Task.WhenAll(bodies.Select((body, i) => Task.Run(async () =>
        {
            var content = new ByteArrayContent(body);
            content.Headers.ContentType = new("application/x-www-form-urlencoded");
            using var request = new HttpRequestMessage(HttpMethod.Post, server.Address + Script.GameUpdateData.FileName()) { Content = content };
            request.Headers.Add("X-Forwarded-For", $"10.1.{i / 256}.{i % 256}");
            using var response = await http.SendAsync(request);
            return await response.Content.ReadAsStringAsync();
        })));
        await sampling.CancelAsync();
        await sampler;
        if (answers.Any(answer => !answer.Contains($"\"{Fields.Success}\":{(int)GameUpdateAnswer.Malformed}", StringComparison.Ordinal)))
            throw new InvalidOperationException("The server took an upload from a device it never saw.");
        await Task.Delay(Settle);
        var settled = server.ResidentBytes;
        const double Mb = 1024 * 1024;
        return
        [
            new("server at rest", idle / Mb, "MB", Budget: null),
            new($"  {Connections} unknown uploads of {Limits.UploadBody / 1024} KB at once: peak", peak / Mb, "MB", PeakBudgetMb),
            new($"  a minute later", settled / Mb, "MB", SettledBudgetMb),
        ];
    }

    private static async Task<List<Measurement>> Guesses(HttpClient http, BenchServer server)
    {
        BenchPlayer NewPlayer() => new(http, server.Address, server.Keys);
        var creator = NewPlayer();
        await creator.Connect();
        var world = await creator.CreateWorld(WorldPassword);
        using var honestClients = new LoopbackClients();
        var honest = Enumerable.Range(0, Honest).Select(n => honestClients.Player(server, HonestBlock, n)).ToList();
        var guessers = Enumerable.Range(0, Guessers).Select(_ => NewPlayer()).ToList();
        foreach (var player in honest.Concat(guessers))
            await player.Connect();

        var light = new LatencyLog();
        var guesses = 0;
        var checkedGuesses = 0;
        var end = Stopwatch.StartNew();
        light.Begin();
        var guessing = Enumerable.Range(0, Connections).Select(connection => Task.Run(async () =>
        {
            var guesser = guessers[connection % Guessers];
            for (var guess = 0; end.Elapsed < Stretch; guess++)
            {
                var answer = await guesser.Post(Script.WorldJoin, (Fields.WorldID, world), (Fields.WorldPassword, $"guess {connection} {guess}"));
                Interlocked.Increment(ref guesses);
                if (BenchPlayer.Success(answer) == (int)JoinWorldAnswer.WrongPassword)
                    Interlocked.Increment(ref checkedGuesses);
            }
        }));
        var playing = honest.Select(player => Task.Run(async () =>
        {
            while (end.Elapsed < Stretch)
                BenchPlayer.Expect(await player.Post(light, Script.LoadUser, (Fields.GameVersionNum, Fields.GameVersion)), (int)LoadUserAnswer.Loaded);
        }));
        await Task.WhenAll(guessing.Concat(playing));
        light.End();
        return
        [
            new($"{Connections} connections guessing a world's password", guesses / Stretch.TotalSeconds, "/s", Budget: null),
            new("  of them answered as wrong", checkedGuesses, "", Budget: null),
            .. light.Report($"  beside them, {Honest} players", LightP99Budget),
        ];
    }
}
