using System.Text.Json.Nodes;

namespace Quendar.Server;

/// <summary>The worlds that a player held a seat in and that have closed, won or drawn, the last closed first.</summary>
public static class WorldHistory
{
    public static async Task<JsonObject> Page(StoreSession db, long viewer, ListPage page, long now)
    {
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

        var rows = new List<JsonObject>();
        foreach (var world in worlds)
            rows.Add(await WorldRecords.Of(db, world, viewer, now));
        return ListPage.Answer(Fields.TotalWorlds, total, Fields.HistoryWorldsData, rows);
    }
}
