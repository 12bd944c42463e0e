using System.Text.Json.Nodes;
using Quendar.Wire;

namespace Quendar.Tools;

/// <summary>
/// Lies about a world's game and record: the seeded kinds that the fuzz draws from, and the faults once found in games
/// that were taken as they came, kept as cases of their own.
/// </summary>
public static class GameMutations
{
    private static readonly long[] Extremes =
        [-1, 0, 1, 9, 55, 60, 999, 1_000_000, int.MaxValue, int.MinValue, (long)int.MaxValue + 1, long.MaxValue, long.MinValue];

    private static readonly string[] RecordNumbers =
        ["playersPlaying", "playerTurn", "gameTurnNumber", "gamePlayTime", "totalSkips", "totalMessages", "playerStatus1", "playerStatus2",
            "countrySelect1", "countrySelect2", "playerID2", "playerSkips1", "playerFromCountry2", "worldTurnTime"];

    /// <summary>The faults that games taken as they came once led to, each a case that must now be refused.</summary>
    public static IReadOnlyList<FuzzCase> KnownFaults { get; } =
    [
        .. ((long[])[55, 60, -1, int.MaxValue]).Select(id =>
            new FuzzCase($"the seat's country row with id {id}", json => Row(json, "tblCountry", "_PlayerID", CountryId.Nigeria)["_PlayerID"] = id)),
        new("an extra row with id 55 copying the seat's", json =>
        {
            var copy = Row(json, "tblCountry", "_PlayerID", CountryId.Nigeria).DeepClone();
            copy["_PlayerID"] = 55;
            Table(json, "tblCountry").Add(copy);
        }),
        .. ((int[])[-1, 55, 999]).Select(origin => new FuzzCase($"prisoners from country {origin}", json => Table(json, "tblPoW").Add(
            new JsonObject { ["_countryPOWHolderID"] = CountryId.Nigeria, ["_countryPOWOriginID"] = origin, ["_countPOW"] = 5 }))),
        new("a record of no players", _ => { }, record => record[Fields.PlayersPlaying] = 0),
        new("a record of a turn the game is not on", _ => { }, record => record[Fields.GameTurnNumber] = record[Fields.GameTurnNumber]!.GetValue<int>() + 3),
        new("a record with the longest time left", _ => { }, record => record[Fields.GamePlayTime] = long.MaxValue),
        new("a record with a nickname of a million characters", _ => { }, record => record["nickname2"] = new string('n', 1_000_000)),
        new("a state vector a million numbers long", json =>
        {
            var vector = Row(json, "tblCountry", "_PlayerID", CountryId.Kenya)["_PlayerData"]!.AsArray();
            for (var zero = 0; zero < 1_000_000; zero++)
                vector.Add(0);
        }),
        new("relations cut to three rows", json => Cut(Table(json, "tblRelations"), 3)),
        new("negative troops", json => Row(json, "tblCountry", "_PlayerID", CountryId.Kenya)["_PlayerData"]![5] = -5),
        new("relations that are not returned", json =>
        {
            Row(json, "tblRelations", "_RPlayerID", CountryId.Nigeria)["_RelationsCountryData"]![CountryId.Kenya] = (int)Relation.War;
            Row(json, "tblRelations", "_RPlayerID", CountryId.Kenya)["_RelationsCountryData"]![CountryId.Nigeria] = (int)Relation.Alliance;
        }),
        new("the seat's own country row gone", json => Table(json, "tblCountry").Remove(Row(json, "tblCountry", "_PlayerID", CountryId.Nigeria))),
        new("a country twice", json => Table(json, "tblCountry").Add(Row(json, "tblCountry", "_PlayerID", CountryId.Kenya).DeepClone())),
    ];

    /// <summary>One to three lies of the seeded kinds, most about the game, some about the record.</summary>
    public static FuzzCase Draw(Random random, int number)
    {
        var kinds = random.Next(1, 4);
        List<string> names = [];
        List<Action<JsonNode>> game = [];
        List<Action<JsonObject>> record = [];
        for (var kind = 0; kind < kinds; kind++)
        {
            var seed = random.Next();
            switch (random.Next(12))
            {
                case 0 or 1:
                    names.Add("a number out of range");
                    game.Add(json => { var (leaf, key) = Leaf(json, new Random(seed), numbers: true); Set(leaf, key, Extreme(new Random(seed))); });
                    break;
                case 2:
                    names.Add("a row added");
                    game.Add(json =>
                    {
                        var (table, random) = (SomeTable(json, new Random(seed)), new Random(seed));
                        if (table.Count > 0)
                            table.Insert(random.Next(table.Count + 1), table[random.Next(table.Count)]!.DeepClone());
                    });
                    break;
                case 3:
                    names.Add("a row removed");
                    game.Add(json => { var table = SomeTable(json, new Random(seed)); if (table.Count > 0) table.RemoveAt(new Random(seed).Next(table.Count)); });
                    break;
                case 4:
                    names.Add("a table emptied or cut");
                    game.Add(json => Cut(SomeTable(json, new Random(seed)), new Random(seed).Next(4)));
                    break;
                case 5:
                    names.Add("a field removed");
                    game.Add(json => { var (leaf, key) = Leaf(json, new Random(seed), numbers: false); if (leaf is JsonObject row && key is string name) row.Remove(name); });
                    break;
                case 6:
                    names.Add("a field of the wrong type");
                    game.Add(json =>
                    {
                        var random = new Random(seed);
                        var (leaf, key) = Leaf(json, random, numbers: false);
                        Set(leaf, key, random.Next(5) switch { 0 => (JsonNode?)"7", 1 => true, 2 => null, 3 => new JsonObject(), _ => new JsonArray(1, 2) });
                    });
                    break;
                case 7:
                    names.Add("a dangling id");
                    game.Add(json =>
                    {
                        var random = new Random(seed);
                        var (leaf, key) = Leaf(json, random, numbers: true, idsOnly: true);
                        Set(leaf, key, ((long[])[0, -1, 55, 59, 999, 10_001])[random.Next(6)]);
                    });
                    break;
                case 8:
                    names.Add("a huge text or list");
                    game.Add(json =>
                    {
                        var random = new Random(seed);
                        var (leaf, key) = Leaf(json, random, numbers: false);
                        Set(leaf, key, random.Next(2) == 0 ? (JsonNode)new string('x', 1_000_000) : new JsonArray([.. Enumerable.Range(0, 300_000).Select(_ => (JsonNode?)0)]));
                    });
                    break;
                case 9:
                    names.Add("deep nesting");
                    game.Add(json => { var (leaf, key) = Leaf(json, new Random(seed), numbers: false); Set(leaf, key, NestingMark + new Random(seed).Next(10, 2_000)); });
                    break;
                default:
                    names.Add("a record entry out of range");
                    record.Add(entries =>
                    {
                        var random = new Random(seed);
                        var key = RecordNumbers[random.Next(RecordNumbers.Length)];
                        entries[key] = random.Next(4) == 0 ? (JsonNode)"12.5" : Extreme(random);
                    });
                    break;
            }
        }
        return new FuzzCase($"case {number}: {string.Join(", ", names)}",
            json => game.ForEach(change => change(json)),
            record.Count == 0 ? null : entries => record.ForEach(change => change(entries)));
    }

    private static JsonArray Table(JsonNode json, string name) => json[name]!.AsArray();

    private static JsonNode Row(JsonNode json, string table, string key, int id) =>
        Table(json, table).First(row => row![key]!.GetValue<int>() == id)!;

    private static void Cut(JsonArray table, int rows)
    {
        while (table.Count > rows)
            table.RemoveAt(table.Count - 1);
    }

    private static JsonArray SomeTable(JsonNode json, Random random)
    {
        var tables = json.AsObject().Select(table => table.Value).OfType<JsonArray>().Where(table => table.Count > 0).ToList();
        return tables.Count == 0 ? [] : tables[random.Next(tables.Count)];
    }

    private static long Extreme(Random random) =>
        random.Next(3) == 0 ? random.NextInt64(-100_000, 100_000) : Extremes[random.Next(Extremes.Length)];

    /// <summary>A place in a random row of a random table: a field of an object, or a cell of an array.</summary>
    private static (JsonNode Holder, object Key) Leaf(JsonNode json, Random random, bool numbers, bool idsOnly = false)
    {
        var row = SomeTable(json, random) is { Count: > 0 } table ? table[random.Next(table.Count)]! : json;
        if (row is not JsonObject fields)
            return (json, "tblCountry");
        var names = fields.Where(field => (!numbers || field.Value is JsonValue or JsonArray)
            && (!idsOnly || field.Key.Contains("ID", StringComparison.Ordinal) || field.Key.Contains("Player", StringComparison.Ordinal)))
            .Select(field => field.Key).ToList();
        if (names.Count == 0)
            return (fields, fields.First().Key);
        var name = names[random.Next(names.Count)];
        return fields[name] is JsonArray { Count: > 0 } cells && (numbers || random.Next(2) == 0)
            ? (cells, random.Next(cells.Count))
            : (fields, name);
    }

    private static void Set(JsonNode holder, object key, JsonNode? value)
    {
        if (key is int cell)
            holder.AsArray()[cell] = value;
        else
            holder.AsObject()[(string)key] = value;
    }

    /// <summary>
    /// Stands for arrays nested as deep as the number after it, which no writer of JSON nodes writes; <see cref="Written"/>
    /// puts them in.
    /// </summary>
    private const string NestingMark = "nested arrays, deep: ";

    /// <summary>The game's JSON as it travels, with its deep nesting written out.</summary>
    public static string Written(JsonNode json) =>
        System.Text.RegularExpressions.Regex.Replace(json.ToJsonString(), $"\"{NestingMark}(\\d+)\"",
            match => new string('[', int.Parse(match.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture))
                + new string(']', int.Parse(match.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture)));
}
