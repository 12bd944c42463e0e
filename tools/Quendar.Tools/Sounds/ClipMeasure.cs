namespace Quendar.Tools;

/// <summary>What a player will hear of an encoded clip. Levels are in decibels below full scale.</summary>
/// <param name="Seam">The jump from the end back to the start, over the largest step near it. A click is well over 1.</param>
internal sealed record ClipMeasure(double Seconds, double Loudness, double Peak, double Seam)
{
    public static ClipMeasure Of(Recipe recipe, string folder)
    {
        using var reader = new ClipReader(Path.Combine(folder, recipe.FileName), looping: false);
        var samples = new List<float>();
        var buffer = new float[8192];
        while (reader.Read(buffer) is > 0 and var count)
            samples.AddRange(buffer.AsSpan(0, count));

        var sound = new Signal([.. samples]);
        return new(sound.Seconds, recipe.DecibelsOf(sound), Signal.Decibels(sound.Peak), SeamOf(sound.Samples));
    }

    private static double SeamOf(float[] samples)
    {
        const float Inaudible = 0.001f;
        static float LargestStep(float[] part) => part.Zip(part.Skip(1), (from, to) => Math.Abs(to - from)).Max();

        var near = Signal.SamplesIn(0.01);
        var usual = Math.Max(LargestStep(samples[..near]), LargestStep(samples[^near..]));
        return Math.Abs(samples[0] - samples[^1]) / Math.Max(usual, Inaudible);
    }
}
