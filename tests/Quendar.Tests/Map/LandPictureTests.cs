using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quendar.Tests;

/// <summary>
/// A moved picture of the land, copied and laid tile by tile, shows the pixels of the whole picture laid over the sea. A
/// shifted one shows the very same; Skia samples a scaled one a little differently within a clip of many parts, so there
/// each pixel may show a neighbour of the one that the whole picture samples.
/// </summary>
public sealed class LandPictureTests
{
    private static readonly SKRectI Reach = new(-60, -40, 700, 470);
    private static readonly SKRectI Window = new(0, 0, 640, 400);

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(1, 37.4f, -21.6f)]
    [InlineData(1, -420, 300)]
    [InlineData(1.1f, -20, 5)]
    [InlineData(1.0833f, 3.3f, -7.9f)]
    [InlineData(0.91f, 30, 10)]
    [InlineData(0.8f, 150, 90)]
    [InlineData(1.25f, -120, -60)]
    [InlineData(3.05f, -700, -300)]
    [InlineData(0.5f, 12.5f, 7.25f)]
    public void A_moved_picture_lays_its_land_as_the_whole_picture_would(float scale, float dx, float dy)
    {
        using var land = new LandPicture(Reach, Paint);
        var move = SKMatrix.CreateScale(scale, scale, 300, 200).PostConcat(SKMatrix.CreateTranslation(dx, dy));
        using var placing = land.Place(move, Window);
        using var drawn = Sea();
        using (var canvas = new SKCanvas(drawn))
        {
            ClipAsTheStageDoes(canvas);
            land.Draw(canvas, placing);
        }

        using var whole = new SKBitmap(new SKImageInfo(Reach.Width, Reach.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(whole))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(-Reach.Left, -Reach.Top);
            Paint(canvas);
        }
        using var image = SKImage.FromBitmap(whole);
        // A pixel of a picture scaled down stands for several of the picture's, any of which it may show.
        var reach = placing.IsShift ? 0 : (int)MathF.Ceiling(1 / Math.Min(scale, 1));
        var steps = Enumerable.Range(-reach, 2 * reach + 1).ToList();
        var pictures = (from across in steps
                        from down in steps
                        select Laid(image, SKRect.Create(placing.Place.Left + across * scale, placing.Place.Top + down * scale,
                            placing.Place.Width, placing.Place.Height))).ToList();

        var pixels = MemoryMarshal.Cast<byte, uint>(drawn.GetPixelSpan()).ToArray();
        var candidates = pictures.Select(picture => MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan()).ToArray()).ToList();
        var strays = Enumerable.Range(0, pixels.Length).Where(i => !candidates.Exists(candidate => candidate[i] == pixels[i])).ToList();
        pictures.ForEach(picture => picture.Dispose());
        Assert.True(strays.Count == 0, $"{strays.Count} pixels show what the whole picture does not, first at ({strays.FirstOrDefault() % drawn.Width}, {strays.FirstOrDefault() / drawn.Width})");
    }

    /// <summary>The whole picture laid on the given place over the sea, where the stage lets it be drawn.</summary>
    private static SKBitmap Laid(SKImage picture, SKRect place)
    {
        var sea = Sea();
        using var canvas = new SKCanvas(sea);
        ClipAsTheStageDoes(canvas);
        canvas.ClipRect(SKRect.Create(Window.Left, Window.Top, Window.Width, Window.Height));
        canvas.DrawImage(picture, place, new SKSamplingOptions(SKFilterMode.Nearest));
        return sea;
    }

    // Land of many colours with smoothed coasts, shallows that let the sea show through, and open sea between.
    private static void Paint(SKCanvas canvas)
    {
        var random = new Random(7);
        using var fill = new SKPaint { IsAntialias = true };
        for (var i = 0; i < 40; i++)
        {
            fill.Color = new SKColor((uint)random.Next() | 0xff000000).WithAlpha((byte)(i % 5 == 0 ? 0x90 : 0xff));
            var centre = new SKPoint(random.Next(Reach.Left, Reach.Right), random.Next(Reach.Top, Reach.Bottom));
            var corners = Enumerable.Range(0, 6).Select(_ => centre + new SKPoint(random.Next(-90, 90), random.Next(-90, 90)));
            using var path = MapOutlines.PathOf([corners.ToArray()]);
            canvas.DrawPath(path, fill);
        }
    }

    private static SKBitmap Sea()
    {
        var sea = new SKBitmap(new SKImageInfo(Window.Width + 20, Window.Height + 20, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var random = new Random(3);
        foreach (ref var pixel in MemoryMarshal.Cast<byte, uint>(sea.GetPixelSpan()))
            pixel = (uint)random.Next() | 0xff000000;
        return sea;
    }

    // The window's edge and a rounded panel over the map, whose pixels stay as they are.
    private static void ClipAsTheStageDoes(SKCanvas canvas)
    {
        canvas.ClipRect(SKRect.Create(Window.Width + 10, Window.Height + 10));
        canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(10, 10, 150, 300), 12), SKClipOperation.Difference);
    }
}
