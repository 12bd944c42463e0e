namespace Quendar.Server;

// The pre-game lobby: the world as it stands, and each seat's choice of country.
public static partial class WorldScripts
{
    /// <summary>The world's record, for its players only.</summary>
    private static async Task<Reply> Reload(ScriptCall call)
    {
        var worldId = call.Int(Fields.WorldID);
        await Worlds.SettleClock(call.Db, worldId, call.Now);
        var world = await Worlds.Get(call.Db, worldId);
        if (world is null)
            return Reply.Refused(WorldSeatAnswer.NoSuchWorld);
        if (!(await Worlds.Seats(call.Db, world.id)).Exists(seat => seat.account_id == call.Caller))
            return Reply.Refused(WorldSeatAnswer.NotInWorld);
        return await Recorded(call, world, (int)WorldSeatAnswer.Done);
    }

    /// <summary>
    /// The caller's seat takes a country. One that another seat holds is answered as done with the record unchanged:
    /// the game ignores refusals here and simply shows the world as it is.
    /// </summary>
    private static async Task<Reply> SelectCountry(ScriptCall call)
    {
        var worldId = call.Int(Fields.WorldID);
        var country = call.Int(Fields.SelectedCountry, 1, WorldSettings.Countries);
        if (await SeatedWorld(call, worldId) is not ({ } world, var seats))
            return await Refusal(call, worldId);

        var own = seats.Single(seat => seat.account_id == call.Caller);
        if (!seats.Exists(seat => seat.country == country && seat.seat != own.seat))
        {
            await call.Db.Execute("UPDATE seats SET country = @country WHERE world_id = @worldId AND seat = @seat",
                new { country, worldId = world.id, own.seat });
        }
        return await Recorded(call, world, (int)WorldSeatAnswer.Done);
    }

    /// <summary>
    /// Clears the choices that repeat a lower seat's country, where the caller's game has cleared them too. It only ever
    /// clears a repeat: a value sent for any other seat is ignored.
    /// </summary>
    private static async Task<Reply> RepairDuplicates(ScriptCall call)
    {
        var worldId = call.Int(Fields.WorldID);
        var sent = new int[Limits.Seats + 1];
        for (var seat = 1; seat <= Limits.Seats; seat++)
            sent[seat] = call.Int(WorldKeys.Seat(Fields.CountrySelect, seat), 0, WorldSettings.Countries);
        if (await SeatedWorld(call, worldId) is not ({ } world, var seats))
            return await Refusal(call, worldId);

        foreach (var seat in seats)
        {
            var repeats = seat.country != 0 && seats.Exists(lower => lower.seat < seat.seat && lower.country == seat.country);
            if (repeats && sent[seat.seat] == 0)
            {
                await call.Db.Execute("UPDATE seats SET country = 0 WHERE world_id = @worldId AND seat = @seat",
                    new { worldId = world.id, seat.seat });
            }
        }
        return await Recorded(call, world, (int)WorldSeatAnswer.Done);
    }

    /// <summary>The world held for a change of the caller's seat, with its seats; null when there is none to change.</summary>
    private static async Task<(WorldRow World, List<SeatRow> Seats)?> SeatedWorld(ScriptCall call, long worldId)
    {
        var world = await Worlds.Locked(call.Db, worldId);
        if (world is null || world.State != WorldState.Open)
            return null;
        var seats = await Worlds.Seats(call.Db, world.id);
        return seats.Exists(seat => seat.account_id == call.Caller) ? (world, seats) : null;
    }

    /// <summary>Why the caller's seat in the world can't change.</summary>
    private static async Task<Reply> Refusal(ScriptCall call, long worldId)
    {
        if (await Worlds.Get(call.Db, worldId) is not { } world)
            return Reply.Refused(WorldSeatAnswer.NoSuchWorld);
        if (!(await Worlds.Seats(call.Db, world.id)).Exists(seat => seat.account_id == call.Caller))
            return Reply.Refused(WorldSeatAnswer.NotInWorld);
        return Reply.Refused(WorldSeatAnswer.AlreadyStarted);
    }
}
