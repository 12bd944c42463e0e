using System.Globalization;
using System.Text.Json.Nodes;

namespace Quendar.Server.Tests;

/// <summary>
/// No seat decides another's fate: a seat is out when the stored game says that its country has fallen, or when it
/// gives up itself, and the last-standing win and the draw follow from that alone. An upload is of its own world, seats
/// and turn, or it is refused and changes nothing.
/// </summary>
public sealed class SeatFateTests
{
    public static TheoryData<StoreKind> Stores => StoreTheories.Available;

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task The_mover_puts_no_seat_out_by_its_word_and_wins_only_once_the_seat_has_gone(StoreKind kind)
    {
        await using var world = await OnlineWorld.Begun(kind, winConditions: 12);
        var (server, first) = (world.Server, world.Players[0]);
        var before = await world.Snapshot();

        // From month 1, the seat on turn says that the other seat's country fell, with no conquests, and claims the
        // last-standing win, or calls the draw.
        Assert.Equal((int)PlayerStatusAnswer.NotAllowed, world.Report(1, aboutSeat: 2, SeatStatus.Out, conquests: 0));
        Assert.Equal((int)PlayerStatusAnswer.NotAllowed, world.Report(1, aboutSeat: 1, SeatStatus.Winner, conquests: 0));
        Assert.Equal((int)PlayerStatusAnswer.NotAllowed, world.Report(1, aboutSeat: 1, SeatStatus.Draw, conquests: 0));
        Assert.Equal(before, await world.Snapshot());

        // Its upload says the same of the other seat: the turn is taken, the other seat plays on.
        var game = SoundGames.Packed(world.Id, 1, 1);
        Assert.Equal(1, await RawForm.Post(server, first, Script.GameUpdateData, RawForm.Upload(world.Id, 2, 1, game, statuses: [0, 1])));
        Assert.Equal([SeatStatus.Playing, SeatStatus.Playing], await world.Statuses());
        Assert.Equal(2, (await world.Row()).player_turn);
        Assert.Equal((int)PlayerStatusAnswer.NotAllowed, world.Report(1, aboutSeat: 1, SeatStatus.Winner, conquests: 0));
        Assert.Equal((int)PlayerStatusAnswer.NotAllowed, world.Report(1, aboutSeat: 2, SeatStatus.Out, conquests: 0));

        // The other seat gives up itself: now the mover is the last one standing.
        Assert.Equal(1, world.Report(2, aboutSeat: 2, SeatStatus.Out, conquests: 1));
        world.DownloadAll();
        Assert.True(world.CheckForWinner(1));
        var row = await world.Row();
        Assert.Equal([SeatStatus.Winner, SeatStatus.Out], await world.Statuses());
        Assert.Equal((3, first.Read(game => (long)game.uID)), (row.game_started, row.winner));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task A_seat_whose_country_falls_in_the_uploaded_game_goes_out_and_the_last_one_standing_wins(StoreKind kind)
    {
        await using var world = await OnlineWorld.Begun(kind, winConditions: 12);

        world.Play(1, game =>
        {
            game.X.Load(CountryId.Egypt);
            Losing.updateLosing(CountryId.Egypt, Relation.ConqueredBy(CountryId.Kenya));
            game.X.Civilians = 0;
            game.X.Store();
        });

        Assert.Equal([SeatStatus.Playing, SeatStatus.Out], await world.Statuses());
        Assert.Equal(1, world.Report(1, aboutSeat: 2, SeatStatus.Out, conquests: 0));
        Assert.True(world.CheckForWinner(1));
        Assert.Equal([SeatStatus.Winner, SeatStatus.Out], await world.Statuses());
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task The_movers_report_of_a_fall_stands_when_the_stored_game_bears_it_out(StoreKind kind)
    {
        int[] countries = [CountryId.Kenya, CountryId.Egypt, CountryId.Ghana];
        await using var world = await OnlineWorld.Begun(kind, countries);
        var (server, first) = (world.Server, world.Players[0]);

        // A game in which Ghana has fallen, stored as an older server stored it, with the third seat still in play.
        var fallen = SoundGames.Packed(world.Id, 1, 1, json => json["tblCountry"]!.AsArray()
            .First(row => row!["_PlayerID"]!.GetValue<int>() == CountryId.Ghana)!["_PlayerData"]![1] = 0, countries);
        Assert.Equal(1, await RawForm.Post(server, first, Script.GameUpdateData, RawForm.Upload(world.Id, 2, 1, fallen)));
        Assert.Equal([SeatStatus.Playing, SeatStatus.Playing, SeatStatus.Out], await world.Statuses());
        await server.Store.InTransaction(db => db.Execute("UPDATE seats SET status = 0 WHERE world_id = @Id AND seat = 3", new { world.Id }));

        Assert.Equal((int)PlayerStatusAnswer.NotAllowed, world.Report(1, aboutSeat: 2, SeatStatus.Out, conquests: 0));
        Assert.Equal(1, world.Report(1, aboutSeat: 3, SeatStatus.Out, conquests: 0));
        Assert.Equal([SeatStatus.Playing, SeatStatus.Playing, SeatStatus.Out], await world.Statuses());
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task An_upload_of_another_world_is_refused_and_changes_nothing(StoreKind kind)
    {
        await using var server = await TestServer.Start(kind);
        using var first = new TestClient(server).Connected();
        using var second = new TestClient(server).Connected();
        var one = await OnlineWorld.Seat(server, [first, second], [CountryId.Kenya, CountryId.Egypt]);
        one.Begin();
        var other = await OnlineWorld.Seat(server, [first, second], [CountryId.Kenya, CountryId.Egypt]);
        other.Begin();

        // The first player's turn of the world it is playing, sent as it was to the other world, where it is on turn too.
        first.Do(game => game.selectedWorldID = (int)one.Id);
        OnlineWorld.Download(first);
        first.Do(game =>
        {
            PassTurnProcess.Pass();
            game.PostGameMultiplayerUpdateGameData();
        });
        Assert.Equal(1, first.Read(game => game.updateGameDataStatus));
        var taken = (await one.Row()).game_data!;
        var before = await other.Snapshot();

        Assert.Equal((int)GameUpdateAnswer.BadGameData, await RawForm.Post(server, first, Script.GameUpdateData, RawForm.Upload(other.Id, 2, 1, taken)));
        Assert.Equal(before, await other.Snapshot());
        Assert.Equal((int)GameCreateAnswer.AlreadyCreated, await RawForm.Post(server, first, Script.GameCreate,
            ("worldID", other.Id.ToString(CultureInfo.InvariantCulture)), ("gameData", taken)));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task An_upload_on_another_turn_than_its_form_is_refused_its_player_told_and_both_seats_play_on(StoreKind kind)
    {
        await using var world = await OnlineWorld.Begun(kind);
        var first = world.Players[0];
        var before = await world.Snapshot();

        // The first seat's game, played its turn, with every country counted a month on, as its form is not.
        first.Do(game =>
        {
            PassTurnProcess.Pass();
            var pending = GameUpdateDataRequest.Prepare(game);
            var json = JsonNode.Parse(CompressString.Decompress(pending.gameData))!;
            foreach (var row in json["tblCountry"]!.AsArray())
                row!["_PlayerData"]![Country.TurnPassPosition] = row["_PlayerData"]![Country.TurnPassPosition]!.GetValue<int>() + 1;
            pending.gameData = CompressString.Compress(json.ToJsonString());
            PendingUploads.Keep(pending);
            game.updateGameDataStatus = 0;
            game.PostGameMultiplayerUpdateGameData();
        });

        var answer = first.Read(game => game.updateGameDataStatus);
        Assert.Equal((int)GameUpdateAnswer.BadGameData, answer);
        Assert.Equal(MessageCode.TurnDataDamaged, GameUpdateDataRequest.RefusalOf(answer));
        Assert.Null(first.Read(_ => SaveManager.SaveData.pendingUploads));
        Assert.Equal(before, await world.Snapshot());

        // Both seats download the world as it stood, and the turn goes round.
        world.DownloadAll();
        world.Play(1);
        world.Play(2);
        Assert.Equal((1, 2), ((await world.Row()).player_turn, (await world.Row()).game_turn_number));
    }
}
