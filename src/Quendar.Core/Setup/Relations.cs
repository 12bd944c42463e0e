namespace Quendar.Core;

/// <summary>How the countries stand with one another when a game begins.</summary>
public static partial class Relations
{
    /// <summary>Draws the level of one pair, the lower id first. Rivals start within the range given.</summary>
    public static Relation Between(int lowerId, int higherId, RelationRange rivalry)
    {
        bool IsIn(Dictionary<int, int[]> pairs) => pairs.TryGetValue(lowerId, out var partners) && partners.Contains(higherId);

        if (IsIn(Allies))
            return Relation.Alliance;
        if (IsIn(Partners))
            return new RelationRange(Relation.Peace, Relation.Alliance).Draw();
        if (IsIn(Friends))
            return new RelationRange(Relation.Friendly, Relation.Peace).Draw();
        return IsIn(Rivals) ? rivalry.Draw() : Relation.Warm;
    }
}
