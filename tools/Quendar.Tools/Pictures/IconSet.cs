using System.Text.Json;

namespace Quendar.Tools;

/// <summary>The icons of one unpacked Iconify package.</summary>
internal sealed class IconSet
{
    private readonly string name;
    private readonly double width;
    private readonly Dictionary<string, string> bodies;

    public IconSet(string packages, string name)
    {
        using var json = JsonDocument.Parse(Packages.Read(packages, $"@iconify-json/{name}", "icons.json"));
        this.name = name;
        width = json.RootElement.GetProperty("width").GetDouble();
        bodies = json.RootElement.GetProperty("icons").EnumerateObject()
            .ToDictionary(icon => icon.Name, icon => icon.Value.GetProperty("body").GetString()!);
    }

    /// <summary>The icon's SVG elements as the package has them.</summary>
    public string Body(string icon) =>
        bodies.GetValueOrDefault(icon) ?? throw new KeyNotFoundException($"{name} has no icon \"{icon}\"");

    /// <summary>The icon's shapes in the current colour, scaled into the square with this corner and size.</summary>
    public string Shapes(string icon, double x, double y, double size) => SvgText.Placed(x, y, size / width, Body(icon));
}
