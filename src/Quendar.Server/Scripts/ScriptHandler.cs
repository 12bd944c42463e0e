namespace Quendar.Server;

/// <summary>What a script does with a request, inside the request's transaction.</summary>
public delegate Task<Reply> ScriptHandler(ScriptCall call);

/// <summary>A script of the server: its handler and the code it answers when a request can't be read or fails.</summary>
/// <param name="Failure">The "success" of a request that is malformed or fails; the database stays as it was.</param>
/// <param name="KnownCaller">Whether the caller's device must already have an account, which is then looked up.</param>
public sealed record ScriptEntry(Script Script, ScriptHandler Handler, int Failure, bool KnownCaller = true)
{
    /// <summary>
    /// Work on the form alone, done before the transaction opens, such as checking a packed game: a transaction may hold
    /// the database's one write lock, and everything it waits for holds up every other writer. The result reaches the
    /// handler as <see cref="ScriptCall.Prepared"/>.
    /// </summary>
    public Func<IFormCollection, object?>? Prepare { get; init; }

    /// <summary>
    /// Whether the handler looks the known caller up itself, together with the world it locks, which saves the
    /// database a round trip (<see cref="GameWorld.LockFor"/>); the caller is 0 until then.
    /// </summary>
    public bool CallerWithWorld { get; init; }

    /// <summary>What the script may cost, which decides its body limit and the rate of its calls.</summary>
    public ScriptCost Cost { get; init; }

    /// <summary>
    /// Whether the script's mail goes out only once its answer has, because the time that the mail takes would tell
    /// what the answer doesn't: whether the address that the form names is an account's.
    /// </summary>
    public bool MailAfterAnswer { get; init; }

    /// <summary>Whether the script reads or writes the store; one that does neither runs without a transaction.</summary>
    public bool Stored { get; init; } = true;
}
