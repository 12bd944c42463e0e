/*
 * Sends lists of worlds through the search request and the own-worlds request and checks the lobby
 * table and the counters. Apply enciphers the total and rows, parses the answer and applies it to
 * game; Stored reads back the ids of the table. Within a test the calls build on each other,
 * because each good answer replaces the list of the one before and a broken one must leave it
 * standing.
 */
using System.Text.Json.Nodes;

namespace Quendar.Core.Tests;

/// <summary>How the game reads a list of worlds that a server may get wrong: all of it, or none of it.</summary>
public sealed class WorldListAnswerTests : GameTest
{
    private static readonly WireKeys Keys = new("client123456", "0123456789abcdef", "fedcba9876543210", "answers", "00112233445566778899aabbccddeeff");

    /// <summary>
    /// Most values are the text 2, while worldID and gameStarted are JSON numbers, so the reading
    /// of both forms is exercised.
    /// </summary>
    private static JsonObject Row(int worldId, int gameStarted = 0)
    {
        var row = new JsonObject();
        foreach (var key in new[]
        {
            "creatorUID", "worldAIAggressiveness", "worldTurnTime", "worldScenario", "worldWinConditions", "worldRemoveWMD",
            "worldRemoveUnitedNations", "worldPassword", "playersTotal", "playersJoined", "playerPlayingInTheWorld",
        })
            row[key] = "2";
        row["worldID"] = worldId;
        row["gameStarted"] = gameStarted;
        return row;
    }

    /// <summary>
    /// The rows go into the array without being cloned, and a JsonNode can have only one parent, so
    /// each call needs freshly built rows.
    /// </summary>
    private static void Apply(WorldListRequest request, int total, params JsonNode?[] rows)
    {
        var user = new JsonObject { ["totalWorlds"] = total, ["worldsData"] = new JsonArray(rows) };
        var answer = new JsonObject { [Fields.Success] = 1, [Fields.User] = WireCipher.EncryptAnswer(Keys, user.ToJsonString()) };
        request.Read(AnswerRecord.Parse(answer.ToJsonString(), Keys))(game);
    }

    private static int[] Stored() => [.. game.db.getLobbyWorldsList().Select(row => row._worldID)];

    [Fact]
    public void Null_rows_are_passed_over_and_a_total_beyond_a_page_is_cut_to_it()
    {
        Apply(new SearchWorldsRequest(), 3, Row(7), null, Row(9));
        // The table returns the rows last first: 7, null, 9 comes back as 9, 7.
        Assert.Equal([9, 7], Stored());
        // The total stays 3 although only two rows were stored, and the slots follow the total,
        // not the rows.
        Assert.Equal((3, 3, 1), (game.totalWorlds, game.addedWorldIDToList.Length, game.worldSearchStatus));

        // A total of a million is cut to Limits.ListTotal before it sizes the slots; the two rows
        // are stored as usual.
        Apply(new ContinuePlayWorldsRequest(), 1_000_000, Row(4, gameStarted: 1), Row(5));
        Assert.Equal([5, 4], Stored());
        Assert.Equal((Limits.ListTotal, Limits.ListTotal), (game.totalWorlds, game.addedWorldIDToList.Length));

        // A total of 0 empties the table even though a row comes with it.
        Apply(new SearchWorldsRequest(), 0, Row(8));
        Assert.Empty(Stored());
    }

    [Fact]
    public void The_search_stores_no_game_state_and_the_own_list_stores_it()
    {
        // The row says 1, but the search leaves _gameStarted at 0; only the own list below takes
        // the value over.
        Apply(new SearchWorldsRequest(), 1, Row(3, gameStarted: 1));
        Assert.Equal(0, game.db.getLobbyWorldsList().Single()._gameStarted);
        Apply(new ContinuePlayWorldsRequest(), 1, Row(3, gameStarted: 1));
        Assert.Equal(1, game.db.getLobbyWorldsList().Single()._gameStarted);
    }

    [Fact]
    public void A_negative_total_or_a_broken_row_changes_nothing()
    {
        // World 6 and a total of 1 are the state that the three broken answers must not disturb.
        Apply(new SearchWorldsRequest(), 1, Row(6));
        var broken = Row(8);
        broken.Remove("playersTotal");
        var noPassword = Row(9);
        noPassword.Remove("worldPassword");

        Assert.Throws<AnswerFormatException>(() => Apply(new SearchWorldsRequest(), -1, Row(7)));
        // Row 7 is good and comes first, so it would show up in the table if rows were stored
        // while they are being read.
        Assert.Throws<AnswerFormatException>(() => Apply(new SearchWorldsRequest(), 2, Row(7), broken));
        Assert.Throws<AnswerFormatException>(() => Apply(new SearchWorldsRequest(), 2, Row(7), JsonValue.Create(5)));
        Assert.Equal([6], Stored());
        Assert.Equal(1, game.totalWorlds);

        // Without its password a row is still accepted and reads as 0, unlike the row without
        // playersTotal.
        Apply(new SearchWorldsRequest(), 1, noPassword);
        Assert.Equal(0, game.db.getLobbyWorldsList().Single()._worldPassword);
    }
}
