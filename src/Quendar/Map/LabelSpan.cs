using SkiaSharp;

namespace Quendar;

/// <summary>The land between the borders on either side of a country's label, in map units.</summary>
internal readonly record struct LabelSpan(float Left, float Right)
{
    /// <summary>Land narrower than this is an island that no name would fit.</summary>
    private const float Narrowest = 20;

    public float Width => Right - Left;

    /// <summary>Null for a label that stands in the sea or on a small island.</summary>
    public static LabelSpan? Of(MapCountry country)
    {
        var (place, reach) = (country.txtLocation, country.txtSize / 2f);
        LabelSpan?[] lines = [.. new[] { 0, -reach, reach }.Select(rise => Across(country, place + new SKPoint(0, rise)))];
        if (lines[0] is not { Width: >= Narrowest } middle)
            return null;
        var ashore = lines.OfType<LabelSpan>().ToList();
        var shared = new LabelSpan(ashore.Max(line => line.Left), ashore.Min(line => line.Right));
        return shared.Width >= Narrowest ? shared : middle;
    }

    /// <summary>The centre nearest to a place at which a label of this width stays between the borders.</summary>
    public SKPoint Nearest(SKPoint place, float width)
    {
        var (middle, play) = ((Left + Right) / 2, Math.Max(0, Width - width) / 2);
        return place with { X = Math.Clamp(place.X, middle - play, middle + play) };
    }

    private static LabelSpan? Across(MapCountry country, SKPoint place)
    {
        var crossings = country.Rings
            .SelectMany(ring => ring.Zip([.. ring.Skip(1), ring[0]], (from, to) => (From: from, To: to)))
            .Where(edge => edge.From.Y <= place.Y != edge.To.Y <= place.Y)
            .Select(edge => float.Lerp(edge.From.X, edge.To.X, (place.Y - edge.From.Y) / (edge.To.Y - edge.From.Y)))
            .Order().ToList();
        var before = crossings.Count(x => x <= place.X);
        return before % 2 == 1 ? new LabelSpan(crossings[before - 1], crossings[before]) : null;
    }
}
