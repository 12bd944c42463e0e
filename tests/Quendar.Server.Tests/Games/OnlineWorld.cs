using System.Text.Json;

namespace Quendar.Server.Tests;

/// <summary>
/// A world whose seats are all taken, with a country each, and the players who sit at it, each in their own game. The
/// world is made through the world requests, as the lobby screens send them; from there on everything goes through the
/// game's requests and its turn engine.
/// </summary>
public sealed class OnlineWorld : IAsyncDisposable
{
    private readonly int turnTime;
    private readonly bool ownsServer;

    private OnlineWorld(TestServer server, long id, IReadOnlyList<TestClient> players, int turnTime, bool ownsServer = false)
    {
        Server = server;
        Id = id;
        Players = players;
        this.turnTime = turnTime;
        this.ownsServer = ownsServer;
    }

    public TestServer Server { get; }

    public long Id { get; }

    /// <summary>By seat, from seat 1.</summary>
    public IReadOnlyList<TestClient> Players { get; }

    /// <summary>
    /// The first player creates a world with these countries, turn-time code and win condition, the others join it in order, each
    /// chooses a country, and every player reloads the world's record.
    /// </summary>
    public static Task<OnlineWorld> Seat(TestServer server, IReadOnlyList<TestClient> players, int[] countries, int turnTime = 1,
        int winConditions = 1)
    {
        Assert.Equal((int)CreateWorldAnswer.Created, players[0].CreateWorld(players.Count,
            change: game => (game.selectedTurnTime, game.selectedWinConditions) = (turnTime, winConditions)));
        var id = players[0].Read(game => game.worldID);
        foreach (var player in players.Skip(1))
            Assert.Equal((int)JoinWorldAnswer.Joined, player.Join(id));
        foreach (var (player, country) in players.Zip(countries))
            Assert.Equal(1, player.ChooseCountry(id, country));
        foreach (var player in players)
        {
            Assert.Equal(1, player.Reload(id));
            player.Do(game => game.selectedWorldID = id);
        }
        return Task.FromResult(new OnlineWorld(server, id, players, turnTime));
    }

    /// <summary>
    /// A server of its own on this database, with a new player for each country (Kenya and Egypt unless named), seated
    /// in that order and holding the first game. Disposing the world stops its players and its server.
    /// </summary>
    public static async Task<OnlineWorld> Begun(StoreKind kind = StoreKind.Sqlite, int[]? countries = null, int winConditions = 1)
    {
        countries ??= [CountryId.Kenya, CountryId.Egypt];
        var server = await TestServer.Start(kind);
        var players = new List<TestClient>();
        try
        {
            foreach (var _ in countries)
                players.Add(new TestClient(server).Connected());
            var seated = await Seat(server, players, countries, winConditions: winConditions);
            seated.Begin();
            return new OnlineWorld(server, seated.Id, players, seated.turnTime, ownsServer: true);
        }
        catch
        {
            foreach (var player in players)
                player.Dispose();
            await server.DisposeAsync();
            throw;
        }
    }

    /// <summary>Stops the players and the server of a world from <see cref="Begun"/>; those of any other are the caller's.</summary>
    public async ValueTask DisposeAsync()
    {
        if (!ownsServer)
            return;
        foreach (var player in Players)
            player.Dispose();
        await Server.DisposeAsync();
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

    /// <summary>The player runs the win check after a download, and reports the winner it finds, as the in-game lobby does.</summary>
    public bool CheckForWinner(int seat)
    {
        var found = false;
        Players[seat - 1].Do(game =>
        {
            found = Multiplayer.checkWinningConditions();
            game.updatePlayerStatus = 0;
            if (found)
                game.PostGameMultiplayerUpdatePlayerStatus();
        });
        return found && Players[seat - 1].Read(game => game.updatePlayerStatus) == 1;
    }

    /// <summary>
    /// Gives a country the first countries that govern themselves and hold no seat as its conquests, handed over as a
    /// scenario hands them: marked in every row, with no people left, so that the month plays on with them conquered.
    /// </summary>
    public static void Conquer(Kelvra_Handler game, int country, int count)
    {
        game.RelationsX.Load(country);
        var free = CountryId.All.Where(id => game.RelationsX[id] is >= Relation.War and <= Relation.Alliance && !game.countrySelect.Contains(id));
        foreach (var id in free.Take(count).ToList())
        {
            game.X.Load(id);
            Losing.updateLosing(id, Relation.ConqueredBy(country));
            game.X.Civilians = 0;
            game.X.Store();
        }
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
    public void MissTurn() => Server.Clock.Advance(TimeSpan.FromSeconds(TurnTime.SecondsOf(turnTime) + 1));
}
