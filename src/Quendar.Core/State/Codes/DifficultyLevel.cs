/*
 * Numbers the difficulties from 1 to 5, with 0 for none.
 */
namespace Quendar.Core;

/// <summary>The five difficulties.</summary>
public enum DifficultyLevel
{
    None = 0,
    Easy = 1,
    Normal = 2,
    Hard = 3,
    VeryHard = 4,
    Impossible = 5,
}
