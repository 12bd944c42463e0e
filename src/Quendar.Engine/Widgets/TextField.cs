using SkiaSharp;

namespace Quendar.Engine;

/// <summary>A box to type one line in, with a caret, a selection, the clipboard and input methods.</summary>
public partial class TextField(TextStyle style, SKColor color) : Widget
{
    private const float CaretWidth = 2;
    private const char Bullet = '•';

    private string text = "";
    private string composition = "";
    private float scroll;

    /// <summary>Setting it puts the caret at the end and tells no one.</summary>
    public string Text
    {
        get => text;
        set
        {
            text = value;
            MoveCaret(text.Length, extend: false);
        }
    }

    /// <summary>Shown faintly while the field is empty.</summary>
    public string Placeholder { get; set; } = "";

    public SKColor PlaceholderColor { get; init; } = SKColors.Gray;

    public SKColor SelectionColor { get; init; } = SKColors.SteelBlue;

    /// <summary>Shows bullets, and keeps the text from the clipboard and the screen reader.</summary>
    public bool Masked { get; set; }

    public int MaxLength { get; set; } = int.MaxValue;

    public Action<string>? Changed { get; set; }

    /// <summary>Called on Enter.</summary>
    public Action? Submitted { get; set; }

    /// <summary>What the player sees in the field.</summary>
    public string ShownText => Masked ? new string(Bullet, text.Length) : text.Insert(caret, composition);

    public override bool Focusable => true;

    public override PointerShape? PointerShape => Engine.PointerShape.Text;

    public override string Speech => $"{SpokenLabel ?? Placeholder} {(Masked ? "" : text)}".Trim();

    private TextLayout Layout => LayoutOf(ShownText);

    protected internal override void FocusChanged()
    {
        composition = "";
        Invalidate();
    }

    protected internal override void TakeOverFrom(Widget former)
    {
        if (former is TextField old && old.text == text)
            (caret, anchor, scroll) = (old.caret, old.anchor, old.scroll);
    }

    protected override SKSize MeasureContent(float maxWidth) => new(maxWidth, style.LineHeight);

    protected override void Draw(SKCanvas canvas)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(SKRect.Inflate(Content, CaretWidth, 0));
        if (ShownText.Length == 0)
            LayoutOf(Placeholder).Draw(canvas, Content, PlaceholderColor);

        var layout = Layout;
        var caretLine = layout.CaretAt(caret + (Masked ? 0 : composition.Length));
        KeepInSight(layout, caretLine.Left);
        canvas.Translate(OriginOf(layout));
        if (IsFocused)
            DrawMarks(canvas, layout, caretLine);
        layout.Draw(canvas, SKPoint.Empty, color);
    }

    private void DrawMarks(SKCanvas canvas, TextLayout layout, SKRect caretLine)
    {
        using var paint = new SKPaint { Color = SelectionColor };
        foreach (var area in layout.SelectionRectangles(anchor, caret))
            canvas.DrawRect(area, paint);
        paint.Color = color;
        foreach (var area in layout.SelectionRectangles(caret, caret + composition.Length))
            canvas.DrawRect(area with { Top = area.Bottom - 1 }, paint);
        canvas.DrawRect(SKRect.Inflate(caretLine, CaretWidth / 2, 0), paint);
    }

    private TextLayout LayoutOf(string shown) => TextLayout.Of(shown, style with { RightToLeft = RightToLeft });

    /// <summary>Slides a text that is too long for the box until the caret shows, leaving no gap at either end.</summary>
    private void KeepInSight(TextLayout layout, float caretX)
    {
        var (box, line) = (Content, layout.BoundsIn(Content));
        if (line.Width <= box.Width)
        {
            scroll = 0;
            return;
        }
        scroll = Math.Clamp(scroll, box.Left - line.Left - caretX, box.Right - line.Left - caretX);
        scroll = Math.Max(box.Right - line.Right, Math.Min(scroll, box.Left - line.Left));
    }

    private SKPoint OriginOf(TextLayout layout) => layout.BoundsIn(Content).Location + new SKPoint(scroll, 0);

    // Bullets and an input method's draft do not line up with the characters of the text.
    private int IndexAt(SKPoint point) => Characters.StartOf(text, Layout.IndexAt(point - OriginOf(Layout)));
}
