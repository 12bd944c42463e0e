/*
 * Checks the shipped animation sheets: the container must find each by its own file name, not by
 * another's that contains it, and each must decode and show clearly different pixels early and
 * late in its run.
 */
using SkiaSharp;

namespace Quendar.Tests;

public class AnimationSheetTests
{
    private static readonly GifDataContainer sheets = GifDataContainer.Shipped;

    [Fact]
    public void NoSheetIsHiddenBehindOneWhoseNameContainsIts() =>
        Assert.All(sheets.gifDatas, sheet => Assert.Same(sheet, sheets.Find(Path.GetFileNameWithoutExtension(sheet.texture))));

    [Fact]
    public void EverySheetLoadsAndMoves()
    {
        Assert.NotEmpty(sheets.gifDatas);
        Assert.All(sheets.gifDatas, sheet =>
        {
            using var image = sheets.Decode(sheet);
            Assert.NotNull(image);
            using var pixels = image.PeekPixels();
            var first = Samples(pixels, sheet, 0);
            // Whole-number arithmetic picks the later frame: a sheet of 4 by 6 cells compares
            // frame 0 with frame 24 * 2 / 3 - 1 = 15.
            var later = Samples(pixels, sheet, sheet.columns * sheet.rows * 2 / 3 - 1);

            // Compression alone shifts a colour by a few steps.
            Assert.True(first.Zip(later).Count(pair => Math.Abs(pair.First - pair.Second) > 24) > 20, "It stands still.");
        });
    }

    private static int[] Samples(SKPixmap pixels, GifData sheet, int frame)
    {
        // Taking every fourth pixel both ways, a cell of 100 by 80 gives 25 * 20 = 500 samples.
        var cell = SKRectI.Round(sheet.Cell(frame, pixels.Size));
        return
        [
            .. from y in Enumerable.Range(0, cell.Height / 4)
               from x in Enumerable.Range(0, cell.Width / 4)
               select (int)pixels.GetPixelColor(cell.Left + x * 4, cell.Top + y * 4).Green,
        ];
    }
}
