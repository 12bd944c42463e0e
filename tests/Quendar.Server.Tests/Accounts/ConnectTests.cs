/*
 * Checks the login through a real game client: a device that logs in twice keeps one account, and
 * a login to a stopped server leaves the client signed out. The first test runs on each available
 * store, the second on SQLite alone.
 */
namespace Quendar.Server.Tests;

public sealed class ConnectTests
{
    public static TheoryData<StoreKind> Stores => StoreTheories.Available;

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task A_new_device_gets_an_account_and_keeps_it(StoreKind kind)
    {
        await using var server = await TestServer.Start(kind);
        using var player = new TestClient(server);

        player.Do(game => game.PostGameMultiplayerConnect());
        var first = player.Read(game => (game.multiplayerCheckStatus, game.uID, game.profile.Nickname, game.profile.FromCountry));
        Assert.Equal((int)ConnectAnswer.Created, first.multiplayerCheckStatus);
        Assert.Equal(Schema.FirstAccountId, first.uID);
        Assert.Equal("Player5", first.Nickname);
        Assert.InRange(first.FromCountry, 1, Server.Accounts.HomeCountries);

        player.Do(game => game.PostGameMultiplayerConnect());
        Assert.Equal(((int)ConnectAnswer.Known, first.uID), player.Read(game => (game.multiplayerCheckStatus, game.uID)));
        // Single also fails if the second login added another token row instead of keeping the
        // first.
        Assert.Equal(first.uID, player.Read(game => game.db.getTokensData().Single()._UserID));
    }

    [Fact]
    public async Task A_login_that_cannot_reach_the_server_changes_nothing_but_the_error_flag()
    {
        await using var server = await TestServer.Start();
        using var player = new TestClient(server);
        var address = server.Address;
        // Stopped after the client took its address. The disposal at the end of the scope then
        // returns at once.
        await server.DisposeAsync();

        // Sent directly because Connected would throw on a status of 0.
        player.Do(game => game.PostGameMultiplayerConnect());

        Assert.Equal((0, 0, true), player.Read(game => (game.multiplayerCheckStatus, game.uID, game.serverCallErrorCheck)));
        Assert.NotEmpty(address);
    }
}
