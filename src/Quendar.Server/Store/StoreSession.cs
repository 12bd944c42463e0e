using System.Data.Common;
using Dapper;

namespace Quendar.Server;

/// <summary>One open transaction. Every statement takes its values as parameters, never as text.</summary>
public sealed class StoreSession(DbConnection connection, DbTransaction transaction, SqlDialect dialect, CancellationToken cancel)
{
    private readonly List<MailNote> outgoing = [];

    public SqlDialect Dialect => dialect;

    /// <summary>The mail that the rules have written in this transaction, to go out once it has committed.</summary>
    public IReadOnlyList<MailNote> Outgoing => outgoing;

    /// <summary>Holds a mail until the transaction commits; a transaction that rolls back or runs again sends none of its own.</summary>
    public void Mail(MailNote note) => outgoing.Add(note);

    public async Task<List<T>> Query<T>(string sql, object? parameters = null) =>
        [.. await connection.QueryAsync<T>(Command(sql, parameters))];

    public Task<T?> First<T>(string sql, object? parameters = null) =>
        connection.QueryFirstOrDefaultAsync<T>(Command(sql, parameters));

    public Task<int> Execute(string sql, object? parameters = null) => connection.ExecuteAsync(Command(sql, parameters));

    /// <summary>A statement that may run for minutes on a large database, such as an upgrade's, with no time-out.</summary>
    public Task<int> ExecuteLong(string sql) =>
        connection.ExecuteAsync(new CommandDefinition(sql, null, transaction, commandTimeout: 0, cancellationToken: cancel));

    /// <summary>Several queries sent together, which PostgreSQL answers in one round trip, read in order.</summary>
    public async Task<T> Batch<T>(string sql, object? parameters, Func<SqlMapper.GridReader, Task<T>> read)
    {
        await using var results = await connection.QueryMultipleAsync(Command(sql, parameters));
        return await read(results);
    }

    public Task<T?> Scalar<T>(string sql, object? parameters = null) => connection.ExecuteScalarAsync<T>(Command(sql, parameters));

    private CommandDefinition Command(string sql, object? parameters) =>
        new(sql, parameters, transaction, cancellationToken: cancel);
}
