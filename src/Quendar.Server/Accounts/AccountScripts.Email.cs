namespace Quendar.Server;

// The e-mail account: tying the device's account to an address and a password, loading it onto another device, and
// replacing a forgotten password through a code that is mailed to the address.
public static partial class AccountScripts
{
    /// <summary>
    /// Ties the device's account to an address that no account has. One that an account has already answers the same,
    /// costs the same and leaves the device as it was, so that no one learns whose address it is; its owner is told by
    /// mail instead. With that account's own password, though, the device speaks for that account from now on, as
    /// loading it would have done.
    /// </summary>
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
            return account.email == email && Matches(call, account.password_hash, password, SignIns.RateOf(email, call.ClientHash))
                ? Reply.Done(AccountConnectAnswer.Connected)
                : Reply.Refused(AccountConnectAnswer.AlreadyConnected);
        }
        if (await Accounts.OfEmail(call.Db, email) is not { } owner)
        {
            await call.Db.Execute("UPDATE accounts SET email = @email, password_hash = @hash WHERE id = @id",
                new { id, email, hash = call.PasswordWork.HashOf(password, Passwords.Hash) });
            await SignIns.Remember(call.Db, id, call.ClientHash, call.Now);
            return Reply.Done(AccountConnectAnswer.Connected);
        }

        var signedIn = await SignIn(call, email, owner, password);
        if (signedIn == AccountLoadAnswer.Loaded)
            return Reply.Done(AccountConnectAnswer.Connected);
        // A paused address checks nothing, but costs what a new address's hash does.
        if (signedIn == AccountLoadAnswer.Paused)
            _ = Matches(call, null, password, SignIns.RateOf(email, null));
        var told = await SentMails.MayMail(call.Db, email, call.Now);
        var reply = Reply.Done(AccountConnectAnswer.Connected);
        return told ? reply.Mail(AccountMails.AddressTaken(email)) : reply;
    }

    /// <summary>
    /// The device speaks for the e-mail account from now on; the account it spoke for before stays as it was. An address
    /// that no account has is answered as a wrong password is, after the same work.
    /// </summary>
    private static async Task<Reply> AccountLoad(ScriptCall call)
    {
        var email = EmailAddresses.Clean(call.Text(Fields.Email, EmailAddresses.MaxLength));
        var password = call.Text(Fields.Password, Passwords.MaxLength);
        if (!EmailAddresses.IsValid(email))
            return Reply.Refused(AccountLoadAnswer.BadEmail);
        return await SignIn(call, email, await Accounts.OfEmail(call.Db, email), password) switch
        {
            AccountLoadAnswer.Loaded => Reply.Done(AccountLoadAnswer.Loaded),
            // Kept, though refused: the wrong tries must add up.
            AccountLoadAnswer.WrongPassword => Reply.Done(AccountLoadAnswer.WrongPassword),
            var refused => Reply.Refused(refused),
        };
    }

    /// <summary>
    /// Tries the password at the address, whose account may be none: with the right one the device is loaded with the
    /// account. A wrong one from a stranger's address counts towards its pause (<see cref="SignIns"/>).
    /// </summary>
    private static async Task<AccountLoadAnswer> SignIn(ScriptCall call, string email, AccountRow? account, string password)
    {
        var known = await SignIns.IsKnown(call.Db, account?.id, call.ClientHash);
        var rate = SignIns.RateOf(email, known ? call.ClientHash : null);
        if (!known && await SignIns.StrangersPaused(call.Db, email, call.Now))
        {
            // A pause is answered at once, as it is for an address without an account.
            return AccountLoadAnswer.Paused;
        }
        if (!Matches(call, account?.password_hash, password, rate) || account is null)
            return known || await SignIns.CountWrong(call.Db, email, call.Now) ? AccountLoadAnswer.WrongPassword : AccountLoadAnswer.Paused;

        await SignIns.Right(call.Db, email, account.id, call.ClientHash, call.Now);
        await call.Db.Execute("UPDATE accounts SET last_seen = @now WHERE id = @id", new { account.id, now = call.Now });
        if (!Passwords.IsCurrent(account.password_hash!))
        {
            await call.Db.Execute("UPDATE accounts SET password_hash = @hash WHERE id = @id",
                new { account.id, hash = call.PasswordWork.HashOf(password, Passwords.Hash) });
        }
        await Devices.Load(call.Db, call.DeviceHash, account.id, call.Now);
        return AccountLoadAnswer.Loaded;
    }

    /// <summary>
    /// Mails a reset code to the address when an account has it. The answer is the same whether one has it or not, and
    /// whether a code goes out or the one mailed a moment ago still stands; the mails to an address are few (<see cref="SentMails"/>).
    /// </summary>
    private static async Task<Reply> ForgotOne(ScriptCall call)
    {
        var email = EmailAddresses.Clean(call.Text(Fields.Email, EmailAddresses.MaxLength));
        if (!EmailAddresses.IsValid(email))
            return Reply.Refused(ForgotOneAnswer.BadEmail);
        if (await Accounts.OfEmail(call.Db, email) is not { } account || !await SentMails.MayMail(call.Db, email, call.Now))
            return Reply.Done(ForgotOneAnswer.Sent);

        var code = await Codes.Make(call.Db, account.id, CodePurpose.PasswordReset, call.Now);
        return Reply.Done(ForgotOneAnswer.Sent).Mail(AccountMails.ResetCode(email, code));
    }

    /// <summary>A right code replaces the password with a new one, which goes to the address, never into the answer.</summary>
    private static async Task<Reply> ForgotTwo(ScriptCall call)
    {
        var email = EmailAddresses.Clean(call.Text(Fields.Email, EmailAddresses.MaxLength));
        var typed = call.Text(Fields.GeneratedCode, 40);
        // An address that no account has is answered as one with no code waiting.
        if (!EmailAddresses.IsValid(email) || await Accounts.OfEmail(call.Db, email) is not { } account)
            return Reply.Refused(ForgotTwoAnswer.NoCode);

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
        await call.Db.Execute("UPDATE accounts SET password_hash = @hash WHERE id = @id",
            new { account.id, hash = call.PasswordWork.HashOf(password, Passwords.Hash) });
        await SignIns.Forget(call.Db, email);
        return Reply.Done(ForgotTwoAnswer.Reset).Mail(AccountMails.NewPassword(email, password));
    }

    /// <summary>
    /// Whether the password matches the kept hash. Without one it is checked against a hash of no password, so that an
    /// address without an account costs as much as one with.
    /// </summary>
    private static bool Matches(ScriptCall call, string? kept, string password, string rate) =>
        call.PasswordWork.Matches(kept is { Length: > 0 } ? kept : Passwords.NoOnes, password, Passwords.Verify, rate)
        && kept is { Length: > 0 };
}
