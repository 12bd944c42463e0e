namespace Quendar.Core;

/// <summary>How one spy mission ended, and what it did.</summary>
public sealed record SpyOutcome(int attackerID, int defenderID, SpyResult SpyIndex, SpyFigures Figures, SpyOdds Odds = default);
