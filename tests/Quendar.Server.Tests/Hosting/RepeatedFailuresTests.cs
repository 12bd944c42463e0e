/*
 * Drives RepeatedFailures with a clock that the test moves by hand and reads what it logs through
 * a recorder, so intervals pass without waiting. Report and Tally both log the first occurrence at
 * once and hold back the repeats; Flush writes the held count once the interval is over. The first
 * test follows failed requests through Report, the second faults caused by clients through Tally.
 */
using Microsoft.Extensions.Logging;

namespace Quendar.Server.Tests;

/// <summary>A failure that every request meets, such as the database down, is logged once and then as a count.</summary>
public sealed class RepeatedFailuresTests
{
    [Fact]
    public void A_run_of_the_same_failure_is_logged_once_then_counted_each_interval_until_it_stops()
    {
        var clock = new TestClock();
        var recorder = new LogRecorder();
        using var logs = LoggerFactory.Create(logging => logging.AddProvider(recorder));
        using var failures = new RepeatedFailures(logs.CreateLogger<RepeatedFailures>(), clock,
            new ServerSettings { Limits = { RepeatedFailureSeconds = 30 } });
        // Cuts the level and category, which end at the first colon and space, and reads the
        // recorder afresh at each call.
        string[] Lines() => [.. recorder.Lines.Select(line => line[(line.IndexOf(": ", StringComparison.Ordinal) + 2)..].TrimEnd())];

        // Two scripts alternate with one error and yield a single line, so repeats are grouped by
        // the error and not by the script. The first line names android_a.php because request 0 is
        // even.
        for (var request = 0; request < 500; request++)
            failures.Report(request % 2 == 0 ? "android_a.php" : "android_b.php", "NpgsqlException 57P01");
        failures.Report("android_a.php", "TimeoutException");
        Assert.Equal(["android_a.php failed with NpgsqlException 57P01", "android_a.php failed with TimeoutException"], Lines());

        // Each interval tells how many more came; once they stop, the next one is news again.
        clock.Advance(TimeSpan.FromSeconds(31));
        // Of the 500 reports above, 499 were held back; this one makes the 500 in the expected
        // line and is the last script it names. TimeoutException came once, so it gets no count.
        failures.Report("android_a.php", "NpgsqlException 57P01");
        failures.Flush();
        // Two intervals with nothing new write no line and end the run, so the report after them
        // is logged in full instead of being counted.
        clock.Advance(TimeSpan.FromSeconds(31));
        failures.Flush();
        clock.Advance(TimeSpan.FromSeconds(31));
        failures.Flush();
        failures.Report("android_b.php", "NpgsqlException 57P01");
        Assert.Equal(
        [
            "android_a.php failed with NpgsqlException 57P01",
            "android_a.php failed with TimeoutException",
            "500 more requests failed with NpgsqlException 57P01 in the last 31 s, the last of them to android_a.php",
            "android_b.php failed with NpgsqlException 57P01",
        ], Lines());
    }

    [Fact]
    public void A_fault_that_clients_cause_is_logged_once_a_minute_with_its_count()
    {
        var clock = new TestClock();
        var recorder = new LogRecorder();
        using var logs = LoggerFactory.Create(logging => logging.AddProvider(recorder));
        using var failures = new RepeatedFailures(logs.CreateLogger<RepeatedFailures>(), clock, new ServerSettings());

        // The first of the 2000 is logged at once and 1999 are held. The flush at 59 s writes
        // nothing because the 60 s have not passed; the one at 61 s writes the 1999 with the time
        // that really elapsed. RefusedFromAddress, tallied once, has no repeats to report.
        for (var cut = 0; cut < 2000; cut++)
            failures.Tally(Faults.CutOff);
        failures.Tally(Faults.RefusedFromAddress);
        clock.Advance(TimeSpan.FromSeconds(59));
        failures.Flush();
        clock.Advance(TimeSpan.FromSeconds(2));
        failures.Flush();
        Assert.Equal(
        [
            $"{Faults.CutOff}: 1, and more are counted every 60 s",
            $"{Faults.RefusedFromAddress}: 1, and more are counted every 60 s",
            $"{Faults.CutOff}: 1999 more in the last 61 s",
        ], recorder.Lines.Select(line => line[(line.IndexOf(": ", StringComparison.Ordinal) + 2)..].TrimEnd()));
    }
}
