using System.Text.Json;

namespace Quendar.Tools;

/// <summary>The icons of one unpacked Iconify package.</summary>
internal sealed class IconSet(string packages, string name)
{
    private readonly Lazy<JsonElement> root = new(() =>
        JsonDocument.Parse(File.ReadAllBytes(Path.Combine(packages, "@iconify-json", name, "icons.json"))).RootElement);

    /// <summary>The icon's shapes in the current colour, scaled into the square with this corner and size.</summary>
    public string Shapes(string icon, double x, double y, double size) =>
        root.Value.GetProperty("icons").TryGetProperty(icon, out var found)
            ? SvgText.Placed(x, y, size / root.Value.GetProperty("width").GetDouble(), found.GetProperty("body").GetString()!)
            : throw new KeyNotFoundException($"{name} has no icon \"{icon}\"");
}
