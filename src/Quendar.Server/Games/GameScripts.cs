/*
 * Turns requests about a world's game into replies. A handler reads its form fields, locks the
 * world, lets Uploads, StatusReports or GameRecord do the work, and maps the outcome to a done or
 * refused reply. The lock's round trip also finds the caller, so call.Caller may be used only
 * after it. Handlers other than Create go through Open, which settles the turn clock before
 * anything else looks at the world.
 */
namespace Quendar.Server;

/// <summary>The game of a world: whether there is one, the first upload, the download, each turn's upload and the results.</summary>
public static class GameScripts
{
    /// <summary>
    /// CallerWithWorld leaves finding the caller to GameWorld.LockFor, so such a handler must lock
    /// a world before it reads call.Caller. A handler that calls PackedGame.In has
    /// PackedGame.FromForm as its Prepare step.
    /// </summary>
    public static IEnumerable<ScriptEntry> Entries =>
    [
        new(Script.GameCheck, Check, (int)GameCheckAnswer.Malformed) { CallerWithWorld = true },
        new(Script.GameCreate, Create, (int)GameCreateAnswer.Malformed) { Prepare = PackedGame.FromForm, CallerWithWorld = true, Cost = ScriptCost.Upload },
        new(Script.GameGetData, GetData, (int)GameGetDataAnswer.Malformed) { CallerWithWorld = true, Cost = ScriptCost.Game },
        new(Script.GameUpdateData, UpdateData, (int)GameUpdateAnswer.Malformed) { Prepare = PackedGame.FromForm, CallerWithWorld = true, Cost = ScriptCost.Upload },
        new(Script.GameUpdatePlayerStatus, UpdatePlayerStatus, (int)PlayerStatusAnswer.Malformed) { CallerWithWorld = true },
    ];

    /// <summary>
    /// A world without a game is a done reply here, while GetData refuses it.
    /// </summary>
    private static async Task<Reply> Check(ScriptCall call)
    {
        var world = await OpenForMember(call, call.Int(Fields.WorldID), GameCheckAnswer.NoSuchWorld, GameCheckAnswer.NotAMember);
        return Reply.Done(world.HasGame ? GameCheckAnswer.HasGame : GameCheckAnswer.NoGame);
    }

    /// <summary>
    /// Locks the world directly instead of through Open, so the turn clock isn't settled before the
    /// first upload.
    /// </summary>
    private static async Task<Reply> Create(ScriptCall call)
    {
        var worldId = call.Int(Fields.WorldID);
        var game = PackedGame.In(call);
        var world = await GameWorld.LockFor(call, worldId) ?? throw RefusedReply.Of(GameCreateAnswer.NoSuchWorld);
        var answer = await Uploads.Create(call.Db, world, call.Caller, game, call.Now);
        return answer == GameCreateAnswer.Created ? Reply.Done(answer) : Reply.Refused(answer);
    }

    /// <summary>
    /// HasGame looks only at the hash loaded with the row, so a world without a game is refused
    /// before the large text column is queried.
    /// </summary>
    private static async Task<Reply> GetData(ScriptCall call)
    {
        var world = await OpenForMember(call, call.Int(Fields.WorldID), GameGetDataAnswer.NoSuchWorld, GameGetDataAnswer.NotAMember);
        if (!world.HasGame || await world.GameText(call.Db) is not { } data)
            return Reply.Refused(GameGetDataAnswer.NoGame);
        var record = await GameRecord.Of(call.Db, world, call.Caller, call.Now);
        return Reply.Done(GameGetDataAnswer.Done, record).With(Fields.Data, data);
    }

    private static async Task<Reply> UpdateData(ScriptCall call)
    {
        var worldId = call.Int(Fields.WorldID);
        var (playerTurn, turnNumber) = (call.Int(Fields.PlayerTurn, 0, Limits.Seats), call.Int(Fields.GameTurnNumber, 0, int.MaxValue));
        // The array counts from 0 and seats from 1: seat 1's status is at index 0.
        SeatStatus[] statuses =
            [.. Enumerable.Range(1, Limits.Seats).Select(seat => Status(call, WorldKeys.Seat(Fields.PlayerStatus, seat)))];
        var game = PackedGame.In(call);
        var world = await Open(call, worldId, GameUpdateAnswer.NoSuchWorld);
        // The code alone doesn't tell whether the upload stands; keep decides between done and
        // refused.
        var (answer, keep) = await Uploads.Take(call.Db, world, new Upload(call.Caller, playerTurn, turnNumber, statuses, game), call.Now);
        return keep ? Reply.Done(answer) : Reply.Refused(answer);
    }

    private static async Task<Reply> UpdatePlayerStatus(ScriptCall call)
    {
        var worldId = call.Int(Fields.WorldID);
        var (player, status) = (call.Int(Fields.PlayerID), Status(call, Fields.PlayerStatus));
        var conquests = call.Int(Fields.ConquestCountry, 0, int.MaxValue);
        var world = await Open(call, worldId, PlayerStatusAnswer.NoSuchWorld);
        // The reporter and the player reported on are separate values: call.Caller comes from the
        // device, player from the form.
        var answer = await StatusReports.Take(call.Db, world, new StatusReport(call.Caller, player, status, conquests), call.Now, call.Log);
        return answer == PlayerStatusAnswer.Done ? Reply.Done(answer) : Reply.Refused(answer);
    }

    /// <summary>
    /// The bounds are the numeric values of Playing and Draw, so a new status outside them needs
    /// this range widened.
    /// </summary>
    private static SeatStatus Status(ScriptCall call, string field) =>
        (SeatStatus)call.Int(field, (int)SeatStatus.Playing, (int)SeatStatus.Draw);

    /// <summary>
    /// Looks the caller up, locks the world and settles its clock, which every request that touches a world's game does
    /// first; a world that isn't there refuses the request with the script's <paramref name="noSuchWorld"/>.
    /// </summary>
    private static async Task<GameWorld> Open<TCode>(ScriptCall call, long worldId, TCode noSuchWorld) where TCode : struct, Enum
    {
        // Saving at once renews the snapshot that Save compares with, so a handler's later save
        // writes and announces only its own changes. Without a claim Save can't return false, so
        // its result is dropped.
        var world = await GameWorld.LockFor(call, worldId) ?? throw RefusedReply.Of(noSuchWorld);
        if (await TurnClock.Settle(call.Db, world, call.Now))
            await world.Save(call.Db);
        return world;
    }

    /// <summary>The world opened as <see cref="Open"/> does, for one of its players only.</summary>
    private static async Task<GameWorld> OpenForMember<TCode>(ScriptCall call, long worldId, TCode noSuchWorld, TCode notAMember)
        where TCode : struct, Enum
    {
        // Open has to come first, as it sets call.Caller. SeatOf ignores the seat's status, so a
        // player who is out of the game still counts as a member.
        var world = await Open(call, worldId, noSuchWorld);
        return world.SeatOf(call.Caller) is null ? throw RefusedReply.Of(notAMember) : world;
    }
}
