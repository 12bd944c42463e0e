/*
 * Runs bad and good settings through SettingsCheck.Read and looks at the exception's message or at
 * the values that come back. The first test feeds it pairs held in memory by way of the Settings
 * helper, the second lays a few such pairs over appsettings.json. The last goes through
 * ServerHost.Build with command-line arguments instead, to show that a refused setting stops the
 * build before the data folder gets anything.
 */
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Options;

namespace Quendar.Server.Tests;

/// <summary>The server's settings are read and checked before anything is built, and a wrong one stops the start by name.</summary>
public sealed class SettingsTests
{
    /// <summary>
    /// A row holds the settings and a piece of the message they must cause. Pairs split at their
    /// first '=', so "Server:DataDir=" gives an empty value, not a missing one. Number rows sit
    /// just past the limit: 1 where 2 is the least, -1 where 0 is. Rows with two proxies put a good
    /// one first, so the message has to name index 1; /33 is longer than an IPv4 address's 32 bits.
    /// </summary>
    [Theory]
    [InlineData("Server:Postgress=Host=x", "The setting Server:Postgress is none that the server knows.")]
    [InlineData("Server:Limits:PasswordQueues=3", "The setting Server:Limits:PasswordQueues is none that the server knows.")]
    [InlineData("Server:Limits:PasswordQueue=many", "'Server:Limits:PasswordQueue'")]
    [InlineData("Server:SelfSigned=sometimes", "'Server:SelfSigned'")]
    [InlineData("Server:DataDir=", "The setting Server:DataDir is missing.")]
    [InlineData("Server:MailFrom=quendar <", "The setting Server:MailFrom is not a mail address.")]
    [InlineData("Server:PublicAddress=games.example.org", "The setting Server:PublicAddress is not an http:// or https:// address.")]
    [InlineData("Server:PublicAddress=ftp://games.example.org/", "The setting Server:PublicAddress is not")]
    [InlineData("Server:Proxies:0=127.0.0.1;Server:Proxies:1=10.0.0.x", "The setting Server:Proxies:1 is not an IP address or network.")]
    [InlineData("Server:Proxies:0=10.0.0.0/16;Server:Proxies:1=10.0.0.0/33", "The setting Server:Proxies:1 is not an IP address or network.")]
    [InlineData("Server:Limits:BodyGraceSeconds=1", "The setting Server:Limits:BodyGraceSeconds must be at least 2.")]
    [InlineData("Server:Limits:ConnectionsPerAddress=0", "The setting Server:Limits:ConnectionsPerAddress must be at least 1.")]
    [InlineData("Server:Limits:PasswordWorkers=0", "The setting Server:Limits:PasswordWorkers must be at least 1.")]
    [InlineData("Server:Limits:PasswordQueue=-1", "The setting Server:Limits:PasswordQueue must be at least 0.")]
    [InlineData("Server:Limits:BodiesInFlightBytes=0", "The setting Server:Limits:BodiesInFlightBytes must be at least 1.")]
    [InlineData("Server:Smtp:Port=70000", "The setting Server:Smtp:Port must be a port from 1 to 65535.")]
    [InlineData("Server:Smtp:Host=127.0.0.1;Server:Smtp:Security=Tls", "The setting Server:Smtp:Security is none of")]
    [InlineData("Server:Smtp:Host=mail.example.org;Server:Smtp:Security=None", "The setting Server:Smtp:Security must be StartTls or SslOnConnect")]
    public void A_wrong_setting_stops_the_start_with_one_line_that_names_it(string settings, string line)
    {
        // Assert.Throws takes this exact type only, so a value that can't be converted, such as
        // "many", must also arrive as OptionsValidationException and not as the binder's own
        // error.
        var wrong = Assert.Throws<OptionsValidationException>(() => SettingsCheck.Read(Settings(settings)));
        Assert.Contains(line, wrong.Message);
        Assert.DoesNotContain('\n', wrong.Message);
    }

    [Fact]
    public void The_shipped_settings_and_what_the_readme_shows_are_read_as_given()
    {
        // Later sources win over earlier ones and keys match whatever their case, so the
        // lower-case key sets Server:Limits:PasswordQueue.
        var settings = SettingsCheck.Read(new ConfigurationBuilder()
            .AddJsonFile(Path.Combine(AppContext.BaseDirectory, "appsettings.json"))
            .AddInMemoryCollection(new Dictionary<string, string?>
            {
                ["server:limits:passwordqueue"] = "0",
                ["Server:Proxies:0"] = "10.0.0.7",
                ["Server:PublicAddress"] = "https://games.example.org/",
                ["Server:Smtp:Host"] = "127.0.0.1",
                ["Server:Smtp:Security"] = "None",
            })
            .Build());
        // Zero is the least that is accepted; -1 is refused in the rows above.
        Assert.Equal(0, settings.Limits.PasswordQueue);
        Assert.Equal(["10.0.0.7"], settings.Proxies);
        // None of the pairs above sets DataDir, so this value comes from beneath them.
        Assert.Equal("server-data", settings.DataDir);
        Assert.Equal(MailKit.Security.SecureSocketOptions.None, settings.Smtp.SocketSecurity);
    }

    [Fact]
    public void A_server_with_a_wrong_setting_makes_nothing_in_its_data_folder()
    {
        var folder = Directory.CreateTempSubdirectory("quendar-server-");
        try
        {
            // Build itself must throw, with no start of the host. The SMTP port 0 is the wrong
            // value, one below the range; port 0 in the URL only asks the system for a free one.
            Assert.Throws<OptionsValidationException>(() =>
                ServerHost.Build(["--data-dir", folder.FullName, "--urls", "http://127.0.0.1:0", "--Server:Smtp:Port", "0"]));
            // The folder existed before the build, so the check is of its content, files and
            // folders alike.
            Assert.Empty(folder.EnumerateFileSystemInfos());
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <param name="settings">"Key=value" pairs, apart by ';'.</param>
    private static IConfiguration Settings(string settings) => new ConfigurationBuilder()
        .AddInMemoryCollection(settings.Split(';').Select(pair => pair.Split('=', 2)).Select(pair => KeyValuePair.Create(pair[0], (string?)pair[1])))
        .Build();
}
