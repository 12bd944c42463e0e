using System.Text.Json;

namespace Quendar.Core;

/// <summary>
/// What differs from one installation to the next, read from assets/deployment.json. An empty value is not set, and the
/// control that would use it stays hidden. This is no record, because a record would print its keys.
/// </summary>
public sealed class Deployment
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowTrailingCommas = true,
    };

    public static Deployment Current { get; set; } = Load(Path.Combine(AppContext.BaseDirectory, "assets", "deployment.json"));

    /// <summary>The folder of the game server's scripts.</summary>
    public string ServerAddress { get; init; } = "";

    /// <summary>
    /// The SHA-256 fingerprint of the server's own certificate, for a server that made one: the game then trusts that
    /// certificate and no other. Empty for a server whose certificate an authority vouches for.
    /// </summary>
    public string ServerCertificate { get; init; } = "";

    /// <summary>The folder of the help pages.</summary>
    public string HelpAddress { get; init; } = "";

    public string PortalAddress { get; init; } = "";

    /// <summary>The page where the game can be rated.</summary>
    public string StoreAddress { get; init; } = "";

    public string TutorialAddress { get; init; } = "";

    public string SupportEmail { get; init; } = "";

    public CommunityAddresses Community { get; init; } = new();

    public IReadOnlyList<OtherGame> MoreGames { get; init; } = [];

    /// <summary>12 letters and digits by which the server knows the game.</summary>
    public string ClientKey { get; init; } = "";

    /// <summary>16 ASCII characters: the key of request fields.</summary>
    public string SecretKey { get; init; } = "";

    /// <summary>16 ASCII characters: the initialisation vector of request fields.</summary>
    public string IV { get; init; } = "";

    /// <summary>The password from which the key of the server's answers is derived.</summary>
    public string ServerPassword { get; init; } = "";

    /// <summary>32 hexadecimal digits: the initialisation vector of the server's answers.</summary>
    public string AnswerIV { get; init; } = "";

    public bool HasServer => ServerAddress != "";

    /// <summary>The secrets shared with the game server.</summary>
    public WireKeys Keys => new(ClientKey, SecretKey, IV, ServerPassword, AnswerIV);

    /// <summary>The settings that reach the game server at the address with its keys, and hold no links.</summary>
    /// <param name="serverCertificate">The fingerprint of the server's own certificate, as <see cref="ServerCertificate"/>.</param>
    public static Deployment For(string serverAddress, WireKeys keys, string serverCertificate = "") => new()
    {
        ServerAddress = serverAddress,
        ServerCertificate = serverCertificate,
        ClientKey = keys.ClientKey,
        SecretKey = keys.SecretKey,
        IV = keys.IV,
        ServerPassword = keys.ServerPassword,
        AnswerIV = keys.AnswerIV,
    };

    /// <summary>Reads a settings file. One that cannot be read is logged and sets nothing.</summary>
    public static Deployment Load(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<Deployment>(File.ReadAllText(path), Format) ?? new();
        }
        catch (JsonException error)
        {
            // The parser's own message may quote the file, and with it a key.
            Log.Write($"The settings file {path} is malformed at line {error.LineNumber + 1}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Write($"The settings file could not be read: {error.Message}");
        }

        return new();
    }
}
