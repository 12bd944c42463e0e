using System.Text.Json.Nodes;

namespace Quendar.Server;

/// <summary>
/// A world as the answers carry it: the whole record (its sixteen world keys and the sixteen keys of each of the eight
/// seats, empty ones as zeros), or the short row of the world lists.
/// </summary>
public static class WorldRecords
{
    /// <summary>The whole record of a world as the viewer sees it.</summary>
    public static async Task<JsonObject> Of(StoreSession db, WorldRow world, long viewer, long now)
    {
        var seats = await Worlds.Seats(db, world.id);
        var players = await SeatEntries.Of(db, [.. seats.Select(seat => (seat.account_id, seat.country))], viewer, now);
        return Of(world, [.. seats.Select(seat => (seat.seat, players.GetValueOrDefault(seat.account_id)))], now);
    }

    /// <summary>The whole record of a world whose taken seats and their players are at hand.</summary>
    public static JsonObject Of(WorldRow world, IReadOnlyList<(int Seat, SeatPlayer? Player)> seats, long now)
    {
        var record = Settings(world, seats.Count);
        record[Fields.WorldLastTurnNum] = world.last_turn_num;
        record[Fields.WorldWinner] = world.winner;
        record[Fields.WinnerConquests] = world.winner_conquests;
        record[Fields.WorldTime] = Age(world, now);
        for (var seat = 1; seat <= Limits.Seats; seat++)
            SeatEntries.Write(record, seat, seats.FirstOrDefault(taken => taken.Seat == seat).Player);
        return record;
    }

    /// <summary>The world's row in the search and in the player's own worlds.</summary>
    public static JsonObject Row(WorldListRow world)
    {
        var row = Settings(world, world.players_joined);
        row[Fields.PlayerPlayingInTheWorld] = world.asker_seated;
        return row;
    }

    /// <summary>What the record and the row both begin with: the world's settings and its seats, taken and in all.</summary>
    private static JsonObject Settings(WorldRow world, long playersJoined) => new()
    {
        [Fields.WorldID] = world.id,
        [Fields.CreatorUID] = world.creator_id,
        [Fields.WorldAIAggressiveness] = world.ai_aggressiveness,
        [Fields.WorldTurnTime] = world.turn_time,
        [Fields.WorldScenario] = world.scenario,
        [Fields.WorldWinConditions] = world.win_conditions,
        [Fields.WorldRemoveWMD] = world.remove_wmd,
        [Fields.WorldRemoveUnitedNations] = world.remove_united_nations,
        [Fields.WorldPassword] = world.password_hash is null ? 0 : 1,
        [Fields.PlayersTotal] = world.players_total,
        [Fields.PlayersJoined] = playersJoined,
        [Fields.GameStarted] = world.game_started,
    };

    /// <summary>The list of rows, as "totalWorlds" and "worldsData".</summary>
    public static JsonObject List(IReadOnlyCollection<WorldListRow> worlds) => new()
    {
        [Fields.TotalWorlds] = worlds.Count,
        [Fields.WorldsData] = new JsonArray([.. worlds.Select(world => (JsonNode)Row(world))]),
    };

    /// <summary>
    /// The start of the list query: every world with its count of seats and whether the asker holds one. The caller
    /// adds the conditions, on the alias w, and binds @asker.
    /// </summary>
    public static readonly string ListQuery = $"""
        SELECT {WorldRow.ColumnsOfW},
            (SELECT COUNT(*) FROM seats s WHERE s.world_id = w.id) AS players_joined,
            CASE WHEN EXISTS (SELECT 1 FROM seats s WHERE s.world_id = w.id AND s.account_id = @asker) THEN 1 ELSE 0 END
                AS asker_seated
        FROM worlds w
        """;

    /// <summary>How long the world has stood, in seconds: up to now, or to its closing.</summary>
    private static long Age(WorldRow world, long now) =>
        Math.Clamp((world.closed > 0 ? world.closed : now) - world.created, 0, int.MaxValue);
}
