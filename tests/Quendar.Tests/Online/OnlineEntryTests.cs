/*
 * Drives the screens from the hub to online play, the creation of a world and the change of
 * nickname, mostly against the real server of the base class. EnterOnline is the common way in and
 * sends the login, so a test waits for the server before it goes on. Where a test needs an answer
 * the server would not give, it replaces ServerRequests.Http with a client whose handler makes
 * that answer up. Deployment.Current decides which server is used, or whether there is one at all.
 */
using System.Net;
using System.Text;
using Quendar.Wire;

namespace Quendar.Tests;

/// <summary>The way into online play, driven against the real server: the hub's entry, the login, a new world and the nickname.</summary>
public sealed class OnlineEntryTests : ServerDrivenTests
{
    /// <summary>
    /// The checks for masking look for its second word among the visible texts.
    /// </summary>
    private const string Password = "open sesame";

    [Fact]
    public void The_hub_offers_online_play_only_with_a_server_and_asks_before_it_ends_the_local_game()
    {
        // An empty deployment names no server, so the hub must leave out the online entry.
        Deployment.Current = new();
        driver.Open<showGameStartMultiPlayerScreenNew>();
        Assert.False(driver.Shows(Texts._GAMEUPDATE1272));

        Deployment.Current = server.Deployment;
        // Puts a local game in the store, without which the hub would have nothing to ask about.
        // The hub is then opened again to pick up both changes.
        driver.StartGame();
        driver.Open<showGameStartMultiPlayerScreenNew>();
        driver.Click(Texts._GAMEUPDATE1272);
        Assert.IsType<popReplaceGameOnline>(driver.Current);
        // Declining returns to the hub with the game kept; the same question is then accepted, and
        // only that removes the game.
        driver.Click(Texts._MULTIPL94);
        Assert.IsType<showGameStartMultiPlayerScreenNew>(driver.Current);
        Assert.True(StoredGames.HasGame);

        driver.Click(Texts._GAMEUPDATE1272);
        driver.Click(Texts._MULTIPL93);
        Assert.IsType<showGameStartMultiPlayerOnlineScreen>(driver.Current);
        Assert.False(StoredGames.HasGame);
        driver.AwaitServer();
        Assert.True(game.uID >= 1);
        Assert.True(driver.Control(Texts._MULTIPL3).IsEnabled);

        // A server with no world under way shows no counters.
        Assert.True(game.totalPlayersInGame >= 1);
        Assert.False(driver.Shows(Texts._MULTIPL208));
    }

    [Fact]
    public void A_login_that_failed_is_sent_again_at_the_next_entry()
    {
        // Pairs the server's real keys with a local port where no answer is expected, so the login
        // fails on the connection alone.
        Deployment.Current = Deployment.For("http://127.0.0.1:9/", server.Keys);
        EnterOnline();
        driver.AwaitServer();
        Assert.Equal(MessageCode.ServerUnreachable, Assert.IsType<popErrorShow>(driver.Current).generalErrorShow);
        driver.Press(Key.Escape);
        Assert.IsType<showGameStartScreen>(driver.Current);

        // The real server is back, and entering again must send the login anew, although the first
        // try has already been made.
        Deployment.Current = server.Deployment;
        EnterOnline();
        driver.AwaitServer();
        Assert.IsType<showGameStartMultiPlayerOnlineScreen>(driver.Current);
        Assert.True(game.uID >= 1);
        Assert.True(driver.Control(Texts._MULTIPL3).IsEnabled);

        // Once answered, the login is not sent at each showing.
        driver.Click(Texts._MULTIPL3);
        driver.Press(Key.Escape);
        // Read without waiting for the server, so a login sent on returning to this screen would
        // still count as open.
        Assert.Equal(0, game.Net.Open);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Continue_and_join_open_the_worlds_lobby_and_join_keeps_the_game_here(bool join)
    {
        // The online start is opened directly and not through the hub, which would have asked to
        // end the local game first.
        driver.StartGame();
        driver.Open<showGameStartMultiPlayerOnlineScreen>();
        driver.AwaitServer();
        // A search option left from before, which both buttons must reset to 0.
        game.searchOption = 5;

        driver.Click(join ? Texts._MULTIPL4 : Texts._CHOOSECOUNTY5);
        // Checked before the wait: while the request is under way, the other choices are locked.
        Assert.False(driver.Control(Texts._MULTIPL3).IsEnabled);
        driver.AwaitServer();
        Assert.IsType<showGameMultiplayerOnlineWorldsLobby>(driver.Current);
        // Joining keeps the local game, and continuing a world removes it, so the expected value
        // is the parameter itself.
        Assert.Equal(join, StoredGames.HasGame);
        Assert.Equal(0, game.searchOption);
    }

    [Fact]
    public void A_newer_version_on_the_server_is_told_once_in_a_run()
    {
        // Only the version check is answered here; the login and the rest still reach the real
        // server.
        ServerRequests.Http = new HttpClient(new VersionOf("3.7.3") { InnerHandler = new SocketsHttpHandler() });
        for (var entry = 1; entry <= 2; entry++)
        {
            EnterOnline();
            driver.AwaitServer();
            // The first entry shows the notice over the online start. The second must arrive there
            // directly, though the server names the same newer version.
            if (entry == 1)
            {
                Assert.IsType<popUpdateGame>(driver.Current);
                driver.Click(Texts._close);
            }
            Assert.IsType<showGameStartMultiPlayerOnlineScreen>(driver.Current);
            driver.Press(Key.Escape);
        }
    }

    [Fact]
    public void A_world_is_created_from_the_choices_with_a_masked_password_and_nothing_left_from_local_play()
    {
        // Leftovers of local play: a scenario in the options, unlimited money, a search given up.
        driver.StartGame(new() { Countries = [CountryId.Kenya] });
        game.gameScenario = 14;
        game.updateTokensInformation();
        game.Custom.UnlimitedMoney = UnlimitedMoney.Everyone;
        game.updateSandBoxInformation();
        game.searchOption = 5;

        // StartGame left a local game, so the hub asks and the question has to be accepted.
        EnterOnline(replacing: true);
        driver.AwaitServer();
        driver.Click(Texts._MULTIPL3);
        var create = Assert.IsType<showGameMultiplayerOnlineCreateWorld>(driver.Current);
        Assert.Equal(0, game.searchOption);
        Assert.False(driver.Shows(Texts._setup_scenario));

        // Each step makes one choice and names the refusal for the next one still missing, so the
        // order is that of the screen's checks: with nothing chosen it is the player count, and
        // after three players the computer profile.
        foreach (var (choose, refusal) in new (Action, MessageCode)[]
        {
            (() => { }, MessageCode.BadPlayerCount),
            (() => Pick(Texts._MULTIPL8, Texts._count_players.Counting(3)), MessageCode.NoComputerProfile),
            (() => Pick(Texts._sandbox_7, Map.selectedAIAggressiveness(4)), MessageCode.NoTurnTime),
            (() => Pick(Texts._MULTIPL11, Multiplayer.selectedTurnTime(9)), MessageCode.NoWinCondition),
        })
        {
            choose();
            // The same instance must be showing, as a new screen might have lost the choices made
            // so far.
            Assert.Same(create, driver.Current);
            driver.Click(Texts._start_game);
            Assert.Equal(refusal, Assert.IsType<popErrorShow>(driver.Current).generalErrorShow);
            driver.Click(Texts._close);
        }
        // The last choice still missing; from here on the world can be created.
        Pick(Texts._GAMEUPDATE1284, Multiplayer.selectedWinConditions(7));
        Assert.True(driver.Shows($"{Texts._MULTIPL9}: 51"));

        driver.Click(Texts._MULTIPL14);
        Assert.IsType<popMultiplayerSetWorldPassword>(driver.Current);
        Assert.True(driver.Shows(Language.Labelled(Texts._MULTIPL14, Texts._GAMEUPDATE1218)));
        var field = Assert.IsType<TextField>(driver.Control(Texts._accountdata8));
        // Checked on the field itself, and again below on what the screen really shows.
        Assert.True(field.Masked);
        driver.Type(Password);
        Assert.DoesNotContain(driver.VisibleTexts, text => text.Contains("sesame", StringComparison.Ordinal));
        driver.Press(Key.Enter);
        Assert.Same(create, driver.Current);
        Assert.DoesNotContain(driver.VisibleTexts, text => text.Contains("sesame", StringComparison.Ordinal));
        // The caption's value has changed from the one shown before the password was typed, which
        // is the only sign that one is set.
        Assert.True(driver.Shows(Language.Labelled(Texts._MULTIPL14, Texts._GAMEUPDATE1217)));

        driver.Click(Texts._start_game);
        driver.AwaitServer();
        Assert.IsType<showGameMultiplayerOnlineCountriesSelect>(driver.Current);
        // Three seats, one of them taken by the creator. worldPassword holds 1 as a mark that
        // there is a password, not its text.
        Assert.Equal((3, 1, 1, 9, 7), (game.playersTotal, game.playersJoined, game.worldPassword, game.worldTurnTime, game.worldWinConditions));
        // Scenario 14 and the unlimited money of local play must not have reached the new world.
        Assert.Equal((0, 4, UnlimitedMoney.None), (game.worldScenario, game.worldAIAggressiveness, game.Custom.UnlimitedMoney));
        Assert.Equal(game.uID, game.creatorUID);
    }

    /// <summary>
    /// The cases are a refusal the server states, a body that isn't JSON, and a failure the server
    /// reports. Only the first leaves the create screen.
    /// </summary>
    [Theory]
    [InlineData("""{"success": 8}""", MessageCode.TooManyWorldsCreated, false)]
    [InlineData("not an answer", MessageCode.ServerUnreachable, true)]
    [InlineData("""{"success": 13}""", MessageCode.ServerFailed, true)]
    public void A_refusal_leads_back_to_the_start_and_a_failure_to_the_choices(string answer, MessageCode shown, bool staysOnCreate)
    {
        EnterOnline();
        driver.AwaitServer();
        driver.Click(Texts._MULTIPL3);
        OnlineWorldSetup.ChooseSeats(2);
        (game.Custom.Profile, game.selectedTurnTime, game.selectedWinConditions) = (1, 1, 1);

        // Swapped in after the login, so that the made-up answer meets only the request to create
        // the world.
        ServerRequests.Http = new HttpClient(new Answering(answer));
        driver.Click(Texts._start_game);
        driver.AwaitServer();
        Assert.Equal(shown, Assert.IsType<popErrorShow>(driver.Current).generalErrorShow);
        driver.Press(Key.Escape);
        if (staysOnCreate)
            Assert.IsType<showGameMultiplayerOnlineCreateWorld>(driver.Current);
        else
            Assert.IsType<showGameStartMultiPlayerOnlineScreen>(driver.Current);
        // The number of seats survives in each case, even when the create screen has been left.
        Assert.Equal(2, game.playersPlaying);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_nickname_answer_is_shown_the_name_in_use_stays_and_another_may_be_sent(bool onlineExtras)
    {
        EnterOnline();
        driver.AwaitServer();
        game.Options.Set(GameOption.OnlineExtras, onlineExtras);
        game.updateTokensInformation();
        var before = game.profile.Nickname;
        driver.Click(Texts._online_settings);
        driver.Click(Texts._update_nickname);
        var popup = Assert.IsType<popMultiplayerUpdateNickname>(driver.Current);

        // The number in brackets is part of the text shown, so it has to match as well.
        var tooShort = $"{Texts._GAMEUPDATE1280} (1)";
        // The first name has two characters and is refused. The second is accepted but cleaned:
        // the underscore and the exclamation mark go, while hyphen and space stay, which gives
        // "Ab-c 9x".
        foreach (var (typed, shown) in new[] { ("ab", tooShort), ("Ab-c 9_x!", Texts._GAMEUPDATE1277.ToString()) })
        {
            driver.Fill(Texts._GAMEUPDATE1274, typed);
            driver.Press(Key.Enter);
            driver.AwaitServer();
            // The popup stays open after each answer, which is what lets another name be typed
            // without opening it again.
            Assert.Same(popup, driver.Current);
            Assert.True(driver.Shows(shown));
            if (shown == tooShort)
                Assert.Equal(before, game.profile.Nickname);
        }
        Assert.Equal("Ab-c 9x", game.profile.Nickname);
        Assert.True(driver.Shows("Ab-c 9x"));

        // A second change within the week is refused, and the name stays.
        driver.Fill(Texts._GAMEUPDATE1274, "Someone Else");
        driver.Press(Key.Enter);
        driver.AwaitServer();
        Assert.True(driver.Shows(Texts._nickname_too_soon));
        Assert.Equal("Ab-c 9x", game.profile.Nickname);
        // The refusal must not leave the button locked from the request.
        Assert.True(driver.Control(Texts._GAMEUPDATE1275).IsEnabled);
    }

    /// <summary>
    /// Goes in through the hub and returns without waiting for the login. Set replacing when a
    /// local game is stored, since the hub then asks before going on.
    /// </summary>
    private void EnterOnline(bool replacing = false)
    {
        driver.Open<showGameStartMultiPlayerScreenNew>();
        driver.Click(Texts._GAMEUPDATE1272);
        if (replacing)
            driver.Click(Texts._MULTIPL93);
    }

    /// <summary>Opens the create screen's row with this caption and chooses an entry of its menu.</summary>
    private void Pick(string row, string choice)
    {
        driver.Click(row);
        driver.Click(choice);
    }

    /// <summary>Answers the version check with this version and passes every other request to the server.</summary>
    private sealed class VersionOf(string version) : DelegatingHandler
    {
        /// <summary>
        /// Matches on the end of the path, so the server's address doesn't matter. Requests passed
        /// on need an InnerHandler, which the creator of this handler must set.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token) =>
            request.RequestUri!.AbsolutePath.EndsWith(Script.VersionCheck.FileName(), StringComparison.Ordinal)
                ? Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK)
                {
                    Content = new StringContent($$"""{"success": 1, "gameVersion": "{{version}}"}""", Encoding.UTF8, "application/json"),
                })
                : base.SendAsync(request, token);
    }

    private sealed class Answering(string body) : HttpMessageHandler
    {
        /// <summary>
        /// Gives each request the same body with status 200 and never touches the network, so a
        /// failure can come only from what the body says.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token) =>
            Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(body, Encoding.UTF8, "application/json") });
    }
}
