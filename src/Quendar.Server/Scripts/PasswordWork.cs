namespace Quendar.Server;

/// <summary>
/// The password hashing and checking of one request, done with no transaction open: a salted hash is slow on purpose,
/// and on SQLite every other writer would wait for it. A handler that needs a check or a hash asks for it here; the
/// first time, the transaction is rolled back, the work is done outside it, and the request runs again with the result.
/// A check holds only for the very hash that it was made against, so a password changed in between is checked anew.
/// </summary>
public sealed class PasswordWork
{
    /// <summary>More than any script asks for, so that a request whose password keeps changing under it still ends.</summary>
    private const int MostPieces = 4;

    private readonly Dictionary<(string Kept, string Password), bool> checks = [];
    private readonly Dictionary<string, string> hashes = [];

    /// <summary>Whether the password matches the kept hash.</summary>
    /// <param name="whose">
    /// The tries that this one counts among for the rate at one account (<see cref="RequestLimits.MayTryPasswordOf"/>):
    /// a guess is limited at the account as well as at its address, before it reaches a worker.
    /// </param>
    public bool Matches(string kept, string password, Func<string, string, bool> check, string? whose = null) =>
        checks.TryGetValue((kept, password), out var matches)
            ? matches
            : throw new Wanted(() => checks[(kept, password)] = check(kept, password)) { Whose = whose };

    /// <summary>The hash to keep for a new password.</summary>
    /// <param name="whose">The account whose rate the hash counts against, as a check's does; none for the scripts whose
    /// rate at their address is that of password tries.</param>
    public string HashOf(string password, Func<string, string> hash, string? whose = null) =>
        hashes.TryGetValue(password, out var made) ? made : throw new Wanted(() => hashes[password] = hash(password)) { Whose = whose };

    /// <summary>
    /// Does the work that a run of the transaction asked for, in its turn among the server's password workers; false
    /// once the request has asked for too much, or when too many requests wait for a worker already.
    /// </summary>
    /// <param name="client">The address that the request came from, whose turn among the others' it waits for.</param>
    public async Task<bool> TryDo(Wanted wanted, PasswordQueue queue, string client, CancellationToken cancel) =>
        checks.Count + hashes.Count < MostPieces && await queue.Run(client, wanted.Work, cancel);

    /// <summary>Ends a run of the transaction that needs work done outside it.</summary>
    public sealed class Wanted(Action work) : Exception
    {
        /// <summary>The account whose tries the work counts among; null for none.</summary>
        public string? Whose { get; init; }

        public void Work() => work();
    }
}
