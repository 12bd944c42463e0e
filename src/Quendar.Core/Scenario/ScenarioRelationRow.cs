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

    /// <summary>Has a place in a <see cref="SlotText"/>, and is only carried from a load to the next save.</summary>
    public string Text = "";

    public bool HasTarget => Target != 0;

    /// <summary>What the row can be set to: the ten levels, then ownership by the target.</summary>
    public IEnumerable<Relation> Types =>
        [.. Enum.GetValues<Relation>().Where(level => level.IsLevel), Relation.ConqueredBy(Target)];
}
