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

    /// <summary>
    /// Whether the connection still serves a request: the version check, sent bare, is answered whole, so that the
    /// connection may serve another.
    /// </summary>
    public static async Task<bool> Serves(Socket socket)
    {
        try
        {
            await socket.SendAsync(System.Text.Encoding.ASCII.GetBytes($"GET /{Script.VersionCheck.FileName()} HTTP/1.1\r\nHost: 127.0.0.1\r\n\r\n"));
            using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(30));
            var answer = new List<byte>();
            var buffer = new byte[4096];
            while (!IsWhole(answer))
            {
                var read = await socket.ReceiveAsync(buffer, SocketFlags.None, limit.Token);
                if (read == 0)
                    return false;
                answer.AddRange(buffer.AsSpan(0, read));
            }
            return System.Text.Encoding.ASCII.GetString([.. answer]).StartsWith("HTTP/1.1 200", StringComparison.Ordinal);
        }
        catch (Exception error) when (error is SocketException or OperationCanceledException)
        {
            return false;
        }
    }

    /// <summary>Whether an HTTP answer has come to its end, by its length or its last chunk.</summary>
    private static bool IsWhole(List<byte> answer)
    {
        var text = System.Text.Encoding.ASCII.GetString([.. answer]);
        var end = text.IndexOf("\r\n\r\n", StringComparison.Ordinal);
        if (end < 0)
            return false;
        var headers = text[..end].Split("\r\n");
        var length = headers.FirstOrDefault(header => header.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase));
        if (length is not null)
            return answer.Count - end - 4 >= int.Parse(length["Content-Length:".Length..].Trim(), System.Globalization.CultureInfo.InvariantCulture);
        return !headers.Any(header => header.StartsWith("Transfer-Encoding:", StringComparison.OrdinalIgnoreCase))
            || text.EndsWith("\r\n0\r\n\r\n", StringComparison.Ordinal);
    }
}
