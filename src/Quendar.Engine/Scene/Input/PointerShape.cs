namespace Quendar.Engine;

/// <summary>How the pointer looks over a widget.</summary>
public enum PointerShape
{
    Arrow,
    Hand,
    Text,
    Move,
}
