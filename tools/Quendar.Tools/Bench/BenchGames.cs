using System.Globalization;
using System.Text.Json.Nodes;
using Quendar.Wire;

namespace Quendar.Tools;

/// <summary>
/// A long game for the bench's worlds, placed in each of them as the game places its own upload: it names the world,
/// and its seats hold the countries that the world's seats chose, two that still stand, so that neither seat goes out. A world starts from a new game of those countries, as
/// every world does, and is then set on the long game's turn, on which its seats upload it.
/// </summary>
internal sealed class BenchGames
{
    private static readonly Dictionary<string, BenchGames> Made = [];

    // The games' JSON without the world list, which each world's copy ends with.
    private readonly string longGame;
    private readonly string firstGame;

    private BenchGames(string longGame, string firstGame, int[] countries, int turn)
    {
        (this.longGame, this.firstGame) = (longGame, firstGame);
        (Countries, Turn) = (countries, turn);
    }

    /// <summary>The seats' countries, from seat 1.</summary>
    public int[] Countries { get; }

    /// <summary>The long game's turn.</summary>
    public int Turn { get; }

    /// <summary>
    /// The bench's games around a packed long game, made once on the game's thread: two of its countries that still
    /// stand, its first two seats' where they do, are the worlds' two seats, the others are the computer's, and it
    /// leaves a new game of those seats in progress.
    /// </summary>
    public static BenchGames For(string packed)
    {
        if (Made.TryGetValue(packed, out var made))
            return made;
        var state = GameTransfer.Read(packed);
        int[] countries = [.. state.tblCountry.Where(row => CountryId.IsCountry(row._PlayerID) && !WorldEnding.HasFallen(state, row._PlayerID))
            .OrderBy(row => row._IsPlayer is 1 or 2 ? row._IsPlayer : TblHotSeatPlayers.SeatCount + 1).ThenBy(row => row._PlayerID)
            .Select(row => row._PlayerID).Take(2)];
        if (countries.Length != 2)
            throw new InvalidOperationException("The bench's worlds have two seats, and the long game has fewer countries standing.");

        // An online game has no seat row: the world's record holds its seats.
        var json = JsonNode.Parse(CompressString.Decompress(packed))!.AsObject();
        json["tblHotSeatPlayers"] = new JsonArray();
        foreach (var row in json["tblCountry"]!.AsArray())
        {
            var seat = Array.IndexOf(countries, row!["_PlayerID"]!.GetValue<int>()) + 1;
            if (seat > 0 || row["_IsPlayer"]!.GetValue<int>() is >= 1 and <= TblHotSeatPlayers.SeatCount)
                row["_IsPlayer"] = seat;
        }
        new GameSetup { Countries = countries }.Start();
        SaveManager.SaveOnline();
        return Made[packed] = new BenchGames(WithoutWorlds(json), WithoutWorlds(JsonNode.Parse(game.gameData)!.AsObject()), countries,
            WorldCheck.TurnOf(state));
    }

    /// <summary>A new game of the world's seats, on the first turn, with which the world starts.</summary>
    public string First(long world) => Placed(firstGame, world);

    /// <summary>The long game, placed in the world.</summary>
    public string Long(long world) => Placed(longGame, world);

    private static string WithoutWorlds(JsonObject json)
    {
        json.Remove("tblMultiplayerWorlds");
        return json.ToJsonString();
    }

    private static string Placed(string json, long world) => CompressString.Compress(
        string.Concat(json.AsSpan(0, json.Length - 1), ",\"tblMultiplayerWorlds\":[{\"_worldID\":",
            world.ToString(CultureInfo.InvariantCulture), "}]}"));
}
