namespace Quendar.Core;

// The seats of a running world as its lobby shows them, and the draws, surrenders and results that end it.
public static partial class Multiplayer
{
    /// <summary>Whether a player holds the seat.</summary>
    public static bool IsOccupied(int seat) => game.playerID[seat] >= 1;

    /// <summary>Whether the seat is the player's own.</summary>
    public static bool IsOwnSeat(int seat) => IsOccupied(seat) && game.playerID[seat] == game.uID;

    /// <summary>Whether the seat is still in the game.</summary>
    public static bool IsActive(int seat) => game.playerStatus[seat] == (int)SeatStatus.Playing;

    public static OnlineSeat StateOf(int seat) => !IsOccupied(seat) ? OnlineSeat.Empty
        : IsOwnSeat(seat) && IsActive(seat) && game.playerTurn == seat ? OnlineSeat.OwnTurn
        : !IsActive(seat) ? OnlineSeat.Out
        : game.playerTurn == seat ? OnlineSeat.OnTurn
        : OnlineSeat.Waiting;

    /// <summary>The player's own seat that is still in the game; 0 when there is none.</summary>
    public static int OwnSeatInPlay() => Seats.LastOrDefault(seat => IsOwnSeat(seat) && IsActive(seat));

    /// <summary>Whether the player may surrender: the draw is not on offer and the player still holds a seat in play.</summary>
    public static bool CanSurrender() => !checkForDrawOption() && OwnSeatInPlay() > 0;

    /// <summary>
    /// Whether the seat on turn is out, won or drawn: the world has moved on without it, and only a new download shows
    /// who plays next.
    /// </summary>
    public static bool IsSeatOnTurnGone() =>
        game.playerTurn is >= 1 and <= TblHotSeatPlayers.SeatCount && IsOccupied(game.playerTurn) && !IsActive(game.playerTurn);

    /// <summary>Whether the world as downloaded has ended: a seat has won or the world is drawn.</summary>
    public static bool HasEnded() =>
        (WorldState)game.gameStatus is WorldState.Won or WorldState.Drawn
        || Seats.Any(seat => IsOccupied(seat) && (SeatStatus)game.playerStatus[seat] is SeatStatus.Winner or SeatStatus.Draw);

    /// <summary>
    /// Fills the report of a draw for the whole world: the player calls it, with the countries of the player's seat in
    /// play, its own among them. The seats change only once the server has taken it.
    /// </summary>
    public static void PrepareDraw()
    {
        if (OwnSeatInPlay() is > 0 and var seat)
            game.conquestCountry = OwnedBy(seat);
        (game.selectedWorldID, game.selectedPlayerID, game.selectedPlayerStatus) = (game.worldID, game.uID, (int)SeatStatus.Draw);
    }

    /// <summary>The server has taken the draw: every seat ends in it.</summary>
    public static void TakeDraw() => Array.Fill(game.playerStatus, (int)SeatStatus.Draw, 1, TblHotSeatPlayers.SeatCount);

    /// <summary>
    /// Fills the report of the player's surrender, with the countries of the seat given up; false, and nothing changes,
    /// when the player holds no seat in play.
    /// </summary>
    public static bool PrepareSurrender()
    {
        if (OwnSeatInPlay() is not (> 0 and var seat))
            return false;
        (game.selectedWorldID, game.selectedPlayerID, game.selectedPlayerStatus) = (game.worldID, game.uID, (int)SeatStatus.Out);
        game.conquestCountry = OwnedBy(seat);
        return true;
    }

    /// <summary>The server has taken the surrender: the player's seats in play go out.</summary>
    public static void TakeSurrender()
    {
        foreach (var seat in Seats.Where(seat => IsOwnSeat(seat) && IsActive(seat)).ToList())
            game.playerStatus[seat] = (int)SeatStatus.Out;
    }

    /// <summary>
    /// Each seat's result, from seat 1, from the game as it stands on this device. A seat without a country, or whose
    /// country a lower seat leads too, has none. Leaves X holding the last country read.
    /// </summary>
    public static SeatResult[] getEndGamePlayerData()
    {
        var results = Enumerable.Repeat(SeatResult.None, TblHotSeatPlayers.SeatCount + 1).ToArray();
        foreach (var seat in Seats.Where(seat => CountryId.IsCountry(game.countrySelect[seat]))
                     .DistinctBy(seat => game.countrySelect[seat]).OrderBy(seat => game.countrySelect[seat]))
        {
            var held = OwnedBy(seat);
            game.X.Load(game.countrySelect[seat]);
            results[seat] = new SeatResult(game.X.Land, game.X.Civilians, held, game.X.Score);
        }
        return results;
    }

    /// <summary>Whether the seat is the winner of a stored past world: the first that its winner's account holds.</summary>
    public static bool IsWinnerOfStoredWorld(int seat) =>
        game.worldWinner >= 1 && Seats.FirstOrDefault(other => game.playerID[other] == game.worldWinner) == seat;

    /// <summary>The text of a seat's final status. A seat put out for missing its turns is marked.</summary>
    public static string getFinalGameStatusText(int status) => (SeatStatus)status switch
    {
        SeatStatus.Out => Lines(Texts._GAMEUPDATE1396),
        SeatStatus.Skipped => Lines(Texts._GAMEUPDATE1396) + "*",
        SeatStatus.Winner => Lines(Texts._GAMEUPDATE1395),
        SeatStatus.Draw => Lines(Texts._GAMEUPDATE1397),
        _ => Lines(Texts._seat_in_play),
    };

    /// <summary>The picture of a seat's final status.</summary>
    public static string getFinalGameStatusImage(int status) => (SeatStatus)status switch
    {
        SeatStatus.Out or SeatStatus.Skipped => "icon_reddot",
        SeatStatus.Winner => "icon_greendot",
        _ => "icon_orangedot",
    };
}
