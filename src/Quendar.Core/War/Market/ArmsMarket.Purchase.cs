/*
 * Sets the terms of an order and carries it out: Buy checks the quantity against TermsOf before it
 * changes the country, the news or the turn's purchase flag.
 */
namespace Quendar.Core;

public static partial class ArmsMarket
{
    private static int CompanyPrice => Constants.Units[Unit.Troops].Cost;

    public static PurchaseTerms TermsOf(int supplierId, Unit unit)
    {
        if (checkBlockade() || (unit == Unit.AircraftCarriers && game.X.TechAircraftCarriers < 1))
            return new(unit, unitPrice: 0, unitsMaxCanBuy: 0);
        if (unit == Unit.Troops)
        {
            // Whole companies only: with 250 in money and a company price of 100, this gives 200
            // soldiers.
            var affordable = (long)game.X.Money / CompanyPrice * PurchaseTerms.Company;
            return new(unit, CompanyPrice, (int)Math.Max(Math.Min(affordable, TroopCeiling() - game.X.Troops), 0));
        }

        var prices = PricesOf(supplierId);
        return new(unit, prices.Cost(unit), Limited(prices.CanBuy(unit), supplierId, unit));
    }

    /// <summary>Buys for the player whose turn it is, or says why not and changes nothing.</summary>
    public static MessageCode? Buy(int supplierId, Unit unit, int quantity)
    {
        game.getPlayingCountryData();
        var terms = TermsOf(supplierId, unit);
        // The price test also refuses a quantity of zero or less, and the zero terms of a
        // blockade.
        if (quantity > terms.unitsMaxCanBuy || terms.PriceOf(quantity) < 1)
            return MessageCode.TooManyUnits;

        // The cast holds because a quantity within the limit costs no more than the buyer's money.
        var (buyer, totalPrice) = (game.X, (int)terms.PriceOf(quantity));
        buyer.Money -= totalPrice;
        buyer[unit] += quantity;
        if (Weapons.SettleWithSupplier(buyer, supplierId, unit, quantity, totalPrice))
        {
            game.actualTurnNumber = buyer.TurnPass;
            game.addEconomyNews(buyer.PlayerID, EconomyNewsType.Units, (int)unit, totalPrice, quantity, supplierId);
        }

        buyer.Store();
        game.hasPurchasedWeaponsThisTurn |= IsRationed;
        return null;
    }
}
