namespace Quendar.Core;

/// <summary>How much of the current online world is cleared before new data of it is asked for.</summary>
public enum WorldReset
{
    /// <summary>The seats' players and profiles alone.</summary>
    Seats = 0,

    /// <summary>Before a world record: its settings and the seats; the game header and the seat statuses stay.</summary>
    Record = 1,

    /// <summary>Before a world's game: what the game record fills, and the seats.</summary>
    Game = 2,
}
