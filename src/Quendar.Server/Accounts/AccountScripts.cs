/*
 * Lists the account scripts for the server and holds those that announce a device and log it in.
 * Entries ties each script name to its method, here or in the other parts of the class, and to its
 * settings. Register and Connect both look the device up by its hash, create an account if there
 * is none, and then record the visit and the device's facts. Connect also answers the whole
 * profile, while LoadUser only looks up and never creates.
 */
using System.Text.Json.Nodes;

namespace Quendar.Server;

/// <summary>The device, the login and the e-mail account.</summary>
public static partial class AccountScripts
{
    /// <summary>
    /// An entry's settings have to fit its method. ForgotTwo casts call.Prepared to a string, so
    /// its Prepare must make one. ContactAllow2 reads call.Caller and is the one entry that does
    /// not set KnownCaller to false. MailAfterAnswer is set for the two scripts whose answer is the
    /// same whether or not a mail goes out.
    /// </summary>
    public static IEnumerable<ScriptEntry> Entries =>
    [
        new(Script.VersionCheck, VersionCheck, (int)Answer.Malformed, KnownCaller: false) { Stored = false },
        new(Script.Register, Register, (int)Answer.Malformed, KnownCaller: false) { Cost = ScriptCost.Account },
        new(Script.LoadUser, LoadUser, (int)Answer.Malformed, KnownCaller: false) { Cost = ScriptCost.Account },
        new(Script.AccountConnect, AccountConnect, (int)AccountConnectAnswer.Failed, KnownCaller: false) { Cost = ScriptCost.PasswordTry, MailAfterAnswer = true },
        new(Script.AccountLoad, AccountLoad, (int)AccountLoadAnswer.Failed, KnownCaller: false) { Cost = ScriptCost.PasswordTry },
        new(Script.AccountForgotOne, ForgotOne, (int)ForgotOneAnswer.Failed, KnownCaller: false) { Cost = ScriptCost.Mail, MailAfterAnswer = true },
        new(Script.AccountForgotTwo, ForgotTwo, (int)ForgotTwoAnswer.Failed, KnownCaller: false) { Prepare = _ => Passwords.Make(), Cost = ScriptCost.PasswordTry },
        new(Script.Connect, Connect, (int)Answer.Malformed, KnownCaller: false) { Cost = ScriptCost.Account },
        new(Script.EditNickname, EditNickname, (int)NicknameAnswer.Failed, KnownCaller: false) { Cost = ScriptCost.Account },
        new(Script.ContactAllow1, ContactAllow1, (int)ContactAllow1Answer.Failed, KnownCaller: false) { Cost = ScriptCost.Mail },
        new(Script.ContactAllow2, ContactAllow2, (int)ContactAllow2Answer.Failed) { Cost = ScriptCost.Account },
    ];

    /// <summary>
    /// Needs no database and nothing from the call, so the task is already complete when returned.
    /// </summary>
    private static Task<Reply> VersionCheck(ScriptCall call) =>
        Task.FromResult(Reply.Done().With(Fields.LatestVersion, Fields.GameVersion));

    /// <summary>The login: makes the account of an unknown device, and answers the player's own profile.</summary>
    private static async Task<Reply> Connect(ScriptCall call)
    {
        var language = call.Int(Fields.LangID, 0, 1000);
        var nickname = Nicknames.Clean(call.Text(Fields.Nickname));

        // Kept apart from id, because after Create only a null here still tells that the account
        // is new; the nickname and the final answer depend on it.
        var known = await Accounts.OfDevice(call.Db, call.DeviceHash);
        if (known is null)
            call.CountNewAccount();
        var id = known ?? await Accounts.Create(call.Db, call.DeviceHash, language, call.Now);
        // Only a new account takes the device's nickname. An invalid or taken one is passed over
        // without an error, and the login goes on. EditNickname passes the time as changed; this
        // first name passes null.
        if (known is null && Nicknames.IsValid(nickname, id) && !await Nicknames.IsTaken(call.Db, nickname, id))
            await Nicknames.Set(call.Db, id, nickname, changed: null);
        await Accounts.Seen(call.Db, id, language, call.Now);
        await Devices.Describe(call);

        // Read after the writes above, so that the profile carries a nickname set just now. The
        // row was found or created a moment ago, so a missing one is a broken invariant and not
        // the player's mistake.
        var account = await Accounts.Get(call.Db, id) ?? throw new InvalidOperationException("The account vanished.");
        // The device is the account's own credential: its address signs in to the account as a right password would.
        if (account.email is not null)
            await SignIns.Remember(call.Db, id, call.ClientHash, call.Now);
        // Most values come straight from the row; the rank, the number of friends and the two
        // totals are queried anew at each login.
        var user = new JsonObject
        {
            [Fields.UID] = account.id,
            [Fields.Wins] = account.wins,
            [Fields.Losts] = account.losts,
            [Fields.Draws] = account.draws,
            [Fields.Score] = account.score,
            [Fields.Rank] = await Profiles.Rank(call.Db, account.score),
            [Fields.InLobby] = 0,
            [Fields.Nickname] = account.nickname,
            [Fields.ContactAllow] = account.contact_allow,
            [Fields.ContactOption] = account.contact_address,
            [Fields.NumFriends] = await Profiles.FriendCount(call.Db, id),
            [Fields.PlayerLanguage] = account.language,
            [Fields.FromCountry] = account.home_country,
            [Fields.Reputation] = account.reputation,
            [Fields.TotalPlayers] = await Profiles.Total(call.Db),
            [Fields.TotalActiveGames] = await call.Db.Scalar<long>("SELECT COUNT(*) FROM worlds WHERE game_started = @playing",
                new { playing = (int)WorldState.Playing }),
        };
        // A new account is Created. Otherwise the answer is Restored if the device was loaded with
        // an account, and Known if not.
        return Reply.Done(known is null ? ConnectAnswer.Created
            : await Devices.IsLoaded(call.Db, call.DeviceHash) ? ConnectAnswer.Restored : ConnectAnswer.Known, user);
    }

    /// <summary>Announces the device: makes its account when the server does not know it, and keeps its facts.</summary>
    private static async Task<Reply> Register(ScriptCall call)
    {
        var language = call.Int(Fields.LangID, 0, 1000);
        // The registration names no address; an account gets one only from its own request.
        call.Text(Fields.Email, EmailAddresses.MaxLength);

        // The same lookup as in Connect, so whichever script comes first creates the account and
        // the other finds it. No nickname is taken here and no sign-in remembered.
        var known = await Accounts.OfDevice(call.Db, call.DeviceHash);
        if (known is null)
            call.CountNewAccount();
        var id = known ?? await Accounts.Create(call.Db, call.DeviceHash, language, call.Now);
        await Accounts.Seen(call.Db, id, language, call.Now);
        await Devices.Describe(call);
        return Reply.Done(known is null ? RegisterAnswer.Created
            : await Devices.IsLoaded(call.Db, call.DeviceHash) ? RegisterAnswer.Restored : RegisterAnswer.Known);
    }

    /// <summary>The device's account record, as a plain list whose one element carries the account's id.</summary>
    private static async Task<Reply> LoadUser(ScriptCall call)
    {
        // The value is read and dropped; the answer does not depend on it.
        call.Text(Fields.GameVersionNum, 20);
        // A device has to go through a script that creates its account, such as Register or
        // Connect, before this one can succeed.
        if (await Accounts.OfDevice(call.Db, call.DeviceHash) is not { } id)
            return Reply.Refused(LoadUserAnswer.UnknownDevice);
        // The id goes into PlainUser, not into the user object that Connect hands to Reply.Done.
        return Reply.Done(LoadUserAnswer.Loaded) with { PlainUser = new JsonArray(new JsonObject { [Fields.UID] = id }) };
    }
}
