/*
 * Keeps the single row about the seats, stored under the key `OnlyRow`, and the messages addressed
 * to countries. `emptyPlayersData` clears both tables.
 */
namespace Quendar.Core;

// The seat row and the messages between seats.
public sealed partial class Database
{
    public void addHotSeatPlayersData(TblHotSeatPlayers record) => State.tblHotSeatPlayers.Add(record);
    public void updateHotSeatPlayersData(TblHotSeatPlayers record) =>
        State.tblHotSeatPlayers.Replace(row => row._hotSeatID, record);
    /// <summary>
    /// Null until a row with the key 1 has been added.
    /// </summary>
    public TblHotSeatPlayers? getHotSeatPlayersData() => State.tblHotSeatPlayers.WithKey(row => row._hotSeatID, OnlyRow);
    public int checkHotSeatPlayersTable() => State.tblHotSeatPlayers.Count(row => row._hotSeatID > 0);

    /// <summary>
    /// The id must be set beforehand: it decides the reading order, in which the highest id counts
    /// as the newest.
    /// </summary>
    public void addHotSeatMessagesData(TblHotSeatMessages record) => State.tblHotSeatMessages.Add(record);

    /// <summary>The messages sent to a country, newest first.</summary>
    public List<TblHotSeatMessages> getHotSeatMessagesData(int countryID) =>
    [
        .. State.tblHotSeatMessages
            .Where(row => row._hotReceiverCountryID == countryID)
            .OrderByDescending(row => row._hotMessageID),
    ];

    /// <summary>The highest message id.</summary>
    public int countHotSeatMessagesTable() => State.tblHotSeatMessages.HighestId(row => row._hotMessageID);
}
