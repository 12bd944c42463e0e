using System.Globalization;
using System.Text;
using SkiaSharp;
using Topten.RichTextKit;

namespace Quendar.Engine;

/// <summary>
/// A text shaped, ordered and broken into lines. It never changes, and recent ones are cached, so asking for one on every
/// measure or draw is cheap. Its coordinates start at the top left of its own <see cref="Width"/> by <see cref="Height"/>.
/// </summary>
public sealed partial class TextLayout
{
    /// <summary>Keeps a text on its lines when it is laid out again at the width it was measured to have.</summary>
    private const float Tolerance = 0.05f;

    private static readonly RecentCache<(string Text, TextStyle Style, float MaxWidth), TextLayout> Cache =
        new(capacity: 2000, key => new TextLayout(key.Text, key.Style, key.MaxWidth));

    private readonly TextBlock block;
    private readonly Lazy<SKTextBlob?> glyphs;

    private TextLayout(string text, TextStyle style, float maxWidth)
    {
        Text = text;
        Style = style;
        block = new TextBlock
        {
            FontMapper = BundledFonts.Instance,
            MaxWidth = float.IsFinite(maxWidth) ? maxWidth + Tolerance : null,
            Alignment = TextAlignment.Left,
            BaseDirection = ReadsFromTheRight(text, style.RightToLeft) ? TextDirection.RTL : TextDirection.LTR,
        };
        var weight = style.Bold ? BundledFonts.BoldWeight : BundledFonts.RegularWeight;
        block.AddText(text, new Style { FontSize = style.Size, FontWeight = weight });
        Width = block.Lines.Count == 0 ? 0 : block.Lines.Max(line => line.Width);
        LineCount = Math.Max(1, block.Lines.Count + (text.EndsWith('\n') ? 1 : 0));
        glyphs = new(BuildGlyphs);
    }

    public string Text { get; }

    /// <summary>The style as used: after <see cref="Fit"/> its size may be smaller than the one asked for.</summary>
    public TextStyle Style { get; }

    /// <summary>The width of the longest line.</summary>
    public float Width { get; }

    public float Height => LineCount * Style.LineHeight;

    /// <summary>At least 1: an empty text is one line high.</summary>
    public int LineCount { get; }

    /// <summary>Whether the text as a whole reads from the right, whatever the interface does.</summary>
    public bool ReadsLeftward => block.BaseDirection == TextDirection.RTL;

    /// <summary>A word was wider than the line and had to be broken in the middle.</summary>
    public bool BreaksAWord => block.Lines.Skip(1).Any(line => JoinsWord(line.Start - 1) && JoinsWord(line.Start));

    /// <summary>The characters that no bundled font can draw.</summary>
    public IEnumerable<Rune> MissingGlyphs =>
        block.FontRuns.Where(IsVisible)
            .SelectMany(run => Enumerable.Range(0, run.Glyphs.Length).Where(i => run.Glyphs[i] == 0).Select(i => run.Clusters[i]))
            .Select(RuneAt)
            .Where(rune => !Rune.IsControl(rune))
            .Distinct();

    /// <summary>The text wrapped to a width; with none it breaks only at its line feeds.</summary>
    public static TextLayout Of(string text, TextStyle style, float maxWidth = float.PositiveInfinity)
    {
        var natural = Cache[(text, style, float.PositiveInfinity)];
        return natural.Width <= maxWidth + Tolerance ? natural : Cache[(text, style, Math.Max(maxWidth, style.Size))];
    }

    /// <summary>
    /// The text at the largest size, down to <paramref name="minSize"/>, at which it fits with its words whole. Nothing is
    /// ever cut off: what is too long even then overflows, which <see cref="Fits"/> tells.
    /// </summary>
    public static TextLayout Fit(
        string text, TextStyle style, float minSize, float maxWidth,
        float maxHeight = float.PositiveInfinity, int maxLines = int.MaxValue)
    {
        var layout = Of(text, style, maxWidth);
        while (layout.Style.Size > minSize && (!layout.Fits(maxWidth, maxHeight, maxLines) || layout.BreaksAWord))
            layout = Of(text, style with { Size = Math.Max(minSize, layout.Style.Size - 1) }, maxWidth);
        return layout;
    }

    public bool Fits(float maxWidth, float maxHeight = float.PositiveInfinity, int maxLines = int.MaxValue) =>
        Width <= maxWidth + Tolerance && Height <= maxHeight + Tolerance && LineCount <= maxLines;

    /// <summary>Where the text lies in a box: to the side that its style says, and centred from top to bottom.</summary>
    public SKRect BoundsIn(SKRect box) =>
        SKRect.Create(box.Left + (box.Width - Width) * Style.SpareToTheLeft, box.MidY - Height / 2, Width, Height);

    /// <summary>Draws the text at <see cref="BoundsIn"/>.</summary>
    public void Draw(SKCanvas canvas, SKRect box, SKColor colour) => Draw(canvas, BoundsIn(box).Location, colour);

    public void Draw(SKCanvas canvas, SKPoint topLeft, SKColor colour)
    {
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        Draw(canvas, topLeft, paint);
    }

    /// <summary>Draws with any paint, such as a stroke for an outline.</summary>
    public void Draw(SKCanvas canvas, SKPoint topLeft, SKPaint paint)
    {
        if (glyphs.Value is { } blob)
            canvas.DrawText(blob, topLeft.X, topLeft.Y, paint);
    }

    // A paragraph reads the way the interface reads whenever its words hold a single letter of that direction, so that a
    // name or a number set into it, however long, never turns it round. Words with no such letter are another language's:
    // English standing in for a missing translation, or a nickname; they read the way their own letters do. Only where
    // the words have no letter at all do the names between isolating marks decide, and a text with no letter anywhere,
    // such as "-5%", reads from the left, which keeps its sign in front.
    private static bool ReadsFromTheRight(string text, bool interfaceReadsFromTheRight)
    {
        var (words, names, depth) = (Letters.None, Letters.None, 0);
        foreach (var rune in text.EnumerateRunes())
        {
            depth = Math.Max(0, depth + rune.Value switch { 0x2066 or 0x2067 or 0x2068 => 1, 0x2069 => -1, _ => 0 });
            if (Rune.IsLetter(rune) && depth == 0)
                words |= IsRightToLeftLetter(rune.Value) ? Letters.Leftward : Letters.Rightward;
            else if (Rune.IsLetter(rune))
                names |= IsRightToLeftLetter(rune.Value) ? Letters.Leftward : Letters.Rightward;
        }
        var deciding = words != Letters.None ? words : names;
        var own = interfaceReadsFromTheRight ? Letters.Leftward : Letters.Rightward;
        return deciding.HasFlag(own) ? interfaceReadsFromTheRight : deciding == Letters.Leftward;
    }

    [Flags]
    private enum Letters { None = 0, Rightward = 1, Leftward = 2 }

    private static bool IsRightToLeftLetter(int codePoint) =>
        codePoint is (>= 0x0590 and <= 0x08FF) or (>= 0xFB1D and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFF);

    private static bool IsVisible(FontRun run) => run.RunKind != FontRunKind.TrailingWhitespace;

    private Rune RuneAt(int codePoint) => Rune.TryCreate(block.CodePoints[codePoint], out var rune) ? rune : Rune.ReplacementChar;

    // From Thai upwards the scripts that the game uses are written without spaces, apart from Georgian and accented Latin.
    private bool JoinsWord(int codePoint) =>
        RuneAt(codePoint) is { Value: < 0x0E00 or (>= 0x10A0 and < 0x1100) or (>= 0x1E00 and < 0x2000) } rune
        && (Rune.IsLetterOrDigit(rune) || Rune.GetUnicodeCategory(rune) == UnicodeCategory.NonSpacingMark);

    /// <summary>How far a line moves from where the text library put it to where its alignment wants it.</summary>
    private float ShiftOf(TextLine line)
    {
        var left = line.Runs.Where(IsVisible).Select(run => run.XCoord).DefaultIfEmpty().Min();
        return (Width - line.Width) * Style.SpareToTheLeft - left;
    }

    private SKTextBlob? BuildGlyphs()
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var (index, line) in block.Lines.Index())
        {
            var shift = new SKPoint(ShiftOf(line), index * Style.LineHeight + Style.Baseline - line.YCoord - line.BaseLine);
            foreach (var run in line.Runs.Where(run => IsVisible(run) && run.Glyphs.Length > 0))
            {
                using var font = new SKFont(run.Typeface, Style.Size) { Subpixel = true, Hinting = SKFontHinting.Slight };
                builder.AddPositionedRun(run.Glyphs.AsSpan(), font, [.. run.GlyphPositions.Select(position => position + shift)]);
            }
        }
        return builder.Build();
    }
}
