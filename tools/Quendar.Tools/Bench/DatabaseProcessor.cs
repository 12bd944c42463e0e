using System.Globalization;
using Npgsql;

namespace Quendar.Tools;

/// <summary>
/// The processor time that PostgreSQL's backends of one database have taken, read from the system's own account of each
/// process: what the database spends on a server's requests, apart from the server.
/// </summary>
internal sealed class DatabaseProcessor(string admin, string database)
{
    // Linux counts a process's time in ticks of a hundredth of a second.
    private const double TicksPerSecond = 100;

    private readonly Dictionary<int, long> seen = [];

    /// <summary>The time taken since the last call by every backend of the database, counting one that is new from its start.</summary>
    public async Task<TimeSpan> Since()
    {
        var name = new NpgsqlConnectionStringBuilder(database).Database;
        await using var connection = new NpgsqlConnection(admin);
        await connection.OpenAsync();
        await using var command = new NpgsqlCommand("SELECT pid FROM pg_stat_activity WHERE datname = @name", connection);
        command.Parameters.AddWithValue("name", name!);
        var pids = new List<int>();
        await using (var reader = await command.ExecuteReaderAsync())
        {
            while (await reader.ReadAsync())
                pids.Add(reader.GetInt32(0));
        }
        long ticks = 0;
        foreach (var pid in pids)
        {
            if (TicksOf(pid) is not { } now)
                continue;
            ticks += now - seen.GetValueOrDefault(pid);
            seen[pid] = now;
        }
        return TimeSpan.FromSeconds(ticks / TicksPerSecond);
    }

    /// <summary>The user and system time of a process so far, or null once it has ended.</summary>
    private static long? TicksOf(int pid)
    {
        try
        {
            var stat = File.ReadAllText($"/proc/{pid}/stat");
            // The name in brackets may hold spaces; the fields after it are the 3rd onwards, utime and stime the 14th and 15th.
            var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            return long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
