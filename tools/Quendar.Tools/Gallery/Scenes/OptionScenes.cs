/*
 * Shows the options page, the reward news, the ranks and statistics, and the information popup for
 * choices made on several other screens. ChooseOptions, Promote and Card hold the sequences that
 * scenes share: start a game, open the page, then bring the wanted state about. They all work on
 * the one global game, so values are overwritten only after StartGame has set it up.
 */
namespace Quendar.Tools;

internal sealed class OptionScenes : ISceneSet
{
    public IEnumerable<Scene> Scenes =>
    [
        Scene.Of<showGamePackages>(ChooseOptions),
        Scene.Of<showGamePackages>("foot", driver =>
        {
            driver.Open<showGamePackages>();
            // Scrolling acts on the page that is open, so it has to follow Open.
            driver.Scroll(100);
        }),
        Scene.Of<showGameNewsReward>("invitation", driver => Promote(driver, turn: 11)),
        Scene.Of<showGameNewsReward>("rating", driver => Promote(driver, turn: 13)),
        Scene.Of<showGameRanksAndPower>(driver => driver.StartGame(new() { Countries = [CountryId.Kenya] }, months: 30)),
        Scene.Of<showGameWorldStatistics>(_ => { }),
        Card<showGameSpyCenter>("spy", () => InformationCard.Of(SpyMission.FrameCountry)),
        Card<showGameUnitedNations>("resolution", () => InformationCard.Of(ResolutionType.Attack)),
        Card<showGameWarRoom>("invasion", () => InformationCard.Of(WarOperation.SeaInvasion)),
        Card<showGameWarRoom>("missiles", () => InformationCard.Of(WarOperation.NuclearMissiles)),
        Card<showGameDiplomacy>("gift", () => InformationCard.Of(DiplomacyAction.Send20Percent)),
        Card<showGameStartNewSinglePlayer>("mode", () => InformationCard.Of(GameMode.UltimateStrategy)),
        Scene.Of<popActionInformation>("missions", driver =>
        {
            driver.StartGame(new() { Countries = [CountryId.Kenya] });
            driver.Open<showGameWorldMissions>();
            popActionInformation.Explain(InformationCard.WorldMissions);
        }),
        Scene.Of<popActionInformation>("option", driver =>
        {
            ChooseOptions(driver);
            // TechBlackout is not among the four options that ChooseOptions picks, so the card
            // explains an option that is still off.
            popActionInformation.Explain(InformationCard.Of(GameOption.TechBlackout));
        }),
        Scene.Of<popActionInformation>("ballot", driver =>
        {
            driver.StartGame(new() { Mode = GameMode.Presidential, Countries = [CountryId.Kenya] });
            driver.Open<showGameMainScreen>();
            (game.Custom.Approval, game.Custom.TermLeft) = (57, 0);
            // Opened last, so that the ballot finds approval 57 and a term of 0 instead of the
            // values StartGame left.
            popActionInformation.OpenBallot();
        }),
    ];

    private static void ChooseOptions(Driver driver)
    {
        driver.StartGame(new()
        {
            Countries = [CountryId.Kenya],
            Options = [GameOption.SpyStealMoney, GameOption.SpyBombAirBase, GameOption.SpyInvestigate, GameOption.WarDeepSea],
        });
        driver.Open<showGamePackages>();
    }

    private static void Promote(Driver driver, int turn)
    {
        // The first turn counts as 1, so turn 11 needs 10 months played and turn 13 needs 12.
        driver.StartGame(new() { Countries = [CountryId.Kenya] }, months: turn - 1);
        driver.Open<showGameNewsReward>();
        driver.WaitForAnimation();
    }

    /// <summary>
    /// The card comes as a function, so it is built when the scene runs, after the game has started
    /// and the target is set, and not when the scenes are listed.
    /// </summary>
    private static Scene Card<TPage>(string name, Func<InformationCard> card)
        where TPage : Screen, new() => Scene.Of<popActionInformation>(name, driver =>
    {
        driver.StartGame(new() { Countries = [CountryId.Kenya] });
        driver.Open<TPage>();
        // Set explicitly, so that the scene does not depend on the help setting an earlier scene
        // left behind.
        SaveManager.PlayerSettings.gameHelp = true;
        // Both fields name the same country, so a page or card may read either one.
        game.targetCountry = game.DCountryID = CountryId.Libya;
        // The second argument is the action the card comes before; it is empty, so no order
        // follows the card.
        popActionInformation.Precede(card(), () => { });
    });
}
