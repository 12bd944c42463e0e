/*
 * Checks the country tables of the ranking and the world statistics through the rows the driver
 * reads from the screen. One test varies the scenario and the other opens the statistics without
 * starting a game.
 */
namespace Quendar.Tests;

public sealed class RankingScreenTests : IDisposable
{
    private readonly Driver driver = new();

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData(0, 54)]
    [InlineData(23, 49)]
    public void The_ranking_lists_the_scenarios_countries_by_civilians(int scenario, int count)
    {
        driver.StartGame(months: 1);
        game.gameScenario = scenario;
        // Stores the scenario so that the screen lists its countries: 54 for scenario 0 and 49 for
        // scenario 23.
        game.updateTokensInformation();
        // Three billion lifts Togo above Nigeria to the first row. It also exceeds the int maximum
        // of 2,147,483,647, so the figure must survive as a wider type.
        game.db.getPowerList().Single(row => row._PPlayerID == CountryId.Togo)._PCivilians = 3_000_000_000;

        driver.Open<menuSelectMain>();
        driver.Click(Texts._game_instructions49);

        var rows = driver.Rows;
        Assert.Equal(count, rows.Count);
        Assert.Equal(("Togo", "3,000,000,000", "Nigeria"), (rows[0][1], rows[0][3], rows[1][1]));
    }

    [Fact]
    public void The_statistics_list_every_countrys_starting_forces_and_lead_back_to_the_set_up()
    {
        driver.Open<showGameWorldStatistics>();

        Assert.Equal(54, driver.Rows.Count);
        Assert.Equal(
            ["Algeria", "520,000", "272,350", "6,754", "2,405", "666", "650", "46", "204", "21", "8", "48"], driver.Rows[0]);
        driver.Press(Key.Escape);
        Assert.IsType<showGameStartNewSinglePlayer>(driver.Current);
    }
}
