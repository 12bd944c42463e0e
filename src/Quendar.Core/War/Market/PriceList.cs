namespace Quendar.Core;

/// <summary>One seller's prices for one buyer, in millions, and how much of each kind the buyer's money pays for.</summary>
/// <param name="PriceIndex">The per cent of the list price that the buyer pays.</param>
public readonly record struct PriceList(int PriceIndex, int Money)
{
    /// <summary>The price of one unit. Troops are not on the list: mercenaries cost the same everywhere.</summary>
    public int Cost(Unit unit) => PriceOf(Constants.Units[unit].Cost);

    public int CanBuy(Unit unit) => Math.Max(Money, 0) / Cost(unit);

    private int PriceOf(int listPrice) => Math.Max((int)MathF.Round(PriceIndex * (listPrice / 100f), MidpointRounding.ToEven), 1);
}
