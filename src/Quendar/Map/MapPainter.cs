using SkiaSharp;

namespace Quendar;

/// <summary>
/// Draws the sea, the countries and their labels. A map at rest is drawn sharp; a map in motion moves and scales pictures
/// drawn while it was at rest, which costs a copy of the window's pixels instead of the whole map.
/// </summary>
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

    /// <summary>How far the picture for a drag reaches past the window on each side, as a share of the window's size.</summary>
    private const float WideMargin = 0.25f;

    private readonly SKPath shallows = MapOutlines.PathOf(map.Shallows);
    private readonly (MapCountry Country, SKPath Path)[] shapes =
        [.. map.countries.Select(country => (country, MapOutlines.PathOf(country.Rings)))];
    private readonly (MapCountry Country, LabelSpan? Span)[] labels =
        [.. map.countries.Where(country => country.txtName != "").Select(country => (country, LabelSpan.Of(country)))];
    private SKImage? sea;

    /// <summary>The sea and the land as a map at rest shows them, under labels drawn afresh.</summary>
    private Picture? still;

    /// <summary>The still picture's land and labels, reaching past the window, for a map that starts to move.</summary>
    private (LandPicture Land, Look Look)? wide;

    /// <summary>The whole window's land at zoom 1, for whatever the wide picture no longer covers.</summary>
    private (LandPicture Land, Look Look)? whole;

    /// <summary>How many times the map itself has been drawn, as against pictures of it moved.</summary>
    public int Paintings { get; private set; }

    public static bool ShowsLabels(ControlMap view) => view.Zoom >= LabelZoom;

    /// <param name="moving">Whether the view is still changing, so that a picture of it may stand in for the map.</param>
    public void Draw(SKCanvas canvas, SKRect bounds, ControlMap view, bool moving = false)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(bounds);
        var device = canvas.TotalMatrix;
        var pixels = SKRectI.Ceiling(device.MapRect(bounds), outwards: true);
        if (pixels.Width <= 0 || pixels.Height <= 0)
            return;

        var look = new Look(device, pixels, new View(view.Transform, view.Zoom),
            Array.ConvertAll(shapes, shape => shape.Country.color), Array.ConvertAll(labels, label => label.Country.txtName));
        if (moving && still is { } rest && rest.Look.IsOfSameMap(look))
        {
            DrawMoving(canvas, look, rest);
            return;
        }

        DrawSeaAndLand(canvas, look);
        if (ShowsLabels(view))
            DrawLabels(canvas, look.View);
    }

    /// <summary>Draws the pictures that a map in motion will need, one at a time, while the map is at rest.</summary>
    /// <returns>Whether there was anything to draw.</returns>
    public bool Prepare(ControlMap view)
    {
        if (still is not { } rest)
            return false;
        if (wide?.Look != rest.Look)
        {
            Replace(ref wide, PaintWide(rest.Look));
            return true;
        }
        var zoomedOut = rest.Look with { View = new View(view.TransformAt(1, SKPoint.Empty), 1) };
        if (whole?.Look == zoomedOut)
            return false;
        Replace(ref whole, PaintLand(zoomedOut, zoomedOut.Window, withLabels: false));
        return true;
    }

    // The sea and the land cost most of a frame, and most frames change neither: a hover or a new figure in the side panel
    // redraws the whole window. So they are kept as pixels until the view, the window or a country's colour changes.
    private void DrawSeaAndLand(SKCanvas canvas, Look look)
    {
        if (still?.Look != look)
        {
            still?.Image.Dispose();
            still = new Picture(PaintSeaAndLand(look), look);
        }

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ResetMatrix();
        canvas.DrawImage(still!.Image, look.Window.Left, look.Window.Top, SKSamplingOptions.Default);
    }

    private SKImage PaintSeaAndLand(Look look)
    {
        Paintings++;
        var format = new SKImageInfo(look.Window.Width, look.Window.Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque);
        using var surface = SKSurface.Create(format);
        var canvas = surface.Canvas;
        DrawSea(canvas, look.Window.Size, SKPointI.Empty);
        canvas.SetMatrix(look.Device.PostConcat(SKMatrix.CreateTranslation(-look.Window.Left, -look.Window.Top)));
        DrawLand(canvas, look.View);
        return surface.Snapshot();
    }

    // A gradient this large takes several frames' time to compute, so it is kept as pixels and copied.
    private void DrawSea(SKCanvas canvas, SKSizeI size, SKPointI corner)
    {
        if (sea?.Info.Size != size)
        {
            sea?.Dispose();
            sea = PaintSea(size);
        }
        canvas.DrawImage(sea, corner.X, corner.Y, SKSamplingOptions.Default);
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

    /// <summary>The land and the labels of the still view, on the window and a margin around it.</summary>
    private (LandPicture, Look) PaintWide(Look look)
    {
        var window = look.Window;
        var margin = new SKSizeI((int)MathF.Ceiling(window.Width * WideMargin), (int)MathF.Ceiling(window.Height * WideMargin));
        return PaintLand(look, SKRectI.Inflate(window, margin.Width, margin.Height), withLabels: ShowsLabels(look.View.Zoom));
    }

    private (LandPicture, Look) PaintLand(Look look, SKRectI reach, bool withLabels) => (new LandPicture(reach, canvas =>
    {
        Paintings++;
        canvas.Concat(look.Device);
        DrawLand(canvas, look.View);
        if (withLabels)
            DrawLabels(canvas, look.View);
    }), look);

    // The sea stays where it is, as it does at rest, and the land moves over it. Only the sharpest picture is laid at each
    // pixel: the wide one where it reaches, and the zoomed out one around it.
    private void DrawMoving(SKCanvas canvas, Look look, Picture rest)
    {
        if (wide?.Look != rest.Look)
            Replace(ref wide, PaintWide(rest.Look));

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ResetMatrix();
        var pictures = new[] { wide, whole }.OfType<(LandPicture Land, Look Look)>().Where(picture => picture.Look.IsOfSameMap(look))
            .Select(picture => (picture.Land, Placing: picture.Land.Place(Move(picture.Look, look), look.Window))).ToList();
        try
        {
            // The sharpest picture's land is copied over the sea, which need not be laid beneath it.
            using (new SKAutoCanvasRestore(canvas))
            {
                if (pictures.Count > 0)
                    canvas.ClipRegion(pictures[0].Placing.Land, SKClipOperation.Difference);
                DrawSea(canvas, look.Window.Size, look.Window.Location);
            }
            var window = SKRect.Create(look.Window.Left, look.Window.Top, look.Window.Width, look.Window.Height);
            foreach (var (land, placing) in pictures)
            {
                land.Draw(canvas, placing);
                if (placing.Place.Contains(window))
                    return;
                canvas.ClipRect(placing.Place, SKClipOperation.Difference);
            }
        }
        finally
        {
            pictures.ForEach(picture => picture.Placing.Dispose());
        }
    }

    /// <summary>From the pixels of one view to those of another.</summary>
    private static SKMatrix Move(Look from, Look to) =>
        to.Device.PreConcat(to.View.Transform).PreConcat(from.Device.PreConcat(from.View.Transform).Invert());

    private static void Replace(ref (LandPicture Land, Look Look)? picture, (LandPicture, Look) by)
    {
        picture?.Land.Dispose();
        picture = by;
    }

    private void DrawLand(SKCanvas canvas, View view)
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

    private static bool ShowsLabels(float zoom) => zoom >= LabelZoom;

    private void DrawLabels(SKCanvas canvas, View view)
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

    /// <summary>The pan and zoom from map units to the widget's units.</summary>
    private readonly record struct View(SKMatrix Transform, float Zoom);

    /// <summary>Everything a picture of the map depends on.</summary>
    /// <param name="Device">From the widget's units to pixels.</param>
    /// <param name="Window">The map's pixels.</param>
    private sealed record Look(SKMatrix Device, SKRectI Window, View View, SKColor[] Colours, string[] Names)
    {
        /// <summary>Whether a picture of this look can stand in for the other, which differs at most in its view.</summary>
        public bool IsOfSameMap(Look other) => Device == other.Device && Window == other.Window
            && Colours.AsSpan().SequenceEqual(other.Colours) && Names.AsSpan().SequenceEqual(other.Names);

        public bool Equals(Look? other) => other is not null && IsOfSameMap(other) && View == other.View;

        public override int GetHashCode() => HashCode.Combine(Device, Window, View);
    }

    private sealed record Picture(SKImage Image, Look Look);
}
