/*
 * Buys weapons and mercenaries for Nigeria and checks the stored country, the messages, the sounds
 * and what a screen reader hears. Start sets up money, relations and technology, stores them and
 * enters the weapons screen from the main menu, so most tests begin with it. Some tests then
 * change game.X in the middle of a visit to make an offer too dear or let it lapse. The last test
 * covers the flag for one purchase a turn, which is static and could leak between games.
 */
namespace Quendar.Tests;

public sealed class WeaponsScreenTests : IDisposable
{
    private readonly Driver driver = new();

    /// <summary>
    /// Reads the country by id on each use, so the checks see what was stored; Nigeria is the
    /// country played when Start names none.
    /// </summary>
    private static Country Stored => Country.Of(CountryId.Nigeria);

    public void Dispose() => driver.Dispose();

    [Fact]
    public void Tanks_bought_abroad_are_paid_for_and_listed()
    {
        Start(GameMode.Normal);
        var tanks = Stored.Tanks;
        driver.Click(Texts._GAMEDETX590);
        driver.Click(Texts._buy, beside: Map.CountryText(CountryId.USA));
        driver.Click(Texts._buy, beside: Texts._GAMEDETX108);
        driver.Click("250 units");

        // 250 tanks at 9 each cost 2,250, which leaves 7,750 of the 10,000.
        Assert.Equal((tanks + 250, 10_000 - 250 * 9), (Stored.Tanks, Stored.Money));
        Assert.Equal("buysellmany.ogg", driver.Sound);
        Assert.Contains(driver.Rows, row => row.Contains(Functions.getFormatedAmount(tanks + 250)));

        driver.Click(Texts._BACK);
        Assert.IsType<showGameBuyWeapons>(driver.Current);
    }

    [Fact]
    public void An_order_that_cannot_be_paid_shows_its_message_and_changes_nothing()
    {
        Start(GameMode.Normal);
        driver.Click(Texts._GAMEDETX591);
        driver.Click(Texts._buy, beside: Texts._GAMEDETX593);
        (game.X.Money, game.X.Troops) = (25, 0);
        // The money drops while the list of quantities is already open, so the order has to be
        // checked again when it is clicked.
        game.X.Store();

        driver.Click("500 mercenaries");
        Assert.Equal(MessageCode.TooManyUnits, Assert.IsType<popErrorShow>(driver.Current).generalErrorShow);
        Assert.Equal((25, 0), (Stored.Money, Stored.Troops));

        driver.Click(Texts._close);
        // 200 mercenaries cost 20, so 25 pays for 200 and leaves 5, while 500 would cost 50. The
        // button must state the price of what can still be afforded.
        Assert.Contains("$20 million", driver.Control(Texts._max).Speech);
        driver.Click(Texts._max);
        Assert.Equal((5, 200), (Stored.Money, Stored.Troops));
        // With 5 left, no further batch can be paid, so the offer must be gone from the controls.
        Assert.DoesNotContain(driver.Controls, control => control.Speech.Contains(Texts._GAMEDETX593, StringComparison.Ordinal));
    }

    [Fact]
    public void Ultimate_strategy_allows_one_purchase_a_turn_and_only_abroad()
    {
        Start(GameMode.UltimateStrategy);
        // In this mode the screen must show neither of these two other ways to buy.
        Assert.False(driver.Shows(Texts._GAMEDETX591) || driver.Shows(Texts._GAMEDETX16));
        driver.Click(Texts._GAMEDETX590);
        driver.Click(Texts._buy, beside: Map.CountryText(CountryId.USA));
        driver.Click(Texts._buy, beside: Texts._GAMEDETX108);
        driver.Click("1 unit");
        Assert.Equal("buysell.ogg", driver.Sound);

        // The second purchase is refused at the door: the market does not open, and closing the
        // message returns to the weapons screen.
        driver.Click(Texts._GAMEDETX590);
        Assert.Equal(MessageCode.AlreadyBoughtThisTurn, Assert.IsType<popErrorShow>(driver.Current).generalErrorShow);
        driver.Click(Texts._close);
        Assert.IsType<showGameBuyWeapons>(driver.Current);
    }

    [Fact]
    public void The_screen_reader_is_not_told_of_an_offer_that_has_lapsed()
    {
        Start(GameMode.Normal);
        var (welcome, tanks) =
            (Language.Labelled(Map.CountryText(CountryId.USA), Texts._GAMEDETX96), Texts._buy_goods.With(("goods", Texts._GAMEDETX108)));
        driver.Click(Texts._GAMEDETX590);
        Assert.True(IsSpoken(welcome));
        driver.Click(Texts._buy, beside: Map.CountryText(CountryId.USA));
        Assert.True(IsSpoken(tanks));

        (game.X.Money, game.X.RelationsWithUSA) = (0, 7);
        // Takes away the money and lowers relations from 8 to 7, which is enough to end both the
        // offer of tanks and the welcome.
        game.X.Store();
        driver.Open<showGameBuyWeaponsSupplier>();
        // The tanks are still listed for the eye, but the spoken offer to buy them must be gone.
        Assert.True(driver.Shows(Texts._GAMEDETX108));
        Assert.False(IsSpoken(tanks));
        driver.Open<showGameBuyWeaponsMarket>();
        Assert.False(IsSpoken(welcome));

        bool IsSpoken(string label) =>
            driver.Widgets.Any(widget => widget.SpokenLabel?.StartsWith(label, StringComparison.Ordinal) == true);
    }

    [Fact]
    public void A_purchase_does_not_close_the_market_of_another_game()
    {
        // Sets the flag as another game would leave it; starting a game must clear it, or the
        // market would refuse its first purchase.
        game.hasPurchasedWeaponsThisTurn = true;
        Start(GameMode.UltimateStrategy);
        Assert.Null(ArmsMarket.MarketRefusal);

        StoredGames.Save();
        // Raised after saving, so Restore has to bring back the saved, cleared flag and not keep
        // the current one.
        game.hasPurchasedWeaponsThisTurn = true;
        StoredGames.Restore();
        Assert.Null(ArmsMarket.MarketRefusal);
    }

    private void Start(GameMode mode)
    {
        driver.StartGame(new() { Mode = mode });
        (game.X.Money, game.X.RelationsWithUSA, game.X.TechIndustry, game.X.TechTanks) = (10_000, 8, 1, 1);
        // Stores the values before the menu is opened, since screens and purchases work on the
        // stored country.
        game.X.Store();
        driver.Open<menuSelectMain>();
        driver.Click(Texts._GAMEBUTTON6);
    }
}
