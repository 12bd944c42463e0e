/*
 * Checks the diplomacy of computer countries, mainly through ComputerDiplomacy.Act, which takes a
 * pool of money and returns what is left. One roll chooses the action, and further rolls pick the
 * partner or settle the outcome. Tests store relations and stocks first, then call the Act helper,
 * which loads the actor, scripts the dice and requires each roll to be used. Other tests call
 * PassTurnFunctions directly for proposals, allies joining a war and the return of lent forces.
 * Relations are kept per direction, so several checks read both sides.
 */
using static Quendar.Core.Relation;

namespace Quendar.Core.Tests;

/// <summary>The rolls are those of the easy profile. A pick roll of 5 x id lands on that country.</summary>
public sealed class ComputerDiplomacyTests : GameTest
{
    private const int Human = 1;
    private const int Actor = 10;
    private const int Other = 20;
    private const int Enemy = 30;
    private const int PickOther = Other * 5;
    /// <summary>
    /// Falls between rolls 503 and 510, which do act, and leads to nothing. It closes scripts whose
    /// interest lies in an earlier step.
    /// </summary>
    private const int IdleRoll = 505;

    public ComputerDiplomacyTests()
    {
        BuildPlainWorld(Human);
        // Makes the actor clearly stronger than a plain country, so a threat succeeds unless a
        // test raises the other side's troops.
        Edit(Actor, country => (country.Civilians, country.Troops) = (50_000_000, 100_000));
    }

    private static List<TblRelationsNews> Events => game.db.getRelationsNews();

    /// <summary>
    /// An action that cannot be paid stops before a partner is picked: a threat costs 500, so a
    /// pool of 499 leaves the pick roll out. Peace costs 3,000 at roll 350 and 5,000 at 351. Gifts
    /// to an ally grow with the pool: 2,500 goes completely, 6,000 gives 4,000 and 20,000 gives
    /// 5,000.
    /// </summary>
    [Theory]
    [InlineData(Hostile, 0, Relation.War, 0, 10, PickOther)]
    [InlineData(Hostile, 499, Hostile, 499, 11)]
    [InlineData(Hostile, 500, Tense, 0, 11, PickOther, 1)]
    [InlineData(Friendly, 3500, Peace, 500, 350, PickOther)]
    [InlineData(Warm, 5000, Peace, 0, 351, PickOther)]
    [InlineData(Peace, 7000, Alliance, 0, 503, PickOther)]
    [InlineData(Cool, 7000, Cool, 7000, 503, PickOther)]
    [InlineData(Alliance, 0, Peace, 0, 510)]
    [InlineData(Friendly, 0, Warm, 0, 550)]
    [InlineData(Hostile, 0, CeaseFire, 0, 750, PickOther)]
    [InlineData(Alliance, 2500, Alliance, 0, 825, 1)]
    [InlineData(Alliance, 6000, Alliance, 2000, 825, 1)]
    [InlineData(Alliance, 20_000, Alliance, 15_000, 825, 1)]
    public void One_roll_chooses_the_action(Relation before, int pool, Relation after, int rest, params int[] draws)
    {
        Relate(Actor, Other, before);

        Assert.Equal(rest, Act(pool, draws));
        Assert.Equal((after, after), (RelationOf(Actor, Other), RelationOf(Other, Actor)));
    }

    /// <summary>
    /// The request costs 1,000 and is paid even when it fails. With 999 it is skipped, so only the
    /// idle roll is drawn. Roll 66 is refused and 67 accepted.
    /// </summary>
    [Theory]
    [InlineData(999, 999, Relation.War, IdleRoll)]
    [InlineData(1000, 0, Relation.War, 66, IdleRoll)]
    [InlineData(1000, 0, CeaseFire, 67, IdleRoll)]
    public void An_outnumbered_country_pays_to_seek_a_cease_fire(int pool, int rest, Relation after, params int[] draws)
    {
        Relate(Actor, Other, Relation.War);
        Relate(Actor, Enemy, Relation.War);

        Assert.Equal(rest, Act(pool, draws));
        Assert.Equal(after, RelationOf(Other, Actor));
    }

    [Theory]
    [InlineData(50, CeaseFire)]
    [InlineData(51, Tense)]
    public void A_threat_between_equals_is_left_to_the_dice(int roll, Relation after)
    {
        Relate(Actor, Other, Hostile);
        // Equal troops remove the actor's advantage, so a third roll decides: up to 50 the
        // relation falls to a cease fire, and from 51 the threat works.
        Edit(Other, target => target.Troops = 100_000);

        Act(500, 11, PickOther, roll);

        Assert.Equal(after, RelationOf(Other, Actor));
    }

    [Fact]
    public void A_proposal_to_the_player_waits_and_blocks_further_dealings()
    {
        Act(3000, 350, Human * 5);
        // The human's declaration arrives while the proposal is still open. It must change neither
        // the news nor the relation, so the order of these two calls matters.
        PassTurnFunctions.RelationsUpdateSent(Human, Actor, DiplomacyAction.DeclareWar);

        Assert.Equal([0, 3, 0, 0], Assert.Single(Events)._RelationsData);
        Assert.Equal(Neutral, RelationOf(Actor, Human));
    }

    [Fact]
    public void Allies_turn_on_the_enemy_but_no_person_is_made_to()
    {
        (game.typeOfGamePlaying, game.countrySelect[1], game.countrySelect[2]) = (GameType.HotSeat, Human, 2);
        // Entry n - 1 belongs to country n. Countries 1 and 2 are the hot-seat players and stay as
        // they are. Of the rest, 3 goes to war, 4 cools from Warm to Neutral, 5 keeps its alliance
        // with the enemy, and 6 is held back by its roll.
        Relation[] towardsEnemy = [Tense, Tense, Tense, Warm, Alliance, Tense];
        for (var ally = 1; ally <= towardsEnemy.Length; ally++)
        {
            Relate(Actor, ally, Alliance);
            Relate(Enemy, ally, towardsEnemy[ally - 1]);
        }

        Relate(Actor, Enemy, Relation.War);
        Load();
        // One roll is supplied per country and the script must end empty, so countries that cannot
        // join use up a roll as well. A 25 joins and a 24 does not.
        var dice = ScriptedDraws.Use(CountryId.All.Select(id => id == 6 ? 24 : 25));
        PassTurnFunctions.alliesGoingToWar(Human);

        Assert.Equal(
            [Tense, Tense, Relation.War, Neutral, Alliance, Tense],
            Enumerable.Range(1, 6).Select(id => RelationOf(id, Enemy)));
        Assert.Equal(0, dice.Remaining);
    }

    [Fact]
    public void Lent_forces_stay_while_the_receiver_fights_and_what_is_left_comes_home()
    {
        SwitchOn(GameOption.DiplomacyMilitaryAid);
        Relate(Actor, Other, Alliance);
        Edit(Actor, lender => (lender.APCs, lender.Tanks, lender.Artillery, lender.Helicopters, lender.Jets) =
            (750, 500, 500, 47, 24));
        // Each stock is just too small to lend, so nothing is sent. One more helicopter, 48
        // instead of 47, is enough for the same roll to succeed.
        Act(0, 875);
        Assert.Empty(Events);

        Edit(Actor, lender => lender.Helicopters = 48);
        Act(0, 875);
        Assert.Equal((80_000, 48), (Country.Of(Actor).Troops, Country.Of(Other).Helicopters));

        Relate(Other, Enemy, Relation.War);
        // Each CountDown call advances the loan by one step. The counter stops at 2 as long as the
        // receiver is at war, so the forces cannot be recalled in the middle of a fight.
        Assert.Equal([4, 3, 2, 2, 2], Enumerable.Range(0, 5).Select(_ => CountDown()));

        Relate(Other, Enemy, CeaseFire);
        // Fewer troops and more tanks than were lent. The recall takes the smaller of loan and
        // stock: 15,000 of the 20,000 troops return, and 500 of the 600 tanks, leaving 100 behind.
        Edit(Other, receiver => (receiver.Troops, receiver.Tanks) = (15_000, 600));
        Assert.Equal(0, CountDown());
        Assert.Equal((95_000, 500, 0, 100), (game.X.Troops, game.X.Tanks, Country.Of(Other).Troops, Country.Of(Other).Tanks));
        Assert.Equal([DiplomacyAction.SendMilitaryAid, DiplomacyAction.RecallForces], Events.Select(news => news._RelationsOP));
    }

    [Fact]
    public void Assistance_to_a_friend_at_war_comes_from_the_large_stocks_only()
    {
        SwitchOn(GameOption.DiplomacyMilitaryAssistance);
        Relate(Actor, Other, Peace);
        Relate(Other, Enemy, Relation.War);
        Edit(Actor, giver => (giver.APCs, giver.Tanks, giver.Ships) = (1000, 751, 251));

        // The last two rolls are the amounts for tanks and ships. The 1,000 APCs are not enough to
        // share, so no roll is spent on them and their slot in the news stays 0.
        Act(0, 925, 3, 21, 6);

        Assert.Equal([Actor, 0, 21, 0, 0, 0, 0, 6, 0], Assert.Single(Events)._RelationsData);
        Assert.Equal((730, 6), (Country.Of(Actor).Tanks, Country.Of(Other).Ships));
    }

    /// <summary>
    /// The first extra roll decides on willingness: 55 agrees and 56 refuses. The second selects
    /// the kind of help, and money and tanks draw an amount as well. Roll 89 would mean artillery,
    /// but 999 pieces are too few, so it ends as a refusal.
    /// </summary>
    [Theory]
    [InlineData(HelpKind.Refused, 0, 56)]
    [InlineData(HelpKind.Money, 4000, 55, 44, 4000)]
    [InlineData(HelpKind.APCs, 75, 55, 45)]
    [InlineData(HelpKind.Tanks, 300, 55, 74, 300)]
    [InlineData(HelpKind.Refused, 0, 55, 89)]
    [InlineData(HelpKind.JoinsWar, 0, 55, 90)]
    public void A_friend_asked_for_help_gives_by_its_stock(HelpKind kind, int amount, params int[] draws)
    {
        Relate(Actor, Other, Peace);
        Relate(Actor, Enemy, Relation.War);
        Relate(Other, Enemy, Tense);
        Edit(Other, helper => (helper.Troops, helper.APCs, helper.Tanks, helper.Artillery) = (100_000, 1500, 2500, 999));

        var rest = Act(0, [995, PickOther, .. draws]);

        var joins = kind == HelpKind.JoinsWar;
        Assert.Equal([0, joins ? Enemy : 0, (int)kind, amount], Assert.Single(Events)._RelationsData);
        // Money received is added to the pool and comes back as the rest, so the actor can spend
        // it in the same turn.
        Assert.Equal(kind == HelpKind.Money ? amount : 0, rest);
        Assert.Equal(amount, rest + Country.Of(Actor).APCs + Country.Of(Actor).Tanks);
        // 14,000 is the helper's 10,000 money plus 1,500 APCs and 2,500 tanks. Together with the
        // line above, this shows that help is moved, not created.
        Assert.Equal(14_000 - amount, Country.Of(Other).Money + Country.Of(Other).APCs + Country.Of(Other).Tanks);
        Assert.Equal(joins ? Relation.War : Tense, RelationOf(Enemy, Other));
    }

    [Fact]
    public void A_person_who_is_not_on_turn_is_not_asked_for_help()
    {
        (game.typeOfGamePlaying, game.playerTurn, game.countrySelect[1], game.countrySelect[2]) =
            (GameType.HotSeat, 1, Human, Other);
        Relate(Actor, Other, Peace);
        Relate(Actor, Enemy, Relation.War);

        // Other is the second hot-seat player while the first is on turn. The pick still uses its
        // roll, but no request is recorded.
        Act(0, 995, PickOther);

        Assert.Empty(Events);
    }

    [Fact]
    public void A_freed_country_starts_anew_and_is_active_in_the_same_pass()
    {
        game.updateScenarioData(Other, Relation.ConqueredBy(Actor));
        Edit(Actor, owner => (owner.APCs, owner.Rebels, owner.RelationsWithChina) = (250, 5, 10));
        // Leftovers from before the conquest. Jets, safe bank and warhead level must be gone after
        // the release, since the country is rebuilt from starting values.
        Edit(Other, old => (old.Civilians, old.Jets, old.TechSafeBank, old.TechNuclearWarHead) = (0, 9, 1, 1));

        Act(0, 1000, PickOther);

        var (owner, freed) = (Country.Of(Actor), Country.Of(Other));
        Assert.Equal((49_000_000, 0, 80_000, 0), (owner.Civilians, owner.Rebels, owner.Troops, owner.APCs));
        Assert.Equal((1, 10, 8), (owner.RelationsWithUSA, owner.RelationsWithChina, freed.RelationsWithUSA));
        // The new country is equipped by its former owner: 1,000,000 civilians, 20,000 troops and
        // 250 APCs, the same amounts the owner is missing above.
        Assert.Equal((1_000_000, 20_000, 250, 750), (freed.Civilians, freed.Troops, freed.APCs, freed.Money));
        Assert.Equal((0, 0, 0, 1), (freed.Jets, freed.TechSafeBank, freed.TechNuclearWarHead, freed.TechJets));
        Assert.Equal((Alliance, Self, Warm), (RelationOf(Other, Actor), RelationOf(Other, Other), RelationOf(Human, Other)));
        Assert.True(game.CheckActivePlayer[Other]);
    }

    [Fact]
    public void Nobody_negotiates_with_the_aliens()
    {
        Edit(Actor, country => country.Mode = GameMode.Ufo);
        game.ufoCountryID = Other;

        // With an ordinary country this roll would spend the 3,000 on a peace proposal. Here the
        // partner is picked but the pool comes back whole.
        Assert.Equal(3000, Act(3000, 350, PickOther));
        Assert.Empty(Events);
    }

    private static void Load()
    {
        game.X.Load(Actor);
        game.RelationsX.Load(Actor);
    }

    private static int Act(int pool, params int[] draws)
    {
        Load();
        var dice = ScriptedDraws.Use(draws);
        // The numbers of wars and allies are counted from the loaded row, so Load has to run
        // before this line.
        var rest = ComputerDiplomacy.Act(pool, Map.CountriesAtWarX(), Map.CountriesAlliesX());
        Assert.Equal(0, dice.Remaining);
        return rest;
    }

    private static int CountDown()
    {
        game.RelationsOpX.Load(Actor);
        PassTurnFunctions.militaryAidCheck(Actor, Other);
        // Reads the counter from the stored operations row, so a countdown changed only in the
        // loaded copy would fail the test.
        return game.db.getRelationsOPID(Actor)!._RelationsCIDData[Other];
    }
}
