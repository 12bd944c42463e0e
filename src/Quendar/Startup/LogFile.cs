namespace Quendar;

/// <summary>The log in the data folder. When it grows large it becomes the one older log that is kept.</summary>
internal sealed class LogFile(string path)
{
    public const string FileName = "quendar.log";
    public const int MaxLength = 1_000_000;

    /// <summary>Ends the line that is logged once the first screen shows. Tools that start the game wait for it.</summary>
    public const string Started = "has started";

    private readonly Lock gate = new();

    /// <summary>May be called from any thread, and never fails.</summary>
    public void Write(string message)
    {
        var line = FormattableString.Invariant($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {message}{Environment.NewLine}");
        lock (gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true, Length: > MaxLength } full)
                    full.MoveTo(path + ".old", overwrite: true);
                File.AppendAllText(path, line);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Console.Error.Write(line);
            }
        }
    }
}
