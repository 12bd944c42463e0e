/*
 * Stages the steps before and into a single game. SetUp opens the set-up screen and fills in the
 * choices, and SetUpCustom prepares the custom parameters first; the menu scenes start from one of
 * these two. The country and region pickers are opened through their own OpenFor methods, which
 * name the screen they serve. The briefing scenes start a game in a given mode and let some months
 * pass, and one edits the relations to put the player at war.
 */
namespace Quendar.Tools;

/// <summary>The set-up of a single game with its menus, the two pickers, and the briefing.</summary>
internal sealed class NewGameScenes : ISceneSet
{
    public IEnumerable<Scene> Scenes =>
    [
        Scene.Of<showGameStartNewSinglePlayer>(),
        Scene.Of<showGameStartNewSinglePlayer>("normal", driver => SetUp(driver, GameMode.Normal)),
        Scene.Of<showGameStartNewSinglePlayer>("scenario", driver => SetUp(driver, GameMode.Scenario)),
        Scene.Of<showGameStartNewSinglePlayer>("spectator", driver => SetUp(driver, GameMode.Spectator)),
        Scene.Of<showGameStartNewSinglePlayer>("custom", SetUpCustom),
        Scene.Of<menuSelectMode>(SetUpCustom),
        Scene.Of<menuSelectDifficulty>(SetUpCustom),
        Scene.Of<menuSelectScenario>(driver => SetUp(driver, GameMode.Scenario)),
        Scene.Of<menuSelectAIAggressiveness>(SetUpCustom),
        Scene.Of<menuSelectBudget>(SetUpCustom),
        Scene.Of<menuSelectUnlimitedMoney>(SetUpCustom),
        Scene.Of<menuSelectRemoveWMD>(SetUpCustom),
        Scene.Of<menuSelectRemoveUnitedNations>(SetUpCustom),
        Scene.Of<showGameStartNewLoading>(driver =>
        {
            SetUp(driver, GameMode.Normal);
            // Goes off only after SetUp, so the set-up screen still opens and refreshes under the
            // driver's earlier setting.
            driver.WaitsForWork = false;
        }),
        Scene.Of<menuSelectCountry>(_ => menuSelectCountry.OpenFor<showGameStartNewSinglePlayer>(CountryPick.OwnCountry())),
        Scene.Of<menuSelectCountry>("targets", driver =>
        {
            driver.StartGame(months: 6);
            menuSelectCountry.OpenFor<showGameMainScreen>(CountryPick.SpyTarget());
        }),
        Scene.Of<menuSelectCountry>("many-targets", driver =>
        {
            driver.StartGame();
            // The resolution type must be chosen before ResolutionTarget is called on the next
            // line, which takes no argument to tell it the type.
            game.selectedUNType = ResolutionType.RestrictArms;
            menuSelectCountry.OpenFor<showGameMainScreen>(CountryPick.ResolutionTarget());
        }),
        Scene.Of<menuSelectRegionScreen>(driver =>
        {
            driver.StartGame();
            // Opened first because the region picker is then opened on behalf of this same screen.
            driver.Open<showGameDiplomacy>();
            menuSelectRegionScreen.OpenFor<showGameDiplomacy>();
        }),
        Scene.Of<popEnterGameMessage>(driver => driver.StartGame()),
        Briefed(GameMode.Zombies, 0),
        Briefed(GameMode.Ufo, 0),
        Briefed(GameMode.UltimateStrategy, 0),
        Briefed(GameMode.Presidential, 0),
        Briefed(GameMode.Spectator, 0),
        Scene.Of<popEnterGameMessage>("at-war", driver =>
        {
            driver.StartGame(new() { Countries = [CountryId.Egypt] }, months: 9);
            // Loads Egypt's relations, the player's country in this game. The three changes below
            // lie between Load and Store, so that they are written back together.
            game.RelationsX.Load(CountryId.Egypt);
            game.RelationsX[CountryId.Algeria] = Relation.Alliance;
            game.RelationsX[CountryId.Libya] = game.RelationsX[CountryId.Sudan] = Relation.War;
            game.RelationsX.Store();
        }),
        Briefed(GameMode.Zombies, 20),
        Briefed(GameMode.Presidential, 9),
    ];

    /// <summary>
    /// The variant name joins mode and months, as in Zombies-0 and Zombies-20, so one mode can be
    /// listed at several points in time without two scenes sharing a name. A new pair must differ
    /// in at least one of them.
    /// </summary>
    private static Scene Briefed(GameMode mode, int months) => Scene.Of<popEnterGameMessage>(
        $"{mode}-{months}", driver => driver.StartGame(new() { Mode = mode, Countries = [CountryId.Egypt] }, months));

    private static void SetUp(Driver driver, GameMode mode)
    {
        // The choices are written after the screen has opened, so they replace anything that
        // opening sets, and the refresh then rebuilds the screen with them.
        var screen = driver.Open<showGameStartNewSinglePlayer>();
        (game.selectedModeDone, game.selectedDifficultyDone) = (mode, DifficultyLevel.Hard);
        game.selectedCountryDone = CountryId.Ethiopia;
        screen.Refresh();
    }

    /// <summary>
    /// The custom values are set before addSandBoxInformation runs, and the mode is chosen last, so
    /// the set-up screen opens with the parameters already in place.
    /// </summary>
    private static void SetUpCustom(Driver driver)
    {
        (game.Custom.Profile, game.Custom.RemoveWmd) = (3, CustomParameters.Removed);
        game.addSandBoxInformation();
        SetUp(driver, GameMode.Custom);
    }
}
