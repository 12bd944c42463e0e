using System.Buffers.Binary;
using System.Security.Cryptography;
using Microsoft.AspNetCore.Cryptography.KeyDerivation;
using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;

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
    /// PBKDF2 with HMAC-SHA512 at OWASP's strength for it. A hash made at fewer iterations still admits its password,
    /// and is made anew at the owner's next sign-in.
    /// </summary>
    public const int Iterations = 210_000;

    private static readonly PasswordHasher<AccountRow> Hasher =
        new(Options.Create(new PasswordHasherOptions { IterationCount = Iterations }));

    /// <summary>Wrong passwords in a row after which an account takes none for <see cref="LoginPause"/> seconds.</summary>
    public const int LoginTries = 10;

    public const long LoginPause = 15 * 60;

    public static bool IsAcceptable(string password) => password.Length is >= MinLength and <= MaxLength;

    public static string Hash(string password) => Hasher.HashPassword(null!, password);

    public static bool Verify(string? hash, string password) =>
        hash is { Length: > 0 } && Hasher.VerifyHashedPassword(null!, hash, password) != PasswordVerificationResult.Failed;

    /// <summary>
    /// Whether a kept hash is of today's strength: the hasher's third form (a 0x01 byte, then the function, the
    /// iterations and the salt's length as 32-bit numbers, high byte first) with HMAC-SHA512 and enough iterations.
    /// </summary>
    public static bool IsCurrent(string hash)
    {
        var bytes = new byte[hash.Length * 3 / 4 + 3];
        if (!Convert.TryFromBase64String(hash, bytes, out var length) || length < 13 || bytes[0] != 0x01)
            return false;
        return BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(1)) == (uint)KeyDerivationPrf.HMACSHA512
            && BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(5)) >= Iterations;
    }

    /// <summary>
    /// Counts a wrong password; the last of <see cref="LoginTries"/> in a row pauses the account. The count is added in
    /// the database, on the row as it stands, so that parallel tries each count once, and one that finds the account
    /// paused by another in the meantime counts nothing: false then, and the try is to be refused as paused.
    /// </summary>
    public static async Task<bool> CountWrong(StoreSession db, long accountId, long now) =>
        await db.Execute(
            """
            UPDATE accounts SET
                failed_logins = CASE WHEN failed_logins + 1 >= @tries THEN 0 ELSE failed_logins + 1 END,
                login_paused_until = CASE WHEN failed_logins + 1 >= @tries THEN @until ELSE 0 END
            WHERE id = @accountId AND login_paused_until <= @now
            """,
            new { accountId, tries = LoginTries, until = now + LoginPause, now }) == 1;

    /// <summary>
    /// Clears the count after a right password; false when the account was paused by other tries in the meantime, and
    /// the right one is then refused as well.
    /// </summary>
    public static async Task<bool> CountRight(StoreSession db, long accountId, long now) =>
        await db.Execute(
            "UPDATE accounts SET failed_logins = 0, last_seen = @now WHERE id = @accountId AND login_paused_until <= @now",
            new { accountId, now }) == 1;

    /// <summary>A new password at random, without letters that read alike.</summary>
    public static string Make() => RandomNumberGenerator.GetString(Letters, MadeLength);
}
