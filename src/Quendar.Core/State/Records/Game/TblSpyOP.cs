namespace Quendar.Core;

/// <summary>Marks the countries against which one country has sent spies this turn.</summary>
public sealed class TblSpyOP
{
    public int _SOPPlayerID;
    public int[] _SpyCIDData = [];
}
