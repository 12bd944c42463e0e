namespace Quendar;

/// <summary>
/// A choice menu over an online list whose choices ask the server: they are held back while it answers, and leaving the
/// menu, by its button or the back key, returns to the list as it was.
/// </summary>
public abstract class ServerChoiceMenu : ChoiceMenu
{
    /// <summary>The request that a choice has sent, while the menu is still shown.</summary>
    protected ServerWait? Wait { get; set; }

    /// <summary>Whether the choices may be taken: no answer is awaited.</summary>
    protected bool IsFree => Wait is not { IsWaiting: true };

    /// <summary>Opens the list under the menu.</summary>
    protected abstract void ReturnToList();

    protected override void OnFrame() => RefreshAsWaitChanges(!IsFree);

    protected override void Back() => ReturnToList();

    protected override void OnBackKey()
    {
        SoundManager.StopSound();
        ReturnToList();
    }
}
