namespace Quendar.Core;

// The seats of a shared game. The arrays are indexed by seat, 1 to 8.
public sealed partial class Kelvra_Handler
{
    public readonly int[] countrySelect = new int[TblHotSeatPlayers.SeatCount + 1];

    /// <summary>0 while the seat is in the game.</summary>
    public readonly int[] playerStatus = new int[TblHotSeatPlayers.SeatCount + 1];

    public readonly int[] playerScore = new int[TblHotSeatPlayers.SeatCount + 1];

    /// <summary>The online account of each seat; 0 in hot seat.</summary>
    public readonly int[] playerID = new int[TblHotSeatPlayers.SeatCount + 1];

    public int playersPlaying;

    /// <summary>The seat whose turn it is.</summary>
    public int playerTurn;

    public int gameTurnNumber;
    public int gameTurnTime;
    public long gamePlayTime;

    /// <summary>When <see cref="gamePlayTime"/> was taken from a game record, by <see cref="TurnCountdown.Clock"/>.</summary>
    public TimeSpan gamePlayTimeTakenAt;

    /// <summary>Whether the game is played from seats: hot seat or online.</summary>
    public bool IsSharedGame => typeOfGamePlaying is GameType.HotSeat or GameType.Online;

    /// <summary>Loads the seat row; with none, the fields keep their values.</summary>
    public void getTblHotSeatPlayersData()
    {
        if (db.getHotSeatPlayersData() is not { } row)
            return;

        playersPlaying = row._playersPlaying;
        playerTurn = row._playerTurn;
        gameTurnNumber = row._gameTurnNumber;
        gameTurnTime = row._gameTurnTime;
        gamePlayTime = row._gamePlayTime;
        for (var seat = 1; seat <= TblHotSeatPlayers.SeatCount; seat++)
        {
            countrySelect[seat] = row.Seats[seat]._playerCountry;
            playerStatus[seat] = row.Seats[seat]._playerStatus;
            playerScore[seat] = row.Seats[seat]._playerScore;
        }
    }

    /// <summary>Stores the seat fields as the seat row.</summary>
    public void updateHotSeatPlayersDataDone()
    {
        var row = new TblHotSeatPlayers
        {
            _hotSeatID = Database.OnlyRow,
            _playersPlaying = playersPlaying,
            _playerTurn = playerTurn,
            _gameTurnNumber = gameTurnNumber,
            _gameTurnTime = gameTurnTime,
            _gamePlayTime = gamePlayTime,
        };
        for (var seat = 1; seat <= TblHotSeatPlayers.SeatCount; seat++)
        {
            row.Seats[seat]._playerCountry = countrySelect[seat];
            row.Seats[seat]._playerStatus = playerStatus[seat];
            row.Seats[seat]._playerScore = playerScore[seat];
        }
        db.updateHotSeatPlayersData(row);
    }

    /// <summary>Leaves an unread phrase for another seat's country.</summary>
    public void addMultiplayerMessageData(int senderId, int receiverId, int message, int namedCountryId) =>
        db.addHotSeatMessagesData(new()
        {
            _hotMessageID = db.countHotSeatMessagesTable() + 1,
            _hotSenderCountryID = senderId,
            _hotReceiverCountryID = receiverId,
            _hotMessage = message,
            _hotCountry = namedCountryId,
        });
}
