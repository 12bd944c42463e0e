/*
 * Runs the gallery's drawing command over small screens, each built with one known flaw, and
 * compares the kinds of flaw it reports with those expected. A theory row names an entry of the
 * content table, the sample screen shows that entry as its body, and the command draws it at 1280
 * by 720 in English into a temporary folder, which is deleted after the test.
 */
using static Quendar.Kit;

namespace Quendar.Tests;

/// <summary>Shows that each of the gallery's checks can fail, and fails for its own flaw alone.</summary>
public sealed class GalleryTests : IDisposable
{
    /// <summary>
    /// Factories rather than widgets, so that nothing is built until the screen asks for its body.
    /// The entry that throws thus fails while its scene is drawn, not while this table is filled.
    /// </summary>
    private static readonly Dictionary<string, Func<Widget>> Contents = new()
    {
        ["sound"] = () => Row(Flag(CountryId.Kenya), Entry("Kenya", "East Africa"), PlainButton("Visit", () => { })),
        ["too low"] = () => Text("Too many words for this box").Width(60).Height(20),
        ["too narrow"] = () => Text("Unbreakable").Width(40),
        ["just over the edge"] = () => Stack(Text("Edge").FlushRight().Width(206)).Width(200),
        ["button over the edge"] = () => Stack(PlainButton("Go", () => { }).Width(300)).Width(200),
        ["two in one place"] = () => Stack(Text("Over"), Text("Under")),
        ["unknown sprite"] = () => Icon("no_such_picture"),
        ["unknown sheet"] = () => Animation("no_such_sheet"),
        ["unknown key"] = () => Text(TextKey.Numbered("_no_such_key", 1)),
        ["Phoenician"] = () => Text("\U00010900"),
        ["braces"] = () => Text("Hello {name}"),
        ["fault"] = () => throw new InvalidOperationException("out of order"),
    };

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("sound")]
    [InlineData("too low", "clipped text")]
    [InlineData("too narrow", "clipped text")]
    [InlineData("just over the edge", "clipped text")]
    [InlineData("button over the edge", "clipped control")]
    [InlineData("two in one place", "overlapping texts")]
    [InlineData("unknown sprite", "missing picture")]
    [InlineData("unknown sheet", "missing animation")]
    [InlineData("unknown key", "missing text")]
    [InlineData("Phoenician", "missing glyph")]
    [InlineData("braces", "placeholder left in")]
    [InlineData("fault", "System.InvalidOperationException")]
    public void Each_flaw_is_found(string content, params string[] expected)
    {
        var scene = new Scene(typeof(Sample), "sample", driver => driver.Open<Sample>(card => card.Content = Contents[content]));

        var flaws = GalleryCommand.Draw(scene, folder.FullName, (1280, 720), Language.EnglishId);

        // A flaw's kind is its text before the first colon, and a kind reported twice counts once.
        // The sound content expects an empty list, so a false alarm fails there.
        Assert.Equal(expected, flaws.Select(flaw => flaw.Split(':')[0]).Distinct());
    }

    private sealed class Sample : CardScreen
    {
        /// <summary>
        /// Set by the callback that opens the card; while it is null the body is null too.
        /// </summary>
        public Func<Widget>? Content { get; set; }

        protected override string Title => "Sample";

        protected override Widget? Body() => Content?.Invoke();

        protected override void Back() => Open<showGameStartScreen>();
    }
}
