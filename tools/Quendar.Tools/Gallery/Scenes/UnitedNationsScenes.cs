/*
 * Shows the United Nations pages, the world missions and the general news with resolutions,
 * mission points and news entered directly. Decide files a resolution and casts a yes vote on it,
 * while scenes that need an undecided one call UnitedNations.File themselves. The chosen
 * resolution passes to the pages through the shared game.resolutionIDGet, so it must be set before
 * the page opens. Enter opens the main page beneath a menu, and Watch opens a page and waits until
 * its animation has ended.
 */
namespace Quendar.Tools;

/// <summary>The United Nations, the world missions and the general news.</summary>
internal sealed class UnitedNationsScenes : ISceneSet
{
    private const int Player = CountryId.Egypt;

    public IEnumerable<Scene> Scenes =>
    [
        Scene.Of<showGameUnitedNations>(driver =>
        {
            StartGame(driver);
            Decide(CountryId.Kenya, CountryId.Somalia, ResolutionType.RestrictArms);
            Decide(CountryId.Mali, CountryId.CentralAfricanRepublic, ResolutionType.EconomicAid);
            driver.Open<showGameUnitedNations>();
            (game.selectedUNType, game.targetCountry) = (ResolutionType.BanTrade, CountryId.Libya);
            (game.selectedBribePool, game.selectedBribePoolPerCiv) = (1500, 25);
            // The resolution type, target and bribes were chosen after the page had opened, so it
            // has to be drawn again to show them.
            driver.Current.Refresh();
        }),
        Scene.Of<showGameUnitedNations>("fresh", StartGame),
        Scene.Of<menuSelectUNAction>(Enter),
        Scene.Of<menuUnitedNationsBribePool>(driver =>
        {
            Enter(driver);
            driver.Open<menuUnitedNationsBribePool>();
        }),
        Scene.Of<menuUnitedNationsBribeCiv>(driver =>
        {
            Enter(driver);
            driver.Open<menuUnitedNationsBribeCiv>();
        }),
        Scene.Of<showGameUnitedNationsList>(driver =>
        {
            StartGame(driver);
            Decide(CountryId.Kenya, CountryId.Somalia, ResolutionType.RestrictArms);
            Decide(CountryId.Mali, CountryId.CentralAfricanRepublic, ResolutionType.EconomicAid);
            // Filed without a vote and with no bribe, unlike the two above, so the list holds
            // voted and unvoted entries.
            UnitedNations.File(CountryId.Rwanda, CountryId.DemocraticRepublicOfTheCongo, ResolutionType.Disarm, default);
            // Added as a bare record aimed at the player, so the list also contains a resolution
            // against the player's own country.
            game.addUNResolutionData(
                new() { _senderID = CountryId.Sudan, _targetID = Player, _resolutionType = ResolutionType.Attack });
        }),
        Scene.Of<showGameUnitedNationsVotes>(driver =>
        {
            StartGame(driver);
            // The votes page takes no argument, so the id that File returns is handed over in this
            // field.
            game.resolutionIDGet =
                UnitedNations.File(CountryId.Morocco, CountryId.Algeria, ResolutionType.BanTrade, new(900, 14));
            Watch<showGameUnitedNationsVotes>(driver);
        }),
        Scene.Of<showGameUnitedNationsResolutionView>(driver =>
        {
            StartGame(driver);
            // Decide leaves the new id in game.resolutionIDGet, which tells the view what to show.
            Decide(CountryId.Morocco, CountryId.Algeria, ResolutionType.TryLeader);
            Watch<showGameUnitedNationsResolutionView>(driver);
        }),
        Scene.Of<showGameWorldMissions>(AdvanceMissions),
        Scene.Of<showGameWorldMissions>("running", driver =>
        {
            AdvanceMissions(driver);
            // Follows AdvanceMissions, because that helper loads the missions and could undo an
            // earlier selection.
            WorldMissions.selectMission(WorldMission.MoonBase);
        }),
        Scene.Of<showGameNewsGeneral>(driver =>
        {
            StartGame(driver);
            // The news code is the base MissionSucceeded plus the mission's number, so each
            // mission has a code of its own.
            game.addGeneralNews(Player, GeneralNewsType.MissionSucceeded + (int)WorldMission.DetectLife, 0);
            game.addGeneralNews(Player, GeneralNewsType.LargeWindfall, 164);
            game.addGeneralNews(Player, GeneralNewsType.RebelsKilledTroops, 2340);
        }),
    ];

    private static void StartGame(Driver driver) => driver.StartGame(new() { Countries = [Player], AllOptions = true });

    private static void Enter(Driver driver)
    {
        StartGame(driver);
        driver.Open<showGameUnitedNations>();
    }

    private static void Decide(int sender, int target, ResolutionType type)
    {
        // The id is kept for the vote in the next line and for the page. When Decide runs twice,
        // the field names the second resolution.
        game.resolutionIDGet = UnitedNations.File(sender, target, type, new(Pool: 6000, Rate: 55));
        UnitedNations.sendVote(game.resolutionIDGet, Vote.Yes);
    }

    private static void Watch<T>(Driver driver)
        where T : Screen, new()
    {
        driver.Open<T>();
        driver.WaitForAnimation();
    }

    private static void AdvanceMissions(Driver driver)
    {
        StartGame(driver);
        // Loaded before the edits, which would be lost if the stored missions were read after
        // them.
        WorldMissions.Load();
        // PointsOf returns a reference, so the assignment changes the mission's stored points
        // directly.
        game.Missions.PointsOf(WorldMission.QuantumComputer) = 2140;
        game.Missions._missionStatus[(int)WorldMission.QuantumComputer] = 1;
        game.Missions.PointsOf(WorldMission.SpaceStation) = 5311;
        // Runs last, so that it works from both missions' new points and the status set above.
        game.updateWorldMissions();
    }
}
