using System.Text.Json;
using SkiaSharp;

namespace Quendar.Engine;

/// <summary>The animation sheets of one folder, in the order of its index.</summary>
public sealed class GifDataContainer(string folder)
{
    public const string IndexFile = "index.json";

    private static readonly Lazy<GifDataContainer> shipped = new(() => new GifDataContainer(AssetFolder.PathOf("animations")));

    private readonly HashSet<string> damaged = [];

    /// <summary>The sheets that come with the program.</summary>
    public static GifDataContainer Shipped => shipped.Value;

    public IReadOnlyList<GifData> gifDatas { get; } = ReadIndex(Path.Combine(folder, IndexFile));

    /// <summary>The first sheet whose name contains the animation's name.</summary>
    public GifData? Find(string animationName) =>
        gifDatas.FirstOrDefault(sheet => sheet.texture.Contains(animationName, StringComparison.Ordinal));

    /// <summary>Decodes a sheet for the caller to dispose of; an absent or damaged one is null, and logged once.</summary>
    public SKImage? Decode(GifData sheet)
    {
        var path = Path.Combine(folder, sheet.texture);
        using var bitmap = SKBitmap.Decode(path);
        if (bitmap is null)
        {
            if (damaged.Add(path))
                AssetFolder.LogDamage($"The animation {path} is absent or damaged.");
            return null;
        }
        // An immutable bitmap shares its pixels with the image instead of being copied.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private static GifData[] ReadIndex(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<GifData[]>(File.ReadAllText(path)) ?? [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            AssetFolder.LogDamage($"The list of animations {path} cannot be read: {error.Message}");
            return [];
        }
    }
}
