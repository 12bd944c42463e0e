namespace Quendar.Server;

/// <summary>A player's result in a world as a device reports it: out, winner or draw, with the conquests of a win.</summary>
public sealed record StatusReport(long Sender, long PlayerId, SeatStatus Status, int Conquests);
