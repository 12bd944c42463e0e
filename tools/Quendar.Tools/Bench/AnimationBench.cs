namespace Quendar.Tools;

/// <summary>What a screen with an animation waits for as it opens, since the sheet is decoded on the frame thread.</summary>
internal sealed class AnimationBench : IBenchGroup
{
    /// <summary>A longer pause between a click and the next screen would be felt.</summary>
    private const double DecodingBudget = 100;

    public string Name => "animation";

    public IEnumerable<Measurement> Measure()
    {
        var times = GifDataContainer.Shipped.gifDatas.Select(Decoding).OrderBy(time => time.Value).ToList();
        return [times[times.Count / 2] with { Name = "decoding a sheet, median" }, times[^1]];
    }

    private static Measurement Decoding(GifData sheet) => Measurement.OfTime(
        $"the slowest, {sheet.texture}", DecodingBudget, runs: 3, () => GifDataContainer.Shipped.Decode(sheet)?.Dispose());
}
