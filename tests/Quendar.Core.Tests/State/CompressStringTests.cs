/*
 * Checks the packed text form: Base64 over a four-byte little-endian count of UTF-8 bytes,
 * followed by a gzip stream. Packed exposes the raw bytes so that tests can damage them, and
 * Unpack and Refused ask both Unpacks and Decompress, which must agree.
 */
namespace Quendar.Core.Tests;

public sealed class CompressStringTests
{
    private static byte[] Packed(string text) => Convert.FromBase64String(CompressString.Compress(text));

    private static string Unpack(byte[] packed)
    {
        Assert.True(CompressString.Unpacks(Convert.ToBase64String(packed)));
        return CompressString.Decompress(Convert.ToBase64String(packed));
    }

    // The server's check without unpacking must refuse exactly what unpacking refuses.
    private static void Refused(byte[] packed) => Refused(Convert.ToBase64String(packed));

    private static void Refused(string text)
    {
        Assert.ThrowsAny<Exception>(() => CompressString.Decompress(text));
        Assert.False(CompressString.Unpacks(text));
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("é", 2)]
    [InlineData("{\"turn\":12}", 11)]
    public void APackedTextIsItsByteCountAndAGzipStream(string text, byte length)
    {
        var packed = Packed(text);
        Assert.Equal([length, 0, 0, 0, 0x1f, 0x8b], packed[..6]);
        Assert.Equal(text, Unpack(packed));
    }

    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(4)]
    [InlineData(6)]
    [InlineData(int.MaxValue)]
    public void AFalseLengthIsRefusedEvenIfTheStreamRepeatsIt(int stated)
    {
        // The true length is 5, so 4 and 6 are the nearest lies. A gzip stream ends with its own
        // four-byte size; the second refusal overwrites that too, so comparing the two numbers is
        // not enough.
        var packed = Packed("hello");
        BitConverter.GetBytes(stated).CopyTo(packed, 0);
        Refused(packed);
        BitConverter.GetBytes(stated).CopyTo(packed, packed.Length - 4);
        Refused(packed);
    }

    /// <summary>
    /// Dropping the second prefix leaves two gzip streams in a row, while the count still says 5.
    /// </summary>
    [Fact]
    public void AStreamThatGoesOnPastItsLengthIsRefused() =>
        Refused([.. Packed("hello"), .. Packed("again")[4..]]);

    [Fact]
    public void ATrueLengthAboveSixtyFourMegabytesIsRefused() =>
        Refused(Packed(new string('a', 64 * 1024 * 1024 + 1)));

    [Fact]
    public void ACutOrCorruptedStreamIsRefused()
    {
        var packed = Packed("The quick brown fox jumps over the lazy dog");
        for (var length = 0; length < packed.Length; length++)
            Refused(packed[..length]);

        // Index 20 lies past the prefix and the ten-byte gzip header, inside the compressed data.
        packed[20] ^= 1;
        Refused(packed);
    }

    [Theory]
    [InlineData("not base64!")]
    [InlineData("AAAA")]
    [InlineData("")]
    public void TextThatIsNoPackingIsRefused(string text) => Refused(text);
}
