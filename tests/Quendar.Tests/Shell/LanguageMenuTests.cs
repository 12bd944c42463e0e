namespace Quendar.Tests;

/// <summary>A first launch opens on the language menu, so every test starts there.</summary>
public sealed class LanguageMenuTests : IDisposable
{
    private const int Arabic = 2;
    private const int Turkish = 5;

    private readonly Driver driver = new();

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData("Arabic", Arabic, true)]
    [InlineData("Portuguese (Brazil)", Language.BrazilianId, false)]
    public void A_choice_leads_to_the_start_screen_and_outlasts_a_restart(string entry, int id, bool mirrored)
    {
        driver.Click(entry);
        Assert.IsType<showGameStartScreen>(driver.Current);
        Assert.Equal(mirrored, driver.Stage.RightToLeft);

        driver.Restart();
        Assert.IsType<showGameStartScreen>(driver.Current);
        Assert.Equal((id, mirrored), (Language.GlobalLanguageVariable, driver.Stage.RightToLeft));
    }

    [Fact]
    public void The_keyboard_alone_picks_a_language_and_the_menu_then_reads_in_it()
    {
        driver.Press(Key.Tab);
        driver.Press(Key.Right);
        driver.Press(Key.Enter);
        driver.Open<menuSelectLanguage>();

        Assert.Equal(Turkish, SaveManager.PlayerSettings.langID);
        Assert.Contains("Türkçe", driver.VisibleTexts);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Back_leaves_the_language_as_it_was(bool byKey)
    {
        if (byKey)
            driver.Press(Key.Escape);
        else
            driver.Click(Texts._BACK);

        Assert.IsType<showGameStartScreen>(driver.Current);
        Assert.Equal(Language.EnglishId, SaveManager.PlayerSettings.langID);
    }
}
