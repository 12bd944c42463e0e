namespace Quendar;

/// <summary>The wait while a world is built or its turn passed. Leaving it finishes the work first.</summary>
public abstract class WorldProgressScreen : ProgressScreen
{
    private const int BackClicksToLeave = 3;

    protected override string Title => Texts._pass_turn12;

    protected override void OnFirstShown() => game.countBackClicks = 0;

    protected override void OnBackKey()
    {
        if (!CountBackClick(BackClicksToLeave))
            return;
        FinishWork();
        Open<showGameStartScreen>();
    }
}
