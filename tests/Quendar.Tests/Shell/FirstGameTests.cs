/*
 * Walks from a fresh start to the economy news with Tab and Enter alone. Each step starts from the
 * screen and focus the last one left, so the steps cannot be reordered or tested singly.
 */
namespace Quendar.Tests;

public sealed class FirstGameTests
{
    /// <summary>The window check in .ci presses the same keys.</summary>
    [Fact]
    public void The_keyboard_alone_leads_from_the_first_launch_to_the_first_news()
    {
        using var driver = new Driver();
        Reach<showGameStartScreen>(tabs: 1);
        Reach<showGameStartSinglePlayerScreen>(tabs: 0);
        Reach<showGameStartNewSinglePlayer>(tabs: 0);
        Reach<menuSelectCountry>(tabs: 0);
        Reach<showGameStartNewSinglePlayer>(tabs: 0);
        Reach<menuSelectDifficulty>(tabs: 2);
        Reach<showGameStartNewSinglePlayer>(tabs: 0);
        Reach<popEnterGameMessage>(tabs: 1);
        Reach<showGameMainScreen>(tabs: 0);
        Reach<showGameNewsEconomy>(tabs: 1);
        Assert.True(driver.Shows("2/2027"));

        // With 0 tabs, Enter goes straight to whatever the screen offers on opening.
        void Reach<T>(int tabs)
        {
            for (var tab = 0; tab < tabs; tab++)
                driver.Press(Key.Tab);
            driver.Press(Key.Enter);
            Assert.IsType<T>(driver.Current);
        }
    }
}
