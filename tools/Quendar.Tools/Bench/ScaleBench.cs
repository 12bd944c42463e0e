using System.Diagnostics;
using System.Net;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging.Abstractions;
using Npgsql;
using Quendar.Server;
using Quendar.Wire;

namespace Quendar.Tools;

/// <summary>
/// The server on a database of a popular game's size (<see cref="ScaleFill"/>), on SQLite and on PostgreSQL when
/// QUENDAR_TEST_POSTGRES names one: every list and lookup that a player asks for all the time, each timed through the
/// real request frame, and the uploads and downloads of 64 clients beside those on an empty database. The logins by
/// e-mail and password are not timed here: their cost is the password's hash, made slow on purpose.
/// </summary>
internal sealed class ScaleBench : IBenchGroup
{
    private const int Repeats = 20;
    private const double MedianBudget = 10;
    private const double MaxBudget = 50;
    private const double ShortfallBudget = 10;

    public string Name => "scale";

    public IEnumerable<Measurement> Measure() => Measure(new Arguments([]));

    public IEnumerable<Measurement> Measure(Arguments arguments)
    {
        var fill = new ScaleFill(arguments.Number("accounts", ScaleFill.FullSize));
        if (fill.Accounts < 1_000)
            throw new UsageException("--accounts needs at least 1000");
        // Real games, which the server reads and checks: the game of a long soak, and the same a month on.
        var games = ServerBench.Packing().Games;
        ThreadPool.SetMinThreads(4 * ServerBench.Clients, 4 * ServerBench.Clients);
        foreach (var figure in Run("SQLite", admin: null, fill, games).GetAwaiter().GetResult())
            yield return figure;
        if (Environment.GetEnvironmentVariable("QUENDAR_TEST_POSTGRES") is not { Length: > 0 } admin)
        {
            Console.WriteLine("  PostgreSQL: skipped, since QUENDAR_TEST_POSTGRES names no database");
            yield break;
        }
        foreach (var figure in Run("PostgreSQL", admin, fill, games).GetAwaiter().GetResult())
            yield return figure;
    }

    private static async Task<List<Measurement>> Run(string store, string? admin, ScaleFill fill, string[] games)
    {
        var folder = Directory.CreateTempSubdirectory("quendar-bench-scale");
        var databases = new List<string>();
        string? Database()
        {
            if (admin is null)
                return null;
            databases.Add(ServerBench.FreshDatabase(admin));
            return databases[^1];
        }
        try
        {
            var figures = new List<Measurement>();
            var full = Database();
            var (filling, upgrading) = await Fill(Path.Combine(folder.FullName, "full"), full, fill, games[0]);
            figures.Add(new($"{store}: filling {fill.Accounts:N0} accounts", filling.TotalSeconds, "s", Budget: null));
            figures.Add(new("  the upgrade that keeps the ranks", upgrading.TotalSeconds, "s", Budget: null));

            using var http = new HttpClient(new SocketsHttpHandler
            {
                MaxConnectionsPerServer = 4 * ServerBench.Clients,
                AutomaticDecompression = DecompressionMethods.None,
            });
            await using (var server = await BenchServer.Start(Path.Combine(folder.FullName, "full"), full, ServerBench.Unlimited))
            await using (var empty = await BenchServer.Start(Path.Combine(folder.FullName, "empty"), Database(), ServerBench.Unlimited))
            {
                figures.AddRange(await Requests(store, http, server, fill));
                figures.AddRange(await Clients(store, http, server, empty, games));
            }
            return figures;
        }
        finally
        {
            SqliteConnection.ClearAllPools();
            NpgsqlConnection.ClearAllPools();
            folder.Delete(recursive: true);
            foreach (var database in databases)
                ServerBench.DropDatabase(admin!, database);
        }
    }

    /// <summary>Fills the tables in their older form, then upgrades them as a server's start would.</summary>
    private static async Task<(TimeSpan Filling, TimeSpan Upgrading)> Fill(string dataDir, string? postgres, ScaleFill fill, string game)
    {
        Directory.CreateDirectory(dataDir);
        using var store = new SqlStore(postgres is null
            ? new SqliteDialect(Path.Combine(dataDir, "quendar.db"))
            // A table of millions of rows takes longer than the usual time-out of a command, which would only run it again.
            : new PostgresDialect(new NpgsqlConnectionStringBuilder(postgres) { CommandTimeout = 0 }.ConnectionString),
            NullLogger<SqlStore>.Instance);
        // The keys that the server will find in its folder, under which the upgrade keeps the devices.
        var devices = ServerKeys.LoadOrMake(dataDir, null).Devices;
        await Schema.Upgrade(store, devices, upTo: ScaleFill.TodaysForm);
        var clock = Stopwatch.StartNew();
        await fill.Write(store, DateTimeOffset.UtcNow.ToUnixTimeSeconds(), game);
        var filling = clock.Elapsed;
        clock.Restart();
        await Schema.Upgrade(store, devices);
        var upgrading = clock.Elapsed;
        if (postgres is null)
        {
            // A database that has stood a while has its log copied back: the fill and the upgrade leave a gigabyte in
            // it, which the server would otherwise copy back while the bench times the full database.
            await using var connection = new SqliteConnection($"Data Source={Path.Combine(dataDir, "quendar.db")}");
            await connection.OpenAsync();
            await using var checkpoint = new SqliteCommand("PRAGMA wal_checkpoint(TRUNCATE)", connection);
            await checkpoint.ExecuteNonQueryAsync();
        }
        else
        {
            // What the autovacuum does to a database that has stood a while: the visibility that index-only scans use.
            await using var connection = new NpgsqlConnection(postgres);
            await connection.OpenAsync();
            await using var vacuum = new NpgsqlCommand("VACUUM ANALYZE", connection) { CommandTimeout = 0 };
            await vacuum.ExecuteNonQueryAsync();
        }
        return (filling, upgrading);
    }

    /// <summary>Each request, repeated, as the player it concerns sends it: the median and the slowest of the repeats.</summary>
    private static async Task<List<Measurement>> Requests(string store, HttpClient http, BenchServer server, ScaleFill fill)
    {
        var viewer = new BenchPlayer(http, server.Address, server.Keys, ScaleFill.DeviceOf(ScaleFill.Viewer));
        var eight = new BenchPlayer(http, server.Address, server.Keys, ScaleFill.DeviceOf(fill.AccountAt(ScaleFill.EightSeats, 1)));
        var deepPage = (int)Math.Max(2, 5_000L * fill.Accounts / ScaleFill.FullSize);
        // Halfway through the players at a score of 0, the tie of seven in ten that only the account ids order.
        var tiedPage = (int)(0.65 * fill.Accounts / ListPages.Players);
        (string, int)[] searchFields =
        [
            (Fields.SearchOption, (int)WorldSearchOption.All), (Fields.SearchWorldID, 0), (Fields.SearchPlayerID, 0), (Fields.SearchNumPlayers, 0),
            (Fields.SearchScenario, 0), (Fields.SearchTurnTime, 0), (Fields.SearchWinCondition, 0),
        ];
        var requests = new List<(string Name, Func<Task<int>> Send)>
        {
            ("version check", async () =>
            {
                using var answer = await http.GetAsync(server.Address + Script.VersionCheck.FileName());
                return answer.IsSuccessStatusCode ? 1 : 0;
            }),
            ("login", () => Ask(viewer, Script.Connect, (Fields.LangID, 1), (Fields.GameVersionNum, Fields.GameVersion), (Fields.ScreenHeight, 1080),
                (Fields.ScreenWidth, 1920), (Fields.ScreenSize, "24"), (Fields.DeviceOperatingSystem, "Linux"), (Fields.DeviceType, DeviceFacts.DeviceType),
                (Fields.Nickname, ""))),
            ("players by score, page 1", () => Players(viewer, PlayerFilter.ByRank, 1)),
            ($"players by score, page {deepPage}", () => Players(viewer, PlayerFilter.ByRank, deepPage)),
            ($"players by score, page {tiedPage}, inside the tie at 0", () => Players(viewer, PlayerFilter.ByRank, tiedPage)),
            ("players by reputation, page 1", () => Players(viewer, PlayerFilter.ByReputation, 1)),
            ($"players by reputation, page {deepPage}", () => Players(viewer, PlayerFilter.ByReputation, deepPage)),
            ($"players by reputation, page {tiedPage}, inside the tie at 0", () => Players(viewer, PlayerFilter.ByReputation, tiedPage)),
            ("active players, page 1", () => Players(viewer, PlayerFilter.Active, 1)),
            ($"active players, page {deepPage}", () => Players(viewer, PlayerFilter.Active, deepPage)),
            ("friends list, 5 friends", () => Ask(viewer, Script.FriendList, (Fields.FilterOption, (int)FriendFilter.All), (Fields.CPage, 1))),
            ("messages of a world, page 1", () => Ask(viewer, Script.MessagesGet, (Fields.WorldID, 1),
                (Fields.FilterOption, (int)MessageFilter.All), (Fields.CPage, 1))),
            ("world history, page 1", () => Ask(viewer, Script.GameLoadHistory, (Fields.CPage, 1))),
            ("a world's record (reload), 4 seats", () => Ask(viewer, Script.WorldReload, (Fields.WorldID, 1))),
            ("a download of a game in play, 8 seats", () => Ask(eight, Script.GameGetData, (Fields.WorldID, ScaleFill.EightSeats))),
            ("world search, open worlds", () => Ask(viewer, Script.WorldsSearch, [.. searchFields.Select(field => (field.Item1, (object)field.Item2))])),
            ("own worlds", () => Ask(viewer, Script.WorldsContinuePlay)),
        };

        var figures = new List<Measurement>();
        foreach (var (name, send) in requests)
        {
            var times = new List<double>();
            for (var run = 0; run < Repeats + 3; run++)
            {
                var start = Stopwatch.GetTimestamp();
                if (await send() != 1)
                    throw new InvalidOperationException($"{store}: the server refused \"{name}\".");
                if (run >= 3)
                    times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
            times.Sort();
            figures.Add(new($"{store}: {name}", times[Repeats / 2], "ms", MedianBudget));
            figures.Add(new("  maximum", times[^1], "ms", MaxBudget));
        }
        return figures;
    }

    private static Task<int> Players(BenchPlayer viewer, PlayerFilter filter, int page) =>
        Ask(viewer, Script.PlayersList, (Fields.FilterOption, (int)filter), (Fields.CPage, page));

    /// <summary>Sends the request and reads its answer whole, as the game does; 1 when it succeeded.</summary>
    private static async Task<int> Ask(BenchPlayer player, Script script, params (string Name, object Value)[] fields)
    {
        var answer = await player.Post(script, fields);
        var success = BenchPlayer.Success(answer);
        if (success == 1 && answer[Fields.User] is JsonValue)
            player.User(answer);
        return success is 1 or (int)ConnectAnswer.Known or (int)ConnectAnswer.Restored ? 1 : success;
    }

    /// <summary>
    /// The uploads alone and the play of 64 clients in two-seat worlds of their own, as the server group runs them, on
    /// the full database and on the empty one in turns of a few seconds, so that a change of the machine's load falls on
    /// both alike. Each round times both databases one after the other, and the shortfall is the median of the rounds'
    /// own: a burst of load elsewhere on the machine falls on one round, not on the figure.
    /// </summary>
    private static async Task<List<Measurement>> Clients(string store, HttpClient http, BenchServer full, BenchServer empty,
        string[] games)
    {
        const int Rounds = 10;
        var stretch = ServerBench.Stretch / 4;
        var (upload, download) = (Script.GameUpdateData.FileName(), Script.GameGetData.FileName());
        var sides = new List<(SimulatedWorlds Uploading, SimulatedWorlds Playing, List<double>[] Rates)>();
        foreach (var server in (BenchServer[])[full, empty])
        {
            var worlds = await SimulatedWorlds.Open(() => new BenchPlayer(http, server.Address, server.Keys),
                ServerBench.Clients + (ServerBench.Clients / 2), games[0], server);
            sides.Add((new([.. worlds.Worlds.Take(ServerBench.Clients)]), new([.. worlds.Worlds.Skip(ServerBench.Clients)]), [[], [], []]));
        }
        for (var round = 0; round < Rounds; round++)
        {
            // Each side goes first in every other round, so that neither always follows the other's writes.
            var inTurn = round % 2 == 0 ? sides : [sides[1], sides[0]];
            foreach (var (uploading, _, rates) in inTurn)
                rates[0].Add((await uploading.UploadOnly(stretch)).Rate(upload));
            foreach (var (_, playing, rates) in inTurn)
            {
                var played = await playing.Play(stretch);
                rates[1].Add(played.Rate(download));
                rates[2].Add(played.Rate(upload));
            }
        }
        if (sides.Sum(side => side.Uploading.Refused + side.Playing.Refused) is > 0 and var refused)
            throw new InvalidOperationException($"The server refused {refused} turns.");

        var figures = new List<Measurement>();
        string[] names = ["uploads alone", "play: downloads", "play: uploads"];
        for (var kind = 0; kind < names.Length; kind++)
        {
            var (onFull, onEmpty) = (sides[0].Rates[kind], sides[1].Rates[kind]);
            var shortfalls = onFull.Zip(onEmpty, (fullRate, emptyRate) => 100 * (1 - (fullRate / emptyRate)));
            figures.Add(new($"{store}: {names[kind]}, {ServerBench.Clients} clients, full database", Median(onFull), "/s", Budget: null));
            figures.Add(new("  on an empty one", Median(onEmpty), "/s", Budget: null));
            figures.Add(new("  short of the empty database's rate", Median(shortfalls), "%", ShortfallBudget));
        }
        return figures;
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[(sorted.Count / 2) - 1] + sorted[sorted.Count / 2]) / 2;
    }
}
