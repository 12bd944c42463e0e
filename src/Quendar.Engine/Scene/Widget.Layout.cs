using SkiaSharp;

namespace Quendar.Engine;

public partial class Widget
{
    private (float MaxWidth, SKSize Size)? measured;
    private bool arranged;
    private SKSize exactSize;

    /// <summary>A fixed width, in place of the measured one.</summary>
    public float? Width { get; set => SetAndLayOut(ref field, value); }

    public float? Height { get; set => SetAndLayOut(ref field, value); }

    public float MinWidth { get; set => SetAndLayOut(ref field, value); }

    public float MinHeight { get; set => SetAndLayOut(ref field, value); }

    public float MaxWidth { get; set => SetAndLayOut(ref field, value); } = float.PositiveInfinity;

    /// <summary>This widget's share of the room that the others in its row or column leave.</summary>
    public float Grow { get; set => SetAndLayOut(ref field, value); }

    /// <summary>Its place across the room it is given; null leaves that to its parent.</summary>
    public Align? AlignX { get; set => SetAndLayOut(ref field, value); }

    public Align? AlignY { get; set => SetAndLayOut(ref field, value); }

    public Insets Padding { get; set => SetAndLayOut(ref field, value); }

    /// <summary>Where the widget lies in its parent.</summary>
    public SKRect Frame { get; private set; }

    public SKSize Size => Frame.Size;

    /// <summary>Where the widget lies on the stage.</summary>
    public SKRect Bounds => SKRect.Create(Frame.Location + (Parent?.Bounds.Location ?? default), Size);

    /// <summary>The widget's own area less its padding.</summary>
    public SKRect Content => LessPadding(SKRect.Create(Size));

    /// <summary>False while the widget is scrolled wholly out of sight.</summary>
    public bool IsInView => Lineage().OfType<ScrollView>().All(view => view.Bounds.IntersectsWith(Bounds));

    internal bool NeedsLayout => !arranged;

    /// <summary>The size of <see cref="Content"/> before its edges were moved to whole pixels.</summary>
    protected SKSize ExactContentSize => LessPadding(SKRect.Create(exactSize)).Size;

    /// <summary>The size the widget would like when it may be no wider than this.</summary>
    public SKSize Measure(float maxWidth)
    {
        maxWidth = Width ?? Math.Min(maxWidth, MaxWidth);
        if (measured is { } known && known.MaxWidth == maxWidth)
            return known.Size;

        var content = MeasureContent(Math.Max(0, maxWidth - Padding.Horizontal));
        var size = new SKSize(
            Width ?? Math.Min(maxWidth, Math.Max(MinWidth, content.Width + Padding.Horizontal)),
            Height ?? Math.Max(MinHeight, content.Height + Padding.Vertical));
        measured = (maxWidth, size);
        return size;
    }

    /// <summary>Puts the widget in a slot of its parent, by its own alignment or else the one given.</summary>
    public void Place(SKRect slot, Align alignX = Align.Stretch, Align alignY = Align.Stretch)
    {
        var (x, y) = (AlignX ?? alignX, AlignY ?? alignY);
        var width = Width ?? (x == Align.Stretch ? Math.Min(slot.Width, MaxWidth) : Measure(slot.Width).Width);
        var height = Height ?? (y == Align.Stretch ? slot.Height : Math.Min(slot.Height, Measure(slot.Width).Height));
        var across = RightToLeft ? 1 - Share(x) : Share(x);
        var (left, top) = (slot.Left + (slot.Width - width) * across, slot.Top + (slot.Height - height) * Share(y));

        var exact = SKRect.Create(left, top, width, height);
        var frame = OnWholePixels(exact);
        var resized = Differ(frame.Size, Size) || Differ(exact.Size, exactSize);
        (Frame, exactSize) = (frame, exact.Size);
        if (arranged && !resized)
            return;
        arranged = true;

        // The children share the exact room: rounded, it could be less than they were measured for, and a text would break.
        exact.Offset(-frame.Left, -frame.Top);
        Arrange(LessPadding(exact));
    }

    /// <summary>Asks for this widget, and so for all around it, to be measured and placed again.</summary>
    public void InvalidateLayout()
    {
        for (var widget = this; widget is not null; widget = widget.Parent)
            (widget.measured, widget.arranged) = (null, false);
        Invalidate();
    }

    public void ScrollIntoView()
    {
        foreach (var view in Lineage().Skip(1).OfType<ScrollView>())
            view.Reveal(this);
    }

    internal void ForgetLayout()
    {
        (measured, arranged) = (null, false);
        children.ForEach(child => child.ForgetLayout());
    }

    /// <summary>How far along the spare room an alignment lies, from 0 to 1.</summary>
    protected static float Share(Align align) => align switch { Align.Start => 0, Align.End => 1, _ => 0.5f };

    /// <summary>The size of what is inside the padding.</summary>
    protected virtual SKSize MeasureContent(float maxWidth) => VisibleChildren
        .Select(child => child.Measure(maxWidth))
        .Aggregate(SKSize.Empty, (a, b) => new SKSize(Math.Max(a.Width, b.Width), Math.Max(a.Height, b.Height)));

    /// <summary>Places the children. Called whenever the widget's size or contents have changed.</summary>
    protected virtual void Arrange(SKRect content)
    {
        foreach (var child in VisibleChildren.ToList())
            child.Place(content);
    }

    /// <summary>A slot laid out from the left, moved to where it belongs in the current reading direction.</summary>
    protected SKRect Mirrored(SKRect slot, SKRect content) =>
        RightToLeft ? SKRect.Create(content.Left + content.Right - slot.Right, slot.Top, slot.Width, slot.Height) : slot;

    private static bool Differ(SKSize a, SKSize b) => Math.Abs(a.Width - b.Width) + Math.Abs(a.Height - b.Height) > 0.01f;

    /// <summary>Edges on whole pixels keep lines and pictures sharp. A rule thinner than a pixel still gets one.</summary>
    private SKRect OnWholePixels(SKRect area)
    {
        var scale = Scale;
        float Snap(float value) => MathF.Floor(value * scale + 0.5f) / scale;
        var bottom = Math.Max(Snap(area.Bottom), Snap(area.Top) + (area.Height > 0 ? 1 / scale : 0));
        return new SKRect(Snap(area.Left), Snap(area.Top), Snap(area.Right), bottom);
    }

    private SKRect LessPadding(SKRect area) => SKRect.Create(
        area.Left + (RightToLeft ? Padding.End : Padding.Start),
        area.Top + Padding.Top,
        Math.Max(0, area.Width - Padding.Horizontal),
        Math.Max(0, area.Height - Padding.Vertical));
}
