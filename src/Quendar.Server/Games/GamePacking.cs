using System.Security.Cryptography;
using System.Text;

namespace Quendar.Server;

/// <summary>
/// The packed game text as the server sees it: checked layer by layer, never read as a game, kept whole. Its hash tells
/// a resend from a new upload.
/// </summary>
public static class GamePacking
{
    /// <summary>Whether the text is Base64 of a length prefix and a gzip stream of exactly that many bytes, within bounds.</summary>
    public static bool IsSound(string text)
    {
        if (text.Length == 0)
            return false;
        try
        {
            CompressString.Decompress(text);
            return true;
        }
        catch (Exception error) when (error is FormatException or InvalidDataException)
        {
            return false;
        }
    }

    /// <summary>A hash of everything an upload says, so that the same upload sent twice is known as one.</summary>
    public static string Hash(params object[] parts)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var part in parts)
        {
            hash.AppendData(Encoding.UTF8.GetBytes(Convert.ToString(part, System.Globalization.CultureInfo.InvariantCulture) ?? ""));
            hash.AppendData([0]);
        }
        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }
}
