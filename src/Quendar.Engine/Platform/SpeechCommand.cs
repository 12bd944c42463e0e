namespace Quendar.Engine;

/// <summary>A program that speaks.</summary>
/// <param name="ReadsInput">It takes the text on its standard input; otherwise as one more argument.</param>
internal sealed record SpeechCommand(string Program, string[] Arguments, bool ReadsInput)
{
    private const string WindowsScript =
        "[Console]::InputEncoding = [Text.Encoding]::UTF8; Add-Type -AssemblyName System.Speech; "
        + "(New-Object System.Speech.Synthesis.SpeechSynthesizer).Speak([Console]::In.ReadToEnd())";

    /// <summary>What this system may have, the best first.</summary>
    public static SpeechCommand[] OfThisSystem =>
        OperatingSystem.IsWindows() ? [new("powershell", ["-NoProfile", "-Command", WindowsScript], ReadsInput: true)]
        : OperatingSystem.IsMacOS() ? [new("say", [], ReadsInput: true)]
        :
        [
            new("spd-say", ["--"], ReadsInput: false),
            new("espeak-ng", ["--stdin"], ReadsInput: true),
            new("espeak", ["--stdin"], ReadsInput: true),
        ];
}
