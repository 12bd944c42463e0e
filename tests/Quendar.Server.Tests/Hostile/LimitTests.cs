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
        Assert.Equal((int)ConnectAnswer.Created, await player.Connect());
        var login = HostileForms.Connect(client, player.Device);

        // A login padded to just past the limit of a short form, and an upload past the limit of one.
        var padded = Encoding.UTF8.GetString(await new FormUrlEncodedContent(login).ReadAsByteArrayAsync()) + "&pad=";
        var overForm = padded + new string('a', Limits.FormBody - padded.Length + 1);
        var underForm = padded + new string('a', Limits.FormBody - padded.Length);
        var upload = Encoding.UTF8.GetString(await new FormUrlEncodedContent(client.Frame(player.Device)).ReadAsByteArrayAsync())
            + "&worldID=1&gameData=";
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
            var answer = await client.Send(script, new SentBody(body, saysLength: !chunked, Task.CompletedTask));
            // A body cut off in the middle may lose its answer with the connection; it must never be taken.
            Assert.True(answer.Success == expected || (chunked && answer.Status == RawAnswer.Dropped), $"{name}: {answer.Status} {answer.Body}");
        }
        Assert.Empty(server.Log.Lines);
    }

    [Fact]
    public async Task Past_the_ceiling_on_bodies_in_flight_a_request_waits_then_is_refused_as_is_an_addresss_upload_past_its_number()
    {
        await using var server = await TestServer.Start(StoreKind.Sqlite, "--Server:Limits:BodiesInFlightBytes", "65536",
            "--Server:Limits:BodyWaitMilliseconds", "300", "--Server:Limits:UploadsInFlightPerAddress", "1");
        using var client = new RawClient(server);
        using var slow = new HttpClient();
        var player = new RawPlayer(client);
        Assert.Equal((int)ConnectAnswer.Created, await player.Connect());

        // An upload that holds back all but its first bytes: one that says it sends the whole ceiling leaves no room for
        // a login; a short one leaves room, but no second upload from the same address.
        async Task<int?> WhileHeld(int length, Func<Task<int?>> meanwhile)
        {
            var held = new TaskCompletionSource();
            var upload = slow.PostAsync(server.Address + Script.GameUpdateData.FileName(),
                new SentBody("deviceUniqueID=" + new string('a', length - 15), saysLength: true, held.Task));
            while (server.Bodies.Held == 0)
                await Task.Delay(10);
            var answer = await meanwhile();
            held.SetResult();
            (await upload).Dispose();
            return answer;
        }

        Assert.Equal((int)Wire.Answer.Malformed, await WhileHeld(65536, player.Connect));
        Assert.Equal((int)ConnectAnswer.Known, await WhileHeld(1024, player.Connect));
        player.WorldId = 999;
        Task<int?> Upload() => player.Upload(1, RawPlayer.Game(999, 1, 1), seats: 2);
        Assert.Equal((int)GameUpdateAnswer.Malformed, await WhileHeld(1024, Upload));
        Assert.Equal((int)GameUpdateAnswer.NoSuchWorld, await Upload());
        Assert.Equal(0, server.Bodies.Held);
    }

    [Fact]
    public async Task A_device_with_no_account_never_costs_a_password_hash()
    {
        await using var server = await TestServer.Start();
        using var client = new RawClient(server);
        var stranger = new RawPlayer(client);
        var password = new string('p', WorldSettings.PasswordLength);

        var created = await stranger.Post(Script.WorldCreate, ("humanPlayers", 2), ("AIPlayers", 1), ("AIAggressiveness", 1),
            ("turnTime", 17), ("scenario", 0), ("winConditions", 1), ("removeWMD", 0), ("removeUnitedNations", 0),
            ("worldPassword", password));
        var joined = await stranger.Post(Script.WorldJoin, ("worldID", 1), ("worldPassword", password));
        Assert.Equal(((int)CreateWorldAnswer.Malformed, (int)JoinWorldAnswer.Malformed), (created.Success, joined.Success));
        Assert.Equal(0, server.Passwords.Done);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Each_client_address_has_its_own_rates_and_behind_a_proxy_it_is_the_forwarded_one(bool behindProxy)
    {
        await using var server = await TestServer.Start(StoreKind.Sqlite, "--behind-proxy", behindProxy ? "true" : "false",
            "--Server:Limits:NewAccountsPerHour", "2", "--Server:Limits:PasswordTriesPerMinute", "3",
            "--Server:Limits:GameRequestsPerMinute", "2");
        using var one = new RawClient(server);
        using var other = new ForwardingClient(server, "203.0.113.7");
        var known = new RawPlayer(one);

        // New accounts count, a known device signing in again does not.
        Assert.Equal((int)ConnectAnswer.Created, await known.Connect());
        Assert.Equal((int)ConnectAnswer.Known, await known.Connect());
        Assert.Equal((int)ConnectAnswer.Created, await new RawPlayer(one).Connect());
        Assert.Equal((int)Wire.Answer.Malformed, await new RawPlayer(one).Connect());
        Assert.Equal((int)ConnectAnswer.Known, await known.Connect());

        var tries = new List<int?>();
        for (var guess = 0; guess < 4; guess++)
            tries.Add((await known.Post(Script.AccountLoad, ("email", "nobody@example.org"), ("password", "guess " + guess))).Success);
        Assert.Equal([.. Enumerable.Repeat<int?>((int)AccountLoadAnswer.NoSuchAccount, 3), (int)AccountLoadAnswer.Failed], tries);

        var downloads = new List<int?>();
        for (var download = 0; download < 3; download++)
            downloads.Add((await known.Post(Script.GameGetData, ("worldID", 1))).Success);
        Assert.Equal([(int)GameGetDataAnswer.NoSuchWorld, (int)GameGetDataAnswer.NoSuchWorld, (int)GameGetDataAnswer.Malformed], downloads);

        // Another address is another client only when a proxy says so: directly, both come from this machine.
        var elsewhere = new RawPlayer(other.Raw);
        Assert.Equal(behindProxy ? (int)ConnectAnswer.Created : (int)Wire.Answer.Malformed, await elsewhere.Connect());
        Assert.Equal(behindProxy ? (int)AccountLoadAnswer.NoSuchAccount : (int)AccountLoadAnswer.Failed,
            (await elsewhere.Post(Script.AccountLoad, ("email", "nobody@example.org"), ("password", "guess"))).Success);
        Assert.Empty(server.Log.Lines);
    }

    /// <summary>A raw client whose every request says that a proxy forwarded it from an address of its choosing.</summary>
    private sealed class ForwardingClient : IDisposable
    {
        private readonly HttpClient http;

        public ForwardingClient(TestServer server, string from)
        {
            http = new HttpClient(new Forwarding(from));
            Raw = new RawClient(server.Address, server.Keys, http);
        }

        public RawClient Raw { get; }

        public void Dispose() => Raw.Dispose();

        private sealed class Forwarding(string from) : DelegatingHandler(new HttpClientHandler())
        {
            protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
            {
                request.Headers.Add("X-Forwarded-For", from);
                return base.SendAsync(request, cancel);
            }
        }
    }

    /// <summary>A form body, with its length or in chunks, that sends its first bytes, and the rest once it is let go.</summary>
    private sealed class SentBody : HttpContent
    {
        private const int First = 15;
        private readonly byte[] bytes;
        private readonly bool saysLength;
        private readonly Task letGo;

        public SentBody(string text, bool saysLength, Task letGo)
        {
            (bytes, this.saysLength, this.letGo) = (Encoding.UTF8.GetBytes(text), saysLength, letGo);
            Headers.ContentType = new MediaTypeHeaderValue("application/x-www-form-urlencoded");
        }

        protected override async Task SerializeToStreamAsync(Stream stream, TransportContext? context)
        {
            await stream.WriteAsync(bytes.AsMemory(0, First));
            await stream.FlushAsync();
            await letGo;
            await stream.WriteAsync(bytes.AsMemory(First));
        }

        protected override bool TryComputeLength(out long size)
        {
            size = bytes.Length;
            return saysLength;
        }
    }
}
