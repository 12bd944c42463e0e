using SkiaSharp;

namespace Quendar.Engine;

/// <summary>
/// Something the player did. The stage is fed positions in pixels of the drawing surface; a widget receives them in its
/// own logical units, measured from its top left corner.
/// </summary>
public abstract record InputEvent;

/// <summary>An event that happens at a place.</summary>
public abstract record PointerEvent(SKPoint Position) : InputEvent;

public sealed record PointerMoved(SKPoint Position) : PointerEvent(Position);

/// <param name="Clicks">2 for the second press of a double click, and so on.</param>
public sealed record PointerPressed(SKPoint Position, PointerButton Button = PointerButton.Left, int Clicks = 1)
    : PointerEvent(Position);

public sealed record PointerReleased(SKPoint Position, PointerButton Button = PointerButton.Left) : PointerEvent(Position);

/// <param name="Notches">Positive away from the player, which scrolls up and zooms in.</param>
public sealed record WheelTurned(SKPoint Position, float Notches) : PointerEvent(Position);

/// <summary>Two fingers moved on a touch screen or a touchpad. It happens wherever the pointer is.</summary>
/// <param name="Factor">How many times further apart they are than at the event before.</param>
public sealed record Pinched(float Factor) : InputEvent;

/// <summary>The pointer has left the window.</summary>
public sealed record PointerLeft : InputEvent;

public sealed record KeyPressed(Key Key, KeyModifiers Modifiers = KeyModifiers.None, bool IsRepeat = false) : InputEvent
{
    public bool Shift => Modifiers.HasFlag(KeyModifiers.Shift);

    public bool Control => Modifiers.HasFlag(KeyModifiers.Control);
}

/// <summary>Only ends <see cref="Stage.IsHeld"/>; no widget receives it.</summary>
public sealed record KeyReleased(Key Key) : InputEvent;

/// <summary>Finished text from the keyboard or an input method.</summary>
public sealed record TextTyped(string Text) : InputEvent;

/// <summary>What an input method has composed so far; empty when it gives up.</summary>
public sealed record TextComposed(string Text) : InputEvent;
