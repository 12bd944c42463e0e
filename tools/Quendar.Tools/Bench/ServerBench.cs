using System.Net;
using Microsoft.Data.Sqlite;
using Npgsql;
using Quendar.Server;
using Quendar.Server.Testing;
using Quendar.Wire;

namespace Quendar.Tools;

/// <summary>
/// The game server on this machine's loopback, on SQLite and on PostgreSQL (when QUENDAR_TEST_POSTGRES names a database
/// where new ones may be made): simulated players upload and download their worlds, beside the bare database writing
/// rows of the same size, for reference. The games are those of a long game of the soak, which the server reads whole
/// on every upload. An upload is held to what it costs, which says the same on any machine: the server's processor
/// time and allocation, and the database's processor time, for each upload at a steady rate for the machine's cores,
/// and the slowest answers at that rate. Also the packing of that game, which every upload and download pays for.
/// </summary>
internal sealed class ServerBench : IBenchGroup
{
    internal const int Clients = 64;
    private const double P99Budget = 100;
    private const int PacedPerCore = 40;
    private const double ServerProcessorBudget = 3;
    private const double DatabaseProcessorBudget = 2;
    private const double AllocationBudget = 150;
    private const double PackingBudget = 20;
    private const double CheckBudget = 5;
    private const int LongGame = 600;
    internal static readonly TimeSpan Stretch = TimeSpan.FromSeconds(8);

    public string Name => "server";

    internal static readonly string[] Unlimited =
    [
        "--Server:Limits:NewAccountsPerHour", "1000000", "--Server:Limits:PasswordTriesPerMinute", "1000000",
        "--Server:Limits:GameRequestsPerMinute", "10000000", "--Server:Limits:UploadsInFlightPerAddress", "100000",
        "--Server:Limits:AccountRequestsPerMinute", "10000000",
        "--Server:Limits:ConnectionsPerAddress", "100000", "--Server:Limits:BodiesInFlightBytesPerAddress", "1000000000",
    ];

    public IEnumerable<Measurement> Measure() => Measure(hostileOnly: false);

    /// <summary>With --hostile, only the lines of hostile clients.</summary>
    public IEnumerable<Measurement> Measure(Arguments arguments) => Measure(arguments.Has("hostile"));

    private static IEnumerable<Measurement> Measure(bool hostileOnly)
    {
        var (packing, games) = Packing();
        if (!hostileOnly)
        {
            foreach (var figure in packing)
                yield return figure;
        }

        // The bare database's SQLite calls hold a thread each while they wait for the write lock.
        ThreadPool.SetMinThreads(4 * Clients, 4 * Clients);
        // Every connection takes a descriptor, here and in the server, which starts with this process's limit.
        Descriptors.RaiseToHardLimit();
        if (!hostileOnly)
        {
            foreach (var figure in OnStore("SQLite", postgres: null, games))
                yield return figure;
        }
        foreach (var figure in Attacked("SQLite", postgres: null, games))
            yield return figure;
        foreach (var figure in HostileClients.Measure())
            yield return figure;

        if (Environment.GetEnvironmentVariable("QUENDAR_TEST_POSTGRES") is not { Length: > 0 } admin)
        {
            Console.WriteLine("  PostgreSQL: skipped, since QUENDAR_TEST_POSTGRES names no database");
            yield break;
        }
        // The bare writers get a database of their own, so that the server starts on empty tables.
        var (bareDatabase, database, attacked) = (FreshDatabase(admin), FreshDatabase(admin), FreshDatabase(admin));
        try
        {
            if (!hostileOnly)
            {
                foreach (var figure in OnStore("PostgreSQL", (admin, bareDatabase, database), games))
                    yield return figure;
            }
            foreach (var figure in Attacked("PostgreSQL", attacked, games))
                yield return figure;
        }
        finally
        {
            NpgsqlConnection.ClearAllPools();
            DropDatabase(admin, bareDatabase);
            DropDatabase(admin, database);
            DropDatabase(admin, attacked);
        }
    }

    private static List<Measurement> Attacked(string store, string? postgres, string[] games)
    {
        var folder = Directory.CreateTempSubdirectory("quendar-bench-attacked");
        try
        {
            return HostileConnections.Measure(store, folder.FullName, postgres, games).GetAwaiter().GetResult();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static List<Measurement> OnStore(string store, (string Admin, string Bare, string Server)? postgres, string[] games)
    {
        var folder = Directory.CreateTempSubdirectory("quendar-bench-server");
        try
        {
            return Run(store, folder.FullName, postgres, games).GetAwaiter().GetResult();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static async Task<List<Measurement>> Run(
        string store, string folder, (string Admin, string Bare, string Server)? databases, string[] games)
    {
        var bareDialect = databases is { } named
            ? new PostgresDialect(named.Bare)
            : (SqlDialect)new SqliteDialect(Path.Combine(folder, "bare.db"));
        var bareWrites = await BareUpserts.Measure(bareDialect, Clients, games, Stretch);
        // The bare database goes before the server starts: its writing leaves pages for the database and the system to
        // write out, and its dead rows for the vacuum, which would otherwise fall on the server's stretch alone.
        if (databases is { } dropped)
        {
            NpgsqlConnection.ClearAllPools();
            DropDatabase(dropped.Admin, dropped.Bare);
        }
        else
        {
            SqliteConnection.ClearAllPools();
            foreach (var file in Directory.GetFiles(folder, "bare.db*"))
                File.Delete(file);
        }
        var postgres = databases?.Server;

        // The simulated players stand for players at many addresses, all of whom come from this machine's one.
        await using var server = await BenchServer.Start(Path.Combine(folder, "server"), postgres, Unlimited);
        using var http = new HttpClient(new SocketsHttpHandler
        {
            MaxConnectionsPerServer = 4 * Clients,
            AutomaticDecompression = DecompressionMethods.None,
        });
        var worlds = await SimulatedWorlds.Open(() => new BenchPlayer(http, server.Address, server.Keys), Clients, games[0], server);
        var uploads = await worlds.UploadOnly(Stretch);

        var upload = Script.GameUpdateData.FileName();
        var rate = PacedPerCore * Environment.ProcessorCount;
        var database = databases is { } postgresNames ? new DatabaseProcessor(postgresNames.Admin, postgresNames.Server) : null;
        if (database is not null)
            await database.Since();
        var before = await server.Counters();
        var paced = await worlds.Paced(Stretch, rate);
        var after = await server.Counters();
        var databaseTime = database is null ? (TimeSpan?)null : await database.Since();
        var count = Math.Max(1, paced.Count(upload));

        var played = await new SimulatedWorlds([.. worlds.Worlds.Take(Clients / 2)]).Play(Stretch);

        List<Measurement> figures =
        [
            .. bareWrites.Report($"{store}: bare, {games[0].Length / 1024} KB games from {Clients} connections", p99Budget: null),
            .. uploads.Report($"{store}: uploads alone, {Clients} clients", p99Budget: null),
            .. paced.Report($"{store}: uploads at {PacedPerCore} a second a core ({rate}/s)", P99Budget),
        ];
        var processor = (after.Processor - before.Processor).TotalMilliseconds / count;
        var allocated = (after.Allocated - before.Allocated) / 1024.0 / count;
        // SQLite works inside the server's process, so its time is in the server's, held to both budgets together.
        figures.Add(databaseTime is not null
            ? new("  server's processor time an upload", processor, "ms", ServerProcessorBudget)
            : new("  server's processor time an upload, SQLite's in it", processor, "ms", ServerProcessorBudget + DatabaseProcessorBudget));
        figures.Add(new("  server's allocation an upload", allocated, "KB", AllocationBudget));
        if (databaseTime is { } databaseTaken)
            figures.Add(new("  database's processor time an upload", databaseTaken.TotalMilliseconds / count, "ms", DatabaseProcessorBudget));
        figures.AddRange(played.Report($"{store}: play, {Clients} clients", P99Budget));
        figures.Add(new("  turns refused", worlds.Refused, "", Budget: 0));
        return figures;
    }

    /// <summary>
    /// The packing and unpacking of the game as it stands after a long game of the soak, every option on; and that game
    /// packed, with the one a pass later, for the uploads.
    /// </summary>
    internal static (List<Measurement> Figures, string[] Games) Packing()
    {
        var seed = Enumerable.Range(1, 100).First(seed => new SoakGame(seed).Setup is { AllOptions: true, Countries.Count: >= 2 });
        var broken = new SoakGame(seed).Play(LongGame);
        if (broken is not null)
            throw new InvalidOperationException($"The soak's game {seed} broke: {broken}");

        var packed = "";
        var pack = Measurement.OfTime($"packing the game of month {LongGame}", PackingBudget, runs: 10, () =>
        {
            SaveManager.SaveOnline();
            packed = CompressString.Compress(game.gameData);
        });
        var size = game.gameData.Length;
        var unpack = Measurement.OfTime($"unpacking it", PackingBudget, runs: 10, () =>
        {
            game.gameData = CompressString.Decompress(packed);
            SaveManager.LoadOnline();
        });
        // The server compiles its own code optimised from the first call, which the warm-up stands for here.
        var check = Measurement.OfTime("reading and checking it, as the server does each upload", CheckBudget, runs: 20, () =>
        {
            if (!GamePacking.IsSound(packed))
                throw new InvalidOperationException("The server refuses the soak's game.");
        }, warmUp: TimeSpan.FromSeconds(3));
        PassTurnProcess.Pass();
        var next = GameTransfer.Pack();
        return (
        [
            new($"the game of month {LongGame}, as text", size / 1024.0, "KB", Budget: null),
            new("  packed", packed.Length / 1024.0, "KB", Budget: null),
            pack,
            unpack,
            check,
        ], [packed, next]);
    }

    internal static string FreshDatabase(string admin) =>
        new NpgsqlConnectionStringBuilder(ScratchDatabases.Create(admin, "quendar_bench_").GetAwaiter().GetResult())
        {
            MaxPoolSize = 4 * Clients,
        }.ConnectionString;

    internal static void DropDatabase(string admin, string database) =>
        ScratchDatabases.Drop(admin, database).GetAwaiter().GetResult();
}
