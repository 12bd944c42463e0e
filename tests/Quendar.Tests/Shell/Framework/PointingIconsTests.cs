/*
 * Draws an icon off screen in both reading directions and compares the two pictures pixel by
 * pixel. Drawn lays the icon out on a headless stage and cuts out its square, and Differences
 * counts the pixels that Near does not accept as equal.
 */
using SkiaSharp;

namespace Quendar.Tests;

public sealed class PointingIconsTests
{
    // Back, forward, play and leave point the way of reading, so a right-to-left screen shows each as in a mirror.
    [Theory]
    [InlineData("ui_back")]
    [InlineData("ui_next")]
    [InlineData("ui_play")]
    [InlineData("ui_exit")]
    [InlineData("icon_exit")]
    [InlineData("icon_envelope_send")]
    public void A_picture_that_points_the_way_of_reading_turns_round_in_a_right_to_left_language(string sprite)
    {
        using var leftToRight = Drawn(sprite, rightToLeft: false);
        using var rightToLeft = Drawn(sprite, rightToLeft: true);

        int Differences(Func<int, int, SKColor> other) => Enumerable.Range(0, Size).Sum(x =>
            Enumerable.Range(0, Size).Count(y => !Near(leftToRight.GetPixel(x, y), other(x, y))));
        // Without this check a symmetrical icon would pass the next one even if it were not
        // turned.
        Assert.True(Differences((x, y) => leftToRight.GetPixel(Size - 1 - x, y)) > Size, "The picture looks the same both ways.");
        // Fewer than 50 of the 40,000 pixels may differ from the mirror image.
        Assert.True(Differences((x, y) => rightToLeft.GetPixel(Size - 1 - x, y)) < Size / 4);
    }

    private const int Size = 200;

    private static SKBitmap Drawn(string sprite, bool rightToLeft)
    {
        var stage = new Stage(new HeadlessHost()) { RightToLeft = rightToLeft };
        stage.Resize(1600, 900);
        stage.Root.Add(new Stack(Kit.Icon(sprite, Size)) { Width = Size, Height = Size, AlignX = Align.Start, AlignY = Align.Start });
        stage.LayOut();
        var bitmap = new SKBitmap(1600, 900);
        using (var canvas = new SKCanvas(bitmap))
            stage.Draw(canvas);
        var corner = new SKBitmap(Size, Size);
        // Align.Start means the right edge in a right-to-left stage, so the cut then begins at x =
        // 1400.
        bitmap.ExtractSubset(corner, SKRectI.Create(rightToLeft ? 1600 - Size : 0, 0, Size, Size));
        return corner;
    }

    /// <summary>
    /// Sums the three colour distances and ignores alpha: 16 in each channel makes 48, which
    /// already counts as different.
    /// </summary>
    private static bool Near(SKColor first, SKColor second) =>
        Math.Abs(first.Red - second.Red) + Math.Abs(first.Green - second.Green) + Math.Abs(first.Blue - second.Blue) < 48;
}
