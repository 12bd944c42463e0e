namespace Quendar.Server;

/// <summary>
/// A world's game as its row and its seats hold it, loaded under the world's lock and written back whole. The rule
/// classes change it in memory; <see cref="Save"/> writes the game columns and the seats' statuses and skips.
/// </summary>
public sealed class GameWorld
{
    private GameWorld(WorldGameRow row, List<GameSeat> seats)
    {
        Row = row;
        Seats = seats;
    }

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

    public bool HasGame => Row.game_data is not null;

    public IEnumerable<GameSeat> InPlay => Seats.Where(seat => seat.IsInPlay);

    /// <summary>Locks the world's row for the rest of the transaction and loads its game; null for no such world.</summary>
    public static async Task<GameWorld?> Lock(StoreSession db, long worldId)
    {
        if (!await db.LockWorld(worldId))
            return null;
        var row = await db.First<WorldGameRow>("SELECT * FROM worlds WHERE id = @worldId", new { worldId })
            ?? throw new InvalidOperationException("The locked world vanished.");
        var seats = await db.Query<GameSeat>("SELECT * FROM seats WHERE world_id = @worldId ORDER BY seat", new { worldId });
        return new GameWorld(row, seats);
    }

    public GameSeat? SeatOf(long accountId) => Seats.Find(seat => seat.account_id == accountId);

    public GameSeat? AtSeat(int number) => Seats.Find(seat => seat.seat == number);

    public GameSeat? OnTurn => AtSeat(Row.player_turn);

    /// <summary>Writes the game columns and every seat's status and skips.</summary>
    public async Task Save(StoreSession db)
    {
        await db.Execute("""
            UPDATE worlds SET game_started = @game_started, player_turn = @player_turn, game_turn_number = @game_turn_number,
                turn_deadline = @turn_deadline, initiate_turn = @initiate_turn, total_skips = @total_skips,
                last_enter_player = @last_enter_player, last_enter_time = @last_enter_time, game_status = @game_status,
                last_turn_num = @last_turn_num, winner = @winner, winner_conquests = @winner_conquests,
                game_data = @game_data, game_data_hash = @game_data_hash, closed = @closed
            WHERE id = @id
            """, Row);
        foreach (var seat in Seats)
        {
            await db.Execute(
                "UPDATE seats SET status = @status, skips = @skips, skips_in_a_row = @skips_in_a_row WHERE world_id = @world_id AND seat = @seat",
                seat);
        }
    }
}
