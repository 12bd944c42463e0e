/*
 * Holds GameReader to the behaviour of the serializer behind SaveJson. Plain is a sample game as
 * saved text; Cases alters it as a whole and Arrays swaps a single number array. Each text is read
 * by both, and Outcome turns a result into text again or into the word refused, so that the two
 * can be compared. GameReader must give the same outcome when it fills a game that was read
 * before, and that game must remain usable after a refusal.
 */
using System.Collections;
using System.Text;
using System.Text.Json.Nodes;

namespace Quendar.Core.Tests;

/// <summary>The game's own one-pass reader must take and refuse what the serializer takes and refuses, into a new game or one read before.</summary>
public sealed class GameReaderTests
{
    /// <summary>
    /// The parameters change row counts, array lengths and values together, so a leftover from one
    /// sample shows up in another. The numbers sit at the limits: near long.MaxValue a detour
    /// through double would lose digits, and 1L &lt;&lt; 40 does not fit an int.
    /// </summary>
    private static GameStateData Game(int rows, int length, string text)
    {
        var seats = new TblHotSeatPlayers { _hotSeatID = 1, _gamePlayTime = long.MaxValue - rows };
        // Slots are saved as numbered fields: this one becomes _playerScore2, and the two mission
        // values below become _missionStatus3 and _missionCompleted12. Setting slots other than
        // the first shows whether the number is read correctly.
        seats.Seats[2]._playerScore = 70 + rows;
        var missions = new TblWorldMissions { _playerID = 3 };
        (missions._missionStatus[3], missions._missionCompleted[12]) = (1, 40 + rows);
        return new GameStateData
        {
            tblCountry = [.. Enumerable.Range(1, rows).Select(id => new TblCountry
            {
                _PlayerID = id, _Difficulty = DifficultyLevel.Normal, _Rank = id, _PlayerData = [.. Enumerable.Range(0, length).Select(n => (long)n * id)],
            })],
            tblRelations = [new() { _RPlayerID = 1, _RelationsCountryData = [.. Enumerable.Repeat(Relation.War, length)] }],
            tblSpyNews = [.. Enumerable.Range(1, rows).Select(id => new TblSpyNews { _SpyID = id, _SpyArray = text + id })],
            tblWarNews = [new() { _WarID = 1, _WarBattleData = [long.MinValue, 0, long.MaxValue] }],
            tblHotSeatPlayers = [seats],
            tblWorldMissions = [missions],
            tblPower = [new() { _PPlayerID = 2, _PCivilians = 1L << 40 }],
        };
    }

    /// <summary>
    /// Many cases search this text for exact pieces such as "_Rank":2 or "a,b2", so a change to the
    /// sample or to the field order must be carried into them.
    /// </summary>
    private static readonly string Plain = Encoding.UTF8.GetString(SaveJson.Write(Game(rows: 3, length: 5, text: "a,b")));

    /// <summary>
    /// For edits that leave well-formed JSON with ordinary values. Repeated fields, changed order,
    /// escapes, spellings such as 2.0 and broken text cannot be expressed through a JsonObject and
    /// are made by replacing text in Plain.
    /// </summary>
    private static string Changed(Action<JsonObject> change)
    {
        var game = JsonNode.Parse(Plain)!.AsObject();
        change(game);
        return game.ToJsonString();
    }

    private static JsonObject Row(JsonObject game, string table, int index = 0) => game[table]![index]!.AsObject();

    /// <summary>
    /// A case does not say whether it should be read or refused, because the serializer decides
    /// that when the test runs. To add one, give a name for the failure message and a text that
    /// differs from Plain.
    /// </summary>
    public static TheoryData<string, string> Cases => new()
    {
        { "as written", Plain },
        { "white space and a byte order mark", "\uFEFF " + Plain.Replace(",", " ,\n\t").Replace(":", " : ") + " \n" },
        { "fields out of order", Plain.Replace("\"_PlayerID\":1,\"_Difficulty\":2", "\"_Difficulty\":2,\"_PlayerID\":1") },
        { "a field left out", Changed(game => Row(game, "tblCountry").Remove("_Rank")) },
        { "a numbered field left out", Changed(game => Row(game, "tblWorldMissions").Remove("_missionCompleted12")) },
        { "a seat's field left out", Changed(game => Row(game, "tblHotSeatPlayers").Remove("_playerScore2")) },
        { "a table left out", Changed(game => game.Remove("tblSpyNews")) },
        { "a field twice", Plain.Replace("\"_Rank\":2,", "\"_Rank\":9,\"_SpyArray\":\"x\",\"_Rank\":2,") },
        { "a table twice", Plain.Replace("\"tblCountry\":", "\"tblCountry\":[],\"tblCountry\":") },
        { "an escaped name", Plain.Replace("\"_Rank\":2", "\"\\u005fRank\":8") },
        { "an escaped text", Plain.Replace("\"a,b2\"", "\"\\u00e9\\n\\\"\"") },
        { "a text of its own", Plain.Replace("\"a,b2\"", "\"\u00e9t\u00e9 \u4e16\"") },
        { "unknown fields and tables", Changed(game =>
            {
                // Nests an object in an array in an object, so skipping an unknown field has to
                // follow the depth and not stop at the first closing bracket.
                Row(game, "tblCountry")["_later"] = JsonNode.Parse("""{"a":[1,{"b":null}],"c":"x"}""");
                // An unknown table whose items are not rows: a number, an array and an object.
                game["tblLater"] = JsonNode.Parse("[1,[2],{}]");
            }) },
        { "null for a number", Changed(game => Row(game, "tblCountry")["_Rank"] = null) },
        { "null for a numbered number", Changed(game => Row(game, "tblWorldMissions")["_missionStatus3"] = null) },
        { "null for a text", Changed(game => Row(game, "tblSpyNews")["_SpyArray"] = null) },
        { "null for an array", Changed(game => Row(game, "tblCountry")["_PlayerData"] = null) },
        { "null for a table", Changed(game => game["tblSpyNews"] = null) },
        { "null for a row", Changed(game => game["tblSpyNews"]![1] = null) },
        { "a number past its range", Changed(game => Row(game, "tblCountry")["_Rank"] = 2147483648L) },
        { "a long number past its range", Plain.Replace("\"_PCivilians\":1099511627776", "\"_PCivilians\":9223372036854775808") },
        { "a fraction", Plain.Replace("\"_Rank\":2", "\"_Rank\":2.0") },
        { "an exponent", Plain.Replace("\"_Rank\":2", "\"_Rank\":2e0") },
        { "a number as text", Changed(game => Row(game, "tblCountry")["_Rank"] = "2") },
        { "a number as true", Changed(game => Row(game, "tblCountry")["_Rank"] = true) },
        { "text as a number", Changed(game => Row(game, "tblSpyNews")["_SpyArray"] = 5) },
        { "an enum past its names", Changed(game => Row(game, "tblCountry")["_Difficulty"] = 99) },
        { "an array as a number", Changed(game => Row(game, "tblCountry")["_PlayerData"] = 5) },
        { "an array of texts", Changed(game => Row(game, "tblRelations")["_RelationsCountryData"] = JsonNode.Parse("""["1"]""")) },
        { "a long array", Changed(game => Row(game, "tblCountry")["_PlayerData"] = new JsonArray([.. Enumerable.Range(0, 300).Select(n => (JsonNode)n)])) },
        { "a row as a number", Changed(game => game["tblSpyNews"]![0] = 4) },
        { "a table as an object", Changed(game => game["tblSpyNews"] = new JsonObject()) },
        { "an array as the game", "[]" },
        { "null as the game", "null" },
        { "nothing", "" },
        { "a second value", Plain + "{}" },
        { "cut short", Plain[..^10] },
        { "a trailing comma", Plain[..^1] + ",}" },
        { "a comment", "/* x */" + Plain },
    };

    // The arrays as the save file writes them are read straight from the bytes; every other form goes through the reader.
    public static TheoryData<string> Arrays => new()
    {
        "[]", "[7]", "[-0,0,-1,10,100]", "[2147483647,-2147483648]", "[2147483648]", "[-2147483649]",
        "[999999999999999999,-999999999999999999]", "[9223372036854775807,-9223372036854775808]", "[9223372036854775808]",
        "[0,1,]", "[,1]", "[01]", "[-01]", "[00]", "[-]", "[+1]", "[1.5]", "[1e2]", "[1E2]", "[ 1 , 2 ]", "[1,2 ]", "[1\n]",
        "[\"1\"]", "[null]", "[true]", "[[1]]", "[{}]", "[1", "[1,", "[-",
        "[" + string.Join(",", Enumerable.Range(-150, 400)) + "]",
    };

    [Theory]
    [MemberData(nameof(Arrays))]
    public void An_array_of_numbers_reads_as_the_serializer_reads_it(string array)
    {
        // Two of these fields hold longs and one holds Relation values, so the same array text is
        // judged against different element types.
        foreach (var field in (string[])["_PlayerData", "_RelationsCountryData", "_WarBattleData"])
        {
            // Takes the field's name and everything up to the next closing bracket, which is
            // enough because these arrays hold plain numbers. The count of 1 limits the change to
            // the first row. An unclosed array such as [1 leaves the whole game malformed.
            var json = new System.Text.RegularExpressions.Regex($"\"{field}\":\\[[^\\]]*\\]").Replace(Plain, $"\"{field}\":{array}", 1);
            // Fails if the field was not found, since the test would otherwise compare the
            // untouched sample.
            Assert.NotEqual(Plain, json);
            A_game_reads_as_the_serializer_reads_it_into_a_new_game_and_into_one_read_before(array, json);
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_game_reads_as_the_serializer_reads_it_into_a_new_game_and_into_one_read_before(string name, string json)
    {
        var bytes = Encoding.UTF8.GetBytes(json);
        // Taken from the serializer first; the reads below are measured against it.
        var expected = Outcome(() => SaveJson.Read<GameStateData>(bytes));

        // A replacement that matches nothing returns Plain unchanged and would pass without
        // testing anything. Only the case named "as written" may equal Plain.
        Assert.True(name == "as written" || json != Plain, name);
        Assert.Equal(expected, Outcome(() => GameReader.Read(bytes)));
        // A game read before holds more rows, longer arrays and other texts, none of which may stay.
        var before = GameReader.Read(SaveJson.Write(Game(rows: 5, length: 9, text: "c")));
        // The old game has 5 rows with arrays of 9 against 3 rows with arrays of 5 in the sample,
        // so rows or items that are not cut back appear in the outcome. A field missing from the
        // text must likewise return to its default and not keep the old value.
        Assert.Equal(expected, Outcome(() => GameReader.Read(bytes, before)));
        // Reads the sample into the same object once more. If the case was refused halfway, the
        // object may be partly filled, and this shows that the next read clears what was left.
        Assert.Equal(Plain, Outcome(() => GameReader.Read(Encoding.UTF8.GetBytes(Plain), before)));
    }

    /// <summary>The game as the save file writes it, or "refused" where the reader refuses it or it holds a null row.</summary>
    private static string Outcome(Func<GameStateData> read)
    {
        try
        {
            var game = read();
            // One reader may throw on a null row while the other lets it into the list; counting
            // both as refused makes them agree. Otherwise the game is written back, which compares
            // the saved fields in one go.
            return typeof(GameStateData).GetFields().Any(field => field.GetValue(game) is IList rows && rows.Contains(null))
                ? "refused"
                : Encoding.UTF8.GetString(SaveJson.Write(game));
        }
        catch (InvalidDataException)
        {
            // Only InvalidDataException counts as a refusal. Any other exception, such as an index
            // error inside the reader, fails the test, so both readers have to translate their
            // errors.
            return "refused";
        }
    }
}
