using System.Security.Cryptography;
using System.Text;

namespace Quendar.Server;

/// <summary>
/// A device id is the one credential of its account, so the database keeps only its HMAC-SHA256 under a key of the
/// server's own, which lies beside the other keys and never in the database: whoever reads the tables can't speak for
/// a device. Every look-up goes by this hash.
/// </summary>
public sealed class DeviceKey(byte[] key)
{
    public const int Length = 32;

    public string HashOf(string deviceId) => Convert.ToHexStringLower(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(deviceId)));

    /// <summary>What the database keeps to tell this key from another: a hash of no id, which tells nothing of the key.</summary>
    public string Check => HashOf("the devices' key");

    // Must never reach a log.
    public override string ToString() => nameof(DeviceKey);
}
