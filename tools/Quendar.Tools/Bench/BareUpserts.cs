using Microsoft.Extensions.Logging.Abstractions;
using Quendar.Server;
using Quendar.Wire;

namespace Quendar.Tools;

/// <summary>
/// The limit that the server's uploads are held against: the server's tables, with its connection settings, writing what
/// an upload writes (a world's row with a new game text, two games in turn as the simulated players send them) from
/// many connections, one transaction for each row, with nothing else around it: no request, no lookup, no rule.
/// </summary>
internal static class BareUpserts
{
    /// <summary>What the log calls the writes.</summary>
    public const string Writes = "writes";

    /// <returns>The time of each write, as <see cref="Writes"/>.</returns>
    public static async Task<LatencyLog> Measure(SqlDialect dialect, int connections, string[] games, TimeSpan stretch)
    {
        using var store = new SqlStore(dialect, NullLogger<SqlStore>.Instance);
        await Schema.Upgrade(store, new DeviceKey(System.Security.Cryptography.RandomNumberGenerator.GetBytes(DeviceKey.Length)));
        var worlds = await store.InTransaction(async db =>
        {
            var creator = await db.Scalar<long>("INSERT INTO accounts (created) VALUES (0) RETURNING id");
            var ids = new List<long>();
            for (var i = 0; i < connections; i++)
            {
                ids.Add(await db.Scalar<long>("""
                    INSERT INTO worlds (creator_id, ai_aggressiveness, turn_time, scenario, win_conditions, remove_wmd,
                        remove_united_nations, players_total, game_started)
                    VALUES (@creator, 1, 17, 0, 1, 0, 0, 2, 1) RETURNING id
                    """, new { creator }));
            }
            return ids;
        });

        // The rows are made before the clock starts, so that the writers pay for nothing but the writing.
        var rows = worlds.Select(id => games.Select((game, n) => new WorldGameRow
        {
            id = id,
            game_started = (int)WorldState.Playing,
            game_status = (int)WorldState.Playing,
            player_turn = 1 + n % 2,
            game_turn_number = n + 1,
            game_data = game,
            game_data_hash = GamePacking.Hash(id, n),
            last_enter_player = 1,
            turn_deadline = 86_400,
        }).ToArray()).ToArray();

        var log = new LatencyLog();
        log.Begin();
        await Task.WhenAll(rows.Select(turns => Task.Run(async () =>
        {
            for (var n = 0; log.Elapsed < stretch; n++)
            {
                var row = turns[n % turns.Length];
                await log.Time(Writes, async () =>
                {
                    await using var connection = await dialect.Open(CancellationToken.None);
                    await using var transaction = await dialect.Begin(connection, CancellationToken.None);
                    await new StoreSession(connection, transaction, dialect, CancellationToken.None).Execute(GameWorld.WriteWithGame, row);
                    await transaction.CommitAsync();
                    // The log is copied back into the database as the server's writer has it copied.
                    await dialect.Tend(connection);
                    return true;
                });
            }
        })));
        log.End();
        return log;
    }
}
