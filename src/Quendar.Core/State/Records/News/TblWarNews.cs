/*
 * Keeps one operation's two countries, outcome and turn; the battle figures are long, and their
 * array has no cells until one is assigned.
 */
namespace Quendar.Core;

/// <summary>One war operation or full-scale battle.</summary>
public sealed class TblWarNews
{
    public int _WarID;
    public int _PrimaryWPlayerID;
    public int _TargetWPlayerID;
    public WarOperation _WarType;
    public int _WarWin;
    public int _WarStatus;
    public long[] _WarBattleData = [];
    public int _WarTurnNumber;
}
