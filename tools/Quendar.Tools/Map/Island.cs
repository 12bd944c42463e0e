using SkiaSharp;

namespace Quendar.Tools;

/// <summary>An island that is drawn larger than life, and moved by some degrees to keep clear of its neighbours.</summary>
internal sealed record Island(float Longitude, float Latitude, float Magnification, float East = 0, float North = 0)
{
    /// <summary>Picks this island from its country's rings, enlarges it and moves it.</summary>
    public SKPoint[] Enlarged(IEnumerable<SKPoint[]> rings)
    {
        var place = new SKPoint(Longitude, Latitude);
        var ring = rings.MinBy(candidate => SKPoint.Distance(MapPlane.VertAverage(candidate), place))!;
        var enlarge = SKMatrix.CreateScale(Magnification, Magnification, Longitude, Latitude);
        return enlarge.PostConcat(SKMatrix.CreateTranslation(East, North)).MapPoints(ring);
    }
}
