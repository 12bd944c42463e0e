/*
 * Lists the scenes of the economy and technology screens, each from a newly started game that has
 * run for up to eight months. Where a scene needs other country values, they are changed and
 * stored before its screen opens.
 */
namespace Quendar.Tools;

internal sealed class EconomyScenes : ISceneSet
{
    public IEnumerable<Scene> Scenes =>
    [
        Scene.Of<showGameNewsEconomy>(driver => driver.StartGame(months: 8)),
        Scene.Of<showGameNewsEconomy>("quiet", driver => driver.StartGame()),
        Scene.Of<showGameEconomy>(driver => driver.StartGame(months: 3)),
        Scene.Of<showGameEconomy>("trade", driver =>
        {
            // The screen is opened here because the click needs it. Scene.Of then finds it current
            // and does not open it again, so the clicked view stays.
            driver.StartGame(months: 3);
            driver.Open<showGameEconomy>();
            driver.Click(Texts._GAMEDETX555);
        }),
        Scene.Of<showGameTechnologyScreen>(driver => driver.StartGame(months: 1)),
        Scene.Of<showGameTechnologyScreen>("industry", driver => ShowAdvanced(driver, notches: 8)),
        Scene.Of<showGameTechnologyScreen>("defences", driver => ShowAdvanced(driver, notches: 100)),
        Scene.Of<menuTechnologyQuantityBuy>(OpenTechnology),
        Scene.Of<menuSelectImproveRelations>(driver =>
        {
            OpenTechnology(driver);
            // The arrangement ends on the technology screen. Scene.Of sees that the menu is not
            // current and opens it, by which time the value is stored.
            game.X.TechInternationalRelations = 1;
            game.X.Store();
        }),
    ];

    private static void OpenTechnology(Driver driver)
    {
        driver.StartGame(months: 1);
        driver.Open<showGameTechnologyScreen>();
    }

    /// <summary>A country late in the game, with the list scrolled down.</summary>
    private static void ShowAdvanced(Driver driver, int notches)
    {
        driver.StartGame(months: 1);
        var country = game.X;
        country.Money = 95_000;
        (country.TechMilitaryIndustry, country.TechSeaInvasionOption, country.TechArmyUpkeep) = (80, 12, 14);
        (country.TechChemicalWarHead, country.TechBallistic, country.TechGasMasks) = (25, 6, 3);
        // Store comes before the screen opens, so that it opens on the changed values; scrolling
        // needs the open list and comes last.
        country.Store();
        driver.Open<showGameTechnologyScreen>();
        driver.Scroll(notches);
    }
}
