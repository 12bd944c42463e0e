namespace Quendar.Core;

/// <summary>The save file in a folder. It is never half written, and a damaged one is never written over.</summary>
public sealed class SaveFile(string folder) : ISaveStore
{
    public const string FileName = "SaveQuendar.json";

    private readonly string path = Path.Combine(folder, FileName);
    private bool damagedFileInPlace;

    public SaveData? Read()
    {
        if (!File.Exists(path))
            return null;
        try
        {
            return SaveJson.ReadSave(File.ReadAllBytes(path));
        }
        catch (Exception error) when (error is InvalidDataException || IsFileError(error))
        {
            Log.Write($"The save file cannot be read: {error.Message}");
            damagedFileInPlace = true;
            return null;
        }
    }

    public void Write(SaveData save)
    {
        try
        {
            if (damagedFileInPlace)
                SetDamagedFileAside();
            Replace(SaveJson.Write(save));
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Write($"The save file cannot be written: {error.Message}");
            SaveManager.Report(new SaveNotice(SaveTrouble.WriteFailed, path));
        }
    }

    private static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    private void SetDamagedFileAside()
    {
        if (File.Exists(path))
        {
            var aside = Enumerable.Range(1, int.MaxValue)
                .Select(number => Path.ChangeExtension(path, $"damaged-{number}.json"))
                .First(name => !Path.Exists(name));
            File.Move(path, aside);
            SaveManager.Report(new SaveNotice(SaveTrouble.SetAside, aside));
        }
        damagedFileInPlace = false;
    }

    private void Replace(byte[] bytes)
    {
        Directory.CreateDirectory(folder);
        var temporary = path + ".tmp";
        try
        {
            using (var file = File.Create(temporary))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (IOException)
        {
            // A half-written copy on a full disk would only take the room the next save needs.
            File.Delete(temporary);
            throw;
        }
    }
}
