namespace Quendar.Core;

/// <summary>Where the save data is kept between runs.</summary>
public interface ISaveStore
{
    /// <returns>The stored data, or null if there is none.</returns>
    SaveData? Read();

    /// <summary>Replaces the stored data whole or, on failure, not at all.</summary>
    void Write(SaveData save);
}
