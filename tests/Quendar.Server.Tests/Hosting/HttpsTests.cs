/*
 * Starts servers on loopback addresses and compares what they tell a game with what they present
 * to it. For HTTPS, three views of one certificate have to agree: the fingerprint in the client
 * block on disk (ClientBlockCertificate), the one taken from a TLS handshake (ServedFingerprint),
 * and whether a game that pins a given value can log in (Reaches). MadeCertificate supplies either
 * a stranger's certificate or the one that the settings name. The remaining tests cover the
 * address that the client block names and the status code of the health address.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text.Json.Nodes;
using Npgsql;

namespace Quendar.Server.Tests;

/// <summary>HTTPS with the server's own certificate or one from its settings, games that pin it, and the health address.</summary>
public sealed class HttpsTests
{
    public static TheoryData<StoreKind> Stores => StoreTheories.Available;

    /// <summary>
    /// The list is split at semicolons, and the result ends in one slash whether or not the entry
    /// had it: the second case yields its first entry, ending in 5443/. Wildcard hosts and port 0
    /// tell a game nothing that it could dial, so they give null, as do an empty and a null list.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:5080", "http://127.0.0.1:5080/")]
    [InlineData("https://games.example.org:5443/;http://127.0.0.1:5080", "https://games.example.org:5443/")]
    [InlineData("http://localhost:5080", "http://localhost:5080/")]
    [InlineData("http://0.0.0.0:5080", null)]
    [InlineData("http://[::]:5080", null)]
    [InlineData("http://*:5080", null)]
    [InlineData("http://+:5080", null)]
    [InlineData("http://127.0.0.1:0", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void With_no_public_address_games_are_sent_to_the_first_address_that_names_the_server(string? urls, string? address) =>
        Assert.Equal(address, ServerSettings.AddressOfListening(urls));

    [Fact]
    public async Task The_client_block_of_a_server_started_as_the_readme_says_names_its_address()
    {
        var folder = Directory.CreateTempSubdirectory("quendar-server-");
        try
        {
            // Building the host is enough to write client-settings.json; the test never starts it,
            // and disposes it before reading the file.
            await using (ServerHost.Build(["--data-dir", folder.FullName, "--urls", "http://127.0.0.1:5080"]))
            {
            }
            var block = JsonNode.Parse(await File.ReadAllTextAsync(Path.Combine(folder.FullName, "client-settings.json")))!;
            Assert.Equal("http://127.0.0.1:5080/", (string?)block["serverAddress"]);
        }
        finally
        {
            // Pooled SQLite connections keep the database file open after the host is disposed,
            // and Windows refuses to delete an open file, so the pools are emptied before the
            // folder goes.
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public async Task A_server_with_its_own_certificate_is_reached_by_a_game_that_has_its_fingerprint_and_by_no_other()
    {
        // Port 0 lets the system choose a free port, so later steps take the port from
        // server.Address.
        await using var server = await TestServer.Start(StoreKind.Sqlite, "--urls", "https://127.0.0.1:0", "--self-signed", "true");
        var fingerprint = ClientBlockCertificate(server);
        Assert.Equal(fingerprint, await ServedFingerprint(server.Address));
        if (!OperatingSystem.IsWindows())
        {
            // The mode must be exactly 0600: a single bit for group or others fails the test.
            // GetUnixFileMode throws on Windows, hence the condition.
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite,
                File.GetUnixFileMode(Path.Combine(server.DataDir, ServerCertificate.CertificateFile)));
        }

        using var other = MadeCertificate();
        // The second pin is the same fingerprint as other tools print it, in lower case with
        // colons: its 64 hex digits become 32 pairs, so AB12... turns into ab:12:... and must
        // still match.
        var pins = new (string Pin, bool Reaches)[]
        {
            (fingerprint, true),
            (string.Join(':', fingerprint.ToLowerInvariant().Chunk(2).Select(pair => new string(pair))), true),
            (ServerCertificate.Fingerprint(other), false),
            ("", false), // the usual checks refuse a certificate that no authority vouches for
        };
        foreach (var (pin, reaches) in pins)
            Assert.True(reaches == Reaches(server, pin), $"A game pinned to '{pin}' should {(reaches ? "" : "not ")}reach the server.");
        // The header of a PEM key holds these words, so a key written to the log would be found
        // here.
        Assert.DoesNotContain(server.Log.Lines, line => line.Contains("PRIVATE KEY", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public async Task A_certificate_from_the_settings_is_served_in_place_of_the_servers_own()
    {
        using var certificate = MadeCertificate();
        var folder = Directory.CreateTempSubdirectory("quendar-certificate-");
        try
        {
            var path = Path.Combine(folder.FullName, "public.pfx");
            await File.WriteAllBytesAsync(path, certificate.Export(X509ContentType.Pfx, "a password"));
            // The self-signed switch stays on to show that the configured certificate wins over
            // it: the client block then carries an empty fingerprint and no certificate file is
            // made, yet a game may still pin the served one. Declared inside the try, the server
            // is disposed before the finally block deletes the folder with its certificate.
            await using var server = await TestServer.Start(StoreKind.Sqlite, "--urls", "https://127.0.0.1:0", "--self-signed", "true",
                "--Kestrel:Certificates:Default:Path", path, "--Kestrel:Certificates:Default:Password", "a password");

            Assert.Equal(ServerCertificate.Fingerprint(certificate), await ServedFingerprint(server.Address));
            Assert.Equal("", ClientBlockCertificate(server));
            Assert.False(File.Exists(Path.Combine(server.DataDir, ServerCertificate.CertificateFile)));
            Assert.True(Reaches(server, ServerCertificate.Fingerprint(certificate)));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task The_health_address_answers_while_the_database_does(StoreKind kind)
    {
        await using var server = await TestServer.Start(kind);
        using var http = new HttpClient();
        var health = new Uri(new Uri(server.Address), Health.Path);
        using (var answer = await http.GetAsync(health))
            Assert.Equal(HttpStatusCode.OK, answer.StatusCode);

        // A store with no separate database to drop leaves this null, and its run ends with the
        // healthy answer.
        if (server.Database is { } database)
        {
            await TestServer.DropDatabase(database);
            // Discards connections opened before the drop, so that the next health check has to
            // open a new one and fails.
            NpgsqlConnection.ClearAllPools();
            using var answer = await http.GetAsync(health);
            Assert.Equal(HttpStatusCode.ServiceUnavailable, answer.StatusCode);
        }
    }

    private static string ClientBlockCertificate(TestServer server) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(server.DataDir, ServerKeys.ClientBlockFile)))!["serverCertificate"]!.GetValue<string>();

    /// <summary>Whether a game whose settings pin the fingerprint logs in.</summary>
    private static bool Reaches(TestServer server, string pin)
    {
        using var player = new TestClient(Deployment.For(server.Address, server.Keys, pin));
        player.Do(game => game.PostGameMultiplayerConnect());
        // The range relies on the numeric order of ConnectAnswer: a value inserted between Known
        // and Restored would count as reached. A status outside it, such as the one left when the
        // game refuses the certificate, means not reached.
        return player.Read(game => game.multiplayerCheckStatus) is >= (int)ConnectAnswer.Known and <= (int)ConnectAnswer.Restored;
    }

    /// <summary>The SHA-256 of the certificate that the server shows, taken with no check at all.</summary>
    private static async Task<string> ServedFingerprint(string address)
    {
        var uri = new Uri(address);
        using var tcp = new TcpClient();
        await tcp.ConnectAsync(uri.Host, uri.Port);
        // The callback accepts whatever is presented; without it the handshake would throw on a
        // self-signed certificate before its fingerprint could be read.
        await using var tls = new SslStream(tcp.GetStream(), leaveInnerStreamOpen: false, (_, _, _, _) => true);
        await tls.AuthenticateAsClientAsync(uri.Host);
        return tls.RemoteCertificate!.GetCertHashString(HashAlgorithmName.SHA256);
    }

    /// <summary>
    /// The caller disposes the result. It carries its private key, which the PFX export needs, and
    /// stays usable after the local key is disposed. Its validity starts a day back, so a small
    /// clock difference can't make it not yet valid.
    /// </summary>
    private static X509Certificate2 MadeCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        return request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(30));
    }
}
