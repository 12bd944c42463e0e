/*
 * Goes through the requests that the server must turn down: bad settings, too many worlds, changes
 * after the start, a full world and malformed forms. Most tests dump the tables, make the refused
 * requests, compare the dump, and then try a permitted request to show that the limit lies where
 * it should. The race and the malformed forms go through RawForms, which posts fields directly and
 * so can send what a game's own request would not.
 */
namespace Quendar.Server.Tests;

/// <summary>What the server refuses before a world's game begins. Every refusal leaves the tables as they were.</summary>
public sealed class WorldRulesTests
{
    public static TheoryData<StoreKind> Stores => StoreTheories.Available;

    // Each setting just outside its range; the kit's defaults pass.
    private static readonly (string Setting, Action<Kelvra_Handler> Change)[] BadSettings =
    [
        ("one seat", game => (game.playersPlaying, game.AIPlayersSelect) = (1, 53)),
        ("nine seats", game => (game.playersPlaying, game.AIPlayersSelect) = (9, 45)),
        ("no computer country", game => game.AIPlayersSelect = 0),
        ("more countries than the map", game => game.AIPlayersSelect = WorldSettings.Countries - 1),
        ("aggressiveness 0", game => game.Custom.Profile = 0),
        ("aggressiveness 7", game => game.Custom.Profile = 7),
        ("turn time 0", game => game.selectedTurnTime = 0),
        ("turn time 18", game => game.selectedTurnTime = 18),
        ("win conditions 0", game => game.selectedWinConditions = 0),
        // The rules know 1 to 12; a world of another code could never be won.
        ("win conditions 13", game => game.selectedWinConditions = 13),
        ("win conditions 15", game => game.selectedWinConditions = 15),
        ("scenario -1", game => game.gameScenario = -1),
        ("the custom scenario", game => game.gameScenario = OptionSwitches.CustomScenario),
        ("weapons removal 3", game => game.Custom.RemoveWmd = 3),
        ("United Nations removal -1", game => game.Custom.RemoveUnitedNations = -1),
    ];

    /// <summary>
    /// Each entry of BadSettings changes the default settings in one respect and must be refused
    /// for it. A player with a negative reputation is refused next, though his settings are good.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stores))]
    public async Task Settings_out_of_range_and_a_negative_reputation_create_nothing(StoreKind kind)
    {
        await using var server = await TestServer.Start(kind);
        using var player = new TestClient(server).Connected();
        var before = await WorldTables.Dump(server);

        foreach (var (setting, change) in BadSettings)
        {
            // Asserted as a condition so that the entry's name appears when it fails.
            Assert.True((int)CreateWorldAnswer.BadSettings == player.CreateWorld(change: change), setting);
            // The client must not take itself to be in a world after the refusal.
            Assert.Equal(0, player.Read(game => game.worldID));
        }
        Assert.Equal(before, await WorldTables.Dump(server));

        await WorldTables.SetReputation(server, player.Id(), -1);
        // Dumped again after the reputation is written, so that the comparison covers the refused
        // request and not the test's own change.
        before = await WorldTables.Dump(server);
        Assert.Equal((int)CreateWorldAnswer.NegativeReputation, player.CreateWorld());
        Assert.Equal(before, await WorldTables.Dump(server));

        // Reputation 0 is enough where -1 was not. The world that is then made has eight seats and
        // scenario 29, so these values must lie within the ranges.
        await WorldTables.SetReputation(server, player.Id(), 0);
        Assert.Equal((int)CreateWorldAnswer.Created, player.CreateWorld(seats: 8, change: game => game.gameScenario = 29));
    }

    /// <summary>
    /// Worlds that the player made and worlds he joined count together towards the limit, and it
    /// holds for creating and joining alike.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stores))]
    public async Task A_player_is_in_at_most_three_open_worlds(StoreKind kind)
    {
        await using var server = await TestServer.Start(kind);
        using var player = new TestClient(server).Connected();
        using var other = new TestClient(server).Connected();
        var theirs = other.NewWorld();
        var own = new[] { player.NewWorld(), player.NewWorld() };
        // Two worlds of his own and this one make three, so the next request of either kind must
        // fail.
        Assert.Equal((int)JoinWorldAnswer.Joined, player.Join(other.NewWorld()));

        var before = await WorldTables.Dump(server);
        Assert.Equal((int)CreateWorldAnswer.TooManyWorlds, player.CreateWorld());
        Assert.Equal((int)JoinWorldAnswer.TooManyWorlds, player.Join(theirs));
        Assert.Equal(before, await WorldTables.Dump(server));

        // A game under way still counts; a closed one is history and frees its place.
        await WorldTables.SetState(server, own[0], WorldState.Playing);
        Assert.Equal((int)CreateWorldAnswer.TooManyWorlds, player.CreateWorld());
        await WorldTables.SetState(server, own[0], WorldState.Drawn);
        // With one game drawn, two open worlds are left, and the join that was refused before now
        // succeeds.
        Assert.Equal((int)JoinWorldAnswer.Joined, player.Join(theirs));
    }

    /// <summary>
    /// The state is set to playing in the table, with one of the three seats still free, and every
    /// request that would alter the seats is tried by someone who could otherwise make it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stores))]
    public async Task Once_the_game_has_begun_its_seats_and_countries_are_fixed(StoreKind kind)
    {
        await using var server = await TestServer.Start(kind);
        using var host = new TestClient(server).Connected();
        using var guest = new TestClient(server).Connected();
        using var stranger = new TestClient(server).Connected();
        var world = host.NewWorld(seats: 3);
        guest.Join(world);
        await WorldTables.SetState(server, world, WorldState.Playing);

        var before = await WorldTables.Dump(server);
        // The world has a free seat, so the start alone is what keeps the stranger out.
        Assert.Equal((int)JoinWorldAnswer.AlreadyStarted, stranger.Join(world));
        Assert.Equal((int)LeaveWorldAnswer.CannotLeave, guest.Leave(world));
        Assert.Equal((int)WorldKickAnswer.AlreadyStarted, host.Kick(world, guest.Id()));
        Assert.Equal((int)DeleteWorldAnswer.AlreadyStarted, host.Delete(world));
        Assert.Equal((int)WorldSeatAnswer.AlreadyStarted, guest.ChooseCountry(world, 12));
        Assert.Equal((int)WorldSeatAnswer.AlreadyStarted, guest.Repair(world, 0, 0));
        // A player without a seat is told that first, before the question of whether the game has
        // begun.
        Assert.Equal((int)WorldSeatAnswer.NotInWorld, stranger.ChooseCountry(world, 12));
        Assert.Equal(before, await WorldTables.Dump(server));

        // Loading the world is still allowed, and brings the client the news that the game has
        // started.
        Assert.Equal((int)WorldSeatAnswer.Done, guest.Reload(world));
        Assert.Equal(1, guest.Read(game => game.gameStarted));
    }

    /// <summary>
    /// Eight players ask at the same time for the one seat beside the host's. If the check for a
    /// free seat and the taking of it were not one step, two of them could get in.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stores))]
    public async Task Of_many_players_racing_for_the_last_seat_exactly_one_gets_it(StoreKind kind)
    {
        await using var server = await TestServer.Start(kind);
        using var host = new TestClient(server).Connected();
        var world = host.NewWorld(seats: 2);
        var racers = Enumerable.Range(0, 8).Select(_ => new TestClient(server).Connected()).ToList();
        try
        {
            using var http = new HttpClient();
            // Posted as raw forms because these can be in flight together. The requests are all
            // started before any answer is awaited.
            var answers = await Task.WhenAll(racers.Select(racer => RawForms.Post(http, server, Script.WorldJoin,
                racer.Read(game => game.deviceUniqueID), ("worldID", world.ToString(System.Globalization.CultureInfo.InvariantCulture)),
                ("worldPassword", ""))));

            Assert.Equal(1, answers.Count(success => success == (int)JoinWorldAnswer.Joined));
            // The losers must hear that the world is full; an error from the clash of transactions
            // would fail here.
            Assert.All(answers, success => Assert.Contains(success, new[] { (int)JoinWorldAnswer.Joined, (int)JoinWorldAnswer.Full }));
            Assert.Equal((int)WorldSeatAnswer.Done, host.Reload(world));
            // The host and one winner: the count in the store must agree with the answers.
            Assert.Equal(2, host.Read(game => game.playersJoined));
        }
        finally
        {
            racers.ForEach(racer => racer.Dispose());
        }
    }

    /// <summary>
    /// Posts forms that break one rule at a time and expects the failure code of the script
    /// concerned. The codes differ by script, so each case carries its own.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stores))]
    public async Task A_form_that_lacks_a_field_or_holds_a_wrong_one_gets_the_scripts_failure(StoreKind kind)
    {
        await using var server = await TestServer.Start(kind);
        using var host = new TestClient(server).Connected();
        // A world that exists, so that a case fails for its form and not for want of a world.
        var world = host.NewWorld().ToString(System.Globalization.CultureInfo.InvariantCulture);
        var device = host.Read(game => game.deviceUniqueID);
        // A device that no account in this test has.
        var stranger = new string('a', 40);
        (string, string)[] create =
        [
            ("humanPlayers", "2"), ("AIPlayers", "52"), ("AIAggressiveness", "1"), ("turnTime", "1"), ("scenario", "0"),
            ("winConditions", "1"), ("removeWMD", "0"), ("removeUnitedNations", "0"),
        ];
        // The create fields leave out the password, which is what the first case lacks. The second
        // adds one that is a character too long, and the third is complete but comes from the
        // unknown device. The two searches fail in the same way: one has all its fields but option
        // 7, the other a good option and no further fields.
        var cases = new (Script Script, string Device, (string, string)[] Fields, int Failure)[]
        {
            (Script.WorldCreate, device, create, (int)CreateWorldAnswer.Malformed),
            (Script.WorldCreate, device, [.. create, ("worldPassword", new string('x', WorldSettings.PasswordLength + 1))],
                (int)CreateWorldAnswer.Malformed),
            (Script.WorldCreate, stranger, [.. create, ("worldPassword", "")], (int)CreateWorldAnswer.Malformed),
            (Script.WorldJoin, device, [("worldID", "one"), ("worldPassword", "")], (int)JoinWorldAnswer.Malformed),
            (Script.WorldJoin, device, [("worldID", world)], (int)JoinWorldAnswer.Malformed),
            (Script.WorldSelectCountry, device, [("worldID", world), ("selectedCountry", "55")], (int)WorldSeatAnswer.Malformed),
            (Script.WorldSelectCountry, device, [("worldID", world), ("selectedCountry", "0")], (int)WorldSeatAnswer.Malformed),
            (Script.WorldRepairDuplicate, device, [("worldID", world), ("countrySelect1", "0")], (int)WorldSeatAnswer.Malformed),
            (Script.WorldKick, device, [("worldID", world)], (int)WorldKickAnswer.Malformed),
            (Script.WorldDelete, stranger, [("worldID", world)], (int)DeleteWorldAnswer.Malformed),
            (Script.WorldLeave, device, [("worldID", "")], (int)LeaveWorldAnswer.Malformed),
            (Script.WorldsSearch, device, [("searchOption", "7"), ("searchWorldID", "0"), ("searchPlayerID", "0"),
                ("searchNumPlayers", "0"), ("searchScenario", "0"), ("searchTurnTime", "0"), ("searchWinCondition", "0")],
                (int)WorldListAnswer.Malformed),
            (Script.WorldsSearch, device, [("searchOption", "0")], (int)WorldListAnswer.Malformed),
            (Script.WorldsContinuePlay, stranger, [], (int)WorldListAnswer.Malformed),
        };

        var before = await WorldTables.Dump(server);
        using var http = new HttpClient();
        foreach (var (script, from, fields, failure) in cases)
        {
            var answer = await RawForms.Post(http, server, script, from, fields);
            // Names the script and the fields sent, since the loop would otherwise not tell which
            // case failed.
            Assert.True(failure == answer, $"{script.FileName()} with {string.Join(", ", fields.Select(field => field.Item1))}: {answer}");
        }
        // One comparison after the loop covers all the cases, as none of them may write anything.
        Assert.Equal(before, await WorldTables.Dump(server));
    }
}
