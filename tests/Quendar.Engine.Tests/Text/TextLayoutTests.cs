/*
 * Checks text layout: glyph coverage, wrapping, alignment, direction, shrinking to fit, carets and
 * selections. The tests make a TextLayout with Of or Fit and compare its measurements with each
 * other, or with the pixels that Ink finds after drawing it. Caret positions are indices into the
 * string in UTF-16 units, so one visible character may span several.
 */
using SkiaSharp;

namespace Quendar.Engine.Tests;

public class TextLayoutTests
{
    private static readonly TextStyle Body = new(18);

    [Theory]
    [InlineData("‹ › − × • … ✓ ▲ ▼ → ← ★ ∞ ≤ ● · – — € “x”")]
    [InlineData("Tiếng Việt, Azərbaycan, oʻzbek, Ελληνικά, Русский")]
    [InlineData("العربية، فارسی، اردو ٹھیک ہے، עברית")]
    [InlineData("हिन्दी। বাংলা। ไทย ქართული")]
    [InlineData("简体中文，繁體中文。한국어")]
    [InlineData("Lion Kingdom 🦁 🌍🚀 ☕ ⚽ ♻ ⛵ ✈ ☎ 🇰🇪 👍 👨‍👩‍👧 ❤️ ℹ ⅓ ⌛ ⚙ ⚔ 🜁")]
    public void EveryScriptDrawsInBothWeightsAtOneLineHeight(string text)
    {
        foreach (var style in new[] { Body, Body with { Bold = true } })
        {
            var layout = TextLayout.Of(text, style);
            Assert.Empty(layout.MissingGlyphs);
            // A fallback font with taller metrics must not stretch the line.
            Assert.Equal(style.LineHeight, layout.Height);
        }
    }

    /// <summary>
    /// Only the Ethiopic letter is reported; the line break, which has no glyph either, is not.
    /// </summary>
    [Fact]
    public void ACharacterOfNoBundledFontIsReported() =>
        Assert.Equal(["ሀ"], TextLayout.Of("a ሀ\nb", Body).MissingGlyphs.Select(rune => rune.ToString()));

    [Theory]
    [InlineData("one two three four five six seven", TextAlign.Start, false)]
    [InlineData("one two three four five six seven", TextAlign.Centre, false)]
    [InlineData("جمهورية أفريقيا الوسطى وجنوب السودان", TextAlign.Start, true)]
    [InlineData("جمهورية أفريقيا الوسطى وجنوب السودان", TextAlign.Right, true)]
    public void WrappedInkFillsItsMeasuredBounds(string text, TextAlign align, bool rightToLeft)
    {
        var layout = TextLayout.Of(text, new TextStyle(18, false, align, rightToLeft), 130);
        // The box is 20 pixels inside the bitmap on all sides, so ink that strays out of it is
        // still seen.
        var box = SKRect.Create(20, 20, 200, 160);
        var bounds = layout.BoundsIn(box);
        var ink = Ink(layout, box);

        Assert.InRange(layout.LineCount, 2, 4);
        Assert.Equal(bounds.Left, ink.Min(point => point.X), 3f);
        Assert.Equal(bounds.Right, ink.Max(point => point.X), 3f);
        Assert.All(ink, point => Assert.InRange(point.Y, bounds.Top, bounds.Bottom + 3));
        // Laying the text out again at its own measured width must not add a line, as a box sized
        // to fit does just that.
        Assert.Equal(layout.LineCount, TextLayout.Of(text, layout.Style, layout.Width).LineCount);
    }

    /// <summary>
    /// The last value is the share of the spare width that lies left of the text: 0 at the left
    /// edge, 1 at the right, 0.5 in the middle. Right stays right in both directions.
    /// </summary>
    [Theory]
    [InlineData(TextAlign.Start, false, 0)]
    [InlineData(TextAlign.Start, true, 1)]
    [InlineData(TextAlign.Right, false, 1)]
    [InlineData(TextAlign.Right, true, 1)]
    [InlineData(TextAlign.Centre, true, 0.5f)]
    public void RightToLeftMirrorsOnlyTheStart(TextAlign align, bool rightToLeft, float spareToTheLeft)
    {
        var layout = TextLayout.Of("Mali", new TextStyle(18, false, align, rightToLeft));
        Assert.Equal((200 - layout.Width) * spareToTheLeft, layout.BoundsIn(SKRect.Create(200, 50)).Left, 0.01f);
    }

    [Fact]
    public void ArabicIsJoinedAndRunsFromTheRightWhileEnglishKeepsItsOrder()
    {
        var mirrored = Body with { RightToLeft = true };
        var arabic = TextLayout.Of("ليبيا.", mirrored);
        var english = TextLayout.Of("Libya.", mirrored);

        // Joined letters are narrower than the same letters in their isolated forms, so a clearly
        // smaller sum proves the shaping.
        Assert.True(arabic.Width < 0.8f * "ليبيا.".Sum(letter => TextLayout.Of(letter.ToString(), mirrored).Width));
        // Both strings have six characters, the full stop included. In Arabic, index 0 is at the
        // right edge and index 6 at the left; in English the end stays at the right, although the
        // style runs from right to left.
        Assert.Equal(arabic.Width, arabic.CaretAt(0).Left, 0.1f);
        Assert.Equal(0, arabic.CaretAt(6).Left, 0.1f);
        Assert.Equal(english.Width, english.CaretAt(6).Left, 0.1f);
    }

    [Fact]
    public void FitShrinksOnlyAsFarAsNeededAndNeverCuts()
    {
        const string word = "Verteidigungsministerium";
        // The word's exact width at size 15, so that Fit has to stop there on its way down from
        // 18.
        var width = TextLayout.Of(word, Body with { Size = 15 }).Width;

        Assert.Equal(18, TextLayout.Fit(word, Body, 12, 500).Style.Size);
        Assert.Equal(15, TextLayout.Fit(word, Body, 12, width).Style.Size);
        // Even the smallest size is too wide for 60, so Fit returns size 12 with the text whole
        // and leaves it to Fits to tell.
        var overflowing = TextLayout.Fit(word, Body, 12, 60, maxLines: 1);
        Assert.Equal(12, overflowing.Style.Size);
        Assert.False(overflowing.Fits(60, maxLines: 1));
    }

    [Theory]
    [InlineData("")]
    [InlineData("one two ")]
    [InlineData("a\n\nb\n")]
    [InlineData("e\u0301\U0001F30Dx")]
    [InlineData("שלום עולם")]
    public void AClickOnEachCaretFindsItAgain(string text)
    {
        var layout = TextLayout.Of(text, Body with { Align = TextAlign.Centre });
        // Steps by whole characters: the string with the accent and the globe stops at 0, 2, 4 and
        // 5. The break comes after the caret check, so the end, and the one caret of an empty
        // text, are tested too.
        for (var index = 0; ; index = Characters.After(text, index))
        {
            var caret = layout.CaretAt(index);
            Assert.Equal(index, layout.IndexAt(new SKPoint(caret.Left, caret.MidY)));
            if (index == text.Length)
                break;
            Assert.Equal(index, Characters.Before(text, Characters.After(text, index)));
        }
    }

    [Fact]
    public void ThaiWrapsWhereZeroWidthSpacesMarkItsWords()
    {
        const string text = "สาธารณรัฐ\u200Bแอฟริกา\u200Bกลาง";
        var layout = TextLayout.Of(text, Body, TextLayout.Of(text, Body).Width - 5);

        // A point left of the last line gives the index where that line starts, which must be the
        // start of the third word.
        Assert.Equal(text.IndexOf("กลาง", StringComparison.Ordinal), layout.IndexAt(new SKPoint(-1, layout.Height - 1)));
        Assert.Empty(layout.MissingGlyphs);
    }

    [Fact]
    public void ASelectionSpansItsLines()
    {
        var layout = TextLayout.Of("abc\ndef", Body);
        // The ends are given in reverse order: the selection still runs from before "b" to before
        // "f", over both lines.
        var rectangles = layout.SelectionRectangles(6, 1).ToList();

        Assert.Equal(layout.CaretAt(1).Location, rectangles[0].Location);
        Assert.Equal((layout.CaretAt(6).Left, layout.Height), (rectangles[^1].Right, rectangles[^1].Bottom));
        Assert.Empty(layout.SelectionRectangles(2, 2));
    }

    private static List<SKPoint> Ink(TextLayout layout, SKRect box)
    {
        using var bitmap = new SKBitmap(240, 200);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        layout.Draw(canvas, box, SKColors.White);
        var inked = bitmap.Pixels.Index().Where(pixel => pixel.Item.Alpha > 0);
        // Pixels come row by row, 240 to a row, so the remainder is x and the quotient y.
        return [.. inked.Select(pixel => new SKPoint(pixel.Index % 240, pixel.Index / 240))];
    }
}
