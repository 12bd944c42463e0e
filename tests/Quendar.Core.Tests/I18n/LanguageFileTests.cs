using System.Globalization;
using System.Text.RegularExpressions;

namespace Quendar.Core.Tests;

/// <summary>The shipped language files, each against the English one.</summary>
public sealed partial class LanguageFileTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "assets", "languages");

    private static readonly IReadOnlyDictionary<string, string> English = Read(Language.Find(Language.EnglishId));

    public static TheoryData<string> Others => [.. Language.languageContainers.Skip(1).Select(language => language.Tag)];

    /// <summary>English texts so new that the translated languages may still lack them.</summary>
    private static readonly HashSet<string> Awaiting = [.. File.ReadLines(Path.Combine(Folder, "glossary", "awaiting.md"))
        .Select(line => AwaitingKey.Match(line)).Where(match => match.Success).Select(match => match.Groups["key"].Value)];

    /// <summary>What the tools' languages command writes into a language that is not yet translated.</summary>
    private static bool IsName(string key) => NameKey.IsMatch(key);

    [Theory]
    [MemberData(nameof(Others))]
    public void ALanguageHoldsEitherTheNamesAloneOrEveryKeyOfTheEnglishAndNoOther(string tag)
    {
        var keys = Read(Find(tag)).Keys.ToHashSet();
        var names = English.Keys.Where(IsName).ToHashSet();

        Assert.Empty(keys.Except(English.Keys));
        if (!keys.SetEquals(names))
            Assert.Empty(English.Keys.Except(keys).Except(Awaiting));
    }

    [Theory]
    [MemberData(nameof(Others))]
    [InlineData("en")]
    public void EveryTextKeepsThePlaceholdersOfTheEnglishAndHasAFormForEachPluralCategory(string tag)
    {
        var categories = PluralRule.For(tag).Categories.Count;
        var wrong = Read(Find(tag)).Where(text => English.ContainsKey(text.Key)).SelectMany(text =>
        {
            var slots = Slot.Matches(text.Value);
            var names = slots.Select(slot => slot.Groups["name"].Value).ToHashSet();
            var english = Slot.Matches(English[text.Key]).Select(slot => slot.Groups["name"].Value).ToHashSet();
            IEnumerable<string> lost = names.SetEquals(english) ? [] : [$"{text.Key} has {{{string.Join("}, {", names)}}}"];
            return lost.Concat(slots.Where(slot => slot.Groups["form"].Success && slot.Groups["form"].Captures.Count != categories)
                    .Select(slot => $"{text.Key}: {slot.Value} needs {categories} forms"));
        });

        Assert.Empty(wrong);
    }

    [Theory]
    [MemberData(nameof(Others))]
    [InlineData("en")]
    public void EveryTextThatNamesASumWritesItAsTheFormatterDoes(string tag)
    {
        // The English of such a text has the dollar sign before its placeholder: "${amount}".
        var style = NumberStyle.For(tag);
        var sums = English.Select(text => (text.Key, Slot: SumSlot.Match(text.Value))).Where(sum => sum.Slot.Success);
        var texts = Read(Find(tag));
        Language.Instance.FinalSettings(Find(tag).Id);
        var wrong = sums.Where(sum => texts.ContainsKey(sum.Key)).Where(sum =>
        {
            var filled = TextKey.Fill(texts[sum.Key], (sum.Slot.Groups["name"].Value, style.Figure(1234)))
                .Replace("\u2068", "", StringComparison.Ordinal).Replace("\u2069", "", StringComparison.Ordinal);
            var whole = style.Sum(1234);
            // A currency that a case ending changes ("დოლარი", "დოლარს") keeps all but its last letter.
            return !filled.Contains(whole, StringComparison.Ordinal)
                && !(char.IsLetter(whole[^1]) && Regex.IsMatch(filled, Regex.Escape(whole[..^1]) + @"\p{L}"));
        }).Select(sum => sum.Key);

        Language.Instance = new Language();
        Assert.True(sums.Any());
        Assert.Empty(wrong);
    }

    [Theory]
    [MemberData(nameof(Others))]
    [InlineData("en")]
    public void EveryFigureInATextIsGroupedAsTheFormatterGroupsNumbers(string tag)
    {
        var style = NumberStyle.For(tag);
        var wrong = Read(Find(tag)).Where(text => !IsName(text.Key)).SelectMany(text => FixedFigure.Matches(text.Value)
            .Select(found => found.Value)
            .Where(figure => figure.Replace(' ', '\u00A0') != style.Whole(long.Parse(string.Concat(figure.Where(char.IsAsciiDigit)))))
            .Where(figure => figure.Length != 4 || int.Parse(figure, CultureInfo.InvariantCulture) is < 1900 or > 2100)
            .Select(figure => $"{text.Key}: {figure}"));

        Assert.Empty(wrong);
    }

    [Fact]
    public void ALongThaiTextMayBreakBetweenWords()
    {
        var unbroken = Read(Find("th")).Where(text => text.Value.Length > 30 && ThaiLetter.IsMatch(text.Value)
            && !text.Value.Contains('\u200B', StringComparison.Ordinal)).Select(text => text.Key);

        Assert.Empty(unbroken);
    }

    [Fact]
    public void NoThaiTextMayBreakInsideALoanwordOrAName()
    {
        // The dictionary that places the marks knows neither, and cuts "เทิร์น" into "เทิร์" and "น".
        var words = File.ReadLines(Path.Combine(Folder, "glossary", "th-words.md"))
            .Where(line => line.StartsWith("- ", StringComparison.Ordinal)).Select(line => line[2..]).ToList();
        var broken = Read(Find("th")).SelectMany(text => words
            .Where(word => Spread(word).Matches(text.Value).Any(found => found.Value.Contains('\u200B', StringComparison.Ordinal)))
            .Select(word => $"{text.Key}: {word}"));

        Assert.Contains("เทิร์น", words);
        Assert.Empty(broken);
    }

    [Theory]
    [InlineData("hi")]
    [InlineData("fa")]
    [InlineData("ur")]
    public void AVerbAfterACountAgreesWithItAsTheGlossarySays(string tag)
    {
        // The glossary names the plural verb forms that end a clause, the postpositions after which a counted noun is not
        // what the verb agrees with, and the texts whose verb agrees with another word.
        var glossary = File.ReadAllText(Path.Combine(Folder, "glossary", tag + ".md"));
        string[] Listed(string rule) =>
            Regex.Match(glossary, $"`{rule}: (?<words>[^`]+)`") is { Success: true } found ? found.Groups["words"].Value.Split(' ') : [];
        var plural = Listed("plural verbs");
        var postpositions = Listed("postpositions");
        var elsewhere = Listed("agrees elsewhere");

        bool IsPlural(string word) => plural.Any(form => form.StartsWith('-') ? word.EndsWith(form[1..], StringComparison.Ordinal) : word == form);
        var wrong = Read(Find(tag)).Where(text => !elsewhere.Contains(text.Key)).Where(text => Slot.Matches(text.Value)
            .Where(slot => slot.Groups["form"].Success)
            .Select(slot => ClauseEnd.Split(text.Value[(slot.Index + slot.Length)..], 2)[0])
            .Any(clause =>
            {
                var words = clause.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                var unchosen = Slot.Matches(clause).LastOrDefault() is { } last ? clause[(last.Index + last.Length)..] : clause;
                return words.Length > 0 && !postpositions.Contains(words[0])
                    && unchosen.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [.., var verb] && IsPlural(verb);
            })).Select(text => text.Key);

        Assert.NotEmpty(plural);
        Assert.Empty(wrong);
    }

    [Fact]
    public void EveryTranslatedLanguageHasItsGlossaryAndTheUnchangedTextsStayAsTheyAreInEnglish()
    {
        var glossary = Path.Combine(Folder, "glossary");
        var unchanged = File.ReadLines(Path.Combine(glossary, "unchanged.md"))
            .Select(line => ListedKey.Match(line)).Where(match => match.Success).Select(match => match.Groups["key"].Value).ToList();
        Assert.All(unchanged, key => Assert.Contains(key, English.Keys));
        Assert.All(Awaiting, key => Assert.Contains(key, English.Keys));

        foreach (var language in Language.languageContainers.Skip(1))
        {
            var texts = Read(language);
            if (texts.Keys.All(IsName))
                continue;
            Assert.True(File.Exists(Path.Combine(glossary, language.Tag + ".md")), $"{language.Tag} has no glossary");
            Assert.All(unchanged, key => Assert.Equal(English[key], texts[key]));
        }
    }

    /// <summary>A word with a mark allowed between any two of its letters.</summary>
    private static Regex Spread(string word) =>
        new(string.Join("\u200B?", word.Select(letter => Regex.Escape(letter.ToString()))));

    private static LanguageContainer Find(string tag) => Language.languageContainers.Single(language => language.Tag == tag);

    private static IReadOnlyDictionary<string, string> Read(LanguageContainer language) =>
        LanguageData.parseXmlFile(File.ReadAllText(Path.Combine(Folder, language.FileName))).OwnTexts;

    [GeneratedRegex(@"^(_COUNTYID(ONLINE)?\d+|_TEXT_LANG_\w+)$")]
    private static partial Regex NameKey { get; }

    [GeneratedRegex(@"\{(?<name>\w+)(\|(?<form>[^|}]*))*\}")]
    private static partial Regex Slot { get; }

    [GeneratedRegex(@"\$\{(?<name>\w+)\}")]
    private static partial Regex SumSlot { get; }

    // A figure of four digits or more, grouped or not; a year stands whole and is let through by the test.
    [GeneratedRegex(@"(?<![\d.,])(\d{1,3}([ .,\u00A0]\d{3})+|\d{4,})(?![\d]|[.,]\d)")]
    private static partial Regex FixedFigure { get; }

    // Where a clause ends: a stop, a comma, a line break or "and".
    [GeneratedRegex(@"[।۔.,،!?:;]|\\n| और | اور | و ")]
    private static partial Regex ClauseEnd { get; }

    [GeneratedRegex(@"\p{IsThai}")]
    private static partial Regex ThaiLetter { get; }

    [GeneratedRegex(@"^\| `(?<key>[^`]+)` \|")]
    private static partial Regex ListedKey { get; }

    [GeneratedRegex(@"^- `(?<key>[^`]+)`$")]
    private static partial Regex AwaitingKey { get; }
}
