using SkiaSharp;

namespace Quendar.Engine;

/// <summary>One line of the picture manifest: a sprite name, its drawing and, for an icon that has one, its own colour.</summary>
/// <param name="Drawing">The SVG file beside the manifest, without its extension.</param>
public sealed record PictureEntry(string Name, string Drawing, SKColor? Colour)
{
    public const string ManifestFile = "manifest.txt";

    /// <exception cref="FormatException">A line is not a name, a drawing and an optional colour.</exception>
    public static List<PictureEntry> ReadManifest(string folder) =>
        [.. File.ReadLines(Path.Combine(folder, ManifestFile)).Where(line => !string.IsNullOrWhiteSpace(line)).Select(Parse)];

    public string FileIn(string folder) => Path.Combine(folder, Drawing + ".svg");

    private static PictureEntry Parse(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
    {
        [var name, var drawing] => new(name, drawing, null),
        [var name, var drawing, var text] when SKColor.TryParse(text, out var colour) => new(name, drawing, colour),
        _ => throw new FormatException($"Not a line of the picture manifest: \"{line}\""),
    };
}
