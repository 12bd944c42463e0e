using System.Data.Common;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Quendar.Server;

/// <summary>What differs between the two databases: how to connect, how to count ids, and how to lock a row.</summary>
public abstract class SqlDialect
{
    public abstract string Name { get; }

    /// <summary>Appended to a SELECT that must hold its rows until the transaction ends.</summary>
    public abstract string ForUpdate { get; }

    /// <summary>Appended to a SELECT of rows to change that may pass over those another transaction holds.</summary>
    public abstract string SkipLocked { get; }

    /// <summary>The column definition of an id that the database counts from <paramref name="first"/>.</summary>
    public abstract string CountedId(long first);

    public abstract ValueTask<DbConnection> Open(CancellationToken cancel);

    public abstract ValueTask<DbTransaction> Begin(DbConnection connection, CancellationToken cancel);

    /// <summary>
    /// Whether statements sent together save the database's round trips. SQLite runs in the process, where there are
    /// none to save, and each statement of a text is prepared anew.
    /// </summary>
    public virtual bool SendsTogether => true;

    /// <summary>Whether the database takes one writer at a time, so that the process writes through <see cref="CommitGroups"/>.</summary>
    public virtual bool OneWriter => false;

    /// <summary>Whether a failed transaction may simply be run again.</summary>
    public abstract bool IsTransient(DbException error);

    /// <summary>After a transient failure: lets go of the idle connections if the failure shows them dead.</summary>
    public virtual void Forget(DbException error)
    {
    }

    /// <summary>Whether the database ended the connection before it took the transaction's commit, which then was not made.</summary>
    public virtual bool EndedTheConnection(DbException error) => false;

    /// <summary>Keeps two servers from upgrading one database at once; the lock ends with the transaction.</summary>
    public abstract Task LockSchema(StoreSession session);

    /// <summary>Makes the table of <paramref name="table"/>'s counted ids start at the first id, where needed.</summary>
    public abstract Task StartCount(StoreSession session, string table, long first);

    /// <summary>
    /// The statements that make a trigger: after each row of <paramref name="table"/> that <paramref name="change"/>
    /// ("INSERT", "UPDATE OF column", "DELETE") touches and that meets the condition, the body runs, with the row as
    /// OLD and NEW.
    /// </summary>
    public abstract string Trigger(string name, string change, string table, string condition, string body);

    /// <summary>The statements that remove a trigger that <see cref="Trigger"/> made.</summary>
    public abstract string DropTrigger(string name, string table);

    /// <summary>What the writer does now and then after a commit, outside any transaction, to keep the database in shape.</summary>
    public virtual Task Tend(DbConnection connection) => Task.CompletedTask;
}

public sealed class SqliteDialect : SqlDialect
{
    private readonly string connectionString;

    public SqliteDialect(string path)
    {
        KeepPrivate(path);
        connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = true,
            DefaultTimeout = 30,
        }.ToString();
        using var connection = new SqliteConnection(connectionString);
        connection.Open();
        using var command = connection.CreateCommand();
        // WAL lets readers go on while one request writes; it stays set in the file. A new file takes larger pages than
        // the usual 4 KB, since most of what it holds is game texts of tens of kilobytes.
        command.CommandText = "PRAGMA page_size = 16384; PRAGMA journal_mode = WAL;";
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Makes the database file, or keeps it, readable by the server's user alone. SQLite gives its -wal and -shm files
    /// the mode of the database file; those of an older server are set too.
    /// </summary>
    private static void KeepPrivate(string path)
    {
        if (OperatingSystem.IsWindows())
            return;
        if (!File.Exists(path))
            new FileStream(path, new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, UnixCreateMode = ServerKeys.OwnerOnly }).Dispose();
        foreach (var file in (string[])[path, path + "-wal", path + "-shm"])
        {
            if (File.Exists(file))
                File.SetUnixFileMode(file, ServerKeys.OwnerOnly);
        }
    }

    public override string Name => "SQLite";

    public override string ForUpdate => "";

    public override string SkipLocked => "";

    public override string CountedId(long first) => "INTEGER PRIMARY KEY AUTOINCREMENT";

    public override async ValueTask<DbConnection> Open(CancellationToken cancel)
    {
        var connection = new SqliteConnection(connectionString);
        await connection.OpenAsync(cancel);
        await using var command = connection.CreateCommand();
        // Each connection has its own synchronous setting. NORMAL loses nothing when the process dies, only on a power cut.
        // No connection copies the log back into the database after its own commit: the checkpointer does, beside the writer.
        command.CommandText = "PRAGMA foreign_keys = ON; PRAGMA busy_timeout = 30000; PRAGMA synchronous = NORMAL; PRAGMA cache_size = -65536; PRAGMA wal_autocheckpoint = 0;";
        await command.ExecuteNonQueryAsync(cancel);
        return connection;
    }

    // BEGIN IMMEDIATE takes the write lock at once, so that every transaction sees the world as it leaves it.
    public override async ValueTask<DbTransaction> Begin(DbConnection connection, CancellationToken cancel) =>
        await connection.BeginTransactionAsync(System.Data.IsolationLevel.Serializable, cancel);

    // SQLite lets one transaction write at a time and makes the others poll for the lock, sleeping in between, which
    // starves some of them and holds a thread each. Queued in the process, its writers take turns in order and wait
    // without a thread; the busy timeout is left for another process on the same file.
    public override bool OneWriter => true;

    public override bool SendsTogether => false;

    public override bool IsTransient(DbException error) =>
        error is SqliteException { SqliteErrorCode: 5 or 6 }; // busy, locked

    public override Task LockSchema(StoreSession session) => Task.CompletedTask;

    public override Task StartCount(StoreSession session, string table, long first) => session.Execute(
        "INSERT INTO sqlite_sequence (name, seq) SELECT @table, @seq WHERE NOT EXISTS (SELECT 1 FROM sqlite_sequence WHERE name = @table)",
        new { table, seq = first - 1 });

    public override string Trigger(string name, string change, string table, string condition, string body) =>
        $"CREATE TRIGGER {name} AFTER {change} ON {table} FOR EACH ROW WHEN {condition} BEGIN {body}; END;";

    public override string DropTrigger(string name, string table) => $"DROP TRIGGER {name};";

    private static readonly long OptimizeEvery = (long)TimeSpan.FromHours(1).TotalMilliseconds;
    private long nextOptimize = Environment.TickCount64 + OptimizeEvery;

    /// <summary>How often the log is copied back into the database while there are writes.</summary>
    public const int CheckpointEveryMilliseconds = 200;

    /// <summary>The pages of the log past which the writer copies the rest itself, so that the log starts over.</summary>
    public const int LogPagesToStartOver = 4096;

    private long nextCheckpoint;
    private int checkpointing;
    private volatile bool copiedBeside;

    // The planner's statistics follow the tables as they grow: SQLite looks again at those that changed enough, which
    // costs little when nothing did. Only the writer calls this, so the schedule needs no lock.
    //
    // The log of written pages is copied back into the database off the writer's way: a copy, with the flush of the
    // database file that ends it, takes tens of milliseconds, and made by the writer after a commit, as SQLite does by
    // itself, it held up every transaction queued behind it. A checkpoint on a connection of its own copies what the
    // log holds as it starts while the writer goes on. Under steady writes it never finds the log all copied, which is
    // when the next commit may start the log over; so once the log is long, the writer copies the few pages written
    // since, a short pause every few seconds at the most, and its next commit starts the log over.
    public override async Task Tend(DbConnection connection)
    {
        if (copiedBeside)
        {
            copiedBeside = false;
            await Checkpoint(connection);
        }
        else if (Environment.TickCount64 >= nextCheckpoint && Interlocked.CompareExchange(ref checkpointing, 1, 0) == 0)
        {
            nextCheckpoint = Environment.TickCount64 + CheckpointEveryMilliseconds;
            _ = Task.Run(CheckpointBeside);
        }

        if (Environment.TickCount64 < nextOptimize)
            return;
        nextOptimize = Environment.TickCount64 + OptimizeEvery;
        await using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA optimize";
        await command.ExecuteNonQueryAsync();
    }

    private async Task CheckpointBeside()
    {
        try
        {
            await using var connection = new SqliteConnection(connectionString);
            await connection.OpenAsync();
            copiedBeside = await Checkpoint(connection) >= LogPagesToStartOver;
        }
        catch (SqliteException)
        {
            // The next group's commit tries again.
        }
        finally
        {
            Volatile.Write(ref checkpointing, 0);
        }
    }

    /// <summary>Copies what it can of the log back into the database, without waiting for any other connection.</summary>
    /// <returns>The pages that the log holds.</returns>
    private static async Task<long> Checkpoint(DbConnection connection)
    {
        await using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA wal_checkpoint(PASSIVE)";
        await using var reader = await command.ExecuteReaderAsync();
        return await reader.ReadAsync() ? reader.GetInt64(1) : 0;
    }
}

public sealed class PostgresDialect(string connectionString) : SqlDialect
{
    private readonly NpgsqlDataSource source = NpgsqlDataSource.Create(Prepared(connectionString));

    // The server sends the same few statements over and over: prepared once on each connection, PostgreSQL no longer
    // parses and plans them each time. A connection string that sets a number of its own keeps it.
    private static string Prepared(string connectionString)
    {
        var settings = new NpgsqlConnectionStringBuilder(connectionString);
        if (settings.MaxAutoPrepare == 0)
            settings.MaxAutoPrepare = 64;
        return settings.ConnectionString;
    }

    public override string Name => "PostgreSQL";

    public override string ForUpdate => " FOR UPDATE";

    public override string SkipLocked => " FOR UPDATE SKIP LOCKED";

    public override string CountedId(long first) => $"BIGINT GENERATED BY DEFAULT AS IDENTITY (START WITH {first}) PRIMARY KEY";

    public override async ValueTask<DbConnection> Open(CancellationToken cancel) => await source.OpenConnectionAsync(cancel);

    public override async ValueTask<DbTransaction> Begin(DbConnection connection, CancellationToken cancel) =>
        await connection.BeginTransactionAsync(System.Data.IsolationLevel.ReadCommitted, cancel);

    // Serialisation failures, deadlocks and a unique key taken by a racing request: run the work again. So too when the
    // database ended the connection (restarted, failed over, or an administrator cut it) or is still starting.
    public override bool IsTransient(DbException error) =>
        error is PostgresException { SqlState: "40001" or "40P01" or "23505" } || IsLost(error) || error.IsTransient;

    // The pool's other idle connections went with the one that failed.
    public override void Forget(DbException error)
    {
        if (IsLost(error) || error is NpgsqlException { InnerException: IOException or System.Net.Sockets.SocketException })
            source.Clear();
    }

    public override bool EndedTheConnection(DbException error) => IsLost(error);

    private static bool IsLost(DbException error) => error is PostgresException { SqlState: "57P01" or "57P02" or "57P03" };

    public override Task LockSchema(StoreSession session) =>
        session.Execute("SELECT pg_advisory_xact_lock(@key)", new { key = 0x5175656e646172L });

    public override Task StartCount(StoreSession session, string table, long first) => Task.CompletedTask;

    public override string Trigger(string name, string change, string table, string condition, string body) => $"""
        CREATE FUNCTION {name}() RETURNS trigger LANGUAGE plpgsql AS $body$ BEGIN {body}; RETURN NULL; END $body$;
        CREATE TRIGGER {name} AFTER {change} ON {table} FOR EACH ROW WHEN ({condition}) EXECUTE FUNCTION {name}();
        """;

    public override string DropTrigger(string name, string table) => $"DROP TRIGGER {name} ON {table}; DROP FUNCTION {name}();";
}
