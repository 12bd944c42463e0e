using System.Text.Json.Nodes;

namespace Quendar.Server;

/// <summary>The leaderboard: every player with their record and profile, a page at a time.</summary>
public static class PlayersList
{
    /// <summary>A player seen within this many seconds is active.</summary>
    public const long ActiveWithin = 7 * 86_400;

    public static async Task<JsonObject> Page(StoreSession db, long viewer, PlayerFilter filter, ListPage page, long now)
    {
        var where = filter == PlayerFilter.Active ? " WHERE last_seen >= @since" : "";
        var order = filter == PlayerFilter.ByReputation ? "reputation DESC, score DESC" : "score DESC, reputation DESC";
        var since = now - ActiveWithin;
        var total = await db.Scalar<long>("SELECT COUNT(*) FROM accounts" + where, new { since });
        var ids = await db.Query<long>(
            $"SELECT id FROM accounts{where} ORDER BY {order}, id LIMIT @size OFFSET @offset",
            new { since, size = page.Size, offset = page.Offset });

        var rows = new List<JsonObject>();
        foreach (var id in ids)
        {
            if (await SeatEntries.Of(db, id, 0, viewer, now) is not { } player)
                continue;
            var account = player.Account;
            rows.Add(new JsonObject
            {
                [Fields.PlayerID] = id,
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
        return ListPage.Answer(Fields.TotalPlayers, total, Fields.PlayersData, rows);
    }
}
