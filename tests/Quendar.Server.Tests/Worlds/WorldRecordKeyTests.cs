namespace Quendar.Server.Tests;

/// <summary>The world record and the world list's row, which the server writes key by key, against the keys the game reads.</summary>
public sealed class WorldRecordKeyTests
{
    [Fact]
    public async Task The_record_and_the_row_carry_the_game_s_keys_in_its_order()
    {
        await using var server = await TestServer.Start();
        using var host = new TestClient(server).Connected();
        var world = host.NewWorld(seats: 3);
        var asker = host.Id();

        var (record, row) = await server.Store.InTransaction(async db =>
        {
            var stored = await Worlds.Get(db, world) ?? throw new InvalidOperationException("The world is not stored.");
            var listed = await db.Query<WorldListRow>(WorldRecords.ListQuery + " WHERE w.id = @world", new { world, asker });
            return (await WorldRecords.Of(db, stored, asker, 0), WorldRecords.Row(Assert.Single(listed)));
        });

        string[] seatKeys =
            [.. Enumerable.Range(1, Limits.Seats).SelectMany(seat => WorldKeys.SeatStems.Select(stem => WorldKeys.Seat(stem, seat)))];
        Assert.Equal([.. WorldKeys.World, .. seatKeys], record.Select(entry => entry.Key));
        // The row is the record's settings and seat counts, then whether the asker plays in the world.
        var settings = WorldKeys.World[..Array.IndexOf(WorldKeys.World, "gameStarted")];
        Assert.Equal([.. settings, "gameStarted", "playerPlayingInTheWorld"], row.Select(entry => entry.Key));
        Assert.Equal((world, 1L, 1L), ((long)row["worldID"]!, (long)row["playersJoined"]!, (long)row["playerPlayingInTheWorld"]!));
    }
}
