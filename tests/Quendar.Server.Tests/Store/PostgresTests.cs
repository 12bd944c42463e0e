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
}
