namespace Quendar.Server;

/// <summary>A taken seat of a world, named as the columns.</summary>
public sealed class GameSeat
{
    public long world_id { get; set; }
    public int seat { get; set; }
    public long account_id { get; set; }
    public int country { get; set; }
    public int status { get; set; }

    /// <summary>Turns missed in the whole game.</summary>
    public int skips { get; set; }

    /// <summary>Turns missed since the seat last moved.</summary>
    public int skips_in_a_row { get; set; }

    public SeatStatus Status
    {
        get => (SeatStatus)status;
        set => status = (int)value;
    }

    public bool IsInPlay => Status == SeatStatus.Playing;

    public bool IsOut => Status is SeatStatus.Out or SeatStatus.Skipped;
}
