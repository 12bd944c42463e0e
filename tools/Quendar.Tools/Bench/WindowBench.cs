/*
 * Runs the game as a separate process on a temporary data folder and takes the appearance of its
 * log file as the sign of the first screen. After a settling pause it checks the log, then samples
 * processor time and memory. The process is killed and its folder deleted however the measuring
 * ends.
 */
using System.Diagnostics;

namespace Quendar.Tools;

/// <summary>Starts the game in its real window and measures it from outside. With no display it is skipped.</summary>
internal sealed class WindowBench : IBenchGroup
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>The runtime goes on compiling in the background for some ten seconds after start-up.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(12);

    private static readonly TimeSpan Idling = TimeSpan.FromSeconds(10);

    public string Name => "window";

    public IEnumerable<Measurement> Measure()
    {
        var folder = Directory.CreateTempSubdirectory("quendar-");
        var clock = Stopwatch.StartNew();
        using var program = Process.Start(Path.Combine(AppContext.BaseDirectory, "Quendar"), ["--data-dir", folder.FullName]);
        try
        {
            var log = Path.Combine(folder.FullName, LogFile.FileName);
            while (!program.HasExited && clock.Elapsed < Patience && !File.Exists(log))
                Thread.Sleep(10);
            // An exit before any log was written yields no measurements, which is how the group is
            // skipped.
            if (program.HasExited && !File.Exists(log))
                yield break;
            yield return new("first screen", clock.Elapsed.TotalSeconds, "s", 1.5);

            Thread.Sleep(Settling);
            // The start message must be the log's last text, so anything logged after it also
            // fails the run.
            if (File.ReadAllText(log).Trim() is var logged && !logged.EndsWith(LogFile.Started, StringComparison.Ordinal))
                throw new InvalidOperationException($"The game did not start cleanly: {logged}");

            var before = program.TotalProcessorTime;
            Thread.Sleep(Idling);
            // Process caches its figures, so without this the second reading could repeat the
            // first.
            program.Refresh();
            // 0.2 s of processor time over the 10 s gives 2%; one core kept busy gives 100%.
            yield return new("processor use while nothing changes", 100 * (program.TotalProcessorTime - before) / Idling, "%", 2);
            yield return new("resident memory", program.WorkingSet64 / 1e6, "MB", 300);
        }
        finally
        {
            program.Kill();
            program.WaitForExit();
            folder.Delete(recursive: true);
        }
    }
}
