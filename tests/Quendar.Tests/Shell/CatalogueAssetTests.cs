/*
 * Asks each catalogue lookup for file names across its enum values and holds the answers against
 * what ships. The sound test compares the names with the sounds folder and with the recipes, and
 * the animation test finds and decodes a sheet for each name. Both gather the names into one array
 * and pass it through Distinct, because several inputs may share a file.
 */
namespace Quendar.Tests;

/// <summary>Asks the catalogues about every event there is, and checks the answers against the shipped files.</summary>
public class CatalogueAssetTests
{
    // Asked often enough to meet both names of a random choice.
    private static readonly int[] Draws = [.. Enumerable.Range(0, 60)];
    private static readonly int[] Outcomes = [0, 1];
    /// <summary>
    /// Serves for both answer and reply, so each diplomacy action is asked with 8 × 8 = 64 pairs.
    /// </summary>
    private static readonly int[] Answers = [0, 1, 2, 5, 109, 110, 111, 112];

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
        // GetFiles returns full paths in no promised order, so the folder is cut off and both
        // sides are sorted before they are compared.
        var shipped = Directory.GetFiles(AssetFolder.PathOf("sounds")).Select(Path.GetFileName).Order();

        // Equality works both ways: a shipped file that no lookup names fails just as a name
        // without a file does.
        Assert.Equal(shipped, named.Distinct().Order());
        // No Distinct here, so two recipes for one file also fail.
        Assert.Equal(shipped, Recipe.All.Select(recipe => recipe.FileName).Order());
    }

    [Fact]
    public void Every_animation_the_catalogue_names_has_a_sheet_that_decodes()
    {
        string[] named =
        [
            .. from moment in Enum.GetValues<UNMoment>() from _ in Draws select Animations.GetUNGifByOP_Large(moment),
            .. from result in Enum.GetValues<SpyResult>() from _ in Draws select Animations.GetSpyGifByOP_Large(result),
            .. from war in Enum.GetValues<WarOperation>()
               from outcome in Outcomes
               select Animations.GetWarGifByOP_Large(war, outcome),
            .. from action in Enum.GetValues<DiplomacyAction>()
               from answer in Answers
               from reply in Answers
               select Animations.GetDiplomacyOP_Large(action, answer, reply),
            .. from mode in Enum.GetValues<GameMode>()
               from end in Enum.GetValues<GameEnd>()
               select Animations.GetEndGameAnim_Large(end, mode, DifficultyLevel.Normal, TurnPassX: 200, CiviliansX: 1),
        ];

        Assert.All(named.Distinct(), name =>
        {
            var sheet = GifDataContainer.Shipped.Find(name);
            Assert.NotNull(sheet);
            using var picture = GifDataContainer.Shipped.Decode(sheet);
            Assert.NotNull(picture);
        });
    }
}
