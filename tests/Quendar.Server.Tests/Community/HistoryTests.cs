/*
 * Checks the history list that a player can request: which worlds belong to it, their order and
 * paging, and the values each row carries. The first test writes closed worlds straight into the
 * store through StoredWorlds.Make, so it can choose state, seats and closing values; the second
 * plays a two-seat world to its end through client requests. Both read the result with Page, which
 * sends the request and returns the rows the client then holds. Each test runs once per store kind
 * and starts its own server.
 */
namespace Quendar.Server.Tests;

public sealed class HistoryTests
{
    public static TheoryData<StoreKind> Stores => StoreTheories.Available;

    /// <summary>The win condition of the last country standing, which a surrender settles.</summary>
    private const int LastStanding = 12;

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task The_history_pages_through_the_players_finished_worlds_five_at_a_time(StoreKind kind)
    {
        await using var server = await TestServer.Start(kind);
        using var ana = new TestClient(server).Connected();
        using var ben = new TestClient(server).Connected();
        var (anaId, benId) = (ana.Read(game => game.uID), ben.Read(game => game.uID));
        await StoredWorlds.Execute(server, "UPDATE accounts SET contact_address = 'ben@example.org', wins = 4 WHERE id = @benId",
            new { benId });
        var finished = new List<long>();
        for (var n = 1; n <= 6; n++)
        {
            // Even n puts Ben in seat 1, and Make names the first player as winner, so he wins
            // worlds 2, 4 and 6; world 3 is drawn and Ana wins 1 and 5 alone. The closing values
            // rise from 1001 to 1006, which gives the list a known order.
            var players = n % 2 == 0 ? new[] { benId, anaId } : [anaId];
            finished.Add(await StoredWorlds.Make(server, n == 3 ? WorldState.Drawn : WorldState.Won, 1_000 + n, players));
        }
        // Neither a world still being played nor one that Ana had no seat in belongs to her history.
        await StoredWorlds.Make(server, WorldState.Playing, 0, anaId, benId);
        await StoredWorlds.Make(server, WorldState.Won, 2_000, benId);

        var first = Page(ana, 1);
        Assert.Equal((6, 5, ListPages.History), ana.Read(game => (game.totalWorlds, game.howManyShowingNow,
            game.addedWorldIDToList.Length)));
        // Newest first: worlds 6, 5, 4, 3 and 2 fill the first page and world 1 is left for the
        // second.
        Assert.Equal(finished.AsEnumerable().Reverse().Take(5), first.Select(row => (long)row._worldID));

        var drawn = first.Single(row => row._worldID == finished[2]);
        Assert.Equal(((int)WorldState.Drawn, 4), (drawn._gameStarted, drawn._worldWinner));
        var won = first.Single(row => row._worldID == finished[3]);
        Assert.Equal(((int)WorldState.Won, benId, 5, 2, 2), (won._gameStarted, won._worldWinner, won._winnerConquests,
            won._playersTotal, won._playersJoined));
        // These settings are the constants that StoredWorlds.Make inserts, so a change there must
        // be repeated here.
        Assert.Equal((2, 7, 1, 3, 1, 0, 0), (won._worldAIAggressiveness, won._worldTurnTime, won._worldScenario,
            won._worldWinConditions, won._worldRemoveWMD, won._worldRemoveUnitedNations, won._worldPassword));
        // Players is read by seat number, so index 1 is seat 1. Ben's stored wins of 4 must show,
        // while his stored contact address must come back empty.
        var seat = won.Players[1];
        Assert.Equal((benId, StoredWorlds.FirstCountry, 4, ""), (seat._playerID, seat._countrySelect, seat._playerWins,
            seat._playerContactOption));
        Assert.Equal(ben.Read(game => game.profile.Nickname), seat._nickname);
        Assert.Equal((anaId, StoredWorlds.FirstCountry + 1), (won.Players[2]._playerID, won.Players[2]._countrySelect));
        Assert.All(won.Players.Skip(3), empty => Assert.Equal((0, 0, ""), (empty._playerID, empty._countrySelect, empty._nickname)));

        Assert.Equal([finished[0]], Page(ana, 2).Select(row => (long)row._worldID));
        Assert.Equal(6, ana.Read(game => game.totalWorlds));
        Page(ben, 1);
        // Worlds 2, 4 and 6 plus the one Ben closed alone at 2000 make 4; the world still being
        // played is left out.
        Assert.Equal(4, ben.Read(game => game.totalWorlds));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task A_world_won_through_the_game_closes_into_both_players_history(StoreKind kind)
    {
        await using var server = await TestServer.Start(kind);
        using var ana = new TestClient(server).Connected();
        using var ben = new TestClient(server).Connected();
        var (anaId, benId) = (ana.Id(), ben.Id());
        ana.Do(game =>
        {
            game.cardPlayerID = benId;
            game.PostGameMultiplayerFriendsSendInvite();
        });
        var world = await OnlineWorld.Seat(server, [ana, ben], [CountryId.Nigeria, CountryId.Kenya], winConditions: LastStanding);
        world.Begin();
        world.Play(1);
        world.Play(2);
        Assert.Empty(Page(ana, 1));

        // Seat 1 is reported out before seat 2 plays and asks for the winner, which leaves one
        // country of two standing, as LastStanding requires.
        Assert.Equal(1, world.Report(1, aboutSeat: 1, SeatStatus.Out, conquests: 1));
        world.DownloadAll();
        world.Play(2);
        Assert.True(world.CheckForWinner(2));

        foreach (var player in new[] { ana, ben })
        {
            var row = Page(player, 1).Single();
            Assert.Equal((world.Id, (int)WorldState.Won, benId), (row._worldID, row._gameStarted, row._worldWinner));
            Assert.Equal((anaId, CountryId.Nigeria, benId, CountryId.Kenya, 100), (row.Players[1]._playerID,
                row.Players[1]._countrySelect, row.Players[2]._playerID, row.Players[2]._countrySelect, row.Players[2]._playerScore));
        }
        // Ana's client still holds the rows from her own Page call in the loop. Her invitation was
        // never answered, so Ben, in seat 2, shows as pending.
        Assert.Equal((int)AreFriends.Pending, ana.Read(game => game.db.getMultiplayerHistoryData().Single().Players[2]._playerAreFriends));
    }

    private static List<TblMultiplayerHistory> Page(TestClient player, int page)
    {
        // The status is cleared first so that the answer checked below comes from this request and
        // not from an earlier page.
        player.Do(game =>
        {
            (game.cPage, game.worldsHistoryStatus) = (page, 0);
            game.PostGameMultiplayerWorldsHistory();
        });
        Assert.Equal((int)ListAnswer.Listed, player.Read(game => game.worldsHistoryStatus));
        return player.Read(game => game.db.getMultiplayerHistoryData());
    }
}
