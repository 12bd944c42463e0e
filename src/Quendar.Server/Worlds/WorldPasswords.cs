using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Quendar.Server;

/// <summary>A world's password, kept as a salted hash. A world without one keeps none and admits anyone.</summary>
public static class WorldPasswords
{
    private const string Kind = "pbkdf2-sha256";
    private const int Iterations = 100_000;
    private const int SaltLength = 16;
    private const int HashLength = 32;

    /// <summary>The hash to keep; null for the empty text, which means no password.</summary>
    public static string? Hash(string password)
    {
        if (password.Length == 0)
            return null;
        var salt = RandomNumberGenerator.GetBytes(SaltLength);
        var hash = Derive(password, salt, Iterations);
        return string.Join('$', Kind, Iterations.ToString(CultureInfo.InvariantCulture), Convert.ToBase64String(salt),
            Convert.ToBase64String(hash));
    }

    public static bool Admits(string? kept, string password)
    {
        if (kept is null)
            return true;
        var parts = kept.Split('$');
        if (parts is not [Kind, var iterations, var salt, var hash])
            return false;
        var expected = Convert.FromBase64String(hash);
        var given = Derive(password, Convert.FromBase64String(salt), int.Parse(iterations, CultureInfo.InvariantCulture));
        return CryptographicOperations.FixedTimeEquals(expected, given);
    }

    private static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, iterations, HashAlgorithmName.SHA256, HashLength);
}
