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

    /// <summary>
    /// The game of the world on the turn, its seats holding these countries (Kenya's and Egypt's unless said), with its
    /// mark and with what <paramref name="edit"/> changes in its JSON.
    /// </summary>
    public static string Packed(long world, int turn, int mark, Action<JsonNode>? edit = null, int[]? countries = null) =>
        Pack(Build(countries ?? KenyaAndEgypt, 0, 0), world, turn, mark, edit);

    /// <summary>As <see cref="Packed"/>, in which the country has conquered this many countries that no seat holds, as a game hands them over.</summary>
    public static string Conquering(long world, int turn, int mark, int country, int conquests, int[]? countries = null) =>
        Pack(Build(countries ?? KenyaAndEgypt, country, conquests), world, turn, mark, null);

    private static string Pack(string built, long world, int turn, int mark, Action<JsonNode>? edit)
    {
        var json = JsonNode.Parse(built)!;
        json["tblCountry"]![0]!["_Score"] = mark;
        Place(json, world, turn);
        edit?.Invoke(json);
        return CompressString.Compress(json.ToJsonString());
    }

    /// <summary>Names the world in the game, as the game's upload does, and sets every country on the turn.</summary>
    public static void Place(JsonNode json, long world, int turn)
    {
        json["tblMultiplayerWorlds"] = new JsonArray(new JsonObject { ["_worldID"] = world });
        foreach (var row in json["tblCountry"]!.AsArray())
            row!["_PlayerData"]![Country.TurnPassPosition] = turn;
    }

    private static string Build(int[] countries, int conqueror, int conquests) =>
        Built.GetOrAdd($"{string.Join(',', countries)}/{conqueror}/{conquests}", _ =>
        {
            var folder = Directory.CreateTempSubdirectory("quendar-sound-game-");
            var run = GameRun.Start(folder.FullName, Deployment.Current, new MemorySaveStore());
            try
            {
                new GameSetup { Countries = countries }.Start();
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
        });
}
