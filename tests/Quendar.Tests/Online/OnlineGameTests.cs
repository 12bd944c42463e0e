/*
 * Plays online worlds through the window's screens against a running test server, and checks what
 * the window shows, what its game state holds and, in many tests, what the server's row keeps. A
 * test seats an OnlineTable, starts the world with Start, plays the window's turns with PlayTurn
 * and the opponents' with OtherPlays. PlayTurn returns before the server has answered, so a test
 * awaits the screen it expects, and then the server if more requests may follow, before it reads
 * any state. The window and the other players share one process: table.As swaps the current run
 * for the length of a step, so the window's state and driver are read outside such steps. A proxy
 * is seated only where a test drops connections or counts requests.
 */
using Quendar.Server.Tests;
using Quendar.Wire;

namespace Quendar.Tests;

/// <summary>
/// Seat numbers start at 1 and index playerStatus, playerSkips, playerID and seatProfile directly.
/// The window takes seat 1, so playerStatus[1..3] is seats 1 and 2, and table.Others[0] sits in
/// seat 2.
/// </summary>
public sealed class OnlineGameTests
{
    /// <summary>The window's player starts the world from the loading screen and reaches its lobby.</summary>
    internal static showGameMultiplayerOnlineGameLobby Start(OnlineTable table)
    {
        // StartWorld is given no world, so the choice has to be in the window's game state before
        // the call.
        game.selectedWorldID = table.WorldId;
        showGameStartNewLoading.StartWorld();
        var lobby = table.AwaitScreen<showGameMultiplayerOnlineGameLobby>();
        // The others download only once the lobby is open, so that they fetch a world which the
        // window has already started.
        table.AsOthers(OnlineWorld.Download);
        return lobby;
    }

    /// <summary>Plays the window's turn: the lobby's play button, the briefing, then the pass, as the main screen's button does.</summary>
    internal static void PlayTurn(OnlineTable table, Action? moves = null)
    {
        table.Driver.Click(Texts._MULTIPL135);
        Assert.IsType<popEnterGameMessage>(table.Driver.Current);
        table.Driver.Click(Texts._close);
        Assert.IsType<showGameMainScreen>(table.Driver.Current);
        // The moves run after the turn has been entered and before the pass, so whatever they
        // change belongs to the turn that is passed and uploaded. ConquerThree relies on this to
        // win in the same pass.
        moves?.Invoke();
        // Nothing is awaited here, because the pass can end in the lobby, the results or an error
        // message; the caller awaits the one it expects.
        table.Driver.Open<showGamePassTurn>();
    }

    /// <summary>Another player plays a turn with the turn engine alone and uploads it.</summary>
    internal static void OtherPlays(OnlineTable table, TestClient player) => table.As(player, player =>
    {
        // This player's copy dates from before the previous seat's turn, so it is brought up to
        // date before the month is passed on it.
        OnlineWorld.Download(player);
        player.Do(game =>
        {
            PassTurnProcess.Pass();
            // Cleared first, so that an answer left by an earlier upload can't satisfy the
            // assertion below.
            game.updateGameDataStatus = 0;
            game.PostGameMultiplayerUpdateGameData();
        });
        Assert.Equal((int)GameUpdateAnswer.Updated, player.Read(game => game.updateGameDataStatus));
    });

    /// <summary>Kenya annexes three of its neighbours, as many conquests as win condition 1 asks for.</summary>
    private static void ConquerThree()
    {
        // The three countries belong to no seat in the tests that use this, so the opponent,
        // Egypt, loses by the win condition and not by being annexed.
        foreach (var loser in new[] { CountryId.Tanzania, CountryId.Uganda, CountryId.Somalia })
            Endings.Annex(loser, CountryId.Kenya);
    }

    /// <summary>
    /// The window plays the turn that wins the world while the proxy drops the report of the win, and closes the message
    /// of the failure; the proxy then lets everything through again.
    /// </summary>
    private static void WinWithTheReportLost(OnlineTable table)
    {
        // The table must be seated through the proxy, with Kenya first and win condition 1;
        // otherwise there is no proxy to set or no win to report.
        Start(table);
        var report = Script.GameUpdatePlayerStatus.FileName();
        // Only the report is dropped. The upload of the turn still gets through, which leaves the
        // server with the winning turn in a world that it counts as playing.
        table.Proxy!.Decide = script => script == report ? ProxyFault.DropBefore : ProxyFault.None;
        PlayTurn(table, ConquerThree);
        table.AwaitScreen<popErrorShow>();
        table.Driver.Press(Key.Escape);
        // Restored before returning, so that the caller's reload is the first attempt that can
        // deliver the report.
        table.Proxy.Decide = _ => ProxyFault.None;
    }

    /// <summary>
    /// Follows one world from its start to its results. The steps build on each other: the turn
    /// counts, the seat on turn and the conquests checked later all come from the rounds played
    /// before.
    /// </summary>
    [Fact]
    public async Task Two_players_start_a_world_play_rounds_and_the_window_wins_it_by_conquest()
    {
        await using var table = await OnlineTable.Seat([CountryId.Kenya, CountryId.Egypt], winConditions: 1, throughProxy: true);
        Start(table);
        var driver = table.Driver;

        Assert.Equal((1, 1, GameType.Online), (game.playerTurn, game.gameTurnNumber, game.typeOfGamePlaying));
        // Only the hour and minute are matched, since a few seconds may already have gone from the
        // five minutes.
        Assert.True(driver.Shows("00:04:"), "A turn of five minutes shows its time left.");
        Assert.Equal("waitsound8.ogg", driver.Sound);

        // Under the screen reader the countdown stands still, and a seat's message button names the seat it writes to.
        driver.App.accessibilityCheck = true;
        // The text is taken before the wait and looked for after it; a running countdown would
        // have lost more than five seconds by then.
        var still = TurnCountdown.Text(TurnCountdown.Left(game));
        driver.Wait(5);
        Assert.True(driver.Shows(still));
        Assert.Contains(driver.Controls, control => control.Speech == Language.Labelled(Texts._MULTIPL140, game.seatProfile[2].Nickname));
        driver.App.accessibilityCheck = false;

        // The time spent on another screen is taken off when the lobby comes back, at the countdown's pace.
        var left = TurnCountdown.Left(game);
        driver.Click(Texts._DIPLOMACYMESSAGE59);
        driver.Wait(60);
        driver.Click(Texts._MULTIPL94);
        Assert.IsType<showGameMultiplayerOnlineGameLobby>(driver.Current);
        // Sixty seconds away take about 66 off the countdown, a pace near 1.1. The range leaves a
        // little room for the frames run by the clicks.
        Assert.InRange(left - TurnCountdown.Left(game), 65.9, 66.2);
        Assert.True(driver.Shows(TurnCountdown.Text(TurnCountdown.Left(game))));

        PlayTurn(table);
        table.AwaitScreen<showGameMultiplayerOnlineGameLobby>();
        table.AwaitServer();
        Assert.Equal(2, game.playerTurn);
        // The play button must be gone, not merely disabled, while seat 2 is on turn.
        Assert.Null(driver.Controls.Find(control => control.Speech?.Contains(Texts._MULTIPL135) == true));

        // With an opponent on turn, Escape on a message closes it rather than opening the opponent's country.
        App.Instance.Open<popErrorShow>(popup => popup.Set(MessageCode.NoMessages, 0, () => App.Instance.Open<showGameMultiplayerOnlineGameLobby>()));
        driver.Press(Key.Escape);
        Assert.IsType<showGameMultiplayerOnlineGameLobby>(driver.Current);

        OtherPlays(table, table.Others[0]);
        // While another seat is on turn, reload is offered beside the lobby's own reloads.
        driver.Click(Texts._reload);
        table.AwaitServer();
        // Seat 2 is the last seat, so its pass brings the turn back to seat 1 and raises the turn
        // number from 1 to 2.
        Assert.Equal((1, 2), (game.playerTurn, game.gameTurnNumber));

        // Counted just before the winning turn, so that skipping this many leaves only the
        // requests which that turn caused.
        var before = table.Proxy!.Requests.Count;
        PlayTurn(table, ConquerThree);
        table.AwaitScreen<showGameMultiplayerOnlineEndLobby>();
        table.AwaitServer();

        // The winner is reported once, the world downloaded once after the report, and the profile read again.
        Assert.Equal(
            [Script.GameUpdateData, Script.GameUpdatePlayerStatus, Script.GameGetData, Script.Connect],
            table.Proxy.Requests.Skip(before).Select(request => Enum.GetValues<Script>().Single(script => script.FileName() == request.Script)));
        // The server settles both seats from the one report: the window's seat wins, and the
        // opponent is out without having sent anything.
        Assert.Equal([(int)SeatStatus.Winner, (int)SeatStatus.Out], game.playerStatus[1..3]);
        Assert.True(driver.Shows(Texts._GAMEUPDATE1395));
        Assert.Equal("waitsound10.ogg", driver.Sound);
        var row = await table.Row();
        Assert.Equal(((int)WorldState.Won, game.uID, 3), (row.game_started, (int)row.winner, row.winner_conquests));
        // These counts come with the last Connect request, which is why the server is awaited
        // after the results screen has opened.
        Assert.Equal((1, 0), (game.profile.Wins, game.profile.Losts));

        driver.Press(Key.Escape);
        Assert.IsType<showGameStartMultiPlayerOnlineScreen>(driver.Current);
    }

    /// <summary>
    /// Both faults must look the same to the player: an error, a note in the lobby that the turn
    /// was not sent, and a copy kept for reload.
    /// </summary>
    [Theory]
    [InlineData(ProxyFault.DropBefore)]
    [InlineData(ProxyFault.DropAfter)]
    public async Task A_turn_lost_to_a_dropped_connection_is_shown_kept_and_sent_again_by_reload(ProxyFault fault)
    {
        await using var table = await OnlineTable.Seat([CountryId.Kenya, CountryId.Egypt], throughProxy: true);
        Start(table);
        var driver = table.Driver;
        var upload = Script.GameUpdateData.FileName();
        table.Proxy!.Decide = script => script == upload ? fault : ProxyFault.None;

        PlayTurn(table);
        table.AwaitScreen<popErrorShow>();
        Assert.Equal(MessageCode.ServerUnreachable, ((popErrorShow)driver.Current).generalErrorShow);
        driver.Press(Key.Escape);
        Assert.IsType<showGameMultiplayerOnlineGameLobby>(driver.Current);
        Assert.True(driver.Shows(Texts._turn_not_sent));
        // The kept copy is what reload sends; without it the download would replace the turn that
        // the player has just played.
        Assert.NotNull(PendingUploads.Of(table.WorldId));

        // Once the connection is back, reload sends the kept turn before it downloads anything.
        table.Proxy.Decide = _ => ProxyFault.None;
        var before = table.Proxy.Requests.Count;
        driver.Click(Texts._reload);
        table.AwaitServer();

        // The exact list proves the order as well as the count: one upload, then one download, and
        // no second try of either.
        Assert.Equal([upload, Script.GameGetData.FileName()], table.Proxy.Requests.Skip(before).Select(request => request.Script));
        Assert.Null(PendingUploads.Of(table.WorldId));
        Assert.False(driver.Shows(Texts._turn_not_sent));
        // Window and server agree on seat 2, so sending the turn again moved the world on by one
        // seat, whichever fault hit the first upload.
        Assert.Equal((2, 2), (game.playerTurn, (await table.Row()).player_turn));
    }

    [Fact]
    public async Task A_turn_uploaded_after_its_time_is_refused_said_so_and_the_world_downloaded()
    {
        await using var table = await OnlineTable.Seat([CountryId.Kenya, CountryId.Egypt]);
        Start(table);
        var driver = table.Driver;

        // The steps of PlayTurn are written out here because the time has to run out between
        // entering the turn and passing it.
        table.Driver.Click(Texts._MULTIPL135);
        table.Driver.Click(Texts._close);
        // One second more than the turn allows, 301 for a turn of five minutes, so the upload is
        // late beyond doubt.
        table.Server.Clock.Advance(TimeSpan.FromSeconds(TurnTime.SecondsOf(1) + 1));
        // The other player reaches the server after the deadline and before the window's upload,
        // so the world can have moved on by the time the late turn arrives.
        table.AsOthers(player => Assert.Equal(1, player.Reload(table.WorldId)));
        driver.Open<showGamePassTurn>();

        table.AwaitScreen<popErrorShow>();
        Assert.Equal(MessageCode.TurnNotTaken, ((popErrorShow)driver.Current).generalErrorShow);
        // A refused turn is not kept, unlike one lost to the connection: sending it again could
        // only be refused again.
        Assert.Null(PendingUploads.Of(table.WorldId));
        driver.Click(Texts._close);
        table.AwaitServer();

        Assert.IsType<showGameMultiplayerOnlineGameLobby>(driver.Current);
        Assert.Equal(2, game.playerTurn);
        Assert.True(driver.Shows($"{Texts._MULTIPL184}: 1"));
        Assert.Null(driver.Controls.Find(control => control.Speech?.Contains(Texts._MULTIPL135) == true));
    }

    [Fact]
    public async Task A_surrender_changes_the_seat_only_once_taken_and_a_world_drawn_meanwhile_opens_its_results()
    {
        await using var table = await OnlineTable.Seat([CountryId.Kenya, CountryId.Egypt], throughProxy: true);
        Start(table);
        var driver = table.Driver;
        var report = Script.GameUpdatePlayerStatus.FileName();

        driver.Click(Texts._DIPLOMACYMESSAGE59);
        var popup = Assert.IsType<popMultiplayerSurrender>(driver.Current);
        // The fault is set after the popup has opened, and hits only the report that its confirm
        // button sends.
        table.Proxy!.Decide = script => script == report ? ProxyFault.DropBefore : ProxyFault.None;
        driver.Click(Texts._MULTIPL93);
        table.AwaitScreen<popErrorShow>();
        driver.Press(Key.Escape);
        // The very same popup comes back, not a new one, so the player can confirm again without
        // starting over.
        Assert.Same(popup, driver.Current);
        // The seat still reads 0: its status follows the server's answer, not the click.
        Assert.Equal(0, game.playerStatus[1]);

        table.Proxy.Decide = _ => ProxyFault.None;
        driver.Click(Texts._MULTIPL93);
        table.AwaitScreen<showGameStartMultiPlayerOnlineScreen>();
        table.AwaitServer();
        Assert.Equal([1, 0], game.playerStatus[1..3]);

        // The last seat in play calls the draw; the window's next download of the world goes straight to the results.
        var other = table.Others[0];
        // Inside this step the parameter named game is the other player's run and hides the
        // window's, so the draw is called from seat 2.
        table.As(other, player =>
        {
            OnlineWorld.Download(player);
            player.Do(game =>
            {
                (game.selectedWorldID, game.selectedPlayerID, game.selectedPlayerStatus) = (table.WorldId, game.uID, (int)SeatStatus.Draw);
                game.updatePlayerStatus = 0;
                game.PostGameMultiplayerUpdatePlayerStatus();
            });
            Assert.Equal(1, player.Read(game => game.updatePlayerStatus));
        });
        // The world is fetched without a screen, so that entering the lobby below finds a world
        // already drawn and has to go on to the results.
        table.Send(game =>
        {
            game.getGameDataStatus = 0;
            game.PostGameMultiplayerGetGameData();
        });
        showGameMultiplayerOnlineGameLobby.Enter();
        table.AwaitScreen<showGameMultiplayerOnlineEndLobby>();
        Assert.True(driver.Shows(Texts._GAMEUPDATE1397));
    }

    // The window's player may have sent the last turn before the other gives up: the lobby still offers the draw.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task The_last_seat_in_play_calls_a_draw_from_the_lobby(bool sentLastTurn)
    {
        // The last seat standing wins this world, but only once its own turn has been taken.
        await using var table = await OnlineTable.Seat([CountryId.Kenya, CountryId.Egypt], winConditions: 12);
        Start(table);
        var driver = table.Driver;
        // Without the turn sent, seat 1 is still on turn when the other gives up; with it, seat 2
        // gives up during its own turn. The lobby must offer the draw in both cases.
        if (sentLastTurn)
        {
            PlayTurn(table);
            table.AwaitScreen<showGameMultiplayerOnlineGameLobby>();
            table.AwaitServer();
            Assert.Equal(2, game.playerTurn);
        }
        table.As(table.Others[0], player => player.Do(game =>
        {
            (game.selectedPlayerID, game.selectedPlayerStatus, game.conquestCountry) = (game.uID, (int)SeatStatus.Out, 1);
            game.updatePlayerStatus = 0;
            game.PostGameMultiplayerUpdatePlayerStatus();
        }));

        // Dividing by the pace gives the seconds that the countdown really takes: 300 at a pace
        // near 1.1 is about 273, and one more makes sure that it has run out before reload is
        // clicked.
        driver.Wait(TurnTime.SecondsOf(1) / TurnCountdown.Pace + 1);
        driver.Click(Texts._reload);
        table.AwaitServer();
        Assert.IsType<showGameMultiplayerOnlineGameLobby>(driver.Current);
        Assert.Equal((int)WorldState.Playing, (await table.Row()).game_started);
        // The surrender button gives way to the one that calls the draw, since no opponent is left
        // to surrender to.
        Assert.False(driver.Shows(Texts._DIPLOMACYMESSAGE59));
        driver.Click(Texts._GAMEUPDATE1392);
        Assert.IsType<popMultiplayerCallDraw>(driver.Current);
        driver.Click(Texts._MULTIPL93);

        table.AwaitScreen<showGameMultiplayerOnlineEndLobby>();
        // The seat that had given up is changed from out to draw as well, so the seats share one
        // result.
        Assert.All(game.playerStatus[1..], status => Assert.Equal((int)SeatStatus.Draw, status));
        Assert.Equal((int)WorldState.Drawn, (await table.Row()).game_started);
    }

    [Fact]
    public async Task Three_players_play_a_round_and_a_turn_missed_on_the_clock_is_skipped()
    {
        await using var table = await OnlineTable.Seat([CountryId.Kenya, CountryId.Egypt, CountryId.Ghana]);
        Start(table);
        var driver = table.Driver;
        Assert.True(driver.Shows(Texts._MULTIPL133));

        PlayTurn(table);
        table.AwaitScreen<showGameMultiplayerOnlineGameLobby>();
        table.AwaitServer();
        OtherPlays(table, table.Others[0]);

        // The third seat lets its time run out: the server passes it over, and the window's seat comes round again, to
        // play the month that the last seat's game did not.
        table.Server.Clock.Advance(TimeSpan.FromSeconds(TurnTime.SecondsOf(1) + 1));
        // The server's clock was moved on by itself above; this wait runs down the window's own
        // countdown, so that both agree that the time is up.
        driver.Wait(TurnTime.SecondsOf(1) / TurnCountdown.Pace + 1);
        driver.Click(Texts._reload);
        table.AwaitServer();

        // The turn is back at seat 1 but its number is still 1, because the seat that should have
        // closed the round never passed. The window's next pass makes up for it and ends at seat
        // 2, turn 2.
        Assert.Equal((1, 1, true), (game.playerTurn, game.gameTurnNumber, game.initiateTurn));
        Assert.Equal([0, 1], [game.playerSkips[2], game.playerSkips[3]]);
        Assert.True(driver.Shows($"{Texts._MULTIPL184}: 1"));

        PlayTurn(table);
        table.AwaitScreen<showGameMultiplayerOnlineGameLobby>();
        table.AwaitServer();
        Assert.Equal((2, 2), (game.playerTurn, game.gameTurnNumber));
    }

    [Fact]
    public async Task A_win_by_score_comes_at_its_turn_to_the_best_score()
    {
        await using var table = await OnlineTable.Seat([CountryId.Kenya, CountryId.Egypt], winConditions: 7);
        Start(table);
        // Each pass of the loop is one full round, window then opponent, followed by a download,
        // so the loop ends with seat 1 on turn in the turn at which the condition is judged.
        while (game.gameTurnNumber < WinCondition.Of(7)!.Turn)
        {
            PlayTurn(table);
            table.AwaitScreen<showGameMultiplayerOnlineGameLobby>();
            table.AwaitServer();
            OtherPlays(table, table.Others[0]);
            table.Send(game =>
            {
                game.getGameDataStatus = 0;
                game.PostGameMultiplayerGetGameData();
            });
            // Entering the lobby again shows the downloaded state, and with it the play button
            // that the next PlayTurn clicks.
            showGameMultiplayerOnlineGameLobby.Enter();
        }
        Assert.Equal(1, game.playerTurn);

        // The window's game reports the opponent's win: the check runs on the game that has just played the month.
        PlayTurn(table, () =>
        {
            game.X.Load(CountryId.Kenya);
            // Kept in a local because loading Egypt replaces Kenya's figures in the same working
            // object.
            var own = game.X.Score;
            game.X.Load(CountryId.Egypt);
            game.X.Score = own + 1000;
            // The new score has to be stored back before the pass, which is what judges the
            // scores; 1000 more than Kenya's puts Egypt clearly ahead.
            game.X.Store();
        });
        table.AwaitScreen<showGameMultiplayerOnlineEndLobby>();
        Assert.Equal([(int)SeatStatus.Out, (int)SeatStatus.Winner], game.playerStatus[1..3]);
        Assert.Equal(game.playerID[2], (int)(await table.Row()).winner);
    }

    [Fact]
    public async Task A_message_written_in_the_lobby_reaches_the_other_player_and_Escape_never_opens_the_map()
    {
        await using var table = await OnlineTable.Seat([CountryId.Kenya, CountryId.Egypt]);
        Start(table);
        var driver = table.Driver;
        PlayTurn(table);
        table.AwaitScreen<showGameMultiplayerOnlineGameLobby>();
        table.AwaitServer();

        // The same label serves twice: in the lobby it opens the composer, and in the composer it
        // sends. The second click therefore tries to send an empty message.
        driver.Click(Texts._MULTIPL140);
        var composer = Assert.IsType<showGameMultiplayerOnlineMessageSend>(driver.Current);
        driver.Click(Texts._MULTIPL140);
        Assert.Equal(MessageCode.NoPhrase, Assert.IsType<popErrorShow>(driver.Current).generalErrorShow);
        driver.Press(Key.Escape);
        Assert.Same(composer, driver.Current);

        driver.Click(Texts._message_phrase);
        driver.Click(Texts._DIPLOMACYMESSAGE4000);
        driver.Click(Texts._MULTIPL47);
        driver.Click(Map.CountryText(CountryId.Libya));
        driver.Click(Texts._MULTIPL140);
        table.AwaitScreen<popMessageSent>();
        driver.Press(Key.Escape);
        Assert.IsType<showGameMultiplayerOnlineGameLobby>(driver.Current);

        // Read before the step below, where the current run, and so the player's id, is the other
        // player's.
        var sender = game.uID;
        table.As(table.Others[0], player =>
        {
            player.Do(game =>
            {
                (game.selectedWorldID, game.filterOption, game.cPage, game.messagesListStatus) = (table.WorldId, 1, 1, 0);
                game.PostGameMultiplayerMessagesList();
            });
            // Exactly one message has arrived, so the attempt without a phrase sent nothing.
            var received = Assert.Single(player.Read(game => game.db.getMultiplayerMessagesData()));
            Assert.Equal((sender, 4000, CountryId.Libya, CountryId.Kenya), (received._mSenderID, received._mMessage, received._mCountry, received._mCountrySelectSender));

            player.Do(game =>
            {
                (game.selectedSenderID, game.selectedReceiverID, game.selectedMessage, game.selectedCountry) = (game.uID, sender, 1, 0);
                // Cleared so that the 1 checked below is the answer to this message.
                game.messageSendStatus = 0;
                game.PostGameMultiplayerMessageSend();
            });
            Assert.Equal(1, player.Read(game => game.messageSendStatus));
        });

        // The window reads the answer in its inbox, beside what the player wrote, and replies to it.
        driver.Click(Texts._MULTIPL149);
        table.AwaitScreen<showGameMultiplayerOnlineMessagesLobby>();
        Assert.True(driver.Shows(Map.messageText(1)));
        Assert.True(driver.Shows(Map.CountryInSentence(CountryId.Libya)));
        driver.Click(Texts._GAMEUPDATE1390);
        Assert.IsType<showGameMultiplayerOnlineMessageSend>(driver.Current);
        // The reply already names Egypt, the country of the player who wrote, without a receiver
        // being chosen.
        Assert.True(driver.Shows(Map.CountryText(CountryId.Egypt)));
    }

    [Fact]
    public async Task A_window_closed_in_an_online_turn_leads_back_into_the_world_with_no_question_of_a_local_game()
    {
        await using var table = await OnlineTable.Seat([CountryId.Kenya, CountryId.Egypt]);
        Start(table);
        var driver = table.Driver;
        driver.Click(Texts._MULTIPL135);
        driver.Click(Texts._close);
        Assert.IsType<showGameMainScreen>(driver.Current);

        // The turn has been entered but not passed, so the server has received nothing of it and
        // seat 1 is still on turn there.
        driver.Restart();
        Assert.IsType<showGameStartScreen>(driver.Current);
        // An online turn must leave no stored local game behind, or the start screen would have
        // one to ask about.
        Assert.False(StoredGames.HasGame);
        driver.Click(Texts._MULTIPL2);
        driver.Click(Texts._GAMEUPDATE1272);
        Assert.IsType<showGameStartMultiPlayerOnlineScreen>(driver.Current);
        table.AwaitServer();
        driver.Click(Texts._CHOOSECOUNTY5);
        table.AwaitScreen<showGameMultiplayerOnlineWorldsLobby>();
        // The button's label doesn't say which world it opens, so it is picked by the world number
        // shown beside it.
        driver.Click(Texts._GAMEUPDATE1326, beside: Texts._world_number.With(("id", $"{table.WorldId}")));
        table.AwaitScreen<showGameMultiplayerOnlineGameLobby>();
        Assert.Equal(OnlineSeat.OwnTurn, Multiplayer.StateOf(1));
        Assert.True(driver.Control(Texts._MULTIPL135).IsEnabled);
    }

    [Fact]
    public async Task A_win_whose_report_is_lost_is_reported_again_by_reload()
    {
        await using var table = await OnlineTable.Seat([CountryId.Kenya, CountryId.Egypt], winConditions: 1, throughProxy: true);
        WinWithTheReportLost(table);
        var driver = table.Driver;
        // Confirms the starting point: the turn was taken but the win was not, so the end of the
        // world can only come from the reload below.
        Assert.Equal((int)WorldState.Playing, (await table.Row()).game_started);

        driver.Click(Texts._reload);
        table.AwaitScreen<showGameMultiplayerOnlineEndLobby>();
        Assert.Equal(((int)WorldState.Won, game.uID), ((await table.Row()).game_started, (int)(await table.Row()).winner));
    }

    [Fact]
    public async Task A_win_that_the_server_refuses_for_good_is_said_so_and_the_world_downloaded_as_it_stands()
    {
        await using var table = await OnlineTable.Seat([CountryId.Kenya, CountryId.Egypt], winConditions: 1, throughProxy: true);
        WinWithTheReportLost(table);
        var driver = table.Driver;

        // Meanwhile every seat has missed its turns and the world has closed in a draw, so the report can't be taken.
        table.Server.Clock.Advance(TimeSpan.FromDays(365));
        driver.Click(Texts._reload);
        // The code differs from the ServerUnreachable of a dropped connection: here the server was
        // reached and the report failed there.
        Assert.Equal(MessageCode.ServerFailed, table.AwaitScreen<popErrorShow>().generalErrorShow);
        driver.Press(Key.Escape);
        // Closing the message is enough to reach the results; the player doesn't have to reload
        // again.
        table.AwaitScreen<showGameMultiplayerOnlineEndLobby>();
        Assert.Equal((int)WorldState.Drawn, (await table.Row()).game_started);
    }

    [Fact]
    public async Task A_start_downloads_a_world_that_holds_its_game_and_a_failure_leads_back_to_the_screen_that_started_it()
    {
        await using var table = await OnlineTable.Seat([CountryId.Kenya, CountryId.Egypt], throughProxy: true);
        Start(table);
        var proxy = table.Proxy!;

        // Started again, as after an answer lost on the way, the world's game is taken as the server holds it.
        var before = proxy.Requests.Count;
        // Called directly rather than through Start, since the world is still selected and the
        // others' downloads aren't needed.
        showGameStartNewLoading.StartWorld();
        table.AwaitScreen<showGameMultiplayerOnlineGameLobby>();
        // Only the check and the download are sent. An upload in this list would mean that a
        // second start had replaced the game in play.
        Assert.Equal(
            [Script.GameCheck.FileName(), Script.GameGetData.FileName()],
            proxy.Requests.Skip(before).Select(request => request.Script));

        proxy.Decide = script => script == Script.GameCheck.FileName() ? ProxyFault.DropBefore : ProxyFault.None;
        // The callback stands for the screen that asked for the start. It runs once the error is
        // closed, so a failed start doesn't leave the player on the loading screen.
        showGameStartNewLoading.StartWorld(() => App.Instance.Open<showGameStartScreen>());
        table.AwaitScreen<popErrorShow>();
        table.Driver.Press(Key.Escape);
        Assert.IsType<showGameStartScreen>(table.Driver.Current);
    }
}
