/*
 * Checks how whole numbers and sums of money are written in each language. The formatters take no
 * language argument, so each test first calls Speak, which turns a tag into an id and makes that
 * language current; Dispose then puts a fresh Language in the static Instance.
 */
namespace Quendar.Core.Tests;

public sealed class NumberStyleTests : IDisposable
{
    public void Dispose() => Language.Instance = new Language();

    /// <summary>
    /// Spanish leaves four digits ungrouped and separates from five on, unlike French. U+00A0 is a
    /// no-break space, which keeps a number on one line.
    /// </summary>
    [Theory]
    [InlineData("en", -1500, "-1,500")]
    [InlineData("en", 5_000_000_000, "5,000,000,000")]
    [InlineData("de", 1500, "1.500")]
    [InlineData("es", 1500, "1500")]
    [InlineData("es", 15000, "15\u00A0000")]
    [InlineData("fr", 1500, "1\u00A0500")]
    [InlineData("ru", 999, "999")]
    [InlineData("ru", 1_000_000, "1\u00A0000\u00A0000")]
    public void WholeNumbersTakeTheSeparatorOfTheLanguage(string tag, long number, string shown)
    {
        Speak(tag);
        Assert.Equal(shown, Functions.getFormatedAmountLong(number));
    }

    /// <summary>
    /// The input counts millions. Chinese rescales to one unit: 3706 is 37.06 times a hundred
    /// million, and 50 is 5,000 times ten thousand. Korean splits instead: 3706 gives 37 hundred
    /// millions (3,700) and 600 ten thousands (6). Arabic drops the numeral for 1 and 2, and 1005
    /// takes the form of 5.
    /// </summary>
    [Theory]
    [InlineData("en", 3706, "$3,706 million")]
    [InlineData("en", 0.5, "$0.5 million")]
    [InlineData("en", -3706, "-$3,706 million")]
    [InlineData("de", 1, "1 Million $")]
    [InlineData("de", 3000, "3.000 Millionen $")]
    [InlineData("de", 1.5, "1,5 Millionen $")]
    [InlineData("ro", 1, "1 milion de $")]
    [InlineData("ro", 5, "5 milioane de $")]
    [InlineData("ro", 20, "20 de milioane de $")]
    [InlineData("ar", 3000, "3,000 مليون دولار")]
    [InlineData("ar", 1, "مليون دولار")]
    [InlineData("ar", 2, "مليونا دولار")]
    [InlineData("ar", 5, "5 ملايين دولار")]
    [InlineData("ar", 1005, "1,005 ملايين دولار")]
    [InlineData("ar", 15, "15 مليون دولار")]
    [InlineData("ar", 2.5, "2.5 مليون دولار")]
    [InlineData("ro", 1.5, "1,5 milioane de $")]
    [InlineData("fr", 1.5, "1,5 million de $")]
    [InlineData("es", 1.5, "1,5 millones de $")]
    [InlineData("zh-Hans", 3706, "37.06 亿美元")]
    [InlineData("zh-Hans", 3000, "30 亿美元")]
    [InlineData("zh-Hans", 150, "1.5 亿美元")]
    [InlineData("zh-Hans", 50, "5,000 万美元")]
    [InlineData("zh-Hans", 0, "0美元")]
    [InlineData("zh-Hans", 0.5, "50 万美元")]
    [InlineData("zh-Hant", 123_456, "1,234.56 億美元")]
    [InlineData("ko", 3706, "37억 600만 달러")]
    [InlineData("ko", 3000, "30억 달러")]
    [InlineData("ko", 1, "100만 달러")]
    [InlineData("ko", 1_234_567, "1조 2,345억 6,700만 달러")]
    [InlineData("ko", -50, "-5,000만 달러")]
    [InlineData("ko", 2.5, "250만 달러")]
    public void MoneyIsWrittenAsTheLanguageWritesIt(string tag, double millions, string shown)
    {
        Speak(tag);
        Assert.Equal(shown, Functions.Millions((decimal)millions));
    }

    [Fact]
    public void ATextThatNamesASumPutsTheCurrencyWhereTheFormatterDoes()
    {
        Speak("zh-Hans");
        // MillionsInText leaves out the currency, which the sentence supplies itself; together
        // they must read as Millions would write the sum.
        Assert.Equal("国库增加 37.06 亿美元。", TextKey.Fill("国库增加 {count}美元。", ("count", Functions.MillionsInText(3706))));
        Speak("de");
        Assert.Equal("Die Kasse gewinnt 3.000 Millionen $.", TextKey.Fill("Die Kasse gewinnt {count} $.", ("count", Functions.MillionsInText(3000))));
    }

    private static void Speak(string tag) =>
        Language.Instance.FinalSettings(Language.languageContainers.Single(language => language.Tag == tag).Id);
}
