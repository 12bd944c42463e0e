namespace Quendar.Server;

/// <summary>The worlds and their seats in the store.</summary>
public static class Worlds
{
    public static Task<WorldRow?> Get(StoreSession db, long id) =>
        db.First<WorldRow>($"SELECT {WorldRow.Columns} FROM worlds WHERE id = @id", new { id });

    /// <summary>The world, held until the transaction ends so that requests racing on it take turns.</summary>
    public static Task<WorldRow?> Locked(StoreSession db, long id) =>
        db.First<WorldRow>($"SELECT {WorldRow.Columns} FROM worlds WHERE id = @id" + db.Dialect.ForUpdate, new { id });

    /// <summary>The caller's account, held so that two of the caller's requests can't both take the last open world.</summary>
    public static Task<AccountRow?> LockedAccount(StoreSession db, long id) =>
        db.First<AccountRow>("SELECT * FROM accounts WHERE id = @id" + db.Dialect.ForUpdate, new { id });

    /// <summary>The taken seats, lowest first.</summary>
    public static Task<List<SeatRow>> Seats(StoreSession db, long worldId) =>
        db.Query<SeatRow>("SELECT world_id, seat, account_id, country FROM seats WHERE world_id = @worldId ORDER BY seat",
            new { worldId });

    public static Task<long> OpenWorldsOf(StoreSession db, long accountId) => db.Scalar<long>(
        "SELECT COUNT(*) FROM seats JOIN worlds ON worlds.id = seats.world_id WHERE seats.account_id = @accountId"
        + " AND worlds.game_started IN (@open, @playing)",
        new { accountId, open = (int)WorldState.Open, playing = (int)WorldState.Playing });

    public static Task TakeSeat(StoreSession db, long worldId, int seat, long accountId, long now) => db.Execute(
        "INSERT INTO seats (world_id, seat, account_id, joined) VALUES (@worldId, @seat, @accountId, @now)",
        new { worldId, seat, accountId, now });

    public static Task FreeSeat(StoreSession db, long worldId, long accountId) => db.Execute(
        "DELETE FROM seats WHERE world_id = @worldId AND account_id = @accountId", new { worldId, accountId });

    /// <summary>Settles the turns of the world's game that have run out, as every request that touches a game does first.</summary>
    public static async Task SettleClock(StoreSession db, long worldId, long now)
    {
        if (await GameWorld.Lock(db, worldId) is { IsPlaying: true } world)
        {
            await TurnClock.Settle(db, world, now);
            await world.Save(db);
        }
    }

    /// <summary>The lowest seat that nobody holds; 0 when the world is full.</summary>
    public static int LowestFreeSeat(WorldRow world, IEnumerable<SeatRow> seats)
    {
        var taken = seats.Select(seat => seat.seat).ToHashSet();
        return Enumerable.Range(1, world.players_total).FirstOrDefault(seat => !taken.Contains(seat));
    }
}
