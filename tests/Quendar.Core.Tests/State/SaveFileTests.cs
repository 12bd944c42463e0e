using System.Text;
using System.Text.Json.Nodes;

namespace Quendar.Core.Tests;

public sealed class SaveFileTests : GameTest, IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quendar").FullName;
    private readonly Action<string> log = Log.Sink;

    public SaveFileTests()
    {
        Log.Sink = _ => { };
        Restart();
    }

    private string SavePath => Path.Combine(folder, SaveFile.FileName);

    public void Dispose()
    {
        Log.Sink = log;
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_first_run_writes_the_fresh_file_byte_for_byte()
    {
        const string tables = "Country HotSeatPlayers HotSeatMessages Relations Blockade Borders RelationsOP SpyOP WarOP "
            + "EconomyNews RelationsNews SpyNews WarNews Power Sandbox SeaInvade RelationsActions UnitedNationsResolutions "
            + "UnitedNationsVotes Losers Region GeneralNews Zombies WorldMissions PoW MultiplayerFriends MultiplayerHistory "
            + "MultiplayerMessages MultiplayerPlayersList MultiplayerWorlds";
        var noGame = "{" + string.Join(",", tables.Split(' ').Select(name => $"\"tbl{name}\":[]")) + "}";
        var expected = """{"playerSettings":{"sound":true,"langID":1,"login":1,"review":0,"buy":0,"win":0,"referrerID":"0","""
            + "\"referrerData\":\"Dravik\",\"gameParametersAdded\":10,\"gameHelp\":false,\"runOnceForGeneralNews\":false},"
            + $"\"tblHighScore\":[],\"tblTokens\":[],\"gameState\":{noGame},"
            + $"\"backupGameState\":{noGame},\"tblCustomScenario\":[]}}";

        SaveManager.Load();

        Assert.Equal(expected, Encoding.UTF8.GetString(File.ReadAllBytes(SavePath)));
        Assert.Equal(1500, new FileInfo(SavePath).Length);
        Assert.Empty(SaveManager.Notices);
    }

    [Fact]
    public void Save_load_save_gives_the_same_text()
    {
        BuildPlainWorld();
        game.CustomScenarios.Slots[10]._CustomScenarioSaveName = "Côte <d'Ivoire> \"مصر\"";
        game.updateCustomScenarioInformation();
        game.db.copyDataToBackupTables();
        var first = File.ReadAllText(SavePath);

        Restart();
        SaveManager.Save();

        Assert.Equal(first, File.ReadAllText(SavePath));
        Assert.Contains("Côte <d'Ivoire> \\\"مصر\\\"", first);
    }

    [Fact]
    public void A_file_cut_short_at_any_byte_is_set_aside_whole()
    {
        SaveManager.Load();
        var whole = File.ReadAllBytes(SavePath);
        for (var length = 0; length < whole.Length; length++)
            Assert.Throws<InvalidDataException>(() => SaveJson.ReadSave(whole.AsSpan(0, length)));

        int[] cuts = [0, 700, whole.Length - 1];
        var keptAs = cuts.Select(length => LoadDamaged(whole[..length])).ToList();

        Assert.Equal(cuts.Select(length => whole[..length]), keptAs.Select(File.ReadAllBytes));
        Assert.Equal(whole, File.ReadAllBytes(SavePath));
    }

    [Theory]
    [InlineData("null")]
    [InlineData("""{"playerSettings":{"langID":"one"}}""")]
    [InlineData("""{"tblHighScore":[null]}""")]
    [InlineData("""{"gameState":{"tblCountry":[{"_PlayerID":1,"_PlayerData":[1,2,3]}]}}""")]
    [InlineData("""{"gameState":{"tblBorders":[{"_CID":1}]}}""")]
    [InlineData("""{"backupGameState":{"tblRelations":[{"_RPlayerID":1,"_RelationsCountryData":[0,100]}]}}""")]
    public void Damage_that_parses_is_set_aside_too(string text) =>
        Assert.Equal(text, File.ReadAllText(LoadDamaged(Encoding.UTF8.GetBytes(text))));

    [Fact]
    public void A_saved_world_that_is_not_sound_is_set_aside_whole()
    {
        BuildPlainWorld();
        SaveManager.Save();
        var json = JsonNode.Parse(File.ReadAllText(SavePath))!;
        json["gameState"]!["tblCountry"]![CountryId.Nigeria]!["_PlayerID"] = 55;
        var lying = Encoding.UTF8.GetBytes(json.ToJsonString());

        Assert.Equal(lying, File.ReadAllBytes(LoadDamaged(lying)));
    }

    [Fact]
    public void Files_of_other_versions_read_with_defaults()
    {
        File.WriteAllText(SavePath, """
            {"later":[1],"playerSettings":{"langID":4,"referrerData":null},"tblTokens":null,
             "gameState":{"tblSandbox":[{"_sandID":1,"_sandData":[1]}],"tblWarNews":[{"_WarID":1,"_WarBattleData":[]}]}}
            """, Encoding.UTF8);

        var settings = SaveManager.PlayerSettings;

        Assert.Equal((4, true, "Dravik"), (settings.langID, settings.sound, settings.referrerData));
        Assert.Empty(game.db.getTokensData());
        Assert.Empty(SaveManager.Notices);
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_and_the_data_and_leaves_one_notice()
    {
        SaveManager.Load();
        var before = File.ReadAllText(SavePath);
        Directory.CreateDirectory(SavePath + ".tmp");

        SaveManager.PlayerSettings.login = 9;
        SaveManager.Save();
        SaveManager.Save();

        Assert.Equal(before, File.ReadAllText(SavePath));
        Assert.Equal(9, SaveManager.PlayerSettings.login);
        Assert.Equal(SaveTrouble.WriteFailed, Assert.Single(SaveManager.Notices).Trouble);
    }

    [Fact]
    public void A_write_that_runs_out_of_room_leaves_no_half_written_copy()
    {
        if (!File.Exists("/dev/full"))
            return;
        SaveManager.Load();
        var before = File.ReadAllText(SavePath);
        File.CreateSymbolicLink(SavePath + ".tmp", "/dev/full");

        SaveManager.Save();

        Assert.Equal(before, File.ReadAllText(SavePath));
        Assert.False(Path.Exists(SavePath + ".tmp"));
        Assert.Equal(SaveTrouble.WriteFailed, Assert.Single(SaveManager.Notices).Trouble);
    }

    private void Restart() => Kelvra_Handler.Start(new SaveFile(folder));

    /// <returns>Where the damaged file went.</returns>
    private string LoadDamaged(byte[] bytes)
    {
        File.WriteAllBytes(SavePath, bytes);
        Restart();
        Assert.Equal(0, game.db.verifyPlayingGame());
        var notice = Assert.Single(SaveManager.Notices);
        Assert.Equal(SaveTrouble.SetAside, notice.Trouble);
        return notice.Path;
    }
}
