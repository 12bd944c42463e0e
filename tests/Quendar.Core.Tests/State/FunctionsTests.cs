/*
 * Checks the shared helper functions: random draws, game dates, units written per language and
 * packed lists. The draws come from the static Dice.Source and the formats from the static
 * Language.Instance, so the constructor seeds the first and Dispose resets both, keeping one
 * test's script or language out of the next.
 */
namespace Quendar.Core.Tests;

public sealed class FunctionsTests : IDisposable
{
    public FunctionsTests() => Dice.Source = new SeededRandom(1);

    public void Dispose()
    {
        Dice.Source = new SeededRandom(1);
        Language.Instance = new Language();
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(-1, 2)]
    [InlineData(int.MaxValue - 2, int.MaxValue)]
    public void DrawsReachBothBoundsAndNothingBeyond(int min, int max)
    {
        // generateNum takes the upper bound first. A row has at most four possible values, so 200
        // seeded draws meet them all; the last row would overflow if the upper bound were raised
        // by one as an int.
        var seen = Enumerable.Range(0, 200).Select(_ => Functions.generateNum(max, min)).Distinct().Order();
        Assert.Equal(Enumerable.Range(min, max - min + 1), seen);
    }

    [Fact]
    public void CrossedBoundsGiveTheLowerBoundWithoutADraw()
    {
        // The script is empty, so any draw would throw. Note the argument order: generateNum takes
        // the maximum first, generateRandNum the minimum.
        ScriptedDraws.Use();
        Assert.Equal(1, Functions.generateNum(0, 1));
        Assert.Equal(3, Functions.generateRandNum(3, 0));
    }

    [Fact]
    public void LongBoundsAreBroughtIntoThirtyTwoBits()
    {
        var script = ScriptedDraws.Use(7, 7);
        Functions.generateNumLong(5_000_000_000, 1);
        Functions.generateNumLong(10, -5_000_000_000);
        // Asked holds the bounds as (min, max). Five billion is cut to int.MaxValue, but minus
        // five billion becomes 0 and not int.MinValue.
        Assert.Equal([(1, int.MaxValue), (0, 10)], script.Asked);
    }

    [Fact]
    public void AScriptRefusesADrawOutOfBoundsOrPastItsEnd()
    {
        // 4 fits 1 to 100 and 101 does not. The last call would accept 101, so its refusal shows
        // that the rejected number was used up and the script is at its end.
        ScriptedDraws.Use(4, 101);
        Assert.Equal(4, Functions.generateNum(100, 1));
        Assert.Throws<InvalidOperationException>(() => Functions.generateNum(100, 1));
        Assert.Throws<InvalidOperationException>(() => Functions.generateNum(1000, 1));
    }

    [Fact]
    public void TheSameSeedGivesTheSameRandomText()
    {
        var first = Functions.returnRandomString();
        Dice.Source = new SeededRandom(1);
        Assert.Equal(first, Functions.returnRandomString());
        Assert.Matches("^[a-z0-9]{25,29}$", first);
    }

    /// <summary>
    /// The month is (turn - 1) % 12 + 1 and a year passes every twelve turns from 2027: turn 37 has
    /// 36 turns behind it, so three years, giving 1/2030. Turn 0 stands apart with month 0.
    /// </summary>
    [Theory]
    [InlineData(0, "0/2027")]
    [InlineData(12, "12/2027")]
    [InlineData(13, "1/2028")]
    [InlineData(24, "12/2028")]
    [InlineData(37, "1/2030")]
    public void EachTurnIsOneMonth(int turn, string date) => Assert.Equal(date, Functions.showGameDate(turn));

    [Theory]
    [InlineData("de", "995.450\u00A0km²", "11.2036", "40\u00A0%", "7/9")]
    [InlineData("ar", "995,450\u00A0كم²", "11/2036", "40%", "7/9")]
    [InlineData("th", "995,450\u00A0ตร.กม.", "11/2036", "40%", "7/9")]
    [InlineData("zh-Hans", "995,450平方公里", "2036年11月", "40%", "7/9")]
    [InlineData("ko", "995,450km²", "2036년 11월", "40%", "7/9")]
    [InlineData("tr", "995.450\u00A0km²", "11.2036", "%40", "7/9")]
    public void UnitsDatesAndSharesAreWrittenAsTheLanguageWritesThem(
        string tag, string area, string date, string share, string part)
    {
        // Single throws if a tag is missing or listed twice. Turn 119 has 118 turns behind it,
        // nine years and ten months, hence November 2036.
        Language.Instance.FinalSettings(Language.languageContainers.Single(language => language.Tag == tag).Id);
        Assert.Equal(
            (area, date, share, part),
            (Functions.SquareKilometres(995_450), Functions.showGameDate(119), Functions.Percent(40), Functions.OutOf(7, 9)));
    }

    [Fact]
    public void PackedListsKeepEmptyItems()
    {
        // An empty list comes back as one empty item, so a reader of packed lists cannot take the
        // item count as proof of content.
        Assert.Equal(["1", "", "2"], Functions.convertStringToArray2(Functions.convertArrayToString2(["1", "", "2"])));
        Assert.Equal([""], Functions.convertStringToArray2(Functions.convertArrayToString2([])));
    }
}
