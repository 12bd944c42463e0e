/*
 * Lists the countries of CountryId.All with their base counts of troops, reserves and nine kinds
 * of weapon. A single table, Forces, drives both the column headings and the cells of each row,
 * which keeps the two in the same order. The counts are read from Map for one country id at a
 * time, and nothing is chosen here: Back leads to the screen that fits the type of game.
 */
namespace Quendar;

/// <summary>The forces that each country starts with, for choosing among them. A row's record is its country's id.</summary>
public sealed class showGameWorldStatistics : ListScreen<int>
{
    private const float CountWidth = 84;

    private static readonly Unit[] Weapons =
    [
        Unit.APCs, Unit.Tanks, Unit.Artillery, Unit.AntiAir, Unit.Helicopters, Unit.Jets, Unit.Ships, Unit.Submarines,
        Unit.BallisticMissiles,
    ];

    /// <summary>
    /// Troops and reserves have lookups of their own, while the weapons share CountryBaseUnits, so
    /// each lambda holds on to its unit. Two and nine make eleven columns, which at a CountWidth of
    /// 84 take 924 beside the country's name.
    /// </summary>
    private static readonly (TextKey Name, string Picture, Func<int, int> CountOf)[] Forces =
    [
        (Texts._troops, Unit.Troops.Picture, Map.CountryBaseTroops),
        (Texts._GAMEDETX218, "u_reserves", Map.CountryBaseReserves),
        .. Weapons.Select(unit => (unit.Name, unit.Picture, (Func<int, int>)(id => Map.CountryBaseUnits(id, unit)))),
    ];

    protected override string Title => Texts._worldmp;

    protected override string Subtitle => Texts._statistics_subtitle;

    protected override Widget Emblem => Badge("menu_statistics");

    protected override float ContentWidth => Theme.WideContent;

    protected override IReadOnlyList<ListColumn> Columns =>
    [
        new(Texts._leader_countryname),
        .. Forces.Select(force => ListColumn.Figures(force.Name, CountWidth) with { Picture = force.Picture }),
    ];

    protected override IEnumerable<int> Records() => CountryId.All;

    protected override Widget UpdateUI(int data)
    {
        var name = Map.CountryText(data);
        var country = Row(Flag(data, Theme.MediumIcon), Strong(name).Spoken(Language.Labelled(Texts._leader_countryname, name)).Grow());
        return Cells([country, .. Forces.Select(force => Count(force.Name, force.CountOf(data)))])
            .Padded(new Insets(Theme.Roomy, Theme.Tight));
    }

    protected override void Back()
    {
        if (game.typeOfGamePlaying == GameType.HotSeat)
            Open<showGameMultiplayerCountriesSelect>();
        else
            Open<showGameStartNewSinglePlayer>();
    }

    /// <summary>
    /// A zero is tinted in the secondary colour so that the forces a country does have stand out.
    /// The spoken text adds the force's name, which the bare figure lacks.
    /// </summary>
    private static Label Count(string what, int count) =>
        Figure(count).Tinted(count == 0 ? Theme.Secondary : Theme.Ink).Spoken(Language.Labelled(what, count));
}
