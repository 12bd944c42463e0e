/*
 * Turns a drawing's path, such as "badged/game/tank+star", into a whole SVG document. Make splits
 * the path at slashes and plus signs, and the first part picks the source: icon packages, flags,
 * or the code that draws banners, portraits and title art. Composed icons go through Shapes, which
 * returns bare markup in a given square, and Icon wraps the result once at the end. Both icon sets
 * are read when the object is created, so one instance serves a whole run.
 */
using System.Text.RegularExpressions;
using static Quendar.Tools.SvgText;

namespace Quendar.Tools;

/// <summary>Makes the SVG text of a manifest's drawing; the drawing's folder says where it comes from.</summary>
internal sealed class PictureSources(string packages)
{
    /// <summary>
    /// Composed icons are laid out in this square. A badge at 296 with size 216 ends exactly at
    /// 512; its centre, 404, is also that of the cleared circle, whose radius of 122 leaves a gap
    /// of 14 round the badge's half-width of 108.
    /// </summary>
    private const int IconSize = 512;

    private readonly IconSet gameIcons = new(packages, "game-icons");
    private readonly IconSet plainIcons = new(packages, "mdi");

    /// <exception cref="KeyNotFoundException">There is no such source or picture.</exception>
    public string Make(string drawing) => drawing.Split('/', '+') switch
    {
        ["game" or "plain", _] => Icon(Shapes(drawing, 0, 0, IconSize)),
        ["badged", var set, var icon, var badge] => Icon(Badged($"{set}/{icon}", badge)),
        ["wreathed", var set, var icon] => Icon(Shapes("game/laurels", 0, 0, IconSize) + Shapes($"{set}/{icon}", 136, 110, 240)),
        ["flags", var code] => Flag("4x3", code),
        ["banners", var number] => Banner.Draw(int.Parse(number, System.Globalization.CultureInfo.InvariantCulture), gameIcons),
        ["leaders", var code] => Portrait.Draw(
            Cast.Leaders.GetValueOrDefault(code) ?? Cast.Invented(code, FlagColours(Flag("4x3", code))),
            Placed(0, 0, 100.0 / 512, Inner(Flag("1x1", code)))),
        ["generals", var number] => Portrait.Draw(Cast.Generals[number], Portrait.StaffBackdrop),
        ["art", "title"] => TitleArt.Scene(gameIcons),
        ["art", "title-mirrored"] => TitleArt.Scene(gameIcons, mirrored: true),
        ["art", "emblem"] => TitleArt.Emblem(),
        _ => throw new KeyNotFoundException($"\"{drawing}\" names no source"),
    };

    private static string Icon(string shapes) => Document(IconSize, IconSize, shapes);

    /// <summary>The colours of a flag, the most used first, leaving out the near-white ones that would hide a figure.</summary>
    private static List<string> FlagColours(string flag) =>
    [
        .. Regex.Matches(flag, "fill=\"(#[0-9a-fA-F]{6}|#[0-9a-fA-F]{3})\"").Select(match => Long(match.Groups[1].Value))
            .Where(colour => !IsNearWhite(colour)).GroupBy(colour => colour).OrderByDescending(group => group.Count())
            .Select(group => group.Key),
    ];

    /// <summary>
    /// Brings both notations to one form, so that equal colours are counted together: "#Fa0"
    /// becomes "#ffaa00".
    /// </summary>
    private static string Long(string colour) => colour.Length == 4
        ? string.Concat("#", colour[1], colour[1], colour[2], colour[2], colour[3], colour[3]).ToLowerInvariant()
        : colour.ToLowerInvariant();

    /// <summary>
    /// Needs the seven-character form that Long gives. All three channels must exceed 216, so
    /// "#d9d9d9" is left out while "#ffff00", with no blue, stays.
    /// </summary>
    private static bool IsNearWhite(string colour) =>
        Enumerable.Range(0, 3).All(channel => Convert.ToInt32(colour.Substring(1 + 2 * channel, 2), 16) > 0xd8);

    /// <summary>
    /// Strips the outer element, here the svg tag, by cutting after the first "&gt;" and before the
    /// last "&lt;"; a prologue before that tag would leave the tag in.
    /// </summary>
    private static string Inner(string document) => document[(document.IndexOf('>') + 1)..document.LastIndexOf('<')];

    private string Flag(string shape, string code) => Packages.Read(packages, "flag-icons", $"flags/{shape}/{code}.svg");

    /// <summary>
    /// Any other set is read as a finished file of the sprites folder, which must exist by then and
    /// be drawn in units of 512.
    /// </summary>
    private string Shapes(string icon, double x, double y, double size) => icon.Split('/') switch
    {
        ["game", var name] => gameIcons.Shapes(name, x, y, size),
        ["plain", var name] => plainIcons.Shapes(name, x, y, size),
        _ => Placed(x, y, size / IconSize, Inner(File.ReadAllText(Path.Combine(PicturesCommand.Folder, icon + ".svg")))),
    };

    /// <summary>The icon with its lower corner cleared for a small plain one.</summary>
    private string Badged(string icon, string badge) => $"""
        <clipPath id="clear"><path clip-rule="evenodd" d="M0 0H600V600H0z{Circle(404, 404, 122)}"/></clipPath>
        <g clip-path="url(#clear)">{Shapes(icon, 0, 0, 450)}</g>
        {plainIcons.Shapes(badge, 296, 296, 216)}
        """;
}
