/*
 * Checks, over the server's raw request interface, which nicknames a new player is given and which
 * answer the others get. The first test starts with two taken names and sends a table of
 * candidates through Rename, which uses a fresh player for each name. The second builds a database
 * from before nicknames had keys, lets the server upgrade it on starting, and reads back which
 * rows hold a key.
 */
namespace Quendar.Server.Tests;

/// <summary>Nicknames that look alike are one, and a nickname's length is what a reader sees.</summary>
public sealed class NicknameTests
{
    public static TheoryData<StoreKind> Stores => StoreTheories.Available;

    /// <summary>
    /// Three leading consonants, three vowels and four trailing consonants, which Unicode groups
    /// into one grapheme cluster. Repeated MaxLength times it is only MaxLength clusters long but
    /// ten times as many chars, and the test still expects TooLong, so counting clusters alone
    /// would not pass.
    /// </summary>
    private const string Jamo = "\u1100\u1100\u1100\u1161\u1161\u1161\u11A8\u11A8\u11A8\u11A8";

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task A_look_alike_of_a_taken_nickname_is_taken_and_fillers_neither_pad_nor_tell_apart(StoreKind kind)
    {
        await using var server = await TestServer.Start(kind);
        using var raw = new RawClient(server);
        foreach (var taken in new[] { "Alice", "Élodie" })
            Assert.Equal((int)NicknameAnswer.Changed, await Rename(raw, taken));

        (string Nickname, NicknameAnswer Answer)[] cases =
        [
            ("\u0410lice", NicknameAnswer.Taken), // a Cyrillic A
            ("\uFF21\uFF4C\uFF49\uFF43\uFF45", NicknameAnswer.Taken), // full-width letters
            ("\u0391\u0399ice", NicknameAnswer.Taken), // a Greek Alpha and Iota
            ("ALICE", NicknameAnswer.Taken),
            ("A1ice", NicknameAnswer.Taken),
            ("A\u0640li\u0640ce", NicknameAnswer.Taken), // stretched
            ("E\u0301LODIE", NicknameAnswer.Taken), // decomposed
            ("Elodie", NicknameAnswer.Changed),
            ("Alina", NicknameAnswer.Changed),
            ("\u0420layer7", NicknameAnswer.NotValid), // reads as another account's default name
            ("P1ayer0", NicknameAnswer.NotValid),
            (string.Concat(Enumerable.Repeat(Jamo, Nicknames.MaxLength)), NicknameAnswer.TooLong),
            (new string('a', Nicknames.MaxLength + 1), NicknameAnswer.TooLong),
            (new string('\u0640', Nicknames.MaxLength), NicknameAnswer.Empty),
            ("Bo" + new string('\u0640', Nicknames.MaxLength), NicknameAnswer.NotValid),
            ("\uD55C\uAE00\uC774\uB984" + new string('\uD55C', Nicknames.MaxLength - 4), NicknameAnswer.Changed),
            ("Sam" + new string('\u0640', 3 * Nicknames.MaxLength) + "ira", NicknameAnswer.Changed),
        ];
        // The cases share one store and run in order, so a name accepted early is taken for those
        // after it. Fillers go before the length is judged: "Bo" with MaxLength fillers is
        // NotValid like a bare "Bo", not TooLong, while fillers alone are Empty.
        foreach (var (nickname, answer) in cases)
            Assert.True((int)answer == await Rename(raw, nickname), $"{nickname}: not {answer}");

        // What is kept is the name as a reader sees it, without its fillers.
        Assert.Equal(1, await server.Store.InTransaction(db => db.Scalar<long>("SELECT COUNT(*) FROM accounts WHERE nickname = 'Samira'")));
        Assert.Empty(server.Log.Lines);
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task The_upgrade_keys_the_nicknames_kept_before_and_the_oldest_of_look_alikes_holds_the_key(StoreKind kind)
    {
        await using var server = await TestServer.StartOn(kind, async store =>
        {
            // Stopping one step short of NicknamesKeyed lets the rows below go in without keys, so
            // that the server's own start has to run the step under test.
            await Schema.Upgrade(store, new DeviceKey(new byte[DeviceKey.Length]), upTo: Schema.NicknamesKeyed - 1);
            await store.InTransaction(async db =>
            {
                // The order of insertion sets the ids, and with them which of two look-alikes is
                // the oldest.
                foreach (var nickname in new[] { "Alice", "\u0410lice", "Player7", "Bert" })
                    await db.Execute("INSERT INTO accounts (nickname) VALUES (@nickname)", new { nickname });
                // The server's own key is checked at its start.
                return await db.Execute("DELETE FROM device_key");
            });
        });

        var keys = await server.Store.InTransaction(db => db.Query<(string Nickname, string? Key)>(
            "SELECT nickname, nickname_key FROM accounts ORDER BY id"));
        // The Cyrillic look-alike comes after Alice and gets no key, and Player7 gets none because
        // it reads as a default name. Both rows keep their nickname as it was.
        Assert.Equal([("Alice", Nicknames.Key("Alice")), ("\u0410lice", null), ("Player7", null), ("Bert", Nicknames.Key("Bert"))], keys);
        using var raw = new RawClient(server);
        // The Greek spelling meets the key that the first Alice holds; the look-alike row without
        // a key does not get in the way.
        Assert.Equal((int)NicknameAnswer.Taken, await Rename(raw, "\u0391\u0399ice"));
        Assert.Equal((int)NicknameAnswer.Taken, await Rename(raw, "BERT"));
    }

    /// <summary>A new player asks for the nickname.</summary>
    private static async Task<int?> Rename(RawClient raw, string nickname)
    {
        var player = new RawPlayer(raw);
        // A missing answer counts as 0 and fails the range, so a failed login shows here and not
        // as a wrong nickname answer.
        Assert.InRange(await player.Connect() ?? 0, 1, 2);
        return (await player.Post(Script.EditNickname, (Fields.Nickname, nickname))).Success;
    }
}
