using System.Data.Common;

namespace Quendar.Server;

/// <summary>The store over a SQL database, which keeps all the server's state; the process itself keeps none.</summary>
public sealed class SqlStore(SqlDialect dialect, ILogger<SqlStore> log) : IStore
{
    private const int Attempts = 8;

    public string Name => dialect.Name;

    public SqlDialect Dialect => dialect;

    public async Task<T> InTransaction<T>(Func<StoreSession, Task<T>> work, CancellationToken cancel = default)
    {
        for (var attempt = 1; ; attempt++)
        {
            // The connection is opened before the turn to write is taken: its opening holds up no one.
            await using var connection = await dialect.Open(cancel);
            using var turn = await dialect.TakeTurn(cancel);
            await using var transaction = await dialect.Begin(connection, cancel);
            try
            {
                var result = await work(new StoreSession(connection, transaction, dialect, cancel));
                await transaction.CommitAsync(cancel);
                return result;
            }
            catch (DbException error) when (dialect.IsTransient(error) && attempt < Attempts)
            {
                log.LogDebug("A transaction met another and runs again ({Attempt})", attempt);
                await transaction.RollbackAsync(CancellationToken.None);
                await Task.Delay(Random.Shared.Next(1, 5 * attempt), cancel);
            }
        }
    }
}
