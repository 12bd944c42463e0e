namespace Quendar.Core;

/// <summary>
/// Everything that one run of the game keeps for the whole process: the context, the save data, the data folder and the
/// deployment settings. A tool can hold several runs, as several players would on their own machines, and enter one at a
/// time; the requests of a run are applied only while it is entered.
/// </summary>
public sealed class GameRun
{
    private readonly Kelvra_Handler context;
    private readonly string folder;
    private readonly Deployment deployment;
    private ISaveStore? store;
    private SaveData? data;

    private GameRun(Kelvra_Handler context, string folder, Deployment deployment, ISaveStore store)
    {
        this.context = context;
        this.folder = folder;
        this.deployment = deployment;
        this.store = store;
    }

    /// <summary>Begins a run in a data folder, and enters it.</summary>
    public static GameRun Start(string folder, Deployment deployment, ISaveStore store)
    {
        DataFolder.Path = folder;
        Deployment.Current = deployment;
        Kelvra_Handler.Start(store);
        return new GameRun(Kelvra_Handler.Instance, folder, deployment, store);
    }

    /// <summary>The run that is entered now, such as a window's, to be left and entered again beside others.</summary>
    public static GameRun OfCurrent() =>
        new(Kelvra_Handler.Instance, DataFolder.Path, Deployment.Current, SaveManager.Held.Store ?? new MemorySaveStore());

    public Kelvra_Handler Game => context;

    /// <summary>Makes this run the current one.</summary>
    public void Enter()
    {
        DataFolder.Path = folder;
        Deployment.Current = deployment;
        Kelvra_Handler.Instance = context;
        SaveManager.Resume(store, data);
    }

    /// <summary>Keeps what the run holds, to be entered again later.</summary>
    public void Leave() => (store, data) = SaveManager.Held;
}
