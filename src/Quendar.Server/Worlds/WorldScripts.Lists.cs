namespace Quendar.Server;

// The lists of worlds: those still waiting for players, and the caller's own.
public static partial class WorldScripts
{
    /// <summary>The rows of one search: the newest worlds first.</summary>
    public const int SearchRows = 10;

    // The condition of each option, on the list query's alias w; its value is bound as @value.
    private static readonly Dictionary<WorldSearchOption, (string Condition, string Field)> SearchFilters = new()
    {
        [WorldSearchOption.All] = ("", ""),
        [WorldSearchOption.WorldId] = (" AND w.id = @value", Fields.SearchWorldID),
        [WorldSearchOption.PlayerId] = (" AND w.id IN (SELECT world_id FROM seats WHERE account_id = @value)", Fields.SearchPlayerID),
        [WorldSearchOption.HumanPlayers] = (" AND w.players_total = @value", Fields.SearchNumPlayers),
        [WorldSearchOption.Scenario] = (" AND w.scenario = @value", Fields.SearchScenario),
        [WorldSearchOption.TurnTime] = (" AND w.turn_time = @value", Fields.SearchTurnTime),
        [WorldSearchOption.WinConditions] = (" AND w.win_conditions = @value", Fields.SearchWinCondition),
    };

    /// <summary>Worlds whose game has not begun, by one of the search options.</summary>
    private static async Task<Reply> Search(ScriptCall call)
    {
        var option = (WorldSearchOption)call.Int(Fields.SearchOption, (int)WorldSearchOption.All, (int)WorldSearchOption.WinConditions);
        var values = SearchFilters.Values.Where(filter => filter.Field.Length > 0)
            .ToDictionary(filter => filter.Field, filter => call.Int(filter.Field));
        var (condition, field) = SearchFilters[option];

        var worlds = await call.Db.Query<WorldListRow>(
            WorldRecords.ListQuery + " WHERE w.game_started = @open" + condition + " ORDER BY w.id DESC LIMIT @rows",
            new { asker = call.Caller, open = (int)WorldState.Open, value = values.GetValueOrDefault(field), rows = SearchRows });
        return Reply.Done(WorldListAnswer.Listed, WorldRecords.List(worlds));
    }

    /// <summary>The caller's worlds that have not closed, whether their game has begun or not. A closed one is history.</summary>
    private static async Task<Reply> ContinuePlay(ScriptCall call)
    {
        // A game whose clock ran out may have closed since; lowest first, so that two lists never wait on each other.
        var playing = await call.Db.Query<long>("""
            SELECT w.id FROM worlds w JOIN seats s ON s.world_id = w.id
            WHERE s.account_id = @asker AND w.game_started = @playing ORDER BY w.id
            """, new { asker = call.Caller, playing = (int)WorldState.Playing });
        foreach (var worldId in playing)
            await Worlds.SettleClock(call.Db, worldId, call.Now);

        var worlds = await call.Db.Query<WorldListRow>(
            WorldRecords.ListQuery + """
                 WHERE w.game_started IN (@open, @playing)
                    AND w.id IN (SELECT world_id FROM seats WHERE account_id = @asker)
                ORDER BY w.id DESC LIMIT @rows
                """,
            new { asker = call.Caller, open = (int)WorldState.Open, playing = (int)WorldState.Playing, rows = Limits.ListTotal });
        return Reply.Done(WorldListAnswer.Listed, WorldRecords.List(worlds));
    }
}
