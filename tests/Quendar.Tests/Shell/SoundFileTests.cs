/*
 * Checks the shipped clips against the recipes that describe them, that rendering is repeatable,
 * and that the reader loops without a gap.
 */
namespace Quendar.Tests;

public class SoundFileTests
{
    private static readonly string Folder = AssetFolder.PathOf("sounds");

    [Fact]
    public void Every_clip_decodes_at_the_loudness_of_its_kind_with_no_clipping_and_no_click_when_looped() =>
        Assert.All(Recipe.All.AsParallel().Select(recipe => (recipe, measure: ClipMeasure.Of(recipe, Folder))), clip =>
        {
            // The band is lopsided: a target of -16 dB accepts -18 to -15, so a clip may be
            // further too quiet than too loud.
            Assert.InRange(clip.measure.Loudness, clip.recipe.TargetDecibels - 2, clip.recipe.TargetDecibels + 1);
            Assert.InRange(clip.measure.Peak, -20, -1);
            Assert.InRange(clip.measure.Seam, 0, 1.5);
        });

    [Fact]
    public void A_recipe_gives_the_same_samples_every_time()
    {
        var recipe = Recipe.All.Single(recipe => recipe.Name == "buysellmany");

        Assert.Equal(recipe.Render().Samples, recipe.Render().Samples);
    }

    [Fact]
    public void A_looping_clip_starts_over_without_a_gap()
    {
        const int Enough = 50_000;
        var once = Decode(looping: false);
        var looped = Decode(looping: true);

        // Keeps one pass to at most 25,000 samples, so two passes fit in the 50,000 or more that
        // the looped read gathers.
        Assert.InRange(once.Count, 1, Enough / 2);
        Assert.Equal([.. once, .. once], looped[..(2 * once.Count)]);

        static List<float> Decode(bool looping)
        {
            using var reader = new ClipReader(Path.Combine(Folder, "click.ogg"), looping);
            var (samples, buffer) = (new List<float>(), new float[1000]);
            // A plain read ends when the reader returns 0; a looping one ends only through the
            // Enough limit.
            while (samples.Count < Enough && reader.Read(buffer) is > 0 and var count)
                samples.AddRange(buffer[..count]);
            return samples;
        }
    }
}
