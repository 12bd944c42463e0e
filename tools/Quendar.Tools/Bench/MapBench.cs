using SkiaSharp;

namespace Quendar.Tools;

/// <summary>
/// What a frame of dragging and of zooming the map costs at 1600x900, at each zoom of the map's gallery scenes: on a quiet
/// machine, and again while a second process keeps every core busy. The frames come sixty a second, as in the window, so
/// that the system treats the game as the window's loop, which waits between frames, and not as a task that never stops.
/// A map at rest is not drawn at all.
/// </summary>
internal sealed class MapBench : IBenchGroup
{
    private const double QuietBudget = 3;
    private const double BusyBudget = 8;
    private const int Runs = 60;

    /// <summary>A wheel's turn that zooms by a tenth or so, each frame the other way, so that the zoom stays where it is.</summary>
    private const float ZoomNotches = 0.5f;

    private static readonly TimeSpan FrameInterval = TimeSpan.FromSeconds(1.0 / 60);

    public string Name => "map";

    public IEnumerable<Measurement> Measure()
    {
        Scene[] scenes = [Scene.Of<showGameMainScreen>(), .. new MapScenes().Scenes];
        var figures = scenes.SelectMany(scene => Frames(scene, "quiet", QuietBudget)).ToList();
        using (BusyCommand.Start())
            figures.AddRange(scenes.SelectMany(scene => Frames(scene, "busy", BusyBudget)).ToList());
        return figures;
    }

    private static IEnumerable<Measurement> Frames(Scene scene, string load, double budget)
    {
        using var surface = SKSurface.Create(new SKImageInfo(1600, 900));
        using var driver = new Driver();
        scene.Play(driver);
        var map = driver.Stage.TopLayer.Tree().OfType<MapView>().Single();
        var grip = driver.PixelOf(map, across: 0.6f);

        // The whole map at zoom 1 stays put, so the dearest drag is one notch in, with nearly all of it in sight.
        if (map.View.Zoom == 1)
            driver.Send(new WheelTurned(grip, 1));
        var name = $"{scene.Name}, zoom {map.View.Zoom:0.##}, {load}";
        var canvas = surface.Canvas;

        var step = 0;
        ComeToRest(driver, canvas);
        driver.Stage.Feed(new PointerPressed(grip));
        yield return Measurement.OfTime($"dragging, {name}", budget, Runs, () =>
        {
            // Back and forth, so that the map neither runs into its edge nor leaves the place the scene shows.
            var offset = (step++ % 2 == 0 ? 1 : -1) * 24;
            driver.Stage.Feed(new PointerMoved(grip + new SKPoint(offset, offset / 2f)));
            Frame(driver, canvas);
        }, FrameInterval);
        driver.Stage.Feed(new PointerReleased(grip));

        ComeToRest(driver, canvas);
        yield return Measurement.OfTime($"zooming, {name}", budget, Runs, () =>
        {
            // Out first, since the greatest zoom goes no further in.
            driver.Stage.Feed(new WheelTurned(grip, step++ % 2 == 0 ? -ZoomNotches : ZoomNotches));
            Frame(driver, canvas);
        }, FrameInterval);

        ComeToRest(driver, canvas);
        var redraws = Enumerable.Range(0, Runs).Count(_ => Frame(driver, canvas));
        yield return new Measurement($"redraws in {Runs} frames at rest, {name}", redraws, "frames", 0);
    }

    /// <returns>Whether the frame was drawn.</returns>
    private static bool Frame(Driver driver, SKCanvas canvas)
    {
        driver.Stage.Tick(TimeSpan.FromMilliseconds(16));
        if (!driver.Stage.IsDirty)
            return false;
        driver.Stage.Draw(canvas);
        return true;
    }

    /// <summary>Lets the map settle, be drawn sharp, and draw out of sight what its next move needs.</summary>
    private static void ComeToRest(Driver driver, SKCanvas canvas)
    {
        for (var i = 0; i < 4 * MapView.SettlingFrames; i++)
            Frame(driver, canvas);
    }
}
