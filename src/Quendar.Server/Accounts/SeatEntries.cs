using System.Text.Json.Nodes;
using Dapper;

namespace Quendar.Server;

/// <summary>A seat's player as the world and game records carry it.</summary>
public sealed record SeatPlayer(long AccountId, int Country, AccountRow Account, int Rank, int Friends, int AreFriends, int HoursAway);

/// <summary>Writes the sixteen entries of a seat; an empty seat gets zeros and empty texts, so every key is there.</summary>
public static class SeatEntries
{
    public static void Write(JsonObject record, int seat, SeatPlayer? player)
    {
        string Key(string stem) => WorldKeys.Seat(stem, seat);
        var account = player?.Account;
        record[Key(Fields.PlayerID)] = player?.AccountId ?? 0;
        record[Key(Fields.CountrySelect)] = player?.Country ?? 0;
        record[Key(Fields.PlayerWins)] = account?.wins ?? 0;
        record[Key(Fields.PlayerLosts)] = account?.losts ?? 0;
        record[Key(Fields.PlayerDraws)] = account?.draws ?? 0;
        record[Key(Fields.PlayerScore)] = account?.score ?? 0;
        record[Key(Fields.PlayerRank)] = player?.Rank ?? 0;
        record[Key(Fields.PlayerInLobby)] = player?.HoursAway ?? 0;
        record[Key(Fields.Nickname)] = account?.nickname ?? "";
        record[Key(Fields.PlayerContactAllow)] = account?.contact_allow ?? 0;
        // Other players' addresses are theirs alone.
        record[Key(Fields.PlayerContactOption)] = "";
        record[Key(Fields.PlayerNumFriends)] = player?.Friends ?? 0;
        record[Key(Fields.PlayerAreFriends)] = player?.AreFriends ?? 0;
        record[Key(Fields.PlayerLanguage)] = account?.language ?? 0;
        record[Key(Fields.PlayerFromCountry)] = account?.home_country ?? 0;
        record[Key(Fields.PlayerReputation)] = account?.reputation ?? 0;
    }

    /// <summary>The seat's player as the viewer sees them: with their rank, friends and whether they are the viewer's friend.</summary>
    public static async Task<SeatPlayer?> Of(StoreSession db, long accountId, int country, long viewer, long now) =>
        (await Of(db, [(accountId, country)], viewer, now)).GetValueOrDefault(accountId);

    /// <summary>The players of several seats, by account, in one query; an account that is gone is left out.</summary>
    public static async Task<Dictionary<long, SeatPlayer>> Of(
        StoreSession db, IReadOnlyCollection<(long AccountId, int Country)> seats, long viewer, long now)
    {
        if (seats.Count == 0)
            return [];
        // A parameter for each account, which both databases take alike.
        var parameters = Parameters(viewer);
        var ids = seats.Select(seat => seat.AccountId).Distinct().Select((id, n) =>
        {
            parameters.Add("id" + n, id);
            return "@id" + n;
        });
        var rows = await Ranked(db, await db.Query<SeatAccountRow>(
            $"SELECT {Columns} FROM accounts a WHERE a.id IN ({string.Join(", ", ids)})", parameters));
        var countries = seats.ToLookup(seat => seat.AccountId, seat => seat.Country);
        return rows.ToDictionary(row => row.id, row => Player(row, countries[row.id].First(), now)!);
    }

    /// <summary>
    /// What a seat shows of the account "a": all its columns, its friends and the viewer's friendship. A list selects
    /// these beside its own columns, so that a page and its players come in one query; it binds what
    /// <see cref="Parameters"/> gives, and its rows get their ranks from <see cref="Ranked"/>.
    /// </summary>
    public static readonly string Columns = """
        a.*,
            (SELECT COUNT(*) FROM friends f WHERE f.account_id = a.id AND f.status = @friends) AS seat_friends,
            (SELECT f.status FROM friends f WHERE f.account_id = @viewer AND f.other_id = a.id) AS viewer_status
        """;

    /// <summary>
    /// Puts in the rank of each row's account, for all the rows of a page at once: one query sums the kept counts above
    /// each of the page's scores (<see cref="Profiles.RankOf"/>), a few rows for each however many scores there are.
    /// </summary>
    public static async Task<List<T>> Ranked<T>(StoreSession db, List<T> rows) where T : SeatAccountRow
    {
        var scores = rows.Where(row => row.id != 0).Select(row => row.score).Distinct().ToList();
        if (scores.Count == 0)
            return rows;
        var parameters = new DynamicParameters();
        var ranks = (await db.Query<(int Score, long Rank)>(string.Join(" UNION ALL ", scores.Select((score, n) =>
        {
            parameters.Add("score" + n, score);
            return $"SELECT @score{n} AS score, {Profiles.RankOf("@score" + n)} AS rank";
        })), parameters)).ToDictionary(rank => rank.Score, rank => rank.Rank);
        foreach (var row in rows.Where(row => row.id != 0))
            row.seat_rank = ranks[row.score];
        return rows;
    }

    /// <summary>The parameters that <see cref="Columns"/> binds.</summary>
    public static DynamicParameters Parameters(long viewer) => new(new { viewer, friends = (int)FriendStatus.Friends });

    /// <summary>The seat's player of a row read with <see cref="Columns"/>; null when the row found no account.</summary>
    public static SeatPlayer? Player(SeatAccountRow row, int country, long now) => row.id == 0 ? null
        : new SeatPlayer(row.id, country, row, (int)row.seat_rank, (int)row.seat_friends,
            (int)Friendships.AreFriendsBy((FriendStatus?)row.viewer_status), Accounts.HoursAway(row, now));
}

/// <summary>An account with what a seat shows of it besides: its rank, its friends and the viewer's friendship.</summary>
public record SeatAccountRow : AccountRow
{
    /// <summary>The rank, which <see cref="SeatEntries.Ranked"/> puts in.</summary>
    public long seat_rank { get; set; }
    public long seat_friends { get; init; }
    public int? viewer_status { get; init; }
}
