using SkiaSharp;

namespace Quendar.Tools;

/// <summary>
/// Plays the real game with no window, by the input a player would give. It starts in an empty data folder of its own, on the
/// language menu of a first launch. A fault in a handler is thrown at the caller.
/// </summary>
public sealed partial class Driver : IDisposable
{
    private const int MostFramesOfWork = 1_000_000;

    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 60);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quendar-");
    private readonly Action<string> formerLog = Log.Sink;
    private readonly IRandomSource formerDice = Dice.Source;
    private readonly SKSizeI size;

    public Driver(int width = 1600, int height = 900)
    {
        size = new SKSizeI(width, height);
        DataFolder.Path = folder.FullName;
        Dice.Source = new SeededRandom(1);
        Launch();
    }

    public App App { get; private set; } = null!;

    /// <summary>Holds the clipboard, and what was spoken, opened and asked of the desktop.</summary>
    public HeadlessHost Host { get; private set; } = null!;

    public Stage Stage => App.Stage;

    public Screen Current => App.Current;

    /// <summary>The file name of the sound that is playing.</summary>
    public string? Sound => (SoundManager.audioSource as SilentAudioOutput)?.Playing?.FileName;

    /// <summary>Whether each input is followed by waiting for long work. If not, the work takes one step a frame.</summary>
    public bool WaitsForWork
    {
        get;
        set
        {
            field = value;
            App.WorkPerFrame = value ? TimeSpan.MaxValue : TimeSpan.Zero;
        }
    } = true;

    /// <summary>Goes straight to a screen, as another screen would open it.</summary>
    public T Open<T>(Action<T>? prepare = null)
        where T : Screen, new()
    {
        App.Open(prepare);
        Settle();
        return App.Get<T>();
    }

    /// <summary>Closes the window and starts the game again in the same data folder.</summary>
    /// <param name="whileClosed">Done in between, such as damaging the save file.</param>
    public void Restart(Action? whileClosed = null)
    {
        App.Close();
        whileClosed?.Invoke();
        Launch();
    }

    /// <summary>Starts the game again as after a power cut, from whatever was last saved.</summary>
    public void Crash() => Launch();

    public void Tick(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Stage.Tick(Frame);
        Stage.LayOut();
    }

    /// <summary>Lets this much of the game's time pass, in no real time.</summary>
    public void Wait(double seconds) => Tick((int)Math.Ceiling(seconds / Frame.TotalSeconds));

    /// <summary>Lets an animation play to about its middle, where it shows its event.</summary>
    public void WaitForAnimation() => Wait(1.2);

    /// <summary>Runs frames until the screen has stopped changing and its work is done.</summary>
    public void Settle()
    {
        for (var frames = 0; frames < MostFramesOfWork; frames++)
        {
            var before = Current;
            Tick();
            if (!WaitsForWork || (Current == before && !Current.IsWorking))
                return;
        }
        throw new InvalidOperationException($"{Current.GetType().Name} never settles.");
    }

    /// <summary>
    /// Runs frames, in real time, until every request to the game server has been answered and applied, and the requests
    /// that the answers lead to as well, then settles.
    /// </summary>
    public void AwaitServer(double seconds = 20)
    {
        var until = DateTime.UtcNow.AddSeconds(seconds);
        do
        {
            while (game.Net.Open > 0)
            {
                if (DateTime.UtcNow > until)
                    throw new TimeoutException($"The game server's answer did not come within {seconds} s.");
                Thread.Sleep(2);
                Tick();
            }
            Tick();
            Settle();
        }
        while (game.Net.Open > 0);
    }

    /// <summary>The window as it would look, for the caller to dispose of.</summary>
    public SKImage Picture()
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        Stage.Draw(surface.Canvas);
        return surface.Snapshot();
    }

    public void SavePicture(string path)
    {
        using var picture = Picture();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        (Log.Sink, Dice.Source) = (formerLog, formerDice);
        Language.Instance = new Language();
        Kelvra_Handler.Start(new MemorySaveStore());
        folder.Delete(recursive: true);
    }

    private void Launch()
    {
        SoundManager.audioSource = new SilentAudioOutput();
        App = new App(Host = new HeadlessHost());
        Stage.FaultHandler = null;
        Stage.Resize(size.Width, size.Height);
        WaitsForWork = true;
        Settle();
    }
}
