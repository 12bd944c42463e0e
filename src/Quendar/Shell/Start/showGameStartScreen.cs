/*
 * Builds the title menu and routes its entries to their screens. Every showing resets the adverts,
 * is counted through Launch and picks the looping sound by whether the player is new. The first
 * showing also stores the device id and upgrades the save before it may send a new player to the
 * language menu.
 */
namespace Quendar;

/// <summary>The title screen. A new player is sent on from it to choose a language.</summary>
public sealed class showGameStartScreen : TitleScreen
{
    private const int BackClicksToLeave = 2;

    protected override string Subtitle => Texts._tagline;

    protected override bool OffersExtras => Launch.TitleOffersExtras;

    protected override IEnumerable<Widget?> MainEntries =>
    [
        DefaultButton(Texts._MULTIPL1, loadStartSinglePlayerScreen, "menu_single_player"),
        MainEntry("ui_players", Texts._MULTIPL2, Open<showGameStartMultiPlayerScreenNew>),
    ];

    protected override IEnumerable<Widget?> LesserEntries =>
    [
        MenuButton("ui_settings", Texts._sandbox_1, Open<showGameSettings>),
        MenuButton("ui_language", Texts._leader_language, Open<menuSelectLanguage>),
        MenuButton("menu_credits", Texts._credits, Open<showGameCreditScreen>),
    ];

    protected override void OnShown()
    {
        Adverts.Reset();
        Launch.CountShowing();
        SoundManager.PlayLooping(Launch.IsNewPlayer ? ScreenSound.Welcome : ScreenSound.MainScreen);
    }

    protected override void OnFirstShown()
    {
        game.deviceUniqueID = Functions.AndroidIdRetriever();
        Launch.UpgradeSave();
        if (Launch.IsNewPlayer)
            Open<menuSelectLanguage>(stopSound: false);
    }

    protected override bool OnKey(KeyPressed key)
    {
        // A held key repeats its press, so repeats are refused; otherwise the flag would flip to
        // and fro while A or F1 is down.
        if (key is not { Key: Key.A or Key.F1, IsRepeat: false })
            return false;
        App.accessibilityCheck = !App.accessibilityCheck;
        return true;
    }

    protected override void OnBackKey()
    {
        if (CountBackClick(BackClicksToLeave))
            Open<popExitGame>();
    }

    private static void loadStartSinglePlayerScreen()
    {
        // Set before the screen opens, so that what the screen builds already sees a single game.
        game.typeOfGamePlaying = GameType.Single;
        Open<showGameStartSinglePlayerScreen>();
    }
}
