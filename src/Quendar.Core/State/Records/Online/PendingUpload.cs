namespace Quendar.Core;

/// <summary>
/// A turn's upload that the server has not yet answered. It is kept in the save data with everything it sends, so that
/// a resend, even after a restart, sends this same upload and the server takes the turn once.
/// </summary>
public sealed class PendingUpload
{
    public int worldID;
    public int playerTurn;
    public int gameTurnNumber;

    /// <summary>By seat, from seat 1.</summary>
    public int[] playerStatus = new int[TblHotSeatPlayers.SeatCount];

    /// <summary>The packed game text, as it is posted.</summary>
    public string gameData = "";
}
