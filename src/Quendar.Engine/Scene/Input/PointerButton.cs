namespace Quendar.Engine;

/// <summary>A button of the mouse.</summary>
public enum PointerButton
{
    Left,
    Middle,
    Right,
}
