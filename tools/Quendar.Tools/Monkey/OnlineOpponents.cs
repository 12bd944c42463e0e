using Quendar.Server;
using Quendar.Server.Testing;
using Quendar.Wire;

namespace Quendar.Tools;

/// <summary>
/// The other players of the monkey's online worlds, on a live server of this machine: each a game of its own with a data
/// folder of its own, which sends the game's requests and plays its turns with the turn engine alone. Between the
/// monkey's steps they fill the seats of the worlds it opens, play whenever one of them is on turn, now and then give
/// up, and keep a world of their own open for it to find and join.
/// </summary>
internal sealed class OnlineOpponents(TestServer server) : IDisposable
{
    private const int WorldsToAPlayer = 3;

    private readonly Dictionary<long, (TestClient Client, int Worlds)> players = [];

    /// <summary>The opponents of every sitting: the worlds that they opened are never the monkey's to fill.</summary>
    private readonly HashSet<long> everyOpponent = [];

    /// <summary>The worlds whose password the opponents don't know: asking again would only hash it again.</summary>
    private readonly HashSet<long> locked = [];
    private Random random = new(1);

    public TestServer Server => server;

    /// <summary>What the monkey's game is deployed with: this server, and the links that it would have had.</summary>
    public Deployment Deploy(Deployment links) => new()
    {
        ServerAddress = server.Address,
        ClientKey = server.Keys.ClientKey,
        SecretKey = server.Keys.SecretKey,
        IV = server.Keys.IV,
        ServerPassword = server.Keys.ServerPassword,
        AnswerIV = server.Keys.AnswerIV,
        HelpAddress = links.HelpAddress,
        PortalAddress = links.PortalAddress,
        StoreAddress = links.StoreAddress,
        TutorialAddress = links.TutorialAddress,
        SupportEmail = links.SupportEmail,
        Community = links.Community,
        MoreGames = links.MoreGames,
    };

    /// <summary>A new sitting: the opponents of the last one are left behind with their worlds.</summary>
    public void Begin(int seed)
    {
        Dispose();
        random = new Random(seed);
    }

    /// <summary>Does whatever the opponents have to do now, each in its own game, then leaves the monkey's game current.</summary>
    public void Tend()
    {
        var worlds = Query<WorldGameRow>("SELECT id, creator_id, players_total, game_started, player_turn FROM worlds "
            + $"WHERE game_started IN ({(int)WorldState.Open}, {(int)WorldState.Playing})");
        var seats = Query<GameSeat>("SELECT world_id, seat, account_id, country FROM seats").ToLookup(seat => seat.world_id);
        foreach (var world in worlds)
        {
            var taken = seats[world.id].ToList();
            var isOurs = everyOpponent.Contains(world.creator_id);
            var hasTheMonkey = taken.Exists(seat => !everyOpponent.Contains(seat.account_id));
            if (world.game_started == (int)WorldState.Open && (!isOurs || hasTheMonkey))
            {
                for (var free = world.players_total - taken.Count; free > 0; free--)
                    Join(world, taken);
                if (players.TryGetValue(world.creator_id, out var creator) && taken.Count == world.players_total
                    && taken.TrueForAll(seat => seat.country > 0))
                    Start(creator.Client, world);
            }
            else if (world.game_started == (int)WorldState.Playing && taken.Find(seat => seat.seat == world.player_turn) is { } onTurn
                     && players.TryGetValue(onTurn.account_id, out var player))
                Play(player.Client, world);
        }
        if (!worlds.Exists(world => world.game_started == (int)WorldState.Open && players.ContainsKey(world.creator_id)))
            OpenWorld();
    }

    /// <summary>A country that no seat of the world has taken yet.</summary>
    public int FreeCountry(int worldId, Random dice)
    {
        var taken = Query<GameSeat>($"SELECT world_id, seat, account_id, country FROM seats WHERE world_id = {worldId}");
        return CountryId.All.Where(country => taken.TrueForAll(seat => seat.country != country)).ElementAt(dice.Next(40));
    }

    private void Join(WorldGameRow world, List<GameSeat> taken)
    {
        if (locked.Contains(world.id))
            return;
        var (player, id) = Free(taken);
        var answer = player.Join((int)world.id);
        if (answer == (int)JoinWorldAnswer.WrongPassword)
            locked.Add(world.id);
        if (answer != (int)JoinWorldAnswer.Joined)
            return;
        Count(id);
        var country = CountryId.All.Where(country => taken.TrueForAll(seat => seat.country != country)).ElementAt(random.Next(40));
        if (player.ChooseCountry((int)world.id, country) == (int)WorldSeatAnswer.Done)
            taken.Add(new GameSeat { world_id = world.id, seat = taken.Count + 1, account_id = id, country = country });
    }

    /// <summary>The opponent who made a world starts its game once every seat has a country, as the monkey does its own.</summary>
    private static void Start(TestClient creator, WorldGameRow world)
    {
        if (creator.Reload((int)world.id) != (int)WorldSeatAnswer.Done)
            return;
        creator.Do(game =>
        {
            (game.selectedWorldID, game.checkGameStatus) = ((int)world.id, 0);
            game.PostGameMultiplayerCheckGame();
        });
        if (creator.Read(game => game.checkGameStatus) != (int)GameCheckAnswer.NoGame)
            return;
        creator.Do(game =>
        {
            new GameSetup { Online = true }.Start();
            game.PostGameMultiplayerCreateGame();
        });
    }

    /// <summary>An opponent creates a world of its own with a country, which the monkey may find in the search.</summary>
    private void OpenWorld()
    {
        var (player, id) = Free([]);
        if (player.CreateWorld(random.Next(2, 4), OneIn(4) ? "sesame" : "", game => game.selectedTurnTime = random.Next(1, 18))
            != (int)CreateWorldAnswer.Created)
            return;
        Count(id);
        player.ChooseCountry(player.Read(game => game.worldID), CountryId.All.ElementAt(random.Next(CountryId.All.Count())));
    }

    /// <summary>Downloads the world, plays the turn and uploads it, then reports a win that it finds, as the lobby does.</summary>
    private void Play(TestClient player, WorldGameRow world)
    {
        player.Do(game =>
        {
            (game.selectedWorldID, game.worldID, game.getGameDataStatus) = ((int)world.id, (int)world.id, 0);
            game.PostGameMultiplayerGetGameData();
        });
        if (player.Read(game => game.getGameDataStatus) != 1 || player.Read(game => Multiplayer.HasEnded()))
            return;
        // In a world of two the monkey is then left to win it or call a draw.
        if (OneIn(world.players_total == 2 ? 5 : 12) && player.Read(_ => Multiplayer.PrepareSurrender()))
        {
            player.Do(game => game.PostGameMultiplayerUpdatePlayerStatus());
            return;
        }
        player.Do(game =>
        {
            PassTurnProcess.Pass();
            game.updateGameDataStatus = 0;
            game.PostGameMultiplayerUpdateGameData();
        });
        player.Do(game =>
        {
            game.updatePlayerStatus = 0;
            if (game.updateGameDataStatus == (int)GameUpdateAnswer.Updated && Multiplayer.checkWinningConditions())
                game.PostGameMultiplayerUpdatePlayerStatus();
        });
    }

    /// <summary>An opponent with room for one more world, and not yet in the seats given: one made before, or a new one.</summary>
    private (TestClient Player, long Id) Free(List<GameSeat> taken)
    {
        if (players.FirstOrDefault(pair => pair.Value.Worlds < WorldsToAPlayer && !taken.Exists(seat => seat.account_id == pair.Key))
            is { Value.Client: { } client } free)
            return (client, free.Key);
        var player = new TestClient(server).Connected();
        var id = player.Read(game => (long)game.uID);
        players[id] = (player, 0);
        everyOpponent.Add(id);
        return (player, id);
    }

    private void Count(long id) => players[id] = (players[id].Client, players[id].Worlds + 1);

    private List<T> Query<T>(string sql) => server.Store.InTransaction(db => db.Query<T>(sql)).GetAwaiter().GetResult();

    private bool OneIn(int chances) => random.Next(chances) == 0;

    public void Dispose()
    {
        foreach (var (player, _) in players.Values)
            player.Dispose();
        players.Clear();
    }
}
