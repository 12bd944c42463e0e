using System.Data.Common;

namespace Quendar.Server;

/// <summary>The store over a SQL database, which keeps all the server's state; the process itself keeps none.</summary>
public sealed class SqlStore : IStore, IDisposable
{
    private const int Attempts = 8;

    private readonly SqlDialect dialect;
    private readonly ILogger<SqlStore> log;
    private readonly CommitGroups? groups;

    public SqlStore(SqlDialect dialect, ILogger<SqlStore> log)
    {
        this.dialect = dialect;
        this.log = log;
        if (dialect.OneWriter)
            groups = new CommitGroups(dialect, log);
    }

    public string Name => dialect.Name;

    public SqlDialect Dialect => dialect;

    public Task<T> InTransaction<T>(Func<StoreSession, Task<T>> work, CancellationToken cancel = default) =>
        groups is null ? Concurrently(work, cancel) : groups.Run(work, cancel);

    public void Dispose() => groups?.Dispose();

    private async Task<T> Concurrently<T>(Func<StoreSession, Task<T>> work, CancellationToken cancel)
    {
        for (var attempt = 1; ; attempt++)
        {
            DbConnection? connection = null;
            DbTransaction? transaction = null;
            var committing = false;
            try
            {
                // A connection from the pool may have died with the database's restart: that shows only when it is used.
                connection = await dialect.Open(cancel);
                transaction = await dialect.Begin(connection, cancel);
                var result = await work(new StoreSession(connection, transaction, dialect, cancel));
                committing = true;
                await transaction.CommitAsync(cancel);
                return result;
            }
            // A commit is run again only when the database says that it ended the connection first: a commit whose
            // connection merely broke may have been made.
            catch (DbException error) when (attempt < Attempts && (committing ? dialect.EndedTheConnection(error) : dialect.IsTransient(error)))
            {
                log.LogDebug("A transaction met another or lost its connection, and runs again ({Attempt})", attempt);
                dialect.Forget(error);
                if (transaction is not null && !committing)
                    await RollBack(transaction);
                await Task.Delay(Random.Shared.Next(1, 5 * attempt), cancel);
            }
            finally
            {
                if (transaction is not null)
                    await transaction.DisposeAsync();
                if (connection is not null)
                    await connection.DisposeAsync();
            }
        }
    }

    private static async Task RollBack(DbTransaction transaction)
    {
        try
        {
            await transaction.RollbackAsync(CancellationToken.None);
        }
        catch (Exception error) when (error is DbException or InvalidOperationException or IOException)
        {
            // The connection is gone, and the transaction with it.
        }
    }
}
