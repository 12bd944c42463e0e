/*
 * Exercises the options screen and the things its switches and the deployment settings control:
 * the spy menu, account refusals, promotions before the news, and sharing. The tests act through a
 * Driver, which opens screens and clicks texts, and then look at the screen or at static game
 * state. Deployment.Current and SystemOpener.Launch are static, so the class saves both when it is
 * built and puts them back in Dispose. SwitchOf, SpyMenuOffersTheft and OpenNewsOn hold the steps
 * that several tests share.
 */
namespace Quendar.Tests;

public sealed class OptionsScreenTests : IDisposable
{
    private const string Server = "https://example.org/server";
    private const string Store = "https://example.org/store";

    /// <summary>
    /// Field initialisers run in written order, so both statics are read before the driver is
    /// constructed and before a test body can replace them.
    /// </summary>
    private readonly (Deployment, Action<string>) before = (Deployment.Current, SystemOpener.Launch);
    private readonly Driver driver = new();

    public void Dispose()
    {
        // The driver goes first, so it is still disposed under the settings its test used; the
        // statics are restored afterwards for the next test.
        driver.Dispose();
        (Deployment.Current, SystemOpener.Launch) = before;
    }

    [Fact]
    public void With_no_server_an_option_is_switched_on_outlives_a_restart_and_adds_its_action()
    {
        driver.StartGame();
        Assert.False(SpyMenuOffersTheft());

        driver.Open<menuSelectMain>();
        driver.Click(Texts._game_instructions80);
        driver.Click(Texts._spy_mission7);
        driver.Restart();
        // Single fails on two rows as well as on none, so switching the option on must have left
        // one stored row, under user 0, as no account is in play.
        Assert.Equal(0, Assert.Single(game.db.getTokensData())._UserID);
        Assert.True(SpyMenuOffersTheft());

        // SpyMenuOffersTheft has moved the driver to the spy menu, so the options screen must be
        // opened again before the second click turns the switch off.
        driver.Open<showGamePackages>();
        driver.Click(Texts._spy_mission7);
        Assert.False(SpyMenuOffersTheft());
    }

    [Fact]
    public void Opened_in_a_new_run_it_shows_the_stored_switches_and_loses_neither_them_nor_the_scenario()
    {
        driver.StartGame(new() { Options = [GameOption.Generals] });
        game.gameScenario = 14;
        // Stores scenario 14 and the options, so that they are there to be read after the restart.
        game.updateTokensInformation();
        driver.Restart();
        // Changes the switch in memory without storing it. The screen must still show it on, which
        // it can do if it reads the stored options when opened.
        game.Options.Set(GameOption.Generals, on: false);

        driver.Open<showGamePackages>();
        Assert.True(SwitchOf(Texts._GAMEUPDATE1009).IsOn);
        driver.Click(Texts._war_type6);

        // Reads the stored state back, so the assertions below test what the click saved and not
        // what memory still held: Generals on, WarDeepSea added, scenario still 14.
        game.getTokensInformation();
        Assert.True(game.Options.IsOn(GameOption.Generals) && game.Options.IsOn(GameOption.WarDeepSea));
        Assert.Equal(14, game.gameScenario);
    }

    [Fact]
    public void The_modes_are_always_on_and_adverts_never_come_back()
    {
        // The online extras are listed even where no server is set up.
        Deployment.Current = new();
        driver.Open<showGamePackages>();

        // Clicks a locked switch; the check below expects it to be on and disabled all the same.
        driver.Click(Texts._new_option_7);

        Assert.All(
            [SwitchOf(Texts._new_option_7), SwitchOf(Texts._GAMEUPDATE2003), SwitchOf(GamePackages.RowText(GameOption.OnlineExtras))],
            toggle => Assert.Equal((true, false), (toggle.IsOn, toggle.IsEnabled)));
    }

    [Theory]
    [InlineData(false, MessageCode.SwitchOnNeedsAccount)]
    [InlineData(true, MessageCode.SwitchOffNeedsAccount)]
    public void With_a_server_a_switch_needs_an_account(bool isOn, MessageCode refusal)
    {
        driver.StartGame(new() { Options = isOn ? [GameOption.Generals] : [] });
        // The server is set up after the game has started, so the starting option is in place
        // before an account is asked for.
        Deployment.Current = new() { ServerAddress = Server };
        driver.Open<showGamePackages>();

        driver.Click(Texts._GAMEUPDATE1009);
        Assert.Equal(refusal, Assert.IsType<popErrorShow>(driver.Current).generalErrorShow);
        driver.Click(Texts._close);

        // The refused click must leave the switch as it was: off in the first case, on in the
        // second.
        Assert.Equal(isOn, SwitchOf(Texts._GAMEUPDATE1009).IsOn);
    }

    [Fact]
    public void An_options_card_returns_to_the_same_place_in_the_list()
    {
        driver.Open<showGamePackages>();
        var information = Language.Labelled(Texts._information, Texts._GAMEUPDATE1009);
        driver.Hover(driver.Control(information));
        // Measured after the hover and again after the card is closed. Equal pixels mean that the
        // list has come back at the same scroll position.
        var place = driver.PixelOf(driver.Control(information));

        driver.Click(information);
        Assert.True(driver.Shows("24 generals"));
        driver.Click(Texts._BACK);

        Assert.Equal(place, driver.PixelOf(driver.Control(information)));
    }

    /// <summary>
    /// Turns 11 and 35 need a server address and turn 13 needs a store address, so swapping the
    /// addresses brings nothing. Turn 12 has no promotion even with both, and 6 logins are too few
    /// where 7 will do.
    /// </summary>
    [Theory]
    [InlineData(11, 7, Server, "", true)]
    [InlineData(35, 7, Server, "", true)]
    [InlineData(13, 7, "", Store, true)]
    [InlineData(11, 7, "", Store, false)]
    [InlineData(13, 7, Server, "", false)]
    [InlineData(13, 6, Server, Store, false)]
    [InlineData(12, 7, Server, Store, false)]
    public void A_promotion_comes_once_before_the_news_on_its_turn(int turn, int login, string server, string store, bool comes)
    {
        Deployment.Current = new() { ServerAddress = server, StoreAddress = store };
        OpenNewsOn(turn, login);

        Assert.Equal(comes, driver.Current is showGameNewsReward);
        // Escape closes the promotion, and the news must follow directly, without a second
        // promotion.
        if (comes)
            driver.Press(Key.Escape);
        Assert.IsType<showGameNewsEconomy>(driver.Current);
    }

    [Fact]
    public void Passing_the_turn_allows_another_promotion_and_another_advert()
    {
        OpenNewsOn(turn: 4);
        // Sets both flags by hand, as if this turn's promotion and advert had been used up;
        // passing the turn must clear them.
        game.sawRewardScreen = game.requestInterstitial = true;

        driver.Open<showGamePassTurn>();
        // Gives the opened screen time to pass the turn, which takes TurnPass from 4 to 5.
        driver.Wait(1);

        Assert.Equal((5, false, false), (game.X.TurnPass, game.sawRewardScreen, game.requestInterstitial));
    }

    [Fact]
    public void A_player_who_has_rated_the_game_is_not_asked_again()
    {
        Deployment.Current = new() { StoreAddress = Store };
        var opened = new List<string>();
        // Collects the address in a list in place of launching it, so the test opens no browser.
        SystemOpener.Launch = opened.Add;
        OpenNewsOn(turn: 13);

        driver.Click(Texts._give_review_button);
        Assert.Equal([Store], opened);

        driver.Restart();
        // Turn 13 with a store address is a case that brings the promotion, so landing straight on
        // the news shows that the rating was remembered across the restart.
        driver.Open<showGameNewsEconomy>();
        Assert.IsType<showGameNewsEconomy>(driver.Current);
    }

    [Theory]
    [InlineData(0, typeof(showGamePackages))]
    [InlineData(77, typeof(menuSelectNews))]
    public void An_invitation_is_shared_only_by_a_player_with_an_account(int account, Type next)
    {
        Deployment.Current = new() { ServerAddress = Server, PortalAddress = "https://example.org" };
        OpenNewsOn(turn: 11);
        game.uID = account;
        game.updateTokensInformation();

        driver.Click(Texts._allies2);

        Assert.IsType(next, driver.Current);
        // With account 77 the copied text must carry the account number; with account 0 the player
        // is sent to the options screen and the clipboard must not hold it.
        Assert.Equal(account > 0, driver.Host.Clipboard.Contains("utm_source=77", StringComparison.Ordinal));
    }

    private Toggle SwitchOf(string name) => Assert.IsType<Toggle>(driver.Control(name));

    /// <summary>
    /// Leaves the driver on the spy mission menu, so callers have to open their own screen again
    /// afterwards.
    /// </summary>
    private bool SpyMenuOffersTheft()
    {
        driver.Open<showGameSpyCenter>();
        driver.Open<menuSelectSpyMission>();
        return driver.Shows(Texts._spy_mission7);
    }

    /// <summary>
    /// Set Deployment.Current before calling this, since the news screen is opened here and may
    /// give way to a promotion at once. The default of 7 logins is enough for one.
    /// </summary>
    private void OpenNewsOn(int turn, int login = 7)
    {
        driver.StartGame();
        (game.X.TurnPass, SaveManager.PlayerSettings.login) = (turn, login);
        // Stores the changed turn before the screen opens, so that a reload of the country does
        // not undo it.
        game.X.Store();
        driver.Open<showGameNewsEconomy>();
    }
}
