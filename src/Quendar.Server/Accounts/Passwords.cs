using System.Security.Cryptography;
using Microsoft.AspNetCore.Identity;

namespace Quendar.Server;

/// <summary>Account passwords: kept as salted, slow hashes, compared, and never sent back.</summary>
public static class Passwords
{
    public const int MinLength = 6;
    public const int MaxLength = 100;

    /// <summary>The length of a password that the server makes for a player who forgot theirs.</summary>
    public const int MadeLength = 12;

    private const string Letters = "abcdefghijkmnpqrstuvwxyzABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    private static readonly PasswordHasher<AccountRow> Hasher = new();

    /// <summary>Wrong passwords in a row after which an account takes none for <see cref="LoginPause"/> seconds.</summary>
    public const int LoginTries = 10;

    public const long LoginPause = 15 * 60;

    public static bool IsAcceptable(string password) => password.Length is >= MinLength and <= MaxLength;

    public static string Hash(string password) => Hasher.HashPassword(null!, password);

    public static bool Verify(string? hash, string password) =>
        hash is { Length: > 0 } && Hasher.VerifyHashedPassword(null!, hash, password) != PasswordVerificationResult.Failed;

    /// <summary>Counts a wrong password; the last of <see cref="LoginTries"/> in a row pauses the account.</summary>
    public static Task CountWrong(StoreSession db, AccountRow account, long now)
    {
        var paused = account.failed_logins + 1 >= LoginTries;
        return db.Execute("UPDATE accounts SET failed_logins = @failed, login_paused_until = @until WHERE id = @id",
            new { account.id, failed = paused ? 0 : account.failed_logins + 1, until = paused ? now + LoginPause : 0 });
    }

    /// <summary>A new password at random, without letters that read alike.</summary>
    public static string Make() => RandomNumberGenerator.GetString(Letters, MadeLength);
}
