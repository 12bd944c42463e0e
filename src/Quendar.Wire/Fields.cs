namespace Quendar.Wire;

/// <summary>
/// Every name on the wire: the form fields of the requests and the keys of the answers. The game and the server both
/// use these, so that a name changes in one place; a name that travels both ways (a world's id, a nickname) is one
/// entry. Which fields a request sends, and in what order, is its request class's in the game.
/// </summary>
public static class Fields
{
    // The first and last fields of every request.
    public const string DeviceUniqueID = "deviceUniqueID";
    public const string CSecretKey = "cSecretKey";
    public const string ExternalUserID = "externalUserID";
    public const string ExternalType = "externalType";

    // The answer's top-level keys.
    public const string Success = "success";
    public const string User = "user";
    public const string Data = "data";

    /// <summary>The client's version, sent by the login and the registration and answered by the version check.</summary>
    public const string GameVersion = "3.7.2";

    // The game and the machine, as the login and the registration describe them.
    public const string LangID = "langID";
    public const string GameVersionNum = "gameVersionNum";
    public const string ScreenHeight = "screenHeight";
    public const string ScreenWidth = "screenWidth";
    public const string ScreenSize = "screenSize";
    public const string DeviceOperatingSystem = "deviceOperatingSystem";
    public const string DeviceType = "deviceType";

    /// <summary>The version check's answer: the version that the server serves.</summary>
    public const string LatestVersion = "gameVersion";

    /// <summary>The version check's answer: the caller's country, when the server knows it.</summary>
    public const string CountryCode = "countryCode";

    // An account: its address, password and reset code, and its notices.
    public const string Email = "email";
    public const string Password = "password";
    public const string GeneratedCode = "generatedCode";
    public const string UID = "uID";
    public const string TotalActiveGames = "totalActiveGames";

    // A player's profile, as the account, the friends and the inbox carry it.
    public const string Id = "id";
    public const string Nickname = "nickname";
    public const string Wins = "wins";
    public const string Losts = "losts";
    public const string Draws = "draws";
    public const string Score = "score";
    public const string Rank = "rank";
    public const string Reputation = "reputation";
    public const string NumFriends = "numFriends";
    public const string InLobby = "inLobby";
    public const string FromCountry = "fromCountry";
    public const string ContactAllow = "contactAllow";
    public const string ContactOption = "contactOption";
    public const string PlayerLanguage = "playerLanguage";

    // A new world's settings.
    public const string HumanPlayers = "humanPlayers";
    public const string AIPlayers = "AIPlayers";
    public const string AIAggressiveness = "AIAggressiveness";
    public const string TurnTime = "turnTime";
    public const string Scenario = "scenario";
    public const string WinConditions = "winConditions";
    public const string RemoveWMD = "removeWMD";
    public const string RemoveUnitedNations = "removeUnitedNations";

    // A world, in the requests and in its record (see WorldKeys for the record's order).
    public const string WorldID = "worldID";
    public const string WorldPassword = "worldPassword";
    public const string SelectedCountry = "selectedCountry";
    public const string PlayerIDKick = "playerIDKick";
    public const string CreatorUID = "creatorUID";
    public const string WorldAIAggressiveness = "worldAIAggressiveness";
    public const string WorldTurnTime = "worldTurnTime";
    public const string WorldScenario = "worldScenario";
    public const string WorldWinConditions = "worldWinConditions";
    public const string WorldRemoveWMD = "worldRemoveWMD";
    public const string WorldRemoveUnitedNations = "worldRemoveUnitedNations";
    public const string PlayersTotal = "playersTotal";
    public const string PlayersJoined = "playersJoined";
    public const string GameStarted = "gameStarted";
    public const string WorldLastTurnNum = "worldLastTurnNum";
    public const string WorldWinner = "worldWinner";
    public const string WinnerConquests = "winnerConquests";
    public const string WorldTime = "worldTime";
    public const string PlayerPlayingInTheWorld = "playerPlayingInTheWorld";
    public const string TotalWorlds = "totalWorlds";
    public const string WorldsData = "worldsData";

    // A seat's entries, each with the seat's number after it ("playerID3"), and a player in the players list.
    public const string PlayerID = "playerID";
    public const string CountrySelect = "countrySelect";
    public const string PlayerNickname = "playerNickname";
    public const string PlayerWins = "playerWins";
    public const string PlayerLosts = "playerLosts";
    public const string PlayerDraws = "playerDraws";
    public const string PlayerScore = "playerScore";
    public const string PlayerRank = "playerRank";
    public const string PlayerInLobby = "playerInLobby";
    public const string PlayerContactAllow = "playerContactAllow";
    public const string PlayerContactOption = "playerContactOption";
    public const string PlayerNumFriends = "playerNumFriends";
    public const string PlayerAreFriends = "playerAreFriends";
    public const string PlayerFromCountry = "playerFromCountry";
    public const string PlayerReputation = "playerReputation";

    // The search for worlds.
    public const string SearchOption = "searchOption";
    public const string SearchWorldID = "searchWorldID";
    public const string SearchPlayerID = "searchPlayerID";
    public const string SearchNumPlayers = "searchNumPlayers";
    public const string SearchTurnTime = "searchTurnTime";
    public const string SearchScenario = "searchScenario";
    public const string SearchWinCondition = "searchWinCondition";

    // The lists' pages.
    public const string CPage = "cPage";
    public const string FilterOption = "filterOption";
    public const string HowManyShowingNow = "howManyShowingNow";
    public const string TotalPlayers = "totalPlayers";
    public const string TotalMessages = "totalMessages";
    public const string TotalFriends = "totalFriends";
    public const string FriendsData = "FriendsData";
    public const string MessagesData = "MessagesData";
    public const string PlayersData = "PlayersData";

    /// <summary>The rows of the history of finished worlds; the search's rows are <see cref="WorldsData"/>.</summary>
    public const string HistoryWorldsData = "WorldsData";

    // A game: the upload, the statuses, and the game record.
    public const string PlayerTurn = "playerTurn";
    public const string GameTurnNumber = "gameTurnNumber";
    public const string PlayerStatus = "playerStatus";
    public const string GameData = "gameData";
    public const string ConquestCountry = "conquestCountry";
    public const string GameStatus = "gameStatus";
    public const string InitiateTurn = "initiateTurn";
    public const string LastEnterTime = "lastEnterTime";
    public const string LastEnterPlayer = "lastEnterPlayer";
    public const string GamePlayTime = "gamePlayTime";
    public const string PlayersPlaying = "playersPlaying";
    public const string TotalSkips = "totalSkips";
    public const string PlayerSkipCheck = "playerSkipCheck";
    public const string PlayerSkips = "playerSkips";

    // Friends.
    public const string InvitePlayerID = "invitePlayerID";
    public const string ApprovedPlayerID = "approvedPlayerID";
    public const string RemovePlayerID = "removePlayerID";
    public const string FriendID = "friendID";
    public const string FriendStatus = "friendStatus";
    public const string FriendBonus = "friendBonus";

    // Messages.
    public const string MSenderID = "mSenderID";
    public const string MReceiverID = "mReceiverID";
    public const string MMessage = "mMessage";
    public const string MCountry = "mCountry";
    public const string MStatus = "mStatus";
    public const string CountrySelectSender = "countrySelectSender";
    public const string CountrySelectReceiver = "countrySelectReceiver";
}
