/*
 * Checks, on each available database, which worlds the lobby's two lists show and in what order.
 * The tests make worlds through connected clients, move some to a later state straight in the
 * tables or by the server's clock, and then compare the rows that the client holds after its
 * request. Both lists come newest first, so the expected arrays pin the order as well as the
 * content.
 */
namespace Quendar.Server.Tests;

/// <summary>The search of worlds waiting for players, and the list of the player's own worlds.</summary>
public sealed class WorldListTests
{
    public static TheoryData<StoreKind> Stores => StoreTheories.Available;

    /// <summary>
    /// Three worlds wait for players and differ in creator, seats and settings, and a fourth has
    /// begun. Searching by one option at a time then shows both that the option filters and that
    /// the begun world stays out, even when it is asked for by its number.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stores))]
    public async Task The_search_finds_by_each_option_only_worlds_not_yet_begun(StoreKind kind)
    {
        await using var server = await TestServer.Start(kind);
        using var a = new TestClient(server).Connected();
        using var b = new TestClient(server).Connected();
        using var seeker = new TestClient(server).Connected();
        var plain = a.NewWorld();
        // The second world departs from the defaults in seats, scenario, turn time and win
        // conditions, so that each of these options can single it out.
        Assert.Equal((int)CreateWorldAnswer.Created, a.CreateWorld(seats: 4, change: game =>
            (game.gameScenario, game.selectedTurnTime, game.selectedWinConditions) = (7, 12, 9)));
        var special = a.Read(game => game.worldID);
        var started = b.NewWorld();
        await WorldTables.SetState(server, started, WorldState.Playing);
        var joined = b.NewWorld();
        seeker.Join(joined);

        // Keeps the order of the answer, so that the assertions below fail on a wrong order too.
        int[] Found(WorldSearchOption option, int value = 0) =>
            [.. seeker.Search(option, value).Select(row => row._worldID)];

        Assert.Equal([joined, special, plain], Found(WorldSearchOption.All));
        Assert.Equal([special], Found(WorldSearchOption.WorldId, special));
        Assert.Empty(Found(WorldSearchOption.WorldId, started));
        Assert.Equal([special, plain], Found(WorldSearchOption.PlayerId, a.Id()));
        // The creator b has two worlds, but the one already playing is left out.
        Assert.Equal([joined], Found(WorldSearchOption.PlayerId, b.Id()));
        Assert.Equal([special], Found(WorldSearchOption.HumanPlayers, 4));
        Assert.Equal([special], Found(WorldSearchOption.Scenario, 7));
        Assert.Equal([joined, plain], Found(WorldSearchOption.Scenario, 0));
        Assert.Equal([special], Found(WorldSearchOption.TurnTime, 12));
        Assert.Equal([special], Found(WorldSearchOption.WinConditions, 9));
        // A value that no world has gives an empty list, not an unfiltered one.
        Assert.Empty(Found(WorldSearchOption.WinConditions, 15));

        var rows = seeker.Search();
        Assert.Equal(3, seeker.Read(game => game.totalWorlds));
        Assert.Equal(3, seeker.Read(game => game.addedWorldIDToList.Length));
        // The rows run joined, special, plain. The seeker sits in the first alone, which therefore
        // has two players, while the others have just their creators.
        Assert.Equal([1, 0, 0], rows.Select(row => row._playerPlayingInTheWorld));
        Assert.Equal([2, 1, 1], rows.Select(row => row._playersJoined));
        Assert.All(rows, row => Assert.Equal(0, row._gameStarted));
        var row = rows.Single(row => row._worldID == special);
        // Scenario 7, turn time 12, win conditions 9 and the four seats were set above; the other
        // settings are the defaults that the test client sends.
        Assert.Equal((a.Id(), 3, 12, 7, 9, 1, 2, 0, 4), (row._creatorUID, row._worldAIAggressiveness, row._worldTurnTime,
            row._worldScenario, row._worldWinConditions, row._worldRemoveWMD, row._worldRemoveUnitedNations,
            row._worldPassword, row._playersTotal));
    }

    /// <summary>
    /// Four creators make three worlds apiece, as many as one player may have open. That gives
    /// twelve, more than one answer holds, so the oldest must drop out.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stores))]
    public async Task The_search_answers_the_ten_newest(StoreKind kind)
    {
        await using var server = await TestServer.Start(kind);
        var creators = Enumerable.Range(0, 4).Select(_ => new TestClient(server).Connected()).ToList();
        try
        {
            var worlds = creators.SelectMany(creator => Enumerable.Range(0, 3).Select(_ => creator.NewWorld())).ToList();

            var found = creators[0].Search();
            Assert.Equal(worlds.OrderDescending().Take(WorldScripts.SearchRows), found.Select(row => row._worldID));
            // The total counts the rows that were answered, not the twelve worlds that exist.
            Assert.Equal(WorldScripts.SearchRows, creators[0].Read(game => game.totalWorlds));
        }
        finally
        {
            creators.ForEach(creator => creator.Dispose());
        }
    }

    /// <summary>
    /// The player has a world in each of three states: waiting, playing and won. The won one must
    /// be missing from the list, and so must a world of the other player that this one never
    /// joined.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stores))]
    public async Task The_own_list_holds_the_worlds_still_open_or_under_way(StoreKind kind)
    {
        await using var server = await TestServer.Start(kind);
        using var player = new TestClient(server).Connected();
        using var other = new TestClient(server).Connected();
        var waiting = player.NewWorld();
        var playing = other.NewWorld();
        player.Join(playing);
        await WorldTables.SetState(server, playing, WorldState.Playing);
        var won = player.NewWorld();
        await WorldTables.SetState(server, won, WorldState.Won);
        _ = other.NewWorld();

        var rows = player.OwnWorlds();
        // The playing world was made after the waiting one and so comes first, although the other
        // player created it: having a seat is what counts.
        Assert.Equal([(playing, 1, 1, other.Id()), (waiting, 0, 1, player.Id())],
            rows.Select(row => (row._worldID, row._gameStarted, row._playerPlayingInTheWorld, row._creatorUID)));
        Assert.True(player.Read(game => game.worldsLobby.updateData && game.worldsLobby.clearData));

        // The search replaces the list whole.
        Assert.Equal(2, player.Search().Count);
        using var newcomer = new TestClient(server).Connected();
        Assert.Empty(newcomer.OwnWorlds());
    }

    /// <summary>
    /// No request closes the game here: the server's clock is moved on, and the next requests must
    /// already see the outcome.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stores))]
    public async Task A_game_whose_clock_ran_out_leaves_the_own_list_for_the_history(StoreKind kind)
    {
        await using var server = await TestServer.Start(kind);
        using var host = new TestClient(server).Connected();
        using var guest = new TestClient(server).Connected();
        var world = await OnlineWorld.Seat(server, [host, guest], [26, 39]);
        world.Begin();
        // Shows that the world was listed while under way, so that the empty list below is the
        // work of the clock.
        Assert.Equal([(int)world.Id], host.OwnWorlds().Select(row => row._worldID));

        // Nobody moves for a day: every seat misses its turns until it is out, and the world closes as a draw.
        server.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Empty(host.OwnWorlds());
        // Off the list is not gone: a player who had a seat can still load the closed world and
        // read how it ended.
        Assert.Equal((int)WorldSeatAnswer.Done, guest.Reload((int)world.Id));
        Assert.Equal((int)WorldState.Drawn, guest.Read(game => game.gameStarted));
    }
}
