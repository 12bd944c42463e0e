/*
 * Gives the scene tests a stage on a headless host and the steps they share: show a layer, feed
 * input, draw. Show and Feed end with a layout, so a test can read bounds straight after them.
 */
using SkiaSharp;

namespace Quendar.Engine.Tests;

/// <summary>A stage at its design size, where a pixel is a logical unit.</summary>
public abstract class StageFixture
{
    protected StageFixture() => Stage = new Stage(Host);

    protected HeadlessHost Host { get; } = new();

    protected Stage Stage { get; }

    protected static Label Text(string text) => new(text, new TextStyle(18), SKColors.White);

    /// <summary>
    /// In logical units, which serve as pointer positions only while the scale is 1.
    /// </summary>
    protected static SKPoint Middle(Widget widget) => new(widget.Bounds.MidX, widget.Bounds.MidY);

    protected T Show<T>(T layer)
        where T : Widget
    {
        Stage.Root.Add(layer);
        Stage.LayOut();
        return layer;
    }

    /// <summary>
    /// The layout runs once after the last event, not between events.
    /// </summary>
    protected void Feed(params IEnumerable<InputEvent> events)
    {
        foreach (var input in events)
            Stage.Feed(input);
        Stage.LayOut();
    }

    protected void Press(params IEnumerable<Key> keys) => Feed(keys.Select(key => new KeyPressed(key)));

    protected void Click(SKPoint at) => Feed(new PointerPressed(at), new PointerReleased(at));

    protected void Draw()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Stage.PixelSize.Width, Stage.PixelSize.Height));
        Stage.Draw(surface.Canvas);
    }
}
