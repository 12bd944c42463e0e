using System.Data.Common;
using System.Diagnostics;
using Quendar.Server;

namespace Quendar.Tools;

/// <summary>
/// The limit that the server's uploads are held against: the same database, with the same connection settings and
/// transactions, writing rows of an upload's size with nothing else around it.
/// </summary>
internal static class BareUpserts
{
    /// <returns>The rows written a second.</returns>
    public static async Task<double> Rate(SqlDialect dialect, int connections, string row, TimeSpan stretch)
    {
        await using (var setup = await dialect.Open(CancellationToken.None))
            await Execute(setup, null, "CREATE TABLE IF NOT EXISTS bench_rows (id BIGINT PRIMARY KEY, data TEXT NOT NULL)", 0, "");

        var written = 0;
        var clock = Stopwatch.StartNew();
        await Task.WhenAll(Enumerable.Range(0, connections).Select(id => Task.Run(async () =>
        {
            while (clock.Elapsed < stretch)
            {
                await using var connection = await dialect.Open(CancellationToken.None);
                await using var transaction = await dialect.Begin(connection, CancellationToken.None);
                await Execute(connection, transaction,
                    "INSERT INTO bench_rows (id, data) VALUES (@id, @data) ON CONFLICT (id) DO UPDATE SET data = excluded.data", id, row);
                await transaction.CommitAsync();
                Interlocked.Increment(ref written);
            }
        })));
        return written / clock.Elapsed.TotalSeconds;
    }

    private static async Task Execute(DbConnection connection, DbTransaction? transaction, string sql, long id, string data)
    {
        await using var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = sql;
        foreach (var (name, value) in (ReadOnlySpan<(string, object)>)[("id", id), ("data", data)])
        {
            var parameter = command.CreateParameter();
            parameter.ParameterName = name;
            parameter.Value = value;
            command.Parameters.Add(parameter);
        }
        await command.ExecuteNonQueryAsync();
    }
}
