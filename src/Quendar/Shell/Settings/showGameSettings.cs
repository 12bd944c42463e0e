/*
 * Lists the player's switches and the ways to further pages, in two sections of rows. Sound, help
 * and the screen reader can be switched on their rows or by key, and both ways run the same
 * method, which flips the value where it is kept. The rows show what those places hold when Body
 * is built, so a key press has to refresh the screen afterwards. The screen mode belongs to the
 * host and can change from outside, so it is compared in each frame.
 */
namespace Quendar;

/// <summary>The player's own switches, and the ways to the language, the options, help and repairs.</summary>
public sealed class showGameSettings : PageScreen
{
    private const float RowHeight = Theme.LargeIcon + 2 * Theme.Roomy;

    /// <summary>
    /// The screen mode as of the last refresh, which OnFrame compares with the host's present one.
    /// </summary>
    private bool showsFullScreen;

    protected override Area Area => Area.Settings;

    protected override string Title => Texts._sandbox_1;

    /// <summary>The account number, while there is an account.</summary>
    protected override string? Subtitle => game.uID > 0 ? Language.Labelled(Texts._MULTIPL190, game.uID) : null;

    protected override Widget Emblem => Badge("ui_settings");

    private static PlayerSettingsData Settings => SaveManager.PlayerSettings;

    private static IStageHost Host => App.Stage.Host;

    /// <summary>
    /// Names the mode in force, not the one that a press would bring.
    /// </summary>
    private static string ScreenSize => Host.IsFullScreen ? Texts._GAMEUPDATE1406 : Texts._GAMEUPDATE1407;

    protected override void OnRefresh()
    {
        game.getTokensInformation();
        StoredGames.DropOnlineGame();
        // Has to be noted at each refresh; otherwise OnFrame would find the same difference in
        // every frame and keep refreshing.
        showsFullScreen = Host.IsFullScreen;
    }

    protected override Widget Body() =>
        Scroll(Section(Texts._settings_preferences, Switches()), Section(Texts._settings_game, Pages()));

    /// <summary>F11 switches the full screen without this screen hearing of it.</summary>
    protected override void OnFrame()
    {
        if (showsFullScreen != Host.IsFullScreen)
            Refresh();
    }

    protected override bool OnKey(KeyPressed key)
    {
        // Repeats of a held key are left out, so holding S flips the sound once instead of to and
        // fro. A repeat or any other key gives null, and the method then returns false to report
        // the key as not handled.
        Action? press = key.IsRepeat ? null : key.Key switch
        {
            Key.S => SoundButtonPressed,
            Key.H => InformationButtonPressed,
            Key.A or Key.F1 => AudioDescriptionButtonPressed,
            _ => null,
        };
        if (press is null)
            return false;
        press();
        // The methods behind the keys only change the value; this brings the rows into line with
        // it.
        Refresh();
        return true;
    }

    protected override void Back() => Open<showGameStartScreen>();

    /// <summary>
    /// A null row stays null on its way into the grid, so callers may leave a row out by passing
    /// null.
    /// </summary>
    private static Column Section(string name, IEnumerable<Widget?> rows) =>
        Column(Name(name).Tinted(Theme.Accent), Grid(2, rows.Select(row => row?.MinHeight(RowHeight))))
            .Gap(Theme.Tight).Padded(new Insets(0, 0, 0, Theme.Tight));

    /// <summary>
    /// The toggles' own argument is ignored, since each method flips the stored value itself. The
    /// note on missing speech appears only while the screen reader is on and the host cannot speak.
    /// </summary>
    private static IEnumerable<Widget?> Switches() =>
    [
        ToggleRow("ui_sound", Texts._sound, Settings.sound, _ => SoundButtonPressed(), Texts._sound_note),
        ToggleRow("ui_info", Texts._GAMEUPDATE1405, Settings.gameHelp, _ => InformationButtonPressed(), Texts._information_note),
        ToggleRow(
            "menu_screen_reader", Texts._new_update39, App.accessibilityCheck, _ => AudioDescriptionButtonPressed(),
            App.accessibilityCheck && !Host.CanSpeak ? Texts._screen_reader_no_speech : Texts._screen_reader_note),
        Page("ui_fullscreen", Texts._display, ScreenSize, selectScreenSize),
        Page("ui_keyboard", Texts._GAMEUPDATE1408, Texts._keyboard_note, Open<menuKeyboard>),
        Page("ui_language", Texts._leader_language, Language.getLanguageText(Settings.langID), Open<menuSelectLanguage>),
    ];

    /// <summary>
    /// The repair page is offered only while there is a single game, as a null action makes Page
    /// return no row.
    /// </summary>
    private static IEnumerable<Widget?> Pages() =>
    [
        Page("ui_options", Texts._game_instructions80, Texts._options_note, Open<showGamePackages>),
        Page("menu_tutorial", Texts._tutorial, Texts._opens_in_browser, Links.Tutorial),
        Page("menu_repair", Texts._fix_game_data1, Texts._repair_note, StoredGames.HasSingleGame ? Open<popFixGameData> : null),
        Page("menu_clear_cache", Texts._clear_game_cache1, Texts._clear_cache_note, Open<popClearGameCache>),
        .. Deployment.Current.MoreGames.Select(other =>
            Page("ui_link", other.Name, Texts._opens_in_browser, Links.To(other.Address))),
    ];

    private static Button? Page(string icon, string name, string note, Action? open) =>
        open is null ? null : LinkRow(icon, name, note, open);

    private static void SoundButtonPressed()
    {
        Settings.sound = !Settings.sound;
        SaveManager.Save();
    }

    private static void InformationButtonPressed()
    {
        Settings.gameHelp = !Settings.gameHelp;
        SaveManager.Save();
    }

    private static void AudioDescriptionButtonPressed() => App.accessibilityCheck = !App.accessibilityCheck;

    /// <summary>
    /// Needs no refresh of its own, because OnFrame notices the new mode and redraws the row.
    /// </summary>
    private static void selectScreenSize() => Host.IsFullScreen = !Host.IsFullScreen;
}
