namespace Quendar.Core;

/// <summary>A defeated country. Only files of older versions hold such rows.</summary>
public sealed class TblLosers
{
    public int _LoserID;
    public Relation _LostType;
}
