/*
 * Runs one list of forbidden requests against a single server and checks both the answer and the
 * database after each. The setup builds two worlds: one that has started, with a creator and a
 * guest, and a lobby with a password that still lacks a player. Four kinds of caller then post the
 * cases: members of each world, a stranger with an account but no seat, and a device with no
 * account. A text dump of the database, taken once before the loop, is the measure for the whole
 * list, so the cases can share one server as long as none of them leaves a trace. The helpers at
 * the end build the forms, taking the person named in a form apart from the one who posts it.
 */
namespace Quendar.Server.Tests;

/// <summary>Each rule of access broken once, by a member, a guest or a stranger: each is refused and changes nothing.</summary>
public sealed class AccessTests
{
    /// <summary>
    /// MemberData looks this up by name, so it has to stay public and static; each store kind in it
    /// becomes a run of its own.
    /// </summary>
    public static TheoryData<StoreKind> Stores => StoreTheories.Available;

    /// <summary>
    /// One long test instead of many small ones: the worlds and accounts are set up once per store,
    /// and the name in each case tells the failures apart.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stores))]
    public async Task Every_broken_rule_of_access_is_refused_and_leaves_the_database_as_it_was(StoreKind kind)
    {
        await using var server = await TestServer.Start(kind);
        using var client = new RawClient(server);
        // The unknown player never connects, so its device has no account when the nickname and
        // address cases post with it and expect UnknownAccount. The stranger does connect below,
        // so its refusals come from not being a member, not from a missing account.
        RawPlayer creator = new(client), guest = new(client), stranger = new(client), unknown = new(client);
        var playing = await RawPlayer.OpenWorld([creator, guest]);
        // No answer counts as 0 through the null fallback and falls outside the range, so a failed
        // login stops the test here and not in some later case.
        Assert.InRange((await stranger.Connect()) ?? 0, 1, 2);
        // The lobby needs players of its own, since the kick, deletion and leaving cases must meet
        // a world that has not started, while the AlreadyStarted cases use the first one.
        RawPlayer lobbyCreator = new(client), lobbyGuest = new(client);
        foreach (var player in (RawPlayer[])[lobbyCreator, lobbyGuest])
            Assert.InRange((await player.Connect()) ?? 0, 1, 2);
        // Asks for three human players, and only the creator and one guest ever join, so a seat
        // stays open. The password is what the wrong-password cases run into; without one, the
        // joins by the stranger would have nothing to fail on.
        var created = await lobbyCreator.Post(Script.WorldCreate, ("humanPlayers", 3), ("AIPlayers", 1), ("AIAggressiveness", 1),
            ("turnTime", 17), ("scenario", 0), ("winConditions", 1), ("removeWMD", 0), ("removeUnitedNations", 0),
            ("worldPassword", "secret"));
        // The world's id is known only from the server's answer. A refused creation has no worldID
        // to read, so the setup fails on this line.
        var lobby = lobbyCreator.User(created)["worldID"]!.GetValue<long>();
        // The guest must really be a member before the cases run: otherwise its kick and its
        // deletion would only repeat what the stranger's requests show, and the rule that members
        // other than the creator are refused would go untested.
        Assert.Equal((int)JoinWorldAnswer.Joined, (await lobbyGuest.Post(Script.WorldJoin, ("worldID", lobby), ("worldPassword", "secret"))).Success);
        (lobbyCreator.WorldId, lobbyGuest.WorldId, stranger.WorldId) = (lobby, lobby, playing);

        (string, object)[] Upload(int turn, string game, long? world = null) =>
        [
            ("worldID", world ?? playing), ("playerTurn", 2), ("gameTurnNumber", turn),
            .. Enumerable.Range(1, Limits.Seats).Select(seat => (WorldKeys.Seat("playerStatus", seat), (object)(seat <= 2 ? 0 : 1))),
            ("gameData", game),
        ];
        // A game that agrees with its form: the started world, turn 1, first seat. It is used
        // where something other than the game must cause the refusal. For example, Upload(3,
        // sound) says turn 3 in the form and must be answered WrongTurnNumber, while a game of
        // turn 2 sent with a form of turn 1 must be answered BadGameData.
        var sound = RawPlayer.Game(playing, 1, 1);
        (string, object)[] noWorld = [("worldID", 999_999), ("worldPassword", "")];

        (string Case, RawPlayer By, Script Script, (string, object)[] Fields, int Expected)[] cases =
        [
            ("an upload out of turn", guest, Script.GameUpdateData, Upload(1, RawPlayer.Game(playing, 1, 2)), (int)GameUpdateAnswer.NotYourTurn),
            ("an upload by a stranger", stranger, Script.GameUpdateData, Upload(1, sound), (int)GameUpdateAnswer.NotAMember),
            ("an upload two turns ahead", creator, Script.GameUpdateData, Upload(3, sound), (int)GameUpdateAnswer.WrongTurnNumber),
            .. HostileForms.BrokenPacked.Select(broken =>
                ($"an upload of a broken game {broken[..Math.Min(12, broken.Length)]}", creator, Script.GameUpdateData, Upload(1, broken),
                    (int)GameUpdateAnswer.BadGameData)),
            ("an upload of a world without its Nigeria", creator, Script.GameUpdateData,
                Upload(1, SoundGames.Packed(playing, 1, 1, json => json["tblCountry"]![39]!["_PlayerID"] = 55, [1, 2])), (int)GameUpdateAnswer.BadGameData),
            // Sound games, each of another world than the one they are sent to.
            ("an upload of another world's game", creator, Script.GameUpdateData, Upload(1, RawPlayer.Game(lobby, 1, 1)), (int)GameUpdateAnswer.BadGameData),
            ("an upload of a game that names no world", creator, Script.GameUpdateData,
                Upload(1, SoundGames.Packed(playing, 1, 1, json => json["tblMultiplayerWorlds"] = new System.Text.Json.Nodes.JsonArray(), [1, 2])),
                (int)GameUpdateAnswer.BadGameData),
            // Read after a game that named the world, into the game kept from it.
            ("a first game from a guest", guest, Script.GameCreate, [("worldID", playing), ("gameData", sound)], (int)GameCreateAnswer.NotTheCreator),
            ("an upload of a game without its world list", creator, Script.GameUpdateData,
                Upload(1, SoundGames.Packed(playing, 1, 1, json => json.AsObject().Remove("tblMultiplayerWorlds"), [1, 2])),
                (int)GameUpdateAnswer.BadGameData),
            ("an upload of a game a turn on from its form", creator, Script.GameUpdateData, Upload(1, RawPlayer.Game(playing, 2, 1)), (int)GameUpdateAnswer.BadGameData),
            ("an upload of a game a turn behind its form", creator, Script.GameUpdateData, Upload(2, RawPlayer.Game(playing, 1, 1)), (int)GameUpdateAnswer.BadGameData),
            ("an upload whose seats hold other countries", creator, Script.GameUpdateData,
                Upload(1, SoundGames.Packed(playing, 1, 1, countries: [1, 3])), (int)GameUpdateAnswer.BadGameData),
            ("an upload with a third seat", creator, Script.GameUpdateData,
                Upload(1, SoundGames.Packed(playing, 1, 1, countries: [1, 2, 3])), (int)GameUpdateAnswer.BadGameData),
            ("an upload whose seats are swapped", creator, Script.GameUpdateData,
                Upload(1, SoundGames.Packed(playing, 1, 1, countries: [2, 1])), (int)GameUpdateAnswer.BadGameData),
            ("a first game from a guest", guest, Script.GameCreate, [("worldID", playing), ("gameData", sound)], (int)GameCreateAnswer.NotTheCreator),
            ("a download by a stranger", stranger, Script.GameGetData, [("worldID", playing)], (int)GameGetDataAnswer.NotAMember),
            ("a game check by a stranger", stranger, Script.GameCheck, [("worldID", playing)], (int)GameCheckAnswer.NotAMember),
            ("a report by a stranger", stranger, Script.GameUpdatePlayerStatus, Report(playing, creator, SeatStatus.Out), (int)PlayerStatusAnswer.NotAMember),
            ("a guest putting the mover out", guest, Script.GameUpdatePlayerStatus, Report(playing, creator, SeatStatus.Out), (int)PlayerStatusAnswer.NotAllowed),
            ("a guest declaring itself the winner", guest, Script.GameUpdatePlayerStatus, Report(playing, guest, SeatStatus.Winner), (int)PlayerStatusAnswer.NotAllowed),
            ("a draw while two play", creator, Script.GameUpdatePlayerStatus, Report(playing, creator, SeatStatus.Draw), (int)PlayerStatusAnswer.NotAllowed),
            ("a report of no result", creator, Script.GameUpdatePlayerStatus, Report(playing, guest, SeatStatus.Playing), (int)PlayerStatusAnswer.NotAllowed),
            ("a kick by a guest", lobbyGuest, Script.WorldKick, [("worldID", lobby), ("playerIDKick", lobbyCreator.AccountId)], (int)WorldKickAnswer.NotTheCreator),
            ("a kick by a stranger", stranger, Script.WorldKick, [("worldID", lobby), ("playerIDKick", lobbyGuest.AccountId)], (int)WorldKickAnswer.NotTheCreator),
            ("a kick after the start", creator, Script.WorldKick, [("worldID", playing), ("playerIDKick", guest.AccountId)], (int)WorldKickAnswer.AlreadyStarted),
            ("a deletion by a guest", lobbyGuest, Script.WorldDelete, [("worldID", lobby)], (int)DeleteWorldAnswer.NotTheCreator),
            ("a deletion after the start", creator, Script.WorldDelete, [("worldID", playing)], (int)DeleteWorldAnswer.AlreadyStarted),
            ("the creator leaving", lobbyCreator, Script.WorldLeave, [("worldID", lobby)], (int)LeaveWorldAnswer.CannotLeave),
            ("a join with a password of SQL", stranger, Script.WorldJoin, [("worldID", lobby), ("worldPassword", "' OR '1'='1")], (int)JoinWorldAnswer.WrongPassword),
            ("a join with a password of quotes", stranger, Script.WorldJoin, [("worldID", lobby), ("worldPassword", HostileForms.Quotes)], (int)JoinWorldAnswer.WrongPassword),
            ("a join with a password of 10,000 characters", stranger, Script.WorldJoin, [("worldID", lobby), ("worldPassword", HostileForms.Long)], (int)JoinWorldAnswer.Malformed),
            ("a country chosen by a stranger", stranger, Script.WorldSelectCountry, [("worldID", lobby), ("selectedCountry", 5)], (int)WorldSeatAnswer.NotInWorld),
            ("a message in another's name", guest, Script.MessageSent, Message(playing, creator, guest), (int)MessageAnswer.NotTheSender),
            ("a message from a stranger", stranger, Script.MessageSent, Message(playing, stranger, creator), (int)MessageAnswer.NotAMember),
            ("a message to a world that isn't there", creator, Script.MessageSent, Message(999_999, creator, guest), (int)MessageAnswer.NoSuchWorld),
            ("a message to a stranger", creator, Script.MessageSent, Message(playing, creator, stranger), (int)MessageAnswer.NotDelivered),
            .. new (Script Script, int Answer)[]
            {
                (Script.GameCheck, (int)GameCheckAnswer.NoSuchWorld), (Script.GameGetData, (int)GameGetDataAnswer.NoSuchWorld),
                (Script.WorldDelete, (int)DeleteWorldAnswer.NoSuchWorld), (Script.WorldJoin, (int)JoinWorldAnswer.NoSuchWorld),
            }.Select(each => ($"{each.Script} of a world that isn't there", creator, each.Script,
                noWorld, each.Answer)),
            ("a first game for a world that isn't there", creator, Script.GameCreate, [("worldID", 999_999), ("gameData", sound)], (int)GameCreateAnswer.NoSuchWorld),
            ("an upload to a world that isn't there", creator, Script.GameUpdateData, Upload(1, sound, 999_999), (int)GameUpdateAnswer.NoSuchWorld),
            ("a report in a world that isn't there", creator, Script.GameUpdatePlayerStatus, Report(999_999, guest, SeatStatus.Out), (int)PlayerStatusAnswer.NoSuchWorld),
            ("a kick in a world that isn't there", creator, Script.WorldKick, [("worldID", 999_999), ("playerIDKick", guest.AccountId)], (int)WorldKickAnswer.NoSuchWorld),
            ("the messages of a world that isn't there", creator, Script.MessagesGet, [("worldID", 999_999), ("filterOption", 1), ("cPage", 1)], (int)ListAnswer.NoSuchWorld),
            ("a stranger reading a world's messages", stranger, Script.MessagesGet, [("worldID", playing), ("filterOption", 1), ("cPage", 1)], (int)ListAnswer.NotAMember),
            ("a nickname for a device with no account", unknown, Script.EditNickname, [("nickname", "Nobody")], (int)NicknameAnswer.UnknownAccount),
            ("an address for a device with no account", unknown, Script.ContactAllow1, [("contactOption", "nobody@example.org")], (int)ContactAllow1Answer.UnknownAccount),
            ("a nickname of SQL", guest, Script.EditNickname, [("nickname", "a'; DROP TABLE x")], (int)NicknameAnswer.NotValid),
            ("a nickname of 10,000 characters", guest, Script.EditNickname, [("nickname", HostileForms.Long)], (int)NicknameAnswer.Failed),
        ];

        // A wrong world password is counted against the stranger, the one change that a refusal keeps; the count
        // starts before the cases, so that only its number moves.
        Assert.Equal((int)JoinWorldAnswer.WrongPassword, (await stranger.Post(Script.WorldJoin, ("worldID", lobby), ("worldPassword", "guess"))).Success);
        // Leaves out the one column that a refusal may move. The two cases that join with a wrong
        // password, SQL and quotes, raise that count again, and with the column in the dump they
        // would be reported as changes. A new row would still show, which is why one wrong guess
        // is made before the first dump.
        Task<string> Dump() => DatabaseDump.Of(server.Store, column => column != "failures");
        // Taken after all the setup and never renewed. Renewing it inside the loop would hide
        // nothing today, but one fixed text also proves that the whole list together leaves the
        // data where it began.
        var before = await Dump();
        // The cases run in order on the same worlds. The first failure ends the loop, so a change
        // is reported under the case that made it and can't spill into the ones after it. A new
        // case must therefore be one that is refused; a request that succeeds would break the
        // measure for the rest.
        foreach (var (name, by, script, fields, expected) in cases)
        {
            var answer = await by.Post(script, fields);
            // Checked before the dump, with the name in the message, because a bare comparison of
            // two numbers would not say which row of the list failed.
            Assert.True(answer.Success == expected, $"{name}: answered {answer.Success}, not {expected}");
            // The right answer is not enough: a request could be refused after part of its work
            // was stored. Comparing the dumps as whole texts catches that in any column except the
            // one filtered out.
            Assert.True(before == await Dump(), $"{name} changed the database.");
        }
        // A refusal is an ordinary answer here. If a case got its expected number but made the
        // server write a log line on the way, the test still fails.
        Assert.Empty(server.Log.Lines);
    }

    /// <summary>
    /// Sender and receiver are form fields, apart from the player who posts. That lets a case lie:
    /// the guest posts a message whose sender is the creator and must get NotTheSender, while the
    /// stranger posts one in its own name and must get NotAMember.
    /// </summary>
    private static (string, object)[] Message(long world, RawPlayer from, RawPlayer to) =>
        [("worldID", world), ("mSenderID", from.AccountId), ("mReceiverID", to.AccountId), ("mMessage", 1), ("mCountry", 0)];

    /// <summary>
    /// The player named is the one the report is about, not the one who sends it. So a guest can
    /// report the creator as Out, or itself as Winner, and both must come back as NotAllowed; the
    /// country conquered stays 0 throughout.
    /// </summary>
    private static (string, object)[] Report(long world, RawPlayer about, SeatStatus status) =>
        [("worldID", world), ("playerID", about.AccountId), ("playerStatus", (int)status), ("conquestCountry", 0)];
}
