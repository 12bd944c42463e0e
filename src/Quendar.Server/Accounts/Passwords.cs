using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Identity;
using NSec.Cryptography;

namespace Quendar.Server;

/// <summary>Account passwords: kept as salted, slow hashes, compared, and never sent back.</summary>
public static class Passwords
{
    public const int MinLength = 6;
    public const int MaxLength = 100;

    /// <summary>The length of a password that the server makes for a player who forgot theirs.</summary>
    public const int MadeLength = 12;

    private const string Letters = "abcdefghijkmnpqrstuvwxyzABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    /// <summary>
    /// Argon2id at OWASP's first setting for it: 19 MiB, two passes, one lane. A hash is kept in the usual text form
    /// ("$argon2id$v=19$m=…,t=…,p=1$salt$hash", Base64 without padding), which names its own setting.
    /// </summary>
    public static readonly Argon2Parameters Strength = new() { MemorySize = 19 * 1024, NumberOfPasses = 2, DegreeOfParallelism = 1 };

    private const string Kind = "argon2id";
    private const int Version = 19;
    private const int SaltLength = 16;
    private const int HashLength = 32;

    /// <summary>Bounds on the setting that a kept hash names, so that a damaged one costs no more than a few of today's.</summary>
    private const long MostMemory = 256 * 1024;
    private const long MostPasses = 16;

    /// <summary>
    /// The hashes of an older server: PBKDF2 with HMAC-SHA512 in ASP.NET's own form. They still admit their
    /// passwords, and are made anew at their owners' next sign-in.
    /// </summary>
    private static readonly PasswordHasher<AccountRow> Older = new();

    /// <summary>
    /// Wrong passwords in a row from strangers' addresses after which an e-mail address takes none from them for
    /// <see cref="LoginPause"/> seconds, the first time (<see cref="SignIns"/>).
    /// </summary>
    public const int LoginTries = 10;

    public const long LoginPause = 15 * 60;

    /// <summary>
    /// A hash of today's strength of a password that no one has, which a password is checked against where no account
    /// is, so that the check costs what it costs where one is.
    /// </summary>
    public static readonly string NoOnes = Hash(RandomNumberGenerator.GetString(Letters, MadeLength));

    public static bool IsAcceptable(string password) => password.Length is >= MinLength and <= MaxLength;

    public static string Hash(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltLength);
        var hash = Derive(password, salt, Strength);
        var setting = FormattableString.Invariant($"m={Strength.MemorySize},t={Strength.NumberOfPasses},p={Strength.DegreeOfParallelism}");
        return $"${Kind}$v={Version}${setting}${Unpadded(salt)}${Unpadded(hash)}";
    }

    public static bool Verify(string? kept, string password)
    {
        if (kept is not { Length: > 0 })
            return false;
        if (!kept.StartsWith($"${Kind}$", StringComparison.Ordinal))
            return Older.VerifyHashedPassword(null!, kept, password) != PasswordVerificationResult.Failed;
        return Read(kept) is { } stored
            && CryptographicOperations.FixedTimeEquals(stored.Hash, Derive(password, stored.Salt, stored.Setting));
    }

    /// <summary>Whether a kept hash is of today's kind and strength; any other is made anew at the next sign-in.</summary>
    public static bool IsCurrent(string kept) =>
        Read(kept) is { Setting: var setting }
        && setting.MemorySize >= Strength.MemorySize && setting.NumberOfPasses >= Strength.NumberOfPasses;

    // The password's UTF-8 bytes, as other Argon2id programs take them: the library's overload for a string does not.
    private static byte[] Derive(string password, byte[] salt, Argon2Parameters setting) =>
        PasswordBasedKeyDerivationAlgorithm.Argon2id(setting).DeriveBytes(Encoding.UTF8.GetBytes(password), salt, HashLength);

    /// <summary>The parts of a kept Argon2id hash; null for any other text, or one with a setting out of bounds.</summary>
    private static (Argon2Parameters Setting, byte[] Salt, byte[] Hash)? Read(string kept)
    {
        if (kept.Split('$') is not ["", Kind, var version, var setting, var salt, var hash] || version != $"v={Version}")
            return null;
        var values = setting.Split(',').Select(part => part.Split('=')).ToList();
        if (values is not [["m", var m], ["t", var t], ["p", "1"]]
            || !long.TryParse(m, NumberStyles.None, CultureInfo.InvariantCulture, out var memory) || memory is < 8 or > MostMemory
            || !long.TryParse(t, NumberStyles.None, CultureInfo.InvariantCulture, out var passes) || passes is < 1 or > MostPasses)
            return null;
        try
        {
            var (saltBytes, hashBytes) = (FromUnpadded(salt), FromUnpadded(hash));
            return saltBytes.Length == SaltLength && hashBytes.Length == HashLength
                ? (new Argon2Parameters { MemorySize = memory, NumberOfPasses = passes, DegreeOfParallelism = 1 }, saltBytes, hashBytes)
                : null;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    private static string Unpadded(byte[] bytes) => Convert.ToBase64String(bytes).TrimEnd('=');

    private static byte[] FromUnpadded(string text) => Convert.FromBase64String(text.PadRight((text.Length + 3) / 4 * 4, '='));

    /// <summary>A new password at random, without letters that read alike.</summary>
    public static string Make() => RandomNumberGenerator.GetString(Letters, MadeLength);
}
