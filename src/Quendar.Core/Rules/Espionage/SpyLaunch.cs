namespace Quendar.Core;

/// <summary>The answer to the player's order for a mission: its outcome, or why it was not sent and nothing has changed.</summary>
public sealed record SpyLaunch(SpyOutcome? Outcome, MessageCode? Refusal = null);
