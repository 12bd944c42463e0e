namespace Quendar.Server.Tests;

/// <summary>Uploads whose exchange fails on the way: dropped before the server sees them, after it answers, or held past the time-out.</summary>
public sealed class ConnectionFaultTests
{
    private static readonly TimeSpan TimeOut = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static TheoryData<ProxyFault> Faults => [ProxyFault.DropBefore, ProxyFault.DropAfter, ProxyFault.Delay];

    [Theory]
    [MemberData(nameof(Faults))]
    public async Task An_upload_whose_exchange_fails_stays_pending_and_its_resend_is_taken_once(ProxyFault fault)
    {
        await using var server = await TestServer.Start();
        await using var proxy = await FaultProxy.Start(server.Address);
        using var first = new TestClient(server, proxy).Connected();
        using var second = new TestClient(server, proxy).Connected();
        var world = await OnlineWorld.Seat(server, [first, second], [CountryId.Kenya, CountryId.Egypt]);
        world.Begin();
        var upload = Script.GameUpdateData.FileName();
        var usualTimeOut = ServerRequests.TimeOut;
        var release = new TaskCompletionSource();
        var answeredUploads = 0;
        var bothAnswered = new TaskCompletionSource();
        proxy.Release = release.Task;
        proxy.Answered = (script, _, _) =>
        {
            if (script == upload && Interlocked.Increment(ref answeredUploads) == 2)
                bothAnswered.SetResult();
        };
        ServerRequests.TimeOut = TimeOut;
        try
        {
            proxy.Decide = script => script == upload ? fault : ProxyFault.None;
            first.Do(game =>
            {
                PassTurnProcess.Pass();
                game.updateGameDataStatus = 0;
                game.PostGameMultiplayerUpdateGameData();
            });
            Assert.True(first.Read(game => game.serverCallErrorCheck));
            var pending = first.Read(game => PendingUploads.Of(game.selectedWorldID));
            Assert.NotNull(pending);

            // The resend has all the time it needs, however slow the machine: only the held upload must time out.
            proxy.Decide = _ => ProxyFault.None;
            ServerRequests.TimeOut = Patience;
            first.Do(game => game.PostGameMultiplayerUpdateGameData());
            Assert.Equal((int)GameUpdateAnswer.Updated, first.Read(game => game.updateGameDataStatus));
            Assert.Null(first.Read(game => PendingUploads.Of(game.selectedWorldID)));

            // A held upload reaches the server after its resend was answered, and must change nothing.
            var taken = await world.Snapshot();
            release.SetResult();
            if (fault == ProxyFault.Delay)
                await bothAnswered.Task.WaitAsync(Patience);
            Assert.Equal(taken, await world.Snapshot());
            Assert.Equal(2, proxy.Requests.Count(request => request.Script == upload));
            var row = await world.Row();
            Assert.Equal((2, pending.gameTurnNumber, pending.gameData), (row.player_turn, row.game_turn_number, row.game_data));
        }
        finally
        {
            ServerRequests.TimeOut = usualTimeOut;
        }

        // The game goes on from the turn taken once: the next seat downloads it and plays.
        world.DownloadAll();
        world.Play(2);
        Assert.Equal(1, (await world.Row()).player_turn);
        Assert.Empty(server.Log.Lines);
    }
}
