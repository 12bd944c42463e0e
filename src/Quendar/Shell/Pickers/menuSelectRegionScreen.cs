/*
 * Offers the regions with their sizes and, for the diplomacy list, three views as well, then
 * reopens the list that asked. The result travels through game: a region goes into
 * selectedRegionDone, and a view also sets the country and the filter of the diplomacy list.
 * OpenFor is the way in, because it supplies the return action on which both the choices and Back
 * depend.
 */
namespace Quendar;

/// <summary>Narrows a list to a region or, in the diplomacy list, to the player's allies or enemies.</summary>
public sealed class menuSelectRegionScreen : ChoiceMenu
{
    private static readonly (DiplomacyFilter Filter, TextKey Text, string Icon)[] Views =
    [
        (DiplomacyFilter.Alliances, Texts._GAMEDETX898, "relations_show_alliances"),
        (DiplomacyFilter.Wars, Texts._GAMEDETX899, "relations_show_wars"),
        (DiplomacyFilter.All, Texts._GAMEDETX900, "relations_show_status"),
    ];

    private Action returnToCaller = null!;
    private bool offersViews;

    protected override string Title => Texts._GAMENEW8;

    protected override Widget Picture => Icon("menu_region", Theme.TileIcon);

    /// <summary>
    /// The Where ignores the view and tests only the flag, so it lets through either all three
    /// views or none.
    /// </summary>
    protected override IEnumerable<Choice> Choices =>
    [
        .. Regions.Offered.Select(region => new Choice(Regions.NameOf(region), () => selectedRegion(region), "menu_map")
        {
            Figure = Functions.getFormatedAmount(Regions.SizeOf(region)),
        }),
        .. Views.Where(_ => offersViews).Select(view => new Choice(view.Text, () => SelectView(view.Filter), view.Icon)),
    ];

    /// <summary>Opens the menu. It returns to the list with the choice in <c>selectedRegionDone</c>.</summary>
    public static void OpenFor<TList>()
        where TList : Screen, new() => Open<menuSelectRegionScreen>(menu =>
        {
            menu.returnToCaller = () => Open<TList>(stopSound: false);
            menu.offersViews = typeof(TList) == typeof(showGameDiplomacy);
        });

    protected override void Back()
    {
        SoundManager.StopSound();
        returnToCaller();
    }

    private void selectedRegion(int region)
    {
        game.selectedRegionDone = region;
        returnToCaller();
    }

    private void SelectView(DiplomacyFilter filter)
    {
        (game.diplomacyCountryID, game.diplomacyTypeShow) = (PlayerCountry.PlayerID, filter);
        // Widens the region to the whole continent, so that one chosen earlier does not narrow the
        // view, and returns to the list by the same path as a region.
        selectedRegion(Kelvra_Handler.WholeContinent);
    }
}
