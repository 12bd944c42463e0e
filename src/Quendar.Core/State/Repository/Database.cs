using System.Collections;

namespace Quendar.Core;

/// <summary>
/// The repository over the record lists of the save data. It holds nothing itself and shares records with its callers.
/// A look-up by key gives the record or null; an update of a key that no record has throws; a "check" counts.
/// Only the operations that say so write the file.
/// </summary>
public sealed partial class Database
{
    /// <summary>The current version of the options record.</summary>
    public const int DATABASE_VERSION = 10;

    /// <summary>The cells of an array by country id. Cell 0 belongs to no country.</summary>
    public const int RowLength = 55;

    /// <summary>The key of the tables that hold one row: blockade, zombies, parameters and seats.</summary>
    public const int OnlyRow = 1;

    public static int[] getFreshArray => new int[RowLength];

    private static GameStateData State => SaveManager.game;

    /// <summary>Ends the game in progress. The mode parameters and the online lists stay.</summary>
    public void emptyPlayersData()
    {
        var state = State;
        Empty(state.tblHotSeatPlayers, state.tblHotSeatMessages, state.tblCountry, state.tblRelations, state.tblBlockade,
            state.tblBorders, state.tblRelationsOP, state.tblSpyOP, state.tblWarOP, state.tblPower, state.tblPoW,
            state.tblSeaInvade, state.tblRelationsActions, state.tblUnitedNationsResolutions, state.tblUnitedNationsVotes,
            state.tblLosers, state.tblRegion, state.tblZombies, state.tblWorldMissions);
        EmptyNews();
        SaveManager.SaveData.onlineGameState = false;
    }

    /// <summary>The reset before a single-play turn: last turn's news, ranking and action marks go. Saves.</summary>
    public void readyPassTurn()
    {
        EmptyNews();
        Empty(State.tblPower, State.tblLosers);
        readyPassTurnMultiplayer1();
    }

    /// <summary>The reset before each seat's turn: the marks of actions taken are cleared. Saves.</summary>
    public void readyPassTurnMultiplayer1()
    {
        Empty(State.tblSpyOP, State.tblWarOP, State.tblRelationsActions);
        for (var id = 0; id < RowLength; id++)
        {
            addSpyOP(new() { _SOPPlayerID = id, _SpyCIDData = getFreshArray });
            addWarOP(new() { _WOPPlayerID = id, _WarCIDData = getFreshArray });
            addRelationsActions(new() { _RAPlayerID = id, _RelationsAIDData = getFreshArray });
        }
        SaveManager.Save();
    }

    /// <summary>Removes the news of one turn.</summary>
    public void readyPassTurnMultiplayer2(int turnNumber)
    {
        State.tblEconomyNews.RemoveAll(news => news._EconomyTurnNumber == turnNumber);
        State.tblRelationsNews.RemoveAll(news => news._RelationsTurnNumber == turnNumber);
        State.tblSpyNews.RemoveAll(news => news._SpyTurnNumber == turnNumber);
        State.tblWarNews.RemoveAll(news => news._WarTurnNumber == turnNumber);
        State.tblGeneralNews.RemoveAll(news => news._NewsTurnNumber == turnNumber);
    }

    /// <summary>Empties the power ranking.</summary>
    public void readyPassTurnMultiplayer3() => State.tblPower.Clear();

    /// <summary>Puts a copy of the game in progress in the slot. Saves once, so the file never holds an empty slot.</summary>
    public void copyDataToBackupTables()
    {
        SaveManager.SaveData.backupGameState = SaveJson.Copy(State);
        SaveManager.Save();
    }

    /// <summary>Makes a copy of the slot the game in progress. Saves.</summary>
    public void loadDataFromBackupTables()
    {
        SaveManager.SaveData.gameState = SaveJson.Copy(SaveManager.SaveData.backupGameState);
        SaveManager.SaveData.onlineGameState = false;
        SaveManager.Save();
    }

    /// <summary>The country records in the slot; 0 when no game is saved.</summary>
    public int verifyIfHaveBackup() => SaveManager.SaveData.backupGameState.tblCountry.Count;

    private static void EmptyNews() =>
        Empty(State.tblEconomyNews, State.tblRelationsNews, State.tblSpyNews, State.tblWarNews, State.tblGeneralNews);

    private static void Empty(params ReadOnlySpan<IList> lists)
    {
        foreach (var list in lists)
            list.Clear();
    }
}
