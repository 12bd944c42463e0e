using SkiaSharp;

namespace Quendar.Engine;

/// <summary>A loaded vector picture.</summary>
public sealed class Picture
{
    private readonly SKPicture drawing;
    private readonly RasterCache rasters;

    internal Picture(SKPicture drawing, SKColor? ink, RasterCache rasters)
    {
        this.drawing = drawing;
        this.rasters = rasters;
        Ink = ink;
    }

    /// <summary>An icon's colour unless it is tinted; null for flags, portraits and art, which keep their colours.</summary>
    public SKColor? Ink { get; }

    /// <summary>Width divided by height.</summary>
    public float AspectRatio => drawing.CullRect.Width / drawing.CullRect.Height;

    /// <summary>Draws the whole picture, as large as fits, in the middle of the box.</summary>
    public void Draw(SKCanvas canvas, SKRect box, SKColor? tint = null) =>
        DrawAtWidth(canvas, box, Math.Min(box.Width, box.Height * AspectRatio), tint);

    /// <summary>Fills the box with the middle of the picture, cutting off what does not fit.</summary>
    public void Cover(SKCanvas canvas, SKRect box)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(box);
        DrawAtWidth(canvas, box, Math.Max(box.Width, box.Height * AspectRatio), tint: null);
    }

    /// <summary>A new image of the picture stretched to a size in pixels, for the caller to dispose of.</summary>
    public SKImage Rasterise(int width, int height, SKColor? tint = null)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
        surface.Canvas.DrawPicture(drawing);
        if (Ink is { } ink)
            surface.Canvas.DrawColor(tint ?? ink, SKBlendMode.SrcIn);
        return surface.Snapshot();
    }

    private void DrawAtWidth(SKCanvas canvas, SKRect box, float width, SKColor? tint)
    {
        var matrix = canvas.TotalMatrix;
        var scale = new SKPoint(matrix.ScaleX, matrix.SkewY).Length;
        var pixels = new SKSizeI((int)MathF.Round(width * scale), (int)MathF.Round(width / AspectRatio * scale));
        if (pixels.Width <= 0 || pixels.Height <= 0)
            return;

        var size = new SKSize(pixels.Width / scale, pixels.Height / scale);
        var place = SKRect.Create(box.MidX - size.Width / 2, box.MidY - size.Height / 2, size.Width, size.Height);
        var upright = matrix is { SkewX: 0, SkewY: 0 };
        if (upright && matrix.TryInvert(out var inverse))
        {
            // On whole pixels the image is copied as it is, and stays sharp.
            var corner = matrix.MapPoint(place.Location);
            place.Location = inverse.MapPoint(MathF.Round(corner.X), MathF.Round(corner.Y));
        }

        var image = rasters.ImageOf(this, pixels, Ink is null ? null : tint);
        canvas.DrawImage(image, place, new SKSamplingOptions(upright ? SKFilterMode.Nearest : SKFilterMode.Linear));
    }
}
