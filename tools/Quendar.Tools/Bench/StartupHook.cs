/// <summary>
/// Loaded into the bench's server process, which the runtime lets a tool do through DOTNET_STARTUP_HOOKS: answers each
/// line on the server's input with the bytes that the process has allocated so far, which only the process itself can
/// count. The hook does nothing in a server started any other way.
/// </summary>
internal static class StartupHook
{
    /// <summary>What the answer's line starts with, among the server's own output.</summary>
    public const string Answer = "bench-allocated ";

    /// <summary>The variable that turns the hook on.</summary>
    public const string Switch = "QUENDAR_BENCH_COUNTERS";

    public static void Initialize()
    {
        if (Environment.GetEnvironmentVariable(Switch) != "1")
            return;
        new Thread(() =>
        {
            while (Console.In.ReadLine() is not null)
                Console.Out.WriteLine(Answer + GC.GetTotalAllocatedBytes(precise: true).ToString(System.Globalization.CultureInfo.InvariantCulture));
        })
        { IsBackground = true, Name = "bench counters" }.Start();
    }
}
