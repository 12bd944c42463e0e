/*
 * Tests what the player is told at the start of a turn. Briefing.Prepare updates the game and
 * returns the step to show, and Briefing.Compose then builds the report from the resulting state.
 * Begin sets up a world in the wanted mode, and Read runs the two calls in that order. The online
 * test skips Prepare, since it looks only at the line that states the goal.
 */
namespace Quendar.Core.Tests;

public sealed class BriefingTests : GameTest
{
    private const int Human = CountryId.Kenya;

    [Fact]
    public void Unlimited_money_is_refilled_and_the_fallen_are_struck_off()
    {
        Begin(GameMode.Custom, custom => custom.UnlimitedMoney = UnlimitedMoney.Humans);
        // A conquest is marked in the country's own cell of its own row. Country 2 falls this way
        // and country 3 by having no civilians, so both are inactive afterwards while 1 and 4
        // remain.
        RelationOf(2, 2) = Relation.ConqueredBy(Human);
        Edit(3, country => country.Civilians = 0);

        Briefing.Prepare();
        Assert.Equal(999_999_999, Country.Of(Human).Money);
        Assert.Equal([false, true, false, false, true], game.CheckActivePlayer[..5]);
    }

    /// <summary>
    /// Approval of 40 leads to the ballot only when no term is left; with one turn of term
    /// remaining the report is read as usual. The ElectionLost value in the approval field ends the
    /// game instead of calling another ballot.
    /// </summary>
    [Theory]
    [InlineData(40, 1, BriefingStep.Read)]
    [InlineData(40, 0, BriefingStep.Election)]
    [InlineData(CustomParameters.ElectionLost, 0, BriefingStep.GameOver)]
    public void A_president_faces_the_ballot_when_the_term_ends_and_never_again_after_losing(
        int approval, int term, BriefingStep step)
    {
        Begin(GameMode.Presidential, custom => (custom.Approval, custom.TermLeft) = (approval, term));

        Assert.Equal(step, Briefing.Prepare());
        // The comparison works both ways: the lost status and its reason must be set on GameOver
        // and must not both be set on the other steps.
        Assert.Equal(
            step == BriefingStep.GameOver, (game.GameEndStatus, game.GameEndType) == (GameEnd.Lost, Relation.LostElection));
    }

    [Theory]
    [InlineData(GameMode.Normal, 0, true)]
    [InlineData(GameMode.Spectator, 0, false)]
    [InlineData(GameMode.Custom, CustomParameters.Removed, false)]
    public void The_report_counts_allies_and_wars_and_calls_a_member_to_vote(GameMode mode, int unitedNations, bool isCalled)
    {
        Begin(mode, custom => custom.RemoveUnitedNations = unitedNations);
        Relate(Human, 1, Relation.Alliance);
        Relate(Human, 2, Relation.War);
        Relate(Human, 3, Relation.War);
        SaveManager.game.tblUnitedNationsResolutions.Add(new() { _resolutionID = 1, _senderID = 1, _targetID = 2 });

        var briefing = Read();
        // The first count is the single ally and the second the two wars; nothing was set up for
        // the other four.
        Assert.Equal([1, 2, 0, 0, 0, 0], briefing.Lines.Select(line => line.Count));
        Assert.Equal(isCalled, briefing.VoteCall is not null);
    }

    [Fact]
    public void A_new_infection_is_told_once_and_the_cure_counts_down()
    {
        Begin(GameMode.Zombies, _ => { });
        game.Zombies[CountryId.Chad] = 1;
        game.addZombiesData();
        game.newlyInfectedCountryID = CountryId.Chad;

        string[] standing = ["Turns until the cure is ready: 80.", "Infected countries: Chad."];
        // The first Read uses up the news of the infection, so the second one, with no change in
        // between, finds only the two standing lines.
        Assert.Equal(["The infection has reached Chad.", .. standing], Read().Situation);
        Assert.Equal(standing, Read().Situation);
    }

    [Fact]
    public void An_online_world_is_introduced_with_the_goal_of_its_own_win_condition()
    {
        BuildPlainWorld(Human);
        game.typeOfGamePlaying = GameType.Online;
        string GoalOf(int winConditions)
        {
            game.worldWinConditions = winConditions;
            // The country is loaded again after the win condition changes, so each goal is
            // composed from a freshly loaded state.
            game.X.Load(Human);
            return Briefing.Compose().Lines.Single(line => line.Icon == "stat_victory").Text;
        }

        Assert.Equal(Texts._online_goal_conquests.Counting(3), GoalOf(1));
        Assert.Equal(Texts._online_goal_conquests.Counting(15), GoalOf(5));
        Assert.Equal(Texts._online_goal_continent, GoalOf(6));
        Assert.Equal(Texts._online_goal_score.Counting(24), GoalOf(7));
        Assert.Equal(Texts._online_goal_score.Counting(72), GoalOf(11));
        Assert.Equal(Texts._online_goal_last_standing, GoalOf(12));
        // All twelve conditions must have a goal of their own, and none may fall back to the
        // general instruction that a single-player game shows.
        Assert.Equal(12, Enumerable.Range(1, 12).Select(GoalOf).Count(goal => goal != Texts._game_instructions477));

        game.typeOfGamePlaying = GameType.Single;
        Assert.Equal(Texts._game_instructions477, GoalOf(7));
    }

    private static void Begin(GameMode mode, Action<CustomParameters> customise)
    {
        // The custom settings are in place before the world is built; the turn number is edited
        // afterwards because it belongs to the country's record.
        customise(game.Custom);
        BuildPlainWorld(Human, mode);
        Edit(Human, country => country.TurnPass = 4);
    }

    private static Briefing Read()
    {
        Briefing.Prepare();
        return Briefing.Compose();
    }
}
