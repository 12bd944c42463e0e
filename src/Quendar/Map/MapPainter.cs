using SkiaSharp;

namespace Quendar;

/// <summary>Draws the sea, the countries and their labels.</summary>
internal sealed class MapPainter(GenerateUIMesh map)
{
    private const float LabelZoom = 3;

    /// <summary>A label's size on screen, against its size in map units, at the zoom where labels appear.</summary>
    private const float LabelScale = 1.25f;

    private const float SmallestLabel = 14;

    /// <summary>How much of the land between two borders a label may cover.</summary>
    private const float LabelShare = 0.9f;

    /// <summary>The width of a label that stands in the sea beside its islands, in multiples of its size.</summary>
    private const float OffshoreLabelEms = 8;

    private readonly SKPath shallows = MapOutlines.PathOf(map.Shallows);
    private readonly (MapCountry Country, SKPath Path)[] shapes =
        [.. map.countries.Select(country => (country, MapOutlines.PathOf(country.Rings)))];
    private readonly (MapCountry Country, LabelSpan? Span)[] labels =
        [.. map.countries.Where(country => country.txtName != "").Select(country => (country, LabelSpan.Of(country)))];
    private SKImage? sea;
    private SKImage? seaAndLand;
    private (SKMatrix Device, SKRectI Pixels, SKMatrix View, SKColor[] Colours)? drawn;

    public static bool ShowsLabels(ControlMap view) => view.Zoom >= LabelZoom;

    public void Draw(SKCanvas canvas, SKRect bounds, ControlMap view)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(bounds);
        DrawSeaAndLand(canvas, bounds, view);
        if (ShowsLabels(view))
            DrawLabels(canvas, view);
    }

    // The sea and the land cost most of a frame, and most frames change neither: a hover or a new figure in the side panel
    // redraws the whole window. So they are kept as pixels until the view, the window or a country's colour changes.
    private void DrawSeaAndLand(SKCanvas canvas, SKRect bounds, ControlMap view)
    {
        var device = canvas.TotalMatrix;
        var pixels = SKRectI.Ceiling(device.MapRect(bounds), outwards: true);
        if (pixels.Width <= 0 || pixels.Height <= 0)
            return;

        var colours = Array.ConvertAll(shapes, shape => shape.Country.color);
        if (seaAndLand is null || drawn is not { } last || last.Device != device || last.Pixels != pixels
            || last.View != view.Transform || !last.Colours.AsSpan().SequenceEqual(colours))
        {
            seaAndLand?.Dispose();
            seaAndLand = PaintSeaAndLand(device, pixels, view);
            drawn = (device, pixels, view.Transform, colours);
        }

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ResetMatrix();
        canvas.DrawImage(seaAndLand, pixels.Left, pixels.Top, SKSamplingOptions.Default);
    }

    private SKImage PaintSeaAndLand(SKMatrix device, SKRectI pixels, ControlMap view)
    {
        var format = new SKImageInfo(pixels.Width, pixels.Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque);
        using var surface = SKSurface.Create(format);
        var canvas = surface.Canvas;
        DrawSea(canvas, pixels.Size);
        canvas.SetMatrix(device.PostConcat(SKMatrix.CreateTranslation(-pixels.Left, -pixels.Top)));
        DrawLand(canvas, view);
        return surface.Snapshot();
    }

    // A gradient this large takes several frames' time to compute, so it is kept as pixels and copied.
    private void DrawSea(SKCanvas canvas, SKSizeI size)
    {
        if (sea?.Info.Size != size)
        {
            sea?.Dispose();
            sea = PaintSea(size);
        }
        canvas.DrawImage(sea, 0, 0, SKSamplingOptions.Default);
    }

    private static SKImage PaintSea(SKSizeI size)
    {
        var middle = new SKPoint(size.Width * 0.55f, size.Height * 0.5f);
        var reach = middle.Length * 0.9f;
        var format = new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque);
        using var surface = SKSurface.Create(format);
        using var gradient = SKShader.CreateRadialGradient(middle, reach, [Theme.Sea, Theme.DeepSea], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = gradient, IsDither = true };
        surface.Canvas.DrawPaint(paint);
        return surface.Snapshot();
    }

    private void DrawLand(SKCanvas canvas, ControlMap view)
    {
        var pixelsPerPoint = canvas.TotalMatrix.ScaleX;
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Concat(view.Transform);

        using var fill = new SKPaint { Color = Theme.Shallows, IsAntialias = true };
        canvas.DrawPath(shallows, fill);

        // Smoothed fills would let the sea show between neighbours; the borders hide the steps of plain ones.
        fill.IsAntialias = false;
        foreach (var (country, path) in shapes)
        {
            fill.Color = country.color;
            canvas.DrawPath(path, fill);
        }
        DrawBorders(canvas, pixelsPerPoint);
    }

    // Hairlines cost a tenth of what strokes with a width do. On a dense screen they are repeated a pixel apart instead.
    private void DrawBorders(SKCanvas canvas, float pixelsPerPoint)
    {
        using var pen = new SKPaint { IsStroke = true, IsAntialias = true };
        var transform = canvas.TotalMatrix;
        SKPoint[] offsets = pixelsPerPoint < 1.5f ? [default] : [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0, 0.5f)];
        foreach (var offset in offsets)
        {
            canvas.SetMatrix(transform.PostConcat(SKMatrix.CreateTranslation(offset.X, offset.Y)));
            foreach (var (country, path) in shapes)
            {
                pen.Color = IsNearlyBlack(country.color) ? Theme.BorderOnBlack : Theme.Border;
                canvas.DrawPath(path, pen);
            }
        }
    }

    private static bool IsNearlyBlack(SKColor colour) => colour.Red + colour.Green + colour.Blue < 48;

    private void DrawLabels(SKCanvas canvas, ControlMap view)
    {
        var transform = view.Transform;
        // Labels grow more slowly than the land, so that zooming in makes room for the long ones.
        var scale = LabelScale * transform.ScaleX * MathF.Sqrt(LabelZoom / view.Zoom);
        foreach (var (country, span) in labels)
        {
            var size = MathF.Round(Math.Max(SmallestLabel, country.txtSize * scale));
            var room = MathF.Round(span is { } land ? land.Width * transform.ScaleX * LabelShare : size * OffshoreLabelEms);
            var style = new TextStyle(size, Bold: true, TextAlign.Centre);
            var text = TextLayout.Fit(country.txtName, style, SmallestLabel, room, maxLines: 2);
            var centre = span?.Nearest(country.txtLocation, text.Width / transform.ScaleX / LabelShare) ?? country.txtLocation;
            DrawLabel(canvas, text, transform.MapPoint(centre), country.txtColor);
        }
    }

    // A label keeps its colour whoever takes the country, so an outline in the opposite colour keeps it legible.
    private static void DrawLabel(SKCanvas canvas, TextLayout text, SKPoint centre, SKColor colour)
    {
        var corner = new SKPoint(MathF.Round(centre.X - text.Width / 2), MathF.Round(centre.Y - text.Height / 2));
        using var outline = new SKPaint
        {
            Color = (colour == SKColors.White ? SKColors.Black : SKColors.White).WithAlpha(0xd8),
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 2 + text.Style.Size / 14,
            StrokeJoin = SKStrokeJoin.Round,
        };
        text.Draw(canvas, corner, outline);
        text.Draw(canvas, corner, colour);
    }
}
