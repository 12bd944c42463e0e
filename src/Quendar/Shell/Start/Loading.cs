namespace Quendar;

/// <summary>The first screen: shows its progress while the save file, the language and the title art are read.</summary>
public sealed class Loading : ProgressScreen
{
    private static readonly Action[] Steps =
    [
        SaveManager.Load,
        () => Language.Instance.FinalSettings(SaveManager.PlayerSettings.langID),
        () => PictureLibrary.Shipped.Find(TitleScreen.Art),
    ];

    protected override string Title => Texts.app_name;

    protected override Widget Picture => Icon("menu_map", Theme.HeroIcon);

    protected override void OnShown() => Work(LoadAsynchronously(), done => Fraction = done, Open<showGameStartScreen>);

    protected override void OnBackKey()
    {
        // There is nowhere to go back to yet.
    }

    private static IEnumerable<float> LoadAsynchronously()
    {
        foreach (var (index, step) in Steps.Index())
        {
            yield return (float)index / Steps.Length;
            App.Stage.Guard(step);
        }
        yield return 1;
    }
}
