/*
 * Places the visible children in child order, so hiding one moves each later one up a place.
 * Measuring and arranging both turn a total width into a cell width and that into row heights, so
 * they agree when given the same width.
 */
using SkiaSharp;

namespace Quendar.Engine;

/// <summary>Lays its children in rows of equal columns. Given more height than it needs, its rows share the rest.</summary>
public class Grid(int columns, params IEnumerable<Widget?> children) : Stack(children)
{
    public float Gap { get; set => SetAndLayOut(ref field, value); }

    /// <summary>Whether every row is as high as the highest.</summary>
    public bool EvenRows { get; init; }

    protected override SKSize MeasureContent(float maxWidth)
    {
        var heights = RowHeights(CellWidth(maxWidth));
        return new SKSize(maxWidth, heights.Sum() + Gap * Math.Max(0, heights.Count - 1));
    }

    protected override void Arrange(SKRect content)
    {
        var width = CellWidth(content.Width);
        var heights = RowHeights(width);
        // Height 200 with rows of 40 and 60 and a gap of 10 leaves 90, so each row gains 45. With
        // no visible children this divides by zero, but the loop below then never runs.
        var extra = Math.Max(0, content.Height - heights.Sum() - Gap * (heights.Count - 1)) / heights.Count;
        var y = content.Top;
        foreach (var (row, height) in VisibleChildren.Chunk(columns).Zip(heights))
        {
            foreach (var (i, cell) in row.Index())
                cell.Place(Mirrored(SKRect.Create(content.Left + i * (width + Gap), y, width, height + extra), content));
            y += height + extra + Gap;
        }
    }

    /// <summary>
    /// A total of 320 with three columns and a gap of 10 gives 100.
    /// </summary>
    private float CellWidth(float total) => Math.Max(0, (total - Gap * (columns - 1)) / columns);

    private List<float> RowHeights(float width)
    {
        List<float> heights = [.. VisibleChildren.Chunk(columns).Select(row => row.Max(cell => cell.Measure(width).Height))];
        return EvenRows && heights.Count > 1 ? [.. Enumerable.Repeat(heights.Max(), heights.Count)] : heights;
    }
}
