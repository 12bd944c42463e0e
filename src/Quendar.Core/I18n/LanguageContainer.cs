namespace Quendar.Core;

/// <summary>One language of the interface.</summary>
/// <param name="Id">What the save file and other players know it by.</param>
/// <param name="Tag">Its Unicode locale tag, which names its file.</param>
/// <param name="LanguageName">Its English name, for the log.</param>
public sealed record LanguageContainer(int Id, string Tag, string LanguageName, bool IsRightToLeft = false)
{
    public string FileName => Tag + ".xml";

    /// <summary>Whether a space parts its sentences; Chinese sets one after the other.</summary>
    public bool SpacesSentences => Tag is not ("zh-Hans" or "zh-Hant");
}
