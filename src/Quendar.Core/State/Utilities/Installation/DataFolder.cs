namespace Quendar.Core;

/// <summary>The one folder the game writes to.</summary>
public static class DataFolder
{
    /// <summary>By default a folder in the user's own data directory. It may not exist yet.</summary>
    public static string Path { get; set; } = System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Quendar");

    /// <summary>The full path of a file in the folder.</summary>
    public static string PathOf(string fileName) => System.IO.Path.Combine(Path, fileName);
}
