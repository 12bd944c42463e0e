using System.Text.Json.Nodes;

namespace Quendar.Server.Tests;

/// <summary>
/// Packed games that the server takes: one new world, built once, told apart by a mark in the score of the row that
/// stands for no country, which no rule reads.
/// </summary>
public static class SoundGames
{
    private static readonly Lazy<string> World = new(Build);

    /// <summary>The world with its mark, and with what <paramref name="edit"/> changes in its JSON.</summary>
    public static string Packed(int mark, Action<JsonNode>? edit = null)
    {
        var json = JsonNode.Parse(World.Value)!;
        json["tblCountry"]![0]!["_Score"] = mark;
        edit?.Invoke(json);
        return CompressString.Compress(json.ToJsonString());
    }

    private static string Build()
    {
        var folder = Directory.CreateTempSubdirectory("quendar-sound-game-");
        var run = GameRun.Start(folder.FullName, Deployment.Current, new MemorySaveStore());
        try
        {
            new GameSetup { Countries = [CountryId.Kenya, CountryId.Egypt] }.Start();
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
