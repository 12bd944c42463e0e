namespace Quendar.Server;

/// <summary>
/// Wrong world passwords in a row from one account, whichever device it plays on: after as many as an account password
/// allows, the account tries no world's password for as long a pause, and each try of it in the pause is refused
/// unchecked. A right password starts the count again.
/// </summary>
public static class WorldPasswordTries
{
    public static async Task<bool> IsPaused(StoreSession db, long account, long now) =>
        await db.Scalar<long?>("SELECT paused_until FROM world_password_tries WHERE account_id = @account", new { account }) > now;

    /// <summary>Counts a wrong password in one statement, so that parallel tries each count; the last of a row pauses.</summary>
    public static Task CountWrong(StoreSession db, long account, long now) => db.Execute("""
        INSERT INTO world_password_tries (account_id, failures, paused_until) VALUES (@account, 1, 0)
        ON CONFLICT (account_id) DO UPDATE SET
            failures = CASE WHEN world_password_tries.failures + 1 >= @tries THEN 0 ELSE world_password_tries.failures + 1 END,
            paused_until = CASE WHEN world_password_tries.failures + 1 >= @tries THEN @until ELSE world_password_tries.paused_until END
        """, new { account, tries = Passwords.LoginTries, until = now + Passwords.LoginPause });

    public static Task Forget(StoreSession db, long account) =>
        db.Execute("DELETE FROM world_password_tries WHERE account_id = @account", new { account });
}
