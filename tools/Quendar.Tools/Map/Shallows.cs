using SkiaSharp;

namespace Quendar.Tools;

/// <summary>Traces the band of lighter water round the land. Stroking the coast for every frame would cost too much.</summary>
internal static class Shallows
{
    /// <summary>The band's width and the distance between its points, in horizontal map units.</summary>
    private const float Width = 6, Step = 1.2f;

    /// <summary>The pieces are united on a grid of this many cells to a unit, since path operations fail on so many.</summary>
    private const float Fineness = 16;

    public static IEnumerable<SKPoint[]> Around(IEnumerable<SKPoint[]> land)
    {
        var toGrid = SKMatrix.CreateScale(Fineness, Fineness * MapPlane.Stretch);
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = 2 * Width * Fineness, StrokeJoin = SKStrokeJoin.Round };
        using var region = new SKRegion();
        foreach (var ring in land)
        {
            using var shape = MapOutlines.PathOf([toGrid.MapPoints(ring)]);
            using var band = pen.GetFillPath(shape);
            region.Op(shape, SKRegionOperation.Union);
            region.Op(band, SKRegionOperation.Union);
        }

        using var boundary = region.GetBoundaryPath();
        return [.. Sample(boundary).Where(IsOuterEdge).Select(toGrid.Invert().MapPoints)];
    }

    private static IEnumerable<SKPoint[]> Sample(SKPath boundary)
    {
        using var measure = new SKPathMeasure(boundary);
        do
        {
            var count = (int)(measure.Length / (Step * Fineness));
            yield return [.. Enumerable.Range(0, count).Select(index => measure.GetPosition(measure.Length * index / count))];
        }
        while (measure.NextContour());
    }

    // A region's outer edges run clockwise on screen, and the edges of its holes the other way.
    private static bool IsOuterEdge(SKPoint[] ring) =>
        ring.Zip(ring.Skip(1).Concat(ring.Take(1)), (a, b) => (double)a.X * b.Y - (double)b.X * a.Y).Sum() > 0;
}
