/*
 * Follows the player through the start screens: first run, exit, community links, and continuing,
 * loading or replacing single and hot-seat games. Several tests close and reopen the app with
 * driver.Restart, so what they check afterwards has to come from the store. Theories with an
 * agreed flag run the same question once with yes and once with no, and expect no to change
 * nothing.
 */
namespace Quendar.Tests;

public sealed class StartScreenTests : IDisposable
{
    private static readonly GameSetup TwoSeats = new() { Countries = [CountryId.Kenya, CountryId.Chad] };

    private readonly Driver driver = new();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void Only_the_first_run_begins_with_the_languages()
    {
        Assert.IsType<menuSelectLanguage>(driver.Current);
        Assert.Equal(Sound.GetOthersSoundByOP(ScreenSound.Welcome), driver.Sound);
        driver.Click("English");
        Assert.Equal(3, SaveManager.PlayerSettings.login);

        // The callback runs between closing and reopening, so the new start finds the tokens data
        // and settings as they were saved here.
        driver.Restart(whileClosed: () =>
        {
            game.db.createEmptyTokensData();
            SaveManager.Save();
        });
        Assert.IsType<showGameStartScreen>(driver.Current);
        Assert.Equal(1, game.db.checkTokensTable());
    }

    [Theory]
    [InlineData(Language.EnglishId, false)]
    [InlineData(2, true)]
    [InlineData(22, true)]
    public void The_menu_stands_on_the_side_where_its_language_starts_a_line(int language, bool onTheRight)
    {
        // The language is set before the screen opens, so the menu is laid out for it from the
        // start.
        Language.Instance.SetLangugae(language);
        driver.Open<showGameStartScreen>();

        var menu = driver.Control(Texts._MULTIPL1).Bounds;
        Assert.Equal(onTheRight, menu.MidX > driver.Stage.Size.Width / 2);
    }

    [Fact]
    public void Two_presses_of_the_back_key_ask_to_exit_and_only_yes_does()
    {
        driver.Open<showGameStartScreen>();
        // The first press leaves the screen as it is, the second asks, and a third while the
        // question is open must not quit.
        driver.Press(Key.Escape);
        Assert.IsType<showGameStartScreen>(driver.Current);
        driver.Press(Key.Escape);
        Assert.IsType<popExitGame>(driver.Current);
        driver.Press(Key.Escape);
        Assert.False(driver.Host.HasQuit);

        driver.Click(Texts._MULTIPL92);
        driver.Click(Texts._MULTIPL93);
        Assert.True(driver.Host.HasQuit);
    }

    [Fact]
    public void A_community_page_is_offered_once_it_has_an_address_and_the_player_is_no_newcomer()
    {
        // Both are static and outlive the test, so they are kept here and put back in the finally
        // block even when a check fails.
        var (deployment, launch) = (Deployment.Current, SystemOpener.Launch);
        var opened = new List<string>();
        try
        {
            SystemOpener.Launch = opened.Add;
            Deployment.Current = new() { Community = new(Youtube: "https://example.org/videos") };
            // With login at 9 the first opening does not yet offer the page and the second does,
            // so opening the screen has to move the count on.
            SaveManager.PlayerSettings.login = 9;
            driver.Open<showGameStartScreen>();
            Assert.False(driver.Shows(Texts._give_youtube));

            driver.Open<showGameStartScreen>();
            driver.Click(Texts._give_youtube);
            Assert.Equal(["https://example.org/videos"], opened);
            // Only one address was given, so the other link stays hidden.
            Assert.False(driver.Shows(Texts._give_twitter));
        }
        finally
        {
            (Deployment.Current, SystemOpener.Launch) = (deployment, launch);
        }
    }

    [Fact]
    public void A_game_goes_on_after_a_restart_with_the_orders_last_given()
    {
        driver.Open<showGameStartSinglePlayerScreen>();
        Assert.False(driver.Shows(Texts._CHOOSECOUNTY5) || driver.Shows(Texts._MULTIPL160));
        driver.StartGame(months: 1);
        // Changed and stored directly, without passing a turn, so the restart must bring back
        // orders given in mid-turn.
        game.X.Money = 4321;
        game.X.Store();

        driver.Restart();
        driver.Click(Texts._MULTIPL1);
        driver.Click(Texts._CHOOSECOUNTY5);
        Assert.Equal((CountryId.Nigeria, 2, 4321), (game.X.PlayerID, game.X.TurnPass, game.X.Money));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Hot_seat_asks_before_it_ends_a_single_game(bool agreed)
    {
        driver.StartGame();
        driver.Open<showGameStartMultiPlayerScreenNew>();
        driver.Click(Texts._GAMEUPDATE1271);
        driver.Click(agreed ? Texts._MULTIPL93 : Texts._MULTIPL94);

        Assert.Equal(!agreed, StoredGames.HasGame);
        // A refusal has to leave both the game and its type untouched; agreeing ends the game and
        // switches the type.
        Assert.Equal(agreed ? GameType.HotSeat : GameType.Single, game.typeOfGamePlaying);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_hub_asks_before_the_saved_game_replaces_the_one_in_progress(bool agreed)
    {
        driver.StartGame();
        StoredGames.Save();
        // The save holds turn 1 and the game in progress is now at turn 2, so TurnPass alone tells
        // below which of them is running.
        driver.PlayMonths(1);
        driver.Open<showGameStartSinglePlayerScreen>();
        driver.Click(Texts._MULTIPL160);
        Assert.IsType<popLoadSavedGame>(driver.Current);

        driver.Click(agreed ? Texts._MULTIPL93 : Texts._MULTIPL94);
        Assert.Equal(agreed ? 1 : 2, game.X.TurnPass);
        Assert.IsType(agreed ? typeof(popEnterGameMessage) : typeof(showGameStartSinglePlayerScreen), driver.Current);
    }

    [Fact]
    public void Seats_without_a_world_are_no_game()
    {
        // Creates the seats but builds no world, which is the state that must not be taken for a
        // game in progress.
        Player.OpenHotSeats(2);
        driver.Open<showGameStartMultiPlayerScreenNew>();
        driver.Click(Texts._GAMEUPDATE1271);
        Assert.Equal(0, game.db.checkHotSeatPlayersTable());
    }

    [Fact]
    public void Single_play_continues_a_hot_seat_game_as_hot_seat()
    {
        driver.StartGame(TwoSeats);
        // Hands the turn from the first seat to the second, so the playerTurn of 2 checked at the
        // end shows that the seat was kept too.
        PassTurnProcess.Pass();
        driver.Restart();
        driver.Click(Texts._MULTIPL1);
        Assert.False(driver.Shows(Texts._CHOOSECOUNTY5));

        // The start screen does not offer to continue this game, so the dialog is opened directly
        // to check that it leads to the lobby.
        driver.Open<popSinglePlayerContinue>();
        driver.Click(Texts._CHOOSECOUNTY5);
        Assert.IsType<showGameMultiplayerLobby>(driver.Current);
        Assert.Equal((GameType.HotSeat, 2), (game.typeOfGamePlaying, game.playerTurn));
    }
}
