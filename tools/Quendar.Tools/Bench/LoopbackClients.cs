using System.Net;

namespace Quendar.Tools;

/// <summary>
/// HTTP clients that each come from an address of this machine's loopback, as players and attackers from many places
/// do, disposed together once the bench is done with them.
/// </summary>
internal sealed class LoopbackClients : IDisposable
{
    private readonly List<HttpClient> clients = [];

    /// <summary>A client from this address, with at most this many connections to the server.</summary>
    public HttpClient From(IPAddress address, int connections = 8)
    {
        var client = BenchServer.ClientFrom(address, connections);
        lock (clients)
            clients.Add(client);
        return client;
    }

    /// <summary>A new player of the server on a client of its own, from the address numbered n of the block.</summary>
    public BenchPlayer Player(BenchServer server, int block, int n) =>
        new(From(BenchServer.Loopback(block, n)), server.Address, server.Keys);

    public void Dispose()
    {
        lock (clients)
        {
            foreach (var client in clients)
                client.Dispose();
            clients.Clear();
        }
    }
}
