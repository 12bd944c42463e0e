/*
 * Checks the wording of single economy records and which records a region's news shows. The first
 * test scripts the random draw and compares the finished line; the second stores records for four
 * countries and reads them back by region and by country.
 */
namespace Quendar.Core.Tests;

public class EconomyNewsTests : GameTest
{
    private const int Buyer = CountryId.Ghana;

    /// <summary>
    /// The last two rows show that some records have no line and give an empty text. A supplier
    /// equal to Buyer reads as the country's own factories, not as a purchase.
    /// </summary>
    [Theory]
    [InlineData(2, 3, CountryId.USA, 51, "Bought 1,500 Tallgrass tanks from the USA")]
    [InlineData(2, 2, Weapons.PlayerBlackMarket, 50, "Took delivery of 1,500 APCs from the black market")]
    [InlineData(2, 8, CountryId.Algeria, 51, "Bought 1,500 Tassili Lark UAVs from Algeria")]
    [InlineData(2, 9, Buyer, null, "Built 1,500 jets in its own factories")]
    [InlineData(1, 4, 0, 1, "Raised the budget of its standing army")]
    [InlineData(1, 9, 0, 1, "Improved its relations with an outside power")]
    [InlineData(1, 11, 0, 1, "Invested in protection: Gas masks")]
    [InlineData(3, 13, 0, 1, "Advanced its nuclear weapons programme")]
    [InlineData(1, 6, 0, 1, "")]
    [InlineData(2, 1, 0, 1, "")]
    public void A_record_reads_as_one_line(int type, int data, int supplier, int? roll, string line)
    {
        // A null roll scripts no draws at all, for the line that needs none.
        ScriptedDraws.Use(roll is { } draw ? [draw] : []);

        Assert.Equal(line, News.EconomyNewsText((EconomyNewsType)type, data, 1500, supplier, Buyer));
    }

    [Theory]
    [InlineData(GameMode.Normal, new[] { 2, 5 })]
    [InlineData(GameMode.Spectator, new[] { 1, 2, 5 })]
    public void The_list_is_by_buyer_and_only_a_spectator_sees_their_own_country(GameMode mode, int[] buyers)
    {
        BuildPlainWorld(human: 1, mode);
        game.X.Load(1);
        // The records go in out of order and the list must come back sorted by buyer. Country 9
        // has no place in region 3 and drops out.
        foreach (var id in new[] { 5, 1, 9, 2 })
            game.addEconomyNews(id, EconomyNewsType.Level, 1, 100, 1, 0);
        foreach (var id in new[] { 1, 2, 5 })
            game.db.addRegionData(new() { _regionID = 3, _countryID = id });

        // Country 1 is the player's own: hidden in a normal game and shown to a spectator, while
        // OfCountry finds its record in both modes.
        Assert.Equal(buyers, EconomyNews.OfRegion(3).Select(row => row.CountryID));
        Assert.Single(EconomyNews.OfCountry(1));
    }
}
