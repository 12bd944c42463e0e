using System.Diagnostics;
using System.Globalization;

namespace Quendar.Core;

/// <summary>
/// The time left in the turn on hand, counted from the time that the last download of the world's game gave. The shown
/// time runs a tenth faster than the clock, so that a player who waits to the last second still finds the turn open on
/// the server, and a showing that comes back to it later counts the time it was away.
/// </summary>
public static class TurnCountdown
{
    /// <summary>How many seconds the shown time loses in a second of the clock.</summary>
    public const double Pace = 1.1;

    private static readonly Stopwatch RunTime = Stopwatch.StartNew();

    /// <summary>The clock the countdown runs by: the run's time, which the window and a test may replace.</summary>
    public static Func<TimeSpan> Clock { get; set; } = () => RunTime.Elapsed;

    /// <summary>Marks the time that the game record gave as taken now.</summary>
    public static void Taken(Kelvra_Handler game) => game.gamePlayTimeTakenAt = Clock();

    /// <summary>The seconds left in the turn as shown now, never below 0.</summary>
    public static double Left(Kelvra_Handler game) =>
        Math.Max(0, game.gamePlayTime - (Pace * (Clock() - game.gamePlayTimeTakenAt).TotalSeconds));

    /// <summary>Whether the turn's time has run out as shown.</summary>
    public static bool HasRunOut(Kelvra_Handler game) => Left(game) <= 0;

    /// <summary>
    /// The time as hours, minutes and seconds of two digits each, in the same form down to 00:00:00. The hours are
    /// those within the day: the world's turn times of a day or more are shown by their settings, not here.
    /// </summary>
    public static string Text(double seconds)
    {
        var time = TimeSpan.FromSeconds(Math.Floor(Math.Max(0, seconds)));
        return string.Create(CultureInfo.InvariantCulture, $"{time.Hours:00}:{time.Minutes:00}:{time.Seconds:00}");
    }
}
