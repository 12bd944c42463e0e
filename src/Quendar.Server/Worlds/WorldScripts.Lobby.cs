/*
 * Handles the five requests that make, delete, join, leave or kick from a world before its game
 * begins. Each handler reads its fields, locks the rows its checks rely on, runs the checks in a
 * fixed order and only then writes, so what was checked still holds at the write. Create and Join
 * lock the caller's account to keep the count of open worlds true; the others lock only the world.
 * Refusals are returned by the handlers or thrown as RefusedReply by the two helpers at the end.
 */
namespace Quendar.Server;

// Making and deleting a world, and coming into it and out of it, all before its game begins.
public static partial class WorldScripts
{
    /// <summary>Makes a world with the caller in its first seat.</summary>
    private static async Task<Reply> Create(ScriptCall call)
    {
        // The numbers are read without a range, unlike in SelectCountry, so that one out of range
        // reaches AreValid and is answered as BadSettings.
        var seats = call.Int(Fields.HumanPlayers);
        var computer = call.Int(Fields.AIPlayers);
        var aggressiveness = call.Int(Fields.AIAggressiveness);
        var turnTime = call.Int(Fields.TurnTime);
        var scenario = call.Int(Fields.Scenario);
        var winConditions = call.Int(Fields.WinConditions);
        var removeWmd = call.Int(Fields.RemoveWMD);
        var removeUnitedNations = call.Int(Fields.RemoveUnitedNations);
        var password = call.Text(Fields.WorldPassword, WorldSettings.PasswordLength);
        if (!WorldSettings.AreValid(seats, computer, aggressiveness, turnTime, scenario, winConditions, removeWmd,
            removeUnitedNations))
            return Reply.Refused(CreateWorldAnswer.BadSettings);

        // Locked before the count below: with one place left, two requests at once could otherwise
        // both count it as free and both insert. A caller without an account is answered as
        // malformed.
        var account = await Worlds.LockedAccount(call.Db, call.Caller)
            ?? throw new MalformedRequest(Fields.DeviceUniqueID);
        if (account.reputation < 0)
            return Reply.Refused(CreateWorldAnswer.NegativeReputation);
        // Counts the worlds, open or playing, where the caller holds a seat, whoever created them;
        // the new world would be one more, hence >=.
        if (await Worlds.OpenWorldsOf(call.Db, call.Caller) >= WorldSettings.MostOpenWorlds)
            return Reply.Refused(CreateWorldAnswer.TooManyWorlds);

        var id = await call.Db.Scalar<long>("""
            INSERT INTO worlds (creator_id, ai_aggressiveness, turn_time, scenario, win_conditions, remove_wmd,
                remove_united_nations, password_hash, players_total, ai_players, created)
            VALUES (@creator, @aggressiveness, @turnTime, @scenario, @winConditions, @removeWmd,
                @removeUnitedNations, @hash, @seats, @computer, @now)
            RETURNING id
            """,
            new
            {
                creator = call.Caller,
                aggressiveness,
                turnTime,
                scenario,
                winConditions,
                removeWmd,
                removeUnitedNations,
                // Hashed only now that the caller is known to have an account, and counted at it: a new world is
                // not a password try at its address.
                hash = password.Length == 0 ? null : call.PasswordWork.HashOf(password, text => WorldPasswords.Hash(text)!, $"world {call.Caller}"),
                seats,
                computer,
                now = call.Now,
            });
        // A new world has no seats, so the creator takes seat 1 without a search. Neither Leave
        // nor Kick frees it.
        await Worlds.TakeSeat(call.Db, id, 1, call.Caller, call.Now);
        return await Recorded(call, id, (int)CreateWorldAnswer.Created);
    }

    /// <summary>The creator takes a world away before its game begins.</summary>
    private static async Task<Reply> Delete(ScriptCall call)
    {
        // Throws its refusal, so the deletes are reached only with the world locked, open and
        // owned by the caller.
        var world = await CreatorsOpenWorld(call, call.Int(Fields.WorldID),
            DeleteWorldAnswer.NoSuchWorld, DeleteWorldAnswer.NotTheCreator, DeleteWorldAnswer.AlreadyStarted);

        // Seats go before their world, so that no seat row names a world already deleted.
        await call.Db.Execute("DELETE FROM seats WHERE world_id = @id", new { world.id });
        await call.Db.Execute("DELETE FROM worlds WHERE id = @id", new { world.id });
        return Reply.Done(DeleteWorldAnswer.Deleted);
    }

    /// <summary>Seats the caller in the lowest free seat.</summary>
    private static async Task<Reply> Join(ScriptCall call)
    {
        var worldId = call.Int(Fields.WorldID);
        var password = call.Text(Fields.WorldPassword, WorldSettings.PasswordLength);
        // Only the lock matters here, so the row is dropped. It is taken before the world's and
        // keeps the count of open worlds further down true until the seat is taken.
        _ = await Worlds.LockedAccount(call.Db, call.Caller) ?? throw new MalformedRequest(Fields.DeviceUniqueID);
        // Joiners of one world take turns from here, so the seats read next can't be changed by
        // another join before this one inserts its own.
        var world = await LockedWorld(call, worldId, JoinWorldAnswer.NoSuchWorld);
        var seats = await Worlds.Seats(call.Db, world.id);
        // Comes before the state check: a player seated in a game under way hears AlreadyInWorld,
        // not AlreadyStarted.
        if (seats.Exists(seat => seat.account_id == call.Caller))
            return Reply.Refused(JoinWorldAnswer.AlreadyInWorld);
        if (world.State != WorldState.Open)
            return Reply.Refused(JoinWorldAnswer.AlreadyStarted);
        // A null hash means a world without a password; whatever password was sent is then
        // ignored.
        if (world.password_hash is { } kept)
        {
            // Asked before the hash is worked out, so a paused caller is refused even with the
            // right password, and the try is not counted.
            if (await WorldPasswordTries.IsPaused(call.Db, call.Caller, call.Now))
                return Reply.Refused(JoinWorldAnswer.WrongPassword);
            if (!call.PasswordWork.Matches(kept, password, WorldPasswords.Admits, $"world {call.Caller}"))
            {
                // Kept, though refused: the wrong tries must add up.
                await WorldPasswordTries.CountWrong(call.Db, call.Caller, call.Now);
                return Reply.Done(JoinWorldAnswer.WrongPassword);
            }
            await WorldPasswordTries.Forget(call.Db, call.Caller);
            // The stored hash matched but is not in the current form. The plain password is at
            // hand only during a request like this one, so the hash is renewed now.
            if (!WorldPasswords.IsCurrent(kept))
            {
                await call.Db.Execute("UPDATE worlds SET password_hash = @hash WHERE id = @id",
                    new { world.id, hash = call.PasswordWork.HashOf(password, text => WorldPasswords.Hash(text)!) });
            }
        }
        // With players_total 4 and seats 1, 2 and 4 taken this gives 3; with all four taken it
        // gives 0, which is never a real seat.
        var seat = Worlds.LowestFreeSeat(world, seats);
        if (seat == 0)
            return Reply.Refused(JoinWorldAnswer.Full);
        if (await Worlds.OpenWorldsOf(call.Db, call.Caller) >= WorldSettings.MostOpenWorlds)
            return Reply.Refused(JoinWorldAnswer.TooManyWorlds);

        await Worlds.TakeSeat(call.Db, world.id, seat, call.Caller, call.Now);
        return await Recorded(call, world, (int)JoinWorldAnswer.Joined);
    }

    /// <summary>A player other than the creator gives up the seat before the game begins.</summary>
    private static async Task<Reply> Leave(ScriptCall call)
    {
        var world = await Worlds.Locked(call.Db, call.Int(Fields.WorldID));
        if (world is null || !(await Worlds.Seats(call.Db, world.id)).Exists(seat => seat.account_id == call.Caller))
            return Reply.Refused(LeaveWorldAnswer.NotInWorld);
        // The creator is refused in any state; Delete is the creator's way out.
        if (world.creator_id == call.Caller || world.State != WorldState.Open)
            return Reply.Refused(LeaveWorldAnswer.CannotLeave);

        // The row goes, and the chosen country with it. If seat 2 of 1, 2 and 3 is freed, the next
        // to join gets seat 2.
        await Worlds.FreeSeat(call.Db, world.id, call.Caller);
        return Reply.Done(LeaveWorldAnswer.Left);
    }

    /// <summary>The creator frees another player's seat before the game begins.</summary>
    private static async Task<Reply> Kick(ScriptCall call)
    {
        var worldId = call.Int(Fields.WorldID);
        var kicked = call.Int(Fields.PlayerIDKick);
        var world = await CreatorsOpenWorld(call, worldId,
            WorldKickAnswer.NoSuchWorld, WorldKickAnswer.NotTheCreator, WorldKickAnswer.AlreadyStarted);
        // The creator does hold a seat, but naming it is answered as NotInWorld, so creators can't
        // kick themselves.
        if (kicked == world.creator_id || !(await Worlds.Seats(call.Db, world.id)).Exists(seat => seat.account_id == kicked))
            return Reply.Refused(WorldKickAnswer.NotInWorld);

        await Worlds.FreeSeat(call.Db, world.id, kicked);
        return Reply.Done(WorldKickAnswer.Kicked);
    }

    /// <summary>The world that the request names, locked; refused with the script's <paramref name="noSuchWorld"/> if there is none.</summary>
    private static async Task<WorldRow> LockedWorld<TCode>(ScriptCall call, long worldId, TCode noSuchWorld) where TCode : struct, Enum =>
        await Worlds.Locked(call.Db, worldId) ?? throw RefusedReply.Of(noSuchWorld);

    /// <summary>The world locked as <see cref="LockedWorld"/> does, for its creator only and only before its game begins.</summary>
    private static async Task<WorldRow> CreatorsOpenWorld<TCode>(
        ScriptCall call, long worldId, TCode noSuchWorld, TCode notTheCreator, TCode alreadyStarted) where TCode : struct, Enum
    {
        var world = await LockedWorld(call, worldId, noSuchWorld);
        // Checked before the state, so a stranger hears NotTheCreator even when the game has
        // begun.
        if (world.creator_id != call.Caller)
            throw RefusedReply.Of(notTheCreator);
        return world.State == WorldState.Open ? world : throw RefusedReply.Of(alreadyStarted);
    }
}
