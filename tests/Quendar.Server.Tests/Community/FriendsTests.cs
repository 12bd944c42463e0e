/*
 * Checks friend invitations, approvals, removals and lists by driving game clients against a test
 * server. Invite and ListPage fill the game's fields and post; List and Seen build on such posts
 * and read the result back from the game's local tables. A request takes its target from
 * cardPlayerID for an invitation and from selectedFriendID for an approval or a removal, so the
 * right one has to be set first. Refusals are checked on both sides, by the status in the game and
 * by a dump of the database or a count of its rows.
 */
namespace Quendar.Server.Tests;

public sealed class FriendsTests
{
    public static TheoryData<StoreKind> Stores => StoreTheories.Available;

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task Two_players_befriend_each_other_and_one_removes_the_other(StoreKind kind)
    {
        await using var server = await TestServer.Start(kind);
        using var ana = new TestClient(server).Connected();
        using var ben = new TestClient(server).Connected();
        var (anaId, benId) = (ana.Read(game => game.uID), ben.Read(game => game.uID));
        // Gives Ben an address and three wins straight in the store, so the list has something to
        // show and something to withhold: Ana should see the wins, but an empty address while her
        // invitation is unanswered.
        await StoredWorlds.Execute(server, "UPDATE accounts SET contact_address = 'ben@example.org', wins = 3 WHERE id = @benId",
            new { benId });

        // The card's invitation may be sent again; it stays one invitation.
        for (var time = 0; time < 2; time++)
        {
            ana.Do(game => Invite(game, benId));
            Assert.Equal((int)FriendAnswer.Done, ana.Read(game => game.friendsSendInviteStatus));
        }

        // Single also proves that the second invitation added no second row.
        var sent = List(ana, FriendFilter.All).Single();
        Assert.Equal((benId, (int)FriendStatus.Sent, 3, ""), (sent._friendID, sent._friendStatus, sent._friendWins,
            sent._friendContactOption));
        // The same invitation reads as Received on Ben's side and counts as pending there, but not
        // yet as a friend.
        Assert.Equal((int)FriendStatus.Received, List(ben, FriendFilter.Pending).Single()._friendStatus);
        Assert.Empty(List(ben, FriendFilter.Friends));
        Assert.Equal((int)AreFriends.Pending, Seen(ben, anaId));

        ben.Do(game => (game.selectedFriendID, game.friendsApprovedStatus) = (anaId, 0));
        ben.Do(game => game.PostGameMultiplayerFriendApproved());
        Assert.Equal((int)FriendAnswer.Done, ben.Read(game => game.friendsApprovedStatus));

        // Approval by one side makes the friendship mutual, so the same checks hold for both
        // players, each now with one friend.
        foreach (var (player, other) in new[] { (ana, benId), (ben, anaId) })
        {
            var friend = List(player, FriendFilter.Friends).Single();
            Assert.Equal((other, (int)FriendStatus.Friends, 1), (friend._friendID, friend._friendStatus, friend._friendNumFriends));
            Assert.Empty(List(player, FriendFilter.Pending));
        }
        Assert.Equal((int)AreFriends.Friends, Seen(ana, benId));

        ana.Do(game => (game.selectedFriendID, game.friendsRemoveStatus) = (benId, 0));
        ana.Do(game => game.PostGameMultiplayerFriendRemove());
        Assert.Equal((int)FriendAnswer.Done, ana.Read(game => game.friendsRemoveStatus));
        Assert.Empty(List(ana, FriendFilter.All));
        // Ben did nothing, yet the removal has emptied his list too and set the totals in his game
        // back to zero.
        Assert.Empty(List(ben, FriendFilter.All));
        Assert.Equal((0, 0), ben.Read(game => (game.totalFriends, game.howManyShowingNow)));

        // Inviting a player who has invited you accepts their invitation.
        ben.Do(game => Invite(game, anaId));
        // Ben's invitation has to come first. Ana's then meets it and makes them friends at once,
        // with no approval posted.
        ana.Do(game => Invite(game, benId));
        Assert.Equal([(int)FriendStatus.Friends], List(ben, FriendFilter.All).Select(row => row._friendStatus));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task Refused_friend_requests_change_nothing(StoreKind kind)
    {
        await using var server = await TestServer.Start(kind);
        using var ana = new TestClient(server).Connected();
        using var ben = new TestClient(server).Connected();
        var (anaId, benId) = (ana.Read(game => game.uID), ben.Read(game => game.uID));
        ana.Do(game => Invite(game, benId));
        // Fills Ana's local table with Ben's row, which the last assertion needs in order to see
        // that a refused page does not clear it.
        List(ana, FriendFilter.All);
        // Taken after the invitation and the listing, so that whatever those wrote is part of the
        // state the refusals must leave alone.
        var before = await DatabaseDump.Of(server);

        (Action<Kelvra_Handler> Ask, Func<Kelvra_Handler, int> Status, int Answer)[] cases =
        [
            (game => Invite(game, anaId), game => game.friendsSendInviteStatus, (int)FriendAnswer.Yourself),
            (game => Invite(game, 9_999), game => game.friendsSendInviteStatus, (int)FriendAnswer.NoSuchPlayer),
            // Only the receiver of an invitation approves it.
            (game =>
            {
                // Ana sent the invitation to Ben, so from her side there is none to approve.
                game.selectedFriendID = benId;
                game.PostGameMultiplayerFriendApproved();
            }, game => game.friendsApprovedStatus, (int)FriendAnswer.NoInvitation),
            (game =>
            {
                game.selectedFriendID = 9_999;
                game.PostGameMultiplayerFriendRemove();
            }, game => game.friendsRemoveStatus, (int)FriendAnswer.NoSuchPlayer),
            (game => ListPage(game, filter: 4, page: 1), game => game.friendsListStatus, (int)ListAnswer.Failed),
            (game => ListPage(game, filter: 1, page: 0), game => game.friendsListStatus, (int)ListAnswer.Failed),
        ];
        foreach (var (ask, status, answer) in cases)
        {
            ana.Do(ask);
            Assert.Equal(answer, ana.Read(status));
            // Compared after each case and not once at the end, so a change is caught at the
            // request that made it.
            Assert.Equal(before, await DatabaseDump.Of(server));
        }

        // A refused page leaves the last one in place.
        Assert.Equal((benId, 1), ana.Read(game => (game.db.getMultiplayerFriendsData().Single()._friendID, game.totalFriends)));
    }

    [Fact]
    public async Task A_list_asked_of_no_server_raises_its_lobby_and_changes_nothing_else()
    {
        await using var server = await TestServer.Start();
        using var ana = new TestClient(server).Connected();
        // A row that exists only in the local table, so its survival shows that the failed request
        // did not clear or refill it.
        ana.Do(game => game.db.addMultiplayerFriendsData(new() { _id = 3, _friendID = 9 }));
        // The server goes away while the client stays logged in. The await using disposes it again
        // at the end of the test, so DisposeAsync has to bear a second call.
        await server.DisposeAsync();

        ana.Do(game => ListPage(game, (int)FriendFilter.All, 1));

        // The list status stays at the 0 that ListPage set, as no answer came. The failure shows
        // in serverCallErrorCheck and in the two lobby flags.
        Assert.Equal((0, true, true, true), ana.Read(game => (game.friendsListStatus, game.serverCallErrorCheck,
            game.friendsLobby.updateData, game.friendsLobby.clearData)));
        Assert.Equal(9, ana.Read(game => game.db.getMultiplayerFriendsData().Single()._friendID));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task A_player_past_the_invitations_of_a_day_is_refused_and_nothing_more_is_kept(StoreKind kind)
    {
        // A limit of two lets three other players be enough to go past it.
        await using var server = await TestServer.Start(kind, "--Server:Limits:FriendInvitesPerDay", "2");
        using var ana = new TestClient(server).Connected();
        // ToList makes the three clients once; left lazy, each pass over the sequence would
        // connect new ones.
        var others = Enumerable.Range(0, 3).Select(_ => new TestClient(server).Connected()).ToList();
        try
        {
            var answers = others.Select(other =>
            {
                ana.Do(game => Invite(game, other.Read(game => game.uID)));
                return ana.Read(game => game.friendsSendInviteStatus);
            }).ToList();
            // The answers come in the order of the invitations, so the third is the one over the
            // limit.
            Assert.Equal([(int)FriendAnswer.Done, (int)FriendAnswer.Done, (int)FriendAnswer.Failed], answers);
            // Two invitations make four rows, one for each side; the refused third added none.
            Assert.Equal(4, await server.Store.InTransaction(db => db.Scalar<long>("SELECT COUNT(*) FROM friends")));

            // An invitation received is still approved by inviting back, and a day later the third goes out.
            others[2].Do(game => Invite(game, ana.Read(game => game.uID)));
            // Ana's two invitations for the day are used up, but answering one she has received is
            // not held to that limit.
            ana.Do(game => Invite(game, others[2].Read(game => game.uID)));
            Assert.Equal((int)FriendAnswer.Done, ana.Read(game => game.friendsSendInviteStatus));
            server.Clock.Advance(TimeSpan.FromDays(1));
            ana.Do(game => Invite(game, others[0].Read(game => game.uID)));
            Assert.Equal((int)FriendAnswer.Done, ana.Read(game => game.friendsSendInviteStatus));
        }
        finally
        {
            // The clients sit in a list that no using covers, so they are disposed here even when
            // an assertion fails.
            others.ForEach(other => other.Dispose());
        }
    }

    /// <summary>
    /// Sets the status to 0 first, so that a Done left by an earlier invitation cannot pass for the
    /// answer to this one.
    /// </summary>
    private static void Invite(Kelvra_Handler game, int other)
    {
        (game.cardPlayerID, game.friendsSendInviteStatus) = (other, 0);
        game.PostGameMultiplayerFriendsSendInvite();
    }

    /// <summary>
    /// Takes the filter as a plain number so that tests can also send one the server refuses, such
    /// as 4. Pages count from 1.
    /// </summary>
    private static void ListPage(Kelvra_Handler game, int filter, int page)
    {
        (game.filterOption, game.cPage, game.friendsListStatus) = (filter, page, 0);
        game.PostGameMultiplayerFriendsList();
    }

    /// <summary>One page of the player's friends list under the filter, as the game's table holds it after the answer.</summary>
    private static List<TblMultiplayerFriends> List(TestClient player, FriendFilter filter)
    {
        player.Do(game => ListPage(game, (int)filter, 1));
        // Insists on a listed answer before the table is read, since a refused request leaves the
        // previous page there and would look like a result.
        Assert.Equal((int)ListAnswer.Listed, player.Read(game => game.friendsListStatus));
        return player.Read(game => game.db.getMultiplayerFriendsData());
    }

    /// <summary>Whether the viewer sees the other as a friend on the players list.</summary>
    private static int Seen(TestClient viewer, int other)
    {
        // Uses the same filterOption and cPage fields as the friends list, which is why ListPage
        // sets both again on each call.
        viewer.Do(game =>
        {
            (game.filterOption, game.cPage) = ((int)PlayerFilter.ByRank, 1);
            game.PostGameMultiplayerPlayersList();
        });
        // The other player has to be on the first page by rank; with more accounts than a page
        // holds, the lookup could find no row and the test would fail here.
        return viewer.Read(game => game.db.getMultiplayerPlayerDataByID(other)!._playerAreFriends);
    }
}
