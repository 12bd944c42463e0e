/*
 * Checks the countdown of an online turn: how seconds are written and how much time is left since
 * the last download. The test replaces the static clock with a field it moves by hand; Taken
 * starts the count and Left measures from there.
 */
namespace Quendar.Core.Tests;

public sealed class TurnCountdownTests : GameTest, IDisposable
{
    /// <summary>
    /// Read before the constructor swaps the clock, so Dispose can restore it for other tests.
    /// </summary>
    private readonly Func<TimeSpan> formerClock = TurnCountdown.Clock;
    private TimeSpan now = TimeSpan.FromHours(5);

    public TurnCountdownTests() => TurnCountdown.Clock = () => now;

    public void Dispose() => TurnCountdown.Clock = formerClock;

    /// <summary>
    /// Fractions are cut off, not rounded, negative time reads as zero, and whole days are dropped:
    /// a day and 02:03:04 shows only 02:03:04.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(-5, "00:00:00")]
    [InlineData(59.9, "00:00:59")]
    [InlineData(3 * 3600 + 25 * 60 + 9, "03:25:09")]
    [InlineData(86400 + (2 * 3600) + (3 * 60) + 4, "02:03:04")]
    public void The_time_shows_hours_minutes_and_seconds_within_the_day(double seconds, string shown) =>
        Assert.Equal(shown, TurnCountdown.Text(seconds));

    [Fact]
    public void The_time_left_runs_a_tenth_fast_from_the_download_and_counts_the_time_spent_elsewhere()
    {
        game.gamePlayTime = 600;
        TurnCountdown.Taken(game);
        now += TimeSpan.FromSeconds(60);
        // Sixty seconds count as 66, so 600 - 66 = 534.
        Assert.Equal(534, TurnCountdown.Left(game), precision: 6);

        // A stay in the messages or on a card is time gone as well, whenever the lobby comes back.
        now += TimeSpan.FromMinutes(9);
        // Ten minutes in all count as 660 seconds, more than the 600 given, and the result stops
        // at 0 instead of going negative.
        Assert.Equal(0, TurnCountdown.Left(game));
        Assert.True(TurnCountdown.HasRunOut(game));

        game.gamePlayTime = 300;
        TurnCountdown.Taken(game);
        Assert.Equal(300, TurnCountdown.Left(game));
    }
}
