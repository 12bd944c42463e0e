/*
 * Sets up spy missions, their reports and prisoners of war for the gallery. Each scene starts its
 * own game and writes orders, news or prisoners straight into it, without waiting for play to
 * bring them about. OpenForeignMission builds on the news that SufferMissions adds, and the
 * prisoner scenes share TakePrisoners. Reports are waited for until their animation ends, so that
 * the picture shows the finished screen.
 */
namespace Quendar.Tools;

internal sealed class EspionageScenes : ISceneSet
{
    private const int Player = CountryId.Nigeria;
    private const int Target = CountryId.Egypt;

    public IEnumerable<Scene> Scenes =>
    [
        Scene.Of<showGameSpyCenter>(driver => Order(driver, SpyMission.BombAirBase, Target)),
        Scene.Of<showGameSpyCenter>("empty", driver => Order(driver, SpyMission.None, 0)),
        Scene.Of<showGameSpyCenter>("own-rebels", driver => Order(driver, SpyMission.InfiltrateRebels, 0)),
        Scene.Of<menuSelectSpyMission>(driver => Order(driver, SpyMission.StealMoney, Target)),
        Report("forces", SpyResult.MilitaryIntelligence),
        Report("budget", SpyResult.EconomicIntelligence),
        Report("military-technology", SpyResult.MilitaryTechnologyIntelligence),
        Report("civil-technology", SpyResult.CivilTechnologyIntelligence),
        Report("revolution", SpyResult.Revolution),
        Report("failure", SpyResult.TheftFailed),
        Scene.Of<showGameNewsSpyResults>("from-news", OpenForeignMission),
        Scene.Of<showGameNewsSpyResults>("investigated", driver =>
        {
            OpenForeignMission(driver);
            // The draw is scripted before the click that calls for it, so the investigation does
            // not depend on chance.
            ScriptedDraws.Use(1);
            driver.Click(Texts._new_update5);
            driver.WaitForAnimation();
        }),
        Scene.Of<showGameNewsSpy>(SufferMissions),
        Scene.Of<showGameNewsSpy>("quiet", driver => driver.StartGame()),
        Scene.Of<showGamePoW>(TakePrisoners),
        Scene.Of<showGamePoW>("empty", driver => driver.StartGame()),
        Scene.Of<menuSelectPoWAction>(driver =>
        {
            TakePrisoners(driver);
            driver.Open<showGamePoW>();
            // Prisoners of three countries are held, so the click is tied to Cameroon's name to
            // reach the right entry.
            driver.Click(Texts._GAMEUPDATE1309, beside: Map.CountryText(CountryId.Cameroon));
        }),
    ];

    private static void Order(Driver driver, SpyMission mission, int target)
    {
        driver.StartGame(new() { AllOptions = true }, months: 2);
        (game.X.UAVs, game.X.TechSpace) = (24, 15);
        game.X.Store();
        // Takes the constant Target and not the parameter, so relations with Egypt are tense even
        // in the scenes that pass 0 as their target.
        Diplomacy.quickUpdateRelations(Player, Target, Relation.Tense);
        (game.selectedSpyMission, game.targetCountry) = (mission, target);
        driver.Open<showGameSpyCenter>();
    }

    /// <summary>
    /// The same figures go with every result, so the variants differ by the result alone. The body
    /// runs only when the scene is played.
    /// </summary>
    private static Scene Report(string variant, SpyResult result) => Scene.Of<showGameNewsSpyResults>(variant, driver =>
    {
        driver.StartGame(months: 6);
        // Load must come first: it brings in Egypt's values, which Store then writes back with the
        // four changes.
        game.Y.Load(Target);
        (game.Y.TechEnergy, game.Y.TechSpace, game.Y.TechRobotics, game.Y.TechChemicalWarHead) = (3, 15, 9, 25);
        game.Y.Store();
        var figures = new SpyFigures { TroopsLostY = 3120, APCsLostY = 84, TanksLostY = 37, RebelsJoin = 212_400 };
        showGameNewsSpyResults.ShowOwnMission(new(Player, Target, result, figures));
        driver.WaitForAnimation();
    });

    private static void SufferMissions(Driver driver)
    {
        driver.StartGame(new() { AllOptions = true });
        game.addSpyNews(CountryId.Chad, Player, SpyMission.BombAirBase, SpyResult.AirBaseBombed, "7");
        game.addSpyNews(CountryId.Niger, Player, SpyMission.StealMoney, SpyResult.TheftFailed, "0");
        game.addSpyNews(CountryId.Benin, Player, SpyMission.TechnologyIntelligence, SpyResult.CivilTechnologyIntelligence, "0");
        game.addSpyNews(CountryId.Mali, Player, SpyMission.CyberAttack, SpyResult.CyberAttack, "2");
    }

    private static void OpenForeignMission(Driver driver)
    {
        SufferMissions(driver);
        // Index 0 relies on the news that SufferMissions has just added. An empty list would
        // throw, and the gallery would report that as a flaw of the scene.
        showGameNewsSpyResults.ShowNews(game.db.getSpyNews(Player)[0]);
        driver.WaitForAnimation();
    }

    private static void TakePrisoners(Driver driver)
    {
        driver.StartGame(new() { AllOptions = true });
        Diplomacy.quickUpdateRelations(Player, CountryId.Cameroon, Relation.CeaseFire);
        Diplomacy.quickUpdateRelations(Player, CountryId.Chad, Relation.War);
        // Nigeria ends up holding 1,240 + 318 + 57 = 1,615 prisoners from a country in cease-fire,
        // one at war and one whose relation is left as the game starts it. The last call covers
        // the other direction, 410 of Nigeria's own held by Cameroon.
        game.db.UpdatePoW(Player, CountryId.Cameroon, 1240);
        game.db.UpdatePoW(Player, CountryId.Chad, 318);
        game.db.UpdatePoW(Player, CountryId.Niger, 57);
        game.db.UpdatePoW(CountryId.Cameroon, Player, 410);
    }
}
