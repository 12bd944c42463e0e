/*
 * Rewrites the sprites folder from its manifest. Run first sorts the manifest, then reads it,
 * makes each distinct drawing once, and finally deletes SVG files that no entry names. Faults are
 * collected rather than thrown, so one bad entry does not stop the others, and any fault makes the
 * exit code 1.
 */
namespace Quendar.Tools;

/// <summary>Brings the files of assets/sprites into line with their manifest.</summary>
internal sealed class PicturesCommand : ICommand
{
    public const string Folder = "assets/sprites";

    /// <summary>The drawings that are edited by hand, and so never written or removed here.</summary>
    private const string HandDrawn = "drawn/";

    public string Name => "pictures";

    public string Usage => "--packages NODE_MODULES  sort the picture manifest and write every drawing it names";

    public int Run(Arguments arguments)
    {
        var sources = new PictureSources(arguments.Required("packages"));
        SortManifest();
        var entries = PictureEntry.ReadManifest(Folder);
        // Equal lines are already gone after sorting, so a name counted twice stands on two
        // different lines.
        var faults = entries.CountBy(entry => entry.Name).Where(name => name.Value > 1)
            .Select(name => $"{name.Key}: listed more than once").ToList();

        foreach (var entry in entries.DistinctBy(entry => entry.Drawing).Where(entry => !entry.Drawing.StartsWith(HandDrawn)))
        {
            try
            {
                // The drawing is made before Write begins, so a failed one leaves its former file
                // as it was.
                Write(entry.FileIn(Folder), sources.Make(entry.Drawing));
            }
            catch (Exception error) when (error is KeyNotFoundException or IOException)
            {
                faults.Add($"{entry.Name}: {error.Message}");
            }
        }

        RemoveUnlisted(entries);
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{entries.Count} pictures, {faults.Count} faults");
        return faults.Count == 0 ? 0 : 1;
    }

    private static void SortManifest()
    {
        var path = Path.Combine(Folder, PictureEntry.ManifestFile);
        // Lines are read lazily, but Concat uses them up before Write opens the same file. Ordinal
        // order does not vary with the machine's language.
        var lines = File.ReadLines(path).Select(line => line.Trim()).Where(line => line != "").Distinct();
        Write(path, string.Concat(lines.Order(StringComparer.Ordinal).Select(line => line + "\n")));
    }

    private static void Write(string path, string text)
    {
        // An unchanged file is not touched and keeps its time stamp.
        if (File.Exists(path) && File.ReadAllText(path) == text)
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    private static void RemoveUnlisted(List<PictureEntry> entries)
    {
        // Full paths on both sides make the comparison hold. Entries whose drawing failed are
        // listed too, so their old files survive.
        var listed = entries.Select(entry => Path.GetFullPath(entry.FileIn(Folder))).ToHashSet();
        var handDrawn = Path.GetFullPath(Path.Combine(Folder, HandDrawn));
        foreach (var file in Directory.GetFiles(Path.GetFullPath(Folder), "*.svg", SearchOption.AllDirectories))
        {
            if (!listed.Contains(file) && !file.StartsWith(handDrawn))
                File.Delete(file);
        }
    }
}
