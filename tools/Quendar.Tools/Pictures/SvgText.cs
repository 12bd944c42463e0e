/*
 * Formats the SVG markup that the drawing code joins by plain concatenation. Circle returns path
 * data, which Fill and Stroke wrap into elements; Placed moves a group of elements and Document
 * makes the file. Fractional numbers are written in the invariant culture, as a decimal comma
 * would be read as a separator.
 */
namespace Quendar.Tools;

/// <summary>Pieces of SVG markup.</summary>
internal static class SvgText
{
    private const string RoundEnds = "stroke-linecap=\"round\" stroke-linejoin=\"round\"";

    public static string Document(int width, int height, string shapes) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="0 0 {width} {height}">
        {shapes}
        </svg>

        """;

    /// <summary>
    /// Scaling applies before the move, so the shapes' origin lands on x and y. Positions keep one
    /// decimal and the scale four: 100 / 512 is written 0.1953.
    /// </summary>
    public static string Placed(double x, double y, double scale, string shapes) =>
        FormattableString.Invariant($"""<g transform="translate({x:0.#} {y:0.#}) scale({scale:0.####})">{shapes}</g>""");

    public static string Fill(string colour, string path, double opacity = 1) =>
        $"""<path fill="{colour}"{Opacity(opacity)} d="{path}"/>""";

    public static string Stroke(string colour, double width, string path, double opacity = 1) => FormattableString.Invariant(
        $"""<path fill="none" stroke="{colour}" stroke-width="{width}" {RoundEnds}{Opacity(opacity)} d="{path}"/>""");

    /// <summary>The path data of a circle.</summary>
    public static string Circle(double x, double y, double radius) => FormattableString.Invariant(
        $"M{x - radius:0.##} {y:0.##}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0z");

    private static string Opacity(double opacity) =>
        opacity < 1 ? FormattableString.Invariant($" opacity=\"{opacity:0.##}\"") : "";
}
