using System.Text.Json.Nodes;

namespace Quendar.Server;

/// <summary>The leaderboard: every player with their record and profile, a page at a time.</summary>
public static class PlayersList
{
    /// <summary>A player seen within this many seconds is active.</summary>
    public const long ActiveWithin = 7 * 86_400;

    // Each order is that of an index, which a page is read from without a sort; the account id settles a tie.
    private const string ByScore = "{0}score DESC, {0}reputation DESC, {0}id";
    private const string ByReputation = "{0}reputation DESC, {0}score DESC, {0}id";

    public static async Task<JsonObject> Page(StoreSession db, long viewer, PlayerFilter filter, ListPage page, long now)
    {
        var since = now - ActiveWithin;
        var all = await Profiles.Total(db);
        var total = filter == PlayerFilter.Active
            ? await db.Scalar<long>("SELECT COUNT(*) FROM accounts WHERE last_seen >= @since", new { since })
            : all;
        if (page.Offset >= total)
            return Answer(total, []);

        var order = filter == PlayerFilter.ByReputation ? ByReputation : ByScore;
        var (where, inner) = filter != PlayerFilter.Active ? ("", order)
            // The active players are found along the order, passing over the others, or by the time last seen and
            // then sorted: whichever reads fewer rows. Each text has one plan, whatever the values: the unary plus
            // keeps the planner off the index that the other way takes.
            : (page.Offset + page.Size) * all <= 4 * total * total ? (" WHERE +last_seen >= @since", order)
            : (" WHERE last_seen >= @since", "score + 0 DESC, reputation DESC, id");
        var parameters = SeatEntries.Parameters(viewer);
        parameters.AddDynamicParams(new { since, size = page.Size, offset = page.Offset });
        var players = await db.Query<SeatAccountRow>($"""
            SELECT {SeatEntries.Columns}
            FROM (SELECT id FROM accounts{where} ORDER BY {string.Format(inner, "")} LIMIT @size OFFSET @offset) p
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

    private static JsonObject Answer(long total, List<JsonObject> rows) => ListPage.Answer("totalPlayers", total, "PlayersData", rows);
}
