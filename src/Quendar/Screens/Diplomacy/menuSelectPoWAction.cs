/*
 * Offers what can be done about the prisoners described by Pair, which the opener must set, as the
 * title, the picture and the choices are read from it. Each choice calls PlayerPrisoners and hands
 * the result to FinishAction, which shows either a refusal or the results screen.
 */
namespace Quendar;

/// <summary>Release, ransom or exchange: what can be done about the prisoners between the player and one country.</summary>
public sealed class menuSelectPoWAction : ChoiceMenu
{
    /// <summary>The row picked in the prisoners list.</summary>
    public PoWData Pair { get; set; } = new(PrisonerView.None, 0, 0, 0);

    protected override string Title => Pair.TxtDescription;

    protected override Widget Picture => Row(
        Portrait(PlayerCountry.PlayerID, Theme.LargePortrait),
        Icon(Prisoners.selectedPrisonersTypeImage(Pair.View), Theme.LargeIcon),
        Portrait(Pair.DCountryID, Theme.LargePortrait)).Gap(Theme.Roomy);

    /// <summary>
    /// Null stands for a choice that is not open. Ransom is listed without a check, so the menu has
    /// at least one choice.
    /// </summary>
    protected override IEnumerable<Choice?> Choices =>
        [PlayerPrisoners.CanRelease(Pair) ? Release : null, Ransom, PlayerPrisoners.CanExchange(Pair) ? Exchange : null];

    private Choice Release => new(Texts._GAMEUPDATE2357, () => FinishAction(PlayerPrisoners.Release(Pair)), "prisoners_release")
    {
        Note = Improves(Constants.PoWCanRelationImproveOnRelease),
    };

    /// <summary>
    /// The amount appears once either way: in the note when we hold the prisoners, otherwise within
    /// RansomText.
    /// </summary>
    private Choice Ransom => new(RansomText, () => FinishAction(PlayerPrisoners.Ransom(Pair)), "stat_money")
    {
        Note = Pair.IsHeldByUs ? $"{Texts._GAMEUPDATE2367} {Millions(Pair.ransomValue)}" : null,
    };

    private Choice Exchange => new(
        Texts._offer_exchange, () => FinishAction(PlayerPrisoners.Exchange(Pair)), "prisoners_exchange")
    {
        Note = Improves(Constants.PoWCanRelationImproveOnExchange),
    };

    private string RansomText => Pair.IsHeldByUs
        ? Texts._GAMEUPDATE2358
        : Texts._GAMEUPDATE2375.With(("amount", Functions.MillionsInText(Pair.ransomValue)));

    protected override void Back() => Open<showGamePoW>();

    private static string Improves(int levels) =>
        Texts._GAMEUPDATE2366.With(("numberCanImprove", Functions.getFormatedAmount(levels)));

    private static void FinishAction(DiplomacyResult result)
    {
        // A refusal is shown with the prisoners list as its screen, prepared by FirstView; any
        // other result is given to the results screen as it opens.
        if (result.Refusal is { } refusal)
            ShowMessage<showGamePoW>(refusal, prepare: showGamePoW.FirstView);
        else
            Open<showGameDiplomacyResults>(screen => screen.Result = result);
    }
}
