using System.Data.Common;
using Dapper;

namespace Quendar.Server;

/// <summary>One open transaction. Every statement takes its values as parameters, never as text.</summary>
public sealed class StoreSession(DbConnection connection, DbTransaction transaction, SqlDialect dialect, CancellationToken cancel)
{
    public SqlDialect Dialect => dialect;

    public async Task<List<T>> Query<T>(string sql, object? parameters = null) =>
        [.. await connection.QueryAsync<T>(Command(sql, parameters))];

    public Task<T?> First<T>(string sql, object? parameters = null) =>
        connection.QueryFirstOrDefaultAsync<T>(Command(sql, parameters));

    public Task<int> Execute(string sql, object? parameters = null) => connection.ExecuteAsync(Command(sql, parameters));

    /// <summary>Several queries sent together, which PostgreSQL answers in one round trip, read in order.</summary>
    public async Task<T> Batch<T>(string sql, object? parameters, Func<SqlMapper.GridReader, Task<T>> read)
    {
        await using var results = await connection.QueryMultipleAsync(Command(sql, parameters));
        return await read(results);
    }

    public Task<T?> Scalar<T>(string sql, object? parameters = null) => connection.ExecuteScalarAsync<T>(Command(sql, parameters));

    /// <summary>
    /// Holds the world's row until the transaction ends, so that two requests that race on one world take turns. Returns
    /// false when there is no such world.
    /// </summary>
    public async Task<bool> LockWorld(long worldId) =>
        await Scalar<long?>("SELECT id FROM worlds WHERE id = @worldId" + dialect.ForUpdate, new { worldId }) is not null;

    private CommandDefinition Command(string sql, object? parameters) =>
        new(sql, parameters, transaction, cancellationToken: cancel);
}
