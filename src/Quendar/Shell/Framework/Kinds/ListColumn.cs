namespace Quendar;

/// <summary>One column of a list: its head, and its width unless it takes what the others leave.</summary>
/// <param name="Align">Where the head sits. Figures and their heads belong at the end.</param>
public sealed record ListColumn(string Head, float? Width = null, TextAlign Align = TextAlign.Start)
{
    /// <summary>The sprite of an icon over the head.</summary>
    public string? Picture { get; init; }

    /// <summary>A column of figures.</summary>
    public static ListColumn Figures(string head, float width = 130) => new(head, width, TextAlign.End);

    /// <summary>A column of pictures or buttons, with no head.</summary>
    public static ListColumn Blank(float width) => new("", width);

    /// <summary>A column of buttons with one short word on them.</summary>
    public static ListColumn Buttons() => Blank(130);

    internal Widget HeadCell()
    {
        var head = new Label(Head, Theme.NoteType with { Align = Align }, Theme.Secondary);
        return Hold(Picture is null ? head : Column(Icon(Picture, Theme.RowIcon).AlignX(Engine.Align.End), head).Gap(Theme.Hair));
    }

    internal Widget Hold(Widget? cell) => Width is { } width ? Stack(cell).Width(width) : Stack(cell).Grow();
}
