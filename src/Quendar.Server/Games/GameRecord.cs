using System.Text.Json.Nodes;

namespace Quendar.Server;

/// <summary>The record that comes with a download: the world's settings, the turn, and every seat, empty ones as zeros.</summary>
public static class GameRecord
{
    public static async Task<JsonObject> Of(StoreSession db, GameWorld world, long viewer, long now)
    {
        var row = world.Row;
        var record = new JsonObject
        {
            ["worldID"] = row.id,
            ["worldAIAggressiveness"] = row.ai_aggressiveness,
            ["worldTurnTime"] = row.turn_time,
            ["worldScenario"] = row.scenario,
            ["worldWinConditions"] = row.win_conditions,
            ["worldRemoveWMD"] = row.remove_wmd,
            ["worldRemoveUnitedNations"] = row.remove_united_nations,
            ["playersPlaying"] = row.players_total,
            ["playerTurn"] = row.player_turn,
            ["gameTurnNumber"] = row.game_turn_number,
            ["gamePlayTime"] = world.IsPlaying ? Math.Max(0, row.turn_deadline - now) : 0,
            ["lastEnterPlayer"] = row.last_enter_player,
            ["lastEnterTime"] = row.last_enter_time,
            ["totalSkips"] = row.total_skips,
        };
        for (var number = 1; number <= Limits.Seats; number++)
        {
            var seat = world.AtSeat(number);
            record[WorldKeys.Seat("playerSkipCheck", number)] = seat?.skips_in_a_row ?? 0;
            record[WorldKeys.Seat("playerSkips", number)] = seat?.skips ?? 0;
        }
        record["initiateTurn"] = row.initiate_turn;
        for (var number = 1; number <= Limits.Seats; number++)
            record[WorldKeys.Seat("playerStatus", number)] = world.AtSeat(number)?.status ?? 0;
        var players = await SeatEntries.Of(db, [.. world.Seats.Select(seat => (seat.account_id, seat.country))], viewer, now);
        for (var number = 1; number <= Limits.Seats; number++)
            SeatEntries.Write(record, number, world.AtSeat(number) is { } seat ? players.GetValueOrDefault(seat.account_id) : null);
        // The messages that the viewer's inbox holds, not those between other players.
        record["totalMessages"] = await Messages.Count(db, row.id, viewer);
        record["gameStatus"] = row.game_started;
        return record;
    }
}
