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

    public void Invalidate() => IsDirty = true;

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

    /// <summary>Draws the whole stage on a canvas of <see cref="PixelSize"/>.</summary>
    public void Draw(SKCanvas canvas)
    {
        Guard(LayOut);
        IsDirty = false;
        canvas.Clear(Background);

        // Layer by layer, so that the message about a fault in one can still be drawn over it.
        foreach (var layer in Root.Children.ToList())
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Scale(Scale);
            Guard(() => layer.Render(canvas));
        }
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
