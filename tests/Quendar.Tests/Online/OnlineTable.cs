using Quendar.Server;
using Quendar.Wire;

namespace Quendar.Tests;

/// <summary>
/// A world on the real server between the player at the driver's window and others who send the game's requests alone,
/// each with a data folder of its own. The driver's run is entered again after every step of another player.
/// </summary>
public sealed class OnlineTable : IAsyncDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Deployment formerDeployment = Deployment.Current;
    private readonly TimeSpan formerPeriod = LobbyReload.Period;
    private readonly GameRun window;

    private OnlineTable(TestServer server, FaultProxy? proxy, IReadOnlyList<TestClient> others, TimeSpan reloadPeriod)
    {
        (Server, Proxy, Others) = (server, proxy, others);
        LobbyReload.Period = reloadPeriod;
        Driver = new Driver();
        Deployment.Current = proxy?.Before(server.Deployment) ?? server.Deployment;
        game.deviceUniqueID = Functions.AndroidIdRetriever();
        window = GameRun.OfCurrent();
        Send(game => game.PostGameMultiplayerConnect());
    }

    public TestServer Server { get; }

    /// <summary>Stands between the window and the server, when the test drops the window's connections.</summary>
    public FaultProxy? Proxy { get; }

    public Driver Driver { get; }

    /// <summary>The other players, from the second seat on.</summary>
    public IReadOnlyList<TestClient> Others { get; }

    public int WorldId { get; private set; }

    /// <summary>The window's player creates a world of these countries, the window's first, and the others join it.</summary>
    /// <param name="reloadPeriod">
    /// How often a waiting lobby reloads by itself; an hour by default, so that a test counts only the requests that it
    /// asks for.
    /// </param>
    public static async Task<OnlineTable> Seat(
        int[] countries, int winConditions = 1, int turnTime = 1, bool throughProxy = false, TimeSpan? reloadPeriod = null)
    {
        var server = await TestServer.Start();
        var proxy = throughProxy ? await FaultProxy.Start(server.Address) : null;
        var others = countries.Skip(1).Select(_ => new TestClient(server).Connected()).ToList();
        var table = new OnlineTable(server, proxy, others, reloadPeriod ?? TimeSpan.FromHours(1));
        table.Send(game =>
        {
            WorldSteps.Settings(game, countries.Length);
            (game.selectedWinConditions, game.selectedTurnTime) = (winConditions, turnTime);
            game.createWorldStatus = 0;
            game.PostGameMultiplayerCreateWorld();
        });
        Assert.Equal((int)CreateWorldAnswer.Created, game.createWorldStatus);
        table.WorldId = game.worldID;
        foreach (var (player, country) in others.Zip(countries.Skip(1)))
        {
            table.As(player, player => Assert.Equal((int)JoinWorldAnswer.Joined, player.Join(table.WorldId)));
            table.As(player, player => Assert.Equal(1, player.ChooseCountry(table.WorldId, country)));
        }
        table.Send(game =>
        {
            (game.worldSelectCountryStatus, game.selectedWorldID, game.selectedCountryDone) = (0, table.WorldId, countries[0]);
            game.PostGameMultiplayerWorldSelectCountry();
        });
        table.Send(game =>
        {
            (game.worldReloadStatus, game.selectedWorldID) = (0, table.WorldId);
            game.PostGameMultiplayerReloadWorld();
        });
        table.AsOthers(player => Assert.Equal(1, player.Reload(table.WorldId)));
        table.AsOthers(player => player.Do(game => game.selectedWorldID = table.WorldId));
        return table;
    }

    /// <summary>The world as the server keeps it.</summary>
    public Task<WorldGameRow> Row() => Server.Store.InTransaction(async db =>
        await db.First<WorldGameRow>("SELECT * FROM worlds WHERE id = @Id", new { Id = (long)WorldId })
        ?? throw new InvalidOperationException("No such world."));

    /// <summary>Sends the window's requests without a screen and applies their answers.</summary>
    public void Send(Action<Kelvra_Handler> requests)
    {
        requests(game);
        Assert.True(game.Net.Settle(Patience), "The server did not answer in time.");
    }

    /// <summary>Each other player in turn does this; then the window is the current run again.</summary>
    public void AsOthers(Action<TestClient> step)
    {
        foreach (var player in Others)
            As(player, step);
    }

    public void As(TestClient player, Action<TestClient> step)
    {
        window.Leave();
        try
        {
            step(player);
        }
        finally
        {
            window.Enter();
        }
    }

    /// <summary>Runs the window's frames until it shows this screen, waiting for the server as it goes.</summary>
    public T AwaitScreen<T>(double seconds = 60)
        where T : Screen
    {
        var until = DateTime.UtcNow.AddSeconds(seconds);
        while (Driver.Current is not T)
        {
            if (DateTime.UtcNow > until)
                throw new TimeoutException($"{typeof(T).Name} did not open; {Driver.Current.GetType().Name} is shown.");
            AwaitServer();
        }
        return (T)Driver.Current;
    }

    /// <summary>Runs the window's frames until no request is in flight and none follows from the last answer.</summary>
    public void AwaitServer()
    {
        do
        {
            Driver.AwaitServer();
            Driver.Tick(3);
        }
        while (game.Net.Open > 0);
        Driver.Settle();
    }

    /// <summary>Runs the window's frames, the server answering as they go, until the condition holds.</summary>
    public void AwaitCondition(Func<bool> condition, string what, double seconds = 60)
    {
        var until = DateTime.UtcNow.AddSeconds(seconds);
        while (!condition())
        {
            if (DateTime.UtcNow > until)
                throw new TimeoutException($"{what} did not come; {Driver.Current.GetType().Name} is shown.");
            Thread.Sleep(2);
            Driver.Tick();
        }
        AwaitServer();
    }

    public async ValueTask DisposeAsync()
    {
        LobbyReload.Period = formerPeriod;
        foreach (var player in Others)
            player.Dispose();
        window.Enter();
        Driver.Dispose();
        Deployment.Current = formerDeployment;
        if (Proxy is not null)
            await Proxy.DisposeAsync();
        await Server.DisposeAsync();
    }
}
