using System.Collections.Concurrent;
using System.Net;

namespace Quendar.Core;

/// <summary>
/// Sends the requests and hands their answers to the main thread. Every answer is applied whole by <see cref="Pump"/>,
/// which the window calls between frames, in the order in which the answers came. A request that meets no answer, an
/// error status, a body that isn't JSON, a broken record or the time-out is a failed request: it is logged, raises the
/// error flag where the request does, and changes nothing else.
/// </summary>
public sealed class ServerRequests
{
    /// <summary>How long an exchange may take before it counts as failed.</summary>
    public static TimeSpan TimeOut { get; set; } = TimeSpan.FromSeconds(30);

    // One client for each way of trusting the server's certificate, so that a connection made under one pin never
    // serves a request under another.
    private static readonly ConcurrentDictionary<string, HttpClient> Clients = new();

    private readonly ConcurrentQueue<Action> answered = new();
    private readonly Kelvra_Handler game;
    private int open;

    internal ServerRequests(Kelvra_Handler game) => this.game = game;

    /// <summary>The requests sent and not yet applied.</summary>
    public int Open => Volatile.Read(ref open);

    /// <summary>The client that requests go through; a test may put in its own.</summary>
    public static HttpClient? Http { get; set; }

    /// <summary>Builds the request's form from the context now, and sends it.</summary>
    public void Send(ServerRequest request)
    {
        if (request.RaisesErrorFlag)
            (game.serverCallErrorCheck, game.worldDataUnreadable) = (false, false);
        request.Sending(game);
        Interlocked.Increment(ref open);
        List<KeyValuePair<string, string>>? form;
        try
        {
            form = request.Script == Script.VersionCheck ? null : request.Form(game);
        }
        catch (InvalidOperationException error)
        {
            // The deployment names a server without the keys to speak to it.
            answered.Enqueue(() => Failure(request, error.Message)(game));
            return;
        }
        var deployment = Deployment.Current;
        _ = Exchange(request, form, Address(request.Script), deployment.Keys, deployment.ServerCertificate);
    }

    /// <summary>Applies the answers that have come. Call it on the main thread.</summary>
    public void Pump()
    {
        while (answered.TryDequeue(out var apply))
        {
            try
            {
                apply();
            }
            finally
            {
                Interlocked.Decrement(ref open);
            }
        }
    }

    /// <summary>For work with no frames, such as tests and tools: pumps until no request is open or the time is up.</summary>
    public bool Settle(TimeSpan limit)
    {
        var until = DateTime.UtcNow + limit;
        do
        {
            Pump();
            if (Open == 0)
                return true;
            Thread.Sleep(1);
        }
        while (DateTime.UtcNow < until);
        return false;
    }

    private async Task Exchange(
        ServerRequest request, List<KeyValuePair<string, string>>? form, Uri? address, WireKeys keys, string certificate)
    {
        Action<Kelvra_Handler> change;
        try
        {
            var body = await Post(
                address ?? throw new HttpRequestException("The server's address must be an HTTPS address."), form, certificate);
            change = request.Read(AnswerRecord.Parse(body, keys));
        }
        catch (Exception error)
        {
            change = Failure(request, error is OperationCanceledException ? "The server did not answer in time." : error.Message,
                unreadable: error is WorldDataException);
        }

        answered.Enqueue(() => change(game));
    }

    /// <summary>
    /// What a failed request changes: the log line, and the error flag where the request raises it, with the note that
    /// it was the world's data that could not be read.
    /// </summary>
    private static Action<Kelvra_Handler> Failure(ServerRequest request, string reason, bool unreadable = false) => context =>
    {
        Log.Write((request.NamesScriptInLog ? request.Script.FileName() : "") + ": Error: " + reason);
        if (request.RaisesErrorFlag)
            (context.serverCallErrorCheck, context.worldDataUnreadable) = (true, unreadable);
        request.Failed(context);
    };

    private static async Task<string> Post(Uri address, List<KeyValuePair<string, string>>? form, string certificate)
    {
        using var timeOut = new CancellationTokenSource(TimeOut);
        using var message = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, address);
        if (form is not null)
            message.Content = new FormUrlEncodedContent(form);
        using var response = await (Http ?? Clients.GetOrAdd(ServerCertificates.Plain(certificate), Client)).SendAsync(message, timeOut.Token);
        if (!response.IsSuccessStatusCode)
            throw new HttpRequestException($"The server answered {(int)response.StatusCode}.");
        return await response.Content.ReadAsStringAsync(timeOut.Token);
    }

    private static HttpClient Client(string certificate) => new(new SocketsHttpHandler
    {
        PooledConnectionLifetime = TimeSpan.FromMinutes(5),
        // The server closes a connection that has had no request for 20 s: the game lets go of its own sooner, so that
        // it never sends a request on one that the server is closing.
        PooledConnectionIdleTimeout = TimeSpan.FromSeconds(15),
        AutomaticDecompression = DecompressionMethods.None,
        SslOptions = { RemoteCertificateValidationCallback = (_, sent, _, errors) => ServerCertificates.Accepts(certificate, sent, errors) },
    })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    /// <summary>The script's address under the server's base address, which must be HTTPS unless it is this machine.</summary>
    private static Uri? Address(Script script)
    {
        var folder = Deployment.Current.ServerAddress.TrimEnd('/') + "/";
        return Uri.TryCreate(folder, UriKind.Absolute, out var root)
            && (root.Scheme == Uri.UriSchemeHttps || (root.Scheme == Uri.UriSchemeHttp && root.IsLoopback))
                ? new Uri(root, script.FileName())
                : null;
    }
}
