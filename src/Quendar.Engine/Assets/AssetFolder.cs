namespace Quendar.Engine;

/// <summary>The folder of fonts, pictures and sounds that is shipped beside the program.</summary>
public static class AssetFolder
{
    /// <summary>Told, for the log, of a file that is absent or will not load. The program goes on without the file.</summary>
    public static Action<string> LogDamage { get; set; } = _ => { };

    public static string PathOf(params ReadOnlySpan<string> parts) =>
        Path.Combine([AppContext.BaseDirectory, "assets", .. parts]);
}
