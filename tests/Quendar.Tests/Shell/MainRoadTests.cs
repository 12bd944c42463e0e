/*
 * Follows a single player game along its main paths: passing a month, saving and loading, the main
 * menu and the messages on the way. The constructor starts a game and opens the main screen, so a
 * test begins at 1/2027 unless it sets up another game. State is checked both in memory and on
 * disk; calling SaveManager.Load or restarting the driver replaces the first with the second.
 */
namespace Quendar.Tests;

public sealed class MainRoadTests : IDisposable
{
    private readonly Driver driver = new();

    public MainRoadTests()
    {
        driver.StartGame();
        driver.Open<showGameMainScreen>();
    }

    /// <summary>
    /// Starts at 1 and rises by one with each month played.
    /// </summary>
    private static int Turn => Country.Of(CountryId.Nigeria).TurnPass;

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Passing_plays_a_month_and_writes_it(bool fromMenu)
    {
        // Set beforehand so that the check below can see the pass clear it.
        game.hasPurchasedWeaponsThisTurn = true;
        PassTurn(fromMenu);
        Assert.IsType<showGameNewsEconomy>(driver.Current);
        Assert.False(game.hasPurchasedWeaponsThisTurn);

        // Drops the state in memory for the one on disk, so the date below proves that the month
        // was written.
        SaveManager.Load();
        driver.Open<showGameMainScreen>();
        Assert.Contains("2/2027", driver.VisibleTexts);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_turn_passes_in_a_finished_game(bool fromMenu)
    {
        // A country without civilians has lost. The pass must end the game and leave every country
        // at TurnPass 1.
        game.X.Civilians = 0;
        game.X.Store();
        PassTurn(fromMenu);

        Assert.Equal(GameEnd.Lost, game.GameEndStatus);
        Assert.DoesNotContain(SaveManager.game.tblCountry, country => Country.Of(country._PlayerID).TurnPass > 1);
    }

    [Fact]
    public void Leaving_by_the_back_key_finishes_the_pass_first()
    {
        // Leaves the pass unfinished after the click, so that the keys arrive while it is still
        // working.
        driver.WaitsForWork = false;
        driver.Click(Texts._GAMEBUTTON8);
        Assert.True(driver.Current.IsWorking);
        driver.Send(Enumerable.Repeat(new KeyPressed(Key.Escape, KeyModifiers.None), 3));

        Assert.IsType<showGameStartScreen>(driver.Current);
        // The screen was left, yet the month was completed and not dropped halfway.
        Assert.Equal(2, Turn);
    }

    [Fact]
    public void A_failed_pass_is_undone_in_memory_and_on_disk_and_the_player_is_told()
    {
        driver.PlayMonths(1);
        // The written text covers the saved game as a whole, so any change that the failed pass
        // left behind makes the comparison fail.
        var before = SaveJson.Write(SaveManager.game);
        // Early draws still succeed and the dice throw only from 500 on, so the pass breaks when
        // it is well under way.
        Dice.Source = new BrokenDice(draw => draw >= 500);
        Assert.Throws<InvalidOperationException>(() => driver.Click(Texts._GAMEBUTTON8));

        Assert.IsType<showGameMainScreen>(driver.Current);
        Assert.True(driver.Shows(Texts._pass_failed));
        Assert.Equal(before, SaveJson.Write(SaveManager.game));
        // The first comparison covers memory; loading makes the second one cover the file.
        SaveManager.Load();
        Assert.Equal(before, SaveJson.Write(SaveManager.game));
    }

    [Theory]
    [InlineData(0, OptionSwitches.CustomScenario)]
    [InlineData(OptionSwitches.CustomScenario, 0)]
    public void A_saved_game_comes_back_after_a_restart_with_its_own_scenario(int saved, int later)
    {
        StoreScenario(saved);
        AnswerYes(Texts._MULTIPL159);
        // Moves the running game on to 3/2027 and then changes its scenario, so both the date and
        // the scenario must come from the save.
        driver.PlayMonths(2);
        StoreScenario(later);

        driver.Restart();
        driver.Open<showGameMainScreen>();
        AnswerYes(Texts._MULTIPL160);

        Assert.Contains("1/2027", driver.VisibleTexts);
        // Reads the stored values back into game, so the check does not rest on what the field
        // held before.
        game.getTokensInformation();
        Assert.Equal(saved, game.gameScenario);
        // Searches the raw UTF-8 for the key, which must be present for a custom scenario and
        // absent when the scenario is 0.
        Assert.Equal(saved != 0, SaveJson.Write(SaveManager.SaveData).AsSpan().IndexOf("backupGameScenario"u8) >= 0);
    }

    [Fact]
    public void Loading_straight_after_a_restart_keeps_the_options()
    {
        driver.StartGame(new() { Options = [GameOption.Generals] });
        StoredGames.Save();

        driver.Restart();
        // Loads from the start screen without entering the game first, so the options can come
        // only from what was stored.
        driver.Click(Texts._MULTIPL1);
        driver.Click(Texts._MULTIPL160);
        driver.Click(Texts._MULTIPL93);

        Assert.IsType<popEnterGameMessage>(driver.Current);
        game.getTokensInformation();
        Assert.True(game.Options.IsOn(GameOption.Generals));
    }

    [Fact]
    public void The_menu_goes_back_to_an_area_as_it_was_left_but_enters_it_afresh()
    {
        driver.Open<showGameSpyCenter>();
        game.targetCountry = CountryId.Chad;
        driver.Open<menuSelectMain>();
        driver.Click(Texts._BACK);
        // Back returns to the spy centre with its target kept, while choosing the entry in the
        // menu resets the target to 0.
        Assert.Equal((typeof(showGameSpyCenter), CountryId.Chad), (driver.Current.GetType(), game.targetCountry));

        driver.Open<menuSelectMain>();
        driver.Click(Texts._spy_center);
        Assert.Equal(0, game.targetCountry);

        driver.Open<showGameNewsSpy>();
        driver.Open<menuSelectMain>();
        // The spy news was open before the menu, yet Back leads to the main screen and not to the
        // news.
        driver.Click(Texts._BACK);
        Assert.IsType<showGameMainScreen>(driver.Current);
    }

    [Fact]
    public void A_picker_with_nobody_to_offer_says_so_and_returns_to_its_caller()
    {
        // Marks every country for Nigeria, the player here, so that no spy target is left to
        // offer.
        Array.Fill(game.db.getSpyOPID(CountryId.Nigeria)!._SpyCIDData, 1);
        // The type argument names the screen to return to, even when the picker can only show its
        // message.
        menuSelectCountry.OpenFor<showGameSpyCenter>(CountryPick.SpyTarget());
        Assert.True(driver.Shows(Texts._spywindow7));
        driver.Click(Texts._close);
        Assert.IsType<showGameSpyCenter>(driver.Current);
    }

    [Fact]
    public void An_empty_slot_cannot_be_loaded()
    {
        driver.Open<popLoadGame>();
        Assert.True(driver.Shows(Texts._no_saved_game));
        driver.Press(Key.Enter);
        Assert.IsType<showGameMainScreen>(driver.Current);
        // Enter on the empty slot must leave the running game in place.
        Assert.True(StoredGames.HasGame);
    }

    [Fact]
    public void A_hot_seat_game_cannot_be_saved()
    {
        // Replaces the constructor's game with one for two seats.
        driver.StartGame(new() { Countries = [CountryId.Kenya, CountryId.Chad] });
        driver.Open<popSaveGame>();
        Assert.True(driver.Shows(Texts._license3));
        driver.Click(Texts._close);
        Assert.IsType<showGameStartScreen>(driver.Current);
    }

    [Theory]
    [InlineData(true, typeof(showGameMainScreen))]
    [InlineData(false, typeof(showGameSettings))]
    public void Escape_on_a_message_opens_the_main_screen_only_if_there_is_a_game(bool hasGame, Type opened)
    {
        if (!hasGame)
            game.db.emptyPlayersData();
        // The last argument is the way on from the message. Escape follows it only without a game;
        // otherwise the main screen opens instead.
        driver.Open<popErrorShow>(popup => popup.Set(MessageCode.TermsRefused, 0, () => driver.App.Open<showGameSettings>()));
        Assert.Contains(Texts._united_nations_73.Text, driver.VisibleTexts);
        driver.Press(Key.Escape);
        Assert.IsType(opened, driver.Current);
    }

    [Fact]
    public void A_screenshot_goes_to_the_data_folder_and_its_words_to_the_clipboard()
    {
        driver.Click(Texts._GAMEUPDATE1005);
        driver.Click(Texts._takescreenshot);

        // Exactly one picture is expected, and its full path must be shown to the player.
        var file = Assert.Single(Directory.GetFiles(DataFolder.Path, "*.png"));
        Assert.True(driver.Shows(file));
        Assert.StartsWith(Texts._invitefriends1, driver.Host.Clipboard);
        Assert.IsType<showGameMainScreen>(driver.Current);
    }

    private static void StoreScenario(int scenario)
    {
        game.gameScenario = scenario;
        // Setting the field changes memory only. This call stores it, for getTokensInformation to
        // read back.
        game.updateTokensInformation();
    }

    private void PassTurn(bool fromMenu)
    {
        // The pass button carries the same text in the main menu, so opening the menu first is all
        // that sets the two ways apart.
        if (fromMenu)
            driver.Click(Texts._GAMEUPDATE1005);
        driver.Click(Texts._GAMEBUTTON8);
    }

    /// <summary>
    /// Chooses an entry of the main menu and confirms the question it asks, so it must be called
    /// where that menu can be opened.
    /// </summary>
    private void AnswerYes(string entry)
    {
        driver.Click(Texts._GAMEUPDATE1005);
        driver.Click(entry);
        driver.Click(Texts._MULTIPL93);
    }
}
