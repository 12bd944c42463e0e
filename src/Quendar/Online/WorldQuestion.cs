namespace Quendar;

/// <summary>
/// Leaving or deleting a world. Yes waits in the popup for the server: only a done answer goes on to the online start
/// screen, and a refusal says why and leads on as the popup says, so nothing of the answer is left for later.
/// </summary>
public abstract class WorldQuestion : QuestionScreen
{
    private ServerWait? wait;
    protected override string Sprite => "icon_exit";

    protected override bool IsDestructive => true;

    protected override IEnumerable<Widget?> Buttons =>
    [
        PlainButton(Texts._MULTIPL94, Back).EnabledIf(wait?.IsWaiting != true),
        BadButton(Texts._MULTIPL93, clickYes).EnabledIf(wait?.IsWaiting != true),
    ];

    protected abstract ref int Status { get; }

    protected abstract void Send();

    protected abstract MessageCode? Refusal(int code);

    /// <summary>Where the message of a refusal leads: back to the pre-game lobby, unless the popup says otherwise.</summary>
    protected virtual void RefusedTo() => Open<showGameMultiplayerOnlineCountriesSelect>(stopSound: false);

    protected override void clickYes()
    {
        if (wait?.IsWaiting == true)
            return;
        wait = ServerWait.Send(this, new ServerAsk(Send, _ => ref Status)
        {
            Answered = () =>
            {
                Status = 0;
                Open<showGameStartMultiPlayerOnlineScreen>(stopSound: false);
            },
            Refusals = Refusal,
            Refused = _ => Status = 0,
            ReturnTo = () => Open<showGameMultiplayerOnlineCountriesSelect>(stopSound: false),
            RefusedTo = RefusedTo,
        });
        Refresh();
    }

    protected override void OnFrame() => RefreshAsWaitChanges(wait?.IsWaiting == true);

    protected override void Back()
    {
        if (wait?.IsWaiting != true)
            Open<showGameMultiplayerOnlineCountriesSelect>(stopSound: false);
    }

    protected override void OnBackKey()
    {
        if (wait?.IsWaiting == true)
            return;
        SoundManager.StopSound();
        Open<showGameMultiplayerOnlineCountriesSelect>();
    }
}
