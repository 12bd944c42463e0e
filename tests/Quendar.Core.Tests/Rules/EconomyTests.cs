/*
 * Tests the income side of a country: taxes with their education and bank bonuses, trade with a
 * single partner, and the budget that combines both over a row of relations. Row builds such a row
 * from a few levels. The budget tests matter most, because the total is not a plain sum of the
 * partners' profits: a running value passes from one partner to the next.
 */
namespace Quendar.Core.Tests;

public class EconomyTests : GameTest
{
    /// <summary>
    /// The bonus works on whole hundredths: 1050 gives 10, and education 3 with one bank adds 10 x
    /// (3 + 10) = 130. Education 1 adds nothing, and a bank value of 2 adds nothing either.
    /// Negative taxes stay unchanged, and a sum beyond the int range stops at its maximum.
    /// </summary>
    [Theory]
    [InlineData(1050, 3, 1, 1180)]
    [InlineData(1050, 1, 0, 1050)]
    [InlineData(1050, 2, 2, 1070)]
    [InlineData(-500, 10, 1, -500)]
    [InlineData(2_000_000_000, 999, 1, int.MaxValue)]
    public void Education_and_banks_add_to_the_taxes(long civilianMoney, int education, int banks, int taxes)
    {
        var country = new Country { PlayerID = CountryId.Kenya, TechEducation = education, TechBanks = banks };

        Assert.Equal(taxes, Economy.CalcExtraMoney(civilianMoney, country));
        // Trading with oneself yields the taxes with their bonuses, the same result as the direct
        // call.
        Assert.Equal(taxes, Economy.CalcTradeProfits(civilianMoney, country, CountryId.Kenya, Relation.Self));
    }

    /// <summary>
    /// The same 80,000 brings 10 from Zimbabwe and 210 from the USA, so the partner can be the
    /// limit; with Algeria, going from 500 to 700 raises the profit from 2 to 4, so there our own
    /// side is. War and cease-fire turn the profit into a loss.
    /// </summary>
    [Theory]
    [InlineData(80_000, CountryId.Zimbabwe, Relation.Peace, 10)]
    [InlineData(80_000, CountryId.Zimbabwe, Relation.War, -12)]
    [InlineData(500, CountryId.Algeria, Relation.Cool, 2)]
    [InlineData(700, CountryId.Algeria, Relation.Cool, 4)]
    [InlineData(80_000, CountryId.USA, Relation.Alliance, 210)]
    [InlineData(80_000, CountryId.China, Relation.CeaseFire, -120)]
    [InlineData(80_000, CountryId.Algeria, Relation.Collapsed, 0)]
    public void Trade_is_limited_by_the_smaller_side(long civilianMoney, int partner, Relation relation, int profit) =>
        Assert.Equal(profit, Economy.CalcTradeProfits(civilianMoney, new Country(), partner, relation));

    // With civilians' money of 100 every partner trades a volume of 1.
    [Theory]
    [InlineData(54, new[] { 8, 1 }, 102)]
    [InlineData(54, new[] { 10, 2 }, 102)]
    [InlineData(54, new[] { 4, 2 }, 100)]
    [InlineData(54, new[] { 10, 3, 3 }, 100)]
    [InlineData(2, new[] { 10, 100 }, 106)]
    [InlineData(1, new[] { 100, 10 }, 103)]
    public void The_budget_carries_each_partner_into_the_next(int own, int[] levels, int budget) =>
        Assert.Equal(budget, Economy.TotalBudget(100, new Country { PlayerID = own }, Row(levels)));

    [Fact]
    public void A_negative_trade_total_counts_as_a_gain()
    {
        // Each of two small enemies after a large ally takes away nearly all that the ally brought.
        var row = Row(10, 3, 3);
        var volumes = new[] { 1, 2, 3 }.Select(id => Economy.MonthlyBudgetMoney(id) / 100).ToArray();
        // The ally brings three times its volume, and the first enemy's volume is taken off that.
        // This remainder is then itself subtracted from the total, as is the next one. With
        // volumes of 1 the result is 3 - 2 - 1 = 0, the row of 100 in the test above.
        var afterFirst = 3 * volumes[0] - volumes[1];
        var trade = 3 * volumes[0] - afterFirst - (afterFirst - volumes[2]);

        Assert.True(trade < 0);
        // Subtracting the negative total raises the budget above 100,000.
        Assert.Equal(100_000 - trade, Economy.TotalBudget(100_000, new Country { PlayerID = 54 }, row));
    }

    [Fact]
    public void A_budget_too_large_to_hold_saturates() =>
        Assert.Equal(int.MaxValue, Economy.TotalBudget(int.MaxValue, new Country { TechEducation = 999 }, Row(10)));

    /// <summary>
    /// Adding a country number to Conquered names the holder; the bare code has none to name.
    /// </summary>
    [Theory]
    [InlineData(Relation.War, "Trade war")]
    [InlineData(Relation.Tense, "No trade")]
    [InlineData(Relation.Alliance, "Free trade")]
    [InlineData(Relation.Conquered + CountryId.Egypt, "Conquered by Egypt")]
    [InlineData(Relation.Conquered, "Country lost")]
    public void Trade_levels_have_names(Relation relation, string name) =>
        Assert.Equal(name, Economy.EconomyTradeLevelText(relation));

    [Theory]
    [InlineData(1, 9, "t_international")]
    [InlineData(2, 1, "icon_economy")]
    [InlineData(2, 14, "u_aircraftcarriers")]
    [InlineData(3, 21, "t__sea_invasion")]
    [InlineData(3, 24, "icon_economy")]
    public void News_lines_have_icons(int type, int code, string icon) =>
        Assert.Equal(icon, Economy.economyNewsTypeImageSprite((EconomyNewsType)type, code));

    private static Relation[] Row(params int[] firstLevels)
    {
        // Tense means no trade, so countries beyond the given levels add no profit of their own.
        // Index 0 belongs to no country, hence the shift by one.
        var row = Enumerable.Repeat(Relation.Tense, Database.RowLength).ToArray();
        for (var i = 0; i < firstLevels.Length; i++)
            row[i + 1] = (Relation)firstLevels[i];
        return row;
    }
}
