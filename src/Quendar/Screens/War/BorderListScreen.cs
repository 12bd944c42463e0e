/*
 * Turns border records into a table with one row per border and one column per entry of Units.
 * Columns, UpdateUI and Totals all walk Units in the same order, so a unit added there gains its
 * heading, cell and tile together. A derived screen supplies the records and FigureWidth, and
 * decides whether to show Totals.
 */
namespace Quendar;

/// <summary>A page that lists one country's land forces, border by border.</summary>
public abstract class BorderListScreen : ListScreen<GameBordersData>
{
    private static readonly Unit[] Units = [Unit.Troops, Unit.APCs, Unit.Tanks, Unit.Artillery, Unit.Robots];

    protected override Area Area => Area.Borders;

    protected override string Title => Texts._borders;

    protected override string Subtitle => Texts._GAMEDETX400;

    protected override Widget Emblem => PlayerPortrait();

    protected override IEnumerable<Widget?> Actions => [GameMenuButton()];

    protected override string EmptyText => Texts._no_borders;

    protected override string EmptyIcon => "menu_borders";

    protected override IReadOnlyList<ListColumn> Columns =>
        [new(Texts._leader_countryname), .. Units.Select(unit => ListColumn.Figures(unit.Name, FigureWidth))];

    /// <summary>
    /// Applies to each unit column alike: with the five units listed, a width of 140 takes 700
    /// beside the name column.
    /// </summary>
    protected abstract float FigureWidth { get; }

    /// <summary>A tile for each kind of unit, with the sum over all the borders listed.</summary>
    protected Widget Totals() => Grid(Units.Length, Units.Select(unit =>
        StatTile(unit.Picture, unit.Name, DataList.Sum(border => (long)border.Forces[unit])).On(Theme.PanelSurface)));

    protected override Widget UpdateUI(GameBordersData data) => Cells(
    [
        Row(Flag(data.CountryId), Entry(Map.CountryText(data.CountryId), NoteOn(data.Forces)).Grow()),
        .. Units.Select(unit => FigureOf(unit, data.Forces[unit])),
    ]);

    /// <summary>
    /// Only a country that is not a neighbour gets a note, which names the sea invasion.
    /// </summary>
    private static string? NoteOn(BorderCell forces) =>
        forces.IsNeighbour ? null : War.warOperationTypeText(WarOperation.SeaInvasion);

    /// <summary>
    /// A zero is faded but kept, so the row still has a cell under each heading. The spoken label
    /// adds the unit's name, which a bare number would not convey.
    /// </summary>
    private static Label FigureOf(Unit unit, int count) =>
        Figure(count).Faded(count == 0).Spoken(Language.Labelled(unit.Name, Functions.getFormatedAmount(count)));
}
