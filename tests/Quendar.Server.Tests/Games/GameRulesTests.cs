/*
 * Checks the server's answers to the game scripts, partly through test clients that run the game's
 * own calls and partly through raw posts, which can carry what those calls would not send. Several
 * refusals are checked against a snapshot of the world from before, so that one which still writes
 * something fails. States that are slow or impossible to reach by play are written with SQL or
 * reached by moving the test clock. A win is judged by the uploaded game, so the tests of wins
 * first upload one with chosen conquests or scores.
 */
using System.Globalization;

namespace Quendar.Server.Tests;

/// <summary>Who may start, download and report in a world, what the clock does to a world left alone, and downloads that break.</summary>
public sealed class GameRulesTests
{
    public static TheoryData<StoreKind> Stores => StoreTheories.Available;

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task Only_the_creator_starts_a_full_world_of_distinct_countries_once(StoreKind kind)
    {
        await using var server = await TestServer.Start(kind);
        using var first = new TestClient(server).Connected();
        using var second = new TestClient(server).Connected();
        var twice = await OnlineWorld.Seat(server, [first, second], [CountryId.Kenya, CountryId.Ghana]);
        // The world scripts never let two seats take one country; a database written by hand might.
        await server.Store.InTransaction(db => db.Execute("UPDATE seats SET country = @country WHERE world_id = @Id",
            new { country = CountryId.Kenya, twice.Id }));
        // Here the second player is the creator, unlike in the other two worlds, so it must also
        // be the one who posts the start below; otherwise the answer could be NotTheCreator. With
        // the first player joined, two of the three seats are taken.
        Assert.Equal((int)CreateWorldAnswer.Created, second.CreateWorld(seats: 3));
        var notFull = second.Read(game => game.worldID);
        Assert.Equal((int)JoinWorldAnswer.Joined, first.Join(notFull));
        var world = await OnlineWorld.Seat(server, [first, second], [CountryId.Kenya, CountryId.Egypt]);
        var game = SoundGames.Packed(world.Id, 1, 0);
        (string, string)[] Create(long id, string data) => [("worldID", id.ToString(CultureInfo.InvariantCulture)), ("gameData", data)];

        // The packed game names the third world but is posted to the two others as well. A game of
        // another world is answered with BadGameData further down, so NotFull and SameCountryTwice
        // here also show that the seats are judged before the game data.
        Assert.Equal((int)GameCreateAnswer.NotFull, await RawForm.Post(server, second, Script.GameCreate, Create(notFull, game)));
        Assert.Equal((int)GameCreateAnswer.SameCountryTwice, await RawForm.Post(server, first, Script.GameCreate, Create(twice.Id, game)));
        Assert.Equal((int)GameCreateAnswer.NotTheCreator, await RawForm.Post(server, second, Script.GameCreate, Create(world.Id, game)));
        Assert.Equal((int)GameCreateAnswer.BadGameData, await RawForm.Post(server, first, Script.GameCreate, Create(world.Id, "AAAA")));
        Assert.Equal((int)GameCreateAnswer.NoSuchWorld, await RawForm.Post(server, first, Script.GameCreate, Create(999, game)));
        // The slice keeps the worldID field alone, as a download sends no game.
        Assert.Equal((int)GameGetDataAnswer.NoGame, await RawForm.Post(server, second, Script.GameGetData, Create(world.Id, "")[..1]));
        // A sound first game of another world, or on another turn than the first, starts nothing.
        var unstarted = await world.Snapshot();
        Assert.Equal((int)GameCreateAnswer.BadGameData, await RawForm.Post(server, first, Script.GameCreate, Create(world.Id, SoundGames.Packed(notFull, 1, 0))));
        Assert.Equal((int)GameCreateAnswer.BadGameData, await RawForm.Post(server, first, Script.GameCreate, Create(world.Id, SoundGames.Packed(world.Id, 2, 0))));
        Assert.Equal(unstarted, await world.Snapshot());

        world.Begin();
        second.Do(game => game.PostGameMultiplayerCheckGame());
        Assert.Equal((int)GameCheckAnswer.HasGame, second.Read(game => game.checkGameStatus));
        var before = await world.Snapshot();
        // The right creator with a sound first game is still refused, because the world has its
        // game already and this is other data than Begin uploaded. Only the repeat of the same
        // upload, below, gets a 1.
        Assert.Equal((int)GameCreateAnswer.AlreadyCreated, await RawForm.Post(server, first, Script.GameCreate, Create(world.Id, game)));
        // The creator's own upload sent again, as after a lost answer, is answered as made.
        first.Do(game => game.PostGameMultiplayerCreateGame());
        Assert.Equal(1, first.Read(game => game.createGameStatus));
        Assert.Equal(before, await world.Snapshot());
    }

    /// <summary>
    /// Seats count from 1, and 3 stands for a stranger who has no seat. The rows assume a world
    /// that has just begun, with seat 1 on turn, so a row with reporter 2 is a report out of turn.
    /// The last two rows tell apart a stranger who is reported on and a stranger who reports.
    /// </summary>
    public static TheoryData<string, int, int, SeatStatus, int, int> RefusedReports => new()
    {
        // reporter's seat, the seat reported on, the status, the conquests, the answer
        { "a win reported by a seat not on turn", 2, 2, SeatStatus.Winner, 3, (int)PlayerStatusAnswer.NotAllowed },
        { "another seat put out by a seat not on turn", 2, 1, SeatStatus.Out, 0, (int)PlayerStatusAnswer.NotAllowed },
        { "a surrender of another seat by the seat on turn", 1, 2, SeatStatus.Out, 1, (int)PlayerStatusAnswer.NotAllowed },
        { "a draw while two seats play", 1, 1, SeatStatus.Draw, 0, (int)PlayerStatusAnswer.NotAllowed },
        { "a draw called for another seat", 1, 2, SeatStatus.Draw, 0, (int)PlayerStatusAnswer.NotAllowed },
        { "a status the clock alone gives", 1, 2, SeatStatus.Skipped, 0, (int)PlayerStatusAnswer.NotAllowed },
        { "playing again", 1, 1, SeatStatus.Playing, 0, (int)PlayerStatusAnswer.NotAllowed },
        { "a player with no seat", 1, 3, SeatStatus.Out, 0, (int)PlayerStatusAnswer.NoSuchSeat },
        { "a stranger", 3, 1, SeatStatus.Out, 0, (int)PlayerStatusAnswer.NotAMember },
    };

    [Theory]
    [MemberData(nameof(RefusedReports))]
    public async Task A_report_that_the_rules_do_not_allow_is_refused_and_changes_nothing(
        string why, int reporter, int about, SeatStatus status, int conquests, int expected)
    {
        await using var world = await OnlineWorld.Begun();
        var (server, first, second) = (world.Server, world.Players[0], world.Players[1]);
        using var stranger = new TestClient(server).Connected();
        // The order matters: number n of a row is entry n - 1 here, so reporter 3 is people[2],
        // the stranger.
        TestClient[] people = [first, second, stranger];
        var before = await world.Snapshot();

        var answer = await RawForm.Post(server, people[reporter - 1], Script.GameUpdatePlayerStatus,
            ("worldID", world.Id.ToString(CultureInfo.InvariantCulture)),
            ("playerID", people[about - 1].Read(game => game.uID).ToString(CultureInfo.InvariantCulture)),
            ("playerStatus", ((int)status).ToString(CultureInfo.InvariantCulture)),
            ("conquestCountry", conquests.ToString(CultureInfo.InvariantCulture)));

        Assert.True(expected == answer, why);
        Assert.Equal(before, await world.Snapshot());
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task A_win_that_the_stored_game_does_not_bear_out_is_refused_changes_nothing_and_is_logged(StoreKind kind)
    {
        await using var world = await OnlineWorld.Begun(kind, winConditions: 1);
        var (server, first, second) = (world.Server, world.Players[0], world.Players[1]);
        // Kenya is seat 1's country. With 2 conquests in the stored game, a report that claims 3
        // has to fail, whichever seat it names.
        world.Play(1, game => OnlineWorld.Conquer(game, CountryId.Kenya, 2));
        var before = await world.Snapshot();

        // The seat that uploaded last names itself, or the other seat, with more conquests than the game holds.
        Assert.Equal((int)PlayerStatusAnswer.NotAllowed, world.Report(1, aboutSeat: 1, SeatStatus.Winner, conquests: 3));
        Assert.Equal((int)PlayerStatusAnswer.NotAllowed, world.Report(1, aboutSeat: 2, SeatStatus.Winner, conquests: 3));
        Assert.Equal(before, await world.Snapshot());
        Assert.Equal(2, server.Log.Lines.Count(line => line.Contains("does not bear out", StringComparison.Ordinal)));
        Assert.False(first.Read(_ => Multiplayer.checkWinningConditions()));

        // Conquests add up over the uploads: 2 from seat 1's game and 1 from this one make 3, and
        // the game's own check turns from false to true.
        world.Play(2, game => OnlineWorld.Conquer(game, CountryId.Kenya, 1));
        Assert.True(second.Read(_ => Multiplayer.checkWinningConditions()));
        Assert.Equal((int)PlayerStatusAnswer.NotAllowed, world.Report(2, aboutSeat: 2, SeatStatus.Winner, conquests: 3));
        // The report claims 9 conquests, yet the row below holds 3: the number is taken from the
        // stored game, and the reported one only must not be relied on.
        Assert.Equal(1, world.Report(2, aboutSeat: 1, SeatStatus.Winner, conquests: 9));
        var row = await world.Row();
        Assert.Equal((3, first.Read(game => (long)game.uID), 3), (row.game_started, row.winner, row.winner_conquests));
    }

    /// <summary>
    /// The second value is the seat whose win has to be accepted, with 0 for none. The turns on
    /// both sides of 24 show that the rule holds on that turn alone, not from it onwards.
    /// </summary>
    [Theory]
    [InlineData(23, 0)]
    [InlineData(24, 2)]
    [InlineData(25, 0)]
    public async Task A_win_on_score_stands_only_at_the_turn_of_its_rule_and_only_for_the_best_score(int turn, int winner)
    {
        await using var server = await TestServer.Start();
        using var raw = new RawClient(server);
        RawPlayer[] players = [new(raw), new(raw)];
        var world = await RawPlayer.OpenWorld(players, winConditions: 7);
        // Setting the counter by hand saves playing the months before. For turn 24 it is set to
        // 23, and the upload that follows brings number 24.
        await server.Store.InTransaction(db => db.Execute("UPDATE worlds SET game_turn_number = @turn WHERE id = @world", new { turn = turn - 1, world }));
        Assert.Equal((int)GameUpdateAnswer.Updated, await players[0].Upload(turn, RawPlayer.Scored(world, turn, 1, (1, 50), (2, 70)), seats: 2));

        // Seat 1 has just uploaded and makes both reports. Its own 50 points are below seat 2's
        // 70, so naming itself is refused on all three turns. That refusal leaves the world open,
        // and the second report then shows whether the turn is right: Done for 24, NotAllowed for
        // 23 and 25.
        Assert.Equal((int)PlayerStatusAnswer.NotAllowed, await players[0].Report(players[0], SeatStatus.Winner));
        Assert.Equal(winner == 2 ? (int)PlayerStatusAnswer.Done : (int)PlayerStatusAnswer.NotAllowed,
            await players[0].Report(players[1], SeatStatus.Winner));
    }

    [Fact]
    public async Task The_mover_may_name_a_seat_that_is_out_the_winner()
    {
        await using var world = await OnlineWorld.Begun();
        var second = world.Players[1];
        // Seat 2 gives up while seat 1 is on turn. A seat may report this of itself out of turn,
        // though it may not report its own win then.
        Assert.Equal(1, world.Report(2, aboutSeat: 2, SeatStatus.Out, conquests: 1));

        // The surrendered seat's country plays on and reaches the conquests first.
        world.DownloadAll();
        world.Play(1, game => OnlineWorld.Conquer(game, CountryId.Egypt, 4));
        Assert.Equal(1, world.Report(1, aboutSeat: 2, SeatStatus.Winner, conquests: 4));
        // The same report sent twice is answered with 1 both times, and the row below still shows
        // one win with 4 conquests.
        Assert.Equal(1, world.Report(1, aboutSeat: 2, SeatStatus.Winner, conquests: 4));

        var row = await world.Row();
        // The win replaces the Out of seat 2, while seat 1, which was still playing, ends as Out.
        Assert.Equal([SeatStatus.Out, SeatStatus.Winner], await world.Statuses());
        Assert.Equal((3, second.Read(game => (long)game.uID), 4), (row.game_started, row.winner, row.winner_conquests));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task A_world_left_alone_puts_every_seat_out_and_closes_as_a_draw_once(StoreKind kind)
    {
        await using var world = await OnlineWorld.Begun(kind);
        var (server, first, second) = (world.Server, world.Players[0], world.Players[1]);

        // One jump covers all the turns that both seats miss. The figures below are read after two
        // downloads, so a second one that counted misses or the draw again would show in them.
        server.Clock.Advance(TimeSpan.FromDays(365));
        OnlineWorld.Download(second);
        OnlineWorld.Download(first);

        var row = await world.Row();
        // In a drawn world both game_started and winner are 4, where a won world has 3 and the
        // winner's player ID. The last turn is still 1, as nobody played.
        Assert.Equal((4, 4L, 2 * TurnClock.MissesToPutOut, 1), (row.game_started, row.winner, row.total_skips, row.last_turn_num));
        Assert.All(await world.Seats(), seat => Assert.Equal((SeatStatus.Draw, 3, 3), (seat.Status, seat.skips, seat.skips_in_a_row)));
        Assert.Equal((4, 3, 3), second.Read(game => (game.gameStatus, game.playerSkips[1], game.playerSkips[2])));
        foreach (var seat in new[] { 1, 2 })
        {
            // Each account pays for three missed turns and once for being put out. A draw that was
            // settled twice would show as 2 draws here.
            var account = await world.Account(seat);
            Assert.Equal((1, 25, 3 * TurnClock.MissedTurnReputation + TurnClock.PutOutReputation),
                (account.draws, account.score, account.reputation));
        }
    }

    [Theory]
    [InlineData("a length prefix of 2,000,000,000")]
    [InlineData("a text that is no game")]
    [InlineData("no such world")]
    public async Task A_download_that_does_not_read_whole_leaves_the_game_and_the_record_as_they_were(string fault)
    {
        await using var world = await OnlineWorld.Begun();
        var (server, second) = (world.Server, world.Players[1]);
        world.Play(1);

        // The first case keeps the compressed form of a small text but replaces its first four
        // bytes, the length prefix, with the named size. The second unpacks well but holds no
        // game. Null stands for the third case, which leaves the database alone and asks for a
        // world that does not exist.
        var broken = fault switch
        {
            "a length prefix of 2,000,000,000" => Convert.ToBase64String([0x00, 0x94, 0x35, 0x77, .. Convert.FromBase64String(CompressString.Compress("{}"))[4..]]),
            "a text that is no game" => CompressString.Compress("{\"tblCountry\":[]}"),
            _ => null,
        };
        if (broken is not null)
            await server.Store.InTransaction(db => db.Execute("UPDATE worlds SET game_data = @broken, player_turn = 1 WHERE id = @Id", new { broken, world.Id }));
        // These values come from the client's own memory, so the change just made in the database
        // does not show in them.
        var before = second.Read(game => (game.playerTurn, game.gameTurnNumber, game.db.verifyPlayingGame(), game.gameData));

        second.Do(game =>
        {
            // The status is cleared first, so that an answer left from an earlier download cannot
            // pass for this one's.
            game.getGameDataStatus = 0;
            if (broken is null)
                game.selectedWorldID = 999;
            game.PostGameMultiplayerGetGameData();
        });

        // A download that breaks while it is read leaves the status at the 0 set above and raises
        // serverCallErrorCheck. An unknown world is a regular answer: it sets the status and
        // raises no error.
        var expectedStatus = broken is null ? (int)GameGetDataAnswer.NoSuchWorld : 0;
        Assert.Equal(expectedStatus, second.Read(game => game.getGameDataStatus));
        Assert.Equal(broken is not null, second.Read(game => game.serverCallErrorCheck));
        Assert.Equal(before, second.Read(game => (game.playerTurn, game.gameTurnNumber, game.db.verifyPlayingGame(), game.gameData)));
        // Pins what the client held before the download, as two equally broken states would also
        // compare as equal.
        Assert.Equal(54, before.Item3);
    }
}
