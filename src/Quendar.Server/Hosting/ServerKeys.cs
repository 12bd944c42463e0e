using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quendar.Server;

/// <summary>
/// The secrets that the server shares with its games. They are made at random at the first start and kept in the data
/// folder, readable by the server's user alone; nothing else holds them.
/// </summary>
public static class ServerKeys
{
    public const string KeysFile = "keys.json";

    /// <summary>The block of settings for a game's deployment.json: the address and the keys.</summary>
    public const string ClientBlockFile = "client-settings.json";

    private const string Letters = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";

    /// <param name="certificate">The fingerprint of the server's own certificate, when it serves HTTPS with it.</param>
    public static WireKeys LoadOrMake(string dataDir, string? publicAddress, string? certificate = null)
    {
        Directory.CreateDirectory(dataDir);
        var path = Path.Combine(dataDir, KeysFile);
        WireKeys keys;
        if (File.Exists(path))
        {
            keys = JsonSerializer.Deserialize<WireKeys>(File.ReadAllText(path))
                ?? throw new InvalidDataException($"{path} holds no keys.");
        }
        else
        {
            keys = new(
                RandomNumberGenerator.GetString(Letters, 12), RandomNumberGenerator.GetString(Letters, 16),
                RandomNumberGenerator.GetString(Letters, 16), RandomNumberGenerator.GetString(Letters, 32),
                Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16)));
            WritePrivately(path, JsonSerializer.Serialize(keys));
        }

        WritePrivately(Path.Combine(dataDir, ClientBlockFile), ClientBlock(keys, publicAddress ?? "", certificate ?? "").ToJsonString(
            new JsonSerializerOptions { WriteIndented = true }));
        return keys;
    }

    /// <summary>
    /// The settings that a game needs to reach this server, as deployment.json names them. The certificate's fingerprint
    /// is empty for a server whose certificate an authority vouches for.
    /// </summary>
    public static JsonObject ClientBlock(WireKeys keys, string address, string certificate) => new()
    {
        ["serverAddress"] = address,
        ["serverCertificate"] = certificate,
        ["clientKey"] = keys.ClientKey,
        ["secretKey"] = keys.SecretKey,
        ["iv"] = keys.IV,
        ["serverPassword"] = keys.ServerPassword,
        ["answerIV"] = keys.AnswerIV,
    };

    private static void WritePrivately(string path, string text) => WritePrivately(path, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>Writes a file that only the server's own user may read, whole or not at all.</summary>
    public static void WritePrivately(string path, byte[] content)
    {
        var temporary = path + ".new";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var file = new FileStream(temporary, options))
            file.Write(content);
        File.Move(temporary, path, overwrite: true);
    }
}
