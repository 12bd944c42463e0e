/*
 * Builds animation out of nested drawing actions. Every motion returns a new Cel that changes the
 * canvas, calls the action it wraps and restores the canvas, so a cel can be reused in several
 * scenes. The public methods only work out an offset, factor, angle or opacity from the Easel's
 * clock; the private helpers at the end apply it. The last call in a chain is the outermost:
 * Turn(90).At(50, 50) turns a cel on the spot, while At(50, 50).Turn(90) swings it round the stage
 * corner to (-50, 50).
 */
using SkiaSharp;

namespace Quendar.Tools;

/// <summary>
/// One moving part of a scene. Each method wraps it in a further motion, so order matters: turn and scale a cel while it is
/// still at the origin, then place it.
/// </summary>
internal sealed class Cel(Action<Easel> draw)
{
    /// <summary>
    /// A twentieth of the loop, a little over one of the 24 frames.
    /// </summary>
    private const double FadeTime = 0.05;

    public void Draw(Easel easel) => draw(easel);

    public Cel At(double x, double y) => Shifted(_ => (x, y));

    /// <summary>
    /// The offset is kept after the end time, so several moves in one chain add up.
    /// </summary>
    public Cel Move(double dx, double dy, double from, double to) =>
        Shifted(easel => (dx * easel.Eased(from, to), dy * easel.Eased(from, to)));

    /// <summary>
    /// The vertical axis points down, so a positive height dips first; a phase of .5 makes it rise
    /// first.
    /// </summary>
    public Cel Bob(double height, int cycles = 1, double phase = 0) => Shifted(easel => (0, height * easel.Wave(cycles, phase)));

    /// <summary>
    /// The quarter phase turns the second sine into a cosine, which makes the path an ellipse.
    /// </summary>
    public Cel Circle(double width, double height) => Shifted(easel => (width * easel.Wave(1), height * easel.Wave(1, .25)));

    /// <summary>An endless procession that advances by one place in each loop; leftwards for a negative spacing.</summary>
    public Cel Parade(double spacing) =>
        Stagecraft.Many(9, i => At((i - 4) * spacing, 0)).Shifted(easel => (spacing * easel.Cycle(1), 0));

    /// <summary>
    /// Travels nose first along a path that bows upwards by <paramref name="arc"/>, and is seen only on the way.
    /// </summary>
    public Cel Fly(double x1, double y1, double x2, double y2, double from, double to, double arc = 0) => new(easel =>
    {
        // Progress is clamped, so without this the cel would wait at the start and stay parked at
        // the end.
        if (easel.Time < from || easel.Time > to)
            return;
        var along = easel.Progress(from, to);
        // This is the slope of the path drawn below. The bow is highest halfway, where 4 * arc *
        // .5 * .5 gives exactly arc.
        var heading = Math.Atan2(y2 - y1 - 4 * arc * (1 - 2 * along), x2 - x1);
        Turn(double.RadiansToDegrees(heading))
            .At(double.Lerp(x1, x2, along), double.Lerp(y1, y2, along) - 4 * arc * along * (1 - along)).Draw(easel);
    });

    public Cel Turn(double degrees) => Turned(_ => degrees);

    public Cel Tilt(double degrees, double from, double to) => Turned(easel => degrees * easel.Eased(from, to));

    public Cel Sway(double degrees, int cycles = 1, double phase = 0) => Turned(easel => degrees * easel.Wave(cycles, phase));

    /// <summary>
    /// The angle drops back to 0 when the loop restarts, so the picture must look the same after
    /// degreesPerLoop.
    /// </summary>
    public Cel Spin(double degreesPerLoop) => Turned(easel => degreesPerLoop * easel.Cycle(1));

    public Cel Flip() => Scaled(_ => (-1, 1));

    public Cel Scale(double factor) => Scaled(_ => (factor, factor));

    /// <summary>
    /// The factor is 0 until the start time, which also hides the cel until then.
    /// </summary>
    public Cel Grow(double from, double to) => Scaled(easel => (easel.Eased(from, to), easel.Eased(from, to)));

    public Cel Pulse(double amount, int cycles = 2) =>
        Scaled(easel => (1 + amount * easel.Wave(cycles), 1 + amount * easel.Wave(cycles)));

    public Cel Faint(double opacity) => Faded(_ => opacity);

    public Cel Blink(int cycles, double phase = 0) => Faded(easel => .5 + .5 * easel.Wave(cycles, phase));

    /// <summary>
    /// From(.35) is invisible up to .35 and full at .40; Until fades over the same span in the
    /// other direction.
    /// </summary>
    public Cel From(double time, double fade = FadeTime) => Faded(easel => easel.Progress(time, time + fade));

    public Cel Until(double time) => Faded(easel => 1 - easel.Progress(time, time + FadeTime));

    /// <summary>
    /// The rectangle is in the coordinates reached so far in the chain. Motions added later carry
    /// the window along, as Split needs for its halves.
    /// </summary>
    public Cel Cropped(double x, double y, double width, double height) => new(easel =>
    {
        using var restore = new SKAutoCanvasRestore(easel.Canvas);
        easel.Canvas.ClipRect(SKRect.Create((float)x, (float)y, (float)width, (float)height), antialias: true);
        draw(easel);
    });

    /// <summary>Breaks down the middle, and the halves lean apart.</summary>
    public Cel Split(double time) => Stagecraft.Group(
        Until(time),
        Cropped(-50, -50, 50, 100).Tilt(-16, time, time + .3).Move(-9, 5, time, time + .3),
        Cropped(0, -50, 50, 100).Tilt(16, time, time + .3).Move(9, 5, time, time + .3));

    private Cel Shifted(Func<Easel, (double X, double Y)> offset) =>
        Transformed(easel => SKMatrix.CreateTranslation((float)offset(easel).X, (float)offset(easel).Y));

    private Cel Scaled(Func<Easel, (double X, double Y)> factor) =>
        Transformed(easel => SKMatrix.CreateScale((float)factor(easel).X, (float)factor(easel).Y));

    private Cel Turned(Func<Easel, double> degrees) =>
        Transformed(easel => SKMatrix.CreateRotationDegrees((float)degrees(easel)));

    private Cel Transformed(Func<Easel, SKMatrix> matrix) => new(easel =>
    {
        using var restore = new SKAutoCanvasRestore(easel.Canvas);
        easel.Canvas.Concat(matrix(easel));
        draw(easel);
    });

    /// <summary>
    /// At full opacity the layer is spared, and at 0 or less nothing is drawn. In between, the cel
    /// is drawn to a layer that is faded as a whole, so overlapping shapes do not show through one
    /// another.
    /// </summary>
    private Cel Faded(Func<Easel, double> opacityAt) => new(easel =>
    {
        var opacity = opacityAt(easel);
        if (opacity >= 1)
        {
            draw(easel);
        }
        else if (opacity > 0)
        {
            using var paint = new SKPaint { Color = SKColors.Black.WithAlpha((byte)(255 * opacity)) };
            easel.Canvas.SaveLayer(paint);
            draw(easel);
            easel.Canvas.Restore();
        }
    });
}
