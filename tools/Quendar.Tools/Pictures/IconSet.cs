using System.Text.Json;

namespace Quendar.Tools;

/// <summary>The icons of one unpacked Iconify package.</summary>
internal sealed class IconSet(string packages, string name)
{
    private readonly Lazy<JsonElement> root = new(() =>
        JsonDocument.Parse(File.ReadAllBytes(Path.Combine(packages, "@iconify-json", name, "icons.json"))).RootElement);

    /// <summary>The icon's shapes, scaled into the square from (0, 0) to (size, size).</summary>
    public string Shapes(string icon, double size)
    {
        if (!root.Value.GetProperty("icons").TryGetProperty(icon, out var found))
            throw new KeyNotFoundException($"{name} has no icon \"{icon}\"");
        var scale = size / root.Value.GetProperty("width").GetDouble();
        return FormattableString.Invariant($"""<g transform="scale({scale:0.####})">{found.GetProperty("body").GetString()}</g>""");
    }
}
