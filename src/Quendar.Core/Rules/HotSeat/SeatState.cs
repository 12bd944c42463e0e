namespace Quendar.Core;

/// <summary>Where a seat stands between two turns.</summary>
public enum SeatState
{
    OnTurn,
    Waiting,
    Out,
}
