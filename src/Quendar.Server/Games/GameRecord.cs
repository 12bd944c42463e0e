/*
 * Builds the JSON record from a world already loaded with its seats, and asks the database only
 * for the seated players and the viewer's message count. Skip and status fields are written for
 * each seat number up to Limits.Seats, so the same keys are there however many seats are taken.
 * The world is only read here; GameScripts.GetData settles its clock beforehand.
 */
using System.Text.Json.Nodes;

namespace Quendar.Server;

/// <summary>The record that comes with a download: the world's settings, the turn, and every seat, empty ones as zeros.</summary>
public static class GameRecord
{
    public static async Task<JsonObject> Of(StoreSession db, GameWorld world, long viewer, long now)
    {
        var row = world.Row;
        // GamePlayTime is the time left, not the time played: a deadline of 1000 at now 940 gives
        // 60, and a passed deadline gives 0.
        var record = new JsonObject
        {
            [Fields.WorldID] = row.id,
            [Fields.WorldAIAggressiveness] = row.ai_aggressiveness,
            [Fields.WorldTurnTime] = row.turn_time,
            [Fields.WorldScenario] = row.scenario,
            [Fields.WorldWinConditions] = row.win_conditions,
            [Fields.WorldRemoveWMD] = row.remove_wmd,
            [Fields.WorldRemoveUnitedNations] = row.remove_united_nations,
            [Fields.PlayersPlaying] = row.players_total,
            [Fields.PlayerTurn] = row.player_turn,
            [Fields.GameTurnNumber] = row.game_turn_number,
            [Fields.GamePlayTime] = world.IsPlaying ? Math.Max(0, row.turn_deadline - now) : 0,
            [Fields.LastEnterPlayer] = row.last_enter_player,
            [Fields.LastEnterTime] = row.last_enter_time,
            [Fields.TotalSkips] = row.total_skips,
        };
        // JsonObject keeps the order in which keys are added, so merging this loop with the status
        // loop would reorder the record.
        for (var number = 1; number <= Limits.Seats; number++)
        {
            var seat = world.AtSeat(number);
            record[WorldKeys.Seat(Fields.PlayerSkipCheck, number)] = seat?.skips_in_a_row ?? 0;
            record[WorldKeys.Seat(Fields.PlayerSkips, number)] = seat?.skips ?? 0;
        }
        record[Fields.InitiateTurn] = row.initiate_turn;
        for (var number = 1; number <= Limits.Seats; number++)
            record[WorldKeys.Seat(Fields.PlayerStatus, number)] = world.AtSeat(number)?.status ?? 0;
        // Players are found by account id afterwards, so the order of this list doesn't matter.
        var players = await SeatEntries.Of(db, [.. world.Seats.Select(seat => (seat.account_id, seat.country))], viewer, now);
        for (var number = 1; number <= Limits.Seats; number++)
            SeatEntries.Write(record, number, world.AtSeat(number) is { } seat ? players.GetValueOrDefault(seat.account_id) : null);
        // The messages that the viewer's inbox holds, not those between other players.
        record[Fields.TotalMessages] = await Messages.Count(db, row.id, viewer);
        // This takes game_started, which holds the WorldState, and not the row's game_status
        // column.
        record[Fields.GameStatus] = row.game_started;
        return record;
    }
}
