using SkiaSharp;

namespace Quendar.Engine;

/// <summary>
/// Everything a window shows, without the window. Its owner feeds it input, ticks it once a frame and draws it whenever it
/// is dirty. Layers lie one over another; only the top one takes input and is updated.
/// </summary>
public sealed partial class Stage
{
    /// <summary>The least logical size. A surface of another shape has more room in one direction.</summary>
    public static readonly SKSize DesignSize = new(1600, 900);

    private readonly List<FrameTask> tasks = [];

    /// <summary>The one widget that has asked to be drawn again since the last drawing; null when more has changed.</summary>
    private Widget? changedAlone;

    /// <summary>While a widget is drawn alone, the pixels of the opaque panels over it, which keep what they show.</summary>
    private readonly List<SKRoundRect> kept = [];

    /// <summary>The canvas that the kept pixels belong to: a widget that draws its children on a picture of its own draws
    /// them whole.</summary>
    private SKCanvas? keptOn;

    public Stage(IStageHost host)
    {
        Host = host;
        Root.AttachTo(this);
        Resize((int)DesignSize.Width, (int)DesignSize.Height);
    }

    /// <summary>Raised once a frame, after the tasks have had their turn.</summary>
    public event Action<TimeSpan>? Ticked;

    public IStageHost Host { get; }

    /// <summary>Its children are the layers.</summary>
    public Widget Root { get; } = new();

    public Widget TopLayer => Root.Children.LastOrDefault(layer => layer.Visible) ?? Root;

    /// <summary>Told of a fault in a handler, task or widget, after which the stage goes on. If null, it is thrown.</summary>
    public Action<Exception>? FaultHandler { get; set; }

    public SKSizeI PixelSize { get; private set; }

    /// <summary>Pixels to a logical unit.</summary>
    public float Scale { get; private set; }

    public SKSize Size => new(PixelSize.Width / Scale, PixelSize.Height / Scale);

    public SKColor Background { get; set; } = SKColors.Black;

    /// <summary>Whether something has changed since the last <see cref="Draw"/>.</summary>
    public bool IsDirty { get; private set; } = true;

    /// <summary>Whether a task is still running.</summary>
    public bool IsBusy => tasks.Exists(task => !task.IsDone);

    /// <summary>Mirrors the whole layout.</summary>
    public bool RightToLeft
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Root.ForgetLayout();
            Invalidate();
        }
    }

    /// <summary>Sets the size of the drawing surface, in pixels.</summary>
    public void Resize(int width, int height)
    {
        PixelSize = new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        Scale = Math.Min(PixelSize.Width / DesignSize.Width, PixelSize.Height / DesignSize.Height);
        Root.ForgetLayout();
        Invalidate();
    }

    /// <summary>The pixels that the last <see cref="Draw"/> changed: the whole surface, or the area of one widget.</summary>
    public SKRectI DrawnArea { get; private set; }

    public void Invalidate() => (IsDirty, changedAlone) = (true, null);

    /// <summary>
    /// Asks for this widget alone to be drawn again. When nothing else has changed since the last drawing, and the widget
    /// covers its area, the next <see cref="Draw"/> draws it and what lies over it, and leaves every other pixel as it was.
    /// </summary>
    public void Invalidate(Widget widget)
    {
        if (!IsDirty)
            (IsDirty, changedAlone) = (true, widget);
        else if (changedAlone != widget)
            changedAlone = null;
    }

    /// <summary>Starts a task; its first step runs in the next frame.</summary>
    public FrameTask Start(IEnumerable<Wait> steps)
    {
        var task = new FrameTask(steps);
        tasks.Add(task);
        return task;
    }

    /// <summary>Advances tasks and widgets by one frame.</summary>
    public void Tick(TimeSpan elapsed)
    {
        sincePress += elapsed;
        foreach (var task in tasks.ToArray())
            Guard(() => task.Resume(elapsed));
        foreach (var task in tasks.FindAll(task => task.IsDone))
        {
            tasks.Remove(task);
            Guard(task.Release);
        }

        Guard(() => Ticked?.Invoke(elapsed));
        Guard(() =>
        {
            LayOut();
            TopLayer.Tree().ForEach(widget => widget.Update(elapsed));
        });
    }

    /// <summary>
    /// Draws the stage on a canvas of <see cref="PixelSize"/>: all of it, or only what one widget has changed, on a canvas
    /// that still holds the last drawing.
    /// </summary>
    public void Draw(SKCanvas canvas)
    {
        Guard(LayOut);
        var alone = changedAlone;
        (IsDirty, changedAlone) = (false, null);
        if (alone is not null && CanDrawAlone(alone))
        {
            using var part = new SKAutoCanvasRestore(canvas);
            DrawnArea = ClipTo(canvas, alone);
            canvas.Scale(Scale);
            keptOn = canvas;
            try
            {
                Guard(() => DrawFrom(canvas, alone));
            }
            finally
            {
                kept.ForEach(cover => cover.Dispose());
                kept.Clear();
                keptOn = null;
            }
            return;
        }

        DrawnArea = SKRectI.Create(PixelSize);
        canvas.Clear(Background);

        // Layer by layer, so that the message about a fault in one can still be drawn over it.
        foreach (var layer in Root.Children.ToList())
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Scale(Scale);
            Guard(() => layer.Render(canvas));
        }
    }

    /// <summary>
    /// Whether the widget can be drawn again by itself: it covers its area, lies on the top layer, and neither it nor what
    /// holds it scrolls, fades or draws its children in a way of its own.
    /// </summary>
    private bool CanDrawAlone(Widget widget) =>
        widget.CoversItsArea && widget.Stage == this && widget.Lineage().Contains(TopLayer) && TopLayer.Tree().Contains(widget)
        && widget.Lineage().All(IsPlain);

    private static bool IsPlain(Widget widget) => widget is not (ScrollView or Still) && widget.Enabled && widget.Opacity >= 1;

    /// <summary>
    /// Clips the canvas to the widget's pixels less the opaque panels that lie over them, which keep theirs, and gives the
    /// bounds of those pixels.
    /// </summary>
    private SKRectI ClipTo(SKCanvas canvas, Widget widget)
    {
        var area = SKRectI.Intersect(SKRectI.Ceiling(InPixels(widget.Bounds), outwards: true), SKRectI.Create(PixelSize));
        canvas.ClipRect(area);
        var order = TopLayer.Tree();
        foreach (var cover in order.Skip(order.IndexOf(widget) + 1))
        {
            if (widget.Contains(cover) || cover.Surface is not { } surface || !IsOpaque(surface) || !cover.Lineage().All(IsPlain))
                continue;
            // A pixel at the panel's edge is part panel, part what lies beneath: it is drawn again with the rest.
            var inside = SKRect.Inflate(InPixels(cover.Bounds), -1, -1);
            if (!inside.IntersectsWith(area))
                continue;
            var panel = new SKRoundRect(inside, surface.Radius * Scale);
            canvas.ClipRoundRect(panel, SKClipOperation.Difference);

            // The clip leaves out the pixels whose centres lie inside, so only what lies a pixel further in is sure to be hidden.
            panel.Deflate(1, 1);
            kept.Add(panel);
        }
        return area;

        SKRect InPixels(SKRect bounds) => new(bounds.Left * Scale, bounds.Top * Scale, bounds.Right * Scale, bounds.Bottom * Scale);
        static bool IsOpaque(Surface surface) =>
            surface.Fill.Alpha == 0xff && (surface.HoveredFill?.Alpha ?? 0xff) == 0xff && (surface.PressedFill?.Alpha ?? 0xff) == 0xff;
    }

    /// <summary>Whether an area, in the canvas's units, lies wholly within a panel that keeps its pixels, so that nothing
    /// drawn there would show.</summary>
    internal bool IsKept(SKCanvas canvas, SKRect area)
    {
        if (canvas != keptOn)
            return false;
        var pixels = canvas.TotalMatrix.MapRect(area);
        return kept.Exists(cover => cover.Contains(pixels));
    }

    /// <summary>Draws the widget and then, holder by holder, whatever each draws after it: all that can lie over it.</summary>
    private void DrawFrom(SKCanvas canvas, Widget widget)
    {
        RenderInPlace(canvas, widget);
        for (var (inner, holder) = (widget, widget.Parent); holder is not null && holder != Root; (inner, holder) = (holder, holder.Parent))
        {
            foreach (var later in holder.Children.SkipWhile(child => child != inner).Skip(1))
                RenderInPlace(canvas, later);
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(holder.Bounds.Left, holder.Bounds.Top);
            DrawFocusRing(canvas, holder);
        }
    }

    private static void RenderInPlace(SKCanvas canvas, Widget widget)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        if (widget.Parent is { } parent)
            canvas.Translate(parent.Bounds.Left, parent.Bounds.Top);
        widget.Render(canvas);
    }

    /// <summary>Brings every widget's place up to date.</summary>
    public void LayOut()
    {
        if (!Root.NeedsLayout)
            return;

        // A long list adds rows as it is placed, and a new focus may scroll: both ask for another round.
        while (Root.NeedsLayout)
        {
            Root.Place(SKRect.Create(Size));
            if (!Root.NeedsLayout)
                SettleFocus();
        }
        UpdateTextInput();
        UpdateHover();
    }

    /// <summary>Runs the action, handing a fault in it to the <see cref="FaultHandler"/>.</summary>
    public void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception fault) when (FaultHandler is not null)
        {
            FaultHandler(fault);
        }
    }
}
