/*
 * Checks what a single-player start demands and what it carries into the new game. The choices are
 * put into the game's state, LoadChoices takes them up, and Start either returns a refusal or
 * begins the game. A refusal must leave the former game in place. Choices that the selected mode
 * does not show must not reach the new game, even if they were made earlier.
 */
namespace Quendar.Core.Tests;

public sealed class SinglePlayerSetupTests : GameTest
{
    /// <summary>
    /// A preset scenario chosen before the mode, used to see which modes keep it and which drop it.
    /// </summary>
    private const int OldScenario = 7;

    /// <summary>
    /// A custom game takes its difficulty from its profile, so Easy does not help while no profile
    /// is set. A spectator needs no difficulty at all.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Normal, DifficultyLevel.None, 0, MessageCode.NoDifficulty)]
    [InlineData(GameMode.Normal, DifficultyLevel.Easy, 0, MessageCode.NoCountry)]
    [InlineData(GameMode.Custom, DifficultyLevel.Easy, CountryId.Chad, MessageCode.NoDifficulty)]
    [InlineData(GameMode.Spectator, DifficultyLevel.None, CountryId.Chad, null)]
    [InlineData(GameMode.None, DifficultyLevel.Easy, CountryId.Chad, null)]
    public void Only_complete_choices_end_the_former_game(
        GameMode mode, DifficultyLevel difficulty, int country, MessageCode? refusal)
    {
        // Gives the start a former game to end, so that HasGame tells a refused start from an
        // accepted one.
        BuildPlainWorld();
        (game.selectedModeDone, game.selectedDifficultyDone, game.selectedCountryDone) = (mode, difficulty, country);
        SinglePlayerSetup.LoadChoices();

        Assert.Equal(refusal, SinglePlayerSetup.Start());
        Assert.Equal(refusal is not null, StoredGames.HasGame);
    }

    /// <summary>
    /// The first number is the profile and the other five are the shares. 50 + 50 makes a hundred
    /// but is refused because the rest are 0. Profile 7 brings no shares of its own, so zeros are
    /// refused there. Profile 8 does not exist, whatever the shares.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 50, 50, 0, 0, 0 }, MessageCode.SharesNotAHundred)]
    [InlineData(new[] { 1, 20, 20, 20, 20, 25 }, MessageCode.SharesNotAHundred)]
    [InlineData(new[] { 7, 0, 0, 0, 0, 0 }, MessageCode.SharesNotAHundred)]
    [InlineData(new[] { 8, 20, 20, 20, 20, 20 }, MessageCode.NoDifficulty)]
    [InlineData(new[] { 7, 50, 20, 10, 10, 10 }, null)]
    public void A_custom_game_needs_a_profile_and_five_shares_that_make_a_hundred(int[] parameters, MessageCode? refusal)
    {
        Choose(GameMode.Custom, parameters);
        Assert.Equal(refusal, SinglePlayerSetup.Start());
    }

    [Theory]
    [InlineData(GameMode.Custom, new[] { 2, 25, 20, 25, 23, 7 }, 0)]
    [InlineData(GameMode.Scenario, new[] { 0, 0, 0, 0, 0, 0 }, OldScenario)]
    [InlineData(GameMode.None, null, 0)]
    public void A_game_starts_with_what_its_mode_showed_and_nothing_hidden(GameMode mode, int[]? parameters, int scenario)
    {
        // Only the profile is given. The custom game must fill in the five shares of profile 2,
        // while the scenario game must clear the profile and keep the scenario.
        Choose(mode, [2]);
        Assert.Null(SinglePlayerSetup.Start());

        // Loads the save again, so the checks see what was stored and not what is still in memory.
        SaveManager.Load();
        game.getSandboxInformation();
        game.getTokensInformation();
        Assert.Equal(scenario, game.gameScenario);
        if (parameters is not null)
            Assert.Equal(parameters, game.Custom.Write()[..parameters.Length]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_custom_scenario_starts_blank_unless_one_is_set_up(bool isSet)
    {
        // Keeps the reference, because the test asks whether the same scenario object is still in
        // use, not whether its contents match.
        var former = game.Scenario;
        game.customScenarioSet = isSet;
        SinglePlayerSetup.ChooseScenario(OptionSwitches.CustomScenario);

        game.getTokensInformation();
        Assert.Equal((OptionSwitches.CustomScenario, isSet), (game.gameScenario, ReferenceEquals(former, game.Scenario)));
    }

    private static void Choose(GameMode mode, int[] parameters)
    {
        // The entries of game.Custom count from 1, so the first parameter becomes entry 1, the
        // profile. Entries beyond those given keep their values.
        foreach (var (index, value) in parameters.Index())
            game.Custom[index + 1] = value;
        game.addSandBoxInformation();
        SinglePlayerSetup.ChooseScenario(OldScenario);
        (game.selectedModeDone, game.selectedDifficultyDone) = (mode, DifficultyLevel.Hard);
        game.selectedCountryDone = CountryId.Chad;
        SinglePlayerSetup.LoadChoices();
    }
}
