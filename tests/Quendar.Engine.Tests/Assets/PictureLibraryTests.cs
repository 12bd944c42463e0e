/*
 * Checks how pictures are found by name, tinted, scaled and cached. The constructor writes a
 * manifest and small SVG files to a temporary folder, then opens the library on it. Each manifest
 * line gives a name, a file and optionally a colour; two of the entries cannot be loaded. xUnit
 * makes a new instance for each test, so cache and list of missing pictures start empty, and
 * Dispose removes the folder.
 */
using SkiaSharp;

namespace Quendar.Engine.Tests;

public sealed class PictureLibraryTests : IDisposable
{
    private const int CacheBytes = 20_000;

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private readonly PictureLibrary library;

    public PictureLibraryTests()
    {
        File.WriteAllLines(Path.Combine(folder, PictureEntry.ManifestFile),
            ["icon square", "green square #00ff00", "flag wide", "absent nowhere", "broken broken"]);
        WriteRectangle("square", 10, "currentColor");
        WriteRectangle("wide", 20, "#ff0000");
        File.WriteAllText(Path.Combine(folder, "broken.svg"), "<svg");
        library = new PictureLibrary(folder, CacheBytes);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("icon", null, "#e6b84f")]
    [InlineData("some/folder/icon", "#0000ff", "#0000ff")]
    [InlineData("green", null, "#00ff00")]
    [InlineData("green", "#0000ff", "#0000ff")]
    [InlineData("flag", "#0000ff", "#ff0000")]
    public void OnlyIconsTakeATint(string path, string? tint, string expected)
    {
        var picture = library.Find(path)!;
        // A first drawing in white fills the cache, so the second fails if a raster is reused
        // under the wrong tint.
        Paint(canvas => picture.Draw(canvas, SKRect.Create(40, 40), SKColors.White)).Dispose();

        using var drawn = Paint(canvas => picture.Draw(canvas, SKRect.Create(40, 40), tint is null ? null : SKColor.Parse(tint)));

        Assert.Equal(SKColor.Parse(expected), drawn.GetPixel(20, 20));
    }

    /// <summary>
    /// The flag is twice as wide as high, so in a box of 20 by 20 it covers rows 5 to 15, which the
    /// scale of 2 turns into 10 to 30. The raster has 40 by 20 pixels at four bytes each.
    /// </summary>
    [Fact]
    public void APictureKeepsItsShapeAndIsRasterisedInDevicePixels()
    {
        using var drawn = Paint(canvas =>
        {
            canvas.Scale(2);
            library.Find("flag")!.Draw(canvas, SKRect.Create(20, 20));
        });

        Assert.Equal([0, 255, 255, 0], new[] { 9, 10, 29, 30 }.Select(y => (int)drawn.GetPixel(0, y).Alpha));
        Assert.Equal(40 * 20 * 4, library.Rasters.Bytes);
    }

    [Fact]
    public void CoveringFillsTheBoxAndNoMore()
    {
        // To cover the square the flag must grow to 40 by 20, and what sticks out on both sides
        // has to be clipped.
        using var drawn = Paint(canvas => library.Find("flag")!.Cover(canvas, SKRect.Create(10, 10, 20, 20)));

        Assert.Equal(20 * 20, drawn.Pixels.Count(pixel => pixel.Alpha > 0));
    }

    [Fact]
    public void MissingPicturesAreNotedNotThrown()
    {
        // A missing picture is noted by the last part of its path, and an empty or null path is
        // not noted.
        Assert.All(["absent", "broken", "Sprites/unlisted", "", null], path => Assert.Null(library.Find(path)));
        Assert.Equal(["absent", "broken", "unlisted"], library.Missing);
    }

    [Fact]
    public void TheCacheStaysWithinItsBudgetAndRedrawsWhatItForgot()
    {
        // At four bytes a pixel, sizes 30 to 59 take from 3,600 to 13,924 bytes. Each fits the
        // budget alone but not all together, so rasters must be dropped before 30 comes round
        // again.
        foreach (var size in Enumerable.Range(30, 30).Append(30))
        {
            using var drawn = Paint(canvas => library.Find("icon")!.Draw(canvas, SKRect.Create(size, size)));
            Assert.Equal(PictureLibrary.DefaultInk, drawn.GetPixel(5, 5));
            Assert.InRange(library.Rasters.Bytes, 1, CacheBytes);
        }
    }

    /// <summary>
    /// The caller owns the bitmap and must dispose of it. Clearing makes it transparent, which the
    /// tests on alpha rely on.
    /// </summary>
    private static SKBitmap Paint(Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(40, 40);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        return bitmap;
    }

    /// <summary>
    /// The path is larger than the view box, so anything drawn outside the box would show.
    /// </summary>
    private void WriteRectangle(string name, int width, string fill) => File.WriteAllText(Path.Combine(folder, name + ".svg"),
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} 10"><path fill="{fill}" d="M0 0H99V99H0z"/></svg>""");
}
