namespace Quendar.Core;

/// <summary>The names and pictures of the difficulties.</summary>
public static class Difficulty
{
    private static readonly Dictionary<DifficultyLevel, (TextKey Name, string Sprite)> Labels = new()
    {
        [DifficultyLevel.Easy] = (Texts._difficulty_easy, "flagleadergreen"),
        [DifficultyLevel.Normal] = (Texts._difficulty_normal, "flagleadercyan"),
        [DifficultyLevel.Hard] = (Texts._difficulty_hard, "flagleaderorange"),
        [DifficultyLevel.VeryHard] = (Texts._difficulty_very_hard, "flagleaderred"),
        [DifficultyLevel.Impossible] = (Texts._difficulty_impossible, "flagleaderblack"),
    };

    /// <summary>Whether the game being set up has its difficulty.</summary>
    public static bool IsChosen => Labels.ContainsKey(game.selectedDifficultyDone);

    /// <summary>The difficulty's name, or the prompt to choose one.</summary>
    public static string selectedDifficultyText(DifficultyLevel difficulty) => LabelOf(difficulty).Name;

    /// <summary>The sprite name of the difficulty's picture.</summary>
    public static string selectedDifficultyImage(DifficultyLevel difficulty) => LabelOf(difficulty).Sprite;

    private static (TextKey Name, string Sprite) LabelOf(DifficultyLevel difficulty) =>
        Labels.GetValueOrDefault(difficulty, (Texts._choose_difficulty, "game_difficulty"));
}
