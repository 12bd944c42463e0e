/*
 * Plays a sprite sheet made on the spot and tells which cell is on show from the colour drawn. The
 * constructor writes the sheet and its index into a temporary folder, loads "march" and puts the
 * player under a screen widget on a stage of 1600 by 900. Cell n is painted with red n + 1, so
 * CellAt subtracts one, and a pixel with nothing on it gives Nothing. NextCell advances the clock
 * before it draws, and the first call after loading shows cell 0.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Quendar.Engine.Tests;

public sealed class GifPlayerTests : IDisposable
{
    private const int Nothing = -1;

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private readonly Stage stage = new(new HeadlessHost());
    private readonly Widget screen = new();
    private readonly GifPlayer player;

    /// <summary>A sheet of 4 by 3 cells, twice as wide as high, whose red value tells which cell is on show.</summary>
    public GifPlayerTests()
    {
        using var sheet = new SKBitmap(160, 60);
        // Cells run left to right, then down: cell 5 lies in column 1, row 1, at (40, 20).
        for (var cell = 0; cell < 12; cell++)
            sheet.Erase(new SKColor((byte)(cell + 1), 0, 0), SKRectI.Create(cell % 4 * 40, cell / 4 * 20, 40, 20));
        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(folder, "march_long.png"), png.ToArray());
        // The index also lists march.png, which is never written here, so that a test has an entry
        // without a file.
        File.WriteAllText(Path.Combine(folder, GifDataContainer.IndexFile), """
            [{"texture": "march_long.png", "columns": 4, "rows": 3}, {"texture": "march.png", "columns": 1, "rows": 1}]
            """);

        var sheets = new GifDataContainer(folder);
        player = new GifPlayer(sheets) { Width = 400, Height = 400, AlignX = Align.Start, AlignY = Align.Start };
        player.loadGifPath("march");
        screen.Add(player);
        stage.Root.Add(screen);
        stage.Resize(1600, 900);
    }

    /// <summary>
    /// The folder belongs to one test case, since xUnit makes a new instance for each.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(0, 12)]
    [InlineData(2, 10)]
    [InlineData(4, 8)]
    public void LoopsRowByRowWithoutTheEmptyCells(int skipLast, int frames)
    {
        // Must follow loadGifPath, which the constructor has called, as there is no data to copy
        // before. Skipping 2 of 12 cells leaves 0 to 9, after which the loop returns to 0.
        player.gifData = player.gifData! with { skipLast = skipLast };

        Assert.Equal([.. Enumerable.Range(0, frames), 0, 1], Enumerable.Range(0, frames + 2).Select(_ => NextCell()));
    }

    /// <summary>
    /// A frame twice as wide as high fills 400 by 200 of the square player, from y = 100 to 300. So
    /// y = 95 and 305 are empty, and (0, 100) is cut off by the rounded corner.
    /// </summary>
    [Fact]
    public void KeepsTheProportionsOfTheFrameAndRoundsItsCorners() =>
        Assert.Equal(
            [Nothing, 0, 0, Nothing, Nothing],
            [CellAt(200, 95), CellAt(200, 105), CellAt(1, 200), CellAt(200, 305), CellAt(0, 100)]);

    [Fact]
    public void FreesTheSheetWhileHiddenAndThenStartsOver()
    {
        Assert.Equal([0, 1], [NextCell(), NextCell()]);

        // Hides the parent, not the player, so the player has to notice that it is out of sight
        // through its ancestors. The sheet is let go on the next tick.
        screen.Visible = false;
        NextCell();
        Assert.False(player.HoldsSheet);

        screen.Visible = true;
        Assert.Equal(0, NextCell());

        stage.Root.Remove(screen);
        NextCell();
        Assert.False(player.HoldsSheet);
    }

    [Theory]
    [InlineData("unknown")]
    [InlineData("march.png")]
    public void ShowsNothingForAnUnknownNameOrAnAbsentFile(string name)
    {
        NextCell();
        player.loadGifPath(name);

        Assert.Equal(Nothing, NextCell());
    }

    [Theory]
    [InlineData("march.png", null)]
    [InlineData("march.png", "no picture")]
    [InlineData(GifDataContainer.IndexFile, "[{")]
    public void AnAbsentOrDamagedFileIsLoggedOnce(string file, string? content)
    {
        var path = Path.Combine(folder, file);
        if (content is not null)
            File.WriteAllText(path, content);
        var (formerLog, log) = (AssetFolder.LogDamage, new ConcurrentQueue<string>());
        // The log is static and shared with tests that may run at the same time, hence the
        // concurrent queue, the search for this folder's own path and the restoring afterwards. It
        // is set before the container is made, so that damage to the index is caught too.
        AssetFolder.LogDamage = log.Enqueue;

        var sheets = new GifDataContainer(folder);
        var sheet = new GifData("march.png", 1, 1);
        // Decodes twice to show that the second failure is not logged again. march.png is absent
        // in the index case as well, so the result is null there too.
        SKImage?[] decoded = [sheets.Decode(sheet), sheets.Decode(sheet)];
        AssetFolder.LogDamage = formerLog;

        Assert.All(decoded, Assert.Null);
        Assert.Single(log, line => line.Contains(path));
    }

    private int NextCell()
    {
        stage.Tick(TimeSpan.FromSeconds(0.151));
        return CellAt(200, 200);
    }

    private int CellAt(int x, int y)
    {
        using var picture = new SKBitmap(400, 400);
        using var canvas = new SKCanvas(picture);
        stage.Draw(canvas);
        return picture.GetPixel(x, y).Red - 1;
    }
}
