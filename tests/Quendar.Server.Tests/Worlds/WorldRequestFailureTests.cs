/*
 * Checks what a client's game keeps when a world request fails, either because the server is gone
 * or because it refuses. Fields are first given values that a wrong overwrite would change, and
 * then read back after the failure.
 */
namespace Quendar.Server.Tests;

/// <summary>What a world request leaves when the server can't be reached or refuses it.</summary>
public sealed class WorldRequestFailureTests
{
    [Fact]
    public async Task A_request_that_meets_no_server_changes_nothing_but_the_error_flag_and_the_lobby_flags()
    {
        await using var server = await TestServer.Start();
        using var player = new TestClient(server).Connected();
        var world = player.NewWorld();
        player.Search();
        // Cleared after the successful search, so that finding them set at the end is due to the
        // failed one.
        player.Do(game => game.worldsLobby.updateData = game.worldsLobby.clearData = false);
        // From here on the client's requests reach nobody.
        await server.DisposeAsync();

        Assert.Equal(0, player.Reload(world));
        Assert.Equal((false, true), player.Read(game => (game.initiateReload, game.serverCallErrorCheck)));

        player.Do(game => game.worldSearchStatus = 0);
        player.Do(game => game.PostGameMultiplayerSearchWorld());
        // The total of 1 and the list below remain from the search made while the server was up.
        Assert.Equal((0, 1, true), player.Read(game => (game.worldSearchStatus, game.totalWorlds, game.serverCallErrorCheck)));
        Assert.Equal([world], player.Read(game => game.db.getLobbyWorldsList().Select(row => row._worldID)));
        // The lobby rebuilds from the list it has, whatever became of the request.
        Assert.True(player.Read(game => game.worldsLobby.updateData && game.worldsLobby.clearData));
    }

    [Fact]
    public async Task A_refused_join_leaves_the_world_fields_as_they_were()
    {
        await using var server = await TestServer.Start();
        using var host = new TestClient(server).Connected();
        using var guest = new TestClient(server).Connected();
        // The guest's own five-seat world fills the fields that the refused join must not touch.
        var own = guest.NewWorld(seats: 5);
        var other = host.NewWorld(password: "secret");
        guest.Do(game => game.checkForCountDownInCountriesSelect = false);

        Assert.Equal((int)JoinWorldAnswer.WrongPassword, guest.Join(other, "guess"));
        Assert.Equal((own, 5, guest.Id(), false), guest.Read(game =>
            (game.worldID, game.playersPlaying, game.playerID[1], game.checkForCountDownInCountriesSelect)));
    }
}
