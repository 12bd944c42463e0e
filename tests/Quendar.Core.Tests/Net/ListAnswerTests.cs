/*
 * Builds list answers as JSON, enciphers them and lets a request apply them to the game, then
 * checks what was stored. Answer wraps rows in a page and enciphers it with Keys; Read parses the
 * text with the same Keys and runs the step that the request hands back on game. The constructor
 * first puts one friend, 77, and matching counters in place, so a test can tell a replaced list
 * from one left alone. Friends lists cover order, cutting and refusal; the worlds history covers
 * the reading of seats.
 */
using System.Text.Json.Nodes;

namespace Quendar.Core.Tests;

/// <summary>How a page of one of the server's lists reaches the game: whole, within a page's worth, or not at all.</summary>
public sealed class ListAnswerTests : GameTest
{
    private static readonly WireKeys Keys =
        new("ABCDEF123456", "0123456789abcdef", "fedcba9876543210", "answers", "00112233445566778899aabbccddeeff");

    /// <summary>
    /// xUnit builds a new instance for each case, so each starts from friend 77, a total of 1 and
    /// status 0. Any of these still standing afterwards shows that an answer did not touch it.
    /// </summary>
    public ListAnswerTests()
    {
        game.db.addMultiplayerFriendsData(new() { _id = 77, _friendID = 77 });
        game.addedFriendIDToList = [77];
        (game.totalFriends, game.friendsListStatus) = (1, 0);
    }

    [Fact]
    public void A_page_is_read_in_order_skipping_nulls_and_sizes_nothing_beyond_a_page()
    {
        // Twelve entries: id 1, a null, then ids 3 to 12. The null uses up a place, so the first
        // ten entries yield nine rows, and 11 and 12 are cut.
        JsonNode?[] rows = [Row(1), null, .. Enumerable.Range(3, 10).Select(Row)];
        // A rank that is no number is stored as 0 and the row is kept, whereas wins that are no
        // number refuse the page.
        rows[2]!["rank"] = "first";

        Read(new FriendsListRequest(), Answer(total: 25_000_000, showing: 12, rows));

        // The total is kept as sent, even at 25 million, but the slot array below gets only
        // ListPages.Friends entries, so a huge total cannot cause a huge allocation.
        Assert.Equal((1, 25_000_000, 12), (game.friendsListStatus, game.totalFriends, game.howManyShowingNow));
        Assert.Equal([1, 3, 4, 5, 6, 7, 8, 9, 10], game.db.getMultiplayerFriendsData().Select(row => row._id));
        Assert.Equal(0, game.db.getMultiplayerFriendsData()[1]._friendRank);
        Assert.Equal(new int[ListPages.Friends], game.addedFriendIDToList);
    }

    [Fact]
    public void A_refusal_changes_only_the_status_and_an_empty_list_keeps_the_lobbys_slots()
    {
        // The refusal carries no user record, so only its code 2 may reach the game.
        Read(new FriendsListRequest(), new JsonObject { ["success"] = 2 });
        Assert.Equal((2, 1, 77), (game.friendsListStatus, game.totalFriends, game.db.getMultiplayerFriendsData().Single()._id));

        // With a total of 0 the row sent along is ignored and the table is emptied, yet the slot
        // array keeps its 77.
        Read(new FriendsListRequest(), Answer(total: 0, showing: 0, [Row(1)]));
        Assert.Equal((1, 0), (game.friendsListStatus, game.totalFriends));
        Assert.Empty(game.db.getMultiplayerFriendsData());
        Assert.Equal([77], game.addedFriendIDToList);
    }

    public static TheoryData<string> BrokenPages =>
    [
        "a negative total", "a negative count of rows", "a row with wins that are no number", "no rows for a positive total",
        "a row that is no object", "a record that can't be deciphered",
    ];

    [Theory]
    [MemberData(nameof(BrokenPages))]
    public void A_page_that_does_not_read_whole_changes_nothing(string fault)
    {
        JsonNode?[] rows = [Row(1), Row(2)];
        // The last arm serves the undecipherable record, so a new name in BrokenPages without an
        // arm of its own would silently test that case again. The friendsData case differs from
        // the expected key only in its first letter: keys are matched by case.
        var answer = fault switch
        {
            "a negative total" => Answer(-1, 2, rows),
            "a negative count of rows" => Answer(2, -2, rows),
            "a row with wins that are no number" => Answer(2, 2, [Row(1), Row(2, wins: "many")]),
            "no rows for a positive total" => Answer(2, 2, rows, rowsKey: "friendsData"),
            "a row that is no object" => Answer(2, 2, [Row(1), 5]),
            _ => new JsonObject { ["success"] = 1, ["user"] = "not a cipher" },
        };

        // Row 1 is valid in the cases with a bad second row, so the stored 77 proves that nothing
        // is written before the whole page has been read. The status stays 0 as well.
        Assert.Throws<AnswerFormatException>(() => Read(new FriendsListRequest(), answer));
        Assert.Equal((0, 1, 77), (game.friendsListStatus, game.totalFriends, game.db.getMultiplayerFriendsData().Single()._id));
    }

    [Fact]
    public void A_finished_world_reads_every_seat_strictly_and_its_password_leniently()
    {
        var row = new JsonObject();
        foreach (var key in WorldKeys.World)
            row[key] = key == "worldID" ? 41 : 2;
        // Numbers are seat times 6, so each seat's values differ and a mix-up of seats shows:
        // player 8 has id 48, seat 3 a reputation of 18.
        for (var seat = 1; seat <= Limits.Seats; seat++)
        {
            foreach (var stem in WorldKeys.SeatStems)
                row[WorldKeys.Seat(stem, seat)] = WorldKeys.TextStems.Contains(stem) ? $"seat {seat}" : seat * 6;
            row[WorldKeys.Seat(Fields.PlayerLanguage, seat)] = Language.EnglishId;
        }
        // A missing password reads as 0, while the empty turn time further down makes the answer
        // fail.
        row.Remove("worldPassword");

        Read(new WorldsHistoryRequest(), Answer(1, 1, [row.DeepClone()], rowsKey: "WorldsData", totalKey: "totalWorlds"));
        var world = game.db.getMultiplayerHistoryWorldID(41)!;
        Assert.Equal((0, 2, 48, "seat 8", 18), (world._worldPassword, world._worldWinner, world.Players[8]._playerID,
            world.Players[8]._nickname, world.Players[3]._playerReputation));

        row["worldTurnTime"] = "";
        Assert.Throws<AnswerFormatException>(() =>
            Read(new WorldsHistoryRequest(), Answer(1, 1, [row], rowsKey: "WorldsData", totalKey: "totalWorlds")));
    }

    private static JsonObject Row(int id) => Row(id, wins: "1");

    private static JsonObject Row(int id, string wins) => new()
    {
        ["id"] = id,
        ["friendID"] = id,
        ["friendStatus"] = 2,
        ["friendBonus"] = 0,
        ["wins"] = wins,
        ["losts"] = 2,
        ["draws"] = 3,
        ["score"] = 4,
        ["rank"] = 5,
        ["inLobby"] = 6,
        ["nickname"] = $"P{id}",
        ["contactAllow"] = 0,
        ["contactOption"] = "",
        ["numFriends"] = 1,
        ["playerLanguage"] = 1,
        ["fromCountry"] = 9,
        ["reputation"] = 10,
    };

    /// <summary>
    /// Rows are cloned because a JsonNode can have only one parent; a caller may therefore use the
    /// same row in several answers.
    /// </summary>
    private static JsonObject Answer(int total, int showing, JsonNode?[] rows, string rowsKey = "FriendsData",
        string totalKey = "totalFriends") => new()
        {
            ["success"] = 1,
            ["user"] = WireCipher.EncryptAnswer(Keys, new JsonObject
            {
                [totalKey] = total,
                ["howManyShowingNow"] = showing,
                [rowsKey] = new JsonArray([.. rows.Select(row => row?.DeepClone())]),
            }.ToJsonString()),
        };

    /// <summary>
    /// Going through text makes the values arrive as parsed JSON, not as the nodes the test built.
    /// Parsing, reading and applying all run here, so an exception from any of them reaches the
    /// caller.
    /// </summary>
    private static void Read(ServerRequest request, JsonObject answer) =>
        request.Read(AnswerRecord.Parse(answer.ToJsonString(), Keys))(game);
}
