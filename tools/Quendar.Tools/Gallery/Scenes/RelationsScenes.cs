/*
 * Shows the diplomacy page, its menus, the results and the relations news from one fixed set of
 * relations around Egypt. The helpers build on each other: StartGame sets the relations, OpenList
 * adds the diplomacy page, and OpenActions adds the action menu towards one country.
 * ReceiveProposal branches off StartGame and puts an alliance offer into the news.
 */
namespace Quendar.Tools;

internal sealed class RelationsScenes : ISceneSet
{
    private const int Egypt = CountryId.Egypt;
    /// <summary>
    /// Only at peace with Egypt, not allied, so that an alliance can still be proposed from either
    /// side.
    /// </summary>
    private const int Friend = CountryId.Algeria;
    private const int Enemy = CountryId.Angola;

    public IEnumerable<Scene> Scenes =>
    [
        Scene.Of<showGameDiplomacy>(StartGame),
        Scene.Of<showGameDiplomacy>("foreign-wars", driver =>
        {
            StartGame(driver);
            // Enemy is at war with both Egypt and Friend, so the filter has more than the player's
            // own war to list.
            showGameDiplomacy.OpenWith(Enemy, DiplomacyFilter.Wars);
        }),
        Scene.Of<menuSelectDiplomacyMain>(OpenList),
        Scene.Of<menuSelectDiplomacyAction>(driver => OpenActions(driver, Friend)),
        Scene.Of<menuSelectDiplomacyAction>("enemy", driver => OpenActions(driver, Enemy)),
        Scene.Of<popMilitaryAssistance>(driver =>
        {
            OpenActions(driver, Friend);
            // Takes only the action; the country comes from OpenTowards, so the menu has to be
            // opened first.
            menuSelectDiplomacyAction.selectedRelationsAction(DiplomacyAction.MilitaryAssistance);
        }),
        Scene.Of<showGameDiplomacyResults>(driver =>
        {
            OpenActions(driver, Friend);
            menuSelectDiplomacyAction.selectedRelationsAction(DiplomacyAction.SignAlliance);
        }),
        Scene.Of<showGameNewsRelations>(ReceiveProposal),
        Scene.Of<showGameNewsRelations>("quiet", StartGame),
        Scene.Of<menuSelectDiplomacyNews>(driver =>
        {
            ReceiveProposal(driver);
            driver.Open<showGameNewsRelations>();
            // The answer entry is found by its text on the open page, hence the explicit Open
            // before it.
            driver.Click(Texts._diplomacy_answer);
        }),
    ];

    private static void StartGame(Driver driver)
    {
        driver.StartGame(new() { Countries = [Egypt], AllOptions = true });
        Diplomacy.quickUpdateRelations(Egypt, Friend, Relation.Peace);
        Diplomacy.quickUpdateRelations(Egypt, Enemy, Relation.War);
        Diplomacy.quickUpdateRelations(Friend, Enemy, Relation.War);
        Diplomacy.quickUpdateRelations(Egypt, CountryId.Botswana, Relation.Alliance);
        game.updateScenarioData(CountryId.Burundi, Relation.ConqueredBy(CountryId.Tanzania));
        // Comes before the money is changed, since reading the country data afterwards could
        // replace the edit; Store then writes it back.
        game.getPlayingCountryData();
        game.X.Money = 24_300;
        game.X.Store();
    }

    private static void OpenList(Driver driver)
    {
        StartGame(driver);
        driver.Open<showGameDiplomacy>();
    }

    private static void OpenActions(Driver driver, int countryId)
    {
        OpenList(driver);
        menuSelectDiplomacyAction.OpenTowards(countryId);
    }

    private static void ReceiveProposal(Driver driver)
    {
        StartGame(driver);
        // The months are played before the offer is added, so none of them can pass over it.
        driver.PlayMonths(8);
        // Awaited may give null, in which case the payload carries 0.
        var alliance = new DiplomacyData(CeaseFireData: Answer.Awaited(DiplomacyAction.SignAlliance) ?? 0);
        game.addDiplomacyNews(Friend, Egypt, DiplomacyAction.SignAlliance, Relation.Peace, alliance.ToPayload());
    }
}
