namespace Quendar.Server.Tests;

/// <summary>The ranks and totals that every answer carries are kept, and must be what counting the accounts gives.</summary>
public sealed class RankTests
{
    public static TheoryData<StoreKind> Stores => StoreTheories.Available;

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task Every_rank_and_total_is_what_counting_gives_after_wins_draws_losses_and_new_and_removed_accounts(
        StoreKind kind)
    {
        await using var server = await TestServer.Start(kind);
        // Players of random scores, many of them sharing one.
        var random = new Random(24);
        var filled = await server.Store.InTransaction(async db =>
        {
            var ids = new List<long>();
            for (var n = 0; n < 120; n++)
            {
                ids.Add(await db.Scalar<long>("INSERT INTO accounts (nickname, score, reputation) VALUES (@nickname, @score, @reputation) RETURNING id",
                    new { nickname = $"R{n}", score = 25 * random.Next(0, 12), reputation = random.Next(0, 50) }));
            }
            return ids;
        });
        await KeptCounts.Check(server);

        using var first = new TestClient(server).Connected();
        using var second = new TestClient(server).Connected();
        using var third = new TestClient(server).Connected();
        using var fourth = new TestClient(server).Connected();
        // A win for one seat and a loss for the other; a draw for both seats of another world, whose clock ran out.
        var won = await OnlineWorld.Seat(server, [first, second], [CountryId.Kenya, CountryId.Egypt]);
        won.Begin();
        won.Play(1, game => OnlineWorld.Conquer(game, CountryId.Kenya, 5));
        Assert.Equal(1, won.Report(1, aboutSeat: 1, SeatStatus.Winner, conquests: 5));
        var drawn = await OnlineWorld.Seat(server, [third, fourth], [CountryId.Ghana, CountryId.Mali]);
        drawn.Begin();
        server.Clock.Advance(TimeSpan.FromDays(365));
        OnlineWorld.Download(third);
        Assert.Equal((100, 0, 25), ((await won.Account(1)).score, (await won.Account(2)).score, (await drawn.Account(1)).score));

        // Accounts that go, and some whose score is set by hand, below 0 too, where a block of scores reaches both ways.
        await StoredWorlds.Execute(server, "DELETE FROM accounts WHERE id IN (@a, @b, @c)", new { a = filled[0], b = filled[1], c = filled[7] });
        foreach (var (id, score) in ((long, int)[])[(filled[2], 100), (filled[3], -5), (filled[4], -70), (filled[5], -64), (filled[6], 63)])
            await StoredWorlds.Execute(server, "UPDATE accounts SET score = @score WHERE id = @id", new { id, score });
        await KeptCounts.Check(server);

        // What the game sees: the login's rank and total, and every row of every page of the players list.
        var counted = await server.Store.InTransaction(db => db.Query<(long Id, long Rank)>(
            "SELECT a.id, (SELECT COUNT(*) FROM accounts r WHERE r.score > a.score) + 1 FROM accounts a"));
        var total = counted.Count;
        var ranks = counted.ToDictionary(row => row.Id, row => (int)row.Rank);
        second.Connected();
        Assert.Equal((ranks[second.Read(game => (long)game.uID)], total),
            second.Read(game => (game.profile.Rank, game.totalPlayersInGame)));
        var listed = new Dictionary<long, int>();
        for (var page = 1; listed.Count < total; page++)
        {
            var rows = PlayersListTests.Page(first, PlayerFilter.ByRank, page);
            Assert.NotEmpty(rows);
            Assert.Equal(total, first.Read(game => game.totalPlayers));
            foreach (var row in rows)
                listed.Add(row._playerID, row._playerRank);
        }
        Assert.Equal(ranks.OrderBy(rank => rank.Key), listed.OrderBy(rank => rank.Key));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task Every_list_of_players_pages_through_all_of_them_in_its_order(StoreKind kind)
    {
        await using var server = await TestServer.Start(kind);
        var now = server.Clock.GetUtcNow().ToUnixTimeSeconds();
        // Few scores and reputations, so that ties are settled by the id: half of the players in one tie at 0, wider than
        // a page, and ids far apart, so that a tie spans several blocks of ids and a page starts anywhere within one. A
        // quarter were seen over the last seven days, across the start of this week, and one just as the active time
        // begins; the others before it, some within the hour that they stay among the recent players.
        var since = now - PlayersList.ActiveWithin;
        var random = new Random(5);
        await server.Store.InTransaction(async db =>
        {
            for (var n = 0; n < 90; n++)
            {
                await db.Execute("INSERT INTO accounts (id, nickname, score, reputation, last_seen) VALUES (@id, @nickname, @score, @reputation, @seen)",
                    new
                    {
                        id = 1_000_000 + (n * Schema.IdBlock / 25),
                        nickname = $"L{n}",
                        score = n % 2 == 0 ? 0 : 25 * random.Next(0, 4),
                        reputation = n % 2 == 0 ? 0 : random.Next(0, 3),
                        seen = n switch
                        {
                            1 => since,
                            _ when n % 4 == 0 => now - n * 6_000,
                            _ => since - 1 - n * 500,
                        },
                    });
            }
            return 0;
        });
        // Some change their score and reputation, and half an hour on, those seen first in the week are no longer
        // active, though still among the recent players.
        await StoredWorlds.Execute(server, "UPDATE accounts SET score = score + 25, reputation = (reputation + 1) % 3 WHERE id % 3 = 0", new { });
        server.Clock.Advance(TimeSpan.FromMinutes(30));
        since += 1_800;
        using var viewer = new TestClient(server).Connected();

        foreach (var (filter, where, order) in ((PlayerFilter, string, string)[])[
            (PlayerFilter.ByRank, "", "score DESC, reputation DESC, id"),
            (PlayerFilter.ByReputation, "", "reputation DESC, score DESC, id"),
            (PlayerFilter.Active, " WHERE last_seen >= @since", "score DESC, reputation DESC, id")])
        {
            var expected = await server.Store.InTransaction(db => db.Query<int>($"SELECT id FROM accounts{where} ORDER BY {order}",
                new { since }));
            var listed = new List<int>();
            for (var page = 1; page <= (expected.Count / ListPages.Players) + 2; page++)
            {
                listed.AddRange(PlayersListTests.Page(viewer, filter, page).Select(row => row._playerID));
                Assert.Equal(expected.Count, viewer.Read(game => game.totalPlayers));
            }
            Assert.Equal(expected, listed);
        }
    }
}

/// <summary>
/// The kept count of every score, reputation, day last seen, block of scores, score and reputation together, and block of
/// ids within those, is the count of the accounts that hold it, and no other has any; every player who may still be active is among the recent players, as their account stands, and no one else is;
/// and the kept counts of the recent players' scores, reputations within a score and blocks of ids within those, are theirs.
/// </summary>
public static class KeptCounts
{
    public static Task Check(TestServer server) => Check(server.Store);

    public static async Task Check(IStore store) => await store.InTransaction(async db =>
    {
        foreach (var (kept, counted) in ((string, string)[])[
            ("SELECT score, accounts FROM score_counts", "SELECT score, COUNT(*) FROM accounts GROUP BY score"),
            ("SELECT reputation, accounts FROM reputation_counts", "SELECT reputation, COUNT(*) FROM accounts GROUP BY reputation"),
            ("SELECT day, accounts FROM seen_days", $"SELECT last_seen / {Schema.Day}, COUNT(*) FROM accounts GROUP BY last_seen / {Schema.Day}"),
            ("SELECT score, accounts FROM recent_score_counts", "SELECT score, COUNT(*) FROM recent_players GROUP BY score"),
            ("SELECT block, accounts FROM score_blocks", $"SELECT score / {Schema.ScoreBlock}, COUNT(*) FROM accounts GROUP BY score / {Schema.ScoreBlock}")])
        {
            Assert.Equal(await db.Query<(long, long)>(counted + " ORDER BY 1"),
                await db.Query<(long, long)>(kept + " WHERE accounts <> 0 ORDER BY 1"));
        }
        Assert.Equal(0, await db.Scalar<long>($"""
            SELECT COUNT(*) FROM accounts a LEFT JOIN recent_players r ON r.account_id = a.id
            WHERE r.account_id IS NULL AND a.last_seen >= (SELECT MAX(last_seen) FROM accounts) - {PlayersList.ActiveWithin}
                OR r.account_id IS NOT NULL AND (r.score <> a.score OR r.reputation <> a.reputation OR r.last_seen <> a.last_seen)
            """));
        Assert.Equal(0, await db.Scalar<long>("SELECT COUNT(*) FROM recent_players WHERE account_id NOT IN (SELECT id FROM accounts)"));
        foreach (var (kept, counted) in ((string, string)[])[
            ("recent_value_counts", "SELECT score, reputation, COUNT(*) FROM recent_players GROUP BY score, reputation"),
            ("value_counts", "SELECT score, reputation, COUNT(*) FROM accounts GROUP BY score, reputation")])
        {
            Assert.Equal(await db.Query<(long, long, long)>(counted + " ORDER BY 1, 2"),
                await db.Query<(long, long, long)>($"SELECT score, reputation, accounts FROM {kept} WHERE accounts <> 0 ORDER BY 1, 2"));
        }
        foreach (var (kept, counted) in ((string, string)[])[
            ("recent_value_blocks", $"SELECT score, reputation, account_id / {Schema.IdBlock}, COUNT(*) FROM recent_players GROUP BY score, reputation, account_id / {Schema.IdBlock}"),
            ("value_blocks", $"SELECT score, reputation, id / {Schema.IdBlock}, COUNT(*) FROM accounts GROUP BY score, reputation, id / {Schema.IdBlock}")])
        {
            Assert.Equal(await db.Query<(long, long, long, long)>(counted + " ORDER BY 1, 2, 3"),
                await db.Query<(long, long, long, long)>($"SELECT score, reputation, block, accounts FROM {kept} WHERE accounts <> 0 ORDER BY 1, 2, 3"));
        }
        return 0;
    });
}
