/*
 * Composes the title scene and the emblem from generated shapes and the map's outlines. Scene
 * stacks sky, stars and dial, then the continent and its arcs, then the dark plain with trees and
 * vehicles. A Projection carries the place and scale of the continent, so Countries and Arcs,
 * given the same one, line up. The gradients in Paints are referred to by id and must go into the
 * same document as the shapes that use them.
 */
using SkiaSharp;
using static System.FormattableString;
using static Quendar.Tools.SvgText;

namespace Quendar.Tools;

/// <summary>The start screen's picture and the program's emblem, both drawn round the continent of the game's map.</summary>
internal static class TitleArt
{
    private const string Gold = "#e6b84f";
    private const string Night = "#070c16";
    private const string Everything = "M0 0H1600V900H0z";

    /// <summary>
    /// The foot of the trunk is at the origin and the tree rises into negative y, so the point
    /// given to Placed is where it stands.
    /// </summary>
    private const string Acacia =
        "M-7 0Q2-50-8-78L-62-122-54-124-4-92-6-126H2L6-88 58-128 66-126 10-70Q6-36 12 0z"
        + "M-132-120Q-122-138-92-138Q-78-156-42-153Q-14-170 22-160Q58-166 80-148Q118-148 134-128"
        + "Q96-118 56-124Q0-114-46-122Q-90-114-132-120z";

    private const string Paints = """
        <linearGradient id="sky" x2="0" y2="1">
        <stop stop-color="#070d19"/><stop offset=".55" stop-color="#10233f"/><stop offset="1" stop-color="#1d3f5e"/>
        </linearGradient>
        <radialGradient id="dawn">
        <stop stop-color="#ffd27a"/><stop offset=".25" stop-color="#e8903c" stop-opacity=".75"/>
        <stop offset=".6" stop-color="#a4493c" stop-opacity=".25"/><stop offset="1" stop-color="#a4493c" stop-opacity="0"/>
        </radialGradient>
        <radialGradient id="halo">
        <stop stop-color="#2a6f98" stop-opacity=".7"/><stop offset="1" stop-color="#1d5678" stop-opacity="0"/>
        </radialGradient>
        """;

    /// <summary>
    /// Picked by the country's key modulo 5, so key 7 gets the third; a negative key would give an
    /// index outside the array.
    /// </summary>
    private static readonly string[] Golds = ["#e6b84f", "#d9a63f", "#f0ca6c", "#c9943a", "#e0ae4c"];

    /// <summary>
    /// The ground vehicles' squares end between 844 and 854, a little below the plain's edge, and
    /// merge with it in the same colour. The helicopter's ends at 776 and stays clear.
    /// </summary>
    private static readonly (string Icon, int X, int Y, int Size)[] Convoy =
    [
        ("radar-dish", 900, 778, 70), ("tank", 1010, 782, 68), ("apc", 1108, 788, 66), ("tank", 1200, 776, 68),
        ("helicopter", 1290, 722, 54),
    ];

    /// <summary>Pairs of places joined by an arc, in degrees east and north.</summary>
    private static readonly (SKPoint From, SKPoint To)[] Routes =
    [
        (new(-15, 14.7f), new(3, 34)), (new(3, 34), new(31, 29)), (new(7.5f, 9), new(31, 29)), (new(7.5f, 9), new(38.7f, 9)),
        (new(15.3f, -4.3f), new(38.7f, 9)), (new(15.3f, -4.3f), new(28, -26)), (new(28, -26), new(47, -19)),
        (new(-15, 14.7f), new(7.5f, 9)), (new(36.8f, -1.3f), new(47, -19)),
    ];

    /// <summary>
    /// The continent over a plain at dawn, 16:9. The left half is kept quiet for the title and the menu; for a language that
    /// reads from the right, the landscape is mirrored so that the menu stands on the right, but the continent is not.
    /// </summary>
    public static string Scene(IconSet icons, bool mirrored = false)
    {
        // The flip maps x to 1600 - x, but the continent is drawn outside it, so its centre is
        // moved by hand: 1140 becomes 460, beside the dial, which goes from 1130 to 470.
        var across = mirrored ? 1600 - 1140 : 1140;
        var continent = new Projection(new(across, 405), 8.6f);
        var landscape = string.Join('\n',
            Fill("url(#sky)", Everything), Stars(),
            """<ellipse cx="1130" cy="850" rx="1000" ry="330" fill="url(#dawn)"/>""",
            Fill("url(#halo)", Circle(1130, 380, 480)), Dial(1130, 395, 372));
        // The plain must lie over the continent and the sky under it, so the mirrored version
        // needs two flipped groups with the continent between them.
        return Document(1600, 900, string.Join('\n',
            Paints, mirrored ? $"""<g transform="matrix(-1 0 0 1 1600 0)">{landscape}</g>""" : landscape,
            Countries(continent, border: "#5c4318"), Arcs(continent),
            mirrored ? $"""<g transform="matrix(-1 0 0 1 1600 0)">{Plain(icons)}</g>""" : Plain(icons)));
    }

    /// <summary>
    /// The ring, 18 wide at radius 244, reaches 253 and so stays inside the half-width of 256.
    /// </summary>
    public static string Emblem() => Document(512, 512, string.Join('\n',
        Fill("#131f33", Circle(256, 256, 250)), Stroke(Gold, 18, Circle(256, 256, 244)),
        Countries(new Projection(new(250, 268), 4.7f), border: null)));

    private static string Pair(SKPoint point) => Invariant($"{point.X:0.#} {point.Y:0.#}");

    private static string Stars()
    {
        // The fixed seed gives the same stars on each run, so the written file does not change.
        // Another call to random in between would shift the stars that follow.
        var random = new Random(54);
        return string.Concat(Enumerable.Range(0, 170).Select(_ =>
            Fill("#dce6f5", Circle(random.Next(1600), random.Next(640), random.Next(5, 15) / 10.0), random.Next(1, 7) / 10.0)));
    }

    private static string Dial(int x, int y, int radius)
    {
        var ticks = Enumerable.Range(0, 120).Select(tick =>
        {
            var (sin, cos) = Math.SinCos(tick * Math.Tau / 120);
            // There is a tick every 3 degrees and a long one every 30. They point outwards: tick 0
            // of a dial at 1130, 395 with radius 372 starts at 1502, 395 and runs 22 to the right.
            var length = tick % 10 == 0 ? 22 : 8;
            return Invariant($"M{x + cos * radius:0.#} {y + sin * radius:0.#}l{cos * length:0.#} {sin * length:0.#}");
        });
        var grid = Circle(x, y, radius / 3) + Circle(x, y, radius * 2 / 3)
            + $"M{x - radius} {y}h{2 * radius}M{x} {y - radius}v{2 * radius}";
        return Stroke("#9cc4e4", 1, grid, 0.18) + Stroke(Gold, 1.4, Circle(x, y, radius) + string.Concat(ticks), 0.45);
    }

    /// <param name="border">Null for one solid shape.</param>
    private static string Countries(Projection projection, string? border) => string.Join('\n',
        from country in MapOutlines.Load()
        where country.Key != MapOutlines.ShallowsId
        let rings = string.Concat(country.Select(projection.Outline))
        let colour = border is null ? Gold : Golds[country.Key % Golds.Length]
        let pen = border is null ? 2 : 1
        select $"""<path fill="{colour}" stroke="{border ?? Gold}" stroke-width="{pen}" stroke-linejoin="round" d="{rings}"/>""");

    private static string Arcs(Projection projection) => string.Concat(Routes.Select(route =>
    {
        var (from, to) = (projection.OfDegrees(route.From), projection.OfDegrees(route.To));
        // The control point lies a quarter of the route's length to one side of its middle. From
        // (0, 0) to (100, 0) it is (50, -25), so the arc bows upwards; swapping the ends would bow
        // it downwards.
        var bend = new SKPoint((from.X + to.X) / 2 + (to.Y - from.Y) / 4, (from.Y + to.Y) / 2 - (to.X - from.X) / 4);
        var ends = Circle(from.X, from.Y, 5) + Circle(to.X, to.Y, 5);
        var arc = $"M{Pair(from)}Q{Pair(bend)} {Pair(to)}";
        // The ends are filled after the arc to hide where it enters the circles.
        return Stroke("#fff6dc", 1.8, arc, 0.85) + Fill("#10233f", ends) + Stroke("#fff6dc", 2, ends);
    }));

    private static string Plain(IconSet icons) => string.Join('\n',
        Fill("#2a2535", "M0 800Q160 770 330 792T640 796L760 770 830 736 880 732 950 772Q1100 812 1300 792T1600 780V900H0z", 0.75),
        Fill(Night, "M0 836Q240 812 520 832T1060 838 1600 822V900H0z"),
        Placed(1470, 832, 1.05, Fill(Night, Acacia)), Placed(690, 844, 0.5, Fill(Night, Acacia)),
        Placed(120, 832, 0.42, Fill(Night, Acacia)),
        string.Concat(Convoy.Select(unit => icons.Shapes(unit.Icon, unit.X, unit.Y, unit.Size))).Replace("currentColor", Night));

    /// <summary>Puts the middle of the continent at a point, with so many units to a degree.</summary>
    private sealed class Projection(SKPoint centre, float unitsPerDegree)
    {
        private const float SmallestStep = 1.6f;
        private static readonly SKPoint Middle = MapPlane.FromDegrees(17, 1);
        /// <summary>
        /// One degree east and one south of Middle. Dividing by it makes south positive, as SVG
        /// needs, whichever way the map's own y runs: 18 east, 0 north lands one degree's units
        /// right of and below the centre.
        /// </summary>
        private static readonly SKPoint Degree = MapPlane.FromDegrees(18, 0) - Middle;

        public SKPoint OfDegrees(SKPoint place) => Of(MapPlane.FromDegrees(place.X, place.Y));

        /// <summary>The ring's path data without the detail too fine to see; nothing for the far islands.</summary>
        public string Outline(SKPoint[] ring)
        {
            // Judged by the ring's first point alone, which must therefore exist.
            if (Math.Abs(ring[0].X - Middle.X) > 36 * Degree.X)
                return "";
            var kept = new List<SKPoint>();
            foreach (var point in ring.Select(Of))
            {
                // Measured from the last point kept, not the last one seen, so small steps add up:
                // of points at 0, 1, 2 and 3.7 along a line, 0, 2 and 3.7 stay. The limit is in
                // drawn units, so the smaller emblem loses more detail than the scene.
                if (kept.Count == 0 || SKPoint.Distance(kept[^1], point) >= SmallestStep)
                    kept.Add(point);
            }

            // Rings left with fewer than six points vanish. The pairs after the first one
            // following M are read as lines.
            return kept.Count < 6 ? "" : $"M{string.Join(' ', kept.Select(Pair))}z";
        }

        private SKPoint Of(SKPoint point) => new(
            centre.X + (point.X - Middle.X) / Degree.X * unitsPerDegree,
            centre.Y + (point.Y - Middle.Y) / Degree.Y * unitsPerDegree);
    }
}
