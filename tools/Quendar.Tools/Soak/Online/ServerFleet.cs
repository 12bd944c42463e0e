using System.Data.Common;
using Dapper;
using Microsoft.Data.Sqlite;
using Npgsql;
using Quendar.Server;
using Quendar.Server.Testing;

namespace Quendar.Tools;

/// <summary>
/// The servers of one database, each a process of its own, behind a proxy that passes request after request to the next
/// of them and drops or holds some on the way. On SQLite there is one server; on PostgreSQL there may be several, which
/// share their keys as the games know only one set.
/// </summary>
internal sealed class ServerFleet : IAsyncDisposable
{
    private readonly List<DirectoryInfo> folders = [];
    private readonly List<ServerProcess> servers = [];
    private readonly string? postgres;
    private readonly SemaphoreSlim killing = new(1, 1);

    private ServerFleet(string name, string? postgres)
    {
        Name = name;
        this.postgres = postgres;
    }

    public string Name { get; }

    public FaultProxy Proxy { get; private set; } = null!;

    public IReadOnlyList<ServerProcess> Servers => servers;

    /// <summary>What a game's deployment.json holds to reach the fleet: the proxy's address and the servers' keys.</summary>
    public Deployment Deployment => Proxy.Before(servers[0].Deployment);

    /// <param name="postgres">The database's connection string; null for SQLite in the first server's data folder.</param>
    public static async Task<ServerFleet> Start(string name, int count, string? postgres)
    {
        var fleet = new ServerFleet(name, postgres);
        for (var index = 0; index < count; index++)
        {
            var folder = Directory.CreateTempSubdirectory("quendar-soak-server-");
            fleet.folders.Add(folder);
            if (index > 0)
            {
                File.Copy(Path.Combine(fleet.folders[0].FullName, ServerKeys.KeysFile),
                    Path.Combine(folder.FullName, ServerKeys.KeysFile));
            }
            fleet.servers.Add(await ServerProcess.Start(folder.FullName, postgres));
        }
        fleet.Proxy = await FaultProxy.Start([.. fleet.servers.Select(server => server.Address)]);
        return fleet;
    }

    /// <summary>Kills one server with SIGKILL, in the middle of whatever it writes, and starts it again on the same data.</summary>
    /// <returns>False when another kill of the fleet is under way, and this one was not made.</returns>
    public async Task<bool> KillAndRestart(ServerProcess server, TimeSpan down)
    {
        if (!await killing.WaitAsync(0))
            return false;
        try
        {
            await server.Kill();
            await Task.Delay(down);
            await server.Start();
            return true;
        }
        finally
        {
            killing.Release();
        }
    }

    /// <summary>The world's row as the database holds it now.</summary>
    public async Task<WorldGameRow?> Row(long worldId)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                await using var connection = Open();
                return await connection.QueryFirstOrDefaultAsync<WorldGameRow>("SELECT * FROM worlds WHERE id = @worldId", new { worldId });
            }
            catch (DbException) when (attempt < 20)
            {
                // The database is being restarted, or cut this connection.
                NpgsqlConnection.ClearAllPools();
                await Task.Delay(250);
            }
        }
    }

    /// <summary>The errors that the servers logged, over all their starts.</summary>
    public IEnumerable<string> Errors => servers.SelectMany(server => server.Errors);

    private DbConnection Open()
    {
        DbConnection connection = postgres is not null
            ? new NpgsqlConnection(postgres)
            : new SqliteConnection(new SqliteConnectionStringBuilder
            {
                DataSource = Path.Combine(folders[0].FullName, "quendar.db"),
                Mode = SqliteOpenMode.ReadOnly,
                DefaultTimeout = 30,
            }.ToString());
        connection.Open();
        return connection;
    }

    public async ValueTask DisposeAsync()
    {
        if (Proxy is not null)
            await Proxy.DisposeAsync();
        foreach (var server in servers)
            await server.DisposeAsync();
        SqliteConnection.ClearAllPools();
        NpgsqlConnection.ClearAllPools();
        foreach (var folder in folders)
            folder.Delete(recursive: true);
    }
}
