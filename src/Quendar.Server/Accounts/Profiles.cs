namespace Quendar.Server;

/// <summary>A player's profile as the answers carry it.</summary>
public static class Profiles
{
    /// <summary>The player's place by score: 1 for the best; equal scores share a place.</summary>
    public static async Task<int> Rank(StoreSession db, int score) =>
        (int)await db.Scalar<long>("SELECT " + RankOf("@score"), new { score });

    /// <summary>
    /// The rank of a score, as an expression: one more than the accounts above it, which the kept counts give without
    /// counting the accounts themselves: those of the blocks of scores above the score's own block, and those of the
    /// scores above it within its block. The scores of a block lie within 63 below and above a multiple of the block's
    /// size, which bounds the second sum's reading.
    /// </summary>
    public static string RankOf(string score) => $"""
        ((SELECT CAST(COALESCE(SUM(b.accounts), 0) AS BIGINT) FROM score_blocks b WHERE b.block > {score} / {Schema.ScoreBlock})
        + (SELECT CAST(COALESCE(SUM(c.accounts), 0) AS BIGINT) FROM score_counts c
            WHERE c.score > {score} AND c.score <= {score} / {Schema.ScoreBlock} * {Schema.ScoreBlock} + {Schema.ScoreBlock - 1}
                AND c.score / {Schema.ScoreBlock} = {score} / {Schema.ScoreBlock})
        + 1)
        """;

    /// <summary>How many accounts there are, from the kept counts of each block of scores.</summary>
    public static Task<long> Total(StoreSession db) =>
        db.Scalar<long>("SELECT CAST(COALESCE(SUM(accounts), 0) AS BIGINT) FROM score_blocks");

    public static Task<int> FriendCount(StoreSession db, long id) =>
        db.Scalar<int>("SELECT COUNT(*) FROM friends WHERE account_id = @id AND status = @friends",
            new { id, friends = (int)FriendStatus.Friends });
}
