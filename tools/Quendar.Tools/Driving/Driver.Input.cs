using SkiaSharp;

namespace Quendar.Tools;

public sealed partial class Driver
{
    /// <summary>Everything on the screen, or on the notice over it, in reading order; rows that are scrolled away too.</summary>
    public List<Widget> Widgets
    {
        get
        {
            Stage.LayOut();
            foreach (var list in Stage.TopLayer.Tree().OfType<ListView>())
                list.MakeAllRows();
            Stage.LayOut();
            return Stage.TopLayer.Tree();
        }
    }

    /// <summary>The texts of <see cref="Widgets"/>.</summary>
    public List<string> VisibleTexts => TextsIn(Widgets);

    /// <summary>The texts of each row of the screen's list.</summary>
    public List<List<string>> Rows =>
        [.. Widgets.OfType<ListView>().SelectMany(list => list.Rows).Select(row => TextsIn(row.Tree()))];

    /// <summary>The controls that can be used now.</summary>
    public List<Widget> Controls => Widgets.FindAll(widget => widget.Focusable && widget.IsEnabled);

    /// <summary>Whether any text on the screen contains this.</summary>
    public bool Shows(string text) => VisibleTexts.Exists(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>The control that has this text, spoken label or placeholder; an enabled one if there is a choice.</summary>
    /// <param name="beside">Another text, which picks the row when many rows have such a control.</param>
    public Widget Control(string text, string? beside = null)
    {
        var widgets = Widgets;
        var controls = widgets.Where(widget => IsCalled(widget, text))
            .Select(widget => widget.Lineage().FirstOrDefault(each => each.Focusable)).OfType<Widget>()
            .OrderBy(control => !control.IsEnabled).ToList();
        var found = beside is null ? controls.FirstOrDefault() : NearestTo(beside, widgets, controls);
        return found ?? throw new InvalidOperationException(
            $"{Current.GetType().Name} has no control \"{text}\"{(beside is null ? "" : $" beside \"{beside}\"")}. "
            + $"It shows: {string.Join(" | ", TextsIn(widgets))}");
    }

    /// <inheritdoc cref="Control"/>
    public void Click(string text, string? beside = null) => Click(Control(text, beside));

    /// <summary>Scrolls to the widget and clicks it with the mouse.</summary>
    /// <param name="across">Where, from 0 at its left to 1 at its right.</param>
    public void Click(Widget widget, float across = 0.5f)
    {
        Hover(widget, across);
        if (!widget.Contains(Stage.Hovered))
            throw new InvalidOperationException($"\"{widget.Speech}\" is out of the mouse's reach on {Current.GetType().Name}.");
        Send(new PointerPressed(PixelOf(widget, across)), new PointerReleased(PixelOf(widget, across)));
    }

    public void Hover(Widget widget, float across = 0.5f)
    {
        widget.ScrollIntoView();
        Stage.LayOut();
        Stage.Feed(new PointerMoved(PixelOf(widget, across)));
    }

    public void Press(Key key, KeyModifiers modifiers = KeyModifiers.None) => Send(new KeyPressed(key, modifiers));

    /// <summary>Types into the field that has the focus.</summary>
    public void Type(string text) => Send(new TextTyped(text));

    /// <summary>Clicks the field with this placeholder or spoken label and types over what it holds.</summary>
    public void Fill(string field, string text)
    {
        Click(field);
        Press(Key.A, KeyModifiers.Control);
        Press(Key.Delete);
        Type(text);
    }

    /// <summary>Turns the wheel over the screen's list; positive notches scroll down.</summary>
    public void Scroll(float notches)
    {
        var view = Stage.TopLayer.Tree().OfType<ScrollView>().MaxBy(each => each.Reach) ?? Stage.TopLayer;
        Send(new WheelTurned(PixelOf(view), -notches));
    }

    /// <summary>Feeds raw events, with positions in pixels, and lets the game answer.</summary>
    public void Send(params IEnumerable<InputEvent> events)
    {
        foreach (var input in events)
            Stage.Feed(input);
        Settle();
    }

    public SKPoint PixelOf(Widget widget, float across = 0.5f) =>
        new((widget.Bounds.Left + 1 + (widget.Size.Width - 2) * across) * Stage.Scale, widget.Bounds.MidY * Stage.Scale);

    private static bool IsCalled(Widget widget, string text) =>
        widget.SpokenLabel == text || (widget as Label)?.Text == text || (widget as TextField)?.Placeholder == text;

    /// <summary>Searches outwards from the text for one of the controls, but not beyond the text's row of a list.</summary>
    private static Widget? NearestTo(string text, List<Widget> widgets, List<Widget> controls)
    {
        var landmark = widgets.Find(widget => IsCalled(widget, text))
            ?? widgets.Find(widget => widget is Label label && label.Text.Contains(text));
        return landmark?.Lineage().TakeWhile(around => around.Parent is not ListView)
            .Select(around => controls.Find(around.Contains)).FirstOrDefault(control => control is not null);
    }

    private static List<string> TextsIn(IEnumerable<Widget> widgets) =>
    [
        .. widgets.Select(widget => (widget as Label)?.Text ?? (widget as TextField)?.ShownText ?? "").Where(text => text != ""),
    ];
}
