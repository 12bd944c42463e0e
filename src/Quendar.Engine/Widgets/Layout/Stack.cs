namespace Quendar.Engine;

/// <summary>Lays its children over one another, each placed by its own alignment.</summary>
public class Stack : Widget
{
    public Stack(params IEnumerable<Widget?> children) => Add(children);

    protected override bool IsSolid => Surface is not null;
}
