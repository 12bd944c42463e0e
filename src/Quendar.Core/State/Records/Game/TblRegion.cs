namespace Quendar.Core;

/// <summary>A country's membership of a region.</summary>
public sealed class TblRegion
{
    public int _regionID;
    public int _countryID;
}
