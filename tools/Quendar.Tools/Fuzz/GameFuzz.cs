using System.Diagnostics;
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using Quendar.Server;
using Quendar.Wire;

namespace Quendar.Tools;

/// <summary>What became of one lying game on one path.</summary>
public enum FuzzOutcome
{
    /// <summary>Refused with the world's message, the game and its save as they were; the server refused it too.</summary>
    Refused,

    /// <summary>Taken, and then the lobby and the main screen were drawn, a month played and the save read back.</summary>
    Sound,

    Threw,
    Hung,

    /// <summary>A refusal that changed the game or its save, or a save that no longer reads.</summary>
    SaveDamaged,

    /// <summary>Taken, but after a month of play from it the game no longer passes the check.</summary>
    UnsoundAfterMonth,

    /// <summary>A save's game, scenario or record gone with no notice of it, or no copy of the file kept.</summary>
    LostWithoutNotice,
}

/// <summary>The ways a game travels: down from a world, up to its server, and into the save file and out at the start.</summary>
public enum FuzzPath
{
    Download,
    Upload,
    Save,
}

/// <summary>One case: a world's game and record, as a lying server or opponent might send them.</summary>
public sealed record FuzzCase(string Name, Action<JsonNode> Game, Action<JsonObject>? Record = null);

/// <summary>
/// Sends lying games through the real download of a two-seat online world, from a server that answers whatever it is
/// given, and through the real server's check of an upload. A game that is taken must then be played: the in-game lobby
/// and the main screen drawn, a month passed and the save read back. Every case starts from the same sound world.
/// </summary>
public sealed class GameFuzz : IDisposable
{
    /// <summary>Longer than any case takes; a case that takes longer hangs the game.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Driver driver = new();
    private readonly Deployment formerDeployment = Deployment.Current;
    private readonly (HttpClient?, TimeSpan) formerNet = (ServerRequests.Http, ServerRequests.TimeOut);
    private readonly DirectoryInfo keysFolder = Directory.CreateTempSubdirectory("quendar-fuzz-keys-");
    private readonly WireKeys keys;
    private readonly List<(string Json, JsonObject Record)> worlds = [];
    private string answer = "";

    /// <summary>Whether the download path of the case took its game.</summary>
    private bool downloaded;

    /// <param name="months">The months of play of each sound world that the cases start from.</param>
    public GameFuzz(params int[] months)
    {
        keys = ServerKeys.LoadOrMake(keysFolder.FullName, publicAddress: null).Wire;
        Deployment.Current = Deployment.For("http://127.0.0.1:9/", keys);
        ServerRequests.Http = new HttpClient(new Answering(() => answer));
        ServerRequests.TimeOut = Patience;

        (game.playersTotal, game.playersJoined) = (2, 2);
        (game.countrySelect[1], game.playerID[1], game.countrySelect[2], game.playerID[2]) = (CountryId.Nigeria, 501, CountryId.Kenya, 502);
        driver.StartGame(new GameSetup { Online = true });
        var played = 0;
        foreach (var month in months.Order())
        {
            driver.PlayMonths(month - played);
            played = month;
            SaveManager.SaveOnline();
            worlds.Add((game.gameData, Record()));
        }
    }

    /// <summary>The game, in the first world's lobby after <see cref="Serve"/> and a download.</summary>
    public Driver Driver => driver;

    /// <summary>From now on the server answers each download with the case's lie about the first world.</summary>
    public void Serve(FuzzCase fuzz)
    {
        var (json, record) = (JsonNode.Parse(worlds[0].Json)!, (JsonObject)worlds[0].Record.DeepClone());
        fuzz.Game(json);
        fuzz.Record?.Invoke(record);
        answer = Answer(CompressString.Compress(GameMutations.Written(json)), record);
    }

    /// <summary>Runs the case on the world of that number, on each path; each detail says what went wrong.</summary>
    public List<(FuzzPath Path, FuzzOutcome Outcome, string Detail)> Run(FuzzCase fuzz, int world)
    {
        var sound = worlds[world % worlds.Count];
        List<(FuzzPath, FuzzOutcome, string)> outcomes = [];
        var ownUpload = "";
        foreach (var path in Enum.GetValues<FuzzPath>())
        {
            var (outcome, detail) = Within(fuzz, () => path switch
            {
                FuzzPath.Download => Play(fuzz, sound, out ownUpload),
                FuzzPath.Upload => Upload(fuzz, sound, ownUpload),
                _ => PlaySaved(fuzz, sound),
            });
            outcomes.Add((path, outcome, detail));
            if (outcome == FuzzOutcome.Hung)
                break;
        }
        return outcomes;
    }

    private static (FuzzOutcome, string) Within(FuzzCase fuzz, Func<(FuzzOutcome, string)> play)
    {
        var (outcome, said) = (FuzzOutcome.Threw, "");
        var run = Task.Run(() =>
        {
            try
            {
                (outcome, said) = play();
            }
            catch (Exception error)
            {
                (outcome, said) = (FuzzOutcome.Threw, error.ToString());
            }
        });
        return run.Wait(Patience) ? (outcome, $"{fuzz.Name}: {said}") : (FuzzOutcome.Hung, $"{fuzz.Name}: no end after {Patience.TotalSeconds} s");
    }

    public void Dispose()
    {
        driver.Dispose();
        Deployment.Current = formerDeployment;
        (ServerRequests.Http, ServerRequests.TimeOut) = formerNet;
        keysFolder.Delete(recursive: true);
    }

    private (FuzzOutcome, string) Play(FuzzCase fuzz, (string Json, JsonObject Record) world, out string ownUpload)
    {
        ownUpload = "";
        Reset(world);
        var (packed, record) = Lie(fuzz, world);

        var (gameBefore, fileBefore, fieldsBefore) = (SaveJson.Write(SaveManager.SaveData), SaveBytes(), ContextFields());
        var clock = Stopwatch.StartNew();
        var taken = Download(packed, record);
        downloaded = taken;
        if (!taken)
        {
            if (!game.worldDataUnreadable)
                return (FuzzOutcome.Threw, "the download failed, but not as a world that could not be read");
            if (!SaveJson.Write(SaveManager.SaveData).AsSpan().SequenceEqual(gameBefore) || !SaveBytes().AsSpan().SequenceEqual(fileBefore)
                || ContextFields() != fieldsBefore)
                return (FuzzOutcome.SaveDamaged, "a refused world changed the game or its save");
            return (FuzzOutcome.Refused, $"refused in {clock.ElapsedMilliseconds} ms");
        }

        DrawLobby();
        game.getPlayingCountryData();
        driver.Open<showGameMainScreen>();
        using (driver.Picture())
        {
        }
        while (!PassTurnProcess.Pass())
        {
        }
        DrawLobby();
        if (WorldCheck.FirstFault(SaveManager.game) is { } fault)
            return (FuzzOutcome.UnsoundAfterMonth, fault);
        SaveManager.SaveOnline();
        ownUpload = CompressString.Compress(game.gameData);
        return SaveReads();
    }

    private static (FuzzOutcome, string) SaveReads()
    {
        SaveManager.Save();
        try
        {
            SaveJson.ReadSave(SaveBytes());
        }
        catch (InvalidDataException error)
        {
            return (FuzzOutcome.SaveDamaged, $"after a month the save does not read: {error.Message}");
        }
        return (FuzzOutcome.Sound, "taken and played");
    }

    /// <summary>The case's game, packed as it travels, and its record.</summary>
    private static (string Packed, JsonObject Record) Lie(FuzzCase fuzz, (string Json, JsonObject Record) world)
    {
        var json = JsonNode.Parse(world.Json)!;
        fuzz.Game(json);
        var record = (JsonObject)world.Record.DeepClone();
        fuzz.Record?.Invoke(record);
        return (CompressString.Compress(GameMutations.Written(json)), record);
    }

    /// <summary>
    /// The server's check of the case's game sent up as the turn of the sound world, which it must take just when the
    /// game takes the game down with the world's record; and, if the download was played, of the month that followed.
    /// </summary>
    private (FuzzOutcome, string) Upload(FuzzCase fuzz, (string Json, JsonObject Record) world, string ownUpload)
    {
        var (packed, record) = Lie(fuzz, world);
        // The form states the turn and the seats; the rest of the record is the world's, which the server keeps.
        var form = (JsonObject)world.Record.DeepClone();
        foreach (var key in ((string[])[Fields.GameTurnNumber, Fields.PlayersPlaying])
            .Concat(Enumerable.Range(1, TblHotSeatPlayers.SeatCount).Select(seat => WorldKeys.Seat(Fields.CountrySelect, seat))))
            form[key] = record[key]?.DeepClone();
        var serverTakes = ServerTakes(packed, form);
        // The download path took the case's own record; a form that differs from it is downloaded again.
        var gameTakes = downloaded;
        if (!JsonNode.DeepEquals(form, record))
        {
            Reset(world);
            gameTakes = Download(packed, form);
        }
        if (gameTakes != serverTakes)
        {
            return (FuzzOutcome.Threw, gameTakes
                ? "the game took a world that the server refuses"
                : "the game refused a world that the server takes, so every seat would be refused it");
        }
        if (ownUpload.Length > 0)
        {
            var next = (JsonObject)record.DeepClone();
            next[Fields.GameTurnNumber] = WorldCheck.TurnOf(GameTransfer.Read(ownUpload));
            if (!ServerTakes(ownUpload, next))
                return (FuzzOutcome.UnsoundAfterMonth, "the server refuses the game's own upload after a month");
        }
        return serverTakes ? (FuzzOutcome.Sound, "taken") : (FuzzOutcome.Refused, "refused");
    }

    /// <summary>
    /// What the server takes as a seat's turn: a sound world with its countries, on the turn that the form says, whose
    /// seats are the world's.
    /// </summary>
    private static bool ServerTakes(string packed, JsonObject record)
    {
        if (!GamePacking.IsSound(packed) || FormNumber(record, Fields.PlayersPlaying) is not (>= 1 and <= TblHotSeatPlayers.SeatCount and var playing)
            || FormNumber(record, Fields.GameTurnNumber) is not { } turn)
            return false;
        var seats = Enumerable.Range(1, playing).Select(seat => FormNumber(record, WorldKeys.Seat(Fields.CountrySelect, seat)) ?? -1).ToList();
        var state = GameTransfer.Read(packed);
        return WorldCheck.TurnOf(state) == turn && WorldCheck.SeatFault(state, seats, 0) is null;
    }

    /// <summary>A whole number of the form; null for anything else, which the server refuses.</summary>
    private static int? FormNumber(JsonObject form, string key) =>
        form[key] is not JsonValue value ? null
            : value.TryGetValue<int>(out var small) ? small
            : value.TryGetValue<long>(out var number) && number is >= int.MinValue and <= int.MaxValue ? (int)number : null;

    /// <summary>
    /// Puts the case's game in the save file, as the online world's copy and in the slot, beside the player's own
    /// settings, and starts the game on it. A game that fails the check must be set aside with its notice, the file kept
    /// whole beside it and the settings loaded; one that passes is taken from the slot and played a month on the case's
    /// record.
    /// </summary>
    private (FuzzOutcome, string) PlaySaved(FuzzCase fuzz, (string Json, JsonObject Record) world)
    {
        Reset(world);
        var (packed, record) = Lie(fuzz, world);
        var save = JsonNode.Parse(SaveJson.Write(SaveManager.SaveData))!;
        // The start drops the copy of an online world, which lives on its server; the slot keeps the same game.
        (save["gameState"], save["backupGameState"]) = (GamePlace, GamePlace);
        save["onlineGameState"] = true;
        save["playerSettings"]!["review"] = SettingsMark;
        // The game goes in as the text it travels as, however deep its nesting.
        var bytes = Encoding.UTF8.GetBytes(save.ToJsonString().Replace($"\"{GamePlace}\"", CompressString.Decompress(packed), StringComparison.Ordinal));
        var file = Path.Combine(DataFolder.Path, SaveFile.FileName);
        foreach (var aside in Directory.GetFiles(DataFolder.Path, "*.damaged-*.json"))
            File.Delete(aside);

        bool sound;
        try
        {
            SaveJson.ReadSave(bytes);
            sound = true;
        }
        catch (InvalidDataException)
        {
            sound = false;
        }
        driver.Restart(() => File.WriteAllBytes(file, bytes));

        var kept = Directory.GetFiles(DataFolder.Path, "*.damaged-*.json");
        var told = kept.Length == 1 && driver.Shows(Texts._save_notice_title) && driver.Shows(kept[0]);
        var wholeFileTold = told && driver.Shows(new SaveNotice(SaveTrouble.SetAside, kept[0]).Text);
        while (driver.Shows(Texts._save_notice_title))
            driver.Press(Key.Enter);
        if (!sound)
        {
            if (!told)
                return (FuzzOutcome.LostWithoutNotice, "a damaged game was set aside with no notice or no copy of the file");
            if (!File.ReadAllBytes(kept[0]).AsSpan().SequenceEqual(bytes))
                return (FuzzOutcome.SaveDamaged, "the copy kept aside is not the file as it was");
            // Only a file that does not read as a save at all goes whole; a notice of a part says that the rest loaded.
            return wholeFileTold || SaveManager.PlayerSettings.review == SettingsMark
                ? (FuzzOutcome.Refused, wholeFileTold ? "set aside whole with its notice" : "the game set aside with its notice")
                : (FuzzOutcome.LostWithoutNotice, "the settings went with the game, though the notice says the rest loaded");
        }

        if (kept.Length > 0 || !StoredGames.HasSavedGame || SaveManager.PlayerSettings.review != SettingsMark)
            return (FuzzOutcome.LostWithoutNotice,
                $"a sound save lost its game or its settings at the start: {kept.Length} kept aside, saved game {StoredGames.HasSavedGame}");
        StoredGames.Restore();
        SaveManager.SaveData.onlineGameState = true;
        // The save holds no record: the month is played on the world's, on the turn of the game that the save holds.
        var own = (JsonObject)world.Record.DeepClone();
        own[Fields.GameTurnNumber] = WorldCheck.TurnOf(SaveManager.game);
        var values = GameRecordValues.Read(AnswerRecord.Parse(own.ToJsonString(), keys));
        values.Apply(game);
        (game.uID, game.typeOfGamePlaying) = (501, GameType.Online);
        game.getPlayingCountryData();
        while (!PassTurnProcess.Pass())
        {
        }
        return WorldCheck.FirstFault(SaveManager.game) is { } fault ? (FuzzOutcome.UnsoundAfterMonth, fault) : SaveReads();
    }

    /// <summary>A mark in the settings, which a save whose game alone is set aside keeps.</summary>
    private const int SettingsMark = 4_242;

    private const string GamePlace = "the game of the case";

    /// <summary>Brings the sound world back, as a download of it would, whatever the last case left.</summary>
    private void Reset((string Json, JsonObject Record) world)
    {
        if (!Download(CompressString.Compress(world.Json), world.Record))
            throw new InvalidOperationException("The sound world is refused.");
        (game.uID, game.typeOfGamePlaying) = (501, GameType.Online);
    }

    private string Answer(string packed, JsonObject record) => new JsonObject
    {
        [Fields.Success] = 1,
        [Fields.User] = WireCipher.EncryptAnswer(keys, record.ToJsonString()),
        [Fields.Data] = packed,
    }.ToJsonString();

    private bool Download(string packed, JsonObject record)
    {
        answer = Answer(packed, record);
        game.getGameDataStatus = 0;
        game.PostGameMultiplayerGetGameData();
        if (!game.Net.Settle(Patience))
            throw new TimeoutException("The download was never applied.");
        return game.getGameDataStatus == 1 && !game.serverCallErrorCheck;
    }

    private void DrawLobby()
    {
        showGameMultiplayerOnlineGameLobby.Enter();
        driver.Settle();
        driver.Tick(3);
        using (driver.Picture())
        {
        }
    }

    private static byte[] SaveBytes()
    {
        var path = Path.Combine(DataFolder.Path, SaveFile.FileName);
        return File.Exists(path) ? File.ReadAllBytes(path) : [];
    }

    /// <summary>What the record leaves in the context, which a refusal must leave as it was.</summary>
    private static string ContextFields() =>
        string.Join(",", game.worldID, game.playersPlaying, game.playerTurn, game.gameTurnNumber, game.gamePlayTime,
            string.Join("|", Enumerable.Range(1, TblHotSeatPlayers.SeatCount).Select(seat =>
                $"{game.playerID[seat]}/{game.countrySelect[seat]}/{game.playerStatus[seat]}/{game.seatProfile[seat].Nickname}")));

    /// <summary>The game record that the server would send now for this world, with the first seat on turn.</summary>
    private static JsonObject Record()
    {
        var record = new JsonObject
        {
            [Fields.WorldID] = 4187,
            [Fields.WorldAIAggressiveness] = 2,
            [Fields.WorldTurnTime] = 9,
            [Fields.WorldScenario] = 0,
            [Fields.WorldWinConditions] = 2,
            [Fields.WorldRemoveWMD] = 1,
            [Fields.WorldRemoveUnitedNations] = 1,
            [Fields.PlayersPlaying] = 2,
            [Fields.PlayerTurn] = 1,
            [Fields.GameTurnNumber] = game.gameTurnNumber,
            [Fields.GamePlayTime] = 3_600,
            [Fields.LastEnterPlayer] = 501,
            [Fields.LastEnterTime] = 0,
            [Fields.TotalSkips] = 0,
            [Fields.InitiateTurn] = 0,
            [Fields.TotalMessages] = 0,
            [Fields.GameStatus] = 1,
        };
        for (var seat = 1; seat <= TblHotSeatPlayers.SeatCount; seat++)
        {
            (record[WorldKeys.Seat(Fields.PlayerSkipCheck, seat)], record[WorldKeys.Seat(Fields.PlayerSkips, seat)]) = (0, 0);
            record[WorldKeys.Seat(Fields.PlayerStatus, seat)] = seat <= 2 ? 0 : 1;
            foreach (var stem in WorldKeys.SeatStems)
                record[WorldKeys.Seat(stem, seat)] = WorldKeys.TextStems.Contains(stem) ? "" : 0;
            if (seat <= 2)
            {
                record[WorldKeys.Seat(Fields.PlayerID, seat)] = 500 + seat;
                record[WorldKeys.Seat(Fields.CountrySelect, seat)] = seat == 1 ? CountryId.Nigeria : CountryId.Kenya;
                record[WorldKeys.Seat(Fields.Nickname, seat)] = $"Player{seat}";
            }
        }
        return record;
    }

    /// <summary>A server that answers every request with the answer of the moment, or a failure for any but a download.</summary>
    private sealed class Answering(Func<string> answer) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var body = request.RequestUri!.AbsolutePath.EndsWith(Script.GameGetData.FileName(), StringComparison.Ordinal)
                ? answer()
                : "{\"success\":0}";
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(body, Encoding.UTF8, "application/json") });
        }
    }
}
