using static Quendar.Wire.Fields;

namespace Quendar.Wire;

/// <summary>
/// The keys of the world record, which the server writes and the game reads in this order. A seat's key is its stem and
/// the seat's number ("playerID3"). Every key is present for all eight seats; an empty seat carries zeros and empty texts.
/// </summary>
public static class WorldKeys
{
    public static readonly string[] World =
    [
        WorldID, CreatorUID, WorldAIAggressiveness, WorldTurnTime, WorldScenario, WorldWinConditions,
        WorldRemoveWMD, WorldRemoveUnitedNations, WorldPassword, PlayersTotal, PlayersJoined, GameStarted,
        WorldLastTurnNum, WorldWinner, WinnerConquests, WorldTime,
    ];

    public static readonly string[] SeatStems =
    [
        PlayerID, CountrySelect, PlayerWins, PlayerLosts, PlayerDraws, PlayerScore, PlayerRank,
        PlayerInLobby, Nickname, PlayerContactAllow, PlayerContactOption, PlayerNumFriends, PlayerAreFriends,
        PlayerLanguage, PlayerFromCountry, PlayerReputation,
    ];

    /// <summary>The seat keys that hold texts; the rest are integers.</summary>
    public static readonly string[] TextStems = [Nickname, PlayerContactOption];

    public static string Seat(string stem, int seat) => stem + seat.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
