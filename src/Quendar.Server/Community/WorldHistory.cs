/*
 * Answers one page of the viewer's closed worlds, together with the count of them all. It counts
 * first, then reads the page's world rows, then reads the seats of those worlds in a single query.
 * Seats and worlds are matched in memory by world id, and WorldRecords.Of turns each pair into a
 * row of the answer.
 */
using System.Text.Json.Nodes;

namespace Quendar.Server;

/// <summary>The worlds that a player held a seat in and that have closed, won or drawn, the last closed first.</summary>
public static class WorldHistory
{
    public static async Task<JsonObject> Page(StoreSession db, long viewer, ListPage page, long now)
    {
        // The count and the page share this text, so the total and the rows follow the same
        // filter.
        const string Closed = "FROM worlds w JOIN seats s ON s.world_id = w.id AND s.account_id = @viewer "
            + "WHERE w.game_started IN (@won, @drawn)";
        var (won, drawn) = ((int)WorldState.Won, (int)WorldState.Drawn);
        var total = await db.Scalar<long>("SELECT COUNT(*) " + Closed, new { viewer, won, drawn });
        // The header alone: the game text beside it may be large.
        var worlds = await db.Query<WorldRow>(
            $"""
            SELECT w.id, w.creator_id, w.ai_aggressiveness, w.turn_time, w.scenario, w.win_conditions, w.remove_wmd,
                w.remove_united_nations, w.password_hash, w.players_total, w.ai_players, w.game_started, w.last_turn_num,
                w.winner, w.winner_conquests, w.created, w.closed
            {Closed}
            ORDER BY w.closed DESC, w.id DESC LIMIT @size OFFSET @offset
            """,
            new { viewer, won, drawn, size = page.Size, offset = page.Offset });

        // A page past the end still carries the true total. Returning here also keeps an empty
        // list out of the IN clause below.
        if (worlds.Count == 0)
            return ListPage.Answer(Fields.TotalWorlds, total, Fields.HistoryWorldsData, []);

        // The seats of the whole page with their players, in one query.
        var parameters = SeatEntries.Parameters(viewer);
        var ids = worlds.Select((world, n) =>
        {
            parameters.Add("world" + n, world.id);
            return "@world" + n;
        });
        var seats = (await SeatEntries.Ranked(db, await db.Query<SeatEntry>($"""
            SELECT s.world_id AS entry_world, s.seat AS entry_seat, s.country AS entry_country, {SeatEntries.Columns}
            FROM seats s JOIN accounts a ON a.id = s.account_id
            WHERE s.world_id IN ({string.Join(", ", ids)})
            """, parameters))).ToLookup(seat => seat.entry_world);
        // The seats query sets no order, so each player travels with its seat number instead of
        // relying on position.
        var rows = worlds.Select(world => WorldRecords.Of(world,
            [.. seats[world.id].Select(seat => (seat.entry_seat, SeatEntries.Player(seat, seat.entry_country, now)))], now));
        return ListPage.Answer(Fields.TotalWorlds, total, Fields.HistoryWorldsData, [.. rows]);
    }

    /// <summary>
    /// The property names match the aliases in the seats query and must change with them.
    /// </summary>
    private sealed record SeatEntry : SeatAccountRow
    {
        public long entry_world { get; init; }
        public int entry_seat { get; init; }
        public int entry_country { get; init; }
    }
}
