namespace Quendar.Core;

public static partial class Multiplayer
{
    private static IEnumerable<int> Seats => Enumerable.Range(1, TblHotSeatPlayers.SeatCount);

    /// <summary>
    /// Whether a seat has won the world by its win condition now. Fills the report of a winner: its player, status 3
    /// and the countries it has conquered. The world is always named; without a winner the rest stays as it was.
    /// </summary>
    public static bool checkWinningConditions()
    {
        var conquests = Seats.Select(ConquestsOf).Prepend(0).ToArray();
        game.selectedWorldID = game.worldID;
        var winner = WinCondition.Of(game.worldWinConditions) switch
        {
            { IsByConquest: true } rule => Seats.FirstOrDefault(seat => conquests[seat] >= rule.Conquests),
            { IsByScore: true } rule when game.gameTurnNumber == rule.Turn => BestScoringSeat(),
            { IsLastStanding: true } when checkForDrawOption() => Seats.FirstOrDefault(seat =>
                game.playerID[seat] >= 1 && (SeatStatus)game.playerStatus[seat] is SeatStatus.Playing or SeatStatus.Winner),
            _ => 0,
        };
        if (winner == 0)
            return false;

        game.selectedPlayerID = game.playerID[winner];
        game.selectedPlayerStatus = (int)SeatStatus.Winner;
        game.conquestCountry = conquests[winner];
        return true;
    }

    /// <summary>Whether a draw may be called: a winner is already known, or at most one seat is still in play.</summary>
    public static bool checkForDrawOption()
    {
        if (Seats.Any(seat => (SeatStatus)game.playerStatus[seat] == SeatStatus.Winner))
            return true;
        var seats = game.playersPlaying;
        if (seats is < 2 or > TblHotSeatPlayers.SeatCount)
            return false;

        var inPlay = Enumerable.Range(1, seats).Where(seat => game.playerStatus[seat] == (int)SeatStatus.Playing).ToList();
        var outOfPlay = Enumerable.Range(1, seats).Count(IsOut);
        return outOfPlay == seats || (inPlay is [var last] && outOfPlay == seats - 1 && game.playerID[last] >= 1);
    }

    /// <summary>The countries that a seat's country has conquered, counted in its own relations row.</summary>
    public static int ConquestsOf(int seat) => OwnedBy(seat) is > 0 and var owned ? owned - 1 : 0;

    /// <summary>The seat's country with its conquests; 0 for a seat without a country.</summary>
    public static int OwnedBy(int seat)
    {
        var country = game.countrySelect[seat];
        if (!CountryId.IsCountry(country))
            return 0;
        game.RelationsX.Load(country);
        return Map.CountryOwnedX(country);
    }

    private static bool IsOut(int seat) => (SeatStatus)game.playerStatus[seat] is SeatStatus.Out or SeatStatus.Skipped;

    /// <summary>The seat whose country scores best; seats without a country score 0, and a tie goes to the lower seat.</summary>
    private static int BestScoringSeat()
    {
        var scores = new int[TblHotSeatPlayers.SeatCount + 1];
        foreach (var seat in Seats.Where(seat => CountryId.IsCountry(game.countrySelect[seat]))
                     .DistinctBy(seat => game.countrySelect[seat]).OrderBy(seat => game.countrySelect[seat]))
        {
            game.X.Load(game.countrySelect[seat]);
            scores[seat] = game.X.Score;
        }
        return Seats.First(seat => Seats.All(other => scores[seat] >= scores[other]));
    }
}
