using System.Buffers.Binary;
using System.Text;
using System.Text.Json.Nodes;

namespace Quendar.Server.Tests;

/// <summary>Each turn is taken once: resends, restarts, races, and uploads that break the rules.</summary>
public sealed class UploadTests
{
    public static TheoryData<StoreKind> Stores => StoreTheories.Available;

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task An_upload_that_fails_stays_pending_across_a_restart_and_is_taken_once(StoreKind kind)
    {
        await using var world = await OnlineWorld.Begun(kind);
        var (server, first) = (world.Server, world.Players[0]);
        var dead = Deployment.For("http://127.0.0.1:1/", server.Keys);

        first.Do(game =>
        {
            game.db.addMultiplayerFriendsData(new() { _id = 1, _friendNickname = "Zanele" });
            PassTurnProcess.Pass();
            Deployment.Current = dead;
            game.PostGameMultiplayerUpdateGameData();
        });
        Assert.True(first.Read(game => game.serverCallErrorCheck));
        var pending = first.Read(game => PendingUploads.Of(game.selectedWorldID));
        Assert.NotNull(pending);
        Assert.Equal((1, 1), ((await world.Row()).player_turn, (await world.Row()).game_turn_number));

        // A resend after a restart sends the upload that was kept, not the game as it now stands.
        first.Restart();
        first.Connected();
        first.Do(game =>
        {
            game.selectedWorldID = (int)world.Id;
            game.db.emptyPlayersData();
            game.PostGameMultiplayerUpdateGameData();
        });
        Assert.Equal(1, first.Read(game => game.updateGameDataStatus));
        Assert.Null(first.Read(_ => SaveManager.SaveData.pendingUploads));
        var row = await world.Row();
        Assert.Equal((2, pending.gameData), (row.player_turn, row.game_data));

        // The online lists travel empty, but for the world itself: the uploader's friends stay on its own device.
        var uploaded = CompressString.Decompress(row.game_data!);
        Assert.DoesNotContain("Zanele", uploaded);
        foreach (var list in new[] { "tblMultiplayerFriends", "tblMultiplayerHistory", "tblMultiplayerMessages", "tblMultiplayerPlayersList" })
            Assert.Contains($"\"{list}\":[]", uploaded);
        Assert.Equal([(int)world.Id], SaveManager.ReadOnline(uploaded).tblMultiplayerWorlds.Select(kept => kept._worldID));

        // The same upload once more, as after a lost answer: taken already, so answered 1, and nothing changes.
        var before = await world.Snapshot();
        var fields = RawForm.Upload(world.Id, pending.playerTurn, pending.gameTurnNumber, pending.gameData, pending.playerStatus);
        Assert.Equal(1, await RawForm.Post(server, first, Script.GameUpdateData, fields));
        Assert.Equal(before, await world.Snapshot());

        // A download that finds the pending upload in the world knows it was taken, and keeps it no longer.
        first.Do(_ => PendingUploads.Keep(pending));
        OnlineWorld.Download(first);
        Assert.Null(first.Read(_ => SaveManager.SaveData.pendingUploads));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task Of_uploads_racing_for_one_turn_exactly_one_is_taken(StoreKind kind)
    {
        await using var world = await OnlineWorld.Begun(kind);
        var (server, first) = (world.Server, world.Players[0]);

        var answers = await Task.WhenAll(Enumerable.Range(0, 8).Select(variant => RawForm.Post(server, first, Script.GameUpdateData,
            RawForm.Upload(world.Id, 2, 1, SoundGames.Packed(world.Id, 1, variant)))));

        Assert.Single(answers, answer => answer == (int)GameUpdateAnswer.Updated);
        Assert.All(answers.Where(answer => answer != 1), answer => Assert.Equal((int)GameUpdateAnswer.NotYourTurn, answer));
        var row = await world.Row();
        Assert.Equal((2, 1), (row.player_turn, row.game_turn_number));
    }

    [Fact]
    public async Task The_game_comes_back_from_the_server_with_every_character_of_its_texts()
    {
        await using var world = await OnlineWorld.Begun();
        var (first, second) = (world.Players[0], world.Players[1]);
        const string Marks = "-1,+2,-30,4";

        first.Do(game =>
        {
            PassTurnProcess.Pass();
            game.db.addSpyNews(new()
            {
                _SpyID = 9_999,
                _PrimarySPlayerID = CountryId.Kenya,
                _SpyTurnNumber = Country.Of(CountryId.Kenya).TurnPass,
                _SpyArray = Marks,
            });
            game.PostGameMultiplayerUpdateGameData();
        });
        OnlineWorld.Download(second);

        Assert.Equal(Marks, second.Read(game => game.db.getSpyNewsID(9_999)?._SpyArray));
        Assert.StartsWith("AwAAAB+L", CompressString.Compress("{ }"));
    }

    [Fact]
    public async Task A_turn_that_goes_round_without_the_month_leaves_the_month_to_the_next_seat()
    {
        await using var world = await OnlineWorld.Begun(countries: [CountryId.Kenya, CountryId.Egypt, CountryId.Ghana]);
        var (server, first, second) = (world.Server, world.Players[0], world.Players[1]);
        int[] countries = [CountryId.Kenya, CountryId.Egypt, CountryId.Ghana];
        var game = SoundGames.Packed(world.Id, 1, 1, countries: countries);

        Assert.Equal(1, await RawForm.Post(server, first, Script.GameUpdateData, RawForm.Upload(world.Id, 2, 1, game)));
        // The last seat gives up while the second moves, whose game, not knowing, leaves the month to it.
        Assert.Equal(1, world.Report(3, aboutSeat: 3, SeatStatus.Out, conquests: 1));
        Assert.Equal(2, (await world.Row()).player_turn);
        Assert.Equal(1, await RawForm.Post(server, second, Script.GameUpdateData, RawForm.Upload(world.Id, 3, 1, game)));
        Assert.Equal((1, 1, 1), ((await world.Row()).player_turn, (await world.Row()).initiate_turn, (await world.Row()).game_turn_number));

        Assert.Equal(1, await RawForm.Post(server, first, Script.GameUpdateData, RawForm.Upload(world.Id, 2, 2, SoundGames.Packed(world.Id, 2, 2, countries: countries))));
        Assert.Equal((2, 0, 2), ((await world.Row()).player_turn, (await world.Row()).initiate_turn, (await world.Row()).game_turn_number));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task A_copy_held_up_until_its_seat_is_on_turn_again_under_the_same_number_changes_nothing(StoreKind kind)
    {
        await using var world = await OnlineWorld.Begun(kind);
        var (server, first, second) = (world.Server, world.Players[0], world.Players[1]);

        // The second seat plays the month, so the first moves under the number it ends with, and the second is on turn
        // again under that same number: there its own copy, taken long since, arrives once more.
        var opening = RawForm.Upload(world.Id, 2, 1, SoundGames.Packed(world.Id, 1, 11));
        Assert.Equal(1, await RawForm.Post(server, first, Script.GameUpdateData, opening));
        var month = RawForm.Upload(world.Id, 1, 2, SoundGames.Packed(world.Id, 2, 22));
        Assert.Equal(1, await RawForm.Post(server, second, Script.GameUpdateData, month));
        Assert.Equal(1, await RawForm.Post(server, first, Script.GameUpdateData, RawForm.Upload(world.Id, 2, 2, SoundGames.Packed(world.Id, 2, 12))));
        var before = await world.Snapshot();

        Assert.Equal(1, await RawForm.Post(server, second, Script.GameUpdateData, month));
        // The first seat's opening copy comes out of turn as well: taken long since, so not refused.
        Assert.Equal(1, await RawForm.Post(server, first, Script.GameUpdateData, opening));

        Assert.Equal(before, await world.Snapshot());
        Assert.Equal((2, 2, SoundGames.Packed(world.Id, 2, 12)), ((await world.Row()).player_turn, (await world.Row()).game_turn_number, (await world.Row()).game_data));
    }

    public static TheoryData<string, int, int, string> RefusedUploads => new()
    {
        { "out of turn", 2, 1, SoundGames.Packed(0, 1, 0) },
        { "a turn number two ahead", 1, 3, SoundGames.Packed(0, 1, 0) },
        { "a turn number behind", 1, 0, SoundGames.Packed(0, 1, 0) },
        { "broken Base64", 1, 1, "AwAAAB+L*not base64*" },
        { "broken gzip", 1, 1, Convert.ToBase64String([3, 0, 0, 0, 0x1f, 0x8b, 9, 9, 9, 9, 9, 9, 9, 9, 9, 9, 9, 9, 9, 9, 9, 9, 9, 9]) },
        { "a length prefix of -1", 1, 1, WithPrefix(-1) },
        { "a length prefix of 2,000,000,000", 1, 1, WithPrefix(2_000_000_000) },
        { "a length prefix one short", 1, 1, WithPrefix(Encoding.UTF8.GetByteCount("{\"a\":1}") - 1) },
        { "no game at all", 1, 1, "" },
        { "a game of no countries", 1, 1, Packed("{\"tblCountry\":[]}") },
        { "a game that unpacks to more than a game can be", 1, 1, SoundGames.Packed(0, 1, 0, json => json["padding"] = new string(' ', Limits.GameText)) },
        { "a seat's country outside the continent", 1, 1, SoundGames.Packed(0, 1, 0, json => json["tblCountry"]![39]!["_PlayerID"] = 55) },
        { "prisoners from no country", 1, 1, SoundGames.Packed(0, 1, 0, json => json["tblPoW"]!.AsArray().Add(
            new JsonObject { ["_countryPOWHolderID"] = 39, ["_countryPOWOriginID"] = -1, ["_countPOW"] = 5 })) },
    };

    [Theory]
    [MemberData(nameof(RefusedUploads))]
    public async Task An_upload_that_breaks_a_rule_is_refused_and_changes_nothing(string why, int sender, int turnNumber, string gameData)
    {
        await using var world = await OnlineWorld.Begun();
        var server = world.Server;
        using var stranger = new TestClient(server).Connected();
        var before = await world.Snapshot();

        var answer = await RawForm.Post(server, world.Players[sender - 1], Script.GameUpdateData,
            RawForm.Upload(world.Id, 2, turnNumber, gameData));

        Assert.NotEqual(1, answer);
        Assert.True(Enum.IsDefined((GameUpdateAnswer)answer), why);
        Assert.Equal(before, await world.Snapshot());
        Assert.Equal((int)GameUpdateAnswer.NotAMember, await RawForm.Post(server, stranger, Script.GameUpdateData,
            RawForm.Upload(world.Id, 2, 1, SoundGames.Packed(world.Id, 1, 0))));
        Assert.Equal((int)GameGetDataAnswer.NotAMember, await RawForm.Post(server, stranger, Script.GameGetData,
            ("worldID", world.Id.ToString(System.Globalization.CultureInfo.InvariantCulture))));
        Assert.Equal(before, await world.Snapshot());
    }

    [Fact]
    public void An_uploads_hash_is_that_of_its_parts_however_long_they_are()
    {
        // A resend is known by the hash kept with the world, so a server that is upgraded between an upload and its
        // resend must hash it as before: the UTF-8 of each part and a zero, a pair of surrogates across a slice too.
        var text = new string('a', 1023) + "\U0001F30D" + new string('b', 5000);
        byte[] parts = [.. Encoding.UTF8.GetBytes("update"), 0, .. Encoding.UTF8.GetBytes(text), 0, (byte)'7', 0];
        Assert.Equal(Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(parts)), GamePacking.Hash("update", text, 7));
    }

    private static string Packed(string text) => CompressString.Compress(text);

    /// <summary>A sound packing of a short text, with its length prefix replaced.</summary>
    private static string WithPrefix(int length)
    {
        var packed = Convert.FromBase64String(Packed("{\"a\":1}"));
        BinaryPrimitives.WriteInt32LittleEndian(packed, length);
        return Convert.ToBase64String(packed);
    }
}
