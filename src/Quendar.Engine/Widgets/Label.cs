using SkiaSharp;

namespace Quendar.Engine;

/// <summary>A text that wraps to its width, and shrinks when wrapping is not enough. It is never cut off.</summary>
public class Label(string text, TextStyle style, SKColor color) : Widget
{
    private const float SmallestShare = 0.65f;

    public string Text { get; set => SetAndLayOut(ref field, value); } = text;

    public TextStyle Style { get; set => SetAndLayOut(ref field, value); } = style;

    public SKColor Color { get; set => SetAndRedraw(ref field, value); } = color;

    /// <summary>The text shrinks rather than take more lines than this.</summary>
    public int MaxLines { get; set => SetAndLayOut(ref field, value); } = int.MaxValue;

    public override string Speech => SpokenLabel ?? Text;

    /// <summary>The text as it is drawn.</summary>
    public TextLayout Layout => Fit(ExactContentSize.Width, ExactContentSize.Height);

    /// <summary>Where the lines lie on the stage.</summary>
    public SKRect TextBounds =>
        SKRect.Create(Layout.BoundsIn(Content).Location + Bounds.Location, new(Layout.Width, Layout.Height));

    protected override SKSize MeasureContent(float maxWidth)
    {
        var layout = Fit(maxWidth, float.PositiveInfinity);
        return new SKSize(MathF.Ceiling(layout.Width), layout.Height);
    }

    protected override void Draw(SKCanvas canvas) => Layout.Draw(canvas, Content, Color);

    private TextLayout Fit(float width, float height) => TextLayout.Fit(
        Text, Style with { RightToLeft = RightToLeft }, MathF.Round(Style.Size * SmallestShare), width, height, MaxLines);
}
