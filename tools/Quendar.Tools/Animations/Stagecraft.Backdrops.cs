/*
 * Paints the scenery behind and beneath the actors: skies, ground, water, rooms and towns. A sky
 * covers only the part above the horizon, so a scene also needs ground, water or a desk to fill
 * the rest. Hills and waves share one routine that fills everything below a curve, which is why
 * they are stacked from far to near, each covering the foot of the one before.
 */
using SkiaSharp;

namespace Quendar.Tools;

internal static partial class Stagecraft
{
    public static Cel Dusk => Sky(0xff18213c, 0xff4a3558, 0xffc8705a);
    public static Cel Dawn => Sky(0xff16294a, 0xff35608a, 0xffe0a868);
    public static Cel Inferno => Sky(0xff1c1226, 0xff5c2234, 0xffc4502e);
    public static Cel Overcast => Sky(0xff141c2a, 0xff33445a, 0xff6f8496);
    public static Cel Miasma => Sky(0xff101c22, 0xff27463c, 0xff7c9450);
    public static Cel Night => Group(Sky(0xff0d1730, 0xff244272, 0xff5f8fbe), Stars);
    public static Cel Space => Group(Sky(0xff070c18, 0xff0e1a36, 0xff17305a), Stars);

    /// <summary>
    /// The floor comes last because both ridges are filled right down to 100 and would otherwise
    /// cover it.
    /// </summary>
    public static Cel Land => Group(Ridge(68, 4, .09, Thin(Navy, .3)), Ridge(74, 2.5, .14, Thin(Navy, .45)), Floor(0xff141d30));

    /// <summary>Drawn last, so that whatever sinks goes under it.</summary>
    public static Cel Sea => Group(Swell(77, 0, 0xff1d5678), Swell(84, .4, 0xff164263), Swell(92, .7, 0xff0e2c4c));

    /// <summary>The sea seen from the side, with its surface high on the stage.</summary>
    public static Cel Depths => Group(
        Swell(40, 0, 0xff2a7096), new Cel(easel => easel.Wash(42, 100, new SKColor(0xff2a7096), new SKColor(0xff123456))),
        Ridge(96, 3, .16, Dark), Plume(9, 55, 80, .7, Thin(Snow, .5), 1).At(50, 98));

    public static Cel Desk => Group(Floor(0xff16233a), Slab(100, .7, Slate, 0).At(50, Horizon + .3));

    /// <summary>The dark room behind a symbolic scene, lit in the colour of its mood.</summary>
    public static Cel Room(SKColor mood) => Group(Sky(0xff0e182a, 0xff16243c, 0xff131f33), Halo(68, mood).At(50, 48).Faint(.6));

    /// <summary>A plotting board.</summary>
    public static Cel Board(SKColor mood) => Group(Room(mood), new Cel(easel =>
    {
        for (var at = 10; at < 100; at += 10)
        {
            easel.Line(at, 0, at, 100, .25, Thin(mood, .16));
            easel.Line(0, at, 100, at, .25, Thin(mood, .16));
        }
    }));

    public static Cel Skyline(SKColor walls, SKColor windows) => Many(10, block => new Cel(easel =>
    {
        var height = 11 + 20 * Scatter(block, 4);
        // The extra .5 of height reaches below the horizon, so no gap shows at the foot. A width
        // of 9 in a step of 10 leaves a gap between houses.
        easel.Box(block * 10 + .5, Horizon - height, 9, height + .5, walls);
        // The cast cuts to whole rows before doubling, so both columns are full: a height of 21
        // gives 4.25, then 4 rows and 8 panes.
        for (var pane = 0; pane < (int)(height / 4 - 1) * 2; pane++)
        {
            // The remainder picks the column and the whole-number division the row, so pane 5 is
            // in the second column, third row.
            if (Scatter(pane, block) > .45)
                easel.Box(block * 10 + 2.5 + pane % 2 * 3.4, Horizon - height + 2.5 + pane / 2 * 4, 1.6, 1.8, windows);
        }
    }));

    public static Cel Sun(double x, double y) => Group(Halo(40, Flash), Dot(10, Flash)).At(x, y);

    /// <summary>
    /// Each step from the middle shrinks the radius by .055 of the size and lowers the centre by as
    /// much, so all five discs end at .26 below the origin and the cloud has a level base.
    /// </summary>
    public static Cel Cloud(double size, SKColor ink) =>
        Many(5, i => Dot(size * (.26 - .055 * Math.Abs(i - 2)), ink).At((i - 2) * size * .22, Math.Abs(i - 2) * size * .055));

    private static Cel Stars =>
        Many(34, i => Dot(.2 + .25 * Scatter(i, 3), Thin(Snow, .7)).At(100 * Scatter(i, 1), 55 * Scatter(i, 2)));

    private static Cel Sky(uint top, uint middle, uint bottom) => new(easel => easel.Wash(0, Horizon, top, middle, bottom));

    private static Cel Floor(uint ink) => new(easel => easel.Wash(Horizon, 100, ink, Dark));

    /// <summary>
    /// The base height also serves as the phase, so ridges at different heights don't run parallel.
    /// </summary>
    private static Cel Ridge(double y, double height, double frequency, SKColor ink) =>
        new(easel => FillBelow(easel, x => y + height * Math.Sin(x * frequency + y) * Math.Cos(x * .037), ink));

    private static Cel Swell(double y, double phase, uint ink) =>
        new(easel => FillBelow(easel, x => y + .9 * easel.Wave(1, phase + x / 24), ink));

    /// <summary>
    /// The curve ends at the right edge, so the lower right corner must come before the left one or
    /// the outline would cross itself.
    /// </summary>
    private static void FillBelow(Easel easel, Func<double, double> heightAt, SKColor ink) =>
        easel.Polygon([.. Enumerable.Range(0, 101).Select(x => ((double)x, heightAt(x))), (100, 100), (0, 100)], ink);
}
