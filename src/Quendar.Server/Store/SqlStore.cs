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
            await using var connection = await dialect.Open(cancel);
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
