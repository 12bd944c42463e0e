using Npgsql;

namespace Quendar.Server.Tests;

public sealed class PostgresTests
{
    /// <summary>Says in a local run without PostgreSQL that its tests were skipped; fails CI without it.</summary>
    [PostgresFact]
    public async Task Are_skipped_without_QUENDAR_TEST_POSTGRES_and_run_with_it()
    {
        Assert.NotNull(Stores.Postgres);
        await using var connection = new NpgsqlConnection(Stores.Postgres);
        await connection.OpenAsync();
        await using var command = new NpgsqlCommand("SELECT rolcreatedb OR rolsuper FROM pg_roles WHERE rolname = current_user", connection);
        Assert.True((bool)(await command.ExecuteScalarAsync())!, "The role must be allowed to create a database for each server.");
    }

    /// <summary>
    /// The database ends every connection of the server, as a restart or a failover does: the pool's idle connections are
    /// dead, and the requests that meet them run again on new ones instead of failing.
    /// </summary>
    [PostgresFact]
    public async Task Requests_after_the_database_cut_every_connection_are_answered_as_before()
    {
        await using var server = await TestServer.Start(StoreKind.Postgres);
        var players = Enumerable.Range(0, 6).Select(_ => new TestClient(server)).ToList();
        try
        {
            // Side by side, so that the pool holds several connections.
            foreach (var player in players)
                player.Do(game => game.PostGameMultiplayerConnect());

            await using (var connection = new NpgsqlConnection(server.Database))
            {
                await connection.OpenAsync();
                await using var cut = new NpgsqlCommand(
                    "SELECT count(pg_terminate_backend(pid)) FROM pg_stat_activity WHERE datname = current_database() AND pid <> pg_backend_pid()",
                    connection);
                Assert.True((long)(await cut.ExecuteScalarAsync())! > 0);
            }

            foreach (var player in players)
                Assert.Equal((int)ConnectAnswer.Known, player.Connected().Read(game => game.multiplayerCheckStatus));
            Assert.Empty(server.Log.Lines);
        }
        finally
        {
            players.ForEach(player => player.Dispose());
        }
    }
}
