/*
 * Ties each world script to the handler that answers it and builds the reply that carries a
 * world's record. The handlers live in the other parts of this class; those that change or reload
 * a world end in Recorded, while deleting, leaving, kicking and listing don't.
 */
namespace Quendar.Server;

/// <summary>The worlds before their game begins: making, finding, joining and leaving them, and choosing countries.</summary>
public static partial class WorldScripts
{
    /// <summary>
    /// Each entry carries its own malformed code because the number differs by script: 9 for
    /// create, 4 for delete, 7 for join.
    /// </summary>
    public static IEnumerable<ScriptEntry> Entries =>
    [
        new(Script.WorldCreate, Create, (int)CreateWorldAnswer.Malformed) { Cost = ScriptCost.Game },
        new(Script.WorldDelete, Delete, (int)DeleteWorldAnswer.Malformed),
        new(Script.WorldJoin, Join, (int)JoinWorldAnswer.Malformed) { Cost = ScriptCost.PasswordTry },
        new(Script.WorldLeave, Leave, (int)LeaveWorldAnswer.Malformed),
        new(Script.WorldKick, Kick, (int)WorldKickAnswer.Malformed),
        new(Script.WorldReload, Reload, (int)WorldSeatAnswer.Malformed),
        new(Script.WorldSelectCountry, SelectCountry, (int)WorldSeatAnswer.Malformed),
        new(Script.WorldRepairDuplicate, RepairDuplicates, (int)WorldSeatAnswer.Malformed),
        new(Script.WorldsSearch, Search, (int)WorldListAnswer.Malformed),
        new(Script.WorldsContinuePlay, ContinuePlay, (int)WorldListAnswer.Malformed),
    ];

    /// <summary>Done, with the world's record as the request has left it.</summary>
    private static Task<Reply> Recorded(ScriptCall call, WorldRow world, int success) =>
        Recorded(call, world.id, success);

    private static async Task<Reply> Recorded(ScriptCall call, long worldId, int success)
    {
        // Read again after the handler's writes, since a row fetched earlier would miss them.
        // Callers have just made or found the world, so a missing one is an error, not a refusal.
        var world = await Worlds.Get(call.Db, worldId) ?? throw new InvalidOperationException("The world vanished.");
        return Reply.Done(success, await WorldRecords.Of(call.Db, world, call.Caller, call.Now));
    }
}
