namespace Quendar.Core;

/// <summary>A screen, as the language manager sees it.</summary>
public interface ILanguageChangeBase
{
    /// <summary>The refresh. It reaches hidden screens too, so each decides for itself whether to rebuild.</summary>
    void ChangeLanguage(LanguageData languageData);
}
