namespace Quendar.Core;

/// <summary>The name of the large animation sheet for each event.</summary>
public static class Animations
{
    /// <summary>The animation of a news list with nothing in it.</summary>
    public const string NoNews = "nonews_l";

    public static string GetUNGifByOP_Large(UNMoment nsNews) => nsNews switch
    {
        UNMoment.VoteWon => "un_i_won_l",
        UNMoment.VoteLost => "un_vote_lost_l",
        UNMoment.AwaitingVote => "un_waiting_vote_l",
        _ => Either("un_speak1_l", "un_speak2_l"),
    };

    public static string GetSpyGifByOP_Large(SpyResult nsNews) =>
        SpyMedia.IsPlainFailure(nsNews) ? Either("nsspyfail1_l", "nsspyfail2_l") : SpyMedia.Of(nsNews).Animation;

    /// <param name="warWin">0 for a failure, 1 or more for a success.</param>
    public static string GetWarGifByOP_Large(WarOperation warOPID, int warWin) => WarMedia.Of(warOPID, warWin).Animation;

    /// <summary>The animation for the result of a diplomatic action. The first row that fits decides.</summary>
    /// <param name="opCeaseFireData">The answer to a cease fire or to an offer about prisoners.</param>
    /// <param name="opThreatenData">The answer to a threat (0 no, 1 yes), or the kind of help that was granted.</param>
    public static string GetDiplomacyOP_Large(DiplomacyAction relationsSelected, int opCeaseFireData, int opThreatenData) =>
        (relationsSelected, opCeaseFireData, opThreatenData) switch
        {
            (DiplomacyAction.DemandStopAttacking, _, _) or (DiplomacyAction.CeaseFire, Answer.CeaseFireGranted, _) =>
                "nrceasefire_l",
            (_, Answer.RansomDeclined, _) or (DiplomacyAction.CeaseFire, Answer.CeaseFireRefused, _) => "nrceasefireno_l",
            (DiplomacyAction.DeclareWar, _, _) => "nrstateofwar_l",
            (DiplomacyAction.TradeEmbargo, _, _) or (DiplomacyAction.Threaten, _, 1) => "nrthreatmilitaryaction_l",
            (_, Answer.ExchangeDeclined, _) or (DiplomacyAction.Threaten, _, 0) => "nrthreatmilitaryactionno_l",
            (DiplomacyAction.ImproveRelations, _, _) or (_, Answer.ExchangeAccepted, _) => "nrimproverelations_l",
            (DiplomacyAction.SignPeace, _, _) => "nrsignpeacetreaty_l",
            (DiplomacyAction.SignAlliance, _, _) => "nrsignmilitaryalliance_l",
            (DiplomacyAction.BreakAlliance, _, _) => "nrbreakmilitaryalliance_l",
            (DiplomacyAction.BreakPeace, _, _) => "nrbreakpeacetreaty_l",
            (DiplomacyAction.SourRelations, _, _) => "nrsourrelations_l",
            (DiplomacyAction.SendMoney, _, _) => "nrsendmoney_l",
            (DiplomacyAction.InternationalRelations, _, _) or (_, Answer.RansomPaid, _) =>
                "nrinternationalrelations_l",
            (DiplomacyAction.Gifts, _, _) => "gotgifts_l",
            (DiplomacyAction.Leaderboards, _, _) => "leaderboards_l",
            (DiplomacyAction.SendMilitaryAid or DiplomacyAction.DemandDeclareWar or DiplomacyAction.Prisoners, _, _) =>
                "moveforces_l",
            (DiplomacyAction.RecallForces, _, _) => "bringforces_l",
            (DiplomacyAction.AskForHelp, _, (int)HelpKind.Refused) => "nrceasefireno_l",
            (DiplomacyAction.AskForHelp, _, (int)HelpKind.Money) => "nrsendmoney_l",
            (DiplomacyAction.AskForHelp, _, >= (int)HelpKind.APCs and <= (int)HelpKind.Artillery) => "nragreetohelp_l",
            (DiplomacyAction.AskForHelp, _, (int)HelpKind.JoinsWar) => "nrstateofwar_l",
            (DiplomacyAction.GiveIndependence, _, _) => "nrindependence_l",
            (DiplomacyAction.Rebuild, _, _) => "nrrebuildcountry_l",
            _ => "nrimproverelations_l",
        };

    public static string GetEndGameAnim_Large(
        GameEnd GameEndStatus, GameMode ModeX, DifficultyLevel DifficultyX, int TurnPassX, long CiviliansX)
    {
        var lost = GameEndStatus == GameEnd.Lost;
        var survived = !lost && CiviliansX != 0;
        return ModeX switch
        {
            GameMode.Presidential => survived ? "nrthreatmilitaryaction_l" : "president_lose_l",

            // These two sheets are named for how the invaders fared.
            GameMode.Ufo => survived ? "ufo_lose_l" : "ufo_win_l",
            GameMode.Zombies =>
                survived && TurnPassX >= Constants.totalTurnUntilFindCure[DifficultyX] ? "zombieswin_l" : "zombieslost_l",
            _ => lost ? "gamelost_l" : "gamewin_l",
        };
    }

    private static string Either(string first, string second) => Dice.Roll(1001) < 500 ? first : second;
}
