namespace Quendar.Server;

/// <summary>A seat's outcome at closing, and whether the clock had put it out.</summary>
public sealed record SeatOutcome(long AccountId, Outcome Outcome, bool PutOutByClock);
