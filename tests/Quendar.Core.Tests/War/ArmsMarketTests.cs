/*
 * Checks the arms market from the buyer's side: who sells, what is on each price list, how much
 * may be bought and what a purchase changes. Start builds a plain world, normally with Kenya as
 * the player, and gives the player basic technology; a test then changes the player, the sellers
 * or their relations and asks ArmsMarket. Player is the country held in memory while Country.Of
 * reads the stored one, so tests that compare stored values store their changes first. In ultimate
 * strategy the selling countries have a stock and a mood of their own.
 */
using static Quendar.Core.CountryId;
using static Quendar.Core.Weapons;

namespace Quendar.Core.Tests;

public class ArmsMarketTests : GameTest
{
    private static Country Player => game.X;

    /// <summary>
    /// Builds a new resolution on every read, so no test can change the one another test uses.
    /// </summary>
    private static TblUnitedNationsResolutions Embargo => new()
    {
        _resolutionID = 1,
        _targetID = Kenya,
        _resolutionType = ResolutionType.RestrictArms,
        _resolutionStatus = ResolutionStatus.InForce,
        _resolutionTurnsLeft = 3,
    };

    [Fact]
    public void The_market_lists_the_sellers_that_stand_and_each_sells_from_its_own_relation()
    {
        Start(player: Algeria);
        (Player.RelationsWithUSA, Player.RelationsWithChina, Player.RelationsWithFrance) = (5, 5, 4);
        // A conquered country drops off the list altogether, while one that stands but refuses,
        // such as France, stays on it with a negative answer.
        RelationOf(Algeria, SouthAfrica) = Relation.ConqueredBy(Kenya);

        var answers = ArmsMarket.AskSellers();

        Assert.Equal([USA, Russia, France, China, UnitedKingdom, Egypt], answers.Select(answer => answer.SupplierID));
        Assert.Equal([USA, Egypt], answers.Where(answer => answer.Sells).Select(answer => answer.SupplierID));
    }

    /// <summary>
    /// These are the edges: 3000 APCs are enough stock and 2999 are not, and a roll of 80 is still
    /// willing where 81 is not. War makes the seller unwilling whatever the roll, without touching
    /// its stock.
    /// </summary>
    [Theory]
    [InlineData(3000, false, 80, true, true)]
    [InlineData(3000, false, 81, false, true)]
    [InlineData(3000, true, 1, false, true)]
    [InlineData(2999, false, 100, true, false)]
    public void In_ultimate_strategy_a_country_needs_stock_peace_and_the_mood(
        int apcs, bool atWar, int roll, bool willing, bool stocked)
    {
        Start(GameMode.UltimateStrategy);
        Player.RelationsWithChina = 10;
        Edit(Egypt, seller => seller.APCs = apcs);
        Relate(Egypt, Libya, atWar ? Relation.War : Relation.Neutral);
        ScriptedDraws.Use(roll);

        var answers = ArmsMarket.AskSellers().ToDictionary(answer => answer.SupplierID);

        Assert.Equal((willing, stocked), (answers[Egypt].isWillingToSell, answers[Egypt].hasWeaponsToSell));
        // The best of relations does not make China sell in this mode.
        Assert.False(answers[China].Sells);
    }

    [Theory]
    [InlineData(OwnIndustry, 8, new[] { 2, 3, 4, 5, 8, 14 })]
    [InlineData(OwnIndustry, 25, new[] { 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 14 })]
    [InlineData(PlayerBlackMarket, 0, new[] { 1, 2, 3, 5, 6, 7, 12 })]
    [InlineData(USA, 5, new int[0])]
    [InlineData(USA, 7, new[] { 2, 3, 5 })]
    [InlineData(USA, 10, new[] { 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13 })]
    [InlineData(Russia, 9, new[] { 2, 3, 5, 6, 7, 8, 9, 10, 11, 12, 13 })]
    [InlineData(UnitedKingdom, 10, new[] { 2, 3, 5, 6, 7, 9, 10, 11 })]
    public void A_price_list_grows_with_the_industry_or_the_relation(int seller, int level, int[] kinds)
    {
        Start();
        Player.TechMilitaryIndustry = level;
        // One level goes into the industry and the relations alike, so the same parameter serves
        // whichever of them the seller goes by.
        Player.RelationsWithUSA = Player.RelationsWithRussia = Player.RelationsWithUnitedKingdom = level;

        var rows = ArmsMarket.OfferOf(seller).Rows;

        Assert.Equal(kinds, rows.Select(row => (int)row.Unit));
        // Anti-ballistic missiles can appear on a list without being for sale.
        Assert.All(rows, row => Assert.Equal(row.Unit != Unit.AntiBallisticMissiles, row.CanBuy));
    }

    [Theory]
    [InlineData(false, "naval blockade")]
    [InlineData(true, "arms embargo")]
    public void A_blockade_or_an_embargo_stops_every_sale_even_at_home(bool embargo, string reason)
    {
        Start();
        if (embargo)
            SaveManager.game.tblUnitedNationsResolutions.Add(Embargo);
        else
            Blockades.Impose(Kenya);

        var (home, black) = (ArmsMarket.OfferOf(OwnIndustry), ArmsMarket.OfferOf(PlayerBlackMarket));
        Assert.Contains(reason, black.Greeting);
        Assert.DoesNotContain(home.Rows.Concat(black.Rows), row => row.CanBuy);
        // The ban has no code of its own in a purchase: even a single unit is too many, and no
        // money is taken.
        Assert.Equal(MessageCode.TooManyUnits, ArmsMarket.Buy(OwnIndustry, Unit.Robots, 1));
        Assert.Equal(10_000, Country.Of(Kenya).Money);
    }

    /// <summary>
    /// The ceiling covers the troops already owned: 350,000 less 123,456 leaves 226,544, at a tenth
    /// each, rounded down to 22,654. In Risk it is 200,000 on Impossible. The money of 214,748,370
    /// would pay for ten times as many troops, which is just more than an int can hold.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Normal, DifficultyLevel.Normal, 999_999_999, 123_456, 226_544, 22_654)]
    [InlineData(GameMode.Normal, DifficultyLevel.Easy, 25, 0, 200, 20)]
    [InlineData(GameMode.Normal, DifficultyLevel.Impossible, 10_000, 60_000, 0, 0)]
    [InlineData(GameMode.Risk, DifficultyLevel.Impossible, 214_748_370, 0, 200_000, 20_000)]
    [InlineData(GameMode.Risk, DifficultyLevel.Normal, 214_748_370, 0, 350_000, 35_000)]
    public void Mercenaries_are_held_to_the_money_and_the_ceiling(
        GameMode mode, DifficultyLevel difficulty, int money, int troops, int most, int price)
    {
        Start(mode);
        (Player.Difficulty, Player.Money, Player.Troops) = (difficulty, money, troops);
        // Buy is checked against the stored country below, so the money and the troops set here
        // have to be stored first.
        Player.Store();

        var terms = ArmsMarket.TermsOf(PlayerBlackMarket, Unit.Troops);
        ArmsMarket.Buy(PlayerBlackMarket, Unit.Troops, most);

        Assert.Equal((most, price, most > 0), (terms.unitsMaxCanBuy, terms.PriceOf(most), terms.OffersAll));
        Assert.Equal((money - price, troops + most), (Country.Of(Kenya).Money, Country.Of(Kenya).Troops));
    }

    /// <summary>
    /// An APC costs 3, so 6,000,000 buys 2,000,000. With 36,000,000 the ceiling of 10,000,000 owned
    /// leaves 500,000. In ultimate strategy the United Kingdom parts with a tenth of what the buyer
    /// owns, 1234 of 12,345, while China sells the 10,000 that the money allows.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Normal, OwnIndustry, 9_500_000, 6_000_000, 2_000_000)]
    [InlineData(GameMode.Normal, OwnIndustry, 9_500_000, 36_000_000, 500_000)]
    [InlineData(GameMode.Normal, OwnIndustry, 10_000_000, 300, 0)]
    [InlineData(GameMode.UltimateStrategy, UnitedKingdom, 12_345, 30_000, 1234)]
    [InlineData(GameMode.UltimateStrategy, China, 12_345, 30_000, 10_000)]
    public void The_most_of_a_kind_follows_from_money_stock_and_mode(GameMode mode, int seller, int owned, int money, int most)
    {
        Start(mode);
        (Player.APCs, Player.Money) = (owned, money);
        Assert.Equal(most, ArmsMarket.TermsOf(seller, Unit.APCs).unitsMaxCanBuy);
    }

    /// <summary>
    /// The share on Hard is 15 percent: 12,345 gives 1851.75, cut to 1851. An unwilling seller
    /// changes the greeting but not that figure.
    /// </summary>
    [Theory]
    [InlineData(false, 80, 12_345, 1851, "")]
    [InlineData(false, 81, 12_345, 1851, "unwilling")]
    [InlineData(true, null, 12_345, 1851, "unwilling")]
    [InlineData(false, 80, 0, 0, "no weapons")]
    public void In_ultimate_strategy_a_selling_country_parts_with_a_share_of_its_stock_in_its_own_mood(
        bool atWar, int? roll, int stock, int most, string answer)
    {
        Start(GameMode.UltimateStrategy);
        (Player.Difficulty, Player.Money) = (DifficultyLevel.Hard, 1_000_000);
        Edit(Egypt, seller => seller.APCs = stock);
        Relate(Egypt, Libya, atWar ? Relation.War : Relation.Neutral);
        // A null roll leaves the script empty, for the seller at war that takes no draw.
        var script = ScriptedDraws.Use(roll is { } draw ? [draw] : []);

        var greeting = ArmsMarket.OfferOf(Egypt).Greeting;

        // The share goes by the buyer's difficulty, the mood by the seller's: a seller at war is not asked at all.
        Assert.Equal(most, ArmsMarket.TermsOf(Egypt, Unit.APCs).unitsMaxCanBuy);
        Assert.Equal(0, script.Remaining);
        Assert.Equal(answer switch
        {
            "unwilling" => Language.Sentences(Texts._arms_unwilling, Texts._GAMEDETX105),
            "no weapons" => Texts._GAMEDETX105.Text,
            _ => Weapons.SupplierText(Relation.Neutral, isWillingToSell: true, hasWeaponsToSell: true),
        }, greeting);
    }

    [Theory]
    [InlineData(GameMode.Normal, 0)]
    [InlineData(GameMode.UltimateStrategy, 1)]
    public void Only_in_ultimate_strategy_is_the_selling_country_paid_and_the_market_closed(GameMode mode, int settled)
    {
        Start(mode);
        Edit(Egypt, seller => seller.APCs = 5000);

        // Buy returns null when the purchase goes through and a message code when it is refused.
        Assert.Null(ArmsMarket.Buy(Egypt, Unit.APCs, 1000));

        Assert.Equal((7000, 1000), (Country.Of(Kenya).Money, Country.Of(Kenya).APCs));
        // The 0 or 1 in settled switches the seller's side on or off: with 1, Egypt gains 3000 and
        // loses 1000 APCs, and one line of economy news appears below.
        Assert.Equal((10_000 + 3000 * settled, 5000 - 1000 * settled), (Country.Of(Egypt).Money, Country.Of(Egypt).APCs));
        Assert.Equal(
            Enumerable.Repeat((Kenya, Egypt, 3000), settled),
            SaveManager.game.tblEconomyNews
                .Select(news => (news._EconomyPlayerID, news._EconomySupplier, news._EconomyTotalPrice)));
        Assert.Equal(settled == 1, ArmsMarket.MarketRefusal is not null);
    }

    private static void Start(GameMode mode = GameMode.Normal, int player = Kenya)
    {
        BuildPlainWorld(player, mode);
        // Loads the new world's player into game.X, which has to happen before Player is changed
        // and stored.
        game.getPlayingCountryData();
        foreach (var unit in Unit.All)
            Player[unit.Tech] = 1;
        // Set after the loop, so that the loop's 1 cannot overwrite it.
        Player.TechRobotics = 25;
        Player.Store();
    }
}
