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
        var worlds = await db.Query<WorldRow>(
            $"SELECT w.* {Closed} ORDER BY w.closed DESC, w.id DESC LIMIT @size OFFSET @offset",
            new { viewer, won, drawn, size = page.Size, offset = page.Offset });

        var rows = new List<JsonObject>();
        foreach (var world in worlds)
            rows.Add(await WorldRecords.Of(db, world, viewer, now));
        return ListPage.Answer("totalWorlds", total, "WorldsData", rows);
    }
}
