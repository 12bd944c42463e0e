/*
 * Lists scenes of the loading, start and language screens, pairing a screen type with an optional
 * variant name and a set-up that steers the driver.
 */
namespace Quendar.Tools;

/// <summary>The screens that come before any game.</summary>
internal sealed class FrameworkScenes : ISceneSet
{
    public IEnumerable<Scene> Scenes =>
    [
        Scene.Of<Loading>(driver =>
        {
            // Turned off before Open, so the loading screen's opening and single tick run without
            // waiting.
            driver.WaitsForWork = false;
            driver.Open<Loading>();
            driver.Tick();
        }),
        Scene.Of<showGameLoading>(driver => driver.Open<showGameStartScreen>()),
        Scene.Of<menuSelectLanguage>(),
        Scene.Of<menuSelectLanguage>("fault", driver =>
        {
            driver.Open<menuSelectLanguage>();
            driver.App.ShowNotice(Texts._fault_title, Texts._fault_text.With(("file", App.LogPath)));
        }),
    ];
}
