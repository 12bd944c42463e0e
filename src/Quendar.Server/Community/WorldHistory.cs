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
        var worlds = await db.Query<World>(
            $"""
            SELECT w.id AS Id, w.creator_id AS CreatorId, w.ai_aggressiveness AS AiAggressiveness, w.turn_time AS TurnTime,
                w.scenario AS Scenario, w.win_conditions AS WinConditions, w.remove_wmd AS RemoveWmd,
                w.remove_united_nations AS RemoveUnitedNations,
                CASE WHEN w.password_hash IS NULL THEN 0 ELSE 1 END AS Password,
                w.players_total AS PlayersTotal, w.game_started AS GameStarted, w.last_turn_num AS LastTurnNum,
                w.winner AS Winner, w.winner_conquests AS WinnerConquests
            {Closed}
            ORDER BY w.closed DESC, w.id DESC LIMIT @size OFFSET @offset
            """,
            new { viewer, won, drawn, size = page.Size, offset = page.Offset });

        var rows = new List<JsonObject>();
        foreach (var world in worlds)
            rows.Add(await Row(db, world, viewer, now));
        return ListPage.Answer("totalWorlds", total, "WorldsData", rows);
    }

    private static async Task<JsonObject> Row(StoreSession db, World world, long viewer, long now)
    {
        var seats = await db.Query<Seat>(
            "SELECT seat AS Number, account_id AS AccountId, country AS Country FROM seats WHERE world_id = @id",
            new { id = world.Id });
        var row = new JsonObject
        {
            ["worldID"] = world.Id,
            ["creatorUID"] = world.CreatorId,
            ["worldAIAggressiveness"] = world.AiAggressiveness,
            ["worldTurnTime"] = world.TurnTime,
            ["worldScenario"] = world.Scenario,
            ["worldWinConditions"] = world.WinConditions,
            ["worldRemoveWMD"] = world.RemoveWmd,
            ["worldRemoveUnitedNations"] = world.RemoveUnitedNations,
            ["worldPassword"] = world.Password,
            ["playersTotal"] = world.PlayersTotal,
            ["playersJoined"] = seats.Count,
            ["gameStarted"] = world.GameStarted,
            ["worldLastTurnNum"] = world.LastTurnNum,
            ["worldWinner"] = world.Winner,
            ["winnerConquests"] = world.WinnerConquests,
            // No game reads a world's time.
            ["worldTime"] = 0,
        };
        for (var number = 1; number <= Limits.Seats; number++)
        {
            var seat = seats.Find(seat => seat.Number == number);
            var player = seat is null ? null : await SeatEntries.Of(db, seat.AccountId, seat.Country, viewer, now);
            SeatEntries.Write(row, number, player);
        }
        return row;
    }

    private sealed record World
    {
        public long Id { get; init; }
        public long CreatorId { get; init; }
        public int AiAggressiveness { get; init; }
        public int TurnTime { get; init; }
        public int Scenario { get; init; }
        public int WinConditions { get; init; }
        public int RemoveWmd { get; init; }
        public int RemoveUnitedNations { get; init; }
        public int Password { get; init; }
        public int PlayersTotal { get; init; }
        public int GameStarted { get; init; }
        public int LastTurnNum { get; init; }
        public long Winner { get; init; }
        public int WinnerConquests { get; init; }
    }

    private sealed record Seat
    {
        public int Number { get; init; }
        public long AccountId { get; init; }
        public int Country { get; init; }
    }
}
