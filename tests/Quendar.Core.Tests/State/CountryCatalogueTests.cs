/*
 * Checks the Map lookups that turn country ids, owner codes and setting numbers into names,
 * sprites, colours and phrases, including what each gives for a number it does not know.
 */
namespace Quendar.Core.Tests;

public sealed class CountryCatalogueTests
{
    /// <summary>
    /// The four lookups fall back separately: 10003 shares name, leader and colour with 57 but not
    /// the flag, and 1019 has a colour of its own under the name Rebels.
    /// </summary>
    [Theory]
    [InlineData(7, "Cabo Verde", "flag_cape_verde", "leader_cape_verde", "#706ede")]
    [InlineData(57, "Russia", "flag_russia", "leader_russia", "#54514C")]
    [InlineData(10003, "Russia", "flag_unknown", "leader_russia", "#54514C")]
    [InlineData(10006, "Rebels", "flag_unknown", "leader_unknown", "#54514C")]
    [InlineData(100, "Black market", "flag_unknown", "leader_unknown", "#54514C")]
    [InlineData(777, "Rebels", "flag_white", "leader_unknown", "#54514C")]
    [InlineData(1019, "Rebels", "flag_unknown", "leader_unknown", "#6f9e4c")]
    public void EachKindOfIdHasItsNameFlagLeaderAndColour(int id, string name, string flag, string leader, string colour) =>
        Assert.Equal(
            (name, flag, leader, colour),
            (Map.CountryText(id), Map.CountryImageSprite(id), Map.CountryLeaderImageSprite(id), Map.CountryBaseColor(id)));

    [Fact]
    public void EveryCountryCapitalAndPhraseHasATextOfItsOwn()
    {
        List<string> texts =
        [
            .. CountryId.All.Select(Map.CountryText),
            .. CountryId.All.Select(Map.CapitalText),
            .. Map.Phrases.Select(Map.messageText),
        ];
        // Countries, capitals and phrases share one list, so a capital may not even repeat its own
        // country's name. The pattern also rejects an empty text.
        Assert.Distinct(texts);
        Assert.All(texts, text => Assert.Matches("^[A-Z]", text));
    }

    [Fact]
    public void NumbersOutsideAFamilyFallBack()
    {
        // Owner codes are 1000 plus a country number: 1054 is the last that resolves, 1000 and
        // 1055 lie just outside, and a bare 54 is no owner code.
        Assert.Equal("Zimbabwe", Map.OwnerCountryText(1054));
        Assert.All([0, 54, 1000, 1055, 10002], code => Assert.Equal(Texts._country_lost, Map.OwnerCountryText(code)));
        Assert.All([0, 62, 1500], number => Assert.Equal(Texts._DIPLOMACYMESSAGE0, Map.messageText(number)));
        Assert.All([0, 7], level => Assert.Equal(Texts._sandbox_7, Map.selectedAIAggressiveness(level)));
        Assert.Equal(Texts._sandbox_13, Map.selectedAIAggressiveness(6));
        Assert.Equal((Texts._unknown.Text, ""), (Map.CapitalText(0), Map.selectedAllianceType(0)));
    }
}
