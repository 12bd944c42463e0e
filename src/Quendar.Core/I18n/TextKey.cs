using System.Globalization;

namespace Quendar.Core;

/// <summary>
/// Names one text of the language files. It is looked up each time it is read, so a table may hold keys and still
/// follow a change of language. The keys are the members of <see cref="Texts"/>.
/// </summary>
public readonly record struct TextKey(string Name)
{
    /// <summary>The text in the current language, ready to show.</summary>
    public string Text => Language.checkLanguageDirection(Language.Instance.getLanguageText()[Name]);

    /// <summary>A member of a numbered family, such as the name of a country.</summary>
    public static TextKey Numbered(string stem, int number) => new(stem + number.ToString(CultureInfo.InvariantCulture));

    /// <summary>The text with each placeholder in braces replaced: <c>With(("countryName", name))</c>.</summary>
    public string With(params ReadOnlySpan<(string Placeholder, string Value)> values)
    {
        var text = Text;
        foreach (var (placeholder, value) in values)
            text = text.Replace("{" + placeholder + "}", value, StringComparison.Ordinal);
        return text;
    }

    public override string ToString() => Text;

    public static implicit operator string(TextKey key) => key.Text;
}
