namespace Quendar.Core.Tests;

/// <summary>Dice for a test that cares only about the first draws: after those, every draw is the lowest possible.</summary>
internal sealed class LowestAfter(params int[] draws) : IRandomSource
{
    private readonly ScriptedDraws script = new(draws);

    public int Draw(int min, int max) => script.Remaining > 0 ? script.Draw(min, max) : min;
}
