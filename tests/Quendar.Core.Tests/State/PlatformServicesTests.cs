/*
 * Checks settings, device identity and links without touching the real system. The launcher, log,
 * data folder and deployment are static, so the constructor points the first three at lists and a
 * temporary folder, tests may replace the deployment, and Dispose puts the four back. What would
 * have been opened or logged is then read from the lists.
 */
using System.ComponentModel;

namespace Quendar.Core.Tests;

public sealed class PlatformServicesTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this keeps the values from before
    /// they are replaced.
    /// </summary>
    private readonly (Deployment, Action<string>, Action<string>, string) before =
        (Deployment.Current, SystemOpener.Launch, Log.Sink, DataFolder.Path);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quendar-");
    private readonly List<string> opened = [];
    private readonly List<string> logged = [];

    public PlatformServicesTests() =>
        (SystemOpener.Launch, Log.Sink, DataFolder.Path) = (opened.Add, logged.Add, folder.FullName);

    public void Dispose()
    {
        (Deployment.Current, SystemOpener.Launch, Log.Sink, DataFolder.Path) = before;
        // The account id lives on the shared game and is not covered by the saved tuple, so it is
        // cleared separately.
        game.uID = 0;
        folder.Delete(recursive: true);
    }

    [Fact]
    public void TheShippedSettingsFileReadsOnceItIsFilledIn()
    {
        var shipped = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "deployment.json"));
        // Fills the blanks of the shipped file by replacing empty strings and the empty list. A
        // setting that is missing from the file or spelt differently gets nothing from this and
        // fails below as still empty.
        var read = Load(shipped.Replace("\"\"", "\"set\"").Replace("[]", """[{ "name": "A", "address": "b" }]"""));

        var texts = typeof(Deployment).GetProperties().Where(property => property.PropertyType == typeof(string));
        // The left half also shows that Load only returns a deployment and leaves Current as it
        // was.
        Assert.All(texts, text => Assert.Equal(("", "set"), (text.GetValue(Deployment.Current), text.GetValue(read))));
        Assert.Equal(new("set", "set", "set", "set", "set", "set"), read.Community);
        Assert.Equal([new("A", "b")], read.MoreGames);
    }

    [Theory]
    [InlineData("""{ "portalAddress": "https://example.org", "secretKey": topsecret }""")]
    [InlineData("""{ "portalAddress": null }""")]
    public void AMalformedSettingsFileSetsNothingAndLogsNoKey(string text)
    {
        // In the first row a good address comes before the broken value, yet the result is empty:
        // a file that fails to parse is dropped whole and not kept up to the error. It is logged
        // once, without quoting the text.
        Assert.Equal("", Load(text).PortalAddress);
        Assert.DoesNotContain("topsecret", Assert.Single(logged));
    }

    [Fact]
    public void TheDeviceIdentityIsMadeOncePerDataFolder()
    {
        var id = Functions.AndroidIdRetriever();
        Assert.Equal(id, Functions.AndroidIdRetriever());

        // This folder does not exist yet, so making the identity has to create it. The second call
        // must then find the stored value.
        DataFolder.Path = Path.Combine(folder.FullName, "not yet there");
        var other = Functions.AndroidIdRetriever();
        Assert.NotEqual(id, other);
        Assert.Equal(other, Functions.AndroidIdRetriever());
    }

    /// <summary>
    /// The last row contains a web address but does not start with it, so the link must be judged
    /// from its beginning.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("/bin/sh")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("--help https://example.org")]
    public void OnlyWebAndMailLinksAreOpened(string link)
    {
        Assert.False(SystemOpener.Open(link));
        Assert.Empty(opened);
    }

    [Fact]
    public void ASystemWithoutAnOpenerIsReported()
    {
        // The exception has to be turned into false and must not reach the caller.
        SystemOpener.Launch = _ => throw new Win32Exception();
        Assert.False(SystemOpener.Open("https://example.org"));
    }

    [Fact]
    public void MailTextCannotAddFieldsToTheLink()
    {
        Assert.True(Functions.sendEmail("help@example.org", "A&bcc=x", "100% #1\né?"));
        // The & of the subject becomes %26, so bcc stays part of the subject and does not start a
        // field of its own. The é is escaped as its two UTF-8 bytes.
        Assert.Equal(["mailto:help@example.org?subject=A%26bcc%3Dx&body=100%25%20%231%0A%C3%A9%3F"], opened);
    }

    [Fact]
    public void LinksFollowTheSettingsAndTheAccount()
    {
        // With no help address set the call reports false and opens nothing, which the single
        // entry in the list confirms afterwards.
        Assert.False(Functions.openGameInformation());

        Deployment.Current = new() { HelpAddress = "https://example.org/help/", PortalAddress = "https://example.org" };
        Assert.True(Functions.openGameInformation());
        Assert.Equal(["https://example.org/help/instructions_mobile_eng.html"], opened);

        // Account 0 means no account, so the address goes out without referral parameters.
        game.uID = 0;
        Assert.Equal("https://example.org", Functions.buildReferralURL());
        game.uID = 42;
        Assert.Equal("https://example.org?utm_source=42&utm_campaign=referralInvite&gameID=1", Functions.buildReferralURL());
    }

    private static Deployment Load(string text)
    {
        var path = DataFolder.PathOf("deployment.json");
        // The file goes into the data folder, which is the temporary one by the time a test calls
        // this.
        File.WriteAllText(path, text);
        return Deployment.Load(path);
    }
}
