namespace Quendar.Core;

/// <summary>
/// The rules of online play that screens show: the texts of a world's codes, the titles of a profile and the pictures of a
/// home country. The texts come back with "\n" turned into a line break; a screen checks their direction as it shows them.
/// </summary>
public static partial class Multiplayer
{
    /// <summary>The text of a turn-time code: "5 minutes", or an invitation to pick one for a code that names none.</summary>
    public static string selectedTurnTime(int turnTime) => Lines(turnTime switch
    {
        >= 1 and <= 7 => Texts._count_minutes.Counting(TurnMinutes[turnTime]),
        >= 8 and <= 11 => Texts._count_hours.Counting(TurnHours[turnTime - 7]),
        >= 12 and <= 17 => Texts._count_days.Counting(turnTime - 10),
        _ => Texts._select_turn_time,
    });

    /// <summary>The text of a win-condition code as the world's settings show it.</summary>
    public static string selectedWinConditions(int winConditions) => Lines(WinCondition.Of(winConditions) switch
    {
        { IsByScore: true } rule => Texts._best_score_after_turns.Counting(rule.Turn),
        var rule => ShortText(rule),
    });

    /// <summary>The text of a win-condition code as a row of a list shows it, without the score's explanation.</summary>
    public static string selectedWinConditionsMin(int winConditions) => Lines(ShortText(WinCondition.Of(winConditions)));

    private static readonly int[] TurnMinutes = [0, 5, 10, 15, 20, 30, 45, 60];
    private static readonly int[] TurnHours = [0, 3, 6, 12, 24];

    private static string ShortText(WinCondition? rule) => rule switch
    {
        null => Texts._select_win_condition,
        { IsByScore: true } => Texts._MULTIPL138.Counting(rule.Turn),
        { IsLastStanding: true } => Texts._GAMEUPDATE1289,
        { Conquests: WinCondition.AllOthers } => Texts._all_countries_conquered,
        _ => Texts._count_conquered.Counting(rule.Conquests),
    };

    /// <summary>A language text that writes a line break as backslash and n.</summary>
    private static string Lines(string text) => text.Replace("\\n", "\n", StringComparison.Ordinal);
}
