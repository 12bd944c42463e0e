namespace Quendar;

/// <summary>Chooses the difficulty of a new game.</summary>
public sealed class menuSelectDifficulty : SetUpMenu
{
    protected override string Title => Texts._choose_difficulty;

    protected override Widget Picture => Icon(Difficulty.selectedDifficultyImage(DifficultyLevel.None), Theme.TileIcon);

    protected override IEnumerable<Choice> Choices => Enum.GetValues<DifficultyLevel>()[1..].Select(level =>
        new Choice(
            Difficulty.selectedDifficultyText(level), () => selectedDifficulty(level), Difficulty.selectedDifficultyImage(level))
        {
            IsCurrent = level == game.selectedDifficultyDone,
        });

    /// <summary>The line of a set-up screen that shows the choice and opens this menu.</summary>
    public static Widget OpeningRow() => PickerRow(
        Difficulty.selectedDifficultyImage(game.selectedDifficultyDone), Texts._difficulty,
        Difficulty.selectedDifficultyText(game.selectedDifficultyDone), Open<menuSelectDifficulty>);

    private void selectedDifficulty(DifficultyLevel level)
    {
        game.selectedDifficultyDone = level;
        Back();
    }
}
