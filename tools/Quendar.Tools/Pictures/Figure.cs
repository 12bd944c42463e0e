namespace Quendar.Tools;

/// <summary>An invented person, in SVG colours. The trim is the colour of tie, braid and headwear.</summary>
internal sealed record Figure(string Skin, Headwear Headwear, Attire Attire, string Cloth, string Trim, Features Features);
