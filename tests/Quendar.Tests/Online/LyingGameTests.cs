namespace Quendar.Tests;

/// <summary>One sound two-seat world of two years, which every lie about it starts from.</summary>
public sealed class LyingWorld : IDisposable
{
    public GameFuzz Fuzz { get; } = new(24);

    public void Dispose() => Fuzz.Dispose();
}

/// <summary>Games and records that lie, from an opponent or a server, downloaded into a world in play.</summary>
public sealed class LyingGameTests(LyingWorld world) : IClassFixture<LyingWorld>
{
    public static TheoryData<string> KnownFaults => [.. GameMutations.KnownFaults.Select(fault => fault.Name)];

    [Theory]
    [MemberData(nameof(KnownFaults))]
    public void A_game_that_once_got_through_is_refused_and_changes_nothing(string fault)
    {
        var outcome = world.Fuzz.Run(GameMutations.KnownFaults.Single(known => known.Name == fault), 0, out var detail);

        Assert.True(outcome == FuzzOutcome.Refused, detail);
    }

    [Fact]
    public void Seeded_lies_are_refused_cleanly_or_played_with_the_save_readable()
    {
        var random = new Random(28);
        List<string> faults = [];
        var outcomes = new Dictionary<FuzzOutcome, int>();
        for (var number = 1; number <= 200; number++)
        {
            var outcome = world.Fuzz.Run(GameMutations.Draw(random, number), 0, out var detail);
            outcomes[outcome] = outcomes.GetValueOrDefault(outcome) + 1;
            if (outcome is not (FuzzOutcome.Refused or FuzzOutcome.Sound))
                faults.Add($"{outcome}: {detail}");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.True(outcomes.GetValueOrDefault(FuzzOutcome.Sound) > 0, "No lie was small enough to be played.");
    }

    [Fact]
    public void The_lobby_says_the_worlds_data_could_not_be_read_and_a_reload_tries_again()
    {
        var driver = world.Fuzz.Driver;
        var outOfTime = new FuzzCase("the turn's time run out", _ => { }, record => record["gamePlayTime"] = 0);
        world.Fuzz.Serve(outOfTime);
        Assert.Equal(FuzzOutcome.Sound, world.Fuzz.Run(outOfTime, 0, out var detail));
        showGameMultiplayerOnlineGameLobby.Enter();
        driver.Settle();
        var before = SaveJson.Write(SaveManager.SaveData);

        world.Fuzz.Serve(GameMutations.KnownFaults[0]);
        driver.Click(driver.Controls.Single(control => control.Speech == Texts._reload));
        driver.AwaitServer();

        Assert.IsType<popErrorShow>(driver.Current);
        Assert.True(driver.Shows(Texts._world_unreadable));
        Assert.Equal(before, SaveJson.Write(SaveManager.SaveData));

        driver.Press(Key.Escape);
        world.Fuzz.Serve(outOfTime);
        driver.Click(driver.Controls.Single(control => control.Speech == Texts._reload));
        driver.AwaitServer();
        Assert.IsType<showGameMultiplayerOnlineGameLobby>(driver.Current);
    }
}
