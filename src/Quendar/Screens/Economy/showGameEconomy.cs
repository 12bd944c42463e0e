/*
 * Shows the player's expected income in one of two forms, chosen by the shared selectedRegionDone:
 * a statement at 0, a list of trade by country above it. Body, Actions, ContentWidth and Margins
 * all ask ShowsTrade, so that the form changes as a whole. OnRefresh has to make the forecast
 * before either form is drawn, since the statement and the trade records both use it. ShowRegion
 * switches between them by setting the region and opening the screen again.
 */
namespace Quendar;

/// <summary>The player's expected income: as a statement, or over the trade with each country of a region.</summary>
public sealed class showGameEconomy : ListScreen<GameEconomyData>
{
    /// <summary>
    /// Stands for the statement. Single regions lie above it and below WholeContinent, the range
    /// that Subtitle tests before it asks for a name.
    /// </summary>
    private const int NoRegion = 0;

    private IncomeForecast forecast;

    protected override Area Area => Area.Economy;

    protected override string Title => Texts._economy_income_trade;

    protected override string Subtitle => game.selectedRegionDone is > NoRegion and < Kelvra_Handler.WholeContinent
        ? Regions.NameOf(game.selectedRegionDone)
        : DateLine;

    protected override Widget Emblem => PlayerPortrait();

    /// <summary>
    /// With one region on offer there is nothing to choose, so that button is left out. The
    /// statement has no actions here because Overview brings its own button to the trade list.
    /// </summary>
    protected override IEnumerable<Widget?> Actions => ShowsTrade
        ?
        [
            Regions.Offered.Count > 1
                ? PlainButton(Texts._GAMENEW8, menuSelectRegionScreen.OpenFor<showGameEconomy>, "menu_region")
                : null,
            PlainButton(Texts._economy_overview, () => ShowRegion(NoRegion), "menu_economy"),
        ]
        : [];

    protected override float ContentWidth => ShowsTrade ? base.ContentWidth : Theme.ReportContent;

    protected override Insets Margins => ShowsTrade ? base.Margins : Theme.Margin;

    protected override IReadOnlyList<ListColumn> Columns =>
    [
        new(Texts._leader_countryname),
        new(Texts._GAMEDETX555, Theme.OrderWidth),
        ListColumn.Figures(Texts._GAMEDETX705, Theme.HeroIcon),
    ];

    /// <summary>
    /// Overview draws the same Statement, so a line added there appears in both forms; the four
    /// columns here match its four lines.
    /// </summary>
    protected override Widget Above =>
        Grid(4, Statement.Select(line => StatTile(line.Icon, line.Caption, Millions(line.Amount)).On(Theme.PanelSurface)));

    private static bool ShowsTrade => game.selectedRegionDone > NoRegion;

    private (string Icon, string Caption, int Amount)[] Statement =>
    [
        ("m_money", Texts._money, PlayerCountry.Money),
        ("t_banks", Texts._GAMEDETX65, forecast.Taxes),
        ("t_international", Texts._GAMEDETX70, forecast.Trade),
        ("ui_rising", Texts._GAMEDETX72, forecast.TotalMoneyNextTurn),
    ];

    /// <summary>Opens the screen on the trade with every country; the first visit of a run starts on the statement.</summary>
    public static void showRegionSelection() => ShowRegion(Kelvra_Handler.WholeContinent);

    protected override void OnShown() => SoundManager.PlayLooping(ScreenSound.Economy);

    /// <summary>
    /// The diplomacy list shares this field and its SetView leaves it at WholeContinent, which
    /// would otherwise make the first visit open on the trade list.
    /// </summary>
    protected override void OnFirstShown() => game.selectedRegionDone = NoRegion;

    protected override void OnRefresh() => forecast = Economy.ForecastIncome();

    protected override Widget Body() => ShowsTrade ? base.Body() : Overview();

    protected override IEnumerable<GameEconomyData> Records() =>
        Economy.TradeList(game.selectedRegionDone, forecast.CivilianMoney);

    /// <summary>
    /// A balance of exactly 0 is neither gain nor loss and takes the secondary tint.
    /// </summary>
    protected override Widget UpdateUI(GameEconomyData data) => Cells(
        Row(Icon(Map.CountryLeaderImageSprite(data.CountryID), Theme.LargeIcon), Name(Map.CountryText(data.CountryID)).Grow()),
        Row(RelationMeter(data.Level), Text(Economy.EconomyTradeLevelText(data.Level)).Grow()).Gap(Theme.Roomy),
        Figure(Millions(data.CountryTradeBalance))
            .Tinted(data.CountryTradeBalance switch { > 0 => Theme.Good, < 0 => Theme.Bad, _ => Theme.Secondary }));

    protected override void Back() => Open<menuSelectMain>();

    private static void ShowRegion(int region)
    {
        game.selectedRegionDone = region;
        Open<showGameEconomy>();
    }

    private Widget Overview() => ReportPanels(
        Spotlight("menu_economy"),
        [Text(Texts._economy_explained).Tinted(Theme.Secondary)],
        Statement.Select(line =>
            Row(Badge(line.Icon), Name(line.Caption).Grow(), Heading(Millions(line.Amount)).FlushRight().OneLine())),
        [DefaultButton(Texts._GAMEDETX555, showRegionSelection, "ui_list")]);
}
