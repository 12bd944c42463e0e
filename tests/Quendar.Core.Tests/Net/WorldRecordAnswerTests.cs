/*
 * Applies world records to the game through the create, join, reload and delete requests. Record
 * makes a complete valid record, which the tests then bend; Apply enciphers it, adds the success
 * code and runs the step that the request returns. A good record overwrites the world and seat
 * fields and then sets the flag of its request, while a broken one throws and a refusal changes
 * just the status.
 */
using System.Text.Json.Nodes;

namespace Quendar.Core.Tests;

/// <summary>How the world requests read the world record: whole and applied whole, or not at all.</summary>
public sealed class WorldRecordAnswerTests : GameTest
{
    private static readonly WireKeys Keys = new("client123456", "0123456789abcdef", "fedcba9876543210", "answers", "00112233445566778899aabbccddeeff");

    /// <summary>A record of a world of two seats, with the second seat taken by account 9.</summary>
    private static JsonObject Record()
    {
        var record = new JsonObject();
        foreach (var key in WorldKeys.World)
            record[key] = "1";
        record["playersTotal"] = "2";
        for (var seat = 1; seat <= Limits.Seats; seat++)
        {
            // Text fields start empty and the others at 0, so the seats hold nobody until seat 2
            // is filled below.
            foreach (var stem in WorldKeys.SeatStems)
                record[WorldKeys.Seat(stem, seat)] = WorldKeys.TextStems.Contains(stem) ? "" : "0";
        }
        (record["playerID2"], record["nickname2"]) = ("9", "Second");
        return record;
    }

    /// <summary>
    /// A null record leaves the user field out altogether.
    /// </summary>
    private static void Apply(ServerRequest request, JsonObject? record, int success = 1)
    {
        var answer = new JsonObject { [Fields.Success] = success };
        if (record is not null)
            answer[Fields.User] = WireCipher.EncryptAnswer(Keys, record.ToJsonString());
        request.Read(AnswerRecord.Parse(answer.ToJsonString(), Keys))(game);
    }

    [Fact]
    public void A_record_is_applied_whole_with_the_closing_step_of_its_request()
    {
        // Covers the accepted forms of a number: text with a leading space, negative text and a
        // JSON number.
        var record = Record();
        (record["worldID"], record["creatorUID"], record["worldTurnTime"]) = (" 12", "-3", 7);
        // These two may be missing: the password then reads as 0 and the nickname as null.
        record.Remove("worldPassword");
        record.Remove("nickname3");
        // Leftovers of an earlier world in seats 3 and 5. The record must clear them to null and
        // 0, or old players would linger in the new world.
        game.seatProfile[3].Nickname = "stale";
        game.playerID[5] = 44;

        Apply(new JoinWorldRequest(), record);

        Assert.Equal((1, 12, -3, 7, 0, 2), (game.worldJoinStatus, game.worldID, game.creatorUID, game.worldTurnTime,
            game.worldPassword, game.playersPlaying));
        Assert.Equal((9, "Second", null, 0), (game.playerID[2], game.seatProfile[2].Nickname, game.seatProfile[3].Nickname,
            game.playerID[5]));
        // Joining sets the countdown flag and leaves initiateReload alone; the reload below is
        // what sets that one.
        Assert.True(game.checkForCountDownInCountriesSelect);
        Assert.False(game.initiateReload);

        Apply(new ReloadWorldRequest(), Record());
        Assert.True(game.initiateReload);
    }

    [Fact]
    public void A_broken_record_or_a_refusal_leaves_every_world_field_as_it_was()
    {
        Apply(new JoinWorldRequest(), Record());
        // Cleared after the good join, so that a failed or refused join that runs the closing step
        // would show.
        game.checkForCountDownInCountriesSelect = false;

        // An empty text, a decimal and a null are each refused where a whole number is needed.
        foreach (var (key, value) in new (string, JsonNode?)[] { ("playerID5", ""), ("worldTurnTime", "12.0"), ("playerReputation8", null) })
        {
            var broken = Record();
            // World 77 is readable in itself; the worldID of 1 found afterwards shows that it was
            // not applied ahead of the broken field.
            broken["worldID"] = "77";
            broken[key] = value;
            Assert.Throws<WorldDataException>(() => Apply(new JoinWorldRequest(), broken));
        }
        var noRecord = new JsonObject { [Fields.Success] = 1 };
        // The step is never run here: success without a record already fails in Read.
        Assert.Throws<WorldDataException>(() => new CreateWorldRequest().Read(AnswerRecord.Parse(noRecord.ToJsonString(), Keys)));

        // A full record comes with this refusal and is still ignored, apart from the status.
        Apply(new JoinWorldRequest(), Record(), success: (int)JoinWorldAnswer.Full);
        Assert.Equal(((int)JoinWorldAnswer.Full, 1, false), (game.worldJoinStatus, game.worldID, game.checkForCountDownInCountriesSelect));

        // An answer without a success code does not throw but gives status 0, and the player in
        // seat 2 stays.
        new DeleteWorldRequest().Read(AnswerRecord.Parse("{}", Keys))(game);
        Assert.Equal((0, 9), (game.deleteWorldStatus, game.playerID[2]));
    }
}
