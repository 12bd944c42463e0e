namespace Quendar.Core;

/// <summary>
/// The worlds whose game this device has entered and whose end it has not shown, kept in the save data, so that a
/// world that ends at another seat's pass is told to this one the next time it sees online play, whatever screen the
/// player was on.
/// </summary>
public static class OnlineWorldsInPlay
{
    /// <summary>The worlds in the order they were entered.</summary>
    public static IReadOnlyList<int> All => SaveManager.SaveData.worldsInPlay ?? [];

    /// <summary>The player is in the world's game: remembered, and saved, unless it already was.</summary>
    public static void Entered(int worldId)
    {
        if (worldId < 1 || All.Contains(worldId))
            return;
        (SaveManager.SaveData.worldsInPlay ??= []).Add(worldId);
        SaveManager.Save();
    }

    /// <summary>The world's end has been shown, or the world is gone: forgotten, and saved.</summary>
    public static void Ended(int worldId)
    {
        if (SaveManager.SaveData.worldsInPlay is not { } kept || !kept.Remove(worldId))
            return;
        if (kept.Count == 0)
            SaveManager.SaveData.worldsInPlay = null;
        SaveManager.Save();
    }
}
