namespace Quendar.Core;

/// <summary>The wording of every kind of news, and the chance events that the general news tells of.</summary>
public static partial class News;
