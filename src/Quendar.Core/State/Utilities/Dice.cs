namespace Quendar.Core;

/// <summary>Holds the one source of chance in the game, so that a seed or a script decides every outcome.</summary>
public static class Dice
{
    public static IRandomSource Source { get; set; } = new SeededRandom(Random.Shared.Next());
}
