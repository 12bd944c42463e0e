/*
 * Checks the texts, figures and labels of spy news. Record builds an outcome from a result code
 * and a packed list of figures, without storing anything in the game, and the tests pass it to the
 * text functions of News. The position of a figure depends on the code, and a list that is too
 * short must still give a readable text.
 */
namespace Quendar.Core.Tests;

public sealed class SpyNewsTests : GameTest
{
    [Fact]
    public void EveryToldResultHasThreeTextsWithNothingLeftInBraces()
    {
        // Collects the codes from 0 to 51 for which at least one of the three texts is empty.
        // Giving one of them its texts, or adding a code, means changing the expected list.
        var untold = Enumerable.Range(0, 52).Where(code =>
        {
            var outcome = Record(code, "1,1,1,1,1,1,1");
            string[] texts =
                [News.GetSpyText1ByOP(outcome), News.GetSpyText2ByOP(outcome.SpyIndex), News.GetSpyText3ByOP(outcome)];
            Assert.DoesNotContain(texts, text => text.Contains('{'));
            return texts.Contains("");
        });

        Assert.Equal([0, 25, 28, 29, 38, 39, 42, 43, 44, 45, 46, 47, 48, 49, 51], untold);
    }

    /// <summary>
    /// For code 9 the second figure is the number of levels, so 10,4 reads as 4 levels and a lone
    /// 10 as 0 levels with no field named. The 3,000,000,000 troops are more than an int can hold.
    /// </summary>
    [Theory]
    [InlineData(9, "10,4,0,1,2,1,1", "Biological research is set back by 4 levels.")]
    [InlineData(9, "10", " research is set back by 0 levels.")]
    [InlineData(17, "4", "a plot by Botswana")]
    [InlineData(17, "0", "turned two countries against each other")]
    [InlineData(36, "3", " 3 levels of technology.")]
    [InlineData(40, "3000000000,2,3,4,0", "Troops killed: 3,000,000,000\nAPCs lost: 2\nTanks lost: 3")]
    [InlineData(41, "0,0,0,0,77", "77 rebels")]
    public void TheTargetReadsTheFiguresOfTheRecord(int code, string packed, string told) =>
        Assert.Contains(told, News.GetSpyText3ByOP(Record(code, packed)));

    [Theory]
    [InlineData(9, "10,3")]
    [InlineData(36, "3")]
    public void ARecordThatNamesNoTechnologyTakesNoneFromTheOneReadBefore(int code, string packed)
    {
        // Reads a full record first, whose technology type is 2. If the figures were kept between
        // records, that 2 would turn up in the short one read next.
        Assert.Equal(2, Record(9, "10,4,0,1,2,1,1").Figures.SpyHitTechType);

        // The 3 lands in SpyData2 from the second place for code 9 but from the first for code 36.
        Assert.Equal(new SpyFigures { SpyData2 = 3 }, Record(code, packed).Figures);
    }

    /// <summary>
    /// Codes 30 and 50 have neither a mission nor a fate, and both labels are then empty, not null.
    /// </summary>
    [Theory]
    [InlineData(21, "Assassinate the leader", "Mission succeeded")]
    [InlineData(24, "Scout by satellite", "Mission failed")]
    [InlineData(27, "Support the rebels", "Mission failed")]
    [InlineData(38, "Investigate", "Mission succeeded")]
    [InlineData(30, "", "")]
    [InlineData(50, "", "")]
    public void ResultsAreLabelledWithTheirMissionAndItsFate(int code, string mission, string fate) =>
        Assert.Equal((mission, fate), (News.CheckSpyType((SpyResult)code), News.CheckSpyNewsStatus((SpyResult)code)));

    private static SpyOutcome Record(int code, string packed) =>
        SpyOutcome.Of(new() { _PrimarySPlayerID = 2, _TargetSPlayerID = 3, _SpyOPData = (SpyResult)code, _SpyArray = packed });
}
