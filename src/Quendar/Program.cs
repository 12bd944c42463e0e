/*
 * Starts the game from the command line and gives the process its exit code. Main answers or
 * refuses simple requests itself and hands the rest to Start, which sets the paths, takes the
 * folder lock and opens the window. Play then joins signals, sound and the App to that window,
 * runs it until it quits and closes the App.
 */
using System.Runtime.InteropServices;

namespace Quendar;

/// <summary>Reads the command line, claims the data folder and runs the game in a window.</summary>
internal static class Program
{
    private const int Failed = 1;
    private const int Misused = 2;

    private static string Version => typeof(Program).Assembly.GetName().Version!.ToString(3);

    /// <summary>
    /// The first match wins, so the order matters: a mistake outranks all else, and --help is
    /// answered even if the settings file named beside it doesn't exist.
    /// </summary>
    private static int Main(string[] args) => CommandLine.Parse(args) switch
    {
        { Mistake: { } mistake } => Refuse($"{mistake} Try --help.", Misused),
        { Help: true } => Answer(CommandLine.Usage),
        { Version: true } => Answer($"Quendar {Version}"),
        { Deployment: { } file } when !File.Exists(file) => Refuse($"There is no settings file {file}.", Misused),
        var asked => Start(asked.DataDir, asked.Deployment),
    };

    private static int Start(string? dataDir, string? deployment)
    {
        // Has to precede the lock, which is taken on this path.
        if (dataDir is not null)
            DataFolder.Path = Path.GetFullPath(dataDir);
        if (deployment is not null)
            Deployment.Current = Deployment.Load(Path.GetFullPath(deployment));
        // Held until Start returns. The window is declared later and so is disposed first, which
        // keeps the folder claimed until the game has ended.
        using var folderLock = DataFolderLock.Take(DataFolder.Path);
        if (folderLock is null)
            return RefuseSecondCopy();

        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Write($"The game crashed: {crash.ExceptionObject}");
        try
        {
            using var window = new DesktopWindow(Texts.app_name, SystemOpener.Open);
            Play(window);
            return 0;
        }
        catch (NoDisplayException error)
        {
            return Refuse($"Quendar needs a display to open its window, and found none ({error.Message}).", Failed);
        }
    }

    private static void Play(DesktopWindow window)
    {
        // Ctrl+C, a closed terminal and a shutdown end the game as closing the window does, so that it is saved.
        void Close(PosixSignalContext signal)
        {
            // Without this the signal's default action would end the process before Run returns
            // and app.Close is reached.
            signal.Cancel = true;
            window.Quit();
        }
        // The registrations last until Play returns, so a second signal during app.Close is caught
        // as well.
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        using var hungUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Close);

        window.SetIcon((canvas, square) => PictureLibrary.Shipped.Find("app_icon")?.Draw(canvas, square));
        // The local is there for disposal: SoundManager plays through the same object, which
        // outlives app.Close.
        using var audio = SoundManager.audioSource = SdlAudioOutput.OpenOrSilent(Log.Write);

        // With no mode, or a width of 0, DeviceFacts keeps the values it has.
        if (DesktopWindow.DisplayMode() is { Width: > 0 } mode)
            (DeviceFacts.ScreenWidth, DeviceFacts.ScreenHeight, DeviceFacts.RefreshRate) = mode;
        var app = new App(window);
        LogFirstScreen(window, app);
        window.Run(app.Stage);
        app.Close();
    }

    private static void LogFirstScreen(DesktopWindow window, App app)
    {
        window.FrameShown += Check;

        void Check()
        {
            // Checked at each frame until loading is over; the handler then removes itself, so the
            // line is logged once.
            if (app.Current is Loading)
                return;
            window.FrameShown -= Check;
            Log.Write($"Quendar {Version} {LogFile.Started}");
        }
    }

    private static int RefuseSecondCopy()
    {
        var message = Texts._already_running.With(("folder", DataFolder.Path));
        Console.Error.WriteLine(message);

        // Started from an icon, there is no terminal to read it in.
        if (Console.IsErrorRedirected)
            DesktopWindow.ShowAlert(Texts.app_name, message);
        return Failed;
    }

    private static int Answer(string text)
    {
        Console.WriteLine(text);
        return 0;
    }

    /// <summary>
    /// Writes to the error stream, unlike Answer, so that piped output holds only what was asked
    /// for.
    /// </summary>
    private static int Refuse(string reason, int exitCode)
    {
        Console.Error.WriteLine(reason);
        return exitCode;
    }
}
