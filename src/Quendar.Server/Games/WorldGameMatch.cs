namespace Quendar.Server;

/// <summary>
/// Whether an uploaded game is of the world that it was sent to, as the world's row and seats stand: the game names
/// the world, is on the turn that the upload says, and marks the world's seats with their countries and no others. A
/// game of another world, seat or turn would be stored for every seat to download, and refused by each of them.
/// </summary>
public static class WorldGameMatch
{
    public static bool IsOf(Core.GameFacts game, GameWorld world, int turn) =>
        game.WorldId == world.Row.id && game.Turn == turn && HoldsTheSeats(game, world);

    private static bool HoldsTheSeats(Core.GameFacts game, GameWorld world) =>
        game.Seats.SequenceEqual(world.Seats.Select(seat => (seat.seat, seat.country)).Order());

    /// <summary>The seats in play whose country has fallen in the game: they go out with its upload.</summary>
    public static IEnumerable<GameSeat> FallenIn(Core.GameFacts game, GameWorld world) =>
        world.InPlay.Where(seat => game.Fallen.Contains(seat.country));
}
