/*
 * Spends the last pool of the month on one order of one kind of unit. BuyWeapons asks
 * GoesShopping, then picks a unit, a supplier and a quantity, and gives up with 0 as soon as one
 * of these fails. The units are added to the country in memory, while the money is taken by Spend
 * from the returned price.
 */
namespace Quendar.Core;

public static partial class ComputerBudget
{
    /// <summary>
    /// A pool of 50 buys nothing, one of 51 may.
    /// </summary>
    private const int ShopsAbovePool = 50;

    /// <summary>Returns what it spent.</summary>
    private static int BuyWeapons(Country country, int pool)
    {
        var id = country.PlayerID;
        var wars = Map.CountriesAtWarX();
        if (pool <= ShopsAbovePool || !GoesShopping(id, wars))
            return 0;

        var unit = Weapons.selectWeaponTypeToBuy(wars, country, Map.checkIfNoSeaX(id));
        if (unit == Unit.None)
            return 0;

        var supplierId = Map.selectRandomWeaponSupplier(country, unit);
        if (supplierId < 1 || (country.Mode == GameMode.UltimateStrategy && !SellsInUltimateStrategy(supplierId, id)))
            return 0;

        var (quantity, price) = Order(country, unit, supplierId, pool);
        // Needed for carriers above all, as Order prices them without looking at the pool.
        if (quantity < 1 || price > pool)
            return 0;

        country[unit] += quantity;
        game.addEconomyNews(id, EconomyNewsType.Units, (int)unit, price, quantity, supplierId);
        Weapons.SettleWithSupplier(country, supplierId, unit, quantity, price);
        return price;
    }

    private static bool GoesShopping(int id, int wars)
    {
        // At war only a blockade holds the country back; at peace a chance to save money does, and
        // blockades are not looked at.
        var willing = wars >= 1 ? !Blockades.IsUnder(id) : !Dice.Chance(Constants.SaveMoneyForNextTurn);
        return willing && game.db.checkIfTargetHaveUNResolution(id, ResolutionType.RestrictArms) == 0;
    }

    /// <summary>Here a country sells from its own stock, so it must be another of the computer's and at peace.</summary>
    private static bool SellsInUltimateStrategy(int supplierId, int buyerId)
    {
        if (!CountryId.IsCountry(supplierId))
            return true;
        if (supplierId == buyerId || PassTurnFunctions.verifyHumanPlayer(supplierId))
            return false;

        // CountriesAtWarY reads the row in RelationsY, so the supplier's must be loaded first.
        game.RelationsY.Load(supplierId);
        return Map.CountriesAtWarY() == 0;
    }

    /// <summary>Carriers are built singly, at a price that rises with their technology.</summary>
    private static (int Quantity, int Price) Order(Country country, Unit unit, int supplierId, int pool)
    {
        if (unit == Unit.AircraftCarriers)
            return (1, country.TechAircraftCarriers * Constants.Units[unit].Cost);

        var offer = Weapons.GetSupplierCosts(supplierId, country.TechIndustry, pool);
        var limit = Math.Min(Constants.Army[unit].MaxCanBuy, Weapons.PurchaseLimit(country, supplierId, unit));
        // If the pool pays for 120, the army limit is 100 and the supplier's limit 80, the order
        // is for 80.
        var quantity = Math.Min(offer.CanBuy(unit), limit);
        return (quantity, quantity * offer.Cost(unit));
    }
}
