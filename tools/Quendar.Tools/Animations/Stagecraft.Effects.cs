/*
 * Builds the moving effects of the animated scenes, such as explosions, fire, falling pieces,
 * tracers and light, as cels that draw themselves when handed an easel. Effects that happen once
 * take their age from the easel's Progress between two times, and repeating ones from Cycle or
 * Wave. Larger effects nest smaller ones through Group and Many, where later cels are drawn over
 * earlier ones. No state is kept between frames: irregular shapes and places come from Scatter,
 * which gives a piece the same number in each frame, so that it moves without jumping.
 */
using SkiaSharp;

namespace Quendar.Tools;

internal static partial class Stagecraft
{
    private static SKColor[] Festive => [Gold, Green, Red, Cyan, Snow];

    /// <summary>An explosion: a flash, a fireball that swells and breaks up, and sparks.</summary>
    public static Cel Blast(double size, double time) => Group(Sparks(size * 1.9, Flash, time), new Cel(easel =>
    {
        var age = easel.Progress(time, time + .34);
        // At age 0 the glow and starbursts would already show at full strength, so the ends of the
        // span draw nothing.
        if (age is 0 or 1)
            return;
        easel.Glow(0, 0, size * 3.2, Thin(Flame, 1 - age));
        // Each layer is smaller and lighter than the one before and must come after it, or the red
        // would cover it.
        foreach (var (ink, share) in new[] { (Red, 1), (Flame, .8), (Flash, .52) })
        {
            if (age < .45)
                easel.Polygon(Starburst(size * share * (1 + 2 * age)), ink);
            for (var puff = 0; puff < 9; puff++)
            {
                var (sin, cos) = Math.SinCos(puff * 2.4);
                var reach = size * share * Math.Sqrt(age) * (.45 + .75 * Scatter(puff, 5));
                // The power keeps a puff large until late: at age .5 it still has 82% of its
                // radius, at 1 none.
                easel.Disc(cos * reach, sin * reach - age * size * .5, size * share * .48 * (1 - Math.Pow(age, 2.5)), ink);
            }
        }
    }));

    /// <summary>An explosion on the horizon that leaves a fire behind.</summary>
    public static Cel Hit(double x, double size, double time) =>
        Group(Blaze(size).Grow(time, time + .2).At(x, Horizon), Blast(size, time).At(x, Horizon - size * .5));

    public static Cel Blaze(double size) => Group(
        Halo(size * 2.4, Flame), Fumes(size * 3.6).At(0, -size * .6), Tongues(size, Flame), Tongues(size * .58, Flash));

    public static Cel Fumes(double height) => Plume(11, height, height * .4, height * .15, new SKColor(0xb0222634), 1);

    /// <summary>Puffs that rise, spread and thin out without end.</summary>
    public static Cel Plume(int puffs, double height, double spread, double radius, SKColor ink, int cycles) => new(easel =>
    {
        for (var puff = 0; puff < puffs; puff++)
        {
            var age = easel.Cycle(cycles, (double)puff / puffs);
            // A puff has faded to nothing at age 1, which hides its jump back to the base.
            easel.Disc((Scatter(puff, 6) - .5) * spread * (.3 + age), -height * age, radius * (.4 + age), Thin(ink, 1 - age));
        }
    });

    public static Cel Sparks(double reach, SKColor ink, double time) => new(easel =>
    {
        var age = easel.Progress(time, time + .36);
        for (var spark = 0; spark < 18 && age is > 0 and < 1; spark++)
        {
            var (sin, cos) = Math.SinCos(spark * Math.Tau / 18);
            var head = reach * Math.Sqrt(age) * (.65 + .35 * Scatter(spark, 7));
            var (tail, fall) = (head * (.6 + .35 * age), age * age * 4);
            // Thin clamps the opacity, so sparks stay solid until half their age and then fade:
            // .75 gives .5.
            easel.Line(cos * tail, sin * tail + fall, cos * head, sin * head + fall, .7, Thin(ink, 2 - 2 * age));
        }
    });

    /// <summary>
    /// The remainder puts successive bursts apart, at x 14, 57, 26, 69, 38 and 81. The first starts
    /// before time 0 and is already open there; the last is over at .91.
    /// </summary>
    public static Cel Fireworks =>
        Many(6, i => Sparks(17, Festive[i % 5], i * .12 - .05).At(14 + i * 43 % 74, 14 + 20 * Scatter(i, 8)));

    public static Cel Confetti => Many(36, i => Falling(i, 1, 0, Slab(2, 1.1, Festive[i % 5], 0).Turn(i * 50).Spin(360)));

    /// <summary>
    /// A streak leans slant / 18 over 6, almost the slope of its fall, slant over 110, so it lies
    /// along its path.
    /// </summary>
    public static Cel Rain(double slant) =>
        Many(48, i => Falling(i, 3, slant, new Cel(easel => easel.Line(0, 0, slant / 18, 6, .3, Thin(Snow, .4)))));

    /// <summary>Gunfire from one point to another.</summary>
    public static Cel Tracers(double x1, double y1, double x2, double y2, SKColor ink) => Many(3, round => new Cel(easel =>
    {
        // The tail stops at .9 so that the head, .1 further on, ends exactly on the target; x1
        // shifts the rhythm between guns.
        var tail = easel.Cycle(3, round / 3.0 + x1 / 17) * .9;
        var head = tail + .1;
        easel.Line(
            double.Lerp(x1, x2, tail), double.Lerp(y1, y2, tail), double.Lerp(x1, x2, head), double.Lerp(y1, y2, head), .7, ink);
    }));

    /// <summary>Rings that spread from the origin: sound, radio or sonar.</summary>
    public static Cel Ripples(double reach, SKColor ink) => Many(3, ring => new Cel(easel =>
    {
        var age = easel.Cycle(1, ring / 3.0);
        easel.Ring(reach * age, .7, Thin(ink, 1 - age));
    }));

    /// <summary>A cone of light that points down from the origin.</summary>
    public static Cel Beam(double length, double width, SKColor ink) => Many(3, i => new Cel(easel =>
        easel.Polygon([(0, 0), (-width / 2 * (1 - i * .2), length), (width / 2 * (1 - i * .2), length)], Thin(ink, .13))));

    public static Cel Rays(SKColor ink) => Many(12, i => Beam(90, 20, Thin(ink, .3)).Turn(i * 30)).Spin(30);

    /// <summary>A line that is drawn through the points, given as x and y in turn, over a stretch of time.</summary>
    public static Cel Trace(SKColor ink, double width, double from, double to, params double[] points) => new(easel =>
    {
        // Counts legs, with a fraction for the one in progress: four points at half time give 1.5,
        // one whole leg and half the next.
        var drawn = easel.Progress(from, to) * (points.Length / 2 - 1);
        for (var leg = 0; leg < drawn; leg++)
        {
            var (x, y, part) = (points[2 * leg], points[2 * leg + 1], Math.Min(1, drawn - leg));
            easel.Line(x, y, double.Lerp(x, points[2 * leg + 2], part), double.Lerp(y, points[2 * leg + 3], part), width, ink);
        }
    });

    private static IEnumerable<(double, double)> Starburst(double radius) => Enumerable.Range(0, 26).Select(corner =>
    {
        var (sin, cos) = Math.SinCos(corner * Math.Tau / 26);
        // Even corners are spikes of uneven length, odd ones the notches between them.
        var reach = radius * (corner % 2 == 0 ? .65 + .35 * Scatter(corner, 14) : .36);
        return (cos * reach, sin * reach);
    });

    private static Cel Falling(int index, int cycles, double slant, Cel drop) => new(easel =>
    {
        var age = easel.Cycle(cycles, Scatter(index, 9));
        // A drop drifts by slant as it falls from -8 to 102. The starts spread from -slant to 100,
        // so the drift leaves no side bare.
        drop.At((100 + slant) * Scatter(index, 10) + slant * (age - 1), 110 * age - 8).Draw(easel);
    });

    private static Cel Tongues(double size, SKColor ink) => Many(5, tongue => new Cel(easel =>
    {
        var height = size * (1.35 - .3 * Math.Abs(tongue - 2) + .22 * easel.Wave(5, tongue * .37));
        (double, double) Edge(int step) => (
            size * ((tongue - 2) * .24 + .26 * Math.Sin(step * Math.Tau / 16) + .05 * easel.Wave(4, Math.Abs(step - 8) / 9.0)),
            -height * Math.Pow(1 - Math.Abs(step - 8) / 8.0, 1.8));
        // Steps 0 to 8 climb one side to the tip and the rest descend the other. Steps equally far
        // from 8 share height and sway, so both sides bend together.
        easel.Polygon(Enumerable.Range(0, 16).Select(Edge), ink);
    }));
}
