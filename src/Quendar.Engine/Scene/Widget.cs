using SkiaSharp;

namespace Quendar.Engine;

/// <summary>
/// A piece of the interface. It measures, draws and takes input in logical units from its own top left corner. As it
/// stands it lays its children over one another; subclasses override the protected members to do more.
/// </summary>
public partial class Widget
{
    private const float DisabledOpacity = 0.45f;

    private readonly List<Widget> children = [];
    private Stage? stage;

    public Widget? Parent { get; private set; }

    public IReadOnlyList<Widget> Children => children;

    /// <summary>The stage that shows this widget, if any.</summary>
    public Stage? Stage => Parent is null ? stage : Parent.Stage;

    /// <summary>A hidden widget takes no room and no input.</summary>
    public bool Visible { get; set => SetAndLayOut(ref field, value); } = true;

    /// <summary>A disabled widget is faded and takes no input, and neither does anything inside it.</summary>
    public bool Enabled { get; set => SetAndRedraw(ref field, value); } = true;

    public Surface? Surface { get; set => SetAndRedraw(ref field, value); }

    public float Opacity { get; set => SetAndRedraw(ref field, value); } = 1;

    /// <summary>What the screen reader says for this widget, in place of the texts inside it.</summary>
    public string? SpokenLabel { get; set; }

    public virtual bool Focusable => false;

    /// <summary>Takes the focus when its layer appears. On a container, marks where the keyboard starts.</summary>
    public bool FocusFirst { get; set; }

    public virtual PointerShape? PointerShape => null;

    public bool IsEnabled => Enabled && (Parent?.IsEnabled ?? true);

    public bool IsHovered => Contains(Stage?.Hovered);

    public bool IsPressed => Stage?.Pressed == this;

    public bool IsFocused => Stage?.Focused == this;

    public bool RightToLeft => Stage?.RightToLeft ?? false;

    /// <summary>Pixels to a logical unit.</summary>
    public float Scale => Stage?.Scale ?? 1;

    /// <summary>What the screen reader says: the spoken label, or else the texts inside.</summary>
    public virtual string Speech =>
        SpokenLabel ?? string.Join(", ", VisibleChildren.Select(child => child.Speech).Where(text => text.Length > 0));

    protected IEnumerable<Widget> VisibleChildren => children.Where(child => child.Visible);

    /// <summary>Whether the pointer stops here. A container with no surface lets it through to what lies beneath.</summary>
    protected virtual bool IsSolid => true;

    /// <summary>Appends the children, taking each from its former parent. Nulls are skipped.</summary>
    public void Add(params IEnumerable<Widget?> widgets)
    {
        foreach (var child in widgets.OfType<Widget>().ToList())
        {
            child.Parent?.Remove(child);
            child.Parent = this;
            children.Add(child);
            child.ForgetLayout();
        }
        InvalidateLayout();
    }

    public void Remove(Widget child)
    {
        if (children.Remove(child))
            child.Parent = null;
        InvalidateLayout();
    }

    public void Clear()
    {
        children.ForEach(child => child.Parent = null);
        children.Clear();
        InvalidateLayout();
    }

    /// <summary>This widget and the visible ones inside it, in reading order.</summary>
    public List<Widget> Tree()
    {
        var all = new List<Widget>();
        Collect(all);
        return all;
    }

    /// <summary>This widget, its parent, and so on up.</summary>
    public IEnumerable<Widget> Lineage()
    {
        for (var widget = this; widget is not null; widget = widget.Parent)
            yield return widget;
    }

    public bool Contains(Widget? other) => other is not null && (other == this || Contains(other.Parent));

    /// <summary>Asks for the next frame to be drawn.</summary>
    public void Invalidate() => Stage?.Invalidate();

    /// <summary>
    /// Asks for the next frame to draw this widget again with what lies over it, and nothing else when nothing else has
    /// changed: a moving map costs the map, not the whole window. It draws the whole window for a widget that does not
    /// cover its area.
    /// </summary>
    public void InvalidateOwnArea() => Stage?.Invalidate(this);

    /// <summary>Whether drawing the widget fills every pixel of its area, hiding whatever lies beneath it.</summary>
    public virtual bool CoversItsArea => false;

    /// <summary>Draws the widget and its children on a canvas whose origin is its parent's corner.</summary>
    public void Render(SKCanvas canvas)
    {
        var reach = SKRect.Inflate(Frame, Stage.RingRoom, Stage.RingRoom);
        if (!Visible || canvas.QuickReject(reach) || Stage?.IsKept(canvas, reach) == true)
            return;

        var saved = canvas.Save();
        canvas.Translate(Frame.Left, Frame.Top);
        var area = SKRect.Create(Size);
        var opacity = Enabled ? Opacity : Opacity * DisabledOpacity;
        if (opacity < 1)
        {
            using var veil = new SKPaint { ColorF = new SKColorF(1, 1, 1, opacity) };
            canvas.SaveLayer(SKRect.Inflate(area, Stage.RingRoom, Stage.RingRoom), veil);
        }
        Surface?.Draw(canvas, area, IsHovered && IsEnabled, IsPressed && IsHovered);
        Draw(canvas);
        DrawChildren(canvas);
        Stage?.DrawFocusRing(canvas, this);
        canvas.RestoreToCount(saved);
    }

    /// <summary>The innermost widget at a point given in this widget's units.</summary>
    public virtual Widget? HitTest(SKPoint point)
    {
        // A scroll bar lies beside its view, so children are asked a little way outside too.
        if (!Visible || !SKRect.Inflate(SKRect.Create(Size), ScrollView.BarRoom, 0).Contains(point))
            return null;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].HitTest(point - children[i].Frame.Location) is { } hit)
                return hit;
        }
        return IsSolid && SKRect.Create(Size).Contains(point) ? this : null;
    }

    internal void AttachTo(Stage owner) => stage = owner;

    /// <summary>
    /// Offered every event aimed at this widget or left unhandled by one inside it. The widget that takes a press gets all
    /// pointer events until the release.
    /// </summary>
    /// <returns>True if the event is dealt with.</returns>
    protected internal virtual bool Handle(InputEvent input) => false;

    /// <summary>Called every frame while the widget is on the stage. Call <see cref="Invalidate"/> if its look changed.</summary>
    protected internal virtual void Update(TimeSpan elapsed)
    {
    }

    protected internal virtual void FocusChanged()
    {
    }

    /// <summary>Called on the widget that inherits the focus when its layer is rebuilt.</summary>
    protected internal virtual void TakeOverFrom(Widget former)
    {
    }

    /// <summary>Draws the widget's own face, over its surface and under its children.</summary>
    protected virtual void Draw(SKCanvas canvas)
    {
    }

    protected virtual void DrawChildren(SKCanvas canvas)
    {
        foreach (var child in children)
            child.Render(canvas);
    }

    protected void SetAndRedraw<T>(ref T store, T value)
    {
        if (EqualityComparer<T>.Default.Equals(store, value))
            return;
        store = value;
        Invalidate();
    }

    protected void SetAndLayOut<T>(ref T store, T value)
    {
        if (EqualityComparer<T>.Default.Equals(store, value))
            return;
        store = value;
        InvalidateLayout();
    }

    private void Collect(List<Widget> all)
    {
        if (!Visible)
            return;
        all.Add(this);
        foreach (var child in children)
            child.Collect(all);
    }
}
