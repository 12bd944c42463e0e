using System.Globalization;
using System.Text.Json.Nodes;

namespace Quendar.Server.Tests;

/// <summary>
/// A player of forms alone, with no game behind it: fast enough to keep a server busy, and exact about what it sends.
/// </summary>
public sealed class RawPlayer(RawClient client, string? device = null)
{
    public string Device { get; } = device ?? HostileForms.NewDevice();

    public long WorldId { get; set; }

    public int Seat { get; set; }

    public Task<RawAnswer> Post(Script script, params (string Name, object Value)[] fields) => client.Post(script,
    [
        .. client.Frame(Device),
        .. fields.Select(field => KeyValuePair.Create(field.Name, Convert.ToString(field.Value, CultureInfo.InvariantCulture)!)),
        new(Fields.ExternalUserID, ""),
        new(Fields.ExternalType, "0"),
    ]);

    /// <summary>The record that an answer carries enciphered in "user".</summary>
    public JsonObject User(RawAnswer answer) =>
        JsonNode.Parse(WireCipher.DecryptAnswer(client.Keys, JsonNode.Parse(answer.Body)![Fields.User]!.GetValue<string>()))!.AsObject();

    /// <summary>The player's account, once the login has answered.</summary>
    public long AccountId { get; private set; }

    public async Task<int?> Connect()
    {
        var answer = await client.Post(Script.Connect, HostileForms.Connect(client, Device));
        if (answer.Success is 1 or 2)
            AccountId = User(answer)["uID"]!.GetValue<long>();
        return answer.Success;
    }

    /// <summary>Reports a seat's result, as the game's popups and win check do.</summary>
    public async Task<int?> Report(RawPlayer about, SeatStatus status, int conquests = 0) => (await Post(Script.GameUpdatePlayerStatus,
        ("worldID", WorldId), ("playerID", about.AccountId), ("playerStatus", (int)status), ("conquestCountry", conquests))).Success;

    /// <summary>This seat's upload of a turn, with the seats past <paramref name="seats"/> sent as out, as the game sends them.</summary>
    public async Task<int?> Upload(int turnNumber, string gameData, int seats, int[]? statuses = null) => (await Post(Script.GameUpdateData,
    [
        ("worldID", WorldId), ("playerTurn", Seat % seats + 1), ("gameTurnNumber", turnNumber),
        .. Enumerable.Range(1, Limits.Seats).Select(seat =>
            (WorldKeys.Seat("playerStatus", seat), (object)(statuses?.ElementAtOrDefault(seat - 1) ?? (seat <= seats ? 0 : 1)))),
        ("gameData", gameData),
    ])).Success;

    /// <summary>
    /// Logs the players in, the first creates a world of their number, the others join it, each takes the country after
    /// the one before, and the first uploads the world's game. Returns the world's id.
    /// </summary>
    public static async Task<long> OpenWorld(IReadOnlyList<RawPlayer> players, int firstCountry = 1, int winConditions = 1)
    {
        foreach (var player in players)
            Assert.InRange((await player.Connect()) ?? 0, 1, 2);
        var created = await players[0].Post(Script.WorldCreate, ("humanPlayers", players.Count), ("AIPlayers", 1),
            ("AIAggressiveness", 1), ("turnTime", 17), ("scenario", 0), ("winConditions", winConditions), ("removeWMD", 0),
            ("removeUnitedNations", 0), ("worldPassword", ""));
        Assert.Equal((int)CreateWorldAnswer.Created, created.Success);
        var worldId = players[0].User(created)["worldID"]!.GetValue<long>();
        for (var seat = 1; seat <= players.Count; seat++)
        {
            var player = players[seat - 1];
            (player.WorldId, player.Seat) = (worldId, seat);
            if (seat > 1)
                Assert.Equal((int)JoinWorldAnswer.Joined, (await player.Post(Script.WorldJoin, ("worldID", worldId), ("worldPassword", ""))).Success);
        }
        foreach (var player in players)
            Assert.Equal(1, (await player.Post(Script.WorldSelectCountry, ("worldID", worldId), ("selectedCountry", firstCountry + player.Seat - 1))).Success);
        Countries[worldId] = [.. Enumerable.Range(firstCountry, players.Count)];
        Assert.Equal((int)GameCreateAnswer.Created, (await players[0].Post(Script.GameCreate, ("worldID", worldId), ("gameData", Game(worldId, 1, 0)))).Success);
        return worldId;
    }

    // The seats' countries of each world opened, by its id.
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<long, int[]> Countries = new();

    private static int[] CountriesOf(long world) => Countries.GetValueOrDefault(world, [1, 2]);

    /// <summary>A sound game text of the world on the turn that names where it was made, so that a stored game tells which upload it was.</summary>
    public static string Game(long world, int turn, int seat) => SoundGames.Packed(world, turn, Mark(world, turn, seat), countries: CountriesOf(world));

    /// <summary>As <see cref="Game"/>, with the records of countries that have these scores.</summary>
    public static string Scored(long world, int turn, int seat, params (int Country, int Score)[] scores) =>
        SoundGames.Packed(world, turn, Mark(world, turn, seat), json =>
        {
            foreach (var row in json["tblCountry"]!.AsArray())
            {
                var id = row!["_PlayerID"]!.GetValue<int>();
                foreach (var (country, score) in scores.Where(entry => entry.Country == id))
                    row["_Score"] = score;
            }
        }, CountriesOf(world));

    /// <summary>As <see cref="Game"/>, in a world where the country has conquered this many countries that no seat holds.</summary>
    public static string Game(long world, int turn, int seat, int country, int conquests) =>
        SoundGames.Conquering(world, turn, Mark(world, turn, seat), country, conquests, CountriesOf(world));

    private static int Mark(long world, int turn, int seat) => checked(((int)world * 1000 + turn) * 10 + seat);
}
