/*
 * Plays hot seat games through the screens: set-up, lobby, turns, messages, lost seats and
 * endings. Tests either walk the set-up with SetUp and Pick or jump to the lobby of a ready game
 * with Start. PlayTurn then carries one seat from its lobby to whatever follows the pass, and
 * Position with Lobby checks who is on turn and in which round. Seats count from 1, so seat n
 * plays Countries[n - 1].
 */
namespace Quendar.Tests;

public sealed class HotSeatTests : IDisposable
{
    private const int Egypt = CountryId.Egypt;
    private const int Kenya = CountryId.Kenya;
    private const int Chad = CountryId.Chad;

    private static readonly int[] Countries = [Egypt, Kenya, Chad];

    private readonly Driver driver = new();

    /// <summary>
    /// A first launch opens on the language menu, so a language is picked before anything else. The
    /// tests look for English texts.
    /// </summary>
    public HotSeatTests() => driver.Click("English");

    /// <summary>
    /// Nigeria has no player in these games, so its TurnPass shows the months the game itself has
    /// played and not the moves of a seat.
    /// </summary>
    private (Type Screen, int Seat, int Round, int Month) Position =>
        (driver.Current.GetType(), game.playerTurn, game.gameTurnNumber, Country.Of(CountryId.Nigeria).TurnPass);

    public void Dispose() => driver.Dispose();

    [Fact]
    public void Three_seats_play_three_rounds_through_a_proposal_a_defeat_and_a_restart()
    {
        SetUp(seats: 3);
        foreach (var (index, country) in Countries.Index())
            Pick(index + 1, country);
        driver.Click(Texts._start_game);
        // Gives the relation a known value, so that the checks below can tell an offer, which
        // leaves it Warm, from an accepted treaty.
        Diplomacy.quickUpdateRelations(Egypt, Chad, Relation.Warm);

        PlayTurn(seat: 1, round: 1);
        PlayTurn(seat: 2, round: 1);
        // Seat 3 is on turn in the lobby now, so Chad is the sender.
        Send("Egypt", Texts._DIPLOMACYMESSAGE14);
        PlayTurn(seat: 3, round: 1, () => ProposePeaceTo("Egypt"));
        // Seat 3 has ended the round and the month has been played, yet the offer alone has
        // changed nothing.
        Assert.Equal(Relation.Warm, RelationOf(Egypt, Chad));
        Assert.False(game.activateBordersFix, "The month left its borders unrepaired.");

        // The lobby now belongs to seat 1, so Egypt's messages open, with the one from Chad.
        driver.Click(Texts._MULTIPL149);
        Assert.Equal(["Chad", "Let us sign a peace treaty.", "Reply"], Assert.Single(driver.Rows));
        driver.Press(Key.Escape);
        PlayTurn(seat: 1, round: 2, AcceptPeace);
        Assert.Equal(Relation.Peace, RelationOf(Chad, Egypt));

        driver.Restart();
        ChooseHotSeat();
        // Continues the stored game. PlayTurn then checks that seat 2 in round 2 is still on turn.
        driver.Click(Texts._CHOOSECOUNTY5);
        // Chad loses its people during Kenya's move. Seat 3 is then passed over, so the month is
        // played at once and seat 1 opens round 3.
        PlayTurn(seat: 2, round: 2, () => Depopulate(Chad));

        Assert.True(driver.Shows(Texts._spy_actionnews2_9));
        // A country that is out stays listed but can no longer be written to.
        Assert.False(driver.Control(Texts._MULTIPL140, beside: "Chad").IsEnabled);
        PlayTurn(seat: 1, round: 3);
        PlayTurn(seat: 2, round: 3);
        Assert.Equal(Lobby(seat: 1, round: 4), Position);
    }

    [Fact]
    public void The_set_up_asks_for_the_seats_and_then_the_difficulty()
    {
        ChooseHotSeat();
        Assert.Equal(MessageCode.BadPlayerCount, RefusalOf(Texts._start_game));
        driver.Click(Texts._seats);
        driver.Click("8 players");
        Assert.Contains("46", driver.VisibleTexts);
        Assert.Equal(MessageCode.NoDifficulty, RefusalOf(Texts._start_game));
        // The refused starts must not have stored any players.
        Assert.Equal(0, game.db.checkHotSeatPlayersTable());
    }

    [Theory]
    [InlineData(0, GameMode.Normal)]
    [InlineData(OptionSwitches.CustomScenario, GameMode.Scenario)]
    public void The_scenario_decides_the_mode_and_no_hidden_parameter_comes_along(int scenario, GameMode mode)
    {
        ChooseHotSeat();
        SinglePlayerSetup.ChooseScenario(scenario);
        // Leaves a parameter behind from an earlier set-up. Starting the game must bring it back
        // to 0, even in the custom scenario.
        game.Custom.RemoveWmd = CustomParameters.Removed;
        game.updateSandBoxInformation();
        ChooseTable(seats: 2);
        Pick(1, Egypt);
        Pick(2, Kenya);
        driver.Click(Texts._start_game);

        // Loads the country of the seat on turn into game.X, which the next line reads.
        PassTurnProcess.LoadHumanOnTurn();
        Assert.Equal((Egypt, mode, DifficultyLevel.Easy), (game.X.PlayerID, game.X.Mode, game.X.Difficulty));
        Assert.Equal((scenario, 0), (game.gameScenario, game.Custom.RemoveWmd));
    }

    [Fact]
    public void The_game_can_start_only_when_every_seat_has_a_country_of_its_own()
    {
        SetUp(seats: 2);
        Pick(1, Egypt);
        driver.Click(Texts._seat_change_country);
        driver.Click("Chad");
        // Seat 1 has moved from Egypt to Chad and seat 2 is still empty, so the game cannot start.
        Assert.False(driver.Shows(Texts._start_game));

        // A visit to another screen must not lose the choices made so far.
        driver.Open<showGameWorldStatistics>();
        driver.Press(Key.Escape);
        driver.Click(Texts._MULTIPL47);
        // Chad is taken and missing from the list, while Egypt is free again since seat 1 gave it
        // up.
        Assert.DoesNotContain("Chad", driver.VisibleTexts);
        driver.Click("Egypt");
        Assert.True(driver.Shows(Texts._start_game));
        // Seats count from 1, so the range skips entry 0.
        Assert.Equal([Chad, Egypt], game.countrySelect[1..3]);
    }

    [Fact]
    public void A_country_choice_that_was_left_is_no_game_to_continue()
    {
        SetUp(seats: 2);
        Pick(1, Egypt);
        // One of two seats has its country, so the game never started and the restart must not
        // offer to continue it.
        driver.Restart();
        ChooseHotSeat();
        Assert.IsType<showGameStartNewMultiplayer>(driver.Current);
    }

    [Fact]
    public void Giving_up_the_stored_game_opens_a_blank_set_up()
    {
        Start();
        driver.Press(Key.Escape);
        ChooseHotSeat();
        // Gives up the stored game. Both the game and the number of players must be gone, or the
        // set-up would not be blank.
        driver.Click(Texts._hot_seat_game2);
        Assert.IsType<showGameStartNewMultiplayer>(driver.Current);
        Assert.Equal((false, 0), (StoredGames.HasGame, game.playersPlaying));
    }

    /// <summary>
    /// Seat 3 is the last of the round, so passing over it also plays the month: the turn goes to
    /// seat 1 in round 2. Seats 1 and 2 hand on within round 1.
    /// </summary>
    [Theory]
    [InlineData(1, true, 2, 1)]
    [InlineData(2, false, 3, 1)]
    [InlineData(3, true, 1, 2)]
    [InlineData(3, false, 1, 2)]
    public void A_seat_that_is_lost_while_on_turn_is_passed_over(int seat, bool conquered, int nextSeat, int nextRound)
    {
        Start();
        // Brings the wanted seat on turn: none passes for seat 1, two for seat 3.
        for (var passed = 1; passed < seat; passed++)
            PassTurnProcess.Pass();
        if (conquered)
            Endings.Annex(Countries[seat - 1], CountryId.Libya);
        else
            Depopulate(Countries[seat - 1]);

        // Opening the lobby is what finds the lost seat and moves on.
        driver.Open<showGameMultiplayerLobby>();

        Assert.Equal(Lobby(nextSeat, nextRound), Position);
        Assert.Equal(Player.SeatOut, game.playerStatus[seat]);
    }

    [Fact]
    public void With_every_seat_out_the_seat_on_turn_has_lost()
    {
        Start();
        // Puts Kenya on turn before all three countries lose their people, so the defeat must be
        // told to Kenya and not to seat 1.
        PassTurnProcess.Pass();
        Array.ForEach(Countries, Depopulate);

        driver.Open<showGameMultiplayerLobby>();

        Assert.IsType<showGameEnd>(driver.Current);
        Assert.Equal((Kenya, GameEnd.Lost, Relation.NoCivilians), (game.X.PlayerID, game.GameEndStatus, game.GameEndType));
    }

    [Fact]
    public void The_seat_that_takes_the_continent_wins()
    {
        Start();
        PlayTurn(seat: 1, round: 1);
        // The conquest happens during the move. The pass that ends PlayTurn then opens the end
        // screen in place of the lobby.
        PlayTurn(seat: 2, round: 1, Endings.ConquerTheContinent);

        Assert.IsType<showGameEnd>(driver.Current);
        Assert.Equal((Kenya, GameEnd.Won), (game.X.PlayerID, game.GameEndStatus));
    }

    [Fact]
    public void A_message_needs_its_phrase_and_its_country_and_can_be_answered()
    {
        Start();
        Assert.Equal(MessageCode.NoMessages, RefusalOf(Texts._MULTIPL149));
        Send("Kenya", Texts._DIPLOMACYMESSAGE1);
        driver.Click(Texts._MULTIPL140, beside: "Kenya");
        // The refusals come in order: first the missing phrase, then, once a phrase that names a
        // country is chosen, the missing country.
        Assert.Equal(MessageCode.NoPhrase, RefusalOf(Texts._MULTIPL140));
        ChoosePhrase(Texts._DIPLOMACYMESSAGE6000);
        Assert.Equal(MessageCode.PhraseNeedsCountry, RefusalOf(Texts._MULTIPL140));
        driver.Click(Texts._MULTIPL47);
        driver.Click("Chad");
        SendAndClose();
        // Egypt is still on turn, and what it sent must not appear in its own inbox.
        Assert.Empty(HotSeat.Inbox);

        PlayTurn(seat: 1, round: 1);
        driver.Click(Texts._MULTIPL149);
        // Kenya reads the newest message first, so the second one sent stands on top.
        Assert.Equal(["Do not trust Chad.", "Greetings from our government."], driver.Rows.Select(row => row[1]));
        driver.Click(Texts._GAMEUPDATE1390);
        ChoosePhrase(Texts._DIPLOMACYMESSAGE6);
        SendAndClose();
        var reply = Assert.Single(game.db.getHotSeatMessagesData(Egypt));
        // The reply is the third message of the game, after the two to Kenya, and carries Kenya as
        // its sender.
        Assert.Equal((3, Kenya, 6), (reply._hotMessageID, reply._hotSenderCountryID, reply._hotMessage));
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(1000, Chad)]
    public void Only_a_phrase_about_a_country_keeps_the_country_chosen_before(int phrase, int named)
    {
        Start();
        // Initialisers run in written order. The phrase comes before the country because setting a
        // phrase can clear it: 3 resets Chad to 0, while 1000 keeps it.
        var draft = new MessageDraft(Kenya) { mMessage = 2000, mCountry = Chad };
        draft.mMessage = phrase;
        draft.Send();
        Assert.Equal(named, Assert.Single(game.db.getHotSeatMessagesData(Kenya))._hotCountry);
    }

    [Fact]
    public void Escape_on_a_message_does_not_enter_a_hot_seat_game_as_a_single_one()
    {
        Start();
        driver.Restart();
        driver.Open<popErrorShow>(popup => popup.Set(MessageCode.NoCountry, 0, () => driver.App.Open<showGameSettings>()));
        driver.Press(Key.Escape);
        // A stored game exists, but as it is a hot seat game Escape must follow the action given
        // to Set and not open the main screen.
        Assert.IsType<showGameSettings>(driver.Current);
    }

    /// <summary>
    /// The round stands twice because Position ends in round and month, which run level: both are 1
    /// in a new game.
    /// </summary>
    private static (Type, int, int, int) Lobby(int seat, int round) => (typeof(showGameMultiplayerLobby), seat, round, round);

    /// <summary>
    /// Reads one side of the relation: the row of the first country, indexed by the id of the
    /// second.
    /// </summary>
    private static Relation RelationOf(int id, int otherId) => game.db.getRelationsDataID(id)!._RelationsCountryData[otherId];

    private static void Depopulate(int id)
    {
        var country = Country.Of(id);
        country.Civilians = 0;
        // Writes the changed country back, so that the game sees the loss when it next looks the
        // country up.
        country.Store();
    }

    /// <summary>
    /// Sets the game up without the screens, with Egypt on turn in round 1.
    /// </summary>
    private void Start()
    {
        driver.StartGame(new() { Countries = Countries });
        driver.Open<showGameMultiplayerLobby>();
    }

    private void ChooseHotSeat()
    {
        driver.Click(Texts._MULTIPL2);
        driver.Click(Texts._GAMEUPDATE1271);
    }

    private void SetUp(int seats)
    {
        ChooseHotSeat();
        ChooseTable(seats);
    }

    private void ChooseTable(int seats)
    {
        driver.Click(Texts._seats);
        driver.Click($"{seats} players");
        driver.Click(Texts._difficulty);
        driver.Click(Difficulty.selectedDifficultyText(DifficultyLevel.Easy));
        // Leads on to the choice of countries, and is refused until seats and difficulty are set.
        // The same button starts the game itself later, once each seat has its country.
        driver.Click(Texts._start_game);
    }

    private void Pick(int seat, int country)
    {
        driver.Click(Texts._MULTIPL47, beside: $"Player {seat}");
        driver.Click(Map.CountryText(country));
    }

    /// <summary>Plays from the lobby to the lobby. The move begins and ends on the main screen.</summary>
    private void PlayTurn(int seat, int round, Action? move = null)
    {
        Assert.Equal(Lobby(seat, round), Position);
        driver.Click(Texts._MULTIPL135);
        driver.Click(Texts._close);
        // Entering must have loaded the country of this seat, or the move would act for another
        // player.
        Assert.Equal(Countries[seat - 1], game.X.PlayerID);
        move?.Invoke();
        driver.Click(Texts._GAMEBUTTON8);
    }

    private void ProposePeaceTo(string country)
    {
        SaveManager.PlayerSettings.gameHelp = false;
        // Gives the proposer exactly the price of the offer, stored before the screens are opened.
        game.X.Money = Diplomacy.selectedDiplomacyCost(DiplomacyAction.SignPeace);
        game.X.Store();
        driver.Click(Texts._GAMEUPDATE1005);
        driver.Click(Texts._relations);
        driver.Click(Texts._diplomacy_actions, beside: country);
        driver.Click(Diplomacy.selectedDiplomacyText(DiplomacyAction.SignPeace));
        Assert.IsType<showGameDiplomacyResults>(driver.Current);
        // PlayTurn passes the turn from the main screen, so a move has to end there.
        driver.Open<showGameMainScreen>();
    }

    private void AcceptPeace()
    {
        driver.Open<showGameNewsRelations>();
        driver.Click(Texts._diplomacy_answer, beside: "Chad has offered Egypt a peace treaty.");
        driver.Click("Accept the peace treaty");
        driver.Open<showGameMainScreen>();
    }

    private void Send(string receiver, string phrase)
    {
        driver.Click(Texts._MULTIPL140, beside: receiver);
        ChoosePhrase(phrase);
        SendAndClose();
    }

    private void ChoosePhrase(string phrase)
    {
        driver.Click(Texts._message_phrase);
        driver.Click(phrase);
    }

    private void SendAndClose()
    {
        driver.Click(Texts._MULTIPL140);
        Assert.IsType<popMessageSent>(driver.Current);
        driver.Click(Texts._close);
    }

    /// <summary>Clicks a control that is refused, and closes the message, which must lead back to the same screen.</summary>
    private MessageCode RefusalOf(string control)
    {
        var screen = driver.Current;
        driver.Click(control);
        // The code has to be read while the message is open, as the next click closes it.
        var code = Assert.IsType<popErrorShow>(driver.Current).generalErrorShow;
        driver.Click(Texts._close);
        Assert.Same(screen, driver.Current);
        return code;
    }
}
