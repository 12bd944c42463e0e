namespace Quendar.Core;

/// <summary>What the player may order of one kind from one seller.</summary>
/// <param name="unitPrice">In millions; for troops, the price of a company of a hundred.</param>
public sealed record PurchaseTerms(Unit Unit, int unitPrice, int unitsMaxCanBuy)
{
    internal const int Company = 100;

    private static readonly int[] UnitLadder =
        [1, 5, 10, 25, 50, 75, 100, 250, 500, 750, 1000, 2500, 5000, 7500, 10_000, 25_000, 50_000, 100_000];

    private static readonly int[] TroopLadder = [Company, 500, 1000, 2500, 5000, 7500, 10_000, 25_000, 50_000, 100_000];

    /// <summary>The round numbers on offer.</summary>
    public IEnumerable<int> Quantities =>
        (Unit == Unit.Troops ? TroopLadder : UnitLadder).TakeWhile(quantity => quantity <= unitsMaxCanBuy);

    /// <summary>Whether the most can be ordered as such. Nobody is to spend a whole treasury on carriers by one click.</summary>
    public bool OffersAll => Unit != Unit.AircraftCarriers && Quantities.Any();

    public long PriceOf(int quantity) => (long)quantity * unitPrice / (Unit == Unit.Troops ? Company : 1);
}
