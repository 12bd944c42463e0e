namespace Quendar.Core;

/// <summary>Marks the countries against which one country has sent a war operation this turn.</summary>
public sealed class TblWarOP
{
    public int _WOPPlayerID;
    public int[] _WarCIDData = [];
}
