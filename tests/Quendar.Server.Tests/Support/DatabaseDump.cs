using System.Globalization;

namespace Quendar.Server.Tests;

/// <summary>Every row of every table as text, in a fixed order, so that two dumps compare equal when nothing changed.</summary>
public static class DatabaseDump
{
    public static Task<string> Of(TestServer server) => Of(server.Store);

    /// <param name="keep">Which columns to write, by name; all of them without it.</param>
    public static Task<string> Of(IStore store, Func<string, bool>? keep = null) => store.InTransaction(async db =>
    {
        var tables = await db.Query<string>(db.Dialect is SqliteDialect
            ? "SELECT name FROM sqlite_master WHERE type = 'table' ORDER BY name"
            : "SELECT table_name FROM information_schema.tables WHERE table_schema = 'public' ORDER BY table_name");
        var text = new System.Text.StringBuilder();
        foreach (var table in tables)
        {
            // A table's name comes from the database itself, never from a request.
            var rows = await db.Query<dynamic>($"SELECT * FROM {table}");
            text.Append('[').Append(table).Append("]\n");
            foreach (var row in rows.Select(row => (string)Row(row, keep ?? (_ => true))).Order(StringComparer.Ordinal))
                text.Append(row).Append('\n');
        }
        return text.ToString();
    });

    private static string Row(dynamic row, Func<string, bool> keep) => string.Join("|", ((IDictionary<string, object?>)row)
        .Where(column => keep(column.Key))
        .OrderBy(column => column.Key, StringComparer.Ordinal)
        .Select(column => column.Key + "=" + Convert.ToString(column.Value, CultureInfo.InvariantCulture)));
}
