/*
 * Sends logins that are each broken in one place and expects the same Malformed answer, with the
 * database and the log left untouched. A second test takes the opposite side: awkward but
 * permitted texts must be accepted and come back from the database as text. Both start from the
 * login that HostileForms.Connect builds and swap single fields through With, which returns a new
 * list, so one case can't disturb another. The two helpers at the end turn such a list into a
 * request body or into its raw bytes.
 */
using System.Net;
using System.Text;

namespace Quendar.Server.Tests;

/// <summary>What every script shares, broken: the game's key, the device, the body, and the login's own fields.</summary>
public sealed class FrameTests
{
    public static TheoryData<StoreKind> Stores => StoreTheories.Available;

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task A_broken_frame_is_refused_and_changes_nothing(StoreKind kind)
    {
        await using var server = await TestServer.Start(kind);
        using var client = new RawClient(server);
        var device = HostileForms.NewDevice();
        // The device gets its account first, with the same fields as the good form. What is
        // refused later is then refused for the one thing broken in it, as the rest has already
        // been accepted once.
        Assert.Equal((int)ConnectAnswer.Created, (await client.Post(Script.Connect, HostileForms.Connect(client, device))).Success);
        var good = HostileForms.Connect(client, device);
        // One character over the limit for a whole form, so it is too long by itself, whether it
        // comes as padding after a good form or as the nickname.
        var oversize = new string('a', Limits.FormBody + 1);

        (string Case, HttpContent Body)[] cases =
        [
            ("a wrong client key", Form(good.With(Fields.CSecretKey, WireCipher.ClientKeyText(server.Keys with { ClientKey = "aaaaaaaaaaaa" })))),
            ("the client key in clear", Form(good.With(Fields.CSecretKey, server.Keys.ClientKey))),
            ("no client key", Form(good.With(Fields.CSecretKey, null))),
            ("no device", Form(good.With(Fields.DeviceUniqueID, null))),
            ("an empty device", Form(good.With(Fields.DeviceUniqueID, ""))),
            ("a short device", Form(good.With(Fields.DeviceUniqueID, "abc123"))),
            ("a device of SQL", Form(good.With(Fields.DeviceUniqueID, HostileForms.Sql + new string('a', 40)))),
            ("a device with quotes", Form(good.With(Fields.DeviceUniqueID, device[..40] + "'\""))),
            ("a device of 10,000 characters", Form(good.With(Fields.DeviceUniqueID, HostileForms.Long))),
            ("two devices", Form([.. good, new(Fields.DeviceUniqueID, HostileForms.NewDevice())])),
            ("a nickname of 10,000 characters", Form(good.With("nickname", HostileForms.Long))),
            ("a language of -1", Form(good.With("langID", "-1"))),
            ("a language of 2,000,000,000", Form(good.With("langID", "2000000000"))),
            ("a language that is no number", Form(good.With("langID", HostileForms.Sql))),
            ("a screen width of 20 digits", Form(good.With("screenWidth", "99999999999999999999"))),
            ("no nickname", Form(good.With("nickname", null))),
            ("a JSON body", HostileForms.Body("{\"deviceUniqueID\":\"" + device + "\"}", "application/json")),
            ("a plain text body", HostileForms.Body(Encoding.UTF8.GetString(Encoded(good)), "text/plain")),
            ("no body", new ByteArrayContent([])),
            ("a form cut in the middle of an escape", HostileForms.Body("deviceUniqueID=%E2%82", "application/x-www-form-urlencoded")),
            ("a body over the limit", HostileForms.Body(Encoding.UTF8.GetString(Encoded(good)) + "&pad=" + oversize, "application/x-www-form-urlencoded")),
            ("a value over the limit", Form(good.With("nickname", oversize))),
            ("a thousand fields", Form([.. good, .. Enumerable.Range(0, 1000).Select(i => KeyValuePair.Create("f" + i, "1"))])),
            ("a field name of 10,000 characters", Form([.. good, new(HostileForms.Long, "1")])),
        ];

        // Taken after the login above, so its account and device belong to the expected state and
        // a second account would show as a difference.
        var before = await DatabaseDump.Of(server);
        foreach (var (name, body) in cases)
        {
            var answer = await client.Send(Script.Connect, body);
            // A broken frame is still answered with HTTP status 200; the refusal is the number in
            // the body. Both are checked, so an error page or a 400 from the framework fails the
            // case too.
            Assert.True(answer.Status == HttpStatusCode.OK && answer.Success == (int)Wire.Answer.Malformed,
                $"{name}: {answer.Status} {answer.Body}");
            Assert.True(before == await DatabaseDump.Of(server), $"{name} changed the database.");
        }
        Assert.Empty(server.Log.Lines);
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task Quotes_and_SQL_in_a_text_are_kept_as_text(StoreKind kind)
    {
        await using var server = await TestServer.Start(kind);
        using var client = new RawClient(server);

        // Leaves out the two texts that can't come back unchanged: the one of 10,000 characters
        // and the one with a zero character.
        foreach (var text in HostileForms.Texts.Where(text => text.Length <= ScriptCall.TextLength && !text.Contains('\0')))
        {
            // A new device each time, so that each text goes through the creation of an account
            // and not through the login of a known one.
            var device = HostileForms.NewDevice();
            // The same text travels in two fields with different rules: the system's name must be
            // kept exactly, while the nickname may be replaced.
            var answer = await client.Post(Script.Connect, HostileForms.Connect(client, device, nickname: text)
                .With("deviceOperatingSystem", text));
            Assert.Equal((int)ConnectAnswer.Created, answer.Success);
            // The table holds a hash of the device id, not the id, so the row is found by hashing
            // with the server's own key.
            var stored = await server.Store.InTransaction(db => db.First<(string, string)>(
                "SELECT devices.system, accounts.nickname FROM devices JOIN accounts ON accounts.id = devices.account_id WHERE device_hash = @device",
                new { device = server.DeviceKey.HashOf(device) }));
            Assert.Equal(text, stored.Item1);
            // A nickname that the server won't take is replaced by one that starts with Player;
            // anything else, such as a text cut short at a quote, fails and is shown.
            Assert.True(stored.Item2 == text || stored.Item2.StartsWith("Player", StringComparison.Ordinal), stored.Item2);
        }
        // Seven texts less the two skipped make five accounts, one per login. The count also shows
        // that the table named in the DROP TABLE text is still there.
        Assert.Equal(HostileForms.Texts.Length - 2, await server.Store.InTransaction(db => db.Scalar<long>("SELECT COUNT(*) FROM accounts")));
        Assert.Empty(server.Log.Lines);
    }

    private static FormUrlEncodedContent Form(IEnumerable<KeyValuePair<string, string>> form) => new(form);

    /// <summary>
    /// Gives the encoded form as bytes, for cases that send it under another content type or with
    /// more added. The content is already in memory, so blocking on the task waits for no network.
    /// </summary>
    private static byte[] Encoded(IEnumerable<KeyValuePair<string, string>> form) =>
        new FormUrlEncodedContent(form).ReadAsByteArrayAsync().GetAwaiter().GetResult();
}
