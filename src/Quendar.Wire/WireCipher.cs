using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Quendar.Wire;

/// <summary>
/// The ciphers of the protocol. The fixed vectors, the zero padding and the odd hexadecimal form are what both sides
/// speak; use none of this to protect anything else.
/// </summary>
public static class WireCipher
{
    private const int BlockLength = 16;

    /// <summary>The "cSecretKey" of every request: the client key enciphered, in the protocol's hexadecimal form.</summary>
    public static string ClientKeyText(WireKeys keys) => BytesToHex(Encrypt(keys, keys.ClientKey));

    /// <summary>Enciphers a request field with zero padding, as Base64.</summary>
    public static string Encrypt(WireKeys keys, string plain) =>
        Convert.ToBase64String(RequestCipher(keys).EncryptCbc(Encoding.UTF8.GetBytes(plain), RequestIV(keys), PaddingMode.Zeros));

    /// <summary>Enciphers an ASCII text with standard padding, as Base64: the device's own records.</summary>
    public static string EncryptLocal(WireKeys keys, string plain) =>
        Convert.ToBase64String(RequestCipher(keys).EncryptCbc(Encoding.ASCII.GetBytes(plain), RequestIV(keys), PaddingMode.PKCS7));

    /// <summary>Deciphers a text made by <see cref="EncryptLocal"/>.</summary>
    public static string DecryptLocal(WireKeys keys, string base64) =>
        Encoding.UTF8.GetString(RequestCipher(keys).DecryptCbc(Convert.FromBase64String(base64), RequestIV(keys)));

    /// <summary>Enciphers an answer record, an ASCII JSON text, filling the last block with spaces.</summary>
    public static string EncryptAnswer(WireKeys keys, string asciiJson)
    {
        var plain = Encoding.ASCII.GetBytes(asciiJson);
        var filled = new byte[(plain.Length + BlockLength - 1) / BlockLength * BlockLength];
        plain.CopyTo(filled, 0);
        filled.AsSpan(plain.Length).Fill((byte)' ');
        return Convert.ToBase64String(AnswerCipher(keys).EncryptCbc(filled, AnswerIV(keys), PaddingMode.None));
    }

    /// <summary>Deciphers an answer record. The filler stays at the end of the text: a JSON reader passes over it.</summary>
    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">The cipher text is not whole blocks.</exception>
    public static string DecryptAnswer(WireKeys keys, string base64) =>
        Encoding.ASCII.GetString(AnswerCipher(keys).DecryptCbc(Convert.FromBase64String(base64), AnswerIV(keys), PaddingMode.None));

    /// <summary>Rewrites Base64 in the protocol's hexadecimal form, where a byte below 16 takes three characters.</summary>
    public static string BytesToHex(string base64) => string.Concat(Convert.FromBase64String(base64)
        .Select(value => (value < 0x10 ? "0" : "") + value.ToString("x2", CultureInfo.InvariantCulture)));

    /// <summary>The bytes of an ordinary hexadecimal text; an odd count of digits reads as if it began with a zero.</summary>
    public static byte[] HexToBytes(string hex) => Convert.FromHexString(hex.Length % 2 == 0 ? hex : "0" + hex);

    private static Aes RequestCipher(WireKeys keys) => Keyed(Block(Encoding.ASCII.GetBytes(keys.SecretKey), "secretKey"));

    private static byte[] RequestIV(WireKeys keys) => Block(Encoding.ASCII.GetBytes(keys.IV), "iv");

    private static Aes AnswerCipher(WireKeys keys) => Keyed(SHA256.HashData(Encoding.ASCII.GetBytes(
        keys.ServerPassword is { Length: > 0 } password ? password : throw Unset("serverPassword"))));

    private static byte[] AnswerIV(WireKeys keys) => Block(HexToBytes(keys.AnswerIV), "answerIV");

    private static Aes Keyed(byte[] key)
    {
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }

    private static byte[] Block(byte[] value, string setting) => value.Length == BlockLength
        ? value
        : throw new InvalidOperationException($"The setting {setting} must hold {BlockLength} bytes.");

    private static InvalidOperationException Unset(string setting) => new($"The setting {setting} is not set.");
}
