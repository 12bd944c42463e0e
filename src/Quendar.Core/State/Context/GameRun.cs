namespace Quendar.Core;

/// <summary>
/// Everything that one run of the game keeps for the whole process: the context, the save data, the data folder and the
/// deployment settings. A tool can hold several runs, as several players would on their own machines, and enter one at a
/// time; the requests of a run are applied only while it is entered. Leaving a run puts back whatever was current before
/// it was entered, so a run entered for one step leaves nothing of itself behind.
/// </summary>
public sealed class GameRun
{
    private readonly Kelvra_Handler context;
    private readonly string folder;
    private readonly Deployment deployment;
    private ISaveStore? store;
    private SaveData? data;
    private Snapshot? outside;

    private GameRun(Kelvra_Handler context, string folder, Deployment deployment, ISaveStore? store, SaveData? data)
    {
        this.context = context;
        this.folder = folder;
        this.deployment = deployment;
        this.store = store;
        this.data = data;
    }

    /// <summary>Begins a run in a data folder, and enters it; leaving it puts back what was current before.</summary>
    public static GameRun Start(string folder, Deployment deployment, ISaveStore store)
    {
        var before = Snapshot.Take();
        DataFolder.Path = folder;
        Deployment.Current = deployment;
        Kelvra_Handler.Start(store);
        return new GameRun(Kelvra_Handler.Instance, folder, deployment, store, null) { outside = before };
    }

    /// <summary>The run that is entered now, such as a window's, to be left and entered again beside others.</summary>
    public static GameRun OfCurrent()
    {
        var (store, data) = SaveManager.Held;
        return new(Kelvra_Handler.Instance, DataFolder.Path, Deployment.Current, store, data);
    }

    public Kelvra_Handler Game => context;

    /// <summary>Makes this run the current one, remembering what was current until it is left.</summary>
    public void Enter()
    {
        outside = Snapshot.Take();
        DataFolder.Path = folder;
        Deployment.Current = deployment;
        Kelvra_Handler.Instance = context;
        SaveManager.Resume(store, data);
    }

    /// <summary>Keeps what the run holds, to be entered again later, and puts back what was current before it.</summary>
    public void Leave()
    {
        (store, data) = SaveManager.Held;
        outside?.Restore();
        outside = null;
    }

    private sealed record Snapshot(Kelvra_Handler Context, string Folder, Deployment Deployment, ISaveStore? Store, SaveData? Data)
    {
        public static Snapshot Take()
        {
            var (store, data) = SaveManager.Held;
            return new(Kelvra_Handler.Instance, DataFolder.Path, Deployment.Current, store, data);
        }

        public void Restore()
        {
            DataFolder.Path = Folder;
            Deployment.Current = Deployment;
            Kelvra_Handler.Instance = Context;
            SaveManager.Resume(Store, Data);
        }
    }
}
