/*
 * Tests the checks and clean-up that come before an online world is created, along with its
 * password and the player's nickname. OnlineWorldSetup.Ready reads the choices from the game's
 * shared state and returns the first refusal, or null when the world can be made. On success it
 * also changes that state: it fills in missing shares and removes what belongs to local play. One
 * test compares the limits in WorldSettings with what the game rules know, so the two cannot drift
 * apart unnoticed.
 */
namespace Quendar.Core.Tests;

public sealed class OnlineWorldSetupTests : GameTest
{
    /// <summary>
    /// The rows sit on both sides of the limits. Humans and computer players together may fill the
    /// 54 countries, as 8 + 46 does, but 8 + 47 is one too many, and at least one human is needed.
    /// Profile 6, turn time 17 and win condition 12 are the last ones accepted.
    /// </summary>
    [Theory]
    [InlineData(8, 46, 3, 1, 1, 0, 0, null)]
    [InlineData(8, 47, 3, 1, 1, 0, 0, MessageCode.BadPlayerCount)]
    [InlineData(0, 10, 3, 1, 1, 0, 0, MessageCode.BadPlayerCount)]
    [InlineData(1, 53, 3, 1, 1, 2, 2, null)]
    [InlineData(2, 52, 7, 1, 1, 0, 0, MessageCode.NoComputerProfile)]
    [InlineData(2, 52, 6, 17, 1, 0, 0, null)]
    [InlineData(2, 52, 6, 18, 1, 0, 0, MessageCode.NoTurnTime)]
    [InlineData(2, 52, 6, 1, 12, 0, 0, null)]
    [InlineData(2, 52, 6, 1, 13, 0, 0, MessageCode.NoWinCondition)]
    [InlineData(2, 52, 6, 1, 0, 0, 0, MessageCode.NoWinCondition)]
    [InlineData(2, 52, 6, 1, 1, 3, 0, MessageCode.NoWmdChoice)]
    [InlineData(2, 52, 6, 1, 1, 0, 3, MessageCode.NoUnitedNationsChoice)]
    public void The_choices_are_checked_in_order_and_the_longer_codes_are_accepted(
        int humans, int computer, int profile, int turnTime, int winConditions, int wmd, int unitedNations, MessageCode? refusal)
    {
        (game.playersPlaying, game.AIPlayersSelect, game.selectedTurnTime, game.selectedWinConditions) =
            (humans, computer, turnTime, winConditions);
        (game.Custom.Profile, game.Custom.RemoveWmd, game.Custom.RemoveUnitedNations) = (profile, wmd, unitedNations);

        Assert.Equal(refusal, OnlineWorldSetup.Ready());
    }

    [Fact]
    public void The_settings_that_a_world_may_have_are_those_that_the_rules_know()
    {
        Assert.Equal(WinCondition.Offered, Enumerable.Range(WorldSettings.FirstWinConditions,
            WorldSettings.LastWinConditions - WorldSettings.FirstWinConditions + 1));
        Assert.All(Enumerable.Range(WorldSettings.FirstAggressiveness, WorldSettings.LastAggressiveness), profile =>
            Assert.NotNull(SinglePlayerSetup.DefaultSharesOf(profile)));
        // The profile after the last one has no default shares, so the limit is neither too low
        // nor too high.
        Assert.Null(SinglePlayerSetup.DefaultSharesOf(WorldSettings.LastAggressiveness + 1));
        Assert.Equal(GameModes.LastPresetScenario, WorldSettings.LastScenario);
    }

    [Fact]
    public void A_ready_world_takes_the_profiles_shares_only_when_none_is_set_and_leaves_local_play_behind()
    {
        // A local game has to exist first, or the later check that none is left would prove
        // nothing.
        BuildPlainWorld();
        (game.playersPlaying, game.AIPlayersSelect, game.selectedTurnTime, game.selectedWinConditions) = (2, 52, 3, 4);
        (game.Custom.Profile, game.gameScenario, game.Custom.UnlimitedMoney) = (2, 14, UnlimitedMoney.Everyone);
        (game.countrySelect[1], game.playersJoined, game.selectedDifficultyDone) = (CountryId.Kenya, 1, DifficultyLevel.Hard);

        Assert.Null(OnlineWorldSetup.Ready());
        var custom = game.Custom;
        // These are the shares of profile 2, and they add up to 100.
        Assert.Equal((25, 20, 25, 23, 7), (custom.DefenceShare, custom.EconomyShare, custom.TechnologyShare, custom.DiplomacyShare,
            custom.EspionageShare));
        Assert.Equal((0, UnlimitedMoney.None, DifficultyLevel.None), (game.gameScenario, custom.UnlimitedMoney, game.selectedDifficultyDone));
        Assert.Equal((0, 0), (game.countrySelect[1], game.playersJoined));
        Assert.False(StoredGames.HasGame);

        // One share of 0 does not count as unset while others are filled. Ready must therefore
        // keep 90 and 0, even though the five no longer make a hundred.
        custom.EspionageShare = 0;
        custom.DefenceShare = 90;
        Assert.Null(OnlineWorldSetup.Ready());
        Assert.Equal((90, 0), (custom.DefenceShare, custom.EspionageShare));
    }

    /// <summary>
    /// Nothing is trimmed: two blanks are a password, and the blanks around a word are part of it.
    /// </summary>
    [Theory]
    [InlineData("", 0, "")]
    [InlineData(" ", 0, "")]
    [InlineData("  ", 1, "  ")]
    [InlineData(" key ", 1, " key ")]
    public void A_password_is_kept_as_typed_and_nothing_or_one_space_is_none(string typed, int worldPassword, string kept)
    {
        OnlineWorldSetup.ChoosePassword(typed);
        Assert.Equal((worldPassword, kept), (game.worldPassword, game.enterWorldPassword));
    }

    /// <summary>
    /// The accented letter is dropped too, so being a letter is not enough to be kept.
    /// </summary>
    [Theory]
    [InlineData("Ab-c 9_x!", "Ab-c 9x")]
    [InlineData("_!é", "")]
    public void A_nickname_is_sent_with_its_letters_digits_blanks_and_hyphens_alone(string typed, string sent) =>
        Assert.Equal(sent, NicknameChange.Clean(typed));
}
