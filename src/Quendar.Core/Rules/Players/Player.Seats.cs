namespace Quendar.Core;

/// <summary>The rules about the people who play: whose turn it is, and how their game ends.</summary>
public static partial class Player
{
    // A hot seat's status is one of the online seat's, which the upload carries to the server.
    public const int SeatInPlay = (int)SeatStatus.Playing;

    /// <summary>The status of a seat whose country has no civilians left.</summary>
    public const int SeatOut = (int)SeatStatus.Out;

    /// <summary>Appends the seat row of a new hot-seat game, with no country chosen yet, and loads it.</summary>
    public static void OpenHotSeats(int seats)
    {
        game.db.addHotSeatPlayersData(new()
        {
            _hotSeatID = Database.OnlyRow,
            _playersPlaying = seats,
            _playerTurn = 1,
            _gameTurnNumber = 1,
            _gameTurnTime = 1,
            _gamePlayTime = 1,
        });
        game.getTblHotSeatPlayersData();
    }

    /// <summary>The next seat in play, or the one that has just moved if no other is; 0 with under two seats.</summary>
    public static int getPlayingPlayer()
    {
        var seats = game.playersPlaying;
        if (seats < 2)
            return 0;

        for (var step = 0; step < seats; step++)
        {
            var seat = (game.playerTurn + step) % seats + 1;
            if (IsInPlay(seat))
                return seat;
        }
        return game.playerTurn;
    }

    /// <summary>Whether the seat that has moved is the last one in play, so that the computer's countries move next.</summary>
    public static bool checkRunAI() => game.playerTurn > 0 && game.playerTurn == LastSeatInPlay();

    /// <summary>Whether one of the eight seats holds the country. An unused seat holds 0.</summary>
    public static bool checkIfHuman(int playerID) => game.countrySelect.AsSpan(1).Contains(playerID);

    /// <summary>Whether a person plays the country in a shared game. In single play nobody is seated.</summary>
    public static bool IsSeated(int countryId) => game.IsSharedGame && checkIfHuman(countryId);

    /// <summary>The highest seat in play; 0 when all are out.</summary>
    public static int LastSeatInPlay() => Enumerable.Range(1, game.playersPlaying).LastOrDefault(IsInPlay);

    public static bool IsInPlay(int seat) => game.playerStatus[seat] == SeatInPlay;
}
