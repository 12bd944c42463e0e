namespace Quendar.Tools;

/// <summary>Makes the SVG text of a manifest's drawing; the drawing's folder says where it comes from.</summary>
internal sealed class PictureSources(string packages)
{
    private readonly IconSet gameIcons = new(packages, "game-icons");
    private readonly IconSet plainIcons = new(packages, "mdi");

    /// <exception cref="KeyNotFoundException">There is no such source or picture.</exception>
    public string Make(string drawing) => drawing.Split('/') switch
    {
        ["game", var icon] => Document(gameIcons.Shapes(icon, 512)),
        ["plain", var icon] => Document(plainIcons.Shapes(icon, 512)),
        _ => throw new KeyNotFoundException($"\"{drawing}\" names no source"),
    };

    private static string Document(string shapes) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="512" height="512" viewBox="0 0 512 512">{shapes}</svg>""" + "\n";
}
