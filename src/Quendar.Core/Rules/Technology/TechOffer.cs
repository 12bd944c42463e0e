namespace Quendar.Core;

/// <summary>One technology as it is offered to the player.</summary>
/// <param name="Cap">The highest level; null for a civil defence, which has none.</param>
/// <param name="Price">The price of the next level; null when there is nothing left to buy.</param>
public sealed record TechOffer(Tech Tech, int Level, int? Cap, long? Price, bool CanBuy)
{
    public bool IsComplete => Level >= Cap;
}
