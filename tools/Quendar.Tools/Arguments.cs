/*
 * Looks options up by name among a command's words. Text does the search, Required and Number
 * build on it, and unusable input ends in a UsageException.
 */
using System.Globalization;

namespace Quendar.Tools;

/// <summary>The <c>--name value</c> options that follow a command.</summary>
internal sealed class Arguments(string[] words)
{
    public bool Has(string name) => words.Contains("--" + name);

    public string? Text(string name)
    {
        var at = Array.IndexOf(words, "--" + name);
        if (at < 0)
            return null;
        // The first occurrence counts, and the word after it is taken as it stands.
        return at + 1 < words.Length ? words[at + 1] : throw new UsageException($"--{name} needs a value");
    }

    public string Required(string name) => Text(name) ?? throw new UsageException($"--{name} is required");

    public int Number(string name, int fallback)
    {
        // The fallback serves only an absent option; a malformed number throws.
        if (Text(name) is not { } text)
            return fallback;
        return int.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new UsageException($"--{name} needs a whole number, not \"{text}\"");
    }
}
