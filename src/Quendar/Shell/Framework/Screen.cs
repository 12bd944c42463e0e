namespace Quendar;

/// <summary>
/// One screen of the game. It describes itself from the game's state in <see cref="Build"/> and is rebuilt whole at every
/// refresh. Most screens start from one of the kinds instead: page, hub, picker, list, order, report, card or choice menu.
/// </summary>
public abstract partial class Screen : ILanguageChangeBase
{
    private bool wasShown;
    private bool isOpening;
    private bool keepsPlace;
    private bool shownWaiting;

    protected Screen() => Layer = new Layer(OnBackKey, OnKey);

    public bool IsShown => App.Current == this;

    internal Widget Layer { get; }

    /// <summary>Where the focus was as the screen was left, for a player who comes straight back to it.</summary>
    internal int? FocusPlace { get; set; }

    /// <summary>A popup is drawn over the last full screen, dimmed.</summary>
    protected internal virtual bool IsPopup => false;

    protected static App App => App.Instance;

    /// <summary>Written to <c>showScreenNumber</c> at each showing, unless it is none.</summary>
    protected virtual Area Area => Area.None;

    /// <summary>Whether it opens scrolled to where it was left, rather than at the top.</summary>
    protected virtual bool KeepsScroll => false;

    /// <summary>What the screen reader says as the screen opens.</summary>
    protected virtual string Announcement => "";

    /// <summary>Rebuilds the screen if it is shown and its reload flag is set. A hidden one waits until it is shown.</summary>
    public void ChangeLanguage(LanguageData languageData)
    {
        if (!IsShown || isOpening || !App.ReloadOnce.Remove(GetType()))
            return;

        OnRefresh();
        if (!IsShown)
            return;
        var content = Build();
        if (!keepsPlace)
            Layer.Clear();
        keepsPlace = true;
        App.Stage.Rebuild(Layer, content);
    }

    /// <summary>Rebuilds the screen from the state, keeping the scroll position and the focus.</summary>
    public void Refresh()
    {
        App.ReloadOnce.Add(GetType());
        Language.Instance.updateScreenLanguage();
    }

    internal void Create()
    {
        Language.Instance.languageChangeBases.Add(this);
        App.ReloadOnce.Add(GetType());
        OnCreated();
    }

    internal void Show()
    {
        keepsPlace = KeepsScroll;
        if (Area != Area.None)
            game.showScreenNumber = Area;
        Prepare();
        Language.Instance.updateScreenLanguage();
        if (IsShown && App.accessibilityCheck)
            App.Stage.Announce(Announcement);
    }

    internal void Hide()
    {
        EndTasks();
        OnHidden();
    }

    internal void RunFrame() => OnFrame();

    /// <inheritdoc cref="App.Open"/>
    protected static void Open<T>(Action<T>? prepare = null, bool stopSound = true)
        where T : Screen, new() => App.Open(prepare, stopSound);

    /// <summary>Stops the sound and shows a screen rebuilt. This form serves as a handler as it stands.</summary>
    protected static void Open<T>()
        where T : Screen, new() => App.Open<T>();

    /// <summary>Shows a refusal or a notice. Closing it opens the screen that is shown now. The sound plays on.</summary>
    /// <param name="subject">The quantity or the country that the message names, if it names one.</param>
    protected static void ShowMessage(MessageCode code, int subject = 0)
    {
        var caller = App.Current;
        ShowMessage(code, subject, () => App.Reopen(caller));
    }

    /// <summary>Shows a refusal or a notice that leads to another screen when it is closed.</summary>
    protected static void ShowMessage<TReturn>(MessageCode code, int subject = 0, Action<TReturn>? prepare = null)
        where TReturn : Screen, new() => ShowMessage(code, subject, () => Open(prepare, stopSound: false));

    /// <summary>Counts a press of the back key; true, and the count starts again, once there have been this many.</summary>
    protected static bool CountBackClick(int needed)
    {
        if (++game.countBackClicks < needed)
            return false;
        game.countBackClicks = 0;
        return true;
    }

    /// <summary>The screen's widgets, made from the state as it is now.</summary>
    protected abstract Widget Build();

    /// <summary>Escape. One press reaches one screen.</summary>
    protected abstract void OnBackKey();

    /// <summary>Once in a run, before anything else.</summary>
    protected virtual void OnCreated()
    {
    }

    /// <summary>At each showing, before the screen is built. It may open another screen instead.</summary>
    protected virtual void OnShown()
    {
    }

    /// <summary>After the first <see cref="OnShown"/> of a run, before the screen is built.</summary>
    protected virtual void OnFirstShown()
    {
    }

    /// <summary>Before each build: the place to load what the screen shows. It may open another screen instead.</summary>
    protected virtual void OnRefresh()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>Rebuilds the screen as a wait for the server begins or ends, so that the controls it holds back show it.</summary>
    protected void RefreshAsWaitChanges(bool waiting)
    {
        if (waiting == shownWaiting)
            return;
        shownWaiting = waiting;
        Refresh();
    }

    protected virtual void OnHidden()
    {
    }

    /// <summary>A key that the focused control had no use for.</summary>
    /// <returns>True if it was one of the screen's shortcuts.</returns>
    protected virtual bool OnKey(KeyPressed key) => false;

    private static void ShowMessage(MessageCode code, int subject, Action redirectTo) =>
        Open<popErrorShow>(popup => popup.Set(code, subject, redirectTo), stopSound: false);

    private void Prepare()
    {
        isOpening = true;
        try
        {
            OnShown();
            if (wasShown || !IsShown)
                return;
            wasShown = true;
            OnFirstShown();
        }
        finally
        {
            isOpening = false;
        }
    }
}
