/*
 * Checks which game menu entries are offered in a given situation. Each test sets the kind of
 * game, the mode, the turn and the options, and then compares the entries for which
 * GameMenu.Offers says yes or no. Offered and Hidden are worked out anew at each use, so they
 * follow changes made within a test.
 */
using static Quendar.Core.GameMenuOption;

namespace Quendar.Core.Tests;

public sealed class GameMenuTests : GameTest
{
    /// <summary>
    /// A country without civilians counts as fallen, so the other tests need at least one.
    /// </summary>
    public GameMenuTests() => game.X.Civilians = 1;

    private static GameMenuOption[] Offered => [.. Enum.GetValues<GameMenuOption>().Where(GameMenu.Offers)];

    private static GameMenuOption[] Hidden => [.. Enum.GetValues<GameMenuOption>().Except(Offered)];

    [Fact]
    public void Entries_follow_the_turn_the_mode_the_options_and_the_kind_of_game()
    {
        (game.typeOfGamePlaying, game.X.Mode, game.X.TurnPass) = (GameType.Single, GameMode.Normal, 1);
        Assert.Equal([RanksAndPower, PresidentialElection, PrisonersOfWar], Hidden);

        // Turns around each condition of the first half: the three entries hidden there now
        // appear, and three others disappear.
        SwitchOn(GameOption.Prisoners);
        (game.typeOfGamePlaying, game.X.Mode, game.X.TurnPass) = (GameType.HotSeat, GameMode.Presidential, 2);
        game.Custom.RemoveUnitedNations = CustomParameters.Removed;
        Assert.Equal([GameMenuOption.UnitedNations, Save, Load], Hidden);
    }

    [Fact]
    public void A_spectator_can_only_watch()
    {
        (game.X.Mode, game.X.TurnPass) = (GameMode.Spectator, 2);
        Assert.Equal([MainScreen, RanksAndPower, GameMenuOption.News, Settings, Screenshot, Community], Offered);
    }

    [Fact]
    public void A_fallen_country_can_look_back_and_load_but_gives_no_orders()
    {
        (game.typeOfGamePlaying, game.X.Civilians) = (GameType.Single, 0);
        Assert.Empty(Offered.Intersect([GameMenuOption.WarRoom, GameMenuOption.Technology, GameMenuOption.Diplomacy]));
        // None of the three may be hidden, which means that all of them are offered.
        Assert.Empty(Hidden.Intersect([GameMenuOption.News, Load, GameMenuOption.Achievements]));
    }
}
