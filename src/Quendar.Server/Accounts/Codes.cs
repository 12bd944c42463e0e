using System.Security.Cryptography;
using System.Text;

namespace Quendar.Server;

/// <summary>
/// Codes mailed to a player: random, kept only as hashes, each with an end and a number of tries, and used once. A new
/// code of a purpose retires the account's earlier ones.
/// </summary>
public static class Codes
{
    /// <summary>A reset code stands for half an hour and five tries.</summary>
    public const long ResetLifetime = 30 * 60;
    public const int ResetTries = 5;
    public const int ResetDigits = 8;

    /// <summary>A verification link stands for two days.</summary>
    public const long VerificationLifetime = 2 * 86_400;
    public const int VerificationLength = 32;

    /// <summary>No second mail of a purpose goes out within this many seconds of the first.</summary>
    public const long ResendPause = 60;

    private const string Letters = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";

    private sealed record CodeRow
    {
        public long id { get; init; }
        public string code_hash { get; init; } = "";
        public long expires { get; init; }
        public int tries_left { get; init; }
    }

    /// <summary>Makes a code for the account and returns it; only its hash is kept.</summary>
    public static async Task<string> Make(StoreSession db, long accountId, CodePurpose purpose, long now)
    {
        var code = purpose == CodePurpose.PasswordReset
            ? RandomNumberGenerator.GetString("0123456789", ResetDigits)
            : RandomNumberGenerator.GetString(Letters, VerificationLength);
        var (lifetime, tries) = purpose == CodePurpose.PasswordReset ? (ResetLifetime, ResetTries) : (VerificationLifetime, 1);
        await Retire(db, accountId, purpose);
        await db.Execute(
            """
            INSERT INTO codes (account_id, purpose, code_hash, expires, tries_left, created)
            VALUES (@accountId, @purpose, @hash, @expires, @tries, @now)
            """,
            new { accountId, purpose = (int)purpose, hash = Hash(code), expires = now + lifetime, tries, now });
        return code;
    }

    /// <summary>Whether a code of the purpose went to the account less than <see cref="ResendPause"/> ago.</summary>
    public static async Task<bool> SentJustNow(StoreSession db, long accountId, CodePurpose purpose, long now) =>
        await db.Scalar<long?>(
            "SELECT MAX(created) FROM codes WHERE account_id = @accountId AND purpose = @purpose AND used = 0",
            new { accountId, purpose = (int)purpose }) is { } created && now - created < ResendPause;

    /// <summary>
    /// Checks a typed code against the account's waiting one. A wrong code uses up a try; a right one is used up itself.
    /// </summary>
    public static async Task<CodeCheck> Use(StoreSession db, long accountId, CodePurpose purpose, string typed, long now)
    {
        var row = await db.First<CodeRow>(
            """
            SELECT id, code_hash, expires, tries_left FROM codes
            WHERE account_id = @accountId AND purpose = @purpose AND used = 0 ORDER BY id DESC LIMIT 1
            """,
            new { accountId, purpose = (int)purpose });
        if (row is null)
            return CodeCheck.None;
        if (row.tries_left <= 0)
            return CodeCheck.NoTriesLeft;
        if (row.expires <= now)
            return CodeCheck.Expired;
        if (!Matches(row.code_hash, typed.Trim()))
        {
            await db.Execute("UPDATE codes SET tries_left = tries_left - 1 WHERE id = @id", new { row.id });
            return CodeCheck.Wrong;
        }
        await db.Execute("UPDATE codes SET used = 1 WHERE id = @id", new { row.id });
        return CodeCheck.Right;
    }

    /// <summary>Uses up a code that a link carried, and answers whose it was; null for no such code, or one used or ended.</summary>
    public static async Task<long?> Redeem(StoreSession db, CodePurpose purpose, string code, long now)
    {
        var accountId = await db.Scalar<long?>(
            """
            SELECT account_id FROM codes
            WHERE code_hash = @hash AND purpose = @purpose AND used = 0 AND tries_left > 0 AND expires > @now
            """,
            new { hash = Hash(code), purpose = (int)purpose, now });
        if (accountId is not null)
            await db.Execute("UPDATE codes SET used = 1 WHERE code_hash = @hash", new { hash = Hash(code) });
        return accountId;
    }

    private static Task Retire(StoreSession db, long accountId, CodePurpose purpose) => db.Execute(
        "UPDATE codes SET used = 1 WHERE account_id = @accountId AND purpose = @purpose AND used = 0",
        new { accountId, purpose = (int)purpose });

    private static string Hash(string code) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(code)));

    private static bool Matches(string hash, string typed) =>
        CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(hash), Encoding.ASCII.GetBytes(Hash(typed)));
}
