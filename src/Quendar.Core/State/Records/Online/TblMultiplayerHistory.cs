/*
 * Adds the outcome and the players to the world settings inherited from WorldRecord; the Players
 * array itself cannot be replaced, only its entries.
 */
namespace Quendar.Core;

/// <summary>One finished online world with its players.</summary>
public sealed class TblMultiplayerHistory : WorldRecord
{
    public int _worldLastTurnNum;
    public int _worldWinner;
    public int _winnerConquests;
    public int _worldTime;

    [Numbered]
    public readonly HistoryPlayer[] Players = NumberedAttribute.Slots<HistoryPlayer>(TblHotSeatPlayers.SeatCount);
}
