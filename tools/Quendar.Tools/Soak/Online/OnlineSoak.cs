using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using Microsoft.AspNetCore.WebUtilities;
using Npgsql;
using Quendar.Server.Testing;
using Quendar.Wire;

namespace Quendar.Tools;

/// <summary>How often the soak does each thing to the servers, and how long a world may wait for them.</summary>
internal sealed record OnlineSoakFaults
{
    /// <summary>The share of game requests dropped before the server sees them, and as many after it answers.</summary>
    public double Drops { get; init; } = 0.04;

    /// <summary>The share of game requests held back, some of them past the game's time-out.</summary>
    public double Delays { get; init; } = 0.05;

    public TimeSpan TimeOut { get; init; } = TimeSpan.FromSeconds(2);

    /// <summary>The mean time between two kills of a server, each timed to land while an upload is on its way in.</summary>
    public TimeSpan BetweenKills { get; init; } = TimeSpan.FromSeconds(6);

    /// <summary>The mean time between two faults of the database.</summary>
    public TimeSpan BetweenDatabaseFaults { get; init; } = TimeSpan.FromSeconds(15);
}

/// <summary>
/// Worlds of 2 to 8 seats played to their end by players who each have a game of their own, against the real servers as
/// processes: one on SQLite, and, given a PostgreSQL database, two on it for every other world. A proxy drops and holds
/// requests, the servers are killed as uploads come in and started again, and the database fails now and then: on
/// PostgreSQL its connections are cut or the whole cluster restarted by a command given, on SQLite the server is killed
/// in the middle of its write.
/// </summary>
internal sealed class OnlineSoak(int worlds, int firstSeed, int parallel, OnlineSoakFaults faults)
{
    private readonly ConcurrentDictionary<(string Fleet, int World, string Turn, string Device), ConcurrentDictionary<string, byte>> answeredUploads = new();
    private readonly ConcurrentQueue<string> failures = new();
    private readonly List<SoakWorld> finished = [];
    private readonly Random faultDice = new(firstSeed);
    private readonly ConcurrentBag<Task> killsUnderWay = [];
    private int dropsBefore, dropsAfter, delays, longDelays, kills, databaseFaults, refusedWhileDown;
    private ServerFleet? killDue;

    /// <summary>The PostgreSQL connection string of a role that may create databases; null to play on SQLite alone.</summary>
    public string? Postgres { get; init; }

    /// <summary>A shell command that restarts the PostgreSQL cluster; without it a database fault cuts the connections.</summary>
    public string? RestartDatabase { get; init; }

    public TextWriter Out { get; init; } = Console.Out;

    public IReadOnlyCollection<string> Failures => failures;

    public IReadOnlyList<SoakWorld> Finished => finished;

    public int Kills => kills;

    public int Drops => dropsBefore + dropsAfter;

    public int Delays => delays;

    /// <summary>Plays every world and checks what the servers took against what the players believe.</summary>
    /// <returns>Whether every world kept every rule.</returns>
    public async Task<bool> Run()
    {
        var clock = Stopwatch.StartNew();
        var former = (ServerRequests.TimeOut, Log.Sink);
        (ServerRequests.TimeOut, Log.Sink) = (faults.TimeOut, _ => { });
        var database = Postgres is null ? null : await FreshDatabase();
        List<ServerFleet> fleets = [];
        try
        {
            fleets.Add(await ServerFleet.Start("SQLite", 1, null));
            if (database is not null)
                fleets.Add(await ServerFleet.Start("PostgreSQL, two servers", 2, database));
            foreach (var fleet in fleets)
                Watch(fleet);

            using var stop = new CancellationTokenSource();
            var mayhem = Task.WhenAll(fleets.Select(fleet => KillNowAndThen(fleet, stop.Token))
                .Append(FailTheDatabaseNowAndThen(fleets, database, stop.Token)));
            PlayAll(fleets);
            await stop.CancelAsync();
            await mayhem;
            // A kill that the last uploads set off may still be starting its server again: the answers are read, and
            // the servers stopped, once it has.
            await Task.WhenAll(killsUnderWay);

            foreach (var error in fleets.SelectMany(fleet => fleet.Errors.Select(error => $"{fleet.Name} logged: {error}")))
            {
                // While the cluster restarts, a request that finds no database, or one that is shutting down or still
                // starting (57P01-57P03) after its tries, fails, and says so.
                if (RestartDatabase is not null && (error.Contains("failed with Npgsql", StringComparison.Ordinal)
                    || error.Contains("failed with PostgresException 57P0", StringComparison.Ordinal)))
                    refusedWhileDown++;
                else
                    failures.Enqueue(error);
            }
            CheckAnswers();
        }
        finally
        {
            foreach (var fleet in fleets)
                await fleet.DisposeAsync();
            if (database is not null)
                await DropDatabase(database);
            (ServerRequests.TimeOut, Log.Sink) = former;
        }

        PrintFigures(clock.Elapsed);
        foreach (var failure in failures)
            Console.Error.WriteLine(failure);
        return failures.IsEmpty;
    }

    private void PlayAll(List<ServerFleet> fleets)
    {
        var queue = new ConcurrentQueue<int>(Enumerable.Range(0, worlds));
        var threads = Enumerable.Range(0, Math.Min(parallel, worlds)).Select(_ => new Thread(() =>
        {
            while (queue.TryDequeue(out var index))
            {
                var seed = firstSeed + index;
                var world = new SoakWorld(index + 1, 2 + index % 7, fleets[index % fleets.Count], seed);
                try
                {
                    world.Play();
                    lock (finished)
                        finished.Add(world);
                }
                catch (Exception error)
                {
                    var why = error is SoakFailure ? error.Message : error.ToString();
                    failures.Enqueue($"World {world.Number} (seed {seed}, {world.Seats} seats, {world.Fleet.Name}, world id {world.WorldId}, "
                        + $"turn {world.Turns + 1}): {why}\n  " + string.Join("\n  ", world.Story.TakeLast(12)));
                }
            }
        })).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
    }

    /// <summary>Faults the fleet's game requests at random, notes every upload that a server took, and times the kills.</summary>
    private void Watch(ServerFleet fleet)
    {
        var proxy = fleet.Proxy;
        proxy.KeepsRequests = false;
        proxy.Decide = script =>
        {
            if (!IsGameScript(script))
                return ProxyFault.None;
            if (script == Script.GameUpdateData.FileName() && Interlocked.CompareExchange(ref killDue, null, fleet) == fleet)
                killsUnderWay.Add(KillSoon(fleet));
            lock (faultDice)
            {
                var roll = faultDice.NextDouble();
                if (roll < faults.Drops)
                    return Count(ref dropsBefore, ProxyFault.DropBefore);
                if (roll < 2 * faults.Drops)
                    return Count(ref dropsAfter, ProxyFault.DropAfter);
                if (roll >= 2 * faults.Drops + faults.Delays)
                    return ProxyFault.None;
                proxy.Delay = faults.TimeOut * (faultDice.NextDouble() * 1.6);
                if (proxy.Delay > faults.TimeOut)
                    Interlocked.Increment(ref longDelays);
                return Count(ref delays, ProxyFault.Delay);
            }
        };
        proxy.Answered = (script, body, answer) =>
        {
            if (script != Script.GameUpdateData.FileName() || !IsTaken(answer))
                return;
            var form = QueryHelpers.ParseQuery(body);
            var statuses = Enumerable.Range(1, TblHotSeatPlayers.SeatCount).Select(seat => int.Parse(form[WorldKeys.Seat(Fields.PlayerStatus, seat)]!));
            var key = (fleet.Name, int.Parse(form[Fields.WorldID]!), SoakWorld.TurnOf(int.Parse(form[Fields.GameTurnNumber]!), statuses), form[Fields.DeviceUniqueID].ToString());
            answeredUploads.GetOrAdd(key, _ => new())[form[Fields.GameData]!] = 0;
        };
    }

    private static bool IsGameScript(string script) =>
        script == Script.GameGetData.FileName() || script == Script.GameUpdateData.FileName()
        || script == Script.GameUpdatePlayerStatus.FileName() || script == Script.GameCheck.FileName()
        || script == Script.GameCreate.FileName();

    private static bool IsTaken(string answer)
    {
        try
        {
            using var json = JsonDocument.Parse(answer);
            return json.RootElement.TryGetProperty(Fields.Success, out var success) && success.ToString() == "1";
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static ProxyFault Count(ref int counter, ProxyFault fault)
    {
        Interlocked.Increment(ref counter);
        return fault;
    }

    /// <summary>Now and then marks the fleet for a kill, which the next upload to come in sets off.</summary>
    private async Task KillNowAndThen(ServerFleet fleet, CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            try
            {
                await Task.Delay(Around(faults.BetweenKills), stop);
            }
            catch (OperationCanceledException)
            {
                return;
            }
            Interlocked.CompareExchange(ref killDue, fleet, null);
        }
    }

    /// <summary>Kills a server of the fleet a moment after an upload came in, while it writes it, and starts it again.</summary>
    private async Task KillSoon(ServerFleet fleet)
    {
        int wait, down, which;
        lock (faultDice)
            (wait, down, which) = (faultDice.Next(0, 15), faultDice.Next(0, 400), faultDice.Next(fleet.Servers.Count));
        await Task.Delay(wait);
        try
        {
            if (await fleet.KillAndRestart(fleet.Servers[which], TimeSpan.FromMilliseconds(down)))
                Interlocked.Increment(ref kills);
        }
        catch (Exception error)
        {
            failures.Enqueue($"{fleet.Name} did not start again: {error.Message}");
        }
    }

    private async Task FailTheDatabaseNowAndThen(List<ServerFleet> fleets, string? database, CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            try
            {
                await Task.Delay(Around(faults.BetweenDatabaseFaults), stop);
            }
            catch (OperationCanceledException)
            {
                return;
            }
            Interlocked.Increment(ref databaseFaults);
            try
            {
                if (database is null)
                    Interlocked.CompareExchange(ref killDue, fleets[0], null);
                else if (RestartDatabase is not null)
                    await RunRestart();
                else
                    await CutConnections(database);
            }
            catch (Exception error) when (error is NpgsqlException or InvalidOperationException)
            {
                failures.Enqueue($"The database fault failed: {error.Message}");
            }
        }
    }

    private async Task RunRestart()
    {
        using var restart = Process.Start(new ProcessStartInfo("/bin/sh") { ArgumentList = { "-c", RestartDatabase! }, RedirectStandardOutput = true })!;
        await restart.WaitForExitAsync();
        if (restart.ExitCode != 0)
            throw new InvalidOperationException($"the restart command ended with {restart.ExitCode}");
    }

    /// <summary>Ends every connection to the servers' database, as a failover or an administrator would.</summary>
    private static async Task CutConnections(string database)
    {
        await using var connection = new NpgsqlConnection(database);
        await connection.OpenAsync();
        await using var command = new NpgsqlCommand(
            "SELECT count(pg_terminate_backend(pid)) FROM pg_stat_activity WHERE datname = current_database() AND pid <> pg_backend_pid()",
            connection);
        await command.ExecuteScalarAsync();
    }

    /// <summary>
    /// What the servers answered against what the players believe: each turn a player holds as taken was taken once, in one
    /// form; no other upload of a finished world was ever taken.
    /// </summary>
    private void CheckAnswers()
    {
        foreach (var world in finished)
        {
            var believed = world.TakenTurns.ToHashSet();
            foreach (var (key, bodies) in answeredUploads.Where(pair => pair.Key.Fleet == world.Fleet.Name && pair.Key.World == world.WorldId))
            {
                if (bodies.Count > 1)
                    failures.Enqueue($"World {world.Number}: the servers took {bodies.Count} different uploads of one player for turn {key.Turn}\n  " + string.Join("\n  ", world.Story.Where(line => !line.Contains("download", StringComparison.Ordinal)).TakeLast(20)));
                if (!believed.Remove((key.Device, key.Turn)))
                    failures.Enqueue($"World {world.Number}: the servers took an upload for turn {key.Turn} that its player does not believe taken");
            }
            foreach (var (_, turn) in believed)
                failures.Enqueue($"World {world.Number}: a player believes its upload for turn {turn} taken, but no server answered it so");
        }
    }

    private void PrintFigures(TimeSpan elapsed)
    {
        var turns = finished.Sum(world => world.Turns);
        Out.WriteLine($"{"fleet",-26}{"worlds",7}{"seats",7}{"turns",7}{"months",8}{"resends",9}  results");
        foreach (var fleet in finished.GroupBy(world => world.Fleet.Name))
        {
            var results = fleet.GroupBy(world => world.Result.StartsWith("won", StringComparison.Ordinal) ? "won" : world.Result)
                .Select(result => $"{result.Count()} {result.Key}");
            Out.WriteLine($"{fleet.Key,-26}{fleet.Count(),7}{fleet.Sum(world => world.Seats),7}{fleet.Sum(world => world.Turns),7}"
                + $"{fleet.Sum(world => world.Months),8}{fleet.Sum(world => world.Retries),9}  {string.Join(", ", results)}");
        }
        Out.WriteLine($"Faults: {dropsBefore} requests dropped before the server, {dropsAfter} after its answer, {delays} held "
            + $"({longDelays} past the time-out), {kills} servers killed, {databaseFaults} database faults "
            + $"({(Postgres is null ? "SQLite: a kill mid-write" : RestartDatabase is null ? "connections cut" : "cluster restarted")})"
            + (RestartDatabase is null ? "." : $"; {refusedWhileDown} requests failed while the database was down."));
        Out.WriteLine($"{finished.Count} of {worlds} worlds played to their end, {turns} turns, in {elapsed.TotalSeconds:F0} s; "
            + $"{failures.Count} failures.");
    }

    private TimeSpan Around(TimeSpan mean)
    {
        lock (faultDice)
            return mean * (0.5 + faultDice.NextDouble());
    }

    private Task<string> FreshDatabase() => ScratchDatabases.Create(Postgres!, "quendar_soak_");

    private Task DropDatabase(string database)
    {
        NpgsqlConnection.ClearAllPools();
        return ScratchDatabases.Drop(Postgres!, database);
    }
}
