using SkiaSharp;

namespace Quendar.Engine;

/// <summary>A shipped picture, as large as fits. With no path it only holds its place.</summary>
public class Image(string? path) : Widget
{
    public string? Path { get; set => SetAndLayOut(ref field, value); } = path;

    /// <summary>The colour of an icon; other pictures keep their own.</summary>
    public SKColor? Tint { get; set => SetAndRedraw(ref field, value); }

    /// <summary>Rounds the corners of a picture that is not an icon.</summary>
    public float Radius { get; init; }

    /// <summary>Fills the whole widget, losing the picture's edges.</summary>
    public bool Covers { get; init; }

    /// <summary>For a picture that points the way of reading.</summary>
    public bool MirrorsWithLayout { get; init; }

    public Picture? Picture => PictureLibrary.Shipped.Find(Path);

    protected override SKSize MeasureContent(float maxWidth)
    {
        var shape = Picture?.AspectRatio ?? 1;
        return Height is { } height ? new(height * shape, height) : Width is { } width ? new(width, width / shape) : default;
    }

    protected override void Draw(SKCanvas canvas)
    {
        if (Picture is not { } picture)
            return;

        using var restore = new SKAutoCanvasRestore(canvas);
        if (MirrorsWithLayout && RightToLeft)
            canvas.Scale(-1, 1, Size.Width / 2, 0);
        if (Radius > 0 && picture.Ink is null)
        {
            using var outline = new SKRoundRect(Covers ? Content : Content.AspectFit(new SKSize(picture.AspectRatio, 1)), Radius);
            canvas.ClipRoundRect(outline, antialias: true);
        }

        if (Covers && picture.Ink is null)
            picture.Cover(canvas, Content);
        else
            picture.Draw(canvas, Content, Tint);
    }
}
