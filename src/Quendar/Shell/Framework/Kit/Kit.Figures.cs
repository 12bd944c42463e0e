namespace Quendar;

public static partial class Kit
{
    /// <summary>The order of the tiles after troops and reserves: land, air, sea and missiles.</summary>
    private static readonly Unit[] Equipment =
    [
        Unit.APCs, Unit.Tanks, Unit.Robots, Unit.Artillery, Unit.AntiAir, Unit.Helicopters, Unit.UAVs, Unit.Jets, Unit.Ships,
        Unit.Submarines, Unit.AircraftCarriers, Unit.BallisticMissiles, Unit.AntiBallisticMissiles,
    ];

    /// <summary>A figure of a side panel or a card.</summary>
    public static Row StatRow(string icon, string caption, string value) =>
        Row(Badge(icon, Theme.MediumIcon), Captioned(caption, Name(value).OneLine()).Grow()).Gap(14);

    /// <summary>A figure in a grid of the player's means.</summary>
    public static Row StatTile(string icon, string caption, string value) =>
        Row(Icon(icon, Theme.LargeIcon), Captioned(caption, Heading(value).OneLine()).Grow())
            .Padded(new Insets(20, 12)).On(Theme.WellSurface);

    /// <summary>A count in a grid of the player's means, faded when there are none.</summary>
    public static Row StatTile(string icon, string caption, long count) =>
        StatTile(icon, caption, Functions.getFormatedAmountLong(count)).Faded(count == 0);

    /// <summary>The fifteen counts of a country's forces at home.</summary>
    public static IEnumerable<Widget> ForceTiles(Country country) =>
    [
        StatTile(Unit.Troops.Picture, Unit.Troops.Name, country.Troops),
        StatTile("u_reserves", Texts._GAMEDETX218, country.Reserves),
        .. Equipment.Select(unit => StatTile(unit.Picture, unit.Name, country[unit])),
    ];

    /// <summary>Lines of a report, with a rule between them. They share any height that is to spare.</summary>
    public static Grid Ruled(params IEnumerable<Widget?> lines) =>
        Grid(1, lines.OfType<Widget>().Select((line, index) => Column(index > 0 ? Divider() : null, line.Grow()).Gap(0))).Gap(0);

    /// <summary>
    /// A line of a report: what is counted, and the figure against the end. The caption keeps its words whole, up to a
    /// width of its own, and a long figure gives way to it.
    /// </summary>
    public static Row FigureRow(string? icon, string text, Widget figure)
    {
        var caption = Text(text);
        caption.MinWidth = Math.Min(caption.Measure(float.PositiveInfinity).Width, Theme.CaptionWidth);
        return Row(icon is null ? null : Icon(icon, Theme.RowIcon), caption.Grow(), figure).Padded(new Insets(0, 12));
    }

    public static Row FigureRow(string? icon, string text, string figure) => FigureRow(icon, text, Figure(figure));

    /// <summary>The two sides of a report, under their flags.</summary>
    /// <param name="firstName">Stands in for the name of a first side that is not known.</param>
    public static Row Versus(int firstID, string icon, int secondID, string? firstName = null) => Versus(
        VersusSide(Map.CountryImageSprite(firstID), firstName ?? Map.CountryText(firstID)),
        icon,
        VersusSide(Map.CountryImageSprite(secondID), Map.CountryText(secondID)));

    public static Row Versus(Widget first, string icon, Widget second) =>
        Row(first, Stack(Icon(icon, Theme.LargeIcon).Tinted(Theme.Secondary)).Grow(), second)
            .Padded(new Insets(0, 0, 0, Theme.Gap));

    /// <summary>A flag or a portrait over a name.</summary>
    public static Widget VersusSide(string sprite, string name, string? note = null) => Column(
            IsPortrait(sprite) ? Icon(sprite, 72) : Icon(sprite, 96).Height(72),
            Column(Name(name).Centred(), NoteIfAny(note)?.Centred()).Gap(0))
        .Gap(Theme.Tight).Grow();

    /// <summary>A line under the two sides: each side's figure, with what is counted between them.</summary>
    public static Row VersusRow(Label first, string icon, string text, Label second) => Row(
            first.Centred().Grow(),
            Row(Icon(icon, Theme.RowIcon), Text(text).Grow()).Padded(new Insets(Theme.Margin, 0, 0, 0)).Grow(),
            second.Centred().Grow())
        .Padded(new Insets(0, Theme.Hair));

    /// <summary>A loss: red with a minus sign, or a dim zero.</summary>
    public static Label Loss(long lost) => Change(-lost);

    /// <summary>A change: green with a plus sign, red with a minus, or a dim zero.</summary>
    public static Label Change(long amount) =>
        Name((amount > 0 ? "+" : "") + Functions.getFormatedAmountLong(amount)).FlushRight().OneLine()
            .Tinted(amount == 0 ? Theme.Secondary : amount > 0 ? Theme.Good : Theme.Bad);

    /// <summary>How something went, in a line of green or red.</summary>
    public static Label Outcome(string text, bool isGood) => Name(text).Tinted(isGood ? Theme.Good : Theme.Bad);
}
