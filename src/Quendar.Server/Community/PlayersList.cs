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

    // Where a page begins is found by walking kept counts, never the rows: the value of the list's first column that its
    // first row falls in, then the value of the second within it, then the block of account ids within both, and how
    // many rows of that block come before it. Each walk sums its counts from the best down, in the order of their index,
    // and stops at the first count that reaches past the offset; the first walk is given as a query of the value and
    // the rows above it.
    private static string Start(string first, string firstValue, string second, string byFirst) => $"""
        WITH first_value AS ({firstValue}),
        second_value AS (
            SELECT {first}, {second}, above FROM (
                SELECT v.{first}, v.{second}, v.accounts, f.above
                    + CAST(SUM(v.accounts) OVER (ORDER BY v.{second} DESC) AS BIGINT) - v.accounts AS above
                FROM first_value f JOIN {byFirst} v ON v.{first} = f.{first}) c
            WHERE above + accounts > @offset ORDER BY {second} DESC LIMIT 1)
        SELECT score, reputation, block, @offset - above AS skip FROM (
            SELECT b.score, b.reputation, b.block, b.accounts, f.above
                + CAST(SUM(b.accounts) OVER (ORDER BY b.block) AS BIGINT) - b.accounts AS above
            FROM second_value f JOIN value_blocks b ON b.score = f.score AND b.reputation = f.reputation) c
        WHERE above + accounts > @offset ORDER BY block LIMIT 1
        """;

    // The score that a page starts in: the block of scores first, then the score within it, whose values lie within 63
    // below and above a multiple of the block's size.
    private static readonly string FirstScore = $"""
        WITH first_block AS (
            SELECT block, above FROM (
                SELECT block, accounts, CAST(SUM(accounts) OVER (ORDER BY block DESC) AS BIGINT) - accounts AS above FROM score_blocks) c
            WHERE above + accounts > @offset ORDER BY block DESC LIMIT 1)
        SELECT score, above FROM (
            SELECT s.score, s.accounts, f.above + CAST(SUM(s.accounts) OVER (ORDER BY s.score DESC) AS BIGINT) - s.accounts AS above
            FROM first_block f JOIN score_counts s ON s.score >= f.block * {Schema.ScoreBlock} - {Schema.ScoreBlock - 1}
                AND s.score <= f.block * {Schema.ScoreBlock} + {Schema.ScoreBlock - 1} AND s.score / {Schema.ScoreBlock} = f.block) c
        WHERE above + accounts > @offset ORDER BY score DESC LIMIT 1
        """;

    private const string FirstReputation = """
        SELECT reputation, above FROM (
            SELECT reputation, accounts, CAST(SUM(accounts) OVER (ORDER BY reputation DESC) AS BIGINT) - accounts AS above FROM reputation_counts) c
        WHERE above + accounts > @offset ORDER BY reputation DESC LIMIT 1
        """;

    private static readonly string ScoreStart = Start("score", FirstScore, "reputation", "value_counts");
    private static readonly string ReputationStart = Start("reputation", FirstReputation, "score", "value_counts");

    // The same for the active players, from the kept counts of the recent players, less those among them no longer
    // active (at most an hour's worth, read once along their index: SQLite would otherwise read them along the score
    // order, which groups them without a sort, through every recent player).
    private static readonly string ActiveStart = $"""
        WITH gone AS MATERIALIZED (SELECT score, reputation, account_id / {Schema.IdBlock} AS block FROM recent_players WHERE last_seen < @since),
        first_score AS (
            SELECT score, above FROM (
                SELECT c.score, c.accounts - COALESCE(g.accounts, 0) AS active,
                    CAST(SUM(c.accounts - COALESCE(g.accounts, 0)) OVER (ORDER BY c.score DESC) AS BIGINT)
                    - (c.accounts - COALESCE(g.accounts, 0)) AS above
                FROM recent_score_counts c
                LEFT JOIN (SELECT score, COUNT(*) AS accounts FROM gone GROUP BY score) g ON g.score = c.score) s
            WHERE above + active > @offset ORDER BY score DESC LIMIT 1),
        first_value AS (
            SELECT score, reputation, above FROM (
                SELECT v.score, v.reputation, v.accounts - COALESCE(g.accounts, 0) AS active, f.above
                    + CAST(SUM(v.accounts - COALESCE(g.accounts, 0)) OVER (ORDER BY v.reputation DESC) AS BIGINT)
                    - (v.accounts - COALESCE(g.accounts, 0)) AS above
                FROM recent_value_counts v JOIN first_score f ON v.score = f.score
                LEFT JOIN (SELECT reputation, COUNT(*) AS accounts FROM gone WHERE score = (SELECT score FROM first_score)
                    GROUP BY reputation) g ON g.reputation = v.reputation) r
            WHERE above + active > @offset ORDER BY reputation DESC LIMIT 1)
        SELECT score, reputation, block, @offset - above AS skip FROM (
            SELECT b.score, b.reputation, b.block, b.accounts - COALESCE(g.accounts, 0) AS active, f.above
                + CAST(SUM(b.accounts - COALESCE(g.accounts, 0)) OVER (ORDER BY b.block) AS BIGINT)
                - (b.accounts - COALESCE(g.accounts, 0)) AS above
            FROM recent_value_blocks b JOIN first_value f ON b.score = f.score AND b.reputation = f.reputation
            LEFT JOIN (SELECT block, COUNT(*) AS accounts FROM gone
                WHERE score = (SELECT score FROM first_value) AND reputation = (SELECT reputation FROM first_value)
                GROUP BY block) g ON g.block = b.block) r
        WHERE above + active > @offset ORDER BY block LIMIT 1
        """;

    /// <summary>
    /// The ids of a page from where it begins, along the index of its order: the rows of the start's block and after
    /// within its score and reputation, skipping those of the block before the page; then the rest of the second
    /// column's values within the first's; then the first's lower values. Each part reads at most a page's rows past
    /// its start, and the start is bound as values, so that both databases read each part along the index from it.
    /// </summary>
    private static string From(string table, string id, string first, string second, string where) => $"""
        SELECT {id} AS id, score, reputation FROM (
            SELECT {id}, score, reputation FROM {table} WHERE {where}score = @score AND reputation = @reputation AND {id} >= @from
            ORDER BY {id} LIMIT @size OFFSET @skip) tied
        UNION ALL SELECT {id}, score, reputation FROM (
            SELECT {id}, score, reputation FROM {table} WHERE {where}{first} = @{first} AND {second} < @{second}
            ORDER BY {second} DESC, {id} LIMIT @size) within
        UNION ALL SELECT {id}, score, reputation FROM (
            SELECT {id}, score, reputation FROM {table} WHERE {where}{first} < @{first}
            ORDER BY {first} DESC, {second} DESC, {id} LIMIT @size) below
        """;

    private static readonly string AllByScore = From("accounts", "id", "score", "reputation", "");
    private static readonly string AllByReputation = From("accounts", "id", "reputation", "score", "");
    private static readonly string Active = From("recent_players", "account_id", "score", "reputation", "last_seen >= @since AND ");

    public static async Task<JsonObject> Page(StoreSession db, long viewer, PlayerFilter filter, ListPage page, long now)
    {
        var since = now - ActiveWithin;
        var total = filter == PlayerFilter.Active ? await ActiveCount(db, since) : await Profiles.Total(db);
        if (page.Offset >= total)
            return Answer(total, []);

        var order = filter == PlayerFilter.ByReputation ? ByReputation : ByScore;
        var (start, source) = filter switch
        {
            PlayerFilter.Active => (ActiveStart, Active),
            PlayerFilter.ByReputation => (ReputationStart, AllByReputation),
            _ => (ScoreStart, AllByScore),
        };
        var starts = await db.Query<(int Score, int Reputation, long Block, long Skip)>(start, new { since, offset = page.Offset });
        if (starts.Count == 0)
            return Answer(total, []);
        var (score, reputation, block, skip) = starts[0];
        var parameters = SeatEntries.Parameters(viewer);
        parameters.AddDynamicParams(new { since, size = page.Size, score, reputation, from = block * Schema.IdBlock, skip });
        var players = await SeatEntries.Ranked(db, await db.Query<SeatAccountRow>($"""
            SELECT {SeatEntries.Columns}
            FROM ({source}) p
            JOIN accounts a ON a.id = p.id
            ORDER BY {string.Format(order, "a.")} LIMIT @size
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
