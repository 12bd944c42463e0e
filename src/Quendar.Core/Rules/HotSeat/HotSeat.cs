namespace Quendar.Core;

/// <summary>The seats of a hot-seat game between two turns, as last loaded from the seat row.</summary>
public static class HotSeat
{
    public static IEnumerable<int> Seats => Enumerable.Range(1, game.playersPlaying);

    /// <summary>The country of the seat on turn.</summary>
    public static int playingCountryID => game.countrySelect[game.playerTurn];

    /// <summary>Every message ever sent to the seat on turn, newest first.</summary>
    public static List<TblHotSeatMessages> Inbox => game.db.getHotSeatMessagesData(playingCountryID);

    /// <summary>Loads the seats and decides what becomes of the one on turn. A lost game gets its verdict here.</summary>
    public static LobbyStep TakeUpTurn()
    {
        game.typeOfGamePlaying = GameType.HotSeat;
        game.getTblHotSeatPlayersData();
        if (StateOf(game.playerTurn) == SeatState.OnTurn)
            return LobbyStep.Wait;

        game.playerStatus[game.playerTurn] = Player.SeatOut;
        game.updateHotSeatPlayersDataDone();
        if (Seats.Any(seat => StateOf(seat) != SeatState.Out))
            return LobbyStep.PassOn;

        Player.DecideGameEnd();
        game.GameEndStatus = GameEnd.Lost;
        return LobbyStep.GameOver;
    }

    /// <summary>A seat is out as soon as its country is lost, though the seat row hears of it only at the next pass.</summary>
    public static SeatState StateOf(int seat) =>
        !Player.IsInPlay(seat) || IsLost(game.countrySelect[seat]) ? SeatState.Out
        : seat == game.playerTurn ? SeatState.OnTurn
        : SeatState.Waiting;

    public static bool CanBeWrittenTo(int seat) => StateOf(seat) == SeatState.Waiting;

    private static bool IsLost(int countryId) =>
        Country.Of(countryId).Civilians <= 0
        || game.db.getRelationsDataID(countryId)?._RelationsCountryData[countryId] is { IsFallen: true };
}
