namespace Quendar.Server;

/// <summary>A player's profile as the answers carry it.</summary>
public static class Profiles
{
    /// <summary>The player's place by score: 1 for the best; equal scores share a place.</summary>
    public static async Task<int> Rank(StoreSession db, int score) =>
        (int)await db.Scalar<long>("SELECT COUNT(*) FROM accounts WHERE score > @score", new { score }) + 1;

    public static Task<int> FriendCount(StoreSession db, long id) =>
        db.Scalar<int>("SELECT COUNT(*) FROM friends WHERE account_id = @id AND status = @friends",
            new { id, friends = (int)FriendStatus.Friends });
}
