using SkiaSharp;

namespace Quendar.Engine;

public sealed partial class Stage
{
    /// <summary>How far the focus ring reaches outside its widget.</summary>
    public const float RingRoom = 4;

    private const float RingWidth = 2;

    /// <summary>An arrow prefers a control in line with the focus to a nearer one off to the side.</summary>
    private const float SidestepCost = 4;

    /// <summary>Of several controls in line and equally near, the one most squarely ahead wins.</summary>
    private const float TieBreak = 0.01f;

    private Widget? settledLayer;
    private int? resumedPlace;
    private SKRectI? textInputArea;
    private string announcement = "";

    /// <summary>The widget that gets the keys.</summary>
    public Widget? Focused { get; private set; }

    /// <summary>The ring shows from the first use of the keyboard until the next click.</summary>
    public bool ShowsFocus { get; private set; }

    public SKColor FocusColor { get; set; } = SKColors.White;

    /// <summary>The screen reader: while it is on, a widget is spoken as it takes the focus.</summary>
    public bool SpeaksFocus { get; set; }

    /// <summary>Said with a new layer whose content is taller than its view, since the bar cannot be seen.</summary>
    public Func<string> ScrollHint { get; set; } = () => "";

    /// <param name="reveal">Whether to scroll the widget into view.</param>
    /// <param name="speak">Whether the screen reader announces it.</param>
    public void Focus(Widget? widget, bool reveal = true, bool speak = true)
    {
        settledLayer = TopLayer;
        if (widget == Focused)
            return;

        var former = Focused;
        Focused = widget;
        former?.FocusChanged();
        widget?.FocusChanged();
        UpdateTextInput();
        Invalidate();
        if (reveal)
            widget?.ScrollIntoView();
        if (speak && widget is not null && announcement.Length == 0)
            Say(widget.Speech);
    }

    /// <summary>Treats the top layer as new, so that it gets its first focus again.</summary>
    /// <param name="place">Where a player at the keyboard left off in it, from <see cref="FocusPlaceIn"/>.</param>
    public void RestartFocus(int? place = null)
    {
        Focus(null);
        (settledLayer, resumedPlace) = (null, place);
    }

    /// <summary>Which of the container's controls has the focus, if one has.</summary>
    public int? FocusPlaceIn(Widget container) => ControlsOf(container).IndexOf(Focused!) is >= 0 and var at ? at : null;

    /// <summary>Has the screen reader say this about a new layer, in one breath with its first focus.</summary>
    public void Announce(string text)
    {
        announcement = text;
        Root.InvalidateLayout();
    }

    /// <summary>Gives a container new content, keeping the scroll positions and the place of the focus.</summary>
    public void Rebuild(Widget container, Widget content)
    {
        var offsets = container.Tree().OfType<ScrollView>().Select(view => view.Offset).ToList();
        var (former, place) = (Focused, FocusPlaceIn(container));

        container.Clear();
        container.Add(content);
        foreach (var (view, offset) in container.Tree().OfType<ScrollView>().Zip(offsets))
            view.Offset = offset;
        if (former is null || place is not { } at)
            return;

        LayOut();
        if (ControlsOf(container) is not { Count: > 0 } controls)
            return;
        var heir = controls[Math.Min(at, controls.Count - 1)];
        heir.TakeOverFrom(former);
        Focus(heir, reveal: false, speak: heir.Speech != former.Speech);
        if (Pressed == former && heir is Slider)
            Pressed = heir;
    }

    /// <summary>Speaks the text if the screen reader is on.</summary>
    public void Say(string text)
    {
        if (SpeaksFocus && text.Length > 0)
            Host.Speak(text);
    }

    internal void DrawFocusRing(SKCanvas canvas, Widget widget)
    {
        if (widget != Focused || !(ShowsFocus || widget is TextField))
            return;
        var radius = (widget.Surface?.Radius ?? RingRoom) + RingRoom;
        var ring = new Surface(SKColors.Transparent, radius, FocusColor) { LineWidth = RingWidth };
        ring.Draw(canvas, SKRect.Inflate(SKRect.Create(widget.Size), RingRoom, RingRoom));
    }

    private static List<Widget> ControlsOf(Widget container) => container.Tree().FindAll(widget => widget.Focusable);

    private static bool CanFocus(Widget widget) => widget.Focusable && widget.IsEnabled;

    /// <summary>How far a step in a direction is from one widget to another; infinite if it leads elsewhere.</summary>
    private static float Distance(SKRect from, SKRect to, Key direction)
    {
        var ahead = direction switch
        {
            Key.Left => from.Left - to.Right,
            Key.Right => to.Left - from.Right,
            Key.Up => from.Top - to.Bottom,
            _ => to.Top - from.Bottom,
        };
        var (aside, offCentre) = direction is Key.Left or Key.Right
            ? (Math.Max(to.Top - from.Bottom, from.Top - to.Bottom), Math.Abs(to.MidY - from.MidY))
            : (Math.Max(to.Left - from.Right, from.Left - to.Right), Math.Abs(to.MidX - from.MidX));
        var isBehind = ahead < -1;
        return isBehind ? float.PositiveInfinity : ahead + SidestepCost * Math.Max(0, aside) + TieBreak * offCentre;
    }

    private static Widget? Nearest(Widget from, IEnumerable<Widget> candidates, Key direction) => candidates
        .Select(widget => (Widget: widget, Distance: Distance(from.Bounds, widget.Bounds, direction)))
        .Where(each => each.Widget != from && float.IsFinite(each.Distance))
        .OrderBy(each => each.Distance)
        .FirstOrDefault().Widget;

    /// <summary>Drops a focus that has left the top layer, and gives a new layer its first.</summary>
    private void SettleFocus()
    {
        var isNewLayer = settledLayer != TopLayer;
        if (!TopLayer.Contains(Focused) || Focused!.Lineage().Any(widget => !widget.Visible))
        {
            // Without its ring, only a control that asked for the focus may have it: Enter would act on it unseen.
            var first = isNewLayer ? FirstControl() : null;
            Focus(ShowsFocus || first is { FocusFirst: true } ? first : null);
        }

        if (announcement.Length > 0)
        {
            var hint = MainScrollView() is null ? "" : ScrollHint();
            Say(string.Join('\n', new[] { announcement, hint, Focused?.Speech ?? "" }.Where(part => part.Length > 0)).Trim());
        }
        (announcement, resumedPlace) = ("", null);
    }

    private Widget? ResumedControl()
    {
        var control = ShowsFocus && resumedPlace is { } at ? ControlsOf(TopLayer).ElementAtOrDefault(at) : null;
        return control is { IsEnabled: true, IsInView: true } ? control : null;
    }

    private Widget? FirstControl()
    {
        var controls = TopLayer.Tree().FindAll(CanFocus);
        var preferred = controls.FindAll(widget => widget.Lineage().Any(each => each.FocusFirst));

        // Failing a default button, one that is in view, so that a scrolled list does not jump back to its top.
        return preferred.Find(widget => widget.FocusFirst)
            ?? ResumedControl()
            ?? preferred.Find(widget => widget.IsInView)
            ?? preferred.FirstOrDefault()
            ?? controls.FirstOrDefault();
    }

    private void UpdateTextInput()
    {
        var toPixels = SKMatrix.CreateScale(Scale, Scale);
        SKRectI? area = Focused is TextField field ? SKRectI.Round(toPixels.MapRect(field.Bounds)) : null;
        if (area == textInputArea)
            return;
        textInputArea = area;
        if (area is { } wanted)
            Host.StartTextInput(wanted);
        else
            Host.StopTextInput();
    }

    private ScrollView? MainScrollView() => TopLayer.Tree().OfType<ScrollView>().FirstOrDefault(view => view.Reach > 0);

    private void Navigate(KeyPressed key)
    {
        if (key.Key is not (Key.Tab or Key.Left or Key.Right or Key.Up or Key.Down))
        {
            MainScrollView()?.ScrollByKey(key.Key);
            return;
        }

        ShowsFocus = true;
        Invalidate();
        var order = TopLayer.Tree().FindAll(widget => CanFocus(widget) || widget.IsFocused);
        if (order.Count == 0)
            return;

        var at = Focused is null ? -1 : order.IndexOf(Focused);
        if (at < 0)
            Focus(key is { Key: Key.Tab, Shift: true } ? order[^1] : FirstControl());
        else if (key.Key == Key.Tab)
            Focus(order[(at + (key.Shift ? order.Count - 1 : 1)) % order.Count]);
        else
            Step(order[at], order, key.Key);
    }

    private void Step(Widget from, List<Widget> order, Key direction)
    {
        // Rows scrolled out of sight lie behind the header, so a list is walked to its end before the focus leaves it.
        var view = from.Lineage().OfType<ScrollView>().FirstOrDefault();
        var next = (view is null ? null : Nearest(from, order.Where(view.Contains), direction))
            ?? Nearest(from, order.Where(widget => widget.IsInView), direction);
        if (next is not null)
            Focus(next);
        else
            (view ?? MainScrollView())?.ScrollByKey(direction);
    }
}
