/*
 * Checks that the lobby screens, the game's fields and the server's record agree from the making
 * of a world to the start of its game. The helpers at the end post requests straight through game
 * and wait with Settle, which prepares the server's state; the screens are then driven with clicks
 * and AwaitServer. Both ways write to the same game object, so a step played inside As also
 * changes the world fields that the outer player reads next. Requests depend on a login, which
 * Begin makes for the guest before each test.
 */
using Quendar.Wire;

namespace Quendar.Tests;

/// <summary>
/// The worlds lobby, the search, the pre-game lobby and its leave and delete questions, driven against the real server.
/// One game plays both players: the server knows a player by the device, so the other player is this game with another
/// device's id for the length of a step.
/// </summary>
public sealed class WorldLobbyTests : ServerDrivenTests
{
    private const string Guest = "device-of-the-guest-in-the-lobby-tests";
    private const string Creator = "device-of-the-creator-in-the-lobby-tests";
    private const string Password = "open sesame";

    /// <summary>
    /// The base class calls this once Deployment points at the test server. The device id has to be
    /// set before Connect, since it decides which player is logged in.
    /// </summary>
    protected override void Begin()
    {
        game.deviceUniqueID = Guest;
        Connect();
        game.typeOfGamePlaying = GameType.Online;
    }

    [Fact]
    public void A_protected_world_found_by_search_is_joined_with_the_wrong_then_the_right_password_and_a_country_is_picked()
    {
        // This overload of As returns game.worldID as it stands after the step, which is the new
        // world's id.
        var world = As(Creator, () =>
        {
            CreateWorld(seats: 2, Password);
            Pick(CountryId.Egypt);
        });

        driver.Open<showGameMultiplayerOnlineWorldsLobby>();
        driver.Click(Texts._search_worlds);
        driver.Click(Texts._search_all_worlds);
        Assert.IsType<menuSelectMultiplayerSearchWorldsOptions>(driver.Current);
        driver.AwaitServer();
        Assert.IsType<showGameMultiplayerOnlineWorldsLobby>(driver.Current);
        // The answer to the search clears both the option and the status, so nothing of this
        // search is left over for the next one.
        Assert.Equal((0, 0), (game.searchOption, game.worldSearchStatus));

        // The wrong password differs from the right one only by a space at its end, so trimming
        // the typed text would make the first pass fail. The second pass has no refusal and ends
        // on the country screen.
        foreach (var (typed, refusal) in new[] { ("open sesame ", MessageCode.WrongWorldPassword), (Password, (MessageCode?)null) })
        {
            driver.Click(Texts._GAMEUPDATE1323, beside: Texts._world_number.With(("id", $"{world}")));
            Assert.IsType<popMultiplayerJoinWorldWithPassword>(driver.Current);
            driver.Type(typed);
            // Both typed passwords contain this word, so finding it on the screen would mean that
            // the popup shows the password in clear.
            Assert.DoesNotContain(driver.VisibleTexts, text => text.Contains("sesame", StringComparison.Ordinal));
            driver.Press(Key.Enter);
            driver.AwaitServer();
            if (refusal is { } message)
            {
                Assert.Equal(message, Assert.IsType<popErrorShow>(driver.Current).generalErrorShow);
                driver.Click(Texts._close);
                Assert.IsType<showGameMultiplayerOnlineWorldsLobby>(driver.Current);
            }
        }

        Assert.IsType<showGameMultiplayerOnlineCountriesSelect>(driver.Current);
        Assert.Equal((2, 2), (game.playersTotal, game.playersJoined));
        Assert.True(driver.Shows(Map.CountryText(CountryId.Egypt)));
        Assert.False(driver.Shows(Texts._start_game));

        driver.Click(Texts._MULTIPL47);
        Assert.False(driver.Shows(Map.CountryText(CountryId.Egypt)));
        driver.Click(Map.CountryText(CountryId.Kenya));
        driver.AwaitServer();
        Assert.IsType<showGameMultiplayerOnlineCountriesSelect>(driver.Current);
        // Picks are indexed by seat, counted from 1: the creator sits in seat 1 with Egypt and the
        // guest, who joined second, in seat 2.
        Assert.Equal(CountryId.Kenya, game.countrySelect[2]);
        // Reloading as the creator reads the pick back from the server, which shows that it was
        // stored and not merely set in this game's memory.
        Assert.Equal(CountryId.Kenya, As(Creator, () => Reload(world), () => game.countrySelect[2]));
    }

    [Fact]
    public void Joining_a_world_reads_the_count_of_players_that_the_lobby_shows()
    {
        var world = As(Creator, () => CreateWorld(seats: 3));
        driver.App.accessibilityCheck = true;
        driver.Open<showGameMultiplayerOnlineWorldsLobby>();
        driver.Click(Texts._search_worlds);
        driver.Click(Texts._search_all_worlds);
        driver.AwaitServer();
        // Clearing what was spoken during the search makes the last entry below belong to the
        // arrival in the pre-game lobby.
        driver.Host.Spoken.Clear();

        driver.Click(Texts._GAMEUPDATE1323, beside: Texts._world_number.With(("id", $"{world}")));
        driver.AwaitServer();
        driver.Settle();

        Assert.IsType<showGameMultiplayerOnlineCountriesSelect>(driver.Current);
        Assert.True(driver.Shows($"{Texts._GAMEUPDATE1316}: 2"));
        var arrival = driver.Host.Spoken.Last();
        Assert.StartsWith(Texts._online_multiplayer_countries, arrival, StringComparison.Ordinal);
        Assert.Contains($"{Texts._GAMEUPDATE1316}: 2", arrival, StringComparison.Ordinal);
    }

    [Fact]
    public void A_search_by_world_id_takes_only_a_whole_number_above_0_and_one_by_players_goes_through_their_picker()
    {
        // The worlds differ in their number of seats, 2 and 3, so the later search by players can
        // tell them apart.
        var (small, large) = (As(Creator, () => CreateWorld(seats: 2)), As(Creator, () => CreateWorld(seats: 3)));
        driver.Open<showGameMultiplayerOnlineWorldsLobby>();
        driver.Click(Texts._search_worlds);
        driver.Click(Texts._MULTIPL153);
        // None of these may send a request, hence the check that no call is open. The popup is
        // opened anew after each so that the next text starts in a fresh field.
        foreach (var refused in new[] { "abc", "0", "-5" })
        {
            driver.Type(refused);
            driver.Press(Key.Enter);
            Assert.Equal(0, game.Net.Open);
            Assert.IsType<popMultiplayerSearchByWorldID>(driver.Current);
            driver.Open<popMultiplayerSearchByWorldID>();
        }
        // The spaces around the number are accepted: the id arrives in searchWorldID as the plain
        // number.
        driver.Type($" {large} ");
        driver.Press(Key.Enter);
        Assert.Equal(((int)WorldSearchOption.WorldId, large), (game.searchOption, game.searchWorldID));
        driver.AwaitServer();
        Assert.IsType<showGameMultiplayerOnlineWorldsLobby>(driver.Current);
        Assert.Equal((0, 0, 0), (game.searchOption, game.searchWorldID, game.worldSearchStatus));
        Assert.Equal([large], game.db.getLobbyWorldsList().Select(world => world._worldID));

        driver.Click(Texts._search_worlds);
        driver.Click(Texts._MULTIPL155);
        Assert.IsType<menuSelectHumanSelection>(driver.Current);
        driver.Press(Key.Escape);
        Assert.IsType<showGameMultiplayerOnlineWorldsLobby>(driver.Current);
        // Escape leaves the picker without a search but keeps the option already chosen, so the
        // option alone does not mean that a request was sent.
        Assert.Equal((int)WorldSearchOption.HumanPlayers, game.searchOption);

        driver.Click(Texts._search_worlds);
        driver.Click(Texts._MULTIPL155);
        driver.Click(Texts._count_players.Counting(2));
        // The picker stays up while the request is under way; the answer is what leads back to the
        // lobby.
        Assert.IsType<menuSelectHumanSelection>(driver.Current);
        driver.AwaitServer();
        Assert.IsType<showGameMultiplayerOnlineWorldsLobby>(driver.Current);
        Assert.Equal((0, 0), (game.searchOption, game.searchNumPlayers));
        Assert.True(driver.Shows(Texts._world_number.With(("id", $"{small}"))));
        Assert.False(driver.Shows(Texts._world_number.With(("id", $"{large}"))));

        driver.Click(Texts._search_worlds);
        driver.Click(Texts._MULTIPL156);
        driver.Click(Multiplayer.selectedTurnTime(5));
        Assert.Equal(((int)WorldSearchOption.TurnTime, 5), (game.searchOption, game.searchTurnTime));
        driver.AwaitServer();
        Assert.IsType<showGameMultiplayerOnlineWorldsLobby>(driver.Current);
        Assert.True(driver.Shows(Texts._world_number.With(("id", $"{large}"))));
    }

    [Fact]
    public void A_full_world_offers_no_join_but_under_the_screen_reader_its_row_asks_and_hears_the_refusal()
    {
        var world = As(Creator, () => CreateWorld(seats: 2));
        // A third device takes the last seat, so the guest looks at a full world of which it is no
        // member.
        As(Guest + "-2", () => Join(world));
        driver.Open<showGameMultiplayerOnlineWorldsLobby>();
        driver.Click(Texts._search_worlds);
        driver.Click(Texts._search_all_worlds);
        driver.AwaitServer();
        Assert.True(driver.Shows(Texts._world_number.With(("id", $"{world}"))));
        // Without the screen reader the full world is listed as text but has no control to press;
        // with it, as below, the row becomes a control that can be pressed.
        Assert.DoesNotContain(driver.Controls, control => control.Speech?.StartsWith(Texts._world_full, StringComparison.Ordinal) == true);

        driver.App.accessibilityCheck = true;
        try
        {
            driver.Open<showGameMultiplayerOnlineWorldsLobby>();
            driver.Click(driver.Controls.Single(control => control.Speech?.StartsWith(Texts._world_full, StringComparison.Ordinal) == true));
            driver.AwaitServer();
            Assert.Equal(MessageCode.WorldIsFull, Assert.IsType<popErrorShow>(driver.Current).generalErrorShow);
        }
        finally
        {
            driver.App.accessibilityCheck = false;
        }
    }

    [Fact]
    public void The_creator_sees_start_once_every_seat_has_picked_and_a_kick_reloads_the_full_world()
    {
        // Here the guest's device makes the world itself and so is the creator, in seat 1; the
        // other player is the device with "-2" added.
        var world = CreateWorld(seats: 2);
        Pick(CountryId.Egypt);
        As(Guest + "-2", () =>
        {
            Join(world);
            Pick(CountryId.Nigeria);
        });
        Reload(world);
        // Reload has just read Nigeria for seat 2. Wiping it locally hides the start button and
        // gives the click on reload something visible to bring back.
        game.countrySelect[2] = 0;

        // Every seat has joined, yet the reload button reaches the server.
        var lobby = driver.Open<showGameMultiplayerOnlineCountriesSelect>(lobby => lobby.Arrive());
        Assert.False(driver.Shows(Texts._start_game));
        string CardOf(int seat) => Language.Labelled(Texts._MULTIPL206, game.seatProfile[seat].Nickname ?? "");
        // The two checks below look for one card and the absence of the other, which would
        // contradict each other if both seats had the same label.
        Assert.NotEqual(CardOf(1), CardOf(2));
        Assert.DoesNotContain(driver.Controls, control => control.SpokenLabel == CardOf(1));
        Assert.Contains(driver.Controls, control => control.SpokenLabel == CardOf(2));
        driver.Click(driver.Controls.Single(control => control.SpokenLabel == Texts._reload));
        driver.AwaitServer();
        Assert.Equal(CountryId.Nigeria, game.countrySelect[2]);
        Assert.True(driver.Shows(Texts._start_game));

        driver.Click(driver.Controls.Single(control => control.SpokenLabel == Language.Labelled(Texts._GAMEUPDATE1325, game.seatProfile[2].Nickname)));
        driver.AwaitServer();
        // Two requests follow one click: the first wait covers the kick and the second the reload
        // that it sets off.
        driver.AwaitServer();
        Assert.Same(lobby, driver.Current);
        // A player id of 0 marks the seat as free again.
        Assert.Equal((1, 0), (game.playersJoined, game.playerID[2]));
        Assert.False(driver.Shows(Texts._start_game));
        Assert.True(driver.Shows(Texts._MULTIPL193));
    }

    [Fact]
    public void A_world_still_waiting_for_players_is_reloaded_by_its_lobby_once_a_period_has_passed()
    {
        var world = As(Creator, () => CreateWorld(seats: 4));
        Join(world);
        // The ids are copied with ToArray because the array in game is filled in place when the
        // other device joins.
        var (joined, seats) = (game.playersJoined, game.playerID.ToArray());
        As(Guest + "-2", () => Join(world));
        // Puts back the record from before the third player came, so the screen starts at 2
        // players while the server already counts 3.
        game.playersJoined = joined;
        seats.CopyTo(game.playerID, 0);
        driver.Open<showGameMultiplayerOnlineCountriesSelect>(lobby => lobby.Arrive());
        Assert.True(driver.Shows($"{Texts._GAMEUPDATE1316}: 2"));

        // One second short of the period nothing may be sent. The 2 seconds waited afterwards pass
        // its end by one second, which is enough for the reload.
        driver.Wait(LobbyReload.Period.TotalSeconds - 1);
        Assert.Equal(0, game.Net.Open);
        Assert.Equal(2, game.playersJoined);

        driver.Wait(2);
        driver.AwaitServer();
        Assert.Equal(3, game.playersJoined);
        Assert.True(driver.Shows($"{Texts._GAMEUPDATE1316}: 3"));
    }

    [Fact]
    public void A_repeated_country_stays_with_the_lower_seat_and_the_repair_is_sent()
    {
        // Index 0 is no seat. Seats 1, 3 and 5 hold 12, so seat 1 keeps it; seats 4 and 6 hold 7,
        // so seat 4 keeps it. The zeros are seats without a pick and do not count as repeats. A
        // second call finds nothing to change and returns false.
        int[] countries = [0, 12, 0, 12, 7, 12, 7, 0, 0];
        countries.CopyTo(game.countrySelect, 0);

        Assert.True(PreGameLobby.RepairDuplicates());
        Assert.Equal([0, 12, 0, 0, 7, 0, 0, 0, 0], game.countrySelect);
        Assert.False(PreGameLobby.RepairDuplicates());

        // The server keeps the first pick; the repaired record comes back from it.
        var world = CreateWorld(seats: 2);
        Pick(CountryId.Egypt);
        As(Guest + "-2", () =>
        {
            Join(world);
            Pick(CountryId.Kenya);
        });
        Reload(world);
        // Makes the local record repeat seat 1's Egypt in seat 2 while the server still holds
        // Kenya there, so the screen has a repeat to repair on arrival.
        game.countrySelect[2] = CountryId.Egypt;
        driver.Open<showGameMultiplayerOnlineCountriesSelect>(lobby => lobby.Arrive());
        driver.AwaitServer();
        Assert.Equal(CountryId.Kenya, game.countrySelect[2]);
        Assert.True(driver.Shows(Map.CountryText(CountryId.Kenya)));
    }

    [Fact]
    public void Leaving_waits_in_the_popup_for_the_answer_a_failure_returns_to_the_pre_game_lobby_and_a_refused_delete_to_the_start()
    {
        var world = As(Creator, () => CreateWorld(seats: 3));
        Join(world);
        driver.Open<showGameMultiplayerOnlineCountriesSelect>(lobby => lobby.Arrive());
        driver.Click(Texts._MULTIPL5);
        var popup = Assert.IsType<popMultiplayerLeaveWorld>(driver.Current);

        driver.Click(Texts._MULTIPL93);
        // The same popup instance must still be showing here, before the answer has been taken in.
        Assert.Same(popup, driver.Current);
        driver.AwaitServer();
        Assert.IsType<showGameStartMultiPlayerOnlineScreen>(driver.Current);
        Assert.Equal(0, game.worldLeaveStatus);
        // The creator's own reload counts 1 player, which shows that the server freed the guest's
        // seat.
        Assert.Equal(1, As(Creator, () => Reload(world), () => game.playersJoined));

        // A delete that never reaches the server says so and leaves the world as it was.
        CreateWorld(seats: 2);
        driver.Open<showGameMultiplayerOnlineCountriesSelect>(lobby => lobby.Arrive());
        driver.Click(Texts._delete_world);
        Assert.IsType<popMultiplayerDeleteWorld>(driver.Current);
        // The address changes only once the popup is open, and the keys stay the same, so the
        // failure comes from the connection alone.
        Deployment.Current = Unreachable(server.Deployment);
        driver.Click(Texts._MULTIPL93);
        driver.AwaitServer();
        Assert.Equal(MessageCode.ServerUnreachable, Assert.IsType<popErrorShow>(driver.Current).generalErrorShow);
        driver.Press(Key.Escape);
        Assert.IsType<showGameMultiplayerOnlineCountriesSelect>(driver.Current);
        Assert.Equal(0, game.deleteWorldStatus);

        // A world deleted meanwhile is refused, and its message leads to the online start, not to the lobby of a world gone.
        Deployment.Current = server.Deployment;
        game.deleteWorldStatus = 0;
        // Deletes the world behind the screen's back. The popup opened next therefore asks to
        // delete a world that the server no longer has.
        game.PostGameMultiplayerDeleteWorld();
        Settle();
        Assert.Equal(1, game.deleteWorldStatus);
        driver.Open<popMultiplayerDeleteWorld>();
        driver.Click(Texts._MULTIPL93);
        driver.AwaitServer();
        Assert.Equal(MessageCode.NotFoundOnServer, Assert.IsType<popErrorShow>(driver.Current).generalErrorShow);
        driver.Press(Key.Escape);
        Assert.IsType<showGameStartMultiPlayerOnlineScreen>(driver.Current);
        Assert.Equal(0, game.deleteWorldStatus);
    }

    [Fact]
    public void A_started_world_takes_the_road_of_its_game_from_the_list_and_from_the_pre_game_lobby()
    {
        var world = As(Creator, () =>
        {
            CreateWorld(seats: 2);
            Pick(CountryId.Egypt);
        });
        Join(world);
        Pick(CountryId.Kenya);
        As(Creator, () =>
        {
            // The guest joined and picked after the creator's last look at the world, so the
            // creator has to read both seats before setting up the game.
            Reload(world);
            new GameSetup { Online = true }.Start();
            (game.createGameStatus, game.selectedWorldID) = (0, world);
            game.PostGameMultiplayerCreateGame();
            Settle();
            Assert.Equal(1, game.createGameStatus);
        });

        // The pre-game lobby, shown from a record taken before the start, goes on to the game at its next reload.
        Reload(world);
        // The reload just above has already read that the game began; clearing the flag gives the
        // lobby the older state again.
        game.gameStarted = 0;
        driver.Open<showGameMultiplayerOnlineCountriesSelect>(lobby => lobby.Arrive());
        driver.Click(driver.Controls.Single(control => control.SpokenLabel == Texts._reload));
        driver.AwaitServer();
        // The first wait covers the reload; the second covers the request that follows once the
        // reload shows a begun game.
        driver.AwaitServer();
        Assert.IsType<showGameMultiplayerOnlineGameLobby>(driver.Current);
        Assert.Equal(GameType.Online, game.typeOfGamePlaying);

        // The player's own worlds: the row of a begun world downloads its game.
        WorldLists.ContinueList(driver.Current);
        driver.AwaitServer();
        Assert.IsType<showGameMultiplayerOnlineWorldsLobby>(driver.Current);
        Assert.True(driver.Shows(Texts._MULTIPL80));
        driver.Click(Texts._GAMEUPDATE1326, beside: Texts._world_number.With(("id", $"{world}")));
        driver.AwaitServer();
        Assert.IsType<showGameMultiplayerOnlineGameLobby>(driver.Current);
        Assert.Equal(world, game.worldID);
    }

    /// <summary>Presses for a single frame, as a quick tap does.</summary>
    private static Deployment Unreachable(Deployment deployment) => Deployment.For("http://127.0.0.1:9/", deployment.Keys);

    /// <summary>
    /// Makes a world for the device now logged in and returns its id. The status is set to 0 first,
    /// so the 1 checked afterwards can only come from this answer; Join, Pick, Reload and Connect
    /// work the same way.
    /// </summary>
    private static int CreateWorld(int seats, string password = "")
    {
        WorldSteps.Settings(game, seats, password);
        game.createWorldStatus = 0;
        game.PostGameMultiplayerCreateWorld();
        Settle();
        Assert.Equal(1, game.createWorldStatus);
        return game.worldID;
    }

    /// <summary>
    /// Sends an empty password, so it serves only for worlds made without one. On return game holds
    /// the joined world, which Pick relies on.
    /// </summary>
    private static void Join(int world)
    {
        (game.worldJoinStatus, game.selectedWorldID, game.enterWorldPassword) = (0, world, "");
        game.PostGameMultiplayerJoinWorld();
        Settle();
        Assert.Equal(1, game.worldJoinStatus);
    }

    /// <summary>
    /// Picks for the logged-in player in the world that game.worldID names, so CreateWorld, Join or
    /// Reload has to come first.
    /// </summary>
    private static void Pick(int country)
    {
        (game.worldSelectCountryStatus, game.selectedWorldID, game.selectedCountryDone) = (0, game.worldID, country);
        game.PostGameMultiplayerWorldSelectCountry();
        Settle();
        Assert.Equal(1, game.worldSelectCountryStatus);
    }

    /// <summary>
    /// Replaces the world's fields in game with the server's record. Tests call it after another
    /// device has acted, or to undo a value they set by hand.
    /// </summary>
    private static void Reload(int world)
    {
        (game.worldReloadStatus, game.selectedWorldID) = (0, world);
        game.PostGameMultiplayerReloadWorld();
        Settle();
        Assert.Equal(1, game.worldReloadStatus);
    }

    /// <summary>
    /// Logs in as the device in game.deviceUniqueID. Any status from 1 to 3 is taken as a login,
    /// unlike the other requests, where only 1 will do.
    /// </summary>
    private static void Connect()
    {
        game.multiplayerCheckStatus = 0;
        game.PostGameMultiplayerConnect();
        Settle();
        Assert.InRange(game.multiplayerCheckStatus, 1, 3);
    }

    /// <summary>
    /// Waits for the network alone, with no screen involved. The 20 seconds are longer than the 10
    /// that the base class allows a request, so a request that times out ends within this wait.
    /// </summary>
    private static void Settle() => Assert.True(game.Net.Settle(TimeSpan.FromSeconds(20)), "The server did not answer in time.");

    /// <summary>Plays a step as the player of another device, then logs this device in again.</summary>
    private static int As(string device, Action step) => As(device, step, () => game.worldID);

    /// <summary>
    /// The nickname is emptied so that the other device does not log in under this player's name.
    /// The value is read before the way back, while game still belongs to the other player. Only
    /// the device id and nickname are restored: the world fields keep what the step left there, and
    /// a caller that needs its own view has to reload or put it back.
    /// </summary>
    private static T As<T>(string device, Action step, Func<T> read)
    {
        var (mine, nickname) = (game.deviceUniqueID, game.profile.Nickname);
        (game.deviceUniqueID, game.profile.Nickname) = (device, "");
        Connect();
        step();
        var result = read();
        (game.deviceUniqueID, game.profile.Nickname) = (mine, nickname);
        Connect();
        return result;
    }
}
