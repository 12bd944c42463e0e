using System.ComponentModel;
using System.Diagnostics;
using System.Text;

namespace Quendar.Engine;

/// <summary>Speaks through the first speech command that the system has, if any. No shell sees the text.</summary>
internal sealed class Speech(IEnumerable<SpeechCommand>? commands = null) : IDisposable
{
    private readonly Queue<SpeechCommand> commands = new(commands ?? SpeechCommand.OfThisSystem);
    private Process? speaking;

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

    private void Stop()
    {
        speaking?.Kill();
        speaking?.Dispose();
        speaking = null;
    }
}
