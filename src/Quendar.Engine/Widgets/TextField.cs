using System.Globalization;
using SkiaSharp;

namespace Quendar.Engine;

/// <summary>A box to type in, with a caret, a selection, the clipboard and input methods.</summary>
public partial class TextField(TextStyle style, SKColor color) : Widget
{
    private const float CaretWidth = 2;
    private const char Bullet = '•';

    private string text = "";
    private string composition = "";
    private SKPoint scroll;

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

    /// <summary>How many lines high it is. With more than one, the text wraps.</summary>
    public int Lines { get; set => SetAndLayOut(ref field, value); } = 1;

    /// <summary>Which characters may be entered; null for all.</summary>
    public Func<char, bool>? Accepts { get; set; }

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

    protected override SKSize MeasureContent(float maxWidth) => new(maxWidth, style.LineHeight * Lines);

    protected override void Draw(SKCanvas canvas)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(SKRect.Inflate(Content, CaretWidth, 0));
        if (ShownText.Length == 0)
            LayoutOf(Placeholder).Draw(canvas, OriginOf(LayoutOf(Placeholder)), PlaceholderColor);

        var layout = Layout;
        var caretLine = layout.CaretAt(caret + (Masked ? 0 : composition.Length));
        KeepInSight(layout, caretLine);
        canvas.Translate(OriginOf(layout) + scroll);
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

    private TextLayout LayoutOf(string shown) =>
        TextLayout.Of(shown, style with { RightToLeft = RightToLeft }, Lines > 1 ? Content.Width : float.PositiveInfinity);

    private SKPoint OriginOf(TextLayout layout) =>
        new(layout.BoundsIn(Content).Left, Lines > 1 ? Content.Top : layout.BoundsIn(Content).Top);

    private void KeepInSight(TextLayout layout, SKRect caretLine)
    {
        static float Shift(float now, float from, float to, float min, float max) =>
            Math.Max(min - from, Math.Min(now, max - to));
        caretLine.Offset(OriginOf(layout));
        var box = Content;
        scroll = new SKPoint(
            layout.Width <= box.Width ? 0 : Shift(scroll.X, caretLine.Left, caretLine.Right, box.Left, box.Right),
            layout.Height <= box.Height + 1 ? 0 : Shift(scroll.Y, caretLine.Top, caretLine.Bottom, box.Top, box.Bottom));
    }

    private int IndexAt(SKPoint point) => Math.Min(text.Length, Layout.IndexAt(point - OriginOf(Layout) - scroll));

    private int Next(int index) => index >= text.Length ? text.Length : index + StringInfo.GetNextTextElementLength(text, index);

    private int Previous(int index) => StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < index);
}
