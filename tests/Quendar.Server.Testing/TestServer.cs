using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Npgsql;

namespace Quendar.Server.Testing;

/// <summary>
/// The real server, on a free port of this machine, with its own data folder and a clock that the test moves. On
/// PostgreSQL each server gets a fresh database of its own.
/// </summary>
public sealed class TestServer : IAsyncDisposable
{
    private readonly WebApplication app;
    private readonly DirectoryInfo folder;
    private bool stopped;

    private TestServer(StoreKind kind, string? database, string[] settings, DirectoryInfo folder)
    {
        this.folder = folder;
        Kind = kind;
        Database = database;
        string[] args = ["--data-dir", folder.FullName, "--urls", "http://127.0.0.1:0", .. settings];
        if (database is not null)
            args = [.. args, "--postgres", database];
        app = ServerHost.Build(args, builder =>
        {
            builder.Services.AddSingleton<TimeProvider>(Clock);
            builder.Logging.AddProvider(Log);
        });
    }

    public StoreKind Kind { get; }

    /// <summary>The PostgreSQL connection string of this server's database; null on SQLite.</summary>
    public string? Database { get; }

    public TestClock Clock { get; } = new();

    /// <summary>The warnings and errors that the server logged, an unhandled exception among them.</summary>
    public LogRecorder Log { get; } = new();

    public string DataDir => folder.FullName;

    /// <summary>The base address of the scripts.</summary>
    public string Address { get; private set; } = "";

    public WireKeys Keys => app.Services.GetRequiredService<ServerContext>().Keys;

    public IStore Store => app.Services.GetRequiredService<IStore>();

    /// <summary>The room that the bodies of the requests in flight take.</summary>
    public BodyBudget Bodies => app.Services.GetRequiredService<BodyBudget>();

    /// <summary>The server's password workers, which count the work they have done.</summary>
    public PasswordQueue Passwords => app.Services.GetRequiredService<PasswordQueue>();

    /// <summary>
    /// Waits until the mails that go out after their answers (a reset code, a notice to an address's owner) have gone,
    /// so that a test reads what the answer led to.
    /// </summary>
    public async Task MailsSent()
    {
        var context = app.Services.GetRequiredService<ServerContext>();
        var until = DateTime.UtcNow + TimeSpan.FromSeconds(30);
        while (context.MailsAfterAnswers > 0)
        {
            if (DateTime.UtcNow > until)
                throw new TimeoutException("The server's mails did not go out.");
            await Task.Delay(5);
        }
    }

    /// <summary>The key of what the devices table keeps of a device id.</summary>
    public DeviceKey DeviceKey => app.Services.GetRequiredService<DeviceKey>();

    /// <param name="settings">More settings, as the command line gives them ("--Server:MailFrom", "game@example.org").</param>
    public static async Task<TestServer> Start(StoreKind kind = StoreKind.Sqlite, params string[] settings) =>
        await Start(new TestServer(kind, kind == StoreKind.Postgres ? await FreshDatabase() : null, settings, NewFolder()));

    /// <summary>A server whose database was made before it starts, as an older server may have left it.</summary>
    /// <param name="prepare">Works on the database before the server opens it.</param>
    public static async Task<TestServer> StartOn(StoreKind kind, Func<IStore, Task> prepare)
    {
        var (folder, database) = (NewFolder(), kind == StoreKind.Postgres ? await FreshDatabase() : null);
        using (var store = new SqlStore(database is null ? new SqliteDialect(Path.Combine(folder.FullName, ServerHost.DatabaseFile))
                   : new PostgresDialect(database), Microsoft.Extensions.Logging.Abstractions.NullLogger<SqlStore>.Instance))
        {
            await prepare(store);
        }
        return await Start(new TestServer(kind, database, [], folder));
    }

    private static DirectoryInfo NewFolder() => Directory.CreateTempSubdirectory("quendar-server-");

    private static async Task<TestServer> Start(TestServer server)
    {
        await server.app.StartAsync();
        server.Address = server.app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!
            .Addresses.Single() + "/";
        return server;
    }

    /// <summary>The settings a game's deployment.json takes to reach this server.</summary>
    public Deployment Deployment => Deployment.For(Address, Keys);

    /// <summary>Stops the server; it may be stopped more than once.</summary>
    public async ValueTask DisposeAsync()
    {
        if (stopped)
            return;
        stopped = true;
        await app.StopAsync();
        await app.DisposeAsync();
        NpgsqlConnection.ClearAllPools();
        folder.Delete(recursive: true);
        if (Database is not null)
            await DropDatabase(Database);
    }

    /// <summary>Removes a database that <see cref="FreshDatabase"/> made.</summary>
    public static Task DropDatabase(string database) => ScratchDatabases.Drop(Admin, database);

    /// <summary>A new, empty PostgreSQL database of its own, for one server.</summary>
    public static Task<string> FreshDatabase() => ScratchDatabases.Create(Admin);

    private static string Admin => Stores.Postgres ?? throw new InvalidOperationException($"{Stores.PostgresVariable} is not set.");
}
