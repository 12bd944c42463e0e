namespace Quendar;

public static partial class Kit
{
    public static Row Row(params IEnumerable<Widget?> children) => new(children) { Gap = Theme.Gap };

    public static Column Column(params IEnumerable<Widget?> children) => new(children) { Gap = Theme.Gap };

    public static Grid Grid(int columns, params IEnumerable<Widget?> children) => new(columns, children) { Gap = Theme.Gap };

    /// <summary>A close grid of buttons, all of one size.</summary>
    public static Grid EvenGrid(int columns, params IEnumerable<Widget?> children) =>
        new(columns, children) { Gap = 12, EvenRows = true };

    public static Stack Stack(params IEnumerable<Widget?> children) => new(children);

    /// <summary>Takes up the spare room of a row or a column.</summary>
    public static Widget Spacer() => new Stack { Grow = 1 };

    public static Widget Divider() => new() { Height = 1, Surface = new Surface(Theme.Line) };

    /// <summary>A column on a plate of its own.</summary>
    public static Column Panel(params IEnumerable<Widget?> children) =>
        Column(children).Padded(Theme.Roomy).On(Theme.PanelSurface);

    /// <summary>A column that scrolls when it must. Inside another column it takes the height that is left.</summary>
    public static ScrollView Scroll(params IEnumerable<Widget?> children) => new(Column(children)) { Colors = Theme.ScrollBar };

    /// <summary>As <see cref="Scroll"/>, but content that is too short is stretched to fill the view.</summary>
    public static ScrollView ScrollOrFill(Widget content) => new(content.Grow()) { Colors = Theme.ScrollBar };

    /// <summary>A scrolling list of any length, or a word that it is empty.</summary>
    public static Widget ListOf<T>(IReadOnlyList<T> records, Func<T, Widget> row, string? emptyText = null) => records.Count == 0
        ? EmptyState(emptyText ?? Texts._list_empty)
        : new ListView(records.Count, index => row(records[index]), Theme.Tight) { Colors = Theme.ScrollBar };

    public static Widget EmptyState(string text, string icon = "ui_list") =>
        Column(Icon(icon, Theme.TileIcon).Tinted(Theme.Line), Message(text).Tinted(Theme.Secondary))
            .Justified(Align.Center).Padded(Theme.Margin).Grow();

    /// <summary>A row of a list, raised under the pointer.</summary>
    public static Row ListRow(params IEnumerable<Widget?> cells) =>
        Row(cells).Padded(new Insets(Theme.Roomy, 14)).On(Theme.RowSurface);

    /// <summary>Makes a whole row or panel a button.</summary>
    public static Button Clickable(Widget plate, Action onClick)
    {
        plate.Surface = null;
        return new Button(onClick, plate).On(Theme.TileSurface);
    }

    /// <summary>The bar across the top of a page.</summary>
    public static Widget Header(Widget? emblem, string title, string? subtitle, params IEnumerable<Widget?> actions)
    {
        var titles = Column(Heading(title).OneLine(), NoteIfAny(subtitle)).Gap(0).Grow().MinWidth(Theme.ActionWidth);
        var bar = Row([emblem, titles, .. actions]).Padded(new Insets(32, Theme.Tight)).On(new Surface(Theme.Header));
        bar.MinHeight = Theme.HeaderHeight;
        return Column(bar, Divider()).Gap(0);
    }

    /// <summary>The panel that stands beside the map.</summary>
    public static Widget SidePanel(params IEnumerable<Widget?> children) =>
        Stack(Column(children).Padded(Theme.Roomy).On(Theme.SideSurface).Width(Theme.SidePanelWidth))
            .Padded(Theme.Roomy).AlignX(Align.Start);

    /// <summary>A card in the middle of the window. Its body scrolls if the window is too low for it.</summary>
    public static Widget Card(
        string title, Widget? picture, Widget? body, IEnumerable<Widget?> buttons, float width = Theme.NarrowCard)
    {
        var controls = buttons.OfType<Widget>().Select(button => button.Height(Theme.LargeIcon)).ToList();
        var card = Panel(
            picture?.AlignX(Align.Center),
            title.Length == 0 ? null : Heading(title).Centred(),
            body is null ? null : (body.Grow > 0 ? body : Scroll(body)).StartsFocus(),
            CardFoot(controls)?.Padded(new Insets(0, Theme.Tight, 0, 0)));
        return Stack(card.Padded(32).Width(width).AlignY(Align.Center)).Padded(Theme.Roomy);
    }

    /// <summary>A button on its own does not span the card, where it would look like one more choice.</summary>
    private static Widget? CardFoot(List<Widget> controls) => controls switch
    {
        [] => null,
        [var only] => Stack(only.MinWidth(Theme.CardButtonWidth).AlignX(Align.Center)),
        _ => Grid(Math.Min(controls.Count, 3), controls),
    };
}
