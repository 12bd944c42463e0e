/*
 * Carries a world's state as plain mutable values, which the turn, upload and closing rules change
 * in memory until the world is saved.
 */
namespace Quendar.Server;

/// <summary>The columns of a world's row that its game reads and writes, named as the columns.</summary>
public sealed class WorldGameRow
{
    public long id { get; set; }
    public long creator_id { get; set; }
    public int ai_aggressiveness { get; set; }
    public int turn_time { get; set; }
    public int scenario { get; set; }
    public int win_conditions { get; set; }
    public int remove_wmd { get; set; }
    public int remove_united_nations { get; set; }
    public int players_total { get; set; }
    public int game_started { get; set; }
    public int player_turn { get; set; }
    public int game_turn_number { get; set; }
    public long turn_deadline { get; set; }
    /// <summary>
    /// Set to 1 when the turn goes round without the month played, and back to 0 by an upload that
    /// played it.
    /// </summary>
    public int initiate_turn { get; set; }
    public int total_skips { get; set; }
    public long last_enter_player { get; set; }
    public long last_enter_time { get; set; }
    public int game_status { get; set; }
    public int last_turn_num { get; set; }
    /// <summary>
    /// The winning seat's account id, or 4 after a draw.
    /// </summary>
    public long winner { get; set; }
    public int winner_conquests { get; set; }
    public string? game_data { get; set; }
    public string? game_data_hash { get; set; }
    /// <summary>
    /// Zero until closing, then at least 1, so scores settle only once.
    /// </summary>
    public long closed { get; set; }
}
