/*
 * Shows the screens around a game: start screen and hubs, main screen, settings, and the popups
 * over them. Most setups rest on PlayAndSave, which plays a short game as Egypt and stores it;
 * PlayingOn then opens the page that a menu or popup lies on. Scenes that need something special
 * change the game, the player's settings or the driver's host after that base, and store the
 * change where it concerns a country's record.
 */
namespace Quendar.Tools;

/// <summary>The start screen and its hubs, the main screen with its menus, the settings and their popups.</summary>
internal sealed class ShellScenes : ISceneSet
{
    /// <summary>
    /// Written to the login setting to show the start screen as a player of long standing sees it.
    /// </summary>
    private const int ShowingsOfAVeteran = 50;

    public IEnumerable<Scene> Scenes =>
    [
        Scene.Of<showGameStartScreen>(),
        Scene.Of<showGameStartScreen>("veteran", _ => SaveManager.PlayerSettings.login = ShowingsOfAVeteran),
        Scene.Of<showGameStartSinglePlayerScreen>(),
        Scene.Of<showGameStartSinglePlayerScreen>("in-progress", PlayAndSave),
        Scene.Of<showGameStartMultiPlayerScreenNew>(),
        Scene.Of<showGameCreditScreen>(),
        Scene.Of<popExitGame>(driver => driver.Open<showGameStartScreen>()),
        Scene.Of<popUpdateGame>(driver => driver.Open<showGameStartScreen>()),
        Scene.Of<popSinglePlayerContinue>(PlayingOn<showGameStartSinglePlayerScreen>),
        Scene.Of<popReplaceGame>(PlayingOn<showGameStartMultiPlayerScreenNew>),
        Scene.Of<popLoadSavedGame>(PlayingOn<showGameStartSinglePlayerScreen>),
        Scene.Of<showGameMainScreen>(PlayAndSave),
        Scene.Of<showGameMainScreen>("over", driver =>
        {
            driver.StartGame(new() { Countries = [CountryId.DemocraticRepublicOfTheCongo] });
            game.X.Civilians = 0;
            // The change to game.X stays in the working record until it is stored.
            game.X.Store();
        }),
        Scene.Of<showGameMainScreen>("conquests", ZoomInOnConquests),
        Scene.Of<menuSelectMain>(PlayAndSave),
        Scene.Of<menuSelectMain>("spectator", driver => driver.StartGame(new() { Mode = GameMode.Spectator })),
        Scene.Of<menuSelectNews>(PlayingOn<showGameMainScreen>),
        Scene.Of<showGamePassTurn>(driver =>
        {
            PlayAndSave(driver);
            // Turned off only now, so that starting and saving the game above still run with the
            // driver's usual waiting.
            driver.WaitsForWork = false;
        }),
        Scene.Of<popSaveGame>(PlayingOn<menuSelectMain>),
        Scene.Of<popLoadGame>(PlayingOn<menuSelectMain>),
        Message("refusal", MessageCode.NeedFleet),
        Message("long", MessageCode.NoTargetInReach),
        Message("done", MessageCode.ForcesSentToBorder, CountryId.Libya),
        Scene.Of<showGameSettings>(PlayAndSave),
        Scene.Of<showGameSettings>("no-speech", driver =>
        {
            // Set before the page opens, so that the page already finds speech missing when it is
            // built.
            driver.Host.CanSpeak = false;
            driver.Open<showGameSettings>();
            driver.Press(Key.A);
        }),
        Scene.Of<menuKeyboard>(PlayingOn<showGameSettings>),
        Scene.Of<popClearGameCache>(PlayingOn<showGameSettings>),
        Scene.Of<popFixGameData>(driver => driver.Open<showGameSettings>()),
    ];

    /// <summary>
    /// Opens the message over the main screen of a running game. A subject of 0 means the message
    /// names no country, and the empty action means nothing follows when it is closed.
    /// </summary>
    private static Scene Message(string variant, MessageCode code, int subject = 0) => Scene.Of<popErrorShow>(variant, driver =>
    {
        PlayingOn<showGameMainScreen>(driver);
        driver.Open<popErrorShow>(popup => popup.Set(code, subject, () => { }));
    });

    /// <summary>The longest name on the narrowest countries.</summary>
    private static void ZoomInOnConquests(Driver driver)
    {
        PlayAndSave(driver);
        // Loads the relations of the player, here Egypt, so the conquests are written into the row
        // that belongs to the one looking at the map.
        game.RelationsX.Load(game.X.PlayerID);
        int[] taken = [CountryId.Cameroon, CountryId.Chad, CountryId.Gabon, CountryId.Ghana, CountryId.Niger, CountryId.Uganda];
        // Each entry says that the country belongs to the Central African Republic. The entries
        // change only the loaded row, so Store has to come before the main screen opens.
        foreach (var country in taken)
            game.RelationsX[country] = Relation.ConqueredBy(CountryId.CentralAfricanRepublic);
        game.RelationsX.Store();
        driver.Open<showGameMainScreen>();
        // Needs the open map; the negative amount moves in closer.
        driver.Scroll(-5);
    }

    private static void PlayingOn<T>(Driver driver)
        where T : Screen, new()
    {
        PlayAndSave(driver);
        driver.Open<T>();
    }

    private static void PlayAndSave(Driver driver)
    {
        driver.StartGame(new() { Countries = [CountryId.Egypt], AllOptions = true }, months: 2);
        // Saved after the two months, so the stored game matches the one in memory and the
        // continue, replace and load popups have a game to refer to.
        StoredGames.Save();
    }
}
