namespace Quendar.Core;

/// <summary>The save file in a folder. It is never half written, and a damaged one is never written over.</summary>
public sealed class SaveFile(string folder) : ISaveStore
{
    public const string FileName = "SaveQuendar.json";

    private readonly string path = Path.Combine(folder, FileName);
    private bool damagedFileInPlace;

    /// <summary>What was set aside of the file in place, which is told once the file is moved aside; empty if it was all.</summary>
    private List<SaveNotice> partsSetAside = [];

    /// <summary>
    /// The save; null if there is none or none can be read. A part that is not sound is set aside by itself: the file is
    /// moved aside whole and the rest written in its place at once, with a notice of each part.
    /// </summary>
    public SaveData? Read()
    {
        if (!File.Exists(path))
            return null;
        try
        {
            var save = SaveJson.ReadSave(File.ReadAllBytes(path), Aside(), out var setAside);
            if (setAside.Count > 0)
            {
                (damagedFileInPlace, partsSetAside) = (true, setAside);
                Write(save);
            }
            return save;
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
            var aside = Aside();
            File.Move(path, aside);
            IEnumerable<SaveNotice> notices = partsSetAside.Count == 0 ? [new SaveNotice(SaveTrouble.SetAside, aside)] : partsSetAside;
            foreach (var notice in notices)
                SaveManager.Report(notice with { Path = aside });
        }
        (damagedFileInPlace, partsSetAside) = (false, []);
    }

    /// <summary>The first free name beside the file for a damaged copy of it.</summary>
    private string Aside() =>
        Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(path, $"damaged-{number}.json"))
            .First(name => !Path.Exists(name));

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
