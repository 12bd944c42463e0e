using SkiaSharp;

namespace Quendar.Engine;

public sealed partial class Stage
{
    /// <summary>A second click later than this was aimed at what the first one opened.</summary>
    private static readonly TimeSpan DoubleClickTime = TimeSpan.FromMilliseconds(350);

    private readonly HashSet<Key> heldKeys = [];
    private Widget? pressedLayer;
    private TimeSpan sincePress;
    private SKPoint? pointer;
    private PointerButton heldButton;
    private PointerShape pointerShape;

    /// <summary>The innermost widget under the pointer.</summary>
    public Widget? Hovered { get; private set; }

    /// <summary>The widget that took the press of a button still held.</summary>
    public Widget? Pressed { get; private set; }

    /// <summary>Whether a pointer button is held down, over a control or anywhere else.</summary>
    public bool IsPointerHeld { get; private set; }

    public bool IsHeld(Key key) => heldKeys.Contains(key);

    /// <summary>Delivers one event, with its position in pixels.</summary>
    public void Feed(InputEvent input) => Guard(() =>
    {
        LayOut();
        if (input is KeyPressed pressed)
            heldKeys.Add(pressed.Key);
        switch (input)
        {
            case KeyReleased released:
                heldKeys.Remove(released.Key);
                break;
            case PointerEvent at:
                FeedPointer(at with { Position = new SKPoint(at.Position.X / Scale, at.Position.Y / Scale) });
                break;
            case Pinched:
                Bubble(Hovered, input);
                break;
            case PointerLeft:
                pointer = null;
                UpdateHover();
                break;
            case KeyPressed { IsRepeat: true, Key: Key.Escape or Key.Enter or Key.Space }:
                // Held down, these would run on through one screen after another.
                break;
            default:
                if (Bubble(Focused ?? TopLayer, input) is null && input is KeyPressed key)
                    Navigate(key);
                break;
        }
    });

    private static InputEvent Localised(InputEvent input, Widget widget) =>
        input is PointerEvent at ? at with { Position = at.Position - widget.Bounds.Location } : input;

    /// <returns>The widget that dealt with the event.</returns>
    private static Widget? Bubble(Widget? target, InputEvent input) =>
        target?.Lineage().ToList().Find(widget => widget.IsEnabled && widget.Handle(Localised(input, widget)));

    private void FeedPointer(PointerEvent input)
    {
        if (input is PointerPressed or PointerReleased)
            IsPointerHeld = input is PointerPressed;
        pointer = input.Position;
        UpdateHover();
        if (Pressed is { } held && input is not WheelTurned)
            FeedHeld(held, input);
        else if (input is PointerPressed press)
            Press(press);
        else if (input is not PointerReleased)
            Bubble(Hovered, input);
    }

    private void Press(PointerPressed press)
    {
        // The second half of a double click must not fall on whatever the first half has put under the pointer.
        if (press.Clicks > 1 && TopLayer != pressedLayer && sincePress < DoubleClickTime)
            return;

        (pressedLayer, sincePress) = (TopLayer, TimeSpan.Zero);
        ShowsFocus = false;
        Focus(Hovered?.Lineage().FirstOrDefault(CanFocus), reveal: false);
        heldButton = press.Button;
        var focused = Focused;
        var taker = Bubble(Hovered, press);

        // The press itself may have rebuilt the layer; a drag goes on with the slider that took the old one's place.
        Pressed = taker == focused && Focused is Slider ? Focused : taker;
        Invalidate();
    }

    private void FeedHeld(Widget held, PointerEvent input)
    {
        if (input is PointerPressed || (input is PointerReleased other && other.Button != heldButton))
            return;
        if (input is PointerReleased)
        {
            Pressed = null;
            Invalidate();
        }
        if (TopLayer.Contains(held) && held.IsEnabled)
            held.Handle(Localised(input, held));
    }

    private void UpdateHover()
    {
        var hit = pointer is { } at ? TopLayer.HitTest(at - TopLayer.Bounds.Location) : null;
        static Widget? Lit(Widget? widget) => widget?.Lineage().FirstOrDefault(each => each.Surface?.HoveredFill is not null);
        if (Lit(hit) != Lit(Hovered))
            Invalidate();
        Hovered = hit;

        var shaper = (Pressed ?? hit)?.Lineage().FirstOrDefault(each => each.PointerShape is not null && each.IsEnabled);
        var shape = shaper?.PointerShape ?? PointerShape.Arrow;
        if (shape != pointerShape)
            Host.SetPointerShape(shape);
        pointerShape = shape;
    }
}
