/*
 * Checks the economy news, the economy screen and the technology screen through clicks and key
 * presses, on a game started afresh per test. Tests that need certain money or levels hand a
 * lambda to OpenTechnology, which applies it to game.X, stores the country and enters the
 * technology screen from the main menu. Results are read back through Stored, which looks the
 * player up by ID instead of reusing game.X. Some tests end on a different screen from the one
 * they opened, so they also check driver.Current.
 */
namespace Quendar.Tests;

public sealed class EconomyScreenTests : IDisposable
{
    private readonly Driver driver = new();

    public EconomyScreenTests() => driver.StartGame();

    private static Country Stored => Country.Of(game.vPlayerID);

    public void Dispose() => driver.Dispose();

    [Fact]
    public void The_news_after_a_turn_lists_the_others_purchases_and_repairs_the_borders()
    {
        driver.Open<showGamePassTurn>();
        // Passing the turn leads on to the news without a click, so the driver has to settle
        // before Current is read.
        driver.Settle();

        var news = Assert.IsType<showGameNewsEconomy>(driver.Current);
        Assert.NotEmpty(news.DataList);
        Assert.All(news.DataList, row => Assert.NotEmpty(row.Text));
        // The flag must already be down when the news is on show, before the player does anything
        // there.
        Assert.False(game.activateBordersFix);
        driver.Press(Key.Escape);
        Assert.IsType<menuSelectNews>(driver.Current);
    }

    [Fact]
    public void A_month_without_purchases_says_so()
    {
        driver.Open<showGameNewsEconomy>();

        Assert.True(driver.Shows(Texts._no_news));
        Assert.Equal(Sound.NoNews, driver.Sound);
    }

    [Fact]
    public void The_economy_opens_on_its_statement_and_later_on_the_trade_list()
    {
        OpenFromMenu(Texts._GAMEBUTTON7);
        Assert.True(driver.Shows(Functions.Millions(Economy.ForecastIncome().TotalMoneyNextTurn)));
        // Algeria would appear as a row of the trade list, so its absence shows that the first
        // visit stops at the statement.
        Assert.False(driver.Shows("Algeria"));

        // The second visit within the same game skips the statement; the two openings must stay in
        // this order.
        OpenFromMenu(Texts._GAMEBUTTON7);
        var rows = Assert.IsType<showGameEconomy>(driver.Current).DataList;
        // Fixes the row order: outside powers first, then the countries, with the player's own
        // among them.
        Assert.Equal([.. CountryId.OutsidePowers, .. CountryId.All], rows.Select(row => row.CountryID));
        // The player has no trade with itself, so its row, marked Relation.Self, carries the
        // forecast taxes in the balance column.
        Assert.Equal(Economy.ForecastIncome().Taxes, rows.Single(row => row.Level == Relation.Self).CountryTradeBalance);
    }

    [Fact]
    public void A_press_buys_the_chosen_quantity()
    {
        OpenTechnology(country => (country.Money, country.TechEducation, country.TechScience) = (20_000, 2, 0));

        // The button's label includes the current quantity, so this click also checks that it
        // starts at 1.
        driver.Click($"{Texts._technology_quantity}: 1");
        driver.Click("5 levels");
        driver.Click(Texts._buy, beside: "Education");

        // Five levels lift education from 2 to 7 and cost 20,000 - 7,500 = 12,500.
        Assert.Equal((7, 7500), (Stored.TechEducation, Stored.Money));
        Assert.True(driver.Shows("7/999") && driver.Shows("$7,500 million"));
        Assert.Equal("buysellmany.ogg", driver.Sound);
    }

    [Fact]
    public void A_quantity_beyond_the_treasury_is_refused_with_a_message()
    {
        OpenTechnology(country => (country.Money, country.TechEducation, country.TechScience) = (3000, 2, 0));
        // Opens the screen again with the quantity preset, in place of the clicks through the
        // quantity menu.
        driver.Open<showGameTechnologyScreen>(screen => screen.quantityTechnologyBuy = 2);

        driver.Click(Texts._buy, beside: "Education");

        Assert.Equal(MessageCode.CannotAfford, Assert.IsType<popErrorShow>(driver.Current).generalErrorShow);
        // An order is taken whole or not at all: no level is added and no money leaves.
        Assert.Equal((2, 3000), (Stored.TechEducation, Stored.Money));
        driver.Click(Texts._close);
        Assert.IsType<showGameTechnologyScreen>(driver.Current);
    }

    [Fact]
    public void International_relations_waits_until_it_is_spent_on_a_power()
    {
        // A relation of 10 is full, so the USA has no room left while China, at 9, can take one
        // more point.
        OpenTechnology(country => (country.Money, country.RelationsWithUSA, country.RelationsWithChina) = (20_000, 10, 9));

        driver.Click(Texts._buy, beside: "International relations");
        // Leaves the choice of a power without making it; the purchased point has to survive this.
        driver.Press(Key.Escape);
        Assert.IsType<showGameMainScreen>(driver.Current);

        driver.Open<showGameTechnologyScreen>();
        // Reopening the technology screen leads straight to the pending choice, which leaves out
        // the USA because it is already at 10.
        Assert.False(driver.Shows("USA"));
        driver.Click("China");

        Assert.IsType<showGameTechnologyScreen>(driver.Current);
        // Spending the point moves it: China goes from 9 to 10 and the unspent count returns to 0.
        Assert.Equal((10, 0), (Stored.RelationsWithChina, Stored.TechInternationalRelations));
    }

    [Fact]
    public void An_ally_of_every_power_is_not_sent_to_an_empty_menu()
    {
        OpenTechnology(country =>
        {
            // An unspent point normally leads to the choice of a power, but with all the powers at
            // 10 that menu would have no entries.
            country.TechInternationalRelations = 1;
            // RelationsWith returns a reference, so assigning to the call changes the country
            // itself.
            foreach (var power in CountryId.OutsidePowers)
                country.RelationsWith(power) = 10;
        });

        Assert.IsType<showGameTechnologyScreen>(driver.Current);
    }

    /// <summary>
    /// The rows contrast levels that can still be bought with finished ones. Tanks at 12 show 12/90
    /// with a price and speech that ends in Buy; at 90 the price gives way to Kit.NoFigure and the
    /// speech ends in Completed. Energy shows a level without a maximum. Only the start and end of
    /// the speech are compared, which leaves the description between them free to change.
    /// </summary>
    [Theory]
    [InlineData(Tech.Tanks, 12, "12/90", "$62,400 million", "Level 12/90. Price: $62,400 million. Buy")]
    [InlineData(Tech.Tanks, 90, "90/90", Kit.NoFigure, "Level 90/90. Completed")]
    [InlineData(Tech.Energy, 2, "Level 2", "$50,000 million", "Level 2. Price: $50,000 million. Buy")]
    [InlineData(Tech.Robotics, 25, Kit.NoFigure, Kit.NoFigure, "built. Completed")]
    [InlineData(Tech.NuclearWarHead, 50, "Completed", Kit.NoFigure, "warheads. Completed")]
    [InlineData(Tech.SeaInvasion, 2, "2/90", "$10,000 million", "150 artillery pieces. Level 2/90. Price: $10,000 million. Buy")]
    public void A_row_shows_and_speaks_its_level_and_price(Tech tech, int level, string shown, string price, string speechEnd)
    {
        var screen = OpenTechnology(country => (country.Money, country.TechScience, country[tech]) = (100_000, 0, level));

        var row = screen.DataList.Single(each => each.Offer.Tech == tech);

        Assert.Equal((shown, price), (row.Level, row.Price));
        Assert.StartsWith(row.Entry.Name, row.Speech);
        Assert.EndsWith(speechEnd, row.Speech);
    }

    [Fact]
    public void The_screen_reader_reaches_rows_that_cannot_be_bought()
    {
        // Switched on before the screen opens, so that the rows are built with it in force.
        driver.App.accessibilityCheck = true;
        OpenTechnology(country => country.Money = 0);

        // Three Tabs are enough to get to the Agriculture row, so adding a focusable control ahead
        // of it can break this test.
        for (var presses = 0; presses < 3; presses++)
            driver.Press(Key.Tab);

        Assert.Contains(driver.Host.Spoken, speech => speech.StartsWith("Agriculture", StringComparison.Ordinal));
    }

    private void OpenFromMenu(string entry)
    {
        driver.Open<menuSelectMain>();
        driver.Click(entry);
    }

    /// <summary>
    /// Fetches the screen from the app, not from driver.Current, so it does not check which screen
    /// is showing; callers that care assert that themselves.
    /// </summary>
    private showGameTechnologyScreen OpenTechnology(Action<Country> arrange)
    {
        arrange(game.X);
        game.X.Store();
        OpenFromMenu(Texts._technology);
        return driver.App.Get<showGameTechnologyScreen>();
    }
}
