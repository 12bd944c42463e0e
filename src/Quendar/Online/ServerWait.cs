using System.Diagnostics;

namespace Quendar;

/// <summary>
/// The one way a screen waits for the game server. It sends a request that a <see cref="ServerAsk"/> describes and
/// watches the status field that the answer fills: 1 goes on, a refusal that the screen knows shows its message, a world whose data could not be read shows
/// message 122, any other failure or a time-out message 68, and any other answer message 99. A message returns the player to the screen that waited, by its close control and by
/// Escape alike, so no one is left in a wait that never ends. Hiding the screen ends the wait.
/// </summary>
public sealed class ServerWait
{
    /// <summary>How long past the requests' own time-out the wait gives up, should no answer ever be applied.</summary>
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(5);

    private readonly ServerAsk ask;
    private readonly Action returnTo;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private FrameTask? task;
    private bool isOver;

    private ServerWait(ServerAsk ask, Action returnTo) => (this.ask, this.returnTo) = (ask, returnTo);

    /// <summary>Whether the answer is still awaited; a screen offers nothing that would send a second request meanwhile.</summary>
    public bool IsWaiting => !isOver && task is { IsDone: false };

    /// <summary>
    /// Zeroes the request's status field, sends it and waits for its answer between the frames of the screen. A message
    /// returns to <paramref name="screen"/>, unless the request says otherwise.
    /// </summary>
    public static ServerWait Send(Screen screen, ServerAsk ask)
    {
        var wait = new ServerWait(ask, ask.ReturnTo ?? (() => App.Instance.Reopen(screen)));
        (game.serverCallErrorCheck, game.worldDataUnreadable) = (false, false);
        ask.Status(game) = 0;
        ask.Post();
        if (ask.Status(game) != 0)
            throw new InvalidOperationException("A request's status field must be zeroed before it is sent.");
        wait.task = screen.Start(wait.Watch());
        return wait;
    }

    /// <summary>The refusals of a world script, with the messages that every world screen shows for them.</summary>
    public static Func<int, MessageCode?> RefusalsOf<TAnswer>()
        where TAnswer : struct, Enum => code => WorldRefusals.MessageOf((TAnswer)Enum.ToObject(typeof(TAnswer), code));

    /// <summary>Shows a message whose close control and Escape both lead where <paramref name="returnTo"/> says.</summary>
    public static void ShowMessage(MessageCode code, Action returnTo) =>
        App.Instance.Open<popErrorShow>(popup => popup.Set(code, 0, returnTo, escapeCloses: true), stopSound: false);

    private IEnumerable<Wait> Watch()
    {
        while (true)
        {
            var answer = ask.Status(game);
            var failed = game.serverCallErrorCheck || (answer == 0 && clock.Elapsed > ServerRequests.TimeOut + Grace);
            if (failed || answer != 0 || game.Net.Open == 0)
            {
                // Over before anything is opened, so that a screen rebuilt by what follows offers its controls again.
                isOver = true;
                if (failed)
                {
                    var unreadable = game.worldDataUnreadable;
                    (game.serverCallErrorCheck, game.worldDataUnreadable) = (false, false);
                    ask.Failed?.Invoke();
                    if (ask.FailedInPlace is { } inPlace)
                        inPlace();
                    else
                        ShowMessage(unreadable ? MessageCode.WorldUnreadable : MessageCode.ServerUnreachable, returnTo);
                }
                else
                {
                    Settle(answer);
                }
                yield break;
            }
            yield return Wait.NextFrame;
        }
    }

    private void Settle(int answer)
    {
        if (answer != 0 && ask.GoesOn(answer))
        {
            ask.Answered();
        }
        else if (ask.Refusals(answer) is { } message)
        {
            ShowMessage(message, ask.RefusedTo ?? returnTo);
            ask.Refused?.Invoke(answer);
        }
        else if (answer == 0 && ask.FailedInPlace is { } inPlace)
        {
            ask.Failed?.Invoke();
            inPlace();
        }
        else
        {
            // An answer that set no status at all is as unknown as a code that no screen knows.
            ask.Failed?.Invoke();
            ShowMessage(MessageCode.ServerFailed, returnTo);
        }
    }
}
