/*
 * Speaks just enough SMTP over a loopback socket for a test server to deliver its mail, and queues
 * the parsed messages for the test to read. The constructor opens the listener and starts the
 * accept loop, which serves one connection at a time. Converse answers a client's commands line by
 * line until QUIT or the end of the stream. Disposal ends the loop, and a conversation in
 * progress, through the shared cancellation source.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using MimeKit;

namespace Quendar.Server.Tests;

/// <summary>A mail server on a free port of this machine that takes every mail, unencrypted, and keeps it.</summary>
public sealed class TestSmtp : IAsyncDisposable
{
    /// <summary>
    /// Bounds a whole conversation, not a single read, because the next client waits until this one
    /// is done.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Port 0 lets the system pick a free port, so servers of several tests can run side by side.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly Task serving;

    public TestSmtp()
    {
        // Listening comes first: the endpoint that Port reads holds the chosen number only once
        // the listener has started.
        listener.Start();
        serving = Serve();
    }

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    public ConcurrentQueue<MimeMessage> Received { get; } = new();

    /// <summary>The settings that send a test server's mail here.</summary>
    public string[] Settings =>
        ["--Server:Smtp:Host", "127.0.0.1", "--Server:Smtp:Port", Port.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "--Server:Smtp:Security", "None"];

    public async ValueTask DisposeAsync()
    {
        await stop.CancelAsync();
        listener.Stop();
        // Cancelling makes the pending accept throw; the empty continuation waits for the loop's
        // end without passing that on. The source is disposed after it, since the loop still uses
        // its token.
        await serving.ContinueWith(_ => { }, TaskScheduler.Default);
        stop.Dispose();
    }

    private async Task Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            using var client = await listener.AcceptTcpClientAsync(stop.Token);
            using var time = CancellationTokenSource.CreateLinkedTokenSource(stop.Token);
            time.CancelAfter(Patience);
            await Converse(client.GetStream(), time.Token);
        }
    }

    // Just enough of the protocol for one client that sends well-formed mail.
    private async Task Converse(NetworkStream stream, CancellationToken cancel)
    {
        using var reader = new StreamReader(stream, Encoding.ASCII);
        await using var writer = new StreamWriter(stream, Encoding.ASCII) { NewLine = "\r\n", AutoFlush = true };
        await writer.WriteLineAsync("220 test");
        while (await reader.ReadLineAsync(cancel) is { } line)
        {
            var verb = line.Split(' ', 2)[0].ToUpperInvariant();
            if (verb == "DATA")
            {
                await writer.WriteLineAsync("354 go on");
                var text = new StringBuilder();
                // A lone dot ends the mail. A sender doubles a dot that begins a line, so "..a" is
                // kept as ".a".
                for (var count = 0; await reader.ReadLineAsync(cancel) is { } data && data != "." && count < 10_000; count++)
                    text.Append(data.StartsWith("..", StringComparison.Ordinal) ? data[1..] : data).Append("\r\n");
                // Queued before the answer, so a client that has read "250 kept" can count on the
                // mail being in Received.
                Received.Enqueue(MimeMessage.Load(new MemoryStream(Encoding.UTF8.GetBytes(text.ToString()))));
                await writer.WriteLineAsync("250 kept");
            }
            else if (verb == "QUIT")
            {
                await writer.WriteLineAsync("221 bye");
                return;
            }
            else
            {
                await writer.WriteLineAsync(verb is "EHLO" or "HELO" ? "250 test" : "250 ok");
            }
        }
    }
}
