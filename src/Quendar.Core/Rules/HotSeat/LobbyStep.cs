namespace Quendar.Core;

/// <summary>What happens when a hot-seat game comes to a seat.</summary>
public enum LobbyStep
{
    /// <summary>The seat is in the game, and plays when its player is ready.</summary>
    Wait,

    /// <summary>The seat is out, and the turn is passed for it.</summary>
    PassOn,

    /// <summary>Every seat is out.</summary>
    GameOver,
}
