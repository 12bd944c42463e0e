using System.Data.Common;
using System.Threading.Channels;

namespace Quendar.Server;

/// <summary>
/// The writer of a database that takes one writer at a time: the process's transactions run one after another on one
/// connection, each as a savepoint of a larger transaction, which commits once for all those that were waiting. A
/// transaction that fails is rolled back to its savepoint alone, and none is answered before its group has committed,
/// so a group that fails to commit leaves every one of its transactions failed and nothing kept. A commit is most of the
/// cost of a small transaction; in a group, a queue of uploads pays for one.
/// </summary>
public sealed class CommitGroups : IDisposable
{
    /// <summary>How many transactions one commit takes at most, which bounds how long the first of them waits.</summary>
    public const int MostInGroup = 16;

    private readonly SqlDialect dialect;
    private readonly ILogger log;
    private readonly Channel<Work> queue = Channel.CreateUnbounded<Work>(new() { SingleReader = true });

    public CommitGroups(SqlDialect dialect, ILogger log)
    {
        this.dialect = dialect;
        this.log = log;
        _ = Task.Run(Write);
    }

    public Task<T> Run<T>(Func<StoreSession, Task<T>> work, CancellationToken cancel)
    {
        var queued = new Work<T>(work, cancel);
        if (!queue.Writer.TryWrite(queued))
            throw new ObjectDisposedException(nameof(CommitGroups));
        return queued.Answer;
    }

    public void Dispose() => queue.Writer.TryComplete();

    private async Task Write()
    {
        // One connection for every group: SQLite keeps a connection's cached pages only while no other connection has
        // written since, so the one writer's cache stays whole from group to group, where a connection taken from the
        // pool would read every page again. A group that fails closes it, and the next one opens another.
        DbConnection? connection = null;
        while (await queue.Reader.WaitToReadAsync())
        {
            if (!queue.Reader.TryRead(out var first))
                continue;
            var group = new List<Work>();
            Work? Next() => group.Count < MostInGroup && queue.Reader.TryRead(out var next) ? next : null;
            try
            {
                connection ??= await dialect.Open(CancellationToken.None);
                await using var transaction = await dialect.Begin(connection, CancellationToken.None);
                var session = new StoreSession(connection, transaction, dialect, CancellationToken.None);
                for (var work = first; work is not null; work = Next())
                {
                    if (work.Cancel.IsCancellationRequested)
                    {
                        work.Fail(new OperationCanceledException(work.Cancel));
                        continue;
                    }
                    group.Add(work);
                    await session.Execute("SAVEPOINT work");
                    try
                    {
                        // A session of its own, so that what one transaction holds for after its commit, its mail, stays its own.
                        await work.Run(new StoreSession(connection, transaction, dialect, CancellationToken.None));
                        await session.Execute("RELEASE work");
                    }
                    catch (Exception error)
                    {
                        group.Remove(work);
                        work.Fail(error);
                        await session.Execute("ROLLBACK TO work; RELEASE work");
                    }
                }
                await transaction.CommitAsync(CancellationToken.None);
                await Tend(connection);
            }
            catch (Exception error)
            {
                log.LogError("A group of {Count} transactions failed: {Error}", group.Count, error.GetType().Name);
                foreach (var work in group.Append(first))
                    work.Fail(error);
                connection = await Closed(connection);
                continue;
            }
            foreach (var work in group)
                work.Keep();
        }
        await Closed(connection);
    }

    private static async Task<DbConnection?> Closed(DbConnection? connection)
    {
        if (connection is not null)
            await connection.DisposeAsync();
        return null;
    }

    // What the group committed stays committed: a failure here is only logged.
    private async Task Tend(DbConnection connection)
    {
        try
        {
            await dialect.Tend(connection);
        }
        catch (Exception error)
        {
            log.LogWarning("Tending the database failed: {Error}", error.GetType().Name);
        }
    }

    private abstract class Work(CancellationToken cancel)
    {
        public CancellationToken Cancel => cancel;

        public abstract Task Run(StoreSession session);

        public abstract void Keep();

        public abstract void Fail(Exception error);
    }

    private sealed class Work<T>(Func<StoreSession, Task<T>> work, CancellationToken cancel) : Work(cancel)
    {
        // The answers go on elsewhere, so that the writer goes straight on to the next group.
        private readonly TaskCompletionSource<T> answer = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private T? result;

        public Task<T> Answer => answer.Task;

        public override async Task Run(StoreSession session) => result = await work(session);

        public override void Keep() => answer.TrySetResult(result!);

        public override void Fail(Exception error) => answer.TrySetException(error);
    }
}
