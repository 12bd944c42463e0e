using System.Text.Json.Nodes;

namespace Quendar.Server;

/// <summary>The leaderboard: every player with their record and profile, a page at a time.</summary>
public static class PlayersList
{
    /// <summary>A player seen within this many seconds is active: a week.</summary>
    public const long ActiveWithin = Schema.ActiveFor;

    // Each order is that of an index, which a page is read from without a sort; the account id settles a tie.
    private const string ByScore = "{0}score DESC, {0}reputation DESC, {0}id";
    private const string ByReputation = "{0}reputation DESC, {0}score DESC, {0}id";

    // Where a page of the active players begins: within the score, and the reputation within it, that its first row
    // falls in, and how many active players of that score and reputation come before it. The kept counts of the recent
    // players say how many come before each score and reputation, less those among them no longer active (at most an
    // hour's worth, read once along their index: SQLite would otherwise read them along the score order, which groups
    // them without a sort, through every recent player). The counts are summed from the best down, in the order of
    // their index, and the walk stops at the first count that reaches past the offset.
    private const string ActiveStart = """
        WITH gone AS MATERIALIZED (SELECT score, reputation FROM recent_players WHERE last_seen < @since),
        first_score AS (
            SELECT score, above FROM (
                SELECT c.score, c.accounts - COALESCE(g.accounts, 0) AS active,
                    CAST(SUM(c.accounts - COALESCE(g.accounts, 0)) OVER (ORDER BY c.score DESC) AS BIGINT)
                    - (c.accounts - COALESCE(g.accounts, 0)) AS above
                FROM recent_score_counts c
                LEFT JOIN (SELECT score, COUNT(*) AS accounts FROM gone GROUP BY score) g ON g.score = c.score) s
            WHERE above + active > @offset ORDER BY score DESC LIMIT 1)
        SELECT score, reputation, @offset - above AS skip FROM (
            SELECT v.score, v.reputation, v.accounts - COALESCE(g.accounts, 0) AS active, f.above
                + CAST(SUM(v.accounts - COALESCE(g.accounts, 0)) OVER (ORDER BY v.reputation DESC) AS BIGINT)
                - (v.accounts - COALESCE(g.accounts, 0)) AS above
            FROM recent_value_counts v JOIN first_score f ON v.score = f.score
            LEFT JOIN (SELECT reputation, COUNT(*) AS accounts FROM gone WHERE score = (SELECT score FROM first_score)
                GROUP BY reputation) g ON g.reputation = v.reputation) r
        WHERE above + active > @offset ORDER BY reputation DESC LIMIT 1
        """;

    // The active players from where their page begins, along the recent players' index in the score order. The start
    // is bound as values, not read in the same statement, so that SQLite reads the index from it on both columns.
    private static readonly string Active = $"""
        SELECT account_id AS id, score, reputation FROM recent_players
        WHERE last_seen >= @since AND (score, reputation) <= (@score, @reputation)
        ORDER BY {string.Format(ByScore, "")} LIMIT @size OFFSET @skip
        """;

    /// <summary>
    /// A page of all players in an order that begins with <paramref name="column"/>, whose kept counts say how many
    /// players each value has: the page begins within the value that its first row falls in, so the index is read
    /// from there and not from the top. The counts are summed from the best down, and the walk stops at the first
    /// that reaches past the offset.
    /// </summary>
    private static string Skipping(string column, string counts, string order) => $"""
        WITH first_value AS (
            SELECT {column} AS value, above FROM (
                SELECT {column}, accounts, CAST(SUM(accounts) OVER (ORDER BY {column} DESC) AS BIGINT) - accounts AS above FROM {counts}) c
            WHERE above + accounts > @offset ORDER BY {column} DESC LIMIT 1)
        SELECT id FROM accounts WHERE {column} <= (SELECT value FROM first_value)
        ORDER BY {string.Format(order, "")} LIMIT @size OFFSET (SELECT @offset - above FROM first_value)
        """;

    private static readonly string AllByScore = Skipping("score", "score_counts", ByScore);
    private static readonly string AllByReputation = Skipping("reputation", "reputation_counts", ByReputation);

    public static async Task<JsonObject> Page(StoreSession db, long viewer, PlayerFilter filter, ListPage page, long now)
    {
        var since = now - ActiveWithin;
        var total = filter == PlayerFilter.Active ? await ActiveCount(db, since) : await Profiles.Total(db);
        if (page.Offset >= total)
            return Answer(total, []);

        var order = filter == PlayerFilter.ByReputation ? ByReputation : ByScore;
        var source = filter switch
        {
            PlayerFilter.Active => Active,
            PlayerFilter.ByReputation => AllByReputation,
            _ => AllByScore,
        };
        var parameters = SeatEntries.Parameters(viewer);
        parameters.AddDynamicParams(new { since, size = page.Size, offset = page.Offset });
        if (filter == PlayerFilter.Active)
        {
            var starts = await db.Query<(int Score, int Reputation, long Skip)>(ActiveStart, new { since, offset = page.Offset });
            if (starts.Count == 0)
                return Answer(total, []);
            var (score, reputation, skip) = starts[0];
            parameters.AddDynamicParams(new { score, reputation, skip });
        }
        var players = await SeatEntries.Ranked(db, await db.Query<SeatAccountRow>($"""
            SELECT {SeatEntries.Columns}
            FROM ({source}) p
            JOIN accounts a ON a.id = p.id
            ORDER BY {string.Format(order, "a.")}
            """, parameters));

        var rows = new List<JsonObject>();
        foreach (var row in players)
        {
            var player = SeatEntries.Player(row, 0, now)!;
            var account = player.Account;
            rows.Add(new JsonObject
            {
                [Fields.PlayerID] = account.id,
                [Fields.PlayerWins] = account.wins,
                [Fields.PlayerLosts] = account.losts,
                [Fields.PlayerDraws] = account.draws,
                [Fields.PlayerScore] = account.score,
                [Fields.PlayerRank] = player.Rank,
                [Fields.PlayerInLobby] = player.HoursAway,
                [Fields.PlayerNickname] = account.nickname,
                [Fields.PlayerContactAllow] = account.contact_allow,
                // Other players' addresses are theirs alone.
                [Fields.PlayerContactOption] = "",
                [Fields.PlayerNumFriends] = player.Friends,
                [Fields.PlayerAreFriends] = player.AreFriends,
                [Fields.PlayerLanguage] = account.language,
                [Fields.PlayerFromCountry] = account.home_country,
                [Fields.PlayerReputation] = account.reputation,
            });
        }
        return Answer(total, rows);
    }

    /// <summary>
    /// How many players are active, from the kept count of each day: the whole days since the start of the active time,
    /// and the accounts of its first day counted one by one.
    /// </summary>
    private static Task<long> ActiveCount(StoreSession db, long since) => db.Scalar<long>("""
        SELECT (SELECT CAST(COALESCE(SUM(accounts), 0) AS BIGINT) FROM seen_days WHERE day > @firstDay)
            + (SELECT COUNT(*) FROM accounts WHERE last_seen >= @since AND last_seen < @secondDay)
        """, new { since, firstDay = since / Schema.Day, secondDay = (since / Schema.Day + 1) * Schema.Day });

    private static JsonObject Answer(long total, List<JsonObject> rows) => ListPage.Answer("totalPlayers", total, "PlayersData", rows);
}
