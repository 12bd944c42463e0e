using System.Diagnostics;
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using Quendar.Server;
using Quendar.Wire;

namespace Quendar.Tools;

/// <summary>What became of one lying game.</summary>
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

    /// <summary>Runs the case on the world of that number; the last line of <paramref name="detail"/> says what went wrong.</summary>
    public FuzzOutcome Run(FuzzCase fuzz, int world, out string detail)
    {
        var outcome = FuzzOutcome.Threw;
        var said = "";
        var run = Task.Run(() =>
        {
            try
            {
                (outcome, said) = Play(fuzz, worlds[world % worlds.Count]);
            }
            catch (Exception error)
            {
                (outcome, said) = (FuzzOutcome.Threw, error.ToString());
            }
        });
        if (!run.Wait(Patience))
        {
            detail = $"{fuzz.Name}: no end after {Patience.TotalSeconds} s";
            return FuzzOutcome.Hung;
        }
        detail = $"{fuzz.Name}: {said}";
        return outcome;
    }

    public void Dispose()
    {
        driver.Dispose();
        Deployment.Current = formerDeployment;
        (ServerRequests.Http, ServerRequests.TimeOut) = formerNet;
        keysFolder.Delete(recursive: true);
    }

    private (FuzzOutcome, string) Play(FuzzCase fuzz, (string Json, JsonObject Record) world)
    {
        Reset(world);
        var json = JsonNode.Parse(world.Json)!;
        fuzz.Game(json);
        var record = (JsonObject)world.Record.DeepClone();
        fuzz.Record?.Invoke(record);
        var packed = CompressString.Compress(GameMutations.Written(json));
        var serverTakes = GamePacking.IsSound(packed);

        var (gameBefore, fileBefore, fieldsBefore) = (SaveJson.Write(SaveManager.SaveData), SaveBytes(), ContextFields());
        var clock = Stopwatch.StartNew();
        var taken = Download(packed, record);
        if (!taken)
        {
            if (!game.worldDataUnreadable)
                return (FuzzOutcome.Threw, "the download failed, but not as a world that could not be read");
            if (!SaveJson.Write(SaveManager.SaveData).AsSpan().SequenceEqual(gameBefore) || !SaveBytes().AsSpan().SequenceEqual(fileBefore)
                || ContextFields() != fieldsBefore)
                return (FuzzOutcome.SaveDamaged, "a refused world changed the game or its save");
            return fuzz.Record is null && serverTakes
                ? (FuzzOutcome.Threw, "the game refused a world that the server takes")
                : (FuzzOutcome.Refused, $"refused in {clock.ElapsedMilliseconds} ms");
        }

        if (fuzz.Record is null && !serverTakes)
            return (FuzzOutcome.Threw, "the game took a world that the server refuses");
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
