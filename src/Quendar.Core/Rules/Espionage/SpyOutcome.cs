namespace Quendar.Core;

/// <summary>How one spy mission ended, and what it did.</summary>
public sealed record SpyOutcome(int attackerID, int defenderID, SpyResult SpyIndex, SpyFigures Figures, SpyOdds Odds = default)
{
    /// <summary>As much of a mission as its news record keeps.</summary>
    public static SpyOutcome Of(TblSpyNews news) =>
        new(news._PrimarySPlayerID, news._TargetSPlayerID, news._SpyOPData, SpyFigures.Of(news));
}
