namespace Quendar;

/// <summary>The title screen.</summary>
public sealed class showGameStartScreen : Screen
{
    private const int BackClicksToLeave = 2;
    private const int ReturningPlayerLogin = 3;

    /// <summary>The art is a map and cannot be mirrored, so the menu stays on the left in every language.</summary>
    private static Align BesideTheArt => Language.IsRightToLeft ? Align.End : Align.Start;

    protected override string Announcement => Texts.app_name;

    // JOIN(showGameStartSinglePlayerScreen): the full start screen, with its music, its entries and the exit popup
    protected override Widget Build() => Stack(
        Artwork("title_art"),
        Column(
                new Label(Texts.app_name, Theme.DisplayType, Theme.Ink),
                MenuButton("ui_language", Texts._choose_game_language, Open<menuSelectLanguage>))
            .Justified(Align.Center).Padded(2 * Theme.Margin).Width(Theme.NarrowCard).AlignX(BesideTheArt));

    protected override void OnShown()
    {
        SaveManager.PlayerSettings.login++;
        SaveManager.Save();
    }

    protected override void OnFirstShown()
    {
        if (SaveManager.PlayerSettings.login < ReturningPlayerLogin)
            Open<menuSelectLanguage>(stopSound: false);
    }

    protected override bool OnKey(KeyPressed key)
    {
        if (key is not { Key: Key.A or Key.F1, IsRepeat: false })
            return false;
        App.accessibilityCheck = !App.accessibilityCheck;
        return true;
    }

    protected override void OnBackKey()
    {
        if (CountBackClick(BackClicksToLeave))
            App.Stage.Host.Quit();
    }
}
