namespace Quendar.Engine;

/// <summary>There is no desktop to open a window on.</summary>
public sealed class NoDisplayException(string? reason) : Exception(reason);
