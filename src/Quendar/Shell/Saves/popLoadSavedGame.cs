namespace Quendar;

/// <summary>Asks on the single-player hub before the saved game takes the place of the game in progress.</summary>
public sealed class popLoadSavedGame : QuestionScreen
{
    protected override string Title => Texts._MULTIPL160;

    protected override string Sprite => "ui_load";

    protected override string Question => Texts._MULTIPL166;

    protected override bool IsDestructive => true;

    protected override void clickYes() => showGameStartSinglePlayerScreen.LoadSavedGame();

    protected override void Back() => Open<showGameStartSinglePlayerScreen>();
}
