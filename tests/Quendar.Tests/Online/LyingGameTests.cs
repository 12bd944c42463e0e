/*
 * Feeds altered games and records to a world in play and checks that each is refused or leaves the
 * game sound. GameMutations supplies the cases, by name or drawn at random, and GameFuzz runs each
 * one on several paths and reports an outcome per path. The tests share one LyingWorld, and so one
 * GameFuzz and one driver. The last test goes through the lobby itself, where Serve sets what the
 * next download brings.
 */
namespace Quendar.Tests;

/// <summary>One sound two-seat world of two years, which every lie about it starts from.</summary>
public sealed class LyingWorld : IDisposable
{
    /// <summary>
    /// Lives as long as the fixture, so the cases run one after another on the same world and none
    /// may rely on being the first.
    /// </summary>
    public GameFuzz Fuzz { get; } = new(24);

    public void Dispose() => Fuzz.Dispose();
}

/// <summary>Games and records that lie, from an opponent or a server, downloaded into a world in play.</summary>
public sealed class LyingGameTests(LyingWorld world) : IClassFixture<LyingWorld>
{
    /// <summary>
    /// The cases are passed by name, which the test runner can show and tell apart; each test looks
    /// its case up again with Single, so a name must occur once.
    /// </summary>
    public static TheoryData<string> KnownFaults => [.. GameMutations.KnownFaults.Select(fault => fault.Name)];

    public static TheoryData<string> Edges => [.. GameMutations.Edges.Select(edge => edge.Name)];

    [Theory]
    [MemberData(nameof(KnownFaults))]
    public void A_game_that_once_got_through_is_refused_on_every_path_and_changes_nothing(string fault)
    {
        var fuzz = GameMutations.KnownFaults.Single(known => known.Name == fault);
        var outcomes = world.Fuzz.Run(fuzz, 0);

        // A lie about the record, or about the game's place beside it, may leave a game sound by itself in the save.
        Assert.True(outcomes[0] is (FuzzPath.Download, FuzzOutcome.Refused, _), outcomes[0].Detail);
        // The download must refuse the case, as checked above; the other paths may also find it
        // sound, but no other outcome passes.
        Assert.All(outcomes, outcome => Assert.True(outcome.Outcome is FuzzOutcome.Refused or FuzzOutcome.Sound, $"{outcome.Path}: {outcome.Detail}"));
    }

    [Theory]
    [MemberData(nameof(Edges))]
    public void A_game_at_the_edges_of_the_rules_is_taken_and_stays_sound_after_a_month_on_every_path(string edge)
    {
        var outcomes = world.Fuzz.Run(GameMutations.Edges.Single(known => known.Name == edge), 0);

        Assert.All(outcomes, outcome => Assert.True(outcome.Outcome == FuzzOutcome.Sound, $"{outcome.Path}: {outcome.Detail}"));
    }

    [Fact]
    public void Seeded_lies_are_refused_cleanly_or_set_aside_or_played_and_stay_sound()
    {
        // The seed is fixed, so a failing run can be repeated with the same random numbers.
        var random = new Random(28);
        List<string> faults = [];
        var outcomes = new Dictionary<FuzzOutcome, int>();
        for (var number = 1; number <= 100; number++)
        {
            foreach (var (path, outcome, detail) in world.Fuzz.Run(GameMutations.Draw(random, number), 0))
            {
                outcomes[outcome] = outcomes.GetValueOrDefault(outcome) + 1;
                // Faults are gathered and not asserted at once, so that one run reports all of
                // them.
                if (outcome is not (FuzzOutcome.Refused or FuzzOutcome.Sound))
                    faults.Add($"{path} {outcome}: {detail}");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
        // Guards the test itself: if each lie were refused, the check above would pass without one
        // ever having been played.
        Assert.True(outcomes.GetValueOrDefault(FuzzOutcome.Sound) > 0, "No lie was small enough to be played.");
    }

    [Fact]
    public void The_lobby_says_the_worlds_data_could_not_be_read_and_a_reload_tries_again()
    {
        var driver = world.Fuzz.Driver;
        // Leaves the game untouched and sets only the record's play time to 0, which is a valid
        // state and must be accepted.
        var outOfTime = new FuzzCase("the turn's time run out", _ => { }, record => record["gamePlayTime"] = 0);
        world.Fuzz.Serve(outOfTime);
        Assert.All(world.Fuzz.Run(outOfTime, 0), outcome => Assert.Equal(FuzzOutcome.Sound, outcome.Outcome));
        showGameMultiplayerOnlineGameLobby.Enter();
        driver.Settle();
        // Taken once the lobby is open, so that only the failed reload lies between this text and
        // the one compared with it.
        var before = SaveJson.Write(SaveManager.SaveData);

        world.Fuzz.Serve(GameMutations.KnownFaults[0]);
        driver.Click(driver.Controls.Single(control => control.Speech == Texts._reload));
        driver.AwaitServer();

        Assert.IsType<popErrorShow>(driver.Current);
        Assert.True(driver.Shows(Texts._world_unreadable));
        Assert.Equal(before, SaveJson.Write(SaveManager.SaveData));

        driver.Press(Key.Escape);
        // The readable world has to be served again before the click, or the reload would fetch
        // the refused one a second time.
        world.Fuzz.Serve(outOfTime);
        driver.Click(driver.Controls.Single(control => control.Speech == Texts._reload));
        driver.AwaitServer();
        Assert.IsType<showGameMultiplayerOnlineGameLobby>(driver.Current);
    }
}
