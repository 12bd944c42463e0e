/*
 * Shows the weapon shop, the market, single suppliers and the order menu for a player with fixed
 * money, technology and relations. The helpers form a chain: Start prepares the country, Visit
 * also opens a supplier, and Order also opens the menu for one unit there. The blockade scene
 * breaks the chain to change the blockade data between the start and the supplier page.
 */
namespace Quendar.Tools;

internal sealed class WeaponsScenes : ISceneSet
{
    public IEnumerable<Scene> Scenes =>
    [
        Scene.Of<showGameBuyWeapons>(driver => Start(driver)),
        Scene.Of<showGameBuyWeapons>("rationed", driver => Start(driver, GameMode.UltimateStrategy)),
        Scene.Of<showGameBuyWeaponsMarket>(driver => Start(driver)),
        Scene.Of<showGameBuyWeaponsSupplier>(driver => Visit(driver, CountryId.USA)),
        Scene.Of<showGameBuyWeaponsSupplier>("own", driver => Visit(driver, Weapons.OwnIndustry)),
        Scene.Of<showGameBuyWeaponsSupplier>("black-market", driver => Visit(driver, Weapons.PlayerBlackMarket)),
        Scene.Of<showGameBuyWeaponsSupplier>("nothing", driver => Visit(driver, CountryId.France)),
        Scene.Of<showGameBuyWeaponsSupplier>("blockade", driver =>
        {
            Start(driver);
            game.getBlockadeDataOpen();
            // Indexed by the blockaded country. It is set after the data has been read and before
            // the supplier opens, so that the page finds the blockade.
            game.Blockade.Data[game.X.PlayerID] = 1;
            showGameBuyWeaponsSupplier.OpenFor(Weapons.OwnIndustry);
        }),
        Scene.Of<menuBuyWeaponsFromSupplier>(driver => Order(driver, CountryId.USA, Unit.Tanks)),
        Scene.Of<menuBuyWeaponsFromSupplier>("troops", driver => Order(driver, Weapons.PlayerBlackMarket, Unit.Troops)),
        Scene.Of<menuBuyWeaponsFromSupplier>("carriers", driver => Order(driver, Weapons.OwnIndustry, Unit.AircraftCarriers)),
    ];

    /// <summary>
    /// Names no country, so the player's id is taken from game.X where it is needed.
    /// </summary>
    private static void Start(Driver driver, GameMode mode = GameMode.Normal)
    {
        driver.StartGame(new() { Mode = mode, AllOptions = true }, months: 3);
        var player = game.X;
        (player.Money, player.TechMilitaryIndustry) = (148_250, 32);
        (player.TechChemicalWarHead, player.TechNuclearWarHead) = (25, 12);
        (player.RelationsWithUSA, player.RelationsWithFrance, player.RelationsWithChina) = (9, 5, 3);
        // Lifts each unit's technology to at least 1 without lowering any: 0 becomes 1, while 32
        // stays 32. It runs after the fixed values are set and before Store, so both are saved
        // together.
        foreach (var unit in Unit.All)
            player[unit.Tech] = Math.Max(player[unit.Tech], 1);
        player.Store();
    }

    private static void Visit(Driver driver, int supplier)
    {
        Start(driver);
        showGameBuyWeaponsSupplier.OpenFor(supplier);
    }

    private static void Order(Driver driver, int supplier, Unit unit)
    {
        Visit(driver, supplier);
        // The menu gets the same supplier as the page beneath it, so that the two do not disagree.
        driver.Open<menuBuyWeaponsFromSupplier>(menu => (menu.SupplierID, menu.weaponTypeCheckID) = (supplier, unit));
    }
}
