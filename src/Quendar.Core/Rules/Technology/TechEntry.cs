namespace Quendar.Core;

/// <summary>How a technology is presented, and the approval that buying it wins a president.</summary>
public sealed record TechEntry(Tech Tech, TextKey Name, TextKey Description, string Image, int Approval = 0);
