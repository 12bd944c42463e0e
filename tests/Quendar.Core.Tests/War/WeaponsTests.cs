/*
 * Checks the arms trade: what suppliers charge, how many units the money buys, which weapon a
 * computer-run buyer picks and what a model is called. Buyer builds a country whose stocks are set
 * from the limits in Constants.Army, and Choose fixes the one roll before it asks for a weapon.
 * The roll picks a place in a table, and stock, technology, wars and coast decide whether that
 * place holds.
 */
namespace Quendar.Core.Tests;

public class WeaponsTests : GameTest
{
    /// <summary>
    /// The number that can be bought is the money divided by the rounded price, with the rest
    /// dropped: 10,000 at 54 buys 185. A price of 1 is the floor.
    /// </summary>
    [Theory]
    [InlineData(CountryId.USA, 0, Unit.APCs, 3, 3333)]
    [InlineData(CountryId.USA, 0, Unit.AircraftCarriers, 3955, 2)]
    [InlineData(CountryId.USA, 113, Unit.Submarines, 1, 10_000)]
    [InlineData(CountryId.Kenya, 0, Unit.BallisticMissiles, 50, 200)]
    [InlineData(CountryId.Egypt, 0, Unit.BallisticMissiles, 54, 185)]
    [InlineData(CountryId.BlackMarket, 0, Unit.Tanks, 24, 416)]
    [InlineData(Weapons.PlayerBlackMarket, 0, Unit.Tanks, 8, 1250)]
    public void Prices_round_halves_to_even_and_never_fall_below_one(int seller, int industry, Unit unit, int cost, int canBuy)
    {
        var prices = Weapons.GetSupplierCosts(seller, industry, 10_000);

        Assert.Equal((cost, canBuy), (prices.Cost(unit), prices.CanBuy(unit)));
    }

    [Fact]
    public void Debt_buys_nothing()
    {
        // Dividing a debt by the price would give a negative number, and the result must be zero.
        var prices = Weapons.GetSupplierCosts(CountryId.USA, 0, -5000);

        Assert.Equal(0, prices.CanBuy(Unit.APCs));
    }

    /// <summary>
    /// The pairs 125 and 126, and 950 and 951, lie on either side of a boundary. Without a coast a
    /// roll that lands on ships or carriers buys nothing; it does not move on to another weapon.
    /// </summary>
    [Theory]
    [InlineData(125, true, Unit.APCs)]
    [InlineData(126, true, Unit.Tanks)]
    [InlineData(300, true, Unit.Robots)]
    [InlineData(701, true, Unit.Ships)]
    [InlineData(701, false, Unit.None)]
    [InlineData(950, true, Unit.AntiBallisticMissiles)]
    [InlineData(951, true, Unit.AircraftCarriers)]
    [InlineData(951, false, Unit.None)]
    public void At_peace_a_complete_army_follows_the_roll(int roll, bool coast, Unit expected) =>
        Assert.Equal(expected, Choose(wars: 0, Buyer(size => size.Minimum), roll, coast));

    /// <summary>
    /// The steps build on the same buyer. At a roll of 200 the tanks are full and the artillery is
    /// short, so artillery is bought. Once its technology is gone the answer is None.
    /// </summary>
    [Fact]
    public void At_peace_a_shortage_goes_first_and_a_full_stock_is_skipped()
    {
        var buyer = Buyer(size => size.Minimum);
        (buyer.Artillery, buyer.Tanks) = (1499, 25_000);

        Assert.Equal(Unit.APCs, Choose(0, buyer, 100));
        Assert.Equal(Unit.Artillery, Choose(0, buyer, 200));
        buyer.TechArtillery = 0;
        Assert.Equal(Unit.None, Choose(0, buyer, 200));
    }

    /// <summary>
    /// With full stocks a roll of 901 still finds ships, or artillery for a country without a
    /// coast.
    /// </summary>
    [Theory]
    [InlineData(false, 350, true, Unit.Tanks)]
    [InlineData(false, 851, true, Unit.Jets)]
    [InlineData(true, 100, true, Unit.APCs)]
    [InlineData(true, 501, true, Unit.AntiAir)]
    [InlineData(true, 901, true, Unit.Ships)]
    [InlineData(true, 901, false, Unit.Artillery)]
    public void At_war_full_stocks_fall_through_to_the_later_tables(bool full, int roll, bool coast, Unit expected) =>
        Assert.Equal(expected, Choose(wars: 1, Buyer(size => full ? size.Max : 0), roll, coast));

    /// <summary>
    /// A supplier without a model of its own gets the general name, but troops of a country and an
    /// unknown unit give null.
    /// </summary>
    [Fact]
    public void Models_fall_back_on_the_general_name()
    {
        Assert.False(Weapons.countryProduceUnits(CountryId.UnitedKingdom, Unit.UAVs));
        Assert.Equal("UAVs", Weapons.SuperPowersUnitsText(CountryId.UnitedKingdom, Unit.UAVs));
        Assert.Equal(Texts._GAMEDETX912.Text, Weapons.SuperPowersUnitsText(CountryId.SouthAfrica, Unit.Tanks));
        Assert.Equal("Mercenaries", Weapons.SuperPowersUnitsText(Weapons.PlayerBlackMarket, Unit.Troops));
        Assert.Null(Weapons.SuperPowersUnitsText(CountryId.USA, Unit.Troops));
        Assert.Null(Weapons.SuperPowersUnitsText(CountryId.USA, (Unit)15));
    }

    private static Unit Choose(int wars, Country buyer, int roll, bool coast = true)
    {
        // The third argument says that the buyer has no coast, hence the negation.
        ScriptedDraws.Use(roll);
        return Weapons.selectWeaponTypeToBuy(wars, buyer, !coast);
    }

    private static Country Buyer(Func<ArmySize, int> stock)
    {
        var buyer = new Country { TechEnergy = 1, TechRobotics = 25, TechAircraftCarriers = 1 };
        foreach (var (unit, size) in Constants.Army)
            (buyer[unit], buyer.TechOf(unit)) = (stock(size), 1);
        return buyer;
    }
}
