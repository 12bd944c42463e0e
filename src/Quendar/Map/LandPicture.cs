using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quendar;

/// <summary>
/// The land drawn once on a transparent picture, which a moving map lays over its sea. Laying pixels over others costs
/// several times what copying them does, so the picture is cut into tiles: those of open sea are left out, those wholly of
/// land are copied, and only those along the coast are laid over the sea.
/// </summary>
internal sealed class LandPicture : IDisposable
{
    private const int Tile = 64;

    private readonly SKBitmap pixels;
    private readonly SKImage laid;
    private readonly SKImage copied;
    private readonly Kind[,] tiles;

    /// <param name="place">Where the picture lies on the screen, in pixels, as it is drawn.</param>
    /// <param name="paint">Draws on a canvas whose origin is the screen's.</param>
    public LandPicture(SKRectI place, Action<SKCanvas> paint)
    {
        Pixels = place;
        pixels = new SKBitmap(new SKImageInfo(place.Width, place.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(pixels))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(-place.Left, -place.Top);
            paint(canvas);
        }
        pixels.SetImmutable();
        using var view = pixels.PeekPixels();
        laid = SKImage.FromPixels(view);
        copied = SKImage.FromPixels(view.WithAlphaType(SKAlphaType.Opaque));
        tiles = Classify(view);
    }

    private enum Kind
    {
        Sea,
        Coast,
        Land,
    }

    public SKRectI Pixels { get; }

    /// <summary>Where a move takes the picture, and which of the window's pixels its land and its coast cover there.</summary>
    /// <param name="move">From the place it was drawn for to where it lies now: a scale and a shift.</param>
    public Placing Place(SKMatrix move, SKRectI window)
    {
        var place = move.MapRect(SKRect.Create(Pixels.Left, Pixels.Top, Pixels.Width, Pixels.Height));

        // A drag keeps the scale, and a picture at a whole pixel is copied rather than resampled.
        var isShift = MathF.Abs(place.Width - Pixels.Width) < 0.5f;
        if (isShift)
            place = SKRect.Create(MathF.Round(place.Left), MathF.Round(place.Top), Pixels.Width, Pixels.Height);
        var (scaleX, scaleY) = (place.Width / Pixels.Width, place.Height / Pixels.Height);
        int Across(int column) => (int)MathF.Round(place.Left + scaleX * Math.Min(column * Tile, Pixels.Width));
        int Down(int row) => (int)MathF.Round(place.Top + scaleY * Math.Min(row * Tile, Pixels.Height));

        // Neighbouring tiles of a kind join into one rectangle: each that joins the region costs as much as the region holds.
        var land = new SKRegion();
        var coast = new SKRegion();
        var (columns, rows) = (tiles.GetLength(0), tiles.GetLength(1));
        for (var row = 0; row < rows; row++)
        {
            var (top, bottom) = (Math.Max(Down(row), window.Top), Math.Min(Down(row + 1), window.Bottom));
            if (top >= bottom)
                continue;
            for (var column = 0; column < columns;)
            {
                var kind = tiles[column, row];
                var end = column + 1;
                while (end < columns && tiles[end, row] == kind)
                    end++;
                var (left, right) = (Math.Max(Across(column), window.Left), Math.Min(Across(end), window.Right));
                if (kind != Kind.Sea && left < right)
                    (kind == Kind.Land ? land : coast).Op(new SKRectI(left, top, right, bottom), SKRegionOperation.Union);
                column = end;
            }
        }

        return new Placing(place, isShift, land, coast);
    }

    /// <summary>Draws the picture as placed, on a canvas in screen pixels. The land's pixels are copied over whatever lies
    /// there, so nothing need be drawn beneath them.</summary>
    public void Draw(SKCanvas canvas, Placing placing)
    {
        var sampling = placing.IsShift ? SKSamplingOptions.Default : new SKSamplingOptions(SKFilterMode.Nearest);
        foreach (var (image, region) in new[] { (copied, placing.Land), (laid, placing.Coast) })
        {
            if (region.IsEmpty)
                continue;
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.ClipRegion(region);
            canvas.DrawImage(image, placing.Place, sampling);
        }
    }

    public void Dispose()
    {
        laid.Dispose();
        copied.Dispose();
        pixels.Dispose();
    }

    // A tile is judged with a pixel of its neighbours all round, which a scaled picture may sample at its edge.
    private static Kind[,] Classify(SKPixmap view)
    {
        var alphas = MemoryMarshal.Cast<byte, uint>(view.GetPixelSpan());
        var (width, height, stride) = (view.Width, view.Height, view.RowBytes / sizeof(uint));
        var kinds = new Kind[(width + Tile - 1) / Tile, (height + Tile - 1) / Tile];
        for (var column = 0; column < kinds.GetLength(0); column++)
        {
            for (var row = 0; row < kinds.GetLength(1); row++)
            {
                var (left, right) = (Math.Max(0, column * Tile - 1), Math.Min(width, (column + 1) * Tile + 1));
                var (top, bottom) = (Math.Max(0, row * Tile - 1), Math.Min(height, (row + 1) * Tile + 1));
                var (anyLand, allLand) = (false, true);
                for (var y = top; y < bottom; y++)
                {
                    foreach (var pixel in alphas.Slice(y * stride + left, right - left))
                    {
                        var alpha = pixel >> 24;
                        anyLand |= alpha != 0;
                        allLand &= alpha == 0xff;
                    }
                }
                kinds[column, row] = allLand ? Kind.Land : anyLand ? Kind.Coast : Kind.Sea;
            }
        }
        return kinds;
    }

    /// <summary>A picture's place after a move: the pixels it covers, and its tiles of land and of coast in the window.</summary>
    public sealed record Placing(SKRect Place, bool IsShift, SKRegion Land, SKRegion Coast) : IDisposable
    {
        public void Dispose()
        {
            Land.Dispose();
            Coast.Dispose();
        }
    }
}
