namespace Quendar.Server.Testing;

/// <summary>
/// One player's game, with its own data folder and device id, that speaks to the server through the game's real
/// requests. Several can play side by side: each call enters this client's run and waits until its answers are applied.
/// </summary>
public sealed class TestClient : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quendar-client-");
    private readonly MemorySaveStore store = new();
    private readonly Deployment deployment;
    private GameRun run;

    public TestClient(TestServer server)
        : this(server.Deployment)
    {
    }

    /// <summary>A player who reaches the server through a proxy of the test's.</summary>
    public TestClient(TestServer server, FaultProxy proxy)
        : this(proxy.Before(server.Deployment))
    {
    }

    public TestClient(Deployment deployment)
    {
        this.deployment = deployment;
        run = Begin();
    }

    /// <summary>Quits the game and starts it again on the same data folder and save: only what was saved is left.</summary>
    public void Restart() => run = Begin();

    private GameRun Begin()
    {
        var begun = GameRun.Start(folder.FullName, deployment, store);
        game.deviceUniqueID = Functions.AndroidIdRetriever();
        begun.Leave();
        return begun;
    }

    public Kelvra_Handler Game => run.Game;

    /// <summary>Runs the action as this player, then applies the answers of the requests it sent.</summary>
    public void Do(Action<Kelvra_Handler> action)
    {
        run.Enter();
        try
        {
            action(run.Game);
            if (!run.Game.Net.Settle(Patience))
                throw new TimeoutException("The server did not answer in time.");
        }
        finally
        {
            run.Leave();
        }
    }

    /// <summary>Reads something of this player's game.</summary>
    public T Read<T>(Func<Kelvra_Handler, T> read)
    {
        run.Enter();
        try
        {
            return read(run.Game);
        }
        finally
        {
            run.Leave();
        }
    }

    /// <summary>The login, which every online session begins with.</summary>
    public TestClient Connected()
    {
        Do(game => game.PostGameMultiplayerConnect());
        var status = Read(game => game.multiplayerCheckStatus);
        if (status is < (int)ConnectAnswer.Known or > (int)ConnectAnswer.Restored)
            throw new InvalidOperationException($"The login was answered {status}.");
        return this;
    }

    public void Dispose() => folder.Delete(recursive: true);
}
