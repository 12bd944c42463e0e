namespace Quendar;

/// <summary>
/// Picks the language of the interface. Wherever it was opened from, it leads to the start screen. Each entry gives the
/// language's name in the current one and, under it, its own, so that a player who can't read the current language still
/// finds theirs.
/// </summary>
public sealed class menuSelectLanguage : PickerScreen
{
    protected override string Title => Texts._choose_game_language;

    protected override Widget Emblem => Badge("ui_language");

    protected override IEnumerable<Choice> Choices => Language.languageContainers.Select(language =>
        new Choice(Language.getLanguageText(language.Id), () => Choose(language.Id))
        {
            Note = Language.Instance.OwnName(language.Id) is var own && own != Language.getLanguageText(language.Id) ? own : null,
            IsCurrent = language.Id == Language.GlobalLanguageVariable,
        });

    protected override void Back() => redirectToStartScreen();

    protected override void OnBackKey() => Open<showGameStartScreen>();

    private static void Choose(int langID)
    {
        Language.Instance.SetLangugae(langID);
        redirectToStartScreen();
    }

    private static void redirectToStartScreen() => Open<showGameStartScreen>(stopSound: false);
}
