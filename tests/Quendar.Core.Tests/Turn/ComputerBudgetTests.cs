/*
 * Checks how ComputerBudget.Spend divides a computer country's money. It works on the loaded
 * country and draws in a fixed order: civil, military, diplomacy and then weapons, with follow-up
 * rolls where a choice needs them. A test fills the pools it does not examine with rolls that lead
 * nowhere, so a change in money or levels comes from the one pool under test. The private Spend
 * helper also demands that the script is used up, which makes the number of rolls part of what is
 * checked.
 */
namespace Quendar.Core.Tests;

public class ComputerBudgetTests : GameTest
{
    private const int Buyer = CountryId.Ghana;

    // Rolls that lead nowhere: a safe bank that is switched off, UAV research without UAVs, aid that is switched off.
    private const int NoCivil = 1000;
    private const int NoMilitary = 960;
    private const int NoDiplomacy = 850;
    /// <summary>
    /// The highest roll that keeps the weapons money. From 46 on, the country goes shopping.
    /// </summary>
    private const int SavesMoney = 45;

    /// <summary>
    /// At these levels the military fallback finds nothing to raise. The research cases reopen it
    /// by lowering one value, such as troops to 9, which NoMilitary then buys.
    /// </summary>
    public ComputerBudgetTests()
    {
        BuildPlainWorld();

        // Nothing is left on the list of military fallbacks.
        Edit(Buyer, country => (country.TechTroops, country.TechBallistic, country.TechAntiBallistic) = (10, 90, 90));
    }

    [Fact]
    public void Unspent_pools_return_without_the_odd_money()
    {
        Edit(Buyer, country => country.Money = 1099);

        // The odd 99 is lost while the pools are divided and returned, so 1,099 comes back as
        // 1,000.
        Assert.Equal(1000, Spend(NoCivil, NoMilitary, NoDiplomacy, SavesMoney).Money);
    }

    [Fact]
    public void At_war_two_pools_count_twice_and_a_blockade_stops_all_buying()
    {
        GoToWar();
        game.db.getBlockadeData()!._BlockadeData[Buyer] = 1;

        // Starting from 10,000, the two doubled pools add 4,000 between them. Only three rolls are
        // scripted because a blockaded country never reaches the weapons roll.
        Assert.Equal(14_000, Spend(NoCivil, NoMilitary, NoDiplomacy).Money);
    }

    /// <summary>
    /// Prices grow with the current level: industry at 89 costs 89 x 625 = 55,625, and science at
    /// level 0 is free. Banks are the exception, with 10,000 at level 0. A news code of 0 means
    /// that no news is written.
    /// </summary>
    [Theory]
    [InlineData(100, Tech.Education, 2, 2500, 1)]
    [InlineData(101, Tech.Science, 0, 0, 2)]
    [InlineData(300, Tech.Industry, 89, 55_625, 3)]
    [InlineData(351, Tech.MilitaryIndustry, 3, 3000, 7)]
    [InlineData(650, Tech.Agriculture, 1, 725, 8)]
    [InlineData(500, Tech.Banks, 0, 10_000, 0)]
    public void The_economy_pool_buys_one_level(int roll, Tech tech, int level, int price, int newsCode)
    {
        Edit(Buyer, country => (country.Money, country[tech]) = (1_000_000, level));

        var after = Spend(roll, NoMilitary, NoDiplomacy, SavesMoney);

        Assert.Equal((level + 1, 1_000_000 - price), (after[tech], after.Money));
        Assert.Equal(newsCode, game.db.getEconomyNews().SingleOrDefault()?._EconomyUnitType ?? 0);
    }

    [Fact]
    public void Welfare_brings_the_rebels_home()
    {
        Edit(Buyer, country => (country.Rebels, country.TechWelfare) = (25_001, 2));

        var after = Spend(400, NoMilitary, NoDiplomacy, SavesMoney);

        // The 25,001 rebels are added to the 1,000,000 civilians, and raising welfare from level 2
        // costs 600.
        Assert.Equal((1_025_001, 0, 3, 9400), (after.Civilians, after.Rebels, after.TechWelfare, after.Money));
    }

    /// <summary>
    /// A purchase adds 3. Roll 700 starts a blackout that is at 0. If one is already running, the
    /// gas masks are renewed instead, from 2 to 5. Roll 701 touches neither.
    /// </summary>
    [Theory]
    [InlineData(700, 0, 3, 2)]
    [InlineData(700, 1, 1, 5)]
    [InlineData(701, 1, 1, 2)]
    public void A_running_defence_is_renewed_only_as_a_fallback(int roll, int blackout, int blackoutAfter, int masksAfter)
    {
        SwitchOn(GameOption.TechBlackout, GameOption.TechGasMasks);
        Edit(Buyer, country => (country.TechBlackout, country.TechGasMasks) = (blackout, 2));

        var after = Spend(roll, NoMilitary, NoDiplomacy, SavesMoney);

        Assert.Equal((blackoutAfter, masksAfter), (after.TechBlackout, after.TechGasMasks));
    }

    /// <summary>
    /// A single highest relation below 10 is raised, as 8 becomes 9 in the first row. If the
    /// highest is shared or already full, the first power below 10 gets the point, even when
    /// another stands closer.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 6, 8, 7, 5 }, new[] { 5, 6, 9, 7, 5 })]
    [InlineData(new[] { 5, 8, 8, 7, 5 }, new[] { 6, 8, 8, 7, 5 })]
    [InlineData(new[] { 10, 6, 8, 7, 5 }, new[] { 10, 7, 8, 7, 5 })]
    [InlineData(new[] { 10, 10, 10, 10, 10 }, new[] { 10, 10, 10, 10, 10 })]
    public void With_banks_built_the_closest_power_is_courted(int[] before, int[] expected)
    {
        Edit(Buyer, country =>
        {
            (country.Money, country.TechBanks) = (100_000, 1);
            foreach (var (power, level) in CountryId.OutsidePowers.Zip(before))
                country.RelationsWith(power) = level;
        });

        var after = Spend(455, NoMilitary, NoDiplomacy, SavesMoney);

        Assert.Equal(expected, CountryId.OutsidePowers.Select(power => after.RelationsWith(power)));
    }

    // The pool is 40% of the money.
    [Theory]
    [InlineData(515, Tech.Espionage, 4, 10_000, 5, 3000, 0)]
    [InlineData(515, Tech.Espionage, 6, 10_000, 6, 0, 0)]
    [InlineData(1000, Tech.AircraftCarriers, 0, 10_000, 1, 0, 0)]
    [InlineData(660, Tech.ChemicalWarHead, 24, 10_000, 25, 1750, 15)]
    [InlineData(660, Tech.ChemicalWarHead, 25, 10_000, 25, 0, 0)]
    [InlineData(870, Tech.Energy, 0, 10_000, 0, 0, 0)]
    [InlineData(870, Tech.Energy, 0, 100_000, 2, 25_000, 20)]
    [InlineData(NoMilitary, Tech.Troops, 9, 100_000, 10, 31_500, 0)]
    [InlineData(NoMilitary, Tech.AntiBallistic, 89, 10_000, 90, 4000, 10)]
    public void The_research_pool_buys_one_level(
        int roll, Tech tech, int level, int money, int levelAfter, int price, int newsCode)
    {
        // With 10,000 the pool is 4,000. Anti-ballistic research costs exactly that and is still
        // bought, so the comparison includes equality. Energy at 25,000 needs the larger sum and
        // then rises by two levels. Chemical warheads stop at 25, and espionage at 6 is not raised
        // by this roll.
        Edit(Buyer, country => (country.Money, country[tech]) = (money, level));

        var after = Spend(NoCivil, roll, NoDiplomacy, SavesMoney);

        Assert.Equal((levelAfter, money - price), (after[tech], after.Money));
        Assert.Equal(newsCode, game.db.getEconomyNews().SingleOrDefault()?._EconomyUnitType ?? 0);
    }

    [Fact]
    public void Removed_warheads_are_not_researched()
    {
        game.Custom.RemoveWmd = CustomParameters.Removed;

        // Roll 660 is the one that buys chemical warheads in the table above, so the 0 is due to
        // the removal.
        Assert.Equal(0, Spend(NoCivil, 660, NoDiplomacy, SavesMoney).TechChemicalWarHead);
    }

    [Fact]
    public void Weapons_come_in_one_limited_batch()
    {
        Edit(Buyer, country => (country.Money, country.TechAPCs) = (100_000, 4));

        var after = Spend(NoCivil, NoMilitary, NoDiplomacy, 46, 1);

        // At APC level 4 the country supplies itself, so no supplier roll follows. The batch is
        // 15,000 at 3 each, which takes 45,000 and leaves the rest unspent.
        Assert.Equal((15_000, 55_000), (after.APCs, after.Money));
        var news = game.db.getEconomyNews().Single();
        Assert.Equal((EconomyNewsType.Units, (int)Unit.APCs), (news._EconomyType, news._EconomyUnitType));
        Assert.Equal((15_000, Buyer), (news._EconomyUnitsBought, news._EconomySupplier));
    }

    /// <summary>
    /// Here weapons come out of the seller's real stock: a fifth of 5,000 moves over and the seller
    /// earns 3 for each. If the seller is at war the deal fails and both sides keep what they had.
    /// </summary>
    [Theory]
    [InlineData(false, 1000)]
    [InlineData(true, 0)]
    public void In_ultimate_strategy_a_country_at_peace_sells_a_share_of_its_stock(bool sellerAtWar, int sold)
    {
        const int seller = CountryId.Egypt;
        Edit(Buyer, country => (country.Mode, country.TechAPCs) = (GameMode.UltimateStrategy, 1));
        Edit(seller, country => country.APCs = 5000);
        Relate(Buyer, seller, Relation.Peace);
        Relate(seller, CountryId.Libya, sellerAtWar ? Relation.War : Relation.Neutral);

        var after = Spend(NoCivil, NoMilitary, NoDiplomacy, 46, 1, 940);

        Assert.Equal((sold, 5000 - sold, 10_000 + 3 * sold), (after.APCs, Country.Of(seller).APCs, Country.Of(seller).Money));
    }

    [Fact]
    public void In_ultimate_strategy_an_outside_power_is_never_at_war_and_adds_a_tenth()
    {
        Edit(Buyer, country => (country.Mode, country.TechAPCs, country.APCs) = (GameMode.UltimateStrategy, 1, 1500));
        Edit(Buyer, country => country.RelationsWithUSA = 8);
        Relate(CountryId.Egypt, CountryId.Libya, Relation.War);
        // Leaves the row of a country at war in RelationsY. The last roll selects the USA, which
        // has no such row, so a leftover war must not block the sale. The batch is a tenth of the
        // buyer's own 1,500 APCs.
        game.RelationsY.Load(CountryId.Egypt);

        Assert.Equal(1650, Spend(NoCivil, NoMilitary, NoDiplomacy, 46, 1, 1).APCs);
    }

    [Fact]
    public void Money_given_on_request_stays_with_the_receiver()
    {
        const int ally = CountryId.Togo;
        GoToWar();
        Relate(Buyer, ally, Relation.Peace);
        Edit(ally, country => (country.Money, country.Troops) = (2000, 100_000));
        game.db.getBlockadeData()!._BlockadeData[Buyer] = 1;
        // Rolls after these three come from LowestAfter, so their number is not fixed. That is why
        // this test does not go through the Spend helper, which insists on an exact script.
        Dice.Source = new LowestAfter(NoCivil, NoMilitary, 990);

        Load();
        ComputerBudget.Spend();

        // The 250 that leave the ally's 2,000 must appear on top of the 14,000 the buyer would
        // have anyway. Writing back an older copy of either country would lose or duplicate the
        // gift.
        Assert.Equal((14_250, 1750), (game.X.Money, Country.Of(ally).Money));
    }

    /// <summary>Strong enough not to spend anything on asking for a cease fire.</summary>
    private static void GoToWar()
    {
        Relate(Buyer, CountryId.Chad, Relation.War);
        Edit(Buyer, country => (country.Civilians, country.Reserves) = (2_000_000, 1));
    }

    /// <summary>
    /// Loads after the test's edits, so those have to be stored before the call. The result is the
    /// live game.X, not a country read back from storage.
    /// </summary>
    private static Country Spend(params int[] draws)
    {
        var script = ScriptedDraws.Use(draws);
        Load();
        ComputerBudget.Spend();
        Assert.Equal(0, script.Remaining);
        return game.X;
    }

    private static void Load()
    {
        game.X.Load(Buyer);
        game.RelationsX.Load(Buyer);
    }
}
