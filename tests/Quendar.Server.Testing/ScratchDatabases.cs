using Npgsql;

namespace Quendar.Server.Testing;

/// <summary>Throwaway PostgreSQL databases, made and dropped through a connection to the cluster's administrative one.</summary>
public static class ScratchDatabases
{
    /// <summary>A new, empty database named by the prefix and a random suffix; answers its connection string.</summary>
    public static async Task<string> Create(string admin, string prefix = "quendar_")
    {
        var name = prefix + Guid.NewGuid().ToString("N")[..12];
        await using (var connection = new NpgsqlConnection(admin))
        {
            await connection.OpenAsync();
            await using var command = new NpgsqlCommand($"CREATE DATABASE {name}", connection);
            await command.ExecuteNonQueryAsync();
        }
        return new NpgsqlConnectionStringBuilder(admin) { Database = name }.ConnectionString;
    }

    /// <summary>Drops the database of the connection string, and whatever still holds a connection to it.</summary>
    public static async Task Drop(string admin, string database)
    {
        await using var connection = new NpgsqlConnection(admin);
        await connection.OpenAsync();
        await using var command = new NpgsqlCommand(
            $"DROP DATABASE IF EXISTS {new NpgsqlConnectionStringBuilder(database).Database} WITH (FORCE)", connection);
        await command.ExecuteNonQueryAsync();
    }
}
