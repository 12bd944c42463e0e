namespace Quendar.Core;

/// <summary>The levels between which a starting relation is drawn, both included.</summary>
public readonly record struct RelationRange(Relation Min, Relation Max)
{
    public Relation Draw() => (Relation)Functions.generateNum((int)Max, (int)Min);
}
