/*
 * Stages a running online world by filling in the state that a download would leave behind. World
 * is the base for all of these scenes and for the inbox scenes: it assigns seats, starts an online
 * game, then sets the world's values and the seat profiles. A scene may adjust player statuses,
 * skips or the clock after World, and only then enters the lobby or shows the results. That order
 * matters, because World would overwrite several of those values.
 */
namespace Quendar.Tools;

/// <summary>A running online world with no server: its lobby, the draw and the surrender, and the results.</summary>
internal sealed class OnlineGameScenes : ISceneSet
{
    /// <summary>
    /// The account in seat 1; the others follow it, so seat n has account 100 + n.
    /// </summary>
    public const int OwnAccount = 101;

    /// <summary>
    /// Indexed by seat - 1, so a world can have at most eight seats.
    /// </summary>
    private static readonly int[] Countries =
    [
        CountryId.Egypt, CountryId.Nigeria, CountryId.SouthAfrica, CountryId.Kenya, CountryId.Algeria, CountryId.Ethiopia,
        CountryId.Angola, CountryId.Ghana,
    ];

    /// <summary>
    /// In the same seat order as the countries. The history and inbox scenes read these names too,
    /// and clicks here use them to find a player's row.
    /// </summary>
    public static readonly string[] Nicknames = ["Amani", "Tunde", "Lerato", "Wanjiru", "Yacine", "Selam", "Nzinga", "Kofi"];

    public IEnumerable<Scene> Scenes =>
    [
        Scene.Of<showGameMultiplayerOnlineGameLobby>(driver => Lobby(driver, seats: 3, onTurn: 1)),
        Scene.Of<showGameMultiplayerOnlineGameLobby>("waiting", driver =>
        {
            // The clock and scenario are zeroed after World, which sets the play time itself, and
            // before Enter, so the lobby opens on the changed values.
            World(driver, seats: 8, onTurn: 4);
            (game.playerStatus[6], game.playerSkips[2], game.playerSkips[4]) = (1, 1, 2);
            (game.gamePlayTime, game.worldScenario) = (0, 0);
            showGameMultiplayerOnlineGameLobby.Enter();
        }),
        Scene.Of<showGameMultiplayerOnlineGameLobby>("draw", driver =>
        {
            World(driver, seats: 2, onTurn: 1);
            game.playerStatus[2] = 1;
            showGameMultiplayerOnlineGameLobby.Enter();
        }),
        Scene.Of<showGameMultiplayerOnlineMessageSend>(driver =>
        {
            Lobby(driver, seats: 3, onTurn: 2);
            // Several players can have this button, so the nickname picks the row. Index 1 is the
            // player in seat 2.
            driver.Click(Texts._MULTIPL140, beside: Nicknames[1]);
        }),
        Scene.Of<showGameMultiplayerOnlineMessageSend>("written", driver =>
        {
            Lobby(driver, seats: 3, onTurn: 2);
            driver.Click(Texts._MULTIPL140, beside: Nicknames[2]);
            driver.Click(Texts._message_phrase);
            driver.Click(Texts._DIPLOMACYMESSAGE4000);
            driver.Click(Texts._MULTIPL47);
            driver.Click(Map.CountryText(CountryId.Libya));
        }),
        Scene.Of<popMultiplayerSurrender>(driver => Lobby(driver, seats: 3, onTurn: 2)),
        Scene.Of<popMultiplayerCallDraw>(driver =>
        {
            World(driver, seats: 2, onTurn: 1);
            game.playerStatus[2] = 1;
            showGameMultiplayerOnlineGameLobby.Enter();
        }),
        Scene.Of<showGameMultiplayerOnlineEndLobby>(driver =>
        {
            // Gives seats 1 to 3 three different statuses and leaves seat 4 as World left it.
            World(driver, seats: 4, onTurn: 1);
            (game.playerStatus[1], game.playerStatus[2], game.playerStatus[3]) = (3, 1, 2);
            showGameMultiplayerOnlineEndLobby.ShowLive();
        }),
        Scene.Of<showGameMultiplayerOnlineEndLobby>("draw", driver =>
        {
            World(driver, seats: 8, onTurn: 1);
            // Fills the whole array, so it covers the eight seats without counting them.
            Array.Fill(game.playerStatus, 4);
            showGameMultiplayerOnlineEndLobby.ShowLive();
        }),
        Scene.Of<showGameMultiplayerOnlineEndLobby>("stored", driver =>
        {
            // The stored winner, account 102, is the one in seat 2, whose status is set to 3 to
            // differ from seat 1.
            World(driver, seats: 2, onTurn: 1);
            (game.playerStatus[1], game.playerStatus[2], game.worldWinner, game.winnerConquests) = (1, 3, OwnAccount + 1, 12);
            showGameMultiplayerOnlineEndLobby.ShowStored(() => driver.Open<showGameStartScreen>());
        }),
    ];

    private static void Lobby(Driver driver, int seats, int onTurn)
    {
        World(driver, seats, onTurn);
        showGameMultiplayerOnlineGameLobby.Enter();
    }

    /// <summary>A world of this many seats whose game has just been downloaded, the player in seat 1.</summary>
    public static void World(Driver driver, int seats, int onTurn)
    {
        (game.playersTotal, game.playersJoined, game.worldAIAggressiveness) = (seats, seats, 2);
        // Countries and accounts are in place before StartGame, which is told only that the game
        // is online and is given no countries.
        for (var seat = 1; seat <= seats; seat++)
            (game.countrySelect[seat], game.playerID[seat]) = (Countries[seat - 1], OwnAccount + seat - 1);
        driver.StartGame(new GameSetup { Online = true });

        // Set after the start, so these values stand over whatever starting a game puts there.
        game.uID = OwnAccount;
        (game.worldID, game.selectedWorldID, game.worldTurnTime, game.worldWinConditions) = (4187, 4187, 9, 2);
        (game.worldRemoveWMD, game.worldRemoveUnitedNations, game.playerTurn, game.gameTurnNumber) = (2, 1, onTurn, 7);
        (game.totalMessagesShow, game.gameStatus) = (3, 1);
        // Three hours, 25 minutes and 9 seconds, or 12,309 seconds. It must be set before the
        // countdown takes its reading from the game on the next line.
        game.gamePlayTime = 3 * 3600 + 25 * 60 + 9;
        TurnCountdown.Taken(game);
        // Values grow with the seat so that rows can be told apart: seat 2 is Tunde with country
        // 20, score 1800 and rank 42.
        for (var seat = 1; seat <= seats; seat++)
        {
            var profile = game.seatProfile[seat];
            (profile.Nickname, profile.FromCountry, profile.Score, profile.Rank) = (Nicknames[seat - 1], 10 * seat, 900 * seat, 40 + seat);
        }
    }
}
