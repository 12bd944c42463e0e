/*
 * Times drawing and idling through Measurement.OfTime, with each figure held to a budget in
 * milliseconds. Measure draws everything on one off-screen surface, and each helper plays or opens
 * its screen in a Driver of its own. The list figures share one driver, so they depend on running
 * in order.
 */
using SkiaSharp;

namespace Quendar.Tools;

/// <summary>What a frame costs at 1600x900: on the slowest scenes of the gallery, in a very long list, and at rest.</summary>
internal sealed class RedrawBench : IBenchGroup
{
    private const double RedrawBudget = 8;
    private const double OpeningBudget = 50;
    private const int SlowestShown = 5;

    public string Name => "redraw";

    public IEnumerable<Measurement> Measure()
    {
        using var surface = SKSurface.Create(new SKImageInfo(1600, 900));
        var all = Discovery.All<ISceneSet>().SelectMany(set => set.Scenes).ToList();
        // Lazy: the scenes are timed only when the sort below reads them, after the list and the
        // zoom.
        var scenes = all.Select(scene => Redraw(scene, surface.Canvas));
        // The list is built whole here, before the surface is disposed; yielding the figures
        // instead would change that.
        return
        [
            .. LongList(surface.Canvas),
            Zooming(all.First(scene => scene.Name == nameof(showGameMainScreen)), surface.Canvas),
            .. scenes.OrderByDescending(figure => figure.Value).Take(SlowestShown),
        ];
    }

    // The map is kept as pixels while it stands still; a frame that moves it draws it afresh.
    private static Measurement Zooming(Scene scene, SKCanvas canvas)
    {
        using var driver = new Driver();
        scene.Play(driver);
        var notches = 1;
        return Measurement.OfTime("zooming the map, with a full redraw", RedrawBudget, runs: 30, () =>
        {
            // Flips between -1 and 1, so every run moves the map but the zoom does not drift over
            // the 60 calls.
            driver.Scroll(notches = -notches);
            driver.Stage.Draw(canvas);
        });
    }

    private static Measurement Redraw(Scene scene, SKCanvas canvas)
    {
        // Playing the scene stays outside the timed action, which only draws.
        using var driver = new Driver();
        scene.Play(driver);
        return Measurement.OfTime($"full redraw, {scene.Name}", RedrawBudget, runs: 9, () => driver.Stage.Draw(canvas));
    }

    private static IEnumerable<Measurement> LongList(SKCanvas canvas)
    {
        using var driver = new Driver();
        // The last run leaves the list open for the two figures after it.
        yield return Measurement.OfTime("opening a list of 2,000 rows", OpeningBudget, runs: 15, () =>
        {
            driver.Open<LongListScreen>();
            driver.Stage.Draw(canvas);
        });
        yield return Measurement.OfTime("scrolling it, with a full redraw", RedrawBudget, runs: 150, () =>
        {
            driver.Scroll(1);
            driver.Stage.Draw(canvas);
        });

        // Counts over all 300 ticks, warm-up included; a single dirty one exceeds the budget of 0.
        var redraws = 0;
        yield return Measurement.OfTime("a frame at rest", budgetInMs: 0.3, runs: 150, () =>
        {
            driver.Tick();
            redraws += driver.Stage.IsDirty ? 1 : 0;
        });
        yield return new Measurement("redraws at rest", redraws, "", Budget: 0);
    }

    private sealed class LongListScreen : ListScreen<int>
    {
        protected override string Title => Texts.app_name;

        protected override IEnumerable<int> Records() => Enumerable.Range(0, 2000);

        /// <summary>
        /// The remainder keeps the number within 1 to 54: row 53 gives 54, row 54 gives 1 again.
        /// </summary>
        protected override Widget UpdateUI(int data) => Kit.ListRow(
            Kit.Flag(data % 54 + 1),
            Kit.Entry(Map.CountryText(data % 54 + 1), $"{data} {Texts._choose_game_language}").Grow(),
            Kit.Figure(data * 1000L),
            Kit.GoodButton(Texts._close, Back));

        protected override void Back() => Open<showGameStartScreen>();
    }
}
