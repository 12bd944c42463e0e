namespace Quendar.Core;

/// <summary>What can go wrong with the save file.</summary>
public enum SaveTrouble
{
    /// <summary>The file was damaged; it has been renamed and the game started afresh.</summary>
    SetAside,

    /// <summary>The old file and the data in memory are as they were.</summary>
    WriteFailed,
}
