namespace Quendar.Core;

/// <summary>The words and the icon of a world mission. The lists are lines; those of the news open with their headline.</summary>
public sealed record MissionTexts(TextKey Title, string Icon, TextKey[] Rewards, TextKey[] Success, TextKey[] Failure);
