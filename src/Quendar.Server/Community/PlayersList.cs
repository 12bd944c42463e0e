using System.Text.Json.Nodes;

namespace Quendar.Server;

/// <summary>The leaderboard: every player with their record and profile, a page at a time.</summary>
public static class PlayersList
{
    /// <summary>
    /// A player seen within this many seconds is active. No longer than the week of the index, so that the active
    /// players are those of this week and the end of the last.
    /// </summary>
    public const long ActiveWithin = Schema.Week;

    // Each order is that of an index, which a page is read from without a sort; the account id settles a tie.
    private const string ByScore = "{0}score DESC, {0}reputation DESC, {0}id";
    private const string ByReputation = "{0}reputation DESC, {0}score DESC, {0}id";

    // The active players in the score order: this week's along their index, merged with those of last week's that are
    // still active. A player seen in a later week than now is not yet counted among them.
    private static readonly string Active = $"""
        SELECT id, score, reputation FROM accounts WHERE last_seen / {Schema.Week} = @week
        UNION ALL
        SELECT id, score, reputation FROM accounts WHERE last_seen / {Schema.Week} = @week - 1 AND last_seen >= @since
        """;

    public static async Task<JsonObject> Page(StoreSession db, long viewer, PlayerFilter filter, ListPage page, long now)
    {
        var (since, week) = (now - ActiveWithin, now / Schema.Week);
        var total = filter == PlayerFilter.Active ? await ActiveCount(db, since, week) : await Profiles.Total(db);
        if (page.Offset >= total)
            return Answer(total, []);

        var order = filter == PlayerFilter.ByReputation ? ByReputation : ByScore;
        var source = filter == PlayerFilter.Active ? Active : "SELECT id FROM accounts";
        var parameters = SeatEntries.Parameters(viewer);
        parameters.AddDynamicParams(new { since, week, size = page.Size, offset = page.Offset });
        var players = await db.Query<SeatAccountRow>($"""
            SELECT {SeatEntries.Columns}
            FROM ({source} ORDER BY {string.Format(order, "")} LIMIT @size OFFSET @offset) p
            JOIN accounts a ON a.id = p.id
            ORDER BY {string.Format(order, "a.")}
            """, parameters);

        var rows = new List<JsonObject>();
        foreach (var row in players)
        {
            var player = SeatEntries.Player(row, 0, now)!;
            var account = player.Account;
            rows.Add(new JsonObject
            {
                ["playerID"] = account.id,
                ["playerWins"] = account.wins,
                ["playerLosts"] = account.losts,
                ["playerDraws"] = account.draws,
                ["playerScore"] = account.score,
                ["playerRank"] = player.Rank,
                ["playerInLobby"] = player.HoursAway,
                ["playerNickname"] = account.nickname,
                ["playerContactAllow"] = account.contact_allow,
                // Other players' addresses are theirs alone.
                ["playerContactOption"] = "",
                ["playerNumFriends"] = player.Friends,
                ["playerAreFriends"] = player.AreFriends,
                ["playerLanguage"] = account.language,
                ["playerFromCountry"] = account.home_country,
                ["playerReputation"] = account.reputation,
            });
        }
        return Answer(total, rows);
    }

    /// <summary>
    /// The active players of <see cref="Active"/>, from the kept count of each day: the whole days since the start of the
    /// active time, and the accounts of its first day counted one by one.
    /// </summary>
    private static Task<long> ActiveCount(StoreSession db, long since, long week) => db.Scalar<long>("""
        SELECT (SELECT CAST(COALESCE(SUM(accounts), 0) AS BIGINT) FROM seen_days WHERE day > @firstDay AND day < @endDay)
            + (SELECT COUNT(*) FROM accounts WHERE last_seen >= @since AND last_seen < @secondDay)
        """, new { since, firstDay = since / Schema.Day, secondDay = (since / Schema.Day + 1) * Schema.Day, endDay = (week + 1) * Schema.Week / Schema.Day });

    private static JsonObject Answer(long total, List<JsonObject> rows) => ListPage.Answer("totalPlayers", total, "PlayersData", rows);
}
