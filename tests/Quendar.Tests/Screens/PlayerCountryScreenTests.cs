/*
 * Checks that screens show the treasury of the player whose turn it is, even when game.X holds
 * some other country. Each test gives two countries different amounts, makes X disagree with the
 * current seat, refreshes the open screen and looks for one amount and the absence of the other.
 */
namespace Quendar.Tests;

/// <summary>A screen of a game shows the player's country, whatever a rule or a seat change has left in X.</summary>
public sealed class PlayerCountryScreenTests : IDisposable
{
    /// <summary>
    /// The two amounts must differ once formatted by Functions.Millions, or the shown and the
    /// hidden treasury could not be told apart.
    /// </summary>
    private const int PlayersMoney = 1234;
    private const int OthersMoney = 4321;

    private readonly Driver driver = new();

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData(typeof(showGameTechnologyScreen))]
    [InlineData(typeof(showGameBuyWeapons))]
    [InlineData(typeof(showGameSpyCenter))]
    [InlineData(typeof(showGameUnitedNations))]
    public void A_screen_shows_the_players_treasury_after_a_rule_has_loaded_another_country_into_X(Type screen)
    {
        driver.StartGame(new() { AllOptions = true });
        SetMoney(CountryId.Nigeria, PlayersMoney);
        SetMoney(CountryId.Egypt, OthersMoney);
        // Open is generic and the screen type is known only at run time, so it is called by
        // reflection. Reflection needs the optional argument spelled out, hence the null.
        typeof(Driver).GetMethod(nameof(Driver.Open))!.MakeGenericMethod(screen).Invoke(driver, [null]);
        Assert.IsType(screen, driver.Current);

        game.X.Load(CountryId.Egypt);
        driver.Current.Refresh();

        AssertShowsTreasuryOf(PlayersMoney, OthersMoney);
    }

    [Fact]
    public void After_a_hot_seat_pass_the_open_screen_shows_the_next_seats_country()
    {
        driver.StartGame(new() { Countries = [CountryId.Kenya, CountryId.Chad] });
        SetMoney(CountryId.Kenya, OthersMoney);
        SetMoney(CountryId.Chad, PlayersMoney);
        driver.Open<showGameBuyWeapons>();
        AssertShowsTreasuryOf(OthersMoney, PlayersMoney);

        // The seat moves on and X still holds the seat that passed.
        _ = PassTurnProcess.runBeforeAll().ToList();
        // Confirms the awkward state the test depends on: seat 2, Chad, is to play while X is
        // still Kenya.
        Assert.Equal((2, CountryId.Kenya), (game.playerTurn, game.X.PlayerID));
        driver.Current.Refresh();

        AssertShowsTreasuryOf(PlayersMoney, OthersMoney);
    }

    private static void SetMoney(int countryId, int money)
    {
        var country = Country.Of(countryId);
        country.Money = money;
        country.Store();
    }

    private void AssertShowsTreasuryOf(int shown, int hidden)
    {
        Assert.True(driver.Shows(Functions.Millions(shown)), $"{Functions.Millions(shown)} is not shown.");
        // Looking for the right amount is not enough, as a screen could show both.
        Assert.False(driver.Shows(Functions.Millions(hidden)), $"{Functions.Millions(hidden)} is shown.");
    }
}
