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
        >= 1 and <= 7 => Counted(TurnMinutes[turnTime], Texts._MULTIPL29),
        >= 8 and <= 11 => Counted(TurnHours[turnTime - 7], Texts._MULTIPL31),
        >= 12 and <= 17 => Counted(turnTime - 10, Texts._MULTIPL33),
        _ => Texts._select + " " + Texts._MULTIPL11,
    });

    /// <summary>The text of a win-condition code as the world's settings show it.</summary>
    public static string selectedWinConditions(int winConditions) => Lines(WinCondition.Of(winConditions) switch
    {
        { IsByScore: true } rule => Counted(rule.Turn, Texts._GAMEUPDATE1287) + " - " + Texts._GAMEUPDATE1288,
        var rule => ShortText(rule),
    });

    /// <summary>The text of a win-condition code as a row of a list shows it, without the score's explanation.</summary>
    public static string selectedWinConditionsMin(int winConditions) => Lines(ShortText(WinCondition.Of(winConditions)));

    private static readonly int[] TurnMinutes = [0, 5, 10, 15, 20, 30, 45, 60];
    private static readonly int[] TurnHours = [0, 3, 6, 12, 24];

    private static string ShortText(WinCondition? rule) => rule switch
    {
        null => Texts._select + " " + Texts._GAMEUPDATE1284,
        { IsByScore: true } => Counted(rule.Turn, Texts._GAMEUPDATE1287),
        { IsLastStanding: true } => Texts._GAMEUPDATE1289,
        { Conquests: WinCondition.AllOthers } => Texts._MULTIPL199 + " " + Texts._GAMEUPDATE1285.Counting(AllAgreeWith),
        _ => Counted(rule.Conquests, Texts._GAMEUPDATE1285),
    };

    /// <summary>A number and its unit, the unit in the plural form that the number takes in the language.</summary>
    private static string Counted(int number, TextKey unit) =>
        number.ToString(System.Globalization.CultureInfo.InvariantCulture) + " " + unit.Counting(number);

    /// <summary>"All" takes the plural of a small count, which agrees with it in the languages whose plurals differ.</summary>
    private const int AllAgreeWith = 3;

    /// <summary>A language text that writes a line break as backslash and n.</summary>
    private static string Lines(string text) => text.Replace("\\n", "\n", StringComparison.Ordinal);
}
