namespace Quendar.Core;

/// <summary>What one unit of a kind is worth and costs.</summary>
/// <param name="Value">Its weight in a country's military power.</param>
/// <param name="Cost">Its price; troops are bought as mercenaries.</param>
/// <param name="MinimumAmountSupplierHave">The stock a supplier needs before it offers the kind.</param>
public sealed record UnitTerms(int Value, int Cost, int MinimumAmountSupplierHave = 0);
