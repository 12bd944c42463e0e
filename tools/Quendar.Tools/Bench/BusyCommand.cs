using System.Diagnostics;

namespace Quendar.Tools;

/// <summary>
/// Keeps every core busy, as a build beside the game would, until its input closes: one spinning thread a core, or
/// as many as <c>--per-core</c> says, for a loaded machine to run the tests beside.
/// </summary>
internal sealed class BusyCommand : ICommand
{
    public string Name => "busy";

    public string Usage => " [--per-core N] keep every core busy (N threads a core, 1 by default) until the input closes";

    public int Run(Arguments arguments)
    {
        using var stop = new CancellationTokenSource();
        var perCore = arguments.Number("per-core", 1);
        if (perCore < 1)
            throw new UsageException("--per-core must be 1 or more");
        var spinners = Enumerable.Range(0, Environment.ProcessorCount * perCore).Select(_ => new Thread(() =>
        {
            var sum = 0UL;
            while (!stop.IsCancellationRequested)
                sum = unchecked(sum * 6364136223846793005 + 1442695040888963407);
            GC.KeepAlive(sum);
        })
        { IsBackground = true }).ToList();
        spinners.ForEach(thread => thread.Start());
        Console.In.ReadToEnd();
        stop.Cancel();
        spinners.ForEach(thread => thread.Join());
        return 0;
    }

    /// <summary>Starts the command in a process of its own; disposing of the handle stops it.</summary>
    public static IDisposable Start()
    {
        var tool = Environment.ProcessPath!;
        List<string> words = Path.GetFileNameWithoutExtension(tool) == "dotnet" ? [typeof(BusyCommand).Assembly.Location] : [];
        var start = new ProcessStartInfo(tool, [.. words, "busy"]) { RedirectStandardInput = true, UseShellExecute = false };
        var process = Process.Start(start) ?? throw new InvalidOperationException("The busy process did not start.");

        // Let every thread get going before anything is measured.
        Thread.Sleep(500);
        return new Running(process);
    }

    private sealed class Running(Process process) : IDisposable
    {
        public void Dispose()
        {
            process.StandardInput.Close();
            if (!process.WaitForExit(5000))
                process.Kill();
            process.Dispose();
        }
    }
}
