namespace Quendar.Server;

/// <summary>How a world's game ended for one seat.</summary>
public enum Outcome
{
    Win,
    Loss,
    Draw,
}
