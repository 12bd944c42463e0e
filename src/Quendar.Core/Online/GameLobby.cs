namespace Quendar.Core;

/// <summary>What the in-game lobby is to do next: send one of its requests, or show the world's results.</summary>
public enum GameLobbyStep
{
    /// <summary>Nothing: the lobby shows the world as last downloaded.</summary>
    None,

    /// <summary>Upload the turn just played.</summary>
    Upload,

    /// <summary>Report the winner that the win check found.</summary>
    Report,

    /// <summary>Download the world as the server holds it.</summary>
    Download,

    /// <summary>
    /// The periodic reload's download: a failure shows no message, since the next period tries again, and a refusal
    /// ends the periodic reloads of the visit.
    /// </summary>
    DownloadQuietly,

    /// <summary>The world has ended: open its results.</summary>
    ShowEnd,
}

/// <summary>Where a visit of the in-game lobby stands between its requests.</summary>
public enum LobbyState
{
    /// <summary>Nothing is owed: the world as last downloaded is shown.</summary>
    Idle,

    /// <summary>The pass-turn screen has handed over a turn, to upload once the lobby is shown.</summary>
    TurnToSend,

    Uploading,

    /// <summary>A winner was found after the upload and is still to be reported; a reload sends the report first.</summary>
    WinnerToReport,

    Reporting,

    /// <summary>A refusal was shown; the world is downloaded once the player is back.</summary>
    DownloadOnReturn,

    Downloading,
}

/// <summary>
/// The in-game lobby's rules, in their order: the turn just played is uploaded, the win check runs on that game,
/// a winner is reported, and then the world is downloaded; a world that has ended opens its results. While the lobby
/// waits on another seat it downloads the world by itself, a period after the last download. The screen sends the
/// step that a call answers with and tells the lobby how its answer came out.
/// </summary>
public sealed class GameLobby
{
    /// <summary>The seat on turn was out and the world has been downloaded again for it once in this visit.</summary>
    private bool reloadedForSeatGone;

    /// <summary>The server refused a download: the world is not to be had, and the lobby stops asking by itself.</summary>
    private bool downloadRefused;

    public LobbyState State { get; private set; }

    public LobbyReload Reload { get; } = new();

    /// <summary>Whether a request is out and awaited.</summary>
    public bool IsSending => State is LobbyState.Uploading or LobbyState.Reporting or LobbyState.Downloading;

    /// <summary>Whether a turn of this world was played here and not yet taken by the server.</summary>
    public static bool HasTurnPending => PendingUploads.Of(game.selectedWorldID) is not null;

    /// <summary>
    /// Whether the lobby waits on another seat: nothing is owed, and the seat on turn is not the player's to play, or
    /// its time has run out.
    /// </summary>
    public bool IsWaitingOnOthers => State == LobbyState.Idle && !HasTurnPending && !Multiplayer.HasEnded()
        && (Multiplayer.StateOf(game.playerTurn) != OnlineSeat.OwnTurn || TurnCountdown.HasRunOut(game));

    /// <summary>Whether the manual reload is offered: while the lobby waits on another seat, or something is owed.</summary>
    public bool CanReload => !IsSending && (IsWaitingOnOthers || TurnCountdown.HasRunOut(game) || HasTurnPending || State == LobbyState.WinnerToReport);

    /// <summary>A new visit: of a world just downloaded, or after the player's turn has passed.</summary>
    public void Begin(bool turnToSend)
    {
        (State, reloadedForSeatGone, downloadRefused) = (turnToSend ? LobbyState.TurnToSend : LobbyState.Idle, false, false);
        Reload.Restart();
        OnlineWorldsInPlay.Entered(game.selectedWorldID);
    }

    /// <summary>The lobby is shown: the step it takes at once.</summary>
    public GameLobbyStep Shown()
    {
        if (State == LobbyState.TurnToSend)
            return Take(LobbyState.Uploading, GameLobbyStep.Upload);
        if (Multiplayer.HasEnded())
            return GameLobbyStep.ShowEnd;
        if (State == LobbyState.DownloadOnReturn)
            return Take(LobbyState.Downloading, GameLobbyStep.Download);
        // A request that was out when the lobby was left was given up with it.
        if (IsSending)
            State = LobbyState.Idle;
        return GameLobbyStep.None;
    }

    /// <summary>The manual reload sends what is still owed before anything is downloaded: the result, then the turn.</summary>
    public GameLobbyStep ReloadNow() =>
        IsSending ? GameLobbyStep.None
        : State == LobbyState.WinnerToReport ? Take(LobbyState.Reporting, GameLobbyStep.Report)
        : HasTurnPending ? Take(LobbyState.Uploading, GameLobbyStep.Upload)
        : Take(LobbyState.Downloading, GameLobbyStep.Download);

    /// <summary>A frame of the lobby: the download that a waiting lobby asks for once its period has passed.</summary>
    public GameLobbyStep Tick() => !downloadRefused && Reload.IsDue(IsWaitingOnOthers)
        ? Take(LobbyState.Downloading, GameLobbyStep.DownloadQuietly)
        : GameLobbyStep.None;

    /// <summary>The server took the turn. The win check runs on the game just played, before a download replaces it.</summary>
    public GameLobbyStep TurnTaken() => Multiplayer.checkWinningConditions()
        ? Take(LobbyState.Reporting, GameLobbyStep.Report)
        : Take(LobbyState.Downloading, GameLobbyStep.Download);

    /// <summary>The server took the winner's report.</summary>
    public GameLobbyStep Reported() => Take(LobbyState.Downloading, GameLobbyStep.Download);

    /// <summary>
    /// The server refused the request. A turn or a report is refused for good: sent again it would be refused again, so
    /// the world is downloaded as it stands once the player has read the message. A refused download is not asked for
    /// again by the lobby itself.
    /// </summary>
    public void Refused()
    {
        if (State == LobbyState.Downloading)
            (State, downloadRefused) = (LobbyState.Idle, true);
        else
            State = LobbyState.DownloadOnReturn;
    }

    /// <summary>
    /// No answer came. A turn stays kept for a reload to send, a winner stays to be reported, and a download is over
    /// until the next reload, a period on.
    /// </summary>
    public void Failed()
    {
        State = State == LobbyState.Reporting ? LobbyState.WinnerToReport : LobbyState.Idle;
        Reload.Restart();
    }

    /// <summary>
    /// The world has been downloaded. No win check here: a world downloaded with a winner has ended, and one whose last
    /// opponent has just gone out offers its remaining player the draw until that player's own turn has been taken.
    /// </summary>
    public GameLobbyStep Downloaded()
    {
        State = LobbyState.Idle;
        Reload.Restart();
        if (Multiplayer.HasEnded())
            return GameLobbyStep.ShowEnd;
        if (Multiplayer.IsSeatOnTurnGone() && !reloadedForSeatGone)
        {
            reloadedForSeatGone = true;
            return Take(LobbyState.Downloading, GameLobbyStep.Download);
        }
        return GameLobbyStep.None;
    }

    private GameLobbyStep Take(LobbyState state, GameLobbyStep step)
    {
        State = state;
        return step;
    }
}
