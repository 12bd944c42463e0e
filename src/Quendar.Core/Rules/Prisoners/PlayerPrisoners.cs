/*
 * Lists the prisoners between the player and other countries, and carries out the player's
 * release, ransom or exchange. The three actions each hand Settle their figures, a check that may
 * refuse, and the step to carry out. Settle refreshes X and the RelationsActions row, runs the
 * check, then acts and marks the other country as dealt with. That mark is what stops a second
 * ransom demand or exchange proposal to the same country.
 */
namespace Quendar.Core;

/// <summary>What the player, whose country is in X, can do about prisoners.</summary>
public static class PlayerPrisoners
{
    public static IEnumerable<PoWData> List(PrisonerView view)
    {
        var playerId = game.X.PlayerID;
        // Any view other than HeldByUs, None included, lists the player's own soldiers held
        // abroad.
        var records = view == PrisonerView.HeldByUs ? game.db.GetRecordsByHolder(playerId) : game.db.GetRecordsByOrigin(playerId);
        return records.Select(row => new PoWData(view, row._countryPOWHolderID, row._countryPOWOriginID, row._countPOW));
    }

    /// <summary>Prisoners are not discussed while the war goes on.</summary>
    public static bool IsAtWarOver(PoWData pair)
    {
        // The player's row has to be loaded before it is indexed. The result is true while the war
        // is still on.
        game.RelationsX.Load(game.X.PlayerID);
        return game.RelationsX[pair.DCountryID] == Relation.War;
    }

    public static bool CanRelease(PoWData pair) => pair.IsHeldByUs && pair.CountPOW >= 1;

    /// <summary>
    /// Works in both views: the pair's count was read when the list was made, the count held in
    /// return is read now.
    /// </summary>
    public static bool CanExchange(PoWData pair) => pair.CountPOW >= 1 && HeldInReturn(pair) >= 1;

    public static DiplomacyResult Release(PoWData pair) => Settle(
        pair, DiplomacyAction.PrisonerRelease, new(pair.CountPOW), () => null,
        () => Prisoners.ActionReleasePrisoners(pair.HolderCountryID, pair.OriginCountryID));

    /// <summary>Demands a ransom for the prisoners that the player holds, or pays one for the player's own soldiers.</summary>
    public static DiplomacyResult Ransom(PoWData pair) => Settle(
        pair, DiplomacyAction.PrisonerRansom, new(pair.CountPOW, Answer.Accepted, pair.ransomValue), () => RansomRefusal(pair),
        () => Prisoners.ActionRansomPrisoners(pair.HolderCountryID, pair.OriginCountryID, addNews: true));

    /// <summary>
    /// The figures are worked out before Settle runs, while both records still exist; the exchange
    /// removes them. Their order, received by the holder and then given, matches the news that
    /// ActionExchangePrisoners adds.
    /// </summary>
    public static DiplomacyResult Exchange(PoWData pair) => Settle(
        pair, DiplomacyAction.PrisonerRelease, new(Prisoners.ExchangeMark, Answer.Accepted, HeldInReturn(pair), pair.CountPOW),
        () => AlreadyActed(pair) ? MessageCode.ExchangeAlreadyTried : Propose(pair, Constants.PoWChanceAcceptExchangeAI),
        () => Prisoners.ActionExchangePrisoners(pair.HolderCountryID, pair.OriginCountryID, addNews: true));

    /// <summary>
    /// The refusal comes as a function because AlreadyActed reads the RelationsActions row, which
    /// is loaded only here.
    /// </summary>
    private static DiplomacyResult Settle(
        PoWData pair, DiplomacyAction action, DiplomacyData figures, Func<MessageCode?> refusalOf, Action carryOut)
    {
        // X comes first, since the next two lines take the turn and the player's number from it.
        game.getPlayingCountryData();
        game.actualTurnNumber = game.X.TurnPass;
        game.RelationsActions.Load(game.X.PlayerID);
        var result = new DiplomacyResult(action, pair.HolderCountryID, pair.OriginCountryID, figures);
        // A refusal keeps the figures in the result but skips the action and the mark below.
        if (refusalOf() is { } refusal)
            return result with { Refusal = refusal };

        carryOut();
        // Releases and paid ransoms leave the mark too, so they also use up the try.
        MarkDealtWith(pair);

        // The rules change the player's record through other slots.
        game.getPlayingCountryData();
        return result;
    }

    private static MessageCode? RansomRefusal(PoWData pair)
    {
        // The origin pays, whichever side the player is on. A player buying back soldiers needs
        // only the money: neither the mark nor the dice are consulted.
        var canPay = Country.Of(pair.OriginCountryID).Money >= pair.ransomValue;
        if (!pair.IsHeldByUs)
            return canPay ? null : MessageCode.NotEnoughMoney;
        if (AlreadyActed(pair))
            return MessageCode.RansomAlreadyTried;
        // A country that cannot pay is never asked, so the try is not used up.
        return canPay ? Propose(pair, Constants.PoWChanceAcceptRansomAI) : MessageCode.TheyCannotPayRansom;
    }

    /// <summary>A proposal that is turned down uses up the turn's one try as well.</summary>
    private static MessageCode? Propose(PoWData pair, int chance)
    {
        if (Dice.Chance(chance))
            return null;

        // Settle returns early on a refusal, so the mark has to be set here.
        MarkDealtWith(pair);
        return MessageCode.TermsRefused;
    }

    /// <summary>
    /// The pair is turned round: what the origin holds of the holder's soldiers.
    /// </summary>
    private static int HeldInReturn(PoWData pair) => game.db.GetPoWCount(pair.OriginCountryID, pair.HolderCountryID);

    private static bool AlreadyActed(PoWData pair) => game.RelationsActions[pair.DCountryID] == PlayerDiplomacy.DealtWith;

    private static void MarkDealtWith(PoWData pair)
    {
        game.RelationsActions[pair.DCountryID] = PlayerDiplomacy.DealtWith;
        game.RelationsActions.Store();
    }
}
