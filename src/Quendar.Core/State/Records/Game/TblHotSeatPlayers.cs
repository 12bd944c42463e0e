/*
 * Carries the turn counters and seats between the context and the repository;
 * getTblHotSeatPlayersData and updateHotSeatPlayersDataDone copy them one by one, so a new field
 * needs a line in both.
 */
namespace Quendar.Core;

/// <summary>The seat row of a hot-seat game.</summary>
public sealed class TblHotSeatPlayers
{
    public const int SeatCount = Constants.maxHumanAllowed;

    public int _hotSeatID;
    public int _playersPlaying;
    public int _playerTurn;
    public int _gameTurnNumber;
    public int _gameTurnTime;
    public long _gamePlayTime;

    [Numbered]
    public readonly SeatRecord[] Seats = NumberedAttribute.Slots<SeatRecord>(SeatCount);
}
