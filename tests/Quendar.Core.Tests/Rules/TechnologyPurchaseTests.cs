/*
 * Checks buying technology: the limits on quantity, the charge, the score and the side effects.
 * The constructor loads country 1 into game.X and gives it a large treasury; tests then set levels
 * on game.X, call Technology.buyTechnology and read the result from the stored country or from
 * game.X. Null means bought, and a MessageCode means refused.
 */
namespace Quendar.Core.Tests;

public class TechnologyPurchaseTests : GameTest
{
    private const int Treasury = 10_000_000;

    public TechnologyPurchaseTests()
    {
        BuildPlainWorld();
        game.X.Load(1);
        game.X.Money = Treasury;
    }

    /// <summary>
    /// A quantity above the limit is cut, and only the levels gained are charged, at the level held
    /// before: Education at 995 gains 4 levels for 4 x 995 x 1250 = 4,975,000. Energy rises by one
    /// level however many are asked for.
    /// </summary>
    [Theory]
    [InlineData(Tech.Education, 995, 10, 999, 4_975_000, 20)]
    [InlineData(Tech.Tanks, 3, 5, 8, 78_000, 20)]
    [InlineData(Tech.SeaInvasion, 0, 3, 3, 15_000, 45)]
    [InlineData(Tech.ChemicalWarHead, 20, 10, 25, 8750, 250)]
    [InlineData(Tech.Ballistic, 85, 10, 90, 15_000, 50)]
    [InlineData(Tech.Energy, 0, 10, 1, 25_000, 500)]
    [InlineData(Tech.Energy, 2, 10, 3, 50_000, 500)]
    [InlineData(Tech.Banks, 0, 5, 1, 10_000, 50)]
    [InlineData(Tech.InternationalRelations, 0, 5, 1, 7000, 70)]
    [InlineData(Tech.Blackout, 2, 10, 5, 100, 2)]
    public void A_purchase_is_charged_scored_and_stored(Tech tech, int level, int quantity, int levelAfter, int price, int score)
    {
        game.X[tech] = level;

        Assert.Null(Technology.buyTechnology(tech, quantity));

        // Read back from the store, so a purchase that changed only game.X would fail here.
        var stored = Country.Of(1);
        Assert.Equal((levelAfter, Treasury - price, score), (stored[tech], stored.Money, stored.Score));
    }

    /// <summary>
    /// CannotAfford also stands for a technology at its limit, such as Education at 999 with a full
    /// treasury. The last two rows are 1 short of the price: level 2 costs 2 x 1250 = 2500 for one
    /// step and 5000 for two.
    /// </summary>
    [Theory]
    [InlineData(Tech.Education, 999, 1, Treasury)]
    [InlineData(Tech.Energy, 3, 1, Treasury)]
    [InlineData(Tech.Banks, 1, 1, Treasury)]
    [InlineData(Tech.InternationalRelations, 1, 1, Treasury)]
    [InlineData(Tech.Welfare, 1, 1, Treasury)]
    [InlineData(Tech.Education, 2, 1, 2499)]
    [InlineData(Tech.Education, 2, 2, 4999)]
    public void A_refused_purchase_changes_nothing(Tech tech, int level, int quantity, int money)
    {
        (game.X[tech], game.X.Money) = (level, money);

        Assert.Equal(MessageCode.CannotAfford, Technology.buyTechnology(tech, quantity));
        Assert.Equal((level, money, 0), (game.X[tech], game.X.Money, game.X.Score));
    }

    /// <summary>
    /// Money equal to the price is enough and leaves 0. Gas masks cost 0 for 49,999 civilians, and
    /// a price of 0 means not for sale.
    /// </summary>
    [Fact]
    public void The_last_million_can_be_spent_but_nothing_comes_free()
    {
        (game.X.Money, game.X.Civilians) = (1250, 49_999);

        Assert.False(Technology.OfferOf(Tech.GasMasks).CanBuy);
        Assert.Null(Technology.buyTechnology(Tech.Education, 1));
        Assert.Equal(0, game.X.Money);
    }

    /// <summary>
    /// Energy must reach level 2 before carriers appear. Robotics at 19 + 5 = 24 is still short of
    /// unlocking robots, while 24 + 5 = 29 is enough.
    /// </summary>
    [Theory]
    [InlineData(Tech.Energy, 0, Tech.AircraftCarriers, 0)]
    [InlineData(Tech.Energy, 1, Tech.AircraftCarriers, 1)]
    [InlineData(Tech.Robotics, 19, Tech.Robots, 0)]
    [InlineData(Tech.Robotics, 24, Tech.Robots, 1)]
    public void Two_milestones_unlock_a_unit(Tech bought, int level, Tech unlocked, int expected)
    {
        game.X[bought] = level;

        Technology.buyTechnology(bought, 5);

        Assert.Equal(expected, Country.Of(1)[unlocked]);
    }

    /// <summary>
    /// One level is bought although 10 are asked for, and all 12,000 rebels return to the 1,000,000
    /// civilians. Approval rises by 10 only in the presidential mode.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Presidential, 60)]
    [InlineData(GameMode.Normal, 50)]
    public void Welfare_wins_the_rebels_back_and_a_president_approval(GameMode mode, int approval)
    {
        (game.X.Mode, game.X.Rebels, game.X.TechWelfare, game.Custom.Approval) = (mode, 12_000, 2, 50);

        Technology.buyTechnology(Tech.Welfare, 10);

        Assert.Equal((1_012_000, 0, 3, Treasury - 150), (game.X.Civilians, game.X.Rebels, game.X.TechWelfare, game.X.Money));
        Assert.Equal(approval, game.Custom.Approval);
    }

    /// <summary>
    /// Sorting both sides ignores the order of the offers but still catches one that is missing or
    /// listed twice.
    /// </summary>
    [Fact]
    public void Every_technology_is_offered_but_robots_in_ultimate_strategy()
    {
        Assert.Equal(Enum.GetValues<Tech>(), Technology.Offers().Select(offer => offer.Tech).Order());

        game.X.Mode = GameMode.UltimateStrategy;
        var offered = Technology.Offers().Select(offer => offer.Tech);
        Assert.Equal([Tech.Robotics, Tech.Robots], Enum.GetValues<Tech>().Except(offered));
    }
}
