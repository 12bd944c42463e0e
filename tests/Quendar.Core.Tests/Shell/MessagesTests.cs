/*
 * Checks the text that Messages.TextOf builds from a message code and an int subject, which may be
 * a count, a country id or left out. One test walks the enum so that a new code without a text
 * fails, and the others pin only the ending, where the subject or the fixed requirement appears.
 */
namespace Quendar.Core.Tests;

public sealed class MessagesTests : GameTest
{
    [Fact]
    public void Every_code_has_a_message() => Assert.All(
        Enum.GetValues<MessageCode>().Except([MessageCode.None]),
        code => Assert.NotEqual("", Messages.TextOf(code, CountryId.Chad)));

    [Theory]
    [InlineData(MessageCode.NeedFleet, 0, "\n5 ships\n5 submarines")]
    [InlineData(MessageCode.NeedTroopsForRebels, 0, "\n20,000 troops")]
    [InlineData(MessageCode.NeedSeaInvasionTechnology, 0, "\nSea invasion technology at level 1")]
    [InlineData(MessageCode.NeedEnergy, 0, "\nEnergy technology at level 3")]
    [InlineData(MessageCode.TooManyUnits, 1250, " 1,250.")]
    [InlineData(MessageCode.ForcesRecalled, CountryId.Gambia, " with the Gambia.")]
    [InlineData(MessageCode.NeedShip, 0, "\n1 ship")]
    public void A_message_names_what_it_is_about(MessageCode code, int subject, string ending) =>
        Assert.EndsWith(ending, Messages.TextOf(code, subject));

    /// <summary>
    /// With the OnlineExtras switch off the text still ends in 3 Worlds, so the number must not be
    /// derived from that switch.
    /// </summary>
    [Fact]
    public void The_limit_on_worlds_is_the_servers_whatever_the_stored_switch_holds()
    {
        Assert.False(game.Options.IsOn(GameOption.OnlineExtras));
        Assert.EndsWith(" 3 Worlds", Messages.TextOf(MessageCode.TooManyWorldsCreated));
        Assert.Equal(Texts._GAMEUPDATE1328, Messages.TextOf(MessageCode.TooManyWorldsJoined));
    }
}
