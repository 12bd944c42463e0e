using SkiaSharp;

namespace Quendar.Engine;

/// <summary>One animation: a picture that holds its frames in a grid, row by row from the top left.</summary>
/// <param name="texture">The picture's file name in the animations folder.</param>
/// <param name="columns">Cells in a row.</param>
/// <param name="rows">Rows of cells.</param>
/// <param name="skipLast">Empty cells at the end of the last row.</param>
/// <param name="frameLength">Seconds for which each frame is shown.</param>
public sealed record GifData(string texture, int columns, int rows, int skipLast = 0, double frameLength = 0.15)
{
    internal int FrameCount => columns <= 0 || rows <= 0 ? 0 : rows * columns - Math.Clamp(skipLast, 0, columns);

    /// <summary>Where a frame lies in a sheet of the given size.</summary>
    public SKRect Cell(int frame, SKSize sheet)
    {
        var (width, height) = (sheet.Width / columns, sheet.Height / rows);
        return SKRect.Create(frame % columns * width, frame / columns * height, width, height);
    }
}
