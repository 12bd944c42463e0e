/*
 * Drives the game client's own request methods against a running server and checks which client
 * fields and which local token row they leave behind. Registration comes first, the record load
 * then gives the client its account id, and the multiplayer login has to answer for that same
 * account. The tests also hold that an option chosen on a device outlasts a change of account,
 * that a load for an unregistered device alters nothing, and that a server out of reach shows only
 * in certain fields. The theories run once for each store kind in StoreTheories.Available.
 */
namespace Quendar.Server.Tests;

public sealed class DeviceTests
{
    public static TheoryData<StoreKind> Stores => StoreTheories.Available;

    private const GameOption Switch = GameOption.SpyBombAirBase;

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task A_registered_device_loads_its_record_and_keeps_its_options_under_the_account(StoreKind kind)
    {
        await using var server = await TestServer.Start(kind);
        using var player = new TestClient(server);

        player.Do(game => game.PostGameRegisterData());
        // accountCheck is 0 after this first registration and 1 after the repeated one further
        // down, which is how the client tells a new device from a known one.
        Assert.Equal((true, true, 0), player.Read(game => (game.finishToRunServer, game.runConnectionToServer, game.accountCheck)));

        player.Do(game => game.PostGameLoadUserData());
        Assert.Equal(((int)Schema.FirstAccountId, true), player.Read(game => (game.uID, game.gotTokensData)));
        Assert.Equal(Schema.FirstAccountId, player.Read(game => game.db.getTokensData().Single()._UserID));

        // The server knows the device now, and the login speaks for the same account.
        player.Do(game => game.PostGameRegisterData());
        Assert.Equal(1, player.Read(game => game.accountCheck));
        player.Connected();
        Assert.Equal(((int)ConnectAnswer.Known, (int)Schema.FirstAccountId, "Player5"),
            player.Read(game => (game.multiplayerCheckStatus, game.uID, game.profile.Nickname)));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task The_option_switches_survive_a_record_that_comes_under_another_account(StoreKind kind)
    {
        await using var server = await TestServer.Start(kind);
        using var first = new TestClient(server);
        using var second = new TestClient(server);
        first.Connected().Do(game => (game.connectedEmail, game.connectedPassword) = ("first@example.org", "secret-one"));
        first.Do(game => game.PostGameConnectData());

        second.Do(game => game.PostGameRegisterData());
        second.Do(game => game.PostGameLoadUserData());
        var own = second.Read(game => game.uID);
        second.Do(game =>
        {
            // Flipping the switch, rather than setting a fixed value, makes the choice differ from
            // what the device held before, so a load that fell back to the earlier value would be
            // caught.
            game.Options.Set(Switch, on: !game.Options.IsOn(Switch));
            game.updateTokensInformation();
        });
        var chosen = second.Read(game => game.Options.IsOn(Switch));

        // The second device takes up the first player's account: its record and its login come under that id.
        second.Do(game => (game.connectedEmail, game.connectedPassword) = ("first@example.org", "secret-one"));
        second.Do(game => game.PostGameLoadAccountData());
        second.Do(game => game.PostGameLoadUserData());
        var firstId = first.Read(game => game.uID);
        // If both devices had the same id from the start, the checks that follow would pass
        // without any change of account.
        Assert.NotEqual(own, firstId);
        Assert.Equal((firstId, firstId, chosen), second.Read(game => (game.uID, game.db.getTokensData().Single()._UserID,
            OptionSwitches.Unpack(game.db.getTokensData().Single()._BuyData).IsOn(Switch))));

        second.Connected();
        Assert.Equal((firstId, chosen), second.Read(game => (game.db.getTokensData().Single()._UserID,
            OptionSwitches.Unpack(game.db.getTokensData().Single()._BuyData).IsOn(Switch))));
        Assert.Equal(chosen, second.Read(game => game.Options.IsOn(Switch)));
    }

    [Fact]
    public async Task A_record_load_for_a_device_the_server_does_not_know_changes_nothing()
    {
        await using var server = await TestServer.Start();
        using var player = new TestClient(server);
        // ToList copies the rows now. A lazy query would be run only at the comparison and would
        // then compare the later rows with themselves.
        var before = player.Read(game => game.db.getTokensData().Select(row => (row._UserID, row._BuyData)).ToList());

        player.Do(game => game.PostGameLoadUserData());

        Assert.Equal((0, false), player.Read(game => (game.uID, game.gotTokensData)));
        Assert.Equal(before, player.Read(game => game.db.getTokensData().Select(row => (row._UserID, row._BuyData)).ToList()));
    }

    [Fact]
    public async Task Requests_that_cannot_reach_the_server_leave_their_fields_and_only_the_profile_ones_raise_the_error_flag()
    {
        await using var server = await TestServer.Start();
        using var player = new TestClient(server);
        // The client outlives its server here, so the requests below fail at the connection. The
        // await using disposes the server a second time at the end, which TestServer has to bear.
        await server.DisposeAsync();

        player.Do(game =>
        {
            game.PostGameRegisterData();
            game.PostGameLoadUserData();
            game.PostGameConnectData();
            game.PostGameForgotDataStep1();
        });
        Assert.Equal((false, false, false, 0, false), player.Read(game =>
            (game.finishToRunServer, game.runConnectionToServer, game.updateConnectScreen, game.connectDataStatus,
                game.serverCallErrorCheck)));

        // Sent apart from the four requests above, after the flag was seen false, so the raised
        // serverCallErrorCheck can only come from this one.
        player.Do(game => game.PostGameMultiplayerUpdateNickname());
        Assert.Equal((0, false, true), player.Read(game =>
            (game.updateNicknameStatus, game.updateNicknameScreen, game.serverCallErrorCheck)));
    }
}
