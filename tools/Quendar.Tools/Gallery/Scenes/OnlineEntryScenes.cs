/*
 * Stages the entry to online play as if a connection had been made. Connected sets the counts,
 * marks the start screen as connected and opens it; Create and Settings begin there and click on
 * to their own screens, so they follow the same route as a player. Choose only changes the chosen
 * values of a world, and its scene refreshes the open screen afterwards. The menus and pop-ups use
 * Create or Settings as their whole set-up.
 */
namespace Quendar.Tools;

/// <summary>The way into online play: its start screen, the creation of a world and the player's online settings.</summary>
internal sealed class OnlineEntryScenes : ISceneSet
{
    public IEnumerable<Scene> Scenes =>
    [
        Scene.Of<popReplaceGameOnline>(driver => driver.StartGame()),
        Scene.Of<showGameStartMultiPlayerOnlineScreen>(driver => Connected(driver, players: 12_345, worlds: 678)),
        Scene.Of<showGameStartMultiPlayerOnlineScreen>("uncounted", driver => Connected(driver, players: 0, worlds: 0)),
        Scene.Of<showGameMultiplayerOnlineCreateWorld>(driver => Create(driver)),
        Scene.Of<showGameMultiplayerOnlineCreateWorld>("chosen", driver =>
        {
            Create(driver);
            // Create has already opened the screen, so these choices need the refresh that
            // follows.
            Choose(seats: 4, turnTime: 9, winConditions: 7, password: "secret");
            driver.Current.Refresh();
        }),
        Scene.Of<popActionInformation>("online", driver =>
        {
            Create(driver);
            driver.Click(Texts._GAMEDETX51);
        }),
        Scene.Of<menuSelectMultiplayerTurnTime>(Create),
        Scene.Of<menuSelectMultiplayerWinConditions>(Create),
        Scene.Of<popMultiplayerSetWorldPassword>(Create),
        Scene.Of<showGameMultiplayerOnlineSettings>(Settings),
        Scene.Of<popMultiplayerUpdateNickname>(Settings),
        Scene.Of<popMultiplayerUpdateNickname>("refused", driver =>
        {
            // The refusal is set after the pop-up has opened and then shown by a refresh, as if
            // the answer had come while the player waited.
            Settings(driver);
            driver.Open<popMultiplayerUpdateNickname>();
            game.updateNicknameStatus = (int)Wire.NicknameAnswer.NotValid;
            driver.Current.Refresh();
        }),
    ];

    private static void Connected(Driver driver, int players, int worlds)
    {
        (game.totalPlayersInGame, game.totalActiveGames) = (players, worlds);
        // Called on the app's instance of the screen before it opens, so that opening finds it
        // already connected.
        driver.App.Get<showGameStartMultiPlayerOnlineScreen>().AssumeConnected();
        driver.Open<showGameStartMultiPlayerOnlineScreen>();
    }

    private static void Create(Driver driver)
    {
        Connected(driver, players: 12_345, worlds: 678);
        driver.Click(Texts._MULTIPL3);
    }

    private static void Choose(int seats, int turnTime, int winConditions, string password)
    {
        // Seats and password go through OnlineWorldSetup, while the other choices are written
        // directly. The custom values must be set before updateSandBoxInformation, which is called
        // without arguments.
        OnlineWorldSetup.ChooseSeats(seats);
        (game.selectedTurnTime, game.selectedWinConditions) = (turnTime, winConditions);
        (game.Custom.Profile, game.Custom.RemoveWmd, game.Custom.RemoveUnitedNations) = (3, CustomParameters.Removed, CustomParameters.Kept);
        game.updateSandBoxInformation();
        OnlineWorldSetup.ChoosePassword(password);
    }

    /// <summary>
    /// Fills the profile before clicking through to the settings. The account number is set only
    /// after that click, so the screen is refreshed to pick it up and then left to settle.
    /// </summary>
    private static void Settings(Driver driver)
    {
        Connected(driver, players: 12_345, worlds: 678);
        var profile = game.profile;
        (profile.Nickname, profile.Wins, profile.Losts, profile.Draws, profile.Rank, profile.NumFriends) =
            ("Amani K", 12_345, 67, 8, 1_234, 5);
        driver.Click(Texts._online_settings);
        game.uID = 12_345;
        driver.Current.Refresh();
        driver.Settle();
    }
}
