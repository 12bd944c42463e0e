namespace Quendar;

/// <summary>One column of a list: its head, and its width unless it takes what the others leave.</summary>
/// <param name="Align">Where the head sits. Figures and their heads belong on the right.</param>
public sealed record ListColumn(string Head, float? Width = null, TextAlign Align = TextAlign.Start)
{
    /// <summary>The sprite of an icon over the head.</summary>
    public string? Picture { get; init; }

    /// <summary>The part of the width that is kept clear before the cells.</summary>
    private float Lead { get; init; }

    /// <summary>A column of figures.</summary>
    public static ListColumn Figures(string head, float width = 130) => new(head, width, TextAlign.Right);

    /// <summary>A column of pictures or buttons, with no head.</summary>
    public static ListColumn Blank(float width) => new("", width);

    /// <summary>A column of buttons, by default with one short word on them.</summary>
    public static ListColumn Buttons(float width = 130) => Blank(width + Theme.Gap) with { Lead = Theme.Gap };

    internal Widget HeadCell()
    {
        var head = new Label(Head, Theme.NoteType with { Align = Align }, Theme.Secondary);
        var side = Language.IsRightToLeft ? Engine.Align.Start : Engine.Align.End;
        return Hold(Picture is null ? head : Column(Icon(Picture, Theme.RowIcon).AlignX(side), head).Gap(Theme.Hair));
    }

    internal Widget Hold(Widget? cell) =>
        Width is { } width ? Stack(cell).Padded(new Insets(Lead, 0, 0, 0)).Width(width) : Stack(cell).Grow();
}
