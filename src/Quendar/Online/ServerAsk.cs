using Quendar.Wire;

namespace Quendar;

/// <summary>The status field of the game context that a request's answer fills, 0 until it comes.</summary>
public delegate ref int StatusField(Kelvra_Handler game);

/// <summary>
/// One request as a screen waits for it (<see cref="ServerWait.Send"/>): what it sends, the status field that the game
/// context keeps for its answer, and what each answer leads to. The requests that several screens send are described
/// once in <see cref="ServerAsks"/>, and a screen adds what their answers lead to there with <c>with { ... }</c>.
/// </summary>
/// <param name="Post">Sends the request; its status field has been zeroed.</param>
/// <param name="Status">The status field that the answer fills.</param>
public sealed record ServerAsk(Action Post, StatusField Status)
{
    /// <summary>Runs on an answer that goes on.</summary>
    public Action Answered { get; init; } = () => { };

    /// <summary>The answers that go on: 1, unless the request has more; the screen reads which it was.</summary>
    public Func<int, bool> GoesOn { get; init; } = answer => answer == (int)Wire.Answer.Done;

    /// <summary>The message of each refusal that the screen knows; null for any other answer.</summary>
    public Func<int, MessageCode?> Refusals { get; init; } = _ => null;

    /// <summary>Runs after a known refusal's message has been opened, with the answer.</summary>
    public Action<int>? Refused { get; init; }

    /// <summary>Runs when no answer came, or one that no screen knows, before its message is opened.</summary>
    public Action? Failed { get; init; }

    /// <summary>Where a message leads when it is closed, if not back to the screen that waited.</summary>
    public Action? ReturnTo { get; init; }

    /// <summary>Where a known refusal's message leads, if not where the other messages do.</summary>
    public Action? RefusedTo { get; init; }

    /// <summary>
    /// For a screen that shows every outcome in a line of its own: runs in place of the message of a failure, a time-out
    /// or a request that ended with no answer, and the player stays on the screen.
    /// </summary>
    public Action? FailedInPlace { get; init; }
}

/// <summary>The requests that more than one screen sends, each with the refusals that every screen shows for it.</summary>
internal static class ServerAsks
{
    /// <summary>The world's game and record as the server holds them.</summary>
    public static ServerAsk Download => new(game.PostGameMultiplayerGetGameData, game => ref game.getGameDataStatus)
    {
        Refusals = code => (GameGetDataAnswer)code is GameGetDataAnswer.NoSuchWorld or GameGetDataAnswer.NotAMember
            ? MessageCode.NotFoundOnServer
            : null,
    };

    /// <summary>The world's record as it stands, before its game.</summary>
    public static ServerAsk ReloadWorld => new(game.PostGameMultiplayerReloadWorld, game => ref game.worldReloadStatus)
    {
        Refusals = ServerWait.RefusalsOf<WorldSeatAnswer>(),
    };

    /// <summary>The login, which also makes the account of a new device.</summary>
    public static ServerAsk Connect => new(game.PostGameMultiplayerConnect, game => ref game.multiplayerCheckStatus)
    {
        GoesOn = answer => Enum.IsDefined((ConnectAnswer)answer),
    };

    /// <summary>A seat's new status: a win, a surrender or a draw.</summary>
    public static ServerAsk ReportStatus => new(game.PostGameMultiplayerUpdatePlayerStatus, game => ref game.updatePlayerStatus);
}
