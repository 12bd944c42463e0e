namespace Quendar.Server.Tests;

/// <summary>
/// A test that needs PostgreSQL. Without QUENDAR_TEST_POSTGRES it is skipped on a developer's machine, saying so, and
/// runs under CI, where it then fails: CI must test both databases.
/// </summary>
public sealed class PostgresFactAttribute : FactAttribute
{
    public PostgresFactAttribute()
    {
        if (Stores.Postgres is null && !Stores.UnderCi)
            Skip = $"{Stores.PostgresVariable} is not set, so the PostgreSQL tests were skipped.";
    }
}
