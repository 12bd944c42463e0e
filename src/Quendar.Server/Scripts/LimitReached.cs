namespace Quendar.Server;

/// <summary>A request past one of the limits of what a client may cost. It gets its script's failure answer.</summary>
public sealed class LimitReached() : Exception("The client has reached a limit.");
