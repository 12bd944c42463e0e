/*
 * Asks for confirmation before the program ends: yes tells the host to quit, and Back returns to
 * the start screen.
 */
namespace Quendar;

/// <summary>Asks before the program ends.</summary>
public sealed class popExitGame : QuestionScreen
{
    protected override string Title => Texts._MULTIPL92;

    protected override string Sprite => "ui_exit";

    protected override string Question => Texts._MULTIPL91;

    protected override void clickYes() => App.Stage.Host.Quit();

    protected override void Back() => Open<showGameStartScreen>();
}
