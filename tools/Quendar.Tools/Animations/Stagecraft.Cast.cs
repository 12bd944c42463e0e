/*
 * Draws the actors and props that scenes place on the stage. Each is built round its own origin,
 * at the feet or base for things that stand and at the centre for things that fly, and faces
 * right; callers then move, flip or turn it. Larger figures are made from smaller ones: a soldier
 * is a person with kit, and jets, missiles and shells share one exhaust flame.
 */
using SkiaSharp;

namespace Quendar.Tools;

internal static partial class Stagecraft
{
    public static Cel Jet(double size, SKColor ink) => Group(Exhaust(size * .8).At(-size * .45, 0), ParkedJet(size, ink));

    /// <summary>
    /// The turn lays the outline along the x axis with its nose to the right, which Jet relies on
    /// when it puts the exhaust at the left.
    /// </summary>
    public static Cel ParkedJet(double size, SKColor ink) => Emblem("jet-fighter", size, ink).Turn(54);

    public static Cel Missile(double size, SKColor ink) =>
        Group(Exhaust(size * 1.2).At(-size * .45, 0), Emblem("missile", size, ink));

    public static Cel Shell => Group(Halo(5, Flame), Exhaust(13), Dot(1.2, Flash));

    /// <summary>
    /// Turning the plume by -90 degrees makes its bubbles trail to the left, behind the torpedo.
    /// </summary>
    public static Cel Torpedo(SKColor ink) =>
        Group(Plume(8, 16, 3, 1, Snow, 3).Turn(-90).At(-4, 0), Emblem("missile", 9, ink));

    public static Cel Helicopter(double size, SKColor ink) => Group(
        Emblem("helicopter", size, ink), Slab(size * .5, .7, ink).Pulse(.9, 7).At(size * .12, -size * .26).Faint(.6));

    /// <summary>A person facing right with their feet at the origin, who walks when given a stride.</summary>
    public static Cel Person(double height, SKColor ink, double stride = 0, double phase = 0) => new Cel(easel =>
    {
        // A person without a stride gets a fixed stance of .9, since a swing of zero would draw
        // both legs as one.
        var swing = stride == 0 ? .9 : stride * easel.Wave(3, phase);
        easel.Disc(.1, -9.1, 1.05, ink);
        easel.Line(0, -6.8, 0, -4.4, 2, ink);
        foreach (var side in new[] { -swing, swing })
        {
            // The added stride * .15 pushes both knees forward, to the right. With a stride and
            // swing of 2 the knees are at 1.7 and -1.1 over feet at 2 and -2.
            easel.Line(0, -4.2, side * .7 + stride * .15, -2.3, 1.05, ink);
            easel.Line(side * .7 + stride * .15, -2.3, side, -.4, .9, ink);
            easel.Line(side * .6, -7.1, side * 1.4, -4.5, .65, ink);
        }
    }).Scale(height / 10);

    /// <summary>
    /// The kit is placed on the same figure 10 units tall that Person draws, then scaled alike, so
    /// it fits at any height.
    /// </summary>
    public static Cel Soldier(double height, SKColor ink, double stride = 0, double phase = 0) => Group(
        Person(height, ink, stride, phase),
        Group(Emblem("helmet", 2.9, ink).At(.1, -9.8), Emblem("ak47", 5, ink).Turn(32).At(1.9, -6.2),
            Slab(1.6, 2.4, ink, .5).At(-1.3, -6.3))
            .Scale(height / 10));

    /// <summary>A crowd along the foot of the stage, which jumps and raises its arms as far as it is roused.</summary>
    public static Cel Crowd(double y, SKColor ink, double roused) => Many(11, i => Group(
        Dot(2.7, ink), Slab(9, 24, ink, 3.5).At(0, 15),
        Slab(1.8, 10 * roused, ink).At(0, -4 * roused).Sway(18, 2, Scatter(i, 11)).At(3.6, 5.5))
        .Bob(.3 + roused, 3, Scatter(i, 12)).At(i * 10 - 4 * Scatter(i, (int)y), y + 3 * Scatter(i, 13)));

    public static Cel Pennant(double height, SKColor ink) =>
        Group(Slab(.9, height, Steel).At(0, -height / 2), Cloth(ink).At(0, -height));

    public static Cel Cloth(SKColor ink) => new(easel =>
    {
        // Multiplying by x holds the cloth still at the pole and lets it wave more towards the
        // free end. The list keeps one set of points for both edges.
        var top = Enumerable.Range(0, 19).Select(x => (X: (double)x, Y: easel.Wave(2, -x / 16.0) * x / 11)).ToList();
        // The lower edge is the upper one moved down by 11 and walked backwards, so the outline
        // closes without crossing.
        easel.Polygon([.. top, .. top.Select(point => (point.X, point.Y + 11)).Reverse()], ink);
    });

    public static Cel Coin => Group(Dot(3.2, Gold), Hoop(2.2, .45, Thin(Dark, .35)));

    public static Cel Badge(string outline, double radius, SKColor ink) =>
        Group(Dot(radius, Navy), Hoop(radius, radius / 12, ink), Emblem(outline, radius * 1.25, ink));

    /// <summary>A tick or a cross that pops up.</summary>
    public static Cel Verdict(bool good, double time) =>
        Group(Dot(10, good ? Green : Red), Emblem(good ? "tick" : "cross", 11, Snow)).Grow(time, time + .12);

    public static Cel Paper(string crest) => Group(
        Slab(44, 58, Snow, 2), Emblem(crest, 17, Slate).At(0, -17), Many(4, line => Slab(32, 1.2, Steel).At(0, line * 4.5 - 3)));

    /// <summary>
    /// The small slab, turned by 45 degrees, sticks out about 3 below the large one and makes the
    /// tail.
    /// </summary>
    public static Cel Bubble(string outline, SKColor ink) => Group(
        Slab(24, 18, Snow, 5), Slab(6, 6, Snow, .5).Turn(45).At(-5, 8), Emblem(outline, 13, ink));

    /// <summary>A column that stands on the origin and changes from one height to another.</summary>
    public static Cel Gauge(double width, double before, double after, SKColor ink, double from, double to) => new(easel =>
    {
        // The height may rise or fall, as before can be larger than after.
        var height = double.Lerp(before, after, easel.Eased(from, to));
        easel.Box(-width / 2, -height, width, height, ink, .8);
    });

    private static Cel Exhaust(double length) => new(easel =>
    {
        // Only the flame flickers; the pale trail keeps its length of 1.6 times the given one. The
        // flame points left from the origin, so callers shift it to the tail.
        var flame = length * (.45 + .08 * easel.Wave(7));
        easel.Polygon([(0, -length * .05), (-length * 1.6, 0), (0, length * .05)], Thin(Snow, .25));
        easel.Polygon([(0, -length * .07), (-flame, 0), (0, length * .07)], Flame);
        easel.Polygon([(0, -length * .04), (-flame * .6, 0), (0, length * .04)], Flash);
    });
}
