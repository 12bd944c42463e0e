namespace Quendar.Core;

/// <summary>The turns for which one country's military assistance to each other country still runs.</summary>
public sealed class TblRelationsOP
{
    public int _ROPPlayerID;
    public int[] _RelationsCIDData = [];
}
