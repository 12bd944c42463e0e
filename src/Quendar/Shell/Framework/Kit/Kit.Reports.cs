namespace Quendar;

public static partial class Kit
{
    private const float ReportPicture = Theme.OrderWidth - 2 * Theme.Roomy;

    /// <summary>
    /// Two panels of one height in the middle of the page: a picture over its story, and the figures over the buttons.
    /// Without figures there is only the first, and it holds the buttons.
    /// </summary>
    public static Widget ReportPanels(
        Widget? picture, IEnumerable<Widget?> story, IEnumerable<Widget?> figures, IEnumerable<Widget?> buttons)
    {
        var lines = figures.OfType<Widget>().ToList();
        var controls = buttons.OfType<Widget>().ToList();
        var foot = controls.Count == 0 ? null : Grid(controls.Count, controls);
        var words = Column(story).Gap(Theme.Tight).Justified(Align.Center);
        var telling = ScrollOrFill(Column(picture?.Height(ReportPicture), words.Grow()));
        var panels = lines.Count == 0
            ? Row(Panel(telling, foot).Width(Theme.OrderWidth))
            : Row(Panel(telling).Width(Theme.OrderWidth), Panel(ScrollOrFill(Ruled(lines)), foot).Grow());
        return panels.Gap(Theme.Roomy).Items(Align.Stretch).Justified(Align.Center)
            .MinHeight(Theme.ReportHeight).AlignY(Align.Center);
    }

    /// <summary>The headline of a report, in green or red.</summary>
    public static Label Headline(string text, bool isGood) => Heading(text).Tinted(isGood ? Theme.Good : Theme.Bad);

    /// <summary>Tiles as one line of a report, clear of the rule over them.</summary>
    public static Grid ReportTiles(int columns, params IEnumerable<Widget?> tiles) =>
        Grid(columns, tiles).Padded(new Insets(0, Theme.Gap, 0, 0));
}
