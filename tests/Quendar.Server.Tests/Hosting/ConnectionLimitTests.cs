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
        // The open connections stay open however slowly the test goes.
        await using var server = await TestServer.Start(StoreKind.Sqlite, "--Server:Limits:ConnectionsPerAddress", "3",
            "--Server:Limits:Connections", "5", "--Server:Limits:KeepAliveSeconds", "3600");
        var sockets = new List<Socket>();
        try
        {
            async Task<Socket> Open(int address)
            {
                var socket = await Loopback.Connect(server.Address, address);
                sockets.Add(socket);
                return socket;
            }

            // A connection counts once the server has taken it, which a served request shows: the client's connect
            // ends before the server has seen it, and the server may take connections in another order than they came.
            async Task<Socket> Served(int address)
            {
                var socket = await Open(address);
                Assert.True(await Loopback.Serves(socket));
                return socket;
            }

            var first = new List<Socket>();
            for (var i = 0; i < 3; i++)
                first.Add(await Served(2));
            // The fourth from one address, twice, then the sixth in all.
            Assert.True(await Loopback.IsClosedByServer(await Open(2)));
            Assert.True(await Loopback.IsClosedByServer(await Open(2)));
            var others = new[] { await Served(3), await Served(3) };
            Assert.True(await Loopback.IsClosedByServer(await Open(4)));
            Assert.True(await Loopback.IsClosedByServer(await Open(4)));
            foreach (var socket in first.Concat(others))
                Assert.True(await Loopback.Serves(socket));

            // Once some close, new ones come in again, from the address that was at its ceiling as from any other. Until
            // the server has seen the closes, a new one is refused as before.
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
        await partial.SendAsync(Encoding.ASCII.GetBytes($"GET /{Script.VersionCheck.FileName()} HTTP/1.1\r\nHost: 127"));
        // A loaded server may let the second of the keep-alive pass before it reads a request that came at once; a
        // connection that it serves is then one of those that come after.
        var tried = new List<Socket>();
        Socket? served = null;
        Assert.True(await Until(async () =>
        {
            var socket = await Loopback.Connect(server.Address, 2);
            tried.Add(socket);
            if (!await Loopback.Serves(socket))
                return false;
            served = socket;
            return true;
        }));

        Assert.True(await Loopback.IsClosedByServer(idle));
        Assert.True(await Loopback.IsClosedByServer(partial));
        Assert.True(await Loopback.IsClosedByServer(served!));
        tried.ForEach(socket => socket.Dispose());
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
