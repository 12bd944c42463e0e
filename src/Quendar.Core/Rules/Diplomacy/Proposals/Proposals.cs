/*
 * Tells from a news record's action and payload whether a proposal or prisoner offer is awaited,
 * accepted or refused, and settles the awaited ones. Reply loads the playing country, checks the
 * record with CanAnswer and passes it to Settle, Exchange, PayRansom or Decline. Those carry out
 * the answer and end in Rewrite, which puts an answered code in the record, so a second reply
 * finds nothing awaited and returns an empty result. The work goes through the shared game.X and
 * game.RelationsY, so rows loaded there earlier may be replaced.
 */
namespace Quendar.Core;

/// <summary>The proposals and offers that wait in the relations news for a person's answer.</summary>
public static class Proposals
{
    /// <summary>Whether a record waits for an answer of the player in X, who is in a state to give one.</summary>
    public static bool IsPutToPlayer(TblRelationsNews news) =>
        news._TargetRPlayerID == game.X.PlayerID && game.X.Civilians > 0 && game.X.Mode != GameMode.Spectator
        && VerdictOf(news) == Verdict.Awaited;

    /// <summary>A proposal lapses when the country that made it falls. Loads the player's row as Y's.</summary>
    public static bool CanAnswer(TblRelationsNews news)
    {
        // The proposer's id must be a country's before it can index the relations row below.
        if (!IsPutToPlayer(news) || !CountryId.IsCountry(news._PrimaryRPlayerID))
            return false;

        // A relation above Alliance is no longer one between two standing countries, so the offer
        // can't be answered.
        game.RelationsY.Load(game.X.PlayerID);
        return game.RelationsY[news._PrimaryRPlayerID] <= Relation.Alliance;
    }

    public static Verdict VerdictOf(TblRelationsNews news) => VerdictOf(news._RelationsOP, DiplomacyData.Of(news._RelationsData));

    /// <summary>
    /// The action decides which field counts. A cease fire holding 2 is awaited, 1 accepted and 0
    /// refused, while a peace proposal holding 4 is awaited, 0 accepted and 1 refused. Any other
    /// value of a proposal reads as refused. Threats, demands and requests for help go by
    /// ThreatenData, where 0 is a refusal.
    /// </summary>
    public static Verdict VerdictOf(DiplomacyAction action, DiplomacyData data)
    {
        static Verdict Decided(bool accepted) => accepted ? Verdict.Accepted : Verdict.Refused;

        // Despite its name, this field holds the state of every proposal and prisoner offer, not
        // only of a cease fire.
        var state = data.CeaseFireData;
        return action switch
        {
            _ when Answer.Awaited(action) is { } awaited =>
                state == awaited ? Verdict.Awaited : Decided(state == Answer.Given(action, accept: true)),
            DiplomacyAction.Threaten or DiplomacyAction.AskForHelp or DiplomacyAction.DemandStopAttacking =>
                Decided(data.ThreatenData > 0),
            DiplomacyAction.PrisonerRelease or DiplomacyAction.PrisonerRansom => state switch
            {
                Answer.PrisonerOfferAwaited => Verdict.Awaited,
                Answer.ExchangeAccepted or Answer.RansomPaid => Verdict.Accepted,
                Answer.ExchangeDeclined or Answer.RansomDeclined => Verdict.Refused,
                _ => Verdict.None,
            },
            _ => Verdict.None,
        };
    }

    /// <summary>Applies the answer of the player whose turn it is, and rewrites the record with the outcome.</summary>
    public static ProposalReply Reply(int newsId, bool accept)
    {
        // Must come first, since CanAnswer compares the record with game.X.
        game.getPlayingCountryData();
        if (game.db.getRelationsNewsID(newsId) is not { } news || !CanAnswer(news))
            return default;

        // The prisoner branches copy this payload and change only some fields, so the other terms
        // of the offer survive in the record. CanAnswer lets through only prisoner offers and the
        // four actions of Answer.Awaited, so the last arm gets just those four.
        var offer = DiplomacyData.Of(news._RelationsData);
        return (news._RelationsOP, accept) switch
        {
            (DiplomacyAction.PrisonerRelease, true) => Exchange(news, offer),
            (DiplomacyAction.PrisonerRansom, true) => PayRansom(news, offer),
            (DiplomacyAction.PrisonerRelease, false) => Decline(news, offer with { CeaseFireData = Answer.ExchangeDeclined }),
            (DiplomacyAction.PrisonerRansom, false) => Decline(news, offer with { CeaseFireData = Answer.RansomDeclined }),
            _ => Settle(news, accept),
        };
    }

    private static ProposalReply Settle(TblRelationsNews news, bool accept)
    {
        var (action, proposerId, playerId) = (news._RelationsOP, news._PrimaryRPlayerID, news._TargetRPlayerID);
        var answer = new DiplomacyData(CeaseFireData: Answer.Given(action, accept));
        Diplomacy.RelationsUpdate(proposerId, playerId, action, answer, Player.IsSeated(playerId));
        Rewrite(news, proposerId, playerId, answer);
        return new((action, accept) switch
        {
            (DiplomacyAction.CeaseFire, true) => RelationsEvent.CeaseFire,
            (DiplomacyAction.CeaseFire, false) => RelationsEvent.CeaseFireRefused,
            (DiplomacyAction.ImproveRelations, true) => RelationsEvent.International,
            (DiplomacyAction.SignPeace, true) => RelationsEvent.PeaceSigned,
            (DiplomacyAction.SignAlliance, true) => RelationsEvent.AllianceSigned,
            _ => RelationsEvent.Improved,
        });
    }

    private static ProposalReply Exchange(TblRelationsNews news, DiplomacyData offer)
    {
        var (proposerId, playerId) = (news._PrimaryRPlayerID, news._TargetRPlayerID);
        // Both counts are taken before the exchange moves the prisoners. ThreatenData gets the
        // proposer's people held by the player, MoneySent the player's people held by the
        // proposer.
        var outcome = offer with
        {
            CeaseFireData = Answer.ExchangeAccepted,
            ThreatenData = game.db.GetPoWCount(playerId, proposerId),
            MoneySent = game.db.GetPoWCount(proposerId, playerId),
        };
        Prisoners.ActionExchangePrisoners(playerId, proposerId, addNews: false);
        Rewrite(news, proposerId, playerId, outcome);
        return new(RelationsEvent.ExchangeAccepted);
    }

    private static ProposalReply PayRansom(TblRelationsNews news, DiplomacyData offer)
    {
        var (holderId, playerId) = (news._PrimaryRPlayerID, news._TargetRPlayerID);
        var held = game.db.GetPoWCount(holderId, playerId);
        // The player must be able to cover the larger of the figure in the offer and the ransom
        // for those held now: with 500 and 700, it takes 700. A refusal here leaves the record
        // awaited, so the player can try again.
        if (game.X.Money < Math.Max(offer.ThreatenData, Prisoners.RansomFor(held)))
            return new(Refusal: MessageCode.NotEnoughMoney);
        if (held < 1)
            return default;

        Prisoners.ActionRansomPrisoners(holderId, playerId, addNews: false);
        Rewrite(news, holderId, playerId, offer with { RelationsImprove = held, CeaseFireData = Answer.RansomPaid });
        return new(RelationsEvent.RansomPaid);
    }

    /// <summary>A declined offer reads as the deed of the country that declined it.</summary>
    private static ProposalReply Decline(TblRelationsNews news, DiplomacyData outcome)
    {
        // The ids change places, so the decliner becomes the primary country. The code stored, 110
        // or 112, is also cast to the event returned, so RelationsEvent must use the same numbers.
        Rewrite(news, news._TargetRPlayerID, news._PrimaryRPlayerID, outcome);
        return new((RelationsEvent)outcome.CeaseFireData);
    }

    private static void Rewrite(TblRelationsNews news, int primaryId, int targetId, DiplomacyData outcome)
    {
        // Loads the player again because the record is stamped with game.X.TurnPass. The action
        // and the earlier relation stay as they were.
        game.getPlayingCountryData();
        game.updateRelationsNewsByID(
            news._RelationsID, primaryId, targetId, news._RelationsOP, news._RelationsBeforeOP,
            outcome.ToPayload(), game.X.TurnPass);
    }
}
