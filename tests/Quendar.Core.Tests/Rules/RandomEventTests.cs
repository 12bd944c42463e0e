/*
 * Checks how News changes a Country through random events and rebel raids, and which text and icon
 * it gives for a news code. The event tests queue numbers with ScriptedDraws.Use, let News work on
 * a fresh Country, then compare the returned GeneralEvent with the figures left in the country.
 * The script must be set before the call, and its numbers must stand in the order in which News
 * asks for them.
 */
namespace Quendar.Core.Tests;

public sealed class RandomEventTests : GameTest
{
    /// <summary>
    /// The bound is a percentage of the whole hundreds in the treasury: 9999 holds 99 of them, so 3
    /// per cent gives 297, and 250 gives 2 x 5 = 10. An empty treasury still has a bound of 5.
    /// Rolls 15 and 16, like 45 and 46, lie on either side of a border between gain and loss.
    /// </summary>
    [Theory]
    [InlineData(9999, 15, 297, 1001, +1)]
    [InlineData(100, 16, 3, 1002, -1)]
    [InlineData(0, 45, 5, 1003, +1)]
    [InlineData(250, 46, 10, 1004, -1)]
    public void A_money_event_moves_a_few_per_cent_of_the_treasury(int money, int roll, int most, int news, int sign)
    {
        var country = new Country { Money = money };
        // The last number is the bound itself, so the event must report and move exactly that
        // amount.
        var dice = ScriptedDraws.Use(50, roll, most);

        Assert.Equal(new GeneralEvent((GeneralNewsType)news, most), News.getRandomEventAction(country));
        Assert.Equal((1, most), dice.Asked[^1]);
        Assert.Equal(money + sign * most, country.Money);
    }

    /// <summary>
    /// A first draw of 49 brings no event, while 50 lets one through. The other rows fail on the
    /// country's state: 500,001 troops get no recruits, and in the last row the unit finally picked
    /// has no stock to grow.
    /// </summary>
    [Theory]
    [InlineData(500, 500, new[] { 49 })]
    [InlineData(10_000, 0, new[] { 50, 10 })]
    [InlineData(3, 0, new[] { 50, 30 })]
    [InlineData(5, 0, new[] { 50, 55 })]
    [InlineData(0, 500_001, new[] { 50, 56 })]
    [InlineData(0, 10_000, new[] { 50, 71 })]
    [InlineData(0, 50, new[] { 50, 90 })]
    [InlineData(0, 0, new[] { 50, 95, 1, 1, 1, 15 })]
    public void An_event_whose_condition_fails_changes_nothing(int money, int troops, int[] draws)
    {
        var country = new Country { Money = money, Troops = troops };
        var before = country.ToRecord()._PlayerData;
        ScriptedDraws.Use(draws);

        Assert.Equal(default, News.getRandomEventAction(country));
        Assert.Equal(before, country.ToRecord()._PlayerData);
    }

    /// <summary>
    /// Those who leave become civilians, while the dead are simply gone: 100,001 troops losing 700
    /// leave 99,301 troops and 700 civilians, but a death adds no civilian. Where two numbers
    /// follow the roll, the second is the one that counts.
    /// </summary>
    [Theory]
    [InlineData(500_000, 70, new[] { 10_000 }, 1008, 510_000, 0)]
    [InlineData(100_000, 71, new[] { 100 }, 1009, 99_900, 100)]
    [InlineData(100_001, 80, new[] { 1000, 700 }, 1009, 99_301, 700)]
    [InlineData(51, 81, new[] { 50, 50 }, 1010, 1, 0)]
    [InlineData(100_001, 90, new[] { 1000, 1 }, 1010, 100_000, 0)]
    public void Troops_join_leave_and_die(int troops, int roll, int[] draws, int news, int troopsAfter, int civiliansAfter)
    {
        var country = new Country { Troops = troops };
        ScriptedDraws.Use([100, roll, .. draws]);

        Assert.Equal(new GeneralEvent((GeneralNewsType)news, draws[^1]), News.getRandomEventAction(country));
        Assert.Equal((troopsAfter, civiliansAfter), (country.Troops, country.Civilians));
    }

    /// <summary>
    /// After the roll come the sizes, drawn before the unit is known, and then the number that
    /// picks the unit. With 70, 8 and 2 drawn, artillery grows by 70, anti-air by 8 and submarines
    /// by 2. The last row leaves 3 ships untouched and returns news 0 with amount 0.
    /// </summary>
    [Theory]
    [InlineData(Unit.Artillery, 1, new[] { 91, 70, 8, 2, 30 }, 1043, 71)]
    [InlineData(Unit.AntiAir, 1, new[] { 91, 70, 8, 2, 31 }, 1044, 9)]
    [InlineData(Unit.Submarines, 1, new[] { 95, 70, 8, 2, 80 }, 1048, 3)]
    [InlineData(Unit.APCs, 101, new[] { 96, 100, 20, 8, 2, 1 }, 1051, 1)]
    [InlineData(Unit.Jets, 11, new[] { 96, 100, 20, 8, 2, 50 }, 1055, 3)]
    [InlineData(Unit.AntiBallisticMissiles, 26, new[] { 100, 100, 20, 8, 2, 100 }, 1060, 6)]
    [InlineData(Unit.Ships, 3, new[] { 100, 100, 20, 8, 2, 61 }, 0, 3)]
    public void Equipment_changes_by_the_draw_for_its_size(Unit unit, int stock, int[] draws, int news, int stockAfter)
    {
        var country = new Country { [unit] = stock };
        ScriptedDraws.Use([50, .. draws]);

        Assert.Equal(new GeneralEvent((GeneralNewsType)news, Math.Abs(stockAfter - stock)), News.getRandomEventAction(country));
        Assert.Equal(stockAfter, country[unit]);
    }

    /// <summary>
    /// The first bound is a share of the rebels, such as 3 per cent of 150,000 = 4500 for troops.
    /// If that draw is too large for the stock, a second one with a smaller bound replaces it. That
    /// bound may still exceed the stock, as 1000 does for 500 troops, so the loss is capped at what
    /// is there.
    /// </summary>
    [Theory]
    [InlineData(150_000, Unit.Troops, 50_000, 1, new[] { 4500 }, 1063)]
    [InlineData(150_000, Unit.Troops, 400, 1, new[] { 4500, 400 }, 1063)]
    [InlineData(1_000_000, Unit.Troops, 20_000, 1, new[] { 30_000, 20_000 }, 1063)]
    [InlineData(1_000_000, Unit.Troops, 500, 1, new[] { 30_000, 1000 }, 1063)]
    [InlineData(100_000, Unit.APCs, 300, 2, new[] { 2000, 300 }, 1064)]
    [InlineData(100_000, Unit.Artillery, 249, 4, new[] { 2000, 100 }, 1066)]
    [InlineData(100_000, Unit.AntiAir, 199, 5, new[] { 2000, 75 }, 1067)]
    [InlineData(100_000, Unit.Submarines, 11, 9, new[] { 1000, 4 }, 1071)]
    [InlineData(900_000_000_000, Unit.AntiBallisticMissiles, 101, 11, new[] { int.MaxValue, 100 }, 1073)]
    public void A_rebel_raid_is_redrawn_when_too_large(long rebels, Unit unit, int stock, int kind, int[] bounds, int news)
    {
        var country = new Country { Rebels = rebels, [unit] = stock };
        // The bounds double as the drawn numbers, so every draw after the kind comes out at its
        // maximum.
        var dice = ScriptedDraws.Use([kind, .. bounds]);
        var loss = Math.Min(bounds[^1], stock);

        Assert.Equal(new GeneralEvent((GeneralNewsType)news, loss), News.getRandomRebelsAction(country));
        Assert.Equal([11, .. bounds], dice.Asked.Select(draw => draw.Max));
        Assert.Equal((stock - loss, rebels), (country[unit], country.Rebels));
    }

    [Fact]
    public void Rebels_leave_a_small_stock_alone()
    {
        ScriptedDraws.Use(6);
        Assert.Equal(default, News.getRandomRebelsAction(new Country { Rebels = 100_000, Jets = 50 }));
    }

    [Theory]
    [InlineData(1002, "Repairs cost $1,500 million.")]
    [InlineData(1005, "1,500 people have come to stay.")]
    [InlineData(1041, "Back in service: 1,500 APCs.")]
    [InlineData(1051, "Written off: 1,500 APCs.")]
    [InlineData(1064, "\n1,500 APCs lost in the attack.")]
    [InlineData(100_009, "is ruled out.")]
    [InlineData(200_009, "The cargo is worth $1,500 million.")]
    public void The_news_gives_the_amount_in_its_unit(int type, string ending) =>
        Assert.EndsWith(ending, News.generalNewsText((GeneralNewsType)type, 1500));

    /// <summary>
    /// The codes without a text include the neighbours of valid ones: 1073 is a raid's news, 1074
    /// is nothing.
    /// </summary>
    [Fact]
    public void Only_known_news_has_a_text_and_only_missions_have_their_own_icon()
    {
        Assert.All(
            [0, 1040, 1062, 1074, 100_000, 100_013, 200_013],
            type => Assert.Empty(News.generalNewsText((GeneralNewsType)type, 1)));
        Assert.Equal(
            ["news_general", "icon_mission_moon", "icon_mission_moon"],
            new[] { 1001, 100_002, 200_002 }.Select(type => News.generalNewsImage((GeneralNewsType)type)));
    }
}
