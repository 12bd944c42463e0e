/*
 * Checks which sound file and which animation sheet are chosen for news of war, spying and
 * diplomacy, and which sheet closes a game. Sound and Animations make their choices separately, so
 * most tests ask both with the same arguments and compare each answer with its own expected name.
 * Values that no rule covers end in a general pair, which the tables include.
 */
namespace Quendar.Core.Tests;

public class CatalogueTests : GameTest
{
    /// <summary>
    /// Sound and sheet need not match: Deploy50Percent with outcome 0 has the sound moveforces but
    /// the sheet nonews_l. An outcome of -1 gives nonews for an attack, yet DeployAll still reports
    /// its move. The unknown operation 1000 falls back to nonews for both.
    /// </summary>
    [Theory]
    [InlineData(WarOperation.FullScaleAttack, 0, "nwffullattack.ogg", "nwffullattack_l")]
    [InlineData(WarOperation.SeaInvasion, 5, "nwsfullattack.ogg", "nwsfullattack_l")]
    [InlineData(WarOperation.FullScaleAttack, -1, "nonews.ogg", "nonews_l")]
    [InlineData(WarOperation.DeployAll, -1, "moveforces.ogg", "moveforces_l")]
    [InlineData(WarOperation.Deploy50Percent, 0, "moveforces.ogg", "nonews_l")]
    [InlineData(WarOperation.Recall75Percent, 0, "bringforces.ogg", "bringforces_l")]
    [InlineData(WarOperation.ChemicalMissiles, 0, "nwfballisticmissiles.ogg", "nwfballisticmissiles_l")]
    [InlineData(WarOperation.ChemicalMissiles, 1, "nwsballisticmissilesche.ogg", "nwsballisticmissileschemical_l")]
    [InlineData((WarOperation)1000, 0, "nonews.ogg", "nonews_l")]
    public void A_war_report_follows_the_outcome(WarOperation operation, int outcome, string sound, string sheet) =>
        Assert.Equal(
            (sound, sheet), (Sound.GetWarSoundByOP(operation, outcome), Animations.GetWarGifByOP_Large(operation, outcome)));

    [Theory]
    [InlineData(SpyResult.FramingFailed, "nsspyfail1.ogg nsspyfail2.ogg", "nsspyfail1_l nsspyfail2_l")]
    [InlineData(SpyResult.TheftFailed, "nsstealmoneyfail.ogg", "nsstealmoneyfail_l")]
    [InlineData((SpyResult)24, "nonews.ogg", "nonews_l")]
    public void Only_plain_spy_failures_vary(SpyResult result, string sounds, string sheets)
    {
        // The choice is random, so it is drawn a hundred times and the distinct names are sorted
        // and joined. Both variants of an even pick are then all but sure to appear, and a result
        // with one name gives just that name.
        static string Seen(Func<string> draw) =>
            string.Join(' ', Enumerable.Range(0, 100).Select(_ => draw()).Distinct().Order());

        Assert.Equal(sounds, Seen(() => Sound.getSpySoundByOP(result)));
        Assert.Equal(sheets, Seen(() => Animations.GetSpyGifByOP_Large(result)));
    }

    /// <summary>
    /// Cease fire and peace go by the answer, a call for help by the reply. Values outside the
    /// known ones, such as answer 2 or reply 7, end in nrinternational and nrimproverelations_l.
    /// For peace, 111 and 112 share one sound and differ only in the sheet.
    /// </summary>
    [Theory]
    [InlineData(DiplomacyAction.CeaseFire, 0, 0, "nrceasefireno.ogg", "nrceasefireno_l")]
    [InlineData(DiplomacyAction.CeaseFire, 1, 0, "nrceasefire.ogg", "nrceasefire_l")]
    [InlineData(DiplomacyAction.CeaseFire, 2, 0, "nrinternational.ogg", "nrimproverelations_l")]
    [InlineData(DiplomacyAction.Threaten, 0, 1, "nrthreataction.ogg", "nrthreatmilitaryaction_l")]
    [InlineData(DiplomacyAction.SignPeace, 112, 0, "nrsignpeacetreaty.ogg", "nrceasefireno_l")]
    [InlineData(DiplomacyAction.SignPeace, 111, 0, "nrsignpeacetreaty.ogg", "nrsignpeacetreaty_l")]
    [InlineData(DiplomacyAction.AskForHelp, 0, 0, "nrbreakalliance.ogg", "nrceasefireno_l")]
    [InlineData(DiplomacyAction.AskForHelp, 0, 3, "nragreetohelp.ogg", "nragreetohelp_l")]
    [InlineData(DiplomacyAction.AskForHelp, 0, 7, "nrinternational.ogg", "nrimproverelations_l")]
    public void A_diplomatic_result_follows_the_answer(DiplomacyAction action, int answer, int reply, string sound, string sheet)
    {
        // The sound takes two steps: GetDiplomacySound turns the action and its numbers into a
        // code, and GetRelationsSoundByOP turns that into a file name.
        Assert.Equal(sound, Sound.GetRelationsSoundByOP(Sound.GetDiplomacySound(action, answer, reply)));
        Assert.Equal(sheet, Animations.GetDiplomacyOP_Large(action, answer, reply));
    }

    /// <summary>
    /// The zombie rows pin the turn limit: a game won at turn 84 gets zombieswin_l, at 83
    /// zombieslost_l. In the UFO mode a won game still gets the losing sheet with 1,000 civilians
    /// and the winning one with 0.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Zombies, GameEnd.Won, 84, 1000, "zombieswin_l")]
    [InlineData(GameMode.Zombies, GameEnd.Won, 83, 1000, "zombieslost_l")]
    [InlineData(GameMode.Zombies, GameEnd.Lost, 84, 1000, "zombieslost_l")]
    [InlineData(GameMode.Ufo, GameEnd.Won, 9, 1000, "ufo_lose_l")]
    [InlineData(GameMode.Ufo, GameEnd.Won, 9, 0, "ufo_win_l")]
    [InlineData(GameMode.Presidential, GameEnd.Lost, 9, 1000, "president_lose_l")]
    [InlineData(GameMode.Normal, GameEnd.Won, 9, 0, "gamewin_l")]
    public void The_ending_follows_the_mode(GameMode mode, GameEnd end, int turn, long civilians, string sheet) =>
        Assert.Equal(sheet, Animations.GetEndGameAnim_Large(end, mode, DifficultyLevel.Normal, turn, civilians));
}
