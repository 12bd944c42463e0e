namespace Quendar.Core;

/// <summary>One seat of <see cref="TblHotSeatPlayers"/>.</summary>
public sealed class SeatRecord
{
    public int _playerCountry;

    /// <summary>0 while the seat is in the game.</summary>
    public int _playerStatus;

    public int _playerScore;
}
