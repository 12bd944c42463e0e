namespace Quendar.Server;

/// <summary>What a world's game gives its players: counted once, when the world closes, and rank follows score.</summary>
public static class Scores
{
    public const int WinPerOpponent = 100;
    public const int Draw = 25;

    /// <summary>For playing a game to its end; a seat that the clock put out did not.</summary>
    public const int FinishedReputation = 10;

    /// <summary>Counts each seat's outcome. Accounts are written in id order, so two closings never wait on each other.</summary>
    public static async Task Settle(StoreSession db, IEnumerable<SeatOutcome> outcomes, int opponents)
    {
        foreach (var seat in outcomes.OrderBy(seat => seat.AccountId))
        {
            var (wins, losts, draws, score) = seat.Outcome switch
            {
                Outcome.Win => (1, 0, 0, WinPerOpponent * opponents),
                Outcome.Loss => (0, 1, 0, 0),
                _ => (0, 0, 1, Draw),
            };
            await db.Execute("""
                UPDATE accounts SET wins = wins + @wins, losts = losts + @losts, draws = draws + @draws, score = score + @score,
                    reputation = reputation + @reputation
                WHERE id = @id
                """, new { id = seat.AccountId, wins, losts, draws, score, reputation = seat.PutOutByClock ? 0 : FinishedReputation });
        }
    }

    public static Task AddReputation(StoreSession db, long accountId, int change) =>
        db.Execute("UPDATE accounts SET reputation = reputation + @change WHERE id = @accountId", new { accountId, change });
}
