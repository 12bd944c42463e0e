namespace Quendar.Server;

/// <summary>
/// The tables, as a list of upgrades that a server applies in order when it starts. A released upgrade never changes:
/// a change of the tables is a new entry at the end. Times are Unix seconds of the server's clock.
/// </summary>
public static class Schema
{
    /// <summary>Account ids start here: below 2 reads as no account, and 4 means a draw in a history row.</summary>
    public const long FirstAccountId = 5;

    // A device is kept by its id's keyed hash alone (DeviceKey); the ids that were kept as they came are hashed right
    // after this upgrade, by HashDeviceIds. The key's own check value tells a server with another key.
    private static readonly Func<SqlDialect, string> KeepDeviceHashes = _ => """
        ALTER TABLE devices RENAME COLUMN device_id TO device_hash;
        CREATE TABLE device_key (key_check TEXT NOT NULL);
        """;

    // Wrong passwords are counted by the e-mail address that they were tried at, whether an account has it or not, and
    // the addresses that have signed in to an account are kept, as keyed hashes, so that their tries are never paused;
    // the mails to an address, the messages of an account and the look of a nickname (its key, which two that look
    // alike share) are kept such that their rates and likes can be counted along an index. The keys of the nicknames
    // are made right after this upgrade, by MakeNicknameKeys, which also makes their index.
    private static readonly Func<SqlDialect, string> KeyNicknames = _ => """
        CREATE TABLE sign_in_tries (
            email TEXT PRIMARY KEY,
            failures INTEGER NOT NULL DEFAULT 0,
            pauses INTEGER NOT NULL DEFAULT 0,
            paused_until BIGINT NOT NULL DEFAULT 0,
            last_try BIGINT NOT NULL DEFAULT 0
        );
        CREATE INDEX sign_in_tries_last ON sign_in_tries (last_try);
        INSERT INTO sign_in_tries (email, failures, paused_until, last_try)
            SELECT email, failed_logins, login_paused_until, login_paused_until FROM accounts
            WHERE email IS NOT NULL AND (failed_logins > 0 OR login_paused_until > 0);
        CREATE TABLE sign_in_addresses (
            account_id BIGINT NOT NULL REFERENCES accounts (id),
            address_hash TEXT NOT NULL,
            last_used BIGINT NOT NULL,
            PRIMARY KEY (account_id, address_hash)
        );
        CREATE TABLE sent_mails (
            address TEXT NOT NULL,
            sent BIGINT NOT NULL
        );
        CREATE INDEX sent_mails_address ON sent_mails (address, sent);
        CREATE INDEX messages_sender ON messages (sender_id, sent);
        ALTER TABLE accounts ADD COLUMN nickname_key TEXT;
        """;

    private static readonly Func<SqlDialect, string>[] Upgrades =
    [
        sql => $"""
            CREATE TABLE accounts (
                id {sql.CountedId(FirstAccountId)},
                nickname TEXT NOT NULL DEFAULT '',
                nickname_changed BIGINT NOT NULL DEFAULT 0,
                language INTEGER NOT NULL DEFAULT 1,
                home_country INTEGER NOT NULL DEFAULT 0,
                wins INTEGER NOT NULL DEFAULT 0,
                losts INTEGER NOT NULL DEFAULT 0,
                draws INTEGER NOT NULL DEFAULT 0,
                score INTEGER NOT NULL DEFAULT 0,
                reputation INTEGER NOT NULL DEFAULT 0,
                contact_allow INTEGER NOT NULL DEFAULT 0,
                contact_address TEXT NOT NULL DEFAULT '',
                contact_verified INTEGER NOT NULL DEFAULT 0,
                email TEXT UNIQUE,
                password_hash TEXT,
                failed_logins INTEGER NOT NULL DEFAULT 0,
                login_paused_until BIGINT NOT NULL DEFAULT 0,
                last_seen BIGINT NOT NULL DEFAULT 0,
                created BIGINT NOT NULL DEFAULT 0
            );
            CREATE UNIQUE INDEX accounts_nickname ON accounts (lower(nickname)) WHERE nickname <> '';
            CREATE TABLE devices (
                device_id TEXT PRIMARY KEY,
                account_id BIGINT NOT NULL REFERENCES accounts (id),
                screen TEXT NOT NULL DEFAULT '',
                system TEXT NOT NULL DEFAULT '',
                game_version TEXT NOT NULL DEFAULT '',
                device_type TEXT NOT NULL DEFAULT '',
                loaded INTEGER NOT NULL DEFAULT 0,
                registered BIGINT NOT NULL DEFAULT 0
            );
            CREATE INDEX devices_account ON devices (account_id);
            CREATE TABLE worlds (
                id {sql.CountedId(1)},
                creator_id BIGINT NOT NULL REFERENCES accounts (id),
                ai_aggressiveness INTEGER NOT NULL,
                turn_time INTEGER NOT NULL,
                scenario INTEGER NOT NULL,
                win_conditions INTEGER NOT NULL,
                remove_wmd INTEGER NOT NULL,
                remove_united_nations INTEGER NOT NULL,
                password_hash TEXT,
                players_total INTEGER NOT NULL,
                ai_players INTEGER NOT NULL DEFAULT 0,
                game_started INTEGER NOT NULL DEFAULT 0,
                player_turn INTEGER NOT NULL DEFAULT 0,
                game_turn_number INTEGER NOT NULL DEFAULT 0,
                turn_deadline BIGINT NOT NULL DEFAULT 0,
                initiate_turn INTEGER NOT NULL DEFAULT 0,
                total_skips INTEGER NOT NULL DEFAULT 0,
                last_enter_player BIGINT NOT NULL DEFAULT 0,
                last_enter_time BIGINT NOT NULL DEFAULT 0,
                game_status INTEGER NOT NULL DEFAULT 0,
                last_turn_num INTEGER NOT NULL DEFAULT 0,
                winner BIGINT NOT NULL DEFAULT 0,
                winner_conquests INTEGER NOT NULL DEFAULT 0,
                game_data TEXT,
                game_data_hash TEXT,
                created BIGINT NOT NULL DEFAULT 0,
                closed BIGINT NOT NULL DEFAULT 0
            );
            CREATE INDEX worlds_open ON worlds (game_started);
            CREATE TABLE seats (
                world_id BIGINT NOT NULL REFERENCES worlds (id) ON DELETE CASCADE,
                seat INTEGER NOT NULL,
                account_id BIGINT NOT NULL REFERENCES accounts (id),
                country INTEGER NOT NULL DEFAULT 0,
                status INTEGER NOT NULL DEFAULT 0,
                skips INTEGER NOT NULL DEFAULT 0,
                skips_in_a_row INTEGER NOT NULL DEFAULT 0,
                joined BIGINT NOT NULL DEFAULT 0,
                PRIMARY KEY (world_id, seat)
            );
            CREATE UNIQUE INDEX seats_account ON seats (world_id, account_id);
            CREATE INDEX seats_of_account ON seats (account_id);
            CREATE TABLE friends (
                id {sql.CountedId(1)},
                account_id BIGINT NOT NULL REFERENCES accounts (id),
                other_id BIGINT NOT NULL REFERENCES accounts (id),
                status INTEGER NOT NULL,
                changed BIGINT NOT NULL DEFAULT 0
            );
            CREATE UNIQUE INDEX friends_pair ON friends (account_id, other_id);
            CREATE INDEX friends_other ON friends (other_id);
            CREATE TABLE messages (
                id {sql.CountedId(1)},
                world_id BIGINT NOT NULL REFERENCES worlds (id) ON DELETE CASCADE,
                sender_id BIGINT NOT NULL REFERENCES accounts (id),
                receiver_id BIGINT NOT NULL DEFAULT 0, -- 0 writes to every player of the world
                message INTEGER NOT NULL,
                country INTEGER NOT NULL DEFAULT 0,
                sent BIGINT NOT NULL DEFAULT 0
            );
            CREATE INDEX messages_world ON messages (world_id, id);
            CREATE TABLE codes (
                id {sql.CountedId(1)},
                account_id BIGINT NOT NULL REFERENCES accounts (id),
                purpose INTEGER NOT NULL,
                code_hash TEXT NOT NULL,
                payload INTEGER NOT NULL DEFAULT 0,
                expires BIGINT NOT NULL,
                tries_left INTEGER NOT NULL,
                used INTEGER NOT NULL DEFAULT 0,
                created BIGINT NOT NULL DEFAULT 0
            );
            CREATE INDEX codes_account ON codes (account_id, purpose);
            CREATE INDEX codes_hash ON codes (code_hash);
            CREATE TABLE turn_mails (
                world_id BIGINT NOT NULL,
                account_id BIGINT NOT NULL,
                game_turn_number INTEGER NOT NULL,
                PRIMARY KEY (world_id, account_id, game_turn_number)
            );
            """,
        // A player's rank counts the players above them, which every seat of every record shows.
        _ => "CREATE INDEX accounts_score ON accounts (score)",
        // Every upload a world has taken, so that a copy held up on the way is known when it comes after the turn moved on.
        _ => """
            CREATE TABLE taken_uploads (
                world_id BIGINT NOT NULL REFERENCES worlds (id) ON DELETE CASCADE,
                upload_hash TEXT NOT NULL,
                PRIMARY KEY (world_id, upload_hash)
            );
            """,
        // Wrong world passwords in a row, for each account that has tried one.
        _ => """
            CREATE TABLE world_password_tries (
                account_id BIGINT PRIMARY KEY REFERENCES accounts (id),
                failures INTEGER NOT NULL DEFAULT 0,
                paused_until BIGINT NOT NULL DEFAULT 0
            );
            """,
        KeepDeviceHashes,
        // A rank is kept, not counted: how many accounts hold each score and each reputation, and how many were last seen
        // on each day, which triggers keep exact whatever writes the accounts. A rank is then a sum over the scores
        // above, the count of players a sum of them all, the count of active players a sum over the last days, and a
        // deep page of the players list starts within the score or reputation that it falls in. The active players are
        // kept apart too, in the order of their list, and those long gone are taken out a few at a time. The lists
        // get indexes in their own orders, and a friends list, the messages of a world and the open worlds are read
        // from their indexes alone.
        sql => $"""
            CREATE TABLE score_counts (
                score INTEGER PRIMARY KEY,
                accounts BIGINT NOT NULL
            );
            INSERT INTO score_counts (score, accounts) SELECT score, COUNT(*) FROM accounts GROUP BY score;
            CREATE TABLE seen_days (
                day BIGINT PRIMARY KEY,
                accounts BIGINT NOT NULL
            );
            INSERT INTO seen_days (day, accounts) SELECT last_seen / {Day}, COUNT(*) FROM accounts GROUP BY last_seen / {Day};
            CREATE TABLE reputation_counts (
                reputation INTEGER PRIMARY KEY,
                accounts BIGINT NOT NULL
            );
            INSERT INTO reputation_counts (reputation, accounts) SELECT reputation, COUNT(*) FROM accounts GROUP BY reputation;
            CREATE TABLE recent_players (
                account_id BIGINT PRIMARY KEY,
                score INTEGER NOT NULL,
                reputation INTEGER NOT NULL,
                last_seen BIGINT NOT NULL
            );
            INSERT INTO recent_players (account_id, score, reputation, last_seen)
                SELECT id, score, reputation, last_seen FROM accounts
                WHERE last_seen >= (SELECT MAX(last_seen) FROM accounts) - {RecentFor};
            CREATE INDEX recent_players_by_score ON recent_players (score DESC, reputation DESC, account_id, last_seen);
            CREATE INDEX recent_players_seen ON recent_players (last_seen);
            {sql.Trigger("accounts_counted_made", "INSERT", "accounts", "true",
                CountAll("NEW", +1) + "; " + KeepRecent(sql, RecentFor))}
            {sql.Trigger("accounts_score_changed", "UPDATE OF score", "accounts", "OLD.score <> NEW.score",
                CountScore("OLD", -1) + "; " + CountScore("NEW", +1))}
            {sql.Trigger("accounts_reputation_changed", "UPDATE OF reputation", "accounts", "OLD.reputation <> NEW.reputation",
                CountReputation("OLD", -1) + "; " + CountReputation("NEW", +1))}
            {sql.Trigger("accounts_seen_changed", "UPDATE OF last_seen", "accounts", $"OLD.last_seen / {Day} <> NEW.last_seen / {Day}",
                CountDay("OLD", -1) + "; " + CountDay("NEW", +1))}
            {sql.Trigger("accounts_recent_changed", "UPDATE OF last_seen, score, reputation", "accounts",
                "OLD.last_seen <> NEW.last_seen OR OLD.score <> NEW.score OR OLD.reputation <> NEW.reputation", KeepRecent(sql, RecentFor))}
            {sql.Trigger("accounts_counted_removed", "DELETE", "accounts", "true",
                CountAll("OLD", -1) + "; DELETE FROM recent_players WHERE account_id = OLD.id")}
            DROP INDEX accounts_score;
            CREATE INDEX accounts_by_score ON accounts (score DESC, reputation DESC, id);
            CREATE INDEX accounts_by_reputation ON accounts (reputation DESC, score DESC, id);
            CREATE INDEX accounts_seen ON accounts (last_seen);
            CREATE INDEX friends_list ON friends (account_id, changed DESC, id DESC, status);
            DROP INDEX messages_world;
            CREATE INDEX messages_world ON messages (world_id, id, sender_id, receiver_id);
            DROP INDEX worlds_open;
            CREATE INDEX worlds_open ON worlds (game_started, id);
            """,
        // A deep page of the active players starts as one of all players does: how many recent players hold each score,
        // and each reputation within a score, is kept by triggers on the recent players, and the page begins within the
        // score and reputation that its first row falls in. The recent players who are no longer active are taken off
        // those counts as the list is read; they now stay an hour after their active week, not a day, so that they are few.
        sql => $"""
            CREATE TABLE recent_score_counts (
                score INTEGER PRIMARY KEY,
                accounts BIGINT NOT NULL
            );
            CREATE TABLE recent_value_counts (
                score INTEGER NOT NULL,
                reputation INTEGER NOT NULL,
                accounts BIGINT NOT NULL,
                PRIMARY KEY (score, reputation)
            );
            DELETE FROM recent_players WHERE last_seen < (SELECT MAX(last_seen) FROM accounts) - {StaysRecent};
            INSERT INTO recent_score_counts (score, accounts) SELECT score, COUNT(*) FROM recent_players GROUP BY score;
            INSERT INTO recent_value_counts (score, reputation, accounts)
                SELECT score, reputation, COUNT(*) FROM recent_players GROUP BY score, reputation;
            DROP INDEX recent_players_seen;
            CREATE INDEX recent_players_seen ON recent_players (last_seen, score, reputation);
            {sql.Trigger("recent_counted_in", "INSERT", "recent_players", "true", CountRecent("NEW", +1))}
            {sql.Trigger("recent_counted_out", "DELETE", "recent_players", "true", CountRecent("OLD", -1))}
            {sql.Trigger("recent_recounted", "UPDATE OF score, reputation", "recent_players",
                "OLD.score <> NEW.score OR OLD.reputation <> NEW.reputation", CountRecent("OLD", -1) + "; " + CountRecent("NEW", +1))}
            {sql.DropTrigger("accounts_counted_made", "accounts")}
            {sql.DropTrigger("accounts_recent_changed", "accounts")}
            {sql.Trigger("accounts_counted_made", "INSERT", "accounts", "true",
                CountAll("NEW", +1) + "; " + KeepRecent(sql, StaysRecent))}
            {sql.Trigger("accounts_recent_changed", "UPDATE OF last_seen, score, reputation", "accounts",
                "OLD.last_seen <> NEW.last_seen OR OLD.score <> NEW.score OR OLD.reputation <> NEW.reputation", KeepRecent(sql, StaysRecent))}
            """,
        KeyNicknames,
        // A rank and a deep page read a few rows of the counts, however many scores there are and however many players
        // share one. The scores are counted by blocks of consecutive scores too, so that a rank sums the blocks above
        // its own and the scores above it within its block; every account is counted by its score and reputation
        // together, and by blocks of consecutive account ids within them, the order that settles a tie of both; and so
        // are the recent players. A page then starts at the block of ids that its first row falls in, and reads at most
        // that block's rows before it, not every tied row above it.
        sql => $"""
            CREATE TABLE score_blocks (
                block INTEGER PRIMARY KEY,
                accounts BIGINT NOT NULL
            );
            INSERT INTO score_blocks (block, accounts) SELECT score / {ScoreBlock}, SUM(accounts) FROM score_counts GROUP BY score / {ScoreBlock};
            CREATE TABLE value_counts (
                score INTEGER NOT NULL,
                reputation INTEGER NOT NULL,
                accounts BIGINT NOT NULL,
                PRIMARY KEY (score, reputation)
            );
            INSERT INTO value_counts (score, reputation, accounts) SELECT score, reputation, COUNT(*) FROM accounts GROUP BY score, reputation;
            CREATE INDEX value_counts_by_reputation ON value_counts (reputation, score, accounts);
            CREATE TABLE value_blocks (
                score INTEGER NOT NULL,
                reputation INTEGER NOT NULL,
                block BIGINT NOT NULL,
                accounts BIGINT NOT NULL,
                PRIMARY KEY (score, reputation, block)
            );
            INSERT INTO value_blocks (score, reputation, block, accounts)
                SELECT score, reputation, id / {IdBlock}, COUNT(*) FROM accounts GROUP BY score, reputation, id / {IdBlock};
            CREATE TABLE recent_value_blocks (
                score INTEGER NOT NULL,
                reputation INTEGER NOT NULL,
                block BIGINT NOT NULL,
                accounts BIGINT NOT NULL,
                PRIMARY KEY (score, reputation, block)
            );
            INSERT INTO recent_value_blocks (score, reputation, block, accounts)
                SELECT score, reputation, account_id / {IdBlock}, COUNT(*) FROM recent_players GROUP BY score, reputation, account_id / {IdBlock};
            {sql.Trigger("accounts_blocks_made", "INSERT", "accounts", "true", CountBlocks("NEW", +1))}
            {sql.Trigger("accounts_blocks_removed", "DELETE", "accounts", "true", CountBlocks("OLD", -1))}
            {sql.Trigger("accounts_blocks_changed", "UPDATE OF score, reputation", "accounts",
                "OLD.score <> NEW.score OR OLD.reputation <> NEW.reputation", CountBlocks("OLD", -1) + "; " + CountBlocks("NEW", +1))}
            {sql.Trigger("recent_blocks_in", "INSERT", "recent_players", "true", CountRecentBlock("NEW", +1))}
            {sql.Trigger("recent_blocks_out", "DELETE", "recent_players", "true", CountRecentBlock("OLD", -1))}
            {sql.Trigger("recent_blocks_changed", "UPDATE OF score, reputation", "recent_players",
                "OLD.score <> NEW.score OR OLD.reputation <> NEW.reputation", CountRecentBlock("OLD", -1) + "; " + CountRecentBlock("NEW", +1))}
            """,
        // The recent players no longer active are counted by their block of ids too, as a list is read: their index holds
        // the ids, so that they are read from it alone.
        _ => """
            DROP INDEX recent_players_seen;
            CREATE INDEX recent_players_seen ON recent_players (last_seen, score, reputation, account_id);
            """,
    ];

    // The numbers below are written into the triggers and tables of the upgrade that keeps the ranks: like the upgrade
    // itself, they never change once released; another choice is another upgrade.

    /// <summary>Seconds of a day, by which the times last seen are counted.</summary>
    public const long Day = 86_400;

    /// <summary>Seconds of an hour.</summary>
    public const long Hour = Day / 24;

    /// <summary>How long a player is active after they were last seen: a week.</summary>
    public const long ActiveFor = 7 * Day;

    /// <summary>
    /// How long a player stayed among the recent players after they were last seen, until the upgrade that counts them:
    /// the week of the active players and a day more, so that those taken out are never active again before they are
    /// seen again.
    /// </summary>
    public const long RecentFor = ActiveFor + Day;

    /// <summary>
    /// How long a player stays among the recent players since the upgrade that counts them: the active week and an hour
    /// more, which is margin enough for the clocks of the servers of one database, and keeps the few who are no longer
    /// active but not yet taken out few enough to be counted as a list is read.
    /// </summary>
    public const long StaysRecent = ActiveFor + Hour;

    /// <summary>How many players long gone each change of a recent one takes out, which outruns those who go.</summary>
    private const int TakenOutAtOnce = 4;

    // Keeps the account NEW among the recent players, and takes out a few of those not seen for longer than they stay,
    // the longest gone first; on PostgreSQL none that another transaction is taking out.
    private static string KeepRecent(SqlDialect sql, long stay) => $"""
        INSERT INTO recent_players (account_id, score, reputation, last_seen) VALUES (NEW.id, NEW.score, NEW.reputation, NEW.last_seen)
            ON CONFLICT (account_id) DO UPDATE SET score = NEW.score, reputation = NEW.reputation, last_seen = NEW.last_seen;
        DELETE FROM recent_players WHERE account_id IN (SELECT account_id FROM recent_players WHERE last_seen < NEW.last_seen - {stay}
            ORDER BY last_seen LIMIT {TakenOutAtOnce}{sql.SkipLocked})
        """;

    private static string CountAll(string row, int change) =>
        CountScore(row, change) + "; " + CountReputation(row, change) + "; " + CountDay(row, change);

    private static string CountScore(string row, int change) => Counting("score_counts", "score", $"{row}.score", change);

    private static string CountReputation(string row, int change) =>
        Counting("reputation_counts", "reputation", $"{row}.reputation", change);

    private static string CountDay(string row, int change) => Counting("seen_days", "day", $"{row}.last_seen / {Day}", change);

    private static string CountRecent(string row, int change) =>
        Counting("recent_score_counts", "score", $"{row}.score", change) + "; "
        + Counting("recent_value_counts", "score, reputation", $"{row}.score, {row}.reputation", change);

    /// <summary>How many consecutive scores a block of the scores holds: a score's block is the score divided by this.</summary>
    public const int ScoreBlock = 64;

    /// <summary>How many consecutive account ids a block of the ids holds: an id's block is the id divided by this.</summary>
    public const int IdBlock = 4096;

    // Counts the account in or out of its score's block, of its score and reputation, and of its block of ids within them.
    private static string CountBlocks(string row, int change) =>
        Counting("score_blocks", "block", $"{row}.score / {ScoreBlock}", change) + "; "
        + Counting("value_counts", "score, reputation", $"{row}.score, {row}.reputation", change) + "; "
        + Counting("value_blocks", "score, reputation, block", $"{row}.score, {row}.reputation, {row}.id / {IdBlock}", change);

    private static string CountRecentBlock(string row, int change) => Counting("recent_value_blocks", "score, reputation, block",
        $"{row}.score, {row}.reputation, {row}.account_id / {IdBlock}", change);

    /// <summary>
    /// The statement that counts one account in or out of its value's row, the value of one column or of several; a row
    /// may fall to 0 and stay.
    /// </summary>
    private static string Counting(string table, string column, string value, int change) =>
        $"INSERT INTO {table} ({column}, accounts) VALUES ({value}, {change}) "
        + $"ON CONFLICT ({column}) DO UPDATE SET accounts = {table}.accounts + {change}";

    /// <summary>The number of upgrades, which is the version of a database that has them all.</summary>
    public static int Latest => Upgrades.Length;

    /// <summary>The upgrade after which the devices table holds the hashes of the ids, counted from 1.</summary>
    public static int DevicesHashed => Array.IndexOf(Upgrades, KeepDeviceHashes) + 1;

    /// <summary>The upgrade after which the accounts hold the keys of their nicknames, counted from 1.</summary>
    public static int NicknamesKeyed => Array.IndexOf(Upgrades, KeyNicknames) + 1;

    /// <summary>Brings the database up to the last upgrade. Two servers starting together upgrade it once.</summary>
    /// <param name="upTo">The version to stop at, for a database of an older form; all of them by default.</param>
    public static Task Upgrade(IStore store, DeviceKey devices, int? upTo = null) => store.InTransaction(async session =>
    {
        await session.Dialect.LockSchema(session);
        await session.Execute("CREATE TABLE IF NOT EXISTS schema_version (version INTEGER NOT NULL)");
        var version = await session.Scalar<long?>("SELECT MAX(version) FROM schema_version") ?? 0;
        var last = Math.Min(upTo ?? Upgrades.Length, Upgrades.Length);
        for (var next = (int)version; next < last; next++)
        {
            await session.ExecuteLong(Upgrades[next](session.Dialect));
            await session.Execute("INSERT INTO schema_version (version) VALUES (@version)", new { version = next + 1 });
            if (next == 0)
            {
                await session.Dialect.StartCount(session, "accounts", FirstAccountId);
            }
            if (next + 1 == DevicesHashed)
                await HashDeviceIds(session, devices);
            if (next + 1 == NicknamesKeyed)
                await MakeNicknameKeys(session);
        }
        if (last >= DevicesHashed)
            await CheckDeviceKey(session, devices);
        // New indexes and tables are known to the planner at once, not at its next look at the tables.
        if (version < last)
            await session.ExecuteLong("ANALYZE -- every table");
        return version;
    });

    /// <summary>Refuses a key that is not the one under which the devices were kept: with it no device would sign in.</summary>
    private static async Task CheckDeviceKey(StoreSession session, DeviceKey devices)
    {
        var check = devices.Check;
        var kept = await session.Scalar<string?>("SELECT key_check FROM device_key");
        if (kept is null)
            await session.Execute("INSERT INTO device_key (key_check) VALUES (@check)", new { check });
        else if (kept != check)
        {
            throw new InvalidOperationException(
                $"The device key of {ServerKeys.KeysFile} is not the one that this database's devices are kept under: "
                + $"the servers of one database share the {ServerKeys.KeysFile} of the first.");
        }
    }

    /// <summary>Replaces each device id that an older server kept as it came by its keyed hash, which every look-up uses.</summary>
    private static async Task HashDeviceIds(StoreSession session, DeviceKey devices)
    {
        var ids = await session.Query<string>("SELECT device_hash FROM devices");
        // The hashes go into a table of their own, a thousand a statement, and the devices take theirs from it in one
        // statement along its key: a database of millions upgrades in seconds, not one round trip a device.
        await session.Execute("CREATE TEMPORARY TABLE device_hashes (id TEXT PRIMARY KEY, hash TEXT NOT NULL)");
        foreach (var batch in ids.Chunk(HashedAtOnce))
        {
            var pairs = new Dapper.DynamicParameters();
            var rows = new List<string>(batch.Length);
            for (var n = 0; n < batch.Length; n++)
            {
                pairs.Add($"i{n}", batch[n]);
                pairs.Add($"h{n}", devices.HashOf(batch[n]));
                rows.Add($"(@i{n}, @h{n})");
            }
            await session.Execute($"INSERT INTO device_hashes (id, hash) VALUES {string.Join(", ", rows)}", pairs);
        }
        await session.ExecuteLong("""
            UPDATE devices SET device_hash = (SELECT hash FROM device_hashes WHERE device_hashes.id = devices.device_hash);
            DROP TABLE device_hashes
            """);
    }

    private const int HashedAtOnce = 1000;

    /// <summary>
    /// Gives every nickname but the default ones its key (<see cref="Nicknames.Key"/>), in the way that the devices'
    /// hashes are made, and makes the keys unique: of the nicknames that an older server let through although they
    /// look alike, the oldest account's keeps the key, which holds it for them all.
    /// </summary>
    private static async Task MakeNicknameKeys(StoreSession session)
    {
        var rows = await session.Query<(long Id, string Nickname)>("SELECT id, nickname FROM accounts WHERE nickname <> '' ORDER BY id");
        var taken = new HashSet<string>();
        var keyed = rows.Select(row => (row.Id, Key: Nicknames.Key(row.Nickname))).Where(row => row.Key is not null && taken.Add(row.Key)).ToList();
        await session.Execute("CREATE TEMPORARY TABLE nickname_keys (id BIGINT PRIMARY KEY, nickname_key TEXT NOT NULL)");
        foreach (var batch in keyed.Chunk(HashedAtOnce))
        {
            var pairs = new Dapper.DynamicParameters();
            var values = new List<string>(batch.Length);
            for (var n = 0; n < batch.Length; n++)
            {
                pairs.Add($"i{n}", batch[n].Id);
                pairs.Add($"k{n}", batch[n].Key);
                values.Add($"(@i{n}, @k{n})");
            }
            await session.Execute($"INSERT INTO nickname_keys (id, nickname_key) VALUES {string.Join(", ", values)}", pairs);
        }
        await session.ExecuteLong("""
            UPDATE accounts SET nickname_key = (SELECT nickname_key FROM nickname_keys WHERE nickname_keys.id = accounts.id)
                WHERE id IN (SELECT id FROM nickname_keys);
            DROP TABLE nickname_keys;
            CREATE UNIQUE INDEX accounts_nickname_key ON accounts (nickname_key);
            """);
    }
}
