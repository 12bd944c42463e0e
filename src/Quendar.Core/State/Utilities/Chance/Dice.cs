namespace Quendar.Core;

/// <summary>Holds the one source of chance in the game, so that a seed or a script decides every outcome.</summary>
public static class Dice
{
    public static IRandomSource Source { get; set; } = new SeededRandom(Random.Shared.Next());

    /// <summary>A number from 1 to <paramref name="sides"/>, or to the most that a draw can give.</summary>
    public static int Roll(long sides) => Functions.generateRandNum(1, int.CreateSaturating(sides));

    /// <summary>True so many times in a hundred. It draws even when the answer is certain.</summary>
    public static bool Chance(int percent) => Roll(100) <= percent;
}
