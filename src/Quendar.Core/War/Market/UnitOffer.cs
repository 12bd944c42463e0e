namespace Quendar.Core;

/// <summary>One row of a seller's price list.</summary>
/// <param name="Name">The seller's model.</param>
/// <param name="Price">Of one unit, in millions.</param>
/// <param name="Ceiling">The size of army that rules out more mercenaries, once the player's has reached it.</param>
public sealed record UnitOffer(Unit Unit, string Name, long Owned, decimal Price, bool CanBuy, int? Ceiling = null);
