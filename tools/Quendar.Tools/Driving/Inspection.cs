using System.Text.RegularExpressions;
using SkiaSharp;

namespace Quendar.Tools;

/// <summary>Looks over a screen for what a player would see as broken.</summary>
public static partial class Inspection
{
    /// <summary>What rounding to the pixels of a small window may move an edge by, in logical units.</summary>
    private const float Tolerance = 1.5f;

    /// <summary>The empty part of a line above and below its letters, which another text may share.</summary>
    private const float Leading = 3;

    /// <summary>A line for each clipped or overlapping text, missing picture or glyph, and unfilled placeholder.</summary>
    public static List<string> Flaws(Driver driver)
    {
        var widgets = driver.Widgets;
        var labels = widgets.OfType<Label>().Where(label => label.Text.Length > 0).ToList();
        return
        [
            .. labels.SelectMany(label => FlawsOf(label).Select(flaw => $"{flaw}: \"{label.Text}\"")),
            .. Overlaps(labels),
            .. widgets.Where(widget => widget.Focusable && IsCutOff(widget, widget.Bounds))
                .Select(control => $"clipped control: \"{control.Speech}\""),
            .. Omissions(widgets),
        ];
    }

    /// <summary>The flaws that no layout is to blame for: missing pictures and unfilled placeholders.</summary>
    public static IEnumerable<string> Omissions(IEnumerable<Widget> widgets) => widgets.Select(widget => widget switch
    {
        Image { Path.Length: > 0, Picture: null } image => $"missing picture: {image.Path}",
        GifPlayer { gifData: null } => "missing animation",
        Label label when Placeholder().IsMatch(label.Text) => $"placeholder left in: \"{label.Text}\"",
        _ => null,
    }).OfType<string>();

    private static IEnumerable<string> FlawsOf(Label label)
    {
        if (IsCutOff(label, label.TextBounds) || label.Layout.BreaksAWord)
            yield return "clipped text";
        if (label.Layout.MissingGlyphs.Any())
            yield return "missing glyph";
    }

    private static bool IsCutOff(Widget widget, SKRect area)
    {
        foreach (var around in widget.Lineage())
        {
            // What lies above or below a view can be scrolled to, provided the view has room to show a line.
            if (around is ScrollView && around.Size.Height >= Math.Min(area.Height, Theme.ControlHeight) - Tolerance)
                area = area with { Top = around.Bounds.Top, Bottom = around.Bounds.Bottom };
            if (!SKRect.Inflate(around.Bounds, Tolerance, Tolerance).Contains(area))
                return true;
        }
        return false;
    }

    private static IEnumerable<string> Overlaps(List<Label> labels) => labels
        .GroupBy(label => label.Lineage().OfType<ScrollView>().FirstOrDefault())
        .Select(group => group.Select(label => (label.Text, Area: SKRect.Inflate(label.TextBounds, -1, -Leading))).ToList())
        .SelectMany(group => group.SelectMany((first, index) => group.Skip(index + 1)
            .Where(second => first.Area.IntersectsWith(second.Area))
            .Select(second => $"overlapping texts: \"{first.Text}\" and \"{second.Text}\"")));

    [GeneratedRegex(@"\{\w+[|}]")]
    private static partial Regex Placeholder();
}
