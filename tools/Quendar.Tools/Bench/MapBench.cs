using SkiaSharp;

namespace Quendar.Tools;

/// <summary>What a frame of dragging the map costs at 1600x900, at each zoom of the map's gallery scenes. A frame that
/// moves nothing is not drawn.</summary>
internal sealed class MapBench : IBenchGroup
{
    private const double FrameBudget = 8;

    public string Name => "map";

    public IEnumerable<Measurement> Measure()
    {
        using var surface = SKSurface.Create(new SKImageInfo(1600, 900));
        Scene[] scenes = [Scene.Of<showGameMainScreen>(), .. new MapScenes().Scenes];
        return [.. scenes.Select(scene => Dragging(scene, surface.Canvas))];
    }

    private static Measurement Dragging(Scene scene, SKCanvas canvas)
    {
        using var driver = new Driver();
        scene.Play(driver);
        var map = driver.Stage.TopLayer.Tree().OfType<MapView>().Single();
        var grip = driver.PixelOf(map, across: 0.6f);

        // The whole map at zoom 1 stays put, so the dearest drag is one notch in, with nearly all of it in sight.
        if (map.View.Zoom == 1)
            driver.Send(new WheelTurned(grip, 1));
        driver.Stage.Feed(new PointerPressed(grip));
        var step = 0;
        return Measurement.OfTime($"dragging, {scene.Name}, zoom {map.View.Zoom:0.##}", FrameBudget, runs: 60, () =>
        {
            // Back and forth, so that the map neither runs into its edge nor leaves the place the scene shows.
            var offset = (step++ % 2 == 0 ? 1 : -1) * 24;
            driver.Stage.Feed(new PointerMoved(grip + new SKPoint(offset, offset / 2f)));
            driver.Stage.Tick(TimeSpan.FromMilliseconds(16));
            if (driver.Stage.IsDirty)
                driver.Stage.Draw(canvas);
        });
    }
}
