using System.Xml;

namespace Quendar.Core;

/// <summary>The language manager: keeps the current language, reads each file on first use and refreshes screens.</summary>
/// <param name="folder">Where the language files lie; by default beside the program.</param>
public sealed partial class Language(string? folder = null)
{
    private readonly string folder = folder ?? Path.Combine(AppContext.BaseDirectory, "assets", "languages");
    private readonly Dictionary<int, LanguageData> language = [];
    private LanguageContainer current = Find(EnglishId);

    /// <summary>Raised with the id of a language once it has been applied.</summary>
    public event Action<int>? onLanguageChanged;

    /// <summary>A new manager starts in English with no screens, as a new run of the program does.</summary>
    public static Language Instance { get => field ??= new(); set; }

    /// <summary>The id of the current language.</summary>
    public static int GlobalLanguageVariable => Instance.current.Id;

    /// <summary>The locale tag of the current language.</summary>
    public static string Tag => Instance.current.Tag;

    /// <summary>Whether the current language mirrors the layout.</summary>
    public static bool IsRightToLeft => Instance.current.IsRightToLeft;

    /// <summary>The screens that a refresh reaches, in the order in which they registered.</summary>
    public List<ILanguageChangeBase> languageChangeBases { get; } = [];

    /// <summary>A label and what it labels, with the current language's colon: "Money: $500 million".</summary>
    public static string Labelled(string label, object? value) =>
        Texts._labelled.With(("label", label), ("value", $"{value}"));

    /// <summary>Whole sentences one after the other, as the current language parts them.</summary>
    public static string Sentences(params string[] sentences) =>
        string.Join(Instance.current.SpacesSentences ? " " : "", sentences);

    /// <summary>
    /// What the screen reader says in one breath, such as a title and the text under it: each part but the last closed by
    /// the language's full stop, unless it ends a sentence already, and all parted as the language parts sentences.
    /// </summary>
    public static string Spoken(params IEnumerable<string?> parts)
    {
        var said = parts.OfType<string>().Where(part => part.Length > 0).ToList();
        return Sentences([.. said.Select((part, index) => index == said.Count - 1 || EndsSentence(part) ? part : part + Instance.current.FullStop)]);
    }

    private static bool EndsSentence(string text) => text[^1] is '.' or '?' or '!' or '\u3002' or '\uFF1F' or '\uFF01' or '\u0964' or '\u06D4' or '\u061F';

    /// <summary>The items of a list one after the other, parted as the current language parts them: "40 tanks, 8 guns".</summary>
    public static string List(IEnumerable<string> items) => string.Join(Instance.current.ListSeparator, items);

    /// <summary>Turns the escapes of the language files into what is shown. The text stays in logical order.</summary>
    public static string checkLanguageDirection(string strValue) =>
        strValue.Replace("\\n", "\n", StringComparison.Ordinal).Replace("\\", "", StringComparison.Ordinal);

    /// <summary>The texts of the current language.</summary>
    public LanguageData getLanguageText() => TextsOf(current);

    /// <summary>What a language calls itself, from its own file: what a player finds in the menu whatever its language.</summary>
    public string OwnName(int langID) => checkLanguageDirection(TextsOf(Find(langID))[Texts._TEXT_LANG_OWN.Name]);

    /// <summary>The player's choice. It is stored before any screen hears of it, so none redraws in the old language.</summary>
    public void SetLangugae(int value)
    {
        SaveManager.PlayerSettings.langID = value;
        SaveManager.Save();
        FinalSettings(value);
    }

    /// <summary>Applies a language without storing it, as start-up does with the saved one.</summary>
    public void FinalSettings(int languageCode)
    {
        current = Find(languageCode);
        updateScreenLanguage();
        onLanguageChanged?.Invoke(current.Id);
    }

    /// <summary>Asks every registered screen to refresh.</summary>
    public void updateScreenLanguage()
    {
        // By index, because a refresh may open a screen, which registers and must be reached too.
        for (var i = 0; i < languageChangeBases.Count; i++)
            languageChangeBases[i].ChangeLanguage(getLanguageText());
    }

    private LanguageData TextsOf(LanguageContainer container)
    {
        if (!language.TryGetValue(container.Id, out var texts))
            language[container.Id] = texts = Read(container);
        return texts;
    }

    private LanguageData Read(LanguageContainer container)
    {
        var english = container.Id == EnglishId ? null : TextsOf(Find(EnglishId));
        try
        {
            return LanguageData.parseXmlFile(File.ReadAllText(Path.Combine(folder, container.FileName)), english);
        }
        catch (Exception error) when (error is XmlException or IOException or UnauthorizedAccessException)
        {
            Log.Write($"The {container.LanguageName} texts in {container.FileName} cannot be read: {error.Message}");
            return english ?? new LanguageData(new Dictionary<string, string>());
        }
    }
}
