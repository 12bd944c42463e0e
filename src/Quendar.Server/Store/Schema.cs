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
    ];

    /// <summary>The upgrade after which the devices table holds the hashes of the ids, counted from 1.</summary>
    public static int DevicesHashed => Array.IndexOf(Upgrades, KeepDeviceHashes) + 1;

    /// <summary>Brings the database up to the last upgrade. Two servers starting together upgrade it once.</summary>
    /// <param name="through">The last upgrade to apply, for a test that makes a database as an older server left it.</param>
    public static Task Upgrade(IStore store, DeviceKey devices, int through = int.MaxValue) => store.InTransaction(async session =>
    {
        await session.Dialect.LockSchema(session);
        await session.Execute("CREATE TABLE IF NOT EXISTS schema_version (version INTEGER NOT NULL)");
        var version = await session.Scalar<long?>("SELECT MAX(version) FROM schema_version") ?? 0;
        var last = Math.Min(through, Upgrades.Length);
        for (var next = (int)version; next < last; next++)
        {
            await session.Execute(Upgrades[next](session.Dialect));
            await session.Execute("INSERT INTO schema_version (version) VALUES (@version)", new { version = next + 1 });
            if (next == 0)
            {
                await session.Dialect.StartCount(session, "accounts", FirstAccountId);
            }
            if (next + 1 == DevicesHashed)
                await HashDeviceIds(session, devices);
        }
        if (last >= DevicesHashed)
            await CheckDeviceKey(session, devices);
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
        await session.Execute("UPDATE devices SET device_hash = @hash WHERE device_hash = @id",
            ids.Select(id => new { id, hash = devices.HashOf(id) }).ToList());
    }
}
