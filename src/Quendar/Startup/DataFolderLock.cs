namespace Quendar;

/// <summary>Keeps a second copy of the game off the data folder. The system frees it however the process ends.</summary>
internal sealed class DataFolderLock(FileStream? held) : IDisposable
{
    private const string FileName = "quendar.lock";

    /// <returns>Null if another copy holds the folder.</returns>
    public static DataFolderLock? Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A folder that takes no file has no save to protect. The game runs, and says so when a save fails.
            return new(held: null);
        }
    }

    public void Dispose() => held?.Dispose();
}
