using SkiaSharp;

namespace Quendar.Tests;

public class ShippedPicturesTests
{
    private static readonly PictureLibrary Library = new(AssetFolder.PathOf("sprites"));

    [Fact]
    public void EveryPictureLoadsAndDrawsAShape() => Assert.All(Library.Names, name =>
    {
        var picture = Library.Find(name);
        Assert.NotNull(picture);
        using var image = picture.Rasterise(32, 32);
        using var bitmap = SKBitmap.FromImage(image);

        // An icon that covers everything is a coloured picture taken for an icon.
        var covered = bitmap.Pixels.Count(pixel => pixel.Alpha > 127) / (32.0 * 32);
        Assert.InRange(covered, 0.02, picture.Ink is null ? 1 : 0.9);
    });

    [Fact]
    public void EveryCountryAndOperationHasItsPicture()
    {
        int[] ids = [.. Enumerable.Range(0, 61), 777, .. Enumerable.Range(10001, 5)];
        string[] paths =
        [
            .. ids.Select(Map.CountryImageSprite), .. ids.Select(Map.CountryLeaderImageSprite),
            .. Enum.GetValues<WarOperation>().Select(War.warOperationTypeImage),
        ];

        Assert.All(paths, path => Assert.True(Library.Has(path), path));
    }

    [Fact]
    public void NoNameIsListedTwice() =>
        Assert.Distinct(PictureEntry.ReadManifest(AssetFolder.PathOf("sprites")).Select(entry => entry.Name));
}
