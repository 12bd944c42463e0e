using SkiaSharp;

namespace Quendar;

/// <summary>The plane that outlines and labels are given on: x runs east and y south from its north-west corner.</summary>
internal static class MapPlane
{
    /// <summary>How much taller than wide a map unit is on screen, which gives the continent its true proportions.</summary>
    public const float Stretch = UnitsPerLongitude / UnitsPerLatitude;

    private const float UnitsPerLongitude = 10.699f;
    private const float UnitsPerLatitude = 7.218f;

    public static readonly SKSize mapSize = new(960, 540);

    public static SKPoint FromDegrees(float longitude, float latitude) =>
        new(313.66f + UnitsPerLongitude * longitude, 274.66f - UnitsPerLatitude * latitude);

    /// <summary>The mean of the points.</summary>
    public static SKPoint VertAverage(IReadOnlyCollection<SKPoint> points) =>
        new(points.Average(point => point.X), points.Average(point => point.Y));
}
