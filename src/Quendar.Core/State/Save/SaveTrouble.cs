namespace Quendar.Core;

/// <summary>What can go wrong with the save file.</summary>
public enum SaveTrouble
{
    /// <summary>The file was damaged; it has been renamed and the game started afresh.</summary>
    SetAside,

    /// <summary>The old file and the data in memory are as they were.</summary>
    WriteFailed,

    /// <summary>The game in progress was damaged and is gone; the rest of the file loaded, and the old file is kept aside.</summary>
    GameSetAside,

    /// <summary>The saved game was damaged and its slot is empty; the rest loaded, and the old file is kept aside.</summary>
    SavedGameSetAside,

    /// <summary>A scenario's slot was damaged and is empty; the rest loaded, and the old file is kept aside.</summary>
    ScenarioSetAside,

    /// <summary>Records beside the games were damaged and are gone; the rest loaded, and the old file is kept aside.</summary>
    RecordsSetAside,
}
