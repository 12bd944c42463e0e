/*
 * Covers the lists of friends and players, with their paging and filters, and the card and options
 * opened from a row. Become switches the one game between players by device id, so a test must
 * call it before acting as someone else and must open the list again to see that player's side.
 * Longer lists are written straight into the server's database, with values chosen to fix their
 * order. Statuses and Arrows reduce the screen to what the tests compare. The last two tests set
 * the game's fields by hand and ask no server.
 */
using Quendar.Wire;

namespace Quendar.Tests;

/// <summary>
/// The friends list, the players list and the profile card, driven against the real server. One game plays every
/// player: the server knows a player by the device, so the game becomes another player by taking that device's id.
/// </summary>
public sealed class FriendsAndPlayersTests : ServerDrivenTests
{
    /// <summary>
    /// An id stands for one player within a test: taking it again returns to the same account with
    /// its friends.
    /// </summary>
    private const string Anna = "device-of-anna-in-the-friends-tests";
    private const string Bert = "device-of-bert-in-the-friends-tests";

    protected override void Begin()
    {
        game.typeOfGamePlaying = GameType.Online;
    }

    [Fact]
    public void Two_players_befriend_each_other_through_the_card_and_the_friends_list_and_one_removes_the_other()
    {
        // Bert goes first so that his account exists for Anna to find, and so that the game is
        // Anna's when the screens open.
        var bert = Become(Bert, "Bert");
        var anna = Become(Anna, "Anna");

        // Anna finds Bert on the high scores and invites him from his card; her own profile stays hers.
        driver.Open<showGameStartMultiPlayerOnlineScreen>();
        driver.AwaitServer();
        // The profile is copied because the game's own object could change under the comparison.
        // The strict Equivalent below then compares contents, not references.
        var own = (game.profile.Copy(), game.selectedPlayerID);
        driver.Click(Texts._achievements5);
        driver.AwaitServer();
        Assert.IsType<showGameMultiplayerOnlinePlayersLobby>(driver.Current);
        var rows = driver.Rows.Count;
        Assert.Contains(driver.Rows, row => row.Contains("Bert") && row.Contains($"{Texts._GAMEUPDATE1331}: {Texts._none}"));

        // The button's label carries the player's id, which tells Bert's row from the others.
        driver.Click(Language.Labelled(Texts._MULTIPL206, bert));
        Assert.IsType<popMultiplayerCheckPlayerInfo>(driver.Current);
        Assert.True(driver.Shows($"{Texts._MULTIPL206}: Bert"));
        driver.Click(Texts._MULTIPL203);
        driver.AwaitServer();
        Assert.IsType<popMultiplayerCheckPlayerInfo>(driver.Current);
        // The invitation button gives way to the text for an invitation sent, on the same card and
        // without reopening it.
        Assert.True(driver.Shows(Texts._MULTIPL204));
        Assert.False(driver.Shows(Texts._MULTIPL203));
        Assert.Equivalent(own, (game.profile, game.selectedPlayerID), strict: true);

        driver.Click(Texts._BACK);
        Assert.IsType<showGameMultiplayerOnlinePlayersLobby>(driver.Current);
        // Closing the card must show the list as it was, not an empty or shortened one.
        Assert.Equal(rows, driver.Rows.Count);

        // Bert sees the invitation among his friends and accepts it.
        Become(Bert, "Bert");
        OpenFriends();
        // One list element means one friend: the invitation appears once, with the status of the
        // side that received it.
        Assert.Equal([$"{Texts._GAMEUPDATE1331}: {Texts._GAMEUPDATE1348}"], Statuses());
        driver.Click(Texts._GAMEUPDATE1309, beside: "Anna");
        // Acceptance is offered here because the invitation came to Bert; once they are friends,
        // the check further down expects it gone.
        Assert.True(driver.Shows(Texts._MULTIPL220));
        driver.Click(Texts._MULTIPL220);
        driver.AwaitServer();
        Assert.IsType<showGameMultiplayerOnlineFriendsLobby>(driver.Current);
        Assert.Equal([$"{Texts._GAMEUPDATE1331}: {Texts._GAMEUPDATE1349}"], Statuses());

        // Anna ends the friendship: her list is empty on its first page, and so is Bert's.
        Become(Anna, "Anna");
        OpenFriends();
        Assert.Equal([$"{Texts._GAMEUPDATE1331}: {Texts._GAMEUPDATE1349}"], Statuses());
        driver.Click(Texts._GAMEUPDATE1309, beside: "Bert");
        Assert.False(driver.Shows(Texts._MULTIPL220));
        driver.Click(Texts._MULTIPL217);
        driver.AwaitServer();
        Assert.IsType<showGameMultiplayerOnlineFriendsLobby>(driver.Current);
        // The page number stays at 1 when the list becomes empty; it doesn't fall to 0.
        Assert.Equal((0, 1), (game.totalFriends, game.cPage));
        Assert.True(driver.Shows(Texts._MULTIPL212));
        Assert.Equal("nonews.ogg", driver.Sound);

        // A removal by one side must take the entry from the other side's list too.
        Become(Bert, "Bert");
        OpenFriends();
        Assert.Equal(0, game.totalFriends);
        Assert.NotEqual(anna, bert);
    }

    [Fact]
    public async Task The_friends_list_keeps_its_page_on_an_acceptance_steps_back_after_removing_the_last_row_and_a_filter_goes_to_its_first_page()
    {
        var anna = Become(Anna, "Anna");
        var now = server.Clock.GetUtcNow().ToUnixTimeSeconds();
        // Eleven friends make one full page of ten and a second page with a single row. n is also
        // stored as the time of the change, and the list puts the latest change first, so Friend11
        // leads and Friend1 stands alone on page 2.
        for (var n = 1; n <= 11; n++)
        {
            await server.Store.InTransaction(async db =>
            {
                var other = await db.Scalar<long>(
                    "INSERT INTO accounts (nickname, last_seen) VALUES (@nickname, @now) RETURNING id", new { nickname = $"Friend{n}", now });
                // The oldest, which comes last, is an invitation that Anna has received.
                var (mine, theirs) = n == 1 ? (FriendStatus.Received, FriendStatus.Sent) : (FriendStatus.Friends, FriendStatus.Friends);
                // A friendship is two rows, one seen from each account. Their statuses must match:
                // both Friends, or Received on one side and Sent on the other.
                await db.Execute(
                    "INSERT INTO friends (account_id, other_id, status, changed) VALUES (@anna, @other, @mine, @n), (@other, @anna, @theirs, @n)",
                    new { anna = (long)anna, other, mine = (int)mine, theirs = (int)theirs, n = (long)n });
                return other;
            });
        }

        OpenFriends();
        Assert.Equal((11, 10), (game.totalFriends, driver.Rows.Count));
        // The first page of two has only the arrow forward.
        Assert.Equal((false, true), Arrows());
        driver.Click(Texts._MULTIPL219);
        driver.AwaitServer();
        Assert.Equal((2, 1), (game.cPage, driver.Rows.Count));
        Assert.Equal((true, false), Arrows());

        // Accepting keeps the page, where the friendship now stands; removing its only row steps back.
        driver.Click(Texts._GAMEUPDATE1309);
        // Page 2 has one row, so the options opened above can only be those of Friend1, the
        // invitation.
        driver.Click(Texts._MULTIPL220);
        driver.AwaitServer();
        Assert.IsType<showGameMultiplayerOnlineFriendsLobby>(driver.Current);
        Assert.Equal((2, 11), (game.cPage, game.totalFriends));
        Assert.Equal([$"{Texts._GAMEUPDATE1331}: {Texts._GAMEUPDATE1349}"], Statuses());

        driver.Click(Texts._GAMEUPDATE1309);
        driver.Click(Texts._MULTIPL217);
        driver.AwaitServer();
        Assert.IsType<showGameMultiplayerOnlineFriendsLobby>(driver.Current);
        // Ten friends fit on one page, so page 2 no longer exists and the list has to go back to
        // page 1 by itself, with neither arrow left.
        Assert.Equal((1, 10, 10), (game.cPage, game.totalFriends, driver.Rows.Count));
        Assert.Equal((false, false), Arrows());

        // Leaving the filter menu keeps the filter; a choice asks for its first page.
        var subtitle = $"{Texts._GAMEUPDATE1366}: 10";
        driver.Click(Texts._search_friends);
        driver.Press(Key.Escape);
        Assert.IsType<showGameMultiplayerOnlineFriendsLobby>(driver.Current);
        Assert.Equal((int)FriendFilter.All, game.filterOption);
        Assert.True(driver.Shows(subtitle));

        driver.Click(Texts._search_friends);
        driver.Click(Texts._GAMEUPDATE1364);
        driver.AwaitServer();
        Assert.IsType<showGameMultiplayerOnlineFriendsLobby>(driver.Current);
        // The one invitation was accepted and then removed, so the pending filter finds nothing
        // and still reports page 1.
        Assert.Equal(((int)FriendFilter.Pending, 1, 0), (game.filterOption, game.cPage, game.totalFriends));
        Assert.True(driver.Shows($"{Texts._GAMEUPDATE1364}: 0"));
    }

    [Fact]
    public async Task The_players_list_is_paged_and_filtered_and_a_failed_page_leaves_it_as_it_was()
    {
        Become(Anna, "Anna");
        var now = server.Clock.GetUtcNow().ToUnixTimeSeconds();
        // Twelve more players; the even ones were last seen eight days ago.
        for (var n = 1; n <= 12; n++)
        {
            // Scores run from 10 for P1 to 120 for P12, which fixes the order by rank. An even n
            // gets a last visit 8 * 86,400 = 691,200 seconds ago, an odd one the present, which is
            // what the activity filter tells apart.
            await server.Store.InTransaction(db => db.Scalar<long>(
                "INSERT INTO accounts (nickname, score, last_seen) VALUES (@nickname, @score, @seen) RETURNING id",
                new { nickname = $"P{n}", score = n * 10, seen = n % 2 == 0 ? now - (8 * 86_400) : now }));
        }

        driver.Open<showGameStartMultiPlayerOnlineScreen>();
        driver.AwaitServer();
        driver.Click(Texts._achievements5);
        driver.AwaitServer();
        // Anna counts as well: twelve inserted players and her own account make 13, ten of them on
        // the first page.
        Assert.Equal((13, 10), (game.totalPlayers, driver.Rows.Count));
        Assert.Equal("P12", driver.Rows[0][0]);
        Assert.Equal((false, true), Arrows());
        driver.Click(Texts._MULTIPL219);
        driver.AwaitServer();
        Assert.Equal((2, 3), (game.cPage, driver.Rows.Count));
        Assert.Equal((true, false), Arrows());

        driver.Click(Texts._search_players);
        driver.Press(Key.Escape);
        // Leaving the filter menu without a choice keeps the filter, the page and its three rows.
        Assert.Equal(((int)PlayerFilter.ByRank, 2, 3), (game.filterOption, game.cPage, driver.Rows.Count));

        driver.Click(Texts._search_players);
        driver.Click(Texts._players_recently_active);
        driver.AwaitServer();
        Assert.IsType<showGameMultiplayerOnlinePlayersLobby>(driver.Current);
        // The six odd players and Anna remain, which is 7, and the choice has gone from page 2
        // back to page 1.
        Assert.Equal(((int)PlayerFilter.Active, 1, 7), (game.filterOption, game.cPage, game.totalPlayers));
        // The filtered list still goes by score, from 110 for P11 down to 10 for P1; Anna has no
        // score from this test and comes last.
        Assert.Equal(["P11", "P9", "P7", "P5", "P3", "P1", "Anna"], driver.Rows.Select(row => row[0]));
        Assert.Equal((false, false), Arrows());

        // The list is loaded by now, so only the reload fails, and the checks below can compare
        // what stays.
        Deployment.Current = Unreachable(server.Deployment);
        driver.Click(Texts._reload);
        driver.AwaitServer();
        Assert.Equal(MessageCode.ServerUnreachable, Assert.IsType<popErrorShow>(driver.Current).generalErrorShow);
        driver.Press(Key.Escape);
        Assert.IsType<showGameMultiplayerOnlinePlayersLobby>(driver.Current);
        // The filter, the page and the rows outlive the failed request; the error popup only lies
        // over them.
        Assert.Equal(((int)PlayerFilter.Active, 1, 7), (game.filterOption, game.cPage, driver.Rows.Count));
    }

    [Fact]
    public void A_seat_of_the_end_lobby_opens_its_players_card_which_offers_no_invitation_on_the_players_own()
    {
        (game.uID, game.playersPlaying) = (41, 2);
        (game.playerID[1], game.playerID[2]) = (41, 57);
        game.profile.Nickname = "Anna";
        game.seatProfile[1].CopyFrom(new PlayerProfile { Nickname = "Anna" });
        game.seatProfile[2].CopyFrom(new PlayerProfile { Nickname = "Tariq", Wins = 12_345, InLobby = 2 });
        var back = false;
        driver.Open<showGameMultiplayerOnlineEndLobby>();
        // The callback runs when the lobby itself is left. Closing a card must only return to the
        // lobby, so the flag has to be still false after the Escape below.
        showGameMultiplayerOnlineEndLobby.ShowStored(() => back = true);
        driver.Settle();

        driver.Click(showGameMultiplayerOnlineEndLobby.SpokenName(game.seatProfile[2]));
        Assert.IsType<popMultiplayerCheckPlayerInfo>(driver.Current);
        // The card shows the id from the seat and the wins and lobby count from the stored
        // profile, with no server asked.
        Assert.True(driver.Shows("57"));
        Assert.True(driver.Shows(Functions.getFormatedAmount(12_345)));
        Assert.True(driver.Shows($"2 {Texts._MULTIPL31.Counting(2)}"));
        Assert.True(driver.Shows(Texts._MULTIPL203));
        // The card shows Tariq's data without writing it over the player's own profile.
        Assert.Equal("Anna", game.profile.Nickname);
        driver.Press(Key.Escape);
        Assert.IsType<showGameMultiplayerOnlineEndLobby>(driver.Current);
        Assert.False(back);

        driver.Click(showGameMultiplayerOnlineEndLobby.SpokenName(game.seatProfile[1]));
        Assert.IsType<popMultiplayerCheckPlayerInfo>(driver.Current);
        Assert.False(driver.Shows(Texts._MULTIPL203));
    }

    /// <summary>
    /// The removal is passed as a key's name, because an attribute takes only constants. Sent has a
    /// removal text of its own, Friends and Received share another, and status 0 stands for no
    /// relation, with neither acceptance nor removal.
    /// </summary>
    [Theory]
    [InlineData(FriendStatus.Sent, false, "_GAMEUPDATE1352")]
    [InlineData(FriendStatus.Friends, false, "_MULTIPL217")]
    [InlineData(FriendStatus.Received, true, "_MULTIPL217")]
    [InlineData((FriendStatus)0, false, null)]
    public void A_friends_options_accept_only_an_invitation_received_and_name_the_removal_by_the_friendship(
        FriendStatus status, bool accepts, string? removal)
    {
        (game.selectedFriendID, game.selectedFriendStatus) = (57, (int)status);
        driver.Open<menuSelectMultiplayerFriendsOptions>();
        Assert.Equal(accepts, driver.Shows(Texts._MULTIPL220));
        string[] removals = [Texts._GAMEUPDATE1352, Texts._MULTIPL217];
        // Both removal texts are tried and the shown ones collected, so the test fails if the
        // wrong one appears, if both do, or if one shows where null expects none.
        Assert.Equal(removal is null ? [] : [new TextKey(removal).Text], removals.Where(driver.Shows));
    }

    private static Deployment Unreachable(Deployment deployment) => Deployment.For("http://127.0.0.1:9/", deployment.Keys);

    /// <summary>The game becomes the player of a device, who takes this nickname if the device is new.</summary>
    private static int Become(string device, string nickname)
    {
        (game.deviceUniqueID, game.profile.Nickname, game.multiplayerCheckStatus) = (device, nickname, 0);
        game.PostGameMultiplayerConnect();
        Assert.True(game.Net.Settle(TimeSpan.FromSeconds(20)), "The server did not answer in time.");
        // Any of 1 to 3 counts as connected here; a status left at 0 or a higher one stops the
        // test before it acts as the wrong player.
        Assert.InRange(game.multiplayerCheckStatus, 1, 3);
        return game.uID;
    }

    /// <summary>Opens the friends list as the online settings do.</summary>
    private void OpenFriends()
    {
        // Load starts from the current screen, so the settings have to be open before it is
        // called.
        driver.Open<showGameMultiplayerOnlineSettings>();
        showGameMultiplayerOnlineFriendsLobby.Load(driver.Current);
        driver.AwaitServer();
        Assert.IsType<showGameMultiplayerOnlineFriendsLobby>(driver.Current);
    }

    /// <summary>
    /// Picks the texts that begin with the status label out of the rows in order, so two friends
    /// give two entries and an empty list gives none.
    /// </summary>
    private List<string> Statuses() =>
        [.. driver.Rows.SelectMany(row => row).Where(text => text.StartsWith($"{Texts._GAMEUPDATE1331}: ", StringComparison.Ordinal))];

    /// <summary>
    /// An arrow counts as present only if its control exists, so the first page of several gives
    /// (false, true) and a single page (false, false).
    /// </summary>
    private (bool Back, bool Forward) Arrows() =>
        (driver.Controls.Exists(control => control.SpokenLabel == Texts._GAMEUPDATE1350),
            driver.Controls.Exists(control => control.SpokenLabel == Texts._MULTIPL219));
}
