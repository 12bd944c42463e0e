/*
 * Picks languages by click and by key, then checks the stored id, the reading direction and the
 * names the menu shows. The last test leaves the screens and measures text layout, where an Arabic
 * name stands inside an English sentence.
 */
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
        // The keys depend on the order of the entries: this way through the menu must end on
        // Turkish.
        driver.Press(Key.Enter);
        driver.Open<menuSelectLanguage>();

        Assert.Equal(Turkish, SaveManager.PlayerSettings.langID);
        Assert.Contains("Türkçe", driver.VisibleTexts);
    }

    [Fact]
    public void Each_entry_gives_its_own_name_under_the_current_one_so_a_player_finds_their_language_from_any_other()
    {
        const int Russian = 7;
        driver.Click("Arabic");
        driver.Open<menuSelectLanguage>();
        // The menu is in Arabic here, so getLanguageText gives the Arabic word for Russian. The
        // names written in their own language stand beside it.
        Assert.Contains(Language.getLanguageText(Russian), driver.VisibleTexts);
        Assert.Contains("Português (Brasil)", driver.VisibleTexts);

        driver.Click("Русский");
        driver.Open<menuSelectLanguage>();

        Assert.Equal(Russian, Language.GlobalLanguageVariable);
        // With Russian current, the translated name and the own name are the same, so it must be
        // shown once and not twice.
        Assert.Single(driver.VisibleTexts, text => text == "Русский");
        Assert.Contains("العربية", driver.VisibleTexts);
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

    [Fact]
    public void An_Arabic_name_leaves_the_English_around_it_in_order()
    {
        driver.Click("Arabic");
        var country = Map.CountryText(CountryId.CentralAfricanRepublic);
        // The name enters the sentence in two ways, by plain interpolation and through a named gap
        // filled by TextKey.Fill.
        string[] texts = [$"At {country}: 200", TextKey.Fill("Missiles launched at {name}: 200", ("name", "جمهورية الوسطى"))];

        Assert.All(texts, text =>
        {
            var layout = TextLayout.Of(text, new TextStyle(18, RightToLeft: true));
            // Measures one character into the piece, since at the border between two directions a
            // caret can have two places.
            float LeftOf(string piece) => layout.CaretAt(text.IndexOf(piece, StringComparison.Ordinal) + 1).Left;

            Assert.Empty(layout.MissingGlyphs);
            // Sorts the pieces from left to right as drawn. The English keeps its order, with "t "
            // first and 200 last, while the two Arabic words between them run from right to left.
            Assert.Equal(["t ", "الوسطى", "جمهورية", "200"], new[] { "200", "t ", "جمهورية", "الوسطى" }.OrderBy(LeftOf));
        });
    }
}
