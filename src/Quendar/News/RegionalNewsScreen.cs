namespace Quendar;

/// <summary>A list of news that can be narrowed to a region or to one country.</summary>
/// <typeparam name="TScreen">The screen's own class, to which the region picker returns.</typeparam>
/// <typeparam name="TData">The record of one row.</typeparam>
public abstract class RegionalNewsScreen<TScreen, TData> : NewsScreen<TData>
    where TScreen : Screen, new()
{
    protected static bool IsOneCountry => game.selectedRegionDone == Kelvra_Handler.OneCountryView;

    protected override string Subtitle => IsOneCountry && game.DCountryID > 0
        ? $"{base.Subtitle}  ·  {Map.CountryText(game.DCountryID)}"
        : base.Subtitle;

    protected override IEnumerable<Widget?> Actions =>
    [
        Regions.Offered.Count > 1 ? PlainButton(Texts._GAMENEW8, showRegionSelection, "menu_region") : null,
        game.selectedRegionDone == Kelvra_Handler.WholeContinent
            ? null
            : PlainButton(Texts._all_countries, showAllCountriesData, "ui_list"),
    ];

    /// <summary>Opens the list on the whole continent.</summary>
    public static void showAllCountriesData() => ShowView(Kelvra_Handler.WholeContinent, 0);

    protected static void ShowNewsOf(int countryId) => ShowView(Kelvra_Handler.OneCountryView, countryId);

    private static void showRegionSelection()
    {
        game.DCountryID = 0;
        menuSelectRegionScreen.OpenFor<TScreen>();
    }

    private static void ShowView(int region, int countryId)
    {
        (game.selectedRegionDone, game.DCountryID) = (region, countryId);
        Open<TScreen>();
    }
}
