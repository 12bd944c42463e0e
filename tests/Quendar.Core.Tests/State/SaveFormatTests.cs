/*
 * Pins down the stored JSON and the ways a game travels through it: the order of keys, what a
 * restart and the backup slot keep, what the online text carries, and how the packed form reads.
 * The tests work on the Store of GameTest, which counts writes and exposes its bytes. Round trips
 * are judged by comparing text, and SaveJson's reading of number arrays is held against
 * System.Text.Json as the reference.
 */
using System.Text;
using System.Text.Json;

namespace Quendar.Core.Tests;

public sealed class SaveFormatTests : GameTest
{
    [Fact]
    public void Numbered_families_are_spelt_out_in_their_stored_order()
    {
        // The number varies slowest: Numbered(2, "a", "b") gives a1, b1, a2, b2. Families stored
        // one after the other, such as the mission statuses and completions, therefore need a call
        // each.
        static IEnumerable<string> Numbered(int count, params string[] stems) =>
            Enumerable.Range(1, count).SelectMany(n => stems.Select(stem => stem + n));

        Assert.Equal(
            ["_hotSeatID", "_playersPlaying", "_playerTurn", "_gameTurnNumber", "_gameTurnTime", "_gamePlayTime",
                .. Numbered(8, "_playerCountry", "_playerStatus", "_playerScore")],
            KeysOf(new TblHotSeatPlayers()));
        Assert.Equal(
            ["_playerID", "_missionSelected", .. Numbered(12, "_missionStatus"), .. Numbered(12, "_missionCompleted")],
            KeysOf(new TblWorldMissions()));
        Assert.Equal(
            ["_User", .. Numbered(10, "_CustomScenarioSaveSet", "_CustomScenarioSaveName", "_CustomScenarioSaveData")],
            KeysOf(new TblCustomScenario()));

        var history = KeysOf(new TblMultiplayerHistory());
        // Samples a long record instead of listing it. From index 16 to the end there are 128
        // keys, 16 for each of eight players when grouped by player; the second group then spans
        // 32 to 47 and holds _nickname2 at 40.
        Assert.Equal(
            (144, "_worldID", "_worldLastTurnNum", "_playerID1", "_nickname2", "_playerReputation8"),
            (history.Count, history[0], history[12], history[16], history[40], history[^1]));
    }

    [Fact]
    public void Seats_and_missions_survive_a_restart()
    {
        BuildPlainWorld();
        Edit(2, country => country.IsPlayer = 2);
        game.db.addHotSeatPlayersData(new() { _hotSeatID = 1 });
        game.playersPlaying = 2;
        (game.countrySelect[1], game.countrySelect[2]) = (1, 2);
        (game.playerTurn, game.countrySelect[8], game.playerStatus[2], game.playerScore[1]) = (2, 54, 1, 70);
        // The seat values above are fields of the game until this call writes them to the stored
        // row.
        game.updateHotSeatPlayersDataDone();
        game.getWorldMissionsByID(9);
        (game.Missions._missionStatus[12], game.Missions._missionCompleted[1]) = (1, 33);
        game.updateWorldMissions();
        SaveManager.Save();

        // The same Store is passed in again, so its bytes survive while the tables have to be
        // loaded anew.
        Kelvra_Handler.Start(Store);
        // A restart does not hand the stored seats and missions to the game's fields by itself;
        // these two calls fetch them.
        game.getTblHotSeatPlayersData();
        game.getWorldMissionsByID(9);

        Assert.Equal((2, 54, 1, 70), (game.playerTurn, game.countrySelect[8], game.playerStatus[2], game.playerScore[1]));
        // The test never sets _missionCompleted[2]; its 1 is the value the record starts with.
        Assert.Equal(
            (1, 33, 1),
            (game.Missions._missionStatus[12], game.Missions._missionCompleted[1], game.Missions._missionCompleted[2]));
    }

    [Fact]
    public void The_slot_is_written_once_and_shares_nothing_with_the_game()
    {
        BuildPlainWorld();
        var writes = Store.Writes;
        game.db.copyDataToBackupTables();
        Assert.Equal((writes + 1, 55), (Store.Writes, game.db.verifyIfHaveBackup()));

        // The second round matters. If loading handed the slot's own rows to the game, the war
        // declared after the first load would also be in the slot, and the second load would bring
        // back War instead of Neutral.
        for (var load = 0; load < 2; load++)
        {
            Relate(1, 2, Relation.War);
            game.db.loadDataFromBackupTables();
            Assert.Equal(Relation.Neutral, RelationOf(1, 2));
        }
    }

    [Fact]
    public void The_online_text_carries_the_world_but_nobodys_private_lists()
    {
        BuildPlainWorld();
        game.db.addMultiplayerFriendsData(new() { _id = 1, _friendNickname = "Amara" });
        game.db.addMultiplayerMessagesData(new() { _mID = 1, _mNickname = "Amara" });
        SaveManager.SaveOnline();
        Assert.DoesNotContain("Amara", game.gameData);
        // The key stays with an empty list, so the shape of the text is the same with or without
        // private entries.
        Assert.Contains("\"tblMultiplayerFriends\":[]", game.gameData);

        // Declared after the online text was made, so loading that text has to undo it.
        Relate(1, 2, Relation.War);
        SaveManager.LoadOnline();

        Assert.Equal(Relation.Neutral, RelationOf(1, 2));
        // The online text has empty private lists, yet loading it must not empty those in the
        // player's own save.
        Assert.Contains("Amara", Encoding.UTF8.GetString(Store.Bytes!));
    }

    [Fact]
    public void A_bad_online_text_changes_nothing()
    {
        BuildPlainWorld();
        // Stops in the middle of a country row, so a reader that applied rows as they came would
        // already have begun to replace the world.
        game.gameData = """{"tblCountry":[{"_PlayerID":""";

        Assert.Throws<InvalidDataException>(SaveManager.LoadOnline);
        Assert.Equal(54, game.db.verifyPlayingGame());
    }

    // The game's arrays of numbers have a reader of their own; it must take and refuse what the serializer's own does.
    [Theory]
    [InlineData("[]")]
    [InlineData("[0,-1,2147483647,-2147483648]")]
    [InlineData(" [ 1 ,\n 2 ] ")]
    [InlineData("[-0,-2147483649,2147483648]")]
    [InlineData("[123456789012345678,-123456789012345678]")]
    [InlineData("[1234567890123456789,-9223372036854775808]")]
    [InlineData("[9223372036854775807]")]
    [InlineData("[9223372036854775808]")]
    [InlineData("[1.5]")]
    [InlineData("[1.0]")]
    [InlineData("[1e2]")]
    [InlineData("[\"1\"]")]
    [InlineData("[null]")]
    [InlineData("[[1]]")]
    [InlineData("[1,]")]
    [InlineData("[1")]
    [InlineData("{}")]
    [InlineData("7")]
    public void Arrays_of_numbers_read_and_write_as_the_serializer_reads_and_writes_them(string array)
    {
        // The records keep their data in fields, which System.Text.Json leaves out unless told to
        // include them.
        var plain = new JsonSerializerOptions { IncludeFields = true };
        // One text serves all three record types, each reading the array it knows. The element
        // types matter: _PlayerData holds longs, so 2147483648 must be taken there although it is
        // too large for an int.
        var json = $$"""{"_CID":3,"_BorderData":{{array}},"_PlayerData":{{array}},"_RelationsCountryData":{{array}}}""";

        foreach (var (expected, actual) in (IEnumerable<(string, string)>)
                 [Outcome<TblBorders>(json, plain), Outcome<TblCountry>(json, plain), Outcome<TblRelations>(json, plain)])
            Assert.Equal(expected, actual);
    }

    /// <summary>
    /// Reads and rewrites the same JSON both ways and returns the two results for comparison. Where
    /// a side refuses the input, its result is the word "refused", so both must accept and refuse
    /// the same texts.
    /// </summary>
    private static (string Expected, string Actual) Outcome<T>(string json, JsonSerializerOptions plain)
    {
        static string Of(Func<string> read)
        {
            try
            {
                return read();
            }
            catch (Exception error) when (error is JsonException or InvalidDataException)
            {
                return "refused";
            }
        }

        // Deserialize may return null, which is turned into a refusal.
        return (
            Of(() => JsonSerializer.Serialize(JsonSerializer.Deserialize<T>(json, plain) ?? throw new JsonException(), plain)),
            Of(() => Encoding.UTF8.GetString(SaveJson.Write(SaveJson.Read<T>(Encoding.UTF8.GetBytes(json))))));
    }

    [Fact]
    public void A_game_reads_back_to_the_very_text_it_was_read_from()
    {
        BuildPlainWorld();
        // A negative amount and the largest int put a minus sign and a ten-digit number into the
        // text.
        Edit(5, country => (country.Money, country.Civilians) = (-7, int.MaxValue));
        SaveManager.SaveOnline();
        var text = game.gameData;
        var packed = GameTransfer.Pack();

        Assert.Equal(text, Encoding.UTF8.GetString(SaveJson.Write(SaveManager.ReadOnline(text))));
        Assert.Equal(text, Encoding.UTF8.GetString(SaveJson.Write(GameTransfer.Read(packed))));
    }

    // Read from its unpacked bytes, a game must read as its text does, where the bytes are not that text's own too.
    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 0xEF, 0xBB, 0xBF })]
    [InlineData(new byte[] { 0xEF, 0xBB, 0xBF, 0xEF, 0xBB, 0xBF })]
    [InlineData(new byte[] { (byte)'{', (byte)'"', (byte)'x', (byte)'"', (byte)':', (byte)'"', 0xFF, (byte)'"', (byte)',' })]
    public void A_packed_game_reads_as_its_unpacked_text(byte[] before)
    {
        BuildPlainWorld();
        SaveManager.SaveOnline();
        var bytes = Encoding.UTF8.GetBytes(game.gameData);
        // This prefix opens an object of its own, so the game's first brace is dropped: the result
        // starts with a property "x" whose string holds the invalid byte 0xFF, followed by the
        // game's own keys. The other prefixes are none, one or two byte order marks.
        if (before.Length > 0 && before[0] == '{')
            bytes = [.. before, .. bytes[1..]];
        else
            bytes = [.. before, .. bytes];
        var packed = Pack(bytes);

        // The expected result goes through a string, where decoding replaces invalid bytes, while
        // GameTransfer.Read is given the packed form. Both must succeed, since an exception on
        // either side fails the test.
        var expected = SaveJson.Write(SaveManager.ReadOnline(CompressString.Decompress(packed)));
        Assert.Equal(expected, SaveJson.Write(GameTransfer.Read(packed)));
    }

    /// <summary>
    /// Builds the packed form by hand so that any bytes can be put in: four bytes with the unpacked
    /// length, then the gzip data, all as Base64.
    /// </summary>
    private static string Pack(byte[] bytes)
    {
        using var packed = new MemoryStream();
        packed.Write(BitConverter.GetBytes(bytes.Length));
        // The gzip stream writes its last data on disposal, so its block must end before the bytes
        // are taken. Leaving the inner stream open keeps that stream usable afterwards.
        using (var gzip = new System.IO.Compression.GZipStream(packed, System.IO.Compression.CompressionMode.Compress, leaveOpen: true))
            gzip.Write(bytes);
        return Convert.ToBase64String(packed.ToArray());
    }

    /// <summary>
    /// Lists the keys as they stand in the written text, so comparing with a list checks the order
    /// as well as the names.
    /// </summary>
    private static List<string> KeysOf<T>(T record) =>
        [.. JsonDocument.Parse(SaveJson.Write(record)).RootElement.EnumerateObject().Select(key => key.Name)];
}
