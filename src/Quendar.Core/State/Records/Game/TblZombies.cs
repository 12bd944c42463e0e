namespace Quendar.Core;

/// <summary>The one row of the zombie infection: 1 in the cell of each infected country.</summary>
public sealed class TblZombies
{
    public int _RZombies;
    public int[] _ZombiesCountryData = [];
}
