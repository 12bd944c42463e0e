/*
 * Starts an online game from world settings and checks the custom game that GameSetup makes of
 * them. The world fields and two seats are filled first, then leftovers of a local game are
 * planted, and Start has to replace those leftovers.
 */
namespace Quendar.Core.Tests;

public sealed class WorldStartTests : GameTest
{
    /// <summary>
    /// The five shares add up to 100 in each row, as in 15 + 25 + 25 + 30 + 5. A removal setting of
    /// 2 is carried over as 2, while 1 and 3 both become 0.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1, 1, new[] { 15, 25, 25, 30, 5 }, 0, 0)]
    [InlineData(5, 2, 2, 5, new[] { 35, 20, 20, 7, 18 }, 2, 2)]
    [InlineData(2, 1, 2, 2, new[] { 25, 20, 25, 23, 7 }, 0, 2)]
    public void A_world_starts_as_a_custom_game_of_its_own_settings_without_a_difficulty(
        int aggressiveness, int removeWmd, int removeUnitedNations, int profile, int[] shares, int wmd, int unitedNations)
    {
        (game.playersTotal, game.playersJoined, game.worldAIAggressiveness) = (2, 2, aggressiveness);
        (game.worldRemoveWMD, game.worldRemoveUnitedNations) = (removeWmd, removeUnitedNations);
        (game.playerID[1], game.playerID[2], game.countrySelect[1], game.countrySelect[2]) = (11, 12, CountryId.Kenya, CountryId.Ghana);
        // What a local game left behind must not come along.
        (game.selectedModeDone, game.selectedDifficultyDone) = (GameMode.Zombies, DifficultyLevel.Impossible);
        game.Custom.UnlimitedMoney = UnlimitedMoney.Everyone;

        new GameSetup { Online = true }.Start();

        var custom = game.Custom;
        Assert.Equal((GameMode.Custom, DifficultyLevel.None, DifficultyLevel.None), (game.selectedModeDone, game.selectedDifficultyDone, game.X.Difficulty));
        Assert.Equal(profile, custom.Profile);
        Assert.Equal(shares, new[] { custom.DefenceShare, custom.EconomyShare, custom.TechnologyShare, custom.DiplomacyShare, custom.EspionageShare });
        Assert.Equal((wmd, unitedNations, UnlimitedMoney.None), (custom.RemoveWmd, custom.RemoveUnitedNations, custom.UnlimitedMoney));
        Assert.Equal(OptionSwitches.NoScenario, game.gameScenario);
    }
}
