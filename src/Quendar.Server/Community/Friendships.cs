using System.Text.Json.Nodes;

namespace Quendar.Server;

/// <summary>
/// Friendships between players. Each is two rows, one for each player, that hold it as that player sees it: an
/// invitation is sent on one side and received on the other, and both turn to friends when it is approved.
/// </summary>
public static class Friendships
{
    /// <summary>Seconds of the day that a player's invitations are counted over.</summary>
    private const long Day = 86_400;

    /// <summary>
    /// Offers friendship. An invitation may be sent again; inviting a player who has already invited you approves theirs.
    /// A player may send <paramref name="mostPerDay"/> in a day, new or again, and past that the request is refused.
    /// </summary>
    public static async Task<FriendAnswer> Invite(StoreSession db, long caller, long other, long now, int mostPerDay)
    {
        if (await Refusal(db, caller, other) is { } refusal)
            return refusal;
        var status = await StatusOf(db, caller, other);
        if (status is null or FriendStatus.Sent && await db.Scalar<long>(
                "SELECT COUNT(*) FROM friends WHERE account_id = @caller AND status = @sent AND changed > @since",
                new { caller, sent = (int)FriendStatus.Sent, since = now - Day }) >= mostPerDay)
            throw new LimitReached();
        switch (status)
        {
            case null:
                await Insert(db, caller, other, FriendStatus.Sent, now);
                await Insert(db, other, caller, FriendStatus.Received, now);
                break;
            case FriendStatus.Sent:
                await Set(db, caller, other, FriendStatus.Sent, now);
                break;
            case FriendStatus.Received:
                await Befriend(db, caller, other, now);
                break;
        }
        return FriendAnswer.Done;
    }

    /// <summary>Accepts an invitation that the player has received; approving a friendship already made is done.</summary>
    public static async Task<FriendAnswer> Approve(StoreSession db, long caller, long other, long now)
    {
        if (await Refusal(db, caller, other) is { } refusal)
            return refusal;
        switch (await StatusOf(db, caller, other))
        {
            case FriendStatus.Received:
                await Befriend(db, caller, other, now);
                return FriendAnswer.Done;
            case FriendStatus.Friends:
                return FriendAnswer.Done;
            default:
                return FriendAnswer.NoInvitation;
        }
    }

    /// <summary>Ends a friendship, or drops an invitation either way; with nothing between the two it is already done.</summary>
    public static async Task<FriendAnswer> Remove(StoreSession db, long caller, long other)
    {
        if (await Refusal(db, caller, other) is { } refusal)
            return refusal;
        await db.Execute(
            "DELETE FROM friends "
            + "WHERE (account_id = @caller AND other_id = @other) OR (account_id = @other AND other_id = @caller)",
            new { caller, other });
        return FriendAnswer.Done;
    }

    /// <summary>One page of the player's friends list under a filter, most recently changed first.</summary>
    public static async Task<JsonObject> Page(StoreSession db, long viewer, FriendFilter filter, ListPage page, long now)
    {
        var where = "account_id = @viewer" + filter switch
        {
            FriendFilter.Friends => " AND status = @friends",
            FriendFilter.Pending => " AND status <> @friends",
            _ => "",
        };
        var parameters = SeatEntries.Parameters(viewer);
        parameters.AddDynamicParams(new { size = page.Size, offset = page.Offset });
        var total = await db.Scalar<long>("SELECT COUNT(*) FROM friends WHERE " + where, parameters);
        var entries = await SeatEntries.Ranked(db, await db.Query<Entry>($"""
            SELECT e.id AS entry_id, e.other_id AS entry_other, e.status AS entry_status, {SeatEntries.Columns}
            FROM (SELECT id, other_id, status, changed FROM friends WHERE {where}
                ORDER BY changed DESC, id DESC LIMIT @size OFFSET @offset) e
            LEFT JOIN accounts a ON a.id = e.other_id
            ORDER BY e.changed DESC, e.id DESC
            """, parameters));

        var rows = new List<JsonObject>();
        foreach (var entry in entries)
        {
            var row = new JsonObject
            {
                [Fields.Id] = entry.entry_id,
                [Fields.FriendID] = entry.entry_other,
                [Fields.FriendStatus] = entry.entry_status,
                // No game reads a bonus.
                [Fields.FriendBonus] = 0,
            };
            ProfileEntries.Write(row, SeatEntries.Player(entry, 0, now));
            rows.Add(row);
        }
        return ListPage.Answer(Fields.TotalFriends, total, Fields.FriendsData, rows);
    }

    /// <summary>Whether the other is the viewer's friend, as a profile tells the viewer.</summary>
    public static async Task<AreFriends> Between(StoreSession db, long viewer, long other) => AreFriendsBy(await StatusOf(db, viewer, other));

    /// <summary>What the viewer's row of a friendship, if any, makes of the other player.</summary>
    public static AreFriends AreFriendsBy(FriendStatus? viewers) => viewers switch
    {
        FriendStatus.Friends => AreFriends.Friends,
        FriendStatus.Sent or FriendStatus.Received => AreFriends.Pending,
        _ => AreFriends.None,
    };

    private static async Task<FriendAnswer?> Refusal(StoreSession db, long caller, long other) =>
        other == caller ? FriendAnswer.Yourself
        : await Accounts.Get(db, other) is null ? FriendAnswer.NoSuchPlayer
        : null;

    private static async Task<FriendStatus?> StatusOf(StoreSession db, long account, long other) =>
        await db.Scalar<int?>(
            "SELECT status FROM friends WHERE account_id = @account AND other_id = @other", new { account, other }) is { } status
            ? (FriendStatus)status
            : null;

    private static async Task Befriend(StoreSession db, long one, long other, long now)
    {
        await Set(db, one, other, FriendStatus.Friends, now);
        await Set(db, other, one, FriendStatus.Friends, now);
    }

    private static Task Insert(StoreSession db, long account, long other, FriendStatus status, long now) => db.Execute(
        "INSERT INTO friends (account_id, other_id, status, changed) VALUES (@account, @other, @status, @now)",
        new { account, other, status = (int)status, now });

    private static Task Set(StoreSession db, long account, long other, FriendStatus status, long now) => db.Execute(
        "UPDATE friends SET status = @status, changed = @now WHERE account_id = @account AND other_id = @other",
        new { account, other, status = (int)status, now });

    private sealed record Entry : SeatAccountRow
    {
        public long entry_id { get; init; }
        public long entry_other { get; init; }
        public int entry_status { get; init; }
    }
}
