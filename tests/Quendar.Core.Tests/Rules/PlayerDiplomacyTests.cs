/*
 * Checks what a human player may do to another country through diplomacy: the actions offered,
 * their menu prices, the refusals, and the effect on money, score, relations and news. The
 * constructor sets up a plain world with the player as country 1 in turn 7, and the tests then
 * adjust countries, relations and options with the helpers inherited from GameTest. Most of them
 * act through Take, which sends one action against Kenya to PlayerDiplomacy. State is held in the
 * static game object, so set-up has to be complete before the action, and where chance decides the
 * result, ScriptedDraws.Use must come before it too.
 */
using static Quendar.Core.DiplomacyAction;

namespace Quendar.Core.Tests;

public sealed class PlayerDiplomacyTests : GameTest
{
    private const int Me = 1;
    private const int Target = CountryId.Kenya;
    /// <summary>
    /// Not zero, so that a news row whose turn was left at its default cannot pass for one stamped
    /// with the current turn.
    /// </summary>
    private const int Turn = 7;

    /// <summary>
    /// The world is built first because the turn is written into the player's country within it.
    /// </summary>
    public PlayerDiplomacyTests()
    {
        BuildPlainWorld(Me);
        Edit(Me, player => player.TurnPass = Turn);
    }

    /// <summary>
    /// Asks the database at each use, so a test that reads it after an action sees the rows which
    /// that action added.
    /// </summary>
    private static List<TblRelationsNews> Events => game.db.getRelationsNews();

    // Gifts stands for the seven gifts of money, and the three views end every list of a relation level.
    [Theory]
    [InlineData(Relation.War, CeaseFire, DemandDeclareWar)]
    [InlineData(Relation.CeaseFire, DeclareWar, Threaten, ImproveRelations)]
    [InlineData(Relation.Neutral, DeclareWar, ImproveRelations, SourRelations, TradeEmbargo)]
    [InlineData(Relation.Warm, ImproveRelations, SignPeace, SourRelations, TradeEmbargo)]
    [InlineData(Relation.Friendly, ImproveRelations, BreakPeace, SourRelations, TradeEmbargo, DiplomacyAction.MilitaryAssistance)]
    [InlineData(Relation.Peace, SignAlliance, SourRelations, Gifts, SendMilitaryAid, DiplomacyAction.MilitaryAssistance)]
    [InlineData(Relation.Alliance, BreakAlliance, Gifts, SendMilitaryAid, DiplomacyAction.MilitaryAssistance)]
    [InlineData(Relation.Conquered + Me, GiveIndependence)]
    [InlineData(Relation.Conquered + 9)]
    [InlineData(Relation.Collapsed, Rebuild)]
    public void The_level_decides_what_is_offered_and_in_which_order(Relation level, params DiplomacyAction[] actions)
    {
        // With all five options on, an action absent from a row above is ruled out by the relation
        // level and not by one of these switches.
        SwitchOn(
            GameOption.DiplomacyMilitaryAid, GameOption.DiplomacyRebuild, GameOption.DiplomacyTradeEmbargo,
            GameOption.DiplomacyDemandWar, GameOption.DiplomacyMilitaryAssistance);
        Edit(Me, player => (player.Troops, player.APCs) = (20_000, 250));
        // Assigns only the player's relation towards the target; Relate, used further down, sets
        // both directions.
        RelationOf(Me, Target) = level;

        // Gifts is expanded in place, so its position among the other actions is tested as well.
        // The Peace row, for example, has five entries: four single actions, seven gifts from the
        // fifth, and three views make fourteen in the expected list. For Conquered + 9 there are
        // no actions to begin with.
        DiplomacyAction[] expected =
        [
            .. actions.SelectMany(action => action == Gifts
                ? [Send5Percent, Send10Percent, Send20Percent, Send35Percent, Send50Percent, Send75Percent, SendAllMoney]
                : new[] { action }),
            .. level.IsLevel ? [ShowAlliances, ShowWars, ShowStatus] : Array.Empty<DiplomacyAction>(),
        ];
        Assert.Equal(expected, PlayerDiplomacy.OfferedTowards(Target));
    }

    /// <summary>
    /// Compared with the Peace row above, the player's war with Egypt and the target's war with
    /// Libya add AskForHelp and DemandStopAttacking, and both go between SendMilitaryAid and
    /// MilitaryAssistance.
    /// </summary>
    [Fact]
    public void Help_is_asked_and_attacks_are_stopped_only_in_a_war_and_keep_their_places()
    {
        SwitchOn(GameOption.DiplomacyMilitaryAid, GameOption.DiplomacyMilitaryAssistance);
        RelationOf(Me, Target) = Relation.Peace;
        RelationOf(Me, CountryId.Egypt) = Relation.War;
        RelationOf(Target, CountryId.Libya) = Relation.War;

        // The gifts are taken out because the level test already fixes their order; what remains
        // keeps its relative order.
        var offered = PlayerDiplomacy.OfferedTowards(Target).FindAll(action => !Diplomacy.IsGift(action));

        Assert.Equal(
            [
                SignAlliance, SourRelations, SendMilitaryAid, AskForHelp, DemandStopAttacking,
                DiplomacyAction.MilitaryAssistance, ShowAlliances, ShowWars, ShowStatus,
            ],
            offered);
    }

    /// <summary>
    /// Percentages are priced on whole hundreds: with 199 in the treasury, 199 / 100 gives 1, so 75
    /// percent is priced at 75 and 5 percent at 5, not at 149 and 9. DemandStopAttacking shows its
    /// flat 1000 although the player has less than that. A null means that the menu shows no price,
    /// which is also the case for SendAllMoney.
    /// </summary>
    [Theory]
    [InlineData(DemandStopAttacking, 1000)]
    [InlineData(Send75Percent, 75)]
    [InlineData(Send5Percent, 5)]
    [InlineData(SendAllMoney, null)]
    [InlineData(GiveIndependence, null)]
    [InlineData(Rebuild, null)]
    [InlineData(DeclareWar, null)]
    public void The_menu_prices_only_what_costs_money_alone(DiplomacyAction action, int? price)
    {
        Edit(Me, player => player.Money = 199);
        // MenuPrice is given no country, so the edited treasury has to be loaded as the playing
        // country's data before the price is asked for.
        game.getPlayingCountryData();

        Assert.Equal(price, Diplomacy.MenuPrice(action));
    }

    /// <summary>
    /// The two Rebuild rows show the order of the checks: 24,999 fails on money, while 25,000 gets
    /// past that check and fails on the next one. The same 25,000 is enough in the rebuilding test,
    /// where Arm has supplied forces.
    /// </summary>
    [Theory]
    [InlineData(ImproveRelations, 2999, MessageCode.NotEnoughMoney)]
    [InlineData(Send5Percent, 0, MessageCode.NotEnoughMoney)]
    [InlineData(SendMilitaryAid, 0, MessageCode.TooFewForcesForAid)]
    [InlineData(Rebuild, 24_999, MessageCode.NotEnoughMoney)]
    [InlineData(Rebuild, 25_000, MessageCode.TooPoorToRebuild)]
    public void A_refused_action_changes_nothing(DiplomacyAction action, int money, MessageCode refusal)
    {
        Edit(Me, player => player.Money = money);

        Assert.Equal(refusal, Take(action).Refusal);
        // Neutral is the level from the plain world, so money, relation and, below, the news list
        // must all be as they were before the attempt.
        Assert.Equal((money, Relation.Neutral), (Country.Of(Me).Money, RelationOf(Me, Target)));
        Assert.Empty(Events);
    }

    /// <summary>
    /// The order within a pair matters: an embargo is refused after a demand for war, but the
    /// demand goes through after an embargo. The relation stays at the plain world's Neutral at the
    /// start, so actions such as CeaseFire run here although the list offered at Neutral does not
    /// contain them; selectedRelationsAction does not hold the player to that list.
    /// </summary>
    [Theory]
    [InlineData(CeaseFire, SignAlliance, MessageCode.AlreadyDealtWith)]
    [InlineData(DemandDeclareWar, TradeEmbargo, MessageCode.AlreadyDealtWith)]
    [InlineData(TradeEmbargo, DemandDeclareWar, null)]
    [InlineData(Threaten, CeaseFire, null)]
    [InlineData(AskForHelp, AskForHelp, MessageCode.HelpAlreadyAsked)]
    [InlineData(AskForHelp, BreakAlliance, null)]
    [InlineData(SendMilitaryAid, SendMilitaryAid, MessageCode.AidAlreadySent)]
    public void Some_actions_rule_out_others(DiplomacyAction first, DiplomacyAction second, MessageCode? refusal)
    {
        // Without these forces the first SendMilitaryAid would itself be refused, as the refusal
        // test shows, and the second could not be tested.
        Arm();
        Assert.Null(Take(first).Refusal);
        Assert.Equal(refusal, Take(second).Refusal);
    }

    [Fact]
    public void A_gift_is_a_share_of_the_treasury_and_makes_news_of_this_turn()
    {
        // Both countries start with 10,000, so 35 percent moves 3,500: the player keeps 6,500 and
        // the target has 13,500.
        Relate(Me, Target, Relation.Peace);

        Assert.Contains("$3,500 million", Take(Send35Percent).Text);

        var news = Assert.Single(Events);
        // The news row holds the general SendMoney, not the percentage chosen, together with the
        // relation before the gift.
        Assert.Equal((SendMoney, Relation.Peace, Turn), (news._RelationsOP, news._RelationsBeforeOP, news._RelationsTurnNumber));
        Assert.Equal((6500, 13_500), (Country.Of(Me).Money, Country.Of(Target).Money));
    }

    /// <summary>
    /// Allies 2, 3 and 4 start at Tense, Warm and Friendly towards the target. An embargo brings 3
    /// and 4 down to Tense, and 2 is there already, so two have moved. A demand for war takes 2 and
    /// 3 to War but leaves the Friendly 4 out, again two, and the player stays Neutral while
    /// earning 150 points.
    /// </summary>
    [Theory]
    [InlineData(TradeEmbargo, 2, 0, Relation.Tense, Relation.Tense, Relation.Tense, Relation.Tense)]
    [InlineData(DemandDeclareWar, 2, 150, Relation.Neutral, Relation.War, Relation.War, Relation.Friendly)]
    public void Allies_follow_unless_they_are_too_close_to_the_target(
        DiplomacyAction action, int moved, int score, params Relation[] after)
    {
        foreach (var (ally, level) in new[] { (2, Relation.Tense), (3, Relation.Warm), (4, Relation.Friendly) })
        {
            Relate(Me, ally, Relation.Alliance);
            Relate(ally, Target, level);
        }

        Assert.Equal(moved, Take(action).Data.ThreatenData);
        // The end of the range is exclusive: these are the target's relations with countries 1 to
        // 4, the player first and then the three allies.
        Assert.Equal(after, game.db.getRelationsDataID(Target)!._RelationsCountryData[1..5]);
        Assert.Equal(score, Country.Of(Me).Score);
    }

    /// <summary>
    /// The demand succeeds up to a roll of 33 and fails from 34. The fee of 1000 is taken in both
    /// cases, 10,000 becoming 9,000, but only success brings the 50 points.
    /// </summary>
    [Theory]
    [InlineData(33, Relation.CeaseFire, 50, "Kenya has given in")]
    [InlineData(34, Relation.War, 0, "Algeria has demanded that Kenya")]
    public void A_demand_to_stop_attacking_is_paid_either_way_and_names_its_target(
        int roll, Relation after, int score, string text)
    {
        Arm();
        Relate(Target, 5, Relation.War);
        Relate(Target, 6, Relation.War);
        ScriptedDraws.Use(roll);

        Assert.StartsWith(text, Take(DemandStopAttacking).Text);
        // One demand settles both wars. One is read from the enemy's side and the other from the
        // target's, so a change made in a single direction would fail here.
        Assert.Equal((after, after), (RelationOf(5, Target), RelationOf(Target, 6)));
        Assert.Equal((9000, score), (Country.Of(Me).Money, Country.Of(Me).Score));
    }

    /// <summary>
    /// High rolls succeed here, unlike in the demand above: 661 is accepted and 660 refused. The
    /// same words must appear in the immediate answer and in the text built later from the stored
    /// news row, so the row has to keep the verdict.
    /// </summary>
    [Theory]
    [InlineData(661, Verdict.Accepted, "have agreed a cease fire")]
    [InlineData(660, Verdict.Refused, "the fighting goes on")]
    public void A_cease_fire_is_told_as_it_was_answered(int roll, Verdict verdict, string text)
    {
        Relate(Me, Target, Relation.War);
        ScriptedDraws.Use(roll);

        var result = Take(CeaseFire);

        Assert.Equal(verdict, result.Verdict);
        Assert.Contains(text, result.Text);
        Assert.Contains(text, RelationsNews.RowOf(Assert.Single(Events)).Text);
    }

    /// <summary>
    /// The answer is a Verdict, meaning how the target responded. That differs from a Refusal,
    /// which reports that the rules turned the player's action down.
    /// </summary>
    [Fact]
    public void A_country_with_two_wars_of_its_own_refuses_help()
    {
        Edit(Target, helper => helper.Troops = 1);
        Relate(Target, 5, Relation.War);
        Relate(Target, 6, Relation.War);
        ScriptedDraws.Use(1);

        Assert.Equal(Verdict.Refused, Take(AskForHelp).Verdict);
    }

    [Fact]
    public void Rebuilding_a_seats_country_puts_the_seat_back_in_play()
    {
        Arm();
        // Exactly the price, so the treasury must end at 0. It is set after Arm, which leaves
        // money alone.
        Edit(Me, player => player.Money = 25_000);
        game.updateScenarioData(Target, Relation.NoCivilians);
        // The stored seat row must exist before updateHotSeatPlayersDataDone below, which writes
        // the live seat fields to it.
        game.db.addHotSeatPlayersData(new() { _hotSeatID = Database.OnlyRow });
        (game.typeOfGamePlaying, game.playerTurn, game.countrySelect[1], game.countrySelect[2]) =
            (GameType.HotSeat, 1, Me, Target);
        // Status 1 puts seat 2, which holds the target, out of play; it has to be set before the
        // seats are stored.
        game.playerStatus[2] = 1;
        game.updateHotSeatPlayersDataDone();

        Take(Rebuild);

        var (player, rebuilt) = (Country.Of(Me), Country.Of(Target));
        // The rebuilt country is supplied from the player's stock: 250 of the player's 1000 tanks
        // are gone, and the million civilians it receives leave the player with none.
        Assert.Equal((0, 0, 1000, 750), (player.Money, player.Civilians, player.Score, player.Tanks));
        Assert.Equal((1000, 1_000_000, 500, 250), (rebuilt.Money, rebuilt.Civilians, rebuilt.APCs, rebuilt.Artillery));
        Assert.Equal((Relation.Self, Relation.Alliance), (RelationOf(Target, Target), RelationOf(Me, Target)));
        // Read from the stored row and not from game.playerStatus, so the rebuild must have saved
        // the seat's return.
        Assert.Equal(0, game.db.getHotSeatPlayersData()!.Seats[2]._playerStatus);
    }

    /// <summary>
    /// Declaring war costs a presidential player 20 points of approval, from 50 to 30.
    /// </summary>
    [Fact]
    public void A_president_loses_approval_by_declaring_war()
    {
        Edit(Me, player => player.Mode = GameMode.Presidential);
        game.Custom.Approval = 50;
        Take(DeclareWar);

        Assert.Equal(30, game.Custom.Approval);
    }

    [Theory]
    [InlineData(true, Relation.Neutral)]
    [InlineData(false, Relation.War)]
    public void Mass_war_spares_no_ally_and_leaves_the_fallen(bool neighboursOnly, Relation withFarCountry)
    {
        Relate(Me, 2, Relation.Alliance);
        RelationOf(Me, 3) = Relation.Collapsed;
        // Countries 2 and 3 border the player and 4 does not, so only the relation with 4 depends
        // on neighboursOnly.
        BorderOf(Me, 2).Neighbour = BorderOf(Me, 3).Neighbour = 1;

        PlayerDiplomacy.DeclareWarOnAll(neighboursOnly);

        Assert.Equal([Relation.Self, Relation.War, Relation.Collapsed, withFarCountry], game.RelationsX.Data[1..5]);
        Assert.Equal((Relation.War, withFarCountry), (RelationOf(2, Me), RelationOf(4, Me)));
    }

    [Fact]
    public void Assistance_is_checked_against_the_stock_and_recorded_as_asked_for_with_this_turn()
    {
        Arm();
        // The first amount is APCs and the seventh is ships. Both exceed the stock, 1001 against
        // 1000 and 1 against none, and the message names the ships.
        int[] tooMany = [1001, 0, 0, 0, 0, 0, 1, 0];
        Assert.Equal((false, MessageCode.TooFewShipsToGive), Core.MilitaryAssistance.Send(Target, tooMany));
        // With nothing positive to send, the call reports failure without a message and adds no
        // news.
        Assert.Equal((false, null), Core.MilitaryAssistance.Send(Target, [-5, 0, 0, 0, 0, 0, 0, 0]));
        Assert.Empty(Events);

        // A negative amount moves nothing, yet the request as a whole goes through.
        Assert.Equal((true, null), Core.MilitaryAssistance.Send(Target, [1000, -5, 0, 0, 0, 3, 0, 0]));
        Assert.Equal((0, 1000, 3), (Country.Of(Me).APCs, Country.Of(Me).Tanks, Country.Of(Target).Jets));
        Assert.Equal(Turn, Assert.Single(Events)._RelationsTurnNumber);
        // The row holds the sender and then the eight amounts as they were asked for, including
        // the -5; the text below leaves out whatever is not positive.
        Assert.Equal([Me, 1000, -5, 0, 0, 0, 3, 0, 0], Events[0]._RelationsData);
        Assert.EndsWith("1,000 APCs, 3 jets.", RelationsNews.RowOf(Events[0]).Text);
    }

    /// <summary>
    /// A plus marks a row whose CanAct is true. Country 4, conquered by the player, has one, while
    /// 5, conquered by country 3, and the collapsed 6 are listed without it. The last row looks
    /// from country 2, whose only ally is the player, so there is nothing to act on.
    /// </summary>
    [Theory]
    [InlineData(Me, DiplomacyFilter.All, "2+ 3+ 4+ 5 6")]
    [InlineData(Me, DiplomacyFilter.Allied, "2+")]
    [InlineData(Me, DiplomacyFilter.Wars, "3+")]
    [InlineData(Me, DiplomacyFilter.Bordering, "5")]
    [InlineData(2, DiplomacyFilter.Alliances, "1")]
    public void The_list_filters_and_marks_where_the_player_can_act(int shownId, DiplomacyFilter filter, string expected)
    {
        const int region = 3;
        for (var id = 1; id <= 6; id++)
            game.db.addRegionData(new() { _regionID = region, _countryID = id });
        Relate(Me, 2, Relation.Alliance);
        Relate(Me, 3, Relation.War);
        (RelationOf(Me, 4), RelationOf(Me, 5), RelationOf(Me, 6)) =
            (Relation.ConqueredBy(Me), Relation.ConqueredBy(3), Relation.Collapsed);
        BorderOf(Me, 5).Neighbour = 1;
        // Loads the player's data once the relations and the border are in place, so that the list
        // is built from them.
        game.getPlayingCountryData();

        var rows = DiplomacyList.Of(shownId, filter, region);

        Assert.Equal(expected, string.Join(' ', rows.Select(row => row.CountryID + (row.CanAct ? "+" : ""))));
    }

    /// <summary>
    /// Country 3 is at war with 1 and has no relation at all with 4. The Wars filter lists both,
    /// while the Alliances filter must give nothing, rather than a row for an empty slot.
    /// </summary>
    [Theory]
    [InlineData(DiplomacyFilter.Alliances, "")]
    [InlineData(DiplomacyFilter.Wars, "1 4")]
    public void A_country_without_alliances_has_none_to_list_not_even_an_empty_country(DiplomacyFilter filter, string expected)
    {
        const int region = 3;
        for (var id = 1; id <= 4; id++)
            game.db.addRegionData(new() { _regionID = region, _countryID = id });
        Relate(Me, 3, Relation.War);
        RelationOf(3, 4) = Relation.None;
        game.getPlayingCountryData();

        var rows = DiplomacyList.Of(3, filter, region);

        Assert.Equal(expected, string.Join(' ', rows.Select(row => row.CountryID)));
    }

    /// <summary>
    /// Refusal is null in the result when the action was carried out.
    /// </summary>
    private static DiplomacyResult Take(DiplomacyAction action) => PlayerDiplomacy.selectedRelationsAction(action, Target);

    /// <summary>
    /// Leaves money at the plain world's 10,000. The 1000 APCs are exactly what the assistance test
    /// gives away, taking the stock to 0.
    /// </summary>
    private static void Arm() => Edit(Me, player =>
        (player.Troops, player.APCs, player.Tanks, player.Artillery, player.Helicopters, player.Jets) =
            (50_000, 1000, 1000, 1000, 99, 99));
}
