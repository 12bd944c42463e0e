namespace Quendar.Core;

/// <summary>The protocol's ciphers, keyed from <see cref="Deployment"/>.</summary>
public static class MCrypt
{
    private static WireKeys Keys => Deployment.Current.Keys;

    /// <summary>Enciphers a request field, as Base64.</summary>
    public static string Encrypt(string decrypted) => WireCipher.Encrypt(Keys, decrypted);

    /// <summary>Enciphers an ASCII text for the device's own use, as Base64.</summary>
    public static string EncryptLocal(string decrypted) => WireCipher.EncryptLocal(Keys, decrypted);

    /// <summary>Deciphers the enciphered part of an answer. The server's filler bytes stay at the end of the text.</summary>
    public static string DecryptString(string cipherText) => WireCipher.DecryptAnswer(Keys, cipherText);

    /// <summary>Deciphers a text made with the request key and standard padding.</summary>
    public static string DecryptFromServer(string base64CipherText) => WireCipher.DecryptLocal(Keys, base64CipherText);

    /// <summary>Rewrites Base64 in the server's hexadecimal form, where a byte below 16 takes three characters.</summary>
    public static string bytesToHex(string dataString) => WireCipher.BytesToHex(dataString);

    /// <summary>The bytes of an ordinary hexadecimal text; an odd count of digits reads as if it began with a zero.</summary>
    public static byte[] StringToByteArray(string hex) => WireCipher.HexToBytes(hex);
}
