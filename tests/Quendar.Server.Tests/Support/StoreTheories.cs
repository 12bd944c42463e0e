namespace Quendar.Server.Tests;

public static class StoreTheories
{
    /// <summary>Both databases where PostgreSQL is there, for a theory's data.</summary>
    public static TheoryData<StoreKind> Available
    {
        get
        {
            var kinds = new TheoryData<StoreKind> { StoreKind.Sqlite };
            if (Stores.Postgres is not null)
                kinds.Add(StoreKind.Postgres);
            return kinds;
        }
    }
}
