using System.Net.Sockets;
using System.Text;

namespace Quendar.Server.Tests;

/// <summary>
/// A body that comes too slowly is cut off once its grace has passed, and the room it held goes to honest ones; bodies
/// that their clients cut off are counted in the log, not logged one by one.
/// </summary>
public sealed class SlowBodyTests
{
    [Theory]
    [MemberData(nameof(StoreTheories.Available), MemberType = typeof(StoreTheories))]
    public async Task A_body_that_comes_too_slowly_is_cut_off_and_its_room_goes_to_an_honest_upload(StoreKind kind)
    {
        // Room for one upload at its limit, and a long wait for it.
        await using var server = await TestServer.Start(kind, "--Server:Limits:BodiesInFlightBytes", $"{Limits.UploadBody}",
            "--Server:Limits:BodiesInFlightBytesPerAddress", $"{Limits.UploadBody}", "--Server:Limits:BodyWaitMilliseconds", "60000",
            "--Server:Limits:BodyGraceSeconds", "2");
        using var client = new RawClient(server);
        RawPlayer[] players = [new(client), new(client)];
        var world = await RawPlayer.OpenWorld(players);

        // From another address, an upload that says it sends the whole limit and sends 300 bytes a second.
        using var slow = await Loopback.Connect(server.Address, 2);
        await slow.SendAsync(Encoding.ASCII.GetBytes($"POST /{Script.GameUpdateData.FileName()} HTTP/1.1\r\nHost: 127.0.0.1\r\n"
            + $"Content-Type: application/x-www-form-urlencoded\r\nContent-Length: {Limits.UploadBody}\r\n\r\ndeviceUniqueID="));
        var trickle = Task.Run(async () =>
        {
            try
            {
                for (var second = 0; second < 60; second++)
                {
                    await slow.SendAsync(Encoding.ASCII.GetBytes(new string('a', 300)));
                    await Task.Delay(1000);
                }
                return false;
            }
            catch (SocketException)
            {
                return true;
            }
        });
        for (var wait = System.Diagnostics.Stopwatch.StartNew(); server.Bodies.Held < Limits.UploadBody; await Task.Delay(10))
            Assert.True(wait.Elapsed < TimeSpan.FromSeconds(30), "The slow upload never took its room.");

        // The honest upload waits for room, which the slow one gives back as it is cut off.
        Assert.Equal((int)GameUpdateAnswer.Updated, await players[0].Upload(1, RawPlayer.Game(world, 1, 1), seats: 2));
        Assert.True(await Loopback.IsClosedByServer(slow));
        Assert.True(await trickle);
        for (var wait = System.Diagnostics.Stopwatch.StartNew(); server.Bodies.Held > 0; await Task.Delay(10))
            Assert.True(wait.Elapsed < TimeSpan.FromSeconds(30), "The room was never given back.");
        Assert.Equal([$"Warning Quendar.Server.RepeatedFailures: {Faults.TooSlow}: 1, and more are counted every 60 s"],
            server.Log.Lines.Select(line => line.TrimEnd()));
    }

    [Fact]
    public async Task Bodies_that_their_clients_cut_off_give_back_their_room_and_are_logged_once_with_a_count()
    {
        await using var server = await TestServer.Start();
        foreach (var (script, reset) in new[] { (Script.GameUpdateData, false), (Script.Connect, false), (Script.GameUpdateData, true), (Script.Connect, true) })
        {
            for (var cut = 0; cut < 5; cut++)
            {
                using var socket = await Loopback.Connect(server.Address, 2);
                await socket.SendAsync(Encoding.ASCII.GetBytes($"POST /{script.FileName()} HTTP/1.1\r\nHost: 127.0.0.1\r\n"
                    + "Content-Type: application/x-www-form-urlencoded\r\nContent-Length: 10000\r\n\r\ndeviceUniqueID=abc"));
                for (var wait = System.Diagnostics.Stopwatch.StartNew(); server.Bodies.Held == 0; await Task.Delay(5))
                    Assert.True(wait.Elapsed < TimeSpan.FromSeconds(30), "The body never took its room.");
                // Closed in the middle of the body, or reset.
                if (reset)
                    socket.LingerState = new LingerOption(true, 0);
                socket.Close();
                for (var wait = System.Diagnostics.Stopwatch.StartNew(); server.Bodies.Held > 0; await Task.Delay(5))
                    Assert.True(wait.Elapsed < TimeSpan.FromSeconds(30), "The room was never given back.");
            }
        }
        using var client = new RawClient(server);
        Assert.Equal((int)ConnectAnswer.Created, await new RawPlayer(client).Connect());
        Assert.Equal([$"Warning Quendar.Server.RepeatedFailures: {Faults.CutOff}: 1, and more are counted every 60 s"],
            server.Log.Lines.Select(line => line.TrimEnd()));
    }
}
