using SkiaSharp;

namespace Quendar.Engine;

/// <summary>Pictures at the sizes they were drawn in; beyond its budget it forgets those unused for longest.</summary>
internal sealed class RasterCache(long budgetInBytes)
{
    private readonly Dictionary<Key, LinkedListNode<(Key Key, SKImage Image)>> nodes = [];
    private readonly LinkedList<(Key Key, SKImage Image)> byLastUse = [];

    public long Bytes { get; private set; }

    /// <summary>The image is good until the next call.</summary>
    public SKImage ImageOf(Picture picture, SKSizeI size, SKColor? tint)
    {
        var key = new Key(picture, size, tint);
        if (nodes.TryGetValue(key, out var node))
        {
            byLastUse.Remove(node);
        }
        else
        {
            node = nodes[key] = new((key, picture.Rasterise(size.Width, size.Height, tint)));
            Bytes += node.Value.Image.Info.BytesSize64;
            Trim();
        }

        byLastUse.AddLast(node);
        return node.Value.Image;
    }

    private void Trim()
    {
        while (Bytes > budgetInBytes && byLastUse.First is { Value: var (key, image) })
        {
            byLastUse.RemoveFirst();
            nodes.Remove(key);
            Bytes -= image.Info.BytesSize64;
            image.Dispose();
        }
    }

    private readonly record struct Key(Picture Picture, SKSizeI Size, SKColor? Tint);
}
