namespace Quendar;

/// <summary>Picks the language of the interface. Wherever it was opened from, it leads to the start screen.</summary>
public sealed class menuSelectLanguage : PickerScreen
{
    protected override string Title => Texts._choose_game_language;

    protected override Widget Emblem => Badge("ui_language");

    protected override IEnumerable<Choice> Choices => Language.languageContainers.Select(language =>
        new Choice(Language.getLanguageText(language.Id), () => Choose(language.Id))
        {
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
