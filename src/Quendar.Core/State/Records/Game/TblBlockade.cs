namespace Quendar.Core;

/// <summary>The one row of naval blockades: 1 in the cell of each blockaded country.</summary>
public sealed class TblBlockade
{
    public int _BPlayerID;
    public int[] _BlockadeData = [];
}
