using System.Globalization;
using SkiaSharp;

namespace Quendar;

/// <summary>The outline file: a line for each ring, as a country id and then x y pairs, with the main ring first.</summary>
internal static class MapOutlines
{
    public const string FileName = "outlines.txt";

    /// <summary>Stands in place of a country id for the outer edge of the coastal waters.</summary>
    public const int ShallowsId = 0;

    /// <summary>Reads the rings of each country id.</summary>
    public static ILookup<int, SKPoint[]> Load() => File.ReadLines(AssetFolder.PathOf("map", FileName))
        .Select(line => Array.ConvertAll(line.Split(' '), word => float.Parse(word, CultureInfo.InvariantCulture)))
        .ToLookup(numbers => (int)numbers[0], numbers => numbers[1..].Chunk(2).Select(xy => new SKPoint(xy[0], xy[1])).ToArray());

    public static string Line(int countryID, IEnumerable<SKPoint> ring) =>
        countryID + string.Concat(ring.Select(point => FormattableString.Invariant($" {point.X:0.##} {point.Y:0.##}")));

    public static SKPath PathOf(IEnumerable<SKPoint[]> rings)
    {
        using var builder = new SKPathBuilder();
        foreach (var ring in rings)
            builder.AddPoly(ring, close: true);
        return builder.Detach();
    }
}
