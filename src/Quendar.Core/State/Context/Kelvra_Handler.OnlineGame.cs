namespace Quendar.Core;

// The game of an online world: the five requests' statuses, what the last download's record gave, and the results that
// the player reports. The seat arrays are indexed by seat, 1 to 8.
public sealed partial class Kelvra_Handler
{
    public int checkGameStatus;
    public int createGameStatus;
    public int getGameDataStatus;
    public int updateGameDataStatus;
    public int updatePlayerStatus;

    /// <summary>The account whose upload the server took last, and when, in the server's Unix seconds.</summary>
    public int lastEnterPlayer;
    public int lastEnterTime;

    public int totalSkips;

    /// <summary>Turns that each seat has missed in a row.</summary>
    public readonly int[] playerSkipCheck = new int[TblHotSeatPlayers.SeatCount + 1];

    /// <summary>Turns that each seat has missed in the whole game.</summary>
    public readonly int[] playerSkips = new int[TblHotSeatPlayers.SeatCount + 1];

    public int totalMessagesShow;

    /// <summary>The world's game as the last download gave it: 1 under way, 3 won, 4 drawn.</summary>
    public int gameStatus;

    /// <summary>Set once a download has replaced the game; the worlds lobby then opens the world's game.</summary>
    public bool continueTheGamePlay;

    /// <summary>Asks whether the world holds a game yet: 2 while it holds none.</summary>
    public void PostGameMultiplayerCheckGame() => Net.Send(new GameCheckRequest());

    /// <summary>Uploads the game just set up as the world's first.</summary>
    public void PostGameMultiplayerCreateGame() => Net.Send(new GameCreateRequest());

    /// <summary>Downloads the world's game and record. The game in progress is replaced only by a download read whole.</summary>
    public void PostGameMultiplayerGetGameData() => Net.Send(new GameGetDataRequest());

    /// <summary>
    /// Uploads the turn just played. An upload the server has not answered stays pending in the save data, and until it
    /// is answered this sends it again, unchanged, instead of a new one for its world.
    /// </summary>
    public void PostGameMultiplayerUpdateGameData()
    {
        if (PendingUploads.Of(selectedWorldID) is not { } pending)
        {
            pending = GameUpdateDataRequest.Prepare(this);
            PendingUploads.Keep(pending);
        }
        Net.Send(new GameUpdateDataRequest(pending));
    }

    /// <summary>Reports the result of <see cref="selectedPlayerID"/> in the world: out, winner or draw.</summary>
    public void PostGameMultiplayerUpdatePlayerStatus() => Net.Send(new GamePlayerStatusRequest());

    /// <summary>Tells the server that a seat's country has fallen during the month. A game with no server has no world to tell.</summary>
    public void ReportSeatOut(int seat)
    {
        (selectedPlayerID, selectedPlayerStatus, conquestCountry) = (playerID[seat], Player.SeatOut, 0);
        if (Deployment.Current.HasServer)
            PostGameMultiplayerUpdatePlayerStatus();
    }
}
