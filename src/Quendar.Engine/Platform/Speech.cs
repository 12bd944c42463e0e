using System.ComponentModel;
using System.Diagnostics;
using System.Text;

namespace Quendar.Engine;

/// <summary>Speaks through the first speech command that the system has, if any. No shell sees the text.</summary>
internal sealed class Speech(IEnumerable<SpeechCommand>? commands = null) : IDisposable
{
    private readonly Queue<SpeechCommand> commands = new(commands ?? SpeechCommand.OfThisSystem);
    private Process? speaking;

    /// <summary>Whether one of the commands is still thought to be there: on the search path, until it fails to start.</summary>
    public bool CanSpeak => commands.Any(command => IsOnPath(command.Program));

    /// <summary>Returns at once, cutting short whatever was being said.</summary>
    public void Say(string text)
    {
        Stop();
        while (speaking is null && commands.TryPeek(out var command))
        {
            try
            {
                speaking = Start(command, text);
            }
            catch (Win32Exception)
            {
                commands.Dequeue();
            }
        }
    }

    public void Dispose() => Stop();

    private static Process Start(SpeechCommand command, string text)
    {
        var process = Process.Start(
            new ProcessStartInfo(command.Program, command.ReadsInput ? command.Arguments : [.. command.Arguments, text])
            {
                CreateNoWindow = true,
                RedirectStandardInput = true,
                StandardInputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false),
            })!;
        try
        {
            using var input = process.StandardInput;
            input.Write(command.ReadsInput ? text : "");
        }
        catch (IOException)
        {
            // The command ended without listening, as it may when there is no sound device.
        }
        return process;
    }

    private static bool IsOnPath(string program)
    {
        string[] names = OperatingSystem.IsWindows() ? [program + ".exe", program] : [program];
        return (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Any(folder => names.Any(name => File.Exists(Path.Combine(folder, name))));
    }

    private void Stop()
    {
        speaking?.Kill();
        speaking?.Dispose();
        speaking = null;
    }
}
