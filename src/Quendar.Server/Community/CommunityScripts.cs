/*
 * Answers the game's requests about friends, messages, players and past worlds. The table of
 * entries pairs each script with a handler, which reads its fields from the call and leaves rules
 * and queries to Friendships, Messages, PlayersList or WorldHistory. Lists go out as one page
 * under the Listed code, while actions return a code that Answered turns into a done or refused
 * reply. Some refusals skip that path, since a bad filter, a spent limit or a failed membership
 * check throws instead.
 */
namespace Quendar.Server;

/// <summary>Friends, messages, the players list and the history of finished worlds.</summary>
public static class CommunityScripts
{
    /// <summary>
    /// The number beside each handler is the Failed code of the same enum its replies use; the cast
    /// to int hides a mismatch from the compiler.
    /// </summary>
    public static IEnumerable<ScriptEntry> Entries =>
    [
        new(Script.FriendSendInvite, FriendSendInvite, (int)FriendAnswer.Failed),
        new(Script.FriendApproved, FriendApproved, (int)FriendAnswer.Failed),
        new(Script.FriendRemove, FriendRemove, (int)FriendAnswer.Failed),
        new(Script.FriendList, FriendList, (int)ListAnswer.Failed),
        new(Script.MessageSent, MessageSent, (int)MessageAnswer.Failed),
        new(Script.MessagesGet, MessagesGet, (int)ListAnswer.Failed),
        new(Script.PlayersList, PlayersListGet, (int)ListAnswer.Failed),
        new(Script.GameLoadHistory, GameLoadHistory, (int)ListAnswer.Failed),
    ];

    /// <summary>
    /// Done also covers an invitation that met one from the other player and made them friends at
    /// once.
    /// </summary>
    private static async Task<Reply> FriendSendInvite(ScriptCall call) =>
        Answered(await Friendships.Invite(call.Db, call.Caller, call.Int(Fields.InvitePlayerID), call.Now, call.Limits.FriendInvitesPerDay),
            FriendAnswer.Done);

    private static async Task<Reply> FriendApproved(ScriptCall call) =>
        Answered(await Friendships.Approve(call.Db, call.Caller, call.Int(Fields.ApprovedPlayerID), call.Now), FriendAnswer.Done);

    private static async Task<Reply> FriendRemove(ScriptCall call) =>
        Answered(await Friendships.Remove(call.Db, call.Caller, call.Int(Fields.RemovePlayerID)), FriendAnswer.Done);

    private static async Task<Reply> FriendList(ScriptCall call)
    {
        var filter = Filter<FriendFilter>(call);
        // Pages count from 1, so page 3 of size 10 would skip (3 - 1) * 10 = 20 rows.
        var page = ListPage.Of(call, ListPages.Friends);
        return Reply.Done(ListAnswer.Listed, await Friendships.Page(call.Db, call.Caller, filter, page, call.Now));
    }

    private static async Task<Reply> MessageSent(ScriptCall call)
    {
        var world = call.Int(Fields.WorldID);
        // The sender is only compared with the caller: Messages.Send refuses a mismatch and stores
        // the caller's id.
        var sender = call.Int(Fields.MSenderID);
        var receiver = call.Int(Fields.MReceiverID);
        var phrase = call.Int(Fields.MMessage);
        var country = call.Int(Fields.MCountry);
        return Answered(await Messages.Send(call.Db, call.Caller, world, sender, receiver, phrase, country, call.Now,
            call.Limits.MessagesPerHour), MessageAnswer.Sent);
    }

    private static async Task<Reply> MessagesGet(ScriptCall call)
    {
        var world = call.Int(Fields.WorldID);
        var filter = Filter<MessageFilter>(call);
        var page = ListPage.Of(call, ListPages.Messages);
        // This must come before the page is read, because Messages.Page does not check for a seat
        // itself.
        await Messages.CheckMember(call.Db, world, call.Caller, ListAnswer.NoSuchWorld, ListAnswer.NotAMember);
        return Reply.Done(ListAnswer.Listed, await Messages.Page(call.Db, world, call.Caller, filter, page, call.Now));
    }

    private static async Task<Reply> PlayersListGet(ScriptCall call)
    {
        var filter = Filter<PlayerFilter>(call);
        var page = ListPage.Of(call, ListPages.Players);
        return Reply.Done(ListAnswer.Listed, await PlayersList.Page(call.Db, call.Caller, filter, page, call.Now));
    }

    private static async Task<Reply> GameLoadHistory(ScriptCall call)
    {
        var page = ListPage.Of(call, ListPages.History);
        return Reply.Done(ListAnswer.Listed, await WorldHistory.Page(call.Db, call.Caller, page, call.Now));
    }

    /// <summary>The list's "filterOption", which must be one of the list's filters.</summary>
    private static TFilter Filter<TFilter>(ScriptCall call) where TFilter : struct, Enum =>
        call.Int(Fields.FilterOption) is var value && Enum.IsDefined(typeof(TFilter), value)
            ? (TFilter)Enum.ToObject(typeof(TFilter), value)
            : throw new MalformedRequest(Fields.FilterOption);

    /// <summary>
    /// The comparer is needed because == does not compile on a bare enum type parameter.
    /// </summary>
    private static Reply Answered<TCode>(TCode answer, TCode done) where TCode : struct, Enum =>
        EqualityComparer<TCode>.Default.Equals(answer, done) ? Reply.Done(answer) : Reply.Refused(answer);
}
