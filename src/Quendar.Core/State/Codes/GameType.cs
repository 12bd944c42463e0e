namespace Quendar.Core;

/// <summary>Who shares the game.</summary>
public enum GameType
{
    None = 0,
    Single = 1,
    HotSeat = 2,
    Online = 3,
}
