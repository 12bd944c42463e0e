namespace Quendar.Core;

/// <summary>The language manager.</summary>
public sealed class Language
{
    private readonly LanguageData english =
        LanguageData.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "languages", "en.xml")));

    public static Language Instance { get; } = new();

    /// <summary>The texts of the current language.</summary>
    public LanguageData getLanguageText() => english;

    /// <summary>Turns the escapes of the language files into what is shown. The text stays in logical order.</summary>
    public static string checkLanguageDirection(string strValue) =>
        strValue.Replace("\\n", "\n", StringComparison.Ordinal).Replace("\\", "", StringComparison.Ordinal);
}
