namespace Quendar.Server;

/// <summary>A turn's upload as the form gives it: the sender, the turn it ends, the statuses the sender saw, and the game.</summary>
/// <param name="PlayerTurn">The seat that the sender's game passed the turn to. The server works the next seat out itself,
/// from the statuses it holds, so this only tells one upload from another.</param>
/// <param name="TurnNumber">The world's turn number, or one more when the sender's game played the month.</param>
/// <param name="Statuses">By seat, from seat 1, as the sender's game saw them: they tell one upload from another, and
/// decide nothing.</param>
public sealed record Upload(long Sender, int PlayerTurn, int TurnNumber, SeatStatus[] Statuses, PackedGame Game)
{
    public string Hash => GamePacking.Hash("update", Sender, PlayerTurn, TurnNumber, string.Join(',', Statuses.Select(status => (int)status)), Game.Hash);
}
