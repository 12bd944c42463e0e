using System.Net;
using System.Text.Json.Nodes;

namespace Quendar.Server.Tests;

/// <summary>
/// Sends forms of its own making to a server, as a hostile peer would: any field, any value, any body. It reads the
/// status and the "success" code of what comes back.
/// </summary>
public sealed class RawClient(string address, WireKeys keys, HttpClient? through = null) : IDisposable
{
    private readonly HttpClient http = through ?? new() { Timeout = TimeSpan.FromSeconds(30) };

    public RawClient(TestServer server)
        : this(server.Address, server.Keys)
    {
    }

    public WireKeys Keys => keys;

    /// <summary>The two fields that open every form, for a device of the caller's choosing.</summary>
    public List<KeyValuePair<string, string>> Frame(string device) =>
    [
        new(Fields.DeviceUniqueID, device),
        new(Fields.CSecretKey, WireCipher.ClientKeyText(keys)),
    ];

    public Task<RawAnswer> Post(Script script, IEnumerable<KeyValuePair<string, string>> form) =>
        Send(script, new FormUrlEncodedContent(form));

    public async Task<RawAnswer> Send(Script script, HttpContent? body)
    {
        using var message = new HttpRequestMessage(script == Script.VersionCheck ? HttpMethod.Get : HttpMethod.Post,
            address + script.FileName())
        { Content = body };
        try
        {
            using var response = await http.SendAsync(message);
            return new RawAnswer(response.StatusCode, await response.Content.ReadAsStringAsync());
        }
        catch (HttpRequestException)
        {
            // The server may close the connection on a body that it won't read to the end.
            return new RawAnswer(RawAnswer.Dropped, "");
        }
    }

    public void Dispose() => http.Dispose();
}

/// <summary>What the server said: its HTTP status and its body.</summary>
public sealed record RawAnswer(HttpStatusCode Status, string Body)
{
    /// <summary>The status of an exchange whose connection closed before an answer came.</summary>
    public const HttpStatusCode Dropped = 0;

    /// <summary>The answer's "success" code; null for a body that isn't a JSON object with one.</summary>
    public int? Success
    {
        get
        {
            try
            {
                return JsonNode.Parse(Body) is JsonObject answer && answer[Fields.Success] is JsonValue code
                    ? code.GetValue<int>()
                    : null;
            }
            catch (System.Text.Json.JsonException)
            {
                return null;
            }
        }
    }
}
