namespace Quendar.Core;

/// <summary>Marks the countries towards which one country has acted diplomatically this turn.</summary>
public sealed class TblRelationsActions
{
    public int _RAPlayerID;
    public int[] _RelationsAIDData = [];
}
