namespace Quendar.Server;

/// <summary>Whether a world's game is under way, and whose turn of which month it is.</summary>
public readonly record struct WorldProgress(WorldState State, int SeatOnTurn, int TurnNumber);
