/*
 * Gives access to the blockade, zombies, power ranking, mode parameters, regions and losers of the
 * game in progress. Blockade and zombies are read under the key `OnlyRow`, so a row added with
 * another key is not found.
 */
namespace Quendar.Core;

// The small tables of the whole world.
public sealed partial class Database
{
    public void addBlockadeData(TblBlockade record) => State.tblBlockade.Add(record);
    public void updateBlockadeData(TblBlockade record) => State.tblBlockade.Replace(row => row._BPlayerID, record);
    public TblBlockade? getBlockadeData() => State.tblBlockade.WithKey(row => row._BPlayerID, OnlyRow);

    public void addZombiesData(TblZombies record) => State.tblZombies.Add(record);
    public void updateZombiesData(TblZombies record) => State.tblZombies.Replace(row => row._RZombies, record);
    public TblZombies? getZombiesData() => State.tblZombies.WithKey(row => row._RZombies, OnlyRow);
    public void deleteZombiesData() => State.tblZombies.Clear();

    public void addPower(TblPower record) => State.tblPower.Add(record);
    /// <summary>
    /// Sorts on each call, most land first, so rows can be added in any order.
    /// </summary>
    public List<TblPower> getPowerList() => [.. State.tblPower.OrderByDescending(row => row._PLand)];

    public void addSandBoxData(TblSandbox record) => State.tblSandbox.Add(record);
    /// <summary>
    /// Takes the last row with a positive id, whatever that id is.
    /// </summary>
    public TblSandbox? getSandboxData() => State.tblSandbox.FindLast(row => row._sandID > 0);
    public int checkForSandbox() => State.tblSandbox.Count(row => row._sandID > 0);
    public void deleteSandbox() => State.tblSandbox.Clear();

    /// <summary>If no record has the key, the parameters are reset instead. Saves.</summary>
    public void updateSandBoxData(TblSandbox record)
    {
        // Tested first because `Replace` throws when no row has the key.
        if (State.tblSandbox.Exists(row => row._sandID == record._sandID))
        {
            State.tblSandbox.Replace(row => row._sandID, record);
        }
        else
        {
            // A lone record under another key would send the reset straight back here.
            deleteSandbox();
            GameModes.resetCustomParameters();
        }
        // Reached from both branches, so a reset is written to the file as well as a replacement.
        SaveManager.Save();
    }

    public void addRegionData(TblRegion record) => State.tblRegion.Add(record);

    public List<TblRegion> getRegionData(int regionID) =>
        [.. State.tblRegion.Where(row => row._regionID == regionID).OrderBy(row => row._countryID)];

    /// <summary>
    /// Gives 0 when the country is not among the losers; `readyPassTurn` empties that table.
    /// </summary>
    public int checkIfLoserInDB(int loserID) => State.tblLosers.Count(row => row._LoserID == loserID);
}
