namespace Quendar.Core;

/// <summary>The five shares of a budget, in percent.</summary>
public sealed record BudgetShares(int Defence, int Economy, int Technology, int Diplomacy, int Espionage);
