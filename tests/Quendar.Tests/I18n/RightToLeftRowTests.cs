/*
 * Checks the direction in which laid-out text reads when scripts are mixed. One theory builds
 * inbox rows in each right-to-left language and compares where the words stand; the other asks the
 * layout directly for the direction of short paragraphs. The row test finds words by their letters
 * and takes their places from the layout's selection boxes.
 */
namespace Quendar.Tests;

public sealed class RightToLeftRowTests : IDisposable
{
    /// <summary>
    /// The language is shared static state that the row test changes, so a new one replaces it
    /// after each test.
    /// </summary>
    public void Dispose() => Language.Instance = new Language();

    public static TheoryData<string> RightToLeftLanguages =>
        [.. Language.languageContainers.Where(language => language.IsRightToLeft).Select(language => language.Tag)];

    /// <summary>
    /// The inbox row puts the sender's nickname before the countries that the message went between. However long a
    /// Latin nickname grows, the row reads from the right: the nickname first, at the right end, and every word after it
    /// further to the left.
    /// </summary>
    [Theory]
    [MemberData(nameof(RightToLeftLanguages))]
    public void AnInboxRowReadsFromTheRightWhateverTheLengthOfALatinNickname(string tag)
    {
        Language.Instance.FinalSettings(Language.languageContainers.Single(language => language.Tag == tag).Id);
        var direction = Texts._GAMEUPDATE1391.With(
            ("sender", Map.CountryText(CountryId.Egypt)), ("receiver", Map.CountryText(CountryId.SouthAfrica)));

        foreach (var length in Enumerable.Range(1, 20))
        {
            var row = $"{"Leratomokoenadlamini"[..length]} · {direction}";
            var layout = TextLayout.Of(row, new TextStyle(18, RightToLeft: true));
            // Words come in the order of the string, so from right to left each middle must be
            // smaller than the one before. Middles of 300, 220 and 90 pass; 220, 300 and 90 fail.
            var middles = Words(row).Select(word => Middle(layout, word)).ToList();

            Assert.True(layout.ReadsLeftward, $"{tag}, {length} letters: {row}");
            Assert.True(
                middles.Zip(middles.Skip(1)).All(pair => pair.First > pair.Second),
                $"{tag}, {length} letters: the words of \"{row}\" stand at {string.Join(", ", middles)}");
        }
    }

    /// <summary>
    /// The interface's direction alone does not decide: English and "-5%" read rightward even in a
    /// right-to-left interface. An Arabic name within isolate marks does not turn an English
    /// sentence, but decides when it stands alone, while one Arabic word outside the marks turns a
    /// row that begins in Latin.
    /// </summary>
    [Theory]
    [InlineData("Egypt attacks Kenya.", false, false)]
    [InlineData("Egypt attacks Kenya.", true, false)]
    [InlineData("مصر تهاجم كينيا", false, true)]
    [InlineData("-5%", true, false)]
    [InlineData("\u2068مصر\u2069 attacks Kenya.", true, false)]
    [InlineData("\u2068مصر\u2069", false, true)]
    [InlineData("Lerato Mokoena · من \u2068مصر\u2069", true, true)]
    public void AParagraphReadsAsTheInterfaceWhereverItsWordsHoldALetterOfThatDirection(
        string text, bool interfaceFromTheRight, bool readsLeftward) =>
        Assert.Equal(readsLeftward, TextLayout.Of(text, new TextStyle(18, RightToLeft: interfaceFromTheRight)).ReadsLeftward);

    private static IEnumerable<(int Start, int End)> Words(string text)
    {
        for (var at = 0; at < text.Length;)
        {
            // Skips spaces, digits, punctuation and isolate marks. "Lerato · مصر" yields (0, 6)
            // and (9, 12), each end exclusive.
            while (at < text.Length && !char.IsLetter(text[at]))
                at++;
            var start = at;
            // Combining marks are not letters, yet must not split the word they stand in.
            while (at < text.Length && char.IsLetter(text[at]) || at < text.Length && char.GetUnicodeCategory(text[at]) is
                       System.Globalization.UnicodeCategory.NonSpacingMark or System.Globalization.UnicodeCategory.SpacingCombiningMark)
                at++;
            if (at > start)
                yield return (start, at);
        }
    }

    /// <summary>
    /// A word may be given several boxes, hence the average; with no box at all, Average throws.
    /// </summary>
    private static float Middle(TextLayout layout, (int Start, int End) word) =>
        layout.SelectionRectangles(word.Start, word.End).Select(box => box.MidX).Average();
}
