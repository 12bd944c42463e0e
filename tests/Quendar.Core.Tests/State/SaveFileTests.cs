/*
 * Runs the save layer against a real folder on disk. Each test gets a temporary folder and a
 * silent log, and starts the game on a SaveFile there. Loading happens on first use rather than at
 * Restart, so a test can put its own bytes at SavePath and then read through SaveManager or
 * game.db. The checks compare the bytes on disk, the loaded data and SaveManager.Notices, which
 * say what was set aside or failed to write.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Quendar.Core.Tests;

public sealed class SaveFileTests : GameTest, IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quendar").FullName;
    /// <summary>
    /// Holds the sink that was in place before this test. Field initializers run before any
    /// constructor body, so it is captured before the constructor replaces it, and Dispose can put
    /// it back.
    /// </summary>
    private readonly Action<string> log = Log.Sink;

    public SaveFileTests()
    {
        // Damage and failed writes are provoked on purpose here, so whatever gets logged meanwhile
        // is dropped.
        Log.Sink = _ => { };
        // The base constructor has already run, so this last Start decides that the game works on
        // the folder's file.
        Restart();
    }

    private string SavePath => Path.Combine(folder, SaveFile.FileName);

    public void Dispose()
    {
        // The sink is static and outlives this object; without this, later tests would log into
        // the empty delegate.
        Log.Sink = log;
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_first_run_writes_the_fresh_file_byte_for_byte()
    {
        // Table names in their stored order, without the shared prefix. The comparison is byte for
        // byte, so moving, adding or renaming a table changes the expected text.
        const string tables = "Country HotSeatPlayers HotSeatMessages Relations Blockade Borders RelationsOP SpyOP WarOP "
            + "EconomyNews RelationsNews SpyNews WarNews Power Sandbox SeaInvade RelationsActions UnitedNationsResolutions "
            + "UnitedNationsVotes Losers Region GeneralNews Zombies WorldMissions PoW MultiplayerFriends MultiplayerHistory "
            + "MultiplayerMessages MultiplayerPlayersList MultiplayerWorlds";
        // Turns each name into an empty table, so "Country" becomes "tblCountry":[]. The same text
        // serves for the current game and for the backup, which start out alike.
        var noGame = "{" + string.Join(",", tables.Split(' ').Select(name => $"\"tbl{name}\":[]")) + "}";
        var expected = """{"playerSettings":{"sound":true,"langID":1,"login":1,"review":0,"buy":0,"win":0,"referrerID":"0","""
            + "\"referrerData\":\"Dravik\",\"gameParametersAdded\":10,\"gameHelp\":false,\"runOnceForGeneralNews\":false},"
            + $"\"tblHighScore\":[],\"tblTokens\":[],\"gameState\":{noGame},"
            + $"\"backupGameState\":{noGame},\"tblCustomScenario\":[]}}";

        SaveManager.Load();

        Assert.Equal(expected, Encoding.UTF8.GetString(File.ReadAllBytes(SavePath)));
        // The expected text is plain ASCII, so its length in characters is also the file's length
        // in bytes.
        Assert.Equal(1500, new FileInfo(SavePath).Length);
        Assert.Empty(SaveManager.Notices);
    }

    [Fact]
    public void Save_load_save_gives_the_same_text()
    {
        BuildPlainWorld();
        // The name mixes accents, Arabic, angle brackets, an apostrophe and quotes, characters
        // which a JSON writer may escape in more than one way.
        game.CustomScenarios.Slots[10]._CustomScenarioSaveName = "Côte <d'Ivoire> \"مصر\"";
        game.updateCustomScenarioInformation();
        game.db.copyDataToBackupTables();
        // Copying to the backup tables writes the file itself, so the text is current without a
        // call to Save.
        var first = File.ReadAllText(SavePath);

        Restart();
        // Nothing has been read since the restart. Save must therefore bring in the stored data
        // before it writes, or an empty save would replace the file.
        SaveManager.Save();

        Assert.Equal(first, File.ReadAllText(SavePath));
        Assert.Contains("Côte <d'Ivoire> \\\"مصر\\\"", first);
    }

    [Fact]
    public void A_file_cut_short_at_any_byte_is_set_aside_whole()
    {
        SaveManager.Load();
        var whole = File.ReadAllBytes(SavePath);
        // Tries every proper prefix, from no bytes up to one byte short, in memory. Only three of
        // them then take the slower way through the disk.
        for (var length = 0; length < whole.Length; length++)
            Assert.Throws<InvalidDataException>(() => SaveJson.ReadSave(whole.AsSpan(0, length)));

        int[] cuts = [0, 700, whole.Length - 1];
        // ToList makes all three loads happen before any result is read. The kept copies must
        // therefore lie under different paths, or a later one would have overwritten an earlier
        // one.
        var keptAs = cuts.Select(length => LoadDamaged(whole[..length])).ToList();

        Assert.Equal(cuts.Select(length => whole[..length]), keptAs.Select(File.ReadAllBytes));
        // After the last damaged load a fresh save stands at the usual path, identical to the one
        // from the first run.
        Assert.Equal(whole, File.ReadAllBytes(SavePath));
    }

    /// <summary>
    /// Both texts are well-formed JSON. One holds no object at all, the other has a word where the
    /// settings need a number, and either way the whole file goes aside instead of a single part.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("""{"playerSettings":{"langID":"one"}}""")]
    public void Damage_that_leaves_no_save_sets_the_file_aside_whole(string text) =>
        Assert.Equal(text, File.ReadAllText(LoadDamaged(Encoding.UTF8.GetBytes(text))));

    /// <summary>
    /// Each row gives a label for the failure message, a change to the parsed save, and the
    /// troubles expected in the order of their notices. Country 1 is the player's here, so the seat
    /// rows change its mark or give country 2 a second one.
    /// </summary>
    public static TheoryData<string, Action<JsonNode>, SaveTrouble[]> DamagedParts => new()
    {
        { "a country that does not exist", json => Country(json["gameState"]!, CountryId.Nigeria)["_PlayerID"] = 55, [SaveTrouble.GameSetAside] },
        { "civilians past the most", json => Country(json["gameState"]!, CountryId.Nigeria)["_PlayerData"]![1] = Core.Country.MostPeople + 1, [SaveTrouble.GameSetAside] },
        { "the player's country marked as no seat", json => Country(json["gameState"]!, 1)["_IsPlayer"] = 0, [SaveTrouble.GameSetAside] },
        { "the player's country marked seat 2", json => Country(json["gameState"]!, 1)["_IsPlayer"] = 2, [SaveTrouble.GameSetAside] },
        { "the player's country marked 999", json => Country(json["gameState"]!, 1)["_IsPlayer"] = 999, [SaveTrouble.GameSetAside] },
        { "the player's seat mark missing", json => Country(json["gameState"]!, 1).AsObject().Remove("_IsPlayer"), [SaveTrouble.GameSetAside] },
        { "a second seat in a single game", json => Country(json["gameState"]!, 2)["_IsPlayer"] = 2, [SaveTrouble.GameSetAside] },
        { "the countries emptied", json => json["gameState"]!["tblCountry"]!.AsArray().Clear(), [SaveTrouble.GameSetAside] },
        { "the countries removed", json => json["gameState"]!.AsObject().Remove("tblCountry"), [SaveTrouble.GameSetAside] },
        { "a null game", json => json["gameState"] = null, [SaveTrouble.GameSetAside] },
        { "an empty game", json => json["gameState"] = new JsonObject(), [SaveTrouble.GameSetAside] },
        { "a null record in the game", json => json["gameState"]!["tblPoW"]!.AsArray().Add(null), [SaveTrouble.GameSetAside] },
        { "the saved game's relations cut", json => json["backupGameState"]!["tblRelations"]!.AsArray().RemoveAt(3), [SaveTrouble.SavedGameSetAside] },
        { "both games damaged", json =>
            {
                // Two different faults in the two games: each game gets its own notice, the
                // current one first, and both notices name the same kept file.
                json["gameState"]!["tblRegion"]!.AsArray().RemoveAt(0);
                Country(json["backupGameState"]!, CountryId.Kenya)["_Land"] = int.MaxValue;
            }, [SaveTrouble.GameSetAside, SaveTrouble.SavedGameSetAside] },
        { "a scenario that does not read", json => json["tblCustomScenario"]![0]!["_CustomScenarioSaveData10"] = "x,y", [SaveTrouble.ScenarioSetAside] },
        { "a null high score", json => json["tblHighScore"]!.AsArray().Add(null), [SaveTrouble.RecordsSetAside] },
    };

    /// <summary>
    /// Builds a save in which each part has something to recognise: login 9, one high score, the
    /// scenario "Sahel" in slot 10, a current game and a backup. One change is made to it, and
    /// after the restart the untouched parts must still show their marks.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedParts))]
    public void A_damaged_part_is_set_aside_by_itself_with_its_notice_and_the_rest_loads(string damage, Action<JsonNode> change, SaveTrouble[] troubles)
    {
        BuildPlainWorld();
        SaveManager.PlayerSettings.login = 9;
        SaveManager.SaveData.tblHighScore.Add(new() { _HSID = 1, _HSCountryID = CountryId.Kenya, _HSScore = 4_000 });
        game.getCustomScenarioInformation();
        (game.CustomScenarios.Slots[10]._CustomScenarioSaveSet, game.CustomScenarios.Slots[10]._CustomScenarioSaveName) = (1, "Sahel");
        game.CustomScenarios.Slots[10]._CustomScenarioSaveData = SlotText.Write(new CustomScenario());
        game.updateCustomScenarioInformation();
        game.db.copyDataToBackupTables();
        var json = JsonNode.Parse(File.ReadAllText(SavePath))!;
        change(json);
        // Serializing the tree again may space or escape the text differently from SaveJson, so
        // the kept file is compared with these bytes and not with those first saved.
        var damaged = Encoding.UTF8.GetBytes(json.ToJsonString());
        File.WriteAllBytes(SavePath, damaged);

        Restart();
        // This first use triggers the load, so it has to come before the notices are examined.
        var save = SaveManager.SaveData;

        // Compared through SequenceEqual so that the label of the damage can serve as the failure
        // message.
        Assert.True(troubles.SequenceEqual(SaveManager.Notices.Select(notice => notice.Trouble)), damage);
        var aside = SaveManager.Notices.First().Path;
        Assert.All(SaveManager.Notices, notice => Assert.Equal(aside, notice.Path));
        // Even when one part is at fault, the copy kept aside is the complete file.
        Assert.Equal(damaged, File.ReadAllBytes(aside));
        Assert.Equal(9, save.playerSettings.login);
        // A game that was set aside leaves an empty country table; an intact one has its full
        // Database.RowLength rows.
        Assert.Equal(troubles.Contains(SaveTrouble.GameSetAside) ? 0 : Database.RowLength, save.gameState.tblCountry.Count);
        Assert.Equal(troubles.Contains(SaveTrouble.SavedGameSetAside) ? 0 : Database.RowLength, save.backupGameState.tblCountry.Count);
        Assert.Equal(troubles.Contains(SaveTrouble.ScenarioSetAside) ? "" : "Sahel", save.tblCustomScenario[0].Slots[10]._CustomScenarioSaveName);
        // Holds for the null high score too: the null entry is dropped and the good record beside
        // it stays.
        Assert.Single(save.tblHighScore);
        // The notice for a scenario names the scenario by its title, while the last notice of the
        // other cases gives the path of the kept file.
        Assert.Contains(troubles.Contains(SaveTrouble.ScenarioSetAside) ? "Sahel" : aside, SaveManager.Notices.Last().Text);
        // The rest is written in the damaged file's place at once, and reads as a whole.
        SaveJson.ReadSave(File.ReadAllBytes(SavePath));
    }

    /// <summary>
    /// Returns the live node, so assigning to its keys changes the tree it came from. First throws
    /// if no row has the id, so a change cannot silently miss its target.
    /// </summary>
    private static JsonNode Country(JsonNode state, int id) =>
        state["tblCountry"]!.AsArray().First(row => row!["_PlayerID"]!.GetValue<int>() == id)!;

    [Fact]
    public void Files_of_other_versions_read_with_defaults()
    {
        // Encoding.UTF8 makes WriteAllText put a byte order mark in front, which the load must
        // accept. The text also has an unknown key, nulls where a string and a table belong, and
        // many missing keys.
        File.WriteAllText(SavePath, """
            {"later":[1],"playerSettings":{"langID":4,"referrerData":null},"tblTokens":null,
             "gameState":{"tblCountry":[],"tblSandbox":[{"_sandID":1,"_sandData":[1]}]}}
            """, Encoding.UTF8);

        var settings = SaveManager.PlayerSettings;

        // The 4 comes from the file, true stands in for the missing sound, and "Dravik" replaces
        // the explicit null.
        Assert.Equal((4, true, "Dravik"), (settings.langID, settings.sound, settings.referrerData));
        Assert.Empty(game.db.getTokensData());
        Assert.Empty(SaveManager.Notices);
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_and_the_data_and_leaves_one_notice()
    {
        SaveManager.Load();
        var before = File.ReadAllText(SavePath);
        // A directory at the temporary path makes it impossible to create the file there. The
        // write fails before the real save is touched.
        Directory.CreateDirectory(SavePath + ".tmp");

        SaveManager.PlayerSettings.login = 9;
        SaveManager.Save();
        // The second failure in a row must not add another notice.
        SaveManager.Save();

        Assert.Equal(before, File.ReadAllText(SavePath));
        Assert.Equal(9, SaveManager.PlayerSettings.login);
        Assert.Equal(SaveTrouble.WriteFailed, Assert.Single(SaveManager.Notices).Trouble);
    }

    [Fact]
    public void A_write_that_runs_out_of_room_leaves_no_half_written_copy()
    {
        // The device /dev/full, found on Linux, accepts being opened but fails each write for lack
        // of space. On systems without it the test passes without checking anything.
        if (!File.Exists("/dev/full"))
            return;
        SaveManager.Load();
        var before = File.ReadAllText(SavePath);
        // Opening the temporary path follows the link, so here the failure comes while writing and
        // not while opening.
        File.CreateSymbolicLink(SavePath + ".tmp", "/dev/full");

        SaveManager.Save();

        Assert.Equal(before, File.ReadAllText(SavePath));
        Assert.False(Path.Exists(SavePath + ".tmp"));
        Assert.Equal(SaveTrouble.WriteFailed, Assert.Single(SaveManager.Notices).Trouble);
    }

    /// <summary>
    /// Starts the game on a new SaveFile over the same folder, so the tests can tell what the disk
    /// holds from what was merely in memory.
    /// </summary>
    private void Restart() => Kelvra_Handler.Start(new SaveFile(folder));

    /// <returns>Where the damaged file went.</returns>
    private string LoadDamaged(byte[] bytes)
    {
        File.WriteAllBytes(SavePath, bytes);
        Restart();
        // Zero means that no game is being played. The call is also the first use after the
        // restart, so it makes the damaged file load.
        Assert.Equal(0, game.db.verifyPlayingGame());
        var notice = Assert.Single(SaveManager.Notices);
        Assert.Equal(SaveTrouble.SetAside, notice.Trouble);
        return notice.Path;
    }
}
