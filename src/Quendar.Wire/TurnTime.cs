namespace Quendar.Wire;

/// <summary>The turn-time codes of a world: how long a seat has for its turn.</summary>
public static class TurnTime
{
    private const int Day = 86_400;

    private static readonly int[] Seconds =
    [
        0, 300, 600, 900, 1_200, 1_800, 2_700, 3_600, 10_800, 21_600, 43_200, Day,
        2 * Day, 3 * Day, 4 * Day, 5 * Day, 6 * Day, 7 * Day,
    ];

    public const int First = 1;
    public const int Last = 17;

    public static bool IsValid(int code) => code is >= First and <= Last;

    /// <summary>The seconds that a code gives; 0 for a code that names none.</summary>
    public static int SecondsOf(int code) => IsValid(code) ? Seconds[code] : 0;
}
