/*
 * Shows the war room with its menus, the borders, the drone view and the generals. Order equips
 * Egypt, fills in a war order and opens the war room, while StartAtWar builds wars around Algeria
 * for the border scenes and Overfly adds the drone view to them. The current order, the target and
 * the country record game.X are shared, so each helper starts a new game and then writes them
 * before a page opens.
 */
namespace Quendar.Tools;

internal sealed class WarRoomScenes : ISceneSet
{
    public IEnumerable<Scene> Scenes =>
    [
        Scene.Of<showGameWarRoom>(driver => Order(driver, WarWindow.Attacks, WarOperation.BombArmy, CountryId.Libya)),
        Scene.Of<showGameWarRoom>("blank", driver => Order(driver, WarWindow.Attacks)),
        Scene.Of<showGameWarRoom>(
            "missiles", driver => Order(driver, WarWindow.Missiles, WarOperation.ConventionalMissiles, CountryId.Sudan)),
        Scene.Of<showGameWarRoom>(
            "movements", driver => Order(driver, WarWindow.Movements, WarOperation.Deploy25Percent, CountryId.Libya)),
        Scene.Of<menuSelectWarAction>(driver => Order(driver, WarWindow.Attacks, WarOperation.BombArmy)),
        Scene.Of<menuSelectWarAction>("missiles", driver => Order(driver, WarWindow.Missiles)),
        Scene.Of<menuSelectWarAction>("movements", driver => Order(driver, WarWindow.Movements)),
        Scene.Of<menuSelectQuantityBallistic>(driver => Order(driver, WarWindow.Missiles)),
        Scene.Of<showGameWarRoomBorders>(driver => StartAtWar(driver, CountryId.Algeria)),
        Scene.Of<showGameWarRoomBorders>("island", driver => Start(driver, CountryId.Madagascar)),
        Scene.Of<showGameWarRoomBordersUAV>(driver => Overfly(driver, SpyResult.UavView)),
        Scene.Of<showGameWarRoomBordersUAV>("shot-down", driver => Overfly(driver, SpyResult.UavFailed)),
        Scene.Of<showGameWarRoomGenerals>(driver => Start(driver, CountryId.Egypt)),
        Scene.Of<showGameWarRoomGenerals>("appointed", driver =>
        {
            Start(driver, CountryId.Egypt);
            // Needs the running game from the line above; index 4 is the fifth general in the
            // list.
            Generals.selectGeneral(Generals.All[4]);
        }),
    ];

    private static void Start(Driver driver, int country) => driver.StartGame(new() { Countries = [country], AllOptions = true });

    /// <summary>
    /// With the defaults, no operation and target 0, the window opens with nothing chosen, as in
    /// the blank scene. The quantity is 200 in every case.
    /// </summary>
    private static void Order(Driver driver, WarWindow window, WarOperation operation = WarOperation.None, int target = 0)
    {
        Start(driver, CountryId.Egypt);
        (game.X.TechEnergy, game.X.TechSeaInvasionOption, game.X.BallisticMissiles) = (3, 1, 2260);
        (game.X.TechChemicalWarHead, game.X.TechBiologicalWarHead, game.X.TechNuclearWarHead) = (25, 35, 50);
        // Stores the technologies and missiles before the page opens, so that the operations
        // depending on them can be offered.
        game.X.Store();
        (game.WarOrder.windowType, game.WarOrder.selectedMission, game.WarOrder.selectedQuantity) = (window, operation, 200);
        game.targetCountry = target;
        driver.Open<showGameWarRoom>();
    }

    /// <summary>Algeria fights two neighbours and has landed in Egypt.</summary>
    private static void StartAtWar(Driver driver, int player)
    {
        Start(driver, player);
        // The wars are Algeria's whichever country is played, so the same situation serves
        // Algeria's own view and Egypt's flight over it.
        foreach (var enemy in new[] { CountryId.Morocco, CountryId.Mali, CountryId.Egypt })
            Diplomacy.quickUpdateRelations(CountryId.Algeria, enemy, Relation.War);
        // Switches the working record to Algeria, which is not always the player; the edit and the
        // Store below therefore apply to Algeria.
        game.X.Load(CountryId.Algeria);
        game.X.TechSeaInvasionOption = 2;
        game.X.Store();
        // The table is indexed by the invaded country, and 1 marks the landing in Egypt. Algeria
        // must have an invasion record, since a null would throw.
        game.db.getInvadeData(CountryId.Algeria)!._InvadeData[CountryId.Egypt] = 1;
        game.CheckActivePlayer[CountryId.Algeria] = true;
        // Runs last, because the border check has to see the wars, the landing and Algeria marked
        // as active.
        PassTurnBordersCheck.run(CountryId.Algeria);
    }

    private static void Overfly(Driver driver, SpyResult result)
    {
        StartAtWar(driver, CountryId.Egypt);
        // The view is given its target and result while it is being opened, so one setup serves
        // both the successful and the failed flight.
        driver.Open<showGameWarRoomBordersUAV>(view => (view.UAVTarget, view.UAVResults) = (CountryId.Algeria, result));
    }
}
