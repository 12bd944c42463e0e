namespace Quendar;

/// <summary>A menu of the set-up screens. It returns to that of the kind of game being set up.</summary>
public abstract class SetUpMenu : ChoiceMenu
{
    protected override void Back() => SetUpScreen.Resume();

    protected override void OnBackKey()
    {
        SoundManager.StopSound();
        Back();
    }
}
