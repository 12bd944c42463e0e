using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using Quendar.Core;

namespace Quendar.Server;

/// <summary>
/// The packed game text as the server sees it: read as the game reads it, checked as a whole world, and kept whole as
/// it came. Its hash tells a resend from a new upload.
/// </summary>
public static class GamePacking
{
    /// <summary>
    /// Whether the text is a game that the other players may take: packed as the game packs it, and a sound world with
    /// its countries, as the game itself checks one. A lying game goes no further than its upload.
    /// </summary>
    public static bool IsSound(string text) => FactsOf(text) is not null;

    /// <summary>What a game that the other players may take (<see cref="IsSound"/>) says of its world; null for any other text.</summary>
    public static GameFacts? FactsOf(string text)
    {
        if (!StatesAGameLength(text))
            return null;
        try
        {
            // The facts are copied out of the game, which is read into one kept for the next upload.
            return GameTransfer.Read(text, static game => game.tblCountry.Count > 0 ? GameFacts.Of(game) : null);
        }
        catch (Exception error) when (error is InvalidDataException or AnswerFormatException)
        {
            return null;
        }
    }

    /// <summary>Whether the length that the packed text states is one of a game, found before anything is unpacked.</summary>
    private static bool StatesAGameLength(string text)
    {
        // Eight Base64 characters are six bytes, of which the first four are the length.
        Span<byte> start = stackalloc byte[6];
        return text.Length >= 8 && Convert.TryFromBase64Chars(text.AsSpan(0, 8), start, out var written) && written == start.Length
            && BinaryPrimitives.ReadInt32LittleEndian(start) is >= 0 and <= Limits.GameText;
    }

    /// <summary>A hash of everything an upload says, so that the same upload sent twice is known as one.</summary>
    public static string Hash(params object[] parts)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var encoder = Encoding.UTF8.GetEncoder();
        Span<byte> bytes = stackalloc byte[Encoding.UTF8.GetMaxByteCount(HashedChars)];
        foreach (var part in parts)
        {
            // A game text is hashed a slice at a time, which spares a copy of it for each upload.
            var text = (Convert.ToString(part, System.Globalization.CultureInfo.InvariantCulture) ?? "").AsSpan();
            do
            {
                var slice = text[..Math.Min(text.Length, HashedChars)];
                text = text[slice.Length..];
                hash.AppendData(bytes[..encoder.GetBytes(slice, bytes, flush: text.IsEmpty)]);
            }
            while (!text.IsEmpty);
            hash.AppendData([0]);
        }
        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }

    private const int HashedChars = 1024;
}
