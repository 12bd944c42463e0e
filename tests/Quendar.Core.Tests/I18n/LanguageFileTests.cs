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
    public void EveryTextBreaksItsLinesWithTheEscapeAsTheEnglishDoes(string tag) =>
        // The files write a break as the escape, as English does; one typed in shows the same but hides from a search.
        Assert.Empty(Read(Find(tag)).Where(text => text.Value.Contains('\n', StringComparison.Ordinal)).Select(text => text.Key));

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
            .Where(figure => figure != style.Whole(long.Parse(string.Concat(figure.Where(char.IsAsciiDigit)))))
            .Where(figure => figure.Length != 4 || int.Parse(figure, CultureInfo.InvariantCulture) is < 1900 or > 2100)
            .Select(figure => $"{text.Key}: {figure}")
            // A line may not break between a figure and its percent sign either.
            .Concat(LoosePercent.Matches(text.Value).Select(found => $"{text.Key}: {found.Value}")));

        Assert.Empty(wrong);
    }

    [Fact]
    public void AFrenchMarkKeepsToTheWordBeforeIt()
    {
        // French sets a space before : ; ? ! and inside « »; a plain one would let the mark begin a line of its own.
        var loose = Read(Find("fr")).Where(text => !IsName(text.Key) && LooseFrenchMark.IsMatch(text.Value)).Select(text => text.Key);

        Assert.Empty(loose);
    }

    [Fact]
    public void ALongThaiTextMayBreakBetweenWords()
    {
        // Thai sets no space between words: a line wraps at a space or at a zero-width mark between two words, and a run of
        // letters with neither would overflow a narrow panel. No word or name of the game is that long.
        var unbroken = Read(Find("th")).Where(text => UnbrokenThai.IsMatch(text.Value)).Select(text => text.Key);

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

    [Theory]
    [InlineData("zh-Hans")]
    [InlineData("zh-Hant")]
    public void AChineseTextHasNoSpaceBetweenTwoCharactersNorBesideTheNameOfAPlace(string tag)
    {
        var spaced = Read(Find(tag)).Where(text => SpaceInChinese.IsMatch(text.Value)).Select(text => text.Key);

        Assert.Empty(spaced);
    }

    [Theory]
    [InlineData("""Title => $"{Texts._GAMEUPDATE1272} {Texts._MULTIPL2}";""", true)]
    [InlineData("""Title => $"{Texts._a} - {(isOn ? Texts._b : Texts._c)}";""", true)]
    [InlineData("""Title => Texts._GAMEUPDATE1275 + " " + Texts._GAMEUPDATE1274;""", true)]
    [InlineData("""Line => Texts._a + ": " + (isOn ? Texts._b : Texts._c);""", true)]
    [InlineData("""Line => $"{Texts._a} {string.Join(' ', rewards)}";""", true)]
    [InlineData("""Line => $"{Texts._a}\n{Texts._b.With(("x", $"{y}"))}";""", false)]
    [InlineData("""Line => $"{Texts._a}, {Texts._b} · {Texts._c}";""", false)]
    [InlineData("""Line => Texts._a.With(("units", $"{count} {noun}"));""", false)]
    [InlineData("""Line => $"{Texts._a}: {name}";""", true)]
    [InlineData("""Line => Language.Labelled(Texts._a, name);""", false)]
    [InlineData("""Head($"{_GAMEUPDATE1346} {_GAMEUPDATE1308}")""", true)]
    public void AJoinOfTwoTranslatedTextsIsFound(string code, bool joined) => Assert.Equal(joined, JoinsOf(code).Any());

    [Fact]
    public void NoCodeJoinsTranslatedTextsInTheOrderOfOneLanguage()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root is not null && !Directory.Exists(Path.Combine(root.FullName, "src", "Quendar.Core")))
            root = root.Parent;
        Assert.NotNull(root);

        var built = $"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}";
        var joins = new[] { "Quendar.Core", "Quendar" }
            .SelectMany(project => Directory.EnumerateFiles(
                Path.Combine(root.FullName, "src", project), "*.cs", SearchOption.AllDirectories))
            .Where(file => !file.Contains(built, StringComparison.Ordinal))
            .SelectMany(file => File.ReadLines(file).Select((line, index) => (file, line, index)))
            .Where(code => JoinsOf(code.line).Any())
            .Select(code => $"{Path.GetRelativePath(root.FullName, code.file)}:{code.index + 1}: {code.line.Trim()}").ToList();

        Assert.True(joins.Count == 0, string.Join('\n', joins));
    }

    [Theory]
    [InlineData("""Subtitle => $"{FilterCaption(Filter)}: {count}";""", true)]
    [InlineData("""Line => $"Game: {Texts.app_name}",""", true)]
    [InlineData("""Area => $"{getFormatedAmount(area)} km²";""", true)]
    [InlineData("""Level => $"L{(level is >= 1 ? level : 0)}",""", true)]
    [InlineData("""Cell => $"{offer.Level}/({offer.Cap})",""", true)]
    [InlineData("""Pages => Strong($"{page} / {pages}"),""", true)]
    [InlineData("""Share => $"{percent}%";""", true)]
    [InlineData("""Bonus => Figure($"+{percent}%"),""", true)]
    [InlineData("""Button => BadButton("---", buy);""", true)]
    [InlineData("""Sender = "???";""", true)]
    [InlineData("""Title => $"{Texts.app_name} - {date}";""", true)]
    [InlineData("""Code => $"{Texts._failed} - A",""", true)]
    [InlineData("""Line => Texts._MULTIPL8 + ": " + game.playersPlaying,""", true)]
    [InlineData("""Size => $"Screen Size: {width} x {height}",""", true)]
    [InlineData("""protected override string Subtitle => "Thank you for playing.";""", true)]
    [InlineData("""Announcement => $"{Title}. {offer.Greeting}";""", true)]
    [InlineData("""Line => Language.Labelled(Texts._MULTIPL8, count);""", false)]
    [InlineData("""Row => $"{nickname} · {direction}";""", false)]
    [InlineData("""Text => $"{Texts._a}\n{Texts._b}";""", false)]
    [InlineData("""Log.Write($"The texts in {file} cannot be read: {error.Message}");""", false)]
    [InlineData("""Name => FormattableString.Invariant($"{name}-{DateTime.Now:yyyyMMdd}.png"),""", false)]
    [InlineData("""Clock => string.Create(CultureInfo.InvariantCulture, $"{time.Hours:00}:{time.Minutes:00}");""", false)]
    public void AUnitOrSeparatorThatTheCodeWritesItselfIsFound(string code, bool found) =>
        Assert.Equal(found, OwnWordsOf(code).Any());

    [Fact]
    public void NoCodeWritesAUnitASeparatorOrADashOfItsOwnIntoAShownText()
    {
        var written = SourceLines()
            .Where(code => !IsForTheDevelopers(code.file) && OwnWordsOf(code.line).Any())
            .Select(code => $"{code.file}:{code.index + 1}: {code.line.Trim()}").ToList();

        Assert.True(written.Count == 0, string.Join('\n', written));
    }

    [Fact]
    public void NoLabelThatEndsInItsOwnColonIsJoinedToItsValueByTheCode()
    {
        // Such a label carries the colon of English into every language, and the space after it, which a full-width
        // colon must not have; the language's own label form joins the two.
        var joined = SourceLines()
            .SelectMany(code => LabelJoinedByTheCode.Matches(code.line).Select(join => (code, key: join.Groups["key"].Value)))
            .Where(join => English.TryGetValue(join.key, out var text) && text.TrimEnd().EndsWith(':'))
            .Select(join => $"{join.code.file}:{join.code.index + 1}: {join.key}").ToList();

        Assert.True(joined.Count == 0, string.Join('\n', joined));
    }

    /// <summary>
    /// The words, units and separators that a line of code writes itself into a text: a label's colon, a dash, a slash or a
    /// full stop between two values, a percent sign, a unit, an abbreviation before a figure, hyphens and question marks that
    /// a screen reader spells out, or a screen's title in English. Each belongs in the language file or the language's
    /// formatter. Lines that speak to the log or the developers are not shown and are left alone.
    /// </summary>
    private static IEnumerable<string> OwnWordsOf(string line)
    {
        var code = line.Trim();
        if (code.StartsWith("//", StringComparison.Ordinal) || ForTheDevelopers.IsMatch(code))
            yield break;
        if (EnglishTitle.IsMatch(code))
            yield return code;
        foreach (Match literal in PlainLiteral.Matches(code))
        {
            if (OwnPlainLiteral.IsMatch(literal.Groups["text"].Value))
                yield return literal.Value;
        }
        foreach (var parts in Interpolations(code))
        {
            for (var at = 0; at < parts.Count; at += 2)
            {
                var (text, after, before) = (parts[at], at > 0, at + 1 < parts.Count);
                if (text.Contains("km²", StringComparison.Ordinal) || text.Contains("---", StringComparison.Ordinal)
                    || (after && OwnAfterAValue.IsMatch(text)) || (before && OwnBeforeAValue.IsMatch(text))
                    || (after && before && OwnBetweenValues.IsMatch(text)))
                    yield return text;
            }
        }
    }

    private static IEnumerable<(string file, string line, int index)> SourceLines()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root is not null && !Directory.Exists(Path.Combine(root.FullName, "src", "Quendar.Core")))
            root = root.Parent;
        Assert.NotNull(root);
        var built = $"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}";
        return new[] { "Quendar.Core", "Quendar" }
            .SelectMany(project => Directory.EnumerateFiles(
                Path.Combine(root.FullName, "src", project), "*.cs", SearchOption.AllDirectories))
            .Where(file => !file.Contains(built, StringComparison.Ordinal))
            .SelectMany(file => File.ReadLines(file).Select((line, index) => (Path.GetRelativePath(root.FullName, file), line, index)));
    }

    /// <summary>
    /// The save's consistency check, the command line and the requests to the server, which speak to developers, the log
    /// and the server, not to players.
    /// </summary>
    private static bool IsForTheDevelopers(string file) =>
        file.EndsWith("WorldCheck.cs", StringComparison.Ordinal) || file.EndsWith($"{Path.DirectorySeparatorChar}Program.cs", StringComparison.Ordinal)
        || new[] { "Startup", "Net" }.Any(folder => file.Contains($"{Path.DirectorySeparatorChar}{folder}{Path.DirectorySeparatorChar}", StringComparison.Ordinal));

    [GeneratedRegex(@"Log\.|Exception\(|throw |FormattableString\.Invariant|CultureInfo\.InvariantCulture, \$""\{time")]
    private static partial Regex ForTheDevelopers { get; }

    // A screen's words written in English in the code.
    [GeneratedRegex(@"\b(Title|Subtitle|Explanation|Question|Announcement|EmptyText) => ""\w")]
    private static partial Regex EnglishTitle { get; }

    [GeneratedRegex(@"(?<![$@\w""])""(?<text>(?:[^""\\]|\\.)*)""")]
    private static partial Regex PlainLiteral { get; }

    [GeneratedRegex(@"^(: |---|\?\?\?|%|‰| - | / | x |.*km²)$")]
    private static partial Regex OwnPlainLiteral { get; }

    // What follows a value: its colon, its percent sign or unit, or a dash and a code.
    [GeneratedRegex(@"^(: |%|‰| - | km\b|\?$)")]
    private static partial Regex OwnAfterAValue { get; }

    // What comes before a value: a label with its colon, a dash, or an abbreviation such as "L" or "Ver: ".
    [GeneratedRegex(@"(: | - |(^|\s)[A-Z])$")]
    private static partial Regex OwnBeforeAValue { get; }

    [GeneratedRegex(@"^(\s*([-/x×–]|/\()\s*|\. )$")]
    private static partial Regex OwnBetweenValues { get; }

    /// <summary>
    /// Where a line of code puts two translated texts side by side, each in its own language's order: two holes of an
    /// interpolated string, or two terms of a concatenation, that hold texts and stand apart by anything but a line break or
    /// a list's comma or dot; a label and its value parted by an English colon, which French spaces and Chinese writes wide;
    /// or texts joined with a space, which Chinese never writes. One template must say it instead.
    /// </summary>
    private static IEnumerable<string> JoinsOf(string line)
    {
        if (SpaceJoin.IsMatch(line))
            yield return line;
        foreach (Match concatenation in Concatenation.Matches(line))
        {
            if (!IsPartingOfWholes(concatenation.Groups["between"].Value))
                yield return concatenation.Value;
        }
        foreach (var parts in Interpolations(line))
        {
            for (var hole = 1; hole + 2 < parts.Count; hole += 2)
            {
                if (TranslatedText.IsMatch(parts[hole]) && parts[hole + 1] == ": ")
                    yield return $"{parts[hole]}: …";
                var next = Enumerable.Range(0, (parts.Count - hole - 1) / 2).Select(step => hole + 2 + 2 * step)
                    .FirstOrDefault(other => TranslatedText.IsMatch(parts[other]));
                if (TranslatedText.IsMatch(parts[hole]) && next > 0
                    && !IsPartingOfWholes(string.Concat(parts[(hole + 1)..next])))
                    yield return $"{parts[hole]} … {parts[next]}";
            }
        }
    }

    private static bool IsPartingOfWholes(string between) =>
        between.Contains(@"\n", StringComparison.Ordinal) || between is ", " or " · " or "  ·  ";

    /// <summary>Each interpolated string of a line as its parts: literal, hole, literal, hole, …, literal.</summary>
    private static IEnumerable<List<string>> Interpolations(string line)
    {
        for (var start = line.IndexOf("$\"", StringComparison.Ordinal); start >= 0;
             start = line.IndexOf("$\"", start + 2, StringComparison.Ordinal))
        {
            List<string> parts = [""];
            var (depth, quoted) = (0, false);
            for (var at = start + 2; at < line.Length; at++)
            {
                var letter = line[at];
                if (depth == 0 && letter == '\\' && at + 1 < line.Length)
                    parts[^1] += $"{letter}{line[++at]}";
                else if (depth == 0 && letter == '"')
                    break;
                else if (depth == 0 && letter == '{' && at + 1 < line.Length && line[at + 1] == '{')
                    parts[^1] += line[++at];
                else if (depth == 0 && letter == '{')
                    (depth, parts) = (1, [.. parts, ""]);
                else if (depth > 0 && letter == '"')
                    (quoted, parts[^1]) = (!quoted, parts[^1] + letter);
                else if (depth > 0 && !quoted && letter == '}' && --depth == 0)
                    parts.Add("");
                else
                {
                    depth += depth > 0 && !quoted && letter == '{' ? 1 : 0;
                    parts[^1] += letter;
                }
            }
            yield return parts;
        }
    }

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

    [GeneratedRegex(@"[\d}] %")]
    private static partial Regex LoosePercent { get; }

    [GeneratedRegex(@" [:;?!»]|« ")]
    private static partial Regex LooseFrenchMark { get; }

    // Where a clause ends: a stop, a comma, a line break or "and".
    [GeneratedRegex(@"[।۔.,،!?:;]|\\n| और | اور | و ")]
    private static partial Regex ClauseEnd { get; }

    private const string Chinese = @"[\p{IsCJKUnifiedIdeographs}\p{IsCJKSymbolsandPunctuation}\p{IsHalfwidthandFullwidthForms}]";

    /// <summary>The placeholders that take the name of a country or a capital.</summary>
    private const string PlaceName = @"\{(country\w*|targetCountry|targetCapital|attacker|target|sender|receiver)\}";

    /// <summary>A space between two Chinese characters or marks, or between one and the name of a country.</summary>
    [GeneratedRegex(@"(?<=" + Chinese + "|" + PlaceName + @") +(?=" + Chinese + "|" + PlaceName + ")")]
    private static partial Regex SpaceInChinese { get; }

    private const string Member = @"(Texts\.|(?<![\w.]))_[A-Za-z]";

    /// <summary>A member of the texts, also where the code names it without its class.</summary>
    [GeneratedRegex(Member)]
    private static partial Regex TranslatedText { get; }

    [GeneratedRegex(Member + @"\w*(\.Text)?\s*\+\s*""(?<between>(?:[^""\\]|\\.)*)""\s*\+\s*[^;,]*?" + Member)]
    private static partial Regex Concatenation { get; }

    [GeneratedRegex(@"string\.Join\((""\s""|'\s')")]
    private static partial Regex SpaceJoin { get; }

    [GeneratedRegex(@"[\u0E00-\u0E7F]{25,}")]
    private static partial Regex UnbrokenThai { get; }

    [GeneratedRegex(@"^\| `(?<key>[^`]+)` \|")]
    private static partial Regex ListedKey { get; }

    [GeneratedRegex(@"^- `(?<key>[^`]+)`$")]
    private static partial Regex AwaitingKey { get; }

    [GeneratedRegex(@"\{Texts\.(?<key>\w+)\} |Texts\.(?<key>\w+) \+ "" """)]
    private static partial Regex LabelJoinedByTheCode { get; }
}
