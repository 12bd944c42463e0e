namespace Quendar.Server;

/// <summary>
/// The server's one way to its database: a unit of work in a transaction, whose statements are always parameterised.
/// The work may run more than once when the database asks for a retry, so it must do nothing outside the session.
/// </summary>
public interface IStore
{
    /// <summary>Which database this is, for the log and the bench.</summary>
    string Name { get; }

    /// <summary>Runs the work in one transaction and commits it; an exception rolls everything back.</summary>
    Task<T> InTransaction<T>(Func<StoreSession, Task<T>> work, CancellationToken cancel = default);
}
