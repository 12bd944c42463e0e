using System.Net.Sockets;
using System.Text;

namespace Quendar.Server.Tests;

/// <summary>
/// The connections that the server keeps open: past the ceiling of one address or of all, a new one is closed as it
/// comes while the open ones are served, the server takes new ones again once some close, and an idle connection is
/// closed in time. The refusals are counted in the log, not logged one by one.
/// </summary>
public sealed class ConnectionLimitTests
{
    [Fact]
    public async Task Past_a_ceiling_a_new_connection_is_closed_the_others_are_served_and_the_server_recovers()
    {
        await using var server = await TestServer.Start(StoreKind.Sqlite, "--Server:Limits:ConnectionsPerAddress", "3",
            "--Server:Limits:Connections", "5");
        var sockets = new List<Socket>();
        try
        {
            async Task<Socket> Open(int address)
            {
                var socket = await Loopback.Connect(server.Address, address);
                sockets.Add(socket);
                return socket;
            }

            var first = new List<Socket>();
            for (var i = 0; i < 3; i++)
                first.Add(await Open(2));
            // The fourth from one address, twice, then the sixth in all.
            Assert.True(await Loopback.IsClosedByServer(await Open(2)));
            Assert.True(await Loopback.IsClosedByServer(await Open(2)));
            var others = new[] { await Open(3), await Open(3) };
            Assert.True(await Loopback.IsClosedByServer(await Open(4)));
            Assert.True(await Loopback.IsClosedByServer(await Open(4)));
            foreach (var socket in first.Concat(others))
                Assert.True(await Loopback.Serves(socket));

            // Once some close, new ones come in again, from the address that was at its ceiling as from any other.
            first[0].Dispose();
            others[0].Dispose();
            Assert.True(await Until(async () => await Loopback.Serves(await Open(2))));
            using var http = Loopback.Http(5);
            Assert.True(await Until(async () =>
            {
                try
                {
                    return (await http.GetAsync(server.Address + Script.VersionCheck.FileName())).IsSuccessStatusCode;
                }
                catch (HttpRequestException)
                {
                    return false;
                }
            }));
        }
        finally
        {
            foreach (var socket in sockets)
                socket.Dispose();
        }

        // One line for each kind of refusal, however many came.
        Assert.Equal(
        [
            "Warning Quendar.Server.RepeatedFailures: Connections refused at the ceiling on connections from one address: 1, and more are counted every 60 s",
            "Warning Quendar.Server.RepeatedFailures: Connections refused at the ceiling on connections in all: 1, and more are counted every 60 s",
        ], server.Log.Lines.Select(line => line.TrimEnd()).Order(StringComparer.Ordinal));
    }

    [Fact]
    public async Task A_connection_that_sends_nothing_or_only_part_of_its_headers_is_closed_in_time()
    {
        await using var server = await TestServer.Start(StoreKind.Sqlite, "--Server:Limits:KeepAliveSeconds", "1",
            "--Server:Limits:RequestHeadersSeconds", "1");
        using var idle = await Loopback.Connect(server.Address, 2);
        using var partial = await Loopback.Connect(server.Address, 2);
        using var served = await Loopback.Connect(server.Address, 2);
        await partial.SendAsync(Encoding.ASCII.GetBytes($"GET /{Script.VersionCheck.FileName()} HTTP/1.1\r\nHost: 127"));
        Assert.True(await Loopback.Serves(served));

        Assert.True(await Loopback.IsClosedByServer(idle));
        Assert.True(await Loopback.IsClosedByServer(partial));
        Assert.True(await Loopback.IsClosedByServer(served));
        Assert.Empty(server.Log.Lines);
    }

    private static async Task<bool> Until(Func<Task<bool>> done)
    {
        for (var clock = System.Diagnostics.Stopwatch.StartNew(); clock.Elapsed < TimeSpan.FromSeconds(30); await Task.Delay(20))
        {
            if (await done())
                return true;
        }
        return false;
    }
}
