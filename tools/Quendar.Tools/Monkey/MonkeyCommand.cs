/*
 * Splits the requested steps into sittings, plays each with a new Monkey on one shared tally, and
 * turns the number of failures into the exit code. A failed sitting does not stop the run, but
 * Passes watches each one with a timer that ends the process when a step hangs. With --online, one
 * server serves all the sittings, and each line it logged counts as a failure as well.
 */
using System.Diagnostics;
using Quendar.Server.Testing;

namespace Quendar.Tools;

/// <summary>Plays the real screens at random, looking for anything that breaks.</summary>
internal sealed class MonkeyCommand : ICommand
{
    private const int StepsToASitting = 1500;

    /// <summary>
    /// Serves as both the first delay and the period of the watchdog, so a stuck step is caught
    /// after one to two minutes.
    /// </summary>
    private static readonly TimeSpan LongestStep = TimeSpan.FromMinutes(1);

    public string Name => "monkey";

    public string Usage => "[--steps N] [--seed S] [--visits] [--online]  play the screens at random and check the game as it goes;\n"
        + "      --online starts a game server on this machine, whose other players take their turns in the monkey's worlds";

    public int Run(Arguments arguments)
    {
        var steps = arguments.Number("steps", 6000);
        var seed = arguments.Number("seed", 1);
        if (steps < 1 || seed < 0)
            throw new UsageException("--steps must be 1 or more, and --seed 0 or more");

        var clock = Stopwatch.StartNew();
        var tally = new MonkeyTally();
        var failures = 0;
        // The log level leaves out routine messages, which is why any line left in the log can
        // count as a failure.
        var server = arguments.Has("online") ? TestServer.Start(StoreKind.Sqlite, "--Logging:LogLevel:Default", "Warning").GetAwaiter().GetResult() : null;
        using var opponents = server is null ? null : new OnlineOpponents(server);
        try
        {
            // Each sitting's seed follows from the one before, so that any of them can be the first of a run.
            for (var left = steps; left > 0; left -= StepsToASitting, seed = new Random(seed).Next())
            {
                opponents?.Begin(seed);
                // The last sitting takes what is left: 4000 steps are played as 1500, 1500 and
                // 1000.
                if (!Passes(new Monkey(seed, tally) { Opponents = opponents }, Math.Min(left, StepsToASitting)))
                    failures++;
            }
        }
        finally
        {
            // In the finally block, so that the server's log is shown even when a sitting throws,
            // and read before the server is disposed.
            foreach (var line in server?.Log.Lines ?? [])
            {
                Console.Error.WriteLine($"The server logged: {line}");
                failures++;
            }
            server?.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }

        tally.Print(withVisits: arguments.Has("visits"));
        Console.WriteLine($"{tally.Steps} steps in {clock.Elapsed.TotalSeconds:F0} s, {failures} failures.");
        return failures == 0 ? 0 : 1;
    }

    private static bool Passes(Monkey monkey, int steps)
    {
        var stepWhenLastSeen = -1;
        using var watchdog = new Timer(_ => GiveUpIfHung(), null, LongestStep, LongestStep);
        if (monkey.Play(steps) is not { } failure)
            return true;
        Report(monkey, failure);
        return false;

        void GiveUpIfHung()
        {
            // Stores the present step and gets the one from the last tick; if they differ, play
            // has moved on. The initial -1 matches no step, so the first tick never gives up.
            if (Interlocked.Exchange(ref stepWhenLastSeen, monkey.Step) != monkey.Step)
                return;
            Report(monkey, "the step does not end");
            // The timer runs on another thread and cannot make the stuck one return, so it ends
            // the process.
            Environment.Exit(1);
        }
    }

    private static void Report(Monkey monkey, string failure)
    {
        // A failure in Begin happens at step 0, but the command refuses --steps 0, so 1 is
        // printed.
        Console.Error.WriteLine($"Failed with --seed {monkey.Seed} --steps {Math.Max(1, monkey.Step)}: {failure}");
        foreach (var step in monkey.LastSteps)
            Console.Error.WriteLine($"  {step}");
    }
}
