/*
 * Checks the price list that Technology.GetTechnologyCosts works out from a country's science,
 * population, rebels and land, with one country built per case and no game world needed.
 */
namespace Quendar.Core.Tests;

public class TechnologyPriceTests
{
    /// <summary>
    /// Science lowers many prices by its own percentage: Blackout falls from 1000 to 800 at 20, and
    /// Welfare from 450 to 225 at 50. At 100 Energy reaches 0, but Space keeps a price of 50. Too
    /// few people also give 0, as gas masks do for 49,999.
    /// </summary>
    [Theory]
    [InlineData(Tech.Education, 0, 50_000_000, 5000, 1250)]
    [InlineData(Tech.Education, 10, 1_500_000_000, 0, 2380)]
    [InlineData(Tech.Agriculture, 10, 999_999_999, 0, 655)]
    [InlineData(Tech.Banks, 0, 50_000_000, 0, 10_000)]
    [InlineData(Tech.Banks, 10, 1_500_000_000, 0, 14_500)]
    [InlineData(Tech.Welfare, 50, 50_000_000, 19_999, 225)]
    [InlineData(Tech.Welfare, 0, 50_000_000, 25_000, 450)]
    [InlineData(Tech.Energy, 100, 50_000_000, 0, 0)]
    [InlineData(Tech.Space, 100, 50_000_000, 0, 50)]
    [InlineData(Tech.Blackout, 20, 50_000_000, 0, 800)]
    [InlineData(Tech.GasMasks, 0, 50_000_000, 0, 4000)]
    [InlineData(Tech.GasMasks, 0, 49_999, 0, 0)]
    [InlineData(Tech.NuclearShelters, 10, 1_550_000, 0, 145)]
    [InlineData(Tech.UzbekGuards, 10, 50_000_000, 0, 900)]
    [InlineData(Tech.SafeBank, 10, 50_000_000, 0, 450)]
    public void Prices_follow_science_people_and_land(Tech tech, int science, long civilians, long rebels, int price)
    {
        var country = new Country { TechWelfare = 3, Land = 1_000_000 };
        (country.TechScience, country.Civilians, country.Rebels) = (science, civilians, rebels);

        Assert.Equal(price, Technology.GetTechnologyCosts(country)[tech]);
    }
}
