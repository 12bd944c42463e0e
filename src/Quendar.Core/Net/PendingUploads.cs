namespace Quendar.Core;

/// <summary>The uploads kept in the save data until the server answers them, one at most for each world.</summary>
public static class PendingUploads
{
    /// <summary>The world's upload that awaits its answer; null for none.</summary>
    public static PendingUpload? Of(int worldId) => SaveManager.SaveData.pendingUploads?.Find(upload => upload.worldID == worldId);

    /// <summary>Keeps the upload, in place of any other of its world, and saves.</summary>
    public static void Keep(PendingUpload upload)
    {
        var kept = SaveManager.SaveData.pendingUploads ??= [];
        kept.RemoveAll(other => other.worldID == upload.worldID);
        kept.Add(upload);
        SaveManager.Save();
    }

    /// <summary>Forgets the upload, if it is still the one kept for its world, and saves.</summary>
    public static void Drop(PendingUpload upload)
    {
        if (Of(upload.worldID) is not { } kept || kept.gameData != upload.gameData)
            return;
        SaveManager.SaveData.pendingUploads!.Remove(kept);
        if (SaveManager.SaveData.pendingUploads.Count == 0)
            SaveManager.SaveData.pendingUploads = null;
        SaveManager.Save();
    }
}
