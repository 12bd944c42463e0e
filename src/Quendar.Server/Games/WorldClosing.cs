namespace Quendar.Server;

/// <summary>How a world's game ends: won by one seat, or drawn. Either closes it once, with its scores.</summary>
public static class WorldClosing
{
    /// <summary>The "worldWinner" of a drawn world, as the history reads it.</summary>
    public const long DrawWinner = 4;

    /// <summary>The winner's seat takes the win; the seats still in play lose with those already out.</summary>
    public static async Task Win(StoreSession db, GameWorld world, GameSeat winner, int conquests, long now)
    {
        var outcomes = world.Seats.ToDictionary(seat => seat, seat => seat == winner ? Outcome.Win : Outcome.Loss);
        foreach (var seat in world.InPlay.Where(seat => seat != winner))
            seat.Status = SeatStatus.Out;
        winner.Status = SeatStatus.Winner;
        world.Row.winner = winner.account_id;
        world.Row.winner_conquests = conquests;
        await Close(db, world, WorldState.Won, outcomes, now);
    }

    /// <summary>Every seat draws, those already out as well.</summary>
    public static async Task Draw(StoreSession db, GameWorld world, long now)
    {
        var outcomes = world.Seats.ToDictionary(seat => seat, _ => Outcome.Draw);
        await Close(db, world, WorldState.Drawn, outcomes, now);
        foreach (var seat in world.Seats)
            seat.Status = SeatStatus.Draw;
        world.Row.winner = DrawWinner;
    }

    /// <summary>Closes the world as a draw when no seat is left in play.</summary>
    public static async Task<bool> DrawIfNoneInPlay(StoreSession db, GameWorld world, long now)
    {
        if (!world.IsPlaying || world.InPlay.Any())
            return false;
        await Draw(db, world, now);
        return true;
    }

    private static async Task Close(StoreSession db, GameWorld world, WorldState state, Dictionary<GameSeat, Outcome> outcomes, long now)
    {
        // The seats put out by the clock are known by their status until the closing overwrites it.
        var putOut = world.Seats.Where(seat => seat.Status == SeatStatus.Skipped).ToHashSet();
        world.State = state;
        world.Row.last_turn_num = world.Row.game_turn_number;
        world.Row.game_status = (int)state;
        world.Row.turn_deadline = 0;
        if (world.Row.closed != 0)
            return;
        world.Row.closed = Math.Max(now, 1);
        await Scores.Settle(db, outcomes.Select(entry => new SeatOutcome(entry.Key.account_id, entry.Value, putOut.Contains(entry.Key))),
            world.Seats.Count - 1);
    }
}
