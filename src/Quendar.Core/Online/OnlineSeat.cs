namespace Quendar.Core;

/// <summary>How the in-game lobby shows a seat of a running world.</summary>
public enum OnlineSeat
{
    /// <summary>No player holds it.</summary>
    Empty,

    /// <summary>The player's own seat, in play and on turn: the player may play it.</summary>
    OwnTurn,

    /// <summary>Out, won or drawn.</summary>
    Out,

    /// <summary>Another seat in play, on turn.</summary>
    OnTurn,

    /// <summary>A seat in play waiting for its turn.</summary>
    Waiting,
}
