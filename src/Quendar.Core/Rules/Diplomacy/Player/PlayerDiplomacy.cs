/*
 * Carries out what the player whose turn it is has chosen in the diplomacy menu.
 * selectedRelationsAction loads both countries, asks RefusalOf for an obstacle, marks the dealing,
 * and lets CarryOut pass the action to the method that pays, changes relations and writes news.
 * Approval follows last, since it can depend on the outcome. The methods share the slots of the
 * game, X for the player and Y for the target, so LoadPlayerAnd has to run before the others.
 * DeclareWarOnAll stands apart and skips the checks, marks and approval.
 */
namespace Quendar.Core;

/// <summary>The diplomatic actions of the player whose turn it is.</summary>
public static partial class PlayerDiplomacy
{
    /// <summary>The mark, in the player's row of this turn's dealings, of an action that may be taken only once.</summary>
    public const int DealtWith = 2;

    /// <summary>Checks an action, carries it out, stores all that it changes and writes its news.</summary>
    public static DiplomacyResult selectedRelationsAction(DiplomacyAction chosen, int targetId)
    {
        LoadPlayerAnd(targetId);
        game.actualTurnNumber = game.X.TurnPass;
        // Worked out from the chosen action, before all gifts become SendMoney and their share is
        // lost. The division drops the remainder: 20 percent of 1250 is 12 * 20 = 240.
        var price = Diplomacy.selectedDiplomacyCost(chosen);
        var action = Diplomacy.IsGift(chosen) ? DiplomacyAction.SendMoney : chosen;
        var result = new DiplomacyResult(action, game.X.PlayerID, targetId);
        // A refusal returns before anything is marked, paid or reported.
        if (RefusalOf(action, price, targetId) is { } refusal)
            return result with { Refusal = refusal };

        if (IsOncePerTurn(action) || action == DiplomacyAction.DemandDeclareWar)
        {
            // There is one mark for each target, shared by the actions that are limited to once a
            // turn: after asking for a cease fire, an embargo on the same country is refused too.
            // RefusalOf has already loaded the player's row.
            game.RelationsActions[targetId] = DealtWith;
            game.RelationsActions.Store();
        }

        result = result with { Data = CarryOut(action, price, targetId) };
        // Only a cease fire's points depend on the answer, which is why the action is carried out
        // first.
        if (game.X.Mode == GameMode.Presidential && ApprovalFor(action, result.Data) is not 0 and var points)
            GameModes.UpdateApprovalRating(game.X.PlayerID, points);
        return result;
    }

    /// <summary>
    /// Goes to war with every standing country, or every land neighbour, allies too. It is free and makes no news.
    /// </summary>
    public static void DeclareWarOnAll(bool neighboursOnly)
    {
        game.LoadPlayerWithRelations();
        var playerId = game.X.PlayerID;
        game.BordersX.Load(playerId);
        foreach (var id in CountryId.All)
        {
            // A cell that holds no level is passed over, so only relations that can turn into war
            // are changed.
            if (game.RelationsX[id].IsLevel && (!neighboursOnly || game.BordersX[id].IsNeighbour))
                Diplomacy.quickUpdateRelations(id, playerId, Relation.War);
        }

        // Leaves the player's row in its slot, read afresh after the changes of the loop.
        game.RelationsX.Load(playerId);
    }

    private static void LoadPlayerAnd(int targetId)
    {
        game.LoadPlayerWithRelations();
        game.Y.Load(targetId);
        game.RelationsY.Load(targetId);
    }

    private static bool IsOncePerTurn(DiplomacyAction action) =>
        action is DiplomacyAction.CeaseFire or DiplomacyAction.SignAlliance or DiplomacyAction.BreakAlliance
            or DiplomacyAction.TradeEmbargo or DiplomacyAction.DemandStopAttacking;

    /// <summary>
    /// The first obstacle that applies is reported, and money comes before the rest. Null means
    /// that the action may go ahead.
    /// </summary>
    private static MessageCode? RefusalOf(DiplomacyAction action, int price, int targetId)
    {
        var player = game.X;
        game.RelationsActions.Load(player.PlayerID);
        var dealings = game.RelationsActions[targetId];
        // SendMoney counts as costly even at a price of 0. With an empty treasury the gift of
        // everything costs 0, but the minimum of 1 below still refuses it.
        var costsMoney = price > 0 || action == DiplomacyAction.SendMoney;
        return action switch
        {
            _ when costsMoney && player.Money < Math.Max(price, 1) => MessageCode.NotEnoughMoney,
            _ when IsOncePerTurn(action) && dealings == DealtWith => MessageCode.AlreadyDealtWith,
            DiplomacyAction.SendMilitaryAid when MilitaryAid.IsOut(player.PlayerID, targetId) => MessageCode.AidAlreadySent,
            DiplomacyAction.SendMilitaryAid when !MilitaryAid.CanSpare(player) => MessageCode.TooFewForcesForAid,
            DiplomacyAction.Rebuild when !Independence.CanRebuild(player) => MessageCode.TooPoorToRebuild,
            DiplomacyAction.AskForHelp when dealings == HelpRequest.Asked => MessageCode.HelpAlreadyAsked,
            _ => null,
        };
    }

    /// <summary>
    /// The first arm relies on the order of the enum: whatever is numbered from CeaseFire to
    /// SendMoney is negotiated. Only a gift hands on its price, as the amount to send; for the
    /// others PlayerUpdateDiplomacy looks up the price itself.
    /// </summary>
    private static DiplomacyData CarryOut(DiplomacyAction action, int price, int targetId) => action switch
    {
        >= DiplomacyAction.CeaseFire and <= DiplomacyAction.SendMoney =>
            Negotiate(action, gift: action == DiplomacyAction.SendMoney ? price : 0, targetId),
        DiplomacyAction.SendMilitaryAid => LendMilitaryAid(),
        DiplomacyAction.AskForHelp => HelpRequest.Ask(helperIsBusy: Map.CountriesAtWarY() > 1),
        DiplomacyAction.GiveIndependence or DiplomacyAction.Rebuild => Revive(action, targetId),
        DiplomacyAction.TradeEmbargo => Embargo(targetId),
        DiplomacyAction.DemandDeclareWar => CallAlliesToWar(targetId),
        DiplomacyAction.DemandStopAttacking => DemandCeaseFires(targetId),
        _ => throw new ArgumentOutOfRangeException(nameof(action)),
    };

    private static DiplomacyData Negotiate(DiplomacyAction action, int gift, int targetId)
    {
        // Read before the update, which overwrites this cell, because the news reports the level
        // that was left behind.
        var before = game.RelationsX[targetId];
        var outcome = Diplomacy.PlayerUpdateDiplomacy(action, gift, Player.IsSeated(targetId));
        game.addDiplomacyNews(game.X.PlayerID, targetId, action, before, outcome);
        return outcome;
    }

    private static DiplomacyData LendMilitaryAid()
    {
        MilitaryAid.Lend(game.X, game.Y);
        return default;
    }

    private static DiplomacyData Revive(DiplomacyAction action, int targetId)
    {
        // The old relation is kept for the news, before Recognise is given the player's row.
        var (player, revived, before) = (game.X, game.Y, game.RelationsX[targetId]);
        ReturnSeatToPlay(targetId);
        if (action == DiplomacyAction.Rebuild)
        {
            Independence.Rebuild(player, revived);
            player.AddScore(Constants.ScoreRebuildCountry);
        }
        else
        {
            Independence.Free(player, revived);
            player.AddScore(Constants.ScoreGiveIndependenc);
        }

        player.Store();
        revived.Store();
        Independence.Recognise(game.RelationsX, player.PlayerID, targetId);
        game.addDiplomacyNews(player.PlayerID, targetId, action, before);
        return default;
    }

    /// <summary>
    /// Puts the seat of a revived country back in play in a shared game.
    /// </summary>
    private static void ReturnSeatToPlay(int countryId)
    {
        var seat = Array.IndexOf(game.countrySelect, countryId);
        // IndexOf gives -1 for a country that nobody chose, and index 0 is passed over as well, so
        // only seats from 1 on are changed.
        if (!game.IsSharedGame || seat < 1)
            return;

        game.playerStatus[seat] = Player.SeatInPlay;
        if (game.typeOfGamePlaying == GameType.HotSeat)
            game.updateHotSeatPlayersDataDone();
    }

    /// <summary>
    /// The points that an action brings in presidential mode; 0 leaves the rating untouched.
    /// </summary>
    private static int ApprovalFor(DiplomacyAction action, DiplomacyData outcome) => action switch
    {
        DiplomacyAction.CeaseFire when outcome.CeaseFireData == Answer.CeaseFireGranted => Constants.ApprovalOnSignCeaseFire,
        DiplomacyAction.DeclareWar => Constants.ApprovalOnDeclareWar,
        DiplomacyAction.ImproveRelations => Constants.ApprovalOnImproveRelations,
        DiplomacyAction.SignPeace => Constants.ApprovalOnSignPeace,
        DiplomacyAction.SignAlliance => Constants.ApprovalOnSignAlliance,
        DiplomacyAction.BreakAlliance => Constants.ApprovalOnCancelAlliance,
        DiplomacyAction.BreakPeace => Constants.ApprovalOnBreakPeace,
        DiplomacyAction.SourRelations => Constants.ApprovalOnSourRelations,
        DiplomacyAction.GiveIndependence => Constants.ApprovalOnGiveIndependence,
        DiplomacyAction.Rebuild => Constants.ApprovalOnRebuildCountry,
        _ => 0,
    };
}
