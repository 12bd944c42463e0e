using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Quendar.Server.Testing;

/// <summary>What the proxy does to one request.</summary>
public enum ProxyFault
{
    /// <summary>Passes the request on and the answer back.</summary>
    None,

    /// <summary>Drops the connection before the server sees the request.</summary>
    DropBefore,

    /// <summary>Lets the server answer, then drops the connection before the answer reaches the game.</summary>
    DropAfter,

    /// <summary>Holds the request back for <see cref="FaultProxy.Delay"/>, or until <see cref="FaultProxy.Release"/>, before passing it on.</summary>
    Delay,
}

/// <summary>
/// A proxy on a free loopback port between the games and one or more servers, which the test tells what to do with
/// each request: pass it, drop the connection before or after the server answers, or hold it back. It keeps every form
/// that passes, and sends request after request to the next server in turn.
/// </summary>
public sealed class FaultProxy : IAsyncDisposable
{
    private readonly WebApplication app;
    private readonly HttpClient forward = new() { Timeout = TimeSpan.FromSeconds(60) };
    private readonly string[] targets;
    private int next;

    private FaultProxy(string[] targets)
    {
        this.targets = targets;
        var builder = WebApplication.CreateSlimBuilder(["--urls", "http://127.0.0.1:0"]);
        builder.Logging.ClearProviders();
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = null);
        app = builder.Build();
        app.Run(Pass);
    }

    /// <summary>The base address that the games send to.</summary>
    public string Address { get; private set; } = "";

    /// <summary>Chooses the fault for a request, by its script; a test may change it at any time.</summary>
    public Func<string, ProxyFault> Decide { get; set; } = _ => ProxyFault.None;

    public TimeSpan Delay { get; set; } = TimeSpan.FromSeconds(2);

    /// <summary>When set, a held request waits for it in place of <see cref="Delay"/>, however long that takes.</summary>
    public Task? Release { get; set; }

    /// <summary>The script and the body of every request that came, faulted or not, unless <see cref="KeepsRequests"/> is off.</summary>
    public ConcurrentQueue<(string Script, string Body)> Requests { get; } = new();

    /// <summary>Whether <see cref="Requests"/> keeps what came; a long run that watches <see cref="Answered"/> alone turns it off.</summary>
    public bool KeepsRequests { get; set; } = true;

    /// <summary>Told of each answer that a server gave, with its script and request, whether or not it reaches the game.</summary>
    public Action<string, string, string>? Answered { get; set; }

    /// <summary>A proxy to the servers at these base addresses, taken in turn.</summary>
    public static async Task<FaultProxy> Start(params string[] targets)
    {
        var proxy = new FaultProxy(targets);
        await proxy.app.StartAsync();
        proxy.Address = proxy.app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!
            .Addresses.Single() + "/";
        return proxy;
    }

    /// <summary>The deployment settings of a server, with the proxy in its place.</summary>
    public Deployment Before(Deployment server) => Deployment.For(Address, server.Keys);

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync();
        await app.DisposeAsync();
        forward.Dispose();
    }

    private async Task Pass(HttpContext http)
    {
        var script = http.Request.Path.Value!.TrimStart('/');
        using var body = new MemoryStream();
        await http.Request.Body.CopyToAsync(body);
        var bytes = body.ToArray();
        var text = System.Text.Encoding.UTF8.GetString(bytes);
        if (KeepsRequests)
            Requests.Enqueue((script, text));

        var fault = Decide(script);
        if (fault == ProxyFault.DropBefore)
        {
            http.Abort();
            return;
        }
        if (fault == ProxyFault.Delay)
            await (Release ?? Task.Delay(Delay));

        var target = targets[(int)((uint)Interlocked.Increment(ref next) % targets.Length)];
        using var message = new HttpRequestMessage(new HttpMethod(http.Request.Method), target + script);
        if (bytes.Length > 0 || HttpMethods.IsPost(http.Request.Method))
        {
            message.Content = new ByteArrayContent(bytes);
            if (http.Request.ContentType is { } type)
                message.Content.Headers.TryAddWithoutValidation("Content-Type", type);
        }
        HttpResponseMessage answer;
        byte[] answerBytes;
        try
        {
            answer = await forward.SendAsync(message);
            answerBytes = await answer.Content.ReadAsByteArrayAsync();
        }
        catch (Exception error) when (error is HttpRequestException or IOException or TaskCanceledException)
        {
            // The server is down or went down while it worked: the game meets a dropped connection, as it would.
            http.Abort();
            return;
        }
        using var answered = answer;
        if (answer.IsSuccessStatusCode)
            Answered?.Invoke(script, text, System.Text.Encoding.UTF8.GetString(answerBytes));
        if (fault == ProxyFault.DropAfter)
        {
            http.Abort();
            return;
        }
        http.Response.StatusCode = (int)answer.StatusCode;
        if (answer.Content.Headers.ContentType is { } answerType)
            http.Response.ContentType = answerType.ToString();
        await http.Response.Body.WriteAsync(answerBytes);
    }
}
