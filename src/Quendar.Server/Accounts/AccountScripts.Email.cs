namespace Quendar.Server;

// The e-mail account: tying the device's account to an address and a password, loading it onto another device, and
// replacing a forgotten password through a code that is mailed to the address.
public static partial class AccountScripts
{
    private static async Task<Reply> AccountConnect(ScriptCall call)
    {
        var email = EmailAddresses.Clean(call.Text(Fields.Email, EmailAddresses.MaxLength));
        var password = call.Text(Fields.Password, Passwords.MaxLength);
        if (!EmailAddresses.IsValid(email))
            return Reply.Refused(AccountConnectAnswer.BadEmail);
        if (!Passwords.IsAcceptable(password))
            return Reply.Refused(AccountConnectAnswer.BadPassword);

        if (await Accounts.OfDevice(call.Db, call.DeviceHash) is not { } id)
        {
            call.CountNewAccount();
            id = await Accounts.Create(call.Db, call.DeviceHash, 1, call.Now);
        }
        var account = await Accounts.Get(call.Db, id) ?? throw new InvalidOperationException("The account vanished.");
        if (account.email is not null)
        {
            // Sending the same address and password again is no change.
            return account.email == email && Matches(call, account, password)
                ? Reply.Done(AccountConnectAnswer.Connected)
                : Reply.Refused(AccountConnectAnswer.AlreadyConnected);
        }
        if (await Accounts.OfEmail(call.Db, email) is not null)
            return Reply.Refused(AccountConnectAnswer.EmailTaken);

        await call.Db.Execute("UPDATE accounts SET email = @email, password_hash = @hash WHERE id = @id",
            new { id, email, hash = call.PasswordWork.HashOf(password, Passwords.Hash) });
        return Reply.Done(AccountConnectAnswer.Connected);
    }

    /// <summary>The device speaks for the e-mail account from now on; the account it spoke for before stays as it was.</summary>
    private static async Task<Reply> AccountLoad(ScriptCall call)
    {
        var email = EmailAddresses.Clean(call.Text(Fields.Email, EmailAddresses.MaxLength));
        var password = call.Text(Fields.Password, Passwords.MaxLength);
        if (!EmailAddresses.IsValid(email))
            return Reply.Refused(AccountLoadAnswer.BadEmail);
        if (await Accounts.OfEmail(call.Db, email) is not { } account)
            return Reply.Refused(AccountLoadAnswer.NoSuchAccount);
        if (account.login_paused_until > call.Now)
            return Reply.Refused(AccountLoadAnswer.Paused);

        if (!Matches(call, account, password))
        {
            // Kept, though refused: the wrong tries must add up.
            return await Passwords.CountWrong(call.Db, account.id, call.Now)
                ? Reply.Done(AccountLoadAnswer.WrongPassword)
                : Reply.Refused(AccountLoadAnswer.Paused);
        }

        if (!await Passwords.CountRight(call.Db, account.id, call.Now))
            return Reply.Refused(AccountLoadAnswer.Paused);
        if (!Passwords.IsCurrent(account.password_hash!))
        {
            await call.Db.Execute("UPDATE accounts SET password_hash = @hash WHERE id = @id",
                new { account.id, hash = call.PasswordWork.HashOf(password, Passwords.Hash) });
        }
        await Devices.Load(call.Db, call.DeviceHash, account.id, call.Now);
        return Reply.Done(AccountLoadAnswer.Loaded);
    }

    private static async Task<Reply> ForgotOne(ScriptCall call)
    {
        var email = EmailAddresses.Clean(call.Text(Fields.Email, EmailAddresses.MaxLength));
        if (!EmailAddresses.IsValid(email))
            return Reply.Refused(ForgotOneAnswer.BadEmail);
        if (await Accounts.OfEmail(call.Db, email) is not { } account)
            return Reply.Refused(ForgotOneAnswer.NoSuchAccount);
        if (await Codes.SentJustNow(call.Db, account.id, CodePurpose.PasswordReset, call.Now))
            return Reply.Refused(ForgotOneAnswer.AlreadySent);

        var code = await Codes.Make(call.Db, account.id, CodePurpose.PasswordReset, call.Now);
        return Reply.Done(ForgotOneAnswer.Sent).Mail(AccountMails.ResetCode(email, code));
    }

    /// <summary>A right code replaces the password with a new one, which goes to the address, never into the answer.</summary>
    private static async Task<Reply> ForgotTwo(ScriptCall call)
    {
        var email = EmailAddresses.Clean(call.Text(Fields.Email, EmailAddresses.MaxLength));
        var typed = call.Text(Fields.GeneratedCode, 40);
        if (!EmailAddresses.IsValid(email) || await Accounts.OfEmail(call.Db, email) is not { } account)
            return Reply.Refused(ForgotTwoAnswer.NoSuchAccount);

        switch (await Codes.Use(call.Db, account.id, CodePurpose.PasswordReset, typed, call.Now))
        {
            case CodeCheck.Wrong:
                // Kept, though refused: the try is used up.
                return Reply.Done(ForgotTwoAnswer.WrongCode);
            case CodeCheck.Expired:
                return Reply.Refused(ForgotTwoAnswer.Expired);
            case CodeCheck.NoTriesLeft:
                return Reply.Refused(ForgotTwoAnswer.NoTriesLeft);
            case CodeCheck.None:
                return Reply.Refused(ForgotTwoAnswer.NoCode);
        }

        // Made before the transaction, so that its runs all make the same password.
        var password = (string)call.Prepared!;
        await call.Db.Execute(
            "UPDATE accounts SET password_hash = @hash, failed_logins = 0, login_paused_until = 0 WHERE id = @id",
            new { account.id, hash = call.PasswordWork.HashOf(password, Passwords.Hash) });
        return Reply.Done(ForgotTwoAnswer.Reset).Mail(AccountMails.NewPassword(email, password));
    }

    private static bool Matches(ScriptCall call, AccountRow account, string password) =>
        account.password_hash is { Length: > 0 } kept && call.PasswordWork.Matches(kept, password, Passwords.Verify);
}
