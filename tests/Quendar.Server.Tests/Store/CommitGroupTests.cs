/*
 * Drives SqlStore on a SQLite file of its own to show how far a failure reaches when transactions
 * share a commit. In the first test single transactions throw inside a crowd, and only their own
 * rows may go. In the second the commit itself fails, and later transactions must still work.
 */
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging.Abstractions;

namespace Quendar.Server.Tests;

public sealed class CommitGroupTests
{
    [Fact]
    public async Task Transactions_that_share_a_commit_fail_alone_and_the_others_are_kept()
    {
        // A random suffix is added to the name, so tests with the same prefix don't meet.
        var folder = Directory.CreateTempSubdirectory("quendar-groups");
        try
        {
            // Declared inside the try, so the store is disposed before the finally block deletes
            // its file.
            using var store = new SqlStore(new SqliteDialect(Path.Combine(folder.FullName, "groups.db")), NullLogger<SqlStore>.Instance);
            await store.InTransaction(db => db.Execute("CREATE TABLE marks (n INTEGER PRIMARY KEY)"));

            // Queued all at once, so that they run in groups: a refusal after a write, and a statement that fails.
            var runs = Enumerable.Range(0, 200).Select(n => store.InTransaction(async db =>
            {
                // Written before either failure, so that a failing transaction has a row to undo.
                await db.Execute("INSERT INTO marks (n) VALUES (@n)", new { n });
                // Tested before the 5, so 15 is refused here and never reaches the duplicate key.
                if (n % 3 == 0)
                    throw new InvalidOperationException($"refused {n}");
                if (n % 5 == 0)
                    await db.Execute("INSERT INTO marks (n) VALUES (@n)", new { n });
                return n;
            })).ToList();

            // All 200 were started by ToList before the first is awaited here. The number in each
            // message or result shows that an outcome reached its own caller.
            for (var n = 0; n < runs.Count; n++)
            {
                if (n % 3 == 0)
                    Assert.Equal($"refused {n}", (await Assert.ThrowsAsync<InvalidOperationException>(() => runs[n])).Message);
                else if (n % 5 == 0)
                    await Assert.ThrowsAsync<SqliteException>(() => runs[n]);
                else
                    Assert.Equal(n, await runs[n]);
            }
            var kept = await store.InTransaction(db => db.Query<long>("SELECT n FROM marks ORDER BY n"));
            // Of 0 to 199, 67 divide by 3, 40 by 5 and 14 by both, so 200 - 67 - 40 + 14 = 107
            // rows stay, from 1, 2, 4, 7 on.
            Assert.Equal(Enumerable.Range(0, 200).Where(n => n % 3 != 0 && n % 5 != 0).Select(n => (long)n), kept);
        }
        finally
        {
            // Pooled connections keep the file open after the store is gone, and Windows won't
            // delete an open file.
            SqliteConnection.ClearAllPools();
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public async Task A_group_whose_commit_fails_keeps_nothing_and_the_writer_goes_on()
    {
        var folder = Directory.CreateTempSubdirectory("quendar-groups");
        try
        {
            using var store = new SqlStore(new SqliteDialect(Path.Combine(folder.FullName, "groups.db")), NullLogger<SqlStore>.Instance);
            // A key checked only at the commit, which a dangling row fails whole.
            await store.InTransaction(db => db.Execute("""
                CREATE TABLE parents (id INTEGER PRIMARY KEY);
                CREATE TABLE children (id INTEGER PRIMARY KEY, parent INTEGER REFERENCES parents (id) DEFERRABLE INITIALLY DEFERRED)
                """));

            // The insert itself succeeds, as parent 99 is looked for only at the commit; the error
            // must reach a caller whose own work had finished.
            var failed = store.InTransaction(db => db.Execute("INSERT INTO children (id, parent) VALUES (1, 99)"));
            await Assert.ThrowsAsync<SqliteException>(() => failed);

            Assert.Equal(1, await store.InTransaction(db => db.Execute("INSERT INTO parents (id) VALUES (7)")));
            // Parent 7 was committed by the transaction before, so the deferred check passes.
            Assert.Equal(1, await store.InTransaction(db => db.Execute("INSERT INTO children (id, parent) VALUES (2, 7)")));
            // Row 1 went with its failed commit.
            Assert.Equal([2L], await store.InTransaction(db => db.Query<long>("SELECT id FROM children")));
        }
        finally
        {
            SqliteConnection.ClearAllPools();
            folder.Delete(recursive: true);
        }
    }
}
