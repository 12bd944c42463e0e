/*
 * Adds, replaces and finds rows in the per-country tables of the game in progress. An add appends
 * without looking for a row with the same key, so filling a table twice leaves duplicates. An
 * update takes the key from the given record and puts that object in the place of the first row
 * with the key, so the row must have been added before. Nothing here writes the file; a change
 * that must last needs a save afterwards.
 */
namespace Quendar.Core;

// The tables with one record for each country.
public sealed partial class Database
{
    public void addPlayerData(TblCountry record) => State.tblCountry.Add(record);
    public void updatePlayerData(TblCountry record) => State.tblCountry.Replace(row => row._PlayerID, record);
    /// <summary>
    /// Tries the id's position in an unbroken table first: where the first row has id 1, id 7 is
    /// tried at index 6, and a miss there scans the list.
    /// </summary>
    public TblCountry? getPlayerDataID(int id) => State.tblCountry.WithKey(row => row._PlayerID, id);
    /// <summary>
    /// If several rows match the seat, the last in the table wins.
    /// </summary>
    public TblCountry? getPlayingPlayerData(int seat) => State.tblCountry.FindLast(row => row._IsPlayer == seat);

    /// <summary>The countries of the game in progress: 54, or 0 when there is no game.</summary>
    public int verifyPlayingGame() => State.tblCountry.Count(row => row._PlayerID > 0);

    public void addRelationsData(TblRelations record) => State.tblRelations.Add(record);
    public void updateRelationsData(TblRelations record) => State.tblRelations.Replace(row => row._RPlayerID, record);
    public TblRelations? getRelationsDataID(int id) => State.tblRelations.WithKey(row => row._RPlayerID, id);

    public void addInvadeData(TblSeaInvade record) => State.tblSeaInvade.Add(record);
    public void updateInvadeData(TblSeaInvade record) => State.tblSeaInvade.Replace(row => row._IPlayerID, record);
    public TblSeaInvade? getInvadeData(int id) => State.tblSeaInvade.WithKey(row => row._IPlayerID, id);

    public void addBorders(TblBorders record) => State.tblBorders.Add(record);
    public void updateBorders(TblBorders record) => State.tblBorders.Replace(row => row._CID, record);
    public TblBorders? getBorderDataByPlayerID(int id) => State.tblBorders.WithKey(row => row._CID, id);

    public void addRelationsOP(TblRelationsOP record) => State.tblRelationsOP.Add(record);
    public void updateRelationsOP(TblRelationsOP record) => State.tblRelationsOP.Replace(row => row._ROPPlayerID, record);
    public TblRelationsOP? getRelationsOPID(int id) => State.tblRelationsOP.WithKey(row => row._ROPPlayerID, id);

    /// <summary>
    /// `readyPassTurnMultiplayer1` rebuilds this table and the spy and war marks with ids 0 to 54,
    /// so a record fetched before that is no longer in the table.
    /// </summary>
    public void addRelationsActions(TblRelationsActions record) => State.tblRelationsActions.Add(record);
    public void updateRelationsActions(TblRelationsActions record) =>
        State.tblRelationsActions.Replace(row => row._RAPlayerID, record);
    public TblRelationsActions? getRelationsActionsID(int id) => State.tblRelationsActions.WithKey(row => row._RAPlayerID, id);

    public void addSpyOP(TblSpyOP record) => State.tblSpyOP.Add(record);
    public void updateSpyOP(TblSpyOP record) => State.tblSpyOP.Replace(row => row._SOPPlayerID, record);
    public TblSpyOP? getSpyOPID(int id) => State.tblSpyOP.WithKey(row => row._SOPPlayerID, id);

    public void addWarOP(TblWarOP record) => State.tblWarOP.Add(record);
    public void updateWarOP(TblWarOP record) => State.tblWarOP.Replace(row => row._WOPPlayerID, record);
    public TblWarOP? getWarOPID(int id) => State.tblWarOP.WithKey(row => row._WOPPlayerID, id);

    public void addWorldMissionsData(TblWorldMissions record) => State.tblWorldMissions.Add(record);
    public void updateWorldMissionsData(TblWorldMissions record) => State.tblWorldMissions.Replace(row => row._playerID, record);
    public TblWorldMissions? getWorldMissionsByID(int id) => State.tblWorldMissions.WithKey(row => row._playerID, id);
    /// <summary>
    /// A row under key 0 is not counted.
    /// </summary>
    public int verifyIfAddedWorldMissions() => State.tblWorldMissions.Count(row => row._playerID > 0);
}
