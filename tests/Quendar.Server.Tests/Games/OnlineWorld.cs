using System.Text.Json;

namespace Quendar.Server.Tests;

/// <summary>
/// A world whose seats are all taken, with a country each, and the players who sit at it, each in their own game. The
/// world is made directly in the database, as the world scripts leave it, and each player's game is given the world's
/// record as a reload would. From there on everything goes through the game's requests and its turn engine.
/// </summary>
public sealed class OnlineWorld
{
    private OnlineWorld(TestServer server, long id, IReadOnlyList<TestClient> players)
    {
        Server = server;
        Id = id;
        Players = players;
    }

    public TestServer Server { get; }

    public long Id { get; }

    /// <summary>By seat, from seat 1.</summary>
    public IReadOnlyList<TestClient> Players { get; }

    /// <summary>Seats the players, in order, at a new world with these countries and turn-time code.</summary>
    public static async Task<OnlineWorld> Seat(TestServer server, IReadOnlyList<TestClient> players, int[] countries, int turnTime = 1)
    {
        var accounts = players.Select(player => (long)player.Read(game => game.uID)).ToArray();
        var now = server.Clock.GetUtcNow().ToUnixTimeSeconds();
        var id = await server.Store.InTransaction(async db =>
        {
            var world = await db.Scalar<long>("""
                INSERT INTO worlds (creator_id, ai_aggressiveness, turn_time, scenario, win_conditions, remove_wmd,
                    remove_united_nations, players_total, created)
                VALUES (@creator, 1, @turnTime, 0, 1, 0, 0, @total, @now) RETURNING id
                """, new { creator = accounts[0], turnTime, total = accounts.Length, now });
            for (var seat = 1; seat <= accounts.Length; seat++)
            {
                await db.Execute(
                    "INSERT INTO seats (world_id, seat, account_id, country, joined) VALUES (@world, @seat, @account, @country, @now)",
                    new { world, seat, account = accounts[seat - 1], country = countries[seat - 1], now });
            }
            return world;
        });

        foreach (var player in players)
        {
            player.Do(game =>
            {
                (game.selectedWorldID, game.worldID, game.creatorUID) = ((int)id, (int)id, (int)accounts[0]);
                (game.playersTotal, game.playersJoined, game.worldTurnTime) = (accounts.Length, accounts.Length, turnTime);
                for (var seat = 1; seat <= accounts.Length; seat++)
                    (game.countrySelect[seat], game.playerID[seat]) = (countries[seat - 1], (int)accounts[seat - 1]);
            });
        }
        return new OnlineWorld(server, id, players);
    }

    /// <summary>The creator checks, builds the game and uploads it; then every player downloads it.</summary>
    public void Begin()
    {
        var creator = Players[0];
        creator.Do(game => game.PostGameMultiplayerCheckGame());
        Assert.Equal((int)GameCheckAnswer.NoGame, creator.Read(game => game.checkGameStatus));

        creator.Do(game =>
        {
            new GameSetup { Online = true }.Start();
            game.PostGameMultiplayerCreateGame();
        });
        Assert.Equal((int)GameCreateAnswer.Created, creator.Read(game => game.createGameStatus));
        DownloadAll();
    }

    public void DownloadAll()
    {
        foreach (var player in Players)
            Download(player);
    }

    public static void Download(TestClient player)
    {
        player.Do(game =>
        {
            game.getGameDataStatus = 0;
            game.PostGameMultiplayerGetGameData();
        });
        Assert.Equal(1, player.Read(game => game.getGameDataStatus));
    }

    /// <summary>The player on turn plays it through the turn engine and uploads it; then everyone downloads.</summary>
    public void Play(int seat, Action<Kelvra_Handler>? before = null)
    {
        var player = Players[seat - 1];
        Assert.Equal(seat, player.Read(game => game.playerTurn));
        player.Do(game =>
        {
            before?.Invoke(game);
            PassTurnProcess.Pass();
            game.updateGameDataStatus = 0;
            game.PostGameMultiplayerUpdateGameData();
        });
        Assert.Equal((int)GameUpdateAnswer.Updated, player.Read(game => game.updateGameDataStatus));
        DownloadAll();
    }

    /// <summary>A player reports a result, as the popups and the win check do.</summary>
    public int Report(int seat, int aboutSeat, SeatStatus status, int conquests)
    {
        var player = Players[seat - 1];
        player.Do(game =>
        {
            (game.selectedPlayerID, game.selectedPlayerStatus, game.conquestCountry) = (game.playerID[aboutSeat], (int)status, conquests);
            game.updatePlayerStatus = 0;
            game.PostGameMultiplayerUpdatePlayerStatus();
        });
        return player.Read(game => game.updatePlayerStatus);
    }

    public Task<WorldGameRow> Row() => Server.Store.InTransaction(async db =>
        await db.First<WorldGameRow>("SELECT * FROM worlds WHERE id = @Id", new { Id })
        ?? throw new InvalidOperationException("No such world."));

    public Task<List<GameSeat>> Seats() => Server.Store.InTransaction(db =>
        db.Query<GameSeat>("SELECT * FROM seats WHERE world_id = @Id ORDER BY seat", new { Id }));

    /// <summary>The seats' statuses, from seat 1.</summary>
    public async Task<SeatStatus[]> Statuses() => [.. (await Seats()).Select(seat => seat.Status)];

    public Task<AccountRow> Account(int seat) => Server.Store.InTransaction(async db =>
        await global::Quendar.Server.Accounts.Get(db, Players[seat - 1].Read(game => game.uID)) ?? throw new InvalidOperationException("No account."));

    /// <summary>Everything the server keeps, as text, to show that a refused request changed none of it.</summary>
    public Task<string> Snapshot() => Server.Store.InTransaction(async db => JsonSerializer.Serialize(new
    {
        worlds = await db.Query<WorldGameRow>("SELECT * FROM worlds ORDER BY id"),
        seats = await db.Query<GameSeat>("SELECT * FROM seats ORDER BY world_id, seat"),
        accounts = await db.Query<AccountRow>("SELECT * FROM accounts ORDER BY id"),
    }));

    /// <summary>Moves the server's clock past the deadline of the turn on hand.</summary>
    public void MissTurn() => Server.Clock.Advance(TimeSpan.FromSeconds(TurnTime.SecondsOf(1) + 1));
}
