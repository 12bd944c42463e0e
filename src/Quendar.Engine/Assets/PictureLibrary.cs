using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Quendar.Engine;

/// <summary>The pictures of one folder, found by sprite path and loaded on first use. For the drawing thread only.</summary>
public sealed class PictureLibrary(string folder, long cacheBytes = 128 << 20)
{
    /// <summary>The colour of an icon that neither the manifest nor the caller gives another.</summary>
    public static readonly SKColor DefaultInk = new(0xe6, 0xb8, 0x4f);

    private readonly Dictionary<string, PictureEntry> entries =
        PictureEntry.ReadManifest(folder).DistinctBy(entry => entry.Name).ToDictionary(entry => entry.Name);

    private readonly Dictionary<string, Picture?> loaded = [];
    private readonly SortedSet<string> missing = [];

    /// <summary>The pictures shipped with the program.</summary>
    public static PictureLibrary Shipped => field ??= new(AssetFolder.PathOf("sprites"));

    public IReadOnlyCollection<string> Names => entries.Keys;

    /// <summary>The names that were asked for and are unknown or would not load.</summary>
    public IReadOnlyCollection<string> Missing => missing;

    internal RasterCache Rasters { get; } = new(cacheBytes);

    /// <summary>Whether the manifest has the sprite; asking does not count it as missing.</summary>
    public bool Has(string path) => entries.ContainsKey(NameOf(path));

    /// <summary>The picture for a full sprite path or a bare name; null, and noted in <see cref="Missing"/>, if none.</summary>
    public Picture? Find(string? path)
    {
        if (string.IsNullOrEmpty(path))
            return null;

        var name = NameOf(path);
        if (!loaded.TryGetValue(name, out var picture))
            loaded[name] = picture = entries.TryGetValue(name, out var entry) ? Load(entry) : null;
        if (picture is null)
            missing.Add(name);
        return picture;
    }

    private static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    private Picture? Load(PictureEntry entry)
    {
        try
        {
            var text = File.ReadAllText(entry.FileIn(folder));
            var isIcon = text.Contains("currentColor");
            return new SKSvg().FromSvg(text) is { CullRect.IsEmpty: false } drawing
                ? new Picture(drawing, isIcon ? entry.Colour ?? DefaultInk : null, Rasters)
                : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or XmlException)
        {
            AssetFolder.LogDamage($"The picture {entry.Name} cannot be read: {error.Message}");
            return null;
        }
    }
}
