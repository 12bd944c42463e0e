/*
 * Chooses the sound file for a screen, a relations event, a United Nations moment, a spy report or
 * a war operation. Screens and relations events are looked up in tables here, while spy and war
 * sounds come from SpyMedia and WarMedia, which pair each sound with its animation. A diplomatic
 * result takes two steps: GetDiplomacySound reduces the action and its answers to a
 * RelationsEvent, and GetRelationsSoundByOP turns that into a file name. Values without an entry
 * get a fallback sound instead of an exception.
 */
namespace Quendar.Core;

/// <summary>The file name of the sound for each event and screen.</summary>
public static class Sound
{
    /// <summary>The music of a news list with nothing in it.</summary>
    public const string NoNews = "nonews.ogg";

    /// <summary>
    /// Serves both as the sound of two screens and as the fallback of both tables, so a change here
    /// also changes what a missing row plays.
    /// </summary>
    private const string Newsroom = "newsroom.ogg";

    /// <summary>
    /// A value left out of this table does not fail but plays the newsroom sound, so a forgotten
    /// row shows up only as the wrong music. Newsroom and News share one file on purpose of the
    /// table: both rows name the same constant.
    /// </summary>
    private static readonly Dictionary<ScreenSound, string> Screens = new()
    {
        [ScreenSound.GameStart] = "gamestart.ogg",
        [ScreenSound.GameWon] = "gamewin.ogg",
        [ScreenSound.GameLost] = "gamelost.ogg",
        [ScreenSound.Welcome] = "gameenter.ogg",
        [ScreenSound.Diplomacy] = "unitednations.ogg",
        [ScreenSound.Click] = "click.ogg",
        [ScreenSound.BuyOne] = "buysell.ogg",
        [ScreenSound.BuyMany] = "buysellmany.ogg",
        [ScreenSound.Newsroom] = Newsroom,
        [ScreenSound.WarRoom] = "warroom.ogg",
        [ScreenSound.Gifts] = "gotgifts.ogg",
        [ScreenSound.News] = Newsroom,
        [ScreenSound.Search] = "search.ogg",
        [ScreenSound.SpyCentre] = "spyroom.ogg",
        [ScreenSound.MainScreen] = "waitsound1.ogg",
        [ScreenSound.Economy] = "waitsound2.ogg",
        [ScreenSound.Interlude] = "waitsound3.ogg",
        [ScreenSound.Messages] = "waitsound4.ogg",
        [ScreenSound.Achievements] = "z_achievements.ogg",
        [ScreenSound.PowerRanking] = "z_diplomacy.ogg",
        [ScreenSound.Rank] = "z_rank_power.ogg",
        [ScreenSound.Technology] = "z_technology.ogg",
        [ScreenSound.PlayerCard] = "z_view_player.ogg",
        [ScreenSound.WeaponsMarket] = "z_weapons_market.ogg",
        [ScreenSound.ResourcesOverview] = "z_resources.ogg",
        [ScreenSound.WorldMissions] = "z_factories.ogg",
        [ScreenSound.Resources] = "resources.ogg",
        [ScreenSound.OnlineSettings] = "waitsound5.ogg",
        [ScreenSound.OnlineFriends] = "waitsound6.ogg",
        [ScreenSound.OnlineHistory] = "waitsound7.ogg",
        [ScreenSound.OnlineGame] = "waitsound8.ogg",
        [ScreenSound.MultiplayerHub] = "waitsound9.ogg",
        [ScreenSound.OnlineEndOfWorld] = "waitsound10.ogg",
        [ScreenSound.OnlineMessages] = "waitsound11.ogg",
        [ScreenSound.OnlineStart] = "waitsound12.ogg",
        [ScreenSound.OnlineNewWorld] = "waitsound13.ogg",
        [ScreenSound.NewSinglePlayer] = "waitsound14.ogg",
        [ScreenSound.Lobby] = "waitsound15.ogg",
        [ScreenSound.HotSeatSetup] = "waitsound16.ogg",
        [ScreenSound.OnlinePlayers] = "waitsound17.ogg",
    };

    /// <summary>
    /// Every named RelationsEvent has a row. The four answers about prisoners have no files of
    /// their own and borrow others: an accepted exchange sounds like improved relations, a declined
    /// one like a defied threat, a paid ransom like money sent and a declined ransom like soured
    /// relations. GetDiplomacySound returns none of these four, so they are reached only by a
    /// caller that passes the event itself.
    /// </summary>
    private static readonly Dictionary<RelationsEvent, string> Relations = new()
    {
        [RelationsEvent.War] = "nrstateofwar.ogg",
        [RelationsEvent.Improved] = "nrimproverelations.ogg",
        [RelationsEvent.PeaceSigned] = "nrsignpeacetreaty.ogg",
        [RelationsEvent.PeaceBroken] = "nrbreakpeacetreaty.ogg",
        [RelationsEvent.AllianceSigned] = "nrsignalliance.ogg",
        [RelationsEvent.AllianceBroken] = "nrbreakalliance.ogg",
        [RelationsEvent.MoneySent] = "nrsendmoney.ogg",
        [RelationsEvent.Soured] = "nrsourrelations.ogg",
        [RelationsEvent.CeaseFire] = "nrceasefire.ogg",
        [RelationsEvent.CeaseFireRefused] = "nrceasefireno.ogg",
        [RelationsEvent.ThreatHeeded] = "nrthreataction.ogg",
        [RelationsEvent.ThreatDefied] = "nrthreatactionno.ogg",
        [RelationsEvent.International] = "nrinternational.ogg",
        [RelationsEvent.ForcesSent] = "moveforces.ogg",
        [RelationsEvent.ForcesReturned] = "bringforces.ogg",
        [RelationsEvent.HelpAgreed] = "nragreetohelp.ogg",
        [RelationsEvent.Independence] = "nrindependence.ogg",
        [RelationsEvent.Rebuilt] = "nrrebuildcountry.ogg",
        [RelationsEvent.ExchangeAccepted] = "nrimproverelations.ogg",
        [RelationsEvent.ExchangeDeclined] = "nrthreatactionno.ogg",
        [RelationsEvent.RansomPaid] = "nrsendmoney.ogg",
        [RelationsEvent.RansomDeclined] = "nrsourrelations.ogg",
    };

    /// <summary>
    /// A missing key yields the newsroom sound, where indexing the dictionary would throw.
    /// </summary>
    public static string GetOthersSoundByOP(ScreenSound OtherOPID) => Screens.GetValueOrDefault(OtherOPID, Newsroom);

    /// <summary>
    /// As the table covers the whole enum, the fallback is left for numbers that have no name, such
    /// as a cast of 19, which C# lets through without an error.
    /// </summary>
    public static string GetRelationsSoundByOP(RelationsEvent RelationsOPID) =>
        Relations.GetValueOrDefault(RelationsOPID, Newsroom);

    /// <summary>
    /// A won vote reuses the sound that also starts a game. Speech has no arm of its own and shares
    /// the last one with any unnamed number.
    /// </summary>
    public static string getUNSoundByOP(UNMoment unOPID) => unOPID switch
    {
        UNMoment.VoteWon => "gamestart.ogg",
        UNMoment.VoteLost => "un_vote_lost.ogg",
        UNMoment.AwaitingVote => "un_waiting.ogg",
        UNMoment.Entering => "un_enter.ogg",
        _ => "un_speak.ogg",
    };

    /// <summary>
    /// A plain failure draws one of two sounds at about even odds, so two calls for the same result
    /// may differ. The animation of the same failure is drawn separately in Animations, so sound 1
    /// can accompany animation 2.
    /// </summary>
    public static string getSpySoundByOP(SpyResult SpyOPID)
    {
        // This test has to come before the lookup: SpyMedia.Of has no arm for the plain failures
        // and would answer with the sound of an empty news list.
        if (SpyMedia.IsPlainFailure(SpyOPID))
            return Functions.generateRandNum(0, 1000) < 500 ? "nsspyfail1.ogg" : "nsspyfail2.ogg";
        // Failures with media of their own, such as TheftFailed and UavFailed, come through here
        // along with the successes.
        return SpyMedia.Of(SpyOPID).Sound;
    }

    /// <param name="WarWin">0 for a failure, 1 or more for a success.</param>
    public static string GetWarSoundByOP(WarOperation WarOPID, int WarWin) => WarMedia.Of(WarOPID, WarWin).Sound;

    /// <summary>The event whose sound the result of a diplomatic action plays.</summary>
    /// <param name="opCeaseFireData">The answer to a cease fire.</param>
    /// <param name="opThreatenData">The answer to a threat (0 no, 1 yes), or the kind of help that was granted.</param>
    public static RelationsEvent GetDiplomacySound(DiplomacyAction relationsSelected, int opCeaseFireData, int opThreatenData) =>
        (relationsSelected, opCeaseFireData, opThreatenData) switch
        {
            (DiplomacyAction.CeaseFire, Answer.CeaseFireRefused, _) => RelationsEvent.CeaseFireRefused,
            (DiplomacyAction.CeaseFire, Answer.CeaseFireGranted, _) or (DiplomacyAction.DemandStopAttacking, _, _) =>
                RelationsEvent.CeaseFire,
            (DiplomacyAction.DeclareWar, _, _) => RelationsEvent.War,
            (DiplomacyAction.Threaten, _, 0) => RelationsEvent.ThreatDefied,
            (DiplomacyAction.Threaten, _, 1) => RelationsEvent.ThreatHeeded,
            (DiplomacyAction.ImproveRelations, _, _) => RelationsEvent.Improved,
            (DiplomacyAction.SignPeace, _, _) => RelationsEvent.PeaceSigned,
            (DiplomacyAction.SignAlliance, _, _) => RelationsEvent.AllianceSigned,
            (DiplomacyAction.BreakAlliance, _, _) => RelationsEvent.AllianceBroken,
            (DiplomacyAction.BreakPeace, _, _) => RelationsEvent.PeaceBroken,
            (DiplomacyAction.SourRelations or DiplomacyAction.TradeEmbargo, _, _) => RelationsEvent.Soured,
            (DiplomacyAction.SendMoney, _, _) => RelationsEvent.MoneySent,
            (DiplomacyAction.SendMilitaryAid or DiplomacyAction.DemandDeclareWar, _, _) => RelationsEvent.ForcesSent,
            (DiplomacyAction.AskForHelp, _, (int)HelpKind.Refused) => RelationsEvent.AllianceBroken,
            (DiplomacyAction.AskForHelp, _, (int)HelpKind.Money) => RelationsEvent.MoneySent,
            (DiplomacyAction.AskForHelp, _, >= (int)HelpKind.APCs and <= (int)HelpKind.Artillery) => RelationsEvent.HelpAgreed,
            (DiplomacyAction.AskForHelp, _, (int)HelpKind.JoinsWar) => RelationsEvent.War,
            (DiplomacyAction.GiveIndependence, _, _) => RelationsEvent.Independence,
            (DiplomacyAction.Rebuild, _, _) => RelationsEvent.Rebuilt,
            (DiplomacyAction.Prisoners, _, _) => RelationsEvent.ForcesReturned,
            _ => RelationsEvent.International,
        };
}
