using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Quendar.Core;

/// <summary>
/// The ciphers of the game server's protocol, keyed from <see cref="Deployment"/>. The fixed vectors, the zero padding and
/// the odd hexadecimal form are what the server speaks; use none of this to protect anything else.
/// </summary>
public static class MCrypt
{
    private const int BlockLength = 16;

    private static byte[] secretKey => Block(Encoding.ASCII.GetBytes(Deployment.Current.SecretKey), "secretKey");

    private static byte[] IV => Block(Encoding.ASCII.GetBytes(Deployment.Current.IV), "iv");

    private static byte[] AnswerIV => Block(StringToByteArray(Deployment.Current.AnswerIV), "answerIV");

    private static string serverPassword => Deployment.Current.ServerPassword is { Length: > 0 } password
        ? password
        : throw new InvalidOperationException("The setting serverPassword is not set.");

    /// <summary>Enciphers a request field, as Base64.</summary>
    public static string Encrypt(string decrypted) => Encipher(Encoding.UTF8.GetBytes(decrypted), PaddingMode.Zeros);

    /// <summary>Enciphers an ASCII text for the device's own use, as Base64.</summary>
    public static string EncryptLocal(string decrypted) => Encipher(Encoding.ASCII.GetBytes(decrypted), PaddingMode.PKCS7);

    /// <summary>Deciphers the enciphered part of an answer. The server's filler bytes stay at the end of the text.</summary>
    public static string DecryptString(string cipherText)
    {
        using var aes = Keyed(SHA256.HashData(Encoding.ASCII.GetBytes(serverPassword)));
        return Encoding.ASCII.GetString(aes.DecryptCbc(Convert.FromBase64String(cipherText), AnswerIV, PaddingMode.None));
    }

    /// <summary>Deciphers a text made with the request key and standard padding.</summary>
    public static string DecryptFromServer(string base64CipherText)
    {
        using var aes = Keyed(secretKey);
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(base64CipherText), IV));
    }

    /// <summary>Rewrites Base64 in the server's hexadecimal form, where a byte below 16 takes three characters.</summary>
    public static string bytesToHex(string dataString) =>
        string.Concat(Convert.FromBase64String(dataString).Select(value => value < 0x10 ? "0" + tohex(value) : tohex(value)));

    public static string tohex(int value) => value.ToString("x2", CultureInfo.InvariantCulture);

    /// <summary>The bytes of an ordinary hexadecimal text; an odd count of digits reads as if it began with a zero.</summary>
    public static byte[] StringToByteArray(string hex) => Convert.FromHexString(hex.Length % 2 == 0 ? hex : "0" + hex);

    private static string Encipher(byte[] plain, PaddingMode padding)
    {
        using var aes = Keyed(secretKey);
        return Convert.ToBase64String(aes.EncryptCbc(plain, IV, padding));
    }

    private static Aes Keyed(byte[] key)
    {
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }

    private static byte[] Block(byte[] value, string setting) => value.Length == BlockLength
        ? value
        : throw new InvalidOperationException($"The setting {setting} must hold {BlockLength} bytes.");
}
