using System.Globalization;

namespace Quendar.Core;

// Capitals as each language writes them: the first character as a reader sees it (a letter with its accents), raised or
// lowered by the language's own rules, so that Turkish and Azerbaijani keep the dot of their i.
public sealed partial class Language
{
    /// <summary>The text with a capital at its start, as a sentence or a heading opens: "świat" gives "Świat".</summary>
    public static string Capitalised(string text) => WithFirst(text, raise: true);

    /// <summary>
    /// A name that is written to stand alone, as it reads inside a sentence: a language that writes common nouns in lower
    /// case lowers its first word ("Xe tăng Tallgrass" in "mua 150 xe tăng Tallgrass"), unless that word is a proper name,
    /// which the English name has too ("Tallgrass tanks"), or an abbreviation ("VBTT Marcavel").
    /// </summary>
    public static string InSentence(string name, string english)
    {
        if (Tag is "de" || name.Length == 0)
            return name;
        var first = name.Split(' ', '-')[0];
        var proper = english.Split(' ', '-', '(', ')').Contains(first, StringComparer.Ordinal);
        var abbreviation = first.Length > 1 && char.IsUpper(first[1]);
        return proper || abbreviation ? name : WithFirst(name, raise: false);
    }

    /// <summary>The text of a key in English, which stands beside every language.</summary>
    public static string English(TextKey key) => checkLanguageDirection(Instance.TextsOf(Find(EnglishId))[key.Name]);

    private static string WithFirst(string text, bool raise)
    {
        if (text.Length == 0 || !char.IsLetter(text, 0) || Tag is "ka")
            return text;
        var length = StringInfo.GetNextTextElementLength(text, 0);
        var (first, rest) = (text[..length], text[length..]);
        // Dutch raises both letters of the digraph ij, as in "IJsland".
        if (raise && Tag is "nl" && first is "i" && rest.StartsWith('j'))
            return "IJ" + rest[1..];
        // The dotted and dotless i of Turkish and Azerbaijani, whatever culture data the machine has.
        if (Tag is "tr" or "az" && (raise ? first is "i" : first is "I"))
            return (raise ? "\u0130" : "\u0131") + rest;
        var casing = CasingOf(Tag);
        return (raise ? casing.ToUpper(first) : casing.ToLower(first)) + rest;
    }

    private static TextInfo CasingOf(string tag) => Casings.GetOrAdd(tag, _ =>
    {
        try
        {
            return CultureInfo.GetCultureInfo(tag).TextInfo;
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture.TextInfo;
        }
    });

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, TextInfo> Casings = new();
}
