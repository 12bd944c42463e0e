using System.Text.Json;
using SkiaSharp;

namespace Quendar.Engine;

/// <summary>The animation sheets of one folder, in the order of its index.</summary>
public sealed class GifDataContainer(string folder)
{
    public const string IndexFile = "index.json";

    private static readonly Lazy<GifDataContainer> shipped = new(() => new GifDataContainer(AssetFolder.PathOf("animations")));

    /// <summary>The sheets that come with the program.</summary>
    public static GifDataContainer Shipped => shipped.Value;

    public IReadOnlyList<GifData> gifDatas { get; } =
        JsonSerializer.Deserialize<GifData[]>(File.ReadAllText(Path.Combine(folder, IndexFile))) ?? [];

    /// <summary>The first sheet whose name contains the animation's name.</summary>
    public GifData? Find(string animationName) =>
        gifDatas.FirstOrDefault(sheet => sheet.texture.Contains(animationName, StringComparison.Ordinal));

    /// <summary>Decodes a sheet for the caller to dispose of; null when its file is absent or damaged.</summary>
    public SKImage? Decode(GifData sheet)
    {
        using var bitmap = SKBitmap.Decode(Path.Combine(folder, sheet.texture));
        if (bitmap is null)
            return null;
        // An immutable bitmap shares its pixels with the image instead of being copied.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
