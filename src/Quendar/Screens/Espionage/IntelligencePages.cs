/*
 * Builds the page of findings for a spy result that has one: forces, budget, military technologies
 * or civil technologies. Pages ties each such result to the function that builds its page; Has
 * asks whether there is an entry, and Of runs it for the target country. The pages of forces and
 * technologies turn the tables of units, warheads and civil technologies into cells, in the order
 * of those tables or of ForceOrder. Standing puts a technology's level into words, as some are
 * better told by what they bring than by a number.
 */
namespace Quendar;

/// <summary>What a successful intelligence mission shows of its target: forces, budget, or half of its technologies.</summary>
internal static class IntelligencePages
{
    /// <summary>
    /// Each unit has two captions, Name for how many there are and TechName for its technology. The
    /// military technology page follows this order. A unit listed in ForceOrder must have a row
    /// here, or First in Forces throws.
    /// </summary>
    private static readonly (Unit Unit, TextKey Name, TextKey TechName)[] Units =
    [
        (Unit.Troops, Texts._troops, Texts._spy_find3),
        (Unit.APCs, Texts._apcs, Texts._GAMEDETX667),
        (Unit.Tanks, Texts._tanks, Texts._spy_find4),
        (Unit.Robots, Texts._GAMEDETX578, Texts._GAMEDETX669),
        (Unit.Artillery, Texts._artillery, Texts._spy_find13),
        (Unit.AntiAir, Texts._antiair, Texts._spy_find6),
        (Unit.Helicopters, Texts._helicopter, Texts._spy_find14),
        (Unit.UAVs, Texts._uavs, Texts._GAMEDETX668),
        (Unit.Jets, Texts._jets, Texts._spy_find5),
        (Unit.Ships, Texts._ships, Texts._spy_find11),
        (Unit.Submarines, Texts._submarine, Texts._spy_find12),
        (Unit.AircraftCarriers, Texts._GAMEDETX582, Texts._GAMEDETX670),
        (Unit.BallisticMissiles, Texts._ballistic, Texts._spy_find8),
        (Unit.AntiBallisticMissiles, Texts._antiballistic, Texts._spy_find9),
    ];

    /// <summary>The forces are counted with the drones before the helicopters, unlike their technologies.</summary>
    private static readonly Unit[] ForceOrder =
    [
        Unit.Troops, Unit.APCs, Unit.Tanks, Unit.Robots, Unit.Artillery, Unit.AntiAir, Unit.UAVs, Unit.Helicopters, Unit.Jets,
        Unit.Ships, Unit.Submarines, Unit.AircraftCarriers, Unit.BallisticMissiles, Unit.AntiBallisticMissiles,
    ];

    /// <summary>
    /// These close both the forces page and the military technology page, so a change here shows on
    /// both.
    /// </summary>
    private static readonly (Tech Tech, TextKey Name)[] Warheads =
    [
        (Tech.ChemicalWarHead, Texts._chemical),
        (Tech.BiologicalWarHead, Texts._biological),
        (Tech.NuclearWarHead, Texts._atombomb),
    ];

    /// <summary>
    /// The civil page keeps this order. A technology added here shows its plain level unless
    /// Standing has a case for it.
    /// </summary>
    private static readonly (Tech Tech, TextKey Name)[] CivilTechnologies =
    [
        (Tech.Education, Texts._GAMEDETX4), (Tech.Agriculture, Texts._GAMEDETX566), (Tech.Energy, Texts._GAMEDETX568),
        (Tech.Robotics, Texts._GAMEDETX570), (Tech.Space, Texts._GAMEDETX572), (Tech.Science, Texts._GAMEDETX6),
        (Tech.Industry, Texts._GAMEDETX8), (Tech.MilitaryIndustry, Texts._GAMEDETX16), (Tech.SeaInvasion, Texts._GAMEDETX574),
        (Tech.ArmyUpkeep, Texts._GAMENEW6), (Tech.Welfare, Texts._GAMEDETX12), (Tech.Banks, Texts._GAMEDETX14),
        (Tech.Espionage, Texts._GAMEDETX44), (Tech.CounterEspionage, Texts._GAMEDETX46),
    ];

    /// <summary>What each level of energy brings.</summary>
    private static readonly TextKey[] EnergyUses = [Texts._GAMEDETX584, Texts._GAMEDETX585, Texts._GAMEDETX586];

    /// <summary>
    /// The entries are functions, so a page is built only when Of asks for it, from the target's
    /// values at that moment. A new entry is enough for both Has and Of to know it.
    /// </summary>
    private static readonly Dictionary<SpyResult, Func<Country, Widget>> Pages = new()
    {
        [SpyResult.MilitaryIntelligence] = Forces,
        [SpyResult.EconomicIntelligence] = Budget,
        [SpyResult.MilitaryTechnologyIntelligence] = target => Page(
            3, [.. Units.Select(row => TechCell(target, row.Unit.Tech, row.TechName)), .. TechCells(target, Warheads)]),
        [SpyResult.CivilTechnologyIntelligence] = target => Page(2, TechCells(target, CivilTechnologies)),
    };

    public static bool Has(SpyResult result) => Pages.ContainsKey(result);

    /// <summary>
    /// A result without a page gives null: the lookup yields no function, and the call is skipped.
    /// </summary>
    public static Widget? Of(SpyResult result, Country target) => Pages.GetValueOrDefault(result)?.Invoke(target);

    private static Widget Forces(Country target)
    {
        // ForceOrder gives the sequence and Units the captions, so the forces can be ordered apart
        // from their technologies.
        var cells = ForceOrder.Select(unit => Units.First(row => row.Unit == unit))
            .Select(row => CountCell(row.Unit.Picture, row.Name, target[row.Unit])).ToList();
        // Index 1 places the reserves right after the troops, which relies on Troops coming first
        // in ForceOrder. They are added by hand because they have no row in Units.
        cells.Insert(1, CountCell("u_reserves", Texts._GAMEDETX218, target.Reserves));
        return Page(3, [.. cells, .. TechCells(target, Warheads)]);
    }

    private static Widget Budget(Country target)
    {
        // The estimate is for the target and not for the player, though the tiles share icons and
        // captions with the economy screen.
        var income = Economy.EstimateIncome(target);
        return Page(
            1,
            StatTile("t_banks", Texts._GAMEDETX65, Millions(income.Taxes)),
            StatTile("t_international", Texts._GAMEDETX70, Millions(income.Trade)),
            StatTile("ui_rising", Texts._GAMEDETX72, Millions(income.TotalMoneyNextTurn)));
    }

    private static Grid Page(int columns, params IEnumerable<Widget> cells) => ReportTiles(columns, cells).Gap(Theme.Tight);

    /// <summary>
    /// A count of 0 is faded and not left out, so the forces page has the same cells for each
    /// target.
    /// </summary>
    private static Row CountCell(string icon, string name, long count) =>
        Cell(icon, name, Functions.getFormatedAmountLong(count)).Faded(count == 0);

    private static IEnumerable<Widget> TechCells(Country target, (Tech Tech, TextKey Name)[] rows) =>
        rows.Select(row => TechCell(target, row.Tech, row.Name));

    /// <summary>
    /// Fading goes by the level itself and not by the text, so a technology at 0 is faded whatever
    /// Standing says of it.
    /// </summary>
    private static Row TechCell(Country target, Tech tech, string name) =>
        Cell(Technology.ImageOf(tech), name, Standing(target, tech)).Faded(target[tech] == 0);

    private static Row Cell(string icon, string name, string value) =>
        Row(Icon(icon), Captioned(name, Strong(value)).Grow())
            .Padded(new Insets(Theme.Gap, Theme.Tight)).MinHeight(Theme.GoldButtonHeight)
            .On(Theme.WellSurface).Spoken(Language.Labelled(name, value));

    /// <summary>
    /// Banks are either there or not, so any level from 1 up reads as completed. Energy lists what
    /// it has brought so far: level 2 gives the first two of EnergyUses, and a level above 3 still
    /// gives three, as Take stops at the end. At level 0 its guard fails and the plain level is
    /// shown.
    /// </summary>
    private static string Standing(Country target, Tech tech)
    {
        var level = Texts._level_number.With(("level", Functions.getFormatedAmount(target[tech])));
        return tech switch
        {
            Tech.Banks => target.TechBanks < 1 ? Texts._none : Texts._completed,
            Tech.Energy when target.TechEnergy > 0 => Language.List(EnergyUses.Take(target.TechEnergy).Select(use => use.ToString())),
            Tech.Robotics => Programme(Texts._GAMEDETX587),
            Tech.Space => Programme(Texts._GAMEDETX588),
            Tech.ChemicalWarHead or Tech.BiologicalWarHead or Tech.NuclearWarHead => Programme(Texts._completed),
            _ => level,
        };

        // Until the target has completed the technology this shows progress, so level 2 with a
        // MaxLevel of 5 goes to OutOf as 2 and 5; after that only the given text is shown.
        string Programme(TextKey whenComplete) =>
            Technology.IsComplete(target, tech)
                ? whenComplete
                : Texts._level_number.With(("level", Functions.OutOf(target[tech], Constants.Technologies[tech].MaxLevel)));
    }
}
