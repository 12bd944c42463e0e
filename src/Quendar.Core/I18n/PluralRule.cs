namespace Quendar.Core;

/// <summary>The plural categories of the Unicode locale data, in the order in which a text lists its forms.</summary>
public enum PluralCategory
{
    Zero,
    One,
    Two,
    Few,
    Many,
    Other,
}

/// <summary>
/// How a language counts whole numbers: the categories it has, in the order of the forms in <c>{count|…|…}</c>, and the one
/// that a number falls in. The table of every language is written from the locale data by the tools' plurals command.
/// </summary>
public sealed partial record PluralRule(IReadOnlyList<PluralCategory> Categories, Func<long, PluralCategory> Of)
{
    public static PluralRule English => ByTag["en"];

    /// <summary>The rule of a language by its tag; English's for a tag that the game has no language of.</summary>
    public static PluralRule For(string tag) => ByTag.GetValueOrDefault(tag) ?? English;

    /// <summary>
    /// The form for a count as it is shown, with the separators of any locale. A text whose forms don't fit the current
    /// language is the English one that stands in for a missing text, and counts as English does. What is no whole number
    /// takes the last form, "other".
    /// </summary>
    public static string Choose(IReadOnlyList<string> forms, string count)
    {
        var rule = For(Language.Tag) is var own && own.Categories.Count == forms.Count ? own : English;
        var digits = new string([.. count.Where(char.IsAsciiDigit)]);
        if (rule.Categories.Count != forms.Count || !long.TryParse(digits, out var number))
            return forms[^1];
        return forms[rule.IndexOf(rule.Of(number))];
    }

    private int IndexOf(PluralCategory category) => Categories.ToList().IndexOf(category);
}
