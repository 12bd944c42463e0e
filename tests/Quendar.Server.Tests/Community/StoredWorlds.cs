namespace Quendar.Server.Tests;

/// <summary>
/// Worlds written straight into the store, with a seat for each player in order, for the lists that read worlds without
/// playing them.
/// </summary>
public static class StoredWorlds
{
    /// <summary>The country of seat 1; each later seat plays the next one.</summary>
    public const int FirstCountry = 10;

    /// <summary>A world in the given state; a won world's winner is its first player, a drawn one's is 4.</summary>
    public static Task<long> Make(TestServer server, WorldState state, long closed, params int[] players) =>
        server.Store.InTransaction(async db =>
        {
            var winner = state switch
            {
                WorldState.Won => players[0],
                WorldState.Drawn => 4,
                _ => 0,
            };
            var id = await db.Scalar<long>(
                """
                INSERT INTO worlds (creator_id, ai_aggressiveness, turn_time, scenario, win_conditions, remove_wmd,
                    remove_united_nations, players_total, game_started, last_turn_num, winner, winner_conquests, closed)
                VALUES (@creator, 2, 7, 1, 3, 1, 0, @total, @state, @turns, @winner, @conquests, @closed) RETURNING id
                """,
                new
                {
                    creator = players[0],
                    total = players.Length,
                    state = (int)state,
                    turns = closed % 100,
                    winner,
                    conquests = state == WorldState.Won ? 5 : 0,
                    closed,
                });
            for (var seat = 1; seat <= players.Length; seat++)
            {
                await db.Execute("INSERT INTO seats (world_id, seat, account_id, country) VALUES (@id, @seat, @account, @country)",
                    new { id, seat, account = players[seat - 1], country = FirstCountry + seat - 1 });
            }
            return id;
        });

    public static Task Execute(TestServer server, string sql, object parameters) =>
        server.Store.InTransaction(db => db.Execute(sql, parameters));
}
