namespace Quendar.Core;

/// <summary>The five shares of a budget, in percent.</summary>
public sealed record BudgetShares(int Defense, int Economy, int Research, int Relations, int Spies);
