using System.Buffers;
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Quendar.Wire;

/// <summary>Packs a long text for the game server: Base64 of the text's UTF-8 length followed by its gzip stream.</summary>
public static class CompressString
{
    public const int MaxLength = 64 * 1024 * 1024;
    private const int PrefixLength = sizeof(int);

    // GZipStream writes nothing at all for no input, and that is not a gzip stream to other readers.
    private static ReadOnlySpan<byte> EmptyGzip => [0x1f, 0x8b, 8, 0, 0, 0, 0, 0, 0, 0xff, 3, 0, 0, 0, 0, 0, 0, 0, 0, 0];

    public static string Compress(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        Span<byte> prefix = stackalloc byte[PrefixLength];
        BinaryPrimitives.WriteInt32LittleEndian(prefix, bytes.Length);

        using var packed = new MemoryStream();
        packed.Write(prefix);
        if (bytes.Length == 0)
        {
            packed.Write(EmptyGzip);
        }
        else
        {
            using var gzip = new GZipStream(packed, CompressionMode.Compress, leaveOpen: true);
            gzip.Write(bytes);
        }

        return Convert.ToBase64String(packed.ToArray());
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="InvalidDataException">The stream is damaged, or its stated length is false or above 64 MB.</exception>
    public static string Decompress(string compressedText) => Decompress(compressedText, static bytes => Encoding.UTF8.GetString(bytes));

    /// <summary>What is made of the unpacked bytes, which last only as long as the call.</summary>
    public delegate T BytesReader<out T>(ReadOnlySpan<byte> bytes);

    /// <summary>
    /// Unpacks the text and hands its UTF-8 bytes to <paramref name="read"/>, without building the text: a server reads
    /// every upload's game, and a text of its own for each would be a copy of the game twice the size of its bytes.
    /// </summary>
    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="InvalidDataException">The stream is damaged, or its stated length is false or above 64 MB.</exception>
    public static T Decompress<T>(string compressedText, BytesReader<T> read)
    {
        // The packed bytes, as the text they are unpacked into, are borrowed: a server unpacks every upload.
        var packed = ArrayPool<byte>.Shared.Rent(compressedText.Length / 4 * 3 + 3);
        try
        {
            if (!Convert.TryFromBase64String(compressedText, packed, out var written))
                throw new FormatException("The packed text is not Base64.");
            if (written < PrefixLength + EmptyGzip.Length)
                throw new InvalidDataException("The packed text is cut short.");

            var length = BinaryPrimitives.ReadInt32LittleEndian(packed);
            if (length is < 0 or > MaxLength)
                throw new InvalidDataException($"The packed text states an impossible length of {length} bytes.");

            // A gzip stream ends with its own length. GZipStream does not notice when that end is missing.
            if (BinaryPrimitives.ReadInt32LittleEndian(packed.AsSpan(written - sizeof(int))) != length)
                throw LengthMismatch();

            using var gzip = new GZipStream(
                new MemoryStream(packed, PrefixLength, written - PrefixLength), CompressionMode.Decompress);
            // A buffer of its own for each upload would fill the large-object heap.
            var bytes = ArrayPool<byte>.Shared.Rent(length + 1);
            try
            {
                if (gzip.ReadAtLeast(bytes.AsSpan(0, length + 1), length + 1, throwOnEndOfStream: false) != length)
                    throw LengthMismatch();
                return read(bytes.AsSpan(0, length));
            }
            finally
            {
                ArrayPool<byte>.Shared.Return(bytes);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(packed);
        }
    }

    /// <summary>
    /// Whether <see cref="Decompress"/> would take the text, found without building the text: for a server that keeps
    /// packed games whole and must not spend a copy of each on checking it.
    /// </summary>
    public static bool Unpacks(string compressedText)
    {
        var packed = ArrayPool<byte>.Shared.Rent(compressedText.Length / 4 * 3 + 3);
        var scratch = ArrayPool<byte>.Shared.Rent(64 * 1024);
        try
        {
            if (!Convert.TryFromBase64String(compressedText, packed, out var written) || written < PrefixLength + EmptyGzip.Length)
                return false;
            var length = BinaryPrimitives.ReadInt32LittleEndian(packed);
            if (length is < 0 or > MaxLength || BinaryPrimitives.ReadInt32LittleEndian(packed.AsSpan(written - sizeof(int))) != length)
                return false;

            using var gzip = new GZipStream(new MemoryStream(packed, PrefixLength, written - PrefixLength), CompressionMode.Decompress);
            long unpacked = 0;
            for (int read; unpacked <= length && (read = gzip.Read(scratch)) > 0;)
                unpacked += read;
            return unpacked == length;
        }
        catch (InvalidDataException)
        {
            return false;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(scratch);
            ArrayPool<byte>.Shared.Return(packed);
        }
    }

    private static InvalidDataException LengthMismatch() => new("The packed text is not of the length it states.");
}
