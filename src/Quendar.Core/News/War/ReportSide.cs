namespace Quendar.Core;

/// <summary>One side of a battle report, as far as its reader may know it.</summary>
/// <param name="Caption">Says whose losses stand under it.</param>
public sealed record ReportSide(string Picture, string Name, TextKey Caption);
