namespace Quendar.Server;

/// <summary>The address that notifications go to: registered, verified through the link of a mail, then kept.</summary>
public static class Contacts
{
    /// <summary>The address page that a verification link opens.</summary>
    public const string VerifyPath = "verify-contact";

    /// <summary>
    /// Verifies the address whose mail carried the code. An address waiting for its verification takes the first of the
    /// notification options, which the player may change in the game. False for a code that is unknown, used or ended.
    /// </summary>
    public static async Task<bool> Verify(StoreSession db, string code, long now)
    {
        if (await Codes.Redeem(db, CodePurpose.ContactVerification, code, now) is not { } accountId)
            return false;
        await db.Execute(
            """
            UPDATE accounts SET contact_verified = 1,
                contact_allow = CASE WHEN contact_allow = @waiting THEN @first ELSE contact_allow END
            WHERE id = @accountId
            """,
            new { accountId, waiting = (int)ContactState.AwaitingVerification, first = (int)ContactState.AllMail });
        return true;
    }

    /// <summary>The four notification options that a player may choose.</summary>
    public static bool IsOption(int value) => value is >= (int)ContactState.AllMail and <= (int)ContactState.NoMail;
}
