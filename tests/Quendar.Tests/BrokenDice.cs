namespace Quendar.Tests;

/// <summary>Dice that roll their lowest, and throw once the condition holds for the number of the draw.</summary>
internal sealed class BrokenDice(Func<int, bool> breaks) : IRandomSource
{
    private int draws;

    public int Draw(int min, int max) => breaks(++draws) ? throw new InvalidOperationException() : min;
}
