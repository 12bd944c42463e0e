using System.Globalization;
using System.Text.RegularExpressions;

namespace Quendar.Core;

/// <summary>
/// Names one text of the language files. It is looked up each time it is read, so a table may hold keys and still
/// follow a change of language. The keys are the members of <see cref="Texts"/>.
/// </summary>
public readonly partial record struct TextKey(string Name)
{
    /// <summary>The text in the current language, ready to show.</summary>
    public string Text => Language.checkLanguageDirection(Language.Instance.getLanguageText()[Name]);

    /// <summary>A member of a numbered family, such as the name of a country.</summary>
    public static TextKey Numbered(string stem, int number) => new(stem + number.ToString(CultureInfo.InvariantCulture));

    /// <summary>The text with each placeholder in braces replaced: <c>With(("countryName", name))</c>.</summary>
    public string With(params (string Placeholder, string Value)[] values) => Fill(Text, values);

    /// <summary>The text with its <c>{count}</c> filled in.</summary>
    public string Counting(long count) => With(("count", Functions.getFormatedAmountLong(count)));

    /// <summary>The text with its <c>{countryName}</c> filled in as a sentence needs it.</summary>
    public string Naming(int countryId) => With(("countryName", Map.CountryInSentence(countryId)));

    /// <summary>
    /// Replaces the placeholders that have a value. <c>{count|tank|tanks}</c> gives the form of the count's plural category:
    /// the forms follow the categories that the language has (<see cref="PluralRule"/>), and a value that opens a sentence
    /// gets its capital. In a left-to-right sentence a right-to-left value stands between isolating marks.
    /// </summary>
    public static string Fill(string text, params (string Placeholder, string Value)[] values) => Slot.Replace(text, slot =>
        Array.Find(values, given => given.Placeholder == slot.Groups["name"].Value).Value switch
        {
            null => slot.Value,
            var count when slot.Groups["form"].Success =>
                PluralRule.Choose([.. slot.Groups["form"].Captures.Select(form => form.Value)], count),
            { Length: > 0 } value when char.IsLower(value, 0) && OpensSentence(text, slot.Index) =>
                Isolated(Language.Capitalised(value)),
            // A sentence that runs from right to left carries a value of its own direction along; marks round a phrase that
            // opens with a figure would only move the space beside it. The English that stands in for a missing text is no
            // such sentence, and sets a right-to-left name apart as any left-to-right one does.
            var value when Language.IsRightToLeft && RightToLeftLetter.IsMatch(text) => value,
            var value => Isolated(value),
        });

    /// <summary>
    /// A right-to-left name between invisible isolating marks; any other as it is. Without them, an Arabic name in an English
    /// sentence draws the figures after it over to its own left.
    /// </summary>
    public static string Isolated(string name) => RightToLeftLetter.IsMatch(name) ? $"\u2068{name}\u2069" : name;

    public override string ToString() => Text;

    public static implicit operator string(TextKey key) => key.Text;

    [GeneratedRegex(@"\{(?<name>\w+)(\|(?<form>[^|}]*))*\}")]
    private static partial Regex Slot { get; }

    [GeneratedRegex(@"[\p{IsHebrew}\p{IsArabic}]")]
    private static partial Regex RightToLeftLetter { get; }

    private static bool OpensSentence(string text, int index) => index == 0 || text.AsSpan(0, index).EndsWith(". ");
}
