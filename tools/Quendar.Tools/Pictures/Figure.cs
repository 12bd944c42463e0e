namespace Quendar.Tools;

/// <summary>An invented person to be portrayed. The colours are SVG colours; the trim is that of tie, braid and headwear.</summary>
internal sealed record Figure(string Skin, Headwear Headwear, Attire Attire, string Cloth, string Trim, Features Features);
