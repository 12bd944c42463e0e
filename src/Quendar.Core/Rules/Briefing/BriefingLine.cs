namespace Quendar.Core;

/// <summary>One line of a briefing, with the number that it counts if it counts anything.</summary>
public sealed record BriefingLine(string Icon, string Text, int? Count = null);
