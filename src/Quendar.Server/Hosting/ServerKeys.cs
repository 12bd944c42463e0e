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

    /// <summary>Where the device key lies in the keys file, beside the keys that the games share.</summary>
    private const string DeviceKeyName = "deviceKey";

    /// <summary>
    /// The keys that the games share, and the key of the device ids, which stays with the server. A keys file from before
    /// the device key gains one.
    /// </summary>
    /// <param name="certificate">The fingerprint of the server's own certificate, when it serves HTTPS with it.</param>
    public static (WireKeys Wire, DeviceKey Devices) LoadOrMake(string dataDir, string? publicAddress, string? certificate = null)
    {
        Directory.CreateDirectory(dataDir);
        var path = Path.Combine(dataDir, KeysFile);
        JsonObject kept;
        if (File.Exists(path))
            kept = JsonNode.Parse(File.ReadAllText(path)) as JsonObject ?? throw new InvalidDataException($"{path} holds no keys.");
        else
        {
            WireKeys made = new(
                RandomNumberGenerator.GetString(Letters, 12), RandomNumberGenerator.GetString(Letters, 16),
                RandomNumberGenerator.GetString(Letters, 16), RandomNumberGenerator.GetString(Letters, 32),
                Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16)));
            kept = JsonSerializer.SerializeToNode(made)!.AsObject();
        }
        var keys = kept.Deserialize<WireKeys>() ?? throw new InvalidDataException($"{path} holds no keys.");
        if (kept[DeviceKeyName] is null)
        {
            kept[DeviceKeyName] = Convert.ToBase64String(RandomNumberGenerator.GetBytes(DeviceKey.Length));
            WritePrivately(path, kept.ToJsonString());
        }
        var deviceKey = Convert.FromBase64String(kept[DeviceKeyName]!.GetValue<string>());
        if (deviceKey.Length != DeviceKey.Length)
            throw new InvalidDataException($"The {DeviceKeyName} of {path} is not {DeviceKey.Length} bytes long.");

        WritePrivately(Path.Combine(dataDir, ClientBlockFile), ClientBlock(keys, publicAddress ?? "", certificate ?? "").ToJsonString(
            new JsonSerializerOptions { WriteIndented = true }));
        return (keys, new DeviceKey(deviceKey));
    }

    /// <summary>
    /// Makes the data folder, or keeps it, such that only the server's own user may enter it: it holds the keys, the
    /// database and the mails.
    /// </summary>
    public static void MakePrivateFolder(string dataDir)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(dataDir);
            return;
        }
        Directory.CreateDirectory(dataDir, OwnerOnly | UnixFileMode.UserExecute);
        try
        {
            File.SetUnixFileMode(dataDir, OwnerOnly | UnixFileMode.UserExecute);
        }
        catch (UnauthorizedAccessException)
        {
            throw new InvalidOperationException(
                $"The data folder {dataDir} must be the server's own: it holds the keys and the players' devices.");
        }
    }

    /// <summary>The mode of a file that only the server's own user may read and write.</summary>
    public const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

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
            options.UnixCreateMode = OwnerOnly;
        using (var file = new FileStream(temporary, options))
            file.Write(content);
        File.Move(temporary, path, overwrite: true);
    }
}
