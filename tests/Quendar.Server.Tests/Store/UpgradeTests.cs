/*
 * Fills a database at an old schema version, upgrades it to the latest and compares text dumps
 * from before and after, leaving out what the upgrade adds. It then sets the ranks and totals that
 * the server reads against plain counts over the accounts, and upgrades once more to show that a
 * repeat changes no total. The test runs once for each available kind of store.
 */
using System.Text.RegularExpressions;
using Microsoft.Extensions.Logging.Abstractions;

namespace Quendar.Server.Tests;

public sealed class UpgradeTests
{
    /// <summary>
    /// Public and static because MemberData looks it up by name. Inside this class, Stores means
    /// this property and not the class of that name.
    /// </summary>
    public static TheoryData<StoreKind> Stores => StoreTheories.Available;

    /// <summary>The last version before the ranks were kept.</summary>
    private const int Counted = 3;

    /// <summary>
    /// One key for all the Upgrade calls, so the database meets the same one each time.
    /// </summary>
    private static readonly DeviceKey Devices = new(new byte[DeviceKey.Length]);

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task A_filled_database_of_the_form_before_kept_ranks_is_brought_up_to_date_and_loses_nothing(StoreKind kind)
    {
        var folder = Directory.CreateTempSubdirectory("quendar-upgrade");
        // Null stands for SQLite from here on: it picks the dialect and decides whether there is a
        // database to drop.
        var database = kind == StoreKind.Postgres ? await TestServer.FreshDatabase() : null;
        try
        {
            using var store = new SqlStore(database is null
                ? new SqliteDialect(Path.Combine(folder.FullName, "server.db"))
                : new PostgresDialect(database), NullLogger<SqlStore>.Instance);
            // Stops at version 3, so the rows below go in before the later versions' tables exist.
            await Schema.Upgrade(store, Devices, upTo: Counted);
            // A fixed seed gives each store the same rows on each run.
            var random = new Random(7);
            await store.InTransaction(async db =>
            {
                for (var n = 0; n < 60; n++)
                {
                    // Scores are one of six values, 0 to 250 in steps of 50, so 60 accounts must
                    // have ties, which the ranks have to treat alike.
                    await db.Execute("INSERT INTO accounts (nickname, score, reputation, last_seen) VALUES (@nickname, @score, @reputation, @n)",
                        new { nickname = $"U{n}", score = 50 * random.Next(0, 6), reputation = random.Next(0, 9), n });
                }
                // Accounts 5 and 6, used from here on, are U4 and U5: no id was given above, so
                // this relies on ids counting up from 1.
                var world = await db.Scalar<long>("""
                    INSERT INTO worlds (creator_id, ai_aggressiveness, turn_time, scenario, win_conditions, remove_wmd,
                        remove_united_nations, players_total, game_started, game_data)
                    VALUES (5, 1, 1, 0, 1, 0, 0, 2, 1, 'a game') RETURNING id
                    """);
                await db.Execute("INSERT INTO seats (world_id, seat, account_id) VALUES (@world, 1, 5), (@world, 2, 6)", new { world });
                await db.Execute("INSERT INTO friends (account_id, other_id, status) VALUES (5, 6, 2), (6, 5, 2)");
                await db.Execute("INSERT INTO messages (world_id, sender_id, message) VALUES (@world, 5, 3), (@world, 6, 4)", new { world });
                return 0;
            });
            // Has to be taken before the upgrade. Without cuts a dump at each '[', so the rows
            // filled in above must not contain one.
            var before = await DatabaseDump.Of(store);

            // With no upTo it goes on to Schema.Latest. It also gives rows a nickname_key, which
            // the pattern below strips together with the bar before it; that works because the
            // columns are sorted and others come first.
            await Schema.Upgrade(store, Devices);

            // The versions grow, and SQLite's statistics of the tables take in the new indexes.
            Assert.Equal(Without(before, "schema_version", "sqlite_stat1"),
                Regex.Replace(Without(await DatabaseDump.Of(store), "schema_version", "sqlite_stat1", "score_counts", "reputation_counts", "seen_days",
                    "recent_players", "recent_score_counts", "recent_value_counts", "score_blocks", "value_counts", "value_blocks", "recent_value_blocks", "device_key", "world_password_tries", "sign_in_tries",
                    "sign_in_addresses", "sent_mails"), @"\|nickname_key=[^|\n]*", ""));
            await KeptCounts.Check(store);
            Assert.Equal(Schema.Latest, await store.InTransaction(db => db.Scalar<long>("SELECT MAX(version) FROM schema_version")));
            // The second column counts the accounts with a strictly higher score and adds one:
            // with three ahead the rank is 4, and equal scores share it.
            var ranks = await store.InTransaction(db => db.Query<(long Kept, long Counted)>($"""
                SELECT {Profiles.RankOf("a.score")}, (SELECT COUNT(*) FROM accounts r WHERE r.score > a.score) + 1 FROM accounts a
                """));
            Assert.All(ranks, rank => Assert.Equal(rank.Counted, rank.Kept));
            Assert.Equal(60, await store.InTransaction(Profiles.Total));
            // A second start finds nothing to do.
            await Schema.Upgrade(store, Devices);
            // Counts added a second time would show here as more than 60.
            Assert.Equal(60, await store.InTransaction(Profiles.Total));
        }
        finally
        {
            // Both pools are emptied whatever the kind: SQLite's hold the file open, and
            // PostgreSQL doesn't normally drop a database that still has connections.
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            Npgsql.NpgsqlConnection.ClearAllPools();
            folder.Delete(recursive: true);
            if (database is not null)
                await TestServer.DropDatabase(database);
        }
    }

    /// <summary>The dump without these tables.</summary>
    private static string Without(string dump, params string[] tables) => string.Concat(dump.Split('[')
        .Where(section => !tables.Any(table => section.StartsWith(table + "]", StringComparison.Ordinal)))
        .Select((section, n) => n == 0 ? section : "[" + section));
}
