using System.Text.Json.Nodes;

namespace Quendar.Server.Tests;

/// <summary>
/// Packed games that the server takes: a new world of the seats' countries, built once for each set of them, told apart
/// by a mark in the score of the row that stands for no country, which no rule reads, and placed in its world and turn
/// as the game places its own upload.
/// </summary>
public static class SoundGames
{
    /// <summary>The countries of the seats of the worlds that the tests make with the game's requests.</summary>
    public static readonly int[] KenyaAndEgypt = [CountryId.Kenya, CountryId.Egypt];

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, string> Built = new();
    private static readonly Lock Building = new();

    /// <summary>
    /// The game of the world on the turn, its seats holding these countries (Kenya's and Egypt's unless said), with its
    /// mark and with what <paramref name="edit"/> changes in its JSON.
    /// </summary>
    public static string Packed(long world, int turn, int mark, Action<JsonNode>? edit = null, int[]? countries = null) =>
        Pack(Build(countries ?? KenyaAndEgypt, 0, 0, turn > 1), world, turn, mark, edit);

    /// <summary>As <see cref="Packed"/>, in which the country has conquered this many countries that no seat holds, as a game hands them over.</summary>
    public static string Conquering(long world, int turn, int mark, int country, int conquests, int[]? countries = null) =>
        Pack(Build(countries ?? KenyaAndEgypt, country, conquests, turn > 1), world, turn, mark, null);

    private static string Pack(string built, long world, int turn, int mark, Action<JsonNode>? edit)
    {
        var json = JsonNode.Parse(built)!;
        json["tblCountry"]![0]!["_Score"] = mark;
        Place(json, world, turn);
        edit?.Invoke(json);
        return CompressString.Compress(json.ToJsonString());
    }

    /// <summary>
    /// Names the world in the game, as the game's upload does, and sets every country on the turn. An online game has no
    /// seat row of its own: its world's record holds the seats.
    /// </summary>
    public static void Place(JsonNode json, long world, int turn)
    {
        json["tblMultiplayerWorlds"] = new JsonArray(new JsonObject { ["_worldID"] = world });
        json["tblHotSeatPlayers"] = new JsonArray();
        foreach (var row in json["tblCountry"]!.AsArray())
            row!["_PlayerData"]![Country.TurnPassPosition] = turn;
        // The news that a game keeps is that of the month last played.
        if (turn <= 1)
            return;
        foreach (var (_, rows) in json.AsObject().Where(table => table.Key.EndsWith("News", StringComparison.Ordinal)))
        {
            foreach (var row in rows!.AsArray().Select(row => row!.AsObject()))
            {
                foreach (var name in row.Select(field => field.Key).Where(key => key.EndsWith("TurnNumber", StringComparison.Ordinal)).ToList())
                    row[name] = turn - 1;
            }
        }
    }

    /// <summary>
    /// A new game of the countries; after its first month, for a game on a later turn, which has its ranking. The game
    /// that builds it is the process's own, so uploaders on several threads build one game at a time.
    /// </summary>
    private static string Build(int[] countries, int conqueror, int conquests, bool played)
    {
        var key = $"{string.Join(',', countries)}/{conqueror}/{conquests}/{played}";
        if (Built.TryGetValue(key, out var built))
            return built;
        lock (Building)
            return Built.GetOrAdd(key, _ => Play(countries, conqueror, conquests, played));
    }

    private static string Play(int[] countries, int conqueror, int conquests, bool played)
    {
        var folder = Directory.CreateTempSubdirectory("quendar-sound-game-");
        var run = GameRun.Start(folder.FullName, Deployment.Current, new MemorySaveStore());
        try
        {
            new GameSetup { Countries = countries }.Start();
            while (played && !PassTurnProcess.Pass())
            {
            }
            if (conquests > 0)
                OnlineWorld.Conquer(game, conqueror, conquests);
            SaveManager.SaveOnline();
            return game.gameData;
        }
        finally
        {
            run.Leave();
            folder.Delete(recursive: true);
        }
    }
}
