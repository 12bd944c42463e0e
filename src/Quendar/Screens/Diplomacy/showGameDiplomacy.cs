/*
 * Lists how one country stands with the others, taking what it shows from three shared game
 * fields: the country, the filter and the region. SetView and OpenWith write those fields;
 * Records, the subtitle, the emblem and the buttons read them back, so they must be set before the
 * screen opens. The leader button of a row opens this same screen again for that country, while
 * the action button leads to the diplomacy menu towards it. Each refresh stores the view in
 * lastView, which shows later whether the scroll position still fits the list.
 */
namespace Quendar;

/// <summary>One country's relations with the others. From the player's own list each country's actions are opened.</summary>
public sealed class showGameDiplomacy : ListScreen<GameDiplomacyData>
{
    private (int, DiplomacyFilter, int) lastView;

    protected override Area Area => Area.Diplomacy;

    /// <summary>
    /// Country, filter and region must all be unchanged since the last refresh. The answer tells
    /// something only before OnRefresh runs, which makes the two sides equal.
    /// </summary>
    protected override bool KeepsScroll => View == lastView;

    protected override string Title => Texts._relations;

    protected override string Subtitle => IsOwnList ? MoneyLine : Texts._relations_of.Naming(ShownId);

    protected override Widget Emblem => Portrait(ShownId);

    /// <summary>
    /// The way to the player's own list is left out only where it would change nothing: own
    /// country, no filter, whole continent. On the player's own list of wars it is still offered,
    /// and OpenWith then clears the filter and the region.
    /// </summary>
    protected override IEnumerable<Widget?> Actions =>
    [
        IsOwnList && game.diplomacyTypeShow == DiplomacyFilter.All && game.selectedRegionDone == Kelvra_Handler.WholeContinent
            ? null
            : PlainButton(
                Texts._diplomacy_own_list,
                () => OpenWith(PlayerCountry.PlayerID),
                Map.CountryImageSprite(PlayerCountry.PlayerID)),
        PlainButton(Texts._GAMENEW8, ChooseRegion, "menu_region"),
        PlainButton(Texts._diplomacy_filters, Open<menuSelectDiplomacyMain>, "ui_filter"),
    ];

    protected override IReadOnlyList<ListColumn> Columns =>
    [
        new(Texts._GAMEUPDATE1264),
        new(Texts._diplomacy_standing, Theme.OrderWidth),
        ListColumn.Blank(Theme.ActionWidth / 2),
    ];

    protected override string EmptyText => game.diplomacyTypeShow switch
    {
        DiplomacyFilter.Alliances => Texts._GAMEDETX901,
        DiplomacyFilter.Wars => Texts._GAMEDETX902,
        _ => base.EmptyText,
    };

    /// <summary>
    /// An id of 0 or less stands for the player, so the default of SetView and the player's own id
    /// both give the own list.
    /// </summary>
    private static int ShownId => game.diplomacyCountryID > 0 ? game.diplomacyCountryID : PlayerCountry.PlayerID;

    private static bool IsOwnList => ShownId == PlayerCountry.PlayerID;

    private static (int, DiplomacyFilter, int) View => (ShownId, game.diplomacyTypeShow, game.selectedRegionDone);

    /// <summary>Sets the list to a country's relations with the whole continent; by default to all of the player's.</summary>
    public static void SetView(int countryId = 0, DiplomacyFilter filter = DiplomacyFilter.All) =>
        (game.selectedRegionDone, game.diplomacyCountryID, game.diplomacyTypeShow) =
            (Kelvra_Handler.WholeContinent, countryId, filter);

    public static void OpenWith(int countryId, DiplomacyFilter filter = DiplomacyFilter.All)
    {
        SetView(countryId, filter);
        Open<showGameDiplomacy>();
    }

    protected override void OnShown()
    {
        game.getTokensInformation();
        SoundManager.PlayOnce(ScreenSound.Diplomacy);
    }

    protected override void OnRefresh() => lastView = View;

    protected override IEnumerable<GameDiplomacyData> Records() =>
        DiplomacyList.Of(ShownId, game.diplomacyTypeShow, game.selectedRegionDone);

    protected override Widget UpdateUI(GameDiplomacyData data)
    {
        var (id, name) = (data.CountryID, Map.CountryText(data.CountryID));
        return Cells(
            Row(
                DiplomacyParts.LeaderButton(id, () => OpenWith(id)).EnabledIf(data.Level.IsLevel),
                Entry(name, Map.CapitalText(id)).Grow()),
            Row(RelationMeter(data.Level), RelationName(data.Level).Grow()).Gap(Theme.Roomy),
            data.CanAct
                ? PlainButton(Texts._diplomacy_actions, () => menuSelectDiplomacyAction.OpenTowards(id))
                    .Spoken(Language.Labelled(name, Diplomacy.DiplomacyLevelText(data.Level)))
                : Icon("icon_reddot_btn", Theme.SmallIcon).AlignX(Align.Center));
    }

    protected override void Back() => Open<menuSelectMain>();

    /// <summary>
    /// Going from another country's wars to the region menu drops both that country and the filter,
    /// so the region then applies to the player's full list.
    /// </summary>
    private static void ChooseRegion()
    {
        (game.diplomacyCountryID, game.diplomacyTypeShow) = (PlayerCountry.PlayerID, DiplomacyFilter.All);
        menuSelectRegionScreen.OpenFor<showGameDiplomacy>();
    }
}
