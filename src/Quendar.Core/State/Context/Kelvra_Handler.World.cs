namespace Quendar.Core;

// The online world as the server's last world record gave it. The seat arrays are indexed by seat, 1 to 8.
public sealed partial class Kelvra_Handler
{
    public int worldID;
    public int creatorUID;
    public int worldAIAggressiveness;
    public int worldTurnTime;
    public int worldScenario;
    public int worldWinConditions;
    public int worldRemoveWMD;
    public int worldRemoveUnitedNations;

    /// <summary>1 when joining the world needs a password.</summary>
    public int worldPassword;

    public int playersTotal;
    public int playersJoined;

    /// <summary>The world's game: 0 not begun, 1 under way, 3 won, 4 drawn.</summary>
    public int gameStarted;

    public int worldLastTurnNum;
    public int worldWinner;
    public int winnerConquests;
    public int worldTime;

    /// <summary>The world that the next request names: one chosen in a list, or the current world copied from <see cref="worldID"/>.</summary>
    public int selectedWorldID;

    // What the next player-status report tells the server: whose result, which one, and the countries that go with it.
    public int selectedPlayerID;
    public int selectedPlayerStatus;
    public int conquestCountry;

    /// <summary>The profile of each seat's player.</summary>
    public readonly PlayerProfile[] seatProfile =
        [.. Enumerable.Range(0, TblHotSeatPlayers.SeatCount + 1).Select(_ => new PlayerProfile())];
}
