namespace Quendar.Wire;

/// <summary>
/// The keys of the world record, which the server writes and the game reads in this order. A seat's key is its stem and
/// the seat's number ("playerID3"). Every key is present for all eight seats; an empty seat carries zeros and empty texts.
/// </summary>
public static class WorldKeys
{
    public static readonly string[] World =
    [
        "worldID", "creatorUID", "worldAIAggressiveness", "worldTurnTime", "worldScenario", "worldWinConditions",
        "worldRemoveWMD", "worldRemoveUnitedNations", "worldPassword", "playersTotal", "playersJoined", "gameStarted",
        "worldLastTurnNum", "worldWinner", "winnerConquests", "worldTime",
    ];

    public static readonly string[] SeatStems =
    [
        "playerID", "countrySelect", "playerWins", "playerLosts", "playerDraws", "playerScore", "playerRank",
        "playerInLobby", "nickname", "playerContactAllow", "playerContactOption", "playerNumFriends", "playerAreFriends",
        "playerLanguage", "playerFromCountry", "playerReputation",
    ];

    /// <summary>The seat keys that hold texts; the rest are integers.</summary>
    public static readonly string[] TextStems = ["nickname", "playerContactOption"];

    public static string Seat(string stem, int seat) => stem + seat.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
