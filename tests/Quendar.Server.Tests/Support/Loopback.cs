using System.Net;
using System.Net.Sockets;

namespace Quendar.Server.Tests;

/// <summary>
/// Clients of the server from addresses of their own: every 127.x.y.z is this machine, so a test's clients may come
/// from as many addresses as it needs.
/// </summary>
public static class Loopback
{
    public static IPAddress Address(int last) => new([127, 0, 0, (byte)last]);

    /// <summary>An HTTP client whose connections come from 127.0.0.<paramref name="last"/>.</summary>
    public static HttpClient Http(int last) => new(Handler(last)) { Timeout = TimeSpan.FromSeconds(60) };

    /// <summary>The handler of such a client.</summary>
    public static SocketsHttpHandler Handler(int last) => new()
    {
        ConnectCallback = async (context, cancel) =>
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            try
            {
                socket.Bind(new IPEndPoint(Address(last), 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancel);
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        },
    };

    /// <summary>A bare connection to the server from 127.0.0.<paramref name="last"/>.</summary>
    public static async Task<Socket> Connect(string serverAddress, int last)
    {
        var server = new Uri(serverAddress);
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(Address(last), 0));
        await socket.ConnectAsync(IPAddress.Loopback, server.Port);
        return socket;
    }

    /// <summary>Whether the server closed the connection, waiting for it up to a generous limit.</summary>
    public static async Task<bool> IsClosedByServer(Socket socket)
    {
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        try
        {
            var buffer = new byte[256];
            while (await socket.ReceiveAsync(buffer, SocketFlags.None, limit.Token) > 0)
            {
            }
            return true;
        }
        catch (SocketException)
        {
            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }

    /// <summary>Whether the connection still serves a request: the version check, sent bare, is answered.</summary>
    public static async Task<bool> Serves(Socket socket)
    {
        try
        {
            await socket.SendAsync(System.Text.Encoding.ASCII.GetBytes($"GET /{Script.VersionCheck.FileName()} HTTP/1.1\r\nHost: 127.0.0.1\r\n\r\n"));
            using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(30));
            var buffer = new byte[4096];
            var read = await socket.ReceiveAsync(buffer, SocketFlags.None, limit.Token);
            return read > 0 && System.Text.Encoding.ASCII.GetString(buffer, 0, read).StartsWith("HTTP/1.1 200", StringComparison.Ordinal);
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
