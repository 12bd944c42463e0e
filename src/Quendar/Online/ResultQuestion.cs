namespace Quendar;

/// <summary>
/// A question that ends the player's part in a running world: Yes reports the result and waits for the server, and the
/// seats change only once the server has taken it. No and Escape go back to the world's lobby.
/// </summary>
public abstract class ResultQuestion : QuestionScreen
{
    private ServerWait? wait;

    protected override string Title => Texts._GAMEUPDATE1392;

    protected override bool IsDestructive => true;

    protected override IEnumerable<Widget?> Buttons =>
    [
        PlainButton(Texts._MULTIPL94, Back),
        BadButton(Texts._MULTIPL93, clickYes).EnabledIf(wait is not { IsWaiting: true }),
    ];

    /// <summary>Fills the report; false when there is nothing to report.</summary>
    protected abstract bool Prepare();

    /// <summary>The server has taken the report.</summary>
    protected abstract void Taken();

    protected override void OnShown() => wait = null;

    protected override void clickYes()
    {
        if (wait is { IsWaiting: true } || !Prepare())
            return;
        wait = ServerWait.Send(this, ServerAsks.ReportStatus with { Answered = Taken });
        Refresh();
    }

    protected override void Back() => Open<showGameMultiplayerOnlineGameLobby>(stopSound: false);
}
