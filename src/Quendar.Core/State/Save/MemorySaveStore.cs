namespace Quendar.Core;

/// <summary>Keeps the text of the save file in memory, for games played without a data folder.</summary>
public sealed class MemorySaveStore : ISaveStore
{
    public byte[]? Bytes { get; private set; }

    /// <summary>How many times the data has been written.</summary>
    public int Writes { get; private set; }

    public SaveData? Read() => Bytes is null ? null : SaveJson.ReadSave(Bytes);

    public void Write(SaveData save)
    {
        Bytes = SaveJson.Write(save);
        Writes++;
    }
}
