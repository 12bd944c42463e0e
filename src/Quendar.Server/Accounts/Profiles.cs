namespace Quendar.Server;

/// <summary>A player's profile as the answers carry it.</summary>
public static class Profiles
{
    /// <summary>The player's place by score: 1 for the best; equal scores share a place.</summary>
    public static async Task<int> Rank(StoreSession db, int score) =>
        (int)await db.Scalar<long>("SELECT " + RankOf("@score"), new { score });

    /// <summary>
    /// The rank of a score, as an expression: one more than the accounts above it, which the kept counts of each score
    /// give without counting the accounts themselves.
    /// </summary>
    public static string RankOf(string score) =>
        $"(SELECT CAST(COALESCE(SUM(c.accounts), 0) AS BIGINT) FROM score_counts c WHERE c.score > {score}) + 1";

    /// <summary>How many accounts there are, from the kept counts of each score.</summary>
    public static Task<long> Total(StoreSession db) =>
        db.Scalar<long>("SELECT CAST(COALESCE(SUM(accounts), 0) AS BIGINT) FROM score_counts");

    public static Task<int> FriendCount(StoreSession db, long id) =>
        db.Scalar<int>("SELECT COUNT(*) FROM friends WHERE account_id = @id AND status = @friends",
            new { id, friends = (int)FriendStatus.Friends });
}
