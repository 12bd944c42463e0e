namespace Quendar.Server.Testing;

/// <summary>The databases a test runs on. PostgreSQL needs QUENDAR_TEST_POSTGRES, a connection string to a throwaway database.</summary>
public enum StoreKind
{
    Sqlite,
    Postgres,
}

public static class Stores
{
    public const string PostgresVariable = "QUENDAR_TEST_POSTGRES";

    public static string? Postgres => Environment.GetEnvironmentVariable(PostgresVariable) is { Length: > 0 } value ? value : null;

    /// <summary>Whether this is a CI run, where a missing PostgreSQL is a failure rather than a skip.</summary>
    public static bool UnderCi => string.Equals(Environment.GetEnvironmentVariable("CI"), "true", StringComparison.OrdinalIgnoreCase);
}
