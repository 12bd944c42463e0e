namespace Quendar.Core;

/// <summary>One country's sea invasions: 1 in the cell of each country it is invading.</summary>
public sealed class TblSeaInvade
{
    public int _IPlayerID;
    public int[] _InvadeData = [];
}
