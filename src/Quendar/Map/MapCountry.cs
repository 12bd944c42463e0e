using SkiaSharp;

namespace Quendar;

/// <summary>One country as the map shows it. Only its colour and the text of its label change during a run.</summary>
internal sealed class MapCountry
{
    public required int countryID { get; init; }

    /// <summary>The main ring and then those of islands and exclaves, in map units.</summary>
    public required IReadOnlyList<SKPoint[]> Rings { get; init; }

    public required SKColor color { get; set; }

    /// <summary>Empty for a country too small to carry a label.</summary>
    public required string txtName { get; set; }

    public required SKColor txtColor { get; init; }

    /// <summary>The label's height in map units.</summary>
    public required int txtSize { get; init; }

    /// <summary>The label's centre in map units.</summary>
    public required SKPoint txtLocation { get; init; }
}
