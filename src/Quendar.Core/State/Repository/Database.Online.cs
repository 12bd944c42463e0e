/*
 * Holds the worlds, friends, messages, history and players received from the game server, in lists
 * that belong to the game state. A refill calls the list's delete method first and then adds each
 * record, since an add does not replace an older record with the same id. The reading methods
 * return new lists, so a list already handed out keeps its records when the table is cleared.
 */
namespace Quendar.Core;

// Local copies of the game server's lists. Each is emptied and refilled whole from an answer.
public sealed partial class Database
{
    public void addMultiplayerWorldsData(TblMultiplayerWorlds record) => State.tblMultiplayerWorlds.Add(record);
    /// <summary>
    /// Sorted by world id from the highest down, with no test for a positive id, unlike the other
    /// lists here.
    /// </summary>
    public List<TblMultiplayerWorlds> getLobbyWorldsList() =>
        [.. State.tblMultiplayerWorlds.OrderByDescending(row => row._worldID)];
    public void deleteWorldsLobbyList() => State.tblMultiplayerWorlds.Clear();

    public void addMultiplayerFriendsData(TblMultiplayerFriends record) => State.tblMultiplayerFriends.Add(record);
    public List<TblMultiplayerFriends> getMultiplayerFriendsData() => State.tblMultiplayerFriends.FindAll(row => row._id > 0);
    public void deleteMultiplayerFriends() => State.tblMultiplayerFriends.Clear();

    public void addMultiplayerMessagesData(TblMultiplayerMessages record) => State.tblMultiplayerMessages.Add(record);
    public List<TblMultiplayerMessages> getMultiplayerMessagesData() => State.tblMultiplayerMessages.FindAll(row => row._mID > 0);
    public void deleteMultiplayerMessages() => State.tblMultiplayerMessages.Clear();

    public void addMultiplayerHistoryData(TblMultiplayerHistory record) => State.tblMultiplayerHistory.Add(record);
    public List<TblMultiplayerHistory> getMultiplayerHistoryData() =>
        State.tblMultiplayerHistory.FindAll(row => row._worldID > 0);
    /// <summary>
    /// Null when the history has no record of the world, as after a clearing.
    /// </summary>
    public TblMultiplayerHistory? getMultiplayerHistoryWorldID(int id) =>
        State.tblMultiplayerHistory.WithKey(row => row._worldID, id);
    public void deleteMultiplayerHistory() => State.tblMultiplayerHistory.Clear();

    public void addMultiplayerPlayersListData(TblMultiplayerPlayersList record) => State.tblMultiplayerPlayersList.Add(record);
    public List<TblMultiplayerPlayersList> getMultiplayerPlayersData() =>
        State.tblMultiplayerPlayersList.FindAll(row => row._playerID > 0);
    public TblMultiplayerPlayersList? getMultiplayerPlayerDataByID(int id) =>
        State.tblMultiplayerPlayersList.WithKey(row => row._playerID, id);
    public void deleteMultiplayerPlayers() => State.tblMultiplayerPlayersList.Clear();
}
