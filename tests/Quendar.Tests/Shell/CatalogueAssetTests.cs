namespace Quendar.Tests;

/// <summary>Asks the catalogues about every event there is, and checks the answers against the shipped files.</summary>
public class CatalogueAssetTests
{
    // Asked often enough to meet both names of a random choice.
    private static readonly int[] Draws = [.. Enumerable.Range(0, 60)];
    private static readonly int[] Outcomes = [0, 1];

    [Fact]
    public void The_catalogue_names_exactly_the_shipped_clips()
    {
        string[] named =
        [
            .. Enum.GetValues<ScreenSound>().Select(Sound.GetOthersSoundByOP),
            .. Enum.GetValues<RelationsEvent>().Select(Sound.GetRelationsSoundByOP),
            .. Enum.GetValues<UNMoment>().Select(Sound.getUNSoundByOP),
            .. from result in Enum.GetValues<SpyResult>() from _ in Draws select Sound.getSpySoundByOP(result),
            .. from war in Enum.GetValues<WarOperation>() from outcome in Outcomes select Sound.GetWarSoundByOP(war, outcome),
        ];
        var shipped = Directory.GetFiles(AssetFolder.PathOf("sounds")).Select(Path.GetFileName).Order();

        Assert.Equal(shipped, named.Distinct().Order());
        Assert.Equal(shipped, Recipe.All.Select(recipe => recipe.FileName).Order());
    }
}
