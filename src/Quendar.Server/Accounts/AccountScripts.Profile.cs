/*
 * Changes the nickname and the contact address of an account. Each script reads its fields, finds
 * the account, goes through its refusals in order and writes only after the last of them. The
 * contact address takes two scripts: ContactAllow1 stores it unverified and mails a link, and
 * ContactAllow2 accepts a choice of notifications only once contact_verified is 1. EditNickname
 * and ContactAllow1 find the account through the device, ContactAllow2 through call.Caller.
 */
namespace Quendar.Server;

// The player's nickname and the address that notifications go to.
public static partial class AccountScripts
{
    private static async Task<Reply> EditNickname(ScriptCall call)
    {
        var nickname = Nicknames.Clean(call.Text(Fields.Nickname));
        var account = await DevicesAccount(call, NicknameAnswer.UnknownAccount);
        var id = account.id;
        // Comes before the waiting time is checked, so sending the current nickname again succeeds
        // and writes nothing.
        if (nickname == account.nickname)
            return Reply.Done(NicknameAnswer.Changed);
        if (!Nicknames.MayChange(account, call.Now))
            return Reply.Refused(NicknameAnswer.TooSoon);
        // Changed doubles as "no objection" here; another value is the reason to refuse and goes
        // out as it is.
        if (Nicknames.Check(nickname, id) is var form && form != NicknameAnswer.Changed)
            return Reply.Refused(form);
        // The query comes last, after the checks that need only the account and the name.
        if (await Nicknames.IsTaken(call.Db, nickname, id))
            return Reply.Refused(NicknameAnswer.Taken);

        await Nicknames.Set(call.Db, id, nickname, call.Now);
        return Reply.Done(NicknameAnswer.Changed);
    }

    /// <summary>Keeps the address, waiting for its verification, and mails it the link that verifies it.</summary>
    private static async Task<Reply> ContactAllow1(ScriptCall call)
    {
        var address = EmailAddresses.Clean(call.Text(Fields.ContactOption, EmailAddresses.MaxLength));
        var account = await DevicesAccount(call, ContactAllow1Answer.UnknownAccount);
        var id = account.id;
        // A verified address is not replaced here, not even by itself.
        if (account.contact_verified == 1)
            return Reply.Refused(ContactAllow1Answer.AlreadyVerified);
        if (!EmailAddresses.IsValid(address))
            return Reply.Refused(ContactAllow1Answer.BadAddress);
        // One verification mail a minute, to whatever address, and few to one address from all accounts, so that no one
        // floods a stranger's mailbox.
        if (await Codes.SentJustNow(call.Db, id, CodePurpose.ContactVerification, call.Now)
            || !await SentMails.MayMail(call.Db, address, call.Now))
            return Reply.Refused(ContactAllow1Answer.TooSoon);

        // Overwrites an earlier unverified address. With contact_verified at 0, ContactAllow2
        // refuses until the link has been used.
        await call.Db.Execute(
            "UPDATE accounts SET contact_address = @address, contact_allow = @waiting, contact_verified = 0 WHERE id = @id",
            new { id, address, waiting = (int)ContactState.AwaitingVerification });
        var code = await Codes.Make(call.Db, id, CodePurpose.ContactVerification, call.Now);
        return Reply.Done(ContactAllow1Answer.Registered)
            .Mail(AccountMails.Verification(address, code, call.PublicAddress));
    }

    /// <summary>
    /// A caller without an account row is a malformed request here, not an answer of the script as
    /// in DevicesAccount.
    /// </summary>
    private static async Task<Reply> ContactAllow2(ScriptCall call)
    {
        var option = call.Int(Fields.ContactAllow);
        var account = await Accounts.Get(call.Db, call.Caller) ?? throw new MalformedRequest(Fields.DeviceUniqueID);
        // Asked before the verification, so that a player who gave no address is told that and not
        // NotVerified.
        if (account.contact_address.Length == 0)
            return Reply.Refused(ContactAllow2Answer.NoAddress);
        if (account.contact_verified != 1)
            return Reply.Refused(ContactAllow2Answer.NotVerified);
        if (!Contacts.IsOption(option))
            return Reply.Refused(ContactAllow2Answer.BadOption);

        await call.Db.Execute("UPDATE accounts SET contact_allow = @option WHERE id = @id", new { id = call.Caller, option });
        return Reply.Done(ContactAllow2Answer.Chosen);
    }

    /// <summary>The account of the caller's device; refused with the script's <paramref name="unknownAccount"/> if it has none.</summary>
    private static async Task<AccountRow> DevicesAccount<TCode>(ScriptCall call, TCode unknownAccount) where TCode : struct, Enum =>
        await Accounts.OfDevice(call.Db, call.DeviceHash) is { } id && await Accounts.Get(call.Db, id) is { } account
            ? account
            : throw RefusedReply.Of(unknownAccount);
}
