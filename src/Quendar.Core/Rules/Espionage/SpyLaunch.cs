namespace Quendar.Core;

/// <summary>The outcome of a mission that the player ordered, or why it was not sent and nothing has changed.</summary>
public sealed record SpyLaunch(SpyOutcome? Outcome, MessageCode? Refusal = null);
