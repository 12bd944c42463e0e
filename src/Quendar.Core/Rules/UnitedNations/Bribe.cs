namespace Quendar.Core;

/// <summary>Money set aside to buy votes on a resolution.</summary>
/// <param name="Pool">What there is to pay out, in millions.</param>
/// <param name="Rate">What a voter gets for each million of its civilians, in millions.</param>
public readonly record struct Bribe(int Pool, int Rate)
{
    private const int SmallestTreasuryToBribe = 1000;

    /// <summary>
    /// The bribe that a computer government puts up: none if it is poor, else 15 per cent of its money or more.
    /// </summary>
    public static Bribe Draw(int money, int mostPercent) => money < SmallestTreasuryToBribe
        ? default
        : new(Functions.generateNum(mostPercent, 15) * (money / 100), Functions.generateNum(50, 10));

    /// <summary>What the vote of a country with this population costs.</summary>
    public int PriceOf(long civilians) => int.CreateSaturating(civilians * Rate / 1_000_000);
}
