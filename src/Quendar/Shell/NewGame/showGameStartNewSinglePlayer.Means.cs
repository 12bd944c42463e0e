/*
 * Builds the panel in one of two shapes, as SinglePlayerSetup decides from the present choices.
 * With custom rules it stacks the rule rows above the budget shares and their total. Without them
 * it shows what the chosen country starts with, below the conduct rows if the mode asks for those.
 * The helpers only read state to make rows and tiles; changes are made in the menus that the rows
 * open.
 */
namespace Quendar;

// The second panel: the parameters of the modes that have any, and the chosen country's starting figures.
public sealed partial class showGameStartNewSinglePlayer
{
    private const int TilesInARow = 3;

    private static readonly Unit[] ShownUnits =
    [
        Unit.Troops, Unit.APCs, Unit.Tanks, Unit.Artillery, Unit.AntiAir, Unit.Helicopters, Unit.Jets, Unit.Ships,
        Unit.Submarines,
    ];

    protected override Widget Means() => SinglePlayerSetup.AsksCustomRules
        ? Column(
            Name(Texts._setup_rules), Grid(2, [.. ConductRows(), .. RuleRows()]).Grow(2),
            Name(Texts._setup_budget), Grid(2, [.. menuSelectBudget.OpeningRows(), BudgetTotal()]).Grow(3))
        : Column(
            SinglePlayerSetup.AsksConduct ? Grid(2, ConductRows()) : null,
            Name(HasCountry ? Texts._setup_starting_strength : Texts._setup_no_country),
            Grid(TilesInARow, StartingTiles(SinglePlayerSetup.ChosenStart)).Grow());

    private static IEnumerable<Widget> ConductRows() =>
        [ParameterMenu.OpeningRow<menuSelectAIAggressiveness>(), ParameterMenu.OpeningRow<menuSelectRemoveWMD>()];

    private static IEnumerable<Widget> RuleRows() =>
        [ParameterMenu.OpeningRow<menuSelectUnlimitedMoney>(), ParameterMenu.OpeningRow<menuSelectRemoveUnitedNations>()];

    /// <summary>
    /// Takes the sixth cell of the budget grid, after the five share rows, so that three rows of
    /// two are full.
    /// </summary>
    private static Row BudgetTotal()
    {
        var addsUp = SinglePlayerSetup.SharesAreWhole;
        return Row(
                Icon(addsUp ? "ui_check" : "ui_warning").Tinted(addsUp ? Theme.Good : Theme.Bad),
                Outcome(Texts._setup_budget_total.With(("total", $"{SinglePlayerSetup.SharesTotal}")), addsUp).Grow())
            .Padded(new Insets(Theme.Roomy, Theme.Gap)).On(Theme.WellSurface);
    }

    /// <summary>
    /// A null start still yields all twelve tiles, three fixed ones and nine units in four rows of
    /// three, each faded and without a figure. Money has its own branch because Millions turns it
    /// into text first.
    /// </summary>
    private static IEnumerable<Widget> StartingTiles(CountryStart? start) =>
    [
        start?.Money is { } money
            ? StatTile("stat_money", Texts._money, Millions(money))
            : StatTile("stat_money", Texts._money, NoFigure).Faded(),
        StartingTile("stat_civilians", Texts._GAMEDETX2, start?.Civilians),
        StartingTile("stat_land", Texts._rpland, start?.Land),
        .. ShownUnits.Select(unit => StartingTile(unit.Picture, unit.Name, start?.Units[unit])),
    ];

    /// <summary>
    /// Zero counts as a known figure and is shown; only null gives the faded tile.
    /// </summary>
    private static Row StartingTile(string icon, string caption, long? figure) =>
        figure is { } known ? StatTile(icon, caption, known) : StatTile(icon, caption, NoFigure).Faded();
}
