/*
 * Checks the tables behind Database and the calls on the shared game that fill them: news,
 * prisoners, parameters, options and scenarios. The constructor builds a plain world for each
 * test, and the tests then act through game or db and read the result through either, since both
 * work on the same saved state. Several tests depend on the order of storing, changing and loading
 * again, because loading overwrites what is in memory.
 */
namespace Quendar.Core.Tests;

public sealed class RepositoryTests : GameTest
{
    /// <summary>
    /// Set before the base constructor and BuildPlainWorld run, so both must leave the shared game
    /// with this same Database.
    /// </summary>
    private readonly Database db = game.db;

    public RepositoryTests() => BuildPlainWorld();

    [Fact]
    public void An_update_of_a_missing_key_stops_the_action() =>
        Assert.Throws<KeyNotFoundException>(() => db.updateRelationsData(new() { _RPlayerID = 77 }));

    [Fact]
    public void News_is_numbered_from_the_highest_id_and_needs_a_country()
    {
        // The three attackers numbered 4 get ids 1 to 3, and attacker 0 adds nothing. After 2 is
        // deleted the next id is 4, one above the highest; numbering by count would give 3 a
        // second time.
        foreach (var attacker in (int[])[4, 4, 4, 0])
            game.addSpyNews(attacker, 9, SpyMission.StealMoney, SpyResult.TheftFailed, "0");
        db.deleteAfterSpyInvestigation(2);
        game.addSpyNews(5, 9, SpyMission.StealMoney, SpyResult.TheftFailed, "0");

        Assert.Equal([1, 3, 4], db.getSpyNews(9).Select(news => news._SpyID));
        Assert.Equal(5, db.getSpyNewsID(4)!._PrimarySPlayerID);
    }

    [Fact]
    public void A_shared_game_drops_one_turns_news_and_a_single_game_all()
    {
        // The game's own turn number is the loop variable, because addWarNews stamps the news with
        // it. It stands at 9 afterwards.
        for (game.actualTurnNumber = 6; game.actualTurnNumber <= 8; game.actualTurnNumber++)
            game.addWarNews(3, 8, WarOperation.FullScaleAttack, 1, 0, []);
        db.getWarOPID(3)!._WarCIDData[8] = 1;
        Assert.Equal((3, 0, 0), (db.countTotalWarNews(8, 3), db.countAttackNews(3, 8), db.getWarOPID(4)!._WarCIDData[8]));

        // Turn 7 alone goes, and its neighbours 6 and 8 stay. The single-player call further down
        // empties the war news and resets the operation counts, but keeps the spy operation rows.
        db.readyPassTurnMultiplayer2(7);
        Assert.Equal([6, 8], db.getWarNews().Select(news => news._WarTurnNumber));

        db.readyPassTurn();
        Assert.Equal((0, 0, 55), (db.countWarNews(), db.getWarOPID(3)!._WarCIDData[8], SaveManager.game.tblSpyOP.Count));
    }

    [Fact]
    public void Only_waiting_prisoner_offers_of_the_pair_are_deleted()
    {
        // The five offers get ids 1 to 5. The first two go, since the pair counts in both
        // directions; the third has 0 as its second number and is no longer waiting, the fourth is
        // no prisoner offer, and the fifth concerns another country.
        game.addDiplomacyNews(8, 3, DiplomacyAction.PrisonerRansom, Relation.None, [5, 1, 0, 0]);
        game.addDiplomacyNews(3, 8, DiplomacyAction.PrisonerRelease, Relation.None, [5, 1, 0, 0]);
        game.addDiplomacyNews(3, 8, DiplomacyAction.PrisonerRelease, Relation.None, [5, 0, 0, 0]);
        game.addDiplomacyNews(3, 8, DiplomacyAction.CeaseFire, Relation.War, [5, 1, 0, 0]);
        game.addDiplomacyNews(3, 9, DiplomacyAction.PrisonerRansom, Relation.None, [5, 1, 0, 0]);

        db.DeletePendingPoWNews(3, 8);

        Assert.Equal([3, 4, 5], db.getRelationsNews().Select(news => news._RelationsID));
    }

    [Fact]
    public void A_pair_with_no_prisoners_has_no_record()
    {
        // The count is set and not added: 40 followed by 3 gives 3. Zero creates no record and a
        // negative count removes the existing one, so only the record for 7 remains. Holder and
        // prisoner country are not interchangeable.
        db.UpdatePoW(5, 7, 40);
        db.UpdatePoW(5, 7, 3);
        db.UpdatePoW(5, 8, 0);
        db.UpdatePoW(5, 9, 2);
        db.UpdatePoW(5, 9, -1);

        Assert.Equal((3, 0, 1), (db.GetPoWCount(5, 7), db.GetPoWCount(7, 5), db.GetRecordsByHolder(5).Count));
    }

    [Fact]
    public void Ending_a_game_keeps_only_the_parameters_and_online_lists()
    {
        // Goes through the fields by reflection, so a table added later is covered without a
        // change here. Each list gets one blank row first, as an empty one would prove nothing
        // about being cleared.
        var lists = typeof(GameStateData).GetFields()
            .ToDictionary(field => field.Name, field => (System.Collections.IList)field.GetValue(SaveManager.game)!);
        foreach (var list in lists.Values)
            list.Add(Activator.CreateInstance(list.GetType().GenericTypeArguments[0]));

        db.emptyPlayersData();

        Assert.All(lists, list =>
            Assert.Equal(list.Key == "tblSandbox" || list.Key.StartsWith("tblMultiplayer"), list.Value.Count > 0));
    }

    [Theory]
    [InlineData(13, 0, 0)]
    [InlineData(14, 11, 0)]
    [InlineData(16, 11, 15)]
    public void Parameters_load_from_fourteen_numbers_up_and_restore_the_ufo(int length, int ufo, int last)
    {
        // Each number equals its place counted from one, so the results show where they come from:
        // the ufo country is the eleventh and Custom[15] the fifteenth. Thirteen numbers are too
        // few and nothing is loaded; with fourteen the fifteenth stays 0.
        db.getSandboxData()!._sandData = [.. Enumerable.Range(1, length)];

        game.getSandboxInformation();

        Assert.Equal((ufo, last), (game.ufoCountryID, game.Custom[15]));
    }

    [Fact]
    public void Storing_parameters_without_their_record_resets_them()
    {
        // Renumbering the record makes the lookup for id 1 fail. Storing then replaces it with a
        // fresh record of sixteen zeros and also clears the Approval set in memory.
        db.getSandboxData()!._sandID = 2;
        game.Custom.Approval = 100;

        game.updateSandBoxInformation();

        var record = Assert.Single(SaveManager.game.tblSandbox);
        Assert.Equal((1, 0), (record._sandID, game.Custom.Approval));
        Assert.Equal(new int[16], record._sandData);
    }

    [Fact]
    public void Options_and_scenario_slots_are_stored_after_the_account_changes()
    {
        db.createEmptyTokensData();
        game.addCustomScenarioRow();
        game.getTokensInformation();

        // The account changes between loading and storing. The stored rows must still be found and
        // updated, not added a second time, which the later count of 1 confirms.
        game.uID = 7;
        game.CustomScenarios.Slots[2]._CustomScenarioSaveName = "Nile";
        game.updateCustomScenarioInformation();
        SwitchOn(GameOption.Prisoners);

        // Starts again from the store, so the asserts see what was saved and not what was still in
        // memory.
        Kelvra_Handler.Start(Store);
        game.getTokensInformation();
        Assert.Equal((7, true, 1), (game.uID, game.Options.IsOn(GameOption.Prisoners), db.checkTokensTable()));
        Assert.Equal("Nile", Assert.Single(db.getCustomScenarioData()).Slots[2]._CustomScenarioSaveName);
    }

    [Theory]
    [InlineData(GameOption.DifficultiesAndCustomMode, 3)]
    [InlineData(GameOption.SpyAssassinateLeader, 9)]
    [InlineData(GameOption.SpyStealMoney, 10)]
    [InlineData(GameOption.RiskMode, 13)]
    [InlineData(GameOption.WarNavalAttack, 16)]
    [InlineData(GameOption.DiplomacyMilitaryAid, 23)]
    [InlineData(GameOption.DiplomacyRebuild, 26)]
    [InlineData(GameOption.DiplomacyTradeEmbargo, 32)]
    [InlineData(GameOption.NoAds, 42)]
    [InlineData(GameOption.SpyInvestigate, 44)]
    [InlineData(GameOption.Prisoners, 68)]
    public void Each_switch_has_its_place_in_the_packed_list(GameOption option, int position)
    {
        // A fresh list has 1 at place 13 and 10 at place 27, and switching an option off writes 2.
        // The position is assigned last, so in the RiskMode row, also 13, the 2 replaces the 1.
        var expected = new int[82];
        (expected[13], expected[27], expected[position]) = (1, 10, 2);
        var options = OptionSwitches.Fresh();

        options.Set(option, on: false);

        Assert.Equal(string.Join(",", expected), options.Pack());
    }

    [Theory]
    [InlineData(47, false)]
    [InlineData(61, true)]
    public void An_older_options_list_loads_as_far_as_it_goes(int length, bool blackout)
    {
        // The list is filled with ones, so a switch is on if its place is covered. Prisoners has
        // place 68, beyond both lengths, and stays off; TechBlackout is reached by 61 numbers but
        // not by 47.
        db.addTokensData(new() { _BuyData = string.Join(",", Enumerable.Repeat(1, length)) });
        SaveManager.PlayerSettings.gameParametersAdded = 8;

        game.getTokensInformation();

        var options = game.Options;
        Assert.Equal((true, blackout, false), (
            options.IsOn(GameOption.WarCyberAttack), options.IsOn(GameOption.TechBlackout), options.IsOn(GameOption.Prisoners)));
        // The options and the player settings each have a value of this name. The setting goes
        // from 8 to 10 and is saved, while the options end at 9.
        Assert.Equal((9, 10), (options.gameParametersAdded, Store.Read()!.playerSettings.gameParametersAdded));
        // The first three places come back as 0 although ones were stored; the switches are kept
        // from place 3 on.
        Assert.StartsWith("0,0,0,1,", options.Pack());
    }
}
