/*
 * Builds the corrupted and borderline inputs of the fuzz as named cases, each a change to the
 * game's JSON and, where needed, one to its record. Fixed cases stand in lists, while Draw
 * combines one to three random lies whose choices hang on seeds drawn up front, so a case repeats
 * itself on the same input. Several lies find their place through SomeTable and Leaf, and Apply
 * lets a drawn lie fail without stopping the next. KnownFaults reads ImpossibleRelations and
 * RecordCodes while the class is initialised, so both must stay declared above it. Changed JSON
 * must become text through Written, which expands the nesting mark.
 */
using System.Text.Json.Nodes;
using Quendar.Wire;

namespace Quendar.Tools;

/// <summary>
/// Lies about a world's game and record: the seeded kinds that the fuzz draws from, and the faults once found in games
/// that were taken as they came, kept as cases of their own.
/// </summary>
public static class GameMutations
{
    /// <summary>
    /// The cast stands before the addition, so int.MaxValue + 1 is 2,147,483,648 here; added as
    /// int, the constant would overflow and not compile.
    /// </summary>
    private static readonly long[] Extremes =
        [-1, 0, 1, 9, 55, 60, 999, 1_000_000, int.MaxValue, int.MinValue, (long)int.MaxValue + 1, long.MaxValue, long.MinValue];

    /// <summary>
    /// Draw overwrites these entries with a number from Extreme or with a text, whatever they held.
    /// A field with its own list of bad values belongs in RecordCodes, whose last value also
    /// becomes a fixed case in KnownFaults.
    /// </summary>
    private static readonly string[] RecordNumbers =
        ["playersPlaying", "playerTurn", "gameTurnNumber", "gamePlayTime", "totalSkips", "totalMessages", "playerStatus1", "playerStatus2",
            "countrySelect1", "countrySelect2", "playerID2", "playerSkips1", "playerFromCountry2", "worldTurnTime"];

    /// <summary>The record's fields that hold codes, with values outside them.</summary>
    private static readonly (string Key, int[] Values)[] RecordCodes =
    [
        (Fields.WorldWinConditions, [0, -1, WorldSettings.LastWinConditions + 1, 999]),
        (Fields.WorldScenario, [-1, WorldSettings.LastScenario + 1, 999]),
        (Fields.WorldTurnTime, [-1, 0, TurnTime.Last + 1, 999]),
        (Fields.WorldAIAggressiveness, [-1, WorldSettings.LastAggressiveness + 1, 999]),
        (Fields.WorldRemoveWMD, [-1, WorldSettings.LastRemoval + 1]),
        (Fields.PlayerTurn, [-1, 3, 8, 9]),
        (Fields.GameStatus, [-1, 2, 99]),
        ("playerLanguage1", [-1, 999]),
        ("playerLanguage2", [99, 1_000]),
        ("playerFromCountry1", [-1, HomeCountries.Count + 1, 999]),
    ];

    /// <summary>The state vector's places with their bounds: money, the people, the other counts, levels and a relation.</summary>
    private static readonly (int Position, long Bound)[] VectorBounds =
    [
        (0, PassTurnStart.MoneyCap), (0, -PassTurnStart.MoneyCap), (1, Country.MostPeople), (2, Country.MostPeople),
        (5, Country.MostPeople), (3, Country.MostUnits), (6, Country.MostUnits), (11, Country.MostUnits), (16, Country.MostUnits),
        (17, Country.MostUnits), (18, Country.MostUnits), (19, 999), (24, 90), (28, 1), (58, Country.MostUnits), (50, (long)Relation.Alliance),
        (54, (long)Relation.Alliance),
    ];

    /// <summary>
    /// Each news table has its own name for the turn field, so ShiftTurn needs the pairs. A table
    /// left out here would keep its old turns when the whole game moves.
    /// </summary>
    private static readonly (string Table, string Turn)[] NewsTurns =
    [
        ("tblEconomyNews", "_EconomyTurnNumber"), ("tblRelationsNews", "_RelationsTurnNumber"), ("tblSpyNews", "_SpyTurnNumber"),
        ("tblWarNews", "_WarTurnNumber"), ("tblGeneralNews", "_NewsTurnNumber"),
    ];

    /// <summary>States that the rules never leave between tables, each of which the game must refuse.</summary>
    public static FuzzCase[] ImpossibleRelations { get; } =
    [
        new("two holders of one conquered country", json =>
        {
            // Conquer names Egypt as Chad's holder in each row whose id is not 0; the next line
            // changes Sudan's row alone, so the rows disagree about who holds Chad.
            Conquer(json, CountryId.Chad, CountryId.Egypt);
            Relations(json, CountryId.Sudan)[CountryId.Chad] = (int)Relation.ConqueredBy(CountryId.Libya);
        }),
        new("a country in two regions and another in none", json => Row(json, "tblRegion", "_countryID", CountryId.Chad)["_countryID"] = CountryId.Mali),
        new("a country in no region", json => Table(json, "tblRegion").Remove(Row(json, "tblRegion", "_countryID", CountryId.Chad))),
        new("a region that does not exist", json => Row(json, "tblRegion", "_countryID", CountryId.Chad)["_regionID"] = 99),
        new("an empty ranking after the first month", json => Table(json, "tblPower").Clear()),
        new("the waiting seat's country conquered", json => Conquer(json, CountryId.Nigeria, CountryId.Kenya)),
        new("a seat mark moved", json =>
        {
            // Clearing Nigeria's mark is what makes this a move; setting Chad's alone would leave
            // two marked rows, which is a different lie.
            Row(json, "tblCountry", "_PlayerID", CountryId.Nigeria)["_IsPlayer"] = 0;
            Row(json, "tblCountry", "_PlayerID", CountryId.Chad)["_IsPlayer"] = 1;
        }),
        new("a seat marked twice", json => Row(json, "tblCountry", "_PlayerID", CountryId.Chad)["_IsPlayer"] = 2),
        new("a seat marked beyond the world's", json => Row(json, "tblCountry", "_PlayerID", CountryId.Chad)["_IsPlayer"] = 3),
        new("no seat marked", json => Row(json, "tblCountry", "_PlayerID", CountryId.Nigeria)["_IsPlayer"] = 0),
        new("a vote on a resolution that does not exist", json => Table(json, "tblUnitedNationsVotes").Add(new JsonObject
        {
            ["_voteID"] = 90_001, ["_resolutionID"] = 90_001, ["_countryID"] = CountryId.Chad, ["_voteType"] = 1,
            ["_bribeGot"] = 0, ["_bribeFromCountryID"] = 0,
        })),
        new("a loser that stands", json => Table(json, "tblLosers").Add(new JsonObject
        {
            ["_LoserID"] = CountryId.Chad, ["_LostType"] = (int)Relation.Collapsed,
        })),
        new("a computer profile that does not exist", json => Table(json, "tblSandbox")[0]!["_sandData"]![0] = ComputerProfile.Warlike + 1),
    ];

    /// <summary>The faults that games taken as they came once led to, each a case that must now be refused.</summary>
    public static IReadOnlyList<FuzzCase> KnownFaults { get; } =
    [
        .. ((long[])[55, 60, -1, int.MaxValue]).Select(id =>
            new FuzzCase($"the seat's country row with id {id}", json => Row(json, "tblCountry", "_PlayerID", CountryId.Nigeria)["_PlayerID"] = id)),
        new("an extra row with id 55 copying the seat's", json =>
        {
            // A JSON node can have only one parent, so the row must be cloned before it is added.
            // The id is changed on the copy, which leaves the seat's own row as it was.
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
            // The zeros go on the end, so the values already there keep their positions and only
            // the length is wrong.
            var vector = Row(json, "tblCountry", "_PlayerID", CountryId.Kenya)["_PlayerData"]!.AsArray();
            for (var zero = 0; zero < 1_000_000; zero++)
                vector.Add(0);
        }),
        new("relations cut to three rows", json => Cut(Table(json, "tblRelations"), 3)),
        new("negative troops", json => Row(json, "tblCountry", "_PlayerID", CountryId.Kenya)["_PlayerData"]![5] = -5),
        new("relations that are not returned", json =>
        {
            // A relation is kept once from each side: the row's id is one country and the place in
            // its array the other. War one way and Alliance the other make the two sides
            // contradict each other.
            Row(json, "tblRelations", "_RPlayerID", CountryId.Nigeria)["_RelationsCountryData"]![CountryId.Kenya] = (int)Relation.War;
            Row(json, "tblRelations", "_RPlayerID", CountryId.Kenya)["_RelationsCountryData"]![CountryId.Nigeria] = (int)Relation.Alliance;
        }),
        new("the seat's own country row gone", json => Table(json, "tblCountry").Remove(Row(json, "tblCountry", "_PlayerID", CountryId.Nigeria))),
        new("a country twice", json => Table(json, "tblCountry").Add(Row(json, "tblCountry", "_PlayerID", CountryId.Kenya).DeepClone())),
        .. ImpossibleRelations,
        new("the game a turn on, its record not", json => ShiftTurn(json, 1, everyone: true)),
        new("one country a turn on", json => ShiftTurn(json, 1, everyone: false)),
        .. RecordCodes.Select(code => new FuzzCase($"a record with {code.Key} {code.Values[^1]}", _ => { }, record => record[code.Key] = code.Values[^1])),
    ];

    /// <summary>Games at the edges of what the rules produce, each of which must be taken and stay sound for a month.</summary>
    public static IReadOnlyList<FuzzCase> Edges { get; } =
    [
        new("every country at every bound", json =>
        {
            foreach (var row in Table(json, "tblCountry").Where(row => row!["_PlayerID"]!.GetValue<int>() != 0))
            {
                // Place 0 is listed with a positive and a negative bound. Without the filter the
                // negative one, being later in the list, would overwrite the cap just written.
                foreach (var (place, most) in VectorBounds.Where(each => each.Bound > 0))
                    row!["_PlayerData"]![place] = most;
                row!["_Land"] = WorldCheck.MostLand;
            }
            // Places 1 to 5 get the largest share. Place 0 is skipped because it holds the
            // computer profile, which the last of the impossible states changes.
            var shares = Table(json, "tblSandbox")[0]!["_sandData"]!.AsArray();
            foreach (var share in Enumerable.Range(1, 5))
                shares[share] = CustomParameters.MostShare;
        }),
        new("the game and its record a turn on", json => ShiftTurn(json, 1, everyone: true),
            record => record[Fields.GameTurnNumber] = record[Fields.GameTurnNumber]!.GetValue<int>() + 1),
    ];

    /// <summary>One to three lies of the seeded kinds, most about the game, some about the record.</summary>
    public static FuzzCase Draw(Random random, int number)
    {
        // The upper end is exclusive, so this gives 1, 2 or 3. The same kind may come up twice in
        // a case.
        var kinds = random.Next(1, 4);
        List<string> names = [];
        List<Action<JsonNode>> game = [];
        List<Action<JsonObject>> record = [];
        for (var kind = 0; kind < kinds; kind++)
        {
            // Every lie takes exactly two draws from the shared generator, its seed and its kind.
            // The changes run later and use only generators made from the seed, so running a case
            // does not alter the cases drawn after it.
            var seed = random.Next();
            // Of the 17 outcomes, 0 and 1 share the first lie, and 10 and 11 have no case of their
            // own and fall to the default. Those two lies therefore come up 2 times in 17, the
            // others once.
            switch (random.Next(17))
            {
                case 0 or 1:
                    names.Add("a number out of range");
                    game.Add(json => { var (leaf, key) = Leaf(json, new Random(seed), numbers: true); Set(leaf, key, Extreme(new Random(seed))); });
                    break;
                case 2:
                    names.Add("a row added");
                    game.Add(json =>
                    {
                        // The new row is a clone of one already there and may land anywhere, the
                        // end included, hence Count + 1. With no filled table, SomeTable gives an
                        // empty one and nothing is added.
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
                    // Next(4) leaves 0 to 3 rows: 0 empties the table, and a table already that
                    // short stays whole.
                    game.Add(json => Cut(SomeTable(json, new Random(seed)), new Random(seed).Next(4)));
                    break;
                case 5:
                    names.Add("a field removed");
                    // Only a field of an object can be removed. When Leaf picks a cell of an
                    // array, nothing changes, though the lie still stands in the case's name.
                    game.Add(json => { var (leaf, key) = Leaf(json, new Random(seed), numbers: false); if (leaf is JsonObject row && key is string name) row.Remove(name); });
                    break;
                case 6:
                    names.Add("a field of the wrong type");
                    game.Add(json =>
                    {
                        var random = new Random(seed);
                        var (leaf, key) = Leaf(json, random, numbers: false);
                        // The 7 is a text that merely looks like a number. The null is stored as
                        // JSON null, so the field stays present, unlike in the lie that removes
                        // it.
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
                    // Only a text with a depth from 10 to 1,999 is stored; Written later turns it
                    // into brackets, so a depth of 3 would read [[[]]]. The mark must keep to
                    // characters that JSON does not escape and a regular expression takes
                    // literally, or Written would not find it.
                    game.Add(json => { var (leaf, key) = Leaf(json, new Random(seed), numbers: false); Set(leaf, key, NestingMark + new Random(seed).Next(10, 2_000)); });
                    break;
                case 12:
                    names.Add("a value at its bound");
                    game.Add(json => AtBound(json, new Random(seed), past: false));
                    break;
                case 13:
                    names.Add("a value just past its bound");
                    game.Add(json => AtBound(json, new Random(seed), past: true));
                    break;
                case 14:
                    names.Add("a turn shift");
                    game.Add(json => ShiftTurn(json, new Random(seed)));
                    break;
                case 15:
                    names.Add("an impossible relation");
                    // Reuses a fixed state as one lie among others. It runs inside Apply, so if an
                    // earlier lie took away the row it needs, it is merely dropped.
                    game.Add(json => ImpossibleRelations[new Random(seed).Next(ImpossibleRelations.Length)].Game(json));
                    break;
                case 16:
                    names.Add("a record field out of its codes");
                    record.Add(entries =>
                    {
                        var random = new Random(seed);
                        var (key, values) = RecordCodes[random.Next(RecordCodes.Length)];
                        entries[key] = values[random.Next(values.Length)];
                    });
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
        // The name lists the lies in the order drawn, such as "case 12: a row added, a turn
        // shift". Each game lie goes through Apply on its own, so one that fails does not stop the
        // rest; record lies only assign entries and go without it.
        return new FuzzCase($"case {number}: {string.Join(", ", names)}",
            json => game.ForEach(change => Apply(change, json)),
            record.Count == 0 ? null : entries => record.ForEach(change => change(entries)));
    }

    /// <summary>Puts a value at its bound, or one past it; at the bound the game must take it and stay sound for a month.</summary>
    private static void AtBound(JsonNode json, Random random, bool past)
    {
        // Steps away from zero by the bound's sign: 90 becomes 91, and -MoneyCap becomes -MoneyCap
        // - 1. Adding 1 to both would bring the negative one back inside its range.
        long Beyond(long bound) => past ? bound + Math.Sign(bound) : bound;
        var countries = Table(json, "tblCountry");
        // One time in four all countries are taken, otherwise one. The filter comes after the
        // draw, so drawing the row with id 0 leaves the list empty and the cases that loop over it
        // change nothing.
        var rows = (random.Next(4) == 0 ? countries.ToList() : [countries[random.Next(countries.Count)]])
            .Where(row => row!["_PlayerID"]!.GetValue<int>() != 0).ToList();
        switch (random.Next(6))
        {
            case 0 or 1:
                var (position, bound) = VectorBounds[random.Next(VectorBounds.Length)];
                foreach (var row in rows)
                    row!["_PlayerData"]![position] = Beyond(bound);
                break;
            case 2:
                foreach (var row in rows)
                {
                    foreach (var (place, most) in VectorBounds.Where(each => each.Bound > 0))
                        row!["_PlayerData"]![place] = Beyond(most);
                }
                break;
            case 3:
                foreach (var row in rows)
                    row!["_Land"] = Beyond(WorldCheck.MostLand);
                break;
            case 4:
                var shares = Table(json, "tblSandbox")[0]!["_sandData"]!.AsArray();
                foreach (var share in Enumerable.Range(1, 5))
                    shares[share] = Beyond(CustomParameters.MostShare);
                break;
            default:
                foreach (var row in Table(json, "tblBorders"))
                {
                    var cells = row!["_BorderData"]!.AsArray();
                    for (var cell = 0; cell < cells.Count; cell++)
                    {
                        // Cells whose index is a multiple of the quotient keep their values; with
                        // a quotient of 4 these would be 0, 4, 8 and so on. About 1 in 8 of the
                        // rest is changed. The value past the bound is -1 here, below the range
                        // and not above it.
                        if (cell % (BorderRow.Length / Database.RowLength) != 0 && random.Next(8) == 0)
                            cells[cell] = past ? -1 : int.MaxValue;
                    }
                }
                break;
        }
    }

    /// <summary>
    /// The shift is never 0, and two times in three the whole game moves. Next(5) must match the
    /// number of shifts listed.
    /// </summary>
    private static void ShiftTurn(JsonNode json, Random random) =>
        ShiftTurn(json, ((int[])[-2, -1, 1, 3, 100])[random.Next(5)], everyone: random.Next(3) > 0);

    /// <summary>Moves the game to another turn: every country and its news, or Kenya alone.</summary>
    private static void ShiftTurn(JsonNode json, int shift, bool everyone)
    {
        // OfType drops rows that an earlier lie made null or something other than an object, and
        // the comparison with Kenya is false when the id is no longer a number.
        foreach (var row in Table(json, "tblCountry").OfType<JsonObject>().Where(row => everyone || Number(row["_PlayerID"]) == CountryId.Kenya))
        {
            // An earlier lie may have cut or replaced the array, so its length is checked before
            // the place is read. A country without a readable turn is passed over while the others
            // still move.
            if (row["_PlayerData"] is JsonArray { Count: > Country.TurnPassPosition } vector && Number(vector[Country.TurnPassPosition]) is { } turn)
                vector[Country.TurnPassPosition] = turn + shift;
        }
        // News keeps its turns when Kenya moves alone, so the lie stays one country out of step
        // with everything else.
        if (!everyone)
            return;
        // News moves by the same amount as the countries: with a shift of -2, turn 8 becomes 6 in
        // both, so the news keeps its age.
        foreach (var (table, field) in NewsTurns)
        {
            foreach (var row in Table(json, table).OfType<JsonObject>())
            {
                if (Number(row[field]) is { } turn)
                    row[field] = turn + shift;
            }
        }
    }

    /// <summary>The number in a place, which an earlier lie may have made something else.</summary>
    private static long? Number(JsonNode? node) =>
        node is not JsonValue value ? null : value.TryGetValue<int>(out var small) ? small : value.TryGetValue<long>(out var large) ? large : null;

    /// <summary>The country falls to its conqueror in every row, as a conquest writes it.</summary>
    private static void Conquer(JsonNode json, int id, int by)
    {
        // The place in each array is the conquered country's id, so one column changes in all
        // these rows, the conqueror's and the conquered country's own included.
        foreach (var row in Table(json, "tblRelations").Where(row => row!["_RPlayerID"]!.GetValue<int>() != 0))
            row!["_RelationsCountryData"]![id] = (int)Relation.ConqueredBy(by);
    }

    /// <summary>
    /// Gives the array itself and not a copy, so a cell assigned through it changes the game.
    /// </summary>
    private static JsonArray Relations(JsonNode json, int id) => Row(json, "tblRelations", "_RPlayerID", id)["_RelationsCountryData"]!.AsArray();

    /// <summary>Tells one lie; one that an earlier lie of the case left no place for is not told.</summary>
    private static void Apply(Action<JsonNode> change, JsonNode json)
    {
        // A missing table shows up as a null reference, a missing row or a wrong type as an
        // invalid operation, and a place past an array's end as an argument error. Nothing is
        // rolled back: what the lie changed before it threw stays changed. Other exceptions pass
        // through.
        try
        {
            change(json);
        }
        catch (Exception error) when (error is InvalidOperationException or NullReferenceException or ArgumentException or FormatException)
        {
        }
    }

    private static JsonArray Table(JsonNode json, string name) => json[name]!.AsArray();

    /// <summary>
    /// Takes the first row with the id, so of two rows with one id only the earlier is reached. It
    /// throws when none has it, which Apply catches for drawn lies.
    /// </summary>
    private static JsonNode Row(JsonNode json, string table, string key, int id) =>
        Table(json, table).First(row => row![key]!.GetValue<int>() == id)!;

    /// <summary>
    /// Rows go from the end, so the first ones stay.
    /// </summary>
    private static void Cut(JsonArray table, int rows)
    {
        while (table.Count > rows)
            table.RemoveAt(table.Count - 1);
    }

    private static JsonArray SomeTable(JsonNode json, Random random)
    {
        // Only top-level entries that are arrays with rows count. With none left, the empty array
        // returned is not part of the game, so changing it has no effect.
        var tables = json.AsObject().Select(table => table.Value).OfType<JsonArray>().Where(table => table.Count > 0).ToList();
        return tables.Count == 0 ? [] : tables[random.Next(tables.Count)];
    }

    /// <summary>
    /// One time in three any number from -100,000 to 99,999, otherwise one of the listed extremes.
    /// </summary>
    private static long Extreme(Random random) =>
        random.Next(3) == 0 ? random.NextInt64(-100_000, 100_000) : Extremes[random.Next(Extremes.Length)];

    /// <summary>A place in a random row of a random table: a field of an object, or a cell of an array.</summary>
    private static (JsonNode Holder, object Key) Leaf(JsonNode json, Random random, bool numbers, bool idsOnly = false)
    {
        // With no filled table, the game object itself serves as the row, so its top-level entries
        // become the fields to pick from.
        var row = SomeTable(json, random) is { Count: > 0 } table ? table[random.Next(table.Count)]! : json;
        // A row that is no object, such as a null left by an earlier lie, has no field to pick, so
        // the lie falls on the whole country table.
        if (row is not JsonObject fields)
            return (json, "tblCountry");
        // With numbers set, any plain value passes, texts and flags included, and so do arrays,
        // but not objects or nulls. idsOnly goes by the name alone, so _IsPlayer and _PlayerData
        // count as well.
        var names = fields.Where(field => (!numbers || field.Value is JsonValue or JsonArray)
            && (!idsOnly || field.Key.Contains("ID", StringComparison.Ordinal) || field.Key.Contains("Player", StringComparison.Ordinal)))
            .Select(field => field.Key).ToList();
        // Nothing fits, so the first field is taken regardless. An object without fields makes
        // First throw, which Apply swallows.
        if (names.Count == 0)
            return (fields, fields.First().Key);
        var name = names[random.Next(names.Count)];
        // With numbers set, a filled array always yields one of its cells; otherwise cell and
        // field are equally likely. An empty array has no cell, so the field itself is given.
        return fields[name] is JsonArray { Count: > 0 } cells && (numbers || random.Next(2) == 0)
            ? (cells, random.Next(cells.Count))
            : (fields, name);
    }

    private static void Set(JsonNode holder, object key, JsonNode? value)
    {
        // The key's type tells the holder's: Leaf pairs an int with an array and a string with an
        // object.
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
