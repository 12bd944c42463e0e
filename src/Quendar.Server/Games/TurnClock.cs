namespace Quendar.Server;

/// <summary>
/// The turn clock. No timer runs: whenever a request touches a world, the turns that have run out since are settled
/// against the request's time, one after another, as if each had been settled at its deadline.
/// </summary>
public static class TurnClock
{
    /// <summary>A seat that misses this many turns in a row is put out.</summary>
    public const int MissesToPutOut = 3;

    public const int MissedTurnReputation = -5;
    public const int PutOutReputation = -50;

    /// <summary>The seconds that a seat of the world has for its turn.</summary>
    public static long TurnSeconds(WorldGameRow row) => TurnTime.IsValid(row.turn_time) ? TurnTime.SecondsOf(row.turn_time) : 86_400;

    /// <summary>Starts the clock of the seat on turn.</summary>
    public static void Start(GameWorld world, long now) => world.Row.turn_deadline = now + TurnSeconds(world.Row);

    /// <summary>Settles every turn that ran out before <paramref name="now"/>. Each turn ends with a seat closer to being out,
    /// so a world left alone for any time settles in at most three misses for each seat.</summary>
    /// <returns>Whether a turn was settled, so that the world must be written back.</returns>
    public static async Task<bool> Settle(StoreSession db, GameWorld world, long now)
    {
        var settled = false;
        while (world.IsPlaying && now >= world.Row.turn_deadline && world.OnTurn is { } late)
        {
            var deadline = world.Row.turn_deadline;
            settled = true;
            late.skips++;
            late.skips_in_a_row++;
            world.Row.total_skips++;
            var reputation = MissedTurnReputation;
            if (late.skips_in_a_row >= MissesToPutOut && late.IsInPlay)
            {
                late.Status = SeatStatus.Skipped;
                reputation += PutOutReputation;
            }
            await Scores.AddReputation(db, late.account_id, reputation);

            if (!world.InPlay.Any())
            {
                await WorldClosing.Draw(db, world, deadline);
                return settled;
            }
            TurnOrder.MoveOn(world, late.seat, monthWasPlayed: false);
            world.Row.turn_deadline = deadline + TurnSeconds(world.Row);
        }
        return settled;
    }
}
