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
        var own = For(Language.Tag);
        var rule = own.Categories.Count == forms.Count ? own : English;
        if (rule.Categories.Count != forms.Count)
            return forms[^1];
        if (NumberStyle.Current.Fraction(count) is { } fraction)
            return forms[rule.IndexOf(rule == own ? OfFraction(Language.Tag, fraction) : PluralCategory.Other)];
        var digits = new string([.. count.Where(char.IsAsciiDigit)]);
        return long.TryParse(digits, out var number) ? forms[rule.IndexOf(rule.Of(number))] : forms[^1];
    }

    /// <summary>
    /// The category of a figure with one decimal, as the locale data gives it: most languages count any fraction as
    /// "other", and these few as the rules below.
    /// </summary>
    private static PluralCategory OfFraction(string tag, (long Whole, int Tenths) figure) => tag switch
    {
        "ro" => PluralCategory.Few,
        "cs" or "sk" => PluralCategory.Many,
        "fr" or "pt-BR" when figure.Whole <= 1 => PluralCategory.One,
        "lv" when figure.Tenths == 1 => PluralCategory.One,
        "sr" or "bs" when figure.Tenths == 1 => PluralCategory.One,
        "sr" or "bs" when figure.Tenths is >= 2 and <= 4 => PluralCategory.Few,
        _ => PluralCategory.Other,
    };

    /// <summary>Where a category's form stands; a category that the language lacks takes the last form.</summary>
    private int IndexOf(PluralCategory category) =>
        Categories.ToList().IndexOf(category) is >= 0 and var at ? at : Categories.Count - 1;
}
