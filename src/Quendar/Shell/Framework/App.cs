namespace Quendar;

/// <summary>One run of the game: joins its state to a stage and moves between the screens. A new one starts afresh.</summary>
public sealed partial class App
{
    private readonly Dictionary<Type, Screen> screens = [];
    private readonly Still backdrop = new(PageGround()) { Ground = Theme.Page };
    private readonly AdsController adverts = new(new NoAdvertNetwork(), DeviceMemory.Measure());
    private Screen? page;
    private Screen? dimmed;
    private Screen? pageBefore;

    /// <summary>The time the window has run, by its frames; the countdown of an online turn runs by it.</summary>
    private TimeSpan played;

    /// <summary>Starts the game in the folder that <see cref="DataFolder"/> names, with the loader showing.</summary>
    public App(IStageHost host)
    {
        Instance = this;
        Log.Sink = new LogFile(LogPath).Write;
        AssetFolder.LogDamage = Log.Write;
        Kelvra_Handler.Start(new SaveFile(DataFolder.Path));
        Language.Instance = new Language();
        Language.Instance.onLanguageChanged += _ => FollowLanguage();
        Stage = new Stage(host)
        {
            Background = Theme.Page,
            FocusColor = Theme.Accent,
            FaultHandler = ReportFault,
            ScrollHint = () => Texts._GAMEUPDATE1007,
        };
        Stage.Root.Add(backdrop);
        Stage.Ticked += RunFrame;
        TurnCountdown.Clock = () => played;
        Open<Loading>();
    }

    /// <summary>Raised as a screen is about to be shown, even one that passes straight on to another.</summary>
    public static event Action<Screen>? Showing;

    public static App Instance { get; private set; } = null!;

    public static string LogPath => DataFolder.PathOf(LogFile.FileName);

    public Stage Stage { get; }

    /// <summary>The one screen that is shown.</summary>
    public Screen Current { get; private set; } = null!;

    /// <summary>The screens that will rebuild at their next refresh.</summary>
    public HashSet<Type> ReloadOnce { get; } = [];

    /// <summary>The screen reader's switch.</summary>
    public bool accessibilityCheck
    {
        get => Stage.SpeaksFocus;
        set => Stage.SpeaksFocus = value;
    }

    /// <summary>How long work may hold up one frame.</summary>
    public TimeSpan WorkPerFrame { get; set; } = TimeSpan.FromMilliseconds(12);

    /// <summary>The screen of this class. It is created when first asked for and lasts for the run.</summary>
    public T Get<T>()
        where T : Screen, new()
    {
        if (!screens.TryGetValue(typeof(T), out var screen))
        {
            screens[typeof(T)] = screen = new T();
            screen.Create();
        }
        return (T)screen;
    }

    /// <summary>Stops the sound, lets the caller hand the screen its arguments, and shows it rebuilt.</summary>
    public void Open<T>(Action<T>? prepare = null, bool stopSound = true)
        where T : Screen, new()
    {
        if (stopSound)
            SoundManager.StopSound();
        var screen = Get<T>();
        prepare?.Invoke(screen);
        ReloadOnce.Add(typeof(T));
        Show(screen);
    }

    /// <summary>Shows a screen with the contents it last had, unless its reload flag is set. The sound plays on.</summary>
    public void Reveal<T>()
        where T : Screen, new() => Show(Get<T>());

    /// <summary>Ends the run: finishes any work that has begun, then saves the game in progress.</summary>
    public void Close()
    {
        adverts.Dispose();
        if (Current is Loading)
            return;
        Stage.Guard(Current.FinishWork);
        SoundManager.StopSound();
        SaveManager.Save();
    }

    internal void Reopen(Screen screen)
    {
        ReloadOnce.Add(screen.GetType());
        Show(screen);
    }

    private static Glow PageGround() => new(Theme.PageGlow, Theme.Page) { Centre = new(0.5f, 0), Reach = 0.62f };

    private void Show(Screen screen)
    {
        if (Current is { } former)
        {
            former.FocusPlace = Stage.FocusPlaceIn(former.Layer);
            former.Hide();
            Stage.Root.Remove(former.Layer);
        }

        Current = screen;
        Showing?.Invoke(screen);
        ShowBackdrop(screen.IsPopup ? page : null);
        Stage.Root.Add(screen.Layer, notice);
        Stage.RestartFocus(screen == page || screen == pageBefore ? screen.FocusPlace : null);
        screen.Show();

        // A screen that passed straight on to a popup was never seen, and must not appear behind it.
        if (screen.IsShown && !screen.IsPopup && screen != page)
            (pageBefore, page) = (page, screen);
    }

    private void ShowBackdrop(Screen? below)
    {
        if (below == dimmed)
            return;
        dimmed = below;
        backdrop.Show(PageGround(), below?.Layer, below is null ? null : new Widget { Surface = new Surface(Theme.Scrim) });
    }

    private void FollowLanguage()
    {
        Stage.RightToLeft = Language.IsRightToLeft;
        ReloadOnce.UnionWith(screens.Keys);
        Language.Instance.updateScreenLanguage();
    }

    private void RunFrame(TimeSpan elapsed)
    {
        sinceLastFault += elapsed;
        played += elapsed;
        while (SaveManager.Notices.TryDequeue(out var trouble))
            ShowNotice(Texts._save_notice_title, trouble.Text);
        game.Net.Pump();
        adverts.RunFrame(elapsed);
        Current.RunFrame();
    }
}
