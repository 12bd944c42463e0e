namespace Quendar.Core;

/// <summary>Uniform draws that repeat for the same seed.</summary>
public sealed class SeededRandom(int seed) : IRandomSource
{
    private readonly Random random = new(seed);

    // The generator excludes its upper end, and one past the largest int only fits in a long.
    public int Draw(int min, int max) => max < int.MaxValue ? random.Next(min, max + 1) : (int)random.NextInt64(min, max + 1L);
}
