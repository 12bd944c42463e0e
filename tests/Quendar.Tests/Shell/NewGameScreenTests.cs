/*
 * Drives the new-game screen: choosing a mode, country, difficulty and custom shares, then
 * starting, failing or leaving the build. The constructor brings each test to that screen, and
 * Choose makes one selection and checks that the screen has come back. Most checks then read the
 * built game or the stored custom parameters, so they show that a choice reached the world and not
 * just the display.
 */
namespace Quendar.Tests;

public sealed class NewGameScreenTests : IDisposable
{
    private readonly Driver driver = new();

    public NewGameScreenTests()
    {
        driver.Open<showGameStartScreen>();
        driver.Click(Texts._MULTIPL1);
        driver.Click(Texts._start_game);
    }

    public static TheoryData<GameMode> Modes => [.. Enum.GetValues<GameMode>()[1..]];

    public void Dispose() => driver.Dispose();

    [Theory]
    [MemberData(nameof(Modes))]
    public void Every_mode_can_be_set_up_and_played(GameMode mode)
    {
        Choose(Texts._GAMEUPDATE2035, GameModes.selectedGameModeText(mode));
        Choose(Texts._leader_countryname, "Ghana");
        // Spectator games are set up without picking a difficulty, and the check at the end
        // expects Impossible for them.
        if (mode != GameMode.Spectator)
            Choose(Texts._difficulty, "Hard");
        if (mode == GameMode.Custom)
            Choose(Texts._sandbox_7, "Warlike");
        driver.Click(Texts._start_game);
        Assert.IsType<popEnterGameMessage>(driver.Current);

        driver.Click(Texts._close);
        driver.Click(Texts._GAMEBUTTON8);
        // The expected TurnPass of 2 comes from the single turn passed above, as a new game begins
        // at 1.
        var difficulty = mode == GameMode.Spectator ? DifficultyLevel.Impossible : DifficultyLevel.Hard;
        Assert.Equal((CountryId.Ghana, mode, difficulty, 2), (game.X.PlayerID, game.X.Mode, game.X.Difficulty, game.X.TurnPass));
    }

    [Fact]
    public void A_custom_game_is_refused_until_its_shares_are_whole_and_loses_no_choice()
    {
        ChooseChadOnEasy();
        Choose(Texts._GAMEUPDATE2035, "Custom mode");
        Choose(Texts._sandbox_7, "Peaceful");
        Choose(Texts._money_unlimited_1, Texts._money_unlimited_3);
        Choose(Texts._GAMEUPDATE1213, Texts._GAMEUPDATE1215);
        Choose(Texts._united_nations_1, Texts._GAMEUPDATE1217);
        // Only this share is set by hand, so the five do not add up to 100 and the start is
        // refused.
        Choose("Defence", "50%");
        driver.Click(Texts._start_game);
        Assert.Equal(MessageCode.SharesNotAHundred, Assert.IsType<popErrorShow>(driver.Current).generalErrorShow);

        driver.Click(Texts._close);
        // Together with the 50 for defence these make 50 + 20 + 15 + 10 + 5 = 100, which lets the
        // same start button through.
        foreach (var (share, percent) in new[] { ("Economy", 20), ("Technology", 15), ("Diplomacy", 10), ("Espionage", 5) })
            Choose(share, $"{percent}%");
        driver.Click(Texts._start_game);
        // The leading 1 is the Peaceful profile, followed by the five shares in the order they
        // were picked. The values chosen before the refusal must still be there.
        Assert.Equal([1, 50, 20, 15, 10, 5, 2, 2, 1], game.Custom.Write()[..9]);
        Assert.Equal(999_999_999, game.X.Money);
    }

    [Fact]
    public void Shares_that_make_a_hundred_but_leave_one_out_are_not_marked_whole()
    {
        ChooseChadOnEasy();
        Choose(Texts._GAMEUPDATE2035, "Custom mode");
        Choose("Defence", "50%");
        Choose("Economy", "50%");
        Choose(Texts._sandbox_7, "Peaceful");
        // 50 + 50 reaches 100 while three shares are still unset, so the total reads as full but
        // the icon must stay a warning.
        Assert.True(driver.Shows("Total: 100% of 100%") && Shows("ui_warning") && !Shows("ui_check"));

        driver.Click(Texts._start_game);
        Assert.Equal(MessageCode.SharesNotAHundred, Assert.IsType<popErrorShow>(driver.Current).generalErrorShow);

        bool Shows(string icon) => driver.Widgets.OfType<Image>().Any(image => image.Path == icon);
    }

    [Fact]
    public void Default_shares_follow_the_profile_until_one_is_changed_and_the_others_then_stay()
    {
        ChooseChadOnEasy();
        Choose(Texts._GAMEUPDATE2035, "Custom mode");
        // Profile 6 is picked only to be replaced by profile 1 below; no share has been touched
        // yet, so the defaults must move along with it.
        Choose(Texts._sandbox_7, Map.selectedAIAggressiveness(6));
        Choose(Texts._money_unlimited_1, Texts._money_unlimited_3);
        Choose(Texts._sandbox_7, Map.selectedAIAggressiveness(1));
        Choose("Defence", "20%");
        Choose("Diplomacy", "25%");
        driver.Click(Texts._start_game);

        Assert.IsType<popEnterGameMessage>(driver.Current);
        // Defence 20 and diplomacy 25 were set by hand, while economy 25, technology 25 and
        // espionage 5 stay as profile 1 gave them. The sum is 100, so the game starts.
        Assert.Equal([1, 20, 25, 25, 25, 5], game.Custom.Write()[..6]);
    }

    [Fact]
    public void The_starting_strengths_can_be_looked_up_without_losing_a_choice()
    {
        ChooseChadOnEasy();
        driver.Click(Texts._open_world_military_power);
        Assert.IsType<showGameWorldStatistics>(driver.Current);

        driver.Click(Texts._BACK);
        driver.Click(Texts._start_game);
        Assert.Equal(CountryId.Chad, game.X.PlayerID);
    }

    [Fact]
    public void A_failed_build_leaves_no_half_world_and_says_so()
    {
        ChooseChadOnEasy();
        Choose(Texts._GAMEUPDATE2035, "UFO mode");
        // The condition turns true once a game exists, so the dice fail in the middle of the build
        // and not before it.
        Dice.Source = new BrokenDice(_ => StoredGames.HasGame);
        Assert.Throws<InvalidOperationException>(() => driver.Click(Texts._start_game));

        Assert.True(driver.Shows(Texts._build_failed));
        // Loads again so that the counts come from what was stored, not from what the failed build
        // left in memory.
        SaveManager.Load();
        Assert.Equal((0, 0), (SaveManager.game.tblCountry.Count, SaveManager.game.tblRelations.Count));
    }

    [Fact]
    public void Leaving_by_the_back_key_finishes_the_build_first()
    {
        ChooseChadOnEasy();
        // The click now returns without waiting for the build, so the three Escape presses arrive
        // while it may still be running.
        driver.WaitsForWork = false;
        driver.Click(Texts._start_game);
        driver.Send(Enumerable.Repeat(new KeyPressed(Key.Escape, KeyModifiers.None), 3));

        Assert.IsType<showGameStartScreen>(driver.Current);
        Assert.True(StoredGames.HasSingleGame);
    }

    [Fact]
    public void The_region_menu_offers_no_empty_region_and_turns_the_diplomacy_list_to_a_view()
    {
        driver.StartGame();
        // This one war is what leaves a single row, Togo, once the view is chosen.
        Diplomacy.quickUpdateRelations(CountryId.Nigeria, CountryId.Togo, Relation.War);
        driver.Open<showGameDiplomacy>();
        driver.Click(Texts._GAMENEW8);
        Assert.False(driver.Shows(Texts._GAMENEW11));

        driver.Click(Texts._GAMEDETX899);
        Assert.Contains("Togo", Assert.Single(driver.Rows));
    }

    private void ChooseChadOnEasy()
    {
        Choose(Texts._leader_countryname, "Chad");
        Choose(Texts._difficulty, "Easy");
    }

    /// <summary>
    /// Opens a row of the setup screen and picks an entry. The closing check makes a selection that
    /// leads elsewhere fail here, at its cause, and not at a later click.
    /// </summary>
    private void Choose(string row, string entry)
    {
        driver.Click(row);
        driver.Click(entry);
        Assert.IsType<showGameStartNewSinglePlayer>(driver.Current);
    }
}
