/*
 * Checks how a computer country attacks, at three depths. ChooseOperation turns a roll and a
 * number of wars into an operation, run plays the attacking step of one country, and
 * WarOperationSent carries out a given operation and its consequences. Tests store armies and
 * relations first, then script the dice and make the call. Outcomes are read back from the war
 * news, the stored countries and both directions of a relation.
 */
namespace Quendar.Core.Tests;

public class ComputerAttackTests : FrontTest
{
    private const int Egypt = CountryId.Egypt;
    private const int Libya = CountryId.Libya;
    private const int Kenya = CountryId.Kenya;
    private const int Ghana = CountryId.Ghana;

    /// <summary>
    /// Options are picked by name, so a new option whose name starts with War is switched on in
    /// these tests without further changes.
    /// </summary>
    private static readonly GameOption[] WarOptions =
        [.. Enum.GetValues<GameOption>().Where(option => $"{option}".StartsWith("War"))];

    /// <summary>
    /// The rows sit on the edges of the roll ranges, such as 80 and 81. Within a range the number
    /// of wars can change the choice: roll 200 gives SeekAndDestroy with 2 wars but CyberAttack
    /// with 3, and roll 875 gives nothing once there are 2.
    /// </summary>
    [Theory]
    [InlineData(80, 9, WarOperation.CyberAttack)]
    [InlineData(81, 9, WarOperation.ArtilleryBarrage)]
    [InlineData(200, 2, WarOperation.SeekAndDestroy)]
    [InlineData(200, 3, WarOperation.CyberAttack)]
    [InlineData(251, 9, WarOperation.DroneSwarm)]
    [InlineData(575, 0, WarOperation.StormAtSea)]
    [InlineData(575, 1, WarOperation.BombArmy)]
    [InlineData(625, 3, WarOperation.ArtilleryBarrage)]
    [InlineData(875, 1, WarOperation.BombIndustry)]
    [InlineData(875, 2, WarOperation.None)]
    [InlineData(960, 0, WarOperation.BombCities)]
    [InlineData(990, 0, WarOperation.BombIndustry)]
    [InlineData(991, 0, WarOperation.BombCities)]
    public void The_roll_and_the_number_of_wars_choose_the_operation(int roll, int wars, WarOperation expected)
    {
        SwitchOn(WarOptions);
        // With options on and the same stock of each unit, a missing weapon cannot be the reason
        // for a result. The country is loaded afterwards because ChooseOperation is not told which
        // one to examine.
        Arm(Egypt, 100, 1, [.. Unit.All]);
        game.X.Load(Egypt);

        Assert.Equal(expected, PassTurnWarsStart.ChooseOperation(roll, wars));
    }

    [Theory]
    [InlineData(500, WarOperation.Hurricane)]
    [InlineData(501, WarOperation.None)]
    public void With_no_options_and_no_jets_only_a_poor_country_has_an_operation(int money, WarOperation expected)
    {
        Arm(Egypt, 100, 1, [.. Unit.All.Except([Unit.Jets])]);
        game.X.Load(Egypt);
        (game.X.TechEnergy, game.X.Money) = (3, money);

        // Taking the highest operation over 1000 rolls tests them together: None as the maximum
        // means no roll produced anything above it. Money of 500 still allows the hurricane and
        // 501 does not.
        Assert.Equal(expected, Enumerable.Range(1, 1000).Max(roll => PassTurnWarsStart.ChooseOperation(roll, 0)));
    }

    /// <summary>
    /// The second scripted roll selects the weapon: 100 the guns, 700 the jets. Libya borders Egypt
    /// and Kenya does not, so a carrier makes Kenya reachable for jets but not for guns.
    /// </summary>
    [Theory]
    [InlineData(100, Libya, 0, true)]
    [InlineData(100, Kenya, 1, false)]
    [InlineData(700, Kenya, 0, false)]
    [InlineData(700, Kenya, 1, true)]
    public void Guns_need_a_border_and_jets_a_border_or_a_carrier(int roll, int target, int carriers, bool sent)
    {
        SwitchOn(WarOptions);
        Arm(Egypt, 100, 1, Unit.Artillery, Unit.Jets);
        Arm(Egypt, carriers, 1, Unit.AircraftCarriers);
        Relate(Egypt, target, Relation.Hostile);
        DrawsBegin(10, roll);

        PassTurnWarsStart.run(Egypt);

        Assert.Equal(sent ? 1 : 0, WarNews.Count);
        // The operations row has to exist even if nothing was sent. Its cell for the target then
        // holds 0.
        Assert.Equal(sent ? 1 : 0, game.db.getWarOPID(Egypt)!._WarCIDData[target]);
    }

    /// <summary>
    /// The limit is exactly double: 199 against 100 is attacked, 200 is not. Two countries without
    /// troops still fight, although 0 is also twice 0, so the zero case must not be folded into a
    /// plain comparison with the double.
    /// </summary>
    [Theory]
    [InlineData(100, 199, true)]
    [InlineData(100, 200, false)]
    [InlineData(0, 1, false)]
    [InlineData(0, 0, true)]
    public void A_country_twice_as_strong_is_left_alone(int ownTroops, int theirTroops, bool sent)
    {
        SwitchOn(WarOptions);
        Arm(Egypt, ownTroops, 1, Unit.Troops);
        Arm(Libya, theirTroops, 1, Unit.Troops);
        Relate(Egypt, Libya, Relation.CeaseFire);
        DrawsBegin(1, 1);

        PassTurnWarsStart.run(Egypt);

        Assert.Equal(sent, WarNews.Count == 1);
    }

    [Fact]
    public void A_hurricane_heeds_the_blackout_of_its_own_target_after_an_earlier_attack()
    {
        Edit(Egypt, egypt => (egypt.TechEnergy, egypt.Money) = (3, 500));
        Edit(Libya, libya => libya.TechBlackout = 1);
        Relate(Egypt, Libya, Relation.Hostile);
        game.addWarNews(Egypt, Libya, WarOperation.CyberAttack, 0, 0, []);
        // Y is left holding Kenya, which has no blackout. If the hurricane used that stale country
        // instead of loading Libya, Libya's civilians would drop.
        game.Y.Load(Kenya);
        DrawsBegin(1, 1000);

        PassTurnWarsStart.run(Egypt);

        Assert.Equal(1_000_000, Country.Of(Libya).Civilians);
    }

    [Fact]
    public void Humans_and_countries_that_are_out_never_roll()
    {
        Relate(CountryId.Algeria, Libya, Relation.Hostile);
        game.CheckActivePlayer[Libya] = false;
        // The script is empty and Asked must stay empty, so both countries have to be turned away
        // before the first roll, not merely end up without an attack.
        var dice = ScriptedDraws.Use();

        PassTurnWarsStart.run(CountryId.Algeria);
        PassTurnWarsStart.run(Libya);

        Assert.Empty(dice.Asked);
    }

    /// <summary>
    /// Roll 7 fires and 8 does not. Nuclear warheads are chosen after being hit, with 100,000
    /// troops or fewer, or without ships. Shelters in the target or removed weapons bring the
    /// choice back to conventional, even after a hit.
    /// </summary>
    [Theory]
    [InlineData("", 8, WarOperation.None)]
    [InlineData("", 7, WarOperation.ConventionalMissiles)]
    [InlineData("hit", 7, WarOperation.NuclearMissiles)]
    [InlineData("weak", 7, WarOperation.NuclearMissiles)]
    [InlineData("no fleet", 7, WarOperation.NuclearMissiles)]
    [InlineData("hit, sheltered", 7, WarOperation.ConventionalMissiles)]
    [InlineData("hit, banned", 7, WarOperation.ConventionalMissiles)]
    public void The_whole_stock_of_missiles_is_fired_with_the_warhead_the_situation_calls_for(
        string situation, int roll, WarOperation expected)
    {
        Relate(Egypt, Libya, Relation.War);
        Edit(Egypt, egypt =>
        {
            (egypt.BallisticMissiles, egypt.TechNuclearWarHead, egypt.TechChemicalWarHead) = (3, 50, 25);
            (egypt.Troops, egypt.Ships) = (situation == "weak" ? 100_000 : 100_001, situation == "no fleet" ? 0 : 1);
        });
        // Contains lets one text combine two conditions, as in "hit, sheltered", while "weak" and
        // "no fleet" are matched whole.
        Edit(Libya, libya => libya.TechNuclearShelters = situation.Contains("sheltered") ? 1 : 0);
        game.WarBallisticCID[Egypt] = situation.Contains("hit") ? 1 : 0;
        game.Custom.RemoveWmd = situation.Contains("banned") ? CustomParameters.Removed : 0;
        DrawsBegin(roll);

        PassTurnWarsStart.run(Egypt);

        var fired = expected == WarOperation.None ? 0 : 3;
        Assert.Equal(expected, WarNews.SingleOrDefault()?._WarType ?? WarOperation.None);
        // The stock of 3 goes in one salvo, and the target's missile counter rises by the same 3.
        // That is the counter which, when set for Egypt above, triggers the nuclear reply.
        Assert.Equal((3 - fired, fired), (Country.Of(Egypt).BallisticMissiles, game.WarBallisticCID[Libya]));
    }

    /// <summary>
    /// Kenya's drop from Peace grows with the civilians lost: none at 999, one step at 1,000, two
    /// at 10,000 and three at 100,000. Below 1,000 there is no relations news either.
    /// </summary>
    [Theory]
    [InlineData(999, Relation.Peace)]
    [InlineData(1000, Relation.Friendly)]
    [InlineData(10_000, Relation.Warm)]
    [InlineData(100_000, Relation.Neutral)]
    public void Wiping_a_country_out_loses_it_and_outrages_the_rest(int civilians, Relation withKenya)
    {
        Arm(Egypt, 100_000, 1, Unit.BallisticMissiles);
        Edit(Libya, libya => libya.Civilians = civilians);
        Relate(Egypt, Kenya, Relation.Peace);

        Send(WarOperation.NuclearMissiles, Libya);

        // The stored relation and the loaded row are both checked, because later steps of the same
        // turn read the row.
        Assert.Equal((Relation.NoCivilians, Relation.NoCivilians), (RelationOf(Egypt, Libya), game.RelationsX[Libya]));
        Assert.Equal((withKenya, withKenya), (RelationOf(Egypt, Kenya), RelationOf(Kenya, Egypt)));
        Assert.Equal(civilians < 1000 ? 0 : 1, game.db.checkRelationsNews(Egypt, Libya));
    }

    /// <summary>
    /// Ghana can be blamed only while Libya is hostile to it. Success then puts Libya and Ghana at
    /// war in both directions. At Tense nobody can be framed, and the raid fails despite Egypt's
    /// better troops.
    /// </summary>
    [Theory]
    [InlineData(Relation.Hostile, Ghana)]
    [InlineData(Relation.Tense, 0)]
    public void Commandos_succeed_only_if_an_enemy_of_the_target_can_be_framed(Relation libyaWithGhana, int framed)
    {
        Arm(Egypt, 1000, 50, Unit.Troops);
        Arm(Libya, 1000, 1, Unit.Troops);
        Relate(Libya, Ghana, libyaWithGhana);

        Send(WarOperation.CommandoAttack, Libya);

        var after = framed > 0 ? Relation.War : libyaWithGhana;
        // Slot 33 of the battle data carries the id of the framed country, or 0 after a failure.
        Assert.Equal((framed > 0 ? 1 : 0, framed), (WarNews[0]._WarWin, WarNews[0]._WarBattleData[33]));
        Assert.Equal((after, after), (RelationOf(Libya, Ghana), RelationOf(Ghana, Libya)));
        Assert.Equal(framed > 0 ? 1 : 0, game.db.checkRelationsNews(Libya, Ghana));
    }

    [Fact]
    public void A_storm_at_sea_starts_a_war_and_a_blockade_and_a_second_attack_makes_no_news()
    {
        Arm(Egypt, 100, 50, Unit.Ships, Unit.Submarines);
        Edit(Libya, libya => libya.Money = 1);

        Send(WarOperation.StormAtSea, Libya);
        // This second attack on the same target has to leave no trace in the news, which is why a
        // single item is expected below.
        Send(WarOperation.Hurricane, Libya);

        Assert.True(IsBlockaded(Libya));
        Assert.Equal((Relation.War, Relation.War), (RelationOf(Egypt, Libya), RelationOf(Libya, Egypt)));
        Assert.Equal(0, Country.Of(Libya).Money);
        Assert.Equal(WarOperation.StormAtSea, Assert.Single(WarNews)._WarType);
    }

    [Fact]
    public void Only_its_rebels_can_be_attacked_at_home_and_their_losses_are_kept()
    {
        Arm(Egypt, 50_000, 50, Unit.Troops);
        Edit(Egypt, egypt => egypt.Rebels = 500_000);

        // The hurricane on Egypt itself must be dropped. The one news item that remains comes from
        // the attack on the rebels.
        Send(WarOperation.Hurricane, Egypt);
        Send(WarOperation.AttackRebels, Egypt);

        Assert.Equal((WarOperation.AttackRebels, Egypt), (Assert.Single(WarNews)._WarType, WarNews[0]._TargetWPlayerID));
        Assert.NotEqual(500_000, Country.Of(Egypt).Rebels);
    }

    /// <summary>
    /// WarOperationSent receives no attacker, so X and RelationsX must hold Egypt. They are
    /// reloaded on each call, after the test's edits, so a second operation starts from what the
    /// first one stored.
    /// </summary>
    private static void Send(WarOperation operation, int target)
    {
        DrawsBegin();
        game.X.Load(Egypt);
        game.RelationsX.Load(Egypt);
        PassTurnWarsStart.WarOperationSent(operation, target);
    }
}
