/*
 * Tests how relations between countries change and what that costs. A relation is stored twice,
 * once in each country's row, so most tests compare both directions. Act covers the player's own
 * actions: it sets the relation, loads the two sides, fixes the random draw and calls
 * PlayerUpdateDiplomacy. The remaining tests call the bulk changes, computer gifts and recognition
 * of freed countries directly on the stored world.
 */
using static Quendar.Core.DiplomacyAction;
using static Quendar.Core.Relation;

namespace Quendar.Core.Tests;

public sealed class DiplomacyTests : GameTest
{
    /// <summary>
    /// The test runner creates a new instance for each case, so no case sees the relations or money
    /// that another one left.
    /// </summary>
    public DiplomacyTests() => BuildPlainWorld();

    /// <summary>
    /// Every case starts with 10,000 money and a score of 60. A cease-fire needs a roll above 660
    /// and costs 1000 even when refused; success adds 100 to the score. A threat at 500 turns Tense
    /// into Hostile and costs 50 points, while 501 improves it to Cool and earns 50. Souring a
    /// collapsed country leaves its code untouched.
    /// </summary>
    [Theory]
    [InlineData(DiplomacyAction.CeaseFire, Relation.War, 660, Relation.War, 1000, 0)]
    [InlineData(DiplomacyAction.CeaseFire, Relation.War, 661, Relation.CeaseFire, 1000, 160)]
    [InlineData(Threaten, Tense, 500, Hostile, 500, 10)]
    [InlineData(Threaten, Tense, 501, Cool, 500, 110)]
    [InlineData(DeclareWar, Hostile, 1, Relation.War, 0, 60)]
    [InlineData(ImproveRelations, Cool, 1, Neutral, 3000, 85)]
    [InlineData(SignPeace, Warm, 1, Peace, 5000, 135)]
    [InlineData(SignAlliance, Peace, 1, Alliance, 7000, 310)]
    [InlineData(BreakAlliance, Alliance, 1, Peace, 0, 60)]
    [InlineData(BreakPeace, Peace, 1, Warm, 0, 60)]
    [InlineData(SourRelations, Cool, 1, Tense, 0, 60)]
    [InlineData(SourRelations, Collapsed, 1, Collapsed, 0, 60)]
    public void An_action_is_paid_scored_and_stored_in_both_rows(
        DiplomacyAction action, Relation before, int roll, Relation after, int price, int score)
    {
        // Starting above zero makes losses of score visible as well as gains.
        Edit(1, player => player.Score = 60);
        Act(action, before, roll);

        Assert.Equal((after, after), (RelationOf(1, 2), RelationOf(2, 1)));
        Assert.Equal((10_000 - price, score), (Country.Of(1).Money, Country.Of(1).Score));
    }

    /// <summary>
    /// A gain is given whole or not at all: with a roll of 901, 500 lifts Warm by two levels, but
    /// 999 gives Friendly nothing. At 3000 a roll of 150 lifts Neutral by three and Warm by none,
    /// while 151 lifts Warm by two. The money changes hands in every case, and each level gained is
    /// worth 25 points.
    /// </summary>
    [Theory]
    [InlineData(0, Cool, 1001, 0)]
    [InlineData(249, Cool, 900, 0)]
    [InlineData(249, Friendly, 901, 1)]
    [InlineData(250, Cool, 801, 1)]
    [InlineData(500, Warm, 901, 2)]
    [InlineData(999, Friendly, 901, 0)]
    [InlineData(999, Warm, 900, 1)]
    [InlineData(1000, Warm, 701, 2)]
    [InlineData(2999, Friendly, 701, 1)]
    [InlineData(3000, Neutral, 150, 3)]
    [InlineData(3000, Warm, 150, 0)]
    [InlineData(3000, Warm, 151, 2)]
    [InlineData(3000, Friendly, 500, 1)]
    [InlineData(3000, Cool, 501, 0)]
    [InlineData(3000, Peace, 200, 0)]
    public void A_gift_gains_levels_by_its_size_and_always_arrives(int gift, Relation before, int roll, int gained)
    {
        var outcome = Act(SendMoney, before, roll, gift);

        Assert.Equal(new DiplomacyData(RelationsImprove: gained, MoneySent: gift), outcome);
        Assert.Equal(before + gained, RelationOf(2, 1));
        Assert.Equal(
            (10_000 - gift, 10_000 + gift, 25 * gained),
            (Country.Of(1).Money, Country.Of(2).Money, Country.Of(1).Score));
    }

    /// <summary>
    /// The outcome carries a code from 2 to 5 for the proposal that is waiting, and the relation
    /// stays as it was. The score for the last three is booked at once, before any answer; a
    /// cease-fire earns nothing yet.
    /// </summary>
    [Theory]
    [InlineData(DiplomacyAction.CeaseFire, Relation.War, 2, 0)]
    [InlineData(ImproveRelations, Cool, 3, 25)]
    [InlineData(SignPeace, Warm, 4, 75)]
    [InlineData(SignAlliance, Peace, 5, 250)]
    public void A_proposal_to_a_person_waits_for_the_answer(DiplomacyAction action, Relation level, int awaited, int score)
    {
        var outcome = Act(action, level, roll: 1001, toPerson: true);

        Assert.Equal((awaited, level, score), (outcome.CeaseFireData, RelationOf(1, 2), Country.Of(1).Score));
    }

    [Fact]
    public void A_granted_cease_fire_lifts_the_blockades_of_the_two_only()
    {
        // Blockades are set on countries 1, 2 and 3, so the third shows that only the two parties
        // are freed.
        game.db.getBlockadeData()!._BlockadeData.AsSpan(1, 3).Fill(1);
        Act(DiplomacyAction.CeaseFire, Relation.War, roll: 1001);

        Assert.Equal([0, 0, 1], game.db.getBlockadeData()!._BlockadeData[1..4]);
    }

    [Fact]
    public void A_computer_gift_arrives_in_full_even_when_the_treasury_is_short()
    {
        Edit(3, giver => giver.Money = 3000);
        Diplomacy.RelationsUpdate(3, 4, SendMoney, new(MoneySent: 5000), checkIfHumanAction: false);

        // The giver holds 3000 of the 5000 and ends at zero, not below, while the receiver still
        // gains the full 5000 on top of 10,000.
        Assert.Equal((0, 15_000), (Country.Of(3).Money, Country.Of(4).Money));
    }

    /// <summary>
    /// The treasury is divided by 100 first and the remainder dropped: 199 gives 1, so 5 percent
    /// costs 5 and 75 percent costs 75. Sending everything takes the full 199 without that
    /// rounding, and SendMoney has no price of its own here.
    /// </summary>
    [Theory]
    [InlineData(Send5Percent, 5)]
    [InlineData(Send75Percent, 75)]
    [InlineData(SendAllMoney, 199)]
    [InlineData(SendMoney, 0)]
    public void Gifts_are_priced_in_whole_hundredths_of_the_treasury(DiplomacyAction gift, int price)
    {
        game.X.Money = 199;
        Assert.Equal(price, Diplomacy.selectedDiplomacyCost(gift));
    }

    /// <summary>
    /// Both variants must agree. A drop of three levels takes Peace to Neutral and Cool to Hostile;
    /// Tense also stops at Hostile, so this never starts a war. Alliance and the Destroyed code do
    /// not move.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_world_turns_from_an_attacker_but_allies_and_enemies_stay(bool inTurnPass)
    {
        Relation[] before = [Alliance, Peace, Cool, Tense, Hostile, Destroyed];
        for (var index = 0; index < before.Length; index++)
            Relate(1, index + 2, before[index]);

        (inTurnPass ? Diplomacy.quickLowerRelations : (Action<int, int>)Diplomacy.lowerRelations)(1, 3);

        Relation[] after = [Alliance, Neutral, Hostile, Hostile, Hostile, Destroyed];
        // The attacker's loaded row has to match the rows of the other countries, or the two views
        // would differ.
        Assert.Equal(after, game.RelationsX.Data[2..8]);
        Assert.Equal(after, Enumerable.Range(2, 6).Select(id => RelationOf(id, 1)));
    }

    /// <summary>
    /// Three steps take War to Tense and five take it to Neutral, but one or ten leave it at War.
    /// Peace stops at Alliance after two steps, and four steps do not move Cool.
    /// </summary>
    [Theory]
    [InlineData(1, Relation.War, Relation.War)]
    [InlineData(2, Peace, Alliance)]
    [InlineData(3, Relation.War, Tense)]
    [InlineData(5, Relation.War, Neutral)]
    [InlineData(10, Relation.War, Relation.War)]
    [InlineData(10, Relation.CeaseFire, Alliance)]
    [InlineData(4, Cool, Cool)]
    public void The_world_warms_to_a_country_except_where_nobody_lives(int steps, Relation before, Relation after)
    {
        Relate(1, 2, before);
        // Country 3 has no civilians, so it must stay Neutral whatever the number of steps.
        Edit(3, emptied => emptied.Civilians = 0);
        Diplomacy.quickImproveRelations(1, steps);

        Assert.Equal((after, after, Neutral, Self), (RelationOf(1, 2), RelationOf(2, 1), RelationOf(1, 3), RelationOf(1, 1)));
    }

    [Fact]
    public void A_pair_steps_between_war_and_alliance_and_codes_stay()
    {
        Relate(1, 2, Peace);
        Relate(1, 3, Relation.War);
        RelationOf(1, 4) = Relation.ConqueredBy(9);

        Diplomacy.quickImproveRelationsByLevels(1, 2, 2);
        Diplomacy.quickLowerRelationsByOne(1, 3);
        Diplomacy.quickUpdateRelations(1, 4, Relation.War);
        Diplomacy.quickLowerRelationsByOne(1, 5);

        Assert.Equal(
            [Alliance, Relation.War, Relation.ConqueredBy(9), Cool],
            game.db.getRelationsDataID(1)!._RelationsCountryData[2..6]);
        // The other direction differs for country 4: the player's row kept the conquest code, but
        // country 4's own row did take War.
        Assert.Equal([Alliance, Relation.War, Relation.War, Cool], Enumerable.Range(2, 4).Select(id => RelationOf(id, 1)));
    }

    [Fact]
    public void Countries_freed_one_after_the_other_see_each_other_as_free()
    {
        foreach (var conquered in (int[])[2, 3, 4])
            game.updateScenarioData(conquered, Relation.ConqueredBy(1));

        Independence.Recognise(game.RelationsX, 1, 2);
        Independence.Recognise(game.RelationsX, 1, 3);

        // Country 3's row after both recognitions: allied with its former holder, Warm towards the
        // already freed 2 and the independent 5, and still holding the conquest code for 4, which
        // nobody has freed.
        Assert.Equal(
            [Alliance, Warm, Self, Relation.ConqueredBy(1), Warm],
            game.db.getRelationsDataID(3)!._RelationsCountryData[1..6]);
        Assert.Equal((Alliance, Warm, Warm), (RelationOf(1, 3), RelationOf(2, 3), RelationOf(5, 3)));
        Assert.Equal(Relation.ConqueredBy(1), RelationOf(4, 3));
        Assert.True(game.updateMapUI);
    }

    [Fact]
    public void Gifts_and_conquests_are_named_with_their_figures()
    {
        Assert.Equal("Send 100% of the treasury", Diplomacy.selectedDiplomacyText(SendAllMoney));
        Assert.Equal("icon_diplomacy", Diplomacy.selectedDiplomacyImage(SendMoney));
        Assert.Equal("Held by Egypt", Diplomacy.DiplomacyLevelText(Relation.ConqueredBy(CountryId.Egypt)));
    }

    private static DiplomacyData Act(DiplomacyAction action, Relation before, int roll, int gift = 0, bool toPerson = false)
    {
        Relate(1, 2, before);
        game.X.Load(1);
        game.Y.Load(2);
        // The draw is fixed after the two countries are loaded and just before the action, so the
        // action is what uses it.
        ScriptedDraws.Use(roll);
        return Diplomacy.PlayerUpdateDiplomacy(action, gift, toPerson);
    }
}
