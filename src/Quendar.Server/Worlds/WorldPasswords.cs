using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Quendar.Server;

/// <summary>
/// A world's password, kept as an account's password is (<see cref="Passwords"/>), and checked by the same workers. A
/// world without one keeps none and admits anyone.
/// </summary>
public static class WorldPasswords
{
    /// <summary>The hashes of an older server: PBKDF2-SHA256, made anew at the next right password.</summary>
    private const string OlderKind = "pbkdf2-sha256";

    private const int OlderHashLength = 32;

    /// <summary>The most rounds that an older hash may name, so that a damaged one costs no more than a few of today's.</summary>
    private const int MostOlderRounds = 1_000_000;

    /// <summary>The hash to keep; null for the empty text, which means no password.</summary>
    public static string? Hash(string password) => password.Length == 0 ? null : Passwords.Hash(password);

    public static bool Admits(string? kept, string password)
    {
        if (kept is null)
            return true;
        if (!kept.StartsWith(OlderKind + "$", StringComparison.Ordinal))
            return Passwords.Verify(kept, password);
        if (kept.Split('$') is not [_, var rounds, var salt, var hash]
            || !int.TryParse(rounds, NumberStyles.None, CultureInfo.InvariantCulture, out var iterations)
            || iterations is < 1 or > MostOlderRounds)
            return false;
        try
        {
            var expected = Convert.FromBase64String(hash);
            var given = Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), Convert.FromBase64String(salt), iterations,
                HashAlgorithmName.SHA256, OlderHashLength);
            return CryptographicOperations.FixedTimeEquals(expected, given);
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>Whether a kept hash is of today's kind and strength; any other is made anew at the next right password.</summary>
    public static bool IsCurrent(string kept) => Passwords.IsCurrent(kept);
}
