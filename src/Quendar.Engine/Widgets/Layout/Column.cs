using SkiaSharp;

namespace Quendar.Engine;

/// <summary>Lays its children one under another. Those that grow share whatever height the others leave.</summary>
public class Column(params IEnumerable<Widget?> children) : Stack(children)
{
    public float Gap { get; set => SetAndLayOut(ref field, value); }

    /// <summary>Where the children sit between the sides, unless they say otherwise.</summary>
    public Align Items { get; set => SetAndLayOut(ref field, value); } = Align.Stretch;

    /// <summary>Where the children gather when none of them grows.</summary>
    public Align Justify { get; set => SetAndLayOut(ref field, value); } = Align.Start;

    protected override SKSize MeasureContent(float maxWidth)
    {
        var sizes = VisibleChildren.Select(child => child.Measure(maxWidth)).ToList();
        return sizes.Count == 0
            ? SKSize.Empty
            : new SKSize(sizes.Max(size => size.Width), sizes.Sum(size => size.Height) + Gap * (sizes.Count - 1));
    }

    protected override void Arrange(SKRect content)
    {
        var cells = VisibleChildren.ToList();
        var heights = cells.ConvertAll(cell => cell.Grow > 0 ? 0 : cell.Measure(content.Width).Height);
        var spare = Math.Max(0, content.Height - heights.Sum() - Gap * (cells.Count - 1));
        var shares = cells.Sum(cell => cell.Grow);
        var y = content.Top + (shares > 0 ? 0 : spare * Share(Justify));
        foreach (var (cell, natural) in cells.Zip(heights))
        {
            var height = cell.Grow > 0 ? spare * cell.Grow / shares : natural;
            cell.Place(SKRect.Create(content.Left, y, content.Width, height), Items);
            y += height + Gap;
        }
    }
}
