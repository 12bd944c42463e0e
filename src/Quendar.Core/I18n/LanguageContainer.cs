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

    /// <summary>What closes a sentence: the ideographic full stop in Chinese, the danda in Hindi and Bangla, the Urdu full
    /// stop, and nothing in Thai, which parts its sentences with a space.</summary>
    public string FullStop => Tag switch
    {
        "zh-Hans" or "zh-Hant" => "\u3002",
        "hi" or "bn" => "\u0964",
        "ur" => "\u06D4",
        "th" => "",
        _ => ".",
    };

    /// <summary>What parts the items of a list: the enumeration comma in Chinese, the Arabic comma in the languages of
    /// Arabic script, and a space in Thai, which writes none between words.</summary>
    public string ListSeparator => Tag switch
    {
        "zh-Hans" or "zh-Hant" => "\u3001",
        "ar" or "fa" or "ur" => "\u060C ",
        "th" => " ",
        _ => ", ",
    };
}
