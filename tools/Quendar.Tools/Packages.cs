namespace Quendar.Tools;

/// <summary>Reads from the folder of npm packages that an importer is given with <c>--packages</c>.</summary>
internal static class Packages
{
    /// <exception cref="UsageException">The package is not installed there.</exception>
    public static string Read(string folder, string package, string file) => Directory.Exists(Path.Combine(folder, package))
        ? File.ReadAllText(Path.Combine(folder, package, file))
        : throw new UsageException($"the npm package {package} is not in {folder}");
}
