namespace Quendar.Core;

/// <summary>A seller's price list, as the player sees it.</summary>
/// <param name="Greeting">What the seller says, or why nothing can be bought.</param>
/// <param name="IsBarred">An embargo or a blockade stops every sale.</param>
/// <param name="Production">What the player's own industry delivers free each month, when the greeting is its own.</param>
public sealed record SupplierOffer(
    string Greeting, bool IsBarred, IReadOnlyList<UnitOffer> Rows, IReadOnlyList<(Unit Unit, int Count)>? Production);
