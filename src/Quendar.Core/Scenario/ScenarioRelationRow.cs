namespace Quendar.Core;

/// <summary>A group of countries that start a custom scenario at one level towards a target, or as its territory.</summary>
public sealed class ScenarioRelationRow
{
    public const int MostMembers = 10;

    public readonly MemberSlots Members = new(MostMembers);

    /// <summary>A level, or the target's conquest code; <see cref="Relation.None"/> until it is chosen.</summary>
    public Relation Type;

    /// <summary>A country id; 0 until it is chosen.</summary>
    public int Target;
}
