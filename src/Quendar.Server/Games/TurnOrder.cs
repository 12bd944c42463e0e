namespace Quendar.Server;

/// <summary>Whose turn comes next, and whether the month is still to be played when it comes.</summary>
public static class TurnOrder
{
    /// <summary>The next seat in play after <paramref name="from"/>, going round; 0 when none is.</summary>
    public static int NextInPlay(GameWorld world, int from)
    {
        var inPlay = world.InPlay.Select(seat => seat.seat).ToList();
        return inPlay.Count == 0 ? 0 : inPlay.Where(seat => seat > from).DefaultIfEmpty(inPlay[0]).First();
    }

    /// <summary>
    /// Gives the turn to the next seat in play. The game plays the month when the highest seat in play passes; when the
    /// turn goes round without that pass (the seat ran out of time, gave up, or fell), the next seat to move plays it.
    /// </summary>
    public static void MoveOn(GameWorld world, int from, bool monthWasPlayed)
    {
        var next = NextInPlay(world, from);
        var goesRound = next <= from;
        if (monthWasPlayed)
            world.Row.initiate_turn = 0;
        if (goesRound && !monthWasPlayed)
            world.Row.initiate_turn = 1;
        world.Row.player_turn = next;
    }
}
