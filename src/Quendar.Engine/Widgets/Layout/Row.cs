using SkiaSharp;

namespace Quendar.Engine;

/// <summary>Lays its children side by side in reading order. When they do not fit, the widest give way first.</summary>
public class Row(params IEnumerable<Widget?> children) : Stack(children)
{
    public float Gap { get; set => SetAndLayOut(ref field, value); }

    /// <summary>Where the children sit between top and bottom, unless they say otherwise.</summary>
    public Align Items { get; set => SetAndLayOut(ref field, value); } = Align.Center;

    /// <summary>Where the children gather when none of them grows.</summary>
    public Align Justify { get; set => SetAndLayOut(ref field, value); } = Align.Start;

    protected override SKSize MeasureContent(float maxWidth)
    {
        var cells = VisibleChildren.ToList();
        var sizes = cells.Zip(Widths(cells, maxWidth), (cell, width) => cell.Measure(width)).ToList();
        return cells.Count == 0 ? SKSize.Empty : new(sizes.Sum(size => size.Width) + Gaps(cells), sizes.Max(size => size.Height));
    }

    protected override void Arrange(SKRect content)
    {
        var cells = VisibleChildren.ToList();
        var widths = Widths(cells, content.Width);
        var x = content.Left + Math.Max(0, content.Width - widths.Sum() - Gaps(cells)) * Share(Justify);
        foreach (var (cell, width) in cells.Zip(widths))
        {
            cell.Place(Mirrored(SKRect.Create(x, content.Top, width, content.Height), content), Align.Stretch, Items);
            x += width + Gap;
        }
    }

    private float Gaps(List<Widget> cells) => Gap * Math.Max(0, cells.Count - 1);

    private float[] Widths(List<Widget> cells, float total)
    {
        var room = Math.Max(0, total - Gaps(cells));
        var widths = cells.Select(cell => cell.Grow > 0 ? cell.MinWidth : cell.Measure(room).Width).ToArray();
        var spare = room - widths.Sum();
        var shares = cells.Sum(cell => cell.Grow);
        if (spare < 0)
            Squeeze(cells, widths, room);
        else if (shares > 0)
            return [.. widths.Select((width, i) => cells[i].Grow > 0 ? width + spare * cells[i].Grow / shares : width)];
        return widths;
    }

    private static void Squeeze(List<Widget> cells, float[] widths, float room)
    {
        // From the narrowest up, each cell keeps its width or takes an equal share of what is left, whichever is less.
        var yielding = Enumerable.Range(0, cells.Count).Where(i => cells[i].Width is null && cells[i].Grow == 0)
            .OrderBy(i => widths[i]).ToList();
        room -= widths.Sum() - yielding.Sum(i => widths[i]);
        foreach (var (served, i) in yielding.Index())
        {
            widths[i] = Math.Min(widths[i], Math.Max(0, room / (yielding.Count - served)));
            room -= widths[i];
        }
    }
}
