/*
 * Pins the output of MCrypt for fixed keys, so that a change of key handling, padding or text
 * encoding shows up as a different cipher text. KnownKeys is put in place for each test and undone
 * in Dispose, because MCrypt takes its keys from the static Deployment.Current.
 */
using System.Security.Cryptography;

namespace Quendar.Core.Tests;

/// <summary>The expected cipher texts were made with the openssl command.</summary>
public sealed class MCryptTests : IDisposable
{
    private readonly KnownKeys keys = new();

    public void Dispose() => keys.Dispose();

    /// <summary>
    /// An empty text gives no block at all, and sixteen characters give one block with no extra
    /// padding block after it.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("é", "VOoc1TdfIxYcOKgbROErkw==")]
    [InlineData("sixteen letters!", "8ojmvtf9vrvTSzS9FJyb2A==")]
    public void RequestFieldsAreZeroPaddedOnlyUpToAWholeBlock(string plain, string cipher) =>
        Assert.Equal(cipher, MCrypt.Encrypt(plain));

    [Fact]
    public void TheLocalFormIsAsciiWithStandardPadding()
    {
        // The é becomes a question mark before encryption, so it cannot be recovered.
        Assert.Equal("pzBEgve291WuOeRPgjXtdg==", MCrypt.EncryptLocal("café"));
        Assert.Equal("caf?", MCrypt.DecryptFromServer("pzBEgve291WuOeRPgjXtdg=="));
    }

    [Fact]
    public void AnAnswerKeepsItsFillerAndMustBeWholeBlocks()
    {
        // The filler is part of the result: nine characters are followed by seven of value 7 to
        // complete sixteen. AAAA decodes to three bytes, less than a block.
        Assert.Equal("{\"id\":7}?" + new string('\a', 7), MCrypt.DecryptString("uX3jgeuqg2HIhWd6097lWA=="));
        Assert.Throws<CryptographicException>(() => MCrypt.DecryptString("AAAA"));
    }

    [Fact]
    public void SmallBytesTakeThreeHexCharacters()
    {
        // Bytes below 16 get two leading zeros: 00, ff, 10, 0f become 000, ff, 10, 00f. In the
        // other direction an odd number of digits is padded in front, so abc reads as 0a bc.
        Assert.Equal("000ff1000f", MCrypt.bytesToHex(Convert.ToBase64String([0x00, 0xff, 0x10, 0x0f])));
        Assert.Equal([0x0a, 0xbc], MCrypt.StringToByteArray("abc"));
    }

    [Fact]
    public void TheFingerprintIsSafeInALink()
    {
        var fingerprint = Functions.getWebUniquePlayerID("1600 x 900");
        Assert.Matches("^[A-Za-z0-9_=-]+$", fingerprint);
        // The link form swaps two Base64 characters, which must be swapped back before decrypting.
        Assert.EndsWith(", 1600 x 900", MCrypt.DecryptFromServer(fingerprint.Replace('-', '+').Replace('_', '/')));
    }

    [Fact]
    public void AFaultyKeyIsNamedButNotShown()
    {
        Deployment.Current = new() { SecretKey = "short" };
        var error = Assert.Throws<InvalidOperationException>(() => MCrypt.Encrypt("x"));
        Assert.Contains("secretKey", error.Message);
        Assert.DoesNotContain("short", error.Message);
    }
}
