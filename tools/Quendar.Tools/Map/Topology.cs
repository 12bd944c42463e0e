/*
 * Decodes a country atlas and joins its shared border arcs into closed outlines. The constructor
 * turns the arcs into points in degrees and files the outer rings, as lists of arc numbers, under
 * the country's name. Outline then gathers the arcs of the wanted areas, drops those that two of
 * them share and chains the rest end to end into rings.
 */
using System.Text.Json;
using SkiaSharp;

namespace Quendar.Tools;

/// <summary>A TopoJSON file of countries, in which neighbours share the arcs of their border. Points are degrees.</summary>
internal sealed class Topology
{
    private readonly SKPoint[][] arcs;
    /// <summary>
    /// The arc numbers of each outer ring by country name; a country of several polygons has
    /// several entries.
    /// </summary>
    private readonly ILookup<string, int[]> outerRings;

    public Topology(string json)
    {
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        var transform = root.GetProperty("transform");
        var scale = transform.GetProperty("scale").Deserialize<double[]>()!;
        var origin = transform.GetProperty("translate").Deserialize<double[]>()!;
        arcs = [.. root.GetProperty("arcs").Deserialize<int[][][]>()!.Select(steps => Decode(steps, scale, origin).ToArray())];
        // Ring 0 of a polygon is its outside and the others are holes, which are dropped. The
        // lookup is filled at once, before the document is disposed of.
        outerRings = (
            from country in root.GetProperty("objects").GetProperty("countries").GetProperty("geometries").EnumerateArray()
            from polygon in Polygons(country)
            select (Name: country.GetProperty("properties").GetProperty("name").GetString()!, Ring: polygon[0])
        ).ToLookup(entry => entry.Name, entry => entry.Ring);
    }

    /// <summary>The open outer rings of the named areas taken as one, without the borders between them.</summary>
    public List<SKPoint[]> Outline(IEnumerable<string> names)
    {
        var used = names.SelectMany(ArcsOf).ToList();
        // A border inside the area is walked once in each direction, as 3 by one neighbour and as
        // ~3, which is -4, by the other. Both go, and just the outside is left.
        var loose = used.Where(arc => !used.Contains(~arc)).Select(PointsOf).ToList();
        var rings = new List<SKPoint[]>();
        while (loose.Count > 0)
            rings.Add(TakeRing(loose));
        return rings;
    }

    /// <summary>
    /// A lookup gives an empty sequence for an unknown name, so without this check a misspelt
    /// country would silently disappear.
    /// </summary>
    private IEnumerable<int> ArcsOf(string name) => outerRings.Contains(name)
        ? outerRings[name].SelectMany(ring => ring)
        : throw new InvalidDataException($"The atlas has no area named \"{name}\".");

    // The format writes an arc that is walked backwards as the complement of its index.
    private SKPoint[] PointsOf(int arc) => arc >= 0 ? arcs[arc] : [.. Enumerable.Reverse(arcs[~arc])];

    /// <summary>
    /// Takes the arcs of one ring out of the list, at least one per call, so the loop in Outline
    /// comes to an end. The ring is open: A, B, C, A is returned as A, B, C.
    /// </summary>
    private static SKPoint[] TakeRing(List<SKPoint[]> loose)
    {
        List<SKPoint> ring = [loose[0][0]];
        do
        {
            // Exact comparison of points works because equal grid positions decode to equal
            // floats. The arc's first point is already in the ring and is skipped.
            var next = loose.Find(arc => arc[0] == ring[^1]) ?? throw new InvalidDataException("An outline does not close.");
            loose.Remove(next);
            ring.AddRange(next.Skip(1));
        }
        while (ring[^1] != ring[0]);
        return [.. ring.SkipLast(1)];
    }

    private static int[][][] Polygons(JsonElement country) => country.GetProperty("type").GetString() switch
    {
        "Polygon" => [country.GetProperty("arcs").Deserialize<int[][]>()!],
        "MultiPolygon" => country.GetProperty("arcs").Deserialize<int[][][]>()!,
        _ => [],
    };

    private static IEnumerable<SKPoint> Decode(int[][] steps, double[] scale, double[] origin)
    {
        // Each step is relative to the one before: (5, 2) and then (1, -1) give the positions 5, 2
        // and 6, 1. Summing whole numbers before scaling keeps rounding errors from piling up.
        var (x, y) = (0, 0);
        foreach (var step in steps)
        {
            (x, y) = (x + step[0], y + step[1]);
            yield return new SKPoint((float)(x * scale[0] + origin[0]), (float)(y * scale[1] + origin[1]));
        }
    }
}
