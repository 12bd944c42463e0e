/*
 * Drives the server up to each of its limits and one step past them, to show where a request stops
 * being served. The first two tests deal with body sizes and with the room that unfinished bodies
 * take; they use SentBody, which can hide its length or hold back all but its first bytes until a
 * task completes. The third counts password hashes, and the last two count calls per client
 * address, with and without a proxy in front. Limits are set low through command line settings,
 * and the order of calls matters, because each call uses up an allowance that later lines rely on
 * being spent.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace Quendar.Server.Tests;

/// <summary>What one client may cost the server: the bytes of its bodies, its password work and the rate of its calls.</summary>
public sealed class LimitTests
{
    [Fact]
    public async Task A_body_past_its_scripts_limit_is_refused_whether_it_says_its_length_or_not()
    {
        await using var server = await TestServer.Start();
        using var client = new RawClient(server);
        var player = new RawPlayer(client);
        // The account must exist beforehand: the login at exactly the limit is then answered
        // Known, which sets it apart from the refusals.
        Assert.Equal((int)ConnectAnswer.Created, await player.Connect());
        var login = HostileForms.Connect(client, player.Device);

        // A login padded to just past the limit of a short form, and an upload past the limit of one.
        var padded = Encoding.UTF8.GetString(await new FormUrlEncodedContent(login).ReadAsByteArrayAsync()) + "&pad=";
        // Brings the body to FormBody + 1: with 400 characters in padded, it adds FormBody - 400 +
        // 1 more. Characters can be counted as bytes because a URL-encoded form is plain ASCII.
        var overForm = padded + new string('a', Limits.FormBody - padded.Length + 1);
        // Exactly FormBody long. Together with the body above it pins the limit to the byte: this
        // one is accepted, one more is not.
        var underForm = padded + new string('a', Limits.FormBody - padded.Length);
        var upload = Encoding.UTF8.GetString(await new FormUrlEncodedContent(client.Frame(player.Device)).ReadAsByteArrayAsync())
            + "&worldID=1&gameData=";
        // The same sum with the larger limit for uploads, so the refusal can't come from the limit
        // for short forms.
        var overUpload = upload + new string('a', Limits.UploadBody - upload.Length + 1);

        (string Case, Script Script, string Body, bool Chunked, int Expected)[] cases =
        [
            ("a short form at its limit", Script.Connect, underForm, false, (int)ConnectAnswer.Known),
            ("a short form past it", Script.Connect, overForm, false, (int)Wire.Answer.Malformed),
            ("a short form past it, in chunks", Script.Connect, overForm, true, (int)Wire.Answer.Malformed),
            ("an upload past its limit", Script.GameUpdateData, overUpload, false, (int)GameUpdateAnswer.Malformed),
            ("an upload past it, in chunks", Script.GameUpdateData, overUpload, true, (int)GameUpdateAnswer.Malformed),
        ];
        foreach (var (name, script, body, chunked, expected) in cases)
        {
            // The completed task means nothing is held back here. In chunks the server is told no
            // length in advance, so it can find the excess only by counting while it reads.
            var answer = await client.Send(script, new SentBody(body, saysLength: !chunked, Task.CompletedTask));
            // A body cut off in the middle may lose its answer with the connection; it must never be taken.
            Assert.True(answer.Success == expected || (chunked && answer.Status == RawAnswer.Dropped), $"{name}: {answer.Status} {answer.Body}");
        }
        Assert.Empty(server.Log.Lines);
    }

    [Fact]
    public async Task Past_the_ceiling_on_bodies_in_flight_an_upload_waits_then_is_refused_as_is_one_past_its_addresss_share_or_number()
    {
        // The numbers fit together: two uploads of 32768 bytes fill the total of 65536, and one
        // fills the share of an address. Light requests have 16384 of their own. A body that finds
        // no room waits 300 ms before it is refused, which keeps the test short.
        await using var server = await TestServer.Start(StoreKind.Sqlite, "--Server:Limits:BodiesInFlightBytes", "65536",
            "--Server:Limits:BodiesInFlightBytesPerAddress", "32768", "--Server:Limits:LightBodiesInFlightBytes", "16384",
            "--Server:Limits:BodyWaitMilliseconds", "300", "--Server:Limits:UploadsInFlightPerAddress", "2",
            "--Server:Limits:BodyGraceSeconds", "600");
        using var client = new RawClient(server);
        using var elsewhere = new RawClient(server.Address, server.Keys, Loopback.Http(2));
        var senders = new Dictionary<int, HttpClient>();
        // One client per sending address, made on first use and kept for later cases; they are
        // disposed of together at the end.
        HttpClient Sender(int from) => senders.TryGetValue(from, out var sender) ? sender : senders[from] = Loopback.Http(from);
        var player = new RawPlayer(client);
        var other = new RawPlayer(elsewhere);
        Assert.Equal((int)ConnectAnswer.Created, await player.Connect());
        Assert.Equal((int)ConnectAnswer.Created, await other.Connect());

        // Requests from the addresses 127.0.0.N that hold back all but the first bytes of their bodies.
        async Task<T> WhileHeld<T>((Script Script, int Length, int From)[] held, Func<Task<T>> meanwhile)
        {
            var release = new TaskCompletionSource();
            // The field name with its equals sign is 15 characters, so the body adds up to exactly
            // the length asked for, and only that name is sent at first. ToList matters: Select is
            // lazy, and without it no request would start before the wait below, which would then
            // run out.
            var sent = held.Select(body => Sender(body.From).PostAsync(server.Address + body.Script.FileName(),
                new SentBody("deviceUniqueID=" + new string('a', body.Length - 15), saysLength: true, release.Task))).ToList();
            // Waits until the server has set aside the full declared lengths, though only 15 bytes
            // of each body have arrived. Two uploads of 1024 must show as 2048. Starting earlier
            // would let the request under test slip in before the room is taken.
            for (var wait = System.Diagnostics.Stopwatch.StartNew(); server.Bodies.Held < held.Sum(body => body.Length); await Task.Delay(10))
                Assert.True(wait.Elapsed < TimeSpan.FromSeconds(30), "The held bodies never took their room.");
            // Runs to its end while the bodies are still held. A request without room must
            // therefore be refused by its own time limit, as nothing is let go before it has
            // answered.
            var answer = await meanwhile();
            release.SetResult();
            // Waits for the held requests to be answered, so that they don't reach into the next
            // case.
            foreach (var response in await Task.WhenAll(sent))
                response.Dispose();
            return answer;
        }

        // No world 999 exists, and that is the point: an upload that finds room gets as far as
        // NoSuchWorld, one that doesn't is answered Malformed. The two answers show whether the
        // body was let in, without a real game.
        player.WorldId = other.WorldId = 999;
        Task<int?> Upload(RawPlayer who) => who.Upload(1, RawPlayer.Game(999, 1, 1), seats: 2);
        var (nowhere, refused) = ((int)GameUpdateAnswer.NoSuchWorld, (int)GameUpdateAnswer.Malformed);
        (string Case, (Script, int, int)[] Held, Func<Task<int?>> Meanwhile, int Expected)[] cases =
        [
            // The light requests have room of their own: a login goes past uploads that hold all of theirs, and waits
            // only behind other light bodies.
            ("a login beside uploads that hold all their room", [(Script.GameUpdateData, 32768, 3), (Script.GameUpdateData, 32768, 4)],
                other.Connect, (int)ConnectAnswer.Known),
            ("a login behind logins that hold all theirs", [(Script.Connect, Limits.FormBody, 3)], other.Connect, (int)Wire.Answer.Malformed),
            ("an upload behind uploads that hold all their room", [(Script.GameUpdateData, 32768, 3), (Script.GameUpdateData, 32768, 4)],
                () => Upload(other), refused),
            // One address holds its share and no more, while another still finds room.
            ("an upload past its address's share", [(Script.GameUpdateData, 32768, 1)], () => Upload(player), refused),
            ("an upload from another address", [(Script.GameUpdateData, 32768, 1)], () => Upload(other), nowhere),
            ("an upload past its address's number", [(Script.GameUpdateData, 1024, 1), (Script.GameUpdateData, 1024, 1)], () => Upload(player), refused),
        ];
        // In the last case the held bodies take 2048 of the address's 32768 bytes, so it is their
        // number, two, that shuts out the third upload and not their size.
        foreach (var (name, held, meanwhile, expected) in cases)
            Assert.True(expected == await WhileHeld(held, meanwhile), name);
        // The same player that was just refused gets through once nothing is held, so the room and
        // the number were both given back.
        Assert.Equal(nowhere, await Upload(player));
        Assert.Equal(0, server.Bodies.Held);
        Assert.Empty(server.Log.Lines);
        foreach (var sender in senders.Values)
            sender.Dispose();
    }

    [Fact]
    public async Task A_device_with_no_account_never_costs_a_password_hash()
    {
        await using var server = await TestServer.Start();
        using var client = new RawClient(server);
        // Never connects, so its device has no account; the test depends on that.
        var stranger = new RawPlayer(client);
        var password = new string('p', WorldSettings.PasswordLength);

        var created = await stranger.Post(Script.WorldCreate, ("humanPlayers", 2), ("AIPlayers", 1), ("AIAggressiveness", 1),
            ("turnTime", 17), ("scenario", 0), ("winConditions", 1), ("removeWMD", 0), ("removeUnitedNations", 0),
            ("worldPassword", password));
        // The creation above was refused, so there is no world 1. The answer is still Malformed
        // and not NoSuchWorld: the missing account is met before the world is looked up.
        var joined = await stranger.Post(Script.WorldJoin, ("worldID", 1), ("worldPassword", password));
        Assert.Equal(((int)CreateWorldAnswer.Malformed, (int)JoinWorldAnswer.Malformed), (created.Success, joined.Success));
        // Hashing is costly by design, so the account must be checked first. Moving the hash ahead
        // of that check would keep both answers the same, and only this count would show it.
        Assert.Equal(0, server.Passwords.Done);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Each_client_address_has_its_own_rates_and_behind_a_proxy_it_is_the_forwarded_one(bool behindProxy)
    {
        // Allows two new accounts, three password tries and two game requests per address; the
        // steps below use up each allowance in turn.
        await using var server = await TestServer.Start(StoreKind.Sqlite, "--behind-proxy", behindProxy ? "true" : "false",
            "--Server:Limits:NewAccountsPerHour", "2", "--Server:Limits:PasswordTriesPerMinute", "3",
            "--Server:Limits:GameRequestsPerMinute", "2");
        using var one = new RawClient(server);
        using var other = new ForwardingClient(server, "203.0.113.7");
        var known = new RawPlayer(one);

        // New accounts count, a known device signing in again does not.
        Assert.Equal((int)ConnectAnswer.Created, await known.Connect());
        // Costs nothing from the allowance: the two creations around it use up both new accounts,
        // the third new device is refused, and the known device still gets in after that.
        Assert.Equal((int)ConnectAnswer.Known, await known.Connect());
        Assert.Equal((int)ConnectAnswer.Created, await new RawPlayer(one).Connect());
        Assert.Equal((int)Wire.Answer.Malformed, await new RawPlayer(one).Connect());
        Assert.Equal((int)ConnectAnswer.Known, await known.Connect());

        var tries = new List<int?>();
        for (var guess = 0; guess < 4; guess++)
            tries.Add((await known.Post(Script.AccountLoad, ("email", "nobody@example.org"), ("password", "guess " + guess))).Success);
        // Three wrong tries are answered as such, the fourth as Failed. An email that belongs to
        // no account counts as a wrong password, so the test needs no saved one.
        Assert.Equal([.. Enumerable.Repeat<int?>((int)AccountLoadAnswer.WrongPassword, 3), (int)AccountLoadAnswer.Failed], tries);

        var downloads = new List<int?>();
        for (var download = 0; download < 3; download++)
            downloads.Add((await known.Post(Script.GameGetData, ("worldID", 1))).Success);
        // World 1 doesn't exist, but asking for it still counts: two answers of NoSuchWorld, then
        // a refusal.
        Assert.Equal([(int)GameGetDataAnswer.NoSuchWorld, (int)GameGetDataAnswer.NoSuchWorld, (int)GameGetDataAnswer.Malformed], downloads);

        // Another address is another client only when a proxy says so: directly, both come from this machine.
        var elsewhere = new RawPlayer(other.Raw);
        // Behind a proxy the forwarded address starts with its allowances whole, so a new account
        // and a password try both go through. Directly, it shares the address whose allowances
        // were spent above, and both are refused.
        Assert.Equal(behindProxy ? (int)ConnectAnswer.Created : (int)Wire.Answer.Malformed, await elsewhere.Connect());
        Assert.Equal(behindProxy ? (int)AccountLoadAnswer.WrongPassword : (int)AccountLoadAnswer.Failed,
            (await elsewhere.Post(Script.AccountLoad, ("email", "nobody@example.org"), ("password", "guess"))).Success);
        Assert.Empty(server.Log.Lines);
    }

    [Fact]
    public async Task Behind_a_proxy_a_forwarded_address_is_believed_only_from_a_proxy_that_the_settings_name()
    {
        // The server believes a proxy at 127.0.0.2 alone: this machine's first address reaches it directly.
        await using var server = await TestServer.Start(StoreKind.Sqlite, "--behind-proxy", "true", "--Server:Proxies:0", "127.0.0.2",
            "--Server:Limits:NewAccountsPerHour", "1");
        (string Case, string Forwarded, int Through, int Expected)[] cases =
        [
            ("a direct client that says it forwards another", "203.0.113.7", 1, (int)ConnectAnswer.Created),
            ("the same client, saying it forwards a third", "203.0.113.9", 1, (int)Wire.Answer.Malformed),
            ("the proxy forwarding the first one that the direct client named", "203.0.113.7", 2, (int)ConnectAnswer.Created),
            ("the proxy forwarding another", "203.0.113.8", 2, (int)ConnectAnswer.Created),
            ("the proxy forwarding that one again", "203.0.113.8", 2, (int)Wire.Answer.Malformed),
        ];
        foreach (var (name, forwarded, through, expected) in cases)
        {
            using var client = new ForwardingClient(server, forwarded, through);
            Assert.True(expected == await new RawPlayer(client.Raw).Connect(), name);
        }
        Assert.Empty(server.Log.Lines);
    }

    /// <summary>A form body, with its length or in chunks, that sends its first bytes, and the rest once it is let go.</summary>
    private sealed class SentBody : HttpContent
    {
        /// <summary>
        /// The length of "deviceUniqueID=". A text of fewer bytes than this would throw when the
        /// first part is cut from it.
        /// </summary>
        private const int First = 15;
        private readonly byte[] bytes;
        private readonly bool saysLength;
        private readonly Task letGo;

        public SentBody(string text, bool saysLength, Task letGo)
        {
            (bytes, this.saysLength, this.letGo) = (Encoding.UTF8.GetBytes(text), saysLength, letGo);
            // HttpContent sets no type by itself, and the server should read this body as a form.
            Headers.ContentType = new MediaTypeHeaderValue("application/x-www-form-urlencoded");
        }

        /// <summary>
        /// Runs while the request is being sent, so a task that never completes leaves the request
        /// open. The flush pushes the first bytes out before the wait; otherwise they could sit in
        /// a buffer and the server would see no body begin.
        /// </summary>
        protected override async Task SerializeToStreamAsync(Stream stream, TransportContext? context)
        {
            await stream.WriteAsync(bytes.AsMemory(0, First));
            await stream.FlushAsync();
            await letGo;
            await stream.WriteAsync(bytes.AsMemory(First));
        }

        /// <summary>
        /// Returning false makes HttpClient leave out the Content-Length header and send the body
        /// in chunks; the size set here is then ignored.
        /// </summary>
        protected override bool TryComputeLength(out long size)
        {
            size = bytes.Length;
            return saysLength;
        }
    }
}
