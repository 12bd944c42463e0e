/*
 * Lets the player choose a spy mission and a target, shows what they cost and whom they hit, and
 * sends them. The order lives in game.selectedSpyMission and game.targetCountry, not in this
 * screen, so the screens that pick them can change it and this one reads it afresh. OnRefresh
 * loads the player's relations, which Dossier reads for the target. sendSpyMission hands both
 * values to PlayerEspionage and chooses the next screen from the answer.
 */
namespace Quendar;

/// <summary>The spy centre, where the player puts a mission and its target together and sends it.</summary>
public sealed class showGameSpyCenter : OrderScreen
{
    protected override Area Area => Area.SpyCenter;

    protected override string Title => Texts._spy_center;

    protected override Widget Emblem => PlayerPortrait();

    protected override Widget Picture => Spotlight(Spy.CheckSpyMissionImage(Mission));

    /// <summary>
    /// The target row is left out for a mission that needs no target, even if a country is still
    /// selected.
    /// </summary>
    protected override IEnumerable<Widget?> Form =>
    [
        PickerRow(
            Spy.CheckSpyMissionImage(Mission), Texts._spy_mission_caption, Spy.CheckSpyMissionText(Mission),
            Open<menuSelectSpyMission>),
        PlayerEspionage.NeedsTarget(Mission) ? TargetRow() : null,
    ];

    protected override Widget MainAction => GoldButton(Texts._send_mission, sendSpyMission, "icon_spy");

    private static SpyMission Mission => game.selectedSpyMission;

    /// <summary>Forgets the mission and the target of an earlier visit.</summary>
    public static void ClearOrder() => (game.selectedSpyMission, game.targetCountry) = (SpyMission.None, 0);

    protected override void OnShown() => SoundManager.PlayLooping(ScreenSound.SpyCentre);

    // Rules leave other countries' rows in RelationsX, so the player's is loaded for the dossier.
    protected override void OnRefresh() => game.RelationsX.Load(PlayerCountry.PlayerID);

    /// <summary>
    /// The price is faded while no mission is chosen, as there is nothing to pay for yet.
    /// </summary>
    protected override Widget Means() => Column(
        Spotlight(Dossier()).Grow(),
        Text(Texts._GAMEDETX210).Tinted(Theme.Secondary),
        Grid(
            2,
            StatTile("stat_money", Texts._money, Millions(PlayerCountry.Money)),
            StatTile("stat_expenses", Texts._spy_price, Millions(Spy.CheckSpyMissionCost(Mission)))
                .Faded(Mission == SpyMission.None),
            StatTile(Technology.ImageOf(Tech.Espionage), Texts._GAMEDETX44, $"{Texts._level} {PlayerCountry.TechEspionage}"),
            StatTile("u_uavs", Texts._uavs, PlayerCountry.UAVs)));

    protected override void Back() => Open<menuSelectMain>();

    private static Button TargetRow()
    {
        // A target below 1 means that none is chosen, the same test as in Dossier.
        var (picture, name) = game.targetCountry < 1
            ? ("spy_target", Texts._spy_choose_target.Text)
            : (Map.CountryImageSprite(game.targetCountry), Map.CountryText(game.targetCountry));
        return PickerRow(picture, Texts._GAMEUPDATE1559, name, showSelectCountryMenu);
    }

    /// <summary>Whom the mission is aimed at.</summary>
    private static Column Dossier()
    {
        // The level is read before the case is known, so the lookup also happens with a target of
        // 0.
        var (target, level) = (game.targetCountry, game.RelationsX[game.targetCountry]);
        // The order of the cases matters. The first looks at the mission and ignores the target:
        // with country 12 still selected, a mission without a target shows the player's own
        // rebels, not country 12.
        Widget?[] lines = target switch
        {
            _ when !PlayerEspionage.NeedsTarget(Mission) =>
            [
                Icon("stat_rebels", Theme.HeroIcon),
                Heading(Functions.getFormatedAmountLong(PlayerCountry.Rebels)),
                Note(Texts._spy_own_rebels),
            ],
            < 1 => [Icon("spy_target", Theme.HeroIcon).Tinted(Theme.Line), Note(Texts._spy_no_target)],
            _ =>
            [
                Portrait(target, Theme.HeroIcon),
                Heading(Map.CountryText(target)),
                Row(RelationMeter(level), RelationName(level)),
            ],
        };
        return Column(lines).Gap(Theme.Tight).Items(Align.Center).Justified(Align.Center).Padded(Theme.Gap);
    }

    private static void showSelectCountryMenu() => menuSelectCountry.OpenFor<showGameSpyCenter>(CountryPick.SpyTarget());

    private static void sendSpyMission()
    {
        // The UAV case must stand before the general one, which matches any outcome and would send
        // UAV flights to the ordinary report. A refusal only shows its message, and this method
        // leaves the order as it was.
        switch (PlayerEspionage.sendSpyMission(Mission, game.targetCountry))
        {
            case { Refusal: { } refusal }:
                ShowMessage(refusal);
                break;
            case { Outcome: { SpyIndex: SpyResult.UavView or SpyResult.UavFailed } flight }:
                Open<showGameWarRoomBordersUAV>(
                    view => (view.UAVResults, view.UAVTarget) = (flight.SpyIndex, flight.defenderID));
                break;
            case { Outcome: { } outcome }:
                showGameNewsSpyResults.ShowOwnMission(outcome);
                break;
        }
    }
}
