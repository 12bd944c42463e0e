/*
 * Holds the table of languages and the lookups by id. Ids are not positions: Hebrew has id 3 but
 * stands last, so entries may be reordered freely for the menu. An id must keep its language,
 * because SetLangugae stores it in the player's settings. The rest of the class finds a container
 * here and reads the file named after its tag.
 */
namespace Quendar.Core;

public sealed partial class Language
{
    /// <summary>
    /// Must stay in the table: Find falls back to this id by calling itself, and would never end
    /// without the entry. Its texts also back up those of the other languages.
    /// </summary>
    public const int EnglishId = 1;
    /// <summary>
    /// Also the number of the name key that Brazilian Portuguese borrows.
    /// </summary>
    public const int PortugueseId = 14;
    /// <summary>
    /// Has its own entry and file but no name key. NameKey(40) uses number 14, and getLanguageText
    /// adds " (Brazil)", the same in every language.
    /// </summary>
    public const int BrazilianId = 40;

    /// <summary>Every language, in the order of the language menu.</summary>
    public static IReadOnlyList<LanguageContainer> languageContainers { get; } =
    [
        new(EnglishId, "en", "English"),
        new(5, "tr", "Turkish"),
        new(2, "ar", "Arabic", IsRightToLeft: true),
        new(4, "es", "Spanish"),
        new(8, "id", "Indonesian"),
        new(PortugueseId, "pt-PT", "Portuguese"),
        new(BrazilianId, "pt-BR", "Portuguese (Brazil)"),
        new(12, "nl", "Dutch"),
        new(10, "fr", "French"),
        new(6, "vi", "Vietnamese"),
        new(17, "sk", "Slovak"),
        new(15, "zh-Hans", "Chinese (simplified)"),
        new(7, "ru", "Russian"),
        new(18, "fa", "Persian", IsRightToLeft: true),
        new(16, "bn", "Bangla"),
        new(11, "de", "German"),
        new(20, "pl", "Polish"),
        new(24, "bs", "Bosnian"),
        new(19, "el", "Greek"),
        new(9, "ro", "Romanian"),
        new(25, "sr", "Serbian"),
        new(28, "cs", "Czech"),
        new(21, "zh-Hant", "Chinese (traditional)"),
        new(30, "az", "Azerbaijani"),
        new(27, "hu", "Hungarian"),
        new(26, "ms", "Malay"),
        new(13, "it", "Italian"),
        new(31, "sq", "Albanian"),
        new(29, "lv", "Latvian"),
        new(33, "bg", "Bulgarian"),
        new(32, "uz", "Uzbek"),
        new(22, "ur", "Urdu", IsRightToLeft: true),
        new(23, "ka", "Georgian"),
        new(35, "th", "Thai"),
        new(36, "ko", "Korean"),
        new(37, "hi", "Hindi"),
        new(3, "he", "Hebrew", IsRightToLeft: true),
    ];

    /// <summary>The language of an id; English for an id that names none.</summary>
    public static LanguageContainer Find(int langID) =>
        languageContainers.FirstOrDefault(container => container.Id == langID) ?? Find(EnglishId);

    /// <summary>The key of a language's name. Both kinds of Portuguese share one.</summary>
    public static TextKey NameKey(int langID) =>
        TextKey.Numbered("_TEXT_LANG_", langID == BrazilianId ? PortugueseId : Find(langID).Id);

    /// <summary>The name of a language, in the current language.</summary>
    public static string getLanguageText(int langID) => NameKey(langID) + (langID == BrazilianId ? " (Brazil)" : "");
}
