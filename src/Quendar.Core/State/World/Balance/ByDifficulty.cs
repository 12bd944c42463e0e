namespace Quendar.Core;

/// <summary>One value for each difficulty. A difficulty that has not been chosen yet reads as easy.</summary>
public sealed record ByDifficulty<T>(T Easy, T Normal, T Hard, T VeryHard, T Impossible)
{
    public T this[DifficultyLevel difficulty] => difficulty switch
    {
        DifficultyLevel.Normal => Normal,
        DifficultyLevel.Hard => Hard,
        DifficultyLevel.VeryHard => VeryHard,
        DifficultyLevel.Impossible => Impossible,
        _ => Easy,
    };
}
