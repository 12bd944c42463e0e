using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using Quendar.Wire;

namespace Quendar.Tools;

/// <summary>
/// The server, with the limits it ships with, against one patient attacker while honest players play, each from an
/// address of this machine's loopback of its own: idle connections by the thousand from one address, uploads that send
/// a few hundred bytes a second from a few, and a flood of wrong passwords. Only the rate of game requests is lifted,
/// since a simulated player plays far faster than a person.
/// </summary>
internal static class HostileConnections
{
    private const int HonestWorlds = 32;
    private const int IdleConnections = 20_000;
    private const int SlowUploads = 128;
    private const int SlowAddresses = 8;
    private const int SlowBytesPerSecond = 300;
    private const int Flooders = 128;
    private const int ConnectionsPerAddress = 64;
    private const int HonestSignIns = 16;
    private const double PlayP99Budget = 100;
    private const double AnswerAfterBudget = 1000;
    private const double SignInP99Budget = 1000;
    private static readonly TimeSpan SignInPause = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan Stretch = TimeSpan.FromSeconds(16);

    // The blocks of 127.x.y.z that each kind of client comes from.
    private const int HonestBlock = 1;
    private const int AttackBlock = 2;
    private const int SignInBlock = 3;
    private const int SignUpBlock = 4;


    public static async Task<List<Measurement>> Measure(string store, string folder, string? postgres, string[] games)
    {
        await using var server = await BenchServer.Start(Path.Combine(folder, "attacked"), postgres,
            "--Server:Limits:GameRequestsPerMinute", "10000000");
        using var clients = new LoopbackClients();
        var players = 0;
        var worlds = await SimulatedWorlds.Open(
            () => clients.Player(server, HonestBlock, Interlocked.Increment(ref players) - 1), HonestWorlds, games[0], server);
        // The same play with no attacker, to compare with.
        var alone = await worlds.Play(Stretch);
        var figures = new List<Measurement>(alone.Report($"{store}: {2 * HonestWorlds} players from addresses of their own, alone", p99Budget: null));
        figures.AddRange(await Idle(store, server, worlds, games));
        figures.AddRange(await Slow(store, server, worlds, games));
        // The flood as one attacker sends it, from its one address, and then spread over a few so that each address's
        // rate lets its share through.
        figures.AddRange(await Flood(store, server, worlds, clients.From, addresses: 1, first: 0));
        figures.AddRange(await Flood(store, server, worlds, clients.From, addresses: 8, first: 1));
        return figures;
    }

    private static int Port(BenchServer server) => new Uri(server.Address).Port;

    private static List<Measurement> Played(SimulatedWorlds worlds, LatencyLog played, int refusedBefore, double? p99Budget) =>
    [
        .. played.Report($"  beside it, {2 * HonestWorlds} players", p99Budget),
        new("  turns refused", worlds.Refused - refusedBefore, "", Budget: 0),
    ];

    /// <summary>
    /// Idle connections from one address, opened one after another while the others play and each held for as long as
    /// the server keeps it, then dropped. One the server closes at once is let go at once, so that the attacker's own
    /// descriptors, no more than the server's, bound how many it tries.
    /// </summary>
    private static async Task<List<Measurement>> Idle(string store, BenchServer server, SimulatedWorlds worlds, string[] games)
    {
        var attacker = BenchServer.Loopback(AttackBlock, 0);
        var refusedBefore = worlds.Refused;
        var logBefore = server.LogLines;
        var held = new System.Collections.Concurrent.ConcurrentBag<Socket>();
        var (opened, closed) = (0, 0);
        var opening = Parallel.ForAsync(0, IdleConnections, new ParallelOptions { MaxDegreeOfParallelism = 64 }, async (_, _) =>
        {
            Socket? socket = null;
            try
            {
                socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
                socket.Bind(new IPEndPoint(attacker, 0));
                using (var limit = new CancellationTokenSource(TimeSpan.FromSeconds(10)))
                    await socket.ConnectAsync(IPAddress.Loopback, Port(server), limit.Token);
                Interlocked.Increment(ref opened);
                if (await IsClosed(socket, TimeSpan.FromSeconds(1)))
                {
                    Interlocked.Increment(ref closed);
                    socket.Dispose();
                }
                else
                    held.Add(socket);
            }
            catch (Exception error) when (error is SocketException or OperationCanceledException)
            {
                socket?.Dispose();
            }
        });
        var played = worlds.Play(Stretch);
        await opening;
        var log = await played;
        var open = 0;
        foreach (var socket in held)
        {
            if (!await IsClosed(socket, TimeSpan.Zero))
                open++;
            socket.Dispose();
        }

        // The attacker's own address is served again once its connections have gone.
        using var after = BenchServer.ClientFrom(attacker);
        var clock = Stopwatch.StartNew();
        using var answer = await after.GetAsync(server.Address + Script.VersionCheck.FileName());
        var answered = clock.Elapsed.TotalMilliseconds;
        if (!answer.IsSuccessStatusCode)
            throw new InvalidOperationException($"The server answered {(int)answer.StatusCode} once the idle connections had gone.");
        return
        [
            new($"{store}: {IdleConnections:N0} idle connections from one address", opened, "opened", Budget: null),
            new("  closed by the server at once", closed, "", Budget: null),
            new("  open at the end", open, "", Budget: 64),
            .. Played(worlds, log, refusedBefore, PlayP99Budget),
            new("  the answer to that address once they have gone", answered, "ms", AnswerAfterBudget),
            new("  lines logged", server.LogLines - logBefore, "", Budget: 10),
        ];
    }

    /// <summary>Whether the server closed or reset the connection within this time.</summary>
    private static async Task<bool> IsClosed(Socket socket, TimeSpan patience)
    {
        if (socket.Poll(0, SelectMode.SelectRead))
            return SafeAvailable(socket) == 0;
        if (patience == TimeSpan.Zero)
            return false;
        using var limit = new CancellationTokenSource(patience);
        try
        {
            return await socket.ReceiveAsync(new byte[1], SocketFlags.None, limit.Token) == 0;
        }
        catch (SocketException)
        {
            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }

    private static int SafeAvailable(Socket socket)
    {
        try
        {
            return socket.Available;
        }
        catch (SocketException)
        {
            return 0;
        }
    }

    /// <summary>
    /// Uploads that say they send the whole body limit and send a few hundred bytes a second, from a few addresses: each
    /// starts again as soon as the server has cut it off, for as long as the others play.
    /// </summary>
    private static async Task<List<Measurement>> Slow(string store, BenchServer server, SimulatedWorlds worlds, string[] games)
    {
        var refusedBefore = worlds.Refused;
        var logBefore = server.LogLines;
        var started = 0;
        var clock = Stopwatch.StartNew();
        var headers = Encoding.ASCII.GetBytes($"POST /{Script.GameUpdateData.FileName()} HTTP/1.1\r\nHost: 127.0.0.1\r\n"
            + $"Content-Type: application/x-www-form-urlencoded\r\nContent-Length: {Limits.UploadBody}\r\n\r\n{Fields.DeviceUniqueID}=");
        var slice = Encoding.ASCII.GetBytes(new string('A', SlowBytesPerSecond));
        var slow = Enumerable.Range(0, SlowUploads).Select(n => Task.Run(async () =>
        {
            var from = BenchServer.Loopback(AttackBlock, 1 + (n % SlowAddresses));
            while (clock.Elapsed < Stretch)
            {
                using var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
                try
                {
                    socket.Bind(new IPEndPoint(from, 0));
                    await socket.ConnectAsync(IPAddress.Loopback, Port(server));
                    await socket.SendAsync(headers);
                    Interlocked.Increment(ref started);
                    // Until the server answers or closes the connection.
                    while (clock.Elapsed < Stretch && !socket.Poll(0, SelectMode.SelectRead))
                    {
                        await socket.SendAsync(slice);
                        await Task.Delay(1000);
                    }
                }
                catch (SocketException)
                {
                    await Task.Delay(100);
                }
            }
        })).ToList();
        var log = await worlds.Play(Stretch);
        await Task.WhenAll(slow);
        return
        [
            new($"{store}: {SlowUploads} uploads at {SlowBytesPerSecond} B/s from {SlowAddresses} addresses", started, "sent", Budget: null),
            .. Played(worlds, log, refusedBefore, p99Budget: null),
            new("  lines logged", server.LogLines - logBefore, "", Budget: 10),
        ];
    }

    /// <summary>
    /// Threads that each sign in to an account of their own with its address and a wrong password, as fast as the server
    /// answers, from a few addresses that the attacker's connections share; beside them honest players sign in with
    /// theirs, from addresses of their own, every few seconds. Each account is made from an address of its own first,
    /// since one address may make only so many.
    /// </summary>
    private static async Task<List<Measurement>> Flood(string store, BenchServer server, SimulatedWorlds worlds,
        Func<IPAddress, int, HttpClient> from, int addresses, int first)
    {
        string Email(string who, int n) => $"{who}{first}-{n}@example.org";
        static string Password(int n) => $"the right password {n}";

        async Task<string> SignedUp(IPAddress address, string who, int n)
        {
            var device = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(32));
            var player = new BenchPlayer(from(address, 1), server.Address, server.Keys, device);
            await player.Connect();
            BenchPlayer.Expect(await player.Post(Script.AccountConnect, (Fields.Email, Email(who, n)), (Fields.Password, Password(n))),
                (int)AccountConnectAnswer.Connected);
            return device;
        }

        // The attacker's connections from each of its addresses, as many as the server lets one address have.
        var attackers = Enumerable.Range(0, addresses)
            .Select(a => from(BenchServer.Loopback(AttackBlock, 1 + SlowAddresses + first * 8 + a), ConnectionsPerAddress))
            .ToList();
        var flooders = new BenchPlayer[Flooders];
        var honest = new BenchPlayer[HonestSignIns];
        await Parallel.ForAsync(0, Flooders, new ParallelOptions { MaxDegreeOfParallelism = 8 }, async (n, _) =>
            flooders[n] = new BenchPlayer(attackers[n % addresses], server.Address, server.Keys,
                await SignedUp(BenchServer.Loopback(SignUpBlock, first * Flooders + n), "flood", n)));
        await Parallel.ForAsync(0, HonestSignIns, new ParallelOptions { MaxDegreeOfParallelism = 8 }, async (n, _) =>
        {
            var address = BenchServer.Loopback(SignInBlock, first * HonestSignIns + n);
            honest[n] = new BenchPlayer(from(address, 1), server.Address, server.Keys, await SignedUp(address, "honest", n));
        });

        var refusedBefore = worlds.Refused;
        var logBefore = server.LogLines;
        var (tries, refusedSignIns) = (0, 0);
        var refusals = new SortedSet<int>();
        var signIns = new LatencyLog();
        var clock = Stopwatch.StartNew();
        signIns.Begin();
        var flooding = flooders.Select((player, n) => Task.Run(async () =>
        {
            for (var guess = 0; clock.Elapsed < Stretch; guess++)
            {
                await player.Post(Script.AccountConnect, (Fields.Email, Email("flood", n)), (Fields.Password, $"a wrong guess {guess}"));
                Interlocked.Increment(ref tries);
            }
        })).ToList();
        var signingIn = honest.Select((player, n) => Task.Run(async () =>
        {
            // Spread over the pause, so that the sign-ins don't all come at once.
            await Task.Delay(SignInPause * n / HonestSignIns);
            while (clock.Elapsed < Stretch)
            {
                var answer = await player.Post(signIns, Script.AccountConnect, (Fields.Email, Email("honest", n)), (Fields.Password, Password(n)));
                if (BenchPlayer.Success(answer) is var success and not (int)AccountConnectAnswer.Connected)
                {
                    Interlocked.Increment(ref refusedSignIns);
                    lock (refusals)
                        refusals.Add(success);
                }
                await Task.Delay(SignInPause);
            }
        })).ToList();
        var log = await worlds.Play(Stretch);
        await Task.WhenAll(flooding.Concat(signingIn));
        signIns.End();
        return
        [
            new($"{store}: {Flooders} threads signing in with wrong passwords from {(addresses == 1 ? "one address" : $"{addresses} addresses")}",
                tries / Stretch.TotalSeconds, "/s", Budget: null),
            .. signIns.Report($"  beside them, {HonestSignIns} players signing in", SignInP99Budget),
            new($"  sign-ins refused{(refusals.Count > 0 ? $" (answered {string.Join(", ", refusals)})" : "")}", refusedSignIns, "", Budget: 0),
            .. Played(worlds, log, refusedBefore, p99Budget: null),
            new("  lines logged", server.LogLines - logBefore, "", Budget: 10),
        ];
    }
}
