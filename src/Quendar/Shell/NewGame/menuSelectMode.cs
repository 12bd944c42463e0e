/*
 * Shows the game modes as a grid three tiles wide and stores the chosen one in
 * game.selectedModeDone, then goes back to the set-up form, for modes above Scenario by way of an
 * information card.
 */
namespace Quendar;

/// <summary>Chooses the mode of a new game.</summary>
public sealed class menuSelectMode : SetUpMenu
{
    protected override string Title => Texts._GAMEUPDATE2000;

    protected override float CardWidth => Theme.GridCard;

    /// <summary>
    /// Enum.GetValues sorts by value, so the range [1..] leaves out the lowest mode.
    /// </summary>
    protected override IEnumerable<Choice> Choices => Enum.GetValues<GameMode>()[1..].Select(mode =>
        new Choice(GameModes.selectedGameModeText(mode), () => selectedMode(mode), GameModes.selectedGameModeImage(mode))
        {
            Note = TextKey.Numbered("_mode_summary", (int)mode),
            IsCurrent = mode == game.selectedModeDone,
        });

    protected override Widget Arranged(IReadOnlyList<Choice> choices) => TileGrid(3, choices);

    private void selectedMode(GameMode mode)
    {
        SoundManager.StopSound();
        game.selectedModeDone = mode;
        if (mode > GameMode.Scenario)
            popActionInformation.Precede(InformationCard.Of(mode), Back);
        else
            Back();
    }
}
