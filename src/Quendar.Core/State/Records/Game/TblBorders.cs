namespace Quendar.Core;

/// <summary>One country's border forces, laid out by <see cref="BorderRow"/>.</summary>
public sealed class TblBorders
{
    public int _CID;
    public int[] _BorderData = [];
}
