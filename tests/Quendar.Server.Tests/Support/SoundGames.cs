using System.Text.Json.Nodes;

namespace Quendar.Server.Tests;

/// <summary>
/// Packed games that the server takes: one new world, built once, told apart by a mark in the score of the row that
/// stands for no country, which no rule reads.
/// </summary>
public static class SoundGames
{
    private static readonly Lazy<string> World = new(() => Build(0, 0));

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<(int, int), string> Conquered = new();

    /// <summary>The world with its mark, and with what <paramref name="edit"/> changes in its JSON.</summary>
    public static string Packed(int mark, Action<JsonNode>? edit = null) => Pack(World.Value, mark, edit);

    /// <summary>The world with its mark, in which the country has conquered this many countries, as a game hands them over.</summary>
    public static string Conquering(int mark, int country, int conquests) =>
        Pack(Conquered.GetOrAdd((country, conquests), key => Build(key.Item1, key.Item2)), mark, null);

    private static string Pack(string world, int mark, Action<JsonNode>? edit)
    {
        var json = JsonNode.Parse(world)!;
        json["tblCountry"]![0]!["_Score"] = mark;
        edit?.Invoke(json);
        return CompressString.Compress(json.ToJsonString());
    }

    private static string Build(int country, int conquests)
    {
        var folder = Directory.CreateTempSubdirectory("quendar-sound-game-");
        var run = GameRun.Start(folder.FullName, Deployment.Current, new MemorySaveStore());
        try
        {
            new GameSetup { Countries = [CountryId.Kenya, CountryId.Egypt] }.Start();
            if (conquests > 0)
                OnlineWorld.Conquer(game, country, conquests);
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
