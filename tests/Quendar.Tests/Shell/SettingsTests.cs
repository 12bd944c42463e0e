/*
 * Exercises the settings screen: its switches, keyboard help, screen-reader line, and the clearing
 * and repair of a game. Each test acts through clicks or keys on a Driver and then checks the
 * settings, the host or the stored games behind the screen.
 */
namespace Quendar.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly Driver driver = new();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void Switches_answer_to_mouse_and_keys_and_are_written_at_once()
    {
        driver.Open<showGameSettings>();
        driver.Click(Texts._sound);
        driver.Press(Key.H);
        driver.Press(Key.F1);
        driver.Click(Texts._display);

        // Reading the store again replaces the settings in memory, so the values below pass only
        // if the switches were saved when used.
        SaveManager.Load();
        Assert.Equal((false, true), (SaveManager.PlayerSettings.sound, SaveManager.PlayerSettings.gameHelp));
        Assert.True(driver.App.accessibilityCheck && driver.Host.IsFullScreen);
        Assert.True(driver.Shows(Texts._GAMEUPDATE1406));
    }

    [Fact]
    public void The_keyboard_help_names_every_key_the_game_takes_each_on_a_pill_that_fits_it()
    {
        string[] keys =
        [
            "Esc", "Enter", "Space", "Tab", "Shift+Tab", "\u2190", "\u2191", "\u2192", "\u2193", "PgUp", "PgDn", "Home", "End",
            "+", "\u2212", "F11", "Alt+Enter", "Ctrl+A", "Ctrl+C", "Ctrl+X", "Ctrl+V", "S", "A", "F1", "H",
        ];
        driver.Open<showGameSettings>();
        driver.Click(Texts._GAMEUPDATE1408);

        var labels = driver.Widgets.OfType<Label>().ToList();
        Assert.All(keys, key =>
        {
            // Assert.Single also fails on a second label with the same text, so each key must be
            // listed exactly once.
            var pill = Assert.Single(labels, label => label.Text == key);
            // An unchanged font size and a single line show that the text was neither shrunk nor
            // wrapped to fit its pill.
            Assert.Equal((pill.Style.Size, 1), (pill.Layout.Style.Size, pill.Layout.LineCount));
            Assert.True(pill.Layout.Width <= pill.Size.Width, $"{key} is squeezed");
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_screen_reader_says_in_its_line_when_the_system_has_no_speech(bool canSpeak)
    {
        // Set before the screen opens. Switching on works in both cases, and only the text in the
        // line differs.
        driver.Host.CanSpeak = canSpeak;
        driver.Open<showGameSettings>();
        Assert.False(driver.Shows(Texts._screen_reader_no_speech));

        driver.Press(Key.A);

        Assert.True(driver.App.accessibilityCheck);
        Assert.Equal(!canSpeak, driver.Shows(Texts._screen_reader_no_speech));
        Assert.Equal(canSpeak, driver.Shows(Texts._screen_reader_note));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Clearing_ends_the_game_only_on_yes_and_keeps_the_saved_one(bool agreed)
    {
        driver.StartGame();
        // Saved first, so that a saved game exists and can be seen to survive whichever answer is
        // given.
        StoredGames.Save();
        driver.Open<showGameSettings>();
        driver.Click(Texts._clear_game_cache1);
        driver.Click(agreed ? Texts._MULTIPL93 : Texts._MULTIPL94);

        Assert.Equal((!agreed, true), (StoredGames.HasGame, StoredGames.HasSavedGame));
        // The repair button is expected only while there is still a game to repair.
        Assert.Equal(!agreed, driver.Shows(Texts._fix_game_data1));
    }

    [Fact]
    public void A_repair_straight_after_a_restart_leads_into_a_playable_game()
    {
        driver.StartGame();
        driver.Restart();
        driver.Click(Texts._sandbox_1);
        driver.Click(Texts._fix_game_data1);
        driver.Click(Texts._close);
        driver.Click(Texts._GAMEBUTTON8);
        // A TurnPass of 2 shows that the repaired game really took a turn, as a new game begins at
        // 1.
        Assert.Equal(2, Country.Of(CountryId.Nigeria).TurnPass);
    }
}
