using System.Globalization;
using System.Runtime.InteropServices;

namespace Quendar.Core;

public static partial class Functions
{
    private const string DeviceIdFile = "device-id.txt";

    private static long SystemMegabytes => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20;

    /// <summary>The device identity: a random id, made once and kept in the data folder.</summary>
    public static string AndroidIdRetriever()
    {
        var path = DataFolder.PathOf(DeviceIdFile);
        var id = Guid.NewGuid().ToString("N");
        try
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var kept))
                return kept.ToString("N");
            Directory.CreateDirectory(DataFolder.Path);
            File.WriteAllText(path, id);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Write($"The device identity could not be kept: {error.Message}");
        }

        return id;
    }

    /// <summary>An enciphered description of the machine that is safe to put in a link.</summary>
    public static string getWebUniquePlayerID(string screenResolution)
    {
        // The game draws in software, so the graphics interface and device are the same everywhere.
        var description = string.Join(
            ", ", Environment.MachineName, RuntimeInformation.OSArchitecture, "Desktop", "Software", "0",
            RuntimeInformation.OSDescription, SystemMegabytes.ToString(CultureInfo.InvariantCulture), screenResolution);
        return MCrypt.EncryptLocal(description).Replace('+', '-').Replace('/', '_');
    }
}
