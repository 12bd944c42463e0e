/*
 * Gathers a resolution's type, target and bribe, shows its price beside the agenda, and sends it
 * to the vote. The request is kept in game and UnitedNations, where the menus opened from Form
 * write it and this screen reads it back. It is cleared only when the screen is first shown. If a
 * vote is already pending, OnShown goes on to the list of resolutions instead. sendUNRequest ends
 * in either a refusal or the votes screen.
 */
namespace Quendar;

/// <summary>The entrance to the United Nations, where the player puts a resolution together and brings it to the vote.</summary>
public sealed class showGameUnitedNations : OrderScreen
{
    protected override Area Area => Area.UnitedNations;

    protected override string Title => Texts._united_nations_1;

    protected override string Subtitle => Texts._united_nations_33;

    protected override Widget Emblem => PlayerPortrait();

    protected override IEnumerable<Widget?> Actions => [PlainButton(Texts._united_nations_60, showUnitedNationsList, "ui_list")];

    protected override Widget Picture => Spotlight(UnitedNations.requestTypeImage(game.selectedUNType));

    protected override IEnumerable<Widget?> Form =>
    [
        PickerRow(
            UnitedNations.requestTypeImage(game.selectedUNType), Texts._un_resolution,
            UnitedNations.requestTypeText1(game.selectedUNType), Open<menuSelectUNAction>),
        PickerRow(
            Target > 0 ? Map.CountryImageSprite(Target) : "un_target", Texts._un_target,
            Target > 0 ? Map.CountryText(Target) : Texts._GAMEDETX208, showSelectCountryMenu),
        UnitedNations.RequestTakesBribe ? PickerRow("stat_bribe", Texts._un_bribe, PoolText, showSelectBribePoolMenu) : null,
    ];

    protected override Widget MainAction => GoldButton(Texts._united_nations_31, sendUNRequest, "icon_united_nations");

    /// <summary>
    /// Zero or less means that no target is chosen; the picker then shows its prompt.
    /// </summary>
    private static int Target => UnitedNations.CountryOf(game.targetCountry);

    /// <summary>
    /// Three cases: an amount above NoBribe is named, NoBribe itself is a choice already made, and
    /// anything below it means that the player has yet to choose.
    /// </summary>
    private static string PoolText => game.selectedBribePool switch
    {
        > UnitedNations.NoBribe => Texts._money_in_bribes.With(("money", Millions(game.selectedBribePool))),
        UnitedNations.NoBribe => Texts._none,
        _ => Texts._united_nations_32,
    };

    protected override void OnShown()
    {
        if (UnitedNations.IsVotePending)
            showUnitedNationsList();
    }

    protected override void OnFirstShown()
    {
        // Belongs here and not in OnShown, as the menus come back by opening this screen, and
        // clearing at each showing would wipe what was just picked.
        UnitedNations.ClearRequest();
        SoundManager.PlaySoundThread(Sound.getUNSoundByOP(UNMoment.Entering), looping: true);
    }

    /// <summary>
    /// The rate is faded by the pool, not by its own value: with a pool of 0 there is nothing to
    /// pay out at any rate.
    /// </summary>
    protected override Widget Means()
    {
        var bribe = UnitedNations.RequestBribe;
        var agenda = game.db.getAllUNResolutionsData();
        return Column(
            Grid(2,
                StatTile("m_money", Texts._money, Millions(PlayerCountry.Money)),
                StatTile("icon_united_nations", Texts._un_total_price, Millions(UnitedNations.RequestPrice)),
                StatTile("stat_bribe", Texts._un_bribe_pool, Millions(bribe.Pool)).Faded(bribe.Pool == 0),
                StatTile("stat_civilians", Texts._un_bribe_rate, Millions(bribe.Rate)).Faded(bribe.Pool == 0)),
            Text(Texts._un_how_votes_go).Tinted(Theme.Secondary),
            Divider(),
            Name(Texts._un_agenda),
            agenda.Count == 0 ? EmptyState(Texts._united_nations_61, "icon_united_nations") : Column(agenda.Select(AgendaRow)));
    }

    protected override void Back() => Open<menuSelectMain>();

    private static Row AgendaRow(TblUnitedNationsResolutions resolution) =>
        Row(ResolutionParts.Summary(resolution).Grow(), ResolutionParts.Status(resolution));

    private static void showUnitedNationsList() => Open<showGameUnitedNationsList>();

    private static void showSelectCountryMenu() =>
        menuSelectCountry.OpenFor<showGameUnitedNations>(CountryPick.ResolutionTarget());

    /// <summary>
    /// The same menu also sets money against another's resolution, so the flag is set to false here
    /// to make the pool part of the player's own request.
    /// </summary>
    private static void showSelectBribePoolMenu() => Open<menuUnitedNationsBribePool>(menu => menu.addBribe = false);

    private static void sendUNRequest()
    {
        // Null means that the request was accepted. A refusal leaves the player here to change the
        // order.
        if (UnitedNations.sendUNRequest() is { } refusal)
            ShowMessage(refusal);
        else
            Open<showGameUnitedNationsVotes>();
    }
}
