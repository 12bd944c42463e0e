namespace Quendar.Engine;

/// <summary>The folder of fonts, pictures and sounds that is shipped beside the program.</summary>
public static class AssetFolder
{
    public static string PathOf(params ReadOnlySpan<string> parts) => Path.Combine([AppContext.BaseDirectory, "assets", .. parts]);
}
