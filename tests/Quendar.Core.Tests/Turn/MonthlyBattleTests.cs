/*
 * Checks the monthly battles between countries at war, from the first shot to the division of a
 * conquered empire. The constructor empties the home armies of four countries and puts Algeria at
 * war with Libya, so a test decides who can fight by placing troops at a border or at home.
 * FightAll then gives every country its turn, and the war news supplies the losses from which the
 * expected survivors are worked out. Exact losses are therefore not fixed here, only where the
 * survivors end up.
 */
namespace Quendar.Core.Tests;

public class MonthlyBattleTests : FrontTest
{
    private const int Algeria = CountryId.Algeria;
    private const int Libya = CountryId.Libya;
    private const int Mali = CountryId.Mali;
    private const int Kenya = CountryId.Kenya;

    public MonthlyBattleTests()
    {
        foreach (var id in new[] { Algeria, Libya, Mali, Kenya })
            Arm(id, 0, 1, Unit.Troops, Unit.Tanks);
        Relate(Algeria, Libya, Relation.War);
        DrawsBegin();
    }

    [Fact]
    public void Two_manned_borders_fight_once_a_month_and_keep_their_survivors()
    {
        (BorderOf(Algeria, Libya).Troops, BorderOf(Libya, Algeria).Troops) = (500_000, 400_000);
        // These troops are at home behind a manned border, so they must take no part in the
        // battle.
        Arm(Libya, 7000, 1, Unit.Troops);
        Dice.Source = new SeededRandom(3);

        FightAll();

        // Both countries get their turn in FightAll, yet the pair fights once, with Algeria as the
        // attacker.
        var news = Assert.Single(WarNews);
        Assert.Equal((Algeria, WarOperation.FullScaleAttack), (news._PrimaryWPlayerID, news._WarType));
        Assert.Equal(27, news._WarBattleData.Length);
        // Without losses the check of Libya's survivors below would prove nothing.
        Assert.True(news._WarBattleData[1] > 0);
        // Entry 0 holds the attacker's losses and entry 1 the defender's.
        Assert.Equal(500_000 - news._WarBattleData[0], BorderOf(Algeria, Libya).Troops);
        Assert.Equal(400_000 - news._WarBattleData[1], BorderOf(Libya, Algeria).Troops);
        Assert.Equal(7000, Country.Of(Libya).Troops);
    }

    [Fact]
    public void A_border_without_troops_starts_no_battle()
    {
        // Tanks alone do not open a battle, however many there are.
        BorderOf(Algeria, Libya).Tanks = 1000;

        FightAll();

        Assert.Empty(WarNews);
    }

    [Theory]
    [InlineData(Libya)]
    [InlineData(Kenya)]
    public void The_home_army_joins_what_stood_idle_at_the_border_or_after_a_landing_goes_home(int defender)
    {
        var bySea = defender == Kenya;
        Relate(Algeria, defender, Relation.War);
        // The mark makes the attack on Kenya a landing. In both cases the defender has only robots
        // at the border, so its 400,000 troops at home must do the fighting.
        InvasionOf(Algeria, defender) = bySea ? 1 : 0;
        (BorderOf(Algeria, defender).Troops, BorderOf(defender, Algeria).Robots) = (500_000, 77);
        Arm(defender, 400_000, 1, Unit.Troops);

        FightAll();

        var survivors = 400_000 - Assert.Single(WarNews)._WarBattleData[1];
        Assert.Equal(bySea ? WarOperation.SeaInvasion : WarOperation.FullScaleAttack, WarNews[0]._WarType);
        // After a landing the survivors return home, while on land they stay to man the border.
        // The 77 robots remain at the border either way.
        Assert.Equal(bySea ? survivors : 0, Country.Of(defender).Troops);
        Assert.Equal(bySea ? 0 : survivors, BorderOf(defender, Algeria).Troops);
        Assert.Equal(77, BorderOf(defender, Algeria).Robots);
    }

    [Theory]
    [InlineData(799_999, 39_995)]
    [InlineData(800_000, 1)]
    [InlineData(-250, -10)]
    public void A_conqueror_takes_people_spoils_holdings_and_borders(int treasury, int spoils)
    {
        // Libya must own both countries before the battle, so that its defeat passes on an empire
        // and not just one country.
        Losing.updateLosing(CountryId.Egypt, Relation.ConqueredBy(Libya));
        Losing.updateLosing(CountryId.Zambia, Relation.ConqueredBy(Libya));
        Edit(Libya, libya => (libya.Money, libya.Troops) = (treasury, 100));
        BorderOf(Algeria, Libya).Troops = 500_000;

        FightAll();

        var (algeria, libya) = (Country.Of(Algeria), Country.Of(Libya));
        Assert.All([Libya, CountryId.Egypt, CountryId.Zambia], id => Assert.Equal(Algeria, RelationOf(Kenya, id).Owner));
        // Libya's 1,000,000 people split into 990,000 civilians and 10,000 rebels, and the former
        // join Algeria's own 1,000,000.
        Assert.Equal((1_990_000, 10_000), (algeria.Civilians, algeria.Rebels));
        // The spoils are five times the whole hundredths of the treasury: 799,999 gives 7,999 * 5
        // = 39,995 and -250 gives -2 * 5 = -10, so a debt is inherited too. At 800,000 the
        // conqueror gets just 1.
        Assert.Equal((10_000 + spoils, 1000), (algeria.Money, algeria.Score));
        Assert.Equal((0, 0), (libya.Civilians, libya.Money));
        Assert.Equal((500_000 - WarNews[0]._WarBattleData[0], 0), (algeria.Troops, BorderOf(Algeria, Libya).Troops));
        // Malawi borders Zambia, not Algeria, so the conqueror must take over the borders of the
        // loser's holdings as well.
        Assert.True(BorderOf(Algeria, CountryId.Sudan).IsNeighbour && BorderOf(Algeria, CountryId.Malawi).IsNeighbour);
    }

    [Fact]
    public void A_beaten_attacker_is_conquered_and_fights_no_more()
    {
        Relate(Algeria, Mali, Relation.War);
        // The score ends at 0 after the defeat, not below it.
        Edit(Algeria, algeria => algeria.Score = 999);
        (BorderOf(Algeria, Libya).Troops, BorderOf(Algeria, Mali).Troops) = (100, 500_000);
        // These tanks must go home once the border with the conquered country is no longer a
        // front.
        BorderOf(Libya, Algeria).Tanks = 5;
        Arm(Libya, 500_000, 50, Unit.Troops);
        Dice.Source = new SeededRandom(1);

        FightAll();

        // A single report shows that the 500,000 troops facing Mali no longer attack after their
        // country has fallen.
        Assert.Equal((0, 10), (Assert.Single(WarNews)._WarWin, WarNews[0]._WarBattleData[18]));
        Assert.Equal(Libya, RelationOf(Mali, Algeria).Owner);
        Assert.Equal((0, 5), (Country.Of(Algeria).Score, Country.Of(Libya).Tanks));
        Assert.False(BorderOf(Libya, Algeria).HasForces);
    }

    [Fact]
    public void A_conquest_opens_the_losers_camps_and_closes_the_books_on_its_soldiers()
    {
        // Each camp is a holder, the prisoners' origin and their number, and each of the four
        // meets a different fate.
        SwitchOn(GameOption.Prisoners);
        (int, int, int)[] camps = [(Libya, Algeria, 11), (Libya, Kenya, 22), (Algeria, Libya, 33), (Mali, Libya, 44)];
        foreach (var (holder, origin, count) in camps)
            game.db.UpdatePoW(holder, origin, count);
        BorderOf(Algeria, Libya).Troops = 500_000;

        FightAll();

        // The 11 Algerians held by Libya rejoin their army, and the 22 Kenyans go home likewise.
        Assert.Equal(500_011 - WarNews[0]._WarBattleData[0], Country.Of(Algeria).Troops);
        // The 33 Libyans held by Algeria become its civilians, on top of the 1,990,000 that a
        // conquest brings.
        Assert.Equal(1_990_033, Country.Of(Algeria).Civilians);
        Assert.Equal(22, Country.Of(Kenya).Troops);
        // Mali's 44 Libyans have no country to return to, so their record must go as well.
        Assert.Equal((0, 0), (game.db.GetRecordsByHolder(Libya).Count, game.db.GetRecordsByOrigin(Libya).Count));
    }

    [Theory]
    [InlineData(Algeria, Libya)]
    [InlineData(Libya, Algeria)]
    public void The_side_without_a_fleet_is_blockaded(int withFleet, int without)
    {
        (BorderOf(Algeria, Libya).Troops, BorderOf(Libya, Algeria).Troops) = (500_000, 400_000);
        // Five submarines on one side are the only difference, and the cases swap sides to show
        // that attacking or defending does not matter.
        Arm(withFleet, 5, 1, Unit.Submarines);

        FightAll();

        Assert.Equal((false, true), (IsBlockaded(withFleet), IsBlockaded(without)));
    }

    /// <summary>
    /// Uses the order of CountryId.All, which settles who attacks first when both sides could.
    /// </summary>
    private static void FightAll()
    {
        foreach (var id in CountryId.All)
            PassTurnTotalWarsStart.run(id);
    }
}
