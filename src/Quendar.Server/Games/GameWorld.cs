using Dapper;

namespace Quendar.Server;

/// <summary>
/// A world's game as its row and its seats hold it, loaded under the world's lock. The rule classes change it in memory;
/// <see cref="Save"/> writes back what changed, and has the players told by mail of what concerns them. The game text, by
/// far the largest column, is read only by the download and written only by an upload: a request that merely settles the
/// clock or a report leaves it where it lies.
/// </summary>
public sealed class GameWorld
{
    // Every column but the game text.
    private const string Columns = """
        id, creator_id, ai_aggressiveness, turn_time, scenario, win_conditions, remove_wmd, remove_united_nations,
        players_total, game_started, player_turn, game_turn_number, turn_deadline, initiate_turn, total_skips,
        last_enter_player, last_enter_time, game_status, last_turn_num, winner, winner_conquests, game_data_hash, closed
        """;

    // What the database holds, as last loaded or saved.
    private string savedColumns;
    private string? savedGameHash;
    private Dictionary<int, (int, int, int)> savedSeats;
    private WorldProgress savedProgress;

    private GameWorld(WorldGameRow row, List<GameSeat> seats)
    {
        Row = row;
        Seats = seats;
        (savedColumns, savedGameHash, savedSeats) = Saved();
        savedProgress = Progress;
    }

    /// <summary>Where the game stands: what the players' notices follow.</summary>
    public WorldProgress Progress => new(State, Row.player_turn, Row.game_turn_number);

    public WorldGameRow Row { get; }

    /// <summary>The taken seats, in seat order.</summary>
    public List<GameSeat> Seats { get; }

    public WorldState State
    {
        get => (WorldState)Row.game_started;
        set => Row.game_started = (int)value;
    }

    public bool IsPlaying => State == WorldState.Playing;

    public bool IsClosed => State is WorldState.Won or WorldState.Drawn;

    public bool HasGame => Row.game_data_hash is not null;

    public IEnumerable<GameSeat> InPlay => Seats.Where(seat => seat.IsInPlay);

    /// <summary>Locks the world's row for the rest of the transaction and loads it, without its game text; null for no such world.</summary>
    public static Task<GameWorld?> Lock(StoreSession db, long worldId) => db.Batch(LockQueries(db), new { worldId }, Read);

    /// <summary>
    /// Looks the caller's account up by its device as <see cref="Lock"/> locks the world, in the same round trip, for a
    /// script whose entry leaves the caller to it. A device without an account makes the request malformed.
    /// </summary>
    public static Task<GameWorld?> LockFor(ScriptCall call, long worldId) => call.Db.Batch(
        Accounts.OfDeviceQuery + "; " + LockQueries(call.Db), new { worldId, deviceHash = call.DeviceHash }, async results =>
        {
            call.Caller = await results.ReadFirstOrDefaultAsync<long?>() ?? throw new MalformedRequest(Fields.DeviceUniqueID);
            return await Read(results);
        });

    private static string LockQueries(StoreSession db) =>
        $"SELECT {Columns} FROM worlds WHERE id = @worldId{db.Dialect.ForUpdate}; SELECT * FROM seats WHERE world_id = @worldId ORDER BY seat";

    private static async Task<GameWorld?> Read(SqlMapper.GridReader results)
    {
        var row = await results.ReadFirstOrDefaultAsync<WorldGameRow>();
        List<GameSeat> seats = [.. await results.ReadAsync<GameSeat>()];
        return row is null ? null : new GameWorld(row, seats);
    }

    public GameSeat? SeatOf(long accountId) => Seats.Find(seat => seat.account_id == accountId);

    public GameSeat? AtSeat(int number) => Seats.Find(seat => seat.seat == number);

    public GameSeat? OnTurn => AtSeat(Row.player_turn);

    /// <summary>The stored game text, for the download; null while the world has none.</summary>
    public Task<string?> GameText(StoreSession db) =>
        db.Scalar<string?>("SELECT game_data FROM worlds WHERE id = @id", new { Row.id });

    /// <summary>The last stored game, read as the game reads a download; null when there is none or it doesn't read.</summary>
    public async Task<Core.GameStateData?> StoredGame(StoreSession db)
    {
        if (await GameText(db) is not { } text)
            return null;
        try
        {
            return Core.GameTransfer.Read(text);
        }
        catch (Exception error) when (error is Core.AnswerFormatException or InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>The world beside its game, as the game's own record of it gives it: what its ending is judged by.</summary>
    public Core.WorldFacts Facts
    {
        get
        {
            var seats = new Core.WorldSeat[Limits.Seats + 1];
            foreach (var seat in Seats.Where(seat => seat.seat is >= 1 and <= Limits.Seats))
                seats[seat.seat] = new(seat.account_id, seat.country, seat.Status);
            return new(Row.win_conditions, Row.game_turn_number, Row.players_total, seats);
        }
    }

    // The columns that the rules change, as parameters named after them.
    private const string Changes = """
        game_started = @game_started, player_turn = @player_turn, game_turn_number = @game_turn_number,
        turn_deadline = @turn_deadline, initiate_turn = @initiate_turn, total_skips = @total_skips,
        last_enter_player = @last_enter_player, last_enter_time = @last_enter_time, game_status = @game_status,
        last_turn_num = @last_turn_num, winner = @winner, winner_conquests = @winner_conquests, closed = @closed
        """;

    /// <summary>
    /// Writes a row with a new game text, as an upload does, from a <see cref="WorldGameRow"/>. SQLite writes a row whole,
    /// its game text too, at every change of the row: one statement writes it once.
    /// </summary>
    public const string WriteWithGame = $"UPDATE worlds SET game_data = @game_data, game_data_hash = @game_data_hash, {Changes} WHERE id = @id";

    /// <summary>A statement that goes first with the world's write and returns a row when the write may stand.</summary>
    /// <param name="Parameters">Its own parameters, beside the world's id as @id.</param>
    public sealed record Claim(string Sql, object Parameters);

    /// <summary>
    /// Writes the game columns and the seats' statuses and skips, where they changed, in one statement for the row. The
    /// claim, the row's statement and the query for the players' notices go to the database together, in one round trip.
    /// </summary>
    /// <returns>False when the claim returned no row: the caller must then roll back what the write did, and nothing
    /// more was written.</returns>
    public async Task<bool> Save(StoreSession db, Claim? claim = null)
    {
        var (columns, gameHash, seats) = Saved();
        var before = savedProgress;
        var notify = WorldNotices.Concern(this, before);
        var write = gameHash != savedGameHash ? WriteWithGame : columns != savedColumns ? $"UPDATE worlds SET {Changes} WHERE id = @id" : null;
        IEnumerable<WorldNotices.Recipient> recipients = [];
        if (db.Dialect.SendsTogether && (claim is not null || (write is not null && notify)))
        {
            string[] statements = [.. new[] { claim?.Sql, write, notify ? WorldNotices.RecipientsQuery : null }.OfType<string>()];
            var stands = await db.Batch(string.Join(";\n", statements), new DynamicParameters(Row).With(claim?.Parameters), async results =>
            {
                if (claim is not null && (await results.ReadAsync<long>()).AsList().Count == 0)
                    return false;
                if (notify)
                    recipients = await results.ReadAsync<WorldNotices.Recipient>();
                return true;
            });
            if (!stands)
                return false;
        }
        else
        {
            // Alone, the claim is given its own parameters only: SQLite looks each one that it is given up in the statement.
            if (claim is not null && (await db.Query<long>(claim.Sql, new DynamicParameters(new { Row.id }).With(claim.Parameters))).Count == 0)
                return false;
            if (write is not null)
                await db.Execute(write, Row);
            if (notify)
                recipients = await db.Query<WorldNotices.Recipient>(WorldNotices.RecipientsQuery, new { Row.id });
        }

        foreach (var seat in Seats.Where(seat => !savedSeats.TryGetValue(seat.seat, out var saved) || saved != seats[seat.seat]))
        {
            await db.Execute(
                "UPDATE seats SET status = @status, skips = @skips, skips_in_a_row = @skips_in_a_row WHERE world_id = @world_id AND seat = @seat",
                seat);
        }
        (savedColumns, savedGameHash, savedSeats) = (columns, gameHash, seats);
        savedProgress = Progress;
        await WorldNotices.Write(db, this, before, recipients);
        return true;
    }

    private (string Columns, string? GameHash, Dictionary<int, (int, int, int)> Seats) Saved() =>
    (
        string.Join(',', Row.game_started, Row.player_turn, Row.game_turn_number, Row.turn_deadline, Row.initiate_turn,
            Row.total_skips, Row.last_enter_player, Row.last_enter_time, Row.game_status, Row.last_turn_num, Row.winner,
            Row.winner_conquests, Row.closed),
        Row.game_data_hash,
        Seats.ToDictionary(seat => seat.seat, seat => (seat.status, seat.skips, seat.skips_in_a_row))
    );
}

internal static class ParameterLists
{
    /// <summary>Adds the properties of <paramref name="more"/> to the parameters.</summary>
    public static DynamicParameters With(this DynamicParameters parameters, object? more)
    {
        parameters.AddDynamicParams(more);
        return parameters;
    }
}
