using SkiaSharp;

namespace Quendar.Engine;

/// <summary>
/// A window on content that may be taller than itself, moved by the wheel, its bar, the paging keys and the focus. The bar
/// lies just outside its end edge, so the content lines up with its neighbours whether or not it scrolls.
/// </summary>
public class ScrollView : Widget
{
    /// <summary>The room that the bar needs beside the view.</summary>
    public const float BarRoom = 20;

    private const float BarWidth = 6;
    private const float ShortestThumb = 40;
    private const float Notch = 96;

    /// <summary>What a view can lose when its edges snap to the pixels of a small window.</summary>
    private const float RoundingSlack = 3;

    private readonly Widget content;
    private float offset;
    private float contentHeight;
    private float grip;

    public ScrollView(Widget content)
    {
        this.content = content;
        Grow = 1;
        Add(content);
    }

    public ControlColors Colors { get; init; }

    /// <summary>How far the content is scrolled from its top.</summary>
    public float Offset
    {
        get => offset;
        set => SetAndLayOut(ref offset, Math.Max(0, value));
    }

    /// <summary>The greatest offset; 0 when everything fits.</summary>
    public float Reach => contentHeight - Size.Height > RoundingSlack ? contentHeight - Size.Height : 0;

    private SKRect BarArea => SKRect.Create(RightToLeft ? -BarRoom : Size.Width, 0, BarRoom, Size.Height);

    private float ThumbLength => Math.Min(Size.Height, Math.Max(ShortestThumb, Size.Height * Size.Height / contentHeight));

    private float ThumbTop => (Size.Height - ThumbLength) * offset / Reach;

    public override Widget? HitTest(SKPoint point) =>
        Visible && Reach > 0 && BarArea.Contains(point) ? this : base.HitTest(point);

    /// <summary>Scrolls just far enough to show a widget inside, with the row it belongs to if that fits.</summary>
    public void Reveal(Widget widget)
    {
        var shown = widget.Lineage().TakeWhile(each => each != content)
            .LastOrDefault(each => each.Size.Height <= Size.Height / 2);
        var area = (shown ?? widget).Bounds;
        var top = area.Top - content.Bounds.Top;
        Offset = Math.Min(top, Math.Max(offset, top + area.Height - Size.Height));
    }

    /// <returns>False if the key does not scroll.</returns>
    public bool ScrollByKey(Key key)
    {
        float? target = key switch
        {
            Key.Up => offset - Notch,
            Key.Down => offset + Notch,
            Key.PageUp => offset - Size.Height * 0.9f,
            Key.PageDown => offset + Size.Height * 0.9f,
            Key.Home => 0,
            Key.End => float.MaxValue,
            _ => null,
        };
        Offset = target ?? offset;
        return target is not null;
    }

    protected internal override bool Handle(InputEvent input)
    {
        if (Reach == 0)
            return false;
        switch (input)
        {
            case WheelTurned wheel:
                Offset = Math.Min(Reach, offset - wheel.Notches * Notch);
                return true;
            case PointerPressed { Button: PointerButton.Left } press when BarArea.Contains(press.Position):
                grip = press.Position.Y - ThumbTop;
                if (grip < 0 || grip > ThumbLength)
                    grip = ThumbLength / 2;
                DragTo(press.Position.Y);
                return true;
            case PointerMoved move when IsPressed:
                DragTo(move.Position.Y);
                return true;
            default:
                return input is KeyPressed { Key: Key.PageUp or Key.PageDown or Key.Home or Key.End } key && ScrollByKey(key.Key);
        }
    }

    protected override void Arrange(SKRect area)
    {
        ShowUpTo(offset + area.Height, area.Width);
        contentHeight = content.Measure(area.Width).Height;
        offset = Math.Min(offset, Reach);
        var height = content.Grow > 0 ? Math.Max(contentHeight, area.Height) : contentHeight;
        content.Place(SKRect.Create(area.Left, area.Top - offset, area.Width, height));
    }

    /// <summary>Told how far down the content is about to be seen, before it is placed.</summary>
    protected virtual void ShowUpTo(float depth, float width)
    {
    }

    protected override void DrawChildren(SKCanvas canvas)
    {
        canvas.Save();
        canvas.ClipRect(SKRect.Inflate(SKRect.Create(Size), Stage.RingRoom, Stage.RingRoom));
        base.DrawChildren(canvas);
        canvas.Restore();
        if (Reach == 0)
            return;

        var left = BarArea.MidX - BarWidth / 2 + (RightToLeft ? -2 : 2);
        new Surface(Colors.Track, BarWidth / 2).Draw(canvas, SKRect.Create(left, 0, BarWidth, Size.Height));
        new Surface(Colors.Knob, BarWidth / 2).Draw(canvas, SKRect.Create(left, ThumbTop, BarWidth, ThumbLength));
    }

    private void DragTo(float y) => Offset = Math.Min(1, (y - grip) / Math.Max(1, Size.Height - ThumbLength)) * Reach;
}
