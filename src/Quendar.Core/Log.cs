namespace Quendar.Core;

/// <summary>Where the game reports what went wrong. The program points it at a file in the data folder.</summary>
public static class Log
{
    public static Action<string> Sink { get; set; } = Console.Error.WriteLine;

    public static void Write(string message) => Sink(message);
}
