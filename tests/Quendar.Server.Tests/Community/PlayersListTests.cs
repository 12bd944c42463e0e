/*
 * Checks the players list under its three filters, with ranks, page limits, friendship and time
 * since last seen. The test inserts eleven accounts with graded scores, reputations and last-seen
 * times, and the connected viewer makes the twelfth. Page sends one list request and returns the
 * rows the client holds afterwards; RankTests uses it too.
 */
namespace Quendar.Server.Tests;

public sealed class PlayersListTests
{
    public static TheoryData<StoreKind> Stores => StoreTheories.Available;

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task The_players_list_is_filtered_ranked_by_score_and_paged(StoreKind kind)
    {
        await using var server = await TestServer.Start(kind);
        using var viewer = new TestClient(server).Connected();
        // Taken from the server's clock, so that the ages stored below are exact when the server
        // works them out.
        var now = server.Clock.GetUtcNow().ToUnixTimeSeconds();
        // Eleven more players: the higher the number, the better the score and the worse the reputation; the even ones
        // were last seen eight days ago.
        var ids = new List<int>();
        for (var n = 1; n <= 11; n++)
        {
            ids.Add(await server.Store.InTransaction(db => db.Scalar<int>(
                """
                INSERT INTO accounts (nickname, score, reputation, last_seen, contact_address)
                VALUES (@nickname, @score, @reputation, @seen, 'someone@example.org') RETURNING id
                """,
                new { nickname = $"P{n}", score = n * 10, reputation = (12 - n) * 3, seen = n % 2 == 0 ? now - 8 * 86_400 : now })));
        }
        viewer.Do(game =>
        {
            // The last id is P11, who has the best score and so heads the first page.
            game.cardPlayerID = ids[^1];
            game.PostGameMultiplayerFriendsSendInvite();
        });

        var first = Page(viewer, PlayerFilter.ByRank, 1);
        Assert.Equal((12, 10, ListPages.Players), viewer.Read(game => (game.totalPlayers, game.howManyShowingNow,
            game.addedPlayerIDToList.Length)));
        Assert.Equal(Enumerable.Range(2, 10).Reverse().Select(n => $"P{n}"), first.Select(row => row._playerNickname));
        Assert.Equal(Enumerable.Range(1, 10), first.Select(row => row._playerRank));
        // P11 scores 11 * 10 = 110. The contact address stored for them must not reach the viewer.
        Assert.Equal((110, (int)AreFriends.Pending, ""), (first[0]._playerScore, first[0]._playerAreFriends,
            first[0]._playerContactOption));
        Assert.Equal((int)AreFriends.None, first[1]._playerAreFriends);
        // P10 was last seen eight days ago, which the row gives in hours, 192; P9 was seen just
        // now and has 0.
        Assert.Equal((8 * 24, 0), (first[1]._playerInLobby, first[2]._playerInLobby));

        var second = Page(viewer, PlayerFilter.ByRank, 2);
        Assert.Equal([(ids[0], 11), (viewer.Read(game => game.uID), 12)], second.Select(row => (row._playerID, row._playerRank)));
        // A page past the end is answered with no rows, yet the total still reads 12.
        Assert.Empty(Page(viewer, PlayerFilter.ByRank, 3));
        Assert.Equal(12, viewer.Read(game => game.totalPlayers));

        Assert.Equal(["P1", "P2", "P3"], Page(viewer, PlayerFilter.ByReputation, 1).Take(3).Select(row => row._playerNickname));
        var active = Page(viewer, PlayerFilter.Active, 1);
        // The six odd-numbered players and the viewer make 7. The viewer's nickname is not set
        // here, so their row is mapped to null.
        Assert.Equal(7, viewer.Read(game => game.totalPlayers));
        Assert.Equal(["P11", "P9", "P7", "P5", "P3", "P1", null], active.Select(row => ids.Contains(row._playerID)
            ? row._playerNickname
            : null));
    }

    public static List<TblMultiplayerPlayersList> Page(TestClient player, PlayerFilter filter, int page)
    {
        player.Do(game =>
        {
            (game.filterOption, game.cPage, game.playersListStatus) = ((int)filter, page, 0);
            game.PostGameMultiplayerPlayersList();
        });
        Assert.Equal((int)ListAnswer.Listed, player.Read(game => game.playersListStatus));
        return player.Read(game => game.db.getMultiplayerPlayersData());
    }
}
