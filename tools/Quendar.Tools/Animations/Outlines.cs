/*
 * Turns a name into a vector path of a standard size, so scenes can give sizes in stage units
 * whatever the source drawing measured. Unit looks among its own drawings first, then in the icon
 * set, and normalises either in the same way. Each call makes a new path, which matters because
 * Easel.Silhouette transforms and disposes what it gets.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Quendar.Tools;

/// <summary>The silhouettes that scenes are built from: the icon set, and side views of our own that it lacks.</summary>
internal sealed class Outlines(IconSet icons)
{
    /// <summary>
    /// Each drawing may use its own units, as Unit rescales it. A name here hides an icon of the
    /// same name.
    /// </summary>
    private static readonly Dictionary<string, string> Own = new()
    {
        ["tank"] = "M8 27H72Q80 28 76 35L70 42H10L4 35Q0 28 8 27ZM2 25L8 17H66L79 25Z"
            + "M20 15L24 5H48L56 9H96V12H57V15ZM30 1H40V5H30Z"
            + string.Concat(Enumerable.Range(0, 6)
                .Select(wheel => $"M{9 + wheel * 11} 34a3.5 3.5 0 0 0 7 0a3.5 3.5 0 0 0 -7 0Z")),
        ["helmet"] = "M0 12L3 10Q3 0 14 0Q25 0 25 10L29 12V14H0Z",
        ["warship"] = "M0 36H76L100 32L90 47H4ZM20 35V27H30V18H38V27H44V14H49V0H51V6H56V8H51V14H58L62 27H66V35Z"
            + "M70 35V30H77L88 25L89 27L79 32V35ZM7 35V31H16V35Z",
        ["flat-top"] = "M0 24H100L90 38H6ZM56 23V13H61V0H63V8H69L72 23ZM12 22V16L17 20H28L32 22ZM34 22V16L39 20H48L52 22Z",
        ["missile"] = "M0 0H8L18 8H78Q92 8 100 14Q92 20 78 20H18L8 28H0L6 18V10Z",
        ["drone"] = "M0 14H6L12 26H40L44 -14H51L56 26H88Q100 27 100 30Q100 33 88 34H56L51 74H44L40 34H12L6 46H0L3 30Z",
        ["saucer"] = "M32 16Q34 0 50 0Q66 0 68 16ZM30 18H70Q92 21 100 29Q80 40 50 40Q20 40 0 29Q8 21 30 18Z",
        ["tick"] = "M0 44L14 30L36 52L86 0L100 14L36 80Z",
        ["cross"] = "M0 16L16 0L50 34L84 0L100 16L66 50L100 84L84 100L50 66L16 100L0 84L34 50Z",
        ["arrow"] = "M0 22H56V0L100 36L56 72V50H0Z",
        ["bolt"] = "M34 0H58L38 38H56L6 100L22 52H4Z",
    };

    /// <summary>The outline, centred on the origin, with its longer side one unit long.</summary>
    public SKPath Unit(string name)
    {
        // An icon's body must be a single XML element with a d attribute, or this throws.
        var path = SKPath.ParseSvgPathData(Own.GetValueOrDefault(name) ?? XElement.Parse(icons.Body(name)).Attribute("d")!.Value);
        var bounds = path.TightBounds;
        var scale = 1 / Math.Max(bounds.Width, bounds.Height);
        // Scaling comes before the shift, so the midpoint is scaled too. The cross spans 0 to 100:
        // its scale is .01 and its shift -.5, giving -.5 to .5.
        path.Transform(SKMatrix.CreateScaleTranslation(scale, scale, -bounds.MidX * scale, -bounds.MidY * scale));
        return path;
    }
}
