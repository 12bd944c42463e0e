/*
 * Covers what happens before a game runs: reading the command line, taking the data folder for one
 * holder, and writing a log that rolls over. The file tests work in a temporary folder of their
 * own, since xUnit creates and disposes an instance of the class for each test case.
 */
namespace Quendar.Tests;

public sealed class StartupTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quendar-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void OptionsCombineInAnyOrder() =>
        Assert.Equal(
            new CommandLine("my saves", "server.json", Version: true),
            CommandLine.Parse(["--version", "--deployment", "server.json", "--data-dir", "my saves"]));

    /// <summary>
    /// A value that is missing, empty or itself an option is a mistake, and so is a stray word or
    /// an unknown option.
    /// </summary>
    [Theory]
    [InlineData("--data-dir")]
    [InlineData("--data-dir", "")]
    [InlineData("--data-dir", "--help")]
    [InlineData("--data-dir", "saves", "extra")]
    [InlineData("--version", "--fast")]
    [InlineData("--deployment")]
    [InlineData("--deployment", "--data-dir", "saves")]
    public void BadArgumentsAreAMistake(params string[] words) => Assert.NotNull(CommandLine.Parse(words).Mistake);

    [Fact]
    public void TheDataFolderHasOneHolderAtATime()
    {
        var data = Path.Combine(folder, "not made yet");
        using (var first = DataFolderLock.Take(data))
        {
            Assert.NotNull(first);
            Assert.Null(DataFolderLock.Take(data));
        }
        // The first lock was released at the end of its using block, so the folder can be taken
        // again.
        using var later = DataFolderLock.Take(data);
        Assert.NotNull(later);
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsNotTakenForASecondCopyAndLoggingToItIsHarmless()
    {
        // A plain file stands where a parent folder is needed, so no folder can be made beneath
        // it.
        var file = Path.Combine(folder, "file");
        File.WriteAllText(file, "");

        Assert.NotNull(DataFolderLock.Take(Path.Combine(file, "data")));
        new LogFile(Path.Combine(file, "data", LogFile.FileName)).Write("nowhere to go");
    }

    [Fact]
    public void AFullLogIsKeptAsTheOlderOne()
    {
        var path = Path.Combine(folder, LogFile.FileName);
        var log = new LogFile(path);
        // This entry alone fills the log, so writing "one" moves it to the .old file and starts
        // afresh.
        log.Write(new string('x', LogFile.MaxLength));
        log.Write("one");
        log.Write("two");

        Assert.Equal(["one", "two"], File.ReadLines(path).Select(line => line.Split(' ')[^1]));
        Assert.Contains("xxx", File.ReadAllText(path + ".old"));
    }
}
