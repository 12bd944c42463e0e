using System.Globalization;

namespace Quendar.Server.Tests;

/// <summary>Reads and sets the server's tables behind its back, for what no request can do before the game begins.</summary>
public static class WorldTables
{
    private static readonly string[] Dumped = ["accounts", "devices", "worlds", "seats"];

    /// <summary>Every row of the tables that the world scripts touch, as text, to compare before and after a request.</summary>
    public static Task<string> Dump(TestServer server) => server.Store.InTransaction(async db =>
    {
        var lines = new List<string>();
        foreach (var table in Dumped)
        {
            foreach (IDictionary<string, object?> row in await db.Query<dynamic>($"SELECT * FROM {table} ORDER BY 1, 2"))
            {
                lines.Add(table + ": " + string.Join(", ", row.Select(cell =>
                    cell.Key + "=" + Convert.ToString(cell.Value, CultureInfo.InvariantCulture))));
            }
        }
        return string.Join('\n', lines);
    });

    /// <summary>Puts a world's game in a state that only the game's own scripts reach.</summary>
    public static Task SetState(TestServer server, int worldId, WorldState state) => Execute(server,
        "UPDATE worlds SET game_started = @state WHERE id = @worldId", new { state = (int)state, worldId });

    public static Task SetCountry(TestServer server, int worldId, int seat, int country) => Execute(server,
        "UPDATE seats SET country = @country WHERE world_id = @worldId AND seat = @seat", new { country, worldId, seat });

    public static Task SetReputation(TestServer server, int account, int reputation) => Execute(server,
        "UPDATE accounts SET reputation = @reputation WHERE id = @account", new { reputation, account });

    public static Task<string?> PasswordHash(TestServer server, int worldId) => server.Store.InTransaction(db =>
        db.Scalar<string?>("SELECT password_hash FROM worlds WHERE id = @worldId", new { worldId }));

    private static Task Execute(TestServer server, string sql, object parameters) =>
        server.Store.InTransaction(db => db.Execute(sql, parameters));
}
