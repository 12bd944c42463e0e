namespace Quendar.Core;

/// <summary>The prisoners that one country holds from another: at least one.</summary>
public sealed class TblPoW
{
    public int _countryPOWHolderID;
    public int _countryPOWOriginID;
    public int _countPOW;
}
