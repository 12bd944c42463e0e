namespace Quendar.Server.Tests;

/// <summary>A raw client whose every request says that a proxy forwarded it from an address of its choosing.</summary>
public sealed class ForwardingClient : IDisposable
{
    private readonly HttpClient http;

    /// <param name="through">The last byte of the loopback address that the requests come from.</param>
    public ForwardingClient(TestServer server, string from, int through = 1)
    {
        http = new HttpClient(new Forwarding(from, Loopback.Handler(through)));
        Raw = new RawClient(server.Address, server.Keys, http);
    }

    public RawClient Raw { get; }

    public void Dispose() => Raw.Dispose();

    private sealed class Forwarding(string from, HttpMessageHandler inner) : DelegatingHandler(inner)
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            request.Headers.Add("X-Forwarded-For", from);
            return base.SendAsync(request, cancel);
        }
    }
}
