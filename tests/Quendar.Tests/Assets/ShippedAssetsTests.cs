/*
 * Adds up the lengths of the files under the asset folder, subfolders included, and fails above
 * 60,000,000 bytes or when there is nothing to weigh.
 */
namespace Quendar.Tests;

public class ShippedAssetsTests
{
    /// <summary>What a download may weigh, fonts included.</summary>
    private const long MostBytes = 60_000_000;

    [Fact]
    public void All_the_assets_together_stay_within_what_a_download_may_weigh()
    {
        var files = new DirectoryInfo(AssetFolder.PathOf()).EnumerateFiles("*", SearchOption.AllDirectories).ToList();

        Assert.NotEmpty(files);
        Assert.InRange(files.Sum(file => file.Length), 1, MostBytes);
    }
}
