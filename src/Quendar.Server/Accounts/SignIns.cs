namespace Quendar.Server;

/// <summary>
/// The password tries at an e-mail address, and the client addresses that have signed in to its account. Wrong
/// passwords are counted by the e-mail address, whether an account has it or not, so that the answers tell neither
/// apart. Tries from an address that has signed in to the account before are never paused: a guesser elsewhere can't
/// lock the owner out. Those from any other address are paused once <see cref="Passwords.LoginTries"/> in a row were
/// wrong, each pause twice as long as the one before it, up to <see cref="LongestPause"/>; a right password starts the
/// row again, a new password the pauses too, and so do two quiet days.
/// </summary>
public static class SignIns
{
    /// <summary>The longest pause of the tries from strangers' addresses, in seconds.</summary>
    public const long LongestPause = 16 * 60 * 60;

    /// <summary>How long an address that signed in is remembered since it last did, in seconds.</summary>
    public const long AddressKept = 365 * 86_400;

    /// <summary>How long the count of an address that sees no more tries is kept once its pause has ended, in seconds.</summary>
    private const long TriesKept = 2 * 86_400;

    /// <summary>How many counts long left alone each new count takes out, which outruns those that are made.</summary>
    private const int TakenOutAtOnce = 4;

    /// <summary>The tries at an account that the rate at one account counts together (<see cref="RequestLimits.MayTryPasswordOf"/>).</summary>
    /// <param name="knownAddress">The caller's address when it has signed in to the account before, which has a rate of its own.</param>
    public static string RateOf(string email, string? knownAddress) => $"{email} {knownAddress}";

    /// <summary>Whether the address has signed in to the account; asked of the database even for no account, at the same cost.</summary>
    public static async Task<bool> IsKnown(StoreSession db, long? accountId, string addressHash) =>
        await db.Scalar<long?>(
            "SELECT account_id FROM sign_in_addresses WHERE account_id = @id AND address_hash = @addressHash",
            new { id = accountId ?? 0, addressHash }) is not null;

    /// <summary>Whether the tries at the address from strangers are paused now.</summary>
    public static async Task<bool> StrangersPaused(StoreSession db, string email, long now) =>
        await db.Scalar<long?>("SELECT paused_until FROM sign_in_tries WHERE email = @email", new { email }) > now;

    /// <summary>
    /// Counts a stranger's wrong password at the address; the last of <see cref="Passwords.LoginTries"/> in a row pauses
    /// its strangers. Counted in the database on the row as it stands, so that parallel tries each count once, and one
    /// that finds the address paused by another in the meantime counts nothing: false then, and the try is to be
    /// refused as paused.
    /// </summary>
    public static async Task<bool> CountWrong(StoreSession db, string email, long now)
    {
        await db.Execute("""
            DELETE FROM sign_in_tries WHERE email IN (SELECT email FROM sign_in_tries
                WHERE last_try < @old AND paused_until < @now ORDER BY last_try LIMIT @atOnce)
            """, new { old = now - TriesKept, now, atOnce = TakenOutAtOnce });
        return await db.Execute("""
            INSERT INTO sign_in_tries (email, failures, pauses, paused_until, last_try) VALUES (@email, 1, 0, 0, @now)
            ON CONFLICT (email) DO UPDATE SET
                failures = CASE WHEN sign_in_tries.failures + 1 >= @tries THEN 0 ELSE sign_in_tries.failures + 1 END,
                pauses = CASE WHEN sign_in_tries.failures + 1 >= @tries THEN sign_in_tries.pauses + 1 ELSE sign_in_tries.pauses END,
                paused_until = CASE WHEN sign_in_tries.failures + 1 < @tries THEN sign_in_tries.paused_until
                    WHEN sign_in_tries.pauses >= @doublings THEN @now + @longest
                    ELSE @now + (@pause << sign_in_tries.pauses) END,
                last_try = @now
            WHERE sign_in_tries.paused_until <= @now
            """,
            new
            {
                email,
                now,
                tries = Passwords.LoginTries,
                pause = Passwords.LoginPause,
                longest = LongestPause,
                doublings = (int)Math.Log2(LongestPause / Passwords.LoginPause),
            }) == 1;
    }

    /// <summary>
    /// A right password: the strangers' count starts again, though a pause of theirs stands and the next one is as long
    /// as it would have been, and the client's address is the owner's from now on.
    /// </summary>
    public static async Task Right(StoreSession db, string email, long accountId, string addressHash, long now)
    {
        await db.Execute("UPDATE sign_in_tries SET failures = 0 WHERE email = @email", new { email });
        await Remember(db, accountId, addressHash, now);
    }

    /// <summary>Keeps the client's address as one that has signed in to the account, and forgets those long unused.</summary>
    public static async Task Remember(StoreSession db, long accountId, string addressHash, long now)
    {
        await db.Execute("""
            INSERT INTO sign_in_addresses (account_id, address_hash, last_used) VALUES (@accountId, @addressHash, @now)
            ON CONFLICT (account_id, address_hash) DO UPDATE SET last_used = @now
            """, new { accountId, addressHash, now });
        await db.Execute("DELETE FROM sign_in_addresses WHERE account_id = @accountId AND last_used < @old",
            new { accountId, old = now - AddressKept });
    }

    /// <summary>Forgets the count and the pauses at the address, as a new password does.</summary>
    public static Task Forget(StoreSession db, string email) =>
        db.Execute("DELETE FROM sign_in_tries WHERE email = @email", new { email });
}
