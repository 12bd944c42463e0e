namespace Quendar.Server;

/// <summary>
/// The rules of the results that devices report. A report that has been taken already is answered as taken again, so a
/// device may resend it. The mover is the seat on turn, or the one whose upload the world took last: the elimination
/// reports of a month come before its upload, and the win check after it. No report puts another seat out or ends the
/// world by the reporter's word: a seat falls by the stored game, a win is judged on it, and a draw on the statuses that
/// it and the seats' own surrenders have given.
/// </summary>
public static class StatusReports
{
    /// <param name="log">Where a win that the stored game does not bear out is told of.</param>
    public static async Task<PlayerStatusAnswer> Take(StoreSession db, GameWorld world, StatusReport report, long now, ILogger log)
    {
        if (world.SeatOf(report.Sender) is not { } sender)
            return PlayerStatusAnswer.NotAMember;
        if (world.SeatOf(report.PlayerId) is not { } target)
            return PlayerStatusAnswer.NoSuchSeat;
        if (!world.HasGame)
            return PlayerStatusAnswer.NotPlaying;

        var isMover = sender.seat == world.Row.player_turn || report.Sender == world.Row.last_enter_player;
        var answer = report.Status switch
        {
            // A surrender names the caller's own seat. Another seat is out only once its country has fallen in the
            // stored game, as the upload of that game has put it out already: the mover's word that it fell is not taken.
            SeatStatus.Out => await Out(db, world, target, report, now,
                async () => target == sender || (isMover && await HasFallenInStoredGame(db, world, target))),
            SeatStatus.Winner => await Win(db, world, target, isMover, now, log),
            SeatStatus.Draw => await Draw(db, world, sender, target, now),
            _ => PlayerStatusAnswer.NotAllowed,
        };
        if (answer == PlayerStatusAnswer.Done)
            await world.Save(db);
        return answer;
    }

    /// <summary>A surrender, or a seat whose country fell. Only a surrender of the seat on turn moves the turn on: after its
    /// own fall reported with no conquests, the mover's upload is still to come.</summary>
    private static async Task<PlayerStatusAnswer> Out(StoreSession db, GameWorld world, GameSeat target, StatusReport report, long now,
        Func<Task<bool>> allowed)
    {
        if (target.IsOut)
            return PlayerStatusAnswer.Done;
        if (!world.IsPlaying)
            return PlayerStatusAnswer.NotPlaying;
        if (!await allowed())
            return PlayerStatusAnswer.NotAllowed;

        target.Status = SeatStatus.Out;
        if (await WorldClosing.DrawIfNoneInPlay(db, world, now))
            return PlayerStatusAnswer.Done;
        if (target.seat == world.Row.player_turn && report.Conquests > 0)
        {
            TurnOrder.MoveOn(world, target.seat, monthWasPlayed: false);
            TurnClock.Start(world, now);
        }
        return PlayerStatusAnswer.Done;
    }

    /// <summary>Whether the seat's country has fallen in the last stored game, by the rule that puts a seat out in the game.</summary>
    private static async Task<bool> HasFallenInStoredGame(StoreSession db, GameWorld world, GameSeat seat) =>
        await world.StoredGame(db) is { } game && Core.WorldEnding.HasFallen(game, seat.country);

    /// <summary>
    /// The mover names the winner, whom the world's win condition must name in the last stored game: the game's own
    /// check, by the same rule, runs on the game that its player has just uploaded. A seat that is out may win too: the
    /// game counts the conquests of every seat's country, which plays on after its player has left. The conquests kept
    /// are those of the stored game.
    /// </summary>
    private static async Task<PlayerStatusAnswer> Win(StoreSession db, GameWorld world, GameSeat target, bool allowed, long now, ILogger log)
    {
        if (world.State == WorldState.Won && world.Row.winner == target.account_id)
            return PlayerStatusAnswer.Done;
        if (!world.IsPlaying)
            return PlayerStatusAnswer.NotPlaying;
        if (!allowed)
            return PlayerStatusAnswer.NotAllowed;
        if (await world.StoredGame(db) is not { } game || Core.WorldEnding.Winner(game, world.Facts) != target.seat)
        {
            log.LogWarning("World {World}: a win of seat {Seat} was reported that its stored game does not bear out", world.Row.id, target.seat);
            return PlayerStatusAnswer.NotAllowed;
        }
        await WorldClosing.Win(db, world, target, Core.WorldEnding.ConquestsOf(game, target.country), now);
        return PlayerStatusAnswer.Done;
    }

    /// <summary>A draw is called by the last seat in play, for itself, while the draw rule holds.</summary>
    private static async Task<PlayerStatusAnswer> Draw(StoreSession db, GameWorld world, GameSeat sender, GameSeat target, long now)
    {
        if (world.State == WorldState.Drawn)
            return PlayerStatusAnswer.Done;
        if (!world.IsPlaying)
            return PlayerStatusAnswer.NotPlaying;
        if (target != sender || world.InPlay.Any(seat => seat != sender) || !Core.WorldEnding.MayDraw(world.Facts))
            return PlayerStatusAnswer.NotAllowed;
        await WorldClosing.Draw(db, world, now);
        return PlayerStatusAnswer.Done;
    }
}
