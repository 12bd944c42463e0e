namespace Quendar.Core;

/// <summary>One spy mission.</summary>
public sealed class TblSpyNews
{
    public int _SpyID;
    public int _PrimarySPlayerID;
    public int _TargetSPlayerID;
    public SpyMission _SpyOP;
    public SpyResult _SpyOPData;

    /// <summary>The figures as a packed list, which <see cref="SpyFigures"/> reads.</summary>
    public string _SpyArray = "";

    public int _SpyTurnNumber;
}
