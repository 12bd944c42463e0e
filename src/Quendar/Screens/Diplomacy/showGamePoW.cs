/*
 * Lists prisoners of war under two tabs, one for those the player holds and one for those held by
 * others. PoWTypeShow carries the choice: a tab opens the screen again with it set, Records reads
 * by it, and the empty text and the current tab follow it. Standings in the rows come from the
 * shared RelationsX, which OnRefresh has to load before they are drawn. The button of a row goes
 * through Pick to the action menu, or to a message when the two sides are at war.
 */
namespace Quendar;

/// <summary>The prisoners of war that the player holds, and the player's soldiers that others hold.</summary>
public sealed class showGamePoW : ListScreen<PoWData>
{
    private const float RelationWidth = 360;
    private const float CountWidth = 160;

    /// <summary>
    /// Only this class can set it; other screens can put it back to the player's prisoners by
    /// passing FirstView.
    /// </summary>
    public PrisonerView PoWTypeShow { get; private set; } = PrisonerView.HeldByUs;

    protected override Area Area => Area.PrisonersOfWar;

    protected override string Title => Texts._GAMEUPDATE2356;

    protected override string Subtitle => Texts._GAMEDETX400;

    protected override Widget Emblem => PlayerPortrait();

    protected override string EmptyText => PoWTypeShow == PrisonerView.HeldByUs ? Texts._GAMEUPDATE2360 : Texts._GAMEUPDATE2361;

    protected override string EmptyIcon => "menu_prisoners";

    protected override IReadOnlyList<ListColumn> Columns =>
    [
        new(Texts._leader_countryname),
        new(Texts._diplomacy_standing, RelationWidth),
        ListColumn.Figures(Texts._GAMEUPDATE2356, CountWidth),
        ListColumn.Buttons(),
    ];

    protected override Widget Above => Tabs(TabOf(PrisonerView.HeldByUs), TabOf(PrisonerView.HeldByOthers));

    /// <summary>Turns the list to the prisoners that the player holds.</summary>
    public static void FirstView(showGamePoW list) => list.PoWTypeShow = PrisonerView.HeldByUs;

    protected override void OnShown() => SoundManager.PlaySoundThread(Sound.getUNSoundByOP(UNMoment.Speech), looping: true);

    // Rules leave other countries' rows in RelationsX, so the player's is loaded for the standings.
    protected override void OnRefresh() => game.RelationsX.Load(PlayerCountry.PlayerID);

    protected override IEnumerable<PoWData> Records() => PlayerPrisoners.List(PoWTypeShow);

    protected override Widget UpdateUI(PoWData data) => Cells(
        Row(
            Icon(Map.CountryLeaderImageSprite(data.DCountryID), Theme.LargeIcon),
            Entry(Map.CountryText(data.DCountryID), data.TxtDescription).Grow()),
        Row(RelationMeter(game.RelationsX[data.DCountryID]), RelationName(game.RelationsX[data.DCountryID])).Gap(Theme.Roomy),
        Row(Figure(data.CountPOW).Grow(), Icon(Prisoners.selectedPrisonersTypeImage(data.View), Theme.RowIcon)),
        PlainButton(Texts._GAMEUPDATE1309, () => Pick(data)));

    protected override void Back() => Open<menuSelectMain>();

    protected override void OnBackKey() => Open<showGameMainScreen>();

    private static void OpenView(PrisonerView view) => Open<showGamePoW>(list => list.PoWTypeShow = view);

    private static void Pick(PoWData pair)
    {
        // War is checked at the press and not when the row is drawn, so the button stays on and
        // the message gives the reason. FirstView then turns the list to the prisoners the player
        // holds, even if the press came from the other tab.
        if (PlayerPrisoners.IsAtWarOver(pair))
            ShowMessage<showGamePoW>(MessageCode.AtWarOverPrisoners, prepare: FirstView);
        else
            Open<menuSelectPoWAction>(menu => menu.Pair = pair);
    }

    private Choice TabOf(PrisonerView view) =>
        new(Prisoners.selectedPrisonersTypeText(view), () => OpenView(view), Prisoners.selectedPrisonersTypeImage(view))
        {
            IsCurrent = view == PoWTypeShow,
        };
}
