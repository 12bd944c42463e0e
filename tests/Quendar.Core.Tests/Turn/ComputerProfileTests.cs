/*
 * Checks how the computer players' budget, war odds and income rate for conquered people are
 * chosen. PassTurnFunctions.defineGameSettings writes them to game.Profile, from the custom
 * profile number or, when that is 0, from the mode and difficulty.
 */
namespace Quendar.Core.Tests;

public class ComputerProfileTests : GameTest
{
    [Theory]
    [InlineData(GameMode.Risk, DifficultyLevel.Normal, 0, 15, 25, 0.00005)]
    [InlineData(GameMode.Risk, DifficultyLevel.Impossible, 0, 20, 27, 0.00004)]
    [InlineData(GameMode.Custom, DifficultyLevel.VeryHard, 0, 25, 30, 0.000025)]
    [InlineData(GameMode.Custom, DifficultyLevel.Easy, 6, 50, 40, 0.00001)]
    [InlineData(GameMode.Custom, DifficultyLevel.Hard, 9, 10, 40, 0.000075)]
    public void TheProfileFollowsTheCustomChoiceOrElseTheGame(
        GameMode mode, DifficultyLevel difficulty, int aggressiveness, int war, int defence, double conquered)
    {
        (game.X.Mode, game.X.Difficulty, game.Custom.Profile, game.Custom.DefenceShare) = (mode, difficulty, aggressiveness, 40);
        game.addSandBoxInformation();

        PassTurnFunctions.defineGameSettings();

        var (budget, odds, conqueredMoney) = game.Profile;
        Assert.Equal((war, defence, conquered), (odds.War, budget.Defence, conqueredMoney));
    }

    /// <summary>
    /// Only the technology share is set, so 7 stands in third place among four default shares.
    /// </summary>
    [Fact]
    public void SharesNotChosenAreThoseOfANormalGame() =>
        Assert.Equal(new(25, 30, 7, 20, 5), ComputerProfile.Of(new CustomParameters { Profile = 5, TechnologyShare = 7 }).Budget);

    [Fact]
    public void ASpectatorHasACountryButDoesNotPlayIt()
    {
        BuildPlainWorld(human: 9, GameMode.Spectator);
        game.X.Load(9);
        // The spectator's number is still reported as the human's, so callers need
        // verifyHumanPlayer to learn whether anybody plays it.
        Assert.Equal((false, 9), (PassTurnFunctions.verifyHumanPlayer(9), PassTurnFunctions.getHumanPlayerNumber()));
    }
}
