/*
 * Checks what the online lobbies show and say, with no server: the game's state is filled in by
 * hand or by the scene helpers, a screen is opened, and its widgets, texts and spoken labels are
 * read. The constructor lays down a finished two-seat world that the end lobby tests use, while
 * the other tests set up a world of their own over it. State set after a screen has opened shows
 * only once the lobby is entered or shown again and the driver has settled.
 */
using Quendar.Wire;

namespace Quendar.Tests;

public sealed class LobbyDisplayTests : IDisposable
{
    private readonly Driver driver = new();

    public LobbyDisplayTests()
    {
        (game.worldID, game.playersPlaying, game.worldTurnTime, game.worldWinConditions) = (4187, 2, 9, 2);
        // Gives seat 1 the id 41 and country 10, and seat 2 the id 42 and country 20. Both are
        // out, so no seat is marked as the winner.
        for (var seat = 1; seat <= 2; seat++)
        {
            (game.playerID[seat], game.countrySelect[seat], game.playerStatus[seat]) = (40 + seat, seat * 10, (int)SeatStatus.Out);
            game.seatProfile[seat].CopyFrom(new PlayerProfile { Nickname = $"Player{seat}" });
        }
    }

    public void Dispose() => driver.Dispose();

    [Fact]
    public void A_past_world_shows_its_id_and_its_own_scenario_and_never_one_left_by_the_last_game()
    {
        // The last game on this device was a local one, on a scenario of its own.
        (game.typeOfGamePlaying, game.gameScenario, game.worldScenario) = (GameType.Single, 14, 0);
        // Escape is expected to run the callback given to ShowStored, which this flag records.
        var back = false;
        driver.Open<showGameMultiplayerOnlineEndLobby>();
        showGameMultiplayerOnlineEndLobby.ShowStored(() => back = true);
        driver.Settle();

        // worldScenario is 0, so the scenario's caption must be missing although gameScenario
        // still holds 14.
        Assert.False(driver.Shows(Texts._GAMEUPDATE1314));
        Assert.True(driver.Shows("4187"), "A world's id is shown as it is searched for, without separators.");
        // The state began as a single-player game, so ShowStored itself has to switch it to
        // online.
        Assert.Equal((GameType.Online, Area.OnlineEndLobby), (game.typeOfGamePlaying, game.showScreenNumber));

        // With a scenario of its own the world shows 3, and the 14 of the local game stays hidden.
        game.worldScenario = 3;
        showGameMultiplayerOnlineEndLobby.ShowStored(() => back = true);
        driver.Settle();
        Assert.True(driver.Shows(Texts._GAMEUPDATE1314));
        Assert.True(driver.Shows(GameModes.selectedGameScenarioText(3)));
        Assert.False(driver.Shows(GameModes.selectedGameScenarioText(14)));

        driver.Press(Key.Escape);
        Assert.True(back);
    }

    [Fact]
    public void The_in_game_lobby_opens_the_card_of_another_seat_only_and_counts_the_worlds_messages()
    {
        // The player sits in seat 1 while seat 2 is on turn.
        OnlineGameScenes.World(driver, seats: 3, onTurn: 2);
        game.totalMessagesShow = 1_234;
        showGameMultiplayerOnlineGameLobby.Enter();
        driver.Settle();

        Assert.True(driver.Shows(Functions.getFormatedAmount(1_234)));
        // The screen reader names each seat's player with the home country.
        var (own, other) = (Spoken(game.seatProfile[1]), Spoken(game.seatProfile[2]));
        // The own seat has no control that speaks the player's name, so there is nothing to click;
        // the click on seat 2 below succeeds only if such a control exists.
        Assert.DoesNotContain(driver.Controls, control => control.SpokenLabel == own);
        driver.Click(other);
        Assert.IsType<popMultiplayerCheckPlayerInfo>(driver.Current);
    }

    [Fact]
    public void The_end_lobby_names_each_seats_player_with_home_country_rank_and_skill()
    {
        game.seatProfile[2].CopyFrom(new PlayerProfile { Nickname = "Tariq", FromCountry = 12, Rank = 12_345, Score = 900 });
        driver.Open<showGameMultiplayerOnlineEndLobby>();
        showGameMultiplayerOnlineEndLobby.ShowStored(() => { });
        driver.Settle();

        // The label is matched as a whole, so the four lines, their order and the line break
        // between them all count. Rank and skill are built with the game's own formatting, as
        // 12,345 and 900 are not spoken raw.
        var spoken = string.Join("\r\n", Language.Labelled(Texts._MULTIPL193, "Tariq"),
            Language.Labelled(Texts._GAMEDETX695, Multiplayer.CountryTextOnline(12)),
            Language.Labelled(Texts._MULTIPL194, Functions.getFormatedAmount(12_345)),
            Language.Labelled(Texts._GAMEUPDATE1347, Multiplayer.getSkills(900)));
        driver.Click(spoken);
        Assert.IsType<popMultiplayerCheckPlayerInfo>(driver.Current);
    }

    [Fact]
    public void A_seat_card_without_a_button_stands_level_with_the_others_and_the_own_name_is_plain()
    {
        OnlineGameScenes.World(driver, seats: 3, onTurn: 2);
        showGameMultiplayerOnlineGameLobby.Enter();
        driver.Settle();

        // Takes the first label with the text; a country named higher up on the screen would be
        // measured instead.
        float TopOf(string text) => driver.Widgets.OfType<Label>().First(label => label.Text == text).Bounds.Top;
        var countries = Enumerable.Range(1, 3).Select(seat => TopOf(Map.CountryText(game.countrySelect[seat]))).ToList();
        // Seat 2 is the yardstick, and half a unit is allowed for rounding in the layout.
        Assert.All(countries, top => Assert.Equal(countries[1], top, 0.5));
        var own = driver.Widgets.OfType<Label>().First(label => label.Text == game.seatProfile[1].Nickname);
        // Walks the label's lineage: a name inside a button, or under a disabled widget, would not
        // look like plain text.
        Assert.DoesNotContain(own.Lineage(), widget => widget is Button || !widget.Enabled);
    }

    [Fact]
    public void The_country_choice_shows_its_seats_from_the_top_and_no_home_country_for_an_empty_seat()
    {
        // Two of three seats are joined, which leaves the third one empty.
        OnlineLobbyScenes.World(driver, creator: false, seats: 3, joined: 2, picked: 1);
        driver.Open<showGameMultiplayerOnlineCountriesSelect>(lobby => lobby.Arrive());

        var settings = driver.Widgets.OfType<Label>().First(label => label.Text == Texts._world_number.With(("id", $"{game.worldID}"))).Bounds.Top;
        var firstSeat = driver.Widgets.OfType<Label>().First(label => label.Text == game.seatProfile[1].Nickname).Bounds.Top;
        // The first seat's name must start within one Roomy of the world's number, above or below;
        // a seat list centred in its column would begin further down.
        Assert.InRange(firstSeat - settings, -Theme.Roomy, Theme.Roomy);
        Assert.False(driver.Shows(Texts._GAMEDETX695));
    }

    /// <summary>
    /// Builds the label the in-game lobby speaks for a seat; a missing nickname becomes empty text.
    /// </summary>
    private static string Spoken(PlayerProfile profile) =>
        Texts._player_from.With(
            ("nickname", profile.Nickname ?? ""), ("country", Multiplayer.CountryTextOnline(profile.FromCountry)));
}
