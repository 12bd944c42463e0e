/*
 * Checks how a resolution is voted on, how bribes are paid and what a passed resolution does to
 * the countries. Bring stores a resolution, ScriptedDraws supplies the numbers, and sendVote
 * records the player's vote, lets the other standing countries vote and applies the result. The
 * script follows a fixed order: sender, target, the remaining voter, then any draws of the effect.
 * A country more or less, or a changed number of draws per vote, shifts every later number.
 */
namespace Quendar.Core.Tests;

/// <summary>A small assembly: every country but the first few has collapsed, so that each draw can be scripted.</summary>
public sealed class ResolutionVoteTests : GameTest
{
    private const int Player = 1;
    private const int Sender = 2;
    private const int Target = 3;
    private const int Voter = 4;

    public ResolutionVoteTests()
    {
        BuildPlainWorld(Player);
        foreach (var id in CountryId.All.Where(id => id > Voter))
            game.updateScenarioData(id, Relation.Collapsed);
    }

    /// <summary>
    /// The table starts empty in each test, so the resolution stored by Bring has id 1.
    /// </summary>
    private static TblUnitedNationsResolutions Stored => game.db.getUNResolutionData(1)!;

    /// <summary>
    /// Good relations with the target work against a hostile resolution and in favour of a friendly
    /// one. Some votes are settled by one number, others need a second: an ally facing an attack
    /// draws 1 and then abstains on 3 but votes No on 4.
    /// </summary>
    [Theory]
    [InlineData(ResolutionType.Attack, Relation.Alliance, new[] { 1, 3 }, Vote.Abstain)]
    [InlineData(ResolutionType.Attack, Relation.Alliance, new[] { 1, 4 }, Vote.No)]
    [InlineData(ResolutionType.Attack, Relation.Peace, new[] { 7 }, Vote.Yes)]
    [InlineData(ResolutionType.Attack, Relation.Warm, new[] { 26, 75 }, Vote.Abstain)]
    [InlineData(ResolutionType.Attack, Relation.Tense, new[] { 81, 46 }, Vote.No)]
    [InlineData(ResolutionType.Attack, Relation.Hostile, new[] { 100 }, Vote.Yes)]
    [InlineData(ResolutionType.MakePeace, Relation.Hostile, new[] { 1, 1 }, Vote.No)]
    [InlineData(ResolutionType.MakePeace, Relation.Friendly, new[] { 85 }, Vote.Yes)]
    [InlineData(ResolutionType.MakePeace, Relation.Neutral, new[] { 31, 45 }, Vote.Abstain)]
    public void A_country_votes_by_its_relation_with_the_target(
        ResolutionType type, Relation relation, int[] draws, Vote expected)
    {
        Relate(Voter, Target, relation);
        Bring(type);
        var friendly = type == ResolutionType.MakePeace;
        // The sender uses one number. The target also uses one when the resolution is friendly and
        // votes Yes, but two when it is hostile and votes No.
        int[] parties = friendly ? [100, 100] : [100, 1, 1];
        ScriptedDraws.Use([.. parties, .. draws, 1]);

        UnitedNations.sendVote(1, Vote.Abstain);

        Assert.Equal(
            [Vote.Yes, friendly ? Vote.Yes : Vote.No, expected],
            new[] { Sender, Target, Voter }.Select(id => VoteOf(id)._voteType));
    }

    /// <summary>
    /// The higher rate wins if its pool can cover it: 30 against 20 buys a Yes and leaves 70 of
    /// 100. A pool of 29 cannot pay a rate of 30, so the target's 20 wins instead. Equal rates are
    /// settled by the toss, where 51 falls to the sender. With an empty sender's pool, the same
    /// toss ends in an abstention and nobody pays.
    /// </summary>
    [Theory]
    [InlineData(100, 30, 100, 20, 0, Vote.Yes, 30, 70, 100)]
    [InlineData(100, 20, 100, 30, 0, Vote.No, 30, 100, 70)]
    [InlineData(100, 20, 100, 20, 51, Vote.Yes, 20, 80, 100)]
    [InlineData(0, 30, 100, 20, 51, Vote.Abstain, 0, 0, 100)]
    [InlineData(29, 30, 100, 20, 0, Vote.No, 20, 29, 80)]
    [InlineData(29, 30, 10, 20, 0, Vote.Abstain, 0, 0, 10)]
    public void An_undecided_vote_goes_to_the_best_offer_that_can_be_paid(
        int senderPool, int senderRate, int targetPool, int targetRate, int toss,
        Vote vote, int paid, int senderLeft, int targetLeft)
    {
        Bring(ResolutionType.RestrictArms, new(senderPool, senderRate), new(targetPool, targetRate));
        // The first three numbers settle the sender and the target; 81 and 45 leave the neutral
        // voter undecided, which opens the way for the bribes.
        ScriptedDraws.Use(1, 1, 1, 81, 45, toss);

        UnitedNations.sendVote(1, Vote.Abstain);

        Assert.Equal((vote, paid, 10_000 + paid), (VoteOf(Voter)._voteType, VoteOf(Voter)._bribeGot, Country.Of(Voter).Money));
        Assert.Equal((senderLeft, targetLeft), (Stored._resolutionSenderBribe, Stored._resolutionTargetBribe));
    }

    /// <summary>
    /// Without the player the count is two Yes to one No, so a No from the player makes a tie, and
    /// that rejects the resolution. Unlike the other voters, the player also takes what is left of
    /// a pool below the rate: 12 where 30 was offered. Any vote earns 10 points, an abstention too.
    /// </summary>
    [Theory]
    [InlineData(Vote.Yes, 12, Sender, ResolutionStatus.InForce, 6)]
    [InlineData(Vote.No, 40, Target, ResolutionStatus.Rejected, 1)]
    [InlineData(Vote.Abstain, 0, 0, ResolutionStatus.InForce, 6)]
    public void The_player_is_paid_once_and_a_tie_is_a_rejection(
        Vote vote, int paid, int payer, ResolutionStatus status, int turns)
    {
        Bring(ResolutionType.RestrictArms, new(12, 30), new(500, 40));
        ScriptedDraws.Use(1, 1, 1, 1);

        Assert.Null(UnitedNations.sendVote(1, vote));
        // The second call must be turned away before it pays or scores again, as the totals below
        // count one vote only.
        Assert.Equal(MessageCode.AlreadyVoted, UnitedNations.sendVote(1, vote));

        Assert.Equal(
            (10_000 + paid, 10, payer),
            (Country.Of(Player).Money, Country.Of(Player).Score, VoteOf(Player)._bribeFromCountryID));
        Assert.Equal((status, turns), (Stored._resolutionStatus, Stored._resolutionTurnsLeft));
    }

    /// <summary>
    /// Declining is stored as a pool of 0 with a rate of 1. The rate marks the question as
    /// answered, so NextStep moves on from CounterBribe to Vote. As the target, the player gets
    /// neither the sender's 40 nor the 10 points, even for a Yes.
    /// </summary>
    [Fact]
    public void A_targeted_player_who_declines_to_bribe_may_vote_and_gains_nothing()
    {
        Bring(ResolutionType.LowerRelations, new(500, 40), target: Player);
        game.getPlayingCountryData();
        Assert.Equal(ResolutionStep.CounterBribe, UnitedNations.NextStep(Stored, Player));

        UnitedNations.DeclineCounterBribe(1);
        Assert.Equal((new Bribe(0, 1), ResolutionStep.Vote), (Stored.BribeFor(Vote.No), UnitedNations.NextStep(Stored, Player)));

        ScriptedDraws.Use(1, 1, 1);
        UnitedNations.sendVote(1, Vote.Yes);
        Assert.Equal((10_000, 0), (Country.Of(Player).Money, Country.Of(Player).Score));
        Assert.Equal(
            (ResolutionStep.ViewResult, UNMoment.VoteLost),
            (UnitedNations.NextStep(Stored, Player), UnitedNations.OutcomeFor(Stored, Player)));
    }

    /// <summary>
    /// The entry for a level stands at its distance from War. An attack turns the third entry into
    /// 1 and the sixth into 4, but leaves the seventh and those above it alone.
    /// </summary>
    [Theory]
    [InlineData(ResolutionType.LowerRelations, new[] { 1, 2, 2, 3, 4, 5, 6, 7, 9, 10 })]
    [InlineData(ResolutionType.MakePeace, new[] { 2, 3, 4, 5, 6, 7, 7, 8, 9, 10 })]
    [InlineData(ResolutionType.Attack, new[] { 1, 1, 1, 2, 3, 4, 7, 8, 9, 10 })]
    [InlineData(ResolutionType.BanTrade, new[] { 1, 2, 3, 4, 4, 4, 4, 4, 4, 10 })]
    public void Relations_move_in_both_rows(ResolutionType type, int[] levelsAfter)
    {
        for (var level = Relation.War; level <= Relation.Alliance; level++)
        {
            // Sets the pair anew on each pass, so that one change does not build on the one
            // before.
            Relate(Target, Voter, level);
            UnitedNations.unRelationsUpdate(Target, Voter, type);
            var expected = (Relation)levelsAfter[level - Relation.War];
            Assert.Equal((expected, expected), (RelationOf(Target, Voter), RelationOf(Voter, Target)));
        }
    }

    /// <summary>
    /// The player's loaded row has to change along with the stored ones. Country 20 has collapsed
    /// and keeps its neutral relation.
    /// </summary>
    [Fact]
    public void A_passed_downgrade_reaches_every_standing_country()
    {
        Pass(ResolutionType.LowerRelations);
        Assert.Equal(
            [Relation.Cool, Relation.Cool, Relation.Cool, Relation.Neutral],
            [game.RelationsX[Target], RelationOf(Target, Player), RelationOf(Voter, Target), RelationOf(20, Target)]);
    }

    /// <summary>
    /// The warm player pays 130 and the allied voter 3500, so the target gets 3630; the neutral
    /// sender pays nothing.
    /// </summary>
    [Fact]
    public void Friends_pay_the_aid_the_player_among_them()
    {
        Relate(Target, Player, Relation.Warm);
        Relate(Target, Voter, Relation.Alliance);
        Edit(Player, country => country.Money = 1050);
        Edit(Voter, country => country.Money = 50_000);

        Pass(ResolutionType.EconomicAid);

        Assert.Equal([920, 10_000, 13_630, 46_500], new[] { Player, Sender, Target, Voter }.Select(id => Country.Of(id).Money));
        // The player must still be the loaded country after the payments, with the same 920 as in
        // the store.
        Assert.Equal((3630, Player, 920), (Stored.EffectAmount, game.X.PlayerID, game.X.Money));
        Assert.Equal([130, 3500], game.db.getRelationsNewsByCountryID(Target).Select(news => news._RelationsData[3]).Order());
    }

    /// <summary>
    /// The scripted 30 is the percentage: 3 of 10 billion civilians become rebels. EffectAmount is
    /// an int and stops at int.MaxValue, while the population itself is moved in full.
    /// </summary>
    [Fact]
    public void A_trial_turns_civilians_into_rebels_however_many_there_are()
    {
        Edit(Target, country => country.Civilians = 10_000_000_000);

        Pass(ResolutionType.TryLeader, 30);

        Assert.Equal(
            (7_000_000_000, 3_000_000_000, int.MaxValue),
            (Country.Of(Target).Civilians, Country.Of(Target).Rebels, Stored.EffectAmount));
    }

    [Fact]
    public void Disarming_leaves_the_first_level_of_each_warhead()
    {
        Edit(Target, country => (country.TechNuclearWarHead, country.TechChemicalWarHead) = (50, 25));

        Pass(ResolutionType.Disarm);

        var target = Country.Of(Target);
        Assert.Equal((1, 1, 1), (target.TechNuclearWarHead, target.TechBiologicalWarHead, target.TechChemicalWarHead));
    }

    /// <summary>
    /// The conqueror votes as the target, using two numbers, and the voter's warm relation with it
    /// decides the Yes on 35. The 500,000 people of the freed country come out of the conqueror's
    /// 5,000,000, but its money and troops are not taken from the conqueror's treasury of 10,000.
    /// </summary>
    [Fact]
    public void Freedom_is_voted_by_the_relation_with_the_conqueror_and_costs_it_only_people()
    {
        const int freed = CountryId.Nigeria;
        game.updateScenarioData(freed, Relation.ConqueredBy(Target));
        Edit(Target, country => country.Civilians = 5_000_000);
        Relate(Voter, Target, Relation.Warm);
        Bring(ResolutionType.GiveFreedom, target: Map.ConquerCountry(freed));
        ScriptedDraws.Use(100, 1, 1, 35);

        UnitedNations.sendVote(1, Vote.Abstain);

        Assert.Equal((Vote.No, Vote.Yes), (VoteOf(Target)._voteType, VoteOf(Voter)._voteType));
        var (owner, country) = (Country.Of(Target), Country.Of(freed));
        Assert.Equal((4_500_000, 10_000), (owner.Civilians, owner.Money));
        Assert.Equal((500_000, 750, 20_000, 1), (country.Civilians, country.Money, country.Troops, country.TechNuclearWarHead));
        Assert.Equal(
            [Relation.Self, Relation.Alliance, Relation.Warm],
            [RelationOf(freed, freed), RelationOf(Target, freed), RelationOf(Player, freed)]);
    }

    /// <summary>
    /// The target is named by its conquered id although nobody holds it, so the vote falls back on
    /// the relation with the country itself. The resolution still passes, but has nothing to free.
    /// </summary>
    [Fact]
    public void Freedom_for_a_country_that_is_free_by_now_is_voted_by_the_relation_with_it_and_changes_nothing()
    {
        Relate(Voter, Target, Relation.Tense);
        Bring(ResolutionType.GiveFreedom, target: Map.ConquerCountry(Target));
        ScriptedDraws.Use(1, 1, 1, 80);

        UnitedNations.sendVote(1, Vote.Yes);

        Assert.Equal((Vote.Yes, true, 10_000), (VoteOf(Voter)._voteType, Stored.Passed, Country.Of(Target).Money));
    }

    private static TblUnitedNationsVotes VoteOf(int country) => game.getUNVoteData(1, country);

    /// <summary>
    /// Stores the resolution directly, so no fee is charged and no counter-bribe is drawn; a bribe
    /// left out counts as pool 0 and rate 0.
    /// </summary>
    private static void Bring(ResolutionType type, Bribe senders = default, Bribe targets = default, int target = Target) =>
        game.addUNResolutionData(new()
        {
            _senderID = Sender,
            _targetID = target,
            _resolutionType = type,
            _resolutionSenderBribe = senders.Pool,
            _resolutionSenderBribeCiv = senders.Rate,
            _resolutionTargetBribe = targets.Pool,
            _resolutionTargetBribeCiv = targets.Rate,
        });

    /// <summary>
    /// Scripts a 1 for every number the votes need, three for a friendly type and four otherwise,
    /// because the target then draws twice. The effect's own draws must come after them.
    /// </summary>
    private static void Pass(ResolutionType type, params int[] drawsOfTheEffect)
    {
        Bring(type);
        ScriptedDraws.Use([.. Enumerable.Repeat(1, UnitedNations.IsFriendly(type) ? 3 : 4), .. drawsOfTheEffect]);
        UnitedNations.sendVote(1, Vote.Yes);
    }
}
