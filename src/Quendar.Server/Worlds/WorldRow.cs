namespace Quendar.Server;

/// <summary>A row of the worlds table, named as its columns: what a world is before and after its game begins.</summary>
public record WorldRow
{
    /// <summary>The columns of the row, which leave out the game text: none of the world's records carries it.</summary>
    public const string Columns = """
        id, creator_id, ai_aggressiveness, turn_time, scenario, win_conditions, remove_wmd, remove_united_nations,
        password_hash, players_total, ai_players, game_started, last_turn_num, winner, winner_conquests, created, closed
        """;

    /// <summary>The same columns on the alias w.</summary>
    public static readonly string ColumnsOfW = string.Join(", ", Columns.Split(',').Select(column => "w." + column.Trim()));

    public long id { get; init; }
    public long creator_id { get; init; }
    public int ai_aggressiveness { get; init; }
    public int turn_time { get; init; }
    public int scenario { get; init; }
    public int win_conditions { get; init; }
    public int remove_wmd { get; init; }
    public int remove_united_nations { get; init; }
    public string? password_hash { get; init; }
    public int players_total { get; init; }
    public int ai_players { get; init; }
    public int game_started { get; init; }
    public int last_turn_num { get; init; }
    public long winner { get; init; }
    public int winner_conquests { get; init; }
    public long created { get; init; }
    public long closed { get; init; }

    public WorldState State => (WorldState)game_started;
}

/// <summary>A world as the lists carry it, with its seats counted from the asker's side.</summary>
public sealed record WorldListRow : WorldRow
{
    public long players_joined { get; init; }

    /// <summary>1 when the asker has a seat in the world.</summary>
    public long asker_seated { get; init; }
}

/// <summary>A taken seat of a world.</summary>
public sealed record SeatRow
{
    public long world_id { get; init; }
    public int seat { get; init; }
    public long account_id { get; init; }
    public int country { get; init; }
}
