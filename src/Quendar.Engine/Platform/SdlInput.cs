/*
 * Turns SDL events into input events for the stage, and pointer shapes into SDL cursors, with no
 * state but a fixed key table. Translate chooses by event type and leaves buttons, keys and
 * modifiers to the helpers below it. Where a button or key has no counterpart the helper returns
 * null, the guard of that case fails and the whole event becomes null, which DesktopWindow drops.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Quendar.Engine;

/// <summary>Translates between SDL's events, keys and cursors and the stage's.</summary>
internal static class SdlInput
{
    /// <summary>
    /// Holds the keys that KeyOf does not reach by counting. Keypad 0 is here because SDL numbers
    /// it after keypad 9, not before keypad 1. The equals key counts as Plus, so plus needs no
    /// Shift on layouts where the two share a key.
    /// </summary>
    private static readonly Dictionary<SDL_Keycode, Key> NamedKeys = new()
    {
        [SDLK_ESCAPE] = Key.Escape,
        [SDLK_AC_BACK] = Key.Escape,
        [SDLK_RETURN] = Key.Enter,
        [SDLK_KP_ENTER] = Key.Enter,
        [SDLK_SPACE] = Key.Space,
        [SDLK_TAB] = Key.Tab,
        [SDLK_BACKSPACE] = Key.Backspace,
        [SDLK_DELETE] = Key.Delete,
        [SDLK_LEFT] = Key.Left,
        [SDLK_RIGHT] = Key.Right,
        [SDLK_UP] = Key.Up,
        [SDLK_DOWN] = Key.Down,
        [SDLK_HOME] = Key.Home,
        [SDLK_END] = Key.End,
        [SDLK_PAGEUP] = Key.PageUp,
        [SDLK_PAGEDOWN] = Key.PageDown,
        [SDLK_PLUS] = Key.Plus,
        [SDLK_EQUALS] = Key.Plus,
        [SDLK_KP_PLUS] = Key.Plus,
        [SDLK_MINUS] = Key.Minus,
        [SDLK_KP_MINUS] = Key.Minus,
        [SDLK_KP_0] = Key.D0,
    };

    /// <param name="density">Pixels to a unit of the event's position.</param>
    /// <returns>Null for an event that means nothing to a stage.</returns>
    public static InputEvent? Translate(SDL_Event input, float density)
    {
        // SDL gives positions in window units and the stage works in pixels: at a density of 2,
        // (100, 50) becomes (200, 100).
        SKPoint At(float x, float y) => new(x * density, y * density);
        return input.Type switch
        {
            SDL_EVENT_MOUSE_MOTION => new PointerMoved(At(input.motion.x, input.motion.y)),
            SDL_EVENT_MOUSE_BUTTON_DOWN when ButtonOf(input.button) is { } button =>
                new PointerPressed(At(input.button.x, input.button.y), button, input.button.clicks),
            SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(input.button) is { } button =>
                new PointerReleased(At(input.button.x, input.button.y), button),
            SDL_EVENT_MOUSE_WHEEL when input.wheel.y != 0 =>
                new WheelTurned(At(input.wheel.mouse_x, input.wheel.mouse_y), input.wheel.y),
            SDL_EVENT_PINCH_UPDATE when input.pinch.scale > 0 => new Pinched(input.pinch.scale),
            SDL_EVENT_WINDOW_MOUSE_LEAVE => new PointerLeft(),
            SDL_EVENT_KEY_DOWN when KeyOf(input.key.key) is { } key =>
                new KeyPressed(key, ModifiersOf(input.key.mod), input.key.repeat),
            SDL_EVENT_KEY_UP when KeyOf(input.key.key) is { } key => new KeyReleased(key),
            SDL_EVENT_TEXT_INPUT => new TextTyped(input.text.GetText() ?? ""),
            SDL_EVENT_TEXT_EDITING => new TextComposed(input.edit.GetText() ?? ""),
            _ => null,
        };
    }

    public static SDL_SystemCursor CursorOf(PointerShape shape) => shape switch
    {
        PointerShape.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
        PointerShape.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
        PointerShape.Move => SDL_SystemCursor.SDL_SYSTEM_CURSOR_MOVE,
        _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
    };

    /// <summary>
    /// Other buttons, such as the side ones, give null, so both their press and their release are
    /// dropped.
    /// </summary>
    private static PointerButton? ButtonOf(SDL_MouseButtonEvent input) => input.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT => PointerButton.Left,
        SDLButton.SDL_BUTTON_MIDDLE => PointerButton.Middle,
        SDLButton.SDL_BUTTON_RIGHT => PointerButton.Right,
        _ => null,
    };

    /// <summary>
    /// Each range relies on both enums numbering its keys in the same unbroken order: F5 is 4 past
    /// F1 in SDL, so it becomes Key.F1 + 4, and keypad 7 becomes Key.D1 + 6.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.D0 + (int)(code - SDLK_0),
        >= SDLK_KP_1 and <= SDLK_KP_9 => Key.D1 + (int)(code - SDLK_KP_1),
        >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(code - SDLK_F1),
        _ => NamedKeys.TryGetValue(code, out var key) ? key : null,
    };

    private static KeyModifiers ModifiersOf(SDL_Keymod held)
    {
        // SDL's masks cover the left and the right key, so either one sets the modifier. Locks
        // such as Num Lock are left out, which lets callers compare for an exact combination.
        KeyModifiers If(SDL_Keymod keys, KeyModifiers modifier) => (held & keys) != 0 ? modifier : KeyModifiers.None;
        // On macOS the Command key stands in for Control, and the Ctrl key itself is not reported.
        var control = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        return If(SDL_Keymod.SDL_KMOD_SHIFT, KeyModifiers.Shift) | If(control, KeyModifiers.Control)
            | If(SDL_Keymod.SDL_KMOD_ALT, KeyModifiers.Alt);
    }
}
