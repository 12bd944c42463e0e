using Quendar.Server;
using Quendar.Wire;

namespace Quendar.Tools;

/// <summary>
/// A server's database of a popular game's size, written by the database itself from a series of numbers: PostgreSQL's
/// generate_series, SQLite's recursive query, each in one statement a table. Every value follows from its row's number,
/// so the bench knows who sits where without asking. The tables are filled in the form they had before ranks were kept,
/// and the server's own upgrade brings them up to date, as it would a real database.
/// </summary>
internal sealed class ScaleFill(int accounts)
{
    /// <summary>The tables' version before ranks were kept.</summary>
    public const int TodaysForm = 3;

    /// <summary>The size that the budgets are for.</summary>
    public const int FullSize = 1_000_000;

    public int Accounts => accounts;

    public int Worlds => Math.Max(100, accounts / 10);

    public int Playing => Math.Max(10, Scaled(3_000));

    public int Open => Math.Max(10, Scaled(2_000));

    public int Friendships => Scaled(300_000);

    public int Messages => Scaled(5_000_000);

    /// <summary>The viewer of the timed lists: seat 1 of world 1 (four seats, in play), in 40 closed worlds, with 5 friends.</summary>
    public const long Viewer = Schema.FirstAccountId;

    /// <summary>A world in play with eight seats, and the account at its first.</summary>
    public const long EightSeats = 5;

    public long AccountAt(long world, int seat) => Schema.FirstAccountId + (((world - 1) * Limits.Seats) + seat - 1) % accounts;

    public static string DeviceOf(long account) => $"scale-device-of-player-{10_000_000_000 + account}";

    private int Scaled(long full) => (int)(full * accounts / FullSize);

    /// <summary>Writes every table; the game of each world in play is the one given.</summary>
    public async Task Write(IStore store, long now, string game)
    {
        await store.InTransaction(async db =>
        {
            var values = new { accounts, worlds = Worlds, playing = Playing, open = Open, now, seats = Limits.Seats };
            // Seven in ten players have never finished a game and hold a score and a reputation of 0, one tie of them all;
            // the others' scores spread over three thousand values, most of them low, as a real game's do. Last seen up to a
            // year ago, about one in seven within the week.
            await Series(db, accounts, """
                INSERT INTO accounts (id, nickname, language, home_country, wins, losts, draws, score, reputation, last_seen, created)
                SELECT 5 + n, 'Player' || (5 + n), 1, 1 + n % 180, (n * 7919) % 400 / 4, n * 31 % 20, n * 17 % 10,
                    CASE WHEN n * 2654435761 % 1000 < 700 THEN 0 ELSE 1 + (n * 7919 % 3000) * (n * 104729 % 3000) / 3000 END,
                    CASE WHEN n * 2654435761 % 1000 < 700 THEN 0 ELSE n * 40503 % 300 END,
                    @now - (n * 97 % 1000) * (n * 97 % 1000) * 31, @now - 400 * 86400
                FROM g
                """, values);
            await Series(db, accounts, """
                INSERT INTO devices (device_id, account_id, registered) SELECT 'scale-device-of-player-' || (10000000000 + 5 + n), 5 + n, @now FROM g
                """, values);
            // Worlds in play first, then the open ones, then the closed, one in five of them drawn.
            await Series(db, Worlds, """
                INSERT INTO worlds (id, creator_id, ai_aggressiveness, turn_time, scenario, win_conditions, remove_wmd,
                    remove_united_nations, players_total, game_started, player_turn, game_turn_number, turn_deadline,
                    game_status, last_turn_num, winner, winner_conquests, game_data_hash, created, closed)
                SELECT 1 + n, 5 + n * @seats % @accounts, 2, 17, 1, 1, 0, 0, 2 + (n + 2) % 7,
                    CASE WHEN n < @playing THEN 1 WHEN n < @playing + @open THEN 0 WHEN n % 5 = 0 THEN 4 ELSE 3 END,
                    1, 1 + n % 50, @now + 30 * 86400, 0,
                    CASE WHEN n < @playing + @open THEN 0 ELSE 20 + n % 200 END,
                    CASE WHEN n < @playing + @open THEN 0 WHEN n % 5 = 0 THEN 4 ELSE 5 + n * @seats % @accounts END,
                    CASE WHEN n < @playing + @open OR n % 5 = 0 THEN 0 ELSE 5 END,
                    CASE WHEN n < @playing THEN 'scale' ELSE NULL END,
                    @now - 40 * 86400, CASE WHEN n < @playing + @open THEN 0 ELSE @now - n * 60 END
                FROM g
                """, values);
            await db.Execute("UPDATE worlds SET game_data = @game WHERE game_started = @playing",
                new { game, playing = (int)WorldState.Playing });
            await Series(db, Worlds * Limits.Seats, """
                INSERT INTO seats (world_id, seat, account_id, country, joined)
                SELECT 1 + n / @seats, 1 + n % @seats, 5 + n % @accounts, 1 + n % @seats, @now - 40 * 86400
                FROM g WHERE n % @seats < 2 + (n / @seats + 2) % 7
                """, values);
            // The viewer's history: the first seat of forty closed worlds.
            await db.Execute("""
                UPDATE seats SET account_id = @viewer WHERE seat = 1 AND world_id > @open AND world_id <= @open + 40
                """, new { viewer = Viewer, open = Playing + Open });

            // Pairs of players above the first hundred, one in ten an invitation still waiting; and the viewer's five friends.
            var span = accounts - 200;
            foreach (var (one, other, status) in ((string, string, string)[])[
                ("100 + n % @span", "101 + n % @span + n / @span", $"CASE WHEN n % 10 = 0 THEN {(int)FriendStatus.Sent} ELSE {(int)FriendStatus.Friends} END"),
                ("101 + n % @span + n / @span", "100 + n % @span", $"CASE WHEN n % 10 = 0 THEN {(int)FriendStatus.Received} ELSE {(int)FriendStatus.Friends} END")])
            {
                await Series(db, Friendships, $"""
                    INSERT INTO friends (account_id, other_id, status, changed) SELECT {one}, {other}, {status}, @now - n FROM g
                    """, new { span, now });
            }
            await Series(db, 5, "INSERT INTO friends (account_id, other_id, status, changed) SELECT @viewer, @viewer + 1 + n, 2, @now FROM g",
                new { viewer = Viewer, now });
            await Series(db, 5, "INSERT INTO friends (account_id, other_id, status, changed) SELECT @viewer + 1 + n, @viewer, 2, @now FROM g",
                new { viewer = Viewer, now });

            // Each world's players write to each other or to all of them, some fifty messages a world.
            await Series(db, Messages, """
                INSERT INTO messages (world_id, sender_id, receiver_id, message, country, sent)
                SELECT 1 + n % @worlds, 5 + (n % @worlds * @seats + n / @worlds % (2 + (n % @worlds + 2) % 7)) % @accounts,
                    CASE WHEN n % 3 = 0 THEN 0
                        ELSE 5 + (n % @worlds * @seats + (n / @worlds + 1) % (2 + (n % @worlds + 2) % 7)) % @accounts END,
                    1 + n % 20, 0, @now - n
                FROM g
                """, values);
            // SQLite counts on from the highest id by itself; PostgreSQL's counters are told.
            if (db.Dialect is PostgresDialect)
            {
                foreach (var table in (string[])["accounts", "worlds"])
                    await db.Execute($"SELECT setval(pg_get_serial_sequence('{table}', 'id'), MAX(id)) FROM {table}");
            }
            return 0;
        });
    }

    /// <summary>Runs an INSERT ... SELECT ... FROM g, where g is the series of n from 0 to count - 1.</summary>
    private static Task Series(StoreSession db, int count, string insert, object values)
    {
        var parameters = new Dapper.DynamicParameters(values);
        parameters.Add("count", count);
        return db.Execute(db.Dialect is PostgresDialect
            ? insert.Replace("FROM g", "FROM generate_series(CAST(0 AS BIGINT), @count - 1) AS g(n)", StringComparison.Ordinal)
            : "WITH RECURSIVE g(n) AS (SELECT 0 WHERE @count > 0 UNION ALL SELECT n + 1 FROM g WHERE n + 1 < @count) " + insert,
            parameters);
    }
}
