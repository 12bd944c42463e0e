namespace Quendar.Core;

/// <summary>One row of the economy news: who bought, the icon of what, and the line that tells of it.</summary>
public sealed record GameNewsEconomyData(int CountryID, string Icon, string Text);
