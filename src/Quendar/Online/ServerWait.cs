using System.Diagnostics;

namespace Quendar;

/// <summary>
/// The one way a screen waits for the game server. It sends a request and watches the status field that the answer
/// fills: 1 goes on, a refusal that the screen knows shows its message, a world whose data could not be read shows
/// message 122, any other failure or a time-out message 68, and any other answer message 99. A message returns the player to the screen that waited, by its close control and by
/// Escape alike, so no one is left in a wait that never ends. Hiding the screen ends the wait.
/// </summary>
public sealed class ServerWait
{
    /// <summary>How long past the requests' own time-out the wait gives up, should no answer ever be applied.</summary>
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(5);

    private readonly Func<int> status;
    private readonly Func<int, bool> goesOn;
    private readonly Action answered;
    private readonly Func<int, MessageCode?> refusal;
    private readonly Action<int>? refused;
    private readonly Action returnTo;
    private readonly Action refusedTo;
    private readonly Action? failedInPlace;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private FrameTask? task;
    private bool isOver;

    private ServerWait(Func<int> status, Func<int, bool> goesOn, Action answered, Func<int, MessageCode?> refusal,
        Action<int>? refused, Action returnTo, Action refusedTo, Action? failedInPlace)
        => (this.status, this.goesOn, this.answered, this.refusal, this.refused, this.returnTo, this.refusedTo, this.failedInPlace)
            = (status, goesOn, answered, refusal, refused, returnTo, refusedTo, failedInPlace);

    /// <summary>Whether the answer is still awaited; a screen offers nothing that would send a second request meanwhile.</summary>
    public bool IsWaiting => !isOver && task is { IsDone: false };

    /// <summary>Sends a request and waits for its answer between the frames of the screen.</summary>
    /// <param name="screen">The screen that waits; a message returns to it, unless <paramref name="returnTo"/> says otherwise.</param>
    /// <param name="send">Zeroes the status field, then sends the request.</param>
    /// <param name="status">The status field that the request's answer fills.</param>
    /// <param name="answered">Runs on an answer of 1, or on one that <paramref name="goesOn"/> lets through.</param>
    /// <param name="refusal">The message of each refusal that the screen knows; null for any other answer.</param>
    /// <param name="refused">Runs after a known refusal's message has been opened, with the answer.</param>
    /// <param name="returnTo">Where a message leads when it is closed, if not back to the screen.</param>
    /// <param name="goesOn">The answers that go on, for a request that has more than 1; the screen reads which it was.</param>
    /// <param name="refusedTo">Where a known refusal's message leads, if not where the other messages do.</param>
    /// <param name="failedInPlace">
    /// For a screen that shows every outcome in a line of its own: runs in place of the message of a failure, a time-out
    /// or a request that ended with no answer, and the player stays on the screen.
    /// </param>
    public static ServerWait Send(
        Screen screen,
        Action send,
        Func<int> status,
        Action answered,
        Func<int, MessageCode?>? refusal = null,
        Action<int>? refused = null,
        Action? returnTo = null,
        Func<int, bool>? goesOn = null,
        Action? refusedTo = null,
        Action? failedInPlace = null)
    {
        returnTo ??= () => App.Instance.Reopen(screen);
        var wait = new ServerWait(
            status, goesOn ?? (answer => answer == (int)Wire.Answer.Done), answered, refusal ?? (_ => null), refused, returnTo, refusedTo ?? returnTo,
            failedInPlace);
        (game.serverCallErrorCheck, game.worldDataUnreadable) = (false, false);
        send();
        if (status() != 0)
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
            var answer = status();
            var failed = game.serverCallErrorCheck || (answer == 0 && clock.Elapsed > ServerRequests.TimeOut + Grace);
            if (failed || answer != 0 || game.Net.Open == 0)
            {
                // Over before anything is opened, so that a screen rebuilt by what follows offers its controls again.
                isOver = true;
                if (failed)
                {
                    var unreadable = game.worldDataUnreadable;
                    (game.serverCallErrorCheck, game.worldDataUnreadable) = (false, false);
                    if (failedInPlace is { } inPlace)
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
        if (answer != 0 && goesOn(answer))
        {
            answered();
        }
        else if (refusal(answer) is { } message)
        {
            ShowMessage(message, refusedTo);
            refused?.Invoke(answer);
        }
        else if (answer == 0 && failedInPlace is { } inPlace)
        {
            inPlace();
        }
        else
        {
            // An answer that set no status at all is as unknown as a code that no screen knows.
            ShowMessage(MessageCode.ServerFailed, returnTo);
        }
    }
}
