/*
 * Records one diplomatic event between two countries and the relation before it; _RelationsData
 * starts empty, so a fresh row has no cell 0.
 */
namespace Quendar.Core;

/// <summary>One diplomatic event or proposal.</summary>
public sealed class TblRelationsNews
{
    public int _RelationsID;
    public int _PrimaryRPlayerID;
    public int _TargetRPlayerID;
    public DiplomacyAction _RelationsOP;
    public Relation _RelationsBeforeOP;
    public int[] _RelationsData = [];
    public int _RelationsTurnNumber;
}
