/*
 * Turns the argument words into one record by recursion: Parse takes an option off the front,
 * parses the rest, then sets its own value on that result. The first word it cannot read ends the
 * parse with Mistake set, and options before it are still filled in beside the mistake.
 */
namespace Quendar;

/// <summary>What the program was asked to do.</summary>
/// <param name="Mistake">What is wrong with the arguments, if anything.</param>
internal sealed record CommandLine(
    string? DataDir = null, string? Deployment = null, bool Help = false, bool Version = false, string? Mistake = null)
{
    public const string Usage = """
        Quendar: lead one of Africa's 54 countries, month by month.

        Options:
          --data-dir DIR       keep the save file and the log in DIR
          --deployment FILE    take the game server's address and keys from FILE
                               instead of assets/deployment.json
          --version            print the version
          --help               print this help
        """;

    /// <summary>
    /// The leftmost of a repeated option wins, as it is applied last: "--data-dir a --data-dir b"
    /// gives a. A value must be non-empty and not begin with '-', so "--data-dir --help" is a
    /// mistake.
    /// </summary>
    public static CommandLine Parse(ReadOnlySpan<string> words) => words switch
    {
        [] => new(),
        ["--help" or "-h", .. var rest] => Parse(rest) with { Help = true },
        ["--version", .. var rest] => Parse(rest) with { Version = true },
        ["--data-dir", [not '-', ..] folder, .. var rest] => Parse(rest) with { DataDir = folder },
        ["--data-dir", ..] => new(Mistake: "--data-dir needs a folder."),
        ["--deployment", [not '-', ..] file, .. var rest] => Parse(rest) with { Deployment = file },
        ["--deployment", ..] => new(Mistake: "--deployment needs a file."),
        [var word, ..] => new(Mistake: $"Unknown option \"{word}\"."),
    };
}
