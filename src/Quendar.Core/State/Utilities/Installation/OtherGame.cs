namespace Quendar.Core;

/// <summary>Another game that the settings screen links to.</summary>
public sealed record OtherGame(string Name, string Address);
